namespace Corvantis.Engine;

/// <summary>Plays one of its clips at a time. The first clip starts afresh whenever the object is shown.</summary>
public sealed class Animator(params Clip[] clips) : Component, ITicking
{
    private Clip current = clips[0];
    private float elapsed;
    private bool resting;

    /// <summary>For the interface, which keeps moving while a level is paused.</summary>
    public bool IgnoresTimeScale { get; init; }

    /// <summary>The clip goes on where it was when the object is shown again, as a figure that steps out of a lift does.</summary>
    public bool Resumes { get; init; }

    /// <summary>The name of the clip being played.</summary>
    public string State => current.Name;

    /// <summary>Starts a clip; a looping clip that is already playing just goes on.</summary>
    public void Play(string name)
    {
        if (current.Loops && current.Name == name)
            return;
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                Begin(clip);
                return;
            }
        }
        throw new ArgumentException($"'{Object.Path}' has no clip '{name}'.", nameof(name));
    }

    public void OnFrame()
    {
        if (resting)
            return;
        var before = elapsed;
        elapsed += IgnoresTimeScale ? World.TickSeconds : Stage.DeltaTime;
        resting = !current.Loops && elapsed >= current.Seconds;
        Pose();
        var now = elapsed;
        foreach (var (at, call) in current.Events)
        {
            if (before <= at && at < now)
                call();
        }
    }

    protected override void OnShown()
    {
        if (Resumes)
            Pose();
        else
            Begin(clips[0]);
    }

    private void Begin(Clip clip)
    {
        current = clip;
        elapsed = 0;
        resting = false;
        // Out of sight too, so that what reads the pose before the object is shown again finds the new one. A figure that is
        // held still, with its animator switched off, keeps its pose.
        if (IsLive || !Object.IsActive)
            Pose();
    }

    private void Pose() => current.Pose(current.Loops ? elapsed / current.Seconds % 1 : MathF.Min(elapsed / current.Seconds, 1));
}
