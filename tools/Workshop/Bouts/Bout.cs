using System.Runtime.CompilerServices;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

/// <summary>What one side brings, by catalogue key. A plain string is a fighter; whatever is left out is the catalogue's first.</summary>
public sealed record Side(string? Fighter = null, string? Scroll = null, string? Summon = null)
{
    /// <summary>A fighter that is in no catalogue.</summary>
    public Template? Template { get; init; }

    public static implicit operator Side(string fighter) => new(fighter);

    /// <summary>The side that shows off one entry of any catalogue.</summary>
    public static Side Bringing(string key) =>
        Catalogues.Scrolls.Find(key) is not null ? new(Scroll: key) : Catalogues.Summons.Find(key) is not null
            ? new(Summon: key) : new(key);
}

/// <summary>A fight in the real battle scene with no window, played through the real keys. Tests and tools share it.</summary>
public sealed partial class Bout
{
    public const string TestMode = "测试模式";

    /// <summary>
    /// Starts a fight and runs until it takes input. In test mode the fighters then stand idle, three units apart, and no hit is
    /// critical but for the one in a hundred that always is.
    /// </summary>
    /// <param name="boss">In test mode, both fight in their boosted form.</param>
    /// <param name="setUp">Sets the mode's options before the scene loads.</param>
    public Bout(Side? hero = null, Side? foe = null, string mode = TestMode, bool boss = false, int seed = 1,
        Action<全局管理脚本>? setUp = null, World? world = null)
    {
        World = world ?? ScrollArenaGame.Create(seed);
        Global = Load(World, hero, foe, mode, boss, setUp);
        Until(() => Director.是否战斗状态, within: 10);
        if (mode != TestMode) return;
        Until(() => Hero.IsIdle && Foe.IsIdle, within: 10);
        Hero.暴击率 = Foe.暴击率 = 0;
        Place(3);
        HeroClips.Clear();
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public World World { get; }

    public 全局管理脚本 Global { get; }

    public 战斗通用事件 Director => 战斗通用事件.Instance;

    public Character Hero => Global.己方角色实例!;

    /// <summary>The opponent, or player 2 of a wave battle.</summary>
    public Character Foe => Global.敌方角色实例!;

    /// <summary>The health that the foe lacks.</summary>
    public int Damage => Foe.总血量 - Foe.当前血量;

    /// <summary>The clips that the hero has gone through, in order.</summary>
    public List<string> HeroClips { get; } = [];

    /// <summary>The hero's <see cref="HeroClips"/> without standing and walking.</summary>
    public IEnumerable<string> Moves => HeroClips.Where(clip => !clip.StartsWith("待机") && !clip.StartsWith("移动"));

    /// <summary>The name of every clip that the hero or any effect has played.</summary>
    public HashSet<string> Played { get; } = [];

    /// <summary>Whether a wait that runs out throws. The audit, which plays scripts that may lead nowhere, turns this off.</summary>
    public bool Strict { get; set; } = true;

    /// <summary>Hands the two sides to the global state, as the menus would, and loads the battle scene.</summary>
    public static 全局管理脚本 Load(World world, Side? hero, Side? foe, string mode, bool boss, Action<全局管理脚本>? setUp = null)
    {
        world.MakeCurrent();
        var global = 全局管理脚本.Instance;
        (global.玩法模式, global.是否设置强者) = (mode, boss);
        global.玩法模式细分 = mode switch { "忍术对战" => "玩家单人", "无尽试炼" => "无尽单人", _ => "" };
        global.己方登场角色 = Enlist(hero ?? new(), global.己方阵容);
        global.敌方登场角色 = Enlist(foe ?? new(), global.敌方阵容);
        setUp?.Invoke(global);
        world.LoadScene(BattleScene.Name);
        return global;
    }

    /// <summary>Stands the two face to face around the middle of the stage. With a negative gap the hero faces left.</summary>
    public Bout Place(float gap)
    {
        (Hero.Ground, Foe.Ground) = (new(-gap / 2, -2), new(gap / 2, -2));
        Hero.Face(gap < 0 ? -1 : 1);
        Foe.Face(gap < 0 ? 1 : -1);
        return this;
    }

    /// <summary>
    /// Stands the hero at the left wall (a negative side) or the right one, facing one way, with the foe the gap before him and
    /// facing him, both kept on the stage as every fighter is; and gives the camera a second and a half to come to rest there.
    /// </summary>
    public Bout PlaceAtWall(int side, int facing, float gap)
    {
        var edges = Director.地图x轴边缘;
        var wall = new Vector2(side < 0 ? edges[0] : edges[1], -2);
        (Hero.Ground, Foe.Ground) = (wall, StageEdges.Clamp(wall + new Vector2(facing * gap, 0)));
        Hero.Face(facing);
        Foe.Face(-facing);
        return Run(1.5f);
    }

    /// <summary>In the fifty waves, runs until one of them comes on. Every earlier wave falls as it enters.</summary>
    public void SkipToWave(int wave, Action? eachStep = null)
    {
        var stage = (VarnokeStage)Director.Mode;
        Until(() =>
        {
            if (stage.当前层数 == wave) return true;
            eachStep?.Invoke();
            if (stage.IsChestOpen) World.Click("选项1");
            foreach (var fighter in Scene.All<Character>().Where(fighter => fighter.角色归属 == "敌方")) fighter.当前血量 = 0;
            return false;
        }, within: 600);
    }

    public Bout Run(float seconds)
    {
        for (int left = Steps(seconds); left > 0; left--) Step();
        return this;
    }

    public Bout Until(Func<bool> done, float within = 5, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        World.MakeCurrent();
        for (int left = Steps(within); !done(); left--)
        {
            if (left == 0) return Strict ? throw new TimeoutException($"Waited {within} s in vain for {what}") : this;
            Step();
        }

        return this;
    }

    public void Step()
    {
        World.Step();
        if (Global.己方角色实例?.角色动画.ClipName is { } clip && (HeroClips.Count == 0 || HeroClips[^1] != clip)) HeroClips.Add(clip);
        foreach (var animator in Scene.All<Animator>())
            if (animator != Global.敌方角色实例?.角色动画) Played.Add(animator.ClipName);
        Stepped?.Invoke();
    }

    static int Steps(float seconds) => (int)MathF.Round(seconds / Clock.RealDelta);

    static Template? Enlist(Side side, List<int> team)
    {
        var fighter = Find(Catalogues.Fighters, side.Fighter);
        int[] positions = [fighter.序号, Find(Catalogues.Scrolls, side.Scroll).序号, Find(Catalogues.Summons, side.Summon).序号];
        for (int slot = 0; slot < team.Count; slot++) team[slot] = positions[slot / 3];
        return side.Template ?? fighter.图标绑定对象;
    }

    static 角色信息类 Find(角色信息SO catalogue, string? key) => key is null
        ? catalogue.Entries[0]
        : catalogue.Find(key) ?? throw UnknownNameException.Key(key);
}

/// <summary>A name that was given to a tool and names nothing.</summary>
public sealed class UnknownNameException(string message) : Exception(message)
{
    public static UnknownNameException Key(string key) => new($"No catalogue has an entry \"{key}\".");
}
