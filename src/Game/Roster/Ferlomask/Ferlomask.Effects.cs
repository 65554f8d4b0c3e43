using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Ferlomask's fire and wood look like: ember feathers, a scaled wood dragon, and the armour's burning sky.</summary>
static class FerlomaskEffects
{
    public static readonly Sheet Sheet = Sheets.Get("FerlomaskThings");

    /// <summary>His fire burns deeper red than common fire, with a white-gold heart.</summary>
    public static readonly Palette Flame = new(0xFFF6C8, 0xFF6A24, 0xF0361C, 0x8A1410), Bark = new(0xF4DCA8, 0x9A6A34, 0x6E4622, 0x34200E);

    static readonly Palette Leaf = Palette.Wood;

    /// <summary>The dragon's drawings, in wood or alight: a hump of its body, its neck, and its head set on the neck's top.</summary>
    sealed record DragonLook(Effect Hump, Effect Neck, Effect Head, Palette Tint, bool Burning);

    static readonly DragonLook Wood = new(Sheet["dragon-hump"], Sheet["dragon-neck"], Sheet["dragon-head"], Leaf, false),
        Burning = new(Sheet["dragon-hump-fire"], Sheet["dragon-neck-fire"], Sheet["dragon-head-fire"], Flame, true);

    /// <summary>Where the head sits on the neck's top, and the mouth on the head, in units of the drawings.</summary>
    static readonly Vector2 NeckTop = new(1.45f, 3.8f), Mouth = new(3.1f, -0.4f);

    static readonly Image Feather = Stamps.Feather;

    public static Effect Embers(float reach) => Scatter(Feather, Flame, reach, 10, 0.45f) + Sparks(Flame, reach, 8);

    public static Effect Leaves(float reach) => Scatter(Stamps.Leaf, Leaf, reach, 10, 0.5f);

    public static Effect FireArc(float radius, float from, float to) => Arc(Flame, radius, from, to, 0.4f) + Arc(Palette.Holy, radius * 0.96f, from, to, 0.1f);

    /// <summary>A cut of the armour's great sword, as long as its box is wide.</summary>
    public static Effect GreatCut(float length, float degrees) =>
        Slash(Flame, length, degrees, 1.1f) + Slash(Palette.Holy, length * 0.8f, degrees, 0.3f);

    /// <summary>Steam that pours from the joints of the armour.</summary>
    public static Effect Steam() => Motes(Palette.Smoke, 5, 9, 8).Faded(0.55f).At(0, 2);

    /// <summary>The burning feathers that close round him into the armour while he is gone from sight.</summary>
    public static Effect Cocoon() => Tornado(Flame, 5, 9).Faded(0.7f) + Embers(7).At(0, 4) + Pillar(Flame, 4, 12).Faded(0.5f);

    /// <summary>Behind him in the finisher picture: the dragon's head in flames, and his wings of fire.</summary>
    public static Effect Emblem => Burning.Head.Scaled(1.2f).At(2.8f, 0.6f).Still() + Flames(Flame, 6, 4).At(5, -1).Still() + Embers(6).Still();

