using System.Xml.Linq;
using ScrollArena.Desktop.Rendering;
using ScrollArena.Game.Art;
using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Game.Setup;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Setup;

/// <summary>
/// The skill icons as a player meets them on the fight's buttons and in the codex: every one a fighter lists, for his buttons,
/// his sub-skills and each of his forms.
/// </summary>
public class SkillIconTests
{
    /// <summary>The medallion's face, a circle of this radius around its origin.</summary>
    const float FaceRadius = 92;

    /// <summary>
    /// Fighters that are copies of one design, one entry in two forms or one fighter in several bodies: they may show one
    /// picture for one move. Every other fighter is a family of his own.
    /// </summary>
    static readonly string[][] Families =
    [
        ["Askelmor", "Marbosk", "Palvorisk"],
        ["Esvarond", "Quendrax"],
        ["Halmorvex", "Pelvorn"],
        ["Restalvik", "Xostrevil"],
        ["六道饿鬼道", "六道畜生道", "六道人间道", "六道修罗道", "六道地狱道", "六道天道", "六道集结天道"],
    ];

    [Fact]
    public void NoPictureIsSharedByFightersOfTwoFamilies()
    {
        _ = new World(seed: 1);
        Assert.Empty(SharedSlots(AllSlots()).Select(slot => $"{slot.Name}: {slot.Drawing}"));
    }

