/*
 * Draws reference sheets of figures straight into a draw list, without loading a scene. Reflection
 * finds the shared poses and motions, and the catalogue gives each fighter's prefab. All of them
 * become Cells, a name with a row of sprites, which DrawGrid lays out as large as the sheet
 * allows. DrawFighter then fills a column that it kept free on the left.
 */
using System.Reflection;
using ScrollArena.Game.Art;
using ScrollArena.Game.Roster;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Shots;

/// <summary>Contact sheets of the shared poses and motions, and of each fighter's clips. They are best taken at 2400x1350.</summary>
public sealed class RigShots : IShots
{
    /// <summary>
    /// Strips of four figures make cells of 1980 by 680, so at 2400x1350 a full page fits best as 4
    /// columns and 7 rows, with no gap.
    /// </summary>
    const int MotionsAPage = 28;
    const float Frames = 18;

    static readonly TextStyle Caption = new(60, Bold: true);

    public IEnumerable<Shot> All =>
    [
        Shot.Drawing("rig/poses", (list, _) => DrawGrid(list, [.. LibraryPoses()], width: 520)),
        .. LibraryMotions().Chunk(MotionsAPage).Select((page, i) =>
            Shot.Drawing($"rig/motions{i + 1}", (list, _) => DrawGrid(list, [.. page.Select(Strip)], width: 480))),
        .. Catalogues.Fighters.Entries.Select(entry =>
            Shot.Drawing($"puppet/{entry.图标名称}", (list, _) => DrawFighter(list, entry.图标绑定对象!.Prototype.GetInChildren<Character>()!))),
    ];

    /// <summary>
    /// Fields are read without an instance, so a public field that is not static, or that holds no
    /// Pose, makes the sheet throw.
    /// </summary>
    static IEnumerable<Cell> LibraryPoses() =>
        typeof(Poses).GetFields().Select(field => new Cell(field.Name, [Samurai.Body.Picture((Pose)field.GetValue(null)!)]));

    /// <summary>
    /// A motion that requires anything but floats is left out, since Strip has no value to give it.
    /// One without parameters passes.
    /// </summary>
    static IEnumerable<MethodInfo> LibraryMotions() => typeof(Motions).GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.GetParameters().All(parameter => parameter.IsOptional || parameter.ParameterType == typeof(float)));

    static Cell Strip(MethodInfo method)
    {
        // Required values grow with their position, 6 for the first parameter and 14 for the
        // second, so later ones are larger.
        object?[] arguments = [.. method.GetParameters().Select(given => given.IsOptional ? given.DefaultValue : 6f + 8 * given.Position)];
        var picture = Samurai.Body.Picture((Motion)method.Invoke(null, arguments)!, 30, Frames);
        // With one required value, which is 6, the samples crowd around it: 4.5 and 5.6 before, 8
        // after.
        float[] frames = method.GetParameters().Count(given => !given.IsOptional) == 1 ? [4.5f, 5.6f, 8, 14.5f] : [6, 8.5f, 11, 13.5f];
        return new(method.Name, [.. frames.Select(frame => new Sprite(picture, frame))]);
    }

    /// <summary>Its pictures and idle pose large, and beside them three moments of every clip.</summary>
    static void DrawFighter(DrawList list, Character fighter)
    {
        var clips = fighter.角色动画.Clips!;
        float zoom = 4.5f / fighter.角色体型[0], panel = list.Size.Y * 0.3f;
        // Must come first, because DrawGrid paints the whole sheet and would cover the column.
        DrawGrid(list, [.. clips.Select(clip => new Cell(clip.Name, [.. Moments(clip).Select(frame => new Sprite(clip.Picture, frame))]))], 480, zoom, panel);

        // As panel is 0.3 of the height, the column measures 660 by 2200 units at any sheet size,
        // with x from -330 to 330.
        using var placed = list.Placed(new(panel / 2, 0), 0, panel / 660);
        using (list.Placed(new(-20, 720), 0, zoom)) clips.First?.Picture?.Draw(list, 0);
        foreach (var (i, icon) in fighter.技能图标.Prepend(fighter.角色头像).Take(9).Index())
            using (list.Placed(new Vector2(i % 3 * 210 - 210, 880 + i / 3 * 210))) icon.Draw(list);
        foreach (var (i, finisher) in fighter.奥义图信息.Take(2).Index())
            using (list.Placed(new(0, 1620 + i * 340), 0, 0.5f)) finisher.奥义图图片.Draw(list);
    }

    static IEnumerable<float> Moments(Clip clip) => new[] { 0.15f, 0.45f, 0.75f }.Select(part => part * clip.Frames);

    /// <param name="width">Of one figure, in picture pixels.</param>
    static void DrawGrid(DrawList list, Cell[] cells, float width, float zoom = 1, float left = 0)
    {
        list.Rectangle(default, list.Size, Color.Hex(0x8d86a3));
        var size = new Vector2(width * cells.Max(cell => cell.Figures.Length) + 60, 680);
        var room = list.Size - new Vector2(left, 0);
        // Tries each column count and keeps the one with the largest scale. There must be at least
        // one cell, or Max above throws.
        int columns = Enumerable.Range(1, cells.Length).MaxBy(Scale);
        foreach (var (i, cell) in cells.Index())
        {
            using var placed = list.Placed(new Vector2(left, 0) + new Vector2(i % columns, i / columns) * size * Scale(columns), 0, Scale(columns));
            list.Rectangle(new(20, 600), new(size.X - 20, 672), Color.Hex(0x6f6888));
            list.Text(cell.Name, new(40, 640), Caption, Color.White);
            foreach (var (j, figure) in cell.Figures.Index())
                using (list.Placed(new(width * (j + 0.5f), 600), 0, zoom)) figure.Draw(list);
        }

        // The tighter of the fits by width and height. Rows round up: 28 cells in 5 columns take
        // (28 + 4) / 5 = 6.
        float Scale(int across) => Math.Min(room.X / (across * size.X), room.Y / ((cells.Length + across - 1) / across * size.Y));
    }

    sealed record Cell(string Name, Sprite[] Figures);
}
