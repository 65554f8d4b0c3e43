namespace ScrollArena.Game.Roster;

/// <summary>Marbosk's bodies, plain and in the Uskalvend form, and his timelines.</summary>
static class MarboskClips
{
    public static readonly Voice Cries = Voices.Brute;

    /// <summary>Squat and broad, low on his legs behind the buckler, the cleaver back over his shoulder.</summary>
    public static readonly Puppet Body = new("Marbosk")
    {
        Stance = Poses.Hulking with { Wind = 0.2f }, Physique = Physique.Broad, Scale = 0.94f, PortraitCentre = new(6, -60),
    };

    /// <summary>The charge sets the horns and the buckler's rim glowing and bares the cleaver's edge white.</summary>
    public static readonly Puppet Uskalvend = Body with { Variant = "usk" };

    public static readonly AskelmorKinLook Look = new(Body, Uskalvend, MarboskEffects.Blade, MarboskEffects.Forge) { Slides = true };

    public static readonly ClipSet All = [.. AskelmorKinClips.For(Look)];
}
