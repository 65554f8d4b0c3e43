/*
 * Picks the plays that show an entry's moves, replays each one and photographs it at chosen steps,
 * then lays the frames out on pages. TakesOf chooses the takes, and Pages films them one after
 * another as its result is read, through Film, which paints each frame either as the game shows it
 * or through Shoot, with the hit boxes outlined. Frames are handed on to Page, which draws and
 * disposes them.
 */
using SkiaSharp;

namespace ScrollArena.Workshop;

/// <summary>Films an entry's moves against a foe and lays the frames out on pages, a move to a row or two.</summary>
/// <param name="large">Fewer frames to a row, and more rows to a move.</param>
/// <param name="seen">Through the game's own camera and under its HUD, at even steps, as a player sees the move.</param>
sealed class FilmStrips(Studio studio, bool large, bool seen = false)
{
    const int PageHeight = 1200, Margin = 2;
    const float NarrowestView = 13, WidestView = 34;

    static readonly TextStyle Heading = new(19, Bold: true, Outline: 2, OutlineColor: Color.Black);
    static readonly TextStyle Caption = Heading with { Size = 14, Bold = false };
    static readonly Color Gold = Color.Hex(0xffd766);

    readonly Painter painter = new();

    int Columns => large ? 3 : 5;

    /// <summary>
    /// The seen sizes keep 16:9. The height also sets the rows to a page: 1200 / 250 gives 4, and
    /// 1200 / 216 gives 5.
    /// </summary>
    Vector2 Cell => seen ? (large ? new(640, 360) : new(384, 216)) : large ? new(600, 400) : new(360, 250);

    /// <summary>A take of each move, and of each effect clip that those do not show; or just of the clips that are asked for.</summary>
    public static List<Take> TakesOf(string key, IReadOnlyList<string> only)
    {
        var played = new Exploration(Subject.Holding([key])[0], rough: false);
        var side = Side.Bringing(key);
        var order = played.Inventory.Clips.ConvertAll(clip => clip.Name);
        var moves = played.Moves.Where(move => move.Trial.Hero == side).ToDictionary(move => move.Clip.Name);
        // Clips asked for by name skip the filters below, but one that has no take which shows
        // anything throws.
        if (only.Count > 0)
            return [.. only.Select(clip => Best(clip) ?? throw new UnknownNameException($"No play reaches a clip \"{clip}\"."))];

        // Common clips are left out for a fighter only; a scroll or summon keeps them. The order
        // is that of the inventory.
        var named =
            moves.Keys.Where(clip => moves[clip].IsOwn && !(Plays.IsFighter(side) && Inventory.IsCommon(clip))).OrderBy(order.IndexOf);
        // Best tries each move at four settings of the gap and keeps the one with the most damage,
        // the earliest on a tie. Moves with nothing to show give null and drop out here.
        List<Take> takes = [.. named.SelectOnAllCores(Best).OfType<Take>()];
        // Runs in sequence on purpose: a take added here may show later clips too, which then need
        // none of their own.
        foreach (string clip in played.Inventory.Wanted.Keys.Where(IsReachedByThisEntry))
            if (!takes.Exists(take => take.Clip == clip || take.Shown.Contains(clip)) && Best(clip) is { } take) takes.Add(take);
        return takes;

        // A clip counts for the scroll its hero brought, else for the summon, and for the fighter
        // only when there is neither.
        bool IsReachedByThisEntry(string clip) =>
            played.Reached.GetValueOrDefault(clip)?.Hero is { } hero && key == (hero.Scroll ?? hero.Summon ?? hero.Fighter);

        // A move is shown at the distance at which it does most.
        Take? Best(string clip) => (moves.GetValueOrDefault(clip)?.Trial ?? played.Reached.GetValueOrDefault(clip)) is not { } trial ? null
            : new[] { trial.Given("gap:4"), trial, trial.Given("gap:7"), trial.Given("gap:11") }
                .Select(variant => new Take(clip, variant)).Where(take => !take.IsEmpty).MaxBy(take => take.Damage);
    }

    /// <summary>
    /// Chunking each take by itself starts every move on a new row; a row that is not full stays
    /// black at its end.
    /// </summary>
    public IEnumerable<SKBitmap> Pages(IEnumerable<Take> takes) =>
        takes.SelectMany(take => Film(take).Chunk(Columns)).Chunk(PageHeight / (int)Cell.Y).Select(Page);

    /// <summary>
    /// Takes over the frames and disposes each once drawn. The page is only as high as its rows, so
    /// the last may be shorter.
    /// </summary>
    SKBitmap Page(SKBitmap[][] rows)
    {
        var page = new SKBitmap(Columns * (int)Cell.X, rows.Length * (int)Cell.Y);
        using var canvas = new SKCanvas(page);
        canvas.Clear(SKColors.Black);
        foreach (var (y, row) in rows.Index())
            foreach (var (x, frame) in row.Index())
                using (frame)
                using (var image = SKImage.FromBitmap(frame))
                    canvas.DrawImage(image, x * Cell.X, y * Cell.Y, SKSamplingOptions.Default);
        return page;
    }

