using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.TolvechtEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Tolvecht's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class TolvechtClips
{
    public static readonly Voice Cries = Voices.Youth;

    public static readonly Puppet Body = new("Tolvecht")
    {
        Scale = 0.96f,
        // Low on bent knees and leaning in, the blade held back and down in a reverse grip behind him, the free hand open ahead.
        Stance = new((-6, -170), 22, (-40, -150), (90, -200), (-96, -20), (104, -20), 200) { Head = -6, Wind = 0.25f },
        Extras = [new("needles", Mount.Back, -20, -100, Trail: 0.15f)],
        PortraitCentre = new(8, -70),
    };

    /// <summary>The blade raised over his head to the sky, the other hand clenched below it.</summary>
    static readonly Pose Skyward = new((0, -196), -8, (20, -340), (40, -250), (-70, -20), (70, -20), -90) { Head = -14, Wind = 0.6f };

    /// <summary>A needle fan held between the fingers before the throw, the sword kept back.</summary>
    static readonly Pose Fanned = Poses.Gather with { Wind = 0.3f };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch)).To(8, Skyward, Pace.Quickening).Hold(16).To(30, Pose.Stance),
                Strike(0.8f).At(0.2f, 3.4f).Between(6, 14))
            .Event(8, 4).Ends(),

        // The chain: a thrust, a flick up and a step back into a sweep, the lunge, the turning cut, and lightning called down
        // ahead in two falls.
        Body.Clip("普攻1段", 30, 16, Thrust(4), Fx.Thrust(Volt, 4, 0.5f).At(0.8f, 2.3f).FadeOut().Between(3, 8))
            .Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 24, SlashUp(4) + SlashAcross(10),
                Fx.Arc(Volt, 2.6f, -80, 90).At(1, 2.2f).Between(3, 8), Fx.Arc(Volt, 3.4f, 110, -50).At(1, 2.2f).Between(9, 14))
            .Event(2, 1).Event(4, 2).Event(7, 4).Event(10, 5).ChainFrom(14).SkillsFrom(14).WalkFrom(19).Ends(),
        Body.Clip("普攻3段", 30, 22, DrawCut(5), Fx.Slash(Volt, 8, 0, 0.5f).At(0.5f, 2.4f).FadeOut().Between(4, 10))
            .Event(2, 2).Event(5, 3).Trails(1, 7).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        Body.Clip("普攻4段", 30, 24, SpinSlash(5), Fx.Sweep(Volt, 3.6f).At(-0.5f, 2.4f).FadeOut().Between(4, 10))
            .Event(2, 2).Event(5, 3).ChainFrom(13).SkillsFrom(13).WalkFrom(18).Ends(),
        Body.Clip("普攻5段", 30, 30, CastUp(6) + Smite(12),
                Spark(7, 2).At(4.5f, 0).Between(5, 11), Strike(1.4f).At(4.5f, 0).Between(11, 18), Fx.Crack(Volt, 4).At(4.5f, 0).FadeOut().Between(12, 22))
            .Event(1, 1).Event(6, 2).Event(12, 3).SkillsFrom(20).WalkFrom(24).Ends(),

        // After the first vanishing slash: three rings of lightning off the blade, wider each time.
        Body.Clip("强化普攻", 30, 30, SlashAcross(4) + SlashBack(9) + Cleave(15),
                Ring(5).Between(3, 9), Ring(6).Between(8, 14), (Ring(6.5f) + Fx.Crackle(Volt, 4, 8).At(0, 2)).Between(14, 22))
            .Event(4, 2).Event(9, 3).Event(15, 5).SkillsFrom(21).WalkFrom(25).Ends(),

        // The first skill. Its opening strikes, opens the restart window at event 4 a quarter of a second in, and strikes again
        // unless the held key has started it over from frame 2 by then. The last pass rushes through the foe, turns, and cuts
        // four times on its way back. The needles and the combination may take over from the opening only.
        Body.Clip("一技能1段", 30, 57,
                Motion.Keys((0, Poses.Crouch with { Wind = 0.4f })) + Thrust(5) + SlashAcross(10) + Dash(15, 20) + SlashBack(23) + SlashAcross(28)
                    + SlashUp(33) + Cleave(39),
                Charged(2).At(0, 2.4f).Between(1, 15), Fx.Thrust(Volt, 5, 0.8f).At(0.5f, 2.3f).FadeOut().Between(4, 8),
                Fx.Arc(Volt, 3, 110, -60).At(0.5f, 2.3f).Between(9, 13), Rush(6).Between(15, 21),
                Fx.Slash(Volt, 12, 0, 0.6f).At(-12, 2.4f).FadeOut().Between(22, 28), Fx.Slash(Volt, 12, -15, 0.6f).At(-1, 2.4f).FadeOut().Between(27, 33),
                Fx.Slash(Volt, 14, 20, 0.7f).At(-1, 2.6f).FadeOut().Between(32, 38), (Strike(1.2f) + Fx.Burst(Volt, 4)).At(0, 0).Between(38, 47))
            .Event(5, 3).Event(8, 4).Event(10, 5).ChainFrom(11).CombinationBetween(11, 14).Call<Character>(14, c => c.普攻下一段可接(0))
            .Event(15, 6).Event(23, 10).Event(28, 12).Event(33, 14).Event(39, 16).Trails(15, 41).SkillsFrom(45).WalkFrom(51).Ends(),
        Body.Clip("一技能滑普攻", 30, 24, Motion.Keys((0, Fanned)) + Throw(4))
            .Event(4, 2).SkillsFrom(12).WalkFrom(17).Ends(),

        // The second skill: gone in a flash, out again beyond the foe with the cut already made behind him.
        Body.Clip("二技能1段", 30, 28, Vanish(3, 10) + PassingCut(11), Rush(8).Between(2, 10), Fx.Slash(Volt, 14, 0, 0.7f).At(-3, 2.3f).FadeOut().Between(10, 17))
            .Event(3, 2).Event(11, 3).ChainFrom(16).SkillsFrom(16).WalkFrom(22).Ends(),
        Body.Clip("二技能2段", 30, 30, Vanish(3, 11) + DrawCut(12), Rush(9).Between(2, 11),
                (Fx.Slash(Volt, 18, 0, 0.8f) + Fx.Crackle(Volt, 4, 6)).At(-3.5f, 2.3f).FadeOut().Between(11, 19))
            .Event(3, 3).Event(12, 4).ChainFrom(17).SkillsFrom(17).WalkFrom(23).Ends(),

        // The combination: four thrusts that pin the foe in lightning where they reach, and the cut that breaks it loose.
        Body.Clip("组合技", 30, 36, ThrustFlurry(4, 16, 4) + Cleave(22),
                Bind(8).Between(3, 20), Fx.Slash(Volt, 17, -20, 0.8f).At(8, 2).FadeOut().Between(21, 28))
            .Event(4, 3).Event(8, 5).Event(12, 7).Event(16, 9).Event(22, 10).SkillsFrom(28).WalkFrom(31).Ends(),

        // The ultimate, at a slower pace so that event numbers stand on their frames: three strikes of fire from the blade
        // under a short stop, then a long one in which he calls the sky down ahead of him four times.
        Body.Clip("奥义", 24, 120,
                Motion.Keys((0, Pose.Stance)) + SlashFlurry(12, 24, 6) + Raise(30) + Motion.Keys((34, Skyward)).Hold(78) + Smite(82)
                    + Motion.Keys((92, Poses.Kneel)).Hold(104).To(120, Pose.Stance),
                Blaze(15, 5).At(4.5f, 0).Between(11, 17), Blaze(15, 5).At(4.5f, 0).Between(17, 23), Blaze(15, 5).At(4.5f, 0).Between(23, 29),
                Storm.Between(30, 96), Charged(3).At(0.2f, 4.6f).Between(34, 82),
                Skyfall(22, 1.3f).At(8, 0).Between(81, 86), Skyfall(22, 1.5f).At(9, 0).Between(85, 89), Skyfall(24, 1.7f).At(8.5f, 0).Between(87, 96))
            .Event(2, 2).Event(12, 12).Event(18, 18).Event(24, 24).Event(30, 30).Event(34, 34).Event(44, 44)
            .Event(82, 82).Event(84, 84).Event(86, 86).Event(88, 88).Event(97, 97).WalkFrom(112).Ends(),
    ];
}
