/*
 * Maps one SDL event at a time to at most one engine event, and keeps no state between calls.
 * Translate chooses by event type and hands mouse buttons and key presses to helpers, which may
 * still answer null. Pointer positions go through the window's ToScreenPoint first, while wheel
 * turns and text pass on unscaled.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Tessavolant.Desktop;

/// <summary>Turns the window's mouse, key and text events into the engine's.</summary>
sealed class InputTranslator(GameWindow window)
{
    /// <summary>
    /// KeyPress drops a key that is missing here, though what it types still arrives as text
    /// events. The back key maps to Escape, so it also falls under the rule on held keys.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDLK_ESCAPE] = Key.Escape,
        [SDLK_AC_BACK] = Key.Escape,
        [SDLK_RETURN] = Key.Enter,
        [SDLK_KP_ENTER] = Key.Enter,
        [SDLK_TAB] = Key.Tab,
        [SDLK_BACKSPACE] = Key.Backspace,
        [SDLK_DELETE] = Key.Delete,
        [SDLK_LEFT] = Key.Left,
        [SDLK_RIGHT] = Key.Right,
        [SDLK_UP] = Key.Up,
        [SDLK_DOWN] = Key.Down,
        [SDLK_HOME] = Key.Home,
        [SDLK_END] = Key.End,
        [SDLK_A] = Key.A,
        [SDLK_C] = Key.C,
        [SDLK_V] = Key.V,
        [SDLK_X] = Key.X,
    };

    /// <summary>Null for an event that means nothing to the game.</summary>
    public InputEvent? Translate(in SDL_Event received) =>
        received.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(
                window.ToScreenPoint(received.motion.x, received.motion.y)
            ),
            SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Button(received.button),
            SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(received.wheel.y),
            SDL_EVENT_KEY_DOWN => KeyPress(received.key),
            SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(received.text.GetText() ?? ""),
            SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposed(received.edit.GetText() ?? ""),
            _ => null,
        };

    InputEvent? Button(in SDL_MouseButtonEvent click)
    {
        if (click.Button != SDLButton.SDL_BUTTON_LEFT)
            return null;
        var point = window.ToScreenPoint(click.x, click.y);
        return click.down ? new InputEvent.PointerPressed(point) : new InputEvent.PointerReleased(point);
    }

    static InputEvent? KeyPress(in SDL_KeyboardEvent press)
    {
        // A held Escape would close one panel after another.
        if (!Keys.TryGetValue(press.key, out var key) || (press.repeat && key == Key.Escape))
            return null;
        // On macOS the Command key counts as Control, and the Ctrl key itself sets no modifier.
        var control = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Each mask covers the left and the right key, so a nonzero overlap is enough; Shift and
        // Control held together give both flags.
        var modifiers =
            ((press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : Modifiers.None)
            | ((press.mod & control) != 0 ? Modifiers.Control : Modifiers.None);
        return new InputEvent.KeyPressed(key, modifiers);
    }
}