    public static readonly ClipSet Craters =
    [
        Clip("砸地坑", 30, 20, Crack(Bark, 2.5f), Dust(3, Palette.Dust), Embers(2).At(0, 1)).OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>The armour's screens: its eyes flash, the sky burns behind the stage while it stands, and its cleave flashes white.</summary>
    public static readonly ClipSet Screens =
    [
        Clip("Ostervald瞪眼", 30, 20, ScreenFlash(Flame.Edge.Fade(0.45f)), FocusLines(Flame.Dark),
                (Glint(Flame, 2.4f) + Glint(Flame, 2.4f).At(5)).At(-2.5f, 1.5f).Between(2, 16)).Returns(),
        Clip("Ostervald背景", 30, 110, Wash(Flame.Dark.Fade(0.4f)).Fade((0, 0), (20, 1), (95, 1), (110, 0)),
                Flames(Flame, 90, 5).Faded(0.5f).At(0, -7), Motes(Flame, 80, 14, 30, Stamps.Petal).At(0, 2))
            .OnLayer(Layer.Scenery).Call<Ferlomask纯特效脚本>(100, sky => sky.等待销毁()).Returns(),
        Clip("闪白", 30, 10, ScreenFlash(Color.White.Fade(0.8f))).Returns(),
    ];

    /// <summary>
    /// Skill 1's fire, the fire-wind that fans it and the clone that casts it. Each covers its boxes' reach while they live. The fire
    /// runs along the ground from his feet, and back over where he stands when the stage's edge holds it, so it burns under him.
    /// </summary>
    public static readonly ClipSet Fire =
    [
        Clip("一技能火", 30, 40, Flames(Flame, 11, 3).At(2.5f).Between(2, 7), Flames(Flame, 17, 4).At(5.5f).Between(7, 13),
                Breath(Flame, 18, 3).At(-3, 1.5f).Between(13, 18), (Flames(Flame, 20, 5) + Embers(8)).At(7).Between(18, 23),
                Flames(Flame, 25, 5).At(9.5f).Between(22, 27), (Explosion(Flame, 6).Row(3, 7, delay: 1).At(2) + Flames(Flame, 26, 6).At(9.5f)).Between(26, 38),
                Crack(Bark, 4).At(4).Between(2, 38))
            .OnLayer(Layer.Actors).UnderItsFighter()
            .Sound(2, Sfx.FireCast).Event(2, 1).Event(7, 2).Event(12, 3).Event(13, 4).Event(18, 5).Event(23, 6).Event(28, 7).Sound(28, Sfx.Explosion).Event(31, 61).Returns(),
        Clip("一技能强化火", 30, 26, Flames(Flame, 15, 4).At(4.7f).Between(2, 7), (Flames(Flame, 20, 6) + Embers(9)).At(6.5f).Between(7, 14),
                (Explosion(Flame, 7).Row(3, 7, delay: 1).At(1) + Flames(Flame, 22, 7).At(8)).Between(14, 26))
            .OnLayer(Layer.Actors).UnderItsFighter()
            .Sound(2, Sfx.FireCast).Event(2, 1).Event(7, 2).Event(11, 3).Event(14, 4).Sound(14, Sfx.Explosion).Returns(),
        Clip("一技能分身", 30, 30, Clone().Between(0, 30), Smoke(1.6f, Flame).Between(0, 8), Smoke(1.6f, Flame).Between(24, 30))
            .OnLayer(Layer.Actors).Event(2, 1).Event(20, 2).Returns(),
        Clip("一技能火风", 30, 32, (Tornado(Flame, 3.5f, 5) + Tornado(Palette.Wind, 2.5f, 4).Faded(0.6f)).Between(0, 22),
                (Explosion(Flame, 4.5f) + Tornado(Flame, 5, 8)).Between(20, 32))
            .Sound(0, Sfx.WindCast).Event(0, 1).Event(4, 2).Event(9, 3).Event(22, 4).Sound(22, Sfx.Explosion).Returns(),
    ];

    /// <summary>The wood dragon and its burning self, both of one length so that a dragon set alight goes on from the same point.</summary>
    public static readonly ClipSet Dragons =
    [
        Clip("Ferlomask木龙", 30, 36, WoodDragon(Wood), Crack(Bark, 6).At(5).Between(0, 30)).OnLayer(Layer.Actors)
            .Event(1, 1).Event(5, 2).Event(9, 3).Event(13, 4).Event(24, 5).Returns(),
        Clip("Ferlomask火木龙", 30, 36, WoodDragon(Burning), Flames(Flame, 22, 4).At(6).Between(1, 30)).OnLayer(Layer.Actors)
            .Event(1, 1).Event(5, 2).Event(9, 3).Event(13, 4).Event(24, 5).Returns(),
        Clip("Ferlomask木龙2段", 30, 48, Coiling(Wood), Leaves(5).At(0, 3).Between(30, 48)).OnLayer(Layer.Actors)
            .Event(0, 1).Event(1, 51).Event(3, 2).Event(8, 3).Event(14, 4).Event(22, 5).Event(32, 6).Returns(),
        Clip("Ferlomask火木龙2段", 30, 52, Coiling(Burning), Flames(Flame, 15, 6).Between(20, 40), Explosion(Flame, 6).At(0, 3).Between(36, 52))
            .OnLayer(Layer.Actors).Event(0, 1).Event(3, 2).Event(8, 3).Event(14, 4).Event(21, 51).Event(24, 52).Event(28, 5).Event(36, 6).Returns(),
    ];

    /// <summary>The armour's blade waves: one that flies far, one that splits the ground as it goes.</summary>
    public static readonly ClipSet Waves =
    [
        Clip("Ostervald一技能", 30, 24, Crescent(Flame, 4).Scaled(1.2f, 2).At(5, 4).Between(0, 4),
                (Crescent(Flame, 5).Scaled(1.4f, 2.2f) + Slash(Palette.Holy, 24, 90, 0.4f)).At(2, 4).Trail(3, 1).Between(3, 20))
            .Sound(0, Sfx.SwingHeavy).Event(0, 1).Event(3, 2).Returns(),
        Clip("Ostervald二技能", 30, 36, (Crack(Flame, 5) + Flames(Flame, 10, 5)).Trail(4, 2).Between(0, 28),
                (Explosion(Flame, 6) + Pillar(Flame, 5, 9)).At(2).Between(24, 36))
            .Sound(0, Sfx.EarthCast).Event(0, 1).Event(8, 2).Event(16, 3).Event(24, 4).Sound(24, Sfx.Explosion).Returns(),
    ];

    /// <summary>The finisher: the armour's sword comes down across the whole stage, catches, cuts four times and cleaves.</summary>
    public static readonly ClipSet Finale =
    [
        Clip("奥义特效", 30, 72, Wash(Flame.Dark.Fade(0.55f)).Between(0, 66),
                Drawing(FerlomaskClips.Armour.Picture(Motion.Still(Poses.HandRaised), 30, 1)).Scaled(1.4f).At(-6).FadeInOut().Between(0, 40),
                Slash(Flame, 40, 0, 1.6f).At(0, 3).Between(8, 12), Seal(Flame, 8).OnGround().Between(12, 22),
                GreatSlash(42, 20).Between(20, 25), GreatSlash(45, -20).At(2).Between(26, 31), GreatSlash(38, 40).Between(34, 39),
                Chain(Flame, 20, 3).At(-10, 3).Between(40, 48), GreatSlash(35, -40).Between(46, 51),
                (GreatSlash(40, 90) + Explosion(Flame, 10).At(0, 3) + Embers(18).At(0, 5)).At(2).Between(58, 72))
            .Event(1, 1).Event(8, 2).Event(14, 3).Event(20, 4).Event(26, 5).Event(34, 11).Event(40, 12).Event(46, 21).Event(50, 22)
            .Event(58, 31).Sound(58, Sfx.ExplosionHuge).Event(66, 6).Returns(),
    ];

    static Effect GreatSlash(float length, float degrees) => (Slash(Flame, length, degrees, 1.5f) + Slash(Palette.Holy, length * 0.9f, degrees, 0.4f)).At(0, 3);

    /// <summary>A shadow of him in flame that stands a moment and casts.</summary>
    static Effect Clone() => Drawing(FerlomaskClips.Body.Picture(Motions.Palm(4).Hold(30), 30, 30)).Tinted(Color.Hex(0xFF8A50).Fade(0.8f))
        + Aura(Flame, 2.6f, 5).Faded(0.6f);

    /// <summary>
    /// The dragon swims up out of the ground along the reach of its boxes: humps of its body break the ground one after another,
    /// growing towards the front and rolling as they go, and last its neck rears up and the head bites down where the head's box
    /// stands. Alight, every part of it burns, with flame off its back, embers from the head and a glow in its jaws.
    /// </summary>
    static Effect WoodDragon(DragonLook look)
    {
        var body = Many(4, i => Hump(look, 0.9f + 0.15f * i, i).At(-4.5f + 3.5f * i, 0.3f).Between(1 + 2 * i, 32));
        var head = look.Head.Scaled(1.35f).Swing((0, 35), (4, 24), (5, -16), (9, -6), (16, -12), (24, -4)).At(NeckTop.X, NeckTop.Y);
        var rearing = (look.Neck + head).Scaled(1.1f).Sway(3, 0.8f).Emerge(5, 0.16f).At(9.5f, 0.3f).Between(8, 34);
        return body + rearing + Debris(look.Burning ? Palette.Smoke : Bark, 6).At(4).Between(1, 14)
            + (look.Burning ? Burn() : Leaves(6).At(6, 2).Between(12, 30));

        // Alight, a glow rides on each hump, flame climbs the neck, and the jaws burn hot and shed embers.
        static Effect Burn()
        {
            var mouth = new Vector2(9.5f, 0.3f) + (NeckTop + Mouth) * 1.1f;
            return Many(4, i => Glow(Flame, 1.6f + 0.2f * i).At(-4.5f + 3.5f * i, 1.4f).Between(2 + 2 * i, 32)).Additive()
                + Flames(Flame, 1.6f, 3.2f).At(9.2f, 2.2f).Between(10, 32)
                + (Glow(Flame, 1.3f).Pulse(0.15f, 4).Additive() + Embers(3)).At(mouth.X, mouth.Y).Between(13, 32);
        }
    }

    /// <summary>One hump of the body, rolling up and down through the ground as it comes forward.</summary>
    static Effect Hump(DragonLook look, float size, int i) =>
        look.Hump.Scaled(size).Placed(moment => Matrix3x2.CreateTranslation(0.5f * moment.T, 0.35f * moment.Wave(1.4f, i * 0.22f) - 0.2f))
            .Emerge(2.6f * size, 0.15f);

    /// <summary>The second stage: two humps close into a ring round the caught foe and squeeze on each blow, while the neck rears behind
    /// and the head looks down on it.</summary>
    static Effect Coiling(DragonLook look)
    {
        var ring = (look.Hump + look.Hump.Rotated(180)).Sway(6, 0.7f).Scaled(1.3f, 1.5f).Tightening(2, 8, 14, 22).At(0, 2.2f).Between(2, 34);
        var head = look.Head.Scaled(1.3f).Swing((0, 30), (6, -10), (11, 0), (12, -14), (18, -2), (19, -16), (30, 10)).At(NeckTop.X, NeckTop.Y);
        var rearing = (look.Neck + head).Scaled(1.1f).Emerge(5, 0.15f).At(-3.4f, 0.2f).Between(3, 34);
        var fire = look.Burning
            ? (Glow(Flame, 2.6f).At(0, 2.2f).Pulse(0.1f, 3).Additive() + Embers(4).At(0, 3)).Between(3, 34)
            : Leaves(3).At(0, 2.5f).Between(8, 24);
        return ring + rearing + fire + Shockwave(look.Tint, 5).Between(30, 40);
    }
}
