using ScrollArena.Desktop.Rendering;
using ScrollArena.Game.Frontend;
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Frontend;

/// <summary>
/// Every fighter of the catalogue, on every screen that puts fighters on show, keeps the whole of its drawing in the window and
/// clear of all else that the screen shows: its buttons, titles, panels, captions and the team's icons below. Only what it stands
/// on, the dais and the name plate under its feet, may cover a blade that hangs low or a cape's hem. And none is made small by a
/// long reach to one side while its peers stand tall.
/// </summary>
public class FigureTests
{
    static readonly InkBounds Ink = new();

    public static TheoryData<string, string> Screens => new()
    {
        { "选人界面", "人机单人" },
        { "选人界面", "玩家小队" },
        { "战斗加载场景", "人机单人" },
        { "战斗加载场景", "玩家小队" },
        { "图鉴", "" },
    };

    [Theory, MemberData(nameof(Screens))]
    public void EveryFighterStandsWithinItsFrame(string screen, string form)
    {
        var world = Open(screen, form);
        var figures = Scene.All<Figure>().ToList();
        Assert.NotEmpty(figures);
        var window = (Min: Vector2.Zero, Max: world.Display.Size);
        List<string> faults = [];
        foreach (var figure in figures)
        {
            var feet = figure.ToWindow.Translation;
            var around = Obstacles(figure).Where(box => !Contains(box.Box, feet) && !(box.Name.StartsWith("角色名文本") && box.Box.Min.Y >= feet.Y)).ToList();
            foreach (var entry in Catalogues.Fighters.Entries)
            {
                foreach (var (frame, pieces) in Frames(world, figure, entry))
                {
                    var reach = Bounds(pieces) ?? throw new InvalidOperationException($"{entry.图标名称} shows nothing");
                    var near = around.Where(box => Overlaps(reach, box.Box)).ToList();
                    if (pieces.Find(piece => !Within(piece, window)) is var (min, max) && max != default)
                        faults.Add($"{entry.图标名称} reaches out of the window to {min}..{max} at frame {frame}");
                    else if (near.Find(box => pieces.Exists(piece => Overlaps(piece, box.Box))) is { Name: { } name } hit)
                        faults.Add($"{entry.图标名称} runs into {name} at frame {frame}: {hit.Box} by {pieces.Find(piece => Overlaps(piece, hit.Box))} feet {feet}");
                    else continue;
                    break;
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} figures leave their frame on {screen}:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// A needle or a blade held far out ahead takes the room on the other side of the stand, and may not shrink its bearer to a
    /// small man among fighters who fill their frame: each stands at least seven tenths as tall as the middle one of its screen.
    /// Giants are shrunk to the frame's height as the tallest are, so they stand as tall as any.
    /// </summary>
    [Theory, MemberData(nameof(Screens))]
    public void NoFighterStandsSmallAmongItsPeers(string screen, string form)
    {
        var world = Open(screen, form);
        var figure = Scene.All<Figure>().First();
        var heights = Catalogues.Fighters.Entries.ToDictionary(entry => entry.图标名称, entry =>
            Frames(world, figure, entry).Max(shown => Bounds(shown.Pieces) is var (min, max) ? max.Y - min.Y : 0));
        float middle = heights.Values.Order().ElementAt(heights.Count / 2);
        var small = heights.Where(pair => pair.Value < 0.7f * middle).Select(pair => $"{pair.Key} {pair.Value:0} of {middle:0}").ToList();
        Assert.True(small.Count == 0, $"{small.Count} figures stand small on {screen}:\n{string.Join('\n', small)}");
    }

    /// <summary>
    /// A team's number on the loading screen is drawn whole within the window and within its own box, so that the figures, kept
    /// clear of that box, are kept clear of the number too.
    /// </summary>
    [Fact]
    public void ATeamsNumberIsDrawnWholeAndWithinItsBox()
    {
        var world = Open("战斗加载场景", "玩家小队");
        var badges = Scene.All<Label>().Where(label => label.Name == "小队出场序号文本" && IsShown(label)).ToList();
        Assert.Equal(2, badges.Count);
        foreach (var badge in badges)
        {
            var list = new DrawList();
            list.Begin(world.Display.Size);
            using (list.Placed(badge.ToWindow)) badge.Skin!(list);
            var drawn = Bounds(Ink.PiecesOf(list)) ?? throw new InvalidOperationException("the number shows no badge");
            Assert.True(Within(drawn, (Vector2.Zero, world.Display.Size)) && Within(drawn, BoxOf(badge)),
                $"the number \"{badge.PlainText}\" is drawn at {drawn}, its box is {BoxOf(badge)}, the window {world.Display.Size}");
        }
    }

    /// <summary>The pieces of ink of an entry's figure at each frame of its idle clip, in the window's pixels.</summary>
    static IEnumerable<(float Frame, List<(Vector2 Min, Vector2 Max)> Pieces)> Frames(World world, Figure figure, 角色信息类 entry)
    {
        figure.Show(entry);
        var idle = figure.Fighter!.角色动画.Clips!["待机"]!;
        var list = new DrawList();
        for (float frame = 0; frame < idle.Frames; frame++)
        {
            list.Begin(world.Display.Size);
            using (list.Placed(figure.ToWindow)) figure.DrawStanding(list, frame);
            yield return (frame, Ink.PiecesOf(list));
        }
    }

    static (Vector2 Min, Vector2 Max)? Bounds(List<(Vector2 Min, Vector2 Max)> pieces) => pieces.Count == 0 ? null
        : (pieces.Aggregate(pieces[0].Min, (low, piece) => Vector2.Min(low, piece.Min)), pieces.Aggregate(pieces[0].Max, (high, piece) => Vector2.Max(high, piece.Max)));

    static World Open(string screen, string form)
    {
        var world = ScrollArenaGame.Create(seed: 1);
        world.Display.Ink = Ink;
        var global = 全局管理脚本.Instance;
        (global.玩法模式, global.玩法模式细分, global.是否小队模式, global.是否对战人机, global.是否有2p选人) =
            ("忍术对战", form, form.EndsWith("小队"), form.StartsWith("人机"), true);
        world.LoadScene(screen);
        world.Step();
        world.Run(1.4f);
        return world;
    }

    /// <summary>What else the screens show, each as the box it takes in the window.</summary>
    static IEnumerable<(string Name, (Vector2 Min, Vector2 Max) Box)> Obstacles(Figure figure)
    {
        var own = new HashSet<Widget>();
        for (Widget? at = figure; at is not null; at = at.Parent) own.Add(at);
        foreach (var widget in Scene.All<Widget>())
        {
            if (own.Contains(widget) || widget.Node.Parent?.GetInParents<ScrollView>() is not null || widget.Name == "Drawing") continue;
            bool shows = widget switch
            {
                Label label => label.PlainText.Length > 0,
                PictureBox picture => picture.Sprite.Picture is not null,
                Button => true,
                _ => widget.Skin is not null,
            };
            if (shows && IsShown(widget)) yield return (widget is Label { PlainText: var text } ? $"{widget.Name} \"{text}\"" : widget.Name, BoxOf(widget));
        }
    }

    static bool IsShown(Widget widget)
    {
        for (Widget? at = widget; at is not null; at = at.Parent)
            if (!at.Visible || at.Alpha <= 0) return false;
        return true;
    }

    static (Vector2 Min, Vector2 Max) BoxOf(Widget widget)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var half = widget.Size / 2;
        foreach (var corner in (Vector2[])[-half, half, new(-half.X, half.Y), new(half.X, -half.Y)])
        {
            var placed = Vector2.Transform(corner, widget.ToWindow);
            (low, high) = (Vector2.Min(low, placed), Vector2.Max(high, placed));
        }

        return (low, high);
    }

    static bool Contains((Vector2 Min, Vector2 Max) box, Vector2 point) =>
        point.X >= box.Min.X && point.X <= box.Max.X && point.Y >= box.Min.Y && point.Y <= box.Max.Y;

    static bool Within((Vector2 Min, Vector2 Max) piece, (Vector2 Min, Vector2 Max) box) =>
        piece.Min.X >= box.Min.X && piece.Min.Y >= box.Min.Y && piece.Max.X <= box.Max.X && piece.Max.Y <= box.Max.Y;

    static bool Overlaps((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
