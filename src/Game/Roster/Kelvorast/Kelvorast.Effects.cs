using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Kelvorast's moves look like: steel knives with crimson tags, a white flash where he leaves and arrives, blasts of fire
/// where he rushes in, and gold for the golden body and the ultimate.
/// </summary>
static class KelvorastEffects
{
    public static readonly Sheet Sheet = Sheets.Get("KelvorastThings");

    public static readonly Palette Blade = Palette.Steel, Tag = Palette.Blood, Blast = Palette.Fire, Gold = Palette.Holy;

    static readonly Effect Kunai = Sheet["kunai"], MarkerPicture = Sheet["marker"], MarkSigil = Sheet["mark"], Seal = Sheet["seal"];

    /// <summary>A flying knife with its streak, drawn at the height it is thrown from.</summary>
    static Effect Knife(float scale = 1.4f) => Kunai.Scaled(scale) + SpeedLines(Blade, 2.4f * scale, 0.5f, 5).At(-1.4f * scale) + Glint(Blade, 0.4f).At(0.6f * scale);

    /// <summary>A mark that flies ten units and plants the marker where it lands; <paramref name="rise"/> is how high it ends.</summary>
    static Clip ThrownMark(string name, float rise, int row) =>
        Clip(name, 30, 16,
                Knife().Fly(10, rise, 1).At(0, 2.2f).Between(0, 8),
                (Slash(Blade, 6, 0, 0.4f) + Slash(Tag, 5, 0, 0.25f).At(0, 0.2f)).At(2, 2.2f + rise * 0.6f).Between(2, 7),
                Slash(Blade, 5, 0, 0.4f).At(10.5f, 2.2f + rise * 0.6f).Between(5, 10),
                Burst(Tag, 1.2f).At(10, rise + 0.4f).Between(8, 14))
            .Event(2, 112 + 10 * row).Event(5, 113 + 10 * row).Event(8, 111 + 10 * row).Sound(0, Sfx.Whoosh).Returns();

    /// <summary>Knives and marks; each draws over its boxes while they live.</summary>
    public static ClipSet Knives =>
    [
        Clip("Kelvorast3a苦无", 30, 24, Knife().At(0.5f, 2).Between(0, 14), Slash(Blade, 6, 0, 0.3f).At(-2, 2).Between(0, 14))
            .Event(0, 0).Sound(0, Sfx.Whoosh).Returns(),
        Clip("Kelvorast一技能苦无", 30, 24, Knife(1.8f).At(-1, 2.2f).Between(0, 15), SpeedLines(Tag, 7, 1.2f).At(-3, 2.2f).Between(0, 15),
                (Burst(Tag, 1.6f) + Sparks(Blade, 2.5f)).At(0, 2.2f).Between(15, 24))
            .Event(0, 0).Sound(0, Sfx.WhooshHeavy).Returns(),
        Clip("Kelvorast连段Yastrevik标", 30, 20, Knife().Rotated(-45).At(0, 2).Between(0, 12), Burst(Tag, 1.4f).At(3, -2).Between(8, 16))
            .Event(0, 0).Returns(),
        ThrownMark("Kelvorast标中", 0, 0),
        ThrownMark("Kelvorast标上", 2, 1),
        ThrownMark("Kelvorast标下", -2, 2),
        ThrownMark("Kelvorast标出场", 0, 0),
        // A storm of knives from a point ahead while he is out of sight; a cancel sends it to its fade.
        Clip(Kelvorast.GoldenStorm, 30, 100,
                Knife(1.2f).Row(6, 3.6f, 0.3f, 2).At(-4, 1.6f).Every(10).Between(0, 88),
                Slash(Gold, 24, 0, 0.5f).At(4, 2).Between(1, 16), Slash(Gold, 24, 180, 0.5f).At(12, 2.4f).Between(3, 18),
                SpeedLines(Gold, 24, 3).At(8, 2).Between(0, 88), Glow(Gold, 3).At(8, 2).Faded(0.5f).Between(0, 88),
                Explosion(Gold, 3).At(8, 2).Between(88, 100))
            .Event(1, 1).Event(3, 2).Sound(1, Sfx.WhooshHeavy).Returns(),
    ];

