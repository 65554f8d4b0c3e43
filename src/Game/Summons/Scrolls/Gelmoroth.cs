/*
 * Shuts a cage with two grabs and, if the second catches someone, leaves the main clip for a loop
 * that keeps hurting the catch. 抓取回调 makes that switch and starts the sequence that leads back to
 * the main clip, whose last event launches the foe. With nobody caught, the main clip simply runs
 * on to its end.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A cage that snaps shut on a foe, drains it and delays its skills.</summary>
public sealed class Gelmoroth : 秘卷特效脚本
{
    const string Tag = "Tessivar抓取";

    static readonly Sheet Art = Sheets.Get("Gelmoroth");
    static readonly Palette Soul = Palette.Of(0x58E8C0);

    static readonly 抓取框参数 合笼 = 秘卷抓取 with
    {
        攻击框大小 = new(5.5f, 2.2f), 对空范围 = (0, 5), 攻击伤害 = 150, 抓取标志 = Tag, 破抓标志 = Tag,
        抓取高度 = 1.6f, 对抓取受击动作 = "空中受击1", 抓取时间 = 3.5f, 命中特效 = NoSpark,
    };

    static readonly 抓取框参数 上锁 = 合笼 with
    {
        攻击框大小 = new(6, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 250, 对抓取受击动作 = "抓取受击1", 抓取回调 = "Gelmoroth抓取",
    };

    static readonly 攻击框参数 噬灵 = 秘卷框 with
    {
        攻击框大小 = new(5, 2), 攻击伤害 = 50, 击退 = NoPush, 击退强度 = 2, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中滤镜 = "闪白",
        对浮空 = Float(2, "空中受击1"), 对站立 = Stagger(1, "地面受击2"), 对躺地 = StandUp(1, "地面受击2"),
    };

    /// <summary>
    /// Built on the drain's box, but ignores foes that aren't held, so the opening cage passes over
    /// bystanders.
    /// </summary>
    static readonly 攻击框参数 开笼 = 噬灵 with
    {
        攻击框大小 = new(8, 5), 攻击伤害 = 80, 攻击强度 = 2, 对未抓取 = Ignore, 对抓取 = Launch(8, "空中受击1"), 破抓标志 = Tag,
    };

    /// <summary>
    /// The loop takes 15 frames at 30 a second and hits once, so a stay of 2.5 seconds has room for
    /// five hits of 50.
    /// </summary>
    static readonly ClipSet Clips =
    [
        Clip("Gelmoroth", 12, 13, Seal(Soul, 3.6f).OnGround(),
            Cage(Jaw.Swing((0, -55), (1, -55), (2.5f, 0), (7, 0), (9, -50))).Emerge(7.5f),
                Padlock.Pop().Between(4, 8), (Ring(Soul, 4) + Scatter(Stamps.Link, Palette.Steel, 4, 8)).At(0, 3.5f).Between(8, 13))
            .Event(2, 3).Sound(2, Sfx.Gate).Event(4, 5).Event(8, 8).Returns(),
        Loop("Gelmoroth命中", 30, 15, Seal(Soul, 3.6f).Still().OnGround(), Cage(Jaw).Shake(0.04f), Padlock, Charge(Soul, 2.8f).At(0, 3.6f),
                Motes(Soul, 4, 7, 8, Stamps.Flame))
            .Event(10, 1),
    ];

    static readonly Template Cages = EffectTemplate.Attack<Gelmoroth>("Gelmoroth", () => Clips, effect =>
    {
        Art.Preload();
        effect.命中音效 = new() { [0] = Sfx.Chains, [1] = Sfx.DarkHit };
    });

    public static Spell Entry => new("Gelmoroth", "噬灵笼", cooldown: 23, "囚禁并吞噬灵力的铁笼。", "铁笼在身前合拢，困住对手两秒半，并使其两个技能的冷却各延长五秒。")
    {
        Icon = () => Icons.Skill((Cage(Jaw) + Padlock).ToPicture(30, 1), Color.Hex(0x2E9C88), 0.2f, new(0, -350)),
        Template = () => Cages,
        Cast = owner => owner.ConjureAloud(Cages, owner.Ahead(4)),
    };

    static Effect Jaw => Art["jaw"];

    static Effect Padlock => Drawing(Art["lock"]).At(0, 1.5f);

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Gelmoroth", 3): 生成抓取框(Ground, 合笼); break;
            case ("Gelmoroth", 5): 生成抓取框(Ground, 上锁); break;
            case ("Gelmoroth", 8): 生成攻击框(Ground, 开笼); break;
            case ("Gelmoroth命中", 1): 生成攻击框(Ground, 噬灵); break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "Gelmoroth抓取") return;
        // Stands before Once, so each foe caught has both cooldowns lengthened, while the phase
        // changes a single time.
        命中目标.一技能冷却计时 += 5;
        命中目标.二技能冷却计时 += 5;
        if (!Once()) return;
        特效转阶段("Gelmoroth命中");
        // Coming back at frame 7 skips the grabs at 2 and 4, which would lead here again, and
        // finds the jaws still shut, as the loop shows them. The holding time of 3.5 outlasts the
        // wait of 2.5, so the foe is still there for 开笼 at frame 8.
        StartSequence(动画切换协程("Gelmoroth", 7, 2.5f));
    }

    static Effect Cage(Effect jaw) => jaw.At(2.5f, 0.6f).BothWays() + Art["floor"];
}
