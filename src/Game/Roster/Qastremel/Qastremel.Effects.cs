using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Qastremel calls up: portals of violet night, bone that bursts from the ground, and a storm of pale sea-green. Each
/// wave, wall and slash covers its boxes' reach on the frames on which they live.
/// </summary>
static class QastremelEffects
{
    public static readonly Sheet Sheet = Sheets.Get("QastremelThings");

    /// <summary>Bone: a white edge, old ivory, a yellowed shade and the brown of the ground it comes from.</summary>
    public static readonly Palette Bone = new(0xFFFFF4, 0xECE4CC, 0xB8AC8C, 0x5A5040);

    /// <summary>The violet night of his portals and his fire.</summary>
    public static readonly Palette Night = new(0xFFE8FF, 0xE08AF8, 0xC04AE0, 0x3A0E58);

    /// <summary>The pale sea-green of his storm and his eyes.</summary>
    public static readonly Palette Sea = new(0xF0FFFE, 0x9AF8F0, 0x4AD8D0, 0x1A5A60);

    static readonly Image BonePiece = Sheet["bone"];

    static readonly Effect Skull = Sheet["skull"], Heart = Sheet["heart"], Crown = Sheet["crown"], Crest = Sheet["emblem"];

    /// <summary>Violet murk rising round his feet as he gathers power.</summary>
    public static Effect Gloom(float size) => (Smoke(size, Night).Faded(0.5f) + Motes(Night, size * 1.4f, size * 2, 8)).FadeInOut();

    /// <summary>A thread of violet drawn from the staff to where the pull reaches.</summary>
    public static Effect Tether(float reach) => Tendril(Night, reach, 0, 0.4f, 0.3f).FadeOut();

    /// <summary>A little storm, turning on the ground.</summary>
    public static Effect Storm(float width, float height) => (Tornado(Sea, width, height).Faded(0.8f) + Motes(Sea, width, height, 8)).FadeInOut();

    /// <summary>Bone bursting out of the ground across a blow's reach, with the dust it throws up.</summary>
    public static Effect Quake(float width, float height) =>
        (Spikes(Bone, width, height, (int)MathF.Max(3, width / 3)) + Debris(Bone, width * 0.5f, 8, BonePiece)).Emerge(height * 0.6f).FadeOut();

    public static Effect Portal(float radius) => (Ring(Night, radius, 0.16f) + Vortex(Night, radius * 0.85f).Faded(0.8f) + Glow(Sea, radius * 0.4f))
        .Scaled(0.45f, 1).At(0, radius);

    /// <summary>A wave of night rolled out across a box's width.</summary>
    static Effect NightWave(float width, float height) =>
        (Wave(Night, width, height).Faded(0.85f) + SpeedLines(Sea, width, height * 0.6f, 10)).At(0, height * 0.5f).FadeOut();

    /// <summary>The bone wall standing: stacked spurs as tall as its reach.</summary>
    static Effect BoneWall => Spikes(Bone, 3, 8.5f, 4) + Spikes(Bone, 2, 6, 3, 0.15f).At(0.3f, 0) + Glow(Night, 1.2f).Faded(0.5f).At(0, 1);

