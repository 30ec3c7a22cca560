namespace Corvantis.Engine;

/// <summary>A named node of a scene: a place in the world, its children and the components that give it life.</summary>
public sealed class SceneObject
{
    internal readonly List<SceneObject> children = [];
    internal readonly List<Component> components = [];

    internal SceneObject(Stage stage, string name, SceneObject? parent)
    {
        Stage = stage;
        Name = name;
        Parent = parent;
        IsActive = parent?.IsActive ?? true;
    }

    public Stage Stage { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The position relative to the parent.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>From 0 to 1; fades the children too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// With an order, this object is drawn as one layer together with its descendants that have none:
    /// lower orders first, and within an order from the back of the floor to its front.
    /// </summary>
    public int? SortingOrder { get; set; }

    /// <summary>The descendants' own orders only arrange them among themselves, above this object's unordered pieces.</summary>
    public bool SortsAsOne { get; set; }

    /// <summary>This object's own switch; see <see cref="IsActive"/>.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Shown, under shown parents, and not destroyed.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A button's response to the pointer, kept apart from the scale that the game sets.</summary>
    internal float Emphasis { get; set; } = 1;

    public Matrix3x2 WorldTransform => Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    public Vector2 WorldPosition
    {
        get => Parent is null ? Position : Vector2.Transform(Position, Parent.WorldTransform);
        set => Position = Parent is not null && Matrix3x2.Invert(Parent.WorldTransform, out var inverse) ? Vector2.Transform(value, inverse) : value;
    }

    /// <summary>The names from the scene's top level down to this object.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var scale = Scale * Emphasis;
            var (sin, cos) = Rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, Position.X, Position.Y);
        }
    }

    /// <summary>The descendant at a path that must exist, shown or not.</summary>
    public SceneObject this[string path] => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>Makes a new last child.</summary>
    public SceneObject Add(string name, Vector2 position = default)
    {
        var child = new SceneObject(Stage, name, this) { Position = position };
        children.Add(child);
        return child;
    }

    /// <summary>Adds a component and returns it. It is created when the stage next settles.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        Stage.Admit(component);
        return component;
    }

    /// <summary>Adds a component and returns this object, for builders.</summary>
    public SceneObject With(Component component)
    {
        Attach(component);
        return this;
    }

    /// <summary>Sets the sorting order and returns this object, for builders.</summary>
    public SceneObject InLayer(int order)
    {
        SortingOrder = order;
        return this;
    }

    /// <summary>Sets an even scale and returns this object, for builders.</summary>
    public SceneObject Scaled(float scale)
    {
        Scale = new(scale);
        return this;
    }

    /// <summary>Hides and returns this object, for builders.</summary>
    public SceneObject Hidden()
    {
        Hide();
        return this;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The descendant at a path such as "Panel/text", shown or not; the first child of each name is taken.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Everything beneath this object, parents before their children.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void Show() => SetShown(true);

    /// <summary>Hides the object with its children and ends their routines.</summary>
    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        IsShown = shown;
        RefreshActive();
    }

    /// <summary>Hides and shows the object again, which restarts its animation.</summary>
    public void Replay()
    {
        Hide();
        Show();
    }

    /// <summary>Takes the object out of play at once; it leaves its parent when the stage next settles.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Hide();
        MarkDestroyed();
        Stage.Discard(this);
    }

    public override string ToString() => Path;

    internal SceneObject? Search(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (!child.IsActive)
                continue;
            if ((name.SequenceEqual(child.Name) ? child : child.Search(name)) is { } found)
                return found;
        }
        return null;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void RefreshActive()
    {
        var active = IsShown && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;

        // Children first, so that a component that is shown finds the objects beneath it already active.
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActive();
        for (var i = 0; i < components.Count; i++)
            components[i].ObjectChanged();
    }
}
