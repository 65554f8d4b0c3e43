/*
 * Describes the stages as lists of planes and turns them into the map templates in All. Map hands
 * a stage's builder to Stage.Create, which runs it when the first map from that template is built
 * and then keeps the planes for later ones. A plane's place in the list decides what it covers,
 * and its parts are drawn in the order written; its distance sets only how far it travels with the
 * camera and, when negative, puts it in the foreground layer. The builders keep no state: movement
 * comes from the time in the view that each part is given at drawing.
 */
using static ScrollArena.Game.Art.Backdrop;
using static ScrollArena.Game.Art.Terrain;
using static ScrollArena.Game.Art.Weather;

namespace ScrollArena.Game.Art;

/// <summary>The twelve places to fight in, each from the sky forward.</summary>
public static class Stages
{
    /// <summary>
    /// Each entry ties a place to a sheet name and a builder, and only the builder is checked by
    /// the compiler. The place also goes to Tunes.ForMap and into the template's name, so renaming
    /// one here means looking at its tune as well. Filling this array fetches the sheets but builds
    /// no planes.
    /// </summary>
    public static readonly Template[] All =
    [
        Map("决斗场", "DuskTerrace", DuskTerrace), Map("月球", "MoonPlain", MoonPlain), Map("雪地", "Snowfield", Snowfield),
        Map("Ambrosk", "DesertCity", DesertCity), Map("Corvelmast毁灭雨", "RainRuins", RainRuins), Map("擂台", "Tournament", Tournament),
        Map("强者", "Caldera", Caldera), Map("草地", "Meadow", Meadow), Map("大桥", "GreatBridge", GreatBridge),
        Map("森林", "OldForest", OldForest), Map("Jaskelin", "EclipseCourt", EclipseCourt), Map("Ranskovel", "SkyTemple", SkyTemple),
    ];

    /// <summary>
    /// The sheet is fetched once at once, so that Stage.Create can have it preloaded when the map
    /// is made, and again inside the lambda, which waits until the planes are first needed. The
    /// builder then asks this sheet for props by id, so the ids in a builder must belong to the
    /// sheet named beside it in All.
    /// </summary>
    static Template Map(string place, string sheet, Func<Sheet, Plane[]> planes) =>
        Stage.Create(place, Sheets.Get(sheet), () => planes(Sheets.Get(sheet)));

    /// <summary>
    /// Pagoda and hall share a spacing of 34 and so alternate for ever: -9.5, 9.5, 24.5, 43.5. The
    /// cherries share 30, which brings them together in pairs at -17.5 and -13.5, then 12.5 and
    /// 16.5, leaving the middle open. Change such spacings together, or the pattern drifts apart
    /// along the stage. Lanterns at half their spacing, 6.6 of 13.2, likewise leave the centre
    /// free.
    /// </summary>
    static Plane[] DuskTerrace(Sheet art) =>
    [
        new(0.95f, Sky((0.5f, 0xF8B484), (2.6f, 0xD8787C), (4.6f, 0xA04C78), (8.5f, 0x34285E), (20, 0x181638)), Stars(6.5f),
            One(Lamp(0xFFC890, 4.2f, 0.55f) + Speck(Stamps.Dot, 0xFFF0D0, 1.75f, 1), 4, 3.7f)),
        new(0.88f, Row(Cloud("streak", 0xF8B0A8, 0.45f), 8, 0, 3, 1, 0.12f, 2.6f), HighClouds(Cloud("streak", 0x9868A0, 0.35f, 1.5f))),
        new(0.78f, Hills(0xA05C88, 0xD8949C, 4.8f, 4.2f, 3, 4), Row(Bird(0x58345C, 0.6f), 13, 0, 4, 1, 0.7f, 1.5f)),
        new(0.58f, Hills(0x684078, 0x8C5880, 2.3f, 6.5f, 1, 2), Row(art.Prop("pagoda"), 34, -9.5f), Row(art.Prop("hall"), 34, 9.5f)),
        new(0.3f, Row(art.Prop("cherry"), 30, 16.5f), Row(art.Prop("cherry", 0.85f).FlippedX(), 30, -17.5f)),
        new(0, Paving(0xBC908C, 0x483860, Color.Hex(0x38284C, 0.4f), 3.2f), Cast(0x38284C, 0.8f, 0.35f), Row(art.Prop("rail"), 8.8f),
            Row(art.Prop("lantern") + Lamp(0xFF9830, 1.7f).At(0, 2.3f), 13.2f, 6.6f),
            Strewn(Speck(Stamps.Petal, 0xF0B0C0, 0.11f, 0.5f).Scaled(1, 0.6f), 6)),
        new(-0.15f, Drift(Speck(Stamps.Petal, 0xFFBCD0, 0.15f).Flutter(), 4.4f, -1.3f, -0.9f)),
    ];

