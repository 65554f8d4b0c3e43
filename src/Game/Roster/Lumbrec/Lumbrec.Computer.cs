namespace ScrollArena.Game.Roster;

public sealed partial class Lumbrec
{
    /// <summary>The wood fighters' way of playing.</summary>
    public override void 困难人机自定义(人机控制脚本 人机) => WoodFighters.PlayHard(this, 人机, InGiantForm, WoodFighters.AfterGrab(二技能抓取命中));
}
