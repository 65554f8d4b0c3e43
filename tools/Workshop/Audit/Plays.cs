namespace ScrollArena.Workshop;

/// <summary>The trials that the audit thinks up for an entry it knows nothing about.</summary>
static class Plays
{
    const int MostInterruptions = 8, RandomWords = 40;

    static readonly string[] Actions = ["J", "U", "I", "O", "7", "8"], Directions = ["F", "B", "W", "S"];
    static readonly string[] Openings = ["energy:0", "gap:8", "gap:24", "foe.+J", "hp:0.15", "foe.hp:0.2", "foe.launch"];

    /// <summary>Each key by itself.</summary>
    public static IEnumerable<Trial> First(Side side) => KeysOf(side).Select(key => new Trial(side, key));

    /// <summary>Each key in other circumstances, and then the fighter in the hands of the computer.</summary>
    public static IEnumerable<Trial> Second(Side side)
    {
        foreach (string key in KeysOf(side))
        {
            var press = new Trial(side, $"{key}:0.3") { Settles = false };
            string[] ways = [press.Keys, .. Directions.Select(way => $"{way}{key}:0.3"), $"hit {key}:0.3", $"launch {key}:1.2"];
            foreach (string keys in ways) yield return press with { Keys = keys };
            foreach (string opening in Openings) yield return press.Given(opening);
            yield return press with { Boss = true };
        }

        foreach (string keys in (string[])["F ~0.09 F:0.3", "B ~0.09 B:0.3", "hit _ ... F:0.5 K ... L", "launch ...", "hp:0 ~5"])
            yield return new(side, keys);
        if (IsFighter(side))
            foreach (bool boss in (bool[])[false, true])
                yield return new(side, "auto foe.auto ~15 ! foe.! ~10") { Boss = boss, Foe = side };
    }

    /// <summary>
    /// A move hitting and missing, facing left, twice, against its like, as boss, interrupted, and with either fighter dying.
    /// </summary>
    public static IEnumerable<Trial> Variations(Move move, bool rough)
    {
        var trial = move.Trial;
        yield return trial.Given("gap:8");
        yield return trial.Given("energy:0");
        yield return trial.Given("gap:24");
        yield return trial.Then("foe.J:1.5");
        yield return trial.Then("F:1");
        yield return trial with { Boss = !trial.Boss };
        if (!rough) yield break;

        yield return trial.Given("gap:-3") with { Seed = 2 };
        yield return trial.Then($"... ~1 ! foe.! gap:3 {trial.Keys}") with { Foe = trial.Hero, Seed = 3 };
        yield return trial.Then("~0.3 foe.hp:0 ~4.5");
        yield return trial.Then("~0.3 hp:0 ~4.5");
        var moments = move.Clip.Events.Where(raised => raised.Value is not null).Select(raised => raised.Frame / move.Clip.Fps + 0.03f)
            .Prepend(0).Distinct().ToList();
        foreach (var (i, moment) in Spread(moments, MostInterruptions).Index())
            yield return trial.Then($"~{moment:0.##} {(i % 2 == 0 ? "hit" : "launch")}");
        if (IsFighter(trial.Hero)) yield break;

        // What is cast outlives the casting, so it is also met by a second of its kind, and loses its owner and its target late.
        yield return trial.Then($"... ! {trial.Keys}");
        yield return trial.Then($"... ~15 ! foe.! gap:-3 {trial.Keys}");
        yield return trial.Then($"foe.{KeysOf(trial.Hero)[0]} ~2 hp:0 ~12") with { Foe = trial.Hero };
        yield return trial.Then("~1.5 foe.hp:0 ~12");
    }

    /// <summary>What might follow a move: each key held through it, pressed late in it, with a direction, and after it.</summary>
    public static IEnumerable<Trial> FollowUps(Move move)
    {
        var trial = move.Trial with { Settles = false };
        float length = Math.Min(move.Clip.Seconds, 4), hold = length + 0.4f;
        foreach (string key in IsFighter(trial.Hero) ? Actions : [.. KeysOf(trial.Hero), "J"])
        {
            yield return trial.Then($"{key}:{hold:0.##}");
            yield return trial.Then($"~{length / 2:0.##} ! {key}:{hold - length / 2:0.##}");
            yield return trial.Then($"... ! {key}:0.2");
            yield return trial.Then($"... ~1.5 ! {key}:0.2");
            foreach (string way in Directions) yield return trial.Then($"{way}{key}:{hold:0.##}");
        }
    }

    /// <summary>Seeded button-mashing that goes on from a trial.</summary>
    public static Trial AtRandom(Trial start, int seed)
    {
        var dice = new Random(seed);
        string[] keys = IsFighter(start.Hero) ? [.. Actions, "J", "U", "I"] : [.. KeysOf(start.Hero), "J"];
        var words = Enumerable.Range(0, RandomWords).Select(_ => dice.Next(20) switch
        {
            < 6 => Pick(keys),
            < 10 => $"{Pick(keys)}:{Pick("0.3", "0.6", "1.2", "2.5")}",
            < 12 => $"{Pick(Directions)}{Pick(keys)}:{Pick("0.1", "0.5", "1.2")}",
            < 14 => Pick("~0.1", "~0.2", "~0.5", "..."),
            < 17 => "! foe.!",
            < 19 => Pick("... gap:3", "... gap:3", "... gap:-4", "... gap:9", "... foe.... ~2 gap:3"),
            _ => Pick("foe.+J", "foe.-J", "hit", "launch ~0.3 _", "hp:0.2", "energy:0"),
        });
        return start.Then(string.Join(' ', words)) with { Seed = seed };

        string Pick(params string[] choices) => choices[dice.Next(choices.Length)];
    }

    /// <summary>At most so many of the items, evenly spaced from the first to the last.</summary>
    public static IEnumerable<T> Spread<T>(IReadOnlyList<T> items, int most) =>
        items.Count <= most ? items : Enumerable.Range(0, most).Select(i => items[i * (items.Count - 1) / (most - 1)]);

    public static bool IsFighter(Side side) => side is { Scroll: null, Summon: null };

    static string[] KeysOf(Side side) => side.Scroll is not null ? ["K"] : side.Summon is not null ? ["L"] : Actions;
}
