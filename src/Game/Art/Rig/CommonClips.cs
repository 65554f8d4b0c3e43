using static ScrollArena.Game.Art.Motion;
using static ScrollArena.Game.Art.Poses;

namespace ScrollArena.Game.Art;

/// <summary>The clips that every fighter has: standing, running and being hit.</summary>
public static class CommonClips
{
    static readonly Motion Breathing = Cycle(0, 40, 40, Pose.Stance, Pose.Stance.Shifted(1, 7, lean: 1.5f) with { Weapon = 3 });
    static readonly Motion Thrown = Keys((0, HitHigh.Airborne())).To(4, Launched, Pace.Slowing).To(12, Launched with { Spin = -12 }).Stays();
    static readonly Motion Blasted = Keys((0, HitLow)).To(3, Folded, Pace.Slowing).To(8, Folded with { Spin = -25 })
        .To(14, Launched with { Spin = -12 }).Stays();
    static readonly Motion Dropped = Keys((0, Launched with { Spin = -12 }), (9, Dropping)).Stays();
    static readonly Motion Bounced = Keys((0, Lying)).To(4, Dropping.Moved(0, 25) with { Spin = -18 }, Pace.Slowing)
        .To(9, Launched with { Spin = -12 }).Stays();
    static readonly Motion Floored = Keys((0, Dropping.Moved(20, 55))).To(3, Lying, Pace.Quickening).Stays();
    static readonly Motion Risen = Keys((0, Lying), (4, new((10, -48), -25, (-75, -20), (75, -110), (120, -20), (85, -20), -8)), (8, Kneel));
    static readonly Motion Slain = Keys((0, HitHigh), (7, Launched.Moved(0, 30))).To(13, Lying, Pace.Quickening)
        .To(16, Lying.Moved(0, -14), Pace.Slowing).To(19, Lying, Pace.Quickening).Stays();

    /// <summary>To begin a fighter's set with, since the idle clip must be its first: <c>[.. puppet.Common(), puppet.Clip(…)]</c>.</summary>
    /// <param name="form">Gives each name the suffix "（form）".</param>
    public static IEnumerable<Clip> Common(this Puppet puppet, string? form = null)
    {
        return
        [
            Clip("待机", 40, Breathing).Loops(),
            Clip("移动", 15, Motions.Run(0, 15)).Loops(),
            Clip("出场", 24, Motions.PowerUp(8)).Ends(),
            Clip("地面受击1", 12, Reeling(HitHigh)),
            Clip("地面受击2", 12, Reeling(HitLow)),
            Clip("空中受击1", 12, Thrown),
            Clip("空中受击2", 14, Blasted),
            Clip("抓取受击1", 16, Cycle(0, 16, 16, Held, Held.Feet((-10, -52), (5, -25)) with { Head = -22 })).Loops(),
            Clip("抓取受击2", 16, Cycle(0, 16, 16, Limp, Limp.Shifted(-3, 3, lean: 4))).Loops(),
            Clip("下落", 9, Dropped),
            Clip("弹地", 9, Bounced),
            Clip("躺地", 6, Floored),
            Clip("起身", 12, Risen),
            Clip("死亡", 20, Slain),
            Clip("替身", 9, Keys((0, Landing with { Faded = 1 }), (3, Landing))).Ends(),
            Clip("秘卷通灵", 15, Motions.CastDown(5)).Ends(),
        ];

        Clip Clip(string name, float frames, Motion motion) => puppet.Clip(form is null ? name : $"{name}（{form}）", 30, frames, motion);
    }

    /// <summary>Gives the fall its event 1, for a fighter whose frame script cries out as he dies.</summary>
    public static IEnumerable<Clip> CryingOutInDeath(this IEnumerable<Clip> clips) =>
        clips.Select(clip => clip.Name == "死亡" ? clip.Event(1, 1) : clip);

    /// <summary>A stagger lasts as long as the blow says, so the clip ends still off balance.</summary>
    static Motion Reeling(Pose hit) => Keys((0, hit.Shifted(6, 0))).To(2, hit.Shifted(-10, 0, lean: hit.Lean * 0.2f), Pace.Slowing)
        .To(12, hit.Shifted(8, 4, lean: hit.Lean * -0.4f)).Stays();
}
