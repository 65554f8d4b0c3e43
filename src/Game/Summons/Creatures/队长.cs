/*
 * Plays a fixed duel of four strikes: frost that slows, a prison of ice that grabs, a dash through
 * it and a blow that shatters it. Clips times the strikes and B动画事件 makes their boxes, while the
 * ground frost, the prison and the blue flash are separate effects from Frost. The grab and the
 * shattering blow are tied by the flag "队长抓取". The dash moves the captain, so places before and
 * after it are measured from different points.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A penguin captain that freezes the ground, shuts its foe in ice, cuts through it and sheathes the sabre.</summary>
public sealed class 队长 : 通灵特效脚本
{
    /// <summary>
    /// The prison clip takes its length from ShattersAt minus ImprisonsAt, so it follows when
    /// either is moved.
    /// </summary>
    const float FreezesAt = 14, ImprisonsAt = 38, DashesAt = 60, ShattersAt = 84, LeavesAt = 100;

    static readonly 攻击框参数 冰封 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(21, 2.5f), 对空范围 = (0, 5), 持续时间 = 1.5f, 攻击伤害 = 200,
        对未抓取 = Float(1, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 击退 = Push(1, 10), 吸附 = PullToCentre(0.1f, 20, ahead: 0.5f),
        卡肉时间 = 0.25f, 抖动 = ("单次", 2), 命中滤镜 = "闪蓝", 命中回调 = "队长命中1",
    };

    /// <summary>
    /// The victim has to be held from frame 38 until the blow at 84, so 抓取时间 must outlast those 46
    /// frames. 抓取标志 is the string that 碎冰 names to end the hold.
    /// </summary>
    static readonly 抓取框参数 冰牢 = 通灵抓取 with
    {
        攻击框大小 = new(21, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 300, 抓取标志 = "队长抓取", 破抓标志 = "队长抓取",
        抓取高度 = 1, 对抓取受击动作 = "抓取受击1", 抓取时间 = 3.5f, 抖动 = ("两次", 2),
    };

    static readonly 攻击框参数 一闪 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(20, 2), 对空范围 = (0, 7), 攻击伤害 = 150, 对未抓取 = Launch(10, "空中受击2"), 对浮空 = Launch(8, "空中受击2"),
        击退 = Push(25, 10), 吸附 = PullToCentre(0.15f, 40), 抖动 = ("单次", 2), 命中音效索引 = 2, 命中滤镜 = "闪蓝",
    };

    /// <summary>
    /// 破抓标志 must equal the 抓取标志 of 冰牢, or this blow would not free the victim that it is meant to
    /// send flying.
    /// </summary>
    static readonly 攻击框参数 碎冰 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(20, 2.5f), 对空范围 = (0, 7), 攻击伤害 = 300, 对全部 = Launch(16, "空中受击1"), 对浮空 = Launch(15, "空中受击1"),
        破抓标志 = "队长抓取", 击退 = Push(15, 10), 卡肉时间 = 0.2f, 抖动 = NoShake, 命中音效索引 = 3, 命中滤镜 = "闪白",
    };

    static readonly Creature Body = new("队长",
        new("cape", "body", -50, -320), new("flipper:far", "body", 96, -270, -36), new("foot:far", X: 70, Y: -8), new("foot", X: -50, Y: -6), new("body", Y: -20),
        new("head", "body", 10, -340), new("sabre", "flipper", 6, 150, 10), new("flipper", "body", -76, -276, -14));

    static readonly Template Frost = EffectTemplate.Visual("队长寒冰", () => FrostClips);

    static readonly Template Captains = Body.Summon<队长>("队长", () => Clips, captain =>
    {
        captain.通用特效预制体 = [Frost];
        captain.特效音频 = new() { [0] = Sfx.Unsheathe };
        captain.命中音效 = new() { [1] = Sfx.IceHit, [2] = Sfx.CutHeavy, [3] = Sfx.Shatter };
    });

    public static Spell Entry => new("队长", "冰海队长", cooldown: 35, "极地巡逻队的队长，腿短，刀快。", "冻结前方地面使对手大幅减速，再封入冰牢一刀斩碎；冰牢可抓取霸体。")
    {
        Icon = () => Body.Medallion(0x78D0F0, 10, -430, 0.44f),
        Template = () => Captains,
        Cast = owner => owner.Conjure(Captains, owner.Ahead(2)),
    };

    /// <summary>
    /// The event codes are labels, not an order: 1, 21, 22, 3 and 4 come in that sequence. The
    /// slashes are drawn at -10 because by then the captain stands beyond the foe.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("队长", 30, LeavesAt + Summoning.SmokeFrames,
                Duel.Shadowed(2).Arrives(2.8f).Leaves(LeavesAt, 3), Arc(Palette.Ice, 4.6f).At(1, 3).Between(FreezesAt - 2, FreezesAt + 7),
                (Slash(Palette.Ice, 22, 0, 0.8f) + SpeedLines(Palette.Ice, 20, 4)).At(-10, 3).Between(DashesAt, DashesAt + 12),
                Glint(Palette.Ice, 1.6f).At(1, 2).Between(ShattersAt - 8, ShattersAt), Flurry(Palette.Ice, 18, 6).At(-10, 3.4f).Between(ShattersAt - 2, ShattersAt + 8))
            .Event(0, 1).Event(FreezesAt, 21).Sound(FreezesAt, Sfx.IceCast).Event(ImprisonsAt, 22).Sound(ImprisonsAt, Sfx.IceCast.Pitched(0.75f))
            .Event(DashesAt, 3).Sound(DashesAt, Sfx.Dash).Sound(ShattersAt - 6, Sfx.Clang).Event(ShattersAt, 4).Returns(),
    ];

    /// <summary>
    /// The sabre hangs on the flipper, so its own turn adds to that of the flipper. Changing one of
    /// the two lines alters the path of the blade.
    /// </summary>
    static Effect Duel => Body.Acts(
        Turn("flipper", (11, -150), (FreezesAt, -20), (28, -24), (ImprisonsAt - 3, 10), (ImprisonsAt, -130), (48, -124), (DashesAt - 2, 70), (DashesAt, -80),
            (74, -76), (ShattersAt, 10)),
        Turn("sabre", (11, 20), (FreezesAt, 50), (28, 50), (ImprisonsAt, 50), (DashesAt - 2, 90), (DashesAt, 70), (74, 70), (ShattersAt, 150)),
        Turn("body", (11, -10), (FreezesAt, 14), (30, 0), (ImprisonsAt, -8), (48, 0), (DashesAt - 2, 18), (DashesAt, 28), (74, 22), (ShattersAt, -4)),
        Turn("cape", (DashesAt - 1, 0), (DashesAt + 1, 30), (ShattersAt, 0)), Swing("cape", 5, 12), Swing("flipper:far", 6, 20));

    /// <summary>
    /// The prison clip lasts 46 + 18 = 64 frames: the ice stands for 46, then shards fly for 18. It
    /// starts at frame 38 of the main clip, so it breaks at 84, together with 碎冰.
    /// </summary>
    static ClipSet FrostClips => field ??=
    [
        Clip("队长攻击滤镜", 30, 12, ScreenFlash(Color.Hex(0x78C8FF).Fade(0.45f))).Returns(),
        Clip("队长攻击特效1", 30, 46, Spikes(Palette.Ice, 3.4f, 2, 4, 14).At(-9.2f).Row(6, 3.5f, delay: 0.6f), Motes(Palette.Ice, 20, 5, 18, Stamps.Snowflake))
            .Returns(),
        Clip("队长攻击特效2", 30, ShattersAt - ImprisonsAt + 18, Drawing(Body.Sheet["prison"]).Emerge(7).Held().Stretch((0, 1, 0), (3, 1, 1)).Between(0, ShattersAt - ImprisonsAt),
            (Scatter(Stamps.Shard, Palette.Ice, 7, 26, 0.7f) + Ring(Palette.Ice, 6)).At(0, 3.2f).Between(ShattersAt - ImprisonsAt, ShattersAt - ImprisonsAt + 18)).Returns(),
    ];

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("队长", 1): 播放音效(0); break;
            case ("队长", 21):
                ChillScreen();
                生成纯特效(Frost, "队长攻击特效1", Ahead(8));
                生成攻击框(Ahead(7.5f), 冰封);
                Director.屏幕抖动("上下", 1);
                RadialBlur.Instance.径向模糊(3, 0.3f);
                break;
            case ("队长", 22):
                // Only the drawing of the prison is clamped to the stage; the grab box below uses
                // its unclamped place.
                生成纯特效(Frost, "队长攻击特效2", StageEdges.Clamp(Ahead(8)));
                生成抓取框(Ahead(7.5f), 冰牢);
                Director.屏幕抖动("定格", 1);
                break;
            // The jump must come first, because the box is placed from the new position. After a
            // full 18 forward, 10 back is 8 ahead of the old place, which is where the prison was
            // drawn.
            case ("队长", 3): 水平瞬移(18); ChillScreen(); 生成攻击框(Ahead(-10), 一闪); break;
            case ("队长", 4): 生成攻击框(Ahead(-10), 碎冰); Director.屏幕抖动("定格", 2); Director.屏幕抖动("上下", 2); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The name is set by 冰封 alone among the boxes here, so the dash and the shattering blow do
        // not renew the slow.
        if (回调效果 == "队长命中1") 命中目标.移速减少(0.9f, 4.5f);
    }

    /// <summary>
    /// Needs a main camera: the exclamation mark quiets the compiler but checks nothing at run
    /// time.
    /// </summary>
    void ChillScreen() => 生成纯特效(Frost, "队长攻击滤镜", Camera.Main!.Node.Position, "跟随相机");
}