    /// <summary>
    /// The seed of the peaks is passed by name because a colour comes before it, as the call in
    /// Snowfield shows; a bare 3 there would be taken for that colour. Stars are set closer than
    /// usual, 1.5 instead of 2.2, and begin only 1 above the horizon. The motes in front have a
    /// positive upward wind, so they rise.
    /// </summary>
    static Plane[] MoonPlain(Sheet art) =>
    [
        new(0.97f, Sky((0.5f, 0x28305C), (4, 0x121634), (10, 0x080A1C)), Row(Cloud("veil", 0x6048C0, 0.3f, 2.2f).Rotated(14), 30, -7, 5),
            Stars(1, 1.5f), One(Lamp(0x3080FF, 5.6f, 0.75f) + art.Prop("planet", 0.85f), 3.5f, 3.5f)),
        new(0.8f, Peaks(0x747CA4, 0x444A74, 0x363C64, 3.4f, 4.4f, seed: 3)),
        new(0.6f, Row(art.Prop("ring"), 38, -8), Row(art.Prop("boulder", 0.6f).Sway(12, 0.05f).Bob(0.25f, 0.12f), 9, 0, 2.5f, 1, 0.08f, 3),
            Hills(0x7C80A4, 0x585C84, 1.3f, 7, 1, 8)),
        new(0, Field(0x9094B0, 0x404468, 0.02f), Strewn(art.Prop("crater"), 19, 1), Strewn(art.Prop("boulder", 0.16f), 13),
            Row(art.Prop("crag"), 8.5f, 3, -0.15f, 1),
            Row(art.Prop("crystal") + Lamp(0x30B0FF, 1.8f, 0.5f).At(0, 0.8f), 15, 8, -0.15f, 0.7f)),
        new(-0.1f, Drift(Speck(Stamps.Glow, 0xB8D8FF, 0.16f).Blink(0.3f), 4.5f, 0.15f, 0.35f)),
    ];

