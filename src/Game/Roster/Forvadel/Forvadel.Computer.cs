namespace ScrollArena.Game.Roster;

public sealed partial class Forvadel
{
    /// <summary>The wood fighters' way of playing.</summary>
    public override void 困难人机自定义(人机控制脚本 人机) => WoodFighters.PlayHard(this, 人机, inWoodForm: false, Skill2FollowUp.None);
}
