namespace ScrollArena.Game.Roster;

/// <summary>
/// A long-reaching thunder duellist with no form to take up: skill 1 is only its storm of cuts, and his normals stay the plain
/// chain, whose fourth and fifth stages block as they strike. He keeps the family's guard, counters and spikes.
/// </summary>
public sealed partial class Palvorisk : MarboskKin
{
    protected override bool HasForm => false;

    protected override void CueEntrance() => 播放音效(29);
}
