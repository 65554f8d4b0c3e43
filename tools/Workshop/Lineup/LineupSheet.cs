/*
 * Builds the sheet as a DrawList and leaves the painting to the caller. Draw lays two grids of the
 * same slots on the left, the black one a block below the coloured one, and two columns of pair
 * panels on the right. Column makes the panels and captions and calls back to Overlaid or Palettes
 * for what stands inside. The figures are drawn afresh from each fighter's idle picture, while the
 * numbers and colour strips come from the measured figures, so the two are joined by a dictionary
 * from figure to fighter.
 */
namespace ScrollArena.Workshop.Lineup;

/// <summary>
/// The lineup on one sheet: the fighters in colour, then as black outlines, and beside them the nearest pairs by outline and by
/// palette, each with its figure.
/// </summary>
static class LineupSheet
{
    const int MostColumns = 10, PairsShown = 6;
    const float Title = 70, PanelWidth = 460;

    static readonly Vector2 Slot = new(150, 265);
    static readonly TextStyle Heading = new(26, Bold: true), Name = new(15, Bold: true, Outline: 3, OutlineColor: Color.Hex(0xd9d2c3)),
        Small = new(14);
    static readonly Color Paper = Color.Hex(0xd9d2c3), Ink = Color.Hex(0x2a2430), Panel = Color.Hex(0xcbc2b0), Gold = Color.Hex(0x8a5a10);
    static readonly Color First = Color.Hex(0xe0452a), Second = Color.Hex(0x2a78e0);

    public static DrawList Draw(FighterLineup lineup)
    {
        // The division rounds up: 23 fighters take 10 columns and (23 + 9) / 10 = 3 rows. The
        // lower limit of 4 also keeps the divisor above zero for an empty lineup.
        int columns = Math.Clamp(lineup.Members.Count, 4, MostColumns), rows = (lineup.Members.Count + columns - 1) / columns;
        float block = rows * Slot.Y, height = Title + 2 * block + 40;
        var list = new DrawList();
        // The taller side sets the height: three rows of slots need 70 + 2 * 795 + 40 = 1700, but
        // six panels need 70 + 6 * 285 + 40 = 1820.
        list.Begin(new(columns * Slot.X + 2 * PanelWidth + 40, Math.Max(height, Title + PairsShown * PanelHeight + 40)));
        list.Rectangle(default, list.Size, Paper);
        list.Text($"阵容  {lineup.Members.Count} 名可选角色，战斗比例", new(20, 44), Heading, Ink);

        // The row is a whole-number division, made before the float product: with 10 columns, slot
        // 12 starts at x 300 and y 70 + 265 = 335.
        Vector2 Corner(int i) => new(i % columns * Slot.X, Title + i / columns * Slot.Y);
        foreach (var (i, (_, fighter)) in lineup.Members.Index())
        {
            var feet = Corner(i) + new Vector2(Slot.X / 2, Slot.Y - 34);
            list.Rectangle(feet - new Vector2(Slot.X / 2 - 6, 0), feet + new Vector2(Slot.X / 2 - 6, 2), Panel);
            Figure.DrawIdle(list, fighter, feet);
            using (list.Grouped(new(Color.White, Flash: Color.Black))) Figure.DrawIdle(list, fighter, feet + new Vector2(0, block));
        }

        // The names go over all the figures, since a weapon or a scarf may reach into the next slot.
        foreach (var (i, (figure, _)) in lineup.Members.Index())
            foreach (float below in (ReadOnlySpan<float>)[0, block])
                list.Text(figure.Key, Corner(i) + new Vector2(Slot.X / 2, below + Slot.Y - 12), Name, Ink, align: 0.5f);

        float left = columns * Slot.X + 20;
        // A record compares its arrays by reference, so a lookup succeeds because the pairs hold
        // the very figures that the members do. A figure measured anew would not be found.
        var fighters = lineup.Members.ToDictionary(member => member.Figure, member => member.Fighter);
        Column(list, "最像的轮廓", new(left, Title), lineup.BySilhouette, (at, pair) => Overlaid(list, at, pair, fighters));
        Column(list, "最像的配色", new(left + PanelWidth, Title), lineup.ByPalette, (at, pair) => Palettes(list, at, pair, fighters));
        return list;
    }

    static float PanelHeight => Slot.Y + 20;

