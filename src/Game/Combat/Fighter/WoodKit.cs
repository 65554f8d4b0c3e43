namespace ScrollArena.Game.Combat;

/// <summary>
/// What the fighters of wood have in common: their own move in place of the scroll of stakes, the way a giant form widens the
/// camera, and the hard computer's routine.
/// </summary>
public static class WoodKit
{
    /// <summary>The catalogue scroll that a wood fighter replaces with a move of its own.</summary>
    public const string StakesScroll = "扦插", OwnScrollMove = "秘卷Brasquel";

    /// <summary>The gates open onto this fighter's own scroll move, which is set in motion here. False when another scroll is bound.</summary>
    public static bool CastsOwnScroll(Character fighter)
    {
        if (fighter.绑定秘卷 != StakesScroll) return false;
        if (fighter.CanAct(fighter.秘卷通灵可接) && fighter.秘卷冷却计时 <= 0 && !fighter.是否时停)
        {
            fighter.StartStage(OwnScrollMove);
            fighter.霸体等级 = 3;
            fighter.落地();

            // Set as it stands: no cooldown reduction shortens it.
            fighter.秘卷冷却计时 = 25;
        }

        return true;
    }

    /// <summary>Shows the own move's icon on the scroll button once, as soon as the scroll of stakes is found bound.</summary>
    public static void SwapScrollIcon(Character fighter, ref bool swapped, Sprite icon)
    {
        if (swapped || fighter.绑定秘卷 != StakesScroll) return;
        显示UI脚本.Instance.秘卷通灵图标更新(fighter, fighter.角色控制方, icon, null);
        swapped = true;
    }

    /// <summary>Two people share the screen: the camera keeps the framing that shows them both, whatever a giant does.</summary>
    public static bool TwoPeoplePlay
    {
        get
        {
            var global = 全局管理脚本.Instance;
            return (global.玩法模式 == "Ruvalsk" && global.是否有2p选人) || (global.玩法模式 == "忍术对战" && global.玩法模式细分.Contains("玩家"));
        }
    }

    /// <summary>Draws the camera back for a giant, unless two people play.</summary>
    public static void WidenView(float size, float margin, float low, float high, float lookAhead)
    {
        if (TwoPeoplePlay) return;
        战斗通用事件.Instance.原始镜头大小 = size;
        镜头跟随脚本.Instance.重设镜头范围(margin, low, high, lookAhead);
    }

    /// <summary>Puts the camera back once the giant is gone, unless two people play.</summary>
    public static void RestoreView()
    {
        if (!TwoPeoplePlay) 镜头跟随脚本.Instance.镜头设置恢复();
    }

    /// <summary>
    /// The hard computer of a wood fighter. <paramref name="inForm"/> is its giant form's own rows; <paramref name="grabHeld"/> is
    /// its skill-2 grab that has held; <paramref name="skill1Reach"/> how far it leaps at a foe with skill 1.
    /// </summary>
    public static void HardRoutine(Character fighter, 人机控制脚本 ai, bool inForm, bool grabHeld, float skill1Reach)
    {
        if (ai.锁定目标 is not { } foe) return;
        float dx = ai.水平距离判断(), dy = ai.竖直距离判断();
        bool finisher = foe.替身冷却计时 >= 8 && !foe.是否无敌 && (fighter.伤害加成 + 1) * fighter.奥义斩杀血量 >= foe.当前血量;
        bool followGrab = fighter.攻击状态 == "二技能1段" && fighter.普攻可接 && grabHeld && dx <= 10 && dy <= 1.5f;
        switch (ai.人机状态)
        {
            case "攻击" when inForm:
                if (fighter.奥义可接 && finisher) fighter.使用奥义();
                FormRows(fighter, dx, dy);
                if (dx <= 13 && dy <= 1.5f) fighter.使用普攻();
                break;
            case "攻击":
                if (followGrab) fighter.使用普攻();
                break;
            case "追击":
                if (inForm)
                {
                    if (fighter.奥义可接 && dx <= 18 && dy <= 3 && finisher) fighter.使用奥义();
                    FormRows(fighter, dx, dy);
                    if (dx <= 13 && dy <= 1.5f) fighter.使用普攻();
                }
                else
                {
                    if (fighter.一技能冷却计时 <= 0 && dx <= skill1Reach && dy <= 2) fighter.使用一技能();
                    if (fighter.二技能冷却计时 <= 0 && dx is >= 8 and <= 12 && dy <= 2.5f) fighter.使用二技能();
                    if (fighter.攻击状态 == "普攻3段" && dx <= 14 && dy <= 1.5f) fighter.使用普攻();
                    if (followGrab) fighter.使用普攻();
                }

                // A started stage closes the windows, so the second press comes only when the first was refused.
                if (fighter.奥义可接 && fighter.当前奥义点数 >= 4)
                {
                    if (SkillsNearlyReady(fighter)) fighter.使用奥义();
                    if (fighter.奥义可接 && fighter.当前奥义点数 >= 5) fighter.使用奥义();
                }

                break;
            case "走位":
                if (fighter.二技能冷却计时 <= 0 && dx <= 4 && dy <= 2) fighter.使用二技能();
                if (fighter.奥义可接 && fighter.当前奥义点数 >= 4 && SkillsNearlyReady(fighter)
                    && (foe.攻击状态 is not ("无" or "替身") || ai.是否躲避通灵))
                    fighter.使用奥义();
                break;
        }
    }

    static bool SkillsNearlyReady(Character fighter) => fighter.一技能冷却计时 <= 4 || fighter.二技能冷却计时 <= 4;

    static void FormRows(Character fighter, float dx, float dy)
    {
        if (fighter.一技能冷却计时 <= 0 && dx <= 25 && dy <= 2.5f) fighter.使用一技能();
        if (fighter.二技能冷却计时 <= 0 && dx <= 20 && dy <= 2.5f) fighter.使用二技能();
        if (fighter.攻击状态 == "二技能1段（木人）" && dx <= 18 && dy <= 2) fighter.使用普攻();
    }
}
