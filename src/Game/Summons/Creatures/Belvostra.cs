/*
 * Runs a summon whose gameplay hangs on one animation clip. Casting the spell in Entry conjures
 * Deer, its clip raises numbered events at set frames, and B动画事件 turns each pair of clip name and
 * number into sounds, boosts, petal effects and hit boxes. The frame constants are shared by the
 * clip, the poses and the petal effects, which keeps blows and pictures in step. Templates and
 * clip sets are static, so every deer shares them.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A deer with blossom on its antlers. It speeds its owner on, and wraps the owner in a storm of petals.</summary>
public sealed class Belvostra : 通灵特效脚本
{
    /// <summary>
    /// The first four are frames of the deer's clip. LuckSeconds goes to both the critical boost
    /// and the effect that marks it, so the two are given the same length.
    /// </summary>
    const float StampsAt = 14, WhirlsAt = 30, BloomsAt = 48, LeavesAt = 64, LuckSeconds = 8;

    /// <summary>
    /// The other two boxes are copies of this one, so a change here reaches them wherever they
    /// don't override it. The damage of 200, for one, holds for all three.
    /// </summary>
    static readonly 攻击框参数 花浪 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(25, 4), 对空范围 = (0, 5), 攻击伤害 = 200,
        对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Launch(8, "空中受击1"),
        击退 = Push(5, 8), 卡肉时间 = 0.1f, 命中音效索引 = 0, 命中特效 = ("打击", 5),
    };

    static readonly 攻击框参数 花旋 = 花浪 with
    {
        攻击框大小 = new(10, 3), 对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(2, "地面受击1"), 吸附 = PullToCentre(0.1f, 15), 卡肉时间 = 0,
    };

    /// <summary>
    /// Copied from 花浪 and not from 花旋, so the pull that 花旋 adds is not carried over.
    /// </summary>
    static readonly 攻击框参数 花开 = 花浪 with
    {
        攻击框大小 = new(13, 3), 对空范围 = (0, 7), 对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(12, "空中受击1"),
        卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 1,
    };

    /// <summary>
    /// Parents are found by name and may stand later in the list, as neck does after ribbon. The
    /// poses below address bones by these same names.
    /// </summary>
    static readonly Creature Body = new("Belvostra",
        new("ribbon", "neck", -30, -44, 14), new("shin:far", "thigh:far", 0, 134, -22), new("thigh:far", "body", -110, 30, 10),
        new("shin:far2", "thigh:far2", 0, 134, 50), new("thigh:far2", "body", 150, 30, -50), new("body", Y: -304),
        new("shin", "thigh", 0, 134, -26), new("thigh", "body", -150, 34, 22), new("shin:2", "thigh:2", 0, 134), new("thigh:2", "body", 116, 30, Scale: 0.98f),
        new("neck", "body", 130, -60), new("antler:far", "head", 26, -50, 42, 0.9f), new("antler", "head", -6, -50), new("head", "neck", 30, -196));

    static readonly Template Petals = EffectTemplate.Visual("Belvostra花瓣", () => PetalClips);

    /// <summary>
    /// Static fields are set from top to bottom, so Body and Petals must stay above this one.
    /// </summary>
    static readonly Template Deer = Body.Summon<Belvostra>("Belvostra", () => Clips, deer =>
    {
        deer.通用特效预制体 = [Petals];
        // Keys 0 and 1 are the bell, 2 and 3 the storm; B动画事件 picks within a pair at random, so a
        // pair must keep neighbouring keys.
        deer.特效音频 = new() { [0] = Sfx.Bell, [1] = Sfx.Bell.Pitched(1.25f), [2] = Sfx.WindStorm, [3] = Sfx.WindStorm.Pitched(1.2f) };
        deer.命中音效 = new() { [0] = Sfx.WindHit, [1] = Sfx.LightHit };
    });

    public static Spell Entry => new("Belvostra", "踏花灵鹿", cooldown: 38, "它走过的地方，四季都会开花。", "短暂提高移速，花瓣随身旋转攻击；最后获得1点奥义点，8秒内暴击率提高20%。")
    {
        Icon = () => Body.Medallion(0x58B890, 160, -620, 0.42f),
        Template = () => Deer,
        Cast = owner => owner.Conjure(Deer, owner.Ahead(-3)),
    };

    /// <summary>
    /// Event takes the frame first, then the number that B动画事件 matches. A number without a case
    /// there does nothing.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("Belvostra", 30, LeavesAt + Summoning.SmokeFrames,
                Shockwave(Palette.Blossom, 12.5f).Between(StampsAt, 30), Prance.Shadowed(2.8f).Arrives(3.4f).Leaves(LeavesAt, 3.6f),
                Motes(Palette.Blossom, 22, 6, 26, Stamps.Petal).Between(StampsAt, LeavesAt))
            .Event(0, 1).Event(StampsAt, 2).Event(WhirlsAt, 3).Event(BloomsAt, 4).Sound(BloomsAt, Sfx.Buff).Returns(),
    ];

    /// <summary>
    /// Keys are pairs of frame and value. The body rears to -30 at frame 10 and comes down at
    /// StampsAt, then does so again from 44 to BloomsAt. The plain numbers don't follow the
    /// constants and must be moved by hand with them.
    /// </summary>
    static Effect Prance => Body.Acts(
        Turn("body", (10, -30), (StampsAt, 4), (20, 0), (36, 0), (44, -34), (BloomsAt, 4), (54, 0)),
        Bones.Move("body", (10, -20, -70), (StampsAt, 0, 10), (20, 0, 0), (36, 0, 0), (44, -20, -80), (BloomsAt, 0, 10), (54, 0, 0)),
        Turn("thigh thigh:far", (10, 28), (StampsAt, 0), (36, 0), (44, 32), (BloomsAt, 0)),
        Turn("thigh:2", (10, -60), (StampsAt, -6), (36, 0), (44, -60), (BloomsAt, -6)), Turn("shin:2", (10, 90), (StampsAt, 0), (36, 0), (44, 90), (BloomsAt, 0)),
        Strike("neck", WhirlsAt, -14, 26, 42), Swing("ribbon", 9, 14));

    /// <summary>
    /// The first clip starts when the stamp lands, so its frames count from StampsAt. The sweep
    /// starts at 30 - 14 - 2 = 14, two frames before the pull, and the bloom at 48 - 14 - 1 = 33,
    /// one frame before its blow.
    /// </summary>
    static ClipSet PetalClips => field ??=
    [
        Clip("Belvostra攻击特效", 30, 52,
            Stamp(Stamps.Petal, Palette.Blossom, 0.45f).Spin(2).Orbit(8, 4.4f, 1.4f).At(0, 1).Row(3, 0, 1.5f, delay: 3).FadeInOut().Between(0, 38),
            Sweep(Palette.Blossom, 5).At(0, 2.2f).Between(WhirlsAt - StampsAt - 2, 25),
            (Shockwave(Palette.Blossom, 6.5f) + Pillar(Palette.Blossom, 5, 8).Faded(0.45f) + Scatter(Stamps.Petal, Palette.Blossom, 7, 30, 0.5f).At(0, 3))
            .Between(BloomsAt - StampsAt - 1, 52)).Returns(),
        Clip("Belvostra滤镜", 30, 14, ScreenFlash(Color.Hex(0xFF98C0).Fade(0.4f))).Returns(),
    ];

    public override void B动画事件(int 触发帧)
    {
        // All it does is done through its owner.
        if (!绑定角色.Exists()) return;
        switch (当前动画名, 触发帧)
        {
            case ("Belvostra", 1): 播放音效(MyTools.生成随机数(0, 1)); 绑定角色.移速增加(0.6f, 1.5f); break;
            case ("Belvostra", 2):
                播放音效(2 + MyTools.生成随机数(0, 1));
                绑定角色.生成纯特效(Petals, "Belvostra攻击特效", 绑定角色.Ground, "跟随底座", 水平方向: 攻击方向);
                生成纯特效(Petals, "Belvostra滤镜", Camera.Main!.Node.Position, "跟随相机");
                // The stamp strikes where the deer stands, while the two later boxes are placed
                // where the owner is when their events come.
                生成攻击框(Ground, 花浪);
                break;
            case ("Belvostra", 3): 生成攻击框(绑定角色.Ground, 花旋); break;
            case ("Belvostra", 4):
                绑定角色.奥义点变动(1);
                秘卷通灵功能.Instance.通灵加暴击(20, LuckSeconds, 绑定角色);
                绑定角色.ShowCommonEffect("buff特效", "攻击增加", 绑定角色.Ground, "跟随角色")?.定时销毁(LuckSeconds);
                生成攻击框(绑定角色.Ground, 花开);
                break;
        }
    }
}
