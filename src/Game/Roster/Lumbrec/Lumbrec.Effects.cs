using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What the wood fighters' wood looks like: dark bark, pale heartwood and young green leaves.</summary>
static class LumbrecEffects
{
    public static readonly Sheet Sheet = Sheets.Get("LumbrecWood");

    public static readonly Palette Leaf = new(0xEFFFC8, 0x8ED84C, 0x4CB02C, 0x24501C), Bark = new(0xF0D8A8, 0xA8743C, 0x7A4E2A, 0x3A2414);

    static readonly Effect FigureArt = Sheet["figure"], Head = Sheet["dragon-head"], Coil = Sheet["coil"], Stake = Sheet["stake"];
    static readonly Effect Hand = Sheet["hand"], Fist = Sheet["fist"], Tree = Sheet["tree"];

    // The fighter's own flourishes, used in his clips.
    public static Effect Leaves(float reach) => Scatter(Sheet["leaf"], Leaf, reach, 10, 0.6f);

    public static Effect Splinters(float reach) => Scatter(Sheet["splinter"], Bark, reach, 12, 0.6f) + Dust(reach * 0.8f, Palette.Dust);

    public static Effect BarkArc(float radius, float from, float to) => Arc(Bark, radius, from, to, 0.4f) + Arc(Leaf, radius * 1.04f, from, to, 0.12f);

    public static Effect Figure(float size) => FigureArt.Scaled(size);

    /// <summary>A blade of bark that the fourth stage draws out of the ground as he passes.</summary>
    public static Effect BarkBlade(float length) =>
        Stake.Scaled(0.7f, 0.6f).Rotated(78).Emerge(2, 0.08f).Row(5, length / 5, delay: 1) + Slash(Leaf, length, 0, 0.5f).At(length / 2, 0.6f);

    /// <summary>Moss that drifts from the giant as it moves.</summary>
    public static Effect Moss() => Motes(Leaf, 4, 7, 6, Sheet["leaf"]).Faded(0.7f);

    /// <summary>The wood that grows round him into the giant while he is gone from sight.</summary>
    public static Effect Cocoon() => Stake.Scaled(2.2f, 2.6f).Emerge(8, 1.2f).Row(3, 1.6f, delay: 4).At(-1.6f) + Tornado(Leaf, 4, 8).Faded(0.55f)
        + Motes(Leaf, 6, 9, 16, Sheet["leaf"]) + Crack(Bark, 5);

    /// <summary>Roots that burst out ahead of the giant's last punch.</summary>
    public static Effect RootWave() => Stake.Scaled(1.2f, 1.3f).Emerge(4, 0.06f).Row(8, 2.4f, delay: 0.8f) + Dust(10, Palette.Dust).At(8);

    /// <summary>Shown by the fighter: craters and the giant's dust.</summary>
    public static readonly ClipSet Craters = [Clip("砸地坑", 30, 20, Crack(Bark, 2.5f), Dust(3, Palette.Dust), Leaves(2).At(0, 1)).OnLayer(Layer.Ground).Returns()];

    public static readonly ClipSet Smoke =
    [
        Clip("木人变身坑", 30, 36, Crack(Leaf, 9), Shockwave(Bark, 9), Splinters(9).At(0, 2), Leaves(8).At(0, 4)).Returns(),
        Clip("尾气1", 30, 20, KickedDust(4, Palette.Dust).At(-3), Leaves(3).At(-3, 2)).Returns(),
        Clip("尾气2", 30, 24, KickedDust(6, Palette.Dust).At(-4), Splinters(4).At(-4, 1)).Returns(),
    ];

    /// <summary>The forest that stands behind the stage while the giant does.</summary>
    public static readonly ClipSet Forest =
    [
        Clip("木人背景", 30, 110, Wash(Leaf.Dark.Fade(0.35f)).Fade((0, 0), (20, 1), (95, 1), (110, 0)),
                Tree.Scaled(0.75f).Emerge(7, 0.8f).Row(12, 7.5f, delay: 2).At(-42, 2.5f), Motes(Leaf, 80, 10, 30, Sheet["leaf"]).At(0, 6))
            .OnLayer(Layer.Scenery).Call<Lumbrec纯特效脚本>(95, forest => forest.等待销毁()).Returns(),
    ];

    public static readonly ClipSet Spark = [Clip("木屑命中", 30, 10, Burst(Leaf, 1.4f), Scatter(Sheet["splinter"], Bark, 2.2f, 8, 0.5f)).Returns()];

