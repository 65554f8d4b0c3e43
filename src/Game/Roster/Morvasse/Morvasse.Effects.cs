/*
 * Draws the fighter's carvings by layering pictures from his sheet with stock shapes in a few
 * palettes. The small helpers return effects at a given size, and three clip sets gather them:
 * plain pictures, hit sparks and attack visuals. The entry code wraps each set in a template, and
 * the moves then play a clip by its name, so renaming one here means changing the matching string
 * there. In a clip, Between sets the frames on which a picture shows, while Event pairs a frame
 * with a cue number, so the two have to be retimed together.
 */
using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Roster.Morvasse特效脚本;

namespace ScrollArena.Game.Roster;

/// <summary>What Morvasse's carvings look like: raw wood, moss-green leaves, and the statue's gold.</summary>
static class MorvasseEffects
{
    /// <summary>
    /// Stays above the picture fields: static initialisers run from top to bottom, and those below
    /// already read Sheet.
    /// </summary>
    public static readonly Sheet Sheet = Sheets.Get("MorvasseCarvings");

    /// <summary>
    /// Public because the body's clips colour their blasts and slashes from the same three. Leaf
    /// and Impact are stock palettes, so only Splinter can be retinted here without touching a
    /// shared one.
    /// </summary>
    public static readonly Palette Leaf = Palette.Wood, Splinter = new(0xFFF0D0, 0xC8904C, 0xA86820, 0x5A3418), Impact = Palette.Impact;

    /// <summary>
    /// Gold colours the halo and the edge flash as the statue wakes; Earth colours the broken
    /// ground.
    /// </summary>
    static readonly Palette Gold = Palette.Holy, Earth = Palette.Earth;

    /// <summary>
    /// Each picture is looked up once and reused at many sizes, so the clips count on Scaled, At
    /// and the rest leaving the shared one as it was. Through Lit, the hand and the fist also need
    /// their "-glow" pictures on the sheet.
    /// </summary>
    static readonly Effect DragonHead = Sheet["dragon-head"], Figure = Sheet["figure"], HandUp = Lit("palm"), FistDown = Lit("fist");
    /// <summary>
    /// Planted in rows, small for the fist chain's last blow and three times as large for the
    /// ultimate's forest.
    /// </summary>
    static readonly Effect WoodSpike = Sheet["spike"];

    /// <summary>A carving of the statue's hand, with the gold of its seal added over it.</summary>
    static Effect Lit(string hand) => Sheet[hand] + Drawing(Sheet[hand + "-glow"]).Additive();

    /// <summary>The palms' guard while they parry.</summary>
    public static Effect Ward => Barrier(Leaf, 1.4f).Scaled(0.5f, 1).Faded(0.7f);

    /// <summary>
    /// The ring is 1.2 times the burst so that it shows outside it: a size of 2.4 gives a ring of
    /// 2.88.
    /// </summary>
    public static Effect PalmBlast(float size) => Burst(Splinter, size) + Ring(Leaf, size * 1.2f);

    /// <summary>
    /// The burst sits at 60% of the thrust and keeps its own size: a length of 5 puts it 3 ahead,
    /// still at 1.4.
    /// </summary>
    public static Effect Fist(Palette palette, float length) => Thrust(palette, length, 1.2f) + Burst(palette, 1.4f).At(length * 0.6f);

    /// <summary>
    /// The glow is smaller and fainter than the ring, so the rim stays readable: a size of 2 gives
    /// a glow of 1.6.
    /// </summary>
    public static Effect Halo(float size) => Ring(Gold, size, 0.06f).Faded(0.8f) + Glow(Gold, size * 0.8f).Faded(0.3f);

    /// <summary>
    /// The second extent follows the first, so Leaves(10) covers 10 by 12, but the 10 in the call
    /// stays fixed however large the cloud is.
    /// </summary>
    public static Effect Leaves(float size) => Motes(Leaf, size, size * 1.2f, 10, Stamps.Leaf);

    /// <summary>
    /// Built afresh on each read, with fist and palm tilted on opposite sides of the seal. Look
    /// hands it to the catalogue.
    /// </summary>
    public static Effect Emblem => Seal(Leaf, 3).Still() + FistDown.Scaled(0.9f).Rotated(10).At(4.6f, 0.6f)
        + HandUp.Scaled(0.8f).Rotated(-12).At(-4.8f, -1);

    /// <summary>
    /// The crack stays inside the slam at 0.8 of its size: Crater(7) cracks over 5.6.
    /// </summary>
    static Effect Crater(float size) => Slam(Earth, size) + Crack(Earth, size * 0.8f) + Debris(Splinter, size, 8, Stamps.Shard);

