/*
 * Sends out a crab that stays where its owner cast it and sprays foam ahead, weakening and slowing
 * the fighters it hits. The clip raises event 1 four times and event 2 once, and B动画事件 answers
 * with a 泡沫 box for the former and a 泡爆 box for the latter. Both boxes name the same callback, so
 * a hit from either comes back to 命中回调. That method shares 命中目标列表 with event 0, which empties it
 * at the start of the clip.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A crab that blows a torrent of foam, which leaves its victims weak and slow.</summary>
public sealed class 螃蟹 : 通灵特效脚本
{
    const float SpraysAt = 16, SnapsAt = 44, LeavesAt = 60, SoakedSeconds = 5;

    /// <summary>
    /// The callback name must equal the string tested in 命中回调, or the foam would still hurt but no
    /// longer weaken or slow.
    /// </summary>
    static readonly 攻击框参数 泡沫 = 通灵框 with
    {
        攻击框大小 = new(20, 3.5f), 对空范围 = (0, 6), 攻击伤害 = 110,
        对浮空 = Float(2, "空中受击2"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Launch(5, "空中受击2"),
        击退 = Push(4, 15), 命中音效索引 = 0, 命中特效 = ("属性", 3), 命中回调 = "螃蟹命中",
    };

    /// <summary>
    /// Copied from 泡沫, so it keeps the callback: a fighter caught by this last burst alone is
    /// soaked too. 泡沫 must stay above it, since static fields are set in the order they are
    /// written.
    /// </summary>
    static readonly 攻击框参数 泡爆 = 泡沫 with
    {
        攻击框大小 = new(21, 3.5f), 攻击伤害 = 150, 对浮空 = Launch(10, "空中受击1"), 对站立 = Stagger(2, "地面受击2"), 对躺地 = Launch(12, "空中受击1"),
        击退 = Push(5, 15), 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
    };

    static readonly Creature Body = new("螃蟹",
    [
        .. Side("left", -1), .. Side("right", 1), new("eye", "body", -30, -140, -8), new("eye:2", "body", 80, -136, 8), new("body", X: -60, Y: -250),
    ]);

    static readonly BoneMotion Posed = Mirror("left") + Grow("claw:left", (0, 0.75f));

    static readonly Template Crabs = Body.Summon<螃蟹>("螃蟹", () => Clips, crab =>
    {
        crab.特效音频 = new() { [0] = Sfx.Splat, [1] = Sfx.WaterCast };
        crab.命中音效 = new() { [0] = Sfx.WaterHit };
    });

    readonly List<Character> 命中目标列表 = [];

    public static Spell Entry => new("螃蟹", "珊瑚蟹将", cooldown: 35, "横行四海的老将，生气时满嘴冒泡。", "向前喷出大片泡沫，使对手5秒内攻击降低20%、移速降低50%。")
    {
        Icon = () => Body.Medallion(0x38A8D8, -30, -350, 0.25f, Posed),
        Template = () => Crabs,
        Cast = owner => owner.Conjure(Crabs, owner.Ground),
    };

    /// <summary>
    /// Event 1 falls on frames 16, 23, 30 and 37 and event 2 on 44, so a victim can meet five boxes
    /// in one run. The foam is drawn from 13 to 46 to cover them.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("螃蟹", 30, LeavesAt + Summoning.SmokeFrames,
                Pool(Palette.Water, 10).Scaled(1, 0.55f).At(10).Between(SpraysAt, LeavesAt), Fuming.Shadowed(4.4f).Arrives(4).Leaves(LeavesAt, 4.2f),
                Foam.At(0, 2.2f).Between(SpraysAt - 3, SnapsAt + 2), Splash(Palette.Water, 3.6f).At(4).Row(4, 4.6f, delay: 1).Between(SnapsAt - 1, LeavesAt))
            .Event(0, 0).Repeat(1, SpraysAt, 23, 30, 37).Event(SnapsAt, 2).Sound(SnapsAt, Sfx.Pop).Event(LeavesAt, 3).Returns(),
    ];

    static Effect Fuming => Body.Acts(Posed,
        Stretch("body", (12, 1.14f), (SpraysAt, 0.92f), (SnapsAt, 1)), Swing("eye eye:2", 7, 13, lag: 0.3f), Swing("pincer:left pincer:right", 16, 9),
        Swing("leg:left leg:right2 leg:right leg:left2", 5, 8, lag: 0.5f), Swing("arm:left", 8, 18), Blow("arm:right", SnapsAt, -24, 54));

    static Effect Foam => Layers(
        Breath(Palette.Water, 20, 4).Faded(0.5f),
        new Particles(Stamps.Bubble, Palette.Ice, 46) { Direction = 3, Spread = 18, Reach = 22, Size = 0.5f, Growth = 2.8f, Stream = 0.4f, Cooling = 0.3f });

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("螃蟹", 0): 播放音效(0); 命中目标列表.Clear(); break;
            case ("螃蟹", 1): 播放音效(1); 生成攻击框(Ahead(10), 泡沫); break;
            case ("螃蟹", 2): 播放音效(1); 生成攻击框(Ahead(10), 泡爆); break;
            case ("螃蟹", 3): 播放音效(0); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Without the list, the two effects below could be applied up to five times to one
        // fighter. Their five seconds therefore count from the first hit, and later hits do not
        // renew them.
        if (回调效果 != "螃蟹命中" || 命中目标列表.Contains(命中目标)) return;
        命中目标列表.Add(命中目标);
        秘卷通灵功能.Instance.秘卷通灵减攻击(0.2f, SoakedSeconds, 命中目标);
        命中目标.移速减少(0.5f, SoakedSeconds);
    }

    /// <summary>
    /// Builds the bones of one side, with names made from the side: "left" gives "claw:left" and
    /// "leg:left2", which Posed and Fuming look up. The sign moves just the root bone, to -150 or
    /// 150; the other offsets are equal on both sides, and Posed mirrors the left one.
    /// </summary>
    static Bone[] Side(string side, int sign) =>
    [
        new(side, "body", sign * 150), new($"leg:far-{side}", side, 80, 30, -6), new($"leg:{side}", side, 30, 60, 4), new($"leg:{side}2", side, -30, 84, 16, 0.8f),
        new($"arm:{side}", side, 60, -50, -40), new($"pincer:{side}", $"claw:{side}", 140, 40, 20), new($"claw:{side}", $"arm:{side}", 150, 0, -30),
    ];
}
