using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

/// <summary>Which fights a soak holds. Each is decided by its seed alone, so any one of them can be fought again by itself.</summary>
/// <param name="Keys">Entries of which player 1 always brings one, for each catalogue that they come from.</param>
/// <param name="Mode">The only mode to fight in.</param>
/// <param name="Pairings">Takes the two fighters in turn, so that consecutive seeds hold every pairing.</param>
/// <param name="UnlimitedFire">
/// Fights practice with its unlimited fire switched on, which refreshes both fighters' cooldowns every 0.2 s: every move then comes
/// on top of the last, as players chain them there.
/// </param>
public sealed record SoakPlan(string[] Keys, string? Mode = null, bool Pairings = false, bool UnlimitedFire = false)
{
    public const string Practice = "演练模式";

    // Versus comes twice, since it has the most ways of being played.
    public static readonly string[] Modes = ["忍术对战", "忍术对战", "演练模式", "强者挑战", "Ruvalsk", "无尽试炼"];

    public int PairingCount => Own(Catalogues.Fighters).Count * Choosable(Catalogues.Fighters).Count;

    /// <summary>The fights of so many consecutive seeds, fought on all cores and given in order.</summary>
    public IEnumerable<SoakFight> Fight(int firstSeed, int count) =>
        Enumerable.Range(firstSeed, count).SelectOnAllCores(seed => new SoakFight(this, seed));

    internal string DrawMode(Random dice) => UnlimitedFire ? Practice : Mode ?? (Pairings ? "忍术对战" : Pick(Modes, dice));

    /// <summary>
    /// Under unlimited fire, which of the two the computer plays and how hard, decided by the seed alone so that the census can tell
    /// who played what; otherwise null, and the fight draws it.
    /// </summary>
    internal Steering? Steer(int seed)
    {
        if (!UnlimitedFire) return null;
        var dice = new Random(~seed);
        return new(dice.Next(2) == 0, dice.Next(2) == 0, (E_人机难度)dice.Next(2, 4));
    }

    /// <summary>Sets up the global state as the menus might, and tells who fights.</summary>
    internal string Arrange(全局管理脚本 global, int seed, Random dice)
    {
        global.玩法模式细分 = global.玩法模式 switch
        {
            "忍术对战" => Pick(["玩家单人", "人机单人", "人机单人", "玩家小队", "人机小队", "玩家强者", "人机强者"], dice),
            "无尽试炼" => Pick(["无尽单人", "无尽小队"], dice),
            _ => "",
        };
        (global.是否小队模式, global.是否对战人机) = (global.玩法模式细分.EndsWith("小队"), global.玩法模式细分.StartsWith("人机"));
        (global.对战玩法人机难度, global.强者挑战难度) = (Pick(["简单", "一般", "困难", "困难"], dice), Pick(["普通", "困难"], dice));
        (global.对战玩法血量倍率, global.对战玩法战斗时间) = (Pick([0.5f, 1, 1.5f], dice), Pick([30f, 60, 120], dice));
        (global.是否屏幕抖动, global.是否动态模糊, global.演练模式地图序号) = (dice.Next(2) == 0, dice.Next(2) == 0, dice.Next(5));
        (global.Xevrandil关卡选择, global.Xevrandil是否双人挑战) = (dice.Next(2) == 0 ? "Jaskelin" : "Varnoke", dice.Next(2) == 0);
        if (global.玩法模式 == "无尽试炼") 存档读档脚本.存档实例玩法.无尽试炼当前层 = Pick([1, 10, 50, 100, dice.Next(1, 400), dice.Next(1, 400)], dice);

        角色信息SO[] catalogues = [Catalogues.Fighters, Catalogues.Scrolls, Catalogues.Summons];
        for (int slot = 0; slot < 9; slot++)
            (global.己方阵容[slot], global.敌方阵容[slot]) = (Pick(Own(catalogues[slot / 3]), dice), Pick(Choosable(catalogues[slot / 3]), dice));
        if (Pairings)
        {
            var (own, foes) = (Own(Catalogues.Fighters), Choosable(Catalogues.Fighters));
            (global.己方阵容[0], global.敌方阵容[0]) = (own[seed / foes.Count % own.Count], foes[seed % foes.Count]);
        }

        global.己方登场角色 = Catalogues.Fighters.角色信息[global.己方阵容[0]].图标绑定对象;
        global.敌方登场角色 = Catalogues.Fighters.角色信息[global.敌方阵容[0]].图标绑定对象;
        return $"{global.玩法模式} {global.玩法模式细分}".Trim() + $", {Names(global.己方阵容)} against {Names(global.敌方阵容)}";

        string Names(List<int> team) => string.Join('/', catalogues.Select((catalogue, i) => catalogue.角色信息[team[3 * i]].图标名称));
    }

