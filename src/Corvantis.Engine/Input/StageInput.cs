namespace Corvantis.Engine;

/// <summary>Queues what the player does, hands it to the scene at the next tick and tells components of the pointer's state.</summary>
public sealed class StageInput
{
    private readonly Stage stage;
    private readonly Layering layering = new();
    private readonly Queue<InputEvent> events = [];

    internal StageInput(Stage stage) => this.stage = stage;

    private enum Kind { Down, Move, Up, Wheel, Back, Text, Erase }

    /// <summary>The window that the positions given to this class refer to.</summary>
    public Viewport Viewport { get; set; } = new(new(1280, 720));

    /// <summary>The pointer's place in the world.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Where the present or last touch began.</summary>
    public Vector2 PressedAt { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>A touch began in this tick.</summary>
    public bool Began { get; private set; }

    /// <summary>How far the pointer moved in this tick while it was down, in world units.</summary>
    public Vector2 Drag { get; private set; }

    /// <summary>Notches that the wheel turned in this tick; positive is up or left.</summary>
    public float Wheel { get; private set; }

    /// <summary>The Back key was pressed in this tick.</summary>
    public bool BackPressed { get; private set; }

    public TapArea? Hovered { get; private set; }

    public TapArea? Pressed { get; private set; }

    /// <summary>The text box that has the keyboard.</summary>
    public TextBox? Typing
    {
        get => field is { IsLive: true } ? field : null;
        internal set;
    }

    public void PointerDown(Vector2 pixel) => events.Enqueue(new(Kind.Down, Viewport.ToWorld(pixel)));

    public void PointerMove(Vector2 pixel) => events.Enqueue(new(Kind.Move, Viewport.ToWorld(pixel)));

    public void PointerUp(Vector2 pixel) => events.Enqueue(new(Kind.Up, Viewport.ToWorld(pixel)));

    public void TurnWheel(float notches) => events.Enqueue(new(Kind.Wheel, new(notches, 0)));

    public void PressBack() => events.Enqueue(new(Kind.Back));

    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    public void Erase() => events.Enqueue(new(Kind.Erase));

    /// <summary>Whether Back was pressed in this tick; the components that step later will not see the press.</summary>
    public bool TakeBack()
    {
        var pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    /// <summary>Lets the present touch end without clicking the button it began on, because it has become a drag.</summary>
    public void CancelPress() => Pressed = null;

    /// <summary>The topmost tap area at a point of the world. The bars beside the picture hold none.</summary>
    public TapArea? HitTest(Vector2 point)
    {
        if (MathF.Abs(point.X) > World.Width / 2 || MathF.Abs(point.Y) > World.Height / 2)
            return null;
        var placements = layering.Arrange(stage);
        for (var i = placements.Length - 1; i >= 0; i--)
        {
            foreach (var component in placements[i].Object.components)
            {
                if (component is TapArea { IsLive: true } area && area.Contains(point, placements[i].Transform))
                    return area;
            }
        }
        return null;
    }

    internal void Cancel()
    {
        events.Clear();
        IsDown = false;
        Pressed = Hovered = null;
    }

    /// <summary>One touch and one Back a tick at most: the next waits until the scene has answered the first.</summary>
    internal void Dispatch()
    {
        Began = BackPressed = false;
        Drag = default;
        Wheel = 0;
        var moved = false;
        var touched = false;
        while (events.TryPeek(out var next) && !(next.Kind is Kind.Down or Kind.Back && (touched || BackPressed)))
        {
            events.Dequeue();
            touched |= next.Kind is Kind.Down or Kind.Up;
            moved |= next.Kind is Kind.Move or Kind.Wheel;
            Handle(next);
        }
        if (moved || touched)
            Hovered = IsDown && !moved ? Pressed : HitTest(Position);
    }

    private void Handle(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case Kind.Down:
                Position = PressedAt = happened.Point;
                IsDown = Began = true;
                Pressed = HitTest(Position);
                Pressed?.Press();
                break;
            case Kind.Move:
                MoveTo(happened.Point);
                break;
            case Kind.Up:
                MoveTo(happened.Point);
                var released = Pressed;
                IsDown = false;
                Pressed = null;
                if (released is Button && HitTest(Position) == released)
                    released.Release();
                break;
            case Kind.Wheel:
                Wheel += happened.Point.X;
                break;
            case Kind.Back:
                BackPressed = true;
                break;
            case Kind.Text:
                Typing?.Insert(happened.Text);
                break;
            case Kind.Erase:
                Typing?.Erase();
                break;
        }
    }

    private void MoveTo(Vector2 point)
    {
        if (IsDown)
            Drag += point - Position;
        Position = point;
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Point = default, string Text = "");
}
