namespace ScrollArena.Workshop;

/// <summary>Plays a trial and keeps what it showed.</summary>
public sealed class TrialRun
{
    /// <summary>Longer than any form, buff or companion that ends by itself.</summary>
    const float SettleSeconds = 45;

    const int StepsBetweenPaintings = 20;

    readonly Invariants invariants = new();
    readonly Lingering lingering = new();
    readonly Painter? painter;
    readonly Endings? endings;
    readonly string[] words;
    HashSet<Attack> seen = [];
    List<(Spawn Spawn, Attack Box)> made = [];
    Way? going;
    Dictionary<Animator, string> templateOf = [];
    Dictionary<Animator, Clip> lastClip = [];
    int wordsDone, health;
    string? move, windowOpen;

    /// <param name="excused">Leftovers that need not be waited out.</param>
    /// <param name="paints">Draws a frame now and then, so that the code of the pictures runs.</param>
    /// <param name="cuts">The projectiles to cut short as they fly, by template and clip: see <see cref="Endings"/>.</param>
    public TrialRun(Trial trial, Func<Check, string, bool> excused, bool paints, IReadOnlySet<(string, string)>? cuts = null)
    {
        (Trial, words, painter) = (trial, trial.Keys.Split(' ', StringSplitOptions.RemoveEmptyEntries), paints ? new() : null);
        endings = cuts is null ? null : new(cuts);
        try
        {
            var bout = trial.Begin((_, fault) => ReportFault(Faults.Describe(fault)));
            Played = bout.Played;
            health = bout.Foe.当前血量;
            var leftovers = new Leftovers(bout);
            bout.Stepped += () => Watch(bout);
            for (; wordsDone < words.Length; wordsDone++) bout.Play(words[wordsDone]);
            bout.LetGo();
            if (trial.Settles) Settle(bout, leftovers, excused, [.. DoublesBeaten(bout, trial)]);
            else bout.Play("~0.1");
            foreach (var missing in bout.World.Missing) Report(new(Check.Missing, missing.Name, Faults.Describe(missing)));
            foreach (var finding in endings?.Findings ?? []) Report(finding);
        }
        catch (Exception fault)
        {
            ReportFault(Faults.Describe(fault));
        }

        // The boxes and animators are let go of, and with them the world that they were in, which a batch of runs would hold.
        Spawns.AddRange(made.Select(box => box.Spawn with { Landed = box.Box.Landed }));
        (made, seen, templateOf, lastClip, going) = ([], [], [], [], null);
    }

    public Trial Trial { get; }

    public List<Finding> Findings { get; } = [];

    public HashSet<string> Played { get; } = [];

    /// <summary>Each clip that was played, by the hero or by anything else but the foe, with its set and the template that holds it.</summary>
    public HashSet<(string Template, ClipSet? Set, string Clip)> PlayedBy { get; } = [];

    /// <summary>The boxes that the hero's side made, in order, with what each did by the end.</summary>
    internal List<Spawn> Spawns { get; } = [];

    /// <summary>The events that made a box that can deal damage as they were raised: the set, the clip and the frame they stand on.</summary>
    public HashSet<(string Template, ClipSet? Set, string Clip, float Frame)> BoxEvents { get; } = [];

    /// <summary>Each way that a move of the hero went from its start, in order, finished or not.</summary>
    internal List<Way> Ways { get; } = [];

    /// <summary>The health that the foe lost during each move of the hero, or after it while nothing followed.</summary>
    public Dictionary<string, int> Lost { get; } = [];

    /// <summary>The projectiles that the hero's side sent out, each by its template and a clip that it flew in.</summary>
    public HashSet<(string Template, string Clip)> Projectiles { get; } = [];

    /// <summary>The templates of the effects that came out.</summary>
    public HashSet<Template> Templates { get; } = [];

    /// <summary>Each clip that the hero acted in, with the part of the trial that ends just as it begins.</summary>
    internal OrderedDictionary<string, Move> Moves { get; } = [];

    void Watch(Bout bout)
    {
        if (invariants.Check() is { } breach) ReportFault(breach);
        foreach (var finding in lingering.Step(bout.Hero, Clock.Delta)) Report(finding);
        if (bout.Hero is { IsFree: true, 攻击状态: not ("无" or "起身" or "出场"), 角色动画.Clip: { } clip } && !Moves.ContainsKey(clip.Name))
        {
            string held = wordsDone < words.Length ? Bout.HeldBy(words[wordsDone]) : "";
            Moves[clip.Name] =
                new(clip, Trial with { Keys = string.Join(' ', [.. words[..wordsDone], $"{held}>{clip.Name}"]), Settles = true });
        }

        Keep(bout);
        endings?.Step(bout.Hero.角色归属, bout.Foe);
        if (bout.World.StepCount % 2 == 0)
            foreach (var (_, _, template, flying) in Endings.Flying(bout.Hero.角色归属)) Projectiles.Add((template, flying));
        if (bout.World.StepCount % 4 == 0)
            foreach (var pooled in Scene.All<Pooled>()) Templates.Add(pooled.Node.Template!);
        if (painter is null || bout.World.StepCount % StepsBetweenPaintings != 0) return;
        foreach (var finding in Looks.Of(bout.World, painter)) Report(finding);
    }

