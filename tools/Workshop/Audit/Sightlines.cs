using System.Runtime.InteropServices;
using ScrollArena.Desktop.Rendering;

namespace ScrollArena.Workshop;

/// <summary>
/// Whether a player can follow each move through the game's own camera. Every frame of a move, each fighter's drawing and each
/// drawing of the move's effects is measured against what the view shows clear of the HUD: the status blocks along the top, and
/// the practice tools along the bottom. A move is blind while nothing of it can be seen, and a fighter is buried while most of
/// what the view shows of it lies under the HUD.
/// </summary>
public static class Sightlines
{
    /// <summary>Real seconds that a move may go on blind, or a fighter buried: a cut, a flash.</summary>
    public const float LongestBlind = 0.3f;

    const float LongestMove = 12;

    /// <summary>Units in a step: what rises or falls less than this stays where it is.</summary>
    const float LeastRise = 0.01f;

    /// <summary>On the canvas of 1280 × 720: the status blocks and the clock end above the first row; the row of practice tools takes
    /// the rows below the second, and its columns from the middle out to either side.</summary>
    const float TopBand = 130, ToolsTop = 660, ToolsHalfWidth = 290, CanvasHeight = 720;

    /// <summary>How much of the view an effect's pieces must fill in the clear for it to be seen: a spark is not enough.</summary>
    const float SeenArea = 0.01f;

    /// <summary>How much of a fighter's drawing must lie in the clear for it to be seen.</summary>
    const float SeenShare = 0.25f;

    /// <summary>A piece that fills this much of the view is a wash or a backdrop: it shows that something happens, not what.</summary>
    const float WashShare = 0.85f;

    static readonly InkBounds Ink = new();

    /// <summary>
    /// Moves whose framing is still to be mended, by fighter and clip, with the keys that reach them and what holds them back. Each
    /// must still be found, so that one that is mended leaves the list.
    /// </summary>
    public static readonly IReadOnlyDictionary<(string Fighter, string Clip), (string Keys, string Because)> Open =
        new Dictionary<(string, string), (string, string)>();

    /// <summary>The moves of <see cref="Open"/> that the check finds as it plays them by their keys.</summary>
    public static IEnumerable<(string Fighter, string Clip)> StillOpen() => Open
        .SelectOnAllCores(open => (open.Key, Found: Watch(open.Key.Clip, new Trial(Side.Bringing(open.Key.Fighter), open.Value.Keys)).Count > 0))
        .Where(done => done.Found).Select(done => done.Key);

    /// <summary>What the check finds of the moves of a fighter, but for those still open.</summary>
    internal static IEnumerable<Finding> Test(Exploration played, Subject subject) =>
        Find(played).Where(finding => !Open.ContainsKey((subject.Entries[0].图标名称, finding.Subject)));

    static IEnumerable<Finding> Find(Exploration played) =>
        played.Moves.Where(move => move.IsOwn && Plays.IsFighter(move.Trial.Hero) && !Inventory.IsCommon(move.Clip.Name))
            .DistinctBy(move => move.Clip.Name).SelectOnAllCores(move => Watch(move.Clip.Name, move.Trial)).SelectMany(found => found);

    /// <summary>Plays the trial up to the clip, and follows the move frame by frame until the hero is idle again.</summary>
    static List<Finding> Watch(string clip, Trial trial)
    {
        var bout = trial.Begin(faults: (_, _) => { }).Play(trial.Keys);
        var painter = new Painter();
        List<Finding> findings = [];
        var blind = new Spell();
        Dictionary<Character, Spell> buried = [];
        Dictionary<Character, float> heights = [];
        float seconds = 0;
        while (seconds < LongestMove && !(seconds > 0 && bout.Hero.IsIdle))
        {
            var frame = Frame.Of(bout, painter);
            blind.Note(!frame.ShowsAnything, seconds);
            foreach (var seen in frame.Fighters) buried.TryAdd(seen.Fighter, new());
            foreach (var (fighter, spell) in buried)
                spell.Note(frame.Fighters.Any(seen => seen.Fighter == fighter && IsBuried(seen.Clear, seen.Covered)) && !IsPassing(fighter, heights), seconds);
            foreach (var seen in frame.Fighters) heights[seen.Fighter] = seen.Fighter.Node.Y;
            bout.Step();
            seconds += Clock.RealDelta;
        }

        if (blind.Longest is var (start, length) && length > LongestBlind)
            findings.Add(new(Check.Framing, clip, $"for {length:0.00} s from {start:0.00} s into the move, the view shows no fighter and "
                + "nothing of the move clear of the HUD", trial));
        foreach (var (fighter, spell) in buried)
            if (spell.Longest is var (from, held) && held > LongestBlind)
                findings.Add(new(Check.Framing, clip, $"{(fighter == bout.Hero ? "the hero" : fighter == bout.Foe ? "the foe" : fighter.Node.Name)} "
                    + $"is held under the HUD for {held:0.00} s from {from:0.00} s into the move", trial));
        return findings;
    }

