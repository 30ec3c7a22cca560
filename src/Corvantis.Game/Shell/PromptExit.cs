namespace Corvantis.Game.Shell;

/// <summary>How prompts close.</summary>
public static class PromptExit
{
    /// <summary>Plays the exit animation of the prompt's child "Panel" with the closing sound, then hides the prompt.</summary>
    public static IEnumerator<Wait> close_prompt_anim(this RunningGame game, SceneObject prompt, float seconds = 0.5f)
    {
        var animator = prompt["Panel"].Get<Animator>();
        if (animator.State != "exit")
            animator.Play("exit");
        game.Sound.Raise(SoundFlag.isclose_prompt);
        yield return Wait.Seconds(seconds);

        // A prompt that was hidden and opened again in the meantime stays.
        if (animator.State == "exit")
            prompt.Hide();
    }
}
