namespace Corvantis.Engine.Tests;

/// <summary>Time and the pointer, in the world's own units.</summary>
internal static class StageSteps
{
    public static void Tick(this Stage stage, int ticks)
    {
        for (var i = 0; i < ticks; i++)
            stage.Tick();
    }

    public static void Down(this Stage stage, float x, float y = 0) => stage.Input.PointerDown(PixelAt(stage, x, y));

    public static void Move(this Stage stage, float x, float y = 0) => stage.Input.PointerMove(PixelAt(stage, x, y));

    public static void Up(this Stage stage, float x, float y = 0) => stage.Input.PointerUp(PixelAt(stage, x, y));

    /// <summary>Queues a press and its release, with no tick between them.</summary>
    public static void Click(this Stage stage, float x, float y = 0)
    {
        stage.Down(x, y);
        stage.Up(x, y);
    }

    private static Vector2 PixelAt(Stage stage, float x, float y) => stage.Input.Viewport.ToWindow(new(x, y));
}
