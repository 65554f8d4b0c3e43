namespace ScrollArena.Workshop;

/// <summary>A dry run of one move, which notes when its boxes open and where things are, so that the filming knows what to show.</summary>
sealed class Take
{
    const float LongestMove = 12;

    // A box has been seen to land by its third step.
    const int StepsToLand = 3;

    readonly List<(long Step, Vector2 Min, Vector2 Max)> extents = [];
    readonly List<long> strikes = [];
    readonly HashSet<Box> boxes = [];

    /// <summary>Plays the trial and notes all from the moment when the clip is first played until the move is over.</summary>
    public Take(string clip, Trial trial)
    {
        (Clip, Trial) = (clip, trial);
        var bout = trial.Begin(faults: (_, _) => { });
        int health = bout.Foe.当前血量;
        bool over = false;
        bout.Played.Clear();
        bout.Stepped += () =>
        {
            if (!bout.Played.Contains(clip)) bout.Played.Clear();
            if (over || bout.Played.Count == 0) return;
            Shown.UnionWith(bout.Played);
            if (extents.Count > 0) Damage += Math.Max(0, health - bout.Foe.当前血量);
            health = bout.Foe.当前血量;
            Note(bout);
            over = extents.Count * Clock.RealDelta > LongestMove || (extents.Count > 30 && bout.Hero.IsIdle && !IsLive(clip));
        };
        bout.Play(trial.Keys).LetGo().Until(() => over, LongestMove + 20);

        // An effect that lingers with nothing more to do is not worth the frames.
        if (strikes.Count > 0) extents.RemoveAll(extent => extent.Step > strikes[^1] + 90);
    }

    public string Clip { get; }

    public Trial Trial { get; }

    public int Damage { get; private set; }

    /// <summary>The clips that were played during the take.</summary>
    public HashSet<string> Shown { get; } = [];

    public bool IsEmpty => extents.Count == 0;

    public long FirstStep => extents[0].Step;

    public float Seconds => extents.Count * Clock.RealDelta;

    /// <summary>The steps worth a picture: the wind-up, the strikes, and then whichever lie furthest from those.</summary>
    public List<long> PickSteps(int count)
    {
        long last = extents[^1].Step;
        List<long> picked = [.. Plays.Spread(strikes, count - 2).Select(step => Math.Min(step + StepsToLand, last)).Distinct()];
        picked.Add(picked.Count > 0 ? (FirstStep + strikes[0]) / 2 : Math.Min(FirstStep + 6, last));
        while (picked.Count < count)
            picked.Add(extents.Select(extent => extent.Step)
                .MaxBy(step => Math.Min(picked.Min(other => Math.Abs(other - step)), 2 * Math.Min(step - FirstStep, last - step))));
        return [.. picked.Distinct().Order()];
    }

    /// <summary>So many steps, evenly spaced from the first to the last.</summary>
    public List<long> EvenSteps(int count) => [.. Plays.Spread([.. extents.Select(extent => extent.Step)], count)];

    /// <summary>The part of the stage that holds the fighters, their boxes and their effects at a step.</summary>
    public (Vector2 Min, Vector2 Max) ExtentAt(long step) => (extents[(int)(step - FirstStep)].Min, extents[(int)(step - FirstStep)].Max);

    static bool IsLive(string clip) => Scene.All<攻击特效脚本>().Any() || Scene.All<Box>().Any()
        || Scene.All<纯特效脚本>()
        .Any(visual => visual.特效动画.ClipName == clip || (visual.特效动画.Clip is { IsLooping: false } && visual.特效动画.Progress < 0.6f));

    void Note(Bout bout)
    {
        var (min, max) = (bout.Hero.Ground, bout.Hero.Ground);
        foreach (var fighter in Scene.All<Character>())
            if (fighter == bout.Hero || (!fighter.是否脱战 && Near(fighter.Ground)))
                Cover(fighter.Ground, fighter.Node.Y + fighter.角色体型[0] + 1, 3);
        foreach (var effect in Scene.All<攻击特效脚本>())
            if (Near(effect.Ground)) Cover(effect.Ground, effect.Node.Y + (effect.IsSummon ? 9 : 5), effect.IsSummon ? 5 : 3);
        foreach (var box in Scene.All<Box>())
        {
            if (Near(box.Node.Position)) Cover(box.Node.Position, box.Node.Y, Math.Min(box.碰撞组件.Extents.X, 10));
            if (boxes.Add(box) && extents.Count > 0 && (strikes.Count == 0 || bout.World.StepCount > strikes[^1] + StepsToLand))
                strikes.Add(bout.World.StepCount);
        }

        extents.Add((bout.World.StepCount, min, max));

        bool Near(Vector2 point) => Math.Abs(point.X - bout.Hero.Ground.X) < 20;

        void Cover(Vector2 ground, float top, float reach) =>
            (min, max) = (Vector2.Min(min, ground - new Vector2(reach, 1.5f)), Vector2.Max(max, new(ground.X + reach, top)));
    }
}
