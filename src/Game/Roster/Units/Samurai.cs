/*
 * Builds the foot soldier's roster entry, from its portrait and moves to the flying wave its blade
 * throws. Entry is made anew at each read, but its portrait and template sit behind lambdas and
 * are fetched only when those are called. The template is built once and kept; it draws its moves
 * from Clips and hands the unit Wave, which takes its own from WaveClips.
 */
namespace ScrollArena.Game.Roster;

/// <summary>The foot soldier who fights on the player's side in the wave battle.</summary>
public static class Samurai
{
    public static readonly Puppet Body = new("Samurai") { Stance = Poses.Fencer, Scale = 0.95f };

    /// <summary>
    /// One palette colours the skill icons, the blade effects and the wave, so a change here
    /// recolours them together.
    /// </summary>
    static readonly Palette Blade = Palette.Wind;

    public static 角色信息类 Entry => new("武士", "守城兵n武士")
    {
        介绍文案 = "背着靠旗赶来助阵的守城武士。刀长而稳，剑气可以隔空伤敌。", Icon = () => Body.Portrait, Template = () => Template,
    };

    static Picture Icon(string name) => Icons.Skill(Body.Sheet[name], Blade);

    static Template Template => field ??= FighterTemplate.Create<小怪脚本>("武士", () => Clips, unit =>
    {
        unit.角色适用 = 小怪脚本.E_角色适用.武士;
        // The icons stand in skill order: the drawn wave, the flipping cut, then the ultimate's
        // flurry.
        unit.Dress(Body, [Icon("draw-wave-icon"), Icon("flip-cut-icon"), Icon("flurry-cut-icon")], "此路不通。", Voices.Man);
        unit.角色音频 = new() { [1] = Sfx.Swing, [2] = Sfx.WindCast };
        (unit.命中音效, unit.技能预制体) = (new() { [1] = Sfx.CutMedium, [2] = Sfx.CutHeavy }, [Wave]);
    });

    /// <summary>
    /// Built at the first read, then reused. RecoversFrom sets walking midway between its frame and
    /// the clip's end: 普攻1段 has 16 frames and recovers from 8, so it walks from 12. The ultimate
    /// calls only Ends, and so opens no earlier window.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        .. Body.Common(),
        Body.Clip("普攻1段", 30, 16, Motions.SlashDown(5), Fx.Arc(Blade, 4.2f, 100, -30).At(1.3f, 1.9f).Scaled(1, 0.8f).Between(4, 12))
            .Event(3, 1).Event(5, 2).ChainFrom(8).RecoversFrom(8),
        Body.Clip("普攻2段", 30, 20, Motions.SlashUp(6), Fx.Arc(Blade, 4.6f, -35, 85).At(1.5f, 2.4f).Scaled(1, 0.8f).Between(5, 14))
            .Event(3, 1).Event(6, 2).RecoversFrom(10),
        Body.Clip("一技能1段", 30, 24, Motions.DrawCut(10), Fx.Charge(Blade, 2).At(0.3f, 1.5f).Between(0, 10))
            .Sound(1, Sfx.Unsheathe).Event(8, 1).Event(10, 2).RecoversFrom(15),
        Body.Clip("二技能1段", 30, 30, Motions.Leap(4) + Motions.FlipSlash(7, 16).Hold(22),
                Fx.Arc(Blade, 3.6f, 170, -170).At(0, 2.3f).Between(7, 16), (Fx.Arc(Blade, 5, 100, -10) + Fx.Slam(Blade, 3).At(3)).At(1).Between(16, 28))
            .Event(4, 1).Sound(4, Voices.Man.Ya).Event(8, 2).Sound(8, Sfx.Spin).Event(16, 3).Sound(16, Sfx.Slam).RecoversFrom(21),
        Body.Clip("奥义", 30, 62, Motions.DrawCut(11).Hold(38) + Motions.PassingCut(46),
                Fx.Glint(Blade, 2).At(0.4f, 1.6f).Between(1, 10), Fx.Slash(Blade, 20, 0, 0.7f).At(-7, 2.6f).Between(12, 22),
                Fx.Flurry(Blade, 12, 4, 14).At(-7, 3).Between(18, 43), Fx.Cross(Blade, 13).At(-6, 3).Between(46, 60))
            .Event(0, 1).Sound(0, Sfx.Unsheathe).Event(10, 2).Sound(10, Sfx.Dash).Event(14, 3).Repeat(4, 19, 24, 29, 34, 39).Event(46, 5).Ends(),
    ];

    /// <summary>
    /// The wave keeps its hit sound under key 3 in its own table, apart from the unit's 1 and 2.
    /// </summary>
    static Template Wave => field ??= EffectTemplate.Attack<小怪特效脚本>("武士剑气", () => WaveClips, wave => wave.命中音效 = new() { [3] = Sfx.WindHit });

    /// <summary>It is gone as soon as it has flown its distance, or the foe that it throws would drift into it a second time.</summary>
    static ClipSet WaveClips => field ??= [Fx.Clip("武士一技能", 30, 12, Fx.Crescent(Blade, 2.2f).At(0.8f, 2.2f)).Event(0, 1).Returns()];
}
