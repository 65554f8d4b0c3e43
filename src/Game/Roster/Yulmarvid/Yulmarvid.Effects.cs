using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Roster.Yulmarvid特效脚本;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Yulmarvid's wood looks like: dark cedar and amber resin, drawn from the wood fighters' carvings. Each clip covers its
/// boxes' reach on the frames on which they live; the trap goes on into the slam and the seal, or crumbles, and the forest into
/// the dragon, the statue's hands and the great hand.
/// </summary>
static class YulmarvidEffects
{
    public static readonly Sheet Sheet = Sheets.Get("LumbrecWood");

    public static readonly Palette Leaf = new(0xFFF0C0, 0xE8A83C, 0xB86A1C, 0x4A2410), Bark = new(0xF0D0A8, 0x9A5A34, 0x6A361C, 0x2A140A);

    static readonly Effect FigureArt = Sheet["figure"], Head = Sheet["dragon-head"], Coil = Sheet["coil"], Tree = Sheet["tree"];
    static readonly Effect Hand = LumbrecEffects.LitHand(Leaf);

    public static Effect Leaves(float reach) => Scatter(Sheet["leaf"], Leaf, reach, 10, 0.6f);

    public static Effect Splinters(float reach) => Scatter(Sheet["splinter"], Bark, reach, 12, 0.6f) + Dust(reach * 0.8f, Palette.Dust);

    /// <summary>Behind him in the finisher picture: a figure's hands and the amber of the trap.</summary>
    public static Effect Emblem => Hand.Scaled(0.7f).Rotated(8).At(-4.5f, 0) + FigureArt.Scaled(0.7f).At(4.5f, -0.5f) + Seal(Leaf, 3).Still();

    /// <summary>What bursts from a foe that the blade figure cuts.</summary>
    public static readonly ClipSet Spark = [Clip("木刃命中", 30, 10, Splinters(1.4f), Fx.Slam(Leaf, 1.2f)).Returns()];

    public static readonly ClipSet Craters = [Clip("砸地坑", 30, 20, Crack(Bark, 3), Dust(3, Palette.Dust), Splinters(2).At(0, 1)).OnLayer(Layer.Ground).Returns()];

    /// <summary>The combination's wash and crater.</summary>
    public static readonly ClipSet Common =
    [
        Clip("组合技滤镜", 30, 30, ScreenFlash(Leaf.Edge.Fade(0.4f))).Returns(),
        Clip("坑", 30, 24, Crack(Bark, 4), Dust(4, Palette.Dust)).OnLayer(Layer.Ground).Returns(),
    ];

