using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Norvelle puts on the stage: the pale jade of her fan's wind, the vermilion of her fire, and the cold blue of the sword her
/// ultimate calls down. Each strike covers its box's reach on the frames on which it lives.
/// </summary>
static class NorvelleEffects
{
    public static readonly Sheet Sheet = Sheets.Get("NorvelleThings");

    /// <summary>The fan's wind: white, jade, a deep sea green.</summary>
    public static readonly Palette Breeze = new(0xFFFFFF, 0xC8F8E4, 0x4CD8A8, 0x1E6A5C);

    /// <summary>Her fire: gold at the heart, vermilion, crimson at the edge.</summary>
    public static readonly Palette Blaze = new(0xFFF6C0, 0xFF8A2C, 0xF0402C, 0x8C1420);

    /// <summary>The sword's light.</summary>
    public static readonly Palette Edge = new(0xFFFFFF, 0xCCE4FF, 0x5C8CFF, 0x24308C);

    static readonly Effect FanPicture = Sheet["fan"], SwordPicture = Sheet["sword"], Jewel = Sheet["magatama"];

    public static Picture FanIcon => Sheet["fan"];

    /// <summary>The fan's sweep, round her.</summary>
    public static Effect FanArc(float radius, float degrees) => Arc(Breeze, radius, 110 + degrees, -60 + degrees, 0.35f).At(1, 2.4f).FadeOut();

    /// <summary>Wind along the ground across a box of this width.</summary>
    public static Effect Gust(float width) =>
        (SpeedLines(Breeze, width, 2.4f, 10) + Sweep(Breeze, width / 2).At(0, 1.4f).Faded(0.6f)).At(width / 2, 1.6f).FadeOut();

    /// <summary>Sparks of her fire carried on the wind.</summary>
    public static Effect Embers(float width) => (Sparks(Blaze, width / 2, 10) + Motes(Blaze, width, 3, 8)).At(0, 2).FadeOut();

    /// <summary>The streak of a dash.</summary>
    public static Effect Rush(float length) => SpeedLines(Breeze, length, 2.2f, 12).At(-length / 2, 2.3f).FadeOut();

    /// <summary>Fire bursting out over a box of this width.</summary>
    public static Effect Blast(float width) => (Explosion(Blaze, width / 2) + Shockwave(Breeze, width / 2)).At(0, 1).FadeOut();

    /// <summary>The spread fan's shield.</summary>
    public static Effect Shield(float radius) => (Barrier(Breeze, radius) + FanPicture.Scaled(1.2f).At(1.6f, 3)).At(0, 0.4f).FadeInOut();

    /// <summary>Fire breathed ahead along the ground.</summary>
    public static Effect Breath(float length) => Fx.Breath(Blaze, length, 2).At(0.8f, 3.4f).FadeOut();

    /// <summary>The wind gathering round her in the ultimate.</summary>
    public static Effect Aura(float width) => Fx.Aura(Breeze, width, 7) + Tornado(Breeze, width, 9).Faded(0.4f);

    static Effect Burning(float width) =>
        (Flames(Blaze, width, 2.2f) + Crack(Blaze, width / 3).OnGround() + Smoke(width / 4, Palette.Smoke).At(0, 2).Faded(0.5f)).FadeInOut();

    static Effect Fireball(float radius) => Comet(Blaze, radius, 3) + Glow(Blaze, radius * 1.8f).Faded(0.5f);

    static Effect Whirlwind(Palette palette, float width) => Tornado(palette, width, 7) + Dust(width / 2, Palette.Dust).Faded(0.6f);

