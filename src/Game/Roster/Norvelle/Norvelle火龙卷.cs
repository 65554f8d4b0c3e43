using static ScrollArena.Game.Roster.NorvelleBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Norvelle's tornadoes. The wind she sends travels forward and strikes as it goes; for a second after it sets out, her own
/// burning ground that reaches it turns it into a fire tornado on the spot. A fire tornado can be lit again the same way.
/// </summary>
public sealed class Norvelle火龙卷 : 攻击特效脚本
{
    /// <summary>How long after it sets out fire can still light it.</summary>
    public const float Kindling = 1;

    /// <summary>The tag that her burning ground carries while it burns.</summary>
    public const string OwnFire = "Norvelle火";

    /// <summary>Time left in which fire can light this tornado.</summary>
    public float 火遁可强化计时;

    public override void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        base.初始化(绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        火遁可强化计时 = 0;
    }

    protected override void Step()
    {
        base.Step();
        Countdown.Ends(ref 火遁可强化计时, Clock.Delta);
    }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("风", 1): SetOut(16, 40); 生成攻击框(Ahead(-1), 风卷); break;
            case ("风", 2): 生成攻击框(Ahead(-1), 风卷); break;
            case ("风", 3): 生成攻击框(Ahead(-1), 风卷终); break;
            case ("风", 30): 生成攻击框(Ahead(-1), 风卷散); break;
            case ("火", 1): SetOut(18, 50); 特效单次限位(0); break;
            case ("火", 2): 生成攻击框(Ahead(-1), 火卷); break;
            case ("火", 3): 生成攻击框(Ahead(-1), 火卷重); break;
            case ("火", 30): 生成攻击框(Ahead(-1), 火卷终); break;
        }
    }

    void SetOut(float distance, float speed)
    {
        水平移动(distance, speed);
        火遁可强化计时 = Kindling;
        特效限位 = 是否飞行物 = true;
    }

    // Her own burning ground lights it. The blow that goes with the new flame stays where it was struck, so that putting this
    // tornado away does not take it along.
    protected override void OnTriggerEnter(Trigger other)
    {
        if (火遁可强化计时 <= 0 || other.Node.Get<攻击框>() is not { 绑定特效: Norvelle特效脚本 { 特殊功能: OwnFire } } fire
            || fire.绑定角色 != 绑定角色) return;
        var owner = 绑定角色 as Norvelle;
        owner?.播放音效(35, 36);
        火遁可强化计时 = 0;
        生成纯特效(通用特效预制体[0], "金色滤镜", Ground, 水平方向: 攻击方向);
        owner?.生成火风(Ground);
        生成攻击框(Ahead(-1), 点火);
        对象池销毁();
    }
}
