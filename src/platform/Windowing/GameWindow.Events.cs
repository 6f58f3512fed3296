/*
 * Turns SDL's queued events into input for the game. Run calls ReadEvents before each step of its
 * loop, so the step sees what has come in since the last one; Translate gives null for an event
 * the game has no use for, and that is dropped. After the step, FollowTextFocus matches SDL's text
 * input to what the game now wants.
 */
using SDL;
using static SDL.SDL3;

namespace Quayside.Platform;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Set by Press and cleared by Release, so that a release is passed on only if its press was.
    /// </summary>
    private bool _pointerIsDown;

    private static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    private void ReadEvents(Runtime runtime)
    {
        SDL_Event next;
        // Events are taken in order, so a size change refits the letterbox before later pointer
        // positions are converted with it.
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT)
                runtime.Quit();
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                MeasureWindow();
            else if (Translate(next) is { } input)
                Input.Post(input);
        }
    }

    /// <summary>Text input wakes the system's input method, so it is on only while a field has the keyboard.</summary>
    private void FollowTextFocus()
    {
        if (Input.WantsText == (bool)SDL_TextInputActive(_window.Handle))
            return;
        if (Input.WantsText)
            SDL_StartTextInput(_window.Handle);
        else
            SDL_StopTextInput(_window.Handle);
    }

    private InputEvent? Translate(in SDL_Event sdl) => sdl.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new PointerMoved(ToScreen(sdl.motion.x, sdl.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when sdl.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Press(ToScreen(sdl.button.x, sdl.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when sdl.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Release(ToScreen(sdl.button.x, sdl.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelTurned(ToScreen(sdl.wheel.mouse_x, sdl.wheel.mouse_y), sdl.wheel.y),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when sdl.text.GetText() is { } text => new TextTyped(text),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(sdl.key.key) is { } key => new KeyPressed(key),
        _ => null,
    };

    /// <summary>A press on the bars is nothing to the game, which keeps things just off its screen.</summary>
    private PointerPressed? Press(Vector2 point)
    {
        _pointerIsDown = new Rect(default, _screenSize).Contains(point);
        return _pointerIsDown ? new PointerPressed(point) : null;
    }

    /// <summary>
    /// The point is not checked against the screen: a drag that ends on the bars must still end for
    /// the game.
    /// </summary>
    private PointerReleased? Release(Vector2 point)
    {
        var wasDown = _pointerIsDown;
        _pointerIsDown = false;
        return wasDown ? new PointerReleased(point) : null;
    }

    /// <summary>
    /// SDL counts in window units, the letterbox in pixels: at a density of 2, (100, 50) becomes
    /// pixel (200, 100).
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        _letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window.Handle));
}
