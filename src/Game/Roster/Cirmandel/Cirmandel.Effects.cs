using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Cirmandel's arts look like: orange fire with a white heart, paper tags, and the smoke she warps through.</summary>
static class CirmandelEffects
{
    public static readonly Sheet Sheet = Sheets.Get("CirmandelProps");

    public static readonly Palette Ember = new(0xFFF3B0, 0xFF8A3A, 0xE0662A, 0x8A2A10);

    static readonly Palette Fire = Palette.Fire, Haze = Palette.Smoke;

    static readonly Effect Tag = Sheet["tag"], Sigil = Sheet["ember-seal"];

    public static Effect Hat => Sheet["hat-icon"];

    public static Effect Blade(float radius, float from, float to) => Arc(Ember, radius, from, to, 0.24f) + Arc(Palette.Steel, radius * 0.95f, from, to, 0.09f);

    /// <summary>A cut of fire as wide as its box.</summary>
    public static Effect FireCut(float width) => Slash(Ember, width, 0, 1.4f) + Slash(Fire, width * 0.9f, 0, 0.5f) + Flames(Fire, width * 0.8f, 1.6f).At(0, -1);

    /// <summary>The smoke out of which a hidden foe drops, or into which she goes.</summary>
    public static Effect Puff(float size) => (Smoke(1.6f * size, Haze) + Ring(Ember, 1.4f * size) + Glint(Ember, size)).FadeOut();

    /// <summary>Her hand closes and the smoke takes what it holds.</summary>
    public static Effect Snatch => (Smoke(1.4f, Haze) + Vortex(Ember, 1).Faded(0.6f)).FadeOut();

    /// <summary>The puffs in which she, or a foe she hides, leaves and comes back.</summary>
    public static ClipSet Visuals =>
    [
        Clip("放大", 30, 14, Smoke(2.2f, Haze).Scaled(0.4f, 0.4f).FadeOut(), Ring(Ember, 1.8f).FadeOut(), Sparks(Ember, 2.4f, 10)).Returns(),
        Clip("缩小", 30, 12, Smoke(2, Haze).FadeOut(), Vortex(Ember, 1.4f).FadeOut(), Glint(Ember, 1.2f).Between(6, 12)).Returns(),
    ];

    /// <summary>What she throws: each covers its boxes' reach on the frames on which they live.</summary>
    public static ClipSet Thrown =>
    [
        // The flight ends on frame 13, where the blast comes; a ball that meets a foe jumps to frame 10 and stops there.
        Clip("一技能火", 30, 28, (Comet(Fire, 1.1f) + Glow(Ember, 1.6f)).At(0, 2.6f).Between(0, 13),
                (Explosion(Fire, 4.2f) + Burst(Ember, 3.4f) + Shockwave(Ember, 5.5f)).At(-1, 2.2f).Between(13, 28))
            .Event(0, 0).Event(1, 1).Event(13, 2).Sound(13, Sfx.Explosion).Returns(),
        Clip("一技能双火", 30, 28, (Comet(Fire, 0.8f) + Glow(Ember, 1.2f)).At(0, 2.6f).Between(0, 13),
                (Explosion(Fire, 3.4f) + Burst(Ember, 2.8f)).At(-1, 2.2f).Between(13, 28))
            .Event(0, 0).Event(1, 1).Event(13, 2).Sound(13, Sfx.Explosion).Returns(),
        Clip("起爆符1", 30, 26, Tag.Scaled(0.6f).Move((0, 0, 4), (5, 0, 0.6f)).Rotated(-80).Between(0, 9), Glow(Fire, 0.6f).At(0, 0.6f).Between(4, 9),
                (Explosion(Fire, 4.6f) + Burst(Ember, 4)).At(0, 2.2f).Between(9, 26), Shockwave(Fire, 7).Between(9, 22))
            .Sound(0, Sfx.Paper).Event(0, 0).Event(9, 1).Sound(9, Sfx.Explosion).Returns(),
        Clip("起爆符2", 30, 26, Tag.Scaled(0.6f).Spin(3).Move((0, -5, 3), (7, 0, 1.4f)).Trail(2).Between(0, 8),
                (Explosion(Fire, 3.8f) + Burst(Ember, 3.4f)).At(-0.5f, 2.4f).Between(8, 26), Shockwave(Ember, 5.5f).Between(8, 22))
            .Sound(0, Sfx.Throw).Event(8, 1).Returns(),

        // The seal spreads under the stage, flares twice across its whole width, and lets her go on frame 80.
        Clip("奥义特效", 30, 90, Sigil.Scaled(2.6f, 0.8f).FadeInOut().OnGround().Between(0, 86),
                Motes(Ember, 30, 8, 30).Between(6, 80),
                (Pillar(Fire, 4, 12).Row(5, 6) + Flames(Fire, 30, 4)).At(-12, 0).Between(40, 54),
                (Explosion(Fire, 5).Row(6, 6.5f).At(-16, 2.5f) + Shockwave(Ember, 18)).Between(60, 80), ScreenFlash(Ember.Core).Between(60, 64))
            .OnLayer(Layer.Ground).Event(0, 0).Sound(2, Sfx.Seal).Event(20, 1).Event(40, 2).Sound(40, Sfx.ExplosionHuge).Event(50, 11)
            .Event(60, 3).Sound(60, Sfx.ExplosionHuge).Event(66, 4).Returns(),
    ];

    /// <summary>Behind her in the finisher picture.</summary>
    public static Effect Emblem => Sigil.Scaled(1.4f).Still() + Tag.Scaled(0.7f).Rotated(-16).At(4.6f, -0.4f) + Explosion(Fire, 2).Still().At(-4.4f, 1);
}
