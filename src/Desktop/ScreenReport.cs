namespace ScrollArena.Desktop;

/// <summary>
/// What the window shows, printed line by line as it changes, for a program that drives the window as a player would: it waits
/// until the control it means to click is offered, or the text it expects is shown, where a wait by time fails on a busy machine.
/// Asked for with <see cref="Variable"/> = 1; a player never sees it.
/// </summary>
sealed class ScreenReport
{
    public const string Variable = "SCROLL_ARENA_REPORT";

    /// <summary>
    /// The first word of each kind of line; its other words are separated by tabs. Held are the controls that a pointer holds down,
    /// so that a driver can let go only once the press has been taken: a press and a release that come within one poll are lost.
    /// </summary>
    public const string Clickable = "clickable", Held = "held", Shown = "shown";

    readonly TextWriter output;
    string clickable = "", held = "", shown = "";

    public ScreenReport(TextWriter output) => this.output = output;

    public static ScreenReport? FromEnvironment() => Environment.GetEnvironmentVariable(Variable) == "1" ? new(Console.Out) : null;

    /// <summary>For the frame just drawn: a click that comes after it finds what it lists, or what a later step put there.</summary>
    public void Write(World world)
    {
        var controls = world.Clickables();
        Print(Clickable, ref clickable, controls.Select(control => control.Name));
        Print(Held, ref held, controls.Where(control => control.IsHeld).Select(control => control.Name));
        Print(Shown, ref shown, world.Texts());
    }

    void Print(string kind, ref string last, IEnumerable<string> words)
    {
        string line = string.Join('\t', words.Prepend(kind).Select(word => word.ReplaceLineEndings(" ").Replace('\t', ' ')));
        if (line == last) return;
        output.WriteLine(last = line);
        output.Flush();
    }
}
