using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Askelmor's moves look like: white-hot thunder edged in cyan on a steel blade, balls of it that burst on what they touch,
/// spikes of storm-veined rock, and a cage of bolts for the true ultimate. The heavy-blade clips lent to another fighter are in
/// the colours of broken earth.
/// </summary>
public static class AskelmorEffects
{
    public static readonly Sheet Sheet = Sheets.Get("AskelmorThings");

    public static readonly Palette Storm = new(0xFFFFFF, 0x7FE0FF, 0x2A8CF0, 0x1D2352), Rock = new(0xB8BCD4, 0x474E6E, 0x2E3452, 0x1C1F3A);

    /// <summary>The heavy blade's colours in the lent clips.</summary>
    public static readonly Palette Quake = Palette.Impact, Earth = Palette.Earth;

    static readonly Effect Spike = Sheet["spike"], Sigil = Sheet["sigil"];

    static readonly Image ShardImage = Sheet["shard"];

    /// <summary>A ball of thunder that flies, and bursts from frame 13 whether or not it met anyone.</summary>
    static Clip Ball(string name, float size) =>
        Clip(name, 30, 24,
                (Orb(Storm, 0.6f * size) + Crackle(Storm, 1.1f * size, 4)).At(0, 2.2f).Between(0, AskelmorKin特效脚本.BallBurstFrame),
                SpeedLines(Storm, 3, 0.8f, 5).At(-1.6f, 2.2f).Between(0, AskelmorKin特效脚本.BallBurstFrame),
                (Explosion(Storm, 2.1f * size) + Crackle(Storm, 2.8f * size, 6)).At(0, 1.8f).Between(AskelmorKin特效脚本.BallBurstFrame, 24),
                Bolt(Storm, 0.6f, 6, 0.3f).At(0, 0).Between(AskelmorKin特效脚本.BallBurstFrame, 17))
            .Event(0, 1).Event(AskelmorKin特效脚本.BallBurstFrame, 3).Returns();

    /// <summary>Three points of rock through the ground; <paramref name="grow"/> makes the last of the chain taller.</summary>
    static Effect Spikes(float grow) =>
        (Spike.Scaled(1.1f * grow) + Spike.Scaled(0.75f * grow).At(-2.2f) + Spike.Scaled(0.85f * grow).At(2.2f)).Emerge(2.2f * grow);

    public static ClipSet Attacks =>
    [
        Ball("普攻雷球1", 1),
        Ball("普攻雷球2", 1.3f),
        .. ((string[])["二技能刺1", "二技能刺2"]).Select(name => Clip(name, 30, 24,
                Crack(Storm, 3).OnGround().Between(0, 24), Spikes(1).Between(4, 20),
                Crackle(Storm, 2.2f).At(0, 1.6f).Between(4, 14), Debris(Rock, 3, 10, ShardImage).Between(4, 16))
            .Event(0, 0).Event(4, 1).Event(8, 2).Event(12, 3).Returns()),
        Clip("二技能刺3", 30, 30, Crack(Storm, 3.4f).OnGround().Between(0, 30), Spikes(1.35f).Between(4, 26),
                Crackle(Storm, 2.6f, 6).At(0, 2.2f).Between(6, 16), Thunder(Storm, 10, 0.6f).Between(16, 24), Debris(Rock, 3.4f, 12, ShardImage).Between(4, 18))
            .Event(0, 0).Event(6, 1).Event(11, 2).Event(16, 3).Returns(),
        // The true ultimate's follow-up: a cage of bolts holds the foe, a blast, the lift, and the bolt that ends it. It lets
        // Askelmor's clip go on only once it is done.
        Clip("奥义1段", 30, 170,
                Seal(Storm, 5).OnGround().Faded(0.7f).Between(0, 150), Pillar(Storm, 2.4f, 12).At(2).Between(2, 24),
                Bolt(Storm, 0, 12, 0.4f).At(-3).Every(8).Between(4, 60), Bolt(Storm, 0, 12, 0.4f, seed: 3).At(6).Every(10).Between(8, 60),
                Explosion(Storm, 5).At(5, 2).Between(60, 84), Crackle(Storm, 3, 7).At(2, 4.5f).Between(66, 140),
                Aura(Storm, 4, 8).Faded(0.4f).At(2).Between(66, 140),
                Thunder(Storm, 18, 1.3f).Between(140, 158), Explosion(Storm, 4.5f).At(0, 2).Between(140, 162),
                ScreenFlash(Color.White.Fade(0.5f)).Between(140, 146))
            .Event(0, 0).Event(2, 1).Event(24, 3).Event(60, 21).Event(66, 22).Event(96, 31).Event(130, 41).Event(140, 42)
            .Event(150, 5).Event(156, 43).Returns(),
    ];

