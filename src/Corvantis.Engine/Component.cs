namespace Corvantis.Engine;

/// <summary>A piece of behaviour or appearance attached to a scene object.</summary>
public abstract class Component
{
    private List<Routine>? routines;
    private bool created;
    private bool started;

    public SceneObject Object { get; internal set; } = null!;

    public Stage Stage => Object.Stage;

    /// <summary>A disabled component is not drawn, tapped or ticked; routines it has started run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsLive { get; private set; }

    internal bool IsRunning => IsLive && started;

    /// <summary>Once, when the object joins the stage, shown or not; before any newcomer's first frame.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void OnShown() { }

    /// <summary>Once, before the first tick in which the component is live.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Each time the component stops being live.</summary>
    protected virtual void OnHidden() { }

    protected internal virtual void OnDestroyed() { }

    /// <summary>The program has gone to the background (false) or come back (true).</summary>
    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Runs a routine up to its first wait. It ends when the object is hidden, and never starts on a hidden one.</summary>
    protected Routine Start(IEnumerator<Wait> steps) => Start("", steps);

    /// <summary>Starts a routine under a name by which <see cref="Stop"/> can end it.</summary>
    protected Routine Start(string name, IEnumerator<Wait> steps)
    {
        var routine = new Routine(name, steps);
        if (!Object.IsActive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Stage.Run(routine);
        return routine;
    }

    /// <summary>Does something after a wait in game time, unless the object is hidden first.</summary>
    protected Routine After(float seconds, Action action)
    {
        return Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Ends every routine of this component that was started under the name.</summary>
    protected void Stop(string name)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
                routines[i].Stop();
        }
    }

    internal void Create()
    {
        created = true;
        OnCreated();
    }

    internal void RunFirstFrame()
    {
        if (started || !IsLive)
            return;
        started = true;
        OnFirstFrame();
    }

    internal void ObjectChanged()
    {
        if (!Object.IsActive)
            routines?.ForEach(static routine => routine.Stop());
        RefreshLive();
    }

    internal void RefreshLive()
    {
        var live = created && Enabled && Object.IsActive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
        {
            OnHidden();
            return;
        }
        if (!started)
            Stage.AwaitFirstFrame(this);
        OnShown();
    }
}

/// <summary>A component that takes a step in every tick, even while game time stands still.</summary>
public interface ITicking
{
    void OnFrame();
}
