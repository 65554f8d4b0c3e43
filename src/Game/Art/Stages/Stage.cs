namespace ScrollArena.Game.Art;

/// <summary>The part of a layer that the window shows, in the layer's own stage units.</summary>
public readonly record struct View(float Left, float Right, float Bottom, float Top, float Seconds)
{
    const float Fps = 30, LoopFrames = 120 * Fps;

    /// <summary>The time for a prop's own effects, which run as one long loop.</summary>
    public Moment Moment(float offset = 0) => new((Seconds + offset) * Fps % LoopFrames, LoopFrames, Fps, Held: true);

    /// <summary>The numbers of the evenly spaced places that lie in the view, or within a margin of it.</summary>
    public (int First, int Last) Columns(float spacing, float margin = 0, float shift = 0) =>
        ((int)MathF.Floor((Left - margin - shift) / spacing), (int)MathF.Ceiling((Right + margin - shift) / spacing));
}

/// <summary>Draws as much of something endless as the view shows, so a stage has no edge wherever the camera goes.</summary>
public delegate void Scenery(Brush brush, View view);

/// <summary>Scenery at one distance, back to front.</summary>
/// <param name="Distance">Its share of the camera's travel: 0 for the ground, 1 for the sky, negative in the foreground.</param>
public sealed record Plane(float Distance, params Scenery[] Parts);

public static class Stage
{
    /// <summary>Where the ground ends and the backdrop begins, a little behind the farthest place a fighter can stand.</summary>
    public const float Horizon = 1.8f;

    /// <summary>A map with its tune, which the battle starts.</summary>
    public static Template Create(string place, Sheet drawings, Func<Plane[]> planes)
    {
        var shared = new Lazy<Plane[]>(planes);
        return new($"地图（{place}）", root =>
        {
            root.Add(new Drawings(drawings));
            root.AddChild("音乐").Add(new SoundSource { Sound = Tunes.ForMap(place), Loop = true });
            foreach (var (order, plane) in shared.Value.Index())
            {
                var node = root.AddChild($"景层{order}");
                node.Add(new ParallaxLayer { parallaxFactor = plane.Distance });
                var layer = plane.Distance < 0 ? Layer.Foreground : Layer.Scenery;
                node.Add(new PlaneRenderer(plane) { Layer = layer, Order = order - shared.Value.Length });
            }
        });
    }

    sealed class Drawings(Sheet own) : Component
    {
        protected override void OnCreate()
        {
            own.Preload();
            Weather.Sheet.Preload();
            Stamps.Sheet.Preload();
        }
    }

    sealed class PlaneRenderer(Plane plane) : Visual
    {
        protected override void Draw(DrawList list)
        {
            using var units = list.Placed(Matrix3x2.CreateScale(Picture.PixelsPerUnit, -Picture.PixelsPerUnit));
            if (!Matrix3x2.Invert(list.Transform, out var fromScreen)) return;
            var (topLeft, bottomRight) = (Vector2.Transform(new(-2), fromScreen),
                Vector2.Transform(list.Size + new Vector2(2), fromScreen));
            var view = new View(topLeft.X, bottomRight.X, bottomRight.Y, topLeft.Y, (float)Clock.Now);
            foreach (var part in plane.Parts) part(new(list), view);
        }
    }
}

/// <summary>Slides along with the camera, so that what it carries seems far away.</summary>
public sealed class ParallaxLayer : Component
{
    public float parallaxFactor;

    float cameraX;

    public void Move(float delta) => Node.LocalPosition -= new Vector2(parallaxFactor * delta, 0);

    protected override void Step()
    {
        if (Camera.Main is not { } camera) return;
        Move(cameraX - camera.Node.X);
        cameraX = camera.Node.X;
    }
}
