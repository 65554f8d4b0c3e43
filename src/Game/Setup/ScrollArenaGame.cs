namespace ScrollArena.Game.Setup;

/// <summary>Puts the game together: the one place that names every scene, resource and catalogue.</summary>
public static class ScrollArenaGame
{
    /// <summary>A world with the whole game in it and no scene loaded yet.</summary>
    /// <param name="storage">Where saves go. Without one they are kept in memory.</param>
    /// <param name="log">Takes the debug lines, from the very first.</param>
    public static World Create(int seed, ISaveStorage? storage = null, Action<string>? log = null)
    {
        var world = new World(seed) { LogSink = log };
        KeptObjects.Create(storage ?? new MemoryStorage());
        SpellSetup.Register(world.Resources);
        SoundSetup.Register(world.Resources);
        EffectSetup.Register(world.Resources);
        StageSetup.Register(world.Resources);
        world.AddScene(BattleScene.Name, BattleScene.Build);

        // Sounds are made while a scene loads, so that the first blow of a fight is heard on time.
        world.SceneLoaded += () => world.Sounds.Preload(SoundLibrary.All);
        FrontendSetup.Register(world);
        return world;
    }
}
