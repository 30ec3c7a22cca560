namespace Corvantis.Engine;

/// <summary>Fits the world into a window, with bars where the shapes differ. Drawing and hit-testing share it.</summary>
public readonly record struct Viewport(Vector2 WindowSize)
{
    public float PixelsPerUnit => MathF.Min(WindowSize.X / World.Width, WindowSize.Y / World.Height);

    /// <summary>From world units to window pixels, whose origin is the top left corner.</summary>
    public Matrix3x2 Transform => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, WindowSize.X / 2, WindowSize.Y / 2);

    public Vector2 ToWindow(Vector2 world) => Vector2.Transform(world, Transform);

    public Vector2 ToWorld(Vector2 pixel) => (pixel - WindowSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
