namespace Corvantis.Game.Shell;

/// <summary>How prompts close.</summary>
public static class PromptExit
{
    /// <summary>The clip that a prompt's child "Panel" plays as it closes.</summary>
    public const string Clip = "exit";

    /// <summary>Shown, and not on its way out.</summary>
    public static bool IsOpen(this SceneObject prompt) => prompt.IsShown && AnimatorOf(prompt).State != Clip;

    /// <summary>Plays the exit animation of the prompt's child "Panel" with the closing sound, then hides the prompt.</summary>
    public static IEnumerator<Wait> close_prompt_anim(this RunningGame game, SceneObject prompt, float seconds = 0.5f)
    {
        var animator = AnimatorOf(prompt);
        if (animator.State != Clip)
            animator.Play(Clip);
        game.Sound.Raise(SoundFlag.isclose_prompt);
        yield return Wait.Seconds(seconds);

        // A prompt that was hidden and opened again in the meantime stays.
        if (animator.State == Clip)
            prompt.Hide();
    }

    private static Animator AnimatorOf(SceneObject prompt) => prompt["Panel"].Get<Animator>();
}
