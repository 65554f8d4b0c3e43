/*
 * Runs three ogres from one template. Cast conjures Ogres three times, and the clip name given to
 * each call decides which ogre is drawn and which arms of B动画事件 it takes. Within a clip, code 11
 * lays the 寻敌 box; a hit comes back through 命中回调, which turns the ogre before its next blow. Brawl
 * supplies the entry, exit and leaving event that the clips share, while Ogre and Swings build the
 * bodies and arm motions.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>Three ogres, with a cleaver, a club and spiked fists. Each looks round for a foe before it strikes.</summary>
public sealed class 怒鬼 : 通灵特效脚本
{
    /// <summary>
    /// The 命中回调 string is the one the callback method compares with, so change both together.
    /// Detect stands in for a knock, as this box is there to find a foe.
    /// </summary>
    static readonly 攻击框参数 寻敌 = 通灵框 with
    {
        攻击框大小 = new(30, 5), 对空范围 = (0, 10), 攻击强度 = 2, 击退强度 = 2, 对全部 = Detect, 抖动 = NoShake, 命中音效索引 = 0, 命中回调 = "怒鬼检测",
    };

    static readonly 攻击框参数 鬼击 = 通灵框 with { 击退 = Push(25, 8), 对站立 = Stagger(1.5f, "地面受击1") };

    static readonly 攻击框参数
        刀背 = 鬼击 with
        {
            攻击框大小 = new(13, 3), 对空范围 = (0, 9), 攻击伤害 = 150, 对未抓取 = Launch(8, "空中受击1"), 对浮空 = Launch(6, "空中受击1"),
            吸附 = Pull(0.15f, 30, ahead: 3), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
        },
        劈砍 = 鬼击 with
        {
            攻击框大小 = new(11, 3), 对空范围 = (0, 9), 攻击伤害 = 120, 对浮空 = Launch(4, "空中受击2"), 吸附 = Pull(0.15f, 30, ahead: 3), 命中特效 = ("斩击", 1),
        },
        回旋斩 = 鬼击 with
        {
            攻击框大小 = new(12, 3), 对空范围 = (0, 9), 攻击伤害 = 120, 对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击2"),
            击退 = Push(25, 10), 卡肉时间 = 0.15f, 命中特效 = ("斩击", 1),
        };

    /// <summary>
    /// Declarators initialise in written order, so 重砸 can copy 横扫. It keeps the 180 damage and hit
    /// sound 2, but NoPull cancels the copied pull.
    /// </summary>
    static readonly 攻击框参数
        落地 = 鬼击 with
        {
            跟随类型 = "不跟随", 攻击框大小 = new(13, 3), 对空范围 = (0, 11), 攻击伤害 = 100,
            对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(2, "地面受击1"), 对躺地 = Launch(8, "空中受击1"), 击退 = Push(25, 5), 卡肉时间 = 0.2f, 命中特效 = ("打击", 3),
        },
        横扫 = 鬼击 with
        {
            攻击框大小 = new(16, 3), 对空范围 = (0, 11), 攻击伤害 = 180, 对浮空 = Launch(7, "空中受击2"), 对站立 = Launch(10, "地面受击1"), 对躺地 = Launch(10, "空中受击2"),
            吸附 = Pull(0.15f, 30, ahead: 6.5f), 卡肉时间 = 0.1f, 命中音效索引 = 2, 命中特效 = ("打击", 4),
        },
        重砸 = 横扫 with
        {
            攻击框大小 = new(18, 3), 对未抓取 = Launch(10, "空中受击1"), 对浮空 = Launch(7, "空中受击1"), 击退 = Push(25, 10), 吸附 = NoPull, 卡肉时间 = 0.05f,
        };

    /// <summary>
    /// 揪住 takes its 50 damage from 连拳. 背摔 starts again from 通灵框, so neither the push nor the
    /// stagger of 鬼击 reaches it.
    /// </summary>
    static readonly 攻击框参数
        冲拳 = 鬼击 with
        {
            攻击框大小 = new(14, 3), 对空范围 = (0, 7), 持续时间 = 0.4f, 攻击伤害 = 80, 对浮空 = Float(3, "空中受击2"), 对站立 = Launch(8, "地面受击2"),
            对躺地 = Launch(8, "空中受击2"), 吸附 = Pull(0.15f, 30, ahead: 4), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 5),
        },
        连拳 = 鬼击 with
        {
            攻击框大小 = new(11, 3), 对空范围 = (0, 7), 攻击伤害 = 50, 对浮空 = Float(3, "空中受击2"),
            吸附 = PullToCentre(0.15f, 30, ahead: 3), 命中音效索引 = 3, 命中特效 = ("打击", 5),
        },
        揪住 = 连拳 with { 攻击框大小 = new(10, 3), 对空范围 = (0, 5), 对浮空 = Float(1, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击2"), 卡肉时间 = 0.1f },
        背摔 = 通灵框 with
        {
            攻击框大小 = new(10, 3), 对空范围 = (0, 5), 攻击伤害 = 150, 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(12, "空中受击1"),
            击退 = Push(18, 10, -1), 卡肉时间 = 0.15f, 抖动 = NoShake, 命中特效 = ("打击", 3),
        };

    /// <summary>
    /// Red alone makes the template; Blue and Green are drawn through their clips, so they need no
    /// Summon of their own.
    /// </summary>
    static readonly Creature Red = Ogre("red", "cleaver"), Blue = Ogre("blue", "club") with { Scale = 1.12f }, Green = Ogre("green", "gauntlet") with { Scale = 0.9f };

    static readonly Template Ogres = Red.Summon<怒鬼>("怒鬼", () => Clips, ogre =>
    {
        ogre.通用特效预制体 = [CommonEffects.Dust];
        ogre.特效音频 = new()
        {
            [1] = Sfx.Smoke, [2] = Voices.Demon.Ha, [3] = Sfx.SwingHeavy, [4] = Sfx.WhooshHeavy, [5] = Sfx.Slam, [6] = Voices.Imp.WarCry, [7] = Sfx.Throw,
        };
        // Keyed by 命中音效索引: 冲拳 and 连拳 ask for 3, 横扫 for 2.
        ogre.命中音效 = new() { [0] = Sfx.HitLight, [1] = Sfx.CutMedium, [2] = Sfx.HitHeavy, [3] = Sfx.HitMedium };
    });

    public static Spell Entry => new("怒鬼", "三色怒鬼", cooldown: 35, "赤、青、绿三兄弟，为了谁先动手已经吵了五百年。", "三只恶鬼在身前身后现身，各自转向对手轮番猛攻。")
    {
        Icon = () => Red.Medallion(0x6848A8, 40, -540, 0.46f),
        Template = () => Ogres,
        Cast = owner =>
        {
            // Each spot is clamped by itself, so an owner near an edge still gets all three ogres,
            // though they may then stand less than 4 apart.
            owner.ConjureAloud(Ogres, StageEdges.Clamp(owner.Ahead(4), -0.2f), "怒鬼1");
            owner.Conjure(Ogres, StageEdges.Clamp(owner.Ground, -0.2f), "怒鬼2");
            owner.Conjure(Ogres, StageEdges.Clamp(owner.Ahead(-4), -0.2f), "怒鬼3");
        },
    };

    /// <summary>
    /// Blow frames are written twice, in Swings for the arm and in Event for the box: 18, 32 and 46
    /// for the first ogre. Change both. Each code 11 comes a few frames ahead of a move or blow,
    /// such as 13 before 18, to leave time to turn.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Brawl("怒鬼1", 60, Red.Acts(Swings("red", 18, 32, 46)),
                Sweep(Palette.Fire, 6.5f).At(-1, 3).Between(17, 26), Arc(Palette.Blood, 5.5f).At(0.5f, 3.6f).Between(31, 40), Sweep(Palette.Blood, 6.5f).At(-1.5f, 3).Between(45, 54))
            .Event(0, 0).Repeat(11, 13, 27).Event(18, 1).Event(32, 2).Event(46, 3),
        Brawl("怒鬼2", 70, Blue.Acts(Swings("blue", 6, 36, 54)).Fall(5, 6),
                Shockwave(Palette.Spirit, 7).Between(6, 20), KickedDust(4).Between(28, 40), Sweep(Palette.Spirit, 8).At(-1.8f, 3.4f).Between(35, 44),
                Arc(Palette.Spirit, 7).At(1, 4).Between(52, 60), Slam(Palette.Earth, 6).At(4).Between(54, 74))
            .Event(6, 0).Sound(6, Sfx.EarthHit).Repeat(11, 22, 48).Event(28, 1).Event(36, 2).Event(54, 3),
        Brawl("怒鬼3", 84, Green.Acts([.. Swings("green", 38, 52, 61, 72), Turn("green-body", (70, 0), (73, -44), (82, -10))]),
                (SpeedLines(Palette.Wood, 14, 5).At(-2, 2.6f) + Crescent(Palette.Wood, 3).At(3, 3)).Between(38, 51), Thrust(Palette.Wood, 5, 2).At(0, 3).Between(51, 58),
                Thrust(Palette.Wood, 5.5f, 2).At(0, 2).Between(60, 67), Arc(Palette.Wood, 5, 0, 190).At(0, 2).Between(70, 80))
            .Event(0, 0).Repeat(11, 32, 56).Event(38, 1).Event(52, 2).Event(61, 31).Event(72, 32),
    ];

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("怒鬼1" or "怒鬼3", 0): Puff(2, 2); break;
            case ("怒鬼1" or "怒鬼2" or "怒鬼3", 11): 生成攻击框(Ground, 寻敌); break;
            case ("怒鬼1" or "怒鬼2" or "怒鬼3", 4): 播放音效(1); Puff(2, 2); break;
            // 特效限位 is set ahead of the first 水平移动 and nothing in this class clears it, so it still
            // holds for the later moves.
            case ("怒鬼1", 1): 特效限位 = true; 水平移动(1, 20); 播放音效(2); 生成攻击框(Ahead(-1), 刀背); break;
            case ("怒鬼1", 2): 水平移动(2, 25); 播放音效(3); 生成攻击框(Ground, 劈砍); break;
            case ("怒鬼1", 3): 水平移动(2, 25); 播放音效(3); 生成攻击框(Ahead(-2), 回旋斩); break;
            case ("怒鬼2", 0): 播放音效(1); Director.屏幕抖动("上下", 2); Puff(2, 2); 生成攻击框(Ahead(0.5f), 落地); break;
            case ("怒鬼2", 1): 特效限位 = true; 水平移动(8, 35); break;
            case ("怒鬼2", 2): 播放音效(4); 生成攻击框(Ahead(-1.8f), 横扫); break;
            case ("怒鬼2", 3): 播放音效(5); 水平移动(3, 30); 生成攻击框(Ahead(1), 重砸); break;
            case ("怒鬼3", 1): 特效限位 = true; 水平移动(22, 50); 播放音效(6); 生成攻击框(Ahead(-2.3f), 冲拳); break;
            case ("怒鬼3", 2): 生成攻击框(Ahead(-1), 连拳); break;
            case ("怒鬼3", 31): 水平移动(3, 45); 生成攻击框(Ground, 揪住); break;
            case ("怒鬼3", 32): 播放音效(7); 生成攻击框(Ground, 背摔); Director.屏幕抖动("两次", 2); Director.屏幕抖动("上下", 2); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The sign gives the side: a foe at 2 and an ogre at 5 give -3. Other callback names are
        // ignored.
        if (回调效果 == "怒鬼检测") Face(命中目标.Ground.X - Ground.X);
    }

    /// <summary>
    /// The skin prefix names the bones, so "red" with "cleaver" yields red-body and red-arm, with
    /// the cleaver hung on the arm. Swings has to be given the same skin, or its motions name bones
    /// this body lacks.
    /// </summary>
    static Creature Ogre(string skin, string weapon) => new("怒鬼",
        new($"{skin}-arm:far", $"{skin}-body", 130, -210, -48), new($"{skin}-leg:far", X: 70, Y: -170, Degrees: -8), new($"{skin}-leg", X: -80, Y: -172, Degrees: 10),
        new($"{skin}-body", Y: -200), new($"{skin}-head", $"{skin}-body", 24, -250), new(weapon, $"{skin}-arm", 10, 220, -14),
        new($"{skin}-arm", $"{skin}-body", -116, -200, -8));

    /// <summary>
    /// One steady Bob, then one combined arm and body motion for each blow: three blows give four
    /// motions.
    /// </summary>
    static BoneMotion[] Swings(string skin, params float[] blows) =>
        [Bob($"{skin}-body", 6, 16), .. blows.Select(at => Blow($"{skin}-arm", at, -150, -20) + Blow($"{skin}-body", at, -14, 22))];

    /// <summary>
    /// The clip outlasts leavesAt by 5 frames for the shrink: with 60 the ogre is full size until
    /// 61 and at 0.4 on 65. Code 4 fires at leavesAt, so callers add only their own events.
    /// </summary>
    static Clip Brawl(string name, float leavesAt, Effect ogre, params Effect[] blows) =>
        Clip(name, 30, leavesAt + 5, [ogre.Shadowed(2.2f).Grow((0, 0.4f), (4, 1), (leavesAt + 1, 1), (leavesAt + 5, 0.4f)), .. blows]).Event(leavesAt, 4).Returns();
}
