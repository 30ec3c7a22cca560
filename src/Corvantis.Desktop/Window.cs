using Corvantis.Desktop.Drawing;
using SDL;
using static SDL.SDL3;

namespace Corvantis.Desktop;

/// <summary>The game's window and its renderer.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Corvantis";
    private const float IconPixels = 128;

    /// <summary>The share of a small screen that the window takes, leaving room for its frame.</summary>
    private const float LargestShare = 0.94f;

    private static readonly Vector2 UsualSize = new(1280, 720);
    private static readonly TimeSpan AlertTime = TimeSpan.FromSeconds(10);

    private readonly SDL_Window* handle;

    private Window(Vector2 size, SDL_WindowFlags flags, Painter painter)
    {
        handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        if (handle is null)
            throw new SdlException("The window could not be opened");
        Renderer = new(handle, painter);
    }

    public Renderer Renderer { get; }

    /// <summary>The size in the units that pointer events use, which on a dense screen may be larger than pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>How long the screen shows each picture.</summary>
    internal TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : World.TicksPerSecond));
        }
    }

    /// <exception cref="SdlException">There is no display.</exception>
    public static Window Open(TextWriter faults)
    {
        NativeHeap.KeepCompact();
        var painter = new Painter(faults);
        painter.ReadAhead();
        if (!FindDisplay())
            throw new SdlException("There is no display to open a window on");

        var window = new Window(OpeningSize(), SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN, painter);
        SDL_SetWindowMinimumSize(window.handle, 320, 180);
        window.SetIcon(painter);
        SDL_ShowWindow(window.handle);
        return window;
    }

    /// <summary>A window that needs no display, for taking pictures.</summary>
    public static Window OpenOffscreen(Vector2 size, TextWriter faults)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("Drawing could not be started");
        return new(size, SDL_WindowFlags.SDL_WINDOW_HIDDEN, new(faults));
    }

    /// <summary>Shows why the program is ending, for those who started it without a terminal. Left unanswered, it ends all the same.</summary>
    internal static void Alert(string message)
    {
        if (!FindDisplay())
            return;
        using var patience = new Timer(_ => Environment.Exit(1), null, AlertTime, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>Turns typing on, with an input method's candidates shown at a point, or off.</summary>
    internal void SetTyping(Vector2? point)
    {
        if (point is not { } at)
        {
            SDL_StopTextInput(handle);
            return;
        }
        var area = new SDL_Rect { x = (int)at.X, y = (int)at.Y, w = 1, h = 1 };
        SDL_SetTextInputArea(handle, &area, 0);
        SDL_StartTextInput(handle);
    }

    private static bool FindDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Left to itself, SDL would fall back on a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = UsualSize * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(display, &screen) || (size.X <= screen.w && size.Y <= screen.h))
            return size;
        return size * LargestShare * MathF.Min(screen.w / size.X, screen.h / size.Y);
    }

    private void SetIcon(Painter painter)
    {
        using var icon = painter.Paint(new("ui/app_icon", null, Vector2.One, default), IconPixels);
        if (icon is null)
            return;
        icon.Unpremultiply();
        var surface = SDL_CreateSurfaceFrom(icon.Inked.Width, icon.Inked.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.Address, icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }
}
