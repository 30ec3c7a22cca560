using Corvantis.Desktop.Drawing;
using SDL;
using static SDL.SDL3;

namespace Corvantis.Desktop;

/// <summary>The game's window and its renderer.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Corvantis";

    private readonly SDL_Window* handle;

    private Window(int width, int height, SDL_WindowFlags flags, TextWriter faults)
    {
        handle = SDL_CreateWindow(Title, width, height, flags);
        if (handle is null)
            throw new SdlException("The window could not be opened");
        Renderer = new(handle, faults);
    }

    public Renderer Renderer { get; }

    /// <summary>A window that needs no display, for taking pictures.</summary>
    public static Window OpenOffscreen(int width, int height, TextWriter faults)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("Drawing could not be started");
        return new(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN, faults);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
