namespace ScrollArena.Game.Roster;

/// <summary>
/// A stocky thunder-warden who cuts behind a buckler: his fourth and fifth normals block as they strike. He keeps the family's
/// guard, counters and Uskalvend form, and slides out of a skill when the attack key follows it.
/// </summary>
public sealed partial class Marbosk : MarboskKin
{
    protected override void CueEntrance() => 播放音效(0, 1);

    protected override bool OwnRow(string clip, int frame)
    {
        if ((clip, frame) != ("出场", 2)) return base.OwnRow(clip, frame);
        // He lands like a dropped anvil.
        Director.屏幕抖动("上下", 2);
        Director.屏幕抖动("定格", 1);
        return true;
    }
}
