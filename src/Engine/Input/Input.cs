namespace ScrollArena.Engine;

public enum PointerPhase { Down, Move, Up, Wheel }

/// <param name="Position">In window pixels from the top left.</param>
/// <param name="Wheel">Notches turned, positive away from the player.</param>
public readonly record struct PointerEvent(int Pointer, PointerPhase Phase, Vector2 Position, float Wheel = 0);

/// <summary>
/// What the player does. A host reports it as it happens and a step sees all that came since the step before, so a key that
/// went down and up in between is held for that one step.
/// </summary>
public sealed class Input
{
    const int KeyCount = 512;

    readonly bool[] down = new bool[KeyCount];
    List<Key> pressed = [], pressedNext = [];
    List<PointerEvent> pointers = [], pointersNext = [];
    string typedNext = "";

    public static Input Current => World.Current.Input;

    /// <summary>The keys that went down for this step, in order.</summary>
    public IReadOnlyList<Key> PressedKeys => pressed;

    public IReadOnlyList<PointerEvent> PointerEvents => pointers;

    /// <summary>The text typed or pasted for this step.</summary>
    public string Typed { get; private set; } = "";

    public static bool IsHeld(Key key)
    {
        var input = Current;
        return (uint)key < KeyCount && (input.down[(int)key] || (input.pressed.Count > 0 && input.pressed.Contains(key)));
    }

    public static bool WasPressed(Key key) => Current.pressed.Contains(key);

    public void Press(Key key)
    {
        if (key == Key.None || down[(int)key]) return;
        down[(int)key] = true;
        pressedNext.Add(key);
    }

    public void Release(Key key) => down[(int)key] = false;

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void ReleaseAll() => Array.Clear(down);

    public void Point(PointerEvent pointerEvent) => pointersNext.Add(pointerEvent);

    public void Type(string text) => typedNext += text;

    internal void Advance()
    {
        (pressed, pressedNext) = (pressedNext, pressed);
        (pointers, pointersNext) = (pointersNext, pointers);
        pressedNext.Clear();
        pointersNext.Clear();
        (Typed, typedNext) = (typedNext, "");
    }
}
