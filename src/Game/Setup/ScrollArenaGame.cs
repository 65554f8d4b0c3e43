namespace ScrollArena.Game.Setup;

/// <summary>Puts the game together: the one place that names every scene, resource and catalogue.</summary>
public static class ScrollArenaGame
{
    /// <summary>A world with the whole game in it and no scene loaded yet.</summary>
    public static World Create(int seed)
    {
        var world = new World(seed);
        return world;
    }
}