    /// <summary>
    /// Snow falls twice to give depth: small, slow flakes in the ground plane, and flakes three
    /// times the radius that fall at 1.9 instead of 1.1 in the foreground. The two auroras have
    /// different phases, 2.5 and 0, so their curtains don't wave in step, and they follow the stars
    /// in the list so as to shine over them.
    /// </summary>
    static Plane[] Snowfield(Sheet art) =>
    [
        new(0.95f, Sky((0.5f, 0x4878A4), (3.5f, 0x24406C), (9, 0x141E44), (20, 0x0C1430)), Stars(4), Aurora(0x9070F0, 5.4f, 2.5f),
            Aurora(0x50F0B8, 3.9f, 0)),
        new(0.8f, Peaks(0x88A8D8, 0x5874AC, 0x90B0D8, 4.8f, 4.6f, 0xDCECFC, 1)),
        new(0.6f, Row(art.Prop("pine", 0.36f).Tinted(Color.Hex(0xC0D0F0, 0.75f)), 1.1f, 0, 0.3f, 1),
            Hills(0xC4D8F0, 0x94B0D8, 1.2f, 8, 1, 5)),
        new(0.35f, Row(art.Prop("lodge") + Lamp(0xFF9830, 2.2f, 0.4f).At(0, 1), 36, 6.5f), Row(art.Prop("pine", 0.8f), 9, 2, 0, 0.6f)),
        new(0, Field(0xB8CCE8, 0x6078B0, 0.03f), Strewn(art.Prop("drift"), 15),
            Strewn(Speck(Stamps.Twinkle, 0xFFFFFF, 0.1f).Blink(0.5f), 5), Row(art.Prop("pine", 1.35f), 29, -14, -0.2f, 0.3f),
            Row(art.Prop("bank"), 5.5f, 0, -0.2f, 0.6f), Row(art.Prop("lantern") + Lamp(0xFF9830, 1.3f).At(0, 1.3f), 17, -6, -0.2f),
            Drift(Speck(Stamps.Dot, 0xFFFFFF, 0.05f, 0.7f), 2.2f, -0.5f, -1.1f)),
        new(-0.2f, Drift(Speck(Stamps.Snowflake, 0xFFFFFF, 0.15f).Spin(0.2f), 4.5f, -1, -1.9f)),
    ];

    /// <summary>
    /// On the ground plane, wall, stall and jars stand at 0, -0.15 and -0.25: the lower a thing
    /// stands, the nearer it is, so it must be drawn later to cover those behind. The haze comes
    /// last in its plane for the same reason, to veil both town and palace. The dust moves 7
    /// sideways for each 0.3 it sinks, so it seems blown, not falling.
    /// </summary>
    static Plane[] DesertCity(Sheet art) =>
    [
        new(0.95f, Sky((0.8f, 0xFCE0A8), (3.6f, 0xD8D4B0), (7.5f, 0x58A8C0), (18, 0x2C6CA4)),
            One(Lamp(0xFFD890, 4, 0.3f) + Speck(Stamps.Dot, 0xFFFCE8, 0.9f, 1), -3.5f, 4.3f),
            Row(Cloud("streak", 0xFFF8E8, 0.4f), 12, 0, 4.5f, 1, 0.15f, 2.5f), HighClouds(Cloud("streak", 0xFFFFFF, 0.3f, 1.5f))),
        new(0.82f, Row(art.Prop("mesa"), 15, 5, 0.6f, 0.8f), Hills(0xE8B478, 0xF4D09C, 2.4f, 9, 0.6f, 3),
            Row(Bird(0x785040, 0.7f), 17, 0, 5, 1, -0.5f, 1.5f)),
        new(0.6f, Row(art.Prop("town"), 11, 4, 0, 0.3f), Row(art.Prop("palace"), 40, 2), Haze(0xF8D8A0, 3, 0.5f)),
        new(0.25f, Row(art.Prop("palm").Sway(1.5f, 0.25f), 11.5f, -9, 0, 0.6f)),
        new(0, Field(0xDCB078, 0x94603C, 0.03f), Strewn(art.Prop("ripples"), 11), Strewn(art.Prop("slabs"), 27, 1),
            Cast(0x784830, 0.9f, 0.35f), Row(art.Prop("wall"), 8), Row(art.Prop("stall"), 24, 8, -0.15f),
            Row(art.Prop("jars"), 16, -5, -0.25f, 0.4f)),
        new(-0.15f, Drift(Speck(Stamps.Spark, 0xFFE8B8, 0.5f, 0.4f).Scaled(1, 0.4f), 3.8f, 7, -0.3f)),
    ];

