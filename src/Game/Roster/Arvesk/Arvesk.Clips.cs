using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;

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

    // He is always in the form, so the plain clips of the first four normals are never his; his blink has its own timing.
    static bool NotHis(Clip clip) => clip.Name is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or Blink;

    const string Blink = "强化普攻3段";

    /// <summary>
    /// The blink onto the mark: he comes out of it already rising, and each cut follows hard on the step before it, so the
    /// steps cut each other short and he ends beside the foe he threw up rather than carried past it, where the cut from the
    /// air can reach it.
    /// </summary>
    static Clip OwnBlink(Puppet body, Palette blade, Palette thunder) =>
        body.Clip(Blink, 30, 32, (Vanish(3, 7) + SlashUp(10).Airborne() + SlashUp(13).Airborne() + Land(24)).Hidden(3, 7),
                Bolt(thunder, 0, 6, 0.4f).At(0, 0).Between(3, 6), Burst(thunder, 1.4f).At(0, 2).Between(7, 11),
                Arc(blade, 3.6f, -80, 100).At(1, 2.6f).Between(9, 13), Arc(blade, 4, -90, 110).At(1, 3).Between(12, 18))
            .Event(1, 1).Event(3, 2).Event(7, 3).Event(9, 5).Event(10, 41).Event(13, 42).Trails(7, 18)
            .ChainFrom(20).SkillsFrom(20).WalkFrom(26).Ends();

    public static readonly ClipSet All = [.. AskelmorKinClips.For(Look).Where(clip => !NotHis(clip)), OwnBlink(Body, Look.Blade, Look.Thunder)];
}
