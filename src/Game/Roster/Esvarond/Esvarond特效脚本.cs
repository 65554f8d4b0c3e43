/*
 * Gives his sent effects their hit boxes as their clips play, and pays their owner energy by the
 * callback name that a hit reports.
 */
using static ScrollArena.Game.Roster.EsvarondBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>The cuts that leave Esvarond's blade. Their hits win back some of his energy.</summary>
public sealed class Esvarond特效脚本 : 攻击特效脚本
{
    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("一技能剑气", 0): 水平移动(12, 60); 是否飞行物 = true; 生成攻击框(Ahead(-0.5f), 十字剑气); break;
            // SpendMark's point lies 3 above the foe's feet, so -3 brings the box back down.
            case ("组合技剑气", 0): 生成攻击框(Ahead(0, -3), 迟来剑气); break;
            case ("组合技剑气", 1): 播放音效(88); 生成攻击框(Ahead(0, -3), 剑气爆开); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (绑定角色 is not Esvarond owner) return;
        // Pay rises by phase: 一技能十字斩命中1 gives 5, for a boss 8, then 10. Unknown names pay 0.
        owner.当前能量 += 回调效果 switch
        {
            "一技能十字斩命中1" => owner.ByPhase(5, 8, 10),
            "一技能一心剑气命中" => owner.ByPhase(0.25f, 0.5f, 0.75f),
            "一技能一心剑气爆炸命中" => owner.ByPhase(2, 3, 5),
            _ => 0,
        };
    }
}
