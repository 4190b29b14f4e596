/*
 * Turns SDL's event queue into HostEvents, one for each call of Next. Exposure and pixel-size
 * events stop here and only mark the window spoiled, while those that Translate maps to null are
 * dropped and polling goes on. Pointer positions pass through InPixels on the way, so they leave
 * in pixels.
 */
using static SDL.SDL_EventType;

namespace Solitaire.Desktop;

/// <summary>Takes SDL's events off their queue, in order, and puts them in the engine's terms.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Null means that the queue is empty, not that an event was ignored, so a caller can loop
    /// until null to drain it.
    /// </summary>
    public HostEvent? Next()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                window.MarkSpoiled();
            else if (Translate(next) is { } hostEvent)
                return hostEvent;
        }

        return null;
    }

    /// <summary>
    /// An event whose guard fails falls through to the last arm and gives null, as a right click
    /// does, or the mouse leaving while the pointer is down. The position sent on leaving is (-1,
    /// -1), unscaled, which lies outside the window.
    /// </summary>
    private HostEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new HostEvent.PointerMoved(InPixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button is SDLButton.SDL_BUTTON_LEFT =>
            new HostEvent.PointerPressed(InPixels(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button is SDLButton.SDL_BUTTON_LEFT =>
            new HostEvent.PointerReleased(InPixels(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new HostEvent.WheelTurned(InPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),

        // Otherwise a button at the window's edge would stay lit.
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !Pointer.IsDown => new HostEvent.PointerMoved(-Vector2.One),

        SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key => new HostEvent.KeyPressed(key),
        SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new HostEvent.TextTyped(text),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new HostEvent.FocusChanged(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new HostEvent.FocusChanged(false),
        SDL_EVENT_WINDOW_MINIMIZED => new HostEvent.PauseChanged(true),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => new HostEvent.PauseChanged(false),
        SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED => new HostEvent.QuitRequested(),
        _ => null,
    };

    /// <summary>
    /// Only Escape ignores repeats, so a held Backspace or arrow key keeps sending presses. Other
    /// keys give null here; typed characters come through the text input event instead.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        // A held Escape would go back through every open screen.
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F12 => Key.F12,
        _ => null,
    };

    /// <summary>
    /// At a pixel density of 2, SDL's (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
