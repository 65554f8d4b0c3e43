using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Lendrovik's folds look like: a violet tear in the air with a white seam, and the fire he keeps in it.</summary>
static class LendrovikEffects
{
    public static readonly Sheet Sheet = Sheets.Get("LendrovikProps");

    public static readonly Palette Fold = new(0xF4EEFF, 0xA88CFF, 0x6A3CE8, 0x2A1650);

    static readonly Palette Fire = Palette.Fire, Ember = Palette.Blood, Gale = Palette.Wind;

    static readonly Effect Shuriken = Sheet["shuriken"], Tag = Sheet["tag"], Tear = Sheet["rift"], Sigil = Sheet["seal"];

    public static Effect OpeningFold => (Tear.Stretch((0, 0.1f, 1), (4, 1, 1.1f), (12, 0.05f, 1)) + Vortex(Fold, 1.8f)).At(0, 2.4f);

    public static Effect BladeArc(float radius, float from, float to) => Arc(Fold, radius, from, to, 0.26f) + Arc(Palette.Steel, radius * 0.96f, from, to, 0.1f);

    /// <summary>The falling cut that comes out of the fold, as long as its box.</summary>
    public static Effect RiftCut => Slash(Fold, 18, -8, 0.9f).At(6.2f, 2.6f) + Tear.Scaled(0.5f).Rotated(82).At(6.2f, 2.6f).FadeOut();

    /// <summary>Where he steps out of the world and back into it.</summary>
    public static Effect Slipping => (Vortex(Fold, 1.3f) + Glint(Fold, 1.6f)).At(0, 2.4f);

    /// <summary>The tear that opens in front of his hand as he grabs, and swallows what it catches.</summary>
    public static Effect Maw(float reach) =>
        (Tear.Stretch((0, 0.1f, 0.6f), (3, 0.9f, 1), (9, 0.05f, 0.9f)) + Vortex(Fold, 1.4f).Faded(0.7f)).At(reach, 2.6f);

    /// <summary>The phase: motes of the fold stream off him.</summary>
    public static Effect PhaseShimmer => Motes(Fold, 2.6f, 4.6f, 10) + Glow(Fold, 1.4f).At(0, 2.4f).Faded(0.4f);

    /// <summary>Made for the stage, the camera and the finisher picture.</summary>
    public static ClipSet Visuals =>
    [
        // The sky over him tears open along the whole stage, and stays open for the show.
        Clip("奥义背景", 30, 110, Wash(Fold.Dark.Fade(0.55f)).FadeInOut(), Motes(Fold, 30, 9, 30).At(0, -6),
                (Glow(Fold, 3).Scaled(6, 1) + Tear.Stretch((0, 0.1f, 2), (16, 1.3f, 6), (96, 1.6f, 6.4f), (110, 0.1f, 6)).Rotated(90)).At(0, -1))
            .Returns(),
        Clip("奥义滤镜1", 30, 14, ScreenFlash(Fold.Core.Fade(0.8f))).Returns(),
        Clip("奥义滤镜2", 30, 18, Wash(Fold.Dark.Fade(0.45f)).FadeInOut(), FocusLines(Fold.Edge.Fade(0.6f))).Returns(),
        Clip("组合技滤镜", 30, 14, ScreenFlash(Fire.Edge.Fade(0.5f))).Returns(),
        Clip("反弹滤镜", 30, 16, Wash(Color.Hex(0x140C24).Fade(0.5f)).FadeInOut(), FocusLines(Fold.Core.Fade(0.7f))).Returns(),
    ];

    public static ClipSet Focus => [Loop("聚焦线条", 30, 30, FocusLines(Fold.Edge.Fade(0.5f)))];

    /// <summary>The glow of a primed skill: embers round his eyes and hands.</summary>
    public static ClipSet Primed => [Loop("红眼强化", 30, 30, Aura(Ember).Faded(0.35f), Glint(Ember, 0.5f).At(0.3f, 3.85f), Motes(Ember, 2.4f, 4.4f, 8))];

