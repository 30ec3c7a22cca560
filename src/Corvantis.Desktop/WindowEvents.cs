/*
 * Drains SDL's event queue and turns it into calls on the stage input, the window and its
 * renderer. Pump first brings the window's typing mode in line with the stage's text box, then
 * passes each event to HandleWindow, which updates the state flags and viewport, and to
 * HandleInput, which forwards pointer, wheel, text and keys. The flags set by earlier events
 * decide how later ones in the same pass are treated, so order matters.
 */
using SDL;
using static SDL.SDL3;

namespace Corvantis.Desktop;

/// <summary>Hands the window's pointer and keys to the stage, and keeps track of whether it is in front or closed.</summary>
internal sealed unsafe class WindowEvents(Window window, StageInput input)
{
    /// <summary>
    /// Also true while the window is hidden, not only when it is minimized.
    /// </summary>
    private bool isMinimized;
    private bool hasLostFocus;
    /// <summary>
    /// The text box that the window was last set up for, kept to notice when the stage's choice
    /// changes.
    /// </summary>
    private TextBox? typing;

    /// <summary>
    /// Set by the quit event and never cleared; Pump still handles the events queued behind it.
    /// </summary>
    public bool IsClosed { get; private set; }

    /// <summary>Focus has to be lost for this: where no window manager runs it is never given, and the game must still run.</summary>
    public bool IsInBackground => isMinimized || hasLostFocus;

    public bool IsVisible => !isMinimized;

    /// <summary>Takes all that has happened, first sleeping up to a time if nothing has.</summary>
    /// <returns>Whether the window's picture was spoilt.</returns>
    public bool Pump(TimeSpan patience = default)
    {
        FollowTyping();
        var isSpoilt = false;
        SDL_Event happened;
        // Only the first call may sleep; the rest poll until the queue is empty. The wait is cut
        // to whole milliseconds, so 0.9 ms does not wait at all, and neither does the default.
        for (bool any = SDL_WaitEventTimeout(&happened, (int)patience.TotalMilliseconds); any; any = SDL_PollEvent(&happened))
        {
            // Accumulated over the whole queue, so that a later event cannot hide an earlier
            // exposure.
            isSpoilt |= happened.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            HandleWindow(happened.Type);
            HandleInput(happened);
        }
        return isSpoilt;
    }

    private void FollowTyping()
    {
        // Typing is switched only on a change. The box's position is therefore read once, when it
        // takes over, and not followed if it moves.
        if (typing == input.Typing)
            return;
        typing = input.Typing;
        window.SetTyping(typing is null ? null : input.Viewport.ToWindow(typing.Object.WorldPosition));
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                hasLostFocus = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                isMinimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                isMinimized = false;
                // The size is read again here because it may differ from before the window was
                // hidden or maximized.
                input.Viewport = new(window.Size);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                input.Viewport = new(window.Size);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                // A device reset loses the textures' contents, so the renderer must not go on
                // using those it holds.
                window.Renderer.ForgetTextures();
                break;
        }
    }

    /// <summary>SDL reports a finger on the screen as the left button too.</summary>
    private void HandleInput(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // Unlike motion and the wheel, buttons are taken in the background too, so a release
            // still reaches the stage after focus is lost.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(new(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(new(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !IsInBackground:
                input.PointerMove(new(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !IsInBackground:
                // Both axes become one number: a notch up (y = 1) gives 1, a notch to the right (x
                // = 1) gives -1.
                input.TurnWheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(happened.key);
                break;
        }
    }

    /// <summary>
    /// Letters arrive as text input events, so only keys with a function of their own are handled
    /// here.
    /// </summary>
    private void HandleKey(in SDL_KeyboardEvent pressed)
    {
        // Ctrl with Alt is how Windows reports AltGr, which types letters.
        var isCommand = (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (pressed.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Repeats are refused for F11 and Escape, where holding the key would flip the screen mode
        // or go back again and again. Backspace, Enter and paste accept them.
        switch (pressed.key)
        {
            case SDL_Keycode.SDLK_F11 when !pressed.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_Keycode.SDLK_ESCAPE when !pressed.repeat:
                input.PressBack();
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                input.Erase();
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Type("\n");
                break;
            case SDL_Keycode.SDLK_V when isCommand && typing is not null:
                input.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }
}
