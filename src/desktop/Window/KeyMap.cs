using LanternPost.Engine.Input;
using SDL;

namespace LanternPost.Desktop.Window;

/// <summary>The engine's names for SDL's keys and buttons; none for those that the game does not listen to.</summary>
internal static class KeyMap
{
    public static Key Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.PrimaryButton,
        SDLButton.SDL_BUTTON_RIGHT => Key.SecondaryButton,
        _ => Key.None,
    };

    public static Key Of(SDL_Keycode key) => key switch
    {
        // Both give a key that types a character, or an ASCII control, that character's code.
        <= SDL_Keycode.SDLK_DELETE => (Key)key,
        SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RGUI => Key.RightCommand,
        SDL_Keycode.SDLK_LGUI => Key.LeftCommand,
        _ => Key.None,
    };
}
