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

    static readonly Effect Sigil = Sheet["sigil"];

    public static ClipSet Attacks => KinAttacks(Sheet, Storm, Rock);

    /// <summary>A ball of thunder that flies, and bursts from frame 13 whether or not it met anyone.</summary>
    static Clip Ball(string name, float size, Palette thunder) =>
        Clip(name, 30, 24,
                (Orb(thunder, 0.6f * size) + Crackle(thunder, 1.1f * size, 4)).At(0, 2.2f).Between(0, AskelmorKin特效脚本.BallBurstFrame),
                SpeedLines(thunder, 3, 0.8f, 5).At(-1.6f, 2.2f).Between(0, AskelmorKin特效脚本.BallBurstFrame),
                (Explosion(thunder, 2.1f * size) + Crackle(thunder, 2.8f * size, 6)).At(0, 1.8f).Between(AskelmorKin特效脚本.BallBurstFrame, 24),
                Bolt(thunder, 0.6f, 6, 0.3f).At(0, 0).Between(AskelmorKin特效脚本.BallBurstFrame, 17))
            .Event(0, 1).Event(AskelmorKin特效脚本.BallBurstFrame, 3).Returns();

    /// <summary>
    /// The family's balls, spikes and true-ultimate follow-up, drawn from a member's own sheet (its "spike" and "shard") in its
    /// own colours. <paramref name="finisherAtFour"/> moves the follow-up's finisher to its fourth event, with no sounds before
    /// it and no release of the close-ups after.
    /// </summary>
    public static ClipSet KinAttacks(Sheet sheet, Palette thunder, Palette rock, bool finisherAtFour = false)
    {
        Effect spike = sheet["spike"];
        Image shard = sheet["shard"];
        Effect Spikes(float grow) =>
            (spike.Scaled(1.1f * grow) + spike.Scaled(0.75f * grow).At(-2.2f) + spike.Scaled(0.85f * grow).At(2.2f)).Emerge(2.2f * grow);

        var followUp = Clip("奥义1段", 30, 170,
                Seal(thunder, 5).OnGround().Faded(0.7f).Between(0, 150), Pillar(thunder, 2.4f, 12).At(2).Between(2, 24),
                Bolt(thunder, 0, 12, 0.4f).At(-3).Every(8).Between(4, 60), Bolt(thunder, 0, 12, 0.4f, seed: 3).At(6).Every(10).Between(8, 60),
                Explosion(thunder, 5).At(5, 2).Between(60, 84), Crackle(thunder, 3, 7).At(2, 4.5f).Between(66, 140),
                Aura(thunder, 4, 8).Faded(0.4f).At(2).Between(66, 140),
                Thunder(thunder, 18, 1.3f).Between(140, 158), Explosion(thunder, 4.5f).At(0, 2).Between(140, 162),
                ScreenFlash(Color.White.Fade(0.5f)).Between(140, 146))
            .Event(0, 0).Event(2, 1).Event(24, 3).Event(60, 21).Event(66, 22);
        followUp = finisherAtFour
            ? followUp.Event(140, 4).Event(150, 5)
            : followUp.Event(96, 31).Event(130, 41).Event(140, 42).Event(150, 5).Event(156, 43);

        return
        [
            Ball("普攻雷球1", 1, thunder),
            Ball("普攻雷球2", 1.3f, thunder),
            .. ((string[])["二技能刺1", "二技能刺2"]).Select(name => Clip(name, 30, 24,
                    Crack(thunder, 3).OnGround().Between(0, 24), Spikes(1).Between(4, 20),
                    Crackle(thunder, 2.2f).At(0, 1.6f).Between(4, 14), Debris(rock, 3, 10, shard).Between(4, 16))
                .Event(0, 0).Event(4, 1).Event(8, 2).Event(12, 3).Returns()),
            Clip("二技能刺3", 30, 30, Crack(thunder, 3.4f).OnGround().Between(0, 30), Spikes(1.35f).Between(4, 26),
                    Crackle(thunder, 2.6f, 6).At(0, 2.2f).Between(6, 16), Thunder(thunder, 10, 0.6f).Between(16, 24), Debris(rock, 3.4f, 12, shard).Between(4, 18))
                .Event(0, 0).Event(6, 1).Event(11, 2).Event(16, 3).Returns(),
            // The true ultimate's follow-up: a cage of bolts holds the foe, a blast, the lift, and the bolt that ends it. It lets
            // the owner's clip go on only once it is done.
            followUp.Returns(),
        ];
    }

    /// <summary>A member's ground crater, in its colours.</summary>
    public static ClipSet KinVisuals(Sheet sheet, Palette thunder, Palette rock) =>
    [
        Clip("砸地坑", 30, 36, Crack(thunder, 2.6f).OnGround(), Shockwave(thunder, 3).OnGround().Between(0, 14), Debris(rock, 3, 12, sheet["shard"]).Between(0, 20),
            Dust(3)).OnLayer(Layer.Ground).Returns(),
    ];

    public static ClipSet Visuals => KinVisuals(Sheet, Storm, Rock);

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
    public static Effect Emblem => KinEmblem(Sigil, Storm);

    /// <summary>
    /// Behind a member of the family in the finisher picture: his sigil in a glow of his own thunder, and a bolt of it on the other
    /// side, below the sigil unless <paramref name="boltHeight"/> lifts it.
    /// </summary>
    public static Effect KinEmblem(Effect sigil, Palette thunder, float boltHeight = -1) =>
        sigil.Scaled(1.4f).At(3.4f, 1.4f).Still() + Glow(thunder, 3).At(3.4f, 1.4f).Still() + Bolt(thunder, 2, 8, 0.5f).At(-3, boltHeight).Still();
}
