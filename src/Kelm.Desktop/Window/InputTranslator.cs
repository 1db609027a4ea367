/*
 * Turns SDL's events into the game's own input events, holding no state between calls. Mouse
 * positions pass through the window's ToPixels and then Screen.ToCanvas, while wheel steps go on
 * unconverted. Keys are first mapped by ToKey, whose Key.None makes Translate drop the event.
 */
namespace Kelm.Desktop;

/// <summary>
/// An event whose "when" fails falls through to null, as a right click does, or the repeats of a
/// held letter.
/// </summary>
internal static class InputTranslator
{
    /// <summary>Null for an event that is not input to the game.</summary>
    public static InputEvent? Translate(in SDL_Event source, GameWindow window) => source.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            new InputEvent.PointerMoved(Screen.ToCanvas(window.ToPixels(source.motion.x, source.motion.y))),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when source.button.button == SDL_BUTTON_LEFT =>
            new InputEvent.PointerButton(Screen.ToCanvas(window.ToPixels(source.button.x, source.button.y)), source.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(source.wheel.y, source.wheel.x),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(source.text.GetText() ?? ""),

        // Only backspace repeats: a held Escape would close every window and then the game.
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
            when ToKey(source.key.key) is not Key.None and var key && (!source.key.repeat || key == Key.Backspace) =>
            new InputEvent.KeyChanged(key, source.key.down),
        _ => null,
    };

    /// <summary>
    /// The ranges need Key to list A to Z and D0 to D9 without gaps, in SDL's order: SDLK_C lies 2
    /// past SDLK_A and gives Key.A + 2. Keypad digits have codes of their own and end as Key.None.
    /// </summary>
    private static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_GRAVE => Key.BackQuote,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        _ => Key.None,
    };
}
