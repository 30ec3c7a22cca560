namespace Corvantis.Engine;

/// <summary>A tap area that swells under the pointer, dips when pressed and acts when released.</summary>
public sealed class Button(Vector2 size, Action clicked, Vector2 offset = default) : TapArea(size, offset), ITicking
{
    private const float ResponsePerTick = 0.35f;

    /// <summary>How much it swells and dips; 0 for a button that is a whole screen or panel.</summary>
    public float Spring { get; init; } = 0.05f;

    public void OnFrame()
    {
        var input = Stage.Input;
        var wanted = input.Hovered != this ? 1 : input.Pressed == this ? 1 - Spring : 1 + Spring;
        Object.Emphasis = float.Lerp(Object.Emphasis, wanted, ResponsePerTick);
    }

    protected override void OnHidden() => Object.Emphasis = 1;

    internal override void Release() => clicked();
}