    public static ClipSet Fire => field ??=
    [
        // The three fireballs fly out from the air, swell as they come down and leave a blast and burning ground where they land.
        .. Fireballs(),
        Clip("火球地面", 30, 34, Burning(5)).Event(1, 1).Event(15, 2).Event(30, 3).OnLayer(Layer.Ground).Returns(),
        Clip("大火球地面", 30, 34, Burning(18).At(8, 0)).Event(1, 1).Event(15, 2).Event(30, 3).OnLayer(Layer.Ground).Returns(),
        Clip("组合技火焰", 30, 18, Fx.Breath(Blaze, 26, 2.4f).At(0, 1.2f).Between(2, 10), Burning(14).At(13, 0).Between(8, 18))
            .Event(4, 2).Event(10, 3).Returns(),
        Clip("一技能滑普攻吐火", 30, 32, Fx.Breath(Blaze, 10, 2).At(0, 1.4f).Between(0, 12), Burning(16).At(2, 0).Between(10, 20),
                (Burning(20) + Explosion(Blaze, 5)).At(10, 0).Between(16, 32))
            .Event(1, 1).Event(4, 2).Event(12, 3).Event(18, 4).Event(24, 5).Returns(),
        Clip("Ostervald勾玉", 30, 24, Jewel.Spin(900).At(0, 2.4f).Between(0, 12), Vortex(Breeze, 2.4f).At(0, 2.4f).Between(0, 12),
                (Explosion(Blaze, 4) + Shockwave(Breeze, 4)).At(0, 1.4f).Between(12, 24))
            .Event(1, 1).Event(6, 2).Event(12, 4).Event(18, 5).Returns(),
        Clip("团扇抓地", 30, 16, (Gust(7) + Dust(3, Palette.Dust)).At(4, 0).FadeOut()).Returns(),
        // The feeler ahead of the big wind shows nothing. It is gone before the wind could be turned to fire at frame 31.
        Clip("大火检测", 30, 20).Returns(),
        Clip("子技能大火风", 30, 26, Whirlwind(Breeze, 6).FadeInOut()).Event(1, 11).Event(4, 2).Event(10, 3).Event(16, 4).Returns(),
        Clip("子技能大火龙卷风", 30, 32, (Whirlwind(Blaze, 6) + Embers(6)).FadeInOut())
            .Event(1, 333).Event(8, 33).Event(14, 33).Event(22, 44).Returns(),
    ];

    static Clip[] Fireballs() =>
    [
        Clip("火球1", 30, 14, Fireball(0.7f).At(0, 2.8f).Between(0, 8), Fireball(1.1f).Fall(2.8f, 1).Between(8, 12), Explosion(Blaze, 2).Between(12, 14))
            .Event(1, 1).Event(8, 11).Event(12, 2).Returns(),
        Clip("火球2", 30, 14, Fireball(0.7f).At(0, 2.2f).Between(0, 8), Fireball(1.1f).Fall(2.2f, 1).Between(8, 12), Explosion(Blaze, 2).Between(12, 14))
            .Event(1, 1).Event(8, 11).Event(12, 2).Returns(),
        Clip("火球3", 30, 14, Fireball(0.7f).At(0, 1.6f).Between(0, 8), Fireball(1.1f).Fall(1.6f, 1).Between(8, 12), Explosion(Blaze, 2).Between(12, 14))
            .Event(1, 1).Event(8, 11).Event(12, 2).Returns(),
    ];

