/*
 * Translates between SDL's scancodes, which name places on the keyboard, and the engine's keys.
 * Find goes from a place to a key, by arithmetic for unbroken runs and by table for the rest,
 * while LetterOn asks the current layout what is printed at a letter's place.
 */
using System.Collections.Frozen;
using Tidewick.Engine.Input;
using static SDL.SDL_Scancode;

namespace Tidewick.Desktop.Devices;

/// <summary>The engine's keys by their places, so that a block of keys stays one in any layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The keys outside the runs that Find computes. Both zeros are here because SDL puts them
    /// after the nines, while the runs start at one.
    /// </summary>
    private static readonly FrozenDictionary<SDL_Scancode, Key> Keys = new Dictionary<SDL_Scancode, Key>
    {
        [SDL_SCANCODE_0] = Key.Digit0,
        [SDL_SCANCODE_KP_0] = Key.Numpad0,
        [SDL_SCANCODE_KP_ENTER] = Key.NumpadEnter,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_SCANCODE_INSERT] = Key.Insert,
        [SDL_SCANCODE_MINUS] = Key.Minus,
        [SDL_SCANCODE_UP] = Key.UpArrow,
        [SDL_SCANCODE_DOWN] = Key.DownArrow,
        [SDL_SCANCODE_LEFT] = Key.LeftArrow,
        [SDL_SCANCODE_RIGHT] = Key.RightArrow,
        [SDL_SCANCODE_HOME] = Key.Home,
        [SDL_SCANCODE_END] = Key.End,
        [SDL_SCANCODE_PAGEUP] = Key.PageUp,
        [SDL_SCANCODE_PAGEDOWN] = Key.PageDown,
        [SDL_SCANCODE_LSHIFT] = Key.LeftShift,
        [SDL_SCANCODE_RSHIFT] = Key.RightShift,
        [SDL_SCANCODE_LCTRL] = Key.LeftCtrl,
        [SDL_SCANCODE_RCTRL] = Key.RightCtrl,
        [SDL_SCANCODE_LALT] = Key.LeftAlt,
        [SDL_SCANCODE_RALT] = Key.RightAlt,
        [SDL_SCANCODE_LGUI] = Key.LeftMeta,
        [SDL_SCANCODE_RGUI] = Key.RightMeta,
    }.ToFrozenDictionary();

    /// <summary>
    /// The offset within a run carries over, so SDL_SCANCODE_3 becomes Key.Digit1 + 2. This needs
    /// the engine's keys to be consecutive and in the same order as SDL's. A place found nowhere
    /// gives null.
    /// </summary>
    public static Key? Find(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Numpad1 + (place - SDL_SCANCODE_KP_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (place - SDL_SCANCODE_F1),
        _ => Keys.TryGetValue(place, out var key) ? key : null,
    };

    /// <returns>None in a layout of another script, whose keyboards carry the US letters as well.</returns>
    public static string? LetterOn(Key letter)
    {
        // Expects a key from A to Z, as the offset is not checked. With no modifiers the layout
        // answers in lower case: on a French keyboard Key.A gives 'q', returned as "Q". A Cyrillic
        // letter lies beyond '~' and gives null.
        var code = (uint)SDL_GetKeyFromScancode(SDL_SCANCODE_A + (letter - Key.A), SDL_Keymod.SDL_KMOD_NONE, false);
        return code is > ' ' and <= '~' ? char.ToUpperInvariant((char)code).ToString() : null;
    }
}