    /// <summary>
    /// The rain's turn of -102 degrees follows from its wind: (-5, -24) points at about -101.8
    /// degrees, so each streak lies along its own path. Change the wind and the angle together. Its
    /// wander is 0, since any sway would carry the drops off that line. The lightning is listed
    /// before the clouds, which therefore hang in front of it.
    /// </summary>
    static Plane[] RainRuins(Sheet art) =>
    [
        new(0.93f, Sky((0.5f, 0x8C9CA0), (3.5f, 0x506470), (8, 0x242E40), (18, 0x161C2C)), Lightning(5.3f),
            Row(Cloud("cumulus", 0x384458, 0.9f, 1.1f).FlippedY(), 6.5f, 0, 8.6f, 1, 0.4f, 0.8f),
            HighClouds(Cloud("cumulus", 0x2C3648, 0.8f, 1.4f))),
        new(0.78f, Row(art.Prop("skyline"), 12.5f, 0, 0, 0.4f), Haze(0x8C9CA0, 3.5f, 0.6f)),
        new(0.55f, Row(art.Prop("clocktower") + Lamp(0xFFB050, 1.6f, 0.35f).At(0.45f, 4.7f), 35, 6.5f),
            Row(art.Prop("shell"), 17.5f, -6, 0, 0.3f), Haze(0x70848C, 2, 0.5f)),
        new(0, Paving(0x788890, 0x303A4C, Color.Hex(0x141A28, 0.45f), 2.2f), Strewn(art.Prop("puddle"), 16, 1),
            Strewn(art.Prop("crack"), 21, 1), Strewn(art.Prop("ripple").Grow((-8, 0), (24, 1)).Fade((4, 0.5f), (24, 0)).Every(24), 6.5f),
            Cast(0x141A28, 0.8f, 0.4f), Row(art.Prop("rubble"), 7.5f, 0, -0.2f, 0.7f),
            Row(art.Prop("streetlamp") + Lamp(0xFFB050, 1.7f).Blink(0.7f).At(1.2f, 3.3f), 21, -11, -0.2f)),
        new(-0.1f, Drift(Speck(Stamps.Spark, 0xD0E4F4, 0.75f, 0.4f).Scaled(1, 0.25f).Rotated(-102), 2.1f, -5, -24, 0)),
    ];

    /// <summary>
    /// One crowd drawing serves for three rows, from the highest and farthest, 2.5, down to 1.2, so
    /// that nearer rows overlap those behind. Different bobbing rates, a mirrored middle row and a
    /// shift of 2 in the last keep them from looking like copies. The emblem must follow the
    /// paving, which would otherwise cover it. A stagger of 0 lines the slabs up from course to
    /// course.
    /// </summary>
    static Plane[] Tournament(Sheet art) =>
    [
        new(0.95f, Sky((4, 0xC8E4F0), (8, 0x70B0E4), (20, 0x3470C0)), Row(Cloud("cumulus", 0xFFFFFF, 0.9f), 11, 0, 5.6f, 1, 0.15f, 1.5f),
            HighClouds(Cloud("cumulus", 0xFFFFFF, 0.7f))),
        new(0.75f, Hills(0x78A4C0, 0xB0D0E0, 9.5f, 7, 2, 6)),
        new(0.45f, Row(art.Prop("stand"), 8), Row(art.Prop("crowd").Bob(0.05f, 1.7f), 8, 0, 2.5f),
            Row(art.Prop("crowd").FlippedX().Bob(0.06f, 2.1f), 8, 0, 1.85f), Row(art.Prop("crowd").Bob(0.06f, 1.4f), 8, 2, 1.2f),
            Row(art.Prop("gallery"), 8), One(art.Prop("pavilion"), 0), Haze(0xC8D4E4, 6, 0.3f)),
        new(0.15f, Row(art.Prop("banner").Sway(0.8f, 0.4f), 13, 6.5f)),
        new(0, Paving(0xC4B8A4, 0x686070, Color.Hex(0x403848, 0.35f), 3, stagger: 0), Inlay(art.Prop("emblem", 2.2f)),
            Cast(0x403040, 0.7f, 0.3f), Row(art.Prop("ropes"), 6), Row(art.Prop("drum"), 24, 12, -0.1f)),
        new(-0.15f, Drift(Speck(Stamps.Shard, 0xFFD050, 0.15f).Flutter(), 6.5f, 0.6f, -1.2f),
            Drift(Speck(Stamps.Shard, 0xFF6860, 0.15f).Flutter(), 7, -0.4f, -1)),
    ];

