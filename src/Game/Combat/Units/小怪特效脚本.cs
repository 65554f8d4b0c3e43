/*
 * Answers the numbered events of an effect's animation by adding attack boxes, setting flight and
 * moving the effect. B动画事件 matches the current animation name and the event number as a pair, and
 * a pair with no case does nothing. Fly is where a case marks its effect as a flying thing.
 */
using static ScrollArena.Game.Combat.MinionBoxes;

namespace ScrollArena.Game.Combat;

/// <summary>What minions of both sizes throw and call down.</summary>
public sealed class 小怪特效脚本 : 攻击特效脚本
{
    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Restalvik一技能", 1): Fly(confined: true); 生成攻击框(Ahead(0.5f), 陶罐); 水平移动(6, 20); 竖直移动(2, -10); break;
            case ("Restalvik一技能", 2): 生成攻击框(Ahead(0.5f), 陶罐滚地); break;
            case ("Restalvik一技能", 3): 生成攻击框(Ground, 陶罐旋风); break;
            case ("Restalvik一技能", 4): 生成攻击框(Ground, 陶罐炸裂); break;
            case ("武士一技能", 1): Fly(); 水平移动(12, 35); 生成攻击框(Ahead(-1.2f), 剑气); break;
            // With any other 特殊功能 the whole case is passed over, Fly as well as the box.
            case ("魔像一技能雷电", 1) when 特殊功能 == "攻击": Fly(); 生成攻击框(Ahead(1), 落雷); break;
            case ("魔像二技能雷电", 1): Fly(); 生成攻击框(Ground, 足下雷); break;
            case ("Grisamel一技能", 0): Fly(); 特效单次限位(0); break;
            case ("Grisamel一技能", 1) when 特殊功能 == "攻击": 生成攻击框(Ahead(3), 地刃); break;
            case ("Grisamel奥义", 0): 特效单次限位(0); break;
            case ("Grisamel奥义", 1): 生成攻击框(Ground, 黑日吸引); break;
            case ("Grisamel奥义", 2): 生成攻击框(Ground, 黑日灼烧); break;
            case ("Grisamel奥义", 3): 生成攻击框(Ground, 黑日坠落); break;
            case ("Grisamel奥义", 4): 生成攻击框(Ground, 黑日余烬); break;
        }
    }

    /// <summary>
    /// Sets both flags, so a plain Fly() also switches 特效限位 off.
    /// </summary>
    void Fly(bool confined = false) => (是否飞行物, 特效限位) = (true, confined);
}
