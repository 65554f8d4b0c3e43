using System.Diagnostics.CodeAnalysis;

namespace ScrollArena.Game.Battle;

/// <summary>The steps by which a fighter comes onto the stage. A mode spawns it, sets its values and then enlists it.</summary>
public static class Entrants
{
    static 全局管理脚本 Global => 全局管理脚本.Instance;

    /// <summary>Neither missing, nor gone, nor dead.</summary>
    public static bool Lives([NotNullWhen(true)] this Character? fighter) => fighter.Exists() && fighter.IsAlive;

    /// <summary>From 0 to 1.</summary>
    public static float HealthShare(this Character? fighter) =>
        fighter is null or { 是否死亡: true } ? 0 : Math.Clamp((float)fighter.当前血量 / fighter.总血量, 0, 1);

    /// <summary>The template at a position of the fighter catalogue, or null where there is none.</summary>
    internal static Template? Catalogued(int position) => 预制体池.Instance.忍者池.角色信息.ElementAtOrDefault(position)?.图标绑定对象;

    internal static List<int> TeamOf(string side) => side == "己方" ? Global.己方阵容 : Global.敌方阵容;

    /// <summary>Spawns a fighter playing its entrance. Without a template nobody comes.</summary>
    internal static Character? Spawn(Template? template, Vector2 position, string side)
    {
        if (template?.Instantiate(position).GetInChildren<Character>() is not { } fighter) return null;
        fighter.角色归属 = side;
        fighter.Pose("出场", "出场");
        return fighter;
    }

    /// <summary>Spawns the fighter that the menus chose for a side, at that side's mark unless another is given.</summary>
    internal static Character? SpawnChosen(string side, float? x = null) => side == "己方"
        ? Spawn(Global.己方登场角色, new(x ?? -9.5f, -2), side)
        : Spawn(Global.敌方登场角色, new(x ?? 9.5f, -2), side);

    /// <summary>Makes a fighter the one that a side's keys, panel and (for player 1) camera belong to.</summary>
    internal static void TakeControl(this Character fighter, string controller)
    {
        fighter.角色控制方 = controller;
        if (controller == "己方")
        {
            (Global.己方角色实例, fighter.是否主控) = (fighter, true);
            镜头跟随脚本.Instance.镜头绑定(fighter.底座位置);
        }
        else
        {
            Global.敌方角色实例 = fighter;
        }

        显示UI脚本.Instance.UI绑定(fighter, controller);
    }

    /// <summary>Puts another body in a fighter's place, under whoever steered it: a player, the computer or nobody.</summary>
    internal static void YieldPlaceTo(this Character leaving, Character coming)
    {
        (coming.是否脱战, coming.是否主控, coming.是否副控, coming.输入方向) = (false, leaving.是否主控, leaving.是否副控, leaving.输入方向);
        (leaving.是否脱战, leaving.是否主控, leaving.是否副控) = (true, false, false);
        leaving.人机控制器.PassTo(coming.人机控制器);
        if (leaving == Global.己方角色实例) coming.TakeControl("己方");
        else if (leaving == Global.敌方角色实例) coming.TakeControl("敌方");

        // Player 2 inherits the camera when player 1 falls.
        var camera = 镜头跟随脚本.Instance;
        if (camera.主控角色 == leaving) camera.镜头绑定(coming.底座位置);
        var team = 战斗通用事件.Instance.无尽小队角色;
        if (team.IndexOf(leaving) is >= 0 and var slot) team[slot] = coming;
    }

    /// <summary>Gives a fighter a side's controls, and the scroll and summon of one member of that side's team list.</summary>
    internal static void Enlist(this Character fighter, string controller, int member = 0)
    {
        fighter.TakeControl(controller);
        var team = TeamOf(controller);
        var scroll = 预制体池.Instance.秘卷池.角色信息.ElementAtOrDefault(team[3 + member]);
        var summon = 预制体池.Instance.通灵池.角色信息.ElementAtOrDefault(team[6 + member]);
        (fighter.绑定秘卷, fighter.绑定通灵) = (scroll?.图标名称 ?? "禁用", summon?.图标名称 ?? "禁用");
        显示UI脚本.Instance.秘卷通灵图标更新(fighter, controller, scroll?.图标贴图, summon?.图标贴图);

        // Building a template asks for its drawings, which are better baked now than at the first cast.
        scroll?.图标绑定对象?.Build();
        summon?.图标绑定对象?.Build();
    }

    internal static void Pose(this Character fighter, string action, string clip)
    {
        fighter.攻击状态 = action;
        fighter.角色动画.Play(clip);
    }

    internal static void SetFullHealth(this Character fighter, int health) => fighter.总血量 = fighter.当前血量 = health;
}
