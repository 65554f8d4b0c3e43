namespace ScrollArena.Workshop;

/// <summary>
/// Watches all through a fight what the audit looks for once a move has settled: a fighter that stands idle and free holds
/// nothing that a move forgot to undo, and none of its effects stays out of the pool for good. Also keeps the most instances
/// of each pooled template that were out at once.
/// </summary>
public sealed class IdleWatch
{
    /// <summary>Steps in a row: the step that ends a move may leave the last undo to the next clip event.</summary>
    const int Grace = 10;

    /// <summary>Longer than any one foe's run of time stops, in steps, unless its notes declare a longer run.</summary>
    const int LongestFreeze = 10 * 60;

    /// <summary>Longer than any form, buff or companion that ends by itself, as the audit waits them out.</summary>
    const double LongestEffect = 45;

    /// <summary>More of one template out at once than any fight needs: a crowd of the waves raises some 130 damage numbers.</summary>
    public const int MostOfOneTemplate = 250;

    readonly Dictionary<(Character, string), int> idleSteps = [];
    readonly Dictionary<Character, string> lastAction = [];
    readonly Dictionary<Character, float> freezeLeft = [];
    readonly Dictionary<Character, int> stopsSeen = [];
    readonly Dictionary<Character, HashSet<Character>> freezers = [];
    readonly Dictionary<Pooled, (string Clip, double Since)> outSince = [];
    readonly Dictionary<string, int> outNow = [];

    /// <summary>The most instances of each pooled template that were out at once.</summary>
    public Dictionary<string, int> HighWater { get; } = [];

    /// <summary>Call it after every step. Gives the first leftover that has lasted too long.</summary>
    public string? Find() => CheckPool() ?? CheckFighters();

    string? CheckFighters()
    {
        string? breach = null;
        HashSet<(Character, string)> seen = [];
        bool chainedStops = 战斗UI管理脚本.Instance.Exists() && 战斗UI管理脚本.Instance.无限火力启用;
        NoteFreezers();
        foreach (var fighter in Scene.All<Character>())
        {
            // Under unlimited fire any foe may stop time again as soon as its last stop ends, so a freeze counts from the stop
            // that last renewed it: one that outlasts every stop it was given still shows.
            float left = fighter.是否时停 ? fighter.时停计时 : 0;
            if (chainedStops && left > freezeLeft.GetValueOrDefault(fighter)) idleSteps.Remove((fighter, "是否时停"));
            freezeLeft[fighter] = left;

            if (!fighter.IsRunning || fighter.IsPhantom || fighter.是否脱战 || !fighter.IsAlive) continue;
            if (!fighter.IsIdle)
            {
                lastAction[fighter] = fighter.IsFree ? fighter.攻击状态 : fighter.受击状态;
                continue;
            }

            foreach (var (field, text) in Leftovers.Held(fighter, fighter.角色名称))
            {
                if (AuditNotes.AllowedAnywhere(Check.Leftover, field)) continue;
                seen.Add((fighter, field));
                int steps = idleSteps[(fighter, field)] = idleSteps.GetValueOrDefault((fighter, field)) + 1;
                if (steps >= (field == "是否时停" && fighter.时停计时 > 0 ? FreezeBound(freezers.GetValueOrDefault(fighter)) : Grace))
                    breach ??= $"{text}, idle and free for {steps} steps after \"{lastAction.GetValueOrDefault(fighter, "出场")}\"";
            }
        }

        // A count goes on only for a leftover seen at every step.
        foreach (var key in idleSteps.Keys.Where(key => !seen.Contains(key)).ToList()) idleSteps.Remove(key);
        return breach;
    }

    string? CheckPool()
    {
        string? breach = null;
        outNow.Clear();
        HashSet<Pooled> seen = [];
        foreach (var pooled in Scene.All<Pooled>())
        {
            // What waits in the pool is switched off, and so not found here.
            if (!pooled.InUse) continue;
            seen.Add(pooled);

            string template = pooled.Node.Template!.Name;
            outNow[template] = outNow.GetValueOrDefault(template) + 1;

            // An armour's glow goes back with the armour, which is watched by itself.
            if (Leftovers.ClipOf(pooled) is not { } clip || pooled.Node.Get<霸体特效销毁脚本>() is not null) continue;

            // As in the audit, an effect is allowed to stay in some clips and not in others.
            if (!outSince.TryGetValue(pooled, out var since) || since.Clip != clip) outSince[pooled] = since = (clip, Clock.RealNow);
            if (Clock.RealNow - since.Since < LongestEffect || Owner(pooled) is not { IsIdle: true, IsAlive: true } owner) continue;
            if (AuditNotes.AllowedAnywhere(Check.Leftover, clip)) continue;
            breach ??= $"the effect \"{template}\" of {owner.角色名称} stays out of its pool in clip \"{clip}\" for {LongestEffect} s";
        }

        foreach (var back in outSince.Keys.Where(pooled => !seen.Contains(pooled)).ToList()) outSince.Remove(back);
        foreach (var (template, count) in outNow)
        {
            if (count > HighWater.GetValueOrDefault(template) && count > MostOfOneTemplate)
                breach ??= $"{count} instances of \"{template}\" are out of the pool at once";
            HighWater[template] = Math.Max(HighWater.GetValueOrDefault(template), count);
        }

        return breach;
    }


    /// <summary>
    /// Keeps, for each frozen fighter, the foes that have stopped time while it stayed frozen; a fighter that thaws starts afresh.
    /// </summary>
    void NoteFreezers()
    {
        List<Character> stopped = [];
        foreach (var fighter in Scene.All<Character>())
        {
            // A fighter first seen, a double copied from one that stopped time, say, has stopped nothing yet.
            if (stopsSeen.TryGetValue(fighter, out int seen) && fighter.TimeStops > seen) stopped.Add(fighter);
            stopsSeen[fighter] = fighter.TimeStops;
        }

        foreach (var fighter in Scene.All<Character>())
        {
            if (!fighter.是否时停)
            {
                freezers.Remove(fighter);
                continue;
            }

            foreach (var freezer in stopped.Where(freezer => freezer.IsFoe(fighter)))
            {
                if (!freezers.TryGetValue(fighter, out var them)) freezers[fighter] = them = [];
                them.Add(freezer);
            }
        }
    }

    /// <summary>
    /// How long a fighter may stay frozen while its freeze still has time to run. Each foe that has stopped time on it may hold it
    /// through a run of stops of its own, longer for a foe whose notes declare so, and foes of one side may start theirs one after
    /// another, as the two players of a wave battle do: so the runs of those foes add up. A foe that has stopped no time, a unit
    /// of the waves standing by, say, holds it no longer.
    /// </summary>
    static int FreezeBound(HashSet<Character>? freezers) => Math.Max(LongestFreeze, (freezers ?? [])
        .Sum(freezer => Math.Max(LongestFreeze, (int)Math.Ceiling(60 * AuditNotes.LongestFreezeOf(freezer.角色名称)))));

    static Character? Owner(Pooled pooled) =>
        pooled.Node.GetInChildren<攻击特效脚本>()?.绑定角色 ?? pooled.Node.Get<纯特效脚本>()?.绑定角色;
}
