using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;

namespace ScrollArena.Game.Roster;

/// <summary>What sets one member of the family apart on screen: its two bodies and the colours of its blade and its thunder.</summary>
/// <param name="Body">The plain body.</param>
/// <param name="Form">The body in the Uskalvend form, or the plain one for a member without it.</param>
public sealed record AskelmorKinLook(Puppet Body, Puppet Form, Palette Blade, Palette Thunder)
{
    /// <summary>Whether the attack key slides out of the skills' first stages, for a member that answers it so.</summary>
    public bool Slides { get; init; }
}

/// <summary>
/// The family's timelines: when each move strikes, when its windows open, and how the body moves. The frames that the frame
/// script jumps to are real frames here: skill 1 goes back to frame 10 and to frame 27, the ball bursts from frame 13 and the
/// true ultimate's miss goes on at frame 30.
/// </summary>
public static class AskelmorKinClips
{
    /// <summary>The suffix of the clips drawn with the form's body.</summary>
    public const string Form = "Uskalvend";

    public const string FormIdle = $"待机（{Form}）", FormWalk = $"移动（{Form}）";

    /// <summary>What the form's body plays when struck, thrown, held, floored and rising, so that being hit does not lay it down.</summary>
    static readonly string[] FormReactions = ["地面受击1", "地面受击2", "空中受击1", "空中受击2", "抓取受击1", "抓取受击2", "下落", "弹地", "躺地", "起身"];

