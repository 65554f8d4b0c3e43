/*
 * Gives an empty player list and button handlers that return without doing anything.
 */
namespace ScrollArena.Game.Battle;

public enum FightAction { 普攻, 一技能, 二技能, 奥义, 秘卷, 通灵, 子技能一, 子技能二, 替身 }

public sealed partial class 战斗通用事件
{
    public IEnumerable<Character> Players => [];

    public void Perform(FightAction action, Character? fighter) { }

    public void CloseChest() { }
}