    public static ClipSet Visuals =>
    [
        Clip("砸地坑", 30, 36, Crack(Storm, 2.6f).OnGround(), Shockwave(Storm, 3).OnGround().Between(0, 14), Debris(Rock, 3, 12, ShardImage).Between(0, 20),
            Dust(3)).OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>Where a skill's blade lands: a flash and a crackle.</summary>
    public static ClipSet Spark => [Clip("雷击", 30, 12, Burst(Storm, 1.2f) + Crackle(Storm, 1.4f, 4) + Glint(Storm, 0.8f)).Returns()];

    /// <summary>
    /// The heavy blade's clips, which this fighter's effect script plays for another fighter: three slashes that grow as they
    /// fly, a burst that holds and throws, and the ultimate's blast across the whole ground.
    /// </summary>
    public static ClipSet LentClips =>
    [
        Slashes("一技能特效1", 16, 21, 9.5f),
        Slashes("一技能特效2", 18, 24, 10),
        Slashes("一技能特效3", 18, 24, 9),
        Clip("一技能组合技", 30, 36, Burst(Quake, 2).At(0, 2).Between(0, 6), Crack(Earth, 4).OnGround().Between(3, 36),
                Pillar(Quake, 3, 6).Between(3, 16), Explosion(Quake, 4).At(0, 2.4f).Between(16, 28), Debris(Earth, 4, 14).Between(16, 30),
                Shockwave(Quake, 6).OnGround().Between(22, 34))
            .Event(0, 1).Event(3, 2).Event(9, 3).Event(16, 4).Event(22, 5).Event(26, 31).Returns(),
        Clip("Bolmirand奥义特效", 30, 200, Crack(Earth, 12).OnGround().Between(0, 200), Dust(8).Between(0, 40),
                Pillar(Quake, 4, 10).At(-8).Between(30, 60), Pillar(Quake, 4, 10).At(8).Between(60, 90),
                Explosion(Quake, 8).At(0, 2).Between(90, 116), Debris(Earth, 10, 18).Between(90, 130),
                Flames(Quake, 24, 4).Faded(0.6f).Between(120, 170), Explosion(Quake, 10).At(0, 3).Between(170, 196),
                Shockwave(Quake, 16).OnGround().Between(170, 196), ScreenFlash(Color.White.Fade(0.5f)).Between(170, 176))
            .Event(0, 1).Event(10, 21).Event(30, 2).Event(40, 31).Event(60, 3).Event(90, 4).Event(120, 5).Event(150, 51)
            .Event(170, 6).Event(172, 52).Event(185, 7).Returns(),
    ];

    /// <summary>A slash that flies out and grows from its first reach to its last, striking at each.</summary>
    static Clip Slashes(string name, float first, float last, float farAhead) =>
        Clip(name, 30, 18, Slash(Quake, first, 0, 0.9f).At(6, 1.6f).Between(0, 5), Slash(Quake, last, 0, 1.1f).At(farAhead, 1.6f).Between(4, 14),
                Debris(Earth, 3, 8).At(farAhead).Between(8, 16))
            .Event(0, 1).Event(4, 2).Event(8, 3).Returns();

    /// <summary>
    /// A template of its own for a fighter that plays the lent clips through this script; the pool knows it by
    /// <paramref name="name"/>, so each fighter that borrows them gives its own.
    /// </summary>
    public static Template Lent(string name, Action<Askelmor特效脚本>? setUp = null) => EffectTemplate.Attack(name, () => LentClips, setUp);

    /// <summary>The Uskalvend form, about him while it lasts.</summary>
    public static readonly ClipSet FormAura =
        [Loop("Uskalvend", 30, 30, Aura(Storm, 2.8f, 5.4f).Faded(0.3f), Crackle(Storm, 2.4f, 4).At(0, 2.8f), Motes(Storm, 2.6f, 4.8f, 8))];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Sigil.Scaled(1.4f).At(3.4f, 1.4f).Still() + Glow(Storm, 3).At(3.4f, 1.4f).Still() + Bolt(Storm, 2, 8, 0.5f).At(-3, -1).Still();
}
