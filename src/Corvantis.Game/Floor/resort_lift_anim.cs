namespace Corvantis.Game.Floor;

/// <summary>One half of a lift door: slides open and shut again each time it is asked to.</summary>
public sealed class resort_lift_anim : Component
{
    private const float SecondsPerStep = 0.02f;
    private const float Step = 0.1f;
    private const float SecondsOpen = 0.1f;

    /// <summary>1 when shut, 0 when open.</summary>
    private float fill_value = 1;

    private Sprite Half => field ??= Object.Get<Sprite>();

    public void open_door()
    {
        // Someone else is coming: the door shuts at once and opens anew. An opening under way goes on beside the new
        // one, so that the two step it open twice as fast. A shutting under way ends: stepping against the new opening,
        // it could hold the door half open.
        Stop(nameof(close_door));
        Stop(nameof(door_close));
        fill_value = 1;
        Start(nameof(door_open), door_open());
    }

    private IEnumerator<Wait> door_open()
    {
        yield return Wait.Seconds(SecondsPerStep);
        while (fill_value > 0)
        {
            Half.Fill = fill_value -= Step;
            yield return Wait.Seconds(SecondsPerStep);
        }
        Stop(nameof(door_open));
        Start(nameof(close_door), close_door());
    }

    private IEnumerator<Wait> close_door()
    {
        yield return Wait.Seconds(SecondsOpen);
        fill_value = 0;
        Start(nameof(door_close), door_close());
    }

    private IEnumerator<Wait> door_close()
    {
        while (fill_value < 1)
        {
            yield return Wait.Seconds(SecondsPerStep);
            Half.Fill = fill_value += Step;
        }
    }
}
