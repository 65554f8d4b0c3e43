using static ScrollArena.Game.Roster.WoodEffectBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// The wood that the wood fighters raise: figures, dragons, spikes, a trap and the giant's last blow. The two fighters' effects
/// differ in their dragon only.
/// </summary>
public abstract class 木遁特效脚本 : 攻击特效脚本
{
    /// <summary>Where the trap's clip goes on when someone steps on it, and when nobody has.</summary>
    public const int TrapSprung = 52, TrapExpired = 131;

    int 循环计数;

    /// <summary>The trap waits for a foe to step on it.</summary>
    public bool 是否可以陷阱 { get; private set; }

    public override void B动画事件(int 触发帧)
    {
        string clip = 特效动画.ClipName;
        if (Dragon(clip, 触发帧)) return;
        switch (clip, 触发帧)
        {
            case ("二技能木人", 1): 生成抓取框(Ground, 木人擒); break;
            case ("二技能木人", 2): 生成攻击框(Ground, 木人顶); Director.屏幕抖动("上下", 2); 播放音效(1); break;

            case ("二技能木人陷阱", 1): 生成抓取框(Ground, 陷阱木人擒); break;
            case ("二技能木人陷阱", 2): 生成攻击框(Ground, 陷阱木人顶); Director.屏幕抖动("上下", 2); 播放音效(1); break;
            case ("二技能木人陷阱", 31): 是否可以陷阱 = true; 生成攻击框(Ground, 陷阱); break;
            case ("二技能木人陷阱", 32): 是否可以陷阱 = false; 特效转阶段("二技能木人陷阱", TrapExpired); 播放音效(2); break;

            case ("木龙之术强化", 1):
                是否飞行物 = true;
                Director.屏幕抖动("上下", 2);
                水平移动(30, 35);
                播放音效(3);
                生成攻击框(Ahead(-8), 巨龙尾);
                break;
            case ("木龙之术强化", 2): 生成攻击框(Ahead(-8), 巨龙身); break;
            case ("木龙之术强化", 3): 生成攻击框(Ahead(-10), 巨龙首); Director.屏幕抖动("上下", 3); break;

            case ("二技能刺", 1): (特效限位, 是否飞行物) = (true, true); 水平移动(20, 50); 生成攻击框(Ahead(-5), 木刺一); break;
            case ("二技能刺", 2): 生成攻击框(Ahead(-5), 木刺二); break;
            case ("二技能刺", 3):
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 1);
                生成攻击框(Ahead(-5), 木刺三);
                特效转阶段("二技能木人强化");
                break;

            case ("二技能木人强化", _): WoodEffectSteps.GiantFigure(this, 触发帧); break;

            case ("普攻Elvandrik", 2): 生成攻击框(Ahead(2.3f), 木刃波); break;
            case ("普攻Elvandrik", 31): 播放音效(0); break;

            case ("普攻木人1", 1): (特效限位, 是否飞行物) = (true, true); 水平移动(13.5f, 35); break;
            case ("普攻木人1", 2): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(-3), 木人冲一); break;
            case ("普攻木人1", 3): 播放音效(0); break;
            case ("普攻木人2", 1): (特效限位, 是否飞行物) = (true, true); 水平移动(15.5f, 45); break;
            case ("普攻木人2", 2): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(-3), 木人冲二); break;
            case ("普攻木人2", 3): 播放音效(0); break;

            case ("组合技特效", _): WoodEffectSteps.Combination(this, 触发帧, ref 循环计数); break;
            case ("奥义特效", _): WoodEffectSteps.GreatHand(this, 触发帧); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "木人陷阱" || !是否可以陷阱) return;
        是否可以陷阱 = false;
        特效转阶段("二技能木人陷阱", TrapSprung);
        播放音效(2);
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "彩蛋检测" || 命中目标.Node.Parent?.Name != "Ferlomask" + Template.CloneSuffix) return;
        播放音效(0);
        显示UI脚本.Instance.字幕显示("连翅膀也一起刻进木头里吧", 2);
    }

    /// <summary>The dragon of this fighter's skill 1: true when the clip is the dragon's.</summary>
    protected abstract bool Dragon(string clip, int 触发帧);
}

/// <summary>
/// What the wood of the wood fighters does alike: the giant figure that rises and throws, the combination's looping cut, the
/// great hand of the ultimate, whose last blow lets its fighter out, the dragon's head, and the statue's hands and fists.
/// </summary>
static class WoodEffectSteps
{
    /// <summary>Where the combination's clip loops back to, and where it goes on after its third loop.</summary>
    public const int ComboLoop = 2, ComboOn = 14;

    public static void GiantFigure(攻击特效脚本 wood, int frame)
    {
        switch (frame)
        {
            case 1: Director.屏幕抖动("上下", 2); Director.屏幕抖动("单次", 2); wood.生成抓取框(wood.Ground, 巨木人擒); break;
            case 2: wood.生成攻击框(wood.Ground, 巨木人顶); Director.屏幕抖动("上下", 2); wood.播放音效(1); break;
        }
    }

