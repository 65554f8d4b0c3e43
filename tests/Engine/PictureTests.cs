/*
 * Checks what the painter makes of a world: the order, placing and grouping of draw commands,
 * without looking at pixels. Show puts a named sprite in the scene, a Painter turns the world into
 * a command list, and Describe reduces that list to image ids and command kinds. The constructor
 * adds the camera before a test adds its own objects, and the expected pixel positions rest on its
 * Size. The triangle test fills a DrawList by hand instead.
 */
namespace ScrollArena.Tests.Engine;

public class PictureTests : EngineTest
{
    /// <summary>
    /// The stream is empty because the tests compare only ids and transforms, not image data.
    /// </summary>
    static readonly Sheet Parts = new("Parts", () => Stream.Null);

    readonly Camera camera;

    /// <summary>
    /// With 3.6 units from the middle to the edge of a 720 pixel window, one unit is 100 pixels,
    /// and the camera's own place falls on (640, 360).
    /// </summary>
    public PictureTests() => camera = Scene.Add("camera").Add(new Camera { Size = 3.6f });

    [Fact]
    public void LayersThenOrderDecideAndTheFilterSparesTheInterface()
    {
        // hud and front are made before first and second, so creation order alone would give
        // another line. It only settles ties, such as first before second.
        Show("hud").Layer = Layer.Interface;
        Show("front").Order = 1;
        Show("first");
        Show("second");
        Show("hidden").Enabled = false;
        Show("sky").Layer = Layer.Scenery;
        camera.Filter = new("Invert");
        Assert.Equal("sky first second front Filter hud", Describe());
    }

    // A thing that yields to the owner is drawn just under him where it would come over him, and goes under what stood between them;
    // what stood level with him stays under both.
    [Theory]
    [InlineData(1, Layer.Actors, "level thing owner acting")]
    [InlineData(0, Layer.Actors, "level thing owner acting")]
    [InlineData(-1, Layer.Actors, "thing owner level acting")]
    [InlineData(1, Layer.Effects, "owner level acting thing")]
    public void AThingDrawnBeneathItsOwnerComesJustUnderHim(int order, Layer layer, string drawn)
    {
        // Without Beneath, order 0 would draw "owner level thing acting". At order -1 the thing is
        // already under the owner, so nothing moves, and in the Effects layer it stays above,
        // since the owner is in another layer.
        var owner = Show("owner");
        Show("level");
        Show("acting").Order = 1;
        var thing = Show("thing");
        (thing.Order, thing.Layer, thing.Beneath) = (order, layer, owner);
        Assert.Equal(drawn, Describe());
    }

    [Theory]
    [InlineData(false, false, 750)]
    [InlineData(true, false, 730)]
    [InlineData(false, true, 730)]
    [InlineData(true, true, 750)]
    public void APictureIsPlacedThroughTheCameraAndMirrored(bool turned, bool flipped, float x)
    {
        var renderer = Show("body");
        (camera.Node.Position, renderer.Node.Position, renderer.Node.Turned, renderer.FlipX) = (new(5, 0), new(6, 2), turned, flipped);
        // The sprite is one unit right of the camera and two above, at pixel (740, 160). The image
        // point (10, 10) lands at x = 750, or at 730 when mirrored; turning and flipping together
        // cancel out.
        var point = Vector2.Transform(new(10, 10), new Painter().Paint(World).Commands[0].Transform);
        Assert.Equal(new(x, 170), Vector2.Round(point));
    }

    // A drawn offset carries the children's pictures with it, whichever way the parent faces, and leaves where they stand alone.
    [Fact]
    public void ADrawnOffsetMovesThePicturesOfANodeAndItsChildrenButNotWhereTheyStand()
    {
        var body = Show("body");
        var rider = body.Node.AddChild("rider", new(1, 0)).Add(new SpriteRenderer { Sprite = Parts["rider"] });
        (body.Node.Position, body.Node.Turned, body.Node.DrawnOffset) = (new(6, 2), true, new(0, -1.5f));
        var copy = body.Node.Clone();
        var commands = new Painter().Paint(World).Commands.ToArray();
        // The body is drawn at height 2 - 1.5 = 0.5, so y is 360 - 50 = 310. It faces the other
        // way, so the rider stands at x = 5 and not 7. The slice leaves out the clone's own
        // pictures.
        Assert.Equal([new(1240, 310), new(1140, 310)], commands[..2].Select(command => Vector2.Round(command.Transform.Translation)));
        Assert.Equal((new Vector2(6, 2), new Vector2(5, 2)), (body.Node.Position, rider.Node.Position));
        Assert.Equal(new(0, -1.5f), copy.WorldDrawnOffset);
    }

