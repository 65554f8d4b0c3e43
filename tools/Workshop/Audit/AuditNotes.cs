namespace ScrollArena.Workshop;

/// <summary>What the audit looks for.</summary>
public enum Check
{
    /// <summary>A frame script handles an event that no timeline raises. Its subject is "clip/value".</summary>
    Unraised,

    /// <summary>No play led to a clip.</summary>
    Unreached,

    /// <summary>A clip, template, sound, drawing, icon, text or glyph is asked for and is not there.</summary>
    Missing,

    /// <summary>The normal chain misses or drops a standing foe, or stops short of its stages. Its subject is the stage.</summary>
    Chain,

    /// <summary>A box that can deal damage lands on nothing in any trial. Its subject is its row, or the clip and frame that make it.</summary>
    Unlanded,

    /// <summary>A strike deals no damage and is no grab, detector or pull. Its subject is its row, or the clip and frame.</summary>
    Harmless,

    /// <summary>
    /// A strike comes after a window in which its stage can be cut short. Its subject is the clip, followed by a slash and its
    /// template where other templates have a clip of that name.
    /// </summary>
    Late,

    /// <summary>
    /// A fighter's clip makes a box where its motion does not swing, or swings where no event stands. Its subject is the clip and the
    /// frame, as "普攻2段@9".
    /// </summary>
    Pose,

    /// <summary>What a move's boxes deal is not what the recorded ledger says, which a reader has held against the tables.</summary>
    Ledger,

    /// <summary>A move never ends. Its subject is the clip.</summary>
    Endless,

    /// <summary>A move shows nothing of itself for a while, or holds a fighter under the HUD. Its subject is the clip.</summary>
    Framing,

    /// <summary>
    /// A projectile sought near the end of its clip, as a counter that swallows it seeks it, does not go back to its pool at once.
    /// Its subject is the clip, a slash and the effect's template.
    /// </summary>
    Unending,

    /// <summary>Something stays behind for good. Its subject is an effect's clip, a fighter's name or a field's.</summary>
    Leftover,

    /// <summary>An exception, or a fighter in an impossible state.</summary>
    Fault,
}

/// <param name="Subject">What it is about, as <see cref="AuditNotes.Allow"/> names it.</param>
/// <param name="Trial">The play that showed it, if it took one.</param>
public sealed record Finding(Check Check, string Subject, string Text, Trial? Trial = null)
{
    public override string ToString() =>
        $"{Check} {(Check == Check.Fault ? "" : $"\"{Subject}\": ")}{Text}{(Trial is null ? "" : $"\n      played: {Trial}")}";
}

/// <summary>
/// What an entry tells the audit about itself. Subclasses live beside their entries, in files named *.Audit.cs, which are built
/// into the workshop and not into the game.
/// </summary>
/// <param name="key">The entry's catalogue key.</param>
public abstract class AuditNotes(string key)
{
    static readonly ILookup<string, AuditNotes> All =
        typeof(AuditNotes).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AuditNotes)))
        .Select(type => (AuditNotes)Activator.CreateInstance(type)!).ToLookup(notes => notes.Key);

    internal string Key { get; } = key;

    internal List<Trial> Trials { get; } = [];

    internal List<(Check Check, string Subject)> Allowances { get; } = [];

    /// <summary>The stages of the normal chain of entries whose clips' names do not tell them, by key.</summary>
    internal Dictionary<string, string[]> Chains { get; } = [];

    internal static IEnumerable<AuditNotes> Of(string key) => All[key];

    /// <summary>How long, in seconds, the entry may hold a foe frozen in one run of stops; 0 where it declares nothing.</summary>
    internal double LongestFreeze { get; private set; }

    internal static double LongestFreezeOf(string key) => Of(key).Select(notes => notes.LongestFreeze).DefaultIfEmpty(0).Max();

    /// <summary>Whether the entry brings on fighters of its side that fight on until they are beaten.</summary>
    internal bool LeavesDoubles { get; private set; }

    internal static bool LeavesDoublesOf(string key) => Of(key).Any(notes => notes.LeavesDoubles);

    /// <summary>Whether the notes of any entry declare such a finding to be made on purpose, as a fight among many entries needs to know.</summary>
    internal static bool AllowedAnywhere(Check check, string subject) => All.SelectMany(notes => notes).Any(notes => notes.Allows(check, subject));

    internal bool Allows(Check check, string subject) => Allowances.Any(allowed => allowed.Check == check && allowed.Subject switch
    {
        ['*', .. var end] => subject.EndsWith(end),
        [.. var start, '*'] => subject.StartsWith(start),
        var exactly => subject == exactly,
    });

    /// <summary>Adds a key script (see <see cref="Bout.Play"/>) that leads where the audit does not get by itself.</summary>
    /// <param name="foe">The key of the opponent, or of a scroll or summon for it to cast, if it matters.</param>
    /// <param name="fighter">For a scroll or summon: who casts it, if it matters.</param>
    protected void Play(string keys, bool boss = false, string? foe = null, string? fighter = null)
    {
        var side = Side.Bringing(Key);
        Trials.Add(new(side with { Fighter = fighter ?? side.Fighter }, keys)
        {
            Boss = boss, Foe =
            foe is null ? null : Side.Bringing(foe)
        });
    }

    /// <summary>
    /// Names the stages that holding the attack key plays, for an entry whose set holds stages of the chain that are not its own,
    /// or whose chain is named otherwise.
    /// </summary>
    protected void Chain(string entry, params string[] stages) => Chains[entry] = stages;

    /// <summary>
    /// Declares that the entry's rules let it start one stop while another still holds its foes, so that they stay frozen longer
    /// than any single stop, for so many seconds at most.
    /// </summary>
    protected void Freezes(double seconds, string because)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(because);
        LongestFreeze = seconds;
    }

    /// <summary>
    /// Declares that the entry brings on further fighters of its own side, which fight on until they are beaten. The audit's foe
    /// never beats them, so a trial beats them itself before it waits for all to settle, and then still finds any that stays.
    /// </summary>
    protected void Doubles(string because)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(because);
        LeavesDoubles = true;
    }

    /// <summary>
    /// Declares that the game's rules make a finding so on purpose. A subject that ends in * covers all that begin so, and one that
    /// begins with * all that end so. A box that deals no damage on purpose is allowed so too, by its row's name.
    /// </summary>
    protected void Allow(Check check, string subject, string because)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(because);
        Allowances.Add((check, subject));
    }
}