    public static readonly ClipSet Wood =
    [
        // A seal of resin waits in the ground for two seconds. Stepped on, two figures close on the foe, and a third drops on
        // wherever it has been thrown; left alone, it lets its figure fly out at the foe, grab it and throw it, and crumbles.
        Clip("二技能木人陷阱", 30, 128, Seal(Leaf, 3).OnGround().Pulse(0.1f).Between(0, 66),
                FigureRising(1.3f, TrapSprung).At(-4), FigureRising(1.3f, TrapSprung).At(4), Splinters(6).At(1, 2).Between(108, 124))
            .OnLayer(Layer.Actors).Event(3, 2).Event(63, 3).Event(64, 5).Call<Yulmarvid特效脚本>(80, trap => trap.LetFigureFly(), ClipEvent.Closing)
            .Resumes(TrapSprung).Event(108, 4).Event(114, 5).Then("二技能木人下砸"),
        Clip("二技能木人下砸", 30, 30, FigureArt.Scaled(1.1f).Fall(6, landsAt: 10).Between(6, 28), Fx.Slam(Bark, 5).Between(16, 28), Dust(4, Palette.Dust).Between(16, 26))
            .OnLayer(Layer.Actors).Event(0, 1).Event(6, 2).Event(10, 3).Event(16, 4).Event(22, 5).Then("二技能木人结印"),
        Clip("二技能木人结印", 30, 20, Seal(Leaf, 2.4f).At(0, 0.2f), Leaves(3).At(0, 2)).Event(1, 1).Returns(),
        Clip("普攻Elvandrik", 30, 15, Splinters(3)).Event(2, 2).Returns(),

        // The forest grows behind the stage and sends what reaches the foe (GrowCarving), each way lasting as long, and the
        // great hand crushes the foe at the end of every way, which lets him out of the forest.
        Clip("木人背景", 30, 30, Wash(Leaf.Dark.Fade(0.35f)).Fade((0, 0), (20, 1)),
                Tree.Scaled(0.75f).Emerge(7, 0.8f).Row(12, 7.5f, delay: 2).At(-42, 2.5f), Leaves(12).At(0, 6))
            .Call<Yulmarvid特效脚本>(30, forest => forest.GrowCarving(), ClipEvent.Closing),

        // Far out: the dragon sweeps the foe in and the statue's hands clap on it.
        Clip("一技能木龙", 30, 24, Dragon(1)).OnLayer(Layer.Actors).Event(1, 1).Event(3, 2).Event(5, 3).Event(7, 4).Event(9, 5).Then("二技能小手大佛"),
        Clip("二技能小手大佛", 30, 44, Hands(23, 2, 8), Hands(17, 8, 14), Hands(10, 14, 22), Hand.Scaled(3).Emerge(6).Between(22, 40))
            .OnLayer(Layer.Actors).Event(2, 1).Event(8, 2).Event(14, 3).Event(22, 4).Event(30, 5).Then("奥义特效"),
        Clip("奥义特效", 30, 70, LumbrecEffects.GreatHand(Leaf, Bark)).OnLayer(Layer.Actors).Event(2, 1).Event(12, 2).Event(30, 3).Event(40, 4).Event(50, 5).Sound(50, Sfx.Slam).Returns(),

        // A little out: the counter's dragon, then the statue's dragon falling from above.
        Clip("一技能木龙防反", 30, 24, Dragon(1.1f)).OnLayer(Layer.Actors).Event(1, 1).Event(3, 2).Event(5, 3).Event(7, 4).Event(9, 5).Then("一技能木龙大佛"),
        Clip("一技能木龙大佛", 30, 44, Head.Scaled(3).Rotated(90).Fall(20, landsAt: 16).Between(4, 36), Fx.Slam(Leaf, 12).Between(16, 40))
            .Event(16, 1).Event(21, 2).Event(25, 3).Event(29, 4).Event(35, 5).Then("奥义特效"),

        // At its heart: three fists of the statue, and the giant figure that holds the foe and throws it.
        Clip("大佛普攻1", 30, 16, Fist(1.1f)).Event(8, 2).Then("大佛普攻2"),
        Clip("大佛普攻2", 30, 16, Fist(0.9f)).Event(8, 2).Then("大佛普攻3"),
        Clip("大佛普攻3", 30, 16, Fist(0.9f).FlippedX()).Event(8, 2).Then("二技能木人强化"),
        Clip("二技能木人强化", 30, 20, FigureRising(2.6f, 2), Shockwave(Bark, 8).Between(14, 20)).OnLayer(Layer.Actors).Event(2, 1).Event(14, 2)
            .Then("奥义特效"),

        // Further out: two figures charge, a third cuts through the foe four times, and the blade figure spins into it. The
        // cut's clip plays as long as the frames it runs through once its three jumps back are counted.
        Clip("普攻木人1", 30, 10, Charging(1)).OnLayer(Layer.Actors).Event(0, 1).Event(6, 2).Event(7, 3).Then("普攻木人2"),
        Clip("普攻木人2", 30, 10, Charging(1.15f)).OnLayer(Layer.Actors).Event(0, 1).Event(6, 2).Event(7, 3).Then("组合技特效"),
        Clip("组合技特效", 30, 30, Charging(1.2f), Slash(Leaf, 10, 20).At(0, 2).Between(14, 24))
            .Event(0, 1).Event(2, 2).Event(5, 3).Event(15, 4).Event(22, 21).Then("二技能木人转刀"),
        Clip("二技能木人转刀", 30, 18, FigureArt.Between(0, 18), Arc(Leaf, 3.8f, 180, -180, 0.25f).Every(4).At(-1.5f, 2).Between(0, 14))
            .Event(1, 1).Event(4, 3).Event(7, 4).Event(10, 5).Event(12, 6).Event(15, 41).Then("奥义特效"),

        // The unsprung trap's figure: it flies at the foe and, holding it, slams it down; either way the trap then crumbles.
        Clip("二技能木人飞行", 30, 66, FigureArt.Rotated(-70).At(0, 1.6f).Between(0, 14), FigureArt.Between(14, 30).FadeOut(), FigureArt.Between(40, 50),
                Fx.Slam(Bark, 3.5f).Between(50, 62))
            .Event(1, 1).Event(12, 2).Event(16, 3).Event(22, 4).Event(26, 5)
            .Call<攻击特效脚本>(34, figure => figure.特效转阶段("普攻Elvandrik"), ClipEvent.Closing)
            .Resumes(FigureHolds).Event(42, 3).Event(50, 4).Event(56, 5).Then("普攻Elvandrik"),
    ];

    static Effect Dragon(float size) =>
        Coil.Emerge(1.4f, 0.1f).Bob(0.3f, 1.5f).Row(6, 2.6f * size, delay: 1.2f).At(-11.5f, 0.7f).Between(0, 20)
        + Head.Scaled(1.4f * size).Emerge(3, 0.12f).At(4, 0.6f).Between(8, 24) + Fx.Slam(Leaf, 6 * size).At(4).Between(9, 22);

    static Effect FigureRising(float size, float from) =>
        FigureArt.Scaled(size).Emerge(3.2f * size, 0.15f).Between(from, 200) + Crack(Bark, 2 * size).Between(from, 200);

    static Effect Charging(float size) => FigureArt.Scaled(size).Rotated(-10) + SpeedLines(Leaf, 4, 2.5f).At(-2.5f, 1.5f);

    static Effect Hands(float reach, float from, float until) =>
        Hand.Scaled(1.6f).Emerge(3).At(reach).Between(from, until + 6) + Hand.Scaled(1.6f).Emerge(3).FlippedX().At(-reach).Between(from, until + 6);

    static Effect Fist(float size) => FigureArt.Scaled(2.5f * size).Fall(14, landsAt: 8).Between(0, 16).FadeOut() + Fx.Slam(Bark, 6 * size).Between(8, 24);
}
