namespace Corvantis.Game.Shell;

/// <summary>Notices a sideways swipe in the lower right of the screen, once for each touch.</summary>
public sealed class PageSwipe
{
    private const float LeastPixels = 5;

    /// <summary>The latch: this touch has had its swipe.</summary>
    private bool gettouch;

    /// <summary>Call every frame: −1 for a swipe to the left, 1 for one to the right, otherwise 0.</summary>
    public int Read(StageInput input)
    {
        if (input.Began)
            gettouch = false;
        var across = input.Position.X / World.Width + 0.5f;
        var down = 0.5f - input.Position.Y / World.Height;
        var pixels = MathF.Round(input.Drag.X * input.Viewport.PixelsPerUnit, 2);
        if (gettouch || across is <= 0.44f or >= 1 || down is <= 0.44f or >= 0.9f || MathF.Abs(pixels) <= LeastPixels)
            return 0;
        gettouch = true;
        return MathF.Sign(pixels);
    }
}
