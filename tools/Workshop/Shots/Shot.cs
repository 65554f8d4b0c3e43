using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Shots;

/// <summary>A class with this interface is found by itself, and its shots can be taken by name.</summary>
public interface IShots
{
    IEnumerable<Shot> All { get; }
}

/// <summary>Something to take a picture of.</summary>
/// <param name="SetUp">Given a new game with no scene and its saves in memory. It may load scenes, give input and step.</param>
/// <param name="Seconds">How long the world then runs before the picture is taken.</param>
public sealed record Shot(string Name, Action<World> SetUp, float Seconds = 1)
{
    /// <summary>Every shot of every <see cref="IShots"/>, and each scene as it starts.</summary>
    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
        .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).All)
        .Concat(ScrollArenaGame.Create(seed: 1).SceneNames.Select(scene => new Shot(scene, world => world.LoadScene(scene))))
        .DistinctBy(shot => shot.Name).OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>A shot with no scene: whatever is drawn in window pixels, given the seconds that have passed.</summary>
    public static Shot Drawing(string name, Action<DrawList, float> draw, float seconds = 0) =>
        new(name, _ => Scene.Add(name).Add(new Board(draw) { Layer = Layer.Interface }), seconds);

    /// <summary>A new world at the moment of the picture.</summary>
    public World Stage(Vector2 size, FontMetrics font, InkMeasure ink, float? seconds = null)
    {
        var world = ScrollArenaGame.Create(seed: 1);
        (world.Display.Size, world.Display.Font, world.Display.Ink) = (size, font, ink);
        SetUp(world);
        world.Run(seconds ?? Seconds);
        return world;
    }

    sealed class Board(Action<DrawList, float> draw) : Visual
    {
        protected override void Draw(DrawList list) => draw(list, (float)Clock.RealNow);
    }
}
