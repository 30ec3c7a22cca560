/*
 * Drives an Animator by counted ticks, sixty to a second, and reads the clip time that its pose
 * callback last wrote into the moment field.
 */
namespace Corvantis.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private readonly Stage stage = new();
    private float moment;

    [Fact]
    public void A_clip_plays_to_its_end_with_each_event_once_and_starts_afresh_when_shown_again()
    {
        var events = 0;
        var animated = stage.Scene.Root.Add("star").With(new Animator(new Clip("drop", 1, Pose) { Events = [(0, () => events++), (0.5f, () => events++)] }));

        stage.Tick(100);
        // 100 ticks run past the one-second clip, so it rests at 1.
        Assert.Equal((1f, 2), (moment, events));

        animated.Replay();
        stage.Tick(15);
        Assert.Equal(0.25f, moment, tolerance: 0.001f);
        // The replay fires the event at 0 again but has not yet reached the one at 0.5.
        Assert.Equal(3, events);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void Held_time_stops_all_but_the_interface(bool ignoresTimeScale, float expected)
    {
        stage.Scene.Root.Attach(new Animator(new Clip("bob", 1, Pose) { Loops = true }) { IgnoresTimeScale = ignoresTimeScale });
        stage.TimeScale = 0;

        stage.Tick(90);

        // 90 ticks are 1.5 seconds, which a looping one-second clip shows as 0.5.
        Assert.Equal(expected, moment, tolerance: 0.001f);
    }

    [Fact]
    public void A_clip_begun_out_of_sight_is_posed_at_once()
    {
        var animated = stage.Scene.Root.Add("star").With(new Animator(new Clip("bob", 1, Pose) { Loops = true }, new Clip("drop", 1, t => moment = 1 + t)) { Resumes = true });
        stage.Tick(30);
        animated.Hide();

        animated.Get<Animator>().Play("drop");

        // "drop" poses at 1 + t, so 1 is its very start, set without a tick.
        Assert.Equal(1, moment);
    }

    private void Pose(float t) => moment = t;
}
