/*
 * Plays one spell in which a hound runs, drags, pins and throws. Entry's Cast conjures Hounds 2.5
 * ahead of the owner, and the clip built in Clips then sets the timing: each Event pairs a frame
 * with a code, and B动画事件 answers the code with a box, a grab, a sound or a move. The frame
 * constants feed both the pictures and the events, so the two stay together when one is changed.
 * The drag repeats are plain numbers and have to be moved by hand.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A hound and its pups, who sweep the foe across the stage. Then the hound pins it down and tosses it.</summary>
public sealed class 忍犬 : 通灵特效脚本
{
    /// <summary>
    /// Frames of the clip, in rising order. Pounce counts from LeapsAt, so its landing key 7 is 42
    /// + 7 = 49 and its throw key 30 is 42 + 30 = 72; moving PinsAt or TossesAt alone would part
    /// the boxes from the drawing.
    /// </summary>
    const float RunsAt = 6, LeapsAt = 42, PinsAt = 49, TossesAt = 72, LeavesAt = 84;

    static readonly 攻击框参数 冲撞 = 通灵框 with
    {
        攻击框大小 = new(7, 3), 对空范围 = (0, 5), 攻击伤害 = 100, 对未抓取 = Launch(6, "空中受击1"), 对浮空 = Float(2.5f, "空中受击1"),
        击退 = Push(15, 6), 抖动 = NoShake, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Copies 冲撞, so the 7 by 3 box and the hit effect carry over. Static fields initialise in
    /// written order, so 冲撞 has to stay above.
    /// </summary>
    static readonly 攻击框参数 拖行 = 冲撞 with
    {
        攻击伤害 = 80, 对未抓取 = Launch(5, "空中受击2"), 对浮空 = Float(2, "空中受击2"),
        击退 = Push(25, 6), 吸附 = Pull(1.5f, 15, ahead: 2), 抖动 = ("单次", 1), 命中音效索引 = 0,
    };

    static readonly 抓取框参数 扑倒 = 通灵抓取 with
    {
        攻击框大小 = new(6.5f, 3), 对空范围 = (0, 6), 攻击伤害 = 120, 抓取标志 = "忍犬抓取", 破抓标志 = "忍犬抓取",
        抓取高度 = 0.4f, 对抓取受击动作 = "空中受击1", 抓取时间 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// 破抓标志 repeats the 抓取标志 of 扑倒; the two strings must match for the throw to release what the
    /// pin holds.
    /// </summary>
    static readonly 攻击框参数 甩飞 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(6.5f, 3), 对空范围 = (0, 6), 攻击伤害 = 200,
        对全部 = Launch(14, "空中受击1"), 对浮空 = Launch(12, "空中受击1"), 破抓标志 = "忍犬抓取",
        击退 = Push(15, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 0, 命中特效 = ("打击", 4),
    };

    static readonly Creature Body = new("忍犬",
        new("hind:far", "body", -90, 10), new("fore:far", "body", 130, 20), new("tail", "body", -160, -36),
        new("scarf", "body", 100, -90, 16),
        new("body", Y: -204), new("hind", "body", -120, 10), new("fore", "body", 100, 20), new("collar", "body", 150, -44),
        new("jaw", "head", 46, 4), new("head", "body", 170, -76)) { Scale = 1.2f };

    static readonly Template Hounds = Body.Summon<忍犬>("忍犬", () => Clips, hound =>
    {
        hound.特效音频 = new() { [0] = Sfx.Howl, [1] = Sfx.Bark };
        hound.命中音效 = new() { [0] = Sfx.Bite, [1] = Sfx.HitMedium };
    });

    bool 是否专属强化;

    public static Spell Entry => new("忍犬", "疾风忍犬", cooldown: 30, "带着两个徒弟走南闯北的蒙面柴犬。", "向前疾奔，把沿途的对手一路拖走，最后扑倒在地再甩飞。")
    {
        Icon = () => Body.Medallion(0x4A6AC0, 212, -328, 0.56f),
        Template = () => Hounds,
        Cast = owner => owner.ConjureAloud(Hounds, owner.Ahead(2.5f)),
    };

    static ClipSet Clips => field ??=
    [
        Clip("忍犬", 30, LeavesAt + Summoning.SmokeFrames,
                Pup(0.3f).At(-9.4f, 0.7f), Hound.Shadowed(2.6f).Arrives(2.6f).Leaves(LeavesAt, 2.8f).At(-3.2f), Pup(0.6f).At(-7.4f, -0.6f),
                (KickedDust(4).At(-5).Every(9) + SpeedLines(Palette.Wind, 9, 4).At(-4, 2.2f)).Between(RunsAt, LeapsAt),
                Shockwave(Palette.Dust, 3.6f).Between(PinsAt, PinsAt + 14),
                Flurry(Palette.Steel, 4, 2.5f, 6).At(0, 1.5f).Between(PinsAt + 3, TossesAt - 4),
                Arc(Palette.Wind, 3.6f, -50, 80).At(-1, 2.6f).Between(TossesAt - 1, TossesAt + 8))
            .Event(0, 0).Event(RunsAt, 1).Repeat(2, 13, 20, 27, 34, 41).Event(PinsAt - 4, 999).Event(PinsAt, 3).Sound(PinsAt + 8, Sfx.Growl)
            .Event(TossesAt, 4).Returns(),
    ];

    static Effect Hound => Body.Acts(Gallop(0)).Between(0, LeapsAt) + Body.Acts(Pounce).Between(LeapsAt, LeavesAt + Summoning.SmokeFrames);

    /// <summary>Counted from the leap: it lands on frame 7, worries its catch, and throws it on frame 30.</summary>
    static BoneMotion Pounce => Bones.Move("body", (3, 40, -220), (7, 50, 24), (27, 40, 30), (30, 50, -70), (38, 0, 0))
        + Turn("body", (3, -20), (7, 16), (27, 18), (30, -28), (38, 0)) + Turn("head", (7, 14), (27, 18), (30, -24), (38, -10))
        + Turn("fore fore:far", (3, -70), (7, -68), (27, -70), (30, -40), (38, 0))
        + Turn("hind hind:far", (3, 50), (7, -10), (27, -10), (30, 30), (38, 0))
        + Turn("jaw", (3, 36), (8, 4), (28, 4), (30, 36), (40, 14)) + Swing("head", 6, 5) + Swing("tail scarf", 14, 7);

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            // The flag is assigned at frame 0, for true and false alike, because code 999 reads it
            // at frame 45.
            case ("忍犬", 0): 播放音效(0); 是否专属强化 = 绑定角色.角色名称 == "Ildamor"; break;
            case ("忍犬", 1): 生成攻击框(Ahead(-3), 冲撞); Director.屏幕抖动("单次", 2); 水平移动(25, 20); break;
            case ("忍犬", 2): 特效单次限位(2); 生成攻击框(Ahead(-3), 拖行); break;
            case ("忍犬", 3): 特效单次限位(0); 播放音效(1); 生成抓取框(Ground, 扑倒); break;
            case ("忍犬", 4): 生成攻击框(Ground, 甩飞); break;
            case ("忍犬", 999):
                播放音效(1);
                if (是否专属强化) 追踪(6.5f, 3.5f);
                break;
        }
    }

    /// <summary>
    /// The hind legs run half a cycle apart from the fore legs through phase + 0.5. The hound
    /// passes 0 and the pups 0.3 and 0.6, so the three don't run in step.
    /// </summary>
    static BoneMotion Gallop(float phase) =>
        Swing("fore fore:far", 55, 9, phase, lag: 0.1f) + Swing("hind hind:far", 50, 9, phase + 0.5f, lag: 0.1f)
        + Bob("body", 22, 9, phase + 0.1f) + Swing("body", 6, 9, phase) + Swing("scarf tail", 10, 5, phase) + Turn("jaw", (0, 22));

    /// <summary>
    /// Leaves at LeapsAt, so the pups take no part in the pin.
    /// </summary>
    static Effect Pup(float phase) =>
        Body.Acts(Gallop(phase), Grow("head", (0, 1.25f))).Shadowed(2.6f).Scaled(0.5f).Arrives(1.4f).Leaves(LeapsAt, 1.6f);
}
