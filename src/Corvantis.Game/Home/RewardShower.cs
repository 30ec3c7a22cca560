/*
 * Adds twelve icons, 0.04 seconds apart, and leaves it to the newCoinAnim on each to fly it to the
 * counter and destroy it.
 */
namespace Corvantis.Game.Home;

/// <summary>Sends a stream of coins or gems from its object to their counter.</summary>
public sealed class RewardShower(Picture icon, Random chance) : Component
{
    private const int Icons = 12;
    private const float SecondsBetweenIcons = 0.04f;
    private const float Scatter = 1.4f;

    public void Pour() => Start(Stream());

    private IEnumerator<Wait> Stream()
    {
        for (var i = 0; i < Icons; i++)
        {
            // NextSingle gives 0 up to but not including 1, so each axis scatters from -0.7 to
            // just under 0.7.
            var from = new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f) * Scatter;
            Object.Add("icon", from).With(new Sprite(icon)).With(new newCoinAnim());
            yield return Wait.Seconds(SecondsBetweenIcons);
        }
    }
}
