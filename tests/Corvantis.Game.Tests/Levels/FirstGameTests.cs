using Corvantis.Workshop.FirstGame;

namespace Corvantis.Game.Tests.Levels;

public sealed class FirstGameTests
{
    /// <summary>These are the clicks that try the published program: a change that defeats them shows here first, and at once.</summary>
    [Theory]
    [InlineData(0.75f)]
    [InlineData(1f)]
    [InlineData(1.25f)]
    public void Blind_clicks_pass_the_first_level_at_any_likely_pace(float pace)
    {
        var play = new HeadlessGame();
        var player = new BlindPlayer(new(), Click, () => play.Prefs);

        player.FollowTutorials(TextWriter.Null);

        Assert.True(player.FinishLevel());

        void Click(Vector2 point)
        {
            play.TapAt(point);
            play.Wait(BlindPlayer.SecondsPerClick * pace);
        }
    }
}