    /// <summary>Notes the clips that play, the boxes that come out and the health that the foe loses.</summary>
    void Keep(Bout bout)
    {
        var (hero, foe) = (bout.Hero, bout.Foe);
        foreach (var animator in Scene.All<Animator>())
            if (animator != foe.角色动画 && animator.Clip is { } playing && lastClip.GetValueOrDefault(animator) != playing)
            {
                lastClip[animator] = playing;
                PlayedBy.Add((TemplateOf(animator), animator.Clips, playing.Name));
            }
        bool acting = hero.攻击状态 is not ("无" or "起身" or "出场") && hero.角色动画.Clip is not null;
        going?.Follow(hero, acting);
        if (acting && hero.IsFree && going is null or { Done: true }) Ways.Add(going = new(hero.角色动画.ClipName));
        if (acting) move = hero.角色动画.ClipName;
        if (foe.当前血量 < health && move is not null) Lost[move] = Lost.GetValueOrDefault(move) + health - foe.当前血量;
        health = foe.当前血量;
        foreach (var box in Scene.All<Attack>())
        {
            if (box.归属 != hero.角色归属 || !seen.Add(box) || move is null) continue;
            var maker = box.绑定特效?.特效动画 ?? box.绑定角色.角色动画;
            made.Add((new(Rows.NameOf(box.参数) ?? $"{maker.ClipName}@{maker.Frame:0.#}", box.参数, move, 0,
                Inventory.OwnerOf(box.绑定特效?.Node ?? box.绑定角色.Node)), box));
            going?.Boxes.Add(made.Count - 1);
            if (Rows.CanDeal(box.参数) && maker.Clip?.Events.LastOrDefault(raised => raised.Mark is null && raised.Frame <= maker.Frame + 0.01f
                && raised.Frame > maker.Frame - 0.51f) is { } cause)
                BoxEvents.Add((TemplateOf(maker), maker.Clips, maker.ClipName, cause.Frame));

            // A strike of the hero's own timeline, and not one that a scroll or a script makes as it goes. The window must have been
            // open before the step, in which the player could have cut the stage short.
            if (box.绑定特效 is null && box.绑定角色 == hero && hero.角色动画 is { Clip: { } own, Frame: var frame } && windowOpen is { } open
                && own.Events.Any(raised => raised.Value is not null && Math.Abs(raised.Frame - frame) < 0.01f))
                Report(new(Check.Late, $"{own.Name}/{TemplateOf(hero.角色动画)}", $"a strike at frame {frame:0.#} comes while {open} may already cut the stage short: "
                    + "whoever cuts it there never lands the strike"));
        }

        windowOpen = OpenWindow(hero);
    }

    static string? OpenWindow(Character hero) =>
        hero.普攻可接 ? "the next stage of the chain" : hero.一技能可接 || hero.二技能可接 ? "a skill" : null;

    string TemplateOf(Animator animator)
    {
        if (!templateOf.TryGetValue(animator, out string? name)) templateOf[animator] = name = Inventory.OwnerOf(animator.Node);
        return name;
    }

    // The sides whose doubles fight on until they are beaten. Against its like, the foe brings them as the hero does, and a double
    // left standing juggles the hero through the whole wait, keeping out what it spends.
    static IEnumerable<string> DoublesBeaten(Bout bout, Trial trial)
    {
        foreach (var (fighter, side) in new[] { (bout.Hero, trial.Hero), (bout.Foe, trial.Foe) })
            if (side?.Fighter is { } key && AuditNotes.LeavesDoublesOf(key)) yield return fighter.角色归属;
    }

    // A double that either side brings on as the trial ends is beaten as soon as it stands there.
    void Settle(Bout bout, Leftovers leftovers, Func<Check, string, bool> excused, string[] beatenSides)
    {
        var left = leftovers.Find().Where(finding => !excused(finding.Check, finding.Subject));
        for (float waited = 0; waited < SettleSeconds; waited += 0.25f)
        {
            foreach (var other in Scene.All<Character>().Where(other => other != bout.Hero && other != bout.Foe && beatenSides.Contains(other.角色归属)))
                other.当前血量 = 0;
            bout.Run(0.25f);
            if (!left.Any()) return;
        }

        // A move that is stuck holds on to all it took, which is no news.
        foreach (var finding in left.Any(finding => finding.Check == Check.Endless) ? left.Take(1) : left) Report(finding);
    }

    void ReportFault(string text) => Report(new(Check.Fault, text, text));

    void Report(Finding finding)
    {
        if (!Findings.Exists(known => known.Text == finding.Text && known.Subject == finding.Subject))
            Findings.Add(finding with { Trial = Trial });
    }
}

/// <summary>A clip of the hero's, and the trial that ends as it begins.</summary>
sealed record Move(Clip Clip, Trial Trial)
{
    /// <summary>Whether it is the entry's own: the casting for a scroll or summon, and anything but that for a fighter.</summary>
    public bool IsOwn => Plays.IsFighter(Trial.Hero) != Clip.Name.StartsWith("秘卷通灵");
}
