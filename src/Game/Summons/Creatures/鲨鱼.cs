/*
 * Sends a shark forward to grab, bite and toss its victim, with one more pass the other way if the
 * bite finds nobody. 循环计数 carries that decision: it becomes LastPass when the bite lands or when
 * the second pass starts, and event 4 reads it at the end of the clip. Release also strengthens
 * the owner and, for one enhanced owner, adds two more sharks.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A shark that leaps along the ground and carries off what it bites. If it misses, it turns and tries once more.</summary>
public sealed class 鲨鱼 : 通灵特效脚本
{
    /// <summary>The value of the loop counter once the present pass is the last.</summary>
    const int LastPass = 9;

    const float LungesAt = 6, BitesAt = 17, TossesAt = 28, DivedAt = 40;

    /// <summary>
    /// 抓取标志 and 破抓标志 hold one string, which 撕咬 takes over with the copy and 甩飞 names again to let
    /// the victim go.
    /// </summary>
    static readonly 抓取框参数 叼起 = 通灵抓取 with
    {
        攻击框大小 = new(12, 3), 对空范围 = (0, 7), 攻击伤害 = 100, 抓取标志 = "鲨鱼抓取", 破抓标志 = "鲨鱼抓取",
        抓取高度 = 4, 对抓取受击动作 = "抓取受击1", 抓取时间 = 2, 抓取前方偏移 = 3, 击退 = Push(25, 5), 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Sets the callback name that 抓取回调 waits for, so it is this bite that spares the shark its
    /// second pass.
    /// </summary>
    static readonly 抓取框参数 撕咬 = 叼起 with
    {
        攻击框大小 = new(14, 3), 对空范围 = (0, 8), 攻击伤害 = 250, 抓取高度 = 3, 对抓取受击动作 = "抓取受击2", 抓取前方偏移 = 2.5f,
        击退 = Push(20, 5), 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 抓取回调 = "鲨鱼回头",
    };

    static readonly 攻击框参数 甩飞 = 通灵框 with
    {
        攻击框大小 = new(13, 3.5f), 对空范围 = (0, 7), 攻击伤害 = 50, 对全部 = Launch(12, "空中受击1"), 对浮空 = Launch(10, "空中受击1"),
        破抓标志 = "鲨鱼抓取", 击退 = Push(15, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 0, 命中特效 = ("打击", 1),
    };

    static readonly Creature Body = new("鲨鱼",
        new("fin:far", "body", 130, 90, -24, 0.8f), new("tail", "body", -310), new("maw", "body", 230, 60), new("body", X: -40, Y: -400),
        new("jaw", "body", 226, 56), new("fin", "body", 10, 80));

    static readonly Template Sharks = Body.Summon<鲨鱼>("鲨鱼", () => Clips, shark =>
    {
        shark.特效音频 = new() { [0] = Sfx.WaterCast };
        shark.命中音效 = new() { [0] = Sfx.WaterHit, [1] = Sfx.Bite };
    });

    public static Spell Entry => new("鲨鱼", "破浪虎鲨", cooldown: 35, "把大地当作海面的凶猛猎手，从不空口而归。", "跃出水面咬住对手，可抓取霸体；扑空时会回头再咬一次。自己10秒内攻击提高15%。")
    {
        Icon = () => Body.Medallion(0x38B8D8, 290, -380, 0.3f, Turn("jaw", (0, 26))),
        Template = () => Sharks,
        Cast = Release,
    };

    static ClipSet Clips => field ??=
    [
        Clip("鲨鱼", 30, DivedAt + 10,
                Pool(Palette.Water, 6.5f).Between(0, DivedAt + 10), Wave(Palette.Water, 9, 3).At(-2).Between(4, 34),
                Leap.Emerge(9, seconds: 0.25f).Between(0, DivedAt),
                Splash(Palette.Water, 4).Between(1, 16), Splash(Palette.Water, 4.5f).At(2).Between(DivedAt - 7, DivedAt + 10),
                SpeedLines(Palette.Water, 13, 5).At(-1, 4).Between(LungesAt, TossesAt))
            .Event(0, 0).Event(LungesAt, 1).Sound(LungesAt, Sfx.WaterWave).Event(BitesAt, 2).Event(TossesAt, 3).Event(DivedAt, 4).Returns(),
    ];

    /// <summary>
    /// The jaw stays at 38 until frame 16 and is shut by 18, so it closes around the bite at 17. It
    /// opens again to 34 at 28, when the victim is tossed.
    /// </summary>
    static Effect Leap => Body.Acts(
        Turn("body", (0, -40), (8, -14), (BitesAt, 4), (24, 8), (TossesAt, -16), (32, 4), (DivedAt, 45)),
        Turn("jaw", (4, 36), (LungesAt, 36), (8, 4), (14, 38), (BitesAt - 1, 38), (BitesAt + 1, 0), (26, 0), (TossesAt, 34), (36, 6)),
        Swing("tail", 13, 9), Swing("fin fin:far", 9, 14));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("鲨鱼", 0): 播放音效(0); break;
            case ("鲨鱼", 1): 水平移动(12, 16); 生成抓取框(Ground, 叼起); break;
            case ("鲨鱼", 2): 生成抓取框(Ground, 撕咬); 特效限位 = true; break;
            case ("鲨鱼", 3): 生成攻击框(Ground, 甩飞); break;
            // The guarded case has to stand before the plain one. It sets the counter back to 0
            // and lets the clip run out.
            case ("鲨鱼", 4) when 循环计数 == LastPass: 循环计数 = 0; break;
            // Reached with a counter of 0 after a miss. It marks the next pass as the last before
            // the clip goes round, so event 4 then takes the case above and there is no third
            // pass. 特效限位 is cleared because the first bite had set it.
            case ("鲨鱼", 4): TurnRound(); (循环计数, 特效限位) = (LastPass, false); 特效转阶段("鲨鱼", 1); break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "鲨鱼回头") 循环计数 = LastPass;
    }

    static void Release(Character owner)
    {
        bool isKin = owner.IsOneOf("Ruskalvin");
        owner.Conjure(Sharks, owner.Ahead(2));
        // The text of Entry gives the usual 15%. The call comes before the early return and
        // happens once per cast, so three sharks do not strengthen the owner three times.
        秘卷通灵功能.Instance.秘卷通灵加攻击(isKin ? 0.25f : 0.15f, 10, owner);
        // Both conditions are needed for the extra pair, which starts one unit behind the owner
        // and 2.5 to either side.
        if (!isKin || owner.强化形态 != "强者") return;
        owner.Conjure(Sharks, owner.Ahead(-1, 2.5f));
        owner.Conjure(Sharks, owner.Ahead(-1, -2.5f));
    }
}