    /// <summary>Whether most of what the view shows of a fighter lies under the HUD, and that is no mere edge of it.</summary>
    static bool IsBuried(float clear, float covered) => covered > clear && covered >= SeenShare;

    /// <summary>
    /// Whether a fighter rises or falls past the HUD under a view that reaches as high as the follow camera's. The follow camera
    /// keeps to one height whatever the fighters do, so a leap or a launch that peaks high passes under the HUD by the rules of the
    /// camera and of the leap, and not by the move's framing; so it does under a close-up that shows the sky as high as the follow
    /// camera would, or higher. A fighter that is held up there, by a hold, a hover or a time stop, or that a close-up looking lower
    /// leaves there, is the move's.
    /// </summary>
    static bool IsPassing(Character fighter, Dictionary<Character, float> heights) =>
        ReachesAsHighAsFollowing() && heights.TryGetValue(fighter, out float before) && Math.Abs(fighter.Node.Y - before) > LeastRise;

    static bool ReachesAsHighAsFollowing()
    {
        var (view, follow) = (Camera.Main!, 镜头跟随脚本.Instance);
        return !follow.是否镜头特写 || view.Node.Y + view.Size >= follow.MaxY + 战斗通用事件.Instance.原始镜头大小 - LeastRise;
    }

    /// <summary>The longest stretch of time in which something held.</summary>
    sealed class Spell
    {
        float? began;

        public (float Start, float Length)? Longest { get; private set; }

        public void Note(bool holds, float now)
        {
            if (holds) began ??= now;
            else began = null;
            if (began is { } start && now + Clock.RealDelta - start > (Longest?.Length ?? 0)) Longest = (start, now + Clock.RealDelta - start);
        }
    }

