namespace ScrollArena.Workshop;

/// <summary>Holding the attack key beside a standing foe must land the whole chain before the foe is free again.</summary>
static class Chain
{
    const float LongestChain = 8, LongestFlight = 1;

    public static Finding? Test(Side side)
    {
        var trial = new Trial(side, "+J") { Opening = "energy:0" };
        var bout = trial.Begin(faults: (_, _) => { }).Play(trial.Keys);
        var (hero, foe) = (bout.Hero, bout.Foe);
        List<string> stages = [];
        string? lastHit = null, freedAfter = null;
        int health = foe.当前血量;
        bool struckSinceHit = false;
        Finding? drop = null;

        bout.Stepped += () =>
        {
            if (!hero.IsIdle && !stages.Contains(hero.角色动画.ClipName)) stages.Add(hero.角色动画.ClipName);
            struckSinceHit |= stages.Count > 0 && lastHit != stages[^1] && Scene.All<Attack>().Any(box => box.参数.攻击伤害 > 0);
            if (foe.当前血量 < health && stages.Count > 0)
            {
                drop ??= freedAfter is null ? null : Dropped(stages[^1], $"is free again between the hit of {freedAfter} and this one");
                (lastHit, health, struckSinceHit) = (stages[^1], foe.当前血量, false);
            }
            else if (lastHit is not null && foe.IsFree)
            {
                freedAfter ??= lastHit;
            }
        };

        // The key is let go in the last stage, which is known from a first run, so that the chain does not begin again.
        string? last = LastStage(trial);
        if (last is null) return Dropped("普攻", "is never attacked: the attack key does nothing");
        bout.Until(() => hero.角色动画.ClipName == last, LongestChain).LetGo().Play("...").Run(LongestFlight);
        if (lastHit is null) return Dropped(stages.FirstOrDefault(last), "three units ahead is never hit");
        return drop ?? (struckSinceHit ? Dropped(last, $"is last hit by {lastHit}, and what follows misses it") : null);

        Finding Dropped(string stage, string text) => new(Check.Chain, stage, $"with the attack key held, a standing foe {text}", trial);
    }

    static string? LastStage(Trial trial)
    {
        var bout = trial.Begin(faults: (_, _) => { }).Play(trial.Keys).Run(0.1f);
        bout.Until(() => bout.Hero.攻击状态 == "无" || bout.Moves.Distinct().Count() < bout.Moves.Count(), LongestChain);
        return bout.Moves.Distinct().LastOrDefault();
    }
}
