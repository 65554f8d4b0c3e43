/*
 * Draws the gates, serpents, chains and sword cuts, and times the clips that carry them. Small
 * builders such as Portal, Serpent and Loosed return an Effect, and the clip sets join these,
 * place them and limit them to spans of frames. Xandrel's moves ask for the clips by name. A clip
 * set is built on first read and then kept, while sheets and palettes are static fields set in
 * written order, so Sheet must stand above the parts cut from it.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Xandrel's gates, serpents and cuts look like: old bronze with a jade light in it.</summary>
static class XandrelEffects
{
    public static readonly Sheet Sheet = Sheets.Get("XandrelGates");

    public static readonly Palette Bronze = new(0xFFF4D0, 0xE8B050, 0xC87A20, 0x6A4018), Jade = new(0xF0FFF8, 0x4FE8C0, 0x12B090, 0x0E4A4C);

    public static readonly Effect Blade = Drawing(Sheets.Get("Xandrel")["sword-weapon"]).Scaled(1.08f);

    static readonly Palette Fog = new(0xC8F0E4, 0x58A89C, 0x207870, 0x16484C);
    static readonly Effect GreatKey = Sheets.Get("Xandrel")["weapon"], Frame = Sheet["frame"], Leaf = Sheet["leaf"], Lock = Sheet["lock"];
    static readonly Effect Keyhole = Sheet["keyhole"], Head = Sheet["serpent-head"], Joint = Sheet["serpent-joint"];

    public static ClipSet Visuals => field ??= [Clip("强化普攻烟雾", 30, 16, Smoke(3, Fog).At(0, 2), Ring(Jade, 4).OnGround()).Returns()];

    public static ClipSet Spark => field ??= [Clip("铜火花", 30, 9, Slash(Jade, 5, -35), Burst(Bronze, 1.5f)).Returns()];

    /// <summary>
    /// The clip names are the strings that Send passes in Xandrel's moves, so a rename has to be
    /// made in both places. Event takes a frame and then a cue number: Event(54, 31) gives cue 31
    /// on frame 54, just as the great gate shuts.
    /// </summary>
    public static ClipSet Attacks => field ??=
    [
        Clip("普攻蛇", 30, 32, Portal(3.2f).At(-3.5f, 2.4f), Dust(8).At(7).Between(4, 20),
                Serpent(21, 2.1f, strikesAt: 6).Swing((0, 0), (14, -1), (18, 9), (30, 4)).At(-3.5f, 2))
            .OnLayer(Layer.Actors).Event(0, 1).Sound(0, Sfx.Snake.Pitched(0.6f)).Repeat(2, 4, 10).Sound(15, Sfx.Growl).Event(17, 3)
            .Returns(),

        GateClip("一技能门1", Palette.Fire, Glyph.Flame),
        GateClip("一技能门2", Palette.Holy, Glyph.Shield),
        GateClip("一技能门3", Palette.Wind, Glyph.Wind),

        Clip("二技能蛇分身", 30, 24, Double(), Loosed(14, 1.05f, strikesAt: 4).Swing((0, 0), (9, -2), (12, 12)).At(2.3f, 2.4f),
                Loosed(10, 0.8f, strikesAt: 2).At(2.3f, 3.6f).Between(0, 14), Portal(2.6f).At(-1.5f, 2.8f).Between(0, 10))
            .Sound(1, Sfx.Snake).Event(4, 1).Event(11, 2).Returns(),

        Clip("子技能剑", 30, 26, (SpeedLines(Jade, 8, 3).At(-2) + Blade.Scaled(1.3f).At(-2.5f)).At(0, 2.8f).Between(0, 8),
                (Pillar(Jade, 3, 8).Faded(0.4f).At(-1.5f) + Blade.Scaled(1.3f).Rotated(-72).At(-2, 3.8f).FadeOut()
                    + Slam(Jade, 5).At(-1.5f)).Between(8, 26))
            .Event(0, 1).Event(8, 2).Sound(8, Sfx.Slam).Returns(),

        Clip("奥义特效", 30, 126, Unlocking(9).Between(0, 24), GreatGate().At(18), Tide().Between(4, 58), GateBursts().At(18).Between(104, 126))
            .OnLayer(Layer.Actors).Event(0, 1).Sound(2, Sfx.Quake).Sound(12, Sfx.RoarHuge).Event(14, 2).Repeat(3, 24, 34, 44).Event(46, 4)
            .Sound(53, Sfx.Gate).Event(54, 31).Sound(66, Sfx.Gears).Repeat(41, 72, 86).Sound(86, Sfx.Gong).Event(90, 42)
            .Event(104, 5).Sound(104, Sfx.ExplosionHuge).Event(118, 6).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem =>
        Seal(Jade, 3).Still() + Gate().Scaled(0.62f).At(4, -3) + Serpent(5.5f, 1.3f, strikesAt: 1).Still().Rotated(62).At(-5.9f, -3);

    public static Effect Swipe(float radius, float from, float to) => Arc(Bronze, radius, from, to, 0.36f);

    public static Effect Cut(float radius, float from, float to) =>
        Arc(Jade, radius, from, to) + Arc(Bronze, radius * 1.03f, from, to, 0.07f);

    public static Effect Whirl(float radius) => Sweep(Jade, radius) + Sweep(Bronze, radius * 0.7f);

    public static Effect Wheel() =>
        Arc(Jade, 5.6f, 180, -160, 0.25f).Every(6).Around(2).Faded(0.85f) + Blade.At(1.5f).Around(3).Spin(4).FadeInOut();

    public static Effect Streak(float length) => SpeedLines(Jade, length, 4) + Slash(Jade, length, 0, 0.7f);

    public static Effect Rift(float length) => Flurry(Jade, length - 4, 4, 9) + Slash(Bronze, length, 3, 0.5f);

    /// <summary>The trail of a dive that ends at his feet.</summary>
    public static Effect Plunge(float length, float height) =>
        Thrust(Jade, length, 2.4f).Rotated(-float.RadiansToDegrees(MathF.Atan2(height, length))).At(3 - length, height + 1.6f) + Dust(4);

    /// <summary>The sword bursts from the ground far ahead and spins back into his hand.</summary>
    public static Effect SwordCalled() => (Slam(Jade, 4) + Pillar(Jade, 3, 6)).At(12.5f).Between(3, 16)
        + (Blade.At(-1.1f).Spin(-5) + Arc(Jade, 2.6f, 0, 330).Every(4)).Move((0, 12.5f, 0.5f), (5, 12, 3.5f), (12, 1.5f, 3)).Between(4, 16)
        + SpeedLines(Jade, 15, 4).FlippedX().At(6, 3).Between(10, 19);

    public static Effect Shards(float reach) => Scatter(Sheet["shard"], null, reach, 12, 0.8f);

    public static Effect Unlocking(float radius) => Seal(Jade, radius).OnGround() + Shockwave(Bronze, radius * 1.2f);

    public static Effect Seeking() => Keyhole.Scaled(0.55f, 0.2f).Pop().Row(7, 2.3f, delay: 0.5f).At(2.3f);

    public static Effect Portal(float height) => (Glow(Jade, 2.4f) + Keyhole.Scaled(0.7f, 1).Pop()).Scaled(height / 2);

    /// <summary>
    /// The four angles come out at 35, 145, 215 and 325 degrees, so the chains form an X with the
    /// lock at its middle.
    /// </summary>
    public static Effect Padlock() =>
        Many(4, i => Chain(Bronze, 4, 0, 0.25f).Rotated(35 + 110 * (i % 2) + 180 * (i / 2))) + Lock.Pop();

    /// <summary>Two serpents that hold a foe between their jaws.</summary>
    public static Effect Jaws() => Loosed(4.4f, 0.9f, strikesAt: 3).Rotated(-38).At(-3, 2.6f).BothWays();

    public static Effect Lurking() =>
        Pool(Fog, 3) + Cloud(Fog, 5, 2).At(0, 0.8f).Faded(0.7f) + Serpent(5, 1.2f, strikesAt: 3, sway: 0.25f).Rotated(34).At(-2, 0.2f);

    /// <summary>The serpent that he stands on.</summary>
    public static Effect Mount() => Serpent(6, 0.85f, strikesAt: 0.01f, sway: 0.18f).At(-3.6f, 0.45f) + Motes(Jade, 5, 3, 8);

    public static Effect Chains() => Many(4, i => Chain(Bronze, 18 + 2 * i, 2.2f * i - 2.4f, 0.36f).At(2.5f, 2.6f).Between(3 * i, 38))
        + Thrust(Jade, 23, 4).Faded(0.6f).Every(8).At(2, 2.8f).Between(3, 35);

    /// <summary>A serpent that comes out of a keyhole.</summary>
    public static Effect Loosed(float length, float size, float strikesAt) => Portal(size * 1.2f) + Serpent(length, size, strikesAt);

    /// <summary>Shoots forward from the origin, joint by joint, and draws back into it at the end.</summary>
    public static Effect Serpent(float length, float size, float strikesAt, float sway = 0.4f)
    {
        // Splits the body into pieces 0.48 of size apart. For length 21 and size 2.1, step is
        // 1.008 and reach 18.9, which gives 18 joints and a head; the hindmost joint then rests
        // about 0.76 from the origin. length has to exceed size, or there is no reach to fill.
        float step = 0.48f * size, reach = length - size;
        int joints = (int)(reach / step);
        return Many(joints + 1, i => (i == joints ? Head : Joint).Placed(moment =>
        {
            float behind = (joints - i) * step;
            // Each piece trails the head by behind. The head moves out with Frame until strikesAt,
            // and Death draws it back; a held picture stands at full length. strikesAt must be
            // above zero, since 0 / 0 on frame 0 would give NaN, so Mount passes 0.01 to be out
            // almost at once.
            float x = reach * (moment.Held ? 1 : Math.Min(1, moment.Frame / strikesAt) * moment.Death) - behind;
            // The bend grows from nothing at the origin to its full width one size away, so the
            // body stays rooted while the rest sways.
            float phase = -behind / (6 * size), bend = sway * size * Math.Min(1, x / size);
            // Pieces still behind the origin get scale 0, which hides them until they come out.
            // The others grow from 0.55 of size to full at x = 1.8 times size. The translation
            // comes last, so that x itself is neither scaled nor turned.
            return Matrix3x2.CreateScale(x < 0 ? 0 : size * Math.Min(1, 0.55f + x / (4 * size)))
                * Matrix3x2.CreateRotation(bend / size * moment.Wave(2.5f, phase + 0.25f))
                * Matrix3x2.CreateTranslation(x, bend * moment.Wave(2.5f, phase));
        }));
    }

    static Effect Gate() => Leaf.At(-1.7f).BothWays() + Frame;

    /// <summary>The gate stands for as long as its wall does; the emblem on it tells which blessing it gave.</summary>
    static Clip GateClip(string name, Palette light, Glyph glyph)
    {
        // At 30 frames a second, 96 frames last 3.2 s, while the 持续时间 of 罗生门 is 2.8; a change to
        // one calls for a look at the other.
        var emblem = Glow(light, 2.4f) + Drawing(Icons.Skill(glyph, light));
        return Clip(name, 30, 96, Crack(light, 4.5f), (Gate() + emblem.At(0, 3.2f)).Emerge(9, 0.1f).At(-0.8f), Motes(light, 6, 8).At(-0.8f),
                (Slam(light, 4.5f) + Spikes(Bronze, 8, 3, 6)).Between(1, 16))
            .OnLayer(Layer.Actors).Sound(0, Sfx.Gate).Event(1, 1).Event(8, 2).Returns();
    }

    static Effect Double() => Drawing(XandrelClips.Body.Picture(Poses.Command)).Tinted(Color.Hex(0x7CF4D4)).FadeOut();

    static Effect Tide() => Many(3, i =>
        (Portal(3) + Serpent(21 + i, 2, strikesAt: 10).Rotated(2 - 7 * i)).At(4 - 4.5f * i, 2 + 4.2f * i).Between(4 * i, 54));

    /// <summary>Rises open, slams shut behind the foe on frame 54, and strains at each turn of the key.</summary>
    static Effect GreatGate()
    {
        // A width of 0.12 shows the leaves standing open; they widen to full between frames 48 and
        // 54, which the gate sound on 53 and the cue on 54 rely on.
        var leaves = Leaf.Stretch((0, 0.12f, 1), (48, 0.12f, 1), (54, 1, 1)).At(-1.7f).BothWays();
        var gate = (Drawing(Sheet["beyond"]) + Vortex(Jade, 1.7f).At(0, 2.8f) + leaves + Frame)
            .Scaled(2.2f, 1.65f).Emerge(15, 0.5f).Between(0, 110);
        var chains = Many(3, i => Chain(Bronze, 11, 4.5f * i - 4.5f, 0.4f)).BothWays().At(0, 5.2f);
        // The key counts frames from its own start at 57, so its half turns at 12 to 16 and 26 to
        // 30 fall on 69 to 73 and 83 to 87, and meet the turn bursts at 72 and 86. Move them
        // together.
        var key = GreatKey.At(-2.6f).Scaled(2.4f).Stretch((0, 1, 1), (12, 1, 1), (16, 1, -1), (26, 1, -1), (30, 1, 1)).Rotated(-24)
            .Move((0, -12, 11), (10, -1.5f, 6.2f)).FadeInOut();
        var turn = Ring(Jade, 13, 0.04f).At(0, 5.2f) + Burst(Bronze, 5).At(0, 5.2f) + Shockwave(Jade, 13);
        return Crack(Jade, 12) + gate + Dust(12).Between(54, 70)
            + (Seal(Jade, 4.2f).Faded(0.5f).At(0, 5.2f) + chains).Between(54, 105) + key.Between(57, 105)
            + turn.Between(72, 84) + turn.Between(86, 98) + Charge(Jade, 11).At(0, 5.2f).Between(88, 104);
    }

    /// <summary>
    /// Starts on frame 104 of the ultimate's clip, where Charge ends in GreatGate, so the gathered
    /// light runs straight into the blast.
    /// </summary>
    static Effect GateBursts() =>
        Pillar(Jade, 12, 18).Faded(0.5f) + Slam(Bronze, 14) + (Explosion(Jade, 8) + Shards(8).Scaled(2)).At(0, 5)
        + ScreenFlash(Jade.Core).Between(0, 8);
}