    /// <summary>Thrown by the normal attacks. Each covers its boxes' reach on the frames on which they live.</summary>
    public static ClipSet Blades =>
    [
        Clip("普攻手里剑", 30, 20, Shuriken.Scaled(0.9f).Spin(4).Move((0, 0, 7.5f), (4, 6, 1.6f), (9, 12, 1.4f), (16, 1, 1.8f)).Trail(3).FadeOut(),
                SpeedLines(Fold, 16, 1.6f).At(4.5f, 1.4f).Between(3, 9), Slash(Palette.Steel, 14, 180, 0.5f).At(4.8f, 1.6f).Between(10, 17))
            .Sound(0, Sfx.Spin).Event(3, 1).Event(10, 2).Sound(10, Sfx.WhooshHeavy).Returns(),
        Clip("普攻起爆符", 30, 28, Tag.Scaled(0.7f).Move((0, -3, 6), (8, 0, 4.6f)).Sway(12, 3).Between(0, 12),
                Glow(Fire, 0.8f).At(0, 4.6f).Between(6, 12), (Explosion(Fire, 3.2f) + Burst(Ember, 3)).At(0, 3.6f).Between(12, 26),
                Shockwave(Fire, 4).Between(16, 28))
            .Sound(2, Sfx.Paper).Event(12, 1).Sound(12, Sfx.Explosion).Event(16, 2).Returns(),
    ];

    /// <summary>The fire, the wind and the ultimate.</summary>
    public static ClipSet Flames =>
    [
        Clip("一技能火", 30, 26, Comet(Fire, 1.2f).At(0, 2.6f).Between(0, 17), Ring(Fold, 1.4f).At(0, 2.6f).Between(0, 17),
                (Explosion(Fire, 3) + Burst(Ember, 2.6f)).At(0, 2.6f).Between(17, 26))
            .Event(0, 0).Event(3, 11).Event(6, 1).Event(11, 2).Event(17, 3).Sound(17, Sfx.Explosion).Returns(),
        Clip("一技能强化火", 30, 32, (Comet(Fire, 1.8f) + Vortex(Fold, 1.4f).Faded(0.6f)).At(0, 2.8f).Between(0, 22),
                Flames(Fire, 5, 3).Between(4, 22), (Explosion(Fire, 4.2f) + Shockwave(Fold, 4.4f)).At(0, 2.8f).Between(22, 32))
            .Event(0, 0).Event(5, 1).Event(13, 2).Event(22, 3).Sound(22, Sfx.ExplosionHuge).Returns(),
        Clip("组合技风", 30, 16, Tornado(Gale, 4, 8), Ring(Gale, 3.5f).OnGround())
            .Sound(0, Sfx.WindCast).Event(0, 0).Event(2, 1).Event(6, 2).Returns(),
        Clip("组合技火", 30, 26, Pillar(Fire, 5, 10).Between(0, 16), Flames(Fire, 10, 5).Between(3, 14),
                (Explosion(Fire, 5) + Tornado(Fire, 4, 9).Faded(0.6f)).At(0, 2.5f).Between(8, 26))
            .Sound(0, Sfx.FireCast).Event(0, 0).Event(3, 1).Event(8, 2).Sound(8, Sfx.Explosion).Event(10, 11).Returns(),

        // The sky splits over the whole stage, and whatever stands under it is cut twice.
        Clip("奥义特效", 30, 80, Sigil.Scaled(2.2f, 0.66f).FadeInOut().Between(0, 70),
                Rain(Shuriken.Scaled(0.6f).Spin(3), 34, 9, 24, slant: 6, seconds: 0.35f).Between(8, 40),
                (Slash(Fold, 38, 0, 3.2f) + Slash(Palette.Steel, 36, 0, 1.2f) + SpeedLines(Fold, 36, 5)).At(0, 2.5f).Between(14, 26),
                Many(5, i => Tear.Scaled(0.8f, 1.3f).Rotated(8 - 4 * i).At(-14 + 7 * i, 2.6f).FadeInOut()).Between(15, 42),
                (Shockwave(Fold, 19) + Explosion(Fire, 4).Row(5, 7.5f).At(-15, 2.5f)).Between(42, 70), ScreenFlash(Fold.Core).Between(42, 48))
            .OnLayer(Layer.Ground).Sound(4, Sfx.Warp).Event(15, 1).Sound(15, Sfx.CutHeavy).Event(42, 2).Sound(42, Sfx.ExplosionHuge).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Seal(Fold, 3).Still() + Tear.Scaled(1.2f).Rotated(-12).At(4.4f, 0.2f) + Shuriken.Scaled(0.6f).Rotated(20).At(-4.6f, -1);
}
