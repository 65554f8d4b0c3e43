using static ScrollArena.Game.Roster.YulmarvidEffectBoxes;
using Carvings = ScrollArena.Game.Roster.MorvasseEffectBoxes;
using Forest = ScrollArena.Game.Roster.WoodEffectBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Yulmarvid's wood: the dragon, the figures that fly, slam, lie in wait, seal and spin, the statue's hands and fists, the
/// figures of the normal chain, the combination's cut and the ultimate's forest. He sends out only the trap and the forest;
/// each goes on into the clips that its template's timelines lead to.
/// </summary>
public sealed class Yulmarvid特效脚本 : 攻击特效脚本
{
    /// <summary>Where the flying figure's clip goes on once it holds a foe, and where the trap's goes once it is sprung.</summary>
    public const int FigureHolds = 40, TrapSprung = 105;

    /// <summary>How far the slamming figure homes in, along the stage and in depth, once it has jumped ahead.</summary>
    const float HomingReach = 9, HomingDepth = 1;

    int 循环计数;

    public bool 是否可以陷阱 { get; private set; }

    public bool 二技能是否抓取命中 { get; private set; }

    public override void B动画事件(int 触发帧)
    {
        switch (特效动画.ClipName, 触发帧)
        {
            case ("一技能木龙", 1): DragonTail(木龙[0]); break;
            case ("一技能木龙", 5): WoodEffectSteps.DragonHead(this, 4, 木龙[4]); break;
            case ("一技能木龙", _): Coil(木龙, 触发帧); break;
            case ("一技能木龙防反", 1): DragonTail(怒龙[0]); break;
            case ("一技能木龙防反", 5): WoodEffectSteps.DragonHead(this, 4, 怒龙[4]); break;
            case ("一技能木龙防反", _): Coil(怒龙, 触发帧); break;
            case ("一技能木龙大佛", 1): Director.屏幕抖动("上下", 2); 播放音效(3); 生成攻击框(Ground, 巨龙[0]); break;
            case ("一技能木龙大佛", 5): 生成攻击框(Ground, 巨龙[4]); Director.屏幕抖动("上下", 2); break;
            case ("一技能木龙大佛", >= 2 and <= 4): 生成攻击框(Ground, 巨龙[触发帧 - 1]); break;

            case ("二技能木人飞行", 1):
                特效限位 = true;
                二技能是否抓取命中 = false;
                生成抓取框(Ground, Carvings.木人擒);
                水平移动(17, 60);
                break;
            case ("二技能木人飞行", 2) when 二技能是否抓取命中: 特效转阶段("二技能木人飞行", FigureHolds); break;
            case ("二技能木人飞行", 3):
                二技能是否抓取命中 = true;
                生成抓取框(Ground, Carvings.木人按);
                Director.屏幕抖动("上下", 1);
                播放音效(1);
                break;
            case ("二技能木人飞行", 4): 生成攻击框(Ground, Carvings.木人摔); break;
            case ("二技能木人下砸", 1): 特效限位 = true; break;
            case ("二技能木人下砸", 2): 水平瞬移(10); 木人追踪(HomingReach); break;
            case ("二技能木人下砸", 3): 生成攻击框(Ground, Carvings.木人落); break;
            case ("二技能木人下砸", 4): 播放音效(1); Director.屏幕抖动("上下", 2); 生成攻击框(Ground, Carvings.木人砸); break;
            case ("二技能木人下砸" or "二技能木人飞行" or "二技能木人陷阱", 5): 播放音效(0); break;
            case ("二技能木人陷阱", 2): 是否可以陷阱 = true; 生成攻击框(Ground, Carvings.陷阱感知); break;
            case ("二技能木人陷阱", 3): 是否可以陷阱 = false; break;
            case ("二技能木人陷阱", 4):
                播放音效(2);
                生成攻击框(Ahead(1), 陷阱合);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(3, 0.6f);
                break;
            case ("二技能木人结印", 1): 播放音效(0); break;
            case ("二技能木人转刀", 1): 是否飞行物 = true; 水平移动(14, 35); 生成攻击框(Ahead(-1), Carvings.刀人冲); break;
            case ("二技能木人转刀", 3): 特效单次限位(10); 生成攻击框(Ahead(-1.5f), Carvings.刀人转); break;
            case ("二技能木人转刀", 4): 生成攻击框(Ahead(-1.5f), Carvings.刀人挑); break;
            case ("二技能木人转刀", 5): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(-2), Carvings.刀人收); break;
            case ("二技能木人转刀", 6): 播放音效(0); break;
            case ("二技能木人转刀", 41): 水平移动(2, -20); break;

            case ("二技能小手大佛", var step): WoodEffectSteps.GreatHand(this, step, 小手, 小手合, 合掌落); break;
            case ("大佛普攻1", 2): WoodEffectSteps.StatueFist(this, Carvings.佛拳重); break;
            case ("大佛普攻2" or "大佛普攻3", 2): WoodEffectSteps.StatueFist(this, Carvings.佛拳); break;
            case ("普攻Elvandrik", 2): 播放音效(0); break;
            case ("二技能木人强化", _): WoodEffectSteps.GiantFigure(this, 触发帧); break;

            case ("普攻木人1", 1): (特效限位, 是否飞行物) = (true, true); 水平移动(13.5f, 35); break;
            case ("普攻木人1", 2): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(-3), Forest.木人冲一); break;
            case ("普攻木人2", 1): (特效限位, 是否飞行物) = (true, true); 水平移动(15.5f, 45); break;
            case ("普攻木人2", 2): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(-3), 木人冲二); break;
            case ("普攻木人1" or "普攻木人2", 3): 播放音效(0); break;

            case ("组合技特效", _): WoodEffectSteps.Combination(this, 触发帧, ref 循环计数); break;
            case ("奥义特效", _): WoodEffectSteps.GreatHand(this, 触发帧); break;
        }
    }

    /// <summary>The first foe that walks into the armed trap springs it; after that, or once it is disarmed, nobody does.</summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "木人陷阱" || !是否可以陷阱) return;
        是否可以陷阱 = false;
        特效转阶段("二技能木人陷阱", TrapSprung);
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            // A held foe is carried a little further, and the clip skips to the throw.
            case "二技能木人抓取检测" when !二技能是否抓取命中:
                二技能是否抓取命中 = true;
                水平移动(2.5f, 20);
                break;
            case "彩蛋检测" when 命中目标.Node.Parent?.Name == "Ferlomask" + Template.CloneSuffix:
                播放音效(0);
                显示UI脚本.Instance.字幕显示("木人抱紧了！再好的翅膀也扇不动了", 2);
                break;
        }
    }

    /// <summary>How far from the forest's heart the foe may stand for the statue's fists, the dragons and the charging figures.</summary>
    public const float FistsReach = 3, DragonsReach = 8, FiguresReach = 11;

    /// <summary>
    /// Once the forest has grown, it turns to the nearest foe, comes forward or back to the foe's depth, and sends what reaches it: the statue's fists and the giant figure
    /// on a foe at its heart, the counter's dragon and the statue's dragon a little further out, the charging figures, the
    /// combination's cut and the blade figure further still, and the dragon with the statue's hands, which sweep in from
    /// afar, on a foe near the edge or on nobody. Every way ends in the great hand, which lets him out.
    /// </summary>
    public void GrowCarving()
    {
        var foe = TurnToFoe();
        float apart = foe is null ? float.PositiveInfinity : Math.Abs(foe.Ground.X - Ground.X);

        特效转阶段(apart switch
        {
            <= FistsReach => "大佛普攻1",
            <= DragonsReach => "一技能木龙防反",
            <= FiguresReach => "普攻木人1",
            _ => "一技能木龙",
        });
    }

    /// <summary>The trap that nobody has sprung lets its figure fly at the nearest foe, down the foe's lane.</summary>
    public void LetFigureFly()
    {
        TurnToFoe();
        特效转阶段("二技能木人飞行");
    }

    /// <summary>Turns to the nearest foe, if there is one, and comes forward or back to its depth.</summary>
    Character? TurnToFoe()
    {
        var foe = NearestFoe();
        if (foe is null) return null;
        Face(foe.Ground.X - Ground.X);
        Ground = new(Ground.X, foe.Ground.Y);
        return foe;
    }

    /// <summary>Lands the figure on the nearest foe if one stands close enough to where it came down.</summary>
    public void 木人追踪(float 水平追踪范围) => WoodFighters.HomeOnNearestFoe(this, 水平追踪范围, HomingDepth);

    void DragonTail(攻击框参数 box)
    {
        是否飞行物 = true;
        Director.屏幕抖动("上下", 1);
        播放音效(3);
        生成攻击框(Ahead(-11), box);
    }

    /// <summary>The dragon's body: frames 2 to 4, each further on.</summary>
    void Coil(攻击框参数[] boxes, int frame)
    {
        float? at = frame switch { 2 => -4, 3 => 1, 4 => 2, _ => null };
        if (at is { } ahead) 生成攻击框(Ahead(ahead), boxes[frame - 1]);
    }
}
