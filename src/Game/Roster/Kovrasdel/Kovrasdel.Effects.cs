using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.Kovrasdel;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Kovrasdel puts on the stage: the bronze figure that fights beside him, pale teal light where time stands still, silver
/// knives, beams from his eyes, ice, the iron tractor of his ultimate, the road sign and the decoy that wears his coat.
/// </summary>
static class KovrasdelEffects
{
    public static readonly Sheet Sheet = Sheets.Get("KovrasdelThings");

    /// <summary>Stopped time: white at the heart, pale teal, verdigris, deep sea green.</summary>
    public static readonly Palette Still = new(0xFFFFFF, 0xBFF0E0, 0x3A9A8A, 0x0A3A3A);

    /// <summary>The figure's bronze.</summary>
    public static readonly Palette Bronze = new(0xFFF4C8, 0xE0B84A, 0xB88A2A, 0x5A3A10);

    public static readonly Palette Steel = new(0xFFFFFF, 0xE8EEF2, 0x9AA8B4, 0x3A4450);

    public static readonly Palette Gore = new(0xFFD0D0, 0xE04040, 0xA01818, 0x500808);

    static readonly Effect KnifePicture = Sheet["knife"], RollerPicture = Sheet["roller"], SignPicture = Sheet["sign"], DecoyPicture = Sheet["decoy"];
    static readonly Effect FistPicture = Sheet["fist"], DialPicture = Sheet["dial"], TickPicture = Sheet["tick"];

    /// <summary>The figure: a puppet of its own, floating on a trail of light, its fists half again his.</summary>
    public static readonly Puppet FigureBody = new("KovrasdelFigure")
    {
        Stance = new((0, -214), 2, (70, -270), (96, -300), (-20, -40), (24, -40)) { Head = 4, Wind = 0.5f },
    };

    /// <summary>A blow of the figure landing.</summary>
    public static Effect Knock(float radius) => Burst(Bronze, radius) + Glint(Still, radius * 0.7f);

    static Effect Figure(Motion act, float frames, float x = 0) =>
        Drawing(FigureBody.Picture(act, 30, frames)).Scaled(1.25f).At(x, 0.4f).FadeInOut() + Glow(Still, 2.6f).At(x, 3).Faded(0.35f);

    /// <summary>His figure's clips: each draws the figure over the boxes it makes, and ends by going back to the pool.</summary>
    public static ClipSet Figures =>
    [
        Clip(FigureJab, 30, 18, Figure(Jab(4) + Uppercut(8), 18), Knock(1.4f).At(2.6f, 2.6f).Between(4, 8), Knock(1.8f).At(2.6f, 3.4f).Between(8, 13))
            .Event(0, 0).Event(1, 1).Event(4, 2).Event(8, 3).Event(12, 4).Returns(),
        Clip(FigureSmash, 30, 20, Figure(Hook(3) + HeavyPunch(8), 20), Knock(1.4f).At(2.6f, 2.6f).Between(3, 7),
                (Knock(2.4f) + Shockwave(Bronze, 3)).At(3, 2.6f).Between(8, 14), SpeedLines(Still, 6, 2).At(4, 2.6f).Between(8, 14))
            .Event(0, 0).Event(3, 1).Event(8, 2).Event(12, 3).Returns(),
        Clip(Carry, 30, 24, Figure(Grab(2) + Motion.Keys((6, Poses.Choke)).Hold(12) + Hurl(14), 24), Vortex(Still, 2).At(1, 2).Between(2, 14),
                (Knock(2) + SpeedLines(Still, 5, 2)).At(3, 2.4f).Between(14, 20))
            .Event(0, 0).Event(2, 1).Event(14, 2).Event(18, 3).Returns(),
        Clip(Roller, 30, 40, Figure(Motion.Keys((0, Poses.Overhead)).Hold(6) + Hammer(8), 40), (Slam(Bronze, 5) + Crack(Still, 5)).Between(8, 22))
            .Event(0, 0).Event(6, 1).Returns(),
        Clip(StopPose, 30, 30, Figure(Motion.Still(Poses.Command), 30), Ring(Still, 3).At(0, 3).Pulse(0.1f, 4).FadeInOut()).Event(0, 0).Returns(),
        Clip(Barrage, 30, 54, Figure(PunchFlurry(2, 38) + HeavyPunch(40), 54), Flurry(Bronze, 4, 2.2f, 14).At(3, 2.6f).Between(3, 38),
                (Knock(2.6f) + Shockwave(Bronze, 4)).At(3.5f, 2.6f).Between(40, 48))
            .Event(0, 0).Event(1, 1).Repeat(2, 4, 7, 10, 13, 16, 19, 22, 25, 28, 31, 34).Event(36, 3).Event(40, 4).Event(46, 5).Returns(),
        Clip(StopBarrage, 30, 100, Figure(PunchFlurry(2, 84) + HeavyPunch(88), 100), Flurry(Bronze, 4.4f, 2.2f, 16).At(3, 2.6f).Between(3, 86),
                (Knock(3) + Shockwave(Still, 5)).At(3.5f, 2.6f).Between(88, 96))
            .Event(0, 0).Event(3, 1).Repeat(2, 6, 9, 12, 15, 18, 21, 24, 27, 30, 33, 36, 39, 42, 45, 48, 51, 54, 57, 60, 63, 66, 69, 72, 75, 78)
            .Event(40, 4).Event(66, 5).Event(88, 3).Returns(),
        Clip(Pierce, 30, 40, Figure(Motion.Keys((0, Poses.Reach)).To(2, Poses.Choke).Hold(20) + Palm(24), 40), Glint(Still, 1.6f).At(2.5f, 2.6f).Between(2, 8),
                (Thrust(Bronze, 6, 1.4f) + Burst(Gore, 2)).At(2, 2.6f).Between(24, 32))
            .Event(2, 0).Event(24, 1).Returns(),
    ];