    /// <summary>What one frame shows of the fighters and of the hero's effects.</summary>
    /// <param name="Fighters">Each fighter on stage, with the shares of its drawing that lie in the clear and under the HUD.</param>
    readonly record struct Frame(List<(Character Fighter, float Clear, float Covered)> Fighters, bool ShowsEffects, bool ShowsFinisher)
    {
        public bool ShowsAnything => ShowsFinisher || ShowsEffects || Fighters.Exists(seen => seen.Clear >= SeenShare);

        public static Frame Of(Bout bout, Painter painter)
        {
            var world = bout.World;
            var size = world.Display.Size;
            float scale = size.Y / CanvasHeight;
            var view = (Min: Vector2.Zero, Max: size);

            // Where the HUD stands now: it gives way to an ultimate's close-up, and is measured where it has gone to.
            var (lift, sink) = Sole<显示UI脚本>.Instance is { Withdrawal: var away } ? (away.TopLift, away.ToolsSink) : (0, 0);
            var below = (Min: new Vector2(0, Math.Max(0, TopBand - lift) * scale), Max: size);
            var tools = (Min: new Vector2(size.X / 2 - ToolsHalfWidth * scale, (ToolsTop + sink) * scale), Max: new Vector2(size.X / 2 + ToolsHalfWidth * scale, size.Y));
            float Clear((Vector2 Min, Vector2 Max) box) => Area(Overlap(box, below)) - Area(Overlap(box, tools));

            // Each visual belongs to the fighter or the effect whose node holds it; a fighter's ring on the ground is no part of it.
            Dictionary<object, HashSet<Visual>> owners = [];
            foreach (var visual in Scene.All<Visual>())
            {
                if (!visual.IsRunning || visual.Layer is Layer.Scenery or Layer.Interface) continue;
                if (OwnerOf(visual.Node, bout.Hero) is { } owner) (CollectionsMarshal.GetValueRefOrAddDefault(owners, owner, out _) ??= []).Add(visual);
            }

            List<(Character, float, float)> fighters = [];
            bool effects = false;
            foreach (var (owner, visuals) in owners)
            {
                var pieces = PiecesOf(painter.Paint(world, only: visuals.Contains));
                if (BoundsOf(pieces) is not { } drawn) continue;
                if (owner is Character fighter)
                {
                    float area = Area(drawn), inView = Area(Overlap(drawn, view)), inClear = Clear(drawn);
                    fighters.Add((fighter, inClear / area, (inView - inClear) / area));
                }

                // An effect is seen by its pieces, which may lie far apart: a slash across the sky, a ring on the ground.
                else effects |= pieces.Sum(Clear) >= SeenArea * view.Max.X * view.Max.Y;
            }

            return new(fighters, effects, Scene.All<Widget>().Any(shown => shown is { Node.Name: "奥义图", Visible: true, IsRunning: true }));
        }

        /// <summary>A fighter on stage, or the hero's side for an effect of the hero's; null for anything else.</summary>
        static object? OwnerOf(Node node, Character hero)
        {
            for (Node? at = node; at is not null; at = at.Parent)
            {
                if (at.Get<Character>() is { } fighter) return fighter.是否脱战 ? null : fighter;
                if (at.Get<攻击特效脚本>() is { } effect) return effect.归属 == hero.角色归属 ? hero.角色归属 : null;
                if (at.Get<纯特效脚本>() is { } visual) return visual.绑定角色 is null || visual.绑定角色.角色归属 == hero.角色归属 ? hero.角色归属 : null;
            }

            // What hangs from the camera is the move's own: washes, flashes, backdrops.
            for (Node? at = node; at is not null; at = at.Parent)
                if (at == Camera.Main?.Node) return hero.角色归属;
            return null;
        }
    }

    /// <summary>Where the list has ink, leaving out what fills the whole view.</summary>
    static (Vector2 Min, Vector2 Max)? BoundsOf(List<(Vector2 Min, Vector2 Max)> pieces)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var piece in pieces) (min, max) = (Vector2.Min(min, piece.Min), Vector2.Max(max, piece.Max));
        return min.X < max.X && min.Y < max.Y ? (min, max) : null;
    }

    /// <summary>The box round each triangle and drawing that shows, in window pixels, but for those that fill the view.</summary>
    static List<(Vector2 Min, Vector2 Max)> PiecesOf(DrawList list)
    {
        List<(Vector2 Min, Vector2 Max)> pieces = [];
        float filling = WashShare * list.Size.X * list.Size.Y;
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind == DrawKind.Triangles)
                foreach (var corners in list.Vertices.Slice(command.First, command.Count).ToArray().Chunk(3))
                    if (corners.Any(corner => corner.Color.A > 0.05f)) Cover(corners.Select(corner => corner.Position));
            if (command is { Kind: DrawKind.Image, Content: Image image } && command.Color.A > 0.05f && Ink.Of(image) is var (from, to))
            {
                var transform = command.Transform;
                Cover(((Vector2[])[from, to, new(from.X, to.Y), new(to.X, from.Y)]).Select(corner => Vector2.Transform(corner, transform)));
            }
        }

        return pieces;

        void Cover(IEnumerable<Vector2> points)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in points) (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            if (Area(Overlap((low, high), (Vector2.Zero, list.Size))) < filling) pieces.Add((low, high));
        }
    }

    static (Vector2 Min, Vector2 Max) Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) => (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    static float Area((Vector2 Min, Vector2 Max) box) => Math.Max(0, box.Max.X - box.Min.X) * Math.Max(0, box.Max.Y - box.Min.Y);
}
