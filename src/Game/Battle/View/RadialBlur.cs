namespace ScrollArena.Game.Battle;

/// <summary>The short full-screen effects that punctuate big moves. One runs at a time; a second is dropped, not queued.</summary>
public sealed class RadialBlur : Component
{
    readonly ScreenFilter 径向模糊材质 = new("RadialBlur"), 反色材质 = new("Invert"), 黑白化材质 = new("Greyscale");
    readonly ScreenFilter 黑白闪材质 = new("MonoFlash"), 波动材质 = new("Wave"), 色相分离材质 = new("HueSplit");
    Camera view = null!;
    float 持续时间, 总时间, strength;

    /// <summary>The running effect no longer shows, though its time still runs and keeps others out.</summary>
    bool hidden;

    public static RadialBlur Instance => Sole<RadialBlur>.Instance!;

    public bool 是否启用 => view.Filter is not null || hidden;

    /// <summary>How far out the radial blur showing now streaks what lies at a side (<see cref="StreakOf"/>); none while none shows.</summary>
    public float Streak => view.Filter == 径向模糊材质 ? StreakOf(strength) : 0;

    /// <summary>
    /// How far out a radial blur of the amount streaks what lies at the middle of the window's left or right side, as a share of the
    /// window's width. Each pixel takes five strides toward the middle, each 0.008 of the amount times the square of its distance
    /// from it: so ink short of a side by less than this is smeared up to the side, and looks cut. This is the least it streaks along
    /// a side: nearer the top or bottom a pixel lies further from the middle and streaks further (a quarter of the height from either
    /// by about a tenth more, at a corner by two fifths more), so what is kept clear by this may still be smeared there.
    /// </summary>
    public static float StreakOf(float amount) => 5 * 0.008f * 0.5f * 0.5f * amount;

    // The effects that move the picture can be switched off in the settings.
    static bool MotionAllowed => 全局管理脚本.Instance.是否动态模糊;

    public void 径向模糊(float 强度, float 时间) => Begin(径向模糊材质, 时间, MotionAllowed, 强度);

    public void 反色(float 时间) => Begin(反色材质, 时间);

    public void 黑白化(float 时间) => Begin(黑白化材质, 时间);

    public void 黑白闪(float 时间) => Begin(黑白闪材质, 时间);

    public void 波动(float 时间, float 波动等级) => Begin(波动材质, 时间, MotionAllowed, 波动等级);

    public void 色相分离(float 时间) => Begin(色相分离材质, 时间, MotionAllowed);

    /// <summary>Ends the running effect at once.</summary>
    public void Clear() => (view.Filter, hidden) = (null, false);

    /// <summary>Stops showing the running effect at once. Its time runs out as it would have, and no other begins meanwhile.</summary>
    public void ClearPicture()
    {
        if (view.Filter is null) return;
        (view.Filter, hidden) = (null, true);
    }

    protected override void OnCreate()
    {
        Sole<RadialBlur>.Claim(this);
        view = Node.Get<Camera>()!;
    }

    protected override void Step()
    {
        if (!是否启用) return;
        if ((持续时间 -= Clock.Delta) <= 0) Clear();
        else if (view.Filter is { } filter) SetParameters(filter);
    }

    void Begin(ScreenFilter filter, float seconds, bool allowed = true, float level = 0)
    {
        if (是否启用 || !allowed || seconds <= 0) return;
        (view.Filter, 持续时间, 总时间, strength) = (filter, seconds, seconds, level);
        SetParameters(filter);

        // What made room in the view earlier in this step makes room for the streak as well before the blur shows.
        if (filter == 径向模糊材质) InSight.Again();
    }

    void SetParameters(ScreenFilter filter)
    {
        float left = 持续时间 / 总时间;
        if (filter == 径向模糊材质) filter.Parameters["_BlurAmount"] = strength;
        else if (filter == 波动材质) filter.Parameters["_WaveStrength"] = strength * left;
        else if (filter == 色相分离材质) filter.Parameters["_TotalIntensity"] = 1 - left;
    }
}