    static Effect Beam(float length, float width) => (Fx.Beam(Still, length, width) + Glow(Still, 1.2f)).At(0, 3.6f);

    /// <summary>Everything but the figure: beams, ice, knives, the stop's dial, the blood, the road sign and the decoy.</summary>
    public static ClipSet Things =>
    [
        Clip(ShortLaser, 30, 20, Beam(24, 0.5f).At(12, 0).Between(2, 12).FadeOut(), Glint(Still, 1).At(0.4f, 3.6f).Between(0, 6)).Event(2, 0).Returns(),
        Clip(LongLaser, 30, 30, Beam(34, 0.8f).At(17, 0).Between(2, 24).FadeOut(), Glint(Still, 1.4f).At(0.4f, 3.6f).Between(0, 8))
            .Event(2, 0).Event(3, 1).Returns(),
        Clip(Ice, 30, 40, (Spikes(Still, 5, 3, 7) + Glow(Still, 3).Faded(0.5f)).OnGround().Between(0, 30), (Explosion(Still, 4) + Sparks(Steel, 4)).At(0, 1.5f).Between(30, 40))
            .Event(0, 0).Event(30, 1).Returns(),
        Clip(StopMark, 30, 30, DialPicture.Scaled(1.6f).Spin(-0.2f).FadeInOut(), Ring(Still, 4).Grow((0, 0.2f), (12, 1)).FadeOut()).Event(0, 0).Returns(),
        Clip(RevivedStopMark, 30, 30, DialPicture.Scaled(2.2f).Tinted(Gore.Glow).Spin(-0.3f).FadeInOut(), Ring(Gore, 5).Grow((0, 0.2f), (12, 1)).FadeOut())
            .Event(0, 0).Returns(),
        // A knife thrown in his stop hangs, quivering, until time runs again.
        Clip(StopKnifeClip, 30, 300, KnifePicture.At(0, 2.4f).Shake(0.03f), Glint(Steel, 0.5f).At(0.6f, 2.4f).Pulse(0.2f, 2)).Event(0, 0).Returns(),
        Clip(KnifeFlight, 30, 36, KnifePicture.At(0, 2.4f), SpeedLines(Steel, 3, 0.6f).At(-1.5f, 2.4f)).Event(0, 0).Returns(),
        Clip(CounterKnifeClip, 30, 30, Many(5, i => KnifePicture.Rotated(i * 72).At(0, 2.4f).Row(1, 0)).Between(0, 8),
                (Slash(Steel, 8, -20, 0.5f) + Cross(Steel, 4)).At(0, 2.4f).Between(0, 14))
            .Event(0, 0).Returns(),
        Clip(CounterKnifeShade, 30, 20, Many(3, i => KnifePicture.At(-1 - i, 2 + 0.4f * i)).FadeOut()).Returns(),
        Clip(Blood, 30, 300, Splash(Gore, 1.2f).At(0, 0.5f).Still(0.3f)).Returns(),
        Clip(BloodEnd, 30, 20, Splash(Gore, 2).At(0, 0.5f), Sparks(Gore, 2, 10, 90, 120)).Returns(),
        // The sign and the coat rack stand on the stage among the fighters, and he who walks over them or stands on the rack is seen
        // in front of them.
        Loop(SignClip, 30, 40, SignPicture.Scaled(0.9f).Sway(3, 0.8f), Glow(Bronze, 1).At(0, 2.8f).Pulse(0.2f, 1).Faded(0.5f))
            .OnLayer(Layer.Actors),
        Loop(DecoyClip, 30, 60, DecoyPicture.Scaled(1.6f).Sway(1.5f, 0.3f)).OnLayer(Layer.Actors),
        Clip(DecoyRevives, 30, 30, DecoyPicture.Scaled(1.6f).Shake(0.08f), (Burst(Gore, 2) + Ring(Still, 3)).At(0, 2).Between(0, 20))
            .OnLayer(Layer.Actors).Then(DecoyClip),
    ];

