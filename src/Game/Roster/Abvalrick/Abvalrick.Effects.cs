/*
 * Builds his pictures from glows, rings and the sprites of one sheet, and lists them as two clip
 * sets. His moves bring up those in Visuals as plain pictures and send out those in Attacks as
 * attacks, whose events are numbered apart from the fighter's own. The functions after the sets
 * are shared parts, and some are drawn straight into the fighter's clips. Between inside a part
 * counts from the start of that part, so its inner timing holds wherever a clip places it. Static
 * fields are set from top to bottom, so the sheet, palettes and sprites must stay above the sets.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Abvalrick's moonlight looks like: silver and pale gold, and things carved from the moon's own stone.</summary>
static class AbvalrickEffects
{
    /// <summary>The frame that the statue jumps to when a foe comes near. Left alone, it has sunk by then.</summary>
    public const int StatueStrikes = 140;

    /// <summary>
    /// SetUp cuts icons from this same sheet by sprite name, such as "wheel" and "hare", so a
    /// sprite renamed here has to be renamed there too.
    /// </summary>
    public static readonly Sheet Sheet = Sheets.Get("AbvalrickRelics");

    public static readonly Palette Silver = new(0xFFFFFF, 0xCFDAFF, 0x7488F0, 0x4A5296), Gold = new(0xFFFDF0, 0xF6E2A0, 0xD8A648, 0x94703C);

    static readonly Palette Stone = new(0xF4F1EA, 0xB9B8CC, 0x8488B0, 0x5A5C80);
    static readonly Color Night = Color.Hex(0x0D1033);

    static readonly Effect Moon = Sheet["moon"], Wheel = Sheet["wheel"], Sickle = Sheet["sickle"], Fist = Sheet["fist"];
    static readonly Effect Hare = Sheet["hare"], Glaive = Sheet["glaive"], Star = Sheet["star"];

    /// <summary>One of the little moons of the volley.</summary>
    static readonly Effect Pearl = Glow(Silver, 1.1f) + Sheet["pearl"];

    /// <summary>
    /// The pictures of the ultimate follow on because their lengths fit its events. Abvalrick奥义背景
    /// starts on frame 14 and lasts 43, to 57; Abvalrick奥义背景2 takes over on 56 and lasts 63, to
    /// 119, when the camera returns. In the same way Abvalrick奥义 runs from 16 to 84 and
    /// Abvalrick奥义后段 from 84 to 119, while Abvalrick大招球特效 lasts from 0 to his landing on 140.
    /// Shortening one, or moving its event, opens a gap in the scene.
    /// </summary>
    public static readonly ClipSet Visuals =
    [
        Clip("Abvalrick1a特效", 30, 12, Tide(10.5f), Shockwave(Silver, 6).At(4.5f)).Sound(0, Sfx.WindCast).Returns(),
        Clip("分身二技能", 30, 22, (Glow(Gold, 3) + Sickle.Scaled(0.8f).FlippedX()).Pop().At(1.4f, 3.2f), Seal(Gold, 3.4f).OnGround().At(3))
            .OnLayer(Layer.Ground).Sound(0, Sfx.Shield).Returns(),
        Clip("Abvalrick盾受击特效", 30, 9, (Burst(Gold, 1.8f) + Ring(Silver, 2.8f).Scaled(0.45f, 1)).At(2.5f, -0.5f)).Returns(),
        Clip("Abvalrick受击特效", 30, 11, Ring(Gold, 4).OnGround(), KickedDust()).Returns(),
        Clip("Abvalrick拖尾特效", 30, 12, SpeedLines(Silver, 12, 4).At(-5, 2.6f), Crescent(Silver, 3).At(0.3f, 2.8f)).Returns(),
        Clip("Abvalrick滤镜", 30, 38, Wash(Night.Fade(0.55f))).OnLayer(Layer.Ground).Returns(),
        Clip("Abvalrick2技能球特效", 60, 70, PoundingMoon()).Sound(0, Sfx.Charge).Returns(),
        Clip("Abvalrick球出场特效", 30, 12, Shockwave(Silver, 6.5f).At(1), Ring(Gold, 5.5f).At(1, 3), Pearl.Move((0, 0.5f, 0), (6, 5, 0))
                .FadeOut().Around(8).At(1, 3))
            .Sound(0, Sfx.Bell).Returns(),

        // It marks the place that he has left for as long as he is away.
        Clip("Abvalrick大招球特效", 30, 140, Seal(Gold, 6).OnGround(), Pillar(Silver, 3.5f, 30).Between(0, 20), Pearl.Orbit(8, 5, 0.6f)
                .FadeInOut().At(0, 1))
            .Returns(),
        Clip("Abvalrick奥义背景", 30, 43, Heavens(), Disc(4.2f).Grow((0, 0.1f), (42, 1)).At(0, -2)).OnLayer(Layer.Ground).Returns(),
        Clip("Abvalrick奥义", 30, 68, Many(9, Phase).At(0, 1.6f), Charge(Gold, 7).At(0, 1).Between(0, 60)).Returns(),
        Clip("Abvalrick奥义背景2", 30, 63, Heavens(), (Seal(Gold, 6.4f).Held() + Disc(4.2f)).Grow((0, 1), (27, 1.15f), (38, 2.3f)).At(0, -2))
            .OnLayer(Layer.Ground).Returns(),
        Clip("Abvalrick奥义后段", 30, 35, Ring(Gold, 20).Every(12), Pearl.Scaled(1.5f).Move((0, 5, 0), (12, 15, 0)).Around(12).Spin(0.25f)
                .FadeInOut().At(0, 2),
                FocusLines(Gold.Core.Fade(0.5f)))
            .Returns(),
        Clip("yanwu", 30, 20, Smoke(4.5f, Silver).At(0, 2)).Sound(0, Sfx.WhooshHeavy).Returns(),
    ];

    /// <summary>What strikes by itself. The aerial ones are drawn from where they hang, at about his own height.</summary>
    public static readonly ClipSet Attacks =
    [
        Clip("Abvalrick大拳砸下", 30, 32, Fist.Fall(13, 6).Move((14, 0, 0), (18, 0, -0.3f), (28, 0, 5)).Fade((0, 0), (2, 1), (19, 1), (27, 0))
                .At(-3, 0.4f),
                Slam(Stone, 8).At(-3).Between(6, 26), (Shockwave(Gold, 8) + Burst(Gold, 4).At(0, 1.5f)).At(-3).Between(18, 32))
            .Sound(0, Sfx.WhooshHeavy).Event(6, 0).Event(18, 1).Returns(),

        Clip("银轮地面", 30, 32, Rolling().Move((0, 1, 0), (5, 10, 0.4f), (17, 16, 0.8f), (26, 2, 0.4f)).Trail(2).At(0, 4.2f).Between(0, 27),
                Sparks(Gold, 6, 14, 150, 60).Every(5).At(15).Between(5, 20), Slash(Silver, 23, 182, 1).At(10, 4.5f).Between(19, 30))
            .OnLayer(Layer.Ground).Sound(0, Sfx.Spin).Repeat(0, 3, 10).Sound(10, Sfx.Spin).Event(19, 1).Sound(18, Sfx.SwingHeavy).Returns(),
        Clip("银轮空中", 30, 32, Rolling().Move((0, -3, 4.5f), (5, 5, 3), (17, 10.5f, 2.4f), (26, -3, 6)).Trail(2).Between(0, 27),
                Slash(Silver, 23, 170, 1).At(4, 4).Between(19, 30))
            .OnLayer(Layer.Ground).Event(0, 5).Sound(0, Sfx.Spin).Repeat(0, 3, 10).Sound(10, Sfx.Spin).Event(19, 1)
            .Sound(18, Sfx.SwingHeavy).Returns(),

        Clip("Abvalrick球砸开", 30, 26, Disc(2.2f).Move((0, -4, 6), (6, -1, 3.5f)).Between(0, 7), Shatter(6.5f).At(-1, 4).Between(6, 26),
                Shockwave(Silver, 7.5f).At(-1).Between(6, 22))
            .Event(6, 0).Event(6, 100).Returns(),
        Clip("Abvalrick球空中砸开", 30, 28, Disc(2.2f).Move((0, -4, 0), (8, -1, -1)).Between(0, 9), Shatter(6.5f).At(-1, -1).Between(8, 28))
            .Event(0, 1).Event(0, 2).Event(8, 0).Event(8, 100).Returns(),

        Clip("Abvalrick球乱射", 30, 28, Many(12, i => Shot(19, (i * 5 % 7 - 3) * 3.4f).At(-2, 3.6f).Between(i * 1.1f, i * 1.1f + 6)),
                Many(5, i => Shot(19, 180).At(19, 1 + 1.4f * i).Between(17 + i % 2, 25)))
            .Sound(0, Sfx.GunBurst.Pitched(1.4f)).Repeat(0, 1, 6, 11).Event(18, 1).Sound(17, Sfx.Whoosh).Returns(),
        Clip("Abvalrick球散射", 30, 36, Many(3, wave => Fan(-9, 22, 20).At(-2, 3.5f).Between(wave * 5, wave * 5 + 7)),
                Shatter(4).Row(3, 3.6f, delay: 1).At(6.5f, 3.5f).Between(14, 27), Beam(Gold, 22, 3).At(-2, 4.5f).Between(20, 30),
                    Shatter(5).At(15, 5.5f).Between(21, 36))
            .Sound(0, Sfx.LightCast).Repeat(0, 1, 6, 11).Event(16, 2).Sound(15, Sfx.ExplosionSmall).Event(21, 1).Sound(21, Sfx.Explosion)
            .Returns(),
        Clip("Abvalrick球空中散射", 30, 34, Pearl.Move((0, 0, 0), (4, 2.2f, 0)).Around(6).Spin(1).FadeOut().Between(0, 22),
                Many(3, wave => Fan(-32, 8, 20).Between(2 + wave * 5, 9 + wave * 5)),
                Beam(Gold, 21, 3).Rotated(-6).Between(19, 29), Shatter(5.5f).At(16, -1.8f).Between(20, 34))
            .Event(0, 0).Sound(2, Sfx.LightCast).Repeat(5, 3, 8, 13).Event(20, 1).Sound(20, Sfx.Explosion).Returns(),

        Clip("Abvalrick石像出现", 60, 220, Watching().Between(0, StatueStrikes - 2), Reaping().Between(StatueStrikes, 220))
            .OnLayer(Layer.Ground).Event(8, 0).Event(22, 2).Event(122, 21).ReturnsAt(StatueStrikes - 2).Resumes(StatueStrikes)
            .Repeat(1, 148, 160, 172).Sound(146, Sfx.SwingHeavy).Sound(158, Sfx.Swing).Sound(170, Sfx.SwingHeavy)
            .Sound(186, Sfx.WhooshHeavy)
            .Event(188, 11).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => (Seal(Gold, 3.1f).Still() + Moon.Scaled(0.62f)).At(2.6f)
        + Many(5, i => Drawing(Sheet["pearl"]).At(-5.6f + i * 0.7f, -2 + i));

    /// <summary>A crescent that sweeps out along the ground.</summary>
    public static Effect Tide(float reach) =>
        (Glow(Silver, 4) + Sickle).Stretch((0, 0.6f, 0.6f), (5, 1.2f, 1.2f)).Move((0, 0, 0), (6, reach - 3.5f, 0)).Trail(3).FadeOut()
            .At(0, 3.6f);

    /// <summary>The pull of a moon that hangs far ahead of him, and its bursting.</summary>
    public static Effect Undertow() =>
        Beam(Silver, 12.5f, 0.7f).Rotated(-9).At(2, 3.2f) + (Vortex(Silver, 5.5f).Faded(0.6f) + Charge(Gold, 8) + Disc(1.1f).Pop())
            .At(14, 1.2f);

    /// <summary>
    /// Breaks at (14, 1.2), the point where Undertow hangs its moon, so the two must be moved
    /// together. 普攻4段 starts this on 16, the frame of its last hit, two frames before Undertow
    /// ends, which leaves no empty moment between them.
    /// </summary>
    public static Effect Collapse() => Slash(Gold, 20, -6, 0.7f).At(8, 1.8f) + Shatter(4.5f).At(14, 1.2f);

    /// <summary>
    /// The wheel spins first and is squashed to 0.4 of its width afterwards, so it looks like a
    /// disc seen from the side. The other way round, the narrow shape itself would tumble.
    /// </summary>
    public static Effect Ward() => (Glow(Gold, 2.8f).Faded(0.5f) + Wheel.Scaled(0.72f).Spin(0.4f).Scaled(0.4f, 1).Pop()).At(2.1f, 2.7f);

    public static Effect Shell() => Barrier(Gold, 3.4f) + Pearl.Scaled(0.7f).At(3.4f).Around(6).Spin(0.7f).FadeInOut();

    public static Effect Retinue() => Pearl.Orbit(6, 2.8f, 2).At(0, 2.8f);

    /// <summary>The end of the ultimate, from his landing: moonlight pins the foe, the moon comes down on it, and breaks.</summary>
    public static Effect Moonfall() => Layers(
        Slam(Stone, 6).Between(0, 16),
        (Seal(Gold, 12.5f).OnGround().At(7) + Beam(Silver, 24, 3.5f).At(1, 3.6f)).Between(2, 22),
        Disc(8).Fall(26, 15).Fade((12, 1), (18, 0.5f)).Move((17, 0, 0), (24, 0, 6)).Shake(0.06f).At(12, 7).Between(8, 69),
        (Shockwave(Gold, 26) + Debris(Stone, 14, 20)).At(12).Between(23, 50),
        Pillar(Silver, 2.4f, 26).Faded(0.5f).Row(7, 7, delay: 2).At(-17).Between(23, 60),
        Charge(Gold, 14).At(12, 13).Between(40, 66),
        ScreenFlash(Gold.Core).Between(23, 36),
        (Shatter(13) + Slash(Gold, 70, 8, 1.6f)).At(17, 12).Between(68, 90),
        ScreenFlash(Silver.Core.Fade(0.7f)).Between(68, 76));

    /// <summary>
    /// A radius of 4 shows the moon sprite at its own size. The 8 used in Moonfall doubles it and
    /// gives a glow of 12.8.
    /// </summary>
    static Effect Disc(float radius) => Glow(Silver, radius * 1.6f).Held() + Moon.Scaled(radius / 4);

    /// <summary>
    /// The sizes all follow from reach, so a caller scales the whole burst with one number: a reach
    /// of 5 gives 5 for the ring, 3.5 for the burst and 6 for the chips.
    /// </summary>
    static Effect Shatter(float reach) =>
        Ring(Gold, reach) + Burst(Silver, reach * 0.7f) + Scatter(Sheet["chip"], null, reach * 1.2f, 12, reach * 0.16f);

    static Effect Rolling() => (Glow(Silver, 5.5f).Faded(0.6f) + Wheel.Scaled(1.15f).Spin(3)).Pop();

    /// <summary>
    /// Fly comes before Rotated, so the turn applies to the path too, and 180 degrees sends a pearl
    /// back towards him. Abvalrick球乱射 takes its angles from (i * 5 % 7 - 3) * 3.4, which runs
    /// -10.2, 6.8, 0, -6.8, 10.2, 3.4, -3.4 and then repeats: seven directions are used before one
    /// returns, and shots that follow each other part widely.
    /// </summary>
    static Effect Shot(float reach, float degrees) => (Comet(Silver, 0.5f, 6).Held() + Sheet["pearl"]).Fly(reach).Rotated(degrees);

    /// <summary>
    /// Seven shots spread evenly with both ends included: from -9 to 22 they lie about 5.2 degrees
    /// apart, with the fourth at 6.5. The division must stay in floating point, or the first six
    /// would share one angle. Odd shots stop 2.5 short, so a reach of 20 alternates with 17.5 and
    /// the front is ragged.
    /// </summary>
    static Effect Fan(float from, float to, float reach) => Many(7, i => Shot(reach - i % 2 * 2.5f, float.Lerp(from, to, i / 6f)));

    /// <summary>Forms over his head and comes down three times on the foe that he holds.</summary>
    static Effect PoundingMoon() => Disc(2).Grow((0, 0.1f), (10, 1)).Faded(0.9f)
        .Move((11, 0, 0), (18, 5.3f, -2.6f), (26, 4.6f, 0), (34, 5.3f, -2.6f), (42, 4.6f, 0), (50, 5.3f, -2.6f), (62, 2, 0), (70, 4.3f, -2))
        + Burst(Gold, 3).Every(16).At(5.3f, -3.4f).Between(18, 66);

    /// <summary>
    /// The first 22 stars stay within 11 across and 6 up or down, and the other 24 spread to 21 and
    /// 12, so the sky is denser in the middle while its edges are still covered. Position, size and
    /// twinkle each draw on their own noise channel, 0 to 3; a shared channel would tie, say, a
    /// star's size to its place.
    /// </summary>
    static Effect Heavens() => Wash(Night).Held() + Many(46, i => Star.Scaled(0.3f + Noise.At(i, 2) * 0.7f).Pulse(0.3f, 1 + Noise.At(i, 3))
        .At(Noise.Between(-1, 1, i, 0) * (i < 22 ? 11 : 21), Noise.Between(-1, 1, i, 1) * (i < 22 ? 6 : 12) - 2));

    /// <summary>The moon's phases light up one by one in an arch over him.</summary>
    static Effect Phase(int i)
    {
        // Runs from 200 degrees down to -20 in steps of 27.5, so i = 4 stands at 90, the top of an
        // arch 6.6 wide to each side and 4.4 high. The middle three are full moons and the rest
        // crescents.
        var (at, face) = (Toward(200 - 27.5f * i) * new Vector2(6.6f, 4.4f), i is 3 or 4 or 5 ? Moon.Scaled(0.16f) : Sickle.Scaled(0.2f));
        // Crescents up to the top are mirrored, so the two sides of the arch face opposite ways.
        // Each phase appears three frames after the last, the ninth on 24, and they all stay until
        // 68, the end of the clip.
        return (Glow(Gold, 1.4f) + (i > 4 ? face : face.FlippedX())).Pop().At(at.X, at.Y).Between(3 * i, 68);
    }

    static Effect Statue(Effect arm) => (Hare + arm.At(0.3f, 5.2f)).At(-2.6f);

    /// <summary>
    /// Covers the statue's wait, up to frame 138, where an undisturbed one is returned. The seal on
    /// the ground shows from 22 to 122, the frames of events 2 and 21 in the statue's clip, so
    /// those numbers belong together.
    /// </summary>
    static Effect Watching() => Layers(
        Crack(Gold, 5).At(-2.6f), Seal(Silver, 11).Scaled(1, 0.13f).Faded(0.6f).At(10).Between(22, 122),
        Statue(Glaive.Rotated(62)).Emerge(13), (Shockwave(Stone, 9) + Debris(Stone, 9)).At(4).Between(6, 40));

    /// <summary>
    /// Counts from StatueStrikes, so its frame 8 is frame 148 of the clip. The glaive's strokes end
    /// on 8, 20, 32 and 48, which are 148, 160, 172 and 188, the frames of the clip's hit events.
    /// Each tide starts three frames ahead of its stroke, on 5, 17, 29 and 45, and the last is
    /// drawn taller and stays longer.
    /// </summary>
    static Effect Reaping() => Layers(
        Statue(Glaive.Swing((0, 62), (4, 85), (8, -25), (14, -30), (20, 60), (27, 85), (32, -25), (42, -38), (48, 95), (70, 62)))
            .Move((66, 0, 0), (80, 0, -1)).FadeOut(),
        Many(4, i => Tide(21).Scaled(1, i == 3 ? 1.3f : 1).Between(i == 3 ? 45 : 5 + 12 * i, i == 3 ? 66 : 20 + 12 * i)));
}
