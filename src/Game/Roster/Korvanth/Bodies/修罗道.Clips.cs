using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.SixPaths.KorvanthEffects;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>The war demon, who carries a furnace on his back and fires it through the cannon on his arm.</summary>
static class 修罗道Clips
{
    static readonly BodyKit Kit = BodyKit.修罗道;
    static readonly Palette Own = Kit.Colours;
    static readonly Voice Cry = Kit.Cries;

    public static readonly Sound[] Sounds =
    [
        Cry.Ha, Cry.Hey, Sfx.Whoosh, Sfx.WhooshHeavy, Sfx.Chains, Cry.Ya, Cry.Ho, Cry.Shout, Cry.Hmph, Sfx.Slam, Sfx.Missile, Cry.Say("站住"),
        Cry.Say("抓到你了"), Cry.Laugh, Cry.Say("来战"), Cry.WarCry, Sfx.Gears, Sfx.FireCast, Cry.Say("开炮"), Cry.Say("碾碎你"), Cry.Say("烽火连天"),
        Cry.Say("寸草不留"), Sfx.Charge, Sfx.Fuse, Cry.Say("还没完"), Cry.Say("别想逃"),
    ];

    public static readonly Sound[] HitSounds = [Sfx.Grab, Sfx.HitMedium, Sfx.HitHeavy, Sfx.Clang, Sfx.FireHit, Sfx.Slam];

    public static readonly ClipSet All =
    [
        .. Kit.SharedClips(),
        Kit.Clip("出场", 28, PowerUp(8), Fx.Aura(Own).Between(7, 26)).Event(6, 1).Ends(),

        Kit.Clip("普攻1段", 14, Punch(4), Fx.Thrust(Own, 2.6f, 1.4f).At(0.8f, 2.7f).Between(3, 9)).Events((1, 1), (4, 2)).Chains(8, 11),
        Kit.Clip("普攻2段", 15, Pull(7), Fx.Chain(Palette.Steel, 4.2f).At(0.8f, 2.8f).Between(1, 10)).Event(3, 1).Chains(9, 12),

        // Both skills have forms of their own for a press in the air.
        Kit.Clip("普攻3段", 27, Uppercut(3) + RoundKick(10).Airborne() + Land(22), Fx.Arc(Own, 4, -70, 80).At(0, 2).Between(2, 9),
                Fx.Sweep(Own, 4.6f).At(1, 2.2f).Between(9, 16))
            .Events((3, 1), (10, 2), (16, 3), (22, 4)).Chains(14, 23),
        Kit.Clip("普攻4段", 26, Somersault(0, 5) + Slam(10), Fx.Arc(Own, 3.6f, 110, -70).At(0, 2.4f).Between(6, 14))
            .Events((0, 0), (4, 1), (5, 2), (10, 3)).Chains(18, 21),

        // Alone he has no fifth blow, and only beats his chest.
        Kit.Clip("普攻5段", 10, PowerUp(3)).Cancels(0, 4),
        PointBlank("六道普攻").Events((0, 1), (3, 2), (11, 3), (19, 4)).Chains(24, 28),
        PointBlank("一技能2段").Events((0, 0), (1, 1), (3, 2), (11, 3), (19, 4)).Cancels(24, 28),
        PointBlank("二技能2段").Events((0, 0), (1, 1), (3, 2), (11, 3), (19, 4)).Cancels(24, 28),
        PointBlank("援护技能").Events((0, 0), (1, 1), (3, 2), (19, 3), (23, 4), (26, 5)).Ends(),

        Tackle("一技能1段", Shoulder(4).Hold(13)),
        Tackle("一技能空中", Dive(4).Hold(9) + GrabBoth(12)),

        // The wheel turns from frame 8 to 21 for as long as the stance lasts.
        Kit.Clip("二技能1段", 50, Motion.Keys((6, Poses.Shoving)).Hold(22).Trembling(8, 22) + DoublePalm(24) + Shoot(36).Hold(44),
                FireWheel().Move((18, 0, 0), (24, 2, 0)).At(3.2f, 2.7f).Pop().Between(4, 31),
                Fx.Explosion(Own, 3).At(5, 2.7f).Between(29, 38),
                Fx.Beam(Own, 16, 3).At(2, 2.9f).Between(35, 46))
            .Events((0, 1), (6, 2), (9, 21), (15, 21), (21, 3), (24, 4), (29, 5), (36, 6)).ChainFrom(8).Sound(9, Sfx.Spin)
            .Sound(36, Sfx.Cannon).Cancels(43, 46),
        Kit.Figure.Clip("二技能空中", 40, 68, Motion.Keys((0, Poses.Tucked)) + Stomp(11) + GroundPunch(22).Hold(52).Trembling(22, 46),
                (Fx.Crack(Own, 4) + Fx.Flames(Palette.Spirit, 7, 2.4f).Faded(0.7f)).Between(22, 48),
                Fx.Pillar(Own, 6, 9).Faded(0.8f).Between(47, 58))
            .Events((0, 0), (4, 1), (11, 2), (18.2f, 21), (19, 3), (26, 4), (36, 4), (48, 5)).Sound(48, Sfx.Explosion).Cancels(59, 63),

        // The view swings from him to the foe his beam drives off, so he rides its recoil forward on his jets, and is lost in their
        // smoke before he is back where he stood. The shells rain once the view has come round to where they fall, and walk out.
        Kit.Clip("奥义", 126, PowerUp(8).Hold(22) + Motion.Keys((28, Poses.Crouch)).Hold(62).Trembling(28, 62) + Charge(68, 80)
                + Channel(84, 112).Hold(124).With(pose => pose.Moved(BeamRide * 100, 0)).Hidden(123),
                Fx.Aura(Own, 4, 7).Between(6, 30),
                Fx.Drawing(Things["shell"]).Rotated(70).Fly(3, 11).Every(4).At(-0.8f, 3.2f).Between(24, 56),
                Barrage(33, 64),
                Fx.Many(10, i => Fx.Explosion(Own, 2.6f).At(2 + i * 7 % 22, 1.2f + i % 3).Between(36 + 3 * i, 46 + 3 * i)),
                Fx.Charge(Own, 4).At(1, 2.2f).Between(68, 84),
                Fx.Beam(Own, 19, 4.6f).Faded(0.85f).At(BeamRide + 2.2f, 3).Between(83, 112),
                Fx.Beam(Palette.Fire, BeamRide + 1.5f, 1.4f).Faded(0.7f).Scaled(-1, 1).At(BeamRide - 0.6f, 2.6f).Between(81, 112),
                Fx.Smoke(2.2f).At(BeamRide, 2).Between(118, 126), Fx.Explosion(Own, 6).At(14, 3).Between(107, 124))
            .Events((0, 0), (24, 1), (62, 22), (68, 3), (82, 30), (84, 31), (108, 32)).Repeat(21, 36, 41, 46, 51, 56)
            .Sound(0, Sfx.Ultimate).Sound(24, Sfx.Missile).Sound(62, Sfx.Explosion).Sound(83, Sfx.Beam).Sound(108, Sfx.ExplosionHuge)
            .Ends(),
    ];

