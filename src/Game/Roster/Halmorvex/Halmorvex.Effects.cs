/*
 * Composes the fighter's pictures from the general parts in Fx and the drawings on her sheet.
 * Visuals holds clips that are only shown, Attacks those whose events drive hit boxes, and
 * SlotStones and PowerUpAura are hung on the fighter when she is set up. The other public methods
 * are pieces for the body clips, and those with an ink parameter follow the look that calls them.
 * Static fields are filled in the order in which they are written, and many are built from earlier
 * ones, so their order matters.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Halmorvex's arts look like: brush strokes edged with gold, five element stones, and a scholar's things grown huge.</summary>
static class HalmorvexEffects
{
    /// <summary>
    /// Stays first: the stones and the drawn parts below look themselves up in it while the class
    /// is being initialised, and would find null if it came after them.
    /// </summary>
    public static readonly Sheet Sheet = Sheets.Get("HalmorvexStudy");

    /// <summary>
    /// JadeInk is also written straight into Visuals, Attacks and Pearl, so the cinnabar look still
    /// throws jade-coloured discs; only pieces that take an ink change with the look.
    /// </summary>
    public static readonly Palette JadeInk = new(0xF0FFF4, 0x3FD49A, 0x12A870, 0x14503F), Gold = Palette.Holy;

    /// <summary>
    /// Shared by the lightning stone, Storm and the thunder of the ultimate, so that lightning has
    /// one colour throughout.
    /// </summary>
    static readonly Palette Violet = new(0xFFFFFF, 0xC4A8FF, 0x7A4FF0, 0x402898);

    /// <summary>In the order of <see cref="Halmorvex.Element"/>, from the blade on.</summary>
    static readonly (Image Drawing, Palette Colours)[] Stones =
    [
        (Sheet["blade"], Palette.Steel), (Sheet["fire"], Palette.Fire), (Sheet["earth"], Palette.Earth), (Sheet["water"], Palette.Water),
        (Sheet["wind"], Palette.Wind), (Sheet["lightning"], Violet),
    ];

    /// <summary>
    /// Rock is used twice in Halmorvex土遁: it spins down until frame 14, then sits shaking in the
    /// ground until 44, overlapping the peak that starts to rise on 42.
    /// </summary>
    static readonly Effect Disc = Sheet["disc"], Rod = Sheet["rod"], Chop = Sheet["chop"], Rock = Sheet["rock"], Peak = Sheet["peak"];
    /// <summary>
    /// Hoop appears at very different sizes: 0.17 around a held stone, about 0.9 inside the
    /// armillary sphere and full size in the emblem. A redrawn one has to read well at each.
    /// </summary>
    static readonly Effect Hoop = Sheet["hoop"], Bird = Sheet["bird"], Wing = Sheet["wing"];

    /// <summary>
    /// One set for each slot, in slot order, with its own place beside the fighter. It is built at
    /// once from Hoop and Stones, so both must stay above it.
    /// </summary>
    public static readonly ClipSet[] SlotStones = [HeldStones(-1.5f, 4.7f), HeldStones(-2.1f, 3.7f)];

    public static readonly ClipSet PowerUpAura = [Loop("满豆强化", 30, 30, Aura(Gold).Faded(0.6f), Motes(Gold, 3.6f, 6))];

    /// <summary>
    /// Moves ask for these by name through Show, so a clip renamed here must be renamed there. Some
    /// are shared: 5a坑 marks the landing of 普攻5段, of 二技能2段 and of the ultimate.
    /// </summary>
    public static readonly ClipSet Visuals =
    [
        Clip("出场炸气", 30, 18, Seal(JadeInk, 4).OnGround(), Shockwave(Gold, 5), Pages(4).At(0, 2.5f)).Sound(0, Sfx.Paper).Returns(),
        Clip("防反成功", 30, 20, (Ring(Gold, 6) + Burst(JadeInk, 2.4f).Between(0, 9) + Pages(5)).At(2.4f, 2.7f), Charge(Gold, 5).At(0, 3).Between(6, 20))
            .Sound(0, Sfx.Parry).Sound(4, Sfx.Bell).Returns(),
        Clip("3a炸气", 30, 13, Thrust(JadeInk, 11, 3.6f).At(1, 2.6f), Ring(Gold, 2.8f).Scaled(0.35f, 1).Row(3, 3.2f, delay: 1.5f).At(3, 2.6f), KickedDust(4))
            .Returns(),
        // The column of ink that he rises on stands until he comes down, so the spot shows while both hang high over the view.
        Clip("5a起飞", 30, 34, Shockwave(JadeInk, 4.5f).Between(0, 14), Pillar(JadeInk, 3, 14).Faded(0.5f).At(1).Between(0, 32),
                Motes(JadeInk, 4, 6, 10).At(1).Between(8, 34)).Returns(),
        Clip("5a坑", 30, 20, Slam(JadeInk, 5.5f), Shockwave(Gold, 6.5f)).Sound(0, Sfx.Slam).Returns(),
        Clip("5a炸气", 30, 18, Shockwave(Gold, 8), Spikes(JadeInk, 15, 5, 9).Between(0, 13), Pages(8).At(0, 3)).Sound(0, Sfx.ExplosionSmall).Returns(),
        Clip("二技能坑", 30, 26, Seal(Gold, 5).OnGround(), Slam(JadeInk, 5), Chop.Fall(4, 2).Fade((0, 1), (6, 1), (12, 0)).At(0.6f)).Sound(0, Sfx.Gong).Returns(),
        Clip("子技能坑", 30, 20, Slam(Palette.Ink, 6), Splash(Palette.Ink, 5), Shockwave(Gold, 7)).Sound(0, Sfx.Slam).Returns(),
        Clip("砸地坑", 30, 50, Crack(Gold, 3), Slam(JadeInk, 2.6f).Between(0, 18)).OnLayer(Layer.Ground).Sound(0, Sfx.Quake).Returns(),
    ];

    /// <summary>Each covers its boxes' reach on the frames on which they live.</summary>
    public static readonly ClipSet Attacks =
    [
        Ball("一技能丸子"),
        Ball("强化普攻"),
        Clip("组合技丸子", 30, 56, Vortex(JadeInk, 7.5f).OnGround().Between(16, 42),
                (Pearl(2.4f).Fade((16, 1), (22, 0.6f)) + Orrery(3.6f, 2, 1.6f)).Grow((14, 1), (20, 1.35f), (36, 1.45f), (39, 0.8f)).Move((0, 0, 6), (18, 0, 3.6f)).Between(0, 40),
                Sweep(Gold, 7.5f).At(0, 3).Every(5).Between(18, 38), Blast(8).Between(39, 56))
            .Event(0, 0).Event(0, 1).Sound(0, Sfx.EnergyCast).Sound(18, Sfx.Drill).Repeat(2, 18, 23, 28, 33).Event(39, 3).Sound(39, Sfx.Explosion).Returns(),
        Clip("黑棒", 22, 56, Pool(Palette.Ink, 3).Between(3, 50), Rod.Rotated(-8).Fall(10, 3, 1.4f).Between(0, 46), Splash(Palette.Ink, 3.5f).Between(3, 13),
                (Burst(Gold, 3) + Debris(Palette.Ink, 5)).At(0, 2).Between(45, 56))
            .OnLayer(Layer.Actors).Event(0, 0).Event(3, 1).Sound(3, Sfx.Stab).Event(46, 2).Sound(45, Sfx.Shatter).Returns(),

        Clip("Halmorvex水遁", 30, 40, Splash(Palette.Water, 6).Between(1, 14), Pool(Palette.Water, 7).Scaled(1.9f, 1).At(10).Between(6, 40),
                Wave(Palette.Water, 7, 4.5f).Move((0, -2, 0), (20, 10, 0)).Faded(0.85f).Between(4, 28),
                Wave(Palette.Water, 10, 7.5f).Move((0, 3, 0), (10, 13, 0), (22, 19, 0)).Faded(0.85f).Between(4, 29),
                Splash(Palette.Water, 5).Row(4, 6).At(2).Between(24, 40))
            .Sound(0, Sfx.WaterWave).Event(3, 1).Event(9, 2).Event(16, 3).Event(24, 4).Sound(24, Sfx.WaterHit).Returns(),
        Clip("Halmorvex火遁", 18, 28, Firebird().Move((0, 0, 6), (5, 0, 3.2f)).Between(0, 8.5f), Explosion(Palette.Fire, 4).At(0, 3).Between(8, 14),
                Flames(Palette.Fire, 12, 6).Faded(0.8f).Between(8, 21), (Explosion(Palette.Fire, 6).At(0, 3.5f) + Shockwave(Palette.Fire, 7)).Between(18, 28))
            .Sound(0, Sfx.FireCast).Event(0, 1).Event(8, 11).Sound(8, Sfx.FireBurn).Repeat(2, 9, 12, 15).Event(18, 3).Sound(18, Sfx.Explosion).Returns(),
        Clip("Halmorvex土遁", 36, 64, Rock.Spin(2).Fall(4.5f, 14).At(0, 1.2f).Between(0, 14), Crack(Palette.Earth, 4).Between(14, 64),
                Rock.Shake(0.05f).At(0, 0.8f).Emerge(0).Between(14, 44), Dust(4).Between(14, 28),
                Peak.Emerge(9, 0.08f).Between(42, 64), Debris(Palette.Earth, 5).Between(43, 62))
            .OnLayer(Layer.Actors).Sound(0, Sfx.EarthCast).Event(0, 1).Event(14, 11).Event(17, 2).Event(41, 21).Event(44, 3).Returns(),

        // Frames 3 to 9 are played five times over.
        Clip("Halmorvex风遁", 30, 26, Whirlwind().Held().Grow((0, 0.3f), (3, 1)).Between(0, 3), Whirlwind().Held().Every(6).Between(3, 15),
                (Sweep(Palette.Wind, 7.5f) + Ring(Palette.Wind, 6) + Pages(8)).At(0, 4).Between(14, 26))
            .Sound(0, Sfx.WindStorm).Event(0, 0).Event(1, 1).Event(6, 2).Event(9, 3).Event(14, 4).Sound(14, Sfx.WindHit).Returns(),

        Clip("奥义特效", 30, 98, Seal(Gold, 15).OnGround().Faded(0.4f).Between(0, 80),
                Armillary().Scaled(2.2f).Grow((62, 1), (71, 0.6f)).Fall(13, 20).At(0, 6).FadeInOut().Between(0, 74),
                (Slam(JadeInk, 12) + Shockwave(Gold, 15)).Between(20, 38), ScreenFlash(Gold.Core.Fade(0.7f)).Between(20, 26),
                Flames(Palette.Fire, 11, 6).At(7.5f).BothWays().Between(33, 42), Spikes(Palette.Earth, 11, 7, 5, 15).At(-8).BothWays().Between(39, 48),
                Wave(Palette.Water, 11, 8).Move((0, -13, 0), (9, -3, 0)).BothWays().Between(44, 54), Tornado(Palette.Wind, 22, 13).Faded(0.55f).Between(51, 60),
                Thunder(Violet, 18).Row(5, 6, delay: 0.5f).At(-12).Between(57, 67), Charge(Gold, 13).At(0, 6).Between(62, 72),
                Pillar(Gold, 9, 24).Between(71, 84), Blast(12).Between(72, 98), Shockwave(JadeInk, 15).Between(72, 92), ScreenFlash(Gold.Core).Between(72, 80))
            .Event(0, 1).Sound(0, Sfx.Gears).Event(20, 2).Sound(20, Sfx.Gong).Event(26, 11).Repeat(3, 34, 40, 46, 52, 58)
            .Sound(33, Sfx.FireHit).Sound(39, Sfx.EarthHit).Sound(45, Sfx.WaterHit).Sound(51, Sfx.WindHit).Sound(57, Sfx.Thunder)
            .Event(64, 31).Event(72, 4).Sound(72, Sfx.ExplosionHuge).Event(82, 5).Returns(),
    ];

    /// <summary>Behind her in the finisher picture.</summary>
    public static Effect Emblem => Hoop + Many(5, i => Stone(i + 1).Scaled(2).At(i < 3 ? -5.2f + 0.7f * i : 2.2f + 0.7f * i, i < 3 ? 1.8f * (i - 1) : 3.6f - 2.6f * (i - 2))).Still();

    /// <summary>The five element stones on a level ring. Those on the far side dim, so that they seem to pass behind her.</summary>
    public static Effect Orrery(float radius, float turnsPerSecond, float size = 0.8f) => Many(5, i =>
    {
        // The offset of i / 5 sets the stones a fifth of a turn apart. Brightness, size and place
        // all read this one value for the same moment, so that a stone shrinks and fades just as
        // it reaches the far side. The sideways shift further down runs a quarter turn ahead of
        // it, which turns two swings into a ring.
        float Depth(Moment moment) => moment.Wave(turnsPerSecond, i / 5f);
        // Stones are at full strength up to a depth of 0.72, where (0.92 - 0.72) * 5 is 1, at half
        // strength at 0.82, and gone from 0.92 on. The clamp keeps nearer stones from going above
        // 1.
        return Stone(i + 1).Scaled(size).Tinted(moment => Color.White.Fade(Math.Clamp((0.92f - Depth(moment)) * 5, 0, 1)))
            .Placed(moment => Matrix3x2.CreateScale(1 - 0.15f * Depth(moment))
                * Matrix3x2.CreateTranslation(moment.Wave(turnsPerSecond, i / 5f + 0.25f) * radius, Depth(moment) * radius * GroundSquash));
    });

    /// <summary>
    /// The gold arc has a radius 4 percent larger and is far thinner, so it shows as a rim on the
    /// outer edge of the ink: a stroke of 5 gets its gold at 5.2.
    /// </summary>
    public static Effect Stroke(Palette ink, float radius, float from, float to) => Arc(ink, radius, from, to, 0.4f) + Arc(Gold, radius * 1.04f, from, to, 0.08f);

    /// <summary>
    /// Everything follows from the width: at 7 the stroke has a radius of 3.15 and the pages reach
    /// 3.5. Flurry here is the part from Fx, not the clip of that name.
    /// </summary>
    public static Effect Scribble(Palette ink, float width) => Flurry(ink, width, 4, 6) + Stroke(ink, width * 0.45f, 80, -70).Scaled(1, 0.7f) + Pages(width * 0.5f);

    /// <summary>
    /// The wide jade glow, the spinning disc and the small gold heart keep their proportions at any
    /// radius: 1.4 gives a glow of 2.52 and a heart of 0.84.
    /// </summary>
    public static Effect Pearl(float radius) => Glow(JadeInk, radius * 1.8f) + Disc.Scaled(radius).Spin(3) + Glow(Gold, radius * 0.6f);

    /// <summary>
    /// Squeezed to half its width, the seal seems to stand upright before her, unlike the seals
    /// laid down with OnGround.
    /// </summary>
    public static Effect Sigil(Palette ink) => Seal(ink, 2.2f).Scaled(0.5f, 1).At(2.4f, 2.4f);

    /// <summary>The counter stance: a ward before her, and on the ground the stretch that it watches.</summary>
    public static Effect Ward(Palette ink) =>
        Seal(Gold, 6).Scaled(1, 0.16f).At(4.5f) + Barrier(ink, 3).Faded(0.6f).At(0, 2.5f) + (Seal(ink, 2.7f) + Disc.Scaled(1.2f).Spin(0.5f).Pop()).Scaled(0.45f, 1).At(2.7f, 2.7f);

    /// <summary>
    /// Centred 10 ahead, close to the box at 9.5 in 子技能刀, because she has just blinked 15 back and
    /// the cut must cross the ground that she left. The speed lines are flipped since she travels
    /// backwards.
    /// </summary>
    public static Effect LongCut(Palette ink) => (Slash(ink, 22, 0, 1.5f) + Slash(Palette.Steel, 22, 2, 0.5f) + SpeedLines(ink, 20, 4).FlippedX()).At(10, 2.7f);

    /// <summary>
    /// Its frames are those of 子技能雷 and fit no other clip: the thin bolts from 8 to 29 cover the
    /// five strikes of the net, and the thunder from 29 covers the heavy blow on 30. The seed gives
    /// each bolt its own shape.
    /// </summary>
    public static Effect Storm() =>
        Cloud(Palette.Shadow, 16, 2.4f).At(3, 8.6f).Between(4, 38)
        + (Many(5, i => Bolt(Violet, -6 + 4.2f * i, -7, seed: i)).At(0.6f, 5.5f) + Crackle(Violet, 4).Row(3, 5.5f).At(-2.5f, 1.5f)).Between(8, 29)
        + Thunder(Violet, 10).Row(4, 4.8f).At(-4, -1.5f).Between(29, 38);

    /// <summary>
    /// The index counts from the blade at 0, so the ring and the emblem pass i + 1 to leave the
    /// blade out. Values of Element are one higher than the index: fire is index 1 here and element
    /// 2 there.
    /// </summary>
    static Effect Stone(int index) => Glow(Stones[index].Colours, 0.55f).Held() + Stones[index].Drawing;

    /// <summary>
    /// Each clip is named after its element, so renaming a member of the enum renames the clip by
    /// which a held stone is found.
    /// </summary>
    static ClipSet HeldStones(float x, float y) => [.. Enumerable.Range(0, Stones.Length).Select(i =>
        Loop(((Halmorvex.Element)(i + 1)).ToString(), 30, 60, (Hoop.Scaled(0.17f).Spin(0.5f) + Stone(i).Scaled(1.25f)).Bob(0.12f, 0.5f).At(x, y)))];

    static Effect Pages(float reach) => Scatter(Sheet["page"], null, reach, 7, 0.8f);

    /// <summary>
    /// The fireball takes three quarters of the radius, so that the ring stays visible around it:
    /// Blast(8) has a fireball of 6 and a ring of 8. The shockwave is added after the lift of 3.2
    /// and so remains on the ground.
    /// </summary>
    static Effect Blast(float radius) => (Explosion(JadeInk, radius * 0.75f) + Ring(Gold, radius) + Pages(radius)).At(0, 3.2f) + Shockwave(Gold, radius);

    // Slow enough that its box is spent by frame 10: a hit any later would set it off a second time.
    static Clip Ball(string name) => Clip(name, 16, 20,
            (SpeedLines(JadeInk, 6, 2.4f).At(-3.5f) + Pearl(1.4f)).Held().At(-0.6f, 2.7f).Between(0, 11), Blast(6).At(-1).Between(11, 20))
        .Event(0, 0).Event(0, 1).Event(11, 2).Sound(11, Sfx.Explosion).Returns();

    /// <summary>
    /// The bird is listed between its wings, with the smaller one before it and the larger after,
    /// which gives the pair a far and a near side. Their different sways keep them from moving as
    /// one.
    /// </summary>
    static Effect Firebird() => (Comet(Palette.Fire, 1.5f, 4).At(-1.5f) + Wing.Sway(24, 5).Scaled(0.8f).At(0.4f, 0.2f) + Bird + Wing.Sway(30, 5).At(-0.3f)).Held();

    /// <summary>
    /// Halmorvex风遁 uses it both for the growing start and for the loop that follows, so the two
    /// join at the same size.
    /// </summary>
    static Effect Whirlwind() => Vortex(Palette.Wind, 9).OnGround().Faded(0.5f) + Tornado(Palette.Wind, 11, 9).Faded(0.75f);

    /// <summary>Three golden hoops that turn about different axes, with the stones as planets.</summary>
    static Effect Armillary() => Glow(JadeInk, 3).Faded(0.5f) + Hoop.Spin(0.3f)
        + Many(3, i => Hoop.Scaled(0.93f - 0.1f * i).Placed(moment => Matrix3x2.CreateScale(1, 0.35f + 0.2f * moment.Wave(0.8f, i / 3f))).Rotated(60 * i).Spin(0.25f))
        + Orrery(3.8f, 1, 1.2f);
}