    /// <summary>The planted kunai: it stands ten seconds and fades from frame 150.</summary>
    public static ClipSet MarkerClips =>
    [
        Clip("插标1", 15, 165, Planted.Between(0, 150), Planted.Fade((0, 1), (15, 0)).Between(150, 165)).Event(1, 1).Returns(),
        Clip("插标2", 150 / Kelvorast.ThrownMarkerSeconds, 165, Planted.Between(0, 150), Planted.Fade((0, 1), (15, 0)).Between(150, 165))
            .Event(1, 1).Returns(),
    ];

    static Effect Planted => MarkerPicture.Scaled(1.3f) + Ring(Tag, 0.7f).OnGround().Pulse(0.1f, 1.5f) + Glow(Tag, 0.5f).At(0, 0.4f).Faded(0.5f);

    /// <summary>Over a marked foe, for as long as the bar shows it.</summary>
    public static ClipSet MarkClips =>
    [
        Clip("KelvorastYastrevik标记", 30, 150, MarkSigil.Scaled(0.9f).Pop().Spin(0.3f), Glow(Tag, 0.8f).Faded(0.5f)).Returns(),
    ];

    public static ClipSet Visuals =>
    [
        Clip("Kelvorast闪光", 30, 10, (Burst(Blade, 1.4f) + Ring(Blade, 1.6f) + Glint(Blade, 1.2f)).At(0, 2)).Returns(),
        Clip("Kelvorast闪光2", 30, 10, Burst(Blade, 1.2f) + Glint(Tag, 1), Smoke(1.2f, Palette.Smoke).At(0, -1.4f)).Returns(),
        Clip("Kelvorast闪光3", 30, 14, Burst(Gold, 2) + Glint(Gold, 1.6f)).Returns(),
        Clip("插标初始", 30, 12, Ring(Tag, 1.4f).OnGround(), Sparks(Blade, 1.4f, 8)).OnLayer(Layer.Ground).Returns(),
        Clip("Kelvorast6a纯特效", 30, 16, SpeedLines(Blade, 12, 2.2f).At(-3, 1.8f), Slash(Blade, 16, 0, 0.6f).At(2, 1.8f).Between(3, 12),
            Slash(Tag, 14, 0, 0.3f).At(2, 2).Between(4, 12)).Returns(),
        Clip("Kelvorast金身冲刺", 30, 18, SpeedLines(Gold, 10, 3).At(-3, 2), Aura(Gold, 3, 5).Faded(0.6f), Slash(Gold, 12, 0, 0.7f).At(1, 2).Between(3, 12))
            .Returns(),
        Clip("Kelvorast奥义金色滤镜", 30, 24, ScreenFlash(Gold.Glow.Fade(0.3f))).Returns(),
        Clip("Kelvorast金身火焰", 30, 40, Flames(Gold, 3, 5).FadeInOut(), Aura(Gold, 3, 5.5f).Faded(0.7f)).Returns(),
        Clip("Kelvorast金身Yastrevik滤镜", 30, 30, Wash(Gold.Dark.Fade(0.35f)).FadeInOut()).Returns(),
        Clip("KelvorastUrsolvik炸坑", 30, 36, Explosion(Blast, 3.2f).At(0, 1.4f).Between(0, 20), Crack(Blast, 2.4f).OnGround(), Debris(Palette.Earth, 3, 10),
            Dust(3)).Returns(),
        Clip("Kelvorast盖帽白滤镜", 30, 10, ScreenFlash(Color.White.Fade(0.4f))).Returns(),
        Clip("Kelvorast盖帽爆炸", 30, 30, Explosion(Blast, 3.6f).At(0, 1.6f), Shockwave(Blast, 4).OnGround(), Debris(Palette.Earth, 3.4f, 12)).Returns(),
        Clip("Kelvorast金身buff", 30, 40, Aura(Gold, 3.4f, 6).FadeInOut(), Ring(Gold, 2.4f).OnGround().Between(0, 16)).Returns(),
        Clip("Kelvorast金身抓取分身", 30, 24, (Glow(Gold, 2) + Burst(Gold, 2.4f)).At(0, 2).FadeOut(), Smoke(1.6f, Palette.Smoke).At(0, 1)).Returns(),
        Clip("Kelvorast金身Ursolvik炸坑", 30, 40, Explosion(Gold, 4).At(0, 1.8f).Between(0, 24), Explosion(Blast, 3).At(0, 1.2f).Between(2, 22),
            Crack(Gold, 3).OnGround(), Debris(Palette.Earth, 3.6f, 14)).Returns(),
        Clip("Kelvorast连段炸坑", 30, 36, Explosion(Blast, 3).At(0, 1.2f).Between(0, 20), Crack(Blast, 2.4f).OnGround(), Dust(3)).Returns(),
        Clip("Kelvorast奥义炸坑", 30, 45, Explosion(Gold, 6).At(0, 2.6f).Between(0, 30), Crack(Gold, 5).OnGround(), Debris(Palette.Earth, 5, 18)).Returns(),
    ];

