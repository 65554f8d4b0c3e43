using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.KelvorastEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Kelvorast's moves strikes, when its swap windows open, and how he moves meanwhile.</summary>
static class KelvorastClips
{
    public static readonly Voice Cries = Voices.Man;

    public static readonly Puppet Body = new("Kelvorast")
    {
        // Low and forward, the kunai held reverse along the forearm.
        Stance = new((0, -184), 14, (60, -200), (120, -246), (-88, -20), (84, -20), 160) { Head = 4, Wind = 0.5f },
        PortraitCentre = new(4, -72),
    };

    /// <summary>Crouched with a hand to the ground, the way he comes out of a swap.</summary>
    static readonly Pose Arrived = Poses.Kneel with { Head = 6 };

    static Clip Swap(Clip clip, float at) => clip.Call<Kelvorast>(at, k => k.Kelvorast换位后摇可接());

    static Clip Replay(Clip clip, float at, int frame) => clip.Call<Kelvorast>(at, k => k.Kelvorast换位前摇可接(frame));

    static Clip NoReplay(Clip clip, float at) => clip.Call<Kelvorast>(at, k => k.Kelvorast取消换位前摇可接());

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        // A knife thrown from behind, two markers, and he steps out of the flash.
        Body.Clip("出场", 30, 40, Vanish(0, 12) + ThrowBehind(2) + Motion.Keys((14, Arrived)).To(30, Pose.Stance).Hold(40))
            .Event(2, 1).Event(12, 2).Event(14, 3).Event(30, 4).Ends(),

        // The first cut tells a held key from a tap: held, the rising cut follows; tapped again, the marker is thrown.
        Body.Clip("普攻1段", 30, 26, SlashAcross(3), Fx.Arc(Blade, 3.4f, 110, -50).At(1, 2.3f).Between(2, 8))
            .Event(3, 1).Event(9, 11).Event(11, 22).Event(14, 2).SkillsFrom(14).WalkFrom(22).Ends(),
        Body.Clip("普攻2段", 30, 26, Leap(1) + SlashUp(4).Airborne() + Land(9), Fx.Arc(Blade, 3.6f, -70, 110).At(1, 2.6f).Between(3, 9))
            .Event(1, 1).Event(4, 2).Event(6, 3).Event(9, 4).ChainFrom(11).SkillsFrom(11).WalkFrom(18).Ends(),
        Body.Clip("普攻3段", 30, 26, Retreat(1, 10) + Throw(4))
            .Event(1, 1).Event(4, 2).Event(7, 3).Event(10, 4).ChainFrom(12).SkillsFrom(12).WalkFrom(18).Ends(),
        // Out of sight and onto the marked foe, and a kick as he lands.
        Body.Clip("普攻4段", 30, 28, (Vanish(0, 2) + RoundKick(6)).Hidden(0, 2), Fx.Arc(Tag, 4, 40, -140).At(1, 2).Between(5, 11))
            .Event(0, 0).Event(2, 1).Event(4, 2).Event(6, 3).ChainFrom(12).SkillsFrom(12).WalkFrom(20).Ends(),
        Body.Clip("普攻5段", 30, 30, Leap(1) + Throw(10).Airborne() + Land(18))
            .Event(1, 1).Event(2, 11).Event(10, 2).Event(12, 3).Event(18, 4).ChainFrom(20).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("普攻6段", 30, 30, Dash(2, 7) + PassingCut(7), Fx.Slash(Blade, 22, 0, 0.6f).At(-3, 2).Between(6, 13))
            .Event(0, 0).Event(2, 1).Event(5, 2).Event(7, 4).Trails(2, 9).SkillsFrom(16).WalkFrom(22).Ends(),

        Body.Clip("技能换位后摇", 30, 16, Motion.Keys((0, Arrived)).To(12, Pose.Stance), Fx.Glint(Blade, 1.4f).At(0, 2).Between(0, 6))
            .Event(1, 1).SkillsFrom(6).WalkFrom(10).Ends(),
        Body.Clip("一技能取消后摇", 30, 16, Motion.Keys((0, Arrived)).To(12, Pose.Stance)).Event(1, 1).SkillsFrom(6).WalkFrom(10).Ends(),
        Body.Clip("一技能金身取消后摇", 30, 16, Motion.Keys((0, Arrived)).To(12, Pose.Stance), Fx.Glint(Gold, 1.6f).At(0, 2).Between(0, 8))
            .Event(1, 1).SkillsFrom(6).WalkFrom(10).Ends(),

