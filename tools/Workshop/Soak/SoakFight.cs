using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

/// <summary>One whole fight with no window, played by the computer and by random keys, with every round of a team battle.</summary>
public sealed class SoakFight
{
    /// <summary>Practice never ends, and a wave battle takes long: then the players are struck down to see that it does.</summary>
    /// <remarks>
    /// Players that the computer steers through a wave battle are made strong enough to see the last wave, which comes after some
    /// 400 seconds. A crowd may still keep one in the air for good, which its true health would not survive.
    /// </remarks>
    const float PracticeSeconds = 60, WaveSeconds = 180, StrongWaveSeconds = 900;

    const float LongestRound = 600, LongestWaveRun = 1000, AftermathSeconds = 9, LongestAction = 60;
    const int MostRounds = 5, StepsBetweenPaintings = 240;

    readonly SoakPlan plan;
    readonly Random dice;
    readonly Invariants invariants = new();
    readonly IdleWatch idle = new();
    readonly Painter painter = new();
    readonly Dictionary<Character, double> waitingSince = [];
    readonly World world;
    readonly 全局管理脚本 global;

    internal SoakFight(SoakPlan plan, int seed)
    {
        (Seed, this.plan, dice, world) = (seed, plan, new(seed), ScrollArenaGame.Create(seed));
        global = 全局管理脚本.Instance;
        try
        {
            Bout.Load(world, null, null, plan.DrawMode(dice), boss: false, _ => Description = plan.Arrange(global, seed, dice));
            for (int round = 1; FightRound(); round++) Require(round < MostRounds, "the team battle has more rounds than members");
            Troubles.AddRange(world.Missing.Where(missing => !AuditNotes.AllowedAnywhere(Check.Missing, missing.Name)).Select(Faults.Describe));
        }
        catch (Exception fault)
        {
            Troubles.Add(fault is BrokenRule ? fault.Message : Faults.Describe(fault));
        }
    }

    public int Seed { get; }

    public string Description { get; private set; } = "";

    /// <summary>What stopped the fight, or else what it found missing.</summary>
    public List<string> Troubles { get; } = [];

    /// <summary>
    /// The longest that either side's fighter waited on a cooldown of its skills, scroll, summon or substitution, in seconds: under
    /// unlimited fire no more than the refresh's 0.2 s.
    /// </summary>
    public double LongestCooldown { get; private set; }

    /// <summary>A hash of where everyone stood and how healthy, all through the fight.</summary>
    public ulong Digest { get; private set; }

    /// <summary>The most instances of each pooled template that were out at once.</summary>
    public IReadOnlyDictionary<string, int> HighWater => idle.HighWater;

    public static ulong Mix(ulong digest, ulong value) => (digest ^ value ^ (digest >> 29)) * 0x9E3779B97F4A7C15;

    /// <returns>Whether another round follows.</returns>
    bool FightRound()
    {
        var director = 战斗通用事件.Instance;
        Require(RunUntil(() => director.是否战斗状态, 20), "the fight never starts");
        bool computerPlaysOwn = dice.Next(2) == 0, computerPlaysOther = dice.Next(2) == 0;
        var difficulty = (E_人机难度)(2 + Seed % 2);
        if (plan.Steer(Seed) is { } steering)
        {
            (computerPlaysOwn, computerPlaysOther, difficulty) = steering;
            // As a player switches it on, with the practice tools' button.
            world.Click("无限火力");
            Require(战斗UI管理脚本.Instance.无限火力启用, "unlimited fire does not switch on");
        }

        bool hasPlayer2 = global.玩法模式细分.StartsWith("玩家") || global.玩法模式 == "演练模式" || (global.玩法模式 == "Ruvalsk" && global.Xevrandil是否双人挑战);
        int beaten = global.双方当前登场位.Sum();
        bool toTheEnd = global.玩法模式 == "Ruvalsk" && computerPlaysOwn && (computerPlaysOther || !hasPlayer2);
        if (toTheEnd)
            foreach (var player in director.Players) (player.总血量, player.当前血量, player.伤害加成) = (1_000_000, 1_000_000, 8);
        (string Action, double Since) doing = ("", 0);
        for (float seconds = 0; director.战斗结果 is null; seconds += Clock.RealDelta)
        {
            if (global.玩法模式 == "演练模式" && seconds > PracticeSeconds) return false;
            Require(seconds < (toTheEnd ? LongestWaveRun : LongestRound), "the fight never ends");
            if (global.玩法模式 == "Ruvalsk") TendWaves(director, seconds, toTheEnd);
            Drive(global.己方角色实例, computerPlaysOwn ? difficulty : null, player: 0);
            if (hasPlayer2) Drive(global.敌方角色实例, computerPlaysOther ? difficulty : null, player: 1);
            Step();
            if (global.己方角色实例!.攻击状态 is var action && (action != doing.Action || action == "无")) doing = (action, Clock.Now);
            if (Clock.Now - doing.Since > LongestAction) throw new BrokenRule($"{global.己方角色实例.角色名称} is stuck in the action \"{action}\"");
        }

        world.Input.ReleaseAll();
        return WatchAftermath(director, beaten);
    }

