using ScrollArena.Desktop.Rendering;
using ScrollArena.Game.Frontend;
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Frontend;

/// <summary>
/// Every fighter of the catalogue, on every screen that puts fighters on show, keeps the whole of its drawing in the window and
/// clear of all else that the screen shows above its feet: its buttons, titles, panels and captions. What lies at and under the
/// feet, the dais, the name and the team below, may cover a blade that hangs low or a cape's hem.
/// </summary>
public class FigureTests
{
    static readonly InkBounds Ink = new();

    public static TheoryData<string, string> Screens => new()
    {
        { "选人界面", "人机单人" },
        { "选人界面", "玩家小队" },
        { "战斗加载场景", "人机单人" },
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
            var around = Obstacles(figure).Where(box => box.Box.Min.Y < feet.Y && !Contains(box.Box, feet)).ToList();
            foreach (var entry in Catalogues.Fighters.Entries)
            {
                figure.Show(entry);
                var idle = figure.Fighter!.角色动画.Clips!["待机"]!;
                var list = new DrawList();
                for (float frame = 0; frame < idle.Frames; frame++)
                {
                    list.Begin(world.Display.Size);
                    using (list.Placed(figure.ToWindow)) figure.DrawStanding(list, frame);
                    var pieces = Ink.PiecesOf(list);
                    var reach = Ink.Of(list) ?? throw new InvalidOperationException($"{entry.图标名称} shows nothing");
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