    List<SKBitmap> Film(Take take)
    {
        // Always whole rows: a 3 s take in small cells gets 5 * (1 + 1) = 10 frames.
        int count = Columns * ((large ? 2 : 1) + (take.Seconds > 2.2f ? 1 : 0) + (seen && take.Seconds > 4 ? 1 : 0));
        var steps = seen ? take.EvenSteps(count) : take.PickSteps(count);
        float aspect = Cell.X / Cell.Y;
        // One width serves all frames, so the scale holds through the move. At an aspect of 1.44,
        // an extent 10 wide and 9 high needs max(10, 10 * 1.44) = 14.4. A take without steps would
        // throw here.
        float width = Math.Clamp(steps.Select(take.ExtentAt)
            .Max(at => Math.Max(at.Max.X - at.Min.X, (at.Max.Y - at.Min.Y + 1) * aspect)), NarrowestView, WidestView);
        List<SKBitmap> frames = [];
        var bout = take.Trial.Begin(faults: (_, fault) => Console.Error.WriteLine(Faults.Describe(fault)));
        bout.Stepped += () =>
        {
            long step = bout.World.StepCount;
            // Steps are matched by the world's own count, so the replay has to run as the take did
            // for a frame to catch its moment.
            if (!steps.Contains(step)) return;
            var (min, max) = take.ExtentAt(step);
            // A width of 14.4 at 1.44 gives 5. The centre used below then puts the view's lower
            // edge half a unit under the extent.
            float halfHeight = width / aspect / 2;
            bout.World.Display.Font = studio.Font;
            var list = seen ? painter.Paint(bout.World) : Shoot(bout.World, new((min.X + max.X) / 2, min.Y + halfHeight - 0.5f), halfHeight);
            var (animator, bottom) = (bout.Hero.角色动画, list.Size.Y - 12);
            list.Text($"{(step - take.FirstStep) * Clock.RealDelta:0.00} s  {animator.ClipName} {(int)animator.Frame}", new(6, bottom),
                Caption, Color.White);
            // The count is the index of the frame being made: the first carries the clip and
            // damage, the second the keys.
            if (frames.Count == 0) list.Text($"{take.Clip}  {take.Damage}", new(6, 16), Heading, Gold);
            if (frames.Count == 1)
                list.Text($"{take.Trial.Keys}{(take.Trial.Boss ? " (boss)" : "")}", new(list.Size.X - 6, 14), Caption, Gold, align: 1);
            var frame = studio.Paint(list);
            frames.Add(seen ? Shrunk(frame) : frame);
        };
        // Frames are gathered by the handler above while this runs, so it must be attached first.
        // The last step ends the filming, which requires the steps to ascend.
        bout.Play(take.Trial.Keys).LetGo().Until(() => bout.World.StepCount >= steps[^1], within: 60);
        return frames;
    }

    /// <summary>
    /// Disposes the full-size frame and returns a new one, short of its cell by the margin, which
    /// leaves a black line between frames.
    /// </summary>
    SKBitmap Shrunk(SKBitmap frame)
    {
        using (frame) return frame.Resize(new SKImageInfo((int)Cell.X - Margin, (int)Cell.Y - Margin), new SKSamplingOptions(SKCubicResampler.Mitchell));
    }

    /// <summary>Paints the stage through a camera of its own choosing, and leaves the game's camera as it was.</summary>
    DrawList Shoot(World world, Vector2 centre, float halfHeight)
    {
        var camera = Camera.Main!;
        // The bout steps on after this picture, so what is changed here is put back before
        // returning.
        var before = (camera.Node.LocalPosition, camera.Size, world.Display.Size, world.Display.Font);
        (camera.Node.Position, camera.Size, world.Display.Size, world.Display.Font) =
            (centre, halfHeight, Cell - new Vector2(Margin), studio.Font);
        var list = painter.Paint(world, only: visual => visual.Layer != Layer.Interface);
        // Taken while the camera still has the borrowed position and size, or the outlines would
        // miss the painted boxes.
        var view = camera.WorldToScreen(list.Size);
        foreach (var box in Scene.All<Box>())
        {
            var (middle, half) = (box.碰撞组件.Centre, box.碰撞组件.Extents);
            // The first match wins, so a 抓取框 is yellow whatever its damage; attacks that do damage
            // are red and all else is blue.
            var color = Color.Hex(box switch { 抓取框 => 0xffe030, Attack { 参数.攻击伤害: > 0 } => 0xff3040, _ => 0x30d0ff });
            Outline(list, view, middle - half, middle + half, color);
            // Low and high are measured from the box's centre, and the fainter outline keeps the
            // box's width.
            if (box is Attack { 参数.对空范围: var (low, high) })
                Outline(list, view, middle + new Vector2(-half.X, low), middle + new Vector2(half.X, high), color.Fade(0.45f));
        }

        (camera.Node.LocalPosition, camera.Size, world.Display.Size, world.Display.Font) = before;
        return list;
    }

    static void Outline(DrawList list, Matrix3x2 view, Vector2 from, Vector2 to, Color color)
    {
        var (a, b) = (Vector2.Transform(from, view), Vector2.Transform(to, view));
        // Sorted after the transform, which may turn an axis round and swap the corners.
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        foreach (float y in (ReadOnlySpan<float>)[min.Y, max.Y]) list.Rectangle(new(min.X, y - 0.7f), new(max.X, y + 0.7f), color);
        foreach (float x in (ReadOnlySpan<float>)[min.X, max.X]) list.Rectangle(new(x - 0.7f, min.Y), new(x + 0.7f, max.Y), color);
    }
}