    public static ClipSet Attacks => field ??=
    [
        Clip("普攻1段特效", 30, 14, NightWave(17, 1.5f).At(6.5f, 0).Between(1, 12), Portal(1).Between(0, 10)).Event(1, 1).Returns(),
        Clip("普攻3段特效", 30, 18, Portal(1.2f).Between(0, 14), NightWave(9, 1.5f).At(2, 0).Between(1, 6), NightWave(14, 1.5f).At(5, 0).Between(4, 9),
                NightWave(19, 1.5f).At(7.8f, 0).Between(7, 12), NightWave(19, 2.5f).At(7.8f, 0).Between(10, 17))
            .Event(1, 1).Event(4, 2).Event(7, 3).Event(10, 4).Returns(),
        // It drifts for a second and a half, draws in what stands round it and strikes, then bursts.
        Clip("二技能风暴特效", 30, 52, Storm(5, 7).Between(0, 50), Storm(15, 3).Faded(0.6f).Between(20, 40), Burst(Sea, 4).At(0, 2).Between(40, 50),
                Crackle(Sea, 4).At(0, 3).Between(22, 48))
            .Event(0, 0).Event(22, 1).Event(40, 2).Returns(),
        // Two spurs strike first; then the wall rises and stands for the nearly three seconds it blocks.
        Clip("一技能骨墙特效", 30, 100, Quake(6, 3).Between(4, 10), Quake(8, 4.5f).Between(10, 16), BoneWall.Emerge(4).Between(16, 100).Fade((16, 1), (92, 1), (100, 0)).At(1, 0))
            .Event(4, 1).Event(10, 2).Event(16, 3).Returns(),
        Clip("奥义特效", 30, 40, Slash(Night, 18, -20, 0.6f).At(0, 2).FadeOut().Between(4, 10), Slash(Night, 25, 20, 0.7f).At(0, 2).FadeOut().Between(10, 16),
                Cross(Night, 30).At(0, 2.5f).FadeOut().Between(16, 24), (Slash(Sea, 35, 0, 1) + Burst(Night, 5)).At(0, 3).FadeOut().Between(24, 34),
                Portal(3).Between(0, 38))
            .Event(4, 1).Event(10, 2).Event(16, 3).Event(24, 4).Event(34, 5).Returns(),
    ];

    public static ClipSet Visuals => field ??=
    [
        Clip("传送门特效", 30, 20, Portal(1.6f).FadeInOut()).Returns(),
        Clip("替身特效", 30, 18, (Smoke(2, Night) + Debris(Bone, 2, 8, BonePiece)).FadeOut()).Returns(),
        Clip("标记特效", 30, 60, (Skull.Scaled(0.35f) + Glow(Night, 0.5f).Faded(0.6f)).Pop()).Returns(),
        Clip("标记特效2", 30, 90, (Skull.Scaled(0.5f) + Ring(Night, 0.8f) + Glow(Night, 0.8f)).Pop()).Returns(),
        Clip("音波特效", 30, 24, (Shockwave(Night, 8) + Ring(Sea, 6)).At(0, 2)).Returns(),
        Clip("捏心特效", 30, 30, (Heart.Scaled(0.6f).Pop() + Burst(Night, 1.4f) + Splash(Night, 1.5f)).At(0, 3)).Returns(),
    ];

    /// <summary>The large execution: night falls over the field and a great skull looks down on it.</summary>
    public static ClipSet DeathVisuals => field ??=
    [
        Clip("死终特效", 30, 100, Wash(Color.Hex(0x12061E).Fade(0.6f)).Fade((0, 0), (10, 1), (88, 1), (100, 0)),
            Skull.Scaled(1.6f).At(0, 7).Fade((0, 0), (20, 0.8f), (88, 0.8f), (100, 0)), Gloom(5).Between(0, 96)).Returns(),
    ];

    /// <summary>The bone crown and violet fire he wears once reinforced.</summary>
    public static readonly ClipSet Reinforced =
    [
        Loop("强化特效", 30, 40, Crown.Scaled(0.5f).At(0, 5.6f).Bob(0.1f), Aura(Night, 3, 5.4f).Faded(0.35f), Motes(Night, 3, 5.5f, 10, BonePiece)),
    ];

    /// <summary>The sign of his rank, a horned mark on the ground that points the way he faced as the stance began.</summary>
    public static readonly ClipSet Rank =
    [
        Loop("等级标志", 30, 60, (Seal(Night, 1.4f).Faded(0.5f) + Slash(Night, 1.2f, 0, 0.3f).At(1.2f, 0)).OnGround()),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Crest.Scaled(1.3f).At(3.2f, 1.4f).Still() + Glow(Night, 3).At(3.2f, 1.4f).Still();
}
