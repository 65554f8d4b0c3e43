using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Isvarkel's cuts look like: violet tears where he steps through space, and one element for each of his skill groups:
/// a teal gale, an ember flame and a frost wave, with thunder for his steps. The giant is bronze, with a light behind its visor.
/// </summary>
static class IsvarkelEffects
{
    public static readonly Sheet Sheet = Sheets.Get("IsvarkelThings");

    public static readonly Palette Warp = new(0xFFFFFF, 0xB89CFF, 0x7C48F0, 0x2A1454), Gale = Palette.Wind, Ember = Palette.Fire;
    public static readonly Palette Frost = Palette.Ice, Spark = Palette.Lightning, Bronze = new(0xFFF4D8, 0xD8B060, 0xC8842C, 0x5A4020);

    static readonly Effect Tear = Sheet["tear"], Shard = Sheet["shard"], Helm = Sheet["helm"], Sigil = Sheet["sigil"];

    /// <summary>The split in space that he comes out of, with splinters about it.</summary>
    public static Effect Rift(float height) =>
        (Tear.Scaled(height / 4) + Glow(Warp, height * 0.35f).Faded(0.6f)).Stretch((0, 0.1f, 1), (5, 1, 1)).FadeInOut()
        + Shard.Scaled(0.5f).Orbit(5, height * 0.4f, 0.5f).FadeInOut();

    /// <summary>Where he has just left or stepped in.</summary>
    public static Effect RiftMark => (Tear.Scaled(0.7f) + Ring(Warp, 1.2f)).Stretch((0, 0.2f, 1), (3, 1, 1)).FadeOut()
        + Scatter(Stamps.Twinkle, Warp, 2.4f, 6, 0.3f);

    /// <summary>The ward that takes nearly all of a blow for an instant as he draws.</summary>
    public static Effect Ward => Barrier(Warp, 1.6f).Faded(0.6f) + Glint(Warp, 1);

    /// <summary>A gale that covers the second cut of the first skill: wide and tall.</summary>
    public static Effect Gust(float width, float height) =>
        Sweep(Gale, width / 2).At(0, height * 0.5f) + SpeedLines(Gale, width, height) + Arc(Gale, width * 0.45f, 160, 20, 0.35f).At(0, height * 0.4f);

    public static Effect Blaze(float width) =>
        Flames(Ember, width * 0.6f, 4.5f) + Explosion(Ember, 3).At(0, 2.5f) + Arc(Ember, 4, -70, 120, 0.4f).At(0, 2.6f);

    /// <summary>Ice runs out along the ground the width of the stage.</summary>
    public static Effect FrostWave(float width) =>
        Spikes(Frost, width, 3.5f, 12).Stretch((0, 0.05f, 1), (6, 1, 1)).FadeOut() + Wave(Frost, width, 2.2f).Faded(0.7f)
        + Scatter(Stamps.Twinkle, Frost, width * 0.4f, 14, 0.35f).At(0, 2);

    /// <summary>The cut that closes the ultimate, the width of its box.</summary>
    public static Effect FinalCut =>
        (Slash(Warp, 27, -10, 1.3f) + Slash(Bronze, 24, 14, 0.8f).At(0, 1) + Explosion(Warp, 4).At(0, 1.6f)).At(0, 2.6f) + Crack(Warp, 6);

    public static ClipSet Visuals =>
    [
        Clip("砸地坑", 30, 45, Crack(Warp, 2.2f).OnGround(), Debris(Bronze, 2.4f, 12), Dust(2.6f), Ring(Warp, 1.6f).OnGround().Between(0, 10))
            .OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>Each covers its boxes' reach on the frames on which they live.</summary>
    public static ClipSet Attacks =>
    [
        Clip("二技能1段特效", 30, 20, Bolt(Spark, 18, 0, 0.4f).At(-9, 2.4f).Between(1, 8), Bolt(Spark, 18, 0, 0.4f, 3).At(-8, 3).Between(4, 11),
                (Slash(Spark, 18, 8, 0.7f) + Crackle(Spark, 3)).At(2, 2.6f).Between(7, 16), Flash(Spark).Between(1, 5))
            .Event(1, 1).Event(4, 2).Event(7, 3).Sound(1, Sfx.Thunder).Returns(),
        Clip("二技能3段特效", 30, 30, Tornado(Spark, 19, 10).Between(0, 26), Thunder(Spark, 10).At(0, 0).Between(14, 22),
                Crackle(Spark, 6).At(0, 5).Between(3, 26))
            .Event(3, 1).Event(14, 2).Sound(3, Sfx.WindStorm).Returns(),
        Clip("二技能2段特效1", 30, 18, Blade(Gale, 5)).Event(1, 1).Sound(1, Sfx.Whoosh).Returns(),
        Clip("二技能2段特效2", 30, 18, Blade(Gale, 4.5f).At(0, 1)).Event(1, 1).Sound(1, Sfx.WhooshHeavy).Returns(),
    ];

    public static ClipSet Ostervald => [GiantComes];

    /// <summary>He calls a bronze giant through the tear; it seizes the foe thrice, higher each time, and cuts it down.</summary>
    static Clip GiantComes => Clip("奥义Ostervald特效", 30, 100,
            Wash(Warp.Dark.Fade(0.55f)).Between(0, 92), Rift(14).At(-2, 7).Between(0, 96), Giant().Between(0, 96),
            Barrier(Bronze, 6).At(-5, 4).Faded(0.5f).Between(8, 30),
            (Glow(Bronze, 5) + Ring(Bronze, 5)).At(0, 8).Between(30, 58),
            (Slash(Bronze, 30, -70, 1.6f) + Slash(Warp, 28, -60, 0.8f).At(1)).At(0, 11).Between(60, 76),
            Explosion(Bronze, 6).At(0, 12).Between(70, 82), ScreenFlash(Bronze.Core.Fade(0.5f)).Between(60, 66))
        .Event(1, 1).Sound(1, Sfx.ChargeLong).Event(8, 2).Event(30, 21).Event(32, 22).Event(45, 23).Sound(45, Sfx.Grab)
        .Event(60, 31).Sound(60, Sfx.ExplosionHuge).Event(64, 32).Event(70, 33).Event(84, 4).Returns();

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Sigil.Scaled(1.3f).At(3.4f, 1).Still() + Glow(Warp, 3).At(3.4f, 1).Still()
        + Helm.Scaled(0.9f).Faded(0.5f).At(-2.8f, 2).Still();

    public static Effect Flash(Palette palette) => ScreenFlash(palette.Glow.Fade(0.3f));

    static Effect Blade(Palette palette, float size) =>
        (Crescent(palette, size / 2.5f) + Slash(palette, size * 2, 0, 0.5f) + SpeedLines(palette, size, 1.5f).At(-size / 2)).At(-2, 2.2f);

    /// <summary>The bronze giant, a puppet of its own three times his height.</summary>
    public static readonly Puppet GiantBody = new("IsvarkelGiant")
    {
        Physique = Physique.Broad,
        Stance = new((0, -196), 4, (30, -200), (110, -250), (-90, -20), (86, -20), -100) { Wind = 0.4f },
    };

    static Effect Giant()
    {
        var act = Motion.Keys((0, Poses.Crouch)).To(12, Poses.Reach).Hold(30) + Motions.Lift(32, 56) + Motions.Cleave(62)
            + Motion.Keys((84, Poses.Kneel));
        return Drawing(GiantBody.Picture(act, 30, 100)).Scaled(3.2f).At(-6, 0).Emerge(14, 0.5f).FadeInOut();
    }
}
