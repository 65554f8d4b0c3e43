using Raylib_cs;

namespace ScrollArena.Desktop;

static class KeyMap
{
    /// <summary>The engine's code for a key; none for the lock keys, which read as held while their lamp is lit.</summary>
    public static Key Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Space and <= KeyboardKey.Grave => (Key)key,
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
        >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual => Key.Keypad0 + (key - KeyboardKey.Kp0),
        KeyboardKey.Enter => Key.Return,
        KeyboardKey.CapsLock or KeyboardKey.NumLock or KeyboardKey.ScrollLock => Key.None,

        // Arrows, modifiers and editing keys have the same names on both sides.
        _ => Enum.IsDefined(key) && Enum.TryParse(key.ToString(), out Key named) ? named : Key.None,
    };
}