    /// <summary>The ultimate: the gold backdrop, a fan of knives that ends in a hold, and the blast that breaks it.</summary>
    public static ClipSet Ultimate =>
    [
        // The two backdrops lie behind the fighters, so that the foe stays in sight through the washes while he is hidden.
        Clip("Kelvorast奥义前段背景", 30, 60, Wash(Gold.Dark.Fade(0.55f)).FadeInOut(), Seal.Scaled(2.2f).At(10, 5).Spin(0.2f).Faded(0.4f).FadeInOut())
            .OnLayer(Layer.Ground).Returns(),
        Clip("Kelvorast奥义前段Yastrevik", 30, 40,
                Knife(1.6f).Row(8, 3, 0.8f, 1).At(-4, 1).Every(8).Between(0, 30), Slash(Gold, 26, 0, 0.8f).At(9, 2).Between(0, 6),
                Slash(Blade, 26, 15, 0.6f).At(9, 2.6f).Between(4, 10), Slash(Gold, 26, -15, 0.6f).At(9, 1.6f).Between(8, 14),
                Slash(Blade, 26, 0, 0.9f).At(9, 2).Between(12, 18), (Seal.Scaled(0.8f) + Glow(Gold, 2)).At(10, 2).Between(16, 36))
            .Event(0, 0).Event(4, 1).Event(8, 2).Event(12, 3).Event(16, 4).Event(20, 5).Sound(0, Sfx.WhooshHeavy).Returns(),
        Clip("Kelvorast奥义后段Ursolvik改", 30, 50,
                Explosion(Blast, 4).At(10, 1.6f).Between(4, 22), Explosion(Gold, 5).At(10, 2).Between(10, 30), Explosion(Gold, 7).At(10, 2.4f).Between(18, 40),
                Shockwave(Gold, 9).At(10, 0).OnGround().Between(18, 40))
            .Event(4, 1).Event(10, 2).Event(18, 3).Event(22, 4).Sound(4, Sfx.ExplosionHuge).Returns(),
        Clip("Kelvorast奥义后段背景", 30, 90, Wash(Blast.Dark.Fade(0.45f)).FadeInOut(), Flames(Gold, 20, 4).At(10, 0).FadeInOut())
            .OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Seal.Scaled(1.4f).At(3.4f, 1.2f).Still() + Glow(Gold, 3).At(3.4f, 1.2f).Still() + Kunai.Scaled(2.4f).Rotated(-30).At(-2.6f, 2.4f).Still();
}
