/*
 * Draws one sheet for each summon by joining the frames of all its clips into one list and
 * sampling twelve of them, with the icon laid over the top left corner last.
 */
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Shots;

/// <summary>Each summon by itself: its icon, and moments spread evenly over all its clips.</summary>
public sealed class SummonShots : IShots
{
    const int Columns = 4, Rows = 3;

    public IEnumerable<Shot> All =>
        Catalogues.Summons.Entries.Select(entry => Shot.Drawing($"summon/{entry.图标名称}", (list, _) => Draw(list, entry)));

    static void Draw(DrawList list, 角色信息类 entry)
    {
        var clips = entry.图标绑定对象!.Prototype.GetInChildren<Animator>()!.Clips!;
        Sprite[] frames =
            [.. clips.SelectMany(clip => Enumerable.Range(0, (int)clip.Frames).Select(frame => new Sprite(clip.Picture, frame)))];
        var cell = list.Size / new Vector2(Columns, Rows);
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x8A7486));
        for (int i = 0; i < Columns * Rows; i++)
        {
            var corner = cell * new Vector2(i % Columns, i / Columns);
            using var cut = list.Clipped(corner, corner + cell);
            using var placed = list.Placed(corner + cell * new Vector2(0.5f, 0.88f), 0, cell.X / 1600);
            // Takes the middle of each of twelve equal parts: 60 frames give 2, 7 and so on up to
            // 57. The index stays below the length, and with fewer than twelve frames some repeat.
            frames[frames.Length * (2 * i + 1) / (2 * Columns * Rows)].Draw(list);
        }

        using (list.Placed(new(cell.Y * 0.22f), 0, cell.Y / 460)) entry.图标贴图!.Draw(list, 0);
    }
}
