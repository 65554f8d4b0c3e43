/*
 * Builds a practice target once, on the first use of Template, from a two-bone drawing whose only
 * clip is an endless sway, with 霸体等级 at 3.
 */
namespace ScrollArena.Game.Roster;

/// <summary>A straw man on a post, to practise on.</summary>
public static class Dummy
{
    static readonly Creature Body = new("Dummy", new Bone("body", Y: -10), new Bone("stand"));

    public static Template Template => field ??= FighterTemplate.Create<假人脚本>("假人", () => Clips, dummy =>
    {
        Body.Sheet.Preload();
        (dummy.霸体等级, dummy.角色头像) = (3, Body.Portrait(0, -340, 1.3f));
    });

    static ClipSet Clips => field ??= [Body.Clip("待机", 30, 60, Bones.Swing("body", 1.5f, 60)).Loops()];
}
