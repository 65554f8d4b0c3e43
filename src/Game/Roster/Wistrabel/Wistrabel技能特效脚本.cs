using static ScrollArena.Game.Roster.WistrabelBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Wistrabel's elements: the stone hand that lifts a foe, the burst where his mode opens, the fire with its burning pit, and
/// the wind that bursts on the first foe it touches, or turns into a fire storm when it runs into his own burning pit.
/// </summary>
public sealed class Wistrabel技能特效脚本 : 攻击特效脚本
{
    /// <summary>Tags that the pit and the wind wear while they can make a storm.</summary>
    public const string BurningPit = "Erstavon火", FlyingWind = "Erstavon风";

    /// <summary>Where the pit goes back to burn again, and where the wind bursts.</summary>
    public const int PitBurnsFrom = 6, WindBurst = 18, PitRounds = 4;

    /// <summary>How many times the pit has gone back to burn again.</summary>
    public int 火坑循环计数;

    /// <summary>The wind has burst or turned into the storm: another contact does nothing.</summary>
    public bool 风是否爆炸;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("一技能手", 1): Director.屏幕抖动("上下", 2); 生成抓取框(Ground, 手擒); break;
            case ("一技能手", 2): 生成攻击框(Ground, 手击); break;

            case ("二技能炸气", 1):
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.波动(0.4f, 30);
                Director.屏幕抖动("上下", 2);
                生成攻击框(Ground, 炸气);
                break;

            case ("二技能火", 1): 生成攻击框(Ahead(7.7f), 火一); break;
            case ("二技能火", 2): 生成攻击框(Ahead(9.6f), 火二); break;
            case ("二技能火", 3):
                绑定角色.生成攻击特效(绑定角色.技能预制体[1], "二技能火坑", Ahead(11.5f), 水平方向: 攻击方向, 归属: 归属);
                break;

            case ("二技能火坑", 0):
                火坑循环计数 = 0;
                特效单次限位(0);
                生成攻击框(Ground, 火坑);
                特殊功能 = BurningPit;
                break;
            case ("二技能火坑", 1): 生成攻击框(Ground, 火坑); break;
            case ("二技能火坑", 2):
                if (火坑循环计数 > PitRounds) break;
                火坑循环计数++;
                特效转阶段("二技能火坑", PitBurnsFrom);
                break;
            case ("二技能火坑", 3): 特殊功能 = "暂无"; break;

            case ("二技能风", 1):
                播放音效(0);
                风是否爆炸 = false;
                特效限位 = 是否飞行物 = true;
                特殊功能 = FlyingWind;
                break;
            case ("二技能风", 11): 生成攻击框(Ground, 风探); 水平移动(19, 30); break;
            case ("二技能风", 2): 特殊功能 = "暂无"; 水平移动(0.1f, 20); 风是否爆炸 = true; break;
            case ("二技能风", 3):
                播放音效(1);
                Director.屏幕抖动("上下", 2);
                生成攻击框(Ground, 风爆);
                Director.屏幕抖动("两次", 2);
                break;

            case ("二技能火风", 1): 播放音效(2); 播放音效(0); 水平移动(5.5f, 10); 生成攻击框(Ahead(-0.75f), 火风一); break;
            case ("二技能火风", 2): 生成攻击框(Ahead(-0.75f), 火风二); break;
            case ("二技能火风", 3): 生成攻击框(Ahead(-0.75f), 火风终); Director.屏幕抖动("上下", 2); break;
        }
    }

    // The wind's feeler touched a foe: the wind stops and bursts where it is.
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != WindTouch || 风是否爆炸) return;
        特殊功能 = "暂无";
        风是否爆炸 = true;
        水平移动(0.1f, 20);
        特效转阶段("二技能风", WindBurst);
    }

    // A flying wind that meets a flame of its own fighter's burning pit becomes the storm.
    protected override void OnTriggerEnter(Trigger other)
    {
        if (特殊功能 != FlyingWind) return;
        if (other.Node.GetInChildren<Attack>() is not { 绑定特效: { } pit } flame || flame.绑定角色 != 绑定角色 || pit.特殊功能 != BurningPit) return;
        风是否爆炸 = true;
        特殊功能 = "暂无";
        特效转阶段("二技能火风", 0);
    }
}
