/*
 * Picks skills for the hard computer opponent: with a locked target and an attacking or chasing
 * state, it tests the ultimate, skill 1, skill 2 and the execution in turn, and may try several in
 * one call.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Ildamor
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.人机状态 is not ("攻击" or "追击") || 人机.锁定目标 is not { } foe) return;
        bool attacking = 人机.人机状态 == "攻击";
        if (attacking && 当前奥义点数 >= 4 && foe.替身冷却计时 >= 5 && !foe.是否无敌 && 二技能冷却计时 <= 4.5f) 使用奥义();
        if (一技能冷却计时 <= 0 && (攻击状态 == "无" ? 人机.Within(14, 3) : 人机.Within(12, 2))) 使用一技能();

        // The element is read after skill 1, which may just have turned it back to lightning.
        bool skill2Reaches = 二技能冷却计时 <= 0 && 二技能形态 switch
        {
            Element.Lightning => 人机.Within(16, 1.5f),
            Element.Earth => 人机.Within(7, 1.5f),
            Element.Water => attacking && 人机.Within(6, 1.5f),
            _ => 人机.Within(15, 2),
        };
        if (skill2Reaches) 使用二技能();
        // 使用子技能一 still checks for an ultimate point itself.
        if (子技能一可接 && 人机.水平距离判断() is >= 1.5f and <= 6) 使用子技能一();
    }
}