    /// <summary>The clips that every member shares, drawn with its own bodies and colours.</summary>
    public static IEnumerable<Clip> For(AskelmorKinLook look)
    {
        var (body, form, blade, thunder) = look;
        // The slide opens once the skill's last blow or its spike is out.
        Clip SlideFrom(Clip clip, float frame) => look.Slides ? clip.ChainFrom(frame) : clip;
        var guarded = Motion.Keys((0, Poses.Counter)).To(4, Poses.Counter.Shifted(-6, 8)).To(26, Poses.Counter);

        return
        [
            .. body.Common().CryingOutInDeath(),
            form.Clip(FormIdle, 30, 40, Motion.Keys((0, Pose.Stance)).To(20, Pose.Stance.Shifted(1, 7)).To(40, Pose.Stance)).Loops(),
            form.Clip(FormWalk, 30, 15, Run(0, 15)).Loops(),
            .. form.Common(Form).Where(clip => FormReactions.Any(reaction => clip.Name == $"{reaction}（{Form}）")),

            // He comes down with the bolt, and lands at frame 8.
            body.Clip("出场", 30, 36, Leap(0).Airborne() + Land(8) + Motion.Keys((14, Poses.Proud)).Hold(30).To(36, Pose.Stance),
                    Thunder(thunder, 12).Between(2, 12), Crackle(thunder, 2).At(0, 2).Between(8, 24))
                .Event(1, 1).Event(8, 2).Ends(),

            // The plain chain: an across cut, a rising cut, a lunge, a spin that leaves thunder behind, and the downward cleave.
            body.Clip("普攻1段", 30, 14, SlashAcross(4), Arc(blade, 3.6f, 120, -40).At(1.2f, 2.3f).Between(3, 9))
                .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(11).Ends(),
            body.Clip("普攻2段", 30, 15, SlashUp(4), Arc(blade, 3.4f, -80, 110).At(1, 2.4f).Between(3, 10))
                .Event(1, 1).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(12).Ends(),
            body.Clip("普攻3段", 30, 18, Thrust(5), Slash(blade, 10, 0, 0.5f).At(0.5f, 2.2f).Between(5, 10))
                .Event(1, 1).Event(5, 2).Trails(1, 6).ChainFrom(11).SkillsFrom(11).WalkFrom(14).Ends(),
            body.Clip("普攻4段", 30, 32, SpinSlash(5) + CrossSlash(16),
                    Arc(blade, 4, 160, -60).At(1, 2.4f).Between(4, 10),
                    (Bolt(thunder, 5.5f, 0, 0.3f) + Crackle(thunder, 2.2f)).At(-0.8f, 1.6f).Between(10, 18),
                    Arc(blade, 4, 90, -120).At(3, 2.4f).Between(15, 21), Crackle(thunder, 2.4f).At(3, 1.8f).Between(16, 24))
                .Event(1, 1).Event(5, 3).Event(10, 21).Event(16, 22).ChainFrom(20).SkillsFrom(20).WalkFrom(25).Ends(),
            body.Clip("普攻5段", 30, 28, Cleave(6), Arc(blade, 4.6f, 100, -90).At(1.5f, 2.6f).Between(5, 11),
                    Thunder(thunder, 10, 0.7f).At(4).Between(6, 14), Crack(thunder, 2.4f).At(4).OnGround().Between(6, 18))
                .Event(1, 1).Event(6, 2).SkillsFrom(16).WalkFrom(21).Ends(),

            // The counter: he draws in the stance, is gone, and cuts twice from behind the foe.
            body.Clip(AskelmorKin.Counter, 30, 38,
                    (Motion.Keys((0, Poses.Counter)).Hold(6) + Vanish(7, 9) + DrawCut(11) + Motion.Keys((15, Poses.Crouch)) + SlashUp(19))
                        .Hidden(7, 9),
                    Crackle(thunder, 2).At(0, 2).Between(0, 8), Slash(blade, 11, 0, 0.5f).At(1.6f, 2.2f).Between(11, 15),
                    Arc(blade, 4, -80, 120).At(1.4f, 2.6f).Between(18, 24))
                .Event(7, 1).Event(9, 2).Event(11, 3).Event(16, 4).Event(19, 5).Trails(9, 20).SkillsFrom(28).WalkFrom(33).Ends(),

            // The Uskalvend chain: a palm that throws the ball, two more from the other hand, a blink onto the mark with two rising
            // cuts, and a cut from the air.
            form.Clip("强化普攻1段", 30, 16, Palm(4), (Orb(thunder, 0.6f) + Crackle(thunder, 1)).At(1.6f, 2.6f).Between(2, 6))
                .Event(1, 1).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(13).Ends(),
            form.Clip("强化普攻2段", 30, 22, DoublePalm(4) + Cast(9),
                    (Orb(thunder, 0.6f) + Crackle(thunder, 1)).At(1.6f, 2.4f).Between(2, 6), (Orb(thunder, 0.8f) + Crackle(thunder, 1.3f)).At(1.8f, 2.8f).Between(7, 11))
                .Event(1, 1).Event(4, 2).Event(9, 3).Event(12, 4).ChainFrom(14).SkillsFrom(14).WalkFrom(18).Ends(),
            form.Clip("强化普攻3段", 30, 36, (Vanish(3, 7) + SlashUp(11).Airborne() + SlashUp(14).Airborne() + Land(28)).Hidden(3, 7),
                    Bolt(thunder, 0, 6, 0.4f).At(0, 0).Between(3, 6), Burst(thunder, 1.4f).At(0, 2).Between(7, 11),
                    Arc(blade, 3.6f, -80, 100).At(1, 2.6f).Between(10, 14), Arc(blade, 4, -90, 110).At(1, 3).Between(13, 19))
                .Event(1, 1).Event(3, 2).Event(7, 3).Event(9, 5).Event(11, 41).Event(14, 42).Trails(7, 22)
                .ChainFrom(24).SkillsFrom(24).WalkFrom(30).Ends(),
            form.Clip("强化普攻4段", 30, 30, Motion.Keys((0, Poses.Crouch)) + SlashDown(4).Airborne() + Motion.Keys((9, Poses.Tucked.Airborne())) + Land(18),
                    Arc(blade, 4.4f, 120, -70).At(1, 2.8f).Between(3, 9), Crackle(thunder, 2.6f).At(2, 2.6f).Between(4, 12))
                .Event(1, 1).Event(4, 2).Event(9, 3).Event(18, 4).ChainFrom(22).SkillsFrom(22).WalkFrom(26).Ends(),

            // The guard: the ultimate key raises it; a blow in it turns it into the counter stance.
            body.Clip(AskelmorKin.Guard, 30, 30, Block(0, 30), Barrier(thunder).Between(1, 24))
                .Event(1, 1).Call<Character>(10, c => c.后摇秘卷通灵可接(1), FighterClips.Window).Event(24, 2).Ends(),
            body.Clip(AskelmorKin.Guarded, 30, 26, guarded, Barrier(thunder).Between(0, 22), Burst(thunder, 1.6f).At(1, 2.6f).Between(0, 6))
                .Event(1, 1).CombinationBetween(2, 18).Event(22, 2).Ends(),

            // Skill 1: the storm of cuts, four passes and a last that launches.
            SlideFrom(form.Clip("一技能1段", 30, 36, PowerUp(6) + SlashFlurry(10, 22, 3) + Cleave(23),
                    Crackle(thunder, 2.4f).At(0, 2.4f).Between(1, 9),
                    (Slash(thunder, 20, 12, 0.6f) + Slash(blade, 18, -10, 0.4f).At(0, 0.4f)).At(9, 2.2f).Between(11, 15),
                    (Slash(thunder, 20, -14, 0.6f) + Slash(blade, 18, 8, 0.4f).At(0, -0.4f)).At(9, 2.4f).Between(14, 18),
                    (Slash(thunder, 22, 0, 0.9f) + Thunder(thunder, 9, 0.5f).At(4)).At(9, 2.2f).Between(23, 29))
                .Event(1, 1).Event(12, 21).Event(15, 22).Event(18, 3).Event(23, 4), 26).SkillsFrom(28).WalkFrom(32).Ends(),

            // Skill 1 out of the counter stance: gone, through the foe, and cutting back at it while it hangs.
            form.Clip("一技能2段", 30, 52,
                    (PowerUp(6) + Vanish(12, 20) + Motion.Keys((22, Poses.Crouch)) + SlashBack(28) + SlashBack(31) + SlashBack(40)).Hidden(12, 20),
                    Crackle(thunder, 2.6f).At(0, 2.4f).Between(1, 12), Bolt(thunder, 0, 7, 0.5f).Between(12, 15),
                    Slash(thunder, 12, 180, 0.6f).At(-4, 2.2f).Between(28, 34), Slash(thunder, 14, 170, 0.9f).At(-4, 2.4f).Between(40, 46))
                .Event(1, 1).Event(12, 2).Event(20, 3).Event(28, 41).Event(31, 42).Event(34, 5).Event(40, 43).Trails(20, 44)
                .SkillsFrom(46).WalkFrom(48).Ends(),

            // Skill 2: a hand to the ground sends the spikes; out of the counter stance, a spike under the foe and a dive onto it.
            SlideFrom(body.Clip("二技能1段", 30, 26, CastDown(7), Crackle(thunder, 1.6f).At(1.2f, 0.4f).Between(5, 12))
                .Event(1, 1).CombinationBetween(1, 6).Event(7, 2).Event(12, 3), 12).SkillsFrom(16).WalkFrom(20).Ends(),
            body.Clip("二技能2段", 30, 40,
                    (Cast(2) + Vanish(5, 8) + Motion.Keys((8, Poses.Tucked.Airborne())) + Dive(14).Airborne() + Slam(20)).Hidden(5, 8),
                    Bolt(thunder, 0, 6, 0.4f).Between(5, 8), Comet(thunder, 1, 4).Rotated(-90).At(0, 3).Between(14, 20))
                .Event(1, 1).Event(3, 2).Event(5, 3).Event(8, 4).Event(14, 41).Event(20, 51).Event(24, 52).SkillsFrom(30).WalkFrom(34).Ends(),

            // The true ultimate: a step back and a rush that carries the foe; caught, he is gone inside the follow-up until it is done.
            body.Clip(AskelmorKin.TrueUltimate, 30, 44,
                    (Motion.Keys((0, Poses.Counter)) + Dash(3, 8) + PassingCut(10) + Motion.Keys((16, Poses.Showdown))).Hidden(22, 30)
                        + Land(32) + Motion.Keys((36, Pose.Stance)),
                    Aura(thunder, 3, 5.5f).Faded(0.5f).Between(0, 10), SpeedLines(thunder, 12, 3).At(-3, 2).Between(8, 16),
                    Slash(thunder, 14, 0, 0.9f).At(2, 2.2f).Between(10, 16))
                .Event(1, 1).Event(3, 2).Event(8, 3).Event(22, 4).Event(31, 5).Trails(8, 20).SkillsFrom(38).WalkFrom(40).Ends(),
            .. look.Slides ? Slides(body, thunder) : [],
        ];
    }

    /// <summary>
    /// The slides out of the skills' first stages. The frame script has nothing to do in them: the slide carries him clear
    /// and the action ends, free for the next.
    /// </summary>
    static IEnumerable<Clip> Slides(Puppet body, Palette thunder) =>
        ((string[])["一技能滑普攻", "二技能滑普攻"]).Select(name => body.Clip(name, 30, 14,
                Motion.Keys((0, Poses.Dashing)).To(10, Poses.Crouch).To(14, Pose.Stance),
                SpeedLines(thunder, 6, 1.6f, 4).At(-2, 1.4f).Between(0, 8), Dust(1.4f).OnGround().Between(0, 10))
            .Call<Character>(1, c => c.水平冲刺(3, 30, 25)).Trails(0, 8).SkillsFrom(8).WalkFrom(10).Ends());

    /// <summary>The guard's shield: a hexagon of thunder before him.</summary>
    static Effect Barrier(Palette thunder) =>
        (Ring(thunder, 2.2f, 0.16f) + Glow(thunder, 2).Faded(0.35f) + Crackle(thunder, 2, 4)).Scaled(0.5f, 1).At(1.4f, 2.4f).Pulse(0.06f, 4);
}