    /// <summary>The parts a fighter can be given in a soak, for <see cref="Census"/>.</summary>
    public static readonly string[] Parts =
        ["player 1", "player 2", "computer 简单", "computer 一般", "computer 困难", "team member", "endless bench", "under 幻身"];

    /// <summary>
    /// How often each fighter is given each part over so many seeds, read from the line-ups alone with no fight fought: that a
    /// fighter was soaked in every part is then seen, not taken on trust.
    /// </summary>
    public Dictionary<string, int[]> Census(int firstSeed, int count)
    {
        var world = ScrollArenaGame.Create(firstSeed);
        world.MakeCurrent();
        var global = 全局管理脚本.Instance;
        int clone = Catalogues.Scrolls.Find("幻身")?.序号 ?? -1;
        var census = new Dictionary<string, int[]>();
        for (int seed = firstSeed; seed < firstSeed + count; seed++)
        {
            var dice = new Random(seed);
            global.玩法模式 = DrawMode(dice);
            Arrange(global, seed, dice);
            if (Steer(seed) is { } steering)
            {
                Count(global.己方阵容[0], steering.Own ? $"computer {steering.Difficulty}" : "player 1");
                Count(global.敌方阵容[0], steering.Other ? $"computer {steering.Difficulty}" : "player 2");
                foreach (var side in (List<int>[])[global.己方阵容, global.敌方阵容])
                    if (side[3] == clone) Count(side[0], "under 幻身");
                continue;
            }

            bool versus = global.玩法模式 == "忍术对战", team = global.是否小队模式, members = versus && team || global.玩法模式细分 == "无尽小队";
            Count(global.己方阵容[0], "player 1");
            if (versus && global.玩法模式细分.StartsWith("玩家")) Count(global.敌方阵容[0], "player 2");
            for (int member = 0; member < (members ? 3 : 1); member++)
            {
                if (member > 0) Count(global.己方阵容[member], versus ? "team member" : "endless bench");
                if (global.己方阵容[3 + member] == clone) Count(global.己方阵容[member], "under 幻身");
                if (!versus) continue;
                if (member > 0) Count(global.敌方阵容[member], "team member");
                if (global.是否对战人机) Count(global.敌方阵容[member], $"computer {global.对战玩法人机难度}");
                if (global.敌方阵容[3 + member] == clone) Count(global.敌方阵容[member], "under 幻身");
            }
        }

        return census;

        void Count(int fighter, string part)
        {
            string key = Catalogues.Fighters.角色信息[fighter].图标名称;
            if (!census.TryGetValue(key, out var parts)) census[key] = parts = new int[Parts.Length];
            parts[Array.IndexOf(Parts, part)]++;
        }
    }

    static T Pick<T>(IReadOnlyList<T> choices, Random dice) => choices[dice.Next(choices.Count)];

    List<int> Own(角色信息SO catalogue) =>
        catalogue.Entries.Where(entry => Keys.Contains(entry.图标名称)).Select(entry => entry.序号).ToList() is [_, ..] given
            ? given : Choosable(catalogue);

    static List<int> Choosable(角色信息SO catalogue) =>
        [.. catalogue.Entries.Where(entry => !Subject.IsUnit(entry)).Select(entry => entry.序号)];
}

/// <summary>Whether the computer plays each side, and at what difficulty.</summary>
record struct Steering(bool Own, bool Other, E_人机难度 Difficulty);
