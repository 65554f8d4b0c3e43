namespace ScrollArena.Tests.Engine;

public class PictureTests : EngineTest
{
    static readonly Sheet Parts = new("Parts", () => Stream.Null);

    readonly Camera camera;

    public PictureTests() => camera = Scene.Add("camera").Add(new Camera { Size = 3.6f });

    [Fact]
    public void LayersThenOrderDecideAndTheFilterSparesTheInterface()
    {
        Show("hud").Layer = Layer.Interface;
        Show("front").Order = 1;
        Show("first");
        Show("second");
        Show("hidden").Enabled = false;
        Show("sky").Layer = Layer.Scenery;
        camera.Filter = new("Invert");
        Assert.Equal("sky first second front Filter hud", Describe());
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
        var point = Vector2.Transform(new(10, 10), new Painter().Paint(World).Commands[0].Transform);
        Assert.Equal(new(x, 170), Vector2.Round(point));
    }

    [Fact]
    public void ACopiedSpriteKeepsItsPose()
    {
        var (body, afterImage) = (Show("body"), Show("none"));
        var puppet = Picture.From((list, frame) => list.Image(Parts[$"pose{frame:0}"]));
        body.Node.Add(new Animator([new Clip("run", 60, 100, puppet)]));
        Step(3);
        afterImage.Sprite = body.Sprite;
        Step(4);
        Assert.Equal("pose7 pose3", Describe());
    }

    [Fact]
    public void FlashMaterialAndMaskMakeOnePicture()
    {
        var (shape, body) = (Show("shape"), Show("body"));
        shape.Enabled = false;
        body.FlashAmount = 0.5f;
        Assert.Equal("BeginGroup body EndGroup", Describe());

        (body.FlashAmount, body.Material) = (0, Material.Negative);
        Assert.Equal(Material.Negative, Assert.Single(new Painter().Paint(World).Looks).Material);

        // A hit flash during an outline changes neither the rim's colour nor the flash's own.
        (body.Material, body.OutlineColor, body.FlashColor, body.FlashAmount) = (Material.Outline, Color.Hex(0x3080ff), new(1, 0, 0), 0.5f);
        Assert.Equal(new Look(Color.White, Color.Hex(0x3080ff), Material.Outline), Assert.Single(new Painter().Paint(World).Looks));
        body.FlashAmount = 0;

        (body.Material, body.Mask) = (Material.Plain, shape);
        Assert.Equal("BeginGroup shape Mask body EndGroup", Describe());
    }

    static SpriteRenderer Show(string id) => Scene.Add(id).Add(new SpriteRenderer { Sprite = Parts[id] });

    string Describe() =>
        string.Join(' ', new Painter().Paint(World).Commands.ToArray().Select(c => (c.Content as Image)?.Id ?? $"{c.Kind}"));
}
