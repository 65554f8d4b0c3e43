/*
 * Plays a rhino's whole attack as one clip: stamp, charge, gore, charge back, pin and toss. Cast
 * sets it 2 behind the owner; after that the clip's events drive B动画事件, which moves the rhino and
 * lays the boxes. The frame constants time both the events and the drawing, which Rampage, Rush
 * and Toss make up. DigIn serves both hard stops, the gore and the pin.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>An armoured rhino that charges across the field and back, pins its victim under its feet and tosses it.</summary>
public sealed class 犀牛 : 通灵特效脚本
{
    /// <summary>
    /// Each charge lasts 15 frames, 22 to 37 and 52 to 67. Strides needs 14 of them after the
    /// start, so a much shorter charge would still be galloping when it stops.
    /// </summary>
    const float StampsAt = 9, ChargesAt = 22, GoresAt = 37, ReturnsAt = 52, PinsAt = 67, TossesAt = 90;

    static readonly 攻击框参数 践踏 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(14, 3), 对空范围 = (0, 11), 攻击伤害 = 100,
        对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(2, "地面受击1"), 对躺地 = Launch(8, "空中受击1"),
        击退 = Push(25, 8), 卡肉时间 = 0.2f, 命中特效 = ("打击", 3),
    };

    /// <summary>
    /// 不跟随 comes along from 践踏, so the box stays where it was laid; 推挤 is therefore laid again as
    /// the charge goes on.
    /// </summary>
    static readonly 攻击框参数 冲撞 = 践踏 with
    {
        攻击框大小 = new(22, 3), 攻击伤害 = 80, 对浮空 = Float(4, "空中受击2"), 对躺地 = Float(3, "空中受击2"),
        吸附 = Pull(0.15f, 30, ahead: 5), 卡肉时间 = 0, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// 角挑 ends the first charge: Launch replaces Float and NoPull cancels the pull, so foes are let
    /// go upward.
    /// </summary>
    static readonly 攻击框参数
        推挤 = 冲撞 with { 攻击伤害 = 60 },
        角挑 = 冲撞 with { 对未抓取 = Launch(10, "空中受击1"), 对浮空 = Launch(8, "空中受击1"), 吸附 = NoPull, 卡肉时间 = 0.15f };

    static readonly 抓取框参数 踩住 = 通灵抓取 with
    {
        攻击框大小 = new(20, 3), 对空范围 = (0, 6), 攻击伤害 = 100, 抓取标志 = "犀牛抓取", 破抓标志 = "犀牛抓取",
        抓取高度 = 0.1f, 对抓取受击动作 = "躺地", 抓取时间 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Must carry the 抓取标志 of 踩住 as its 破抓标志, or the toss would not free the pinned foe.
    /// </summary>
    static readonly 攻击框参数 掀飞 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(22, 3), 对空范围 = (0, 11), 攻击伤害 = 150, 对抓取 = Launch(12, "空中受击1"), 破抓标志 = "犀牛抓取",
        击退 = Push(15, 10), 卡肉时间 = 0.25f, 命中特效 = ("打击", 3),
    };

    static readonly Creature Body = new("犀牛",
        new("leg:far", "body", -170, 130), new("leg:far2", "body", 220, 130), new("leg", "body", -260, 136), new("leg:2", "body", 120, 136),
        new("body", X: -80, Y: -340), new("head", "body", 300, -20, 6));

    static readonly Template Craters = EffectTemplate.Visual("犀牛砸地坑",
        () => [Clip("砸地坑", 30, 28, Slam(Palette.Earth, 3.4f)).OnLayer(Layer.Ground).Returns()]);

    static readonly Template Rhinos = Body.Summon<犀牛>("犀牛", () => Clips, rhino =>
    {
        rhino.通用特效预制体 = [CommonEffects.Dust, Craters];
        rhino.特效音频 = new() { [0] = Sfx.Roar.Pitched(0.8f), [1] = Sfx.Smoke, [2] = Sfx.Quake, [3] = Sfx.Slam };
        rhino.命中音效 = new() { [1] = Sfx.HitHeavy };
    });

    public static Spell Entry => new("犀牛", "赤甲战犀", cooldown: 40, "撞塌过七座城门，至今没学会转弯。", "顶着对手冲过战场再折返，最后踩住并掀飞；踩踏可抓取霸体。")
    {
        Icon = () => Body.Medallion(0xE89840, 400, -410, 0.3f),
        Template = () => Rhinos,
        Cast = owner => owner.ConjureAloud(Rhinos, owner.Ahead(-2)),
    };

    /// <summary>
    /// Shoves come 5 and 10 frames into each charge: 27 and 32, then 57 and 62. These are plain
    /// numbers and don't move with ChargesAt or ReturnsAt.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("犀牛", 30, TossesAt + 8,
                Shockwave(Palette.Earth, 7.5f).At(1).Between(StampsAt, ChargesAt),
                Rampage.Shadowed(5).Grow((0, 0.4f), (4, 1), (TossesAt + 4, 1), (TossesAt + 8, 0.5f)),
                Rush.Between(ChargesAt, GoresAt), Rush.Between(ReturnsAt, PinsAt - 2), Toss.Between(GoresAt - 1, GoresAt + 8), Toss.Between(TossesAt - 1, TossesAt + 8))
            .Event(0, 0).Event(StampsAt, 1).Sound(StampsAt, Sfx.EarthHit).Event(ChargesAt, 21).Repeat(22, 27, 32, 57, 62).Event(GoresAt, 23)
            .Event(ReturnsAt, 24).Event(PinsAt, 31).Event(TossesAt, 32).Returns(),
    ];

    /// <summary>
    /// Plain keys such as 48, 61 and 86 sit between the constants, and the keys must go on rising
    /// when a constant moves.
    /// </summary>
    static Effect Rampage => Body.Acts(
        Turn("body", (6, -18), (StampsAt, 3), (14, 0), (GoresAt - 2, 3), (GoresAt + 2, -14), (48, 0), (61, 0), (65, -22), (PinsAt, 4), (86, 4), (TossesAt + 1, -16)),
        Bones.Move("body", (6, 0, -80), (StampsAt, 0, 16), (14, 0, 0), (GoresAt - 2, 0, 0), (GoresAt + 2, 0, -60), (48, 0, 0), (61, 0, 0), (65, 0, -130),
            (PinsAt, 0, 10), (86, 0, 10), (TossesAt + 1, 0, -70)),
        Turn("head", (14, 0), (ChargesAt, 24), (GoresAt - 2, 26), (GoresAt, -26), (46, 0), (ReturnsAt, 24), (62, 24), (PinsAt, 0), (87, 32), (TossesAt, -30)),
        Gallop("leg leg:far2", 38), Gallop("leg:2 leg:far", -38));

    static Effect Rush => Layers(
        KickedDust(6).Every(7).At(-3), SpeedLines(Palette.Dust, 20, 7, 14).At(0, 3.5f), Crescent(Palette.Impact, 4.4f).Faded(0.6f).At(6, 3.8f));

    static Effect Toss => Arc(Palette.Impact, 6, -40, 80).At(3, 4);

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("犀牛", 0): 播放音效(0); Puff(3, 2.5f); break;
            case ("犀牛", 1): 生成攻击框(Ahead(1), 践踏); break;
            case ("犀牛", 21): 播放音效(2); 生成攻击框(Ahead(1), 冲撞); 水平移动(25, 50); break;
            case ("犀牛", 22): 生成攻击框(Ahead(1), 推挤); break;
            case ("犀牛", 23): 生成攻击框(Ahead(1), 角挑); DigIn(shake: 1); break;
            // Turns first, because Ahead and 水平移动 go by the way the rhino faces.
            case ("犀牛", 24): TurnRound(); 播放音效(2); 生成攻击框(Ahead(1), 冲撞); 水平移动(21, 45); break;
            case ("犀牛", 31): 生成抓取框(Ground, 踩住); DigIn(shake: 2); 播放音效(3); break;
            case ("犀牛", 32): 生成攻击框(Ahead(1), 掀飞); 播放音效(1); Puff(3, 2.5f); break;
        }
    }

    /// <summary>
    /// Called with 38 and -38 for diagonal pairs: leg at -260 goes with leg:far2 at 220, and the
    /// other two swing against them.
    /// </summary>
    static BoneMotion Gallop(string legs, float stride) => Turn(legs, [.. Strides(ChargesAt, stride), .. Strides(ReturnsAt, stride)]);

    /// <summary>
    /// A start of 22 gives keys 21 to 36, and 52 gives 51 to 66. They join into one rising list,
    /// and the zeros at both ends keep the legs still between charges.
    /// </summary>
    static (float, float)[] Strides(float from, float stride) =>
        [(from - 1, 0), (from + 2, stride), (from + 5, -stride), (from + 8, stride), (from + 11, -stride), (from + 14, 0)];

    void DigIn(int shake)
    {
        // Runs first, so the crater goes to Ground as it stands after this call.
        特效单次限位(-4);
        Director.屏幕抖动("上下", shake);
        生成纯特效(Craters, "砸地坑", Ground, 生成大小: new(2.5f));
    }
}
