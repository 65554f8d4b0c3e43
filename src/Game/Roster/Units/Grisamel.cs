/*
 * Puts together the general's puppet, clips, sounds and one spell template for 大型小怪脚本 to drive.
 * Template is built on first request and cached; its set-up asks for Sorcery, whose clip set holds
 * both the rising sword and the black sun. The clips raise numbered triggers on chosen frames, so
 * pictures, blows and sounds stay in step only while those frames agree.
 */
namespace ScrollArena.Game.Roster;

/// <summary>The burning general, three times a man's height, whose sword reaches across half the screen.</summary>
public static class Grisamel
{
    /// <summary>
    /// The with expression makes a copy with Weapon changed, so Poses.Ready stays as it was for
    /// other puppets.
    /// </summary>
    static readonly Puppet Body = new("Grisamel") { Stance = Poses.Ready with { Weapon = -12 }, Physique = Physique.Broad, Scale = 2.6f };
    static readonly Palette Ember = Palette.Fire, Eclipse = Palette.Blood;

    public static 角色信息类 Entry => new("Grisamel", "焚城鬼将nGRISAMEL")
    {
        介绍文案 = "一副没有主人的巨铠，里面只剩下火。举剑可以唤来一轮黑日。", Icon = () => Body.Portrait, Template = () => Template,
    };

    static Template Template => field ??= FighterTemplate.Create<大型小怪脚本>("Grisamel", () => Clips, unit =>
    {
        unit.角色适用 = 大型小怪脚本.E_角色适用.Grisamel;
        (unit.角色体型, unit.移动速度, unit.角色碰撞.Size, unit.底座贴图.Node.Scale) = ([11.5f, 5], 10, new(5.5f, 1.5f), new(2.4f));
        unit.Dress(Body, [Icon("risen-blade-icon"), Icon("fire-charge-icon"), Icon("black-sun-icon")], "此后再无黎明。", Voices.Demon);
        unit.角色音频 = new() { [1] = Sfx.SwingHeavy, [2] = Sfx.WhooshHeavy, [3] = Sfx.FireCast, [4] = Sfx.RoarHuge };
        (unit.命中音效, unit.技能预制体) = (new() { [1] = Sfx.CutMedium, [2] = Sfx.HitHeavy, [3] = Sfx.CutHeavy }, [Sorcery]);
    });

    static Picture Icon(string name) => Icons.Skill(Body.Sheet[name], Ember);

    /// <summary>
    /// Strikes have their trigger on the frame given to the motion: SlashLow(7) and SlashUp(16) go
    /// with Event(7, 2) and Event(16, 3). Shifting a motion means shifting its trigger and its
    /// effect's Between range too. The ultimate departs from this, as trigger 3 waits until frame
    /// 82, eighteen frames after the cleave at 64.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        .. Body.Common(),
        Body.Clip("移动", 30, 28, Motions.Walk(0, 28)).Loops(),
        Body.Clip("普攻1段", 30, 24, Motions.SlashDown(9), Fx.Arc(Ember, 10.5f, 95, -28).At(3.5f, 5).Between(7, 18))
            .Event(6, 1).Event(9, 2).ChainFrom(13).RecoversFrom(13),
        Body.Clip("普攻2段", 30, 32, Motions.SlashLow(7) + Motions.SlashUp(16),
                Fx.Sweep(Ember, 11).At(3, 2.8f).Between(5, 14), Fx.Arc(Ember, 12, -25, 75).At(4.5f, 5).Between(14, 25))
            .Event(2, 1).Event(7, 2).Event(16, 3).ChainFrom(20).RecoversFrom(20),
        Body.Clip("普攻3段", 30, 32, Motions.SpinSlash(11), Fx.Sweep(Ember, 14).At(5, 6).Between(9, 22)).Event(3, 1).Event(11, 2).RecoversFrom(19),
        Body.Clip("一技能1段", 30, 42, Motions.Thrust(10) + Motions.Cleave(23),
                Fx.Thrust(Ember, 10, 3).At(5, 5.6f).Between(9, 18), Fx.Arc(Ember, 11, 100, -25).At(4, 5).Between(21, 31))
            .Event(5, 1).Event(10, 2).Event(23, 3).Sound(23, Sfx.Quake).RecoversFrom(32),
        Body.Clip("二技能1段", 30, 42, Motions.Shoulder(8).Hold(21) + Motions.Kick(28),
                Fx.SpeedLines(Ember, 14, 9).At(0, 5).Between(7, 22), Fx.Crescent(Ember, 5).At(5.5f, 5).Between(7, 23),
                Fx.Burst(Ember, 4).At(6.5f, 5).Between(27, 37))
            .Event(7, 1).Repeat(2, 9, 15, 21).Event(28, 3).RecoversFrom(33),
        Body.Clip("奥义", 30, 90, Motions.Raise(12).Hold(52) + Motions.Cleave(64), Fx.Aura(Ember, 8, 13).Between(0, 64))
            .Event(0, 1).Event(12, 2).Event(82, 3).Ends(),
    ];

    static Template Sorcery => field ??= EffectTemplate.Attack<小怪特效脚本>("Grisamel特效", () => SorceryClips, effect =>
        effect.命中音效 = new() { [3] = Sfx.FireHit, [4] = Sfx.DarkHit });

    /// <summary>
    /// The scale repeats Body's 2.6, so change both if the sword is to keep his size.
    /// </summary>
    static Effect Sword => Fx.Drawing(Body.Sheet["weapon"]).Rotated(90).Scaled(2.6f).At(0, -0.6f);

    /// <summary>
    /// Summed into one effect so that a single Move carries vortex, orb and drawing together.
    /// </summary>
    static Effect BlackSun => Fx.Vortex(Eclipse, 6) + Fx.Orb(Ember, 3.4f) + Fx.Drawing(Body.Sheet["sun"]).Spin(0.4f).Pop();

    /// <summary>
    /// The black sun climbs from 9 to 10 by frame 44, then drops to 2 by frame 52, where trigger 3,
    /// the shockwave and the explosion all begin. Before that, trigger 2 fires four times;
    /// afterwards trigger 4 fires three times.
    /// </summary>
    static ClipSet SorceryClips => field ??=
    [
        Fx.Clip("Grisamel一技能", 30, 28, Fx.Crack(Ember, 4), Sword.Emerge(9).Between(2, 28), Fx.Flames(Ember, 6, 4).Between(2, 26))
            .Event(0, 0).Repeat(1, 5, 12).Returns(),
        Fx.Clip("Grisamel奥义", 30, 80, Fx.Seal(Eclipse, 10).OnGround().Between(0, 60),
                BlackSun.Move((0, 0, 9), (44, 0, 10), (52, 0, 2)).Between(0, 54), Fx.Motes(Ember, 20, 10, 24).Between(4, 50),
                Fx.Flames(Eclipse, 22, 5).Between(52, 80), (Fx.Shockwave(Ember, 12) + Fx.Explosion(Ember, 8).At(0, 3)).Between(52, 72))
            .Event(0, 0).Sound(0, Sfx.Attract).Event(8, 1).Repeat(2, 18, 26, 34, 43).Event(52, 3).Sound(52, Sfx.ExplosionHuge)
            .Repeat(4, 60, 66, 72).Returns(),
    ];
}