    /// <summary>The cut holds four times, going back to its hold three times, and then strikes.</summary>
    public static void Combination(攻击特效脚本 wood, int frame, ref int loops)
    {
        switch (frame)
        {
            case 1: wood.特效限位 = true; wood.水平移动(25, 25); loops = 0; break;
            case 2: wood.生成抓取框(wood.Ahead(-2), 组合技擒); break;
            case 3 when loops < 3: wood.特效转阶段("组合技特效", ComboLoop); loops++; break;
            case 3: wood.特效转阶段("组合技特效", ComboOn); loops = 0; break;
            case 4: ShowCommon(wood, "组合技滤镜", Camera.Main!.Node.Position, "跟随镜头"); wood.生成攻击框(wood.Ground, 组合技斩); break;
            case 21: wood.生成攻击框(wood.Ahead(-2), 组合技吸); ShowCommon(wood, "坑", wood.Ground, "不跟随"); break;
        }
    }

    public static void GreatHand(攻击特效脚本 wood, int frame)
    {
        switch (frame)
        {
            case 1: wood.生成抓取框(wood.Ground, 奥义举); Director.屏幕抖动("上下", 2); RadialBlur.Instance.径向模糊(3.5f, 0.5f); break;
            case 2:
                wood.特效单次限位(0);
                wood.生成抓取框(wood.Ground, 奥义擒);
                Director.镜头特写不限位(wood.Ground + new Vector2(0, 10), 65, 7, 1.35f, 60);
                break;
            case 3: wood.生成攻击框(wood.Ground, 奥义崩); Director.屏幕抖动("上下", 2); break;
            case 4: Director.屏幕抖动("上下", 1); wood.生成攻击框(wood.Ground, 奥义连击(wood.特殊序号)); break;
            case 5:
                wood.生成攻击框(wood.Ground, 奥义落);
                Director.屏幕抖动("上下", 2);
                wood.绑定角色.动画停止解除();
                wood.绑定角色.消失解除();
                Director.镜头恢复();
                break;
        }
    }

    /// <summary>The dragon's head comes down ahead of the wood, no further than 8 outside either edge of the stage.</summary>
    public static void DragonHead(攻击特效脚本 wood, float ahead, 攻击框参数 box)
    {
        var edges = Director.地图x轴边缘;
        var at = wood.Ahead(ahead);
        at.X = Math.Clamp(at.X, edges[0] - 8, edges[1] + 8);
        wood.生成攻击框(at, box);
        Director.屏幕抖动("上下", 2);
    }

    /// <summary>A pair of the statue's hands, as far in front of the wood as behind it: 23, 17 and then 10.</summary>
    public static void Hands(攻击特效脚本 wood, int pair, (抓取框参数 Ahead, 抓取框参数 Behind) hands)
    {
        float reach = pair switch { 0 => 23, 1 => 17, _ => 10 };
        wood.生成抓取框(wood.Ahead(reach), hands.Ahead);
        wood.生成抓取框(wood.Ahead(-reach), hands.Behind);
    }

    /// <summary>The great hand of the statue: three pairs of hands closing in, their grip, and the palms brought down.</summary>
    public static void GreatHand(
        攻击特效脚本 wood, int value, (抓取框参数 Ahead, 抓取框参数 Behind)[] hands, 抓取框参数 grip, 攻击框参数 palms)
    {
        switch (value)
        {
            case 1:
                Director.屏幕抖动("上下", 1);
                wood.播放音效(3);
                Hands(wood, 0, hands[0]);
                break;
            case 2 or 3:
                Hands(wood, value - 1, hands[value - 1]);
                break;
            case 4:
                wood.生成抓取框(wood.Ground, grip);
                Director.屏幕抖动("定格", 1);
                Director.屏幕抖动("上下", 2);
                break;
            case 5:
                wood.生成攻击框(wood.Ground, palms);
                Director.屏幕抖动("定格", 1);
                break;
        }
    }

    public static void StatueFist(攻击特效脚本 wood, 攻击框参数 box)
    {
        Director.屏幕抖动("上下", 1);
        Director.屏幕抖动("单次", 2);
        wood.生成攻击框(wood.Ground, box);
    }

    static void ShowCommon(攻击特效脚本 wood, string clip, Vector2 at, string follow)
    {
        if (wood.通用特效预制体.Count > 0) wood.生成纯特效(wood.通用特效预制体[0], clip, at, follow);
    }

    static 战斗通用事件 Director => 战斗通用事件.Instance;
}

/// <summary>Lumbrec's wood, with the short dragon that launches what it sweeps.</summary>
public sealed class Lumbrec特效脚本 : 木遁特效脚本
{
    protected override bool Dragon(string clip, int 触发帧)
    {
        if (clip != "木龙之术") return false;
        switch (触发帧)
        {
            case 1: 是否飞行物 = true; Director.屏幕抖动("上下", 1); 播放音效(3); 生成攻击框(Ahead(-11), 龙尾); break;
            case 2: 生成攻击框(Ahead(-5.5f), 龙腹); break;
            case 3: 生成攻击框(Ground, 龙身); break;
            case 4:
                var edges = Director.地图x轴边缘;
                生成攻击框(new(Math.Clamp(Ground.X + 5 * 攻击方向, edges[0] - 8, edges[1] + 8), Ground.Y), 龙首);
                Director.屏幕抖动("上下", 2);
                break;
        }

        return true;
    }
}

/// <summary>The forest that grows behind the stage while the giant stands.</summary>
public sealed class Lumbrec纯特效脚本 : 纯特效脚本
{
    /// <summary>Where the forest's clip loops back to while the form lasts.</summary>
    public const int Regrow = 70;

    /// <summary>Grows again while the giant stands on the stage.</summary>
    public void 等待销毁() => LastWhileInForm("木人", "木人背景", Regrow);
}
