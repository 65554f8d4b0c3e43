/*
 * Assembles the golem from a posed puppet, clips, sounds and effect templates, and leaves its
 * behaviour to 大型小怪脚本. The entry holds lambdas, so the template is built only when asked for; each
 * cached property then makes its value once through field ??= and hands back the same one.
 * Template's set-up in turn asks for Lightning, Crater and Dust, and each of those passes on its
 * clip set.
 */
namespace ScrollArena.Game.Roster;

/// <summary>The stone giant with a thunderstorm for a heart, which ends the wave battle.</summary>
public static class Golem
{
    static readonly Palette Storm = Palette.Lightning;

    static readonly Puppet Body = new("Golem")
    {
        Stance = Poses.Hulking, Scale = 2.75f, PortraitCentre = new(10, -28),
        Physique = new()
        {
            UpperArm = 80, Forearm = 104, Thigh = 82, Shin = 74,
            Neck = new(26, -134), NearShoulder = new(-58, -116), FarShoulder = new(62, -116), NearHip = new(-24, 4), FarHip = new(26, 4),
        },
    };

    public static 角色信息类 Entry => new("魔像", "雷心巨岩n魔像")
    {
        介绍文案 = "胸口封着一场雷雨的巨岩。任何攻击都不能让它退后半步。", Icon = () => Body.Portrait, Template = () => Template,
    };

    static Picture Icon(string name) => Icons.Skill(Body.Sheet[name], Storm);

    static Template Template => field ??= FighterTemplate.Create<大型小怪脚本>("魔像", () => Clips, unit =>
    {
        (unit.角色体型, unit.移动速度, unit.角色碰撞.Size, unit.底座贴图.Node.Scale) = ([10, 5], 8, new(5.5f, 1.5f), new(2.4f));
        unit.Dress(Body, [Icon("smite-bolt-icon"), Icon("storm-charge-icon"), Icons.Skill(Glyph.Cloud, Storm)], "归于尘土。", Voices.Demon);
        unit.角色音频 = new() { [1] = Sfx.WhooshHeavy, [2] = Sfx.Quake, [3] = Sfx.Thunder };
        unit.命中音效 = new() { [1] = Sfx.HitHeavy, [2] = Sfx.EarthHit, [3] = Sfx.LightningHit };
        (unit.技能预制体, unit.通用特效预制体) = ([Lightning], new() { [0] = Crater, [1] = Dust });
    });

    /// <summary>
    /// Event takes the frame and then the trigger number, while Repeat takes the trigger and then
    /// its frames: Repeat(2, 17, 24, 30) raises 2 three times. Triggers sit on the frames named in
    /// the motions, as Smite(14) and Event(14, 2) do, so move both together. In the ultimate, i * 5
    /// % 12 visits 0 to 11 once each in a scattered order, which places the twelve bolts at x
    /// -11.55, -1.05, 9.45 and so on, each starting three frames after the last.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        .. Body.Common(),
        Body.Clip("移动", 30, 32, Motions.Walk(0, 32, 32)).Repeat(0, 15, 31).Sound(15, Footfall).Sound(31, Footfall).Loops(),
        Body.Clip("普攻1段", 30, 28, Motions.BodyBlow(11), Fx.Arc(Palette.Dust, 6, -100, 10).At(2, 6.5f).Between(9, 19))
            .Event(7, 1).Event(11, 2).ChainFrom(16).RecoversFrom(16),
        Body.Clip("普攻2段", 30, 34, Motions.Hammer(13), Fx.Arc(Palette.Dust, 7, 100, -45).At(1.5f, 5.5f).Between(11, 20))
            .Event(9, 1).Event(13, 2).RecoversFrom(22),
        Body.Clip("一技能1段", 30, 40, Motions.Smite(14) + Motions.Cast(24), Fx.Crackle(Storm, 3).At(1.5f, 11).Between(2, 14))
            .Sound(1, Sfx.LightningCast).Event(10, 1).Event(14, 2).Event(24, 3).RecoversFrom(30),
        Body.Clip("二技能1段", 30, 50, Motions.Shoulder(10) + Motions.Run(14, 30, 14) + Motions.HeavyPunch(37),
                (Fx.Crackle(Storm, 5, 8) + Fx.SpeedLines(Storm, 12, 8)).At(0, 4.5f).Between(9, 38))
            .Sound(1, Sfx.Growl).Event(10, 1).Repeat(2, 17, 24, 30).Event(37, 3).RecoversFrom(42),
        Body.Clip("奥义", 30, 76, Motions.PowerUp(16).Hold(48) + Motions.GroundPunch(58),
                Fx.Charge(Storm, 6).At(0.5f, 6).Between(0, 16), Fx.Seal(Storm, 12.5f).OnGround().Faded(0.6f).Between(8, 66),
                Fx.Many(12, i => Fx.Thunder(Storm, 16).At((i * 5 % 12 - 5.5f) * 2.1f, i % 3 * 2 - 2).Between(16 + i * 3, 26 + i * 3)),
                Fx.Crackle(Storm, 6, 9).At(0, 6).Between(16, 58), (Fx.Shockwave(Storm, 13.5f) + Fx.Thunder(Storm, 18, 1.6f).At(3)).Between(58, 74))
            .Event(0, 1).Sound(0, Sfx.RoarHuge).Repeat(2, 17, 23, 29, 35, 41, 47, 53).Event(58, 3).Sound(58, Sfx.ExplosionHuge).Ends(),
    ];

    /// <summary>
    /// Made once and shared by both steps of the walk, at frames 15 and 31.
    /// </summary>
    static Sound Footfall => field ??= Sfx.Land.Pitched(0.55f);

    static Template Lightning => field ??= EffectTemplate.Attack<小怪特效脚本>("魔像雷电", () => LightningClips,
        bolt => bolt.命中音效 = new() { [3] = Sfx.LightningHit });

    /// <summary>
    /// Skill 1's bolt raises trigger 1 at frames 1 and 7, skill 2's only at frame 1.
    /// </summary>
    static ClipSet LightningClips => field ??=
    [
        Fx.Clip("魔像一技能雷电", 30, 18, Fx.Crack(Storm, 2.6f), Fx.Thunder(Storm, 16, 0.8f).Between(0, 14)).Repeat(1, 1, 7).Returns(),
        Fx.Clip("魔像二技能雷电", 30, 14, Fx.Shockwave(Storm, 3), Fx.Thunder(Storm, 15)).Event(1, 1).Returns(),
    ];

    /// <summary>
    /// Crater and Dust draw on one clip set, so either template holds both clips; 通用特效预制体 lists
    /// them as 0 and 1.
    /// </summary>
    static Template Crater => field ??= EffectTemplate.Visual("魔像坑", () => GroundClips);

    static Template Dust => field ??= EffectTemplate.Visual("魔像灰尘", () => GroundClips);

    static ClipSet GroundClips => field ??=
    [
        Fx.Clip("行走灰尘", 30, 16, Fx.Dust(1.8f)).Returns(),
        Fx.Clip("圆形坑", 30, 36, Fx.Crack(Palette.Earth, 2.4f), Fx.Debris(Palette.Earth, 1.8f).Between(0, 18)).OnLayer(Layer.Ground).Returns(),
    ];
}