    /// <summary>The iron tractor dropped with him: it falls, settles and bursts its boiler under the foes it pins.</summary>
    public static ClipSet Vehicle =>
    [
        Clip(Steamroller, 30, 240, RollerPicture.Scaled(2.2f).At(0, -3.6f).Between(0, 214), Smoke(2.5f, Palette.Smoke).At(-1, 4).Every(30).Between(12, 214),
                (Explosion(Palette.Fire, 7) + Shockwave(Bronze, 10) + Debris(Palette.Earth, 6, 16)).Between(214, 240))
            .Event(0, 0).Event(8, 1).Event(214, 2).Returns(),
    ];

    public static ClipSet Visuals =>
    [
        Clip("冲刺烟雾1", 30, 16, Dust(3)).Returns(),
        Clip(FilterClip, 30, 24, Wash(Still.Dark.Fade(0.45f)).FadeInOut(), DialPicture.Scaled(4).Faded(0.25f).FadeInOut()).Returns(),
        Clip("Istrevan烟雾", 30, 24, Smoke(3, Palette.Smoke), Dust(4)).Returns(),
        Clip("Istrevan大招滤镜", 30, 30, ScreenFlash(Bronze.Glow.Fade(0.4f))).Returns(),
        Clip("Istrevan拳", 30, 14, FistPicture.Scaled(1.4f).Rotated(-90).Pop(), Knock(1.2f).At(0, -0.6f).Between(4, 12)).Returns(),
        Clip(CaptionClip, 30, 18, TickPicture.Scaled(0.8f).Pop().FadeOut()).Returns(),
        Clip("垂直气浪", 30, 20, Pillar(Still, 3, 8).FadeOut()).Returns(),
    ];

    /// <summary>The sparks that the figure's barrage throws off.</summary>
    public static ClipSet Sparks =>
    [
        Clip("Istrevan打击特效2", 30, 12, Knock(1.6f)).Returns(),
        Clip("Istrevan打击特效3", 30, 10, Knock(1.1f)).Returns(),
        Clip("Istrevan打击特效4", 30, 14, Shockwave(Bronze, 3)).Returns(),
        Clip("Istrevan打击特效5", 30, 10, Burst(Bronze, 0.9f) + Glint(Still, 0.7f)).Returns(),
        Clip("Istrevan打击特效6", 30, 12, FistPicture.Scaled(0.8f).Pop().FadeOut()).Returns(),
    ];

    /// <summary>The stopped clock's glow after a revive, and the sign's glint while its power is held.</summary>
    public static readonly ClipSet RevivedGlow = [Loop("吸血", 30, 30, Aura(Gore, 2.8f, 5).Faded(0.35f), Motes(Gore, 2.4f, 5, 6))];

    public static readonly ClipSet SignGlow = [Loop("路牌", 30, 30, Motes(Bronze, 2.2f, 4, 8), Glow(Bronze, 1.2f).At(1.6f, 2.2f).Pulse(0.2f, 2).Faded(0.4f))];

    /// <summary>Behind him in the finisher picture: the dial and the figure's fist.</summary>
    public static Effect Emblem => DialPicture.Scaled(2.6f).At(3, 2).Still() + Glow(Still, 3.4f).At(3, 2).Still() + FistPicture.Scaled(2).Rotated(-20).At(-3, 2.4f).Still();
}
