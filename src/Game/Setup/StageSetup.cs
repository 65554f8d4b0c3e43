namespace ScrollArena.Game.Setup;

/// <summary>The maps that a battle loads by name.</summary>
static class StageSetup
{
    public static void Register(Resources resources)
    {
        foreach (var map in Stages.All) resources.Add(map.Name, () => map);
    }
}