    static void Column(DrawList list, string heading, Vector2 corner, IEnumerable<Pair> pairs, Action<Vector2, Pair> figure)
    {
        list.Text(heading, corner + new Vector2(10, -14), Heading with { Size = 22 }, Gold);
        // The pairs must come in with the most alike first, as only the head of the sequence is
        // shown. A small lineup simply gives fewer panels.
        foreach (var (i, pair) in pairs.Take(PairsShown).Index())
        {
            var at = corner + new Vector2(0, i * PanelHeight);
            list.Rectangle(at + new Vector2(6, 6), at + new Vector2(PanelWidth - 6, PanelHeight - 4), Panel);
            // The clip ends before the captions are drawn, so a figure cannot spill out of its
            // panel and the text lies on top of it.
            using (list.Clipped(at + new Vector2(6, 6), at + new Vector2(PanelWidth - 6, PanelHeight - 4))) figure(at, pair);
            list.Text($"{pair.A.Key} / {pair.B.Key}", at + new Vector2(16, 28), Name with { OutlineColor = Panel }, Ink);
            list.Text($"轮廓重合 {pair.Silhouette:0.000}   配色相差 {pair.Palette:0.000}   距离 {pair.Distance:0.000}",
                at + new Vector2(16, PanelHeight - 14), Small, Ink);
        }
    }

    /// <summary>The two outlines on each other, feet on feet: where only one stands it shows in its colour, where both, dark.</summary>
    static void Overlaid(DrawList list, Vector2 at, Pair pair, Dictionary<Figure, Character> fighters)
    {
        // Each outline stands alone at 150 to its side of the middle, and both meet at the middle.
        // They are not shifted here, whereas the printed overlap is the best over small shifts, so
        // it can be higher than the picture suggests.
        var feet = at + new Vector2(PanelWidth / 2, PanelHeight - 36);
        Silhouette(list, fighters[pair.A], feet - new Vector2(150, 0), First, 1);
        Silhouette(list, fighters[pair.B], feet + new Vector2(150, 0), Second, 1);
        Silhouette(list, fighters[pair.A], feet, First, 1);
        // This one goes on last and half see-through, so that the first still shows beneath it.
        Silhouette(list, fighters[pair.B], feet, Second, 0.55f);
    }

    static void Silhouette(DrawList list, Character fighter, Vector2 feet, Color color, float opacity)
    {
        using (list.Grouped(new(Color.White.Fade(opacity), Flash: color))) Figure.DrawIdle(list, fighter, feet, 0.9f);
    }

    /// <summary>The two in colour, each above a strip of its colours by the share of the body they cover.</summary>
    static void Palettes(DrawList list, Vector2 at, Pair pair, Dictionary<Figure, Character> fighters)
    {
        foreach (var (side, figure) in new[] { (-1, pair.A), (1, pair.B) })
        {
            // The feet stand at 135 and 325 in a panel 460 wide, so the strips, 160 wide at most,
            // run from 55 and from 245 without touching.
            var feet = at + new Vector2(PanelWidth / 2 + side * 95, PanelHeight - 62);
            Figure.DrawIdle(list, fighters[figure], feet, 0.85f);
            float x = feet.X - 80;
            foreach (var (color, share) in MainColours(figure))
            {
                list.Rectangle(new(x, feet.Y + 8), new(x + share * 160, feet.Y + 26), color);
                x += share * 160;
            }
        }
    }

    /// <summary>The colours that cover most of the figure, each with its share, in a few broad bins.</summary>
    static IEnumerable<(Color Color, float Share)> MainColours(Figure figure)
    {
        var bins = new Dictionary<int, (Vector4 Sum, float Weight)>();
        float total = 0;
        for (int i = 0; i < figure.Coverage.Length; i++)
        {
            float weight = figure.Coverage[i];
            // Faint edge pixels stay out of the total as well, so the shares are of the counted
            // weight alone.
            if (weight < 0.5f) continue;
            var c = figure.Colours[i];
            // Six levels to a channel, packed as base-6 digits. The factor is just under 6 so that
            // a full 1 stays in level 5 and does not carry into the next digit: (1, 0.5, 0) gives
            // 5 * 36 + 2 * 6 + 0 = 192.
            int key = (int)(c.R * 5.99f) * 36 + (int)(c.G * 5.99f) * 6 + (int)(c.B * 5.99f);
            var (sum, held) = bins.GetValueOrDefault(key);
            bins[key] = (sum + new Vector4(c.R, c.G, c.B, 1) * weight, held + weight);
            total += weight;
        }

        // Each colour is the weighted mean of its bin. Shares are of all bins, so a strip ends
        // short when there are more than eight; with no bins nothing is divided by the zero total.
        return bins.Values.OrderByDescending(bin => bin.Weight).Take(8)
            .Select(bin => (new Color(bin.Sum.X / bin.Weight, bin.Sum.Y / bin.Weight, bin.Sum.Z / bin.Weight), bin.Weight / total));
    }
}