    /// <summary>
    /// Here the cast on the ground is a glow and not a shadow: the same call as elsewhere, but with
    /// a bright colour and a depth of 1.8, so it reaches from the horizon at 1.8 down to 0. The
    /// lava sea comes before the swords so that they stand out of it, and the peaks before the
    /// volcano.
    /// </summary>
    static Plane[] Caldera(Sheet art) =>
    [
        new(0.94f, Sky((1, 0xF07830), (3.4f, 0x982830), (7.5f, 0x341424), (18, 0x180C18)),
            Row(Cloud("cumulus", 0x481C28, 0.8f, 1.2f), 9, 0, 6, 1, 0.25f, 2), HighClouds(Cloud("cumulus", 0x301420, 0.8f, 1.4f))),
        new(0.8f, Peaks(0x742834, 0x501C2C, 0xB84430, 3.8f, 4.5f, seed: 7),
            Row(Lamp(0xFF5010, 4.5f).At(0, 5.2f) + art.Prop("volcano"), 60, 3, 0.8f)),
        new(0.55f, Sea(1.2f, 0xFFA838, 0xE04818, 0xFFF0A0), Row(art.Prop("sword").Rotated(9), 27, -8.5f, 0.2f),
            Row(art.Prop("sword", 0.62f).Rotated(-14), 27, 10, 0.5f)),
        new(0, Field(0x845858, 0x342434, 0.02f), Strewn(art.Prop("fissure").Blink(0.25f), 17, 1),
            Strewn(Speck(Stamps.Rock, 0x504050, 0.2f, 1), 12), Cast(0xFF5820, 1.8f, 0.3f), Row(art.Prop("basalt"), 6.4f, 0, -0.15f, 0.8f),
            Row(Fx.Flames(Palette.Fire, 1, 1.5f).At(0, 1.9f) + art.Prop("brazier"), 22, 11, -0.2f)),
        new(-0.15f, Drift(Speck(Stamps.Glow, 0xFFA040, 0.2f, 1).Blink(1.1f).Additive(), 3.4f, 0.7f, 1.6f)),
    ];

    /// <summary>
    /// The sails spin first and are then raised by 3.3 to the mill's hub. The other way round, they
    /// would swing in a circle about the foot of the mill. The one tree prop serves both as a
    /// distant row at 0.3 of its size, faded, and as a nearer tree at full size.
    /// </summary>
    static Plane[] Meadow(Sheet art) =>
    [
        new(0.94f, Sky((1, 0xE0F4F0), (4.5f, 0x88CCF0), (9, 0x4C98E0), (20, 0x3070C8)),
            Row(Cloud("cumulus", 0xFFFFFF, 0.95f, 1.35f), 12, -3, 1.6f, 1, 0.1f, 1),
            Row(Cloud("cumulus", 0xFFFFFF, 0.85f, 0.55f), 9, 0, 5, 1, 0.22f, 2.5f), HighClouds(Cloud("cumulus", 0xFFFFFF, 0.8f))),
        new(0.8f, Hills(0x78ACC0, 0xB0D8D0, 3.4f, 8, 1.4f, 11), Row(Bird(0x405878, 0.6f), 11, 0, 4.2f, 1, 0.8f, 2)),
        new(0.6f, Hills(0x80BC70, 0xA8D494, 2.2f, 11, 0.6f, 1),
            Row(art.Prop("mill") + art.Prop("sails").Spin(0.06f).At(0, 3.3f), 31, 7, 0.3f),
            Row(art.Prop("tree", 0.3f).Faded(0.85f), 3.7f, 0, 0.2f, 1)),
        new(0.35f, Hills(0x68AC54, 0x80BC60, 0.9f, 9, 0.6f, 9), Row(art.Prop("tree").Sway(0.6f, 0.2f), 27, -10)),
        new(0, Field(0x90C464, 0x34744C), Row(art.Prop("fence"), 6, 0, -0.1f), Row(art.Prop("bush"), 9.5f, 3, -0.2f, 1),
            Strewn(art.Prop("tuft").Sway(7, 0.5f), 4.2f), Strewn(art.Prop("flowers").Sway(5, 0.4f), 10)),
        new(-0.15f, Drift(art.Prop("seed").Sway(25, 0.3f), 6, 1.3f, 0.3f)),
    ];

