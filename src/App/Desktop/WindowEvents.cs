/*
 * Empties SDL's event queue once per frame and sorts each event into one of two ways. InputOf
 * translates pointer, wheel, typing and key events into canvas units and engine input, which goes
 * to Input; whatever it answers with null goes to Notify, which tells World about quitting,
 * pausing and focus. DesktopGame pumps even while paused, or the event that ends the pause would
 * never be read.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Caromancer.App;

/// <summary>Turns the window's events into the engine's input and notices. The left mouse button is the one touch.</summary>
static class WindowEvents
{
    public static unsafe void Pump(GameWindow window)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            if (InputOf(next, window) is { } input)
                Input.Send(input);
            else
                Notify(next.Type);
    }

    /// <summary>
    /// The left-button condition covers both press and release, so other buttons give null. A held
    /// Escape counts once, while Backspace and Enter repeat.
    /// </summary>
    static InputEvent? InputOf(in SDL_Event e, GameWindow window) =>
        e.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, window.ToCanvas(e.motion.x, e.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => new(
                e.button.down ? InputKind.PointerDown : InputKind.PointerUp,
                window.ToCanvas(e.button.x, e.button.y)
            ),
            SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
            SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
            SDL_EVENT_KEY_DOWN => e.key.key switch
            {
                SDL_Keycode.SDLK_ESCAPE when !e.key.repeat => new(InputKind.Back),
                SDL_Keycode.SDLK_BACKSPACE => new(InputKind.Backspace),
                SDL_Keycode.SDLK_RETURN => new(InputKind.Enter),
                _ => null,
            },
            _ => null,
        };

    /// <summary>
    /// Receives every event that gave no input, so types without a case, such as a right click, are
    /// dropped here.
    /// </summary>
    static void Notify(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                World.RequestQuit();
                break;
            // A minimised window may come back maximised, so that ends the pause as well.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                World.SetPaused(type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                World.SetFocused(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }
}
