namespace ScrollArena.Game.Roster;

/// <summary>Askelmor's bodies, plain and in the Uskalvend form, and his timelines.</summary>
static class AskelmorClips
{
    public static readonly Voice Cries = Voices.Man;

    /// <summary>Tall and upright, the broad blade low and ready.</summary>
    public static readonly Puppet Body = new("Askelmor")
    {
        Stance = new((0, -196), 6, (40, -190), (110, -262), (-82, -20), (78, -20), -30) { Head = 2, Wind = 0.45f },
        PortraitCentre = new(6, -74),
    };

    /// <summary>The charge stands his hair up white, lights the blade and tears the mantle into bolts.</summary>
    public static readonly Puppet Uskalvend = Body with { Variant = "usk" };

    public static readonly AskelmorKinLook Look = new(Body, Uskalvend, Palette.Steel, AskelmorEffects.Storm);

    public static readonly ClipSet All = [.. AskelmorKinClips.For(Look)];
}
