namespace ScrollArena.Game.Combat;

/// <summary>
/// What the wood fighters have in common: the graft scroll that they turn into a gate scroll of their own, the camera that a
/// giant form widens only when one person plays, and the way a hard computer plays them.
/// </summary>
public static class WoodFighters
{
    /// <summary>The bound scroll that a wood fighter replaces with its own move.</summary>
    public const string GraftScroll = "扦插";

    /// <summary>The stage and clip of that move.</summary>
    public const string GateStage = "秘卷Brasquel";

    const float GateCooldown = 25;

    /// <summary>
    /// Starts the gate move when the graft scroll is bound and the fighter may cast; any other scroll goes to the catalogue.
    /// The caller refuses every scroll while its form lasts.
    /// </summary>
    public static void UseScroll(Character fighter, Action catalogueScroll)
    {
        if (fighter.绑定秘卷 != GraftScroll)
        {
            catalogueScroll();
            return;
        }

        fighter.StartsOwnScroll(GateStage, GateStage, GateCooldown);
    }

    /// <summary>Once a fighter, shows the gate move's icon in place of the graft scroll's; the summon's icon stays.</summary>
    public static void ShowScrollIcon(Character fighter, ref bool shown, Sprite icon)
    {
        if (shown || fighter.绑定秘卷 != GraftScroll) return;
        显示UI脚本.Instance.秘卷通灵图标更新(fighter, fighter.角色控制方, icon, null);
        shown = true;
    }

    /// <summary>
    /// Lands a wood figure on the nearest foe of its side within 100, the later of two as near, when that foe stands within the
    /// reach along the stage and the depth across it. With no foe that near, or one further off, it stays where it is.
    /// </summary>
    public static void HomeOnNearestFoe(攻击特效脚本 figure, float reach, float depth)
    {
        if (figure.归属 is not ("己方" or "敌方")) return;
        float best = 100;
        Vector2? nearest = null;
        foreach (var other in Scene.All<Character>())
        {
            if (!Foes.Opposes(figure.归属, other)) continue;
            float distance = Vector2.Distance(other.Ground, figure.Ground);
            if (distance <= best) (best, nearest) = (distance, other.Ground);
        }

        if (nearest is not { } at) return;
        var (dx, dy) = (Math.Abs(at.X - figure.Ground.X), Math.Abs(at.Y - figure.Ground.Y));
        if (figure.归属 == "己方" && World.Current.LogSink is not null) Log.Write($"追踪距离x：{dx};追踪距离y: {dy}");
        if (dx <= reach && dy <= depth) figure.Ground = at;
    }

    /// <summary>Two people share the screen: a versus match between players, or the wave battle with a second player.</summary>
    public static bool TwoPeoplePlay
    {
        get
        {
            var global = 全局管理脚本.Instance;
            return (global.玩法模式 == "Ruvalsk" && global.是否有2p选人) || (global.玩法模式 == "忍术对战" && global.玩法模式细分.Contains("玩家"));
        }
    }

    /// <summary>A giant form widens the camera, unless two people share it.</summary>
    public static void WidenCamera(float size = 12)
    {
        if (TwoPeoplePlay) return;
        战斗通用事件.Instance.原始镜头大小 = size;
        镜头跟随脚本.Instance.重设镜头范围(8, 6, 6);
    }

    /// <summary>Puts the camera back after a giant form, unless two people share it.</summary>
    public static void RestoreCamera()
    {
        if (!TwoPeoplePlay) 镜头跟随脚本.Instance.镜头设置恢复();
    }

    /// <summary>
    /// How a hard computer plays a wood fighter. Each line that holds presses its key, and the key's own rule still decides.
    /// </summary>
    /// <param name="inWoodForm">The fighter stands in the wood giant's form; its own lines apply only then.</param>
    /// <param name="grabHeld">The skill-2 grab has held a foe, so the normal attack follows it up.</param>
    /// <param name="skill1Reach">How near a chased foe must be for skill 1.</param>
    public static void PlayHard(Character fighter, 人机控制脚本 ai, bool inWoodForm, bool grabHeld, float skill1Reach = 19)
    {
        if (ai.锁定目标 is not { } foe) return;
        float dx = ai.水平距离判断(), dy = ai.竖直距离判断();
        bool finishes = foe.替身冷却计时 >= 8 && !foe.是否无敌 && (fighter.伤害加成 + 1) * fighter.奥义斩杀血量 >= foe.当前血量;
        // Read when its rule comes up: in a chase a skill begun by an earlier rule has left the grab and closed its window.
        bool FollowsGrab() => fighter.攻击状态 == "二技能1段" && fighter.普攻可接 && grabHeld && dx <= 10 && dy <= 1.5f;
        switch (ai.人机状态)
        {
            case "攻击" when inWoodForm:
                if (fighter.奥义可接 && finishes) fighter.使用奥义();
                PlayFormSkills(fighter, dx, dy);
                if (dx <= 13 && dy <= 1.5f) fighter.使用普攻();
                break;
            case "攻击":
                if (FollowsGrab()) fighter.使用普攻();
                break;
            case "追击":
                if (inWoodForm)
                {
                    if (fighter.奥义可接 && dx <= 18 && dy <= 3 && finishes) fighter.使用奥义();
                    PlayFormSkills(fighter, dx, dy);
                    if (dx <= 13 && dy <= 1.5f) fighter.使用普攻();
                }
                else
                {
                    if (fighter.一技能冷却计时 <= 0 && dx <= skill1Reach && dy <= 2) fighter.使用一技能();
                    if (fighter.二技能冷却计时 <= 0 && dx is >= 8 and <= 12 && dy <= 2.5f) fighter.使用二技能();
                    if (fighter.攻击状态 == "普攻3段" && dx <= 14 && dy <= 1.5f) fighter.使用普攻();
                    if (FollowsGrab()) fighter.使用普攻();
                }

                if (!fighter.奥义可接 || fighter.当前奥义点数 < 4) break;
                if (SkillsNearlyReady(fighter)) fighter.使用奥义();
                if (fighter.奥义可接 && fighter.当前奥义点数 >= 5) fighter.使用奥义();
                break;
            case "走位":
                if (fighter.二技能冷却计时 <= 0 && dx <= 4 && dy <= 2) fighter.使用二技能();
                if (fighter.奥义可接 && fighter.当前奥义点数 >= 4 && SkillsNearlyReady(fighter)
                    && (foe.攻击状态 is not ("无" or "替身") || ai.是否躲避通灵))
                {
                    fighter.使用奥义();
                }

                break;
        }
    }

    static void PlayFormSkills(Character fighter, float dx, float dy)
    {
        if (fighter.一技能冷却计时 <= 0 && dx <= 25 && dy <= 2.5f) fighter.使用一技能();
        if (fighter.二技能冷却计时 <= 0 && dx <= 20 && dy <= 2.5f) fighter.使用二技能();
        if (fighter.攻击状态 == "二技能1段（木人）" && dx <= 18 && dy <= 2) fighter.使用普攻();
    }

    static bool SkillsNearlyReady(Character fighter) => fighter.一技能冷却计时 <= 4 || fighter.二技能冷却计时 <= 4;
}