    /// <summary>The wood that strikes by itself. Each covers its boxes' reach on the frames on which they live.</summary>
    public static readonly ClipSet Wood =
    [
        Clip("木龙之术", 30, 30, Crack(Bark, 8).At(-3), Dragon(6, 2.6f, -11.5f).Between(0, 30), Head.Scaled(1.1f).Emerge(3, 0.12f).At(4, 0.6f).Between(10, 30))
            .OnLayer(Layer.Actors).Event(2, 1).Event(5, 2).Event(8, 3).Event(11, 4).Sound(11, Sfx.EarthCast).Returns(),
        Clip("木龙之术强化", 30, 35, Dragon(9, 4.4f, -26).Scaled(1.6f).Between(0, 35), Head.Scaled(2.2f).Emerge(5, 0.12f).At(2, 1).Between(0, 35),
                Dust(12, Palette.Dust).At(-8))
            .OnLayer(Layer.Actors).Event(1, 1).Event(10, 2).Event(20, 3).Returns(),

        // A figure rises where he slammed down, so it stands under him while he is still there.
        Clip("二技能木人", 30, 55, FigureRising(1.3f, 2), Splinters(4).At(0, 2).Between(40, 55))
            .OnLayer(Layer.Actors).UnderItsFighter().Event(2, 1).Event(40, 2).Returns(),
        // A seed waits in the ground. Stepped on, it springs a figure, which rises with the grab two frames on; left alone, it crumbles.
        Clip("二技能木人陷阱", 30, 150, Seal(Leaf, 2.2f).OnGround().Pulse(0.1f).Between(0, 51),
                FigureRising(1.3f, 2).Between(52, 131), Splinters(4).At(0, 2).Between(78, 100), Splinters(2.5f).Between(131, 150))
            .OnLayer(Layer.Actors).UnderItsFighter().Event(3, 31).Event(50, 32).Event(54, 1).Event(78, 2).Returns(),
        Clip("二技能刺", 30, 13, Stake.Scaled(1.2f, 1.4f).Emerge(4, 0.05f).Row(6, -2.5f, delay: 2).At(4), Dust(5, Palette.Dust))
            .OnLayer(Layer.Actors).Event(1, 1).Event(6, 2).Event(12, 3).Returns(),
        Clip("二技能木人强化", 30, 45, FigureRising(2.6f, 2), Splinters(8).At(0, 4).Between(30, 45), Shockwave(Bark, 8).Between(30, 42))
            .OnLayer(Layer.Actors).UnderItsFighter().Event(2, 1).Event(30, 2).Returns(),

        Clip("普攻Elvandrik", 30, 15, BarkBlade(8).At(-1.5f)).OnLayer(Layer.Actors).Event(2, 2).Event(3, 31).Returns(),
        Clip("普攻木人1", 30, 24, Charging(1), Dust(2, Palette.Dust).Every(6)).OnLayer(Layer.Actors).Event(0, 1).Event(6, 2).Event(7, 3).Returns(),
        Clip("普攻木人2", 30, 24, Charging(1.15f), Dust(2, Palette.Dust).Every(6)).OnLayer(Layer.Actors).Event(0, 1).Event(6, 2).Event(7, 3).Returns(),

        // Nothing of the two fighters starts it; it is kept with its loop for a move that may.
        Clip("组合技特效", 30, 35, Charging(1.2f), Slash(Leaf, 10, 20).At(0, 2).Between(14, 24))
            .Event(0, 1).Event(2, 2).Event(5, 3).Event(15, 4).Event(22, 21).Returns(),

        // The giant's hand rises under the foe, lifts it, and crushes it three times.
        Clip("奥义特效", 30, 70, GreatHand(Leaf, Bark)).OnLayer(Layer.Actors).Event(2, 1).Event(12, 2).Event(30, 3).Event(40, 4).Event(50, 5).Sound(50, Sfx.Slam).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Tree.Scaled(0.6f).At(-4.5f, 1) + LitHand(Leaf).Scaled(0.7f).Rotated(-8).At(5, -0.5f).Still() + Leaves(5).Still();

    /// <summary>The open hand with its seal alight in the colours of <paramref name="light"/>.</summary>
    public static Effect LitHand(Palette light) => Hand + Light("hand", light);

    /// <summary>
    /// The giant's hand over its 70 frames: it rises open under the foe, closes on it at frame 12, squeezes at 30 and 40 and
    /// brings it down at 50. Each blow cracks the ground further and throws up splinters, and the seal's light leaks brighter
    /// between its fingers, so that nothing stands still while the foe is in its grip.
    /// </summary>
    public static Effect GreatHand(Palette light, Palette bark)
    {
        const float closes = 12, frames = 70;
        float[] beats = [30 - closes, 40 - closes, 50 - closes];
        var open = LitHand(light).Stretch((closes - 6, 1, 1), (closes, 0.9f, 0.95f)).Between(0, closes);
        var shut = (Fist + Light("fist", light).Flaring(0.45f, 6, beats)).Tightening(5, beats).Between(closes, frames);
        return Crack(light, 6).Between(0, 30) + Crack(light, 12).Between(30, frames)
            + (open + shut).Scaled(2.2f).Emerge(9, 0.2f).Swing((0, -10), (30, 0), (40, 12), (50, -6)).Shake(0.04f)
            + Glow(light, 3).At(0, 5).Pulse(0.12f, 2).Between(closes, frames) + (Glint(light, 2.6f) + Leaves(4)).At(0, 5).Between(closes - 2, closes + 14)
            + Splinters(10).At(0, 5).Between(30, 46) + Splinters(10).At(0, 5).Between(50, 66) + Shockwave(bark, 12).Between(50, 62)
            + Dust(5, Palette.Dust).Between(40, 58);
    }

    /// <summary>The white light of a drawing's seal, coloured: a soft edge and a bright middle, both added to what lies under.</summary>
    static Effect Light(string drawing, Palette light) =>
        Drawing(Sheet[drawing + "-glow"]).Tinted(light.Edge).Additive() + Drawing(Sheet[drawing + "-core"]).Tinted(light.Core).Additive();

    static Effect Dragon(int coils, float step, float from) => Coil.Emerge(1.4f, 0.1f).Bob(0.3f, 1.5f).Row(coils, step, delay: 1.2f).At(from, 0.7f);

    static Effect FigureRising(float size, float from) =>
        Figure(size).Emerge(3.2f * size, 0.15f).Between(from, 200) + Crack(Bark, 2 * size).Between(from, 200);

    static Effect Charging(float size) => Figure(size).Rotated(-10) + SpeedLines(Leaf, 4, 2.5f).At(-2.5f, 1.5f);
}