    /// <summary>
    /// These carry no events, so they only show. The moves reach them through Show, or directly for
    /// the last two, which follow the camera.
    /// </summary>
    public static ClipSet Visuals =>
    [
        Clip("砸地坑", 30, 22, Crater(4)).Returns(),
        Clip("普攻坑", 30, 14, Crater(2)).Returns(),
        Clip("小奥义砸地", 30, 20, Crater(7), Pillar(Leaf, 3, 8).Faded(0.6f).Between(0, 10)).Returns(),
        Clip("小奥义震地", 30, 22, Shockwave(Leaf, 11), Spikes(Splinter, 22, 3, 9).Between(0, 14)).Returns(),
        Clip("小奥义背景", 30, 60, (Seal(Leaf, 6).Faded(0.6f) + Leaves(10)).At(0, 3)).Returns(),
        Clip("小奥义爆炸", 30, 26, Explosion(Leaf, 6).At(0, 3), Debris(Splinter, 9, 14, Stamps.Shard)).Returns(),
        Clip("大佛奥义滤镜", 30, 90, ScreenFlash(Gold.Edge.Fade(0.45f)), FocusLines(Leaf.Dark.Fade(0.6f))).Returns(),
        Clip("大佛奥义结束", 30, 24, ScreenFlash(Leaf.Core.Fade(0.6f))).Returns(),
    ];

    /// <summary>Splinters where the blade bites.</summary>
    public static ClipSet Spark => [Clip("木屑命中", 30, 10, Burst(Splinter, 1.4f), Debris(Splinter, 2, 6, Stamps.Shard)).Returns()];

    /// <summary>Each covers its boxes' reach on the frames on which they live.</summary>
    public static ClipSet Attacks =>
    [
        // The dragon coils in from behind and brings its head down just ahead.
        Clip("一技能木龙", 30, 24, Dragon(1)).Event(1, 1).Event(3, 2).Event(5, 3).Event(7, 4).Event(9, 5).Returns(),
        Clip("一技能木龙防反", 30, 24, Dragon(1.1f), Ring(Impact, 5).At(2, 2).Between(9, 16)).Event(1, 1).Event(3, 2).Event(5, 3).Event(7, 4).Event(9, 5).Returns(),
        Clip("一技能木龙大佛", 30, 36, DragonHead.Scaled(3).Rotated(90).Fall(20, landsAt: 8).Between(0, 26),
                Tendril(Leaf, 0, 18, 1.2f).Between(2, 22), Slam(Leaf, 12).Between(8, 30), Pillar(Leaf, 4, 20).Faded(0.5f).Between(16, 26))
            .Event(1, 1).Event(8, 2).Event(12, 3).Event(16, 4).Event(22, 5).Returns(),

        Clip("二技能木人下砸", 30, 30, Figure.Scaled(1.1f).Fall(6, landsAt: 10).At(0, 0).Between(6, 28),
                Slam(Splinter, 5).Between(16, 28), Dust(4).Between(16, 26))
            .Event(0, 1).Event(6, 2).Event(10, 3).Event(16, 4).Event(22, 5).Returns(),
        Clip("二技能木人飞行", 30, 66, Figure.Scaled(1).Rotated(-70).At(0, 1.6f).Between(0, 14), SpeedLines(Splinter, 4, 2).At(-2, 1.6f).Between(0, 12),
                Figure.Scaled(1).Between(14, 30).FadeOut(), Figure.Scaled(1).Between(40, 50), Slam(Splinter, 3.5f).Between(50, 62))
            .Event(1, 1).Event(12, 2).Event(16, 3).Event(22, 4).Event(26, 5).ReturnsAt(34)
            .Resumes(FigureHolds).Event(42, 3).Event(50, 4).Event(56, 5).ReturnsAt(66),
        Clip("二技能木人陷阱", 30, 128, Figure.Scaled(1).Emerge(3).Between(0, 80).FadeOut(), Seal(Leaf, 4).Faded(0.4f).Between(3, 63),
                Figure.Scaled(1.3f).Emerge(3).At(-4).Between(105, 126), Figure.Scaled(1.3f).Emerge(3).FlippedX().At(4).Between(105, 126),
                (Shockwave(Leaf, 10) + Spikes(Splinter, 20, 4, 8)).At(1).Between(108, 124))
            .Event(3, 2).Event(63, 3).Event(64, 5).ReturnsAt(80)
            .Resumes(TrapSprung).Event(108, 4).Event(114, 5).ReturnsAt(128),
        Clip("二技能木人转刀", 30, 34, Figure.Scaled(1).At(0, 0).Between(0, 32),
                Arc(Splinter, 3.8f, 180, -180, 0.25f).Every(4).At(-1.5f, 2).Between(0, 20), Slash(Leaf, 12, -6).At(-2, 1.5f).Between(14, 20))
            .Event(1, 1).Event(6, 3).Event(10, 4).Event(14, 5).Event(18, 6).Event(24, 41).Returns(),
        Clip("二技能木人结印", 30, 20, Seal(Leaf, 2.4f).At(0, 0.2f), Leaves(3).At(0, 2)).Event(1, 1).Returns(),

        Clip("二技能小手大佛", 30, 44, Hands(23, 2, 8), Hands(17, 8, 14), Hands(10, 14, 22),
                HandUp.Scaled(3).Emerge(6).Between(22, 40), Slam(Leaf, 13).Between(30, 42))
            .Event(2, 1).Event(8, 2).Event(14, 3).Event(22, 4).Event(30, 5).Returns(),

        Clip("普攻Elvandrik", 30, 24, WoodSpike.Scaled(0.8f).Emerge(3).Row(5, 2.2f, delay: 1).At(-1).Between(0, 22).FadeOut(),
                Dust(5).Between(2, 18))
            .Event(2, 2).Returns(),

        Clip("大佛普攻1", 30, 28, StatueFist(1.1f)).Event(8, 2).Returns(),
        Clip("大佛普攻2", 30, 28, StatueFist(0.9f)).Event(8, 2).Returns(),
        Clip("大佛普攻3", 30, 28, StatueFist(0.9f).FlippedX()).Event(8, 2).Returns(),

        // The forest: trunks wrap the foe and carry it up, higher each time, then the canopy falls.
        Clip("奥义特效", 30, 215, Forest(),
                Tendril(Leaf, 3, 8, 1.6f).Every(20).At(-8).Between(2, 120), Tendril(Leaf, -3, 12, 1.6f).Every(20).At(8).Between(12, 130),
                (Shockwave(Leaf, 20) + Spikes(Splinter, 40, 6, 12)).Between(150, 180), Explosion(Leaf, 12).At(0, 4).Between(170, 200),
                Leaves(20).At(0, 8).Between(0, 210))
            .Event(2, 1).Event(20, 2).Event(40, 3).Event(60, 4).Event(80, 5).Event(100, 6).Event(120, 7).Event(150, 8).Event(170, 9)
            .Event(180, 11).Event(205, 10).Returns(),
    ];


