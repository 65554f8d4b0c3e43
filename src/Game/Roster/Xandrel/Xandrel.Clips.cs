/*
 * Builds Xandrel's clips for his two forms, the key in hand and the serpent sword. All joins the
 * common clips of both puppets with those of WithKey and WithSword, which make theirs through Key
 * and Sword. A clip lays a motion and its effects on one line of frames, then marks where numbered
 * events fire, where sounds start and from where he may chain, use a skill or walk. Clip names and
 * event numbers are what other code matches on, so a rename or a new number must be carried over
 * there.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.XandrelEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Xandrel's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class XandrelClips
{
    public static readonly Voice Cries = Voices.Elder;

    /// <summary>
    /// The puppet of the key form, and the one Swordsman is copied from: a new Scale or
    /// PortraitCentre here changes both forms, a new Stance only this one. It must stay above
    /// Swordsman, because static fields are set in the order they are written.
    /// </summary>
    public static readonly Puppet Body = new("Xandrel")
    {
        Scale = 1.08f,
        PortraitCentre = new(4, -70),
        Stance = new((0, -214), 3, (118, -262), (-30, -190), (-60, -20), (58, -20), -86) { Wind = 0.1f },
    };

    /// <summary>
    /// Replaces only the variant and the stance. The stance matters beyond standing still, since it
    /// is the sword form's own pose of rest, lower and wider than the key's.
    /// </summary>
    static readonly Puppet Swordsman = Body with
    {
        Variant = "sword",
        Stance = new((-5, -182), 12, (70, -195), (120, -270), (-98, -20), (88, -20), -28) { Wind = 0.45f },
    };

    /// <summary>
    /// His pose while he rides the sword. 移动（蛇剑） sways between it and a slightly shifted copy, and
    /// 一技能1段（剑） starts from it and is back in it on frame 27, its last, so the attack joins the
    /// ride without a jump. A change here therefore alters both clips.
    /// </summary>
    static readonly Pose Gliding = new((0, -235), 26, (-70, -265), (175, -300), (-95, -92), (70, -92), 170) { Wind = 1, Head = -8 };

    /// <summary>
    /// Built on the first read and then kept, so later reads get the same set. Building it late
    /// also means that the puppets and Gliding are ready by the time the clips use them.
    /// </summary>
    public static ClipSet All => field ??= [.. Body.Common(), .. Swordsman.Common("剑"), .. WithKey(), .. WithSword()];

    /// <summary>
    /// The number in a motion is the frame of its blow, and the event for that blow sits on the
    /// same frame or next to it: SlashDown(5) goes with Event(5, 2). Move one and the other has to
    /// follow, along with the swipe's Between and the sound just before. Repeat(32, 32, 40) fires
    /// event 32 on frames 32 and 40. EndsAt with Resumes puts two branches in one clip: 强化普攻 stops
    /// at 58 unless it is sent on to 80, and Hold keeps the pose over the gap. Code that jumps to
    /// such a frame must change with it.
    /// </summary>
    static Clip[] WithKey() =>
    [
        Key("出场", 28, ThrustDown(10), Unlocking(4).Between(10, 28)).Event(1, 1).Event(10, 2).Sound(10, Sfx.Gong).Ends(),

        Key("普攻1段", 15, SlashDown(5), Swipe(4.4f, 105, -40).At(0.9f, 2.4f).Between(4, 12))
            .Event(1, 1).Sound(3, Sfx.SwingHeavy).Event(5, 2).Links(chain: 9, walk: 12).Ends(),
        Key("普攻2段", 21, Shoulder(3) + SlashUp(10), Fx.Thrust(Bronze, 5.5f, 2.6f).At(-2.5f, 2.8f).Between(2, 8),
                Swipe(4.4f, -55, 90).At(1, 2.6f).Between(9, 17))
            .Event(0, 1).Trails(0, 7).Event(2, 2).Sound(8, Sfx.SwingHeavy).Event(10, 3).Links(chain: 14, walk: 18).Ends(),
        Key("普攻3段", 27, Cast(5) + Pull(16), Loosed(11.5f, 0.9f, strikesAt: 3).At(2.2f, 3).Between(3, 21))
            .Event(1, 1).Sound(3, Sfx.Snake).Event(6, 2).Sound(14, Sfx.Chains).Event(16, 3).Links(chain: 20, walk: 24).Ends(),
        Key("普攻4段", 36, ThrustDown(6), Unlocking(3).At(1.3f).Between(6, 22)).Event(1, 1).Event(6, 2).Links(chain: 28, walk: 31).Ends(),

        // He lurks in the mist until frame 35, or until a press; an empty grab ends on frame 58 and a full one goes on from 80.
        Key("强化普攻", 110,
                (Dash(2, 6) + Fly(35, 41) + Cleave(44)).Hold(50).To(58, Pose.Stance).Hold(79).To(80, Poses.Choke.Airborne()).Hold(86)
                    .Hidden(6, 35) + SpinSlash(94),
                Fx.Thrust(Jade, 7, 3).At(-3.5f, 2.4f).Between(3, 9), Lurking().Between(5, 35),
                Loosed(9, 1.1f, strikesAt: 2).At(-2.5f, 2).Between(35, 43),
                Swipe(5, 110, -35).At(2, 2).Between(43, 51), Jaws().At(4, 3.2f).Between(80, 95),
                Whirl(5.5f).At(1.5f, 2.6f).Between(93, 103))
            .Event(0, 1).Event(3, 2).Event(10, 21).Event(34, 22).Event(35, 31).Event(35, 32).Trails(35, 43).Event(35, 3)
            .Event(43, 4).Sound(44, Sfx.SwingHeavy).SkillsFrom(51).WalkFrom(54).EndsAt(58).Resumes(80)
            .Event(84, 6).Sound(92, Sfx.Spin).Event(94, 7).SkillsFrom(101).WalkFrom(105).Ends(),

        Key("一技能1段", 28, Twirl(1, 5) + ThrustDown(9), Seeking().Between(3, 11), Unlocking(3).At(1.3f).Between(9, 24))
            .Event(1, 1).Event(4, 2).Event(9, 3).Links(chain: 19, walk: 23).Ends(),

        // When neither grab holds anyone he skips to the recovery on frame 43; the double's branch starts on frame 58.
        Key("二技能1段", 92, (Cast(10) + Palm(17) + Pull(26) + SlashUp(36)).Hold(44).To(54, Pose.Stance).Hidden(58, 73) + Thrust(74),
                Fx.Charge(Jade, 2.4f).At(1.5f, 3).Between(0, 9), Loosed(9.5f, 0.8f, strikesAt: 2).At(2.3f, 3.5f).Between(8, 28),
                Loosed(14, 1.05f, strikesAt: 3).At(2.3f, 2.3f).Between(14, 30), Swipe(5.4f, -50, 95).At(1.2f, 2.8f).Between(35, 43),
                Portal(2.6f).At(-2, 2.8f).Between(73, 82), Fx.Thrust(Bronze, 6, 2.2f).At(-1.5f, 2.6f).Between(73, 82))
            .Event(0, 1).CombinationBetween(6, 11).Sound(8, Sfx.Snake).Event(10, 2).Event(17, 3).Event(26, 4).Event(29, 41)
            .Sound(34, Sfx.SwingHeavy).Event(36, 5).Links(chain: 45, walk: 49).EndsAt(54).Resumes(58)
            .Sound(72, Sfx.Teleport).Event(73, 6).Trails(73, 80).Links(chain: 81, walk: 86).Ends(),

        Key("子技能扔刀", 26, Throw(6).Unarmed(0, 18),
                Blade.Swing((0, 120), (4, 160), (6, 20)).Move((0, 0.5f, 3), (4, -1.8f, 4.1f), (6, 2, 3)).Between(0, 6),
                Fx.Glint(Bronze, 1.5f).At(1.8f, 2.8f).Between(16, 24))
            .Event(0, 1).Sound(5, Sfx.Throw).Event(6, 2).Links(chain: 17, walk: 21).Ends(),

        // Its frames keep step with the ultimate's effect, whose gate bursts on frame 162.
        Key("奥义", 170,
                (Twirl(3, 14, 4) + Thrust(22) + Thrust(32) + SlashBack(40) + SlashUp(48) + ThrustDown(58))
                    .Hold(100).To(110, Poses.Command).Hold(160),
                Fx.Seal(Jade, 3.4f).At(1.5f, 3).Between(2, 24), Chains().Between(20, 58), Fx.Aura(Jade).Faded(0.3f).Between(2, 160))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Sound(21, Sfx.Chains).Event(24, 31).Repeat(32, 32, 40).Sound(39, Sfx.Chains).Event(48, 33)
            .Event(58, 2).Ends(),
    ];

    // Nothing sets him down in this form but its own clips, so each lands before it opens a window.
    static Clip[] WithSword() =>
    [
        Sword("子技能收刀", 28, (Cast(4) + Pull(11) + SlashBack(18)).Unarmed(0, 16), SwordCalled(),
                Fx.Glint(Jade, 1.6f).At(1.5f, 3).Between(15, 23))
            .Event(4, 1).Sound(10, Sfx.Spin).Event(12, 2).Sound(16, Sfx.Unsheathe).Links(chain: 19, walk: 23).Ends(),
        Sword("移动（蛇剑）", 36, Motion.Cycle(0, 36, 18, Gliding, Gliding.Shifted(4, 10, lean: 3)), Mount().Held()).Event(6, 1).Loops(),

        Sword("普攻1段（剑）", 14, SlashAcross(4), Cut(4.8f, 140, -50).Scaled(1, 0.55f).At(0.4f, 2.6f).Between(3, 11))
            .Event(1, 1).Sound(2, Sfx.Swing).Event(4, 2).Links(chain: 8, walk: 11).Ends(),
        Sword("普攻2段（剑）", 21, SlashBack(4) + SlashDown(11), Cut(4.8f, -110, 60).Scaled(1, 0.6f).At(0.4f, 2.8f).Between(3, 10),
                Cut(4.6f, 105, -40).At(0.6f, 2.4f).Between(10, 18))
            .Event(0, 1).Sound(2, Sfx.Swing).Event(4, 2).Event(8, 3).Sound(9, Sfx.Swing).Event(11, 4).Links(chain: 15, walk: 18).Ends(),
        Sword("普攻3段（剑）", 17, SpinSlash(6), Whirl(6.5f).At(1.5f, 2.6f).Between(4, 14))
            .Event(0, 1).Sound(3, Sfx.Spin).Event(6, 2).Links(chain: 11, walk: 14).Ends(),
        Sword("普攻4段（剑）", 19, SlashUp(6), Cut(7.5f, -130, 65).Scaled(1, 0.62f).At(1.5f, 3.6f).Between(5, 14))
            .Event(1, 1).Sound(4, Sfx.SwingHeavy).Event(6, 2).Links(chain: 12, walk: 16).Ends(),
        Sword("普攻5段（剑）", 31, PassingCut(7), Streak(20).At(-5, 2.6f).Between(6, 15), Rift(22).At(-4, 2.8f).Between(15, 27))
            .Event(0, 1).Sound(5, Sfx.Dash).Event(6, 2).Trails(5, 12).Sound(14, Sfx.Unsheathe).Event(15, 3).SkillsFrom(21).WalkFrom(26)
            .Ends(),

        Sword("一技能1段（剑）", 27, (Motion.Keys((2, Gliding), (5, Gliding)) + SlashAcross(9) + SlashUp(15)).To(27, Gliding).Stays(),
                Mount().Between(0, 30),
                Fx.SpeedLines(Jade, 9, 4).At(-2, 2.5f).Between(2, 9), Whirl(5).At(0, 2.6f).Between(7, 15),
                Cut(4.8f, -70, 100).At(0.3f, 2.8f).Between(14, 22))
            .Event(2, 1).Trails(2, 9).Event(9, 2).Sound(13, Sfx.SwingHeavy).Event(15, 3).SkillsFrom(20).WalkFrom(22).Ends(),
        Sword("一技能2段（剑）", 42, (ThrustUp(3) + SlashBack(8) + SlashAcross(13) + SlashUp(18)).Airborne() + PassingCut(26),
                Serpent(7, 1, strikesAt: 3).Rotated(32).At(-4, -1.4f).Between(2, 12), Cut(5, -100, 80).At(0, 2).Between(6, 13),
                Whirl(4.4f).At(0, 2.4f).Between(11, 18),
                Cut(5, -70, 110).At(0, 2).Between(16, 24), Plunge(18, 4).Between(25, 35), Rift(22).At(-5, 2.4f).Between(26, 38))
            .Event(1, 1).Trails(1, 8).Event(7, 2).Sound(11, Sfx.Swing).Event(12, 3).Event(17, 4).Sound(24, Sfx.Dash).Event(25, 5)
            .Links(chain: 33, walk: 37).Ends(),

        Sword("二技能1段（剑）", 49, Leap(5) + Somersault(6, 28, 5) + PassingCut(32), Wheel().At(0, 2.4f).Between(6, 30),
                Streak(20).At(-3, 2.4f).Between(31, 42))
            .Event(0, 1).Event(6, 2).Repeat(3, 12, 18).Sound(17, Sfx.Spin).Event(24, 4).Event(29, 41).Event(30, 5).Trails(30, 37)
            .Event(33, 6)
            .Links(chain: 40, walk: 44).Ends(),

        // A dive that pins nobody skips to the recovery on frame 66.
        Sword("二技能2段（剑）", 80,
                (Leap(3) + Thrust(12) + ThrustDown(22) + Retreat(29, 35) + Cast(38) + DrawCut(50)).Hold(60).To(66, Poses.Landing).Hold(71),
                Fx.Glint(Jade, 1.6f).At(1.5f, 3).Between(4, 12), Plunge(20, 5).Between(12, 21), Unlocking(5).At(1.5f).Between(22, 34),
                Padlock().At(3.8f, 3.2f).Between(36, 51), (Rift(16) + Fx.Cross(Bronze, 9) + Shards(6)).At(3, 2.8f).Between(50, 63))
            .Event(0, 1).Event(4, 2).Event(12, 3).Event(19, 4).Event(22, 5).Event(30, 6).Sound(37, Sfx.Chains).Event(38, 7).Event(50, 8)
            .Links(chain: 58, walk: 62).Event(67, 71).Links(chain: 70, walk: 74).Ends(),
    ];

    /// <summary>
    /// Fixes the puppet and 30 frames a second, so frame numbers turn into time by dividing by 30:
    /// the 170 frames of 奥义 last about 5.7 seconds. The length is given by hand and has to cover
    /// the last event and window.
    /// </summary>
    static Clip Key(string name, float frames, Motion motion, params Effect[] effects) => Body.Clip(name, fps: 30, frames, motion, effects);

    /// <summary>
    /// The same frame rate as Key, so the two forms can be compared by frames: the first sword blow
    /// lands on frame 4 of 14, the key's on 5 of 15. A sword clip made with Key would be drawn with
    /// the wrong puppet and rest in the wrong stance.
    /// </summary>
    static Clip Sword(string name, float frames, Motion motion, params Effect[] effects) =>
        Swordsman.Clip(name, fps: 30, frames, motion, effects);

    /// <summary>
    /// Opens the next blow and the skills on one frame and walking on a later one. 普攻1段 with 9 and
    /// 12 lets him chain after 0.3 seconds and walk after 0.4, though the clip runs to frame 15.
    /// Clips that should offer no next blow, such as 普攻5段（剑）, call SkillsFrom and WalkFrom
    /// themselves. A clip with two branches calls this once for each: 二技能1段 has 45 and 49, then 81
    /// and 86 after it resumes.
    /// </summary>
    static Clip Links(this Clip clip, float chain, float walk) => clip.ChainFrom(chain).SkillsFrom(chain).WalkFrom(walk);
}
