namespace ScrollArena.Game.Roster;

/// <summary>Palvorisk's body and timelines. He has no form, so the thunder chain and the form's resting clips are not his.</summary>
static class PalvoriskClips
{
    public static readonly Voice Cries = Voices.Calm;

    /// <summary>Tall and narrow under a broad hat, the long blade raised high before him.</summary>
    public static readonly Puppet Body = new("Palvorisk")
    {
        Stance = Poses.Fencer with { Wind = 0.5f }, Scale = 1.06f, PortraitCentre = new(6, -70),
    };

    public static readonly AskelmorKinLook Look = new(Body, Body, PalvoriskEffects.Blade, PalvoriskEffects.Dusk) { Slides = true };

    static bool OfTheForm(Clip clip) => clip.Name.StartsWith("强化普攻", StringComparison.Ordinal) || clip.Name.EndsWith($"（{AskelmorKinClips.Form}）", StringComparison.Ordinal);

    public static readonly ClipSet All = [.. AskelmorKinClips.For(Look).Where(clip => !OfTheForm(clip))];
}
