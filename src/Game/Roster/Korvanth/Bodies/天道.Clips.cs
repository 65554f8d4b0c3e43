/*
 * Builds the sound lists and animation clips of the body that hovers. A clip joins a timed motion
 * of poses with effect layers, then marks the frames on which events fire and the windows in which
 * other moves may follow. Clip names and event numbers are a contract with 天道动画事件, which switches
 * on that pair, so a change on one side needs the same change on the other. Builders below All
 * make the clips that occur under two names and leave some windows to the entry in All.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.SixPaths.KorvanthEffects;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>The astronomer, who never quite touches the ground. He fights with obsidian rods and the pull of the stars.</summary>
static class 天道Clips
{
    /// <summary>
    /// Static fields are set in written order: Own and Cry read Kit, and the sounds and clips read
    /// all three, so Kit stays first and All last.
    /// </summary>
    static readonly BodyKit Kit = BodyKit.天道;
    static readonly Palette Own = Kit.Colours;
    static readonly Voice Cry = Kit.Cries;

    static readonly Pose Aloft = Poses.ArmsSpread.Airborne();
    static readonly Pose Summoning = Poses.HandRaised.Airborne().Moved(60, -90) with { Lean = 10, Weapon = -70, Wind = 0.3f };

    /// <summary>
    /// Position matters, because the moves call 播放音效 with these indexes: 14 is Sfx.Unsheathe, and
    /// 29, 30 and 31 are the last three entries. Inserting in the middle would shift the sounds of
    /// later calls, so add at the end.
    /// </summary>
    public static readonly Sound[] Sounds =
    [
        Cry.Ha, Cry.Hmph, Cry.Hey, Cry.Ya, Sfx.Teleport, Sfx.Throw, Sfx.WhooshHeavy, Cry.Say("天行有常"), Cry.Say("仰观星象"), Sfx.ExplosionSmall,
        Sfx.Attract, Sfx.Attract.Pitched(1.15f), Cry.Say("归位"), Cry.Say("落"), Sfx.Unsheathe, Cry.Say("退"), Cry.Shout, Sfx.Charge,
        Sfx.Shockwave,
        Sfx.Explosion, Cry.WarCry, Cry.Say("诸天退散"), Cry.Say("浑天"), Cry.Say("星轨运转"), Sfx.Ultimate, Cry.Say("天倾西北"), Cry.Say("日月星辰"),
        Cry.Say("尘埃落定"), Cry.Laugh, Cry.Say("跪下"), Cry.Ho, Cry.Say("沉"),
    ];

    public static readonly Sound[] HitSounds = [Sfx.Grab, Sfx.CutLight, Sfx.CutMedium, Sfx.Stab, Sfx.EnergyHit, Sfx.Launch];

    /// <summary>
    /// In Events the frame comes first and the event number second. Numbers need not rise with the
    /// frames: 二技能1段 fires 1, 2, 21, 3, 22. In 奥义（六道） the call on frame 172 lifts the disappearance
    /// that CallTheSix began, since none of that clip's events does so.
    /// </summary>
    public static readonly ClipSet All =
    [
        .. Kit.SharedClips(),
        Kit.Clip("移动", 30, Motion.Cycle(0, 30, 30, Gliding(0), Gliding(-12))).Loops(),
        Kit.Clip("出场", 30, Descending(), Fx.Motes(Own, 4, 6)).Event(0, 1).Ends(),
        Kit.Clip("出场（六道）", 36, Descending(), SixLights(2.6f).At(0, 2.6f).FadeInOut()).Event(14, 1).Ends(),

        // A press just after the first stage's usual window gives the stronger attack.
        Kit.Clip("普攻1段", 17, Thrust(4), Fx.Thrust(Own, 4.4f, 1.1f).At(0.6f, 2.6f).Between(3, 10))
            .Events((1, 1), (4, 2)).Sound(2, Sfx.Thrust).CombinationBetween(11, 17).Chains(8, 13),
        Kit.Clip("普攻2段", 15, SlashAcross(4), Fx.Sweep(Own, 4.6f).At(1, 2.6f).Between(3, 11)).Events((1, 1), (4, 2)).Sound(2, Sfx.Swing)
            .Chains(9, 12),
        Kit.Clip("普攻3段", 22, (Throw(4) + Retreat(9, 15)).Unarmed(4, 18)).Events((1, 1), (4, 2), (9, 3)).Chains(15, 18),
        TwoThrows("普攻4段").CombinationBetween(4, 17).ChainFrom(19).Cancels(24, 26),
        TwoThrows("一技能六道2段").ChainFrom(19).Cancels(24, 26),
        Nailing("普攻5段").CombinationBetween(2, 14),
        Nailing("一技能六道3段"),
        Kit.Clip("普攻6段", 28, Twirl(2, 12) + SlashUp(15), Fx.Sweep(Own, 4.6f).At(1, 2.6f).Every(5).Between(3, 13),
                Fx.Arc(Own, 4.4f, -60, 90).At(1, 2.6f).Between(14, 22))
            .Events((1, 1), (3, 2), (9, 3), (15, 4)).Sound(3, Sfx.Spin).Chains(20, 24),
        PassingThrough("六道普攻", reach: 14).Chains(21, 24),
        PassingThrough("强化普攻", reach: 10).CombinationBetween(9.5f, 14).Chains(19, 24),

        // A tap ends on frame 28. Held, it goes on from frame 35, and held still, the star gives way to the rods.
        Kit.Clip("一技能1段", 68, Cast(5) + Pull(22) + Motion.Keys((28, Pose.Stance)) + CastUp(37) + Smite(51),
                Fx.Glint(Own, 1.4f).At(2.2f, 3.2f).Between(3, 12))
            .Events((1, 1), (6, 2)).CombinationBetween(11, 17).SkillsFrom(22).WalkFrom(24).EndsAt(28).Resumes(35)
            .Events((35, 3), (37, 31)).Skill1From(43).Call<Character>(50, c => c.后摇一技能可接(0)).Skill2From(59).WalkFrom(63).Ends(),
        Kit.Clip("一技能2段", 28, (CastUp(4) + Smite(13)).With(pose => pose with { Turn = 180 })).Events((0, 1), (5, 2)).Skill2From(15)
            .WalkFrom(22).Ends(),
        Kit.Clip("一技能六道1段", 26, Cast(5) + Retreat(14, 20)).Events((1, 1), (6, 2), (14, 3)).Chains(20, 22),

        Kit.Clip("二技能1段", 30, CastWide(5).Hold(22), Repelling(6.5f).Between(3, 20))
            .Events((0, 1), (5, 2), (9, 21), (11, 3), (18, 22)).Skill2From(8).ChainFrom(22).WalkFrom(24).Ends(),
        Kit.Clip("二技能2段", 40, PowerUp(4).Hold(32), Repelling(8).Between(2, 30))
            .Event(0, 1).Repeat(2, 4, 10, 16).Events((20, 21), (22, 3), (28, 22)).Skill2From(12).Skill1From(24).WalkFrom(34).Ends(),
        GreatRepulsion("二技能3段"),
        GreatRepulsion("二技能3段空中"),
        Kit.Clip("二技能空中", 36, Motion.Keys((0, Poses.Tucked), (4, Aloft)).Hold(25) + Land(28), Repelling(7.5f).Between(2, 24))
            .Events((0, 1), (1, 11), (4, 21), (10, 2), (16, 3), (23, 22), (27, 4)).Skill2From(8).WalkFrom(31).Ends(),
        Kit.Clip("组合技", 40, Seals(0, 8) + Throw(14).Hold(30), Fx.Charge(Own, 3).At(0.8f, 3).Between(0, 13)).Events((0, 1), (14, 2))
            .Cancels(30, 34),

        // He hangs on frame 44 until the sky has fallen.
        Kit.Clip("奥义", 80, Motion.Keys((6, Poses.Curled.Airborne()), (24, Poses.HandRaised.Airborne()), (38, Aloft)).Hold(60) + Land(74),
                Fx.Seal(Own, 3.4f).At(0, 3).Faded(0.6f).Between(6, 60), Fx.Charge(Own, 7).At(0, 3).Between(4, 40))
            .Events((0, 1), (40, 2), (44, 3), (45, 4), (74, 5)).Ends(),
        // While the wheel turns he hangs with one hand raised to it, and brings it down leaning after it: the view of the wheel keeps
        // him at its edge, where arms spread or a step back would reach out of it.
        Kit.Clip("奥义（六道）", 178, Seals(2, 22) + CastBoth(30) + Motion.Keys((44, Summoning)).Hold(124)
                + Smite(138).Hold(168).With(pose => pose.Moved(110, 0) with { Weapon = 90, Wind = 0.3f }),
                SixLights(3).At(0, 2.8f).FadeInOut().Between(0, 30), Repelling(13).Between(28, 42))
            .Events((0, 1), (30, 2), (34, 3), (164, 4)).Call<Character>(172, c => c.消失解除()).Ends(),
    ];

    /// <summary>
    /// Negative y is up, so a rise of -12 lifts the pose; 移动 cycles between 0 and -12 to make him
    /// bob.
    /// </summary>
    static Pose Gliding(float rise) =>
        new Pose((0, -240), 22, (-105, -250), (-40, -260), (-95, -62), (-50, -84), 172) { Wind = 1 }.Moved(0, rise);

    /// <summary>
    /// Starts 420 above the hover with Faded at 1 and arrives on frame 14, the frame on which
    /// 出场（六道） fires its event; move one and the other has to follow.
    /// </summary>
    static Motion Descending() => Motion.Keys((0, Aloft.Moved(0, -420) with { Faded = 1 })).To(14, Aloft, Pace.Slowing).Hold(22);

    /// <summary>
    /// The barrier is drawn at 0.55 of the radius, 4.4 for a radius of 8, while rings and sparks
    /// take the full radius. Their step of 6 frames equals the spacing of the repeated event 2 in
    /// the larger stages.
    /// </summary>
    static Effect Repelling(float radius) => Fx.Layers(
        Fx.Barrier(Own, radius * 0.55f).Faded(0.6f), Fx.Ring(Own, radius, 0.06f).Every(6), Fx.Sparks(Own, radius).Every(6)).At(0, 2.6f);

    /// <summary>
    /// Events 3 and 5 send the projectiles on frames 5 and 14, together with the two throws, and
    /// event 7 meets Land on 24.
    /// </summary>
    static Clip TwoThrows(string name) => Kit.Clip(name, 30, (Throw(5) + Throw(14)).Airborne() + Land(24))
        .Events((0, 1), (1, 2), (5, 3), (10, 4), (14, 5), (18, 6), (24, 7)).Trails(0, 12);

    /// <summary>
    /// The grab opens on frame 18 and is judged on 28. A miss jumps to 86, past the pressing events
    /// that run from 30 to 56 and the slash on 72, and just ahead of the cancel window at 87. The
    /// pillar starts on 30, so a miss does not show it.
    /// </summary>
    static Clip Nailing(string name) => Kit.Figure.Clip(name, 60, 100,
            Motion.Keys((0, Poses.Tucked)) + ThrustDown(18).Hold(60).Trembling(28, 60) + SlashUp(72),
            (Fx.Pillar(Own, 4, 9).Faded(0.45f) + Fx.Crack(Own, 3.5f)).Between(30, 66),
            Fx.Arc(Own, 3.4f, -70, 100).At(0, 2.5f).Between(70, 84))
        .Events((0, 1), (4, 2), (8, 21), (18, 3), (28, 4), (30, 50), (36, 51), (46, 52), (56, 53), (72, 6)).Trails(4, 18).Cancels(87, 93);

    /// <summary>
    /// Reach also places the slash: 14 gives 2 - 7 - 1 = -6 and 10 gives -4, the same offsets at
    /// which the moves open the two boxes. Events 2 and 3 share frame 4, with the teleport listed
    /// first because those offsets count back from where it ends. Event 31 on frame 9 catches a
    /// miss before the explosion on 15.
    /// </summary>
    static Clip PassingThrough(string name, float reach) =>
        Kit.Clip(name, 28, PassingCut(4).Hold(20), Fx.Slash(Own, reach, 0, 0.6f).At(2 - reach / 2 - 1, 2.6f).Between(4, 12))
            .Events((0, 1), (4, 2), (4, 3), (9, 31), (15, 4)).Trails(3, 9);

    // He rises in the picture only, and is handed over to a real fall on frame 40.
    static Clip GreatRepulsion(string name) => Kit.Clip(name, 56,
            Motion.Keys((10, Aloft.Moved(0, -300))).Hold(39.9f).To(40, Aloft, Pace.Instant).Trembling(10, 36) + Land(49),
            (Repelling(9) + Fx.Seal(Own, 4).Faded(0.5f).At(0, 2.6f)).Move((0, 0, 0), (8, 0, 3)).Between(2, 40))
        .Event(0, 1).Repeat(2, 4, 10, 16, 22, 28).Events((34, 21), (36, 3), (40, 4), (49, 5)).Skill1From(49.5f).WalkFrom(52).Ends();
}
