using ScrollArena.Game.Combat;
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Battle;

/// <summary>Fights among stand-ins who have no moves, so that only the mode's rules change anybody's health.</summary>
public abstract class BattleTest
{
    static readonly IReadOnlyList<角色信息类> Places = Catalogues.Fighters.Entries;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Places,
    /// which it reads.
    /// </summary>
    static readonly 角色信息SO StandIns = new([.. Places.Select(place => place.图标名称)], Places.Select(StandIn));

    protected static 存档类玩法 Run => 存档读档脚本.存档实例玩法;

    protected static List<Character> Enemies => [.. Scene.All<Character>().Where(fighter => fighter is { IsAlive: true, 角色归属: "敌方" })];

    protected static Bout Start(string mode, Action<全局管理脚本>? setUp = null)
    {
        var world = ScrollArenaGame.Create(seed: 1);
        var real = 预制体池.Instance;
        real.Node.Destroy();
        // The step lets the destruction of the old pool take effect before its replacement is
        // added. Only the fighters are replaced; the other pools are carried over from the real
        // one.
        world.Step();
        Scene.Add("预制体池").Add(new 预制体池 { 忍者池 = StandIns, 秘卷池 = real.秘卷池, 通灵池 = real.通灵池, 强者挑战信息 = real.强者挑战信息 });
        var side = new Side { Template = StandIns.角色信息[0].图标绑定对象 };
        return new(side, side, mode, setUp: setUp, world: world);
    }

    protected static void Kill(Bout bout, params IEnumerable<Character> fighters)
    {
        // All fall before the single step, so the mode's rules see them down at the same moment.
        foreach (var fighter in fighters) fighter.当前血量 = 0;
        bout.Step();
    }

    static 角色信息类 StandIn(角色信息类 place) => new(place.图标名称, place.图标名称)
    {
        Icon = () => place.图标贴图!,
        Template = () => FighterTemplate.Create<Character>(place.图标名称, () => Model.角色动画.Clips!, fighter =>
        {
            fighter.角色名称 = place.图标名称 == "Xostrevil" ? "强化Restalvik" : place.图标名称;
            fighter.奥义图信息 = Model.奥义图信息;
        }),
    };

    static Character Model => Catalogues.Fighters.角色信息[0].图标绑定对象!.Prototype.GetInChildren<Character>()!;
}
