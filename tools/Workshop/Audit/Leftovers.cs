namespace ScrollArena.Workshop;

/// <summary>Notes how a bout stands at rest, and later tells what has not gone back to that.</summary>
sealed class Leftovers(Bout bout)
{
    static readonly (string Name, Func<Character, float> Read)[] Stats =
    [
        ("伤害加成", c => c.伤害加成), ("暴击率", c => c.暴击率), ("额外移速", c => c.额外移速), ("叠加防御力", c => c.叠加防御力), ("免伤率", c => c.免伤率),
    ];

    readonly Dictionary<Character, float[]> stats =
        Scene.All<Character>().ToDictionary(c => c, c => Stats.Select(stat => stat.Read(c)).ToArray());
    readonly HashSet<(Pooled, string)> effects = [.. LiveEffects()];
    readonly (float, float, float, float, float) framing = Framing(bout);
    readonly Node? cameraParent = Camera.Main!.Node.Parent;

    public IEnumerable<Finding> Find()
    {
        var hero = bout.Hero;
        if (hero.IsAlive && hero.攻击状态 != "无")
            yield return new(Check.Endless, hero.角色动画.ClipName,
                $"the action \"{hero.攻击状态}\" never ends: it stands at frame {hero.角色动画.Frame:0.#} at speed {hero.角色动画.Speed}");
        foreach (var (field, text) in OfFighter(hero, "the fighter").Concat(OfFighter(bout.Foe, "the foe")).Concat(OfScene()))
            yield return new(Check.Leftover, field, text);
        foreach (var (pooled, clip) in LiveEffects().Except(effects))
            yield return new(Check.Leftover, clip,
                $"the effect \"{pooled.Node.Template}\" stays in this clip and never goes back to its pool");
        foreach (var other in Scene.All<Character>()
            .Where(other => other != hero && other != bout.Foe && !other.是否脱战 && !stats.ContainsKey(other)))
            yield return new(Check.Leftover, other.角色名称, "a further fighter stays on the stage");
    }

    static IEnumerable<(Pooled, string)> LiveEffects() =>
        from pooled in Scene.All<Pooled>()
        let clip = ClipOf(pooled)
        where pooled.InUse && clip is not null
        select (pooled, clip);

    static (float, float, float, float, float) Framing(Bout bout)
    {
        var follow = 镜头跟随脚本.Instance;
        return (bout.Director.原始镜头大小, follow.WidthX, follow.MinY, follow.高度数值, follow.前视点数值);
    }

    /// <summary>
    /// What a living fighter holds that nothing times: once it has stood idle for a while, each is a move that forgot to undo it.
    /// A freeze is timed, but none lasts long.
    /// </summary>
    public static IEnumerable<(string Field, string Text)> Held(Character fighter, string who)
    {
        int timedLayers = (fighter.无敌持续计时 > 0 ? 1 : 0) + (fighter.替身无敌计时 > 0 ? 1 : 0);
        if (fighter.是否护盾)
        {
            // A form may keep its shield for as long as it lasts; the audit waits the form out and finds a shield left after it.
            if (fighter.特殊形态 == "暂无") yield return ("是否护盾", $"{who} keeps its shield: 护盾解除 is never called");
        }
        else if (fighter is { 是否霸体: true, 霸体持续计时: <= 0 } && !IsBlocking(fighter))
            yield return ("是否霸体", $"{who} keeps its armour with no time left on it: 霸体解除 is never called");
        if (fighter.无敌层数 > timedLayers) yield return ("是否无敌", $"{who} stays invincible: a 无敌 or 消失 is never undone");
        if (fighter.是否消失 && !fighter.是否无敌) yield return ("是否消失", $"{who}'s ground marker stays hidden after its invincibility");
        if (fighter.是否动画停止 || (fighter.角色动画.Speed == 0 && !fighter.是否时停)) yield return ("是否动画停止", $"{who}'s animator stays stopped");
        if (fighter.是否时停)
            yield return ("是否时停", fighter.时停计时 > 0 ? $"{who} stays frozen" : $"{who} stays frozen with no time left on it: nothing thaws it");
        if (!fighter.角色碰撞.Enabled) yield return ("角色碰撞", $"{who}'s hurt area stays off");

        // The end of a timed invincibility shows the fighter whole again, however faint a move left it.
        if (!fighter.角色贴图.IsRunning || (fighter.角色贴图.Alpha < 1 && timedLayers == 0)) yield return ("角色透明", $"{who} stays faded");
    }

    /// <summary>A block lasts for its time, or for as many hits as it has left.</summary>
    static bool IsBlocking(Character fighter) =>
        fighter.是否格挡 && (fighter.格挡持续计时 > 0 || fighter.格挡次数 > 0 || fighter.Xarvolmik格挡次数 > 0);

    /// <summary>The effect's clip, by which the audit notes allow one to stay out, or none if it is no effect that plays.</summary>
    public static string? ClipOf(Pooled pooled) =>
        (pooled.Node.GetInChildren<攻击特效脚本>()?.特效动画 ?? pooled.Node.Get<纯特效脚本>()?.特效动画)?.ClipName;

    IEnumerable<(string, string)> OfFighter(Character fighter, string who)
    {
        if (!fighter.IsAlive) yield break;
        if (!fighter.IsFree) yield return ("受击状态", $"{who} stays in \"{fighter.受击状态}\"");
        foreach (var held in Held(fighter, who)) yield return held;

        // A form may hover and be stronger for as long as it lasts.
        if (fighter.特殊形态 != "暂无") yield break;
        if (fighter.浮空高度 > 0.1f) yield return ("浮空高度", $"{who} hangs in the air: 落地 is never called");
        if (!stats.TryGetValue(fighter, out float[]? before)) yield break;
        foreach (var ((name, read), was) in Stats.Zip(before))
            if (Math.Abs(read(fighter) - was) > 0.001f) yield return (name, $"{who}'s stays at {read(fighter)}; it was {was}");
    }

    IEnumerable<(string, string)> OfScene()
    {
        var (director, camera) = (bout.Director, Camera.Main!);
        if (Clock.Scale != 1 || director.战斗时停) yield return ("时间", "time stays slowed or stopped");
        if (Math.Abs(camera.Size - director.原始镜头大小) > 0.01f || 镜头跟随脚本.Instance.是否镜头特写 || Framing(bout) != framing
            || camera.Node.Parent != cameraParent)
            yield return ("镜头", "the camera never gets its size and range back");
        if (camera.Filter is { } filter) yield return ("滤镜", $"the screen stays behind the filter {filter.Shader}");
    }
}
