namespace ScrollArena.Game.Setup;

/// <summary>The shared visuals that scripts load by name.</summary>
static class EffectSetup
{
    public static void Register(Resources resources)
    {
        foreach (var template in CommonEffects.All) resources.Add(template.Name, () => template);
    }
}
