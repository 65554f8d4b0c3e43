using ScrollArena.Game.Battle;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

/// <summary>The hero's buttons on the fight screen, as the fighters' tests read what they show.</summary>
static class Buttons
{
    public static 手机按键脚本 Button(FightAction action) => 显示UI脚本.Instance.Own.Actions[action];

    public static Sprite Icon(FightAction action) => Button(action).Icon;

    /// <summary>What the skill 1, skill 2 and ultimate buttons show.</summary>
    public static (Sprite, Sprite, Sprite) Icons() => (Icon(FightAction.一技能), Icon(FightAction.二技能), Icon(FightAction.奥义));

    /// <summary>The hero's own icons at these places, to hold against <see cref="Icons"/>.</summary>
    public static (Sprite, Sprite, Sprite) Shown(Bout bout, int skill1, int skill2, int ultimate) =>
        (bout.Hero.技能图标[skill1], bout.Hero.技能图标[skill2], bout.Hero.技能图标[ultimate]);
}