    /// <summary>
    /// With courses at 5 a slab becomes a plank five rows long, and Paving starts each line of
    /// planks at its own row: noise of 0.5 adds 2, so that line has its end seams at rows 3, 8 and
    /// 13. Stagger stays 0, or the planks' long sides would jump from row to row. Pylons and cables
    /// share a spacing of 20, half a spacing apart, and four parapets of 5 fill it; keep these in
    /// proportion.
    /// </summary>
    static Plane[] GreatBridge(Sheet art) =>
    [
        new(0.95f, Sky((2.2f, 0xF8CCA0), (4.2f, 0xD0B4C0), (8, 0x7C9CC8), (20, 0x48649C)),
            One(Lamp(0xFFB070, 4.5f, 0.35f) + Speck(Stamps.Dot, 0xFFF8E4, 1.2f, 1), -3, 3.1f),
            Row(Cloud("streak", 0xFFF0E4, 0.55f), 8.5f, 0, 3.6f, 1, 0.15f, 3), HighClouds(Cloud("streak", 0xE0E0F4, 0.4f, 1.5f))),
        new(0.85f, Sea(2.3f, 0xB8C8D4, 0x4888A8, 0xFFF4E0), Row(art.Prop("isles"), 21, 7, 2.2f, 0.6f)),
        new(0.65f, Row(art.Prop("boat").Sway(2, 0.25f), 15, 4, 1.2f, 1, 0.12f, 0.6f), Row(Bird(0xFFFFFF), 8, 0, 3.5f, 1, 1.1f, 3)),
        new(0, Paving(0xB49478, 0x50404C, Color.Hex(0x30202C, 0.45f), 1.15f, stagger: 0, courses: 5), Cast(0x30202C, 0.8f, 0.35f),
            Row(art.Prop("cables"), 20), Row(art.Prop("parapet"), 5),
            Row(art.Prop("pylon") + Lamp(0xFFA040, 1.2f, 0.5f).At(0, 3.7f), 20, 10, -0.15f)),
        new(-0.15f, Drift(Speck(Stamps.Feather, 0xFFFFFF, 0.2f).Flutter(), 9, 1.6f, -0.4f)),
    ];

