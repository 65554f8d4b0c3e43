using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A storm weasel that stays by its owner for the rest of the fight. Every few seconds it runs back, sniffs for foes and picks an
/// attack by what its owner is doing. Later calls send it in at once: ahead of its owner, or from behind one who is being hit.
/// </summary>
public sealed class Nostrivel脚本 : 通灵特效脚本
{
    /// <summary>Its first cycle comes sooner than the later ones.</summary>
    const float FirstCycle = 6, Reach = 2, ReachInDepth = 0.6f;

    static readonly 攻击框参数 电框 = new()
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(15.7f, 2), 对空范围 = (0, 9), 持续时间 = 0.15f, 攻击伤害 = 80, 给豆类型 = "通灵",
        对浮空 = Launch(3, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Launch(10, "空中受击1"),
        击退 = Push(10, 5), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("属性", 2), 命中滤镜 = "闪白",
    };

    static readonly 攻击框参数 嗅探 = 电框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(20, 2), 对空范围 = (0, 7), 持续时间 = 0.3f, 攻击伤害 = 50, 给豆类型 = "普攻",
        对未抓取 = Hits.Detect, 击退 = NoPush, 抖动 = NoShake, 命中特效 = ("暂无", 1), 命中滤镜 = "暂无",
    };

    // Its lunge: kept for its frame, which no timeline of this creature raises.
    static readonly 攻击框参数 冲锋 = 电框 with
    {
        攻击框大小 = new(9, 1.5f), 给豆类型 = "普攻", 对空范围 = (0, 5), 攻击伤害 = 50, 对站立 = Stagger(1, "地面受击1"), 对躺地 = Launch(5, "空中受击1"),
        抖动 = NoShake, 命中特效 = ("暂无", 1), 命中滤镜 = "暂无",
    };

    static readonly 攻击框参数 冲锋挑 = 冲锋 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(4, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.3f, 对浮空 = Float(2, "空中受击1"),
        对站立 = Stagger(1.3f, "地面受击2"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(15, 5), 命中音效索引 = 0, 命中回调 = "普攻命中检测1",
    };

    static readonly 攻击框参数 冲锋撞 = 冲锋 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(7, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 100, 对浮空 = Launch(8, "空中受击1"),
        对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(5, 10), 卡肉时间 = 0.12f, 命中音效索引 = 2, 命中特效 = ("打击", 7),
    };

    static readonly 攻击框参数 电击1 = 电框 with
    {
        攻击框大小 = new(11.4f, 2), 攻击伤害 = 150, 攻击强度 = 2, 对浮空 = Float(3, "空中受击1"), 对躺地 = Launch(8, "空中受击1"),
    };

    static readonly 攻击框参数 电击2 = 电框 with
    {
        攻击伤害 = 150, 攻击强度 = 2, 对浮空 = Float(3, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击2"), 对躺地 = Launch(8, "空中受击1"), 命中滤镜 = "暂无",
    };

    static readonly 攻击框参数 电击3 = 电框 with
    {
        攻击伤害 = 150, 攻击强度 = 2, 对浮空 = Launch(12, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 卡肉时间 = 0.2f, 抖动 = ("单次", 2),
    };

    static readonly 攻击框参数 三连击1 = 电框 with
    {
        攻击框大小 = new(5, 2), 对空范围 = (0, 5), 攻击伤害 = 60, 对站立 = Stagger(1, "地面受击1"), 对躺地 = Ignore,
        命中特效 = ("打击", 7), 命中滤镜 = "暂无",
    };

    static readonly 攻击框参数 三连击2 = 电框 with
    {
        攻击框大小 = new(6.3f, 2), 对空范围 = (0, 5), 攻击伤害 = 70, 对浮空 = Launch(4, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击2"),
        对躺地 = Launch(8, "空中受击1"), 卡肉时间 = 0.1f, 命中特效 = ("打击", 7), 命中滤镜 = "暂无",
    };

    static readonly 攻击框参数 三连击3 = 电框 with
    {
        攻击框大小 = new(9, 2), 攻击伤害 = 100, 攻击强度 = 2, 对浮空 = Launch(12, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 卡肉时间 = 0.2f,
        抖动 = ("单次", 2),
    };

    static readonly 攻击框参数 头槌1 = 电框 with
    {
        攻击框大小 = new(8.6f, 3), 对空范围 = (0, 6), 攻击伤害 = 50, 对浮空 = Float(1.5f, "空中受击2"), 对站立 = Stagger(1, "地面受击1"),
        对躺地 = Launch(5, "空中受击2"), 吸附 = Pull(0.1f, 30, ahead: 1.5f), 命中特效 = ("打击", 7), 命中滤镜 = "暂无",
    };

    static readonly 攻击框参数 头槌2 = 电框 with
    {
        攻击框大小 = new(8.6f, 3), 对空范围 = (0, 6), 攻击伤害 = 100, 对浮空 = Launch(12, "空中受击2"), 对站立 = Stagger(1.3f, "地面受击2"),
        对躺地 = Launch(14, "空中受击2"), 卡肉时间 = 0.15f, 抖动 = ("两次", 1), 命中特效 = ("打击", 4),
    };

    static readonly 攻击框参数 甩尾1 = 电框 with
    {
        攻击框大小 = new(12, 3), 攻击伤害 = 50, 对浮空 = Float(2, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 吸附 = Pull(0.1f, 30, ahead: 1),
        命中特效 = ("打击", 7), 命中滤镜 = "暂无",
    };

    static readonly 攻击框参数 甩尾2 = 电框 with
    {
        攻击框大小 = new(12, 3), 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(14, "空中受击1"),
        卡肉时间 = 0.2f, 抖动 = ("两次", 1), 命中特效 = ("打击", 4),
    };

    static readonly 攻击框参数 雷电甩尾1 = 电框 with
    {
        攻击框大小 = new(13, 3), 对空范围 = (0, 10), 攻击强度 = 1, 对浮空 = Float(2, "空中受击1"), 对站立 = Launch(10, "空中受击1"),
        吸附 = Pull(0.1f, 30, ahead: 1),
    };

    static readonly 攻击框参数 雷电甩尾2 = 电框 with
    {
        攻击框大小 = new(14, 3), 攻击伤害 = 150, 攻击强度 = 1, 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(14, "空中受击1"), 卡肉时间 = 0.3f, 抖动 = ("两次", 1),
    };

    static readonly 攻击框参数 雷球1 = 电框 with
    {
        攻击框大小 = new(7.7f, 3), 对空范围 = (0, 7), 攻击强度 = 1, 对浮空 = Float(1.5f, "空中受击1"), 对站立 = Stagger(1.2f, "地面受击1"),
        击退 = Push(5, 5), 吸附 = NoPull,
    };

    static readonly 攻击框参数 雷球2 = 电框 with
    {
        攻击框大小 = new(11, 3), 对空范围 = (0, 7), 攻击强度 = 1, 对浮空 = Launch(10, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击2"),
        对躺地 = Launch(12, "空中受击1"), 卡肉时间 = 0.2f, 抖动 = ("两次", 1),
    };

    static readonly 攻击框参数 连续雷球 = 雷球1 with { 攻击框大小 = new(14, 3), 对站立 = Stagger(1.2f, "地面受击2"), 卡肉时间 = 0.1f };

    static readonly Creature Body = new("Nostrivel",
        new("tail", "body", -30, -10, 8), new("arm:far", "body", -4, -76), new("leg:far", "body", 14, -2), new("body", X: -4, Y: -92),
        new("leg", "body", -12, 0), new("head", "body", 8, -86), new("eye", "head", 34, -56), new("arm", "body", 12, -72)) { Scale = 1.15f };

    static readonly Palette Storm = Palette.Lightning;

    static readonly Sheet Markers = Sheets.Get("GroundMarkers");

    static readonly Template Weasels = Body.Summon<Nostrivel脚本>("Nostrivel", () => Clips, weasel =>
    {
        weasel.通用特效预制体 = [CommonEffects.Dust];
        weasel.特效音频 = new() { [0] = Sfx.LightningCast };
        weasel.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.LightningHit, [2] = Sfx.HitHeavy };

        // A ground marker of its own, smaller than a fighter's, in its side's colour.
        var marker = weasel.特效底座.AddChild("底座");
        marker.Scale = new(0.6f);
        weasel.底座贴图 = marker.Add(new SpriteRenderer { Layer = Layer.Ground });
        weasel.贴图存储 = marker.Add(new 贴图存储脚本 { 贴图 = [Markers["own"], Markers["enemy"]] });
    });

    public string 行动状态 = "";
    public float 行动倒计时;
    public float 移动速度 = 18, 行动间隔 = 8;
    public bool 是否启动;
    public SpriteRenderer 底座贴图 = null!;
    public 贴图存储脚本 贴图存储 = null!;

    /// <summary>It stays for the whole fight: a computer that kept away from it would never fight again.</summary>
    public override bool IsSummon => false;

    public static Spell Entry => new("Nostrivel", "雷尾鼬", cooldown: 30, "追着雷云长大的小鼬，认定了主人就寸步不离。",
        "首次召唤后整场战斗跟随己方，每隔数秒跑回身边寻找对手，按己方的处境出招；再次召唤令它立刻放电，受击时召唤则从身后蓄力电击（冷却40秒）。")
    {
        Icon = () => Body.Medallion(0x5A6BC4, 26, -240, 0.72f),
        Template = () => Weasels,
        Cast = Call,
        CastWhileHit = CallWhileHit,
    };

    /// <summary>The companion bound to the owner, or none once it has gone.</summary>
    static List<Nostrivel脚本> Of(Character owner) => Scene.All<Nostrivel脚本>().Where(weasel => weasel.绑定角色 == owner).ToList();

    static void Call(Character owner)
    {
        if (!owner.特殊标志位表.Contains("Nostrivel"))
        {
            owner.特殊标志位表.Add("Nostrivel");
            ((Nostrivel脚本)owner.Conjure(Weasels, owner.Ahead(2), "待机")).Nostrivel初始化();
            return;
        }

        // The cooldown was started for this call; with no companion left, nothing answers, and the call costs nothing.
        var companions = Of(owner);
        if (companions.Count == 0) owner.通灵冷却计时 = 0;
        foreach (var weasel in companions)
        {
            owner.技能冷却("通灵", 30);
            weasel.Nostrivel命令攻击();
        }
    }

    static void CallWhileHit(Character owner)
    {
        if (!owner.特殊标志位表.Contains("Nostrivel")) return;
        foreach (var weasel in Of(owner))
        {
            owner.技能冷却("通灵", 40);
            weasel.Nostrivel受击攻击();
        }
    }

    static ClipSet Clips => field ??=
    [
        Loop("待机", 30, 30, Weasel(Breathe).Shadowed(1)),
        Clip("待机2", 30, 44, Weasel(Yawn).Shadowed(1)).Sound(8, Sfx.Pop.Pitched(1.4f)).Rests(),
        Loop("移动", 30, 12, Weasel(Run).Shadowed(1), KickedDust(1.5f).At(-0.6f).Every(6)),
        Clip("检测", 30, 22, Weasel(Sniff).Shadowed(1), Ring(Storm, 3).Scaled(3.3f, 1).OnGround().Faded(0.6f).Between(2, 14))
            .Event(3, 1).Sound(3, Sfx.Tick.Pitched(1.6f)).Event(18, 2),
        Clip("电击", 30, 40, Weasel(Discharge(8)).Shadowed(1).Arrives(1.2f),
                Crackle(Storm, 1.6f).At(0.2f, 2.6f).Between(0, 10),
                Thunder(Storm, 10).At(3, 0).Row(4, 3.3f, delay: 1.5f).Between(7, 28),
                Crackle(Storm, 2).OnGround().At(2.5f).Row(5, 2.6f, delay: 1).Between(8, 26))
            .Event(0, 1).Event(8, 2).Sound(8, Sfx.Thunder).Event(14, 3).Event(20, 4).Sound(20, Sfx.Thunder.Pitched(0.8f)).Rests(),
        Clip("蓄力电击", 30, 50, Weasel(Charging + Discharge(20)).Shadowed(1).Arrives(1.2f),
                Charge(Storm, 2.2f).At(0.2f, 2.2f).Between(0, 16),
                Thunder(Storm, 10).At(3, 0).Row(4, 3.3f, delay: 1.5f).Between(19, 40),
                Crackle(Storm, 2).OnGround().At(2.5f).Row(5, 2.6f, delay: 1).Between(20, 38))
            .Event(0, 1).Sound(2, Sfx.ChargeLong).Event(20, 2).Sound(20, Sfx.Thunder).Event(26, 3).Event(32, 4)
            .Sound(32, Sfx.Thunder.Pitched(0.8f)).Rests(),
        Clip("卖萌", 30, 40, Weasel(Cute).Shadowed(1), Stamp(Stamps.Twinkle, Palette.Blossom, 0.4f).Pop().At(0.8f, 3.3f).Between(12, 32),
                Motes(Palette.Holy, 2, 2, 8, Stamps.Star).At(0.3f, 2).Between(12, 36))
            .Sound(10, Sfx.Buff.Pitched(1.5f)).Event(14, 2).Rests(),
        Clip("三连击", 30, 36, Weasel(Combo).Shadowed(1),
                Claw(Storm, 2.4f, -30).At(1.6f, 1.8f).Between(5, 11), Claw(Storm, 2.8f, 40).At(2, 1.6f).Between(13, 19),
                Burst(Storm, 2).At(3.2f, 1.4f).Between(22, 32))
            .Event(5, 1).Sound(5, Sfx.Swing).Event(13, 2).Sound(13, Sfx.Swing).Event(22, 3).Sound(22, Sfx.LightningHit).Rests(),
        Clip("头槌", 30, 38, Weasel(Headbutt).Shadowed(1), SpeedLines(Storm, 5, 2.5f).At(-2.5f, 1.4f).Between(4, 18),
                Burst(Palette.Impact, 2.2f).At(1.4f, 2.2f).Between(10, 18), Shockwave(Storm, 3.2f).At(1.2f, 1.6f).Between(20, 32))
            .Event(4, 1).Sound(4, Sfx.Dash).Event(10, 2).Event(20, 3).Sound(20, Sfx.HitHeavy).Rests(),
        Clip("甩尾", 30, 34, Weasel(TailSwipe(10)).Shadowed(1), Sweep(Palette.Wind, 3.6f).Scaled(1.6f, 0.8f).At(0.4f, 1.4f).Between(9, 16),
                Sweep(Palette.Wind, 4).Scaled(1.6f, 0.8f).FlippedX().At(0, 1.6f).Between(17, 25))
            .Event(4, 1).Sound(4, Sfx.WhooshLight).Event(10, 2).Sound(10, Sfx.Whip).Event(18, 3).Sound(18, Sfx.Whip.Pitched(0.8f)).Rests(),
        Clip("雷电甩尾", 30, 40, Weasel(TailSwipe(12)).Shadowed(1), Sweep(Storm, 4).Scaled(1.6f, 0.8f).At(0.4f, 1.6f).Between(11, 18),
                Sweep(Storm, 4.6f).Scaled(1.6f, 0.9f).FlippedX().At(0.8f, 1.8f).Between(21, 30),
                Thunder(Storm, 9).At(1, 0).Row(3, 2.6f, delay: 1).Between(21, 34))
            .Event(4, 1).Sound(4, Sfx.Dash).Event(12, 2).Sound(12, Sfx.Whip).Event(22, 3).Sound(22, Sfx.Thunder).Rests(),
        Clip("雷球", 30, 36, Weasel(Hurl("arm", 12)).Shadowed(1), Charge(Storm, 1.2f).At(0.9f, 2.4f).Between(0, 12),
                Orb(Storm, 0.9f).Move((12, 0.9f, 2.4f), (20, 6, 1.2f)).Between(12, 20), Explosion(Storm, 3).At(6, 0.6f).Between(20, 34))
            .Sound(2, Sfx.Charge).Event(12, 2).Sound(12, Sfx.Throw).Event(20, 3).Sound(20, Sfx.LightningHit).Rests(),
        Clip("连续雷球", 30, 44, Weasel(Hurl("arm", 10) + Hurl("arm:far", 18) + Hurl("arm", 26)).Shadowed(1),
                Charge(Storm, 1.2f).At(0.9f, 2.4f).Between(0, 10),
                Orb(Storm, 0.8f).Move((10, 0.9f, 2.4f), (16, 3, 1.2f)).Between(10, 16), Burst(Storm, 2).At(3, 1.2f).Between(16, 22),
                Orb(Storm, 0.9f).Move((18, 0.9f, 2.4f), (24, 6, 1.2f)).Between(18, 24), Explosion(Storm, 3.5f).At(6, 0.6f).Between(24, 38),
                Orb(Storm, 0.9f).Move((26, 0.9f, 2.4f), (30, 6.5f, 1.2f)).Between(26, 30),
                Explosion(Storm, 3).At(6.5f, 0.6f).Between(30, 44))
            .Sound(1, Sfx.Charge).Event(10, 2).Sound(10, Sfx.Throw).Event(18, 3).Sound(18, Sfx.LightningHit).Event(26, 4)
            .Sound(26, Sfx.Thunder).Rests(),
        Clip("死亡", 30, 20 + Summoning.SmokeFrames, Weasel(Faint).Shadowed(1).Leaves(20, 1.4f)).Sound(4, Sfx.Smoke).Returns(),
    ];

    static Effect Weasel(params BoneMotion[] motions) => Body.Acts([Swing("tail", 6, 30), .. motions]);

    static BoneMotion Breathe => Bob("body", 3, 30) + Swing("arm arm:far", 5, 30, lag: 0.5f) + Swing("head", 3, 30, 0.25f);

    static BoneMotion Yawn => Turn("arm", (8, -150), (12, -165), (16, -150), (20, -165), (24, -150), (34, -150), (42, 0))
        + Turn("head", (8, -16), (30, -16), (40, 0)) + Stretch("body", (8, 1.06f), (30, 1.06f), (40, 1)) + Swap("eye", "shut", 6, 36);

    static BoneMotion Run => Turn("body", (0, 18)) + Turn("head", (0, -10)) + Swing("leg leg:far", 45, 12, lag: 0.5f)
        + Swing("arm arm:far", 40, 12, 0.5f, lag: 0.5f) + Bob("body", 6, 6) + Swing("tail", 12, 12);

    static BoneMotion Sniff => Turn("body", (4, 16), (16, 16), (22, 0)) + Turn("head", (4, 8), (7, -4), (10, 8), (13, -4), (16, 8), (22, 0))
        + Swap("eye", "wide", 2, 17);

    static BoneMotion Charging => Stretch(All, (4, 0.86f), (18, 0.84f)) + Swing(All, 2, 3) + Turn("tail", (6, -50), (18, -55));

    /// <summary>Throws its paws up on the first bolt and holds them there while the rest fall.</summary>
    static BoneMotion Discharge(float strikeAt) =>
        Turn("arm arm:far", (strikeAt - 4, -40), (strikeAt, -165), (strikeAt + 14, -160), (strikeAt + 22, 0))
        + Turn("tail", (strikeAt, -40), (strikeAt + 14, -40), (strikeAt + 22, 0))
        + Turn("head", (strikeAt, -14), (strikeAt + 16, -14), (strikeAt + 22, 0))
        + Stretch(All, (strikeAt - 2, 0.9f), (strikeAt, 1.1f), (strikeAt + 4, 1)) + Swap("eye", "fierce", strikeAt - 6, strikeAt + 18);

    static BoneMotion Cute => Bones.Move("body", (6, 0, -36), (10, 0, 0), (16, 0, -24), (20, 0, 0))
        + Turn("arm", (8, -140), (14, -110), (20, -140), (26, -110), (34, 0)) + Turn("arm:far", (8, -60), (30, -60), (36, 0))
        + Turn("head", (8, -12), (30, -12), (38, 0)) + Swap("eye", "glee", 6, 36);

    static BoneMotion Combo => Blow("arm", 5, 50, -95) + Blow("arm:far", 13, 50, -100) + Blow("leg", 22, 30, -95)
        + Turn("body", (3, 10), (13, 14), (20, -14), (22, 16), (30, 0)) + Swap("eye", "fierce", 2, 30);

    static BoneMotion Headbutt => Turn("body", (4, 40), (10, 58), (18, 50), (20, 64), (28, 40), (38, 0))
        + Turn("head", (4, 20), (10, 34), (28, 20), (38, 0)) + Swing("leg leg:far", 40, 8, lag: 0.5f)
        + Turn("arm arm:far", (4, 60), (30, 60), (38, 0))
        + Swap("eye", "fierce", 2, 32);

    /// <summary>Spins round on its heel, so that the tail sweeps ahead, and back the other way.</summary>
    static BoneMotion TailSwipe(float strikeAt) =>
        Turn("tail", (strikeAt - 2, -40), (strikeAt, 120), (strikeAt + 6, 130), (strikeAt + 8, -50), (strikeAt + 14, -60),
            (strikeAt + 24, 0))
        + Turn("body", (strikeAt - 2, -14), (strikeAt, 22), (strikeAt + 6, 22), (strikeAt + 8, -22), (strikeAt + 14, -22),
            (strikeAt + 24, 0))
        + Turn("arm arm:far", (strikeAt, -50), (strikeAt + 14, 40), (strikeAt + 24, 0))
        + Swap("eye", "fierce", strikeAt - 4, strikeAt + 18);

    static BoneMotion Hurl(string arm, float strikeAt) =>
        Blow(arm, strikeAt, -170, -70) + Turn("body", (strikeAt - 4, -8), (strikeAt, 12), (strikeAt + 8, 0));

    static BoneMotion Faint =>
        Turn(All, (4, -10), (10, -84)) + Bones.Move(All, (10, -40, 0)) + Turn("arm arm:far", (8, -120)) + Swap("eye", "daze", 2);

    public void Nostrivel初始化()
    {
        (行动倒计时, 是否启动) = (FirstCycle, true);
        底座贴图.Sprite = 贴图存储.贴图[归属 == "己方" ? 0 : 1];
        Attack("电击");
    }

    public void Nostrivel命令攻击() => Rush(3, "电击");

    public void Nostrivel受击攻击() => Rush(-3, "蓄力电击");

    public void Nostrivel攻击结束()
    {
        行动状态 = "待机";
        特效转阶段("待机");
    }

    public void Nostrivel移动()
    {
        if (!绑定角色.Exists()) return;
        if (IsBeside) Nostrivel检测();
        else
        {
            特效转阶段("移动");
            行动状态 = "移动";
        }
    }

    public void Nostrivel检测()
    {
        行动状态 = "检测";
        特效转阶段("检测");
    }

    /// <param name="类型">0 with nobody found or an idle owner, 1 for an owner who attacks, 2 and 3 for one who is being hit.</param>
    public void Nostrivel攻击(int 类型)
    {
        string[] choices = 类型 switch
        {
            0 => ["卖萌", "待机2"],
            1 => ["三连击", "甩尾", "卖萌"],
            2 => ["头槌", "雷球", "甩尾", "待机2"],
            3 => ["雷电甩尾", "连续雷球"],
            _ => [],
        };
        if (choices.Length == 0) return;
        string clip = choices[Dice.Range(0, choices.Length)];
        行动状态 = clip == "待机2" ? "待机" : "攻击";
        特效转阶段(clip);
    }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("检测", 99):
                生成攻击框(Ground, 冲锋);
                水平移动(14, 35);
                是否飞行物 = true;
                生成攻击框(Ground, 冲锋挑);
                播放音效(0);
                生成攻击框(Ground, 冲锋撞);
                Director.屏幕抖动("单次", 2);
                break;
            case ("检测", 2): Nostrivel攻击(0); break;
            case ("检测", 1): Search(); break;
            case ("电击", 1): 播放音效(0); 特效限位 = true; break;
            case ("蓄力电击", 1): 播放音效(0); break;
            case ("电击" or "蓄力电击", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(4.9f), 电击1); break;
            case ("电击" or "蓄力电击", 3): 生成攻击框(Ahead(7), 电击2); break;
            case ("电击" or "蓄力电击", 4): 生成攻击框(Ahead(7), 电击3); break;
            case ("卖萌", 2): Cheer(); break;
            case ("三连击", 1): 水平移动(2, 20); 生成攻击框(Ahead(0.4f), 三连击1); break;
            case ("三连击", 2): 水平移动(3, 30); 生成攻击框(Ahead(1), 三连击2); Director.屏幕抖动("上下", 1); break;
            case ("三连击", 3): 生成攻击框(Ahead(2), 三连击3); Director.屏幕抖动("上下", 2); break;
            case ("头槌", 1): 水平移动(9, 20); Director.屏幕抖动("上下", 1); break;
            case ("头槌", 2): 生成攻击框(Ahead(-0.5f), 头槌1); break;
            case ("头槌", 3): 水平移动(2, 25); 生成攻击框(Ahead(-0.5f), 头槌2); Director.屏幕抖动("上下", 2); break;
            case ("甩尾", 1): 水平移动(5, 20); Director.屏幕抖动("上下", 1); break;
            case ("甩尾", 2): 生成攻击框(Ahead(-0.5f), 甩尾1); break;
            case ("甩尾", 3): 水平移动(3, 25); 生成攻击框(Ahead(-0.5f), 甩尾2); Director.屏幕抖动("上下", 2); break;
            case ("雷电甩尾", 1): 水平移动(6, 20); Director.屏幕抖动("上下", 1); break;
            case ("雷电甩尾", 2): 生成攻击框(Ahead(-0.5f), 雷电甩尾1); break;
            case ("雷电甩尾", 3): 水平移动(3, 25); 生成攻击框(Ahead(1), 雷电甩尾2); Director.屏幕抖动("上下", 2); break;
            case ("雷球", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(2.5f), 雷球1); break;
            case ("雷球", 3): 生成攻击框(Ahead(7), 雷球2); break;
            case ("连续雷球", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(2.5f), 雷球1 with { 卡肉时间 = 0.1f }); break;
            case ("连续雷球", 3): 生成攻击框(Ahead(5.6f), 连续雷球); break;
            case ("连续雷球", 4): 生成攻击框(Ahead(7), 雷球2 with { 对站立 = Stagger(1.5f, "地面受击1") }); break;
        }
    }

    /// <summary>The detection box answers once: its first foe takes the companion out of its search.</summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (行动状态 != "检测" || 回调效果 is not ("Nostrivel检测1" or "Nostrivel检测2")) return;
        TurnTo(命中目标.Ground.X);
        var owner = 绑定角色;
        Nostrivel攻击(回调效果 == "Nostrivel检测1" ? 1 : owner.替身冷却计时 > 0 || owner.当前奥义点数 <= 0 ? 3 : 2);
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (是否启动)
        {
            if (行动倒计时 > 0 && 行动状态 == "待机" && Countdown.Ends(ref 行动倒计时, dt))
            {
                Nostrivel移动();
                行动倒计时 = 行动间隔;
            }

            if (!绑定角色.Exists())
            {
                行动状态 = "死亡";
                特效转阶段("死亡");
                是否启动 = false;
            }
        }

        if (行动状态 == "移动") Walk(dt);
    }

    bool IsBeside => Math.Abs(绑定角色.Ground.X - Ground.X) <= Reach && Math.Abs(绑定角色.Ground.Y - Ground.Y) <= ReachInDepth;

    void Attack(string clip)
    {
        行动状态 = "攻击";
        特效转阶段(clip);
    }

    void Rush(float ahead, string clip)
    {
        var owner = 绑定角色;
        if (owner.Facing is 1 or -1) Face(owner.Facing);
        Ground = new(owner.Ground.X + ahead * owner.攻击方向.X, owner.Ground.Y);
        (是否启动, 行动倒计时) = (true, 行动间隔);
        Attack(clip);
    }

    void Walk(float dt)
    {
        if (!绑定角色.Exists()) return;
        var target = 绑定角色.Ground;
        TurnTo(target.X);
        Ground += new Vector2(target.X < Ground.X ? -1 : 1, (target.Y < Ground.Y ? -1 : 1) * 0.5f) * 移动速度 * dt;
        if (IsBeside) Nostrivel检测();
    }

    void TurnTo(float x)
    {
        if (x > Ground.X && 攻击方向 < 0) Face(1);
        else if (x < Ground.X && 攻击方向 > 0) Face(-1);
    }

    void Search()
    {
        var owner = 绑定角色;
        if (!owner.IsFree) 生成攻击框(Ground, 嗅探 with { 命中回调 = "Nostrivel检测2" });
        else if (owner.攻击状态 is "无" or "替身") Nostrivel攻击(0);
        else 生成攻击框(Ground, 嗅探 with { 命中回调 = "Nostrivel检测1" });
    }

    void Cheer()
    {
        var owner = 绑定角色;
        if (Dice.Range(0, 2) == 0) owner.血量回复((int)(0.05f * owner.总血量));
        else 秘卷通灵功能.Instance.秘卷通灵加攻击(0.2f, 8, owner);
    }
}

file static class WeaselClips
{
    extension(Clip clip)
    {
        /// <summary>Goes back to standing by its owner on the last frame: the one way out of an attack.</summary>
        public Clip Rests() => clip.Call<Nostrivel脚本>(clip.Frames, weasel => weasel.Nostrivel攻击结束());
    }
}
