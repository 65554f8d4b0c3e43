/*
 * Poll carries what raylib has seen of the keyboard, mouse and focus into a world's Input. It
 * peeks at waiting clicks, lets raylib take in its events, then reads keys and text, the mouse,
 * and last the focus. The held keys, pointer and focus are remembered between polls, so that
 * releases, moves and loss of focus can be told by comparison.
 */
using Raylib_cs;

namespace ScrollArena.Desktop;

/// <summary>Reports keys, text and the mouse to a world's <see cref="Input"/>, which latches them until a step has seen them.</summary>
sealed class InputReader
{
    readonly List<KeyboardKey> held = [];
    readonly MouseButtonQueue button = new();
    Vector2 pointer;
    bool focused;

    static bool Commanding =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl) || Raylib.IsKeyDown(KeyboardKey.LeftSuper);

    /// <param name="scale">From the window's pixels to the world's.</param>
    public void Poll(World world, float scale)
    {
        // Polling takes the waiting events away, so short clicks must be found before it.
        button.LookAhead();
        Raylib.PollInputEvents();
        ReadKeys(world);
        ReadMouse(world.Input, scale);

        bool wasFocused = focused;
        focused = Raylib.IsWindowFocused();
        if (wasFocused && !focused) world.Input.ReleaseAll();
    }

    void ReadKeys(World world)
    {
        var input = world.Input;
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (key == KeyboardKey.F11 || (key == KeyboardKey.Enter && Raylib.IsKeyDown(KeyboardKey.LeftAlt)))
            {
                // The chord ends here: it is neither pressed in the world nor added to the held
                // keys.
                world.Display.FullScreen ^= true;
                continue;
            }

            // The modifier may be up again already if the whole chord came within one poll.
            bool commanding = Commanding || held.Contains(KeyboardKey.LeftControl) || held.Contains(KeyboardKey.RightControl);
            if (key == KeyboardKey.V && commanding) input.Type(Raylib.GetClipboardText_() ?? "");
            PressAnew(input, KeyMap.Translate(key));
            held.Add(key);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) PressAnew(input, Key.Backspace);
        // Backwards, so that removing an entry does not shift those still to be visited. A key
        // tapped within one poll is pressed above and released here.
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(held[i])) continue;
            input.Release(KeyMap.Translate(held[i]));
            held.RemoveAt(i);
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;) input.Type(char.ConvertFromUtf32(character));
    }

    static void PressAnew(Input input, Key key)
    {
        input.Release(key);
        input.Press(key);
    }

    void ReadMouse(Input input, float scale)
    {
        // Each change is reported where it happened: one at (100, 40) with scale 1.5 moves the
        // pointer to (150, 60) before the button changes. The present position follows.
        while (button.TryTake(out var change))
        {
            MoveTo(input, change.At * scale);
            input.Point(new(0, change.Down ? PointerPhase.Down : PointerPhase.Up, pointer));
        }

        MoveTo(input, Raylib.GetMousePosition() * scale);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) input.Point(new(0, PointerPhase.Wheel, pointer, notches));
    }

    void MoveTo(Input input, Vector2 position)
    {
        if (position != pointer) input.Point(new(0, PointerPhase.Move, pointer = position));
    }
}
