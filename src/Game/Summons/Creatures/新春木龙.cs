/*
 * Sends a wooden dragon over the stage in one fixed clip. Cast conjures it 10 ahead of the owner,
 * and from there the Move keys in Dance carry the drawing while the boxes appear at fixed offsets.
 * Codes 1 to 4 lay boxes, each copied from the one before and altered, and code 5 sets out the red
 * packets, which their own script takes over. Dance builds a plain and a gilded clip on the same
 * timing; in B动画事件 the two part only at code 1.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A lacquered wooden dragon of the spring festival. It swoops past its owner and on across the stage after its pearl, and leaves
/// three red packets behind: one where its owner stands and one on either side.
/// </summary>
public sealed class 新春木龙 : 通灵特效脚本
{
    /// <summary>
    /// Five beats 8 frames apart carry codes 1 to 5; code 6 rings at 48, a plain number between
    /// ScattersAt and LeavesAt.
    /// </summary>
    const float SweepsAt = 8, SweepsOnAt = 16, SweepsPastAt = 24, RearsAt = 32, ScattersAt = 40, LeavesAt = 56;

    /// <summary>How far apart the packets fall, the way the owner faces.</summary>
    const float PacketsApart = 10;

    /// <summary>
    /// Head end first. The order counts twice: each piece hangs on the one before it, and Flight
    /// passes its lag along the same list.
    /// </summary>
    static readonly string[] Segments = ["body", "body:2", "body:3", "body:4", "body:5", "body:6", "body:7", "body:8", "body:9"];

    static readonly 攻击框参数 龙尾 = 通灵框 with
    {
        攻击框大小 = new(17.5f, 2.6f), 对空范围 = (0, 7), 攻击伤害 = 100, 对浮空 = Float(2.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"), 击退 = Push(25, 5), 命中特效 = ("打击", 7),
    };

    static readonly 攻击框参数 龙身 = 龙尾 with
    {
        攻击框大小 = new(31, 2.6f), 对空范围 = (0, 10), 攻击伤害 = 120, 对浮空 = Float(3.5f, "空中受击1"), 击退 = Push(5, 10),
        吸附 = PullToCentre(0.1f, 15, ahead: 8),
    };

    static readonly 攻击框参数 龙首 = 龙身 with
    {
        攻击框大小 = new(28.5f, 2.6f), 对空范围 = (0, 12), 对浮空 = Float(4, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"),
        吸附 = PullToCentre(0.1f, 15, ahead: 6),
    };

    /// <summary>
    /// Ends the run: NoPull drops the pull copied from 龙首, so the foe is thrown up instead of
    /// gathered in.
    /// </summary>
    static readonly 攻击框参数 龙腾 = 龙首 with
    {
        攻击框大小 = new(28.5f, 2.8f), 对空范围 = (0, 10), 攻击伤害 = 150, 对浮空 = Launch(15, "空中受击1"), 对站立 = Launch(16, "空中受击1"),
        对躺地 = Launch(16, "空中受击1"), 击退 = Push(15, 10), 吸附 = NoPull, 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Reads Segments, which must therefore be declared above. Range gives 1 to 8 and Reverse turns
    /// it, so the list runs tail, then body:9 on body:8, down to body:2 on body.
    /// </summary>
    static readonly Creature Body = new("新春木龙",
        [
            new("tail", Segments[^1], -170), .. Enumerable.Range(1, Segments.Length - 1).Reverse().Select(i => new Bone(Segments[i], Segments[i - 1], -170)),
            new("body", "head", -40, 10), new("mane", "head", -10, -40), new("jaw", "head", 40, 20), new("head", Y: -300),
        ]);

    static readonly Template Dragons = Body.Summon<新春木龙>("新春木龙", () => Clips, dragon =>
    {
        // ScatterPackets takes entry 0, so Packets must stay first.
        dragon.通用特效预制体 = [新春木龙红包脚本.Packets];
        dragon.特效音频 = new() { [0] = Sfx.Gong, [1] = Sfx.Bell };
        dragon.命中音效 = new() { [1] = Sfx.WoodHit };
    });

    public static Spell Entry => new("新春木龙", "新春木龙", cooldown: 30, "庙会上舞了一百年的木龙，今年终于自己动了起来。",
        "木龙腾空扫过全场，击飞沿途的对手，并撒下三个红包：己方拾取后通灵冷却缩短2秒、10秒内攻击提高5%，偶有大红包直接刷新通灵、攻击提高10%。四位新春庙会的主人使用时冷却为25秒。")
    {
        Icon = () => Body.Medallion(0xE8303A, 120, -300, 0.42f),
        Template = () => Dragons,
        Cast = owner =>
        {
            // These owners get 25 in place of the 30 above. The description repeats the 25 in
            // words, so keep them in step.
            if (owner.IsOneOf("Lumbrec", "Morvasse", "Yorvanne", "Ferlomask")) owner.技能冷却("通灵", 25);
            // Offsets in Dance count from here, so the start key of -18 lies 8 behind the owner
            // (10 - 18).
            owner.Conjure(Dragons, owner.Ahead(10));
        },
    };

    // The festival's god is the same dragon gilded, in a halo of gold.
    static ClipSet Clips => field ??= [Dance("新春木龙", Palette.Holy, Flight), Dance("Wolvarin之神", Palette.Of(0xFFE070), Gilded)];

    /// <summary>Bursts from a festive cloud behind its owner, sweeps low across the stage, rears up and rises out of sight.</summary>
    static Clip Dance(string name, Palette shine, Effect dragon) => Clip(name, 30, LeavesAt + Summoning.SmokeFrames,
            (Cloud(Palette.Blossom, 8, 4) + Burst(Palette.Fire, 4)).At(-18, 4).Between(0, 16),
            dragon.Move((0, -18, 7), (SweepsAt, -8, 1.6f), (SweepsOnAt, 1, 1.4f), (SweepsPastAt, 9, 1.8f), (RearsAt, 12, 5), (ScattersAt, 12, 6.5f), (LeavesAt, 8, 16)),
            Drawing(Body.Sheet["pearl"]).Spin(0.5f).Scaled(0.9f).Move((0, -14, 7.5f), (SweepsAt, -4, 3), (SweepsOnAt, 5, 3), (SweepsPastAt, 13, 3.5f), (RearsAt, 14, 8), (LeavesAt, 12, 18)),
            (SpeedLines(shine, 17.5f, 2.6f) + Sweep(Palette.Wood, 5).At(4, 1)).At(-12.6f, 1.3f).Between(SweepsAt, SweepsAt + 7),
            SpeedLines(shine, 31, 2.6f).At(-5.8f, 1.3f).Between(SweepsOnAt, SweepsOnAt + 7),
            SpeedLines(shine, 28.5f, 2.6f).At(-0.6f, 1.3f).Between(SweepsPastAt, SweepsPastAt + 7),
            (Shockwave(shine, 14) + Motes(Palette.Blossom, 24, 6, 24, Stamps.Petal)).At(-0.6f).Between(RearsAt, RearsAt + 14),
            (Burst(Palette.Fire, 3) + Sparks(Palette.Holy, 4, 16)).At(12, 8).Row(3, -6, 1, delay: 2).Between(ScattersAt - 2, ScattersAt + 14))
        .Event(0, 0).Event(SweepsAt, 1).Event(SweepsOnAt, 2).Event(SweepsPastAt, 3).Event(RearsAt, 4).Event(ScattersAt, 5).Event(48, 6).Returns();

    static Effect Flight => Body.Acts(
        Swing(string.Join(' ', Segments) + " tail", 9, 22, lag: 0.11f), Swing("mane", 8, 11), Turn("jaw", (SweepsAt, 20), (SweepsPastAt, 30), (RearsAt, 40), (ScattersAt, 10)),
        Turn("head", (0, 30), (SweepsAt, 0), (SweepsPastAt, -10), (RearsAt, -40), (ScattersAt, -30), (LeavesAt, -50)));

    static Effect Gilded => (Glow(Palette.Holy, 4).At(1.5f, 3) + Flight.Tinted(Color.Hex(0xFFD860)) + Motes(Palette.Holy, 8, 5, 12, Stamps.Twinkle).At(-2, 1)).Additive();

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("新春木龙" or "Wolvarin之神", 0): 是否飞行物 = true; Director.屏幕抖动("上下", 1); 播放音效(0); break;
            // Offset and width repeat the speed lines in Dance, 17.5 wide at -12.6; the boxes for
            // codes 2 and 3 pair up in the same way. Change box and lines together.
            case ("新春木龙", 1): 生成攻击框(Ahead(-12.6f), 龙尾); break;
            // The gilded clip lays no tail box: its code 1 gives a camera shot instead.
            case ("Wolvarin之神", 1): Director.镜头特写(Ahead(0, 12), 30, 3, 2.5f, 60); break;
            case ("新春木龙" or "Wolvarin之神", 2): 生成攻击框(Ahead(-5.8f), 龙身); break;
            case ("新春木龙" or "Wolvarin之神", 3): 生成攻击框(Ahead(-0.6f), 龙首); break;
            case ("新春木龙" or "Wolvarin之神", 4): 生成攻击框(Ahead(-0.6f), 龙腾); Director.屏幕抖动("上下", 2); break;
            case ("新春木龙" or "Wolvarin之神", 5): ScatterPackets(); break;
            case ("新春木龙" or "Wolvarin之神", 6): 播放音效(1); break;
        }
    }

    /// <summary>Drops a packet where the owner stands and one on either side of it, counted the way the owner faces.</summary>
    void ScatterPackets()
    {
        int facing = 绑定角色.Facing;
        foreach (float x in (float[])[-PacketsApart, 0, PacketsApart])
        {
            // Counted from this dragon's own Ground and turned by facing: with Ground.X at 20 and
            // facing -1 the packets land at 30, 20 and 10.
            var packet = 绑定角色.生成攻击特效(通用特效预制体[0], "红包0", new(Ground.X + x * facing, Ground.Y), 水平方向: facing);
            // The packet is started by hand right after the spawn; where no packet script is found
            // among the children, ?. skips the step.
            packet.特效底座.GetInChildren<新春木龙红包脚本>()?.红包初始化();
        }
    }
}
