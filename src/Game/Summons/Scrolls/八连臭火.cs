/*
 * One class plays two parts: the censer, whose clip spits out a flame every 12 frames, and the
 * flame, a new effect from the same template that starts in the attack clip. A flame raises 寻味
 * where it stands; a hit stores the foe's node, and Step flies towards it while a 触碰 box travels
 * along. A touch jumps to the burst at frame 12, which the clip also reaches unaided after 0.8 s.
 * 是否触发 means that a foe was found, 是否触发2 that touches no longer count.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A censer that coughs up eight foul flames, each of which flies at a foe it smells.</summary>
public sealed class 八连臭火 : 秘卷特效脚本
{
    const float FlightSpeed = 20;

    static readonly Sheet Art = Sheets.Get("八连臭火");
    static readonly Palette Foul = new(0xFFFFC0, 0xC8D830, 0x88A810, 0x586018);

    static readonly 攻击框参数 寻味 = 秘卷框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(20, 3.5f), 对空范围 = (0, 10), 持续时间 = 0.5f, 攻击强度 = 2,
        对未抓取 = Detect, 击退 = NoPush, 命中回调 = "八连臭火检测",
    };

    static readonly 攻击框参数 触碰 = 寻味 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(3, 1.5f), 对空范围 = (0, 6), 攻击强度 = 1, 命中回调 = "八连臭火检测2",
    };

    static readonly 攻击框参数 爆燃 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(4, 2), 对空范围 = (0, 4.8f), 攻击伤害 = 120, 对浮空 = Launch(4, "空中受击1"), 对站立 = Stagger(1.3f, "地面受击1"),
        击退 = Push(8, 10), 卡肉时间 = 0.05f, 抖动 = ("单次", 1), 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    /// <summary>
    /// Wisp i hangs over the censer until frame 8 + 12 × i, the frame that spits out a flame: 8 for
    /// the first, 92 for the eighth.
    /// </summary>
    static readonly ClipSet Clips =
    [
        Clip("八连臭火", 30, 108, Drawing(Art["censer"]).Stretch((0, 1, 1), (6, 1.12f, 0.86f), (9, 0.92f, 1.12f), (12, 1, 1)).Every(12).Pop(),
                Cloud(Foul, 2, 1.6f).Faded(0.45f).At(0, 2.8f), Many(8, i => Wisp.Scaled(0.45f)
                    .At(Toward(160 - 20 * i).X * 2.4f, 2.2f + Toward(160 - 20 * i).Y * 2.2f).Between(0, 8 + 12 * i)))
            .Event(0, 1).Repeat(2, 8, 20, 32, 44, 56, 68, 80, 92).OnLayer(Layer.Actors).Returns(),
        Clip("八连臭火攻击", 15, 18, Wisp.Grow((0, 0.4f), (2, 1)).Held().At(0, 2.6f).Between(0, 12),
            Explosion(Foul, 2.2f).At(0, 2.4f).Between(12, 18))
            .Event(0, 1).Event(11, 2).Event(12, 3).Event(13, 4).Returns(),
    ];

    static readonly Template Censer = EffectTemplate.Attack<八连臭火>("八连臭火", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.PoisonCast, [1] = Sfx.Pop };
        effect.命中音效 = new() { [0] = Sfx.FireHit };
    });

    bool 是否触发2;
    Node? 追踪位置;

    public static Spell Entry => new("八连臭火", "八连臭火", cooldown: 22, "一只从没洗过的香炉。", "香炉接连吐出八团臭火，各自扑向附近的对手。")
    {
        Icon = () => Icons.Skill((Drawing(Art["wisp"]).At(0, 2.5f) + Art["censer"]).ToPicture(30, 1), Color.Hex(0x78701C), 0.39f,
            new(0, -175)),
        Template = () => Censer,
        Cast = owner => owner.Conjure(Censer, owner.Ahead(1.5f)),
    };

    static Effect Wisp => Glow(Foul, 1.7f) + Drawing(Art["wisp"]).Pulse(0.08f, 5).Sway(8, 3);

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("八连臭火", 1): 播放音效(0); 特效单次限位(0); break;
            case ("八连臭火", 2): 绑定角色.生成攻击特效(Censer, "八连臭火攻击", Ground, 水平方向: 攻击方向, 归属: 归属); break;
            case ("八连臭火攻击", 1): 是否触发2 = false; 播放音效(1); 生成攻击框(Ground, 寻味); break;
            // From frame 11 a touch is ignored, or it would jump back to 12 and burst again.
            case ("八连臭火攻击", 2): 是否触发2 = true; break;
            case ("八连臭火攻击", 3): 生成攻击框(Ground, 爆燃); break;
            // Ends the homing in Step, which Once() had switched on.
            case ("八连臭火攻击", 4): 是否触发 = false; break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "八连臭火检测" && Once())
        {
            生成攻击框(Ground, 触碰);
            // Keeps the node and not a position, so that Step can follow a foe that moves.
            追踪位置 = 命中目标.底座位置;
            Face(追踪位置.X >= Ground.X ? 1 : -1);
        }
        else if (回调效果 == "八连臭火检测2" && !是否触发2)
        {
            是否触发2 = true;
            特效转阶段("八连臭火攻击", 12);
        }
    }

    protected override void Step()
    {
        base.Step();
        // With no foe found, or its node gone, the flame stays put and the clip still runs on to
        // the burst.
        if (是否触发 && 追踪位置.Exists()) Ground = Ground.Toward(追踪位置.Position, FlightSpeed * Clock.Delta);
    }
}
