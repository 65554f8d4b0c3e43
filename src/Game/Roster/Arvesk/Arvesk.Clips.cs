namespace ScrollArena.Game.Roster;

/// <summary>Arvesk's body and timelines.</summary>
static class ArveskClips
{
    public static readonly Voice Cries = Voices.Elder;

    /// <summary>Broad in bronze plate under a tall crested helm, low in his legs, the glaive held across him in guard.</summary>
    public static readonly Puppet Body = new("Arvesk")
    {
        Stance = new((-6, -178), 10, (30, -205), (120, -250), (-108, -20), (92, -20), -62) { Head = 4, Wind = 0.3f },
        Physique = Physique.Broad, Scale = 1.04f, PortraitCentre = new(6, -66),
    };

    public static readonly AskelmorKinLook Look = new(Body, Body, ArveskEffects.Glaive, ArveskEffects.Jade) { Slides = true };

    // He is always in the form, so the plain clips of the first four normals are never his.
    static bool Plain(Clip clip) => clip.Name is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段";

    public static readonly ClipSet All = [.. AskelmorKinClips.For(Look).Where(clip => !Plain(clip))];
}