    /// <summary>
    /// The near trunks and the roots both use spacing 17 and start 9, so that each trunk stands on
    /// its roots; change both calls alike. The farther trunks start at 0, which makes Trunks
    /// scatter them. The still canopy spread above 13 fills the view when the camera rises past the
    /// row of leaves at 8.
    /// </summary>
    static Plane[] OldForest(Sheet art) =>
    [
        new(0.9f, Sky((0.5f, 0xB8DC9C), (4, 0x68A880), (9, 0x285C50), (16, 0x14342C))),
        new(0.78f, Trunks(art.Prop("bole", 0.45f).Tinted(Color.Hex(0x589478)), 4.5f, 3.1f), Haze(0xB8DC9C, 4, 0.6f)),
        new(0.55f, Trunks(art.Prop("bole", 0.8f).Tinted(Color.Hex(0x386C5C)), 8, 6.7f),
            Row(Cloud("cumulus", 0x4C8C64, 1, 0.6f), 3.4f, 0, -0.2f, 1), Row(Cloud("shaft", 0xF8FFC0, 0.3f).Blink(0.1f), 9, 2, 0, 0.8f)),
        new(0.25f, Trunks(art.Prop("trunk"), 10, 17, 9), Row(art.Prop("roots"), 17, 9),
            Row(art.Prop("canopy").Sway(0.5f, 0.15f), 7, 0, 8, 0.5f), Drift(art.Prop("canopy", 1.5f), 8, 0, 0, 0, above: 13)),
        new(0, Field(0x6C9458, 0x243C38), Strewn(Speck(Stamps.Mist, 0xE8F8A0, 2, 0.14f).OnGround().Blink(0.15f), 17),
            Cast(0x14342C, 1, 0.4f), Row(art.Prop("fern").Sway(2, 0.3f), 3.6f, 0, -0.15f, 1),
            Row(art.Prop("mushrooms") + Lamp(0x30E0C0, 1.4f, 0.4f).At(0, 0.7f), 12, -4, -0.25f, 0.7f), Strewn(art.Prop("fern", 0.3f), 9),
            Strewn(Speck(Stamps.Leaf, 0xA8A050, 0.17f, 0.7f).Scaled(1, 0.6f), 6)),
        new(-0.15f, Drift(Speck(Stamps.Glow, 0xE0FF80, 0.24f, 1).Blink(0.5f).Additive(), 4.6f, 0.1f, 0.1f, 1),
            Drift(Speck(Stamps.Leaf, 0x88C058, 0.2f).Flutter(), 8, -0.7f, -1)),
    ];

    /// <summary>
    /// The moon has the same distance as the sky and stars, 0.96, so it keeps its place among them
    /// although other planes are drawn in between. The distances therefore don't fall steadily down
    /// this list, and sorting the planes by distance would undo the picture.
    /// </summary>
    static Plane[] EclipseCourt(Sheet art) =>
    [
        new(0.96f, Sky((0.5f, 0xA868B8), (3, 0x543484), (7.5f, 0x1C1440), (16, 0x0E0A24)), Stars(4)),
        new(0.8f, Row(Cloud("streak", 0x9060B0, 0.35f), 9, 0, 2.2f, 1, -0.2f, 2), Row(art.Prop("spires", 0.65f), 7.5f, 6, 0, 0.4f),
            Haze(0xA868B8, 2.5f, 0.55f)),
        new(0.62f, Row(Speck(Stamps.Rock, 0x584488, 0.45f, 1).Spin(0.02f).Bob(0.3f, 0.1f), 4.3f, 0, 2.5f, 1, 0, 4)),

        // Farthest of all, but drawn over the cloud and the floating rocks, which would look like holes in the dark moon.
        new(0.96f, One(Lamp(0xFF90B0, 4.8f, 0.9f) + art.Prop("corona").Spin(0.01f) + Speck(Stamps.Dot, 0x120C28, 1.5f, 1), 1.5f, 4.2f)),
        new(0.4f, Row(art.Prop("warden") + Lamp(0xB060FF, 1.2f).At(0, 2.9f), 9, 4.5f), Haze(0x8850A8, 1.6f, 0.5f)),
        new(0, Paving(0x9078A8, 0x342C54, Color.Hex(0x120C28, 0.5f), 4),
            Inlay(Speck(Stamps.Seal, 0xE0B8FF, 10.5f, 0.28f).Spin(0.01f).Blink(0.2f)), Cast(0x120C28, 0.8f, 0.4f),
            Row(art.Prop("battlement"), 4.5f),
            Row(Fx.Flames(Palette.Of(0xA868F8), 0.8f, 1.3f).At(0, 1.5f) + art.Prop("urn"), 18, 9, -0.15f)),
        new(-0.15f, Drift(Speck(Stamps.Shard, 0xD8A8FF, 0.13f, 0.6f).Flutter(), 4.6f, 0.2f, 0.9f)),
    ];

