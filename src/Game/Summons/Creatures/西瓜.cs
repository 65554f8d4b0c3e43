/*
 * Drops a melon three units ahead of its owner, then rolls it forward through the foe. The clip
 * raises event 0 on landing and event 1 three times during the roll, and B动画事件 makes the 砸落 and 碾压
 * boxes from them. The crater is an effect of its own, made from Craters, so it stays behind when
 * the melon moves on. The burst at the end is picture and sound, with no event and so no hit box.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A huge melon that drops, bowls the foe along and bursts.</summary>
public sealed class 西瓜 : 通灵特效脚本
{
    const float LandsAt = 10, RollsAt = 20, BurstsAt = 57;

    static readonly 攻击框参数 砸落 = 通灵框 with
    {
        攻击框大小 = new(10, 3.5f), 对空范围 = (0, 7), 持续时间 = 0.3f, 攻击伤害 = 130,
        对未抓取 = Launch(12, "空中受击1"), 对浮空 = Launch(5, "空中受击1"), 击退 = Push(10, 6),
        卡肉时间 = 0.1f, 抖动 = NoShake, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Keeps the box size and the 0.3 duration of 砸落, so a change there reaches the roll as well.
    /// The pause on hit is set back to 0 here, as the copy would otherwise bring 0.1 along.
    /// </summary>
    static readonly 攻击框参数 碾压 = 砸落 with
    {
        对空范围 = (0, 8), 攻击伤害 = 100, 对未抓取 = Launch(12, "空中受击2"), 对浮空 = Launch(6, "空中受击2"), 击退 = Push(15, 6), 卡肉时间 = 0,
    };

    static readonly Palette Juice = Palette.Of(0xF2475A);

    static readonly Creature Body = new("西瓜", new("rind", Y: -286), new("face", "rind"), new("gloss", Y: -286)) { Scale = 1.15f };

    /// <summary>
    /// The clip name is what event 0 asks for when it makes the crater, so the two strings must
    /// match.
    /// </summary>
    static readonly Template Craters =
        EffectTemplate.Visual("西瓜坑", () => [Clip("圆形坑", 30, 36, Slam(Palette.Earth, 2.6f)).OnLayer(Layer.Ground).Returns()]);

    static readonly Template Melons = Body.Summon<西瓜>("西瓜", () => Clips, melon =>
    {
        melon.通用特效预制体 = [Craters];
        melon.命中音效 = new() { [1] = Sfx.HitHeavy };
    });

    public static Spell Entry => new("西瓜", "滚地瓜王", cooldown: 30, "在瓜田里修炼了三百个夏天，脾气和个头一样大。", "砸在身前，再向前翻滚，把对手一路撞飞。")
    {
        Icon = () => Body.Medallion(0xF2677A, 0, -310, 0.215f),
        Template = () => Melons,
        Cast = owner => owner.ConjureAloud(Melons, owner.Ahead(3)),
    };

    static ClipSet Clips => field ??=
    [
        Clip("西瓜", 30, BurstsAt + 18,
                (Summoning.Shadow(3) + Roll.Arrives(3).Fall(7, LandsAt)).Between(0, BurstsAt), Dust(5.5f).Between(LandsAt, 26),
                (KickedDust(4).At(-1.5f).Every(9) + SpeedLines(Palette.Wind, 10, 5).At(-1, 3)).Between(RollsAt, BurstsAt),
                Crescent(Palette.Wind, 3.6f).Faded(0.6f).At(2.8f, 3.3f).Between(RollsAt, BurstsAt - 3),
                (Splash(Juice, 4.5f) + Scatter(Body.Sheet["slice"], null, 5.5f, 12, 1.3f).At(0, 3.2f)).Between(BurstsAt, BurstsAt + 18),
                Burst(Juice, 4).At(0, 3.2f).Between(BurstsAt - 1, BurstsAt + 7))
            .Event(LandsAt, 0).Sound(LandsAt, Sfx.Slam).Repeat(1, RollsAt, 30, 40).Sound(RollsAt, Sfx.Quake).Sound(BurstsAt, Sfx.Splat)
            .Returns(),
    ];

    /// <summary>
    /// The rind leans back to -14 at frame 19 and reaches 360 at 54, a sweep of 374. The face hangs
    /// on the rind and turns with it, while the gloss has no parent and keeps its place.
    /// </summary>
    static Effect Roll => Body.Acts(
        Stretch(All, (LandsAt, 1.12f), (12, 0.72f), (16, 1.06f), (RollsAt, 1)),
        Turn("rind", (15, 0), (RollsAt - 1, -14), (BurstsAt - 3, 360)), Grow(All, (BurstsAt - 5, 1), (BurstsAt, 1.15f)));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("西瓜", 0):
                生成攻击框(Ground, 砸落);
                Director.屏幕抖动("上下", 1);
                生成纯特效(Craters, "圆形坑", Ground, 生成大小: new(2));
                // Set on landing, so it already holds when the first 水平移动 comes at frame 20.
                // Nothing in this class clears it again.
                特效限位 = true;
                break;
            // Runs at frames 20, 30 and 40, and each run makes a new box before it asks for the
            // next stretch of movement.
            case ("西瓜", 1): 生成攻击框(Ground, 碾压); 水平移动(4.5f, 8); break;
        }
    }
}
