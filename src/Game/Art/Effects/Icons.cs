namespace ScrollArena.Game.Art;

/// <summary>The white emblems of Icons.svg, where each is the group of its name in lower case.</summary>
public enum Glyph
{
    Flame, Bolt, Drop, Wave, Snow, Wind, Tornado, Swirl, Rock, Spikes, Leaf, Flower, Cloud, Sun, Moon, Star, Burst, Meteor,
    Sword, Swords, Slash, Claw, Spear, Arrow, Dagger, Hammer, Fist, Palm, Kick, Shield, Chain, Bomb, Beam, Orb, Target,
    Dash, Up, Down, Eye, Skull, Heart, Plus, Wing, Fang, Paw, Snake, Clone, Mask, Crown, Gate, Seal, Scroll, Hourglass, Note,
}

/// <summary>Round medallions for skills, scrolls and summons. Each fills a square of 200 pixels around its origin.</summary>
public static class Icons
{
    public static readonly Sheet Sheet = Sheets.Get("Icons");

    /// <summary>A glyph by itself, to be tinted.</summary>
    public static Image Of(Glyph glyph) => Sheet[glyph.ToString().ToLowerInvariant()];

    public static Picture Skill(Glyph glyph, Palette palette) => Skill(glyph, Face(palette));

    public static Picture Skill(Glyph glyph, int rgb) => Skill(glyph, Color.Hex(rgb));

    public static Picture Skill(Glyph glyph, Color color) => Medallion(Of(glyph), color, 1, default, kept: true);

    /// <summary>A medallion with a drawing of its own, which should fit a circle of radius 70 pixels once it is placed.</summary>
    /// <param name="focus">The point of the drawing that goes in the middle.</param>
    public static Picture Skill(Picture emblem, Color color, float scale = 1, Vector2 focus = default) =>
        Medallion(emblem, color, scale, focus, kept: false);

    public static Picture Skill(Picture emblem, Palette palette, float scale = 1, Vector2 focus = default) =>
        Skill(emblem, Face(palette), scale, focus);

    /// <summary>The colour of a medallion's face that goes with a palette.</summary>
    static Color Face(Palette palette) => Color.Lerp(palette.Glow, palette.Dark, 0.4f);

    /// <param name="kept">
    /// Whether the face and its drawing are kept as a picture where nothing fades them. Only a glyph is: it lies well within the face,
    /// while a drawing may reach its soft edge, and two soft edges laid one on the other come out a shade apart when kept. The rim
    /// is kept as a picture of its own for the same reason.
    /// </param>
    static Picture Medallion(Picture emblem, Color color, float scale, Vector2 focus, bool kept) => Picture.From((list, _) =>
    {
        using (list.Kept(when: kept && list.Tint.A >= 1))
        {
            list.Image(Sheet["face"], Matrix3x2.Identity, color);
            using (list.Placed(new Vector2(3, 6) - focus * scale, 0, scale))
            using (list.Tinted(Color.Black.Fade(0.3f))) emblem.Draw(list, 0);
            using (list.Placed(-focus * scale, 0, scale)) emblem.Draw(list, 0);
        }

        DrawRim(list);
    });

    /// <summary>A medallion that shows part of a larger figure, cut off at the rim.</summary>
    /// <remarks>Where nothing fades it, the face, the figure in it and the rim are each kept as a picture of its own, which spares
    /// the figure's mask being drawn again in every frame.</remarks>
    public static Picture Cameo(Picture figure, Color color, float scale, Vector2 focus) => Picture.From((list, _) =>
    {
        bool kept = list.Tint.A >= 1;
        using (list.Kept(when: kept)) list.Image(Sheet["face"], Matrix3x2.Identity, color);
        using (list.Kept(when: kept))
        using (list.Grouped(new(Color.White)))
        {
            list.Image(Sheet["face"]);
            list.UseAsMask();
            using (list.Placed(-focus * scale, 0, scale)) figure.Draw(list, 0);
        }

        DrawRim(list);
    });

    static void DrawRim(DrawList list)
    {
        using (list.Kept(when: list.Tint.A >= 1)) list.Image(Sheet["rim"]);
    }
}
