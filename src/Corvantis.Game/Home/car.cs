namespace Corvantis.Game.Home;

/// <summary>Takes a car off the map once it has had the time to cross it.</summary>
public sealed class @car : Component
{
    public const float SecondsOnTheRoad = 24f;

    protected override void OnShown() => Start(startCar());

    private IEnumerator<Wait> startCar()
    {
        yield return Wait.Seconds(SecondsOnTheRoad);
        Object.Hide();
    }
}