    /// <summary>
    /// Head and body start at -11 and travel 13, so they arrive at 2, just where the slam and the
    /// glow are placed. The size thickens the dragon and widens its slam but leaves the path alone:
    /// the counter's 1.1 still lands at 2, with a slam of 7.7.
    /// </summary>
    static Effect Dragon(float size) =>
        Tendril(Leaf, 13, 0, 0.9f * size).At(-11, 1.5f).Between(0, 14)
        + DragonHead.Scaled(1.6f * size).Fly(13, 0, 1.5f).At(-11, 1.8f).Between(0, 14)
        + Spikes(Splinter, 26, 2.4f, 8).At(-3).Between(4, 14)
        + Slam(Leaf, 7 * size).At(2).Between(9, 22) + Glow(Leaf, 3 * size).Additive().At(2, 1.5f).Between(9, 16);

    /// <summary>
    /// One hand on each side, mirrored about the middle. A pair stays 6 frames past its end, so it
    /// overlaps the next: the pair at 23 is there until frame 14, while the pair at 17 rises at
    /// frame 8, and the hands seem to close in.
    /// </summary>
    static Effect Hands(float reach, float from, float until) =>
        HandUp.Scaled(1.6f).Emerge(3).At(reach).Between(from, until + 6) + HandUp.Scaled(1.6f).Emerge(3).FlippedX().At(-reach).Between(from, until + 6);

    /// <summary>
    /// The fist lands on frame 8, when slam and crack begin and when the three clips that use it
    /// raise their event; shift one and the others must follow. At size 0.9 the fist is 2.25 and
    /// its slam 5.4.
    /// </summary>
    static Effect StatueFist(float size) =>
        FistDown.Scaled(2.5f * size).Fall(14, landsAt: 8).Between(0, 16).FadeOut() + Slam(Impact, 6 * size).Between(8, 24)
        + Crack(Earth, 5 * size).Between(8, 28);

    /// <summary>
    /// The trunks stand until frame 150, when the clip's shockwave and spikes take over, and the
    /// light goes ten frames earlier.
    /// </summary>
    static Effect Forest() =>
        WoodSpike.Scaled(2.4f).Emerge(8).Row(7, 6).At(-18).Between(0, 150).FadeOut()
        + Pillar(Leaf, 8, 30).Faded(0.35f).Between(0, 140);
}
