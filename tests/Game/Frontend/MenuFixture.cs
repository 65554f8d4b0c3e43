using ScrollArena.Game.Frontend;
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;
using ScrollArena.Tests.State;

namespace ScrollArena.Tests.Frontend;

/// <summary>The main menu over catalogues of stand-ins, so that no test depends on the roster.</summary>
public abstract class MenuFixture
{
    protected MenuFixture()
    {
        Storage = new(Disk);
        Restart();
    }

    protected static 全局管理脚本 Global => 全局管理脚本.Instance;

    protected World World { get; private set; } = null!;

    protected MemoryStorage Disk { get; } = new();

    private protected FailingStorage Storage { get; }

    /// <summary>The keys whose icons have been made, in the order they were asked for.</summary>
    protected List<string> IconsMade { get; } = [];

    /// <summary>Starts the game anew on the same saves, as after a quit or a crash.</summary>
    /// <param name="kept">Which keys the catalogues keep, each in a place of its own; by default, all.</param>
    protected void Restart(Func<string, bool>? kept = null)
    {
        Storage.OperationsLeft = int.MaxValue;
        World = ScrollArenaGame.Create(1, Storage);
        var real = 预制体池.Instance;
        real.Node.Destroy();
        World.Step();
        Scene.Add("预制体池").Add(new 预制体池
        {
            忍者池 = StandIns(real.忍者池), 秘卷池 = StandIns(real.秘卷池), 通灵池 = StandIns(real.通灵池), 强者挑战信息 = StandIns(real.强者挑战信息),
        });
        Enter("主界面");

        角色信息SO StandIns(角色信息SO catalogue)
        {
            string[] keys = [.. catalogue.Entries.Select(entry => entry.图标名称).Where(kept ?? (_ => true))];
            return new(keys, keys.Select(key => new 角色信息类(key, key) { Icon = () => Made(key) }));
        }
    }

    Picture Made(string key)
    {
        IconsMade.Add(key);
        return Screens.Emblems["player"];
    }

    protected void Enter(string scene)
    {
        World.LoadScene(scene);
        World.Step();
    }

    protected void Click(params string[] names)
    {
        foreach (string name in names) World.Click(name);
    }

    protected void AssertShows(string text) => Assert.Contains(text, World.Texts());
}
