namespace ScrollArena.Workshop;

/// <summary>Watches what must hold of every fighter once its frame step has tidied it up.</summary>
sealed class Invariants
{
    // Boxes and clip events act after the fighter's own step, so a breach counts only if the next few steps do not mend it.
    const int Grace = 5;

    // Energy that trickles in after the upkeep has capped it is a little over on every step.
    const float EnergySlack = 5;

    readonly Dictionary<Character, (string Breach, int Steps)> breaches = [];

    /// <summary>Call it after every step. Gives a breach once, when it has lasted too long.</summary>
    public string? Check()
    {
        string? lasting = null;
        foreach (var fighter in Scene.All<Character>())
        {
            if (!fighter.IsRunning || Breach(fighter) is not { } breach)
            {
                breaches.Remove(fighter);
                continue;
            }

            int steps = breaches.TryGetValue(fighter, out var earlier) && earlier.Breach == breach ? earlier.Steps + 1 : 1;
            breaches[fighter] = (breach, steps);
            if (steps == Grace) lasting = $"{fighter.角色名称} in clip \"{fighter.角色动画.ClipName}\": {breach}";
        }

        return lasting;
    }

    static string? Breach(Character fighter)
    {
        var (ground, body) = (fighter.Ground, fighter.Node.Position);
        bool leaving = fighter.是否脱战 && fighter.攻击状态 is "无" or "退场", carried = fighter.受击状态 == "抓取" || fighter.是否吸附;
        if (!float.IsFinite(body.X + body.Y)) return "its position is not a number";
        if (fighter.当前血量 < 0 || fighter.当前血量 > fighter.总血量) return "当前血量 is outside 0 to 总血量";
        if (!(fighter.当前能量 <= fighter.总能量 + EnergySlack)) return "当前能量 is above 总能量";
        if (fighter.当前奥义点数 > fighter.总奥义点数) return "当前奥义点数 is above 总奥义点数";
        if (fighter.是否死亡 != (fighter.受击状态 == "死亡") || (fighter.是否死亡 && fighter.当前血量 != 0)) return "it is dead and alive at once";
        if (!fighter.IsFree && fighter.攻击状态 != "无") return "it acts while it is being hit";
        if (fighter.是否无敌 != fighter.无敌层数 > 0) return "是否无敌 disagrees with 无敌层数";
        if (fighter is { IsIdle: true, 是否跳跃: false, 特殊形态: "暂无" } && Vector2.Distance(ground, body) > 0.01f) return "it idles off its base";
        if (!leaving && !carried && Vector2.Distance(ground, StageEdges.Clamp(ground)) > 1) return "it is off the stage";
        return null;
    }
}
