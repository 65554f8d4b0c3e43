/*
 * Summons a mantis that plays one fixed clip from arrival to exit. Clips raises numbered events at
 * set frames, B动画事件 answers them with grab boxes, hit boxes, sounds and moves, and 命中回调 hears back
 * from the boxes that name a callback. These two share 追踪目标: a hit stores a foe there, and later
 * events put the mantis on that foe's spot before it strikes. The frame constants tie the drawing
 * to the events, so that picture and hit move together.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A mantis whose sickles fly out on chains. It hooks a foe, marks it, and hunts it down wherever it falls.</summary>
public sealed class Mirvalost : 通灵特效脚本
{
    /// <summary>
    /// Frames of the clip, in order. Poses, effects and events are set from these, but 35, 41, 106
    /// and 108 are written out below, so a change here must leave those inside their gaps.
    /// </summary>
    const float HooksAt = 12, ReelsAt = 26, HooksAgainAt = 50, FlingsAt = 64, LeapsAt = 70, CutsAt = 82, BackCutAt = 98, ExecutesAt = 118, LeavesAt = 132;

    static readonly 抓取框参数 飞镰 = 通灵抓取 with
    {
        攻击框大小 = new(20, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 180, 抓取标志 = "Mirvalost抓取", 破抓标志 = "Mirvalost抓取", 抓取高度 = 0.1f,
        对抓取受击动作 = "抓取受击2", 抓取时间 = 3, 抓取前方偏移 = 4.5f, 抖动 = ("两次", 2), 命中特效 = ("打击", 4), 命中滤镜 = "闪红",
    };

    static readonly 抓取框参数 再钩 = 飞镰 with { 攻击伤害 = 100 };

    /// <summary>
    /// Static fields are filled in the order of the text, so 镰击 has to stand above the boxes that
    /// copy it, and 收链 above 抛起.
    /// </summary>
    static readonly 攻击框参数 镰击 = 通灵框 with { 跟随类型 = "不跟随", 击退 = Push(15, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中特效 = ("打击", 3) };

    /// <summary>
    /// 破抓标志 repeats the 抓取标志 of 飞镰, which ties this box to foes held by the hook. 再钩 and 抛起 inherit
    /// the string, so it has to change in both places at once.
    /// </summary>
    static readonly 攻击框参数 收链 = 镰击 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 30, 对未抓取 = Launch(16, "空中受击1"), 对浮空 = Launch(15, "空中受击1"),
        对抓取 = Launch(17, "空中受击1"), 破抓标志 = "Mirvalost抓取", 吸附 = Pull(0.2f, 40, ahead: -11), 命中音效索引 = 2,
    };

    static readonly 攻击框参数 抛起 = 收链 with { 对全部 = Launch(14, "空中受击1"), 吸附 = NoPull, 命中音效索引 = 3, 命中回调 = "Mirvalost标记" };

    static readonly 攻击框参数 乱镰 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(15, 2.5f), 对空范围 = (0, 11), 攻击伤害 = 50, 对未抓取 = Float(2, "空中受击2"), 对站立 = Stagger(2, "地面受击1"),
        击退 = Push(5, 15), 命中音效索引 = 3, 命中特效 = ("打击", 5),
    };

    static readonly 攻击框参数 追斩 = 镰击 with
    {
        攻击框大小 = new(11.5f, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 120, 对未抓取 = Float(6, "空中受击2"),
        吸附 = Pull(0.15f, 30, ahead: -1), 卡肉时间 = 0.2f, 命中音效索引 = 4, 命中回调 = "Mirvalost标记",
    };

    static readonly 攻击框参数 回斩 = 镰击 with
    {
        攻击框大小 = new(12, 2.5f), 对空范围 = (0, 13), 攻击伤害 = 120, 对浮空 = Launch(9, "空中受击2"), 对站立 = Launch(12, "空中受击2"),
        击退 = Push(18, 7), 命中音效索引 = 4,
    };

    static readonly 攻击框参数 处决 = 镰击 with
    {
        攻击框大小 = new(14.5f, 2.5f), 对空范围 = (0, 13), 攻击伤害 = 200, 对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(13, "空中受击1"),
        击退 = Push(20, 10), 卡肉时间 = 0.25f, 抖动 = ("定格", 2), 命中音效索引 = 5, 命中特效 = ("打击", 5), 命中滤镜 = "闪红",
    };

    static readonly Creature Body = new("Mirvalost",
        new("arm:far", "body", 90, -220, -60), new("forearm:far", "arm:far", 10, 130, 0), new("sickle:far", "forearm:far", 190, 0, 40),
        new("leg:far", "hips", 70, 14), new("haunch", "hips", -90, 20), new("leg:far2", "haunch", 110), new("wing:far", "hips", 0, -50, 26),
        new("abdomen", "hips"), new("hips", X: -80, Y: -240), new("wing", "hips", 0, -40, 6), new("body", "hips"), new("leg", "hips", -30, 20),
        new("leg:2", "haunch", 20),
        new("head", "body", 50, -310), new("arm", "body", 30, -210, -10), new("forearm", "arm", 10, 130, -20), new("sickle", "forearm", 190, 0, 30));

    static readonly Template Mantises = Body.Summon<Mirvalost>("Mirvalost", () => Clips, mantis =>
    {
        mantis.特效音频 = new()
        {
            [0] = Sfx.Swarm, [1] = Sfx.Throw, [2] = Sfx.Whip, [3] = Sfx.SwingHeavy, [4] = Sfx.Unsheathe, [5] = Sfx.Chains, [6] = Sfx.Swing, [7] = Sfx.Wings,
            [8] = Sfx.Screech.Pitched(1.5f),
        };
        mantis.命中音效 = new() { [1] = Sfx.Stab, [2] = Sfx.Launch, [3] = Sfx.CutLight, [4] = Sfx.CutMedium, [5] = Sfx.CutHeavy };
    });

    /// <summary>
    /// The marked foe, or null until 抛起 or 追斩 hits. Exists is asked before each use, as the foe may
    /// be gone by then.
    /// </summary>
    Character? 追踪目标;

    public static Spell Entry => new("Mirvalost", "锁镰螳螂", cooldown: 35, "被它盯上的猎物，还没有一个走出过花丛。", "掷出锁镰两度钩住对手，可抓取霸体；随后瞬身追斩被标记的目标。")
    {
        Icon = () => Body.Medallion(0x3C9870, -10, -570, 0.5f, Turn("arm arm:far", (0, 50))),
        Template = () => Mantises,
        Cast = owner => owner.Conjure(Mantises, owner.Ahead(-3)),
    };

    /// <summary>
    /// Event takes the frame first, but Repeat takes the event number first: 61 is raised on frames
    /// 80 and 116, two before the cut and the execution, so the mantis already stands on its mark
    /// when the box appears.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("Mirvalost", 30, LeavesAt + Summoning.SmokeFrames,
                Hunt.Shadowed(3.4f).Arrives(3.6f).Leaves(LeavesAt, 3.8f), Hook.Between(HooksAt - 3, ReelsAt + 4), Hook.Between(HooksAgainAt - 3, FlingsAt + 4),
                Flurry(Palette.Blood, 12, 8, 9).At(6, 4.5f).Between(33, 46), SpeedLines(Palette.Blood, 14, 6).At(-3, 3.5f).Between(LeapsAt, CutsAt),
                Arc(Palette.Blood, 6.5f).At(3, 4).Between(CutsAt - 1, CutsAt + 8), Arc(Palette.Blood, 7, -50, 100).At(3, 5).Between(BackCutAt - 1, BackCutAt + 8),
                Glint(Palette.Blood, 1.2f).At(0.6f, 6.2f).Between(106, 114), Cross(Palette.Blood, 17).At(3.6f, 5.5f).Between(ExecutesAt - 1, LeavesAt))
            .Event(0, 0).Event(HooksAt, 1).Event(ReelsAt, 2).Repeat(3, 35, 41).Event(HooksAgainAt, 4).Event(FlingsAt, 5).Event(LeapsAt, 6)
            .Repeat(61, CutsAt - 2, ExecutesAt - 2).Event(CutsAt, 7).Event(BackCutAt - 3, 8).Event(BackCutAt, 9).Event(106, 10).Event(ExecutesAt, 11).Returns(),
    ];

    /// <summary>
    /// Each Swap takes the sickle off its arm while Hook draws it in flight: frames 10 to 30 for
    /// the near arm, 48 to 68 for the far one.
    /// </summary>
    static Effect Hunt => Body.Acts(Mirror("haunch"),
        Cut("arm", HooksAt, -70), Cut("arm", 35, -30), Cut("arm:far", 41, 10), Cut("arm:far", HooksAgainAt, -20), Cut("arm", CutsAt, -20),
        Cut("arm:far", BackCutAt, 10), Cut("arm arm:far", ExecutesAt, 10),
        Swap("sickle", null, HooksAt - 2, ReelsAt + 4), Swap("sickle:far", null, HooksAgainAt - 2, FlingsAt + 4),
        Turn("wing wing:far", (FlingsAt, 0), (LeapsAt, 30), (ExecutesAt, 34), (LeavesAt, 0)), Swing("wing wing:far", 4, 3), Swing("abdomen head", 4, 22),
        Bones.Move(All, (LeapsAt - 2, 0, 0), (LeapsAt + 6, 0, -160), (CutsAt + 6, 0, 0), (108, 0, 0), (ExecutesAt - 2, 0, -220), (ExecutesAt + 4, 0, 0)));

    /// <summary>
    /// Keys count from the start of Between. Shown from frame 9, key 3 has the sickle out at frame
    /// 12 (HooksAt), key 17 starts it back at 26 (ReelsAt) and key 21 brings it home at 30. The
    /// second throw fits the same keys because its two constants also lie 14 frames apart.
    /// </summary>
    static Effect Hook => Layers(
        Chain(Palette.Steel, 9.5f, -1.4f).At(2.4f, 4.2f),
        Drawing(Body.Sheet["sickle"]).Swing((0, 300), (4, 0)).Move((0, 2.4f, 4.2f), (3, 14, 3.6f), (6, 11.6f, 3), (17, 11.6f, 3), (21, 2.4f, 4.2f)),
        Thrust(Palette.Blood, 15, 1.2f).At(2.4f, 3.4f).Between(1, 8));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Mirvalost", 0): 播放音效(0); 追踪目标 = null; break;
            case ("Mirvalost", 1): 播放音效(5); 生成抓取框(Ahead(7.5f), 飞镰); Director.屏幕抖动("上下", 1); break;
            case ("Mirvalost", 2): 播放音效(2); 生成攻击框(Ahead(12), 收链); break;
            case ("Mirvalost", 3): 播放音效(6); 生成攻击框(Ahead(4.8f), 乱镰); break;
            case ("Mirvalost", 4): 播放音效(1); 播放音效(5); 生成抓取框(Ahead(7.5f), 再钩); Director.屏幕抖动("上下", 1); break;
            case ("Mirvalost", 5): 生成攻击框(Ahead(12), 抛起); break;
            case ("Mirvalost", 6): 播放音效(2); 播放音效(7); 水平移动(12, 40); break;
            case ("Mirvalost", 7): 播放音效(3); 特效单次限位(0); 生成攻击框(Ahead(4), 追斩); break;
            // Ahead(4) is read before the turn. Without a mark, a mantis at x 0 facing right goes
            // to x 4 and turns left, so 回斩 at Ahead(4) lands back on x 0.
            case ("Mirvalost", 8): Ground = 追踪目标.Exists() ? 追踪目标.Ground : Ahead(4); TurnRound(); 特效单次限位(0); break;
            case ("Mirvalost", 9): 播放音效(6); 生成攻击框(Ahead(4), 回斩); break;
            case ("Mirvalost", 10): 播放音效(8); 播放音效(4); break;
            case ("Mirvalost", 11): 生成攻击框(Ahead(3.6f), 处决); Director.屏幕抖动("上下", 2); break;
            case ("Mirvalost", 61) when 追踪目标.Exists(): Ground = 追踪目标.Ground; break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The first foe hit keeps the mark for as long as it exists; 追斩 can still set it if 抛起 hit
        // nobody.
        if (回调效果 == "Mirvalost标记" && !追踪目标.Exists()) 追踪目标 = 命中目标;
    }

    static BoneMotion Cut(string arms, float at, float degrees) => Blow(arms, at, -110, degrees) + Blow("body", at, -12, 18);
}