    [Fact]
    public void ACopiedSpriteKeepsItsPose()
    {
        var (body, afterImage) = (Show("body"), Show("none"));
        var puppet = Picture.From((list, frame) => list.Image(Parts[$"pose{frame:0}"]));
        body.Node.Add(new Animator([new Clip("run", 60, 100, puppet)]));
        Step(3);
        // The clip advances one frame a step, so this takes the sprite at frame 3. It must hold
        // that frame while the animator moves the body on to 7.
        afterImage.Sprite = body.Sprite;
        Step(4);
        Assert.Equal("pose7 pose3", Describe());
    }

    [Fact]
    public void FlashMaterialAndMaskMakeOnePicture()
    {
        var (shape, body) = (Show("shape"), Show("body"));
        // The shape is disabled so that it isn't drawn in its own right; as a mask it still
        // appears below.
        shape.Enabled = false;
        body.FlashAmount = 0.5f;
        Assert.Equal("BeginGroup body EndGroup", Describe());

        (body.FlashAmount, body.Material) = (0, Material.Negative);
        Assert.Equal(Material.Negative, Assert.Single(new Painter().Paint(World).Looks).Material);

        // A hit flash during an outline changes neither the rim's colour nor the flash's own.
        (body.Material, body.OutlineColor, body.FlashColor, body.FlashAmount) = (Material.Outline, Color.Hex(0x3080ff), new(1, 0, 0), 0.5f);
        Assert.Equal(new Look(Color.White, Color.Hex(0x3080ff), Material.Outline), Assert.Single(new Painter().Paint(World).Looks));
        // The flash is switched off first, so that the group seen below comes from the mask alone.
        body.FlashAmount = 0;

        (body.Material, body.Mask) = (Material.Plain, shape);
        Assert.Equal("BeginGroup shape Mask body EndGroup", Describe());
    }

    [Fact]
    public void TrianglesArePlacedAndTintedAndRunTogetherUntilSomethingElseComesBetween()
    {
        var (list, white) = (new DrawList(), Color.White);
        list.Begin(new(100, 100));
        using (list.Placed(new Vector2(10, 20), scale: 2))
        using (list.Tinted(new(1, 0.5f, 1, 0.5f)))
        {
            // Each rectangle is two triangles, or 6 vertices, so 600 of them make the single run
            // of 3600. The change of blend and the clip each start a new command.
            for (int i = 0; i < 600; i++) list.Rectangle(new(i, 0), new(i + 1, 1), new(0.2f, 0.4f, 0.6f));
            using (list.Blended(Blend.Additive))
                list.Triangle(new(Vector2.Zero, white), new(Vector2.UnitX, white), new(Vector2.UnitY, white));
            using (list.Clipped(Vector2.Zero, Vector2.One)) list.Rectangle(Vector2.Zero, Vector2.One, Color.Black);
        }

        var commands = list.Commands.ToArray().Select(c => $"{c.Kind}:{c.First}+{c.Count}");
        Assert.Equal("Triangles:0+3600 Triangles:3600+3 BeginClip:3603+2 Triangles:3605+6 EndClip:0+0", string.Join(' ', commands));
        Assert.Equal(3611, list.Vertices.Length);

        // The last rectangle's corners in order round it, as two triangles that share a diagonal.
        var last = list.Vertices.Slice(3594, 6).ToArray().Select(v => v.Position);
        // Rectangle 599 starts at x = 10 + 2 * 599 = 1208 and is 2 pixels wide after scaling.
        Assert.Equal([new(1208, 20), new(1210, 20), new(1210, 22), new(1208, 20), new(1210, 22), new(1208, 22)], last);
        Assert.Equal(new Color(0.2f, 0.2f, 0.6f, 0.5f), list.Vertices[3599].Color);
        Assert.Equal(new Color(1, 0.5f, 1, 0.5f), list.Vertices[3600].Color);
        // A clip stores its two opposite corners as vertices, placed like the rest, which is why
        // BeginClip counts 2.
        Assert.Equal((new Vector2(10, 20), new Vector2(12, 22)), (list.Vertices[3603].Position, list.Vertices[3604].Position));
    }

    static SpriteRenderer Show(string id) => Scene.Add(id).Add(new SpriteRenderer { Sprite = Parts[id] });

    string Describe() =>
        string.Join(' ', new Painter().Paint(World).Commands.ToArray().Select(c => (c.Content as Image)?.Id ?? $"{c.Kind}"));
}
