namespace ScrollArena.Workshop;

/// <summary>
/// Cuts the hero's projectiles short, as a counter that swallows them does: each one that flies in a clip asked for is sought to
/// the end of that clip as soon as it is seen in it, and must then go back to its pool within what is left of the clip. What
/// the cut leaves behind is found by the trial's own settling. The foe is untouchable meanwhile, as the one who swallows it is.
/// </summary>
sealed class Endings(IReadOnlySet<(string Template, string Clip)> asked)
{
    /// <summary>How far into its clip a counter seeks a projectile that it swallows.</summary>
    public const float Sought = 0.99f;

    /// <summary>For an end event that stands a little before the last frame, and for a clip that hands over to a short one.</summary>
    const float SlackSeconds = 0.1f;

    /// <summary>How long a projectile that stands still is watched before it counts as staying out.</summary>
    const int MostSteps = 600;

    readonly HashSet<(string, string)> done = [];
    readonly List<Cut> cuts = [];

    /// <summary>Each projectile that was cut, and what became of it.</summary>
    public List<Finding> Findings { get; } = [];

    /// <summary>The hero's side's projectiles in use, each with its template and the clip that it flies in.</summary>
    public static IEnumerable<(Pooled Pooled, 攻击特效脚本 Effect, string Template, string Clip)> Flying(string side) =>
        from pooled in Scene.All<Pooled>()
        where pooled.InUse && pooled.Node.IsActive
        let effect = pooled.Node.GetInChildren<攻击特效脚本>()
        where effect is { 是否飞行物: true, IsDestroyed: false } && effect.归属 == side && effect.特效动画.Clip is not null
        select (pooled, effect, Inventory.OwnerOf(pooled.Node), effect.特效动画.ClipName);

    public void Step(string side, Character foe)
    {
        foreach (var (pooled, effect, template, clip) in Flying(side))
            if (asked.Contains((template, clip)) && done.Add((template, clip)))
            {
                var playing = effect.特效动画.Clip!;
                foe.定时无敌((1 - Sought) * playing.Seconds + SlackSeconds);
                cuts.Add(new(pooled, effect.特效动画, template, playing));
                effect.特效动画.Play(playing.Name, Sought * playing.Frames);
            }

        foreach (var cut in cuts.ToList())
        {
            if (cut.Pooled.Value is not { InUse: true })
            {
                cuts.Remove(cut);
                continue;
            }

            cut.Steps++;
            cut.Seconds += cut.Animator.IsRunning ? Clock.Delta * cut.Animator.Speed : 0;
            float rest = (1 - Sought) * cut.Clip.Seconds + SlackSeconds;
            if (cut.Seconds <= rest && cut.Steps < MostSteps) continue;
            cuts.Remove(cut);
            Findings.Add(new(Check.Unending, $"{cut.Clip.Name}/{cut.Template}", $"a projectile sought to {Sought:0.##} of this clip stays out "
                + $"{What(cut)}: a counter that swallows it would leave it flying; end the clip by putting it away"));
        }
    }

    static string What(Cut cut) => cut.Animator.Clip != cut.Clip ? $"and goes on into \"{cut.Animator.ClipName}\""
        : cut.Clip.IsLooping ? "and loops" : $"at frame {cut.Animator.Frame:0.#} of {cut.Clip.Frames}";

    sealed class Cut(Pooled pooled, Animator animator, string template, Clip clip)
    {
        /// <summary>Reads as gone once it is put away, also if it is taken out again at once.</summary>
        public Handle<Pooled> Pooled { get; } = pooled;
        public Animator Animator { get; } = animator;
        public string Template { get; } = template;
        public Clip Clip { get; } = clip;
        public int Steps { get; set; }
        public float Seconds { get; set; }
    }
}
