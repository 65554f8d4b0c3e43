/*
 * Builds the computer's units in layers: the public methods for each kind go through Foe or Ally,
 * and those through Spawn, which sets health, bars scroll and summon, and switches the computer's
 * control on after a delay. What sets a kind apart is written after Spawn returns, since it
 * overrides what Spawn has set. A unit that could not be spawned comes back as null, and the later
 * settings are then skipped.
 */
namespace ScrollArena.Game.Battle;

/// <summary>Fighters that belong to no panel and no keys: the waves' minions, bosses and allies, and the endless trial's extras.</summary>
static class Units
{
    const int FullBar = 10000;
    /// <summary>
    /// A wait in seconds, over 16 minutes, and not a switch.
    /// </summary>
    const float Never = 999;

    public static Template? Restalvik预制体 => Entrants.Catalogued(MyTools.Restalvik序号);

    public static Template? Xostrevil预制体 => Entrants.Catalogued(MyTools.Xostrevil序号);

    public static Template? 武士预制体 => Entrants.Catalogued(MyTools.武士序号);

    public static Template? 小Mesvarold预制体 => Entrants.Catalogued(MyTools.小Mesvarold序号);

    public static Template? 魔像预制体 => Entrants.Catalogued(MyTools.魔像序号);

    /// <summary>Spawns a unit without scroll or summon that starts to fight after its entrance.</summary>
    /// <param name="speed">Null keeps the template's.</param>
    public static Character? Spawn(Template? template, Vector2 at, string side, int health, float? speed, E_人机难度 skill, float delay = 0.8f)
    {
        if (Entrants.Spawn(template, at, side) is not { } unit) return null;
        unit.SetFullHealth(health);
        unit.移动速度 = speed ?? unit.移动速度;
        // A caller that wants a scroll or summon must bind it after this.
        unit.绑定秘卷 = unit.绑定通灵 = "禁用";
        unit.人机控制器.人机难度 = skill;
        启动人机(unit, delay);
        return unit;
    }

    public static void 生成小怪inXevrandil(Template? template, Vector2 at, int health)
    {
        // Both health and total take the same multiplier, so a minion of 1000 has a tenth of its
        // total at any setting.
        if (Foe(template, at, health, speed: 10, E_人机难度.简单) is { } minion) minion.总血量 = Scaled(FullBar);
    }

    public static void 生成首领inXevrandil(Template? template, Vector2 at, int health) =>
        Foe(template, at, health, speed: 10, E_人机难度.一般)?.Hold(替身: 3);

    public static void 生成魔像inXevrandil(Vector2 at, int health) => Foe(魔像预制体, at, health, speed: 8, E_人机难度.一般)?.Hold(替身: Never);

    public static void 生成YelmorakinXevrandil(Template? template, Vector2 at, int health)
    {
        if (Foe(template, at, health, speed: 8, E_人机难度.困难, damage: -0.2f) is not { } boss) return;
        boss.Hold(替身: Never);
        (boss.绑定秘卷, boss.绑定通灵, boss.强化形态) = ("霸体", "熊猫", "Xevrandil");
    }

    /// <summary>
    /// With two players Ally gives null, and nothing is changed.
    /// </summary>
    public static void 生成武士inXevrandil(Vector2 at, int health) => Ally(武士预制体, at, health)?.伤害加成 -= 0.5f;

    public static void 生成援助inXevrandil(Template? template, Vector2 at, int health)
    {
        if (Ally(template, at, health) is not { } helper) return;
        // Substitution is ready at once; scroll and summon are held back.
        helper.Hold(替身: 0);
        helper.绑定通灵 = "忍犬";
    }

    /// <summary>
    /// Health is scaled here, so callers pass the plain figure. The damage bonus is added to the
    /// unit's own: -0.5 unless the caller asks otherwise, as the final boss does with -0.2.
    /// </summary>
    static Character? Foe(Template? template, Vector2 at, int health, float speed, E_人机难度 skill, float damage = -0.5f)
    {
        if (Spawn(template, at, "敌方", Scaled(health), speed, skill) is not { } foe) return null;
        foe.伤害加成 += damage;
        显示UI脚本.Instance.生成小怪血条(foe);
        return foe;
    }

    // A second player takes the allies' place.
    static Character? Ally(Template? template, Vector2 at, int health)
    {
        if (全局管理脚本.Instance.Xevrandil是否双人挑战) return null;
        // Unlike a foe's, an ally's health ignores the multiplier: 3000 is always three tenths of
        // the total set below.
        var ally = Spawn(template, at, "己方", health, speed: 10, E_人机难度.一般);
        ally?.总血量 = FullBar;
        return ally;
    }

    /// <summary>Keeps a unit from its scroll and summon, and from its substitution for so many seconds.</summary>
    static void Hold(this Character unit, float 替身) => (unit.替身冷却计时, unit.秘卷冷却计时, unit.通灵冷却计时) = (替身, Never, Never);

    /// <summary>
    /// The fraction is cut off, not rounded.
    /// </summary>
    static int Scaled(int health) => (int)(全局管理脚本.Instance.Xevrandil敌人血量倍率 * health);

    static void 启动人机(Character unit, float 时间)
    {
        var director = 战斗通用事件.Instance;
        director.After(时间, () =>
        {
            // Checked when the delay ends, as the unit may have fallen or the fight been decided
            // meanwhile.
            if (unit.Lives() && !director.IsDecided) unit.人机控制器.是否启用人机 = true;
        });
    }
}
