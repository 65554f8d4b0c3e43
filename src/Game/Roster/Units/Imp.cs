/*
 * Describes the imp as a puppet with clips, icons and sounds, and hands it to 小怪脚本 to fight with.
 * The entry's lambdas put off building until the icon or template is wanted, and the cached
 * properties then build once. The script acts on the numbered triggers that the clips raise.
 */
namespace ScrollArena.Game.Roster;

/// <summary>The clawed whelp that the later waves, and a boosted golem, send in.</summary>
public static class Imp
{
    static readonly Puppet Body = new("Mesvarold") { Stance = Poses.Feral, Scale = 0.92f };
    static readonly Palette Claws = Palette.Shadow;

    /// <summary>
    /// GolemAudit excuses leftover imps by this same name, so rename both together.
    /// </summary>
    public static 角色信息类 Entry => new("小Mesvarold", "夜爪妖n小MESVAROLD")
    {
        介绍文案 = "翅膀还没长成的小妖，爪子却已经磨得飞快。两招突进都很痛。", Icon = () => Body.Portrait, Template = () => Template,
    };

    static Picture Icon(string name) => Icons.Skill(Body.Sheet[name], Claws);

    static Template Template => field ??= FighterTemplate.Create<小怪脚本>("小Mesvarold", () => Clips, unit =>
    {
        // Restalvik uses the same script without setting this, so it is what marks the unit as an
        // imp.
        unit.角色适用 = 小怪脚本.E_角色适用.Mesvarold小怪;
        unit.Dress(Body, [Icon("rising-claw-icon"), Icon("comet-dive-icon"), Icon("claw-whirl-icon")], "嘻嘻，撕碎你！", Voices.Imp);
        unit.命中音效 = new() { [1] = Sfx.HitHeavy, [2] = Sfx.CutLight };
    });

    /// <summary>
    /// In the ultimate the whirlwind turns from frame 11 to 41. Trigger 2 comes twice, at 12 and
    /// 38, around four of trigger 3 at 17, 22, 27 and 32; then 4 and 5 follow at 46 and 47 for the
    /// flip kick.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        .. Body.Common(),
        Body.Clip("普攻1段", 30, 15, Motions.Claw(5), Fx.Claw(Claws, 3).At(2.2f, 2).Between(4, 12))
            .Event(3, 1).Sound(3, Sfx.WhooshLight).Event(5, 2).ChainFrom(8).RecoversFrom(8),
        Body.Clip("普攻2段", 30, 19, Motions.RoundKick(6), Fx.Sweep(Claws, 3).At(0.7f, 2.4f).Between(4, 13))
            .Event(3, 1).Sound(3, Sfx.Whoosh).Event(6, 2).RecoversFrom(10),
        Body.Clip("一技能1段", 30, 26, Motions.Uppercut(12),
                Fx.Glint(Claws, 1.4f).At(0.3f, 0.8f).Between(1, 9), Fx.Claw(Claws, 6.5f, 55).At(2, 3).Between(11, 22))
            .Sound(1, Voices.Imp.Ya).Event(8, 1).Sound(10, Sfx.SwingHeavy).Event(12, 2).RecoversFrom(17),
        Body.Clip("二技能1段", 30, 30, Motion.Keys((6, Poses.Crouch)) + Motions.Fly(9, 15),
                Fx.Comet(Claws, 1.2f).At(1, 2.2f).Faded(0.7f).Between(8, 17), Fx.Burst(Claws, 2.2f).At(2.2f, 2.4f).Between(15, 24))
            .Sound(1, Voices.Imp.Hey).Event(8, 1).Sound(8, Sfx.Dash).Event(12, 2).RecoversFrom(21),
        Body.Clip("奥义", 30, 60, Motions.PowerUp(4) + Motions.Whirlwind(11, 41, turns: 5) + Motions.FlipKick(46, 56),
                Fx.Aura(Claws).Between(0, 14), Fx.Tornado(Claws, 7, 5).Faded(0.6f).Between(10, 44),
                Fx.Sweep(Claws, 4).At(0, 2.5f).Every(5).Between(11, 41), Fx.Arc(Claws, 4, -50, 110).At(1, 2.8f).Between(45, 55))
            .Event(0, 0).Sound(0, Voices.Imp.Laugh).Event(9, 1).Sound(11, Sfx.WindStorm).Event(12, 2).Repeat(3, 17, 22, 27, 32).Event(38, 2)
            .Event(46, 4).Event(47, 5).Ends(),
    ];
}
