/*
 * Routes the keyboard to whichever part takes it at that moment: the panel's field while it is
 * edited, else Keyboard, and the visitor's movement while neither takes text. Characters come in
 * through Type and editing keys through Press, one event at a time, while Walk polls the held keys
 * and overwrites Visitor.Input at each call. No focus is stored here; it is asked for anew each
 * time.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Ui;
using SDL;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>Keys edit the text that has the focus; while none has, they move the visitor.</summary>
internal sealed class KeyInput(SidePanel panel)
{
    public bool IsTyping => panel.Field.IsEditing || Keyboard.IsVisible;

    public void Type(string text)
    {
        if (panel.Field.IsEditing)
        {
            panel.Field.Type(text);
        }
        else
        {
            Keyboard.Type(text);
        }
    }

    public void Press(in SDL_KeyboardEvent press)
    {
        var hasControl = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        var hasShift = (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // A held F1 repeats, and the first press alone toggles the panel. The repeats go on to
        // EditingKey, which gives null for F1, so they end there.
        if (press.scancode == SDL_SCANCODE_F1 && !press.repeat)
        {
            panel.Toggle();
        }
        else if (EditingKey(press, hasControl) is not { } key)
        {
            return;
        }
        else if (panel.Field.IsEditing)
        {
            panel.Field.Press(key);
        }
        else
        {
            Keyboard.Press(key, (hasShift ? KeyModifiers.Shift : 0) | (hasControl ? KeyModifiers.Control : 0));
        }
    }

    /// <summary>Reads the keys by their place, so that they work in a Russian layout too.</summary>
    public unsafe void Walk()
    {
        var held = SDL_GetKeyboardState(null);
        // Gives 1, -1 or 0; opposite keys held together cancel out, as W with S gives 1 - 1 = 0.
        float Axis(SDL_Scancode more, SDL_Scancode less) => (held[(int)more] ? 1 : 0) - (held[(int)less] ? 1 : 0);

        // The default input stops the visitor as soon as typing begins, even if a walking key is
        // still held.
        Visitor.Input = IsTyping ? default : new WalkInput(
            Forward: Axis(SDL_SCANCODE_W, SDL_SCANCODE_S),
            Right: Axis(SDL_SCANCODE_D, SDL_SCANCODE_A),
            Turn: Axis(SDL_SCANCODE_RIGHT, SDL_SCANCODE_LEFT),
            Tilt: Axis(SDL_SCANCODE_UP, SDL_SCANCODE_DOWN),
            Run: (SDL_GetModState() & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    /// <summary>
    /// Null means that the press edits nothing. A, C, X and V count only with control, since as
    /// plain letters they arrive through Type.
    /// </summary>
    private static Key? EditingKey(in SDL_KeyboardEvent press, bool hasControl) => press.key switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_A when hasControl => Key.SelectAll,
        SDL_Keycode.SDLK_C when hasControl => Key.Copy,
        SDL_Keycode.SDLK_X when hasControl => Key.Cut,
        SDL_Keycode.SDLK_V when hasControl => Key.Paste,
        _ => null,
    };
}