        // Skill 1: a hop and a knife from the air; held, a high leap that throws a marker. A swap replays the throw.
        NoReplay(Replay(Body.Clip("一技能1段", 30, 30, Leap(1) + Throw(12).Airborne() + Land(22)), 1, Kelvorast.ThrowReplay), 14)
            .Event(1, 1).Event(12, 2).Event(13, 3).Event(14, 11).Event(16, 4).Event(20, 12).Event(22, 5)
            .ChainFrom(16).SkillsFrom(24).WalkFrom(26).Ends(),
        Swap(NoReplay(Body.Clip("一技能高跳", 30, 36, Leap(1) + Throw(12).Airborne() + Land(22), Fx.Glint(Blade, 1.2f).At(0, 7).Between(1, 6)), 13), 22)
            .Event(1, 1).Event(12, 2).Event(14, 3).Event(22, 4).SkillsFrom(26).WalkFrom(30).Ends(),
        // The blink combo on a foe the knife struck: four blinks, each framed by flashes, down to a blast.
        Swap(Body.Clip("一技能命中连段", 30, 40,
                SlashAcross(1) + Uppercut(5) + SpinSlash(9).Airborne() + Kick(13).Airborne() + HighKick(18).Airborne() + Throw(20).Airborne()
                    + DiveKick(24) + Motion.Keys((30, Arrived)).To(38, Pose.Stance),
                Fx.Arc(Blade, 4, 110, -60).At(0, 2.4f).Between(1, 6), Fx.Arc(Tag, 4, -70, 110).At(2, 3).Between(5, 10),
                Fx.Slash(Blade, 10, 30, 0.4f).At(0, 4).Between(9, 14), Fx.Slash(Blade, 8, -60, 0.5f).At(2, 4).Between(24, 30)), 31)
            .Event(1, 1).Event(4, 2).Event(5, 3).Event(8, 4).Event(9, 5).Event(12, 6).Event(13, 7)
            .Event(18, 8).Event(20, 9).Event(23, 10).Event(24, 11).Event(30, 12).Trails(1, 30).ChainFrom(18).SkillsFrom(32).WalkFrom(36).Ends(),

        // Golden skill 1: out of sight while a storm of knives blows, then a dash straight through.
        Body.Clip("一技能金身Yastrevik", 30, 100,
                (Leap(1) + Throw(6).Airborne() + Motion.Keys((82, Arrived)) + PassingCut(84)).Hidden(6, 81),
                Fx.Slash(Gold, 14, 0, 0.6f).At(4, 2).Between(6, 12))
            .Event(1, 1).Event(3, 22).Event(6, 2).Event(40, 33).Event(82, 4).Event(84, 5).Event(86, 6).ChainFrom(20).SkillsFrom(92).WalkFrom(96).Ends(),

        // Skill 2: tapped it skips the run-up and rushes; held with a foe marked it leaps onto the mark.
        Swap(NoReplay(Body.Clip("二技能1段", 30, 56, Charge(0, 8) + Run(8, 24) + Shoulder(28) + GroundPunch(44),
                    Fx.Flames(Blast, 2, 3).At(0, 1).Between(26, 34), (Fx.Explosion(Blast, 3) + Fx.Crack(Blast, 2.5f).OnGround()).At(4, 0.6f).Between(44, 54)),
                42), 48)
            .Event(8, 1).Event(10, 2).Event(28, 3).Event(30, 4).Event(34, 11).Event(44, 44).Trails(26, 34)
            .SkillsFrom(50).WalkFrom(52).Ends(),
        Swap(Body.Clip("二技能盖帽", 30, 50,
                Leap(0) + Slam(4).Airborne() + Motion.Keys((8, Poses.Crouch)) + Leap(14) + Dive(18) + Land(22) + GroundPunch(24),
                Fx.Slash(Tag, 8, -70, 0.5f).At(0, 3).Between(1, 6), Fx.Ring(Tag, 3).OnGround().Between(8, 14)), 28)
            .Event(1, 1).Event(4, 2).Event(6, 3).Event(8, 4).Event(10, 23).Event(14, 5).Event(18, 6).Event(22, 7).Event(24, 33)
            .SkillsFrom(34).WalkFrom(40).Ends(),

        // Golden skill 2: the golden rush, with one swap allowed between its two counts.
        Body.Clip("二技能金身Ursolvik", 30, 64, PowerUp(4) + Dash(14, 20) + Shoulder(22) + Punch(24) + GroundPunch(50),
                Fx.Aura(Gold, 3, 5).Between(0, 14), Fx.Slash(Gold, 14, 0, 0.8f).At(-2, 2).Between(20, 27))
            .Event(1, 1).Event(6, 2).Event(12, 4).Event(14, 5).Event(20, 6).Event(22, 7).Event(24, 8).Event(26, 9).Event(34, 66).Event(44, 67)
            .Event(50, 77).Trails(14, 26).SkillsFrom(54).WalkFrom(58).Ends(),
        Body.Clip("二技能金身抓取", 30, 60, Grab(1) + Punch(8) + Hook(12) + Uppercut(16) + HeavyPunch(22) + GroundPunch(36),
                Fx.Explosion(Gold, 2.6f).At(4, 2).Between(22, 34))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(12, 4).Event(16, 4).Event(22, 5).Event(24, 6).Event(36, 44).SkillsFrom(46).WalkFrom(50).Ends(),

        // The ultimate: a fan of knives, a hold, and he is gone inside the golden blast until it ends.
        Body.Clip("奥义", 30, 156, (Seals(0, 10) + Throw(12) + Motion.Keys((50, Poses.Showdown))).Hidden(50, 150) + Motion.Keys((150, Arrived)).To(156, Pose.Stance))
            .Sound(0, Sfx.Ultimate).Event(0, 0).Event(3, 1).Event(10, 2).Event(50, 3).Event(52, 33).Event(140, 4).SkillsFrom(150).WalkFrom(152).Ends(),
    ];
}
