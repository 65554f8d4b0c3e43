/*
 * Sets up a test fight between the first two fighters of the pool and places each map in it. Two
 * of a map's four shots keep the game's camera, and the other two fix it far out or close in.
 */
using ScrollArena.Game.Art;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Shots;

/// <summary>Each map under a practice fight, by its full and its short name, and from the far ends of the camera's range.</summary>
public sealed class StageShots : IShots
{
    public IEnumerable<Shot> All => Stages.All.SelectMany(IEnumerable<Shot> (map) =>
    {
        // Cuts three characters from the front and one from the end, so 地图（X） becomes X. The
        // prefix itself is not checked.
        string place = map.Name["地图（".Length..^1];
        return
        [
            new(map.Name, world => Fight(world, map)),
            new(place, world => Fight(world, map)),
            new($"远景/{place}", world => Fight(world, map, (new(30, 12), 20))),
            new($"近景/{place}", world => Fight(world, map, (new(-8, 1), 3))),
        ];
    });

    static void Fight(World world, Template map, (Vector2 At, float Size)? framing = null)
    {
        var global = 全局管理脚本.Instance;
        (global.玩法模式, global.演练模式地图序号) = ("测试模式", -1);
        global.己方登场角色 = 预制体池.Instance.忍者池.Entries.First().图标绑定对象;
        global.敌方登场角色 = 预制体池.Instance.忍者池.Entries.Skip(1).First().图标绑定对象;
        world.LoadScene(BattleScene.Name);
        world.Step();
        map.Instantiate();
        if (framing is not var (at, size)) return;
        // Both are switched off before the camera is set, so that neither can move it while the
        // shot's seconds run.
        镜头跟随脚本.Instance.Enabled = 战斗通用事件.Instance.Enabled = false;
        (Camera.Main!.Node.Position, Camera.Main.Size) = (at, size);
    }
}
