namespace Corvantis.Game.Shell;

/// <summary>The routines by which the screens bring their buttons and signs into sight.</summary>
public static class Appearances
{
    private const float SecondsBetweenButtons = 0.1f;

    /// <summary>Shows the buttons one after another, each with its sound.</summary>
    public static IEnumerator<Wait> PopInTurn(this RunningGame game, params IReadOnlyList<SceneObject> buttons)
    {
        foreach (var button in buttons)
        {
            yield return Wait.Seconds(SecondsBetweenButtons);
            button.Show();
            game.Sound.Raise(SoundFlag.isButton_popup);
        }
    }

    /// <summary>Shows a sign from the start of its animation, and hides it again after a while.</summary>
    public static IEnumerator<Wait> Flash(this SceneObject sign, float seconds)
    {
        sign.Replay();
        yield return Wait.Seconds(seconds);
        sign.Hide();
    }
}
