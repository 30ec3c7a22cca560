/*
 * Shows a random hidden car every 15 seconds; the car component hides it again after 24, which
 * makes it available once more.
 */
namespace Corvantis.Game.Home;

/// <summary>Sends one of the parked cars across the map at steady intervals.</summary>
public sealed class carHandling(Random chance) : Component
{
    private const float SecondsBetweenCars = 15f;

    public required IReadOnlyList<SceneObject> cars { get; init; }

    protected override void OnFirstFrame() => Start(startCar());

    private IEnumerator<Wait> startCar()
    {
        while (true)
        {
            var parked = cars.Where(vehicle => !vehicle.IsShown).ToList();
            // With every car on the road the round is skipped, as indexing the empty list would
            // throw.
            if (parked.Count > 0)
                parked[chance.Next(parked.Count)].Show();
            yield return Wait.Seconds(SecondsBetweenCars);
        }
    }
}
