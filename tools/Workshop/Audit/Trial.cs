using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

/// <summary>One short play in test mode, from a fresh start with everything ready to use.</summary>
/// <param name="Keys">A key script: see <see cref="Bout.Play"/>.</param>
public sealed record Trial(Side Hero, string Keys)
{
    const int DuellingGround = 1;

    /// <summary>Words that set the scene before the keys.</summary>
    public string Opening { get; init; } = "";

    public Side? Foe { get; init; }

    public bool Boss { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Whether the fight is then left to itself until all is quiet, to see what stays behind.</summary>
    public bool Settles { get; init; } = true;

    /// <summary>How much there is to it. Of the trials that show one thing, the plainest is the one to keep.</summary>
    public int Intricacy =>
        $"{Opening} {Keys}".Split(' ', StringSplitOptions.RemoveEmptyEntries).Length + (Boss ? 3 : 0) + (Foe is null ? 0 : 20);

    public Trial Then(string keys) => this with { Keys = $"{Keys} {keys}".Trim() };

    public Trial Given(string words) => this with { Opening = $"{Opening} {words}".Trim() };

    /// <summary>
    /// The bout as it stands before the keys. What the hero was not given to cast is disabled, so that it stays out of the way.
    /// </summary>
    public Bout Begin(Action<string, Exception>? faults = null)
    {
        var world = ScrollArenaGame.Create(Seed);
        world.FaultSink = faults;
        var bout = new Bout(Hero, Foe, boss: Boss, setUp: global => global.演练模式地图序号 = DuellingGround, world: world) { Strict = false };
        foreach (var (fighter, side) in new[] { (bout.Hero, Hero), (bout.Foe, Foe) })
            (fighter.绑定秘卷, fighter.绑定通灵) = (side?.Scroll ?? "禁用", side?.Summon ?? "禁用");
        return bout.Play($"! {Opening}");
    }

    public override string ToString() =>
        $"\"{$"! {Opening}".Trim()} {Keys}\"{(Boss ? ", as boss" : "")}"
        + (Foe is null ? "" : $", against {Foe.Fighter ?? Foe.Scroll ?? Foe.Summon ?? "its like"}")
        + $"{(Hero.Fighter is null ? "" : $", by {Hero.Fighter}")}{(Seed == 1 ? "" : $", seed {Seed}")}";
}
