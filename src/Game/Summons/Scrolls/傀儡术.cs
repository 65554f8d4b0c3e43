/*
 * Conjures two separate dolls that lie in wait behind the owner, one to each side. Each runs one
 * clip: the early frames loop on a counter while 检测 boxes probe ahead, and the frames from 9 on
 * are the charge. A find makes 命中回调 jump to frame 9, and the loop runs on into the same frame once
 * its counter is spent. The charge then raises 突刺 and 回斩 from events 41 and 42.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>Two marionettes that watch their lanes and charge as soon as a foe steps in.</summary>
public sealed class 傀儡术 : 秘卷特效脚本
{
    static readonly Creature Doll = new("傀儡术",
        new("arm:far", "body", 26, -112), new("leg:far", "body", 20, -4), new("leg", "body", -16, -4), new("body", Y: -190),
        new("head", "body", 4, -134), new("arm", "body", -24, -112));

    static readonly 攻击框参数 检测 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(14, 2), 对空范围 = (0, 7), 攻击强度 = 2, 对未抓取 = Detect, 击退 = NoPush, 命中回调 = "傀儡术检测",
    };

    static readonly 攻击框参数 突刺 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(8, 2), 对空范围 = (0, 7), 攻击伤害 = 100, 对未抓取 = Float(2, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击2"),
        击退 = Push(1, 15), 吸附 = Pull(0.15f, 40, ahead: 2), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Keeps the stagger, the shake and the following box of 突刺, which must stay above it because
    /// static fields are set in textual order.
    /// </summary>
    static readonly 攻击框参数 回斩 = 突刺 with
    {
        攻击框大小 = new(14, 2), 攻击伤害 = 200, 对未抓取 = Launch(13, "空中受击1"), 对浮空 = Launch(12, "空中受击1"),
        击退 = Push(15, 10), 吸附 = NoPull, 卡肉时间 = 0.15f,
    };

    static readonly ClipSet Clips =
    [
        Lurking(Strung(Doll.Picture(Bones.Swing("arm arm:far", 14, 36, lag: 0.4f), Bones.Swing("leg leg:far head", 9, 36, lag: 0.3f)))
            .Bob(0.15f, 0.8f).Fall(4, 4)
            + Smoke(1.8f).At(0, 1.6f).Between(0, 14), until: 9,
            Clip("傀儡术", 15, 24, SpeedLines(Palette.Spirit, 8, 3.5f).At(-3, 2.2f).Between(10, 16),
                Strung(Doll.Picture(Charging)).Between(0, 21),
                    Thrust(Palette.Steel, 6, 1.2f).At(0.5f, 2.6f).Between(10, 15),
                    Slash(Palette.Spirit, 14, 4).At(-4, 2.4f).Between(16, 20),
                    Arc(Palette.Steel, 3.2f, -60, 110).At(0.3f, 2.8f).Between(15.5f, 20), Smoke(2.2f).At(0, 2.2f).Between(19, 24))
                .Repeat(2, 2, 5).Event(8, 3).Event(10, 41).Event(16, 42).Sound(16, Sfx.Swing).OnLayer(Layer.Actors).Returns()),
    ];

    static readonly Template Dolls = EffectTemplate.Attack<傀儡术>("傀儡术", () => Clips, effect =>
    {
        Doll.Sheet.Preload();
        effect.特效音频 = new() { [0] = Sfx.Gears };
        effect.命中音效 = new() { [0] = Sfx.CutMedium };
    });

    public static Spell Entry => new("傀儡术", "傀儡术", cooldown: 18, "操纵一对木偶的秘卷。", "两具傀儡守在身后，前方一有对手便突进斩击，三秒后也会自行冲出。")
    {
        Icon = () => Icons.Skill(Doll.Sheet["head"], Color.Hex(0x3C68A8), 0.85f, new(4, -66)),
        Template = () => Dolls,
        Cast = owner =>
        {
            owner.ConjureAloud(Dolls, owner.Ahead(-2, 1));
            owner.Conjure(Dolls, owner.Ahead(-2, -1));
        },
    };

    /// <summary>
    /// The keys are clip frames: the pose starts at 9, where the waiting ends, and the arms swing
    /// between 14 and 16.5, around the 回斩 event at 16.
    /// </summary>
    static BoneMotion Charging =>
        Bones.Turn("body", (9, 0), (10.5f, 32), (15, 32), (16.5f, -14)) + Bones.Turn("leg leg:far", (9, 0), (11, 40), (16, 30), (19, -10))
        + Bones.Turn("arm arm:far", (9, 20), (10.5f, -115), (14, -115), (15.5f, -10), (16.5f, -165)) + Bones.Turn("head", (9, 0), (11, -24),
            (17, 0));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("傀儡术", 2): 生成攻击框(Ahead(6), 检测); break;
            // Frames 2 to 8 at 15 a second last 0.4 s. Old counts 0 to 5 allow six jumps back, so
            // the seventh arrival goes on into the charge, after about 8/15 + 6 × 0.4 = 2.9 s.
            case ("傀儡术", 3): if (循环计数变量++ < 6) 特效转阶段("傀儡术", 2); break;
            case ("傀儡术", 41): 播放音效(0); 水平移动(15, 40); 生成攻击框(Ahead(2), 突刺); break;
            case ("傀儡术", 42): 生成攻击框(Ahead(-4), 回斩); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Once() lets only the first find through, as a later one would restart the charge. Frame
        // 9 lies past event 3 at frame 8, so the loop cannot pull the doll back.
        if (回调效果 == "傀儡术检测" && Once()) 特效转阶段("傀儡术", 9);
    }

    static Effect Strung(Picture doll) => new Effect((brush, _) =>
    {
        for (int i = -1; i <= 1; i++) brush.Ribbon([new(new(i * 0.35f, 3), 0.04f), new(new(i * 0.7f - 0.4f, 7.5f), 0.04f, 0)],
            Palette.Spirit.Edge);
    }) + doll;
}