    /// <summary>How far the beam's recoil carries him, in stage units.</summary>
    const float BeamRide = 4.8f;

    /// <summary>
    /// The rain of shells, from half a unit to 23 ahead of him. Its far end falls last, as the view that swings round to it comes
    /// from the side of a wall and has further to go: from 14 units out the rain walks on at a unit a frame, as that view does.
    /// </summary>
    static Effect Barrage(float from, float until) => Fx.Many(5, i => Fx.Rain(Fx.Drawing(Things["shell"]), 4.6f, 14, 3, slant: 20, seconds: 0.3f)
        .At(0.5f + 4.6f * (i + 0.5f)).Between(Math.Max(from, from + 0.5f + 4.6f * (i + 1) - 14), until));

    static Effect FireWheel() => Fx.Glow(Own, 3.6f)
        + (Fx.Drawing(Things["saw"]) + Fx.Flames(Own, 2.4f, 1.2f).At(0, 1.7f).Around(4)).Spin(30 / 13f);

    static Clip PointBlank(string name) => Kit.Clip(name, 32, Grab(3) + Shoot(19), Fx.Chain(Palette.Steel, 5).At(1, 2.8f).Between(1, 8),
        Fx.Charge(Own, 2).At(2.2f, 2.9f).Between(10, 19), Fx.Explosion(Own, 3.4f).At(4, 2.8f).Between(19, 30)).Sound(19, Sfx.Cannon);

    static Clip Tackle(string name, Motion rush) =>
        Kit.Clip(name, 56, rush + Motion.Keys((19, Poses.Overhead.Airborne())).Hold(24) + Hurl(30)
                + Somersault(35, 43, -1) + Land(45),
            Fx.Breath(Own, 5, 2).FlippedX().At(-0.6f, 2.8f).Between(3, 13), Fx.Explosion(Own, 3).At(2, 1).Between(31, 40))
        .Events((0, 0), (4, 1), (10, 2), (15, 3), (16, 4), (17, 42), (25, 43), (26, 5), (31, 6), (35, 71), (40, 72), (45, 73))
        .Trails(4, 12).Cancels(48, 52);
}
