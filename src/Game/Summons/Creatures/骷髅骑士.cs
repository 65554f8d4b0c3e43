/*
 * Stages two attacks in one clip, each opening with Appear, which moves the knight to the foe
 * nearest its owner. The first brings a reaping cut, a back cut, bone spikes and a stab; after it
 * sinks, the second brings three wide slashes. Clips places both acts on one timeline, with
 * Reaping and Crossing as their motions, and B动画事件 makes a box for each strike. Box offsets are
 * counted from the knight's own place and facing, so Appear has to run before the strikes of its
 * act.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A skeleton knight that climbs out of the ground under its owner's nearest foe, back to back with it, and cuts it to pieces. It
/// sinks, rises under the foe once more and crosses the stage with three slashes.
/// </summary>
public sealed class 骷髅骑士 : 通灵特效脚本
{
    /// <summary>
    /// These frames count from the start of the clip. RisesAgainAt must stay behind SinksAt + 8 =
    /// 46, where the drawing of the first act ends, or two knights would be seen at once.
    /// </summary>
    const float RisesAt = 1, ReapsAt = 10, CutsAt = 16, SpikesAt = 22, StabsAt = 30, SinksAt = 38, RisesAgainAt = 48;

    // Frames of the second rising, counted from it.
    const float ChargesAt = 10, SlashesAt = 18, SlashesAgainAt = 22, CleavesAt = 28, LeavesAt = 42;

    /// <summary>
    /// 命中回调 is the string that the method of that name tests, and the sound index 2 picks CutHeavy
    /// from the table in Knights.
    /// </summary>
    static readonly 攻击框参数 收割 = 通灵框 with
    {
        攻击框大小 = new(18, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 300, 对浮空 = Launch(10, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"),
        对躺地 = Launch(12, "空中受击1"), 击退强度 = 2, 击退 = Push(10, 15), 吸附 = PullToCentre(0.15f, 60), 卡肉时间 = 0.15f, 抖动 = ("定格", 1),
        命中音效索引 = 2, 命中特效 = ("斩击", 2), 命中滤镜 = "闪红", 命中回调 = "骷髅骑士命中",
    };

    static readonly 攻击框参数 回斩 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(10, 2), 对空范围 = (0, 12), 攻击伤害 = 100, 对浮空 = Launch(8, "空中受击1"), 对站立 = Stagger(0.8f, "地面受击2"),
        对躺地 = Launch(12, "空中受击1"), 对抓取 = new("暂无", 0.6f, "地面受击1"), 击退 = Push(5, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// The broad, weak hit of the spikes: at 25 by 4 its box is the largest of this class. Sound
    /// index 0 picks DarkHit instead of a blade sound.
    /// </summary>
    static readonly 攻击框参数 骨刺 = 通灵框 with
    {
        攻击框大小 = new(25, 4), 对空范围 = (0, 3.5f), 攻击伤害 = 50, 对浮空 = Launch(2, "空中受击1"), 对站立 = Stagger(0.4f, "地面受击1"),
        对躺地 = Launch(3, "空中受击1"), 击退强度 = 2, 击退 = Push(1, 15), 吸附 = PullToCentre(0.12f, 15), 命中音效索引 = 0, 命中特效 = ("打击", 7), 命中滤镜 = "闪黑",
    };

    static readonly 攻击框参数 突刺 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(12, 2), 对空范围 = (0, 12), 攻击伤害 = 50, 对浮空 = Launch(8, "空中受击1"), 对站立 = Stagger(1, "地面受击2"),
        对躺地 = Launch(12, "空中受击1"), 对抓取 = new("暂无", 1, "地面受击2"), 击退 = Push(15, 10), 卡肉时间 = 0.2f, 抖动 = ("两次", 1), 命中特效 = ("暂无", 4),
    };

    /// <summary>
    /// The base of the three slashes in the second act. 再扫 and 断罪 are both copied from it, so a
    /// change here reaches them wherever they do not set their own value.
    /// </summary>
    static readonly 攻击框参数 横扫 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(20, 2.5f), 对空范围 = (0, 12), 攻击伤害 = 150, 对浮空 = Float(3, "空中受击2"), 对站立 = Stagger(1.5f, "地面受击1"),
        对躺地 = Launch(12, "空中受击2"), 对抓取 = new("暂无", 1.5f, "地面受击2"), 击退 = Push(25, 10), 卡肉时间 = 0.15f, 抖动 = ("两次", 1), 命中特效 = ("打击", 5),
        命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Differs from 横扫 in the reaction of a standing foe and nothing else.
    /// </summary>
    static readonly 攻击框参数 再扫 = 横扫 with { 对站立 = Stagger(1.5f, "地面受击2") };

    /// <summary>
    /// Copied from 横扫, not from 再扫, so it keeps the standing reaction "地面受击1". Its box is as large
    /// as theirs, while the damage rises from 150 to 200.
    /// </summary>
    static readonly 攻击框参数 断罪 = 横扫 with
    {
        攻击伤害 = 200, 对浮空 = Launch(12, "空中受击2"), 对躺地 = Launch(15, "空中受击2"), 卡肉时间 = 0.2f, 抖动 = ("两次", 2),
    };

    /// <summary>
    /// The sword hangs on the arm and has no motion of its own, so the arm turns in Reaping and
    /// Crossing are what swing it.
    /// </summary>
    static readonly Creature Body = new("骷髅骑士",
        new("cape", "body", -20, -140, 4), new("arm:far", "body", 26, -130, -10), new("leg:far", "body", 14, 4, -8), new("leg", "body", -12, 4, 10),
        new("body", Y: -200), new("head", "body", 6, -150), new("sword", "arm", 14, 160, 150), new("arm", "body", -18, -130, 14)) { Scale = 1.3f };

    /// <summary>
    /// Sounds 1 and 2 are the two voices for the first rising, so they must stay next to each
    /// other: event 1 adds a random number to 1 to find its key.
    /// </summary>
    static readonly Template Knights = Body.Summon<骷髅骑士>("骷髅骑士", () => Clips, knight =>
    {
        knight.特效音频 = new()
        {
            [0] = Sfx.Gears.Pitched(1.6f), [1] = Sfx.Ghost, [2] = Sfx.Roar.Pitched(0.7f), [3] = Sfx.Unsheathe, [4] = Sfx.DarkCast,
        };
        knight.命中音效 = new() { [0] = Sfx.DarkHit, [1] = Sfx.CutMedium, [2] = Sfx.CutHeavy };
    });

    /// <summary>
    /// The place ten units ahead matters when no foe is found. Otherwise event 1 moves the knight
    /// on frame 1.
    /// </summary>
    public static Spell Entry => new("骷髅骑士", "亡骨骑士", cooldown: 40, "它守了三百年的城早已不在，手里的剑还在。",
        "从最近的对手脚下破土而出，背身斩击并掀起骨刺；随后再次现身，三道斩击横贯全场。")
    {
        Icon = () => Body.Medallion(0x7C48C8, 20, -390, 0.48f),
        Template = () => Knights,
        Cast = owner => owner.Conjure(Knights, owner.Ahead(10)),
    };

    /// <summary>
    /// Strikes of the second act are written as RisesAgainAt plus their own frame: the first slash
    /// is 48 + 18 = 66, the next 70 and the last 76. Crossing gets the bare numbers, as its frames
    /// count from the rising. The slashes are drawn at -9, 3 and 10, the same offsets as the boxes
    /// of events 71 to 73, so move both together.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("骷髅骑士", 30, RisesAgainAt + LeavesAt + Summoning.SmokeFrames,
                Grave.Between(RisesAt, RisesAt + 14), Grave.Between(RisesAgainAt, RisesAgainAt + 14),
                Reaping.Shadowed(2).Emerge(5, 0.3f).Between(RisesAt, SinksAt + 8),
                Arc(Palette.Shadow, 7, -60, 200).FlippedX().At(-3, 1).Between(ReapsAt - 1, ReapsAt + 8),
                Slash(Palette.Shadow, 10, 20).At(-3, 2.5f).Between(CutsAt, CutsAt + 7),
                (Spikes(Palette.Of(0xECE4CC), 25, 2.6f, 16) + Shockwave(Palette.Shadow, 12.5f)).At(-2).Between(SpikesAt, SpikesAt + 12),
                Thrust(Palette.Shadow, 12, 1.2f).At(1, 2.2f).Between(StabsAt, StabsAt + 7),
                Crossing.Shadowed(2).Emerge(5, 0.3f).Leaves(LeavesAt, 3).Between(RisesAgainAt, RisesAgainAt + LeavesAt + Summoning.SmokeFrames),
                Charge(Palette.Shadow, 2).At(1, 3).Between(RisesAgainAt + ChargesAt - 4, RisesAgainAt + SlashesAt),
                Slash(Palette.Shadow, 20, 0, 0.7f).At(-9, 2.2f).Between(RisesAgainAt + SlashesAt, RisesAgainAt + SlashesAt + 7),
                Slash(Palette.Shadow, 20, 10, 0.7f).At(3, 2.6f).Between(RisesAgainAt + SlashesAgainAt, RisesAgainAt + SlashesAgainAt + 7),
                (Slash(Palette.Shadow, 20, -8, 0.9f) + Burst(Palette.Shadow, 3)).At(10, 2.4f).Between(RisesAgainAt + CleavesAt, RisesAgainAt + CleavesAt + 10))
            .Event(RisesAt, 1).Event(ReapsAt, 2).Event(CutsAt, 3).Event(SpikesAt, 4).Event(StabsAt, 5).Event(SinksAt - 2, 11).Event(RisesAgainAt, 6)
            .Event(RisesAgainAt + ChargesAt, 70).Event(RisesAgainAt + SlashesAt, 71).Event(RisesAgainAt + SlashesAgainAt, 72).Event(RisesAgainAt + CleavesAt, 73)
            .Sound(RisesAgainAt + LeavesAt, Sfx.Smoke).Returns(),
    ];

    /// <summary>The broken ground and ghost fire that it climbs out of.</summary>
    static Effect Grave => Layers(Crack(Palette.Shadow, 3).OnGround(), Flames(Palette.Of(0xB0FF60), 3.5f, 3).Faded(0.7f), Dust(4, Palette.Shadow));

    /// <summary>
    /// Each strike is a pair of arm keys, a wind-up and a blow 3 or 4 frames later. The first goes
    /// from 60 at frame 6 to -200 at 10, exactly when event 2 makes the box. Shifting a strike by
    /// more than its gap would make keys cross.
    /// </summary>
    static Effect Reaping => Body.Acts(Cape(),
        Turn("arm", (ReapsAt - 4, 60), (ReapsAt, -200), (CutsAt - 3, -210), (CutsAt, -60), (SpikesAt - 3, -190), (SpikesAt, -20), (StabsAt - 4, 40), (StabsAt, -80), (SinksAt, 0)),
        Turn("body", (ReapsAt - 4, 14), (ReapsAt, -16), (CutsAt, 10), (SpikesAt, 24), (StabsAt, 16), (SinksAt, 0)),
        Turn("head", (ReapsAt, -20), (CutsAt, 10), (SinksAt, 0)), Stance(SinksAt));

    /// <summary>
    /// The arm swings down at 18, is back up by 22 and comes down again at 28, so the middle slash
    /// falls on the upward stroke.
    /// </summary>
    static Effect Crossing => Body.Acts(Cape(),
        Turn("arm", (ChargesAt, -120), (SlashesAt - 2, -150), (SlashesAt, 20), (SlashesAgainAt, -190), (CleavesAt - 2, -200), (CleavesAt, -10), (LeavesAt, 0)),
        Turn("arm:far", (ChargesAt, -60), (CleavesAt, 20), (LeavesAt, 0)),
        Turn("body", (ChargesAt, -10), (SlashesAt, 20), (SlashesAgainAt, -10), (CleavesAt, 26), (LeavesAt, 0)),
        Turn("head", (ChargesAt, -24), (CleavesAt, 10), (LeavesAt, 0)), Stance(LeavesAt));

    static BoneMotion Cape() => Swing("cape", 8, 18);

    /// <summary>
    /// Spreads the legs to 20 and -22 by frame 6, then closes them slowly until the given frame.
    /// That frame has to be later than 6; the two acts pass 38 and 42.
    /// </summary>
    static BoneMotion Stance(float until) => Turn("leg", (6, 20), (until, 0)) + Turn("leg:far", (6, -22), (until, 0));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            // The sound key is 1 plus the drawn number, so a draw of 1 plays Roar and a draw of 0
            // plays Ghost.
            case ("骷髅骑士", 1): 播放音效(1 + MyTools.生成随机数(0, 1)); Appear(); break;
            case ("骷髅骑士", 2):
                绑定角色.时缓(0.3f, 0.3f);
                Director.屏幕抖动("上下", 2);
                // The knight stands on the foe's own spot, so a box three units behind its back
                // reaches toward the side that the foe faces.
                生成攻击框(Ahead(-3), 收割);
                break;
            case ("骷髅骑士", 3): 生成攻击框(Ahead(-3), 回斩); break;
            case ("骷髅骑士", 4): 生成攻击框(Ahead(-2), 骨刺); break;
            case ("骷髅骑士", 5): 生成攻击框(Ground, 突刺); break;
            // Looks for the nearest foe again, so the second act follows a victim that was thrown
            // away, or picks another that is now closer.
            case ("骷髅骑士", 6): Appear(); 播放音效(4); break;
            case ("骷髅骑士", 11): 播放音效(0); break;
            case ("骷髅骑士", 70): 播放音效(3); break;
            case ("骷髅骑士", 71): 生成攻击框(Ahead(-9), 横扫); break;
            case ("骷髅骑士", 72): 生成攻击框(Ahead(3), 再扫); break;
            case ("骷髅骑士", 73): 生成攻击框(Ahead(10), 断罪); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Of the boxes above, 收割 is the one that sets this name, so the colours flip for the
        // opening cut and not for later ones.
        if (回调效果 == "骷髅骑士命中") RadialBlur.Instance.反色(0.2f);
    }

    /// <summary>Stands where the owner's nearest foe stands, turned the other way from it. With no foe in reach it stays.</summary>
    void Appear()
    {
        // With no foe, both facing and place are left as they were, and the strikes still go ahead
        // from there.
        if (绑定角色.追踪最近敌方() is not { } foe) return;
        // A foe with direction 1 gives -1 and one with -1 gives 1. A direction of 0 also gives -1,
        // so the knight gets a definite side.
        Face(foe.攻击方向.X != -1 ? -1 : 1);
        // Taken once for each rising: the knight does not follow if the foe is knocked away during
        // the act.
        Ground = foe.Ground;
    }
}