    /// <summary>
    /// The rule reads the drawing and not its tint, its size or the sheet it was copied into, and lets a family share what it
    /// shares.
    /// </summary>
    [Fact]
    public void TheSameDrawingInAnotherTintOrSheetIsTheSamePicture()
    {
        _ = new World(seed: 1);
        var bolt = Icons.Sheet.Read().Root!.Elements().First(element => (string?)element.Attribute("id") == "bolt");
        var copied = new XElement(bolt);
        copied.SetAttributeValue("id", "my-own-bolt");
        copied.SetAttributeValue("transform", "translate(300 300)");
        string file = $"""<svg xmlns="http://www.w3.org/2000/svg" width="600" height="600">{copied}</svg>""";
        var elsewhere = new Sheet("Elsewhere", () => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(file)));
        var slots = new[]
        {
            Slot("Lone", 0, Icons.Skill(Glyph.Dash, 0xff0000)), Slot("Other", 3, Icons.Skill(Glyph.Dash, 0x2040c0)),
            Slot("Esvarond", 1, Icons.Skill(Glyph.Bomb, 0xff0000)), Slot("Quendrax", 1, Icons.Skill(Glyph.Bomb, 0x30a030)),
            Slot("Lone", 1, Icons.Skill(Glyph.Fist, 0xff0000)), Slot("Other", 1, Icons.Skill(Glyph.Palm, 0xff0000)),
            Slot("Other", 2, Icons.Skill(Icons.Of(Glyph.Fist), Color.Hex(0xff0000), 0.8f)),
            Slot("Lone", 4, Icons.Skill(Glyph.Star, 0xff0000)), Slot("Lone", 5, Icons.Skill(Glyph.Star, 0x00ff00)),
            Slot("Lone", 6, Icons.Skill(Glyph.Bolt, 0xff0000)), Slot("Other", 4, Icons.Skill(elsewhere["my-own-bolt"], Color.White)),
        };
        Assert.Equal(["Lone 0", "Other 3", "Lone 1", "Other 2", "Lone 6", "Other 4"], SharedSlots(slots).Select(slot => slot.Name));
    }

    /// <summary>
    /// A skill icon drawn as one of the fight's own controls reads as that button: a scroll or a paw on a skill's place is taken for
    /// the scroll or the summon, a clone for the substitution, and a glyph of the touch buttons for the button it stands on there.
    /// </summary>
    [Fact]
    public void NoSkillIconIsAPictureOfTheHudsOwnControls()
    {
        _ = new World(seed: 1);
        var controls = Enum.GetValues<FightAction>().SelectMany(action => Emblem(手机按键脚本.UsualIcon(action)))
            .Select(command => (Image)command.Content!).Concat([Theme.Art["pause"], Theme.Art["right"]]).Select(ContentOf).ToHashSet();
        var taken = AllSlots().Where(slot => slot.Content?.Split('\n').Any(controls.Contains) == true);
        Assert.Empty(taken.Select(slot => $"{slot.Name}: {slot.Drawing}"));
    }

    /// <summary>
    /// A drawing that covers too little of its face, or stands from it too faintly, reads as an empty disc at the buttons' size.
    /// Props drawn small on their faces read so: a fin on a teal face measured 0.021, a cannon and its shells on a lime one 0.022,
    /// a brand, a tree and a stake on faces of their own colour 0.024 to 0.026, and a shuriken, a bone spur and a crest all
    /// under 0.030. The faintest icons that still read there, a sigil and a wooden hand, measure 0.031 and 0.032, and the icons
    /// drawn bold for the buttons measure 0.05 and more.
    /// </summary>
    [Fact]
    public void EveryIconsInkCoversEnoughOfItsFace()
    {
        _ = new World(seed: 1);
        var thin = AllSlots().Select(slot => (slot.Name, Ink: Ink(slot.Icon))).Where(slot => slot.Ink is < MinimumInk);
        Assert.Empty(thin.Select(slot => $"{slot.Name}: {slot.Ink:0.000}"));
    }

    const float MinimumInk = 0.03f;

    /// <summary>
    /// A drawing in colours close to its face's sinks into it at the buttons' size, however much of the face it covers: a grey
    /// shark on navy measured 0.233, a dark seal on dark red 0.229, carved wood on a brown or green face 0.14 to 0.21 and grey
    /// figures on lavender 0.176. Drawn light for the buttons, the same moves stand 0.33 to 0.6 from their faces.
    /// </summary>
    [Fact]
    public void EveryIconsDrawingStandsFromItsFace()
    {
        _ = new World(seed: 1);
        var sunk = AllSlots().Select(slot => (slot.Name, Contrast: Contrast(slot.Icon))).Where(slot => slot.Contrast is < MinimumContrast);
        Assert.Empty(sunk.Select(slot => $"{slot.Name}: {slot.Contrast:0.000}"));
    }

    const float MinimumContrast = 0.25f;

    /// <summary>
    /// A drawing that spans little of its face reads as a speck at the buttons' size: a ram's skull in the middle of its face spanned
    /// 0.34 of it. The smallest that still read there, a clock face and a scatter of stars, span 0.45 and more.
    /// </summary>
    [Fact]
    public void EveryIconsDrawingSpansEnoughOfItsFace()
    {
        _ = new World(seed: 1);
        var small = AllSlots().Select(slot => (slot.Name, Span: Span(slot.Icon))).Where(slot => slot.Span is < MinimumSpan);
        Assert.Empty(small.Select(slot => $"{slot.Name}: {slot.Span:0.00}"));
    }

    const float MinimumSpan = 0.4f;

    /// <summary>
    /// An icon redrawn from another's outline reads as the same picture, though its points were moved and its tint changed: one
    /// boot in the same stance, a speck apart, stood for a stomp and for a thunder step. Fighters of one family may share.
    /// </summary>
    [Fact]
    public void NoOutlineIsSharedByIconsOfTwoFamilies()
    {
        _ = new World(seed: 1);
        Assert.Empty(SharedOutlines(AllSlots()));
    }

    /// <summary>
    /// The rule reads an outline's commands and its points within its own bounds: moved, stretched or nudged a little it is the
    /// same, while a different figure, a small accent of the drawing or a simple shape of a few strokes is not counted.
    /// </summary>
    [Fact]
    public void AnOutlineMovedAndNudgedIsTheSameOutline()
    {
        _ = new World(seed: 1);
        const string boot = "M-18 -66H14V-6H34Q44 -6 44 6V14H-18Z";
        string[] groups =
        [
            $"""<g id="stomp"><path d="{boot}" fill="#fff"/><path d="M-70 34Q0 60 70 34L60 50Q0 70 -60 50Z" fill="#fff"/></g>""",
            """<g id="step"><path d="M-30 -60H-2V4H26Q40 4 40 18V28H-30Z" fill="#fff"/><path d="M-70 -34H-42" stroke="#fff"/></g>""",
            """<g id="kick"><path d="M-30 -60H40V-40H0Q-10 -40 -10 -20V28H-30Z" fill="#fff"/></g>""",
            """<g id="accent"><circle r="66" fill="#fff"/><path d="M-5 -20H4V-2H10Q13 -2 13 2V4H-5Z" fill="#fff"/></g>""",
            """<g id="blade"><path d="M-60 50L40 -50L60 -60L50 -40L-50 60Z" fill="#fff"/></g>""",
            """<g id="edge"><path d="M-58 54L46 -50L62 -58L54 -42L-50 62Z" fill="#fff"/></g>""",
        ];
        string file = $"""<svg xmlns="http://www.w3.org/2000/svg" width="600" height="600">{string.Concat(groups)}</svg>""";
        var sheet = new Sheet("Outlines", () => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(file)));
        var slots = new[] { "stomp", "step", "kick", "accent", "blade", "edge" }
            .Select((id, index) => Slot($"Fighter{index}", 0, Icons.Skill(sheet[id], Color.Hex(0x2040c0))));
        Assert.Equal(["Fighter0 0 ~ Fighter1 0"], SharedOutlines(slots));
    }

    /// <summary>
    /// A copy of an outline with a point put in along one of its edges, or a corner cut off, is the same figure drawn again, though
    /// its commands are not the same; a figure of the same bounds that is not the same shape is not.
    /// </summary>
    [Theory]
    [InlineData("moved and stretched", "M-30 -60H-2V4H26Q40 4 40 18V28H-30Z", true)]
    [InlineData("with a point put in along the heel", "M-18 -66H14L15 -36V-6H34Q44 -6 44 6V14H-18Z", true)]
    [InlineData("with two points put in, one at each end", "M-18 -66L-2 -67H14V-6H34Q44 -6 44 6V14H12L-18 14Z", true)]
    [InlineData("with the corner of the sole dropped", "M-18 -66H14V-6H34Q44 -6 44 6L-18 14Z", true)]
    [InlineData("with the toe's curve dropped", "M-18 -66H14V-6H38L44 0V14H-18Z", true)]
    [InlineData("with its lines written as other commands", "M-18 -66L14 -66L14 -6L34 -6Q44 -6 44 6L44 14L-18 14Z", true)]
    [InlineData("with a spike put out from its front", "M-18 -66H14L40 -36L14 -6H34Q44 -6 44 6V14H-18Z", false)]
    [InlineData("turned into a kick", "M-30 -60H40V-40H0Q-10 -40 -10 -20V28H-30Z", false)]
    [InlineData("filled out to its bounds", "M-18 -66H44V14H-18Z", false)]
    public void AnOutlineWithAPointPutInOrDroppedIsTheSameOutline(string what, string other, bool same)
    {
        _ = new World(seed: 1);
        const string boot = "M-18 -66H14V-6H34Q44 -6 44 6V14H-18Z";
        string file = $"""<svg xmlns="http://www.w3.org/2000/svg" width="600" height="600"><g id="first"><path d="{boot}" fill="#fff"/></g><g id="second" transform="translate(300 300)"><path d="{other}" fill="#fff"/></g></svg>""";
        var sheet = new Sheet("Outlines", () => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(file)));
        var slots = new[] { Slot("One", 0, Icons.Skill(sheet["first"], Color.Hex(0x2040c0))), Slot("Other", 0, Icons.Skill(sheet["second"], Color.Hex(0xc02040))) };
        Assert.True(SharedOutlines(slots).Count == (same ? 1 : 0), $"the boot {what} is {(same ? "not seen as" : "taken for")} the boot");
    }

    /// <summary>
    /// The outline reader splits a path at each move and makes its points absolute; a close ends its numbers, so a stray pair
    /// after one is a line from where the close went back to, not a close read again for ever.
    /// </summary>
    [Theory]
    [InlineData("M0 0H10V10Z", "MHVZ", "0,0 10,0 10,10")]
    [InlineData("M0 0L10 0L10 10Z 20 20", "MLLZL", "0,0 10,0 10,10 20,20")]
    [InlineData("m5 5h10v10zl4 4", "MHVZL", "5,5 15,5 15,15 9,9")]
    [InlineData("M0 0Q5 -5 10 0M20 20L30 30", "MQ|ML", "0,0 5,-5 10,0|20,20 30,30")]
    public void TheOutlineReaderReadsEachFigureOfAPath(string data, string commands, string points)
    {
        var figures = PathPoints(data).ToList();
        Assert.Equal(commands, string.Join('|', figures.Select(figure => figure.Commands)));
        Assert.Equal(points, string.Join('|', figures.Select(figure => string.Join(' ', figure.Points.Select(p => $"{p.X},{p.Y}")))));
    }

    /// <summary>
    /// Ink counts within the face alone, by area and by how far it stands from the face's brightness; contrast is how far the
    /// drawing's colours stand from the face's on average, whatever its size; the span is how wide the part that stands out runs.
    /// </summary>
    [Fact]
    public void InkIsMeasuredWithinTheFaceAndAgainstIt()
    {
        _ = new World(seed: 1);
        Sprite Orb(int face, float scale) => Icons.Skill(Icons.Of(Glyph.Orb), Color.Hex(face), scale);
        Sprite Tinted(int face, int tint) => Icons.Skill(Picture.From((list, _) =>
        {
            using (list.Tinted(Color.Hex(tint))) Icons.Of(Glyph.Orb).Draw(list, 0);
        }), Color.Hex(face));
        float orb = Span(Orb(0x000000, 1))!.Value;
        (string What, float Measure, float Least, float Most)[] cases =
        [
            ("ink of white over the whole of a black face", Ink(Orb(0x000000, 4))!.Value, 0.97f, 1),
            ("ink of white on white", Ink(Orb(0xffffff, 4))!.Value, 0, 0.01f),
            ("ink at three tenths of the size", Ink(Orb(0x000000, 0.3f))!.Value / Ink(Orb(0x000000, 1))!.Value, 0.3f * 0.3f * 0.8f, 0.3f * 0.3f * 1.2f),
            ("contrast of white on black", Contrast(Orb(0x000000, 1))!.Value, 0.95f, 1.01f),
            ("contrast of white on black at three tenths of the size", Contrast(Orb(0x000000, 0.3f))!.Value, 0.9f, 1.01f),
            ("contrast of white on white", Contrast(Orb(0xffffff, 1))!.Value, 0, 0.01f),
            ("contrast of a brown on a green of its brightness", Contrast(Tinted(0x3a6a2a, 0x6a4a2a))!.Value, 0, MinimumContrast),
            ("contrast of a blue on a red of its brightness", Contrast(Tinted(0xc03030, 0x4a6ad0))!.Value, MinimumContrast, 1),
            ("span over the whole face", Span(Orb(0x000000, 4))!.Value, 0.97f, 1),
            ("span at three tenths of the size", Span(Orb(0x000000, 0.3f))!.Value / orb, 0.27f, 0.33f),
            ("span of white on white", Span(Orb(0xffffff, 1))!.Value, 0, 0),
        ];
        Assert.All(cases, row => Assert.True(row.Measure >= row.Least && row.Measure <= row.Most, $"{row.What}: {row.Measure:0.000}"));
        var bar = new ScrollArena.Game.Battle.EnergyBar(Color.White);
        Assert.Equal([null, null, null], new[] { Ink(bar), Contrast(bar), Span(bar) });
    }

    /// <summary>
    /// A drawing that runs out past the rim reads as cut by it: a figure standing on the medallion's top, a sword's ends sticking out
    /// on both sides. A drawing may reach the rim, where a little of its soft edge can show.
    /// </summary>
    [Fact]
    public void NoIconsDrawingRunsPastItsRim()
    {
        _ = new World(seed: 1);
        var spilt = AllSlots().Select(slot => (slot.Name, Out: Outside(slot.Icon))).Where(slot => slot.Out is > MostOutside);
        Assert.Empty(spilt.Select(slot => $"{slot.Name}: {slot.Out:0.000}"));
    }

    const float MostOutside = 0.01f;

    /// <summary>The rim's outer edge.</summary>
    const float RimRadius = 99;

    static float Brightness(Color colour) => 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;

    /// <param name="Drawing">The sheet and id of each drawing the icon lays on its face.</param>
    /// <param name="Content">What those drawings are, so that a copy of a drawing in another sheet is the same picture.</param>
    record struct IconSlot(string Family, string Name, Sprite Icon, string? Drawing, string? Content);

    static IconSlot Slot(string key, int index, Sprite icon, string list = "")
    {
        var images = Emblem(icon).Select(command => (Image)command.Content!).ToList();
        return new(Families.FirstOrDefault(family => family.Contains(key))?[0] ?? key, $"{key}{list} {index}", icon,
            images.Count == 0 ? null : string.Join(" ", images.Select(image => $"{image.Sheet.Name}/{image.Id}")),
            images.Count == 0 ? null : string.Join("\n", images.Select(ContentOf)));
    }

    /// <summary>A drawing's group as written, less the id and the place it is given on its sheet.</summary>
    static string ContentOf(Image image)
    {
        var group = new XElement(image.Sheet.Read().Root!.Elements().First(element => (string?)element.Attribute("id") == image.Id));
        group.SetAttributeValue("id", null);
        group.SetAttributeValue("transform", null);
        return group.ToString(SaveOptions.DisableFormatting);
    }

    static IEnumerable<IconSlot> AllSlots() => Catalogues.Fighters.Entries.SelectMany(entry =>
        entry.图标绑定对象!.Prototype.GetInChildren<Character>()!.技能图标.Select((icon, index) => Slot(entry.图标名称, index, icon)))
        .Concat(PartnerSlots());

    /// <summary>
    /// The icons of the six bodies' partner, shown on the sub-skill button: they are made with the bodies' manager once the bodies
    /// stand on the stage, so a fight is begun to read them.
    /// </summary>
    static IEnumerable<IconSlot> PartnerSlots()
    {
        const string together = "六道集结天道";
        var manager = ((Korvanth)new Bout(together).Hero).绑定六道管理器!;
        return manager.二技能图标.Select((icon, index) => Slot(together, index, icon, " partner"));
    }

    /// <summary>Each slot whose drawing some fighter of another family shows too.</summary>
    static IEnumerable<IconSlot> SharedSlots(IEnumerable<IconSlot> slots)
    {
        var all = slots.Where(slot => slot.Content is not null).ToList();
        var families = all.GroupBy(slot => slot.Content).ToDictionary(group => group.Key!, group => group.Select(slot => slot.Family).ToHashSet());
        return all.Where(slot => families[slot.Content!].Count > 1);
    }

    /// <summary>What the icon draws over its face at full strength: not the face, the rim, or the drawing's shadow.</summary>
    static List<DrawCommand> Emblem(Sprite icon) => Emblem(icon, out _, out _);

    static List<DrawCommand> Emblem(Sprite icon, out Color faceColour) => Emblem(icon, out faceColour, out _);

    static List<DrawCommand> Emblem(Sprite icon, out Color faceColour, out bool masked)
    {
        var list = new DrawList();
        list.Begin(new(200, 200));
        icon.Draw(list);
        var (face, rim) = (Icons.Sheet["face"], Icons.Sheet["rim"]);
        var emblem = new List<DrawCommand>();
        faceColour = Color.Black;
        masked = false;
        foreach (var command in list.Commands)
        {
            masked |= command.Kind == DrawKind.Mask;
            if (command.Content == face) faceColour = command.Color;
            else if (command.Content is Image image && image != rim && command.Color.A > 0.99f) emblem.Add(command);
        }

        return emblem;
    }

    /// <summary>
    /// The share of the icon's drawings, by area, that lies beyond its rim, or null for an icon that draws none or holds its
    /// drawing within the face as a mask.
    /// </summary>
    static float? Outside(Sprite icon)
    {
        var emblem = Emblem(icon, out _, out bool masked);
        if (emblem.Count == 0 || masked) return null;
        double all = 0, outside = 0;
        foreach (var (at, alpha, _) in Texels(emblem))
        {
            all += alpha;
            if (at.Length() > RimRadius) outside += alpha;
        }

        return all == 0 ? 0 : (float)(outside / all);
    }

    /// <summary>Each covered pixel of the drawings, where it lands around the face's middle, its cover and its colour.</summary>
    static IEnumerable<(Vector2 At, float Alpha, Color Colour)> Texels(List<DrawCommand> emblem)
    {
        var sheets = new Dictionary<Sheet, SvgSheet>();
        foreach (var command in emblem)
        {
            var image = (Image)command.Content!;
            var transform = command.Transform;
            float scale = MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));
            var sheet = sheets.TryGetValue(image.Sheet, out var parsed) ? parsed : sheets[image.Sheet] = new(image.Sheet);
            var raster = sheet.Parse(image.Id)!.Rasterise(scale);
            for (int y = 0; y < raster.Height; y++)
            {
                for (int x = 0; x < raster.Width; x++)
                {
                    uint texel = raster.Texels[y * raster.Width + x];
                    float alpha = (texel >> 24) / 255f;
                    if (alpha == 0) continue;
                    var at = Vector2.Transform(raster.Min + new Vector2(x + 0.5f, y + 0.5f) / raster.Density, transform);
                    yield return (at, alpha, new Color((texel & 0xff) / 255f / alpha, (texel >> 8 & 0xff) / 255f / alpha, (texel >> 16 & 0xff) / 255f / alpha) * command.Color);
                }
            }
        }
    }

    /// <summary>
    /// The share of the face that the icon's drawings cover, each pixel counted by how far its brightness stands from the face's,
    /// or null for an icon that draws none.
    /// </summary>
    static float? Ink(Sprite icon)
    {
        var emblem = Emblem(icon, out var face);
        if (emblem.Count == 0) return null;
        double covered = 0;
        foreach (var (at, alpha, colour) in Texels(emblem))
        {
            if (at.Length() <= FaceRadius) covered += alpha * MathF.Abs(Brightness(colour) - Brightness(face));
        }

        return (float)Math.Min(covered / (MathF.PI * FaceRadius * FaceRadius), 1);
    }

    /// <summary>
    /// How far the colours of the icon's drawings stand from its face's within the face, on average over the pixels they cover and
    /// in a space where equal steps look about equally different, or null for an icon that draws none.
    /// </summary>
    static float? Contrast(Sprite icon)
    {
        var emblem = Emblem(icon, out var face);
        if (emblem.Count == 0) return null;
        var ground = Lab(face);
        double covered = 0, apart = 0;
        foreach (var (at, alpha, colour) in Texels(emblem))
        {
            if (at.Length() > FaceRadius) continue;
            covered += alpha;
            apart += alpha * Vector3.Distance(Lab(colour), ground);
        }

        return covered == 0 ? 0 : (float)(apart / covered);
    }

    /// <summary>
    /// How wide the part of the icon's drawings that stands out from its face runs, across or down, whichever is more, as a share of
    /// the face's width; or null for an icon that draws none.
    /// </summary>
    static float? Span(Sprite icon)
    {
        var emblem = Emblem(icon, out var face);
        if (emblem.Count == 0) return null;
        var ground = Lab(face);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (at, alpha, colour) in Texels(emblem))
        {
            if (at.Length() > FaceRadius || alpha * Vector3.Distance(Lab(colour), ground) < StandsOut) continue;
            (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
        }

        if (least.X > most.X) return 0;
        var size = most - least;
        return Math.Min(MathF.Max(size.X, size.Y) / (2 * FaceRadius), 1);
    }

    /// <summary>How far a pixel's colour, by its cover, must stand from the face's to count in a drawing's span.</summary>
    const float StandsOut = 0.25f;

    static Vector3 Lab(Color colour)
    {
        var (l, a, b) = ScrollArena.Workshop.Lineup.Likeness.Lab(colour);
        return new(l, a, b);
    }

    /// <summary>
    /// Each pair of icons of two families that draw one outline: figures that span at least <see cref="MainOutline"/> of their
    /// drawings, one of them of <see cref="FigureCommands"/> commands or more, and each alike to the other as
    /// <see cref="Outline.Alike"/> reads them, both within their own bounds.
    /// </summary>
    static List<string> SharedOutlines(IEnumerable<IconSlot> slots)
    {
        var outlines = new List<(IconSlot Slot, Outline Outline)>();
        var read = new Dictionary<Image, List<Outline>>();
        foreach (var slot in slots)
        {
            foreach (var command in Emblem(slot.Icon))
            {
                var image = (Image)command.Content!;
                if (!read.TryGetValue(image, out var found)) read[image] = found = OutlinesOf(image).ToList();
                outlines.AddRange(found.Select(outline => (slot, outline)));
            }
        }

        var shared = new SortedSet<string>(StringComparer.Ordinal);
        for (int a = 0; a < outlines.Count; a++)
        {
            for (int b = a + 1; b < outlines.Count; b++)
            {
                var (first, second) = (outlines[a], outlines[b]);
                if (first.Slot.Family != second.Slot.Family && first.Outline.Alike(second.Outline))
                    shared.Add($"{first.Slot.Name} ~ {second.Slot.Name}");
            }
        }

        return [.. shared];
    }

    const float MainOutline = 0.55f, OutlineTolerance = 0.13f;

    /// <summary>The commands a figure must have to be read as a drawing's own rather than a simple shape any drawing may use.</summary>
    const int FigureCommands = 8;

    /// <summary>How many points one outline may have that the other has not, and still be the other drawn again.</summary>
    const int PointsPutInOrDropped = 2;

    /// <param name="Commands">How many commands the path's figure has.</param>
    /// <param name="Aspect">Its bounds' width over their height.</param>
    /// <param name="Points">Its end and control points in their order, each within its bounds from 0 to 1.</param>
    /// <param name="Closed">Whether the figure closes back to its first point.</param>
    record Outline(int Commands, float Aspect, Vector2[] Points, bool Closed)
    {
        /// <summary>
        /// Whether the two are one figure: from the first, their points pair off in order, each within
        /// <see cref="OutlineTolerance"/> of its fellow across and down, but for at most <see cref="PointsPutInOrDropped"/> that
        /// one has and the other has not, each lying that near the other's edge at the place it is put in, as a point put in along
        /// an edge, a corner cut or a curve drawn straight does.
        /// </summary>
        public bool Alike(Outline other)
        {
            if (Math.Max(Commands, other.Commands) < FigureCommands || Aspect / other.Aspect is <= 0.8f or >= 1.25f
                || Math.Abs(Points.Length - other.Points.Length) > PointsPutInOrDropped) return false;
            var (mine, theirs) = (Points, other.Points);
            // The fewest points left unpaired in reading each figure up to a point; the first points pair, as a copy begins where
            // the figure it copies does.
            var odd = new int[mine.Length + 1, theirs.Length + 1];
            for (int i = 1; i <= mine.Length; i++)
            {
                for (int j = 1; j <= theirs.Length; j++)
                {
                    int fewest = i == 1 && j == 1 && Close(mine[0], theirs[0]) ? 0 : int.MaxValue;
                    if (i > 1 && j > 1 && odd[i - 1, j - 1] < fewest && Close(mine[i - 1], theirs[j - 1])) fewest = odd[i - 1, j - 1];
                    if (i > 1 && odd[i - 1, j] < int.MaxValue && Near(mine[i - 1], other.EdgeFrom(j - 1))) fewest = Math.Min(fewest, odd[i - 1, j] + 1);
                    if (j > 1 && odd[i, j - 1] < int.MaxValue && Near(theirs[j - 1], EdgeFrom(i - 1))) fewest = Math.Min(fewest, odd[i, j - 1] + 1);
                    odd[i, j] = fewest;
                }
            }

            return odd[mine.Length, theirs.Length] <= PointsPutInOrDropped;
        }

        static bool Close(Vector2 one, Vector2 other) =>
            MathF.Abs(one.X - other.X) <= OutlineTolerance && MathF.Abs(one.Y - other.Y) <= OutlineTolerance;

        /// <summary>The edge that leaves the point of this index, back to the first point after the last where the figure closes.</summary>
        (Vector2 From, Vector2 To) EdgeFrom(int index) =>
            (Points[index], index + 1 < Points.Length ? Points[index + 1] : Closed ? Points[0] : Points[index]);

        static bool Near(Vector2 point, (Vector2 From, Vector2 To) edge) => Distance(point, edge) <= OutlineTolerance;

        static float Distance(Vector2 at, (Vector2 From, Vector2 To) edge)
        {
            var along = edge.To - edge.From;
            float length = along.LengthSquared();
            float t = length == 0 ? 0 : Math.Clamp(Vector2.Dot(at - edge.From, along) / length, 0, 1);
            return Vector2.Distance(at, edge.From + along * t);
        }
    }

    /// <summary>The outlines of a drawing that are large enough to be read as its figure.</summary>
    static IEnumerable<Outline> OutlinesOf(Image image)
    {
        var group = image.Sheet.Read().Root!.Elements().First(element => (string?)element.Attribute("id") == image.Id);
        var bounds = new SvgSheet(image.Sheet).Parse(image.Id)!.Bounds;
        var paths = group.Descendants().Where(element => element.Name.LocalName == "path")
            .SelectMany(path => PathPoints((string)path.Attribute("d")!));
        foreach (var (commands, points) in paths)
        {
            var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
            var size = Vector2.Max(most - least, Vector2.One);
            if (size.X < MainOutline * bounds.Width && size.Y < MainOutline * bounds.Height) continue;
            yield return new(commands.Length, size.X / size.Y, [.. points.Select(point => (point - least) / size)], commands.Contains('Z'));
        }
    }

    /// <summary>
    /// Each figure of a path, from one move to the next: its commands and the points they pass through or pull towards, made
    /// absolute.
    /// </summary>
    static IEnumerable<(string Commands, List<Vector2> Points)> PathPoints(string data)
    {
        var tokens = System.Text.RegularExpressions.Regex.Matches(data, @"[A-Za-z]|-?(\d+\.?\d*|\.\d+)(e-?\d+)?")
            .Select(match => match.Value).ToList();
        var commands = new System.Text.StringBuilder();
        var points = new List<Vector2>();
        Vector2 at = default, start = default;
        char command = 'M';
        int next = 0;
        float Number() => float.Parse(tokens[next++], System.Globalization.CultureInfo.InvariantCulture);
        while (next < tokens.Count)
        {
            if (char.IsLetter(tokens[next][0])) command = tokens[next++][0];
            bool relative = char.IsLower(command);
            Vector2 Point() => new Vector2(Number(), Number()) + (relative ? at : Vector2.Zero);
            switch (char.ToUpperInvariant(command))
            {
                case 'Z':
                    at = start;
                    commands.Append('Z');
                    // A close takes no numbers: any that follow are read as lines, as after a move.
                    command = 'L';
                    continue;
                case 'M':
                    if (commands.Length > 0) yield return (commands.ToString(), points);
                    (commands, points) = (new("M"), []);
                    at = start = Point();
                    points.Add(at);
                    // Pairs after a move are lines.
                    command = relative ? 'l' : 'L';
                    continue;
                case 'H': at = new(Number() + (relative ? at.X : 0), at.Y); break;
                case 'V': at = new(at.X, Number() + (relative ? at.Y : 0)); break;
                case 'Q' or 'S': points.Add(Point()); at = Point(); break;
                case 'C': points.Add(Point()); points.Add(Point()); at = Point(); break;
                case 'A': next += 5; at = Point(); break;
                default: at = Point(); break;
            }

            points.Add(at);
            commands.Append(char.ToUpperInvariant(command));
        }

        if (commands.Length > 0) yield return (commands.ToString(), points);
    }
}
