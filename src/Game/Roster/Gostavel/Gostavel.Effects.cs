/*
 * Draws Gostavel's sand and times its strikes. Visuals, Spark, Mark and ChargeAura raise no
 * events; the clips in Attacks do, and the event numbers choose what happens on those frames. The
 * small methods at the end build the shared pieces, and Between sets the frames on which a piece
 * lives, starting its own clock at the first of them. The ultimate runs through three clips joined
 * by Then, so their names must match exactly. Event takes frame then number, but Repeat takes the
 * number first and then its frames.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Gostavel's sand looks like: black iron with a turquoise charge in its seams.</summary>
static class GostavelEffects
{
    /// <summary>
    /// Read by the pieces below and by the clip sets after them, so it must stay first; static
    /// fields are filled in from top to bottom.
    /// </summary>
    public static readonly Sheet Sheet = Sheets.Get("GostavelSand");

    static readonly Palette Iron = new(0xA9B0D0, 0x4A466B, 0x35315A, 0x1A1426), Field = new(0xF0FFFD, 0x5FE6DC, 0x1FA9C2, 0x20304F);

    static readonly Effect Block = Sheet["block"], Spike = Sheet["spike"], Lance = Sheet["lance"], Sickle = Sheet["sickle"];
    static readonly Effect Drill = Sheet["drill"], Shard = Sheet["shard"];

    /// <summary>Shown by the fighter. Those that it spawns at another size are drawn to make up for it.</summary>
    public static readonly ClipSet Visuals =
    [
        Clip("Pulvanric特效1a", 30, 9, (SandArc(3.8f, 95, -45) + Claw(Field, 3.6f).At(2.4f, -0.2f)).Scaled(1 / 3f)).Returns(),
        Clip("Pulvanric特效2a", 30, 9, SandArc(3.4f, -75, 85).At(-0.4f, -0.2f).Scaled(1 / 3f)).Returns(),
        Clip("Pulvanric特效3a", 30, 11, (SandArc(5, -70, 80).At(0.3f, 3) + Thrust(Field, 5, 1.6f).Rotated(68).At(0.5f, 1.5f)).FlippedX()).Returns(),
        Clip("Pulvanric特效4a", 30, 18, Slam(Iron, 5.5f), Spikes(Iron, 10, 4, 7), Shockwave(Field, 6), Grit(5).At(0, 1)).Returns(),
        Clip("冲刺烟雾1", 30, 14, KickedDust()).Returns(),
        Clip("Pulvanric特效一技能捏", 30, 18, (ChargeBurst().At(1.3f, -3.4f) + Glint(Field, 2).Between(0, 8)).Scaled(5)).Returns(),
        Clip("Pulvanric1技能长按滤镜", 30, 32, Wash(Iron.Dark.Fade(0.4f))).OnLayer(Layer.Ground).Returns(),
        Clip("Pulvanric2技能砍滤镜", 30, 12, FocusLines(Field.Core.Fade(0.7f))).Returns(),
    ];

    public static readonly ClipSet Spark = [Clip("砂铁命中", 30, 9, Burst(Field, 1.7f), Grit(2.6f)).Returns()];

    /// <summary>
    /// The turning rate 1 / 1.5 is the inverse of the loop's length, 45 frames at 30 a second, so
    /// the shards come round as the loop starts again. The audit allows this clip by the same name.
    /// </summary>
    public static readonly ClipSet Mark = [Loop("Gostavel砂铁标记", 30, 45, Shard.Orbit(5, 1.4f, 1 / 1.5f).At(0, 2.4f))];

    public static readonly ClipSet ChargeAura =
        [Loop("爆气", 30, 30, Aura(Field).Faded(0.55f), Motes(Iron, 3.4f, 5.5f), Shard.Scaled(0.8f).Orbit(4, 1.9f).At(0, 1.2f))];

    /// <summary>The sand that strikes by itself. Each covers its boxes' reach on the frames on which they live.</summary>
    public static readonly ClipSet Attacks =
    [
        Clip("Pulvanric强普1a", 30, 11, SpeedLines(Field, 18, 3.5f).At(-2, 3), Many(4, Volley)).Sound(0, Sfx.Thrust).Event(1, 0).Returns(),
        Clip("Pulvanric强普2a", 30, 13, SandArc(5, 20, 170).Scaled(1.8f, 1).At(0, 3),
                Sickle.Scaled(1.5f).Swing((0, -30), (7, 20)).Move((0, 8, 0), (7, -7, 0)).Trail().FadeOut())
            .Sound(0, Sfx.SwingHeavy).Event(1, 0).Returns(),
        Clip("Pulvanric强普3a", 30, 17, Dust(9, Iron).At(1), Spike.Scaled(0.8f, 1.05f).Rotated(16).Emerge(8, 0.08f).Row(6, -3, delay: 0.7f).At(9))
            .Sound(0, Sfx.SandCast).Event(1, 0).Returns(),
        Clip("Pulvanric强普5a", 30, 16, Vortex(Iron, 10).OnGround(), Tornado(Iron, 8, 7).Faded(0.7f), Charge(Field, 8).Scaled(1, 0.45f).At(0, 2))
            .Sound(0, Sfx.WindCast).Event(1, 0).Returns(),
        Clip("Pulvanric强普4a", 30, 24, Crush(2.2f, landsAt: 9), Landing(6.5f).Between(9, 24)).Event(1, 0).Event(9, 1).Sound(9, Sfx.Slam).Returns(),

        Clip("Pulvanric方块", 30, 32, ClosingBlock().BothWays(), (Burst(Field, 5) + Grit(7)).At(0, 3).Between(17, 28), Shockwave(Iron, 8).Between(17, 32))
            .Sound(0, Sfx.SandCast).Event(2, 0).Repeat(1, 11, 14).Event(17, 2).Returns(),
        Clip("Pulvanric方块砂铁时雨", 30, 42, Rain(Lance.Scaled(0.45f), 13, 12, 22, slant: 8, seconds: 0.22f).Between(0, 24),
                Dust(7, Iron).Every(8).Between(4, 28), Crush(2.8f, landsAt: 7).Between(19, 42), Landing(7.5f).Between(26, 42))
            .Event(0, 2).Repeat(0, 4, 9, 14, 19).Event(26, 1).Returns(),

        Clip("Pulvanric刺出现", 30, 40, Eruption(4), Spike.Emerge(7, 0.07f).Between(0, 31), Shattering(4).Between(30, 40))
            .OnLayer(Layer.Actors).Sound(0, Sfx.EarthCast).Event(1, 0).Event(30, 1).Returns(),
        Clip("Pulvanric刺多加2个", 30, 52, Eruption(5), (Spike + CrossingSpike().BothWays()).Between(0, 43), Shattering(5).Between(42, 52))
            .OnLayer(Layer.Actors).Event(2, 0).Event(42, 1).Sound(42, Sfx.Shatter).Returns(),
        Clip("Pulvanric刺长按", 30, 16, Spike.Shake().Between(0, 3), Shattering(7), Slash(Field, 22, 4, 0.9f).At(0, 3.5f))
            .Sound(0, Sfx.Shatter).Returns(),

        Clip("Gostavel子技能方块", 30, 38, Charge(Field, 4).At(0, 2.5f).Between(0, 7), Spikes(Iron, 8, 6).Between(5, 18),
                Crush(2.3f, landsAt: 12).Between(10, 38), Landing(6.5f).Between(22, 38))
            .Sound(0, Sfx.Attract).Event(0, 2).Event(6, 0).Event(18, 3).Event(22, 1).Sound(22, Sfx.Slam).Returns(),

        Clip("Gostavel大招召唤砂铁", 30, 36, Seal(Field, 11).OnGround(), Motes(Iron, 22, 12, 40, Sheet["shard"]), Tornado(Iron, 9, 12).Faded(0.55f).At(-8))
            .Sound(2, Sfx.ChargeLong).Then("Gostavel大招刺"),
        Clip("Gostavel大招刺", 30, 30, Crack(Field, 11), Many(4, i => CageRow(i).Between(1 + 6 * i, 30)))
            .OnLayer(Layer.Actors).Event(2, 0).Event(8, 1).Event(14, 2).Event(20, 3).Then("Gostavel大招砂铁钻"),
        Clip("Gostavel大招砂铁钻", 30, 92, Boring().Between(0, 67), Grinding().Between(31, 67), DrillBurst().Between(66, 92))
            .Event(0, 0).Sound(4, Sfx.Gears).Event(10, 1).Event(26, 2).Event(30, 8).Event(31, 3).Sound(31, Sfx.Drill)
            .Event(34, 5).Repeat(6, 37, 40, 43, 46, 49, 52, 55, 58, 61).Event(65, 4).Event(66, 7).Sound(66, Sfx.ExplosionHuge).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Seal(Field, 3).Still() + Drill.Scaled(0.75f).Rotated(-14).At(4.6f, -1.2f);

    static Effect Grit(float reach) => Scatter(Sheet["shard"], null, reach, 10, 0.7f);

    /// <summary>
    /// The bright arc lies 3 percent outside the iron one and is about a third as thick, giving a
    /// glowing rim: a radius of 5 puts it at 5.15.
    /// </summary>
    static Effect SandArc(float radius, float from, float to) => Arc(Iron, radius, from, to, 0.45f) + Arc(Field, radius * 1.03f, from, to, 0.16f);

    static Effect ChargeBurst() => Shockwave(Iron, 6) + Spikes(Iron, 12, 3, 8) + Ring(Field, 6).At(0, 2.5f) + Grit(6).At(0, 2.5f);

    /// <summary>
    /// The minus binds before the remainder, so for i from 0 to 3 the offset is 0, -1.5, 0, -1.5,
    /// and the heights are 1.3, 2.6, 3.9 and 5.2. Each lance starts half a frame after the last, so
    /// the fourth finishes its 6-frame flight at 7.5, inside the 11 frames.
    /// </summary>
    static Effect Volley(int i) => Lance.Move((0, -8, 0), (6, 5.5f, 0)).Trail(2).FadeOut().At(-i % 2 * 1.5f, 1.3f + 1.3f * i).Between(i * 0.5f, 11);

    /// <summary>
    /// landsAt counts from the start of the piece, not of the clip. In the rain clip it starts at
    /// 19 and lands after 7, which is frame 26, where the event and the landing burst also sit;
    /// change one and the others must follow. It stays solid for 3 frames after landing and is gone
    /// by the ninth.
    /// </summary>
    static Effect Crush(float size, float landsAt) => Block.Scaled(size, size * 0.62f).Fall(9, landsAt).Fade((0, 0), (3, 1), (landsAt + 3, 1), (landsAt + 9, 0));

    /// <summary>
    /// The bright wave runs 15 percent beyond the slam, so a radius of 6.5 sends it to about 7.5.
    /// </summary>
    static Effect Landing(float radius) => Slam(Iron, radius) + Shockwave(Field, radius * 1.15f);

    /// <summary>
    /// Slides out to 10 by frame 6, lingers, then is back at 2 on frame 17, when the clash event
    /// and the burst begin. BothWays mirrors it, so this one path serves both blocks. The pulls on
    /// frames 11 and 14 fall within the return.
    /// </summary>
    static Effect ClosingBlock() => Block.Scaled(1, 1.5f).Move((0, 2, 0), (6, 10, 0), (11, 10.5f, 0), (17, 2, 0), (21, 2.6f, 0)).Trail(2).FadeInOut().Between(0, 25);

    static Effect Eruption(float radius) => Crack(Field, radius) + Debris(Iron, radius).Between(0, 16);

    static Effect CrossingSpike() => Spike.Scaled(0.8f, 1.1f).Emerge(8, 0.07f).Rotated(34).At(3.4f);

    /// <summary>
    /// Callers start this a frame before the spike vanishes, at 30 against 31 and at 42 against 43,
    /// so no empty frame shows between them.
    /// </summary>
    static Effect Shattering(float reach) => (Burst(Field, reach * 0.6f) + Grit(reach) + Smoke(reach * 0.5f, Iron)).At(0, 3.5f);

    /// <summary>The cage closes from the rim of the box to its middle.</summary>
    static Effect CageRow(int row) =>
        (Spike.Scaled(1.1f, 1 + 0.15f * row).Emerge(11, 0.07f).Rotated(26 - 5 * row) + Debris(Iron, 4)).At(10.5f - 2.7f * row).BothWays();

    /// <summary>
    /// The drill reaches its foe on frame 31, at the same 3 and 2.4 where Grinding throws its
    /// sparks, and event 3 and the drill sound share that frame. It then bores slowly down until
    /// 66.
    /// </summary>
    static Effect Boring() => (Drill.Shake(0.08f) + Tornado(Field, 6, 10).Rotated(90).Faded(0.5f)).Scaled(1.4f).Rotated(-36)
        .Move((0, -5, 9), (24, -7, 10.5f), (31, 3, 2.4f), (66, 4.2f, 1.2f)).FadeInOut();

    /// <summary>
    /// Repeats its burst every 6 frames, while event 6 strikes every 3 frames from 37 to 61, nine
    /// times in all.
    /// </summary>
    static Effect Grinding() => Crack(Field, 10).At(3) + (Sparks(Field, 8, 22, 60, 200) + Burst(Field, 3) + Grit(7)).Every(6).At(3, 2.4f);

    /// <summary>
    /// The flash stays outside the shift of 2, since it belongs to the screen and not to the spot.
    /// Its 8 frames count from the burst, so it covers 66 to 74 of the clip.
    /// </summary>
    static Effect DrillBurst() => (Landing(11.5f) + Spikes(Iron, 20, 8, 9) + Explosion(Field, 6).At(0, 3) + Grit(12).At(0, 3)).At(2) + ScreenFlash(Field.Core).Between(0, 8);
}
