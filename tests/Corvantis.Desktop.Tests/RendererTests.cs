/*
 * Draws small stages off screen and reads the pixels back to check fills, clipping, missing
 * pictures and leftover text. Each test adds objects to the stage and calls Draw, after which
 * IsLit samples single world points or whole pictures are compared. xUnit makes a new instance for
 * each case, so stage, window and fault log start fresh.
 */
using SkiaSharp;

namespace Corvantis.Desktop.Tests;

/// <summary>Draws with the real renderer, in a window that needs no display and is taller than the world.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Viewport View = new(new(960, 700));

    private readonly StringWriter faults = new();
    private readonly Stage stage = new();
    private readonly Window window;

    public RendererTests() => window = Window.OpenOffscreen(View.WindowSize, faults);

    public void Dispose() => window.Dispose();

    [Theory]
    [InlineData(FillStyle.FromLeft, 1, "TL BL")]
    [InlineData(FillStyle.FromLeft, -1, "TR BR")]
    [InlineData(FillStyle.FromRight, 1, "TR BR")]
    [InlineData(FillStyle.Clockwise, 1, "TR")]
    public void A_fill_keeps_its_side_and_mirrors_with_its_object(FillStyle style, float mirror, string expected)
    {
        // The panel spans -2 to 2, so a fill of 0.3 from the left ends at x = -0.8: the corners at
        // -1.2 are lit, those at 1.2 are not. Clockwise, 0.3 is 108 degrees from the top, which
        // takes in TR at 45 but not BR at 135.
        var panel = new Sprite("ui/panel") { Size = new(4, 4), FillStyle = style, Fill = 0.3f };
        stage.Scene.Root.Add("panel").With(panel).Scale = new(mirror, 1);
        (string Name, Vector2 At)[] corners = [("TL", new(-1.2f, 1.2f)), ("TR", new(1.2f, 1.2f)), ("BL", new(-1.2f, -1.2f)), ("BR", new(1.2f, -1.2f))];

        using var picture = Draw();

        Assert.Equal(expected, string.Join(' ', corners.Where(corner => IsLit(picture, corner.At)).Select(corner => corner.Name)));
    }

    [Fact]
    public void Nothing_reaches_into_the_bars_and_a_missing_picture_is_reported_once()
    {
        // The panel reaches from y = 3 to 7, so both points tested below lie on it; the upper one
        // is dark only because the bar cuts the panel off.
        stage.Scene.Root.Add("panel", new(0, 5)).With(new Sprite("ui/panel") { Size = new(4, 4) });
        stage.Scene.Root.Add("lost").With(new Sprite("no/such")).With(new Sprite("no/such") { Size = Vector2.One });

        using var picture = Draw();

        Assert.True(IsLit(picture, new(0, 5.3f)));
        Assert.False(IsLit(picture, new(0, 5.5f)));
        Assert.Equal("The picture 'no/such' is missing.", faults.ToString().Trim());
    }

    [Fact]
    public void Texts_that_come_and_go_never_spoil_one_that_stays()
    {
        var style = new TextStyle(0.8f, Color.White);
        stage.Scene.Root.Add("stays").With(new Label("Corvantis", new(5, 1), style));
        using var before = Draw();

        var counter = stage.Scene.Root.Add("counter").Attach(new Label("", new(5, 1), style));
        for (var second = 0; second < 12; second++)
        {
            // The numbers run from 0 to 11 * 11 * 37 = 4477, so the text changes in length and
            // digits between frames.
            counter.SetNumber(second * second * 37);
            Draw().Dispose();
        }
        counter.Text = "";
        using var after = Draw();

        Assert.Equal(before.Bytes, after.Bytes);
    }

    private static bool IsLit(SKBitmap picture, Vector2 point) => picture.GetPixel((int)View.ToWindow(point).X, (int)View.ToWindow(point).Y).Red > 200;

    /// <summary>The picture a second later.</summary>
    private SKBitmap Draw()
    {
        var list = new DrawList();
        // A whole second of ticks goes by first, so the picture shows the stage after its objects
        // have started.
        for (var tick = 0; tick < World.TicksPerSecond; tick++)
            stage.Tick();
        list.Compose(stage);
        window.Renderer.Draw(stage, list, 1);
        using var image = window.Renderer.Capture();
        return SKBitmap.FromImage(image);
    }
}
