/*
 * Checks that every map fills the window and that its layers shift properly with the camera. Show
 * builds a world with a camera and one map; a test then moves the camera and steps the world
 * before it looks at the result. For the void check the painted triangles go to FirstVoid, which
 * asks Covers about each point of a grid.
 */
using ScrollArena.Game.Art;

namespace ScrollArena.Tests.Game.Art;

public sealed class StageTests
{
    public static TheoryData<string> Maps => [.. Stages.All.Select(map => map.Name)];

    [Theory, MemberData(nameof(Maps))]
    public void AMapLeavesNoVoidWhereverTheCameraGoes(string name)
    {
        var (world, camera) = Show(Stages.All.Single(map => map.Name == name));
        // Two window shapes, three camera sizes and four places give 24 framings for each map.
        var framings =
            from window in new Vector2[] { new(960, 720), new(1680, 720) }
            from size in new float[] { 3, 8, 20 }
            from place in new Vector2[] { new(0, 2), new(-40, -18), new(40, 2), new(-33, 30) }
            select (window, size, place);
        foreach (var framing in framings)
        {
            (world.Display.Size, camera.Size, camera.Node.Position) = framing;
            world.Step();
            var list = new Painter().Paint(world);
            Assert.True(FirstVoid(list) is null, $"nothing solid at {FirstVoid(list)} in {framing}");
            foreach (var command in list.Commands)
                if (command.Content is Image image) Assert.True(image.Sheet.Ids.Contains(image.Id), image.Id);
        }
    }

    [Fact]
    public void FarPlanesFollowTheCameraAndTheGroundStays()
    {
        var (world, camera) = Show(Stage.Create("决斗场", Weather.Sheet, () => [new(0.75f), new(0), new(-0.25f)]));
        foreach (float x in new float[] { -3, 8 })
        {
            camera.Node.X = x;
            world.Step();
        }

        // Each layer stands at its factor times the camera's last x: 8 × 0.75 = 6, 0 and 8 × -0.25
        // = -2. The earlier stop at -3 must leave no trace, as it would if shifts were added up.
        Assert.Equal([6, 0, -2], Scene.All<ParallaxLayer>().Select(layer => layer.Node.X));
    }

    static (World, Camera) Show(Template map)
    {
        var world = new World(seed: 1);
        var camera = Scene.Add("camera").Add<Camera>();
        map.Instantiate();
        return (world, camera);
    }

    /// <summary>A point of a grid over the window, corners included, that no opaque triangle covers.</summary>
    static Vector2? FirstVoid(DrawList list)
    {
        const int Cells = 12;
        // The 13 × 13 points run from (0, 0) to the full window size. A gap that falls between
        // neighbouring points goes unnoticed.
        var open = Enumerable.Range(0, (Cells + 1) * (Cells + 1))
            .Select(i => new Vector2(i % (Cells + 1), i / (Cells + 1)) / Cells * list.Size).ToList();
        foreach (var command in list.Commands)
        {
            for (int i = command.First; command.Kind == DrawKind.Triangles && i < command.First + command.Count; i += 3)
            {
                var (a, b, c) = (list.Vertices[i], list.Vertices[i + 1], list.Vertices[i + 2]);
                // Three corner alphas must sum to nearly 3, so a triangle with any clearly
                // translucent corner covers nothing.
                if (a.Color.A + b.Color.A + c.Color.A > 2.99f) open.RemoveAll(point => Covers(a.Position, b.Position, c.Position, point));
            }
        }

        return open.Count > 0 ? open[0] : null;
    }

    static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        // This is twice the signed area. Dividing by it in Inside makes either winding pass, and
        // the size test comes first so that a degenerate triangle never divides by zero. The small
        // negative tolerance keeps points on an edge shared by two triangles covered.
        float area = Vector2.Cross(b - a, c - a);
        return Math.Abs(area) > 1 && Inside(a, b) && Inside(b, c) && Inside(c, a);

        bool Inside(Vector2 from, Vector2 to) => Vector2.Cross(to - from, point - from) / area >= -1e-4f;
    }
}
