namespace Corvantis.Engine;

/// <summary>Holds the loaded scene and the objects that outlive it, and moves them on one fixed tick at a time.</summary>
public sealed class Stage
{
    private readonly Dictionary<string, Action<SceneObject>> builders = [];
    private readonly List<Component> newcomers = [];
    private readonly Queue<Component> awaitingFirstFrame = [];
    private readonly Queue<SceneObject> discarded = [];
    private readonly List<Component> ticking = [];
    private readonly List<Routine> routines = [];
    private string? nextScene;

    public Stage()
    {
        Kept = new SceneObject(this, "kept", null);
        Scene = new Scene("", new SceneObject(this, "", null), 0);
        Input = new StageInput(this);
    }

    /// <summary>Raised when a scene has been built and has had its first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    public Scene Scene { get; private set; }

    /// <summary>The parent of the objects that live across scene loads.</summary>
    public SceneObject Kept { get; }

    public StageInput Input { get; }

    /// <summary>Told of whatever a component throws, after which the tick goes on. Without it the exception escapes.</summary>
    public Action<Exception>? FaultHandler { get; set; }

    /// <summary>1 while game time runs, 0 while it is held.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>The game time that this tick covers.</summary>
    public float DeltaTime => World.TickSeconds * TimeScale;

    public long TickCount { get; private set; }

    /// <summary>Names a scene and the builder that fills its root.</summary>
    public void Register(string name, Action<SceneObject> build) => builders.Add(name, build);

    /// <summary>Replaces the scene at the end of this tick.</summary>
    public void Load(string name) =>
        nextScene = builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    /// <summary>The first active object of a name anywhere on the stage, or the descendant (shown or not) at a path from it.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var head = Scene.Root.Search(name) ?? Kept.Search(name);
        return slash < 0 ? head : head?.Find(path[(slash + 1)..]);
    }

    /// <summary>Like <see cref="Find"/>, for an object that must be there.</summary>
    public SceneObject this[string path] => Find(path) ?? throw new InvalidOperationException($"Scene '{Scene.Name}' shows no '{path}'.");

    /// <summary>Every object on the stage, shown or not.</summary>
    public IEnumerable<SceneObject> Objects() => Scene.Root.Descendants().Concat(Kept.Descendants());

    public IEnumerable<SceneObject> Tagged(string tag) => Objects().Where(found => found.IsActive && found.Tag == tag);

    /// <summary>Input, then the ticking components, then the routines that are due; objects and scenes come and go last.</summary>
    public void Tick()
    {
        Settle();
        TickCount++;
        Time += (double)TimeScale / World.TicksPerSecond;
        Guard(Input, static input => input.Dispatch());
        foreach (var component in ticking)
        {
            if (component.IsRunning)
                Guard((ITicking)component, static stepper => stepper.OnFrame());
        }
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(this))
                Step(routines[i]);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
        Settle();
    }

    /// <summary>Tells the live components that the program has left or regained the foreground.</summary>
    public void SetFocus(bool hasFocus)
    {
        Input.Cancel();
        foreach (var component in Objects().SelectMany(found => found.components).Where(found => found.IsRunning).ToList())
            Guard(component, listener => listener.OnFocusChanged(hasFocus));
    }

    /// <summary>Lets discarded objects leave, a requested scene load, and newcomers join and have their first frame.</summary>
    public void Settle()
    {
        Welcome();
        while (nextScene is { } name)
        {
            nextScene = null;
            Scene.Root.Destroy();
            Welcome();
            Scene = new Scene(name, new SceneObject(this, name, null), Time);
            Guard(Scene.Root, builders[name]);
            Welcome();
            Guard(Scene, loaded => SceneLoaded?.Invoke(loaded));
        }
    }

    internal void Admit(Component component) => newcomers.Add(component);

    internal void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    internal void Discard(SceneObject destroyed) => discarded.Enqueue(destroyed);

    internal void Run(Routine routine)
    {
        routines.Add(routine);
        Step(routine);
    }

    private void Step(Routine routine) => Guard((routine, stage: this), static due => due.routine.Step(due.stage));

    private void Welcome()
    {
        while (true)
        {
            if (newcomers.Count > 0)
                CreateNewcomers();
            else if (awaitingFirstFrame.TryDequeue(out var component))
                Guard(component, static starter => starter.RunFirstFrame());
            else if (discarded.TryDequeue(out var destroyed))
                Remove(destroyed);
            else
                return;
        }
    }

    private void CreateNewcomers()
    {
        var batch = newcomers.FindAll(static component => !component.Object.IsDestroyed);
        newcomers.Clear();
        ticking.AddRange(batch.Where(static component => component is ITicking));
        foreach (var component in batch)
            Guard(component, static newcomer => newcomer.Create());
        foreach (var component in batch)
            Guard(component, static newcomer => newcomer.RefreshLive());
    }

    private void Remove(SceneObject destroyed)
    {
        destroyed.Parent?.children.Remove(destroyed);
        ticking.RemoveAll(static component => component.Object.IsDestroyed);
        foreach (var component in destroyed.Descendants().Prepend(destroyed).SelectMany(found => found.components).ToList())
            Guard(component, static leaver => leaver.OnDestroyed());
    }

    private void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception fault) when (FaultHandler is not null)
        {
            FaultHandler(fault);
        }
    }
}