    public static ClipSet Visuals => field ??=
    [
        Clip("出场Corvelmast", 30, 24, (Gust(6) + Embers(5)).FadeOut()).Returns(),
        Clip("甩手Corvelmast", 30, 16, FanArc(3.4f, 0).Between(0, 10), Embers(3).At(2, 0)).Returns(),
        Clip("常规冲刺气浪", 30, 14, Dust(2.5f, Palette.Dust).FadeOut()).Returns(),
        Clip("Ostervald2a地面", 30, 20, (Crack(Breeze, 3).OnGround() + Dust(3, Palette.Dust)).At(6, 0).FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("Ostervald4a地面1", 30, 20, (Crack(Breeze, 3).OnGround() + Debris(Palette.Earth, 2)).At(5, 0).FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("Ostervald4a地面2", 30, 20, (Crack(Blaze, 4).OnGround() + Debris(Palette.Earth, 3)).At(7, 0).FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("Ostervald5a地面", 30, 24, (Crack(Blaze, 5).OnGround() + Debris(Palette.Earth, 4)).At(8, 0).FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("抓取红眼", 30, 14, Glow(Blaze, 0.6f).At(0, 3.6f).Pulse(0.1f, 3).FadeOut()).Returns(),
        Clip("抓取地坑1", 30, 18, (Crack(Palette.Earth, 2) + Dust(2, Palette.Dust)).FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("抓取地坑2", 30, 24, (Crack(Blaze, 4) + Debris(Palette.Earth, 3) + Shockwave(Blaze, 4)).FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("防反地面气浪", 30, 18, (Shockwave(Breeze, 3) + Dust(3, Palette.Dust)).FadeOut()).Returns(),
        Clip("奥义碎石", 30, 30, (Debris(Palette.Earth, 6, 16) + Shockwave(Breeze, 12)).FadeOut()).Returns(),
        Clip("爆炸纯特效", 30, 18, (Explosion(Blaze, 3) + Smoke(2, Palette.Smoke).At(0, 1.5f)).FadeOut()).Returns(),
    ];

    /// <summary>Where her fan's cuts land: a slash of wind with a few sparks of fire.</summary>
    public static ClipSet Spark => [Clip("扇风命中", 30, 10, (Slash(Breeze, 3, -20, 0.5f) + Sparks(Blaze, 1.6f, 6)).FadeOut()).Returns()];

    public static ClipSet Flashes => field ??=
    [
        Clip("金色滤镜", 30, 12, Glow(Palette.Holy, 5).At(0, 3).FadeOut()).Returns(),
        Clip("Norvelle白色滤镜", 30, 12, Glow(Breeze, 7).At(0, 3).FadeOut()).Returns(),
        Clip("Norvelle金色滤镜", 30, 12, Glow(Palette.Holy, 7).At(0, 3).FadeOut()).Returns(),
    ];

    // The tornadoes go out 16 or 18 ahead, stay a while at the end of their way, and go.
    public static ClipSet Wind => field ??=
    [
        Clip("风", 30, 36, Whirlwind(Breeze, 3).FadeInOut()).Event(1, 1).Event(10, 2).Event(20, 3).Event(30, 30).Returns(),
    ];

    public static ClipSet FireTornado => field ??=
    [
        Clip("火", 30, 36, (Whirlwind(Blaze, 3.4f) + Embers(3)).FadeInOut()).Event(1, 1).Event(6, 2).Event(12, 2).Event(20, 3).Event(28, 30).Returns(),
    ];

    public static ClipSet Sword => field ??=
    [
        Clip("Ostervald剑气模型", 30, 40, SwordPicture.Scaled(3).Fall(14, 3).Between(0, 8), SwordPicture.Scaled(3).At(0, 3).Between(8, 40),
                (Glow(Edge, 8).At(0, 6) + Fx.Ring(Edge, 12, 0.2f).OnGround()).Between(6, 30))
            .Event(6, 2).Event(14, 3).Event(22, 4).Returns(),
    ];

    public static ClipSet Finish => field ??=
    [
        Clip("奥义收尾", 30, 24, (Slash(Edge, 28, -10, 1) + Glow(Edge, 6).At(0, 4)).Between(2, 10), (Slash(Edge, 28, 10, 1.2f) + Shockwave(Edge, 12)).Between(10, 20))
            .Event(4, 1).Event(12, 2).Returns(),
    ];

    /// <summary>Behind her in the finisher picture: the sword over a whirl of fire.</summary>
    public static Effect Emblem => Tornado(Blaze, 4, 6).At(3, 0).Still() + SwordPicture.Scaled(1.6f).Rotated(-20).At(3, 2).Still();
}
