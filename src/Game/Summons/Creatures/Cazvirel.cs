/*
 * Runs a summoned drummer as a small state machine over two clips. The clip "Cazvirel" brings it
 * in and hands over to the loop "Cazvirel攻击", which counts its bars in 循环计数 and then returns to
 * the first clip at its farewell. Each bar puts out a heavy and a light hit box. The function
 * chosen at the cast decides whether those boxes also strip armour, which happens in 命中回调.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A mountain ape whose war drum pins down everyone in earshot for six bars.</summary>
public sealed class Cazvirel : 通灵特效脚本
{
    /// <summary>The special function of a drummer whose beats break armour.</summary>
    const string BreaksArmour = "Tesmarvo";

    /// <summary>
    /// FarewellFrame cuts the first clip in two. The event one frame before it, at 9, leaves for
    /// the loop, and the way back enters at 10, past that event, so the loop is not started a
    /// second time.
    /// </summary>
    const int Bars = 6, FarewellFrame = 10;

    /// <summary>
    /// With 轻拍 at 60, a bar deals 70 + 60 = 130, and six bars 780, before anything the target
    /// changes.
    /// </summary>
    static readonly 攻击框参数 重拍 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(16, 5), 对空范围 = (0, 7.5f), 攻击伤害 = 70,
        对浮空 = Launch(3, "空中受击1"), 对站立 = Stagger(1.4f, "地面受击1"), 对躺地 = StandUp(1.8f, "地面受击1"),
        击退 = Push(5, 8), 卡肉时间 = 0.05f, 命中音效索引 = 0, 命中特效 = ("打击", 2),
    };

    static readonly 攻击框参数 轻拍 = 重拍 with
    {
        攻击伤害 = 60, 对站立 = Stagger(1.4f, "地面受击2"), 对躺地 = StandUp(1.8f, "地面受击2"), 击退 = Push(5, 10), 卡肉时间 = 0,
    };

    /// <summary>
    /// These differ from the plain boxes in the callback name alone, which must match the text
    /// tested in 命中回调.
    /// </summary>
    static readonly 攻击框参数 破甲重拍 = 重拍 with { 命中回调 = "清除霸体" }, 破甲轻拍 = 轻拍 with { 命中回调 = "清除霸体" };

    static readonly Creature Body = new("Cazvirel",
        new("arm:far", "body", 100, -380, -40), new("body", X: -170), new("drum", X: 130), new("arm", "body", -70, -360, -30),
        new("head", "body", 50, -440)) { Scale = 1.15f };

    static readonly Template Drummers = Body.Summon<Cazvirel>("Cazvirel", () => Clips, ape =>
    {
        ape.特效音频 = new() { [0] = Sfx.Roar.Pitched(1.3f) };
        ape.命中音效 = new() { [0] = Sfx.SonicHit };
    });

    /// <summary>
    /// The function is fixed at the cast. "暂无" differs from BreaksArmour, so other owners get the
    /// plain boxes.
    /// </summary>
    public static Spell Entry => new("Cazvirel", "雷鼓山魈", cooldown: 35, "深山里的雷声，其实是它在练鼓。", "在身边连续擂鼓，声浪使前后大范围内的对手不断僵直。")
    {
        Icon = () => Body.Medallion(0xE09A2C, -104, -530, 0.46f),
        Template = () => Drummers,
        Cast = owner => owner.生成攻击特效(Drummers, "Cazvirel", owner.Ahead(1), 特殊功能: owner.IsOneOf("Jostremir") ? BreaksArmour : "暂无"),
    };

    static ClipSet Clips => field ??=
    [
        Clip("Cazvirel", 30, 26 + Summoning.SmokeFrames,
                Body.Acts(Turn("arm:far", (8, 20))).Shadowed(3.6f).Arrives(3.6f).Between(0, FarewellFrame),
                Body.Acts(Turn("arm", (6, -105)), Turn("arm:far", (6, -25)), Turn("head body", (6, -8))).Shadowed(3.6f).Leaves(16, 3.6f)
                    .Between(FarewellFrame, 38))
            .Event(0, 0).Event(FarewellFrame - 1, 1).Returns(),
        Loop("Cazvirel攻击", 30, 12, Drumming.Shadowed(3.6f), Beat(Palette.Holy).Between(2, 9), Beat(Palette.Lightning).Between(7, 12))
            .Event(0, 0).Event(2, 1).Sound(2, Sfx.Slam.Pitched(0.9f)).Event(8, 2).Sound(8, Sfx.Slam.Pitched(1.3f)),
    ];

    /// <summary>
    /// The arms come down at frames 2 and 8, where the loop raises its two blows. Each arm ends at
    /// frame 12 on the angle it had at 0, so the loop closes without a jump.
    /// </summary>
    static Effect Drumming => Body.Acts(
        Turn("arm", (0, 0), (2, 36), (4, 30), (10, -8), (12, 0)), Turn("arm:far", (0, 20), (4, -40), (6, -30), (8, 50), (10, 44), (12, 20)),
        Stretch("drum", (2, 1), (3, 0.88f), (6, 1), (8, 1), (9, 0.9f), (12, 1)), Bob("head", 10, 6), Swing("body", 3, 12));

    public override void B动画事件(int 触发帧)
    {
        bool breaks = 特殊功能 == BreaksArmour;
        switch (当前动画名, 触发帧)
        {
            case ("Cazvirel", 0): 播放音效(0); break;
            case ("Cazvirel", 1): 特效转阶段("Cazvirel攻击"); break;
            // The count goes up at the start of each bar while it is below Bars. From zero, six
            // bars are played, and the seventh start falls to the next case, which leaves before a
            // beat at frame 2 can sound.
            case ("Cazvirel攻击", 0) when 循环计数 < Bars: 循环计数++; break;
            // The count goes back to zero, so that another run of the loop would again last six
            // bars.
            case ("Cazvirel攻击", 0): 循环计数 = 0; 特效转阶段("Cazvirel", FarewellFrame); break;
            case ("Cazvirel攻击", 1): 生成攻击框(Ahead(-0.5f), breaks ? 破甲重拍 : 重拍); RadialBlur.Instance.径向模糊(2, 0.3f); break;
            case ("Cazvirel攻击", 2): 生成攻击框(Ahead(-0.5f), breaks ? 破甲轻拍 : 轻拍); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "清除霸体") 命中目标.霸体解除();
    }

    /// <summary>
    /// The ground ring sits at -0.5, the same offset at which the hit boxes are placed.
    /// </summary>
    static Effect Beat(Palette palette) => Layers(
        Ring(palette, 8.5f).OnGround().At(-0.5f), Ring(palette, 8, 0.06f).Scaled(1, 0.6f).At(0, 3), Burst(palette, 1.4f).At(1.6f, 3));
}