    /// <summary>
    /// Chequer lightens every other slab by 0.11, while the random tint of a slab stays within
    /// 0.045 either way: a light slab has at least 0.065 and a dark one at most 0.045, so the
    /// pattern always shows. It needs the stagger of 0, which keeps the squares in line. Stars
    /// begin 9 above the horizon, clear of the bright lower sky.
    /// </summary>
    static Plane[] SkyTemple(Sheet art) =>
    [
        new(0.96f, Sky((1.2f, 0xF8C488), (4, 0xD898A0), (8, 0x6878C0), (20, 0x2C3880)), Stars(9),
            One(Lamp(0xFFC070, 5, 0.4f) + art.Prop("halo").Spin(0.008f), 0, 3.6f), HighClouds(Cloud("streak", 0xC8C0F0, 0.4f, 1.5f))),
        new(0.84f, Row(art.Prop("island", 0.45f).Faded(0.6f).Bob(0.1f, 0.08f), 10, 5, 3.4f, 1, 0, 2.5f),
            Row(Cloud("cumulus", 0xFFE8D4, 1, 0.9f), 4.6f, 0, -0.2f, 0.8f, 0.1f)),
        new(0.62f, Row(art.Prop("island").Bob(0.15f, 0.1f), 30, -7.5f, 4),
            Row(art.Prop("island", 0.75f).FlippedX().Bob(0.15f, 0.12f), 30, 8, 3.4f),
            Row(Cloud("cumulus", 0xD8A8B8, 1, 0.6f), 3.3f, 0, -0.4f, 0.8f, 0.25f), Row(Bird(0xFFFFFF, 0.8f), 12, 0, 3, 1, 0.9f, 3)),
        new(0, Paving(0xC0B0B8, 0x545084, Color.Hex(0xE8C070, 0.5f), 3, stagger: 0, chequer: 0.11f), Cast(0x504070, 0.7f, 0.3f),
            Row(art.Prop("balustrade"), 4), Row(art.Prop("column") + Lamp(0xFFC050, 1.4f).At(0, 6.5f), 24, 12, -0.15f)),
        new(-0.15f, Drift(Speck(Stamps.Twinkle, 0xFFF0B0, 0.16f).Blink(0.6f), 4.4f, 0.5f, 0.5f)),
    ];

    /// <summary>Trees whose tops are never seen: one length of trunk, stacked as high as the view goes.</summary>
    static Scenery Trunks(Effect length, float height, float spacing, float x = 0) => (brush, view) =>
    {
        // Taking x off before dividing lets a number stand for the same tree wherever the camera
        // is. With spacing 17, x at 9 and a view from -10 to 10, the numbers run from -2 to 1, for
        // trees at -25, -8, 9 and 26.
        var (first, last) = view.Columns(spacing, 1, x);
        for (int i = first; i <= last; i++)
        {
            // An x of 0 asks for scattered trees, anything else for exact places that other
            // scenery can match. The noise depends on the tree's number alone, so a tree doesn't
            // jump between frames.
            float stray = x == 0 ? Noise.Between(-0.35f, 0.35f, i) : 0;
            // Lengths overlap by 0.05 to hide the joints: with a height of 10 they start at 1.7,
            // 11.65 and 21.6. The height must be more than 0.05, or the loop would never reach the
            // top.
            for (float y = Stage.Horizon - 0.1f; y < view.Top; y += height - 0.05f)
            {
                // The stray also shapes the tree: -0.2 gives a width of -0.8, thinner and
                // mirrored, and 0.2 gives 1.2. The height is left at 1 so that the stacked lengths
                // still meet. The placing ends with each turn of the loop, so it doesn't add up.
                using var placed = brush.List.Placed(new Vector2(x + (i + stray) * spacing, y), 0,
                    new Vector2(MathF.CopySign(1, stray) * (1 + stray), 1));
                length.Draw(brush, view.Moment());
            }
        }
    };
}