    bool WatchAftermath(战斗通用事件 director, int beatenBefore)
    {
        string result = director.战斗结果!;
        int gold = global.金币数量, payments = 0;
        bool leftScene = RunUntil(() =>
        {
            Require(director.战斗结果 == result && !director.是否战斗状态, "the fight goes on after its end");
            (payments, gold) = (payments + (gold == global.金币数量 ? 0 : 1), global.金币数量);
            return !director.Exists();
        }, AftermathSeconds);
        Require(payments <= 1, "the reward is paid twice");
        int beaten = global is { 玩法模式: "忍术对战", 是否小队模式: true } ? result == "平局" ? 2 : 1 : 0;
        Require(global.双方当前登场位.Sum() == beatenBefore + beaten, "the teams do not move on by one member");
        if (!leftScene) Require(Clock.Scale == 1, "time does not run after the end");
        else Require(RunUntil(() => world.SceneName == BattleScene.Name, 20), "the next round never loads");
        return leftScene;
    }

    void TendWaves(战斗通用事件 director, float seconds, bool toTheEnd)
    {
        // Only an open chest halts a wave battle that is not decided; a second later the player takes one of its boosts.
        if (!director.是否战斗状态 && world.StepCount % 60 == 0 && world.Clickables().Find(control => control.Name.StartsWith("选项")) is { } boost)
            world.Click(boost);
        if (seconds < (toTheEnd ? StrongWaveSeconds : WaveSeconds)) return;
        foreach (var fighter in Scene.All<Character>())
            if (fighter.角色归属 == "己方") fighter.当前血量 = 0;
    }

    void Drive(Character? fighter, E_人机难度? computer, int player)
    {
        if (!fighter.Exists() || !fighter.IsAlive) return;
        if (computer is { } difficulty)
        {
            if (!fighter.IsComputer) (fighter.人机控制器.是否启用人机, fighter.人机控制器.人机难度) = (true, difficulty);
            return;
        }

        if (dice.Next(5) != 0) return;
        Hold(global.电脑按键[9 * player + dice.Next(9)], dice.Next(5) < 2);
        if (dice.Next(3) != 0) return;

        // Mostly toward the foe, or the two would seldom meet.
        var way = fighter.追踪最近敌方() is { } foe && dice.Next(3) > 0 ? foe.Ground - fighter.Ground : new(dice.Next(-1, 2), dice.Next(-1, 2));
        Hold(player == 0 ? Key.A : Key.Left, way.X < 0);
        Hold(player == 0 ? Key.D : Key.Right, way.X > 0);
        Hold(player == 0 ? Key.S : Key.Down, way.Y < -0.6f);
        Hold(player == 0 ? Key.W : Key.Up, way.Y > 0.6f);
    }

    void Hold(Key key, bool down)
    {
        if (down) world.Input.Press(key);
        else world.Input.Release(key);
    }

    bool RunUntil(Func<bool> done, float within)
    {
        for (float seconds = 0; seconds < within; seconds += Clock.RealDelta)
        {
            if (done()) return true;
            Step();
        }

        return false;
    }

    void Step()
    {
        world.Step();
        if (world.SceneName != BattleScene.Name) return;
        if ((invariants.Check() ?? idle.Find()) is { } breach) throw new BrokenRule(breach);
        if (world.StepCount % StepsBetweenPaintings == 0 && Looks.Of(world, painter) is [var finding, ..])
            throw new BrokenRule($"{finding}");
        WatchCooldowns();
        foreach (var fighter in Scene.All<Character>())
            Digest = Mix(Digest, (ulong)fighter.当前血量 << 32 | BitConverter.SingleToUInt32Bits(fighter.Ground.X + fighter.浮空高度));
    }

    void WatchCooldowns()
    {
        foreach (var fighter in (Character?[])[global.己方角色实例, global.敌方角色实例])
        {
            if (!fighter.Exists()) continue;
            float most = MathF.Max(MathF.Max(fighter.一技能冷却计时, fighter.二技能冷却计时),
                MathF.Max(MathF.Max(fighter.秘卷冷却计时, fighter.通灵冷却计时), fighter.替身冷却计时));
            if (most <= 0.1f || !waitingSince.ContainsKey(fighter)) waitingSince[fighter] = Clock.Now;
            else LongestCooldown = Math.Max(LongestCooldown, Clock.Now - waitingSince[fighter]);
        }
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new BrokenRule(otherwise);
    }

    sealed class BrokenRule(string message) : Exception(message);
}
