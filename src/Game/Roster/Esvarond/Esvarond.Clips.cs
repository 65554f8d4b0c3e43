/*
 * Defines the two looks and the timelines they share. A look is built once with its key, colour,
 * line and voice; its constructor also makes the puppet and the palette that tints the effects.
 * Clips joins the puppet's common clips with the entrance, normal chain, stance cuts, parries and
 * ultimate on first use, then keeps the set. A timeline pairs a motion, built from poses, with
 * effects and marks on frames: numbered events, sounds, trails, and the moments from which the
 * next move may take over. Poses recur across timelines, so changing one alters several moves.
 */
using static ScrollArena.Game.Art.Motions;

namespace ScrollArena.Game.Roster;

/// <summary>One of the swordsman's two looks: the same timelines and effects in its own drawing, colours and voice.</summary>
sealed partial class EsvarondLook
{
    /// <summary>The blade trails behind him, and the free hand rests on the brim of his hat.</summary>
    static readonly Pose AtEase = new((0, -206), 5, (-52, -172), (128, -392), (-72, -20), (66, -20), 156) { Head = 3, Wind = 0.25f };

    /// <summary>
    /// The guard, its recoil and the perfect parry all use this pose near their start, which lets
    /// one take over from another without a jump. Move it and all three move.
    /// </summary>
    static readonly Pose Parrying = new((-20, -165), 10, (105, -345), (150, -215), (-112, -20), (92, -20), 72) { Head = 8, Wind = 0.6f };
    /// <summary>
    /// The wind-up before several strikes. The afterimage clip 一心斩残影 also draws the body in this
    /// pose, so the picture left behind changes with it.
    /// </summary>
    static readonly Pose Coiled = new((-20, -128), 36, (45, -140), (10, -150), (-140, -24), (100, -20), 172) { Head = 4, Wind = 0.7f };
    /// <summary>
    /// Where the long draw cuts end. 一强化普攻2 opens in the same pose on frame 0, so the sheathing
    /// carries on from such a cut.
    /// </summary>
    static readonly Pose RunPast = new((50, -122), 34, (265, -255), (-45, -215), (-150, -26), (155, -20), -14) { Head = 12, Wind = 1 };
    static readonly Pose Sheathing = new((0, -204), 3, (95, -235), (40, -205), (-70, -20), (66, -20), 168) { Head = 12, Wind = 0.5f };
    static readonly Pose Saluting = new((0, -212), 0, (82, -275), (95, -330), (-58, -20), (56, -20), -88) { Head = 6, Wind = 0.8f };

    /// <summary>
    /// The constructor runs during static initialisation and reads AtEase, so that pose must stay
    /// above the two looks and in the same part of the class; order between parts is not fixed by
    /// the language.
    /// </summary>
    public static readonly EsvarondLook Wanderer = new("Esvarond", null, 0x7FA8FF, "一笔写尽，何须第二剑", Voices.Calm);
    public static readonly EsvarondLook Fiend = new("Quendrax", "fiend", 0xFF4A52, "以你为墨，再添一笔", Voices.Elder);

    /// <summary>
    /// Light is derived from the same number as EnergyColour, so one argument recolours the energy
    /// and the effects drawn in Light, while the ink stays the same.
    /// </summary>
    EsvarondLook(string key, string? variant, int colour, string line, Voice cries)
    {
        (Key, EnergyColour, Line, Cries, Light) = (key, colour, line, cries, Palette.Of(colour));
        // Both looks use the puppet "Esvarond" and differ only by variant, so the poses and
        // timelines must suit both drawings.
        Body = new("Esvarond")
        {
            Stance = AtEase, Variant = variant, PortraitCentre = new(8, -70),
            Extras = [new("tassel", Mount.Weapon, -52, 0, 1.5f)]
        };
    }

    /// <summary>
    /// Also the prefix of the names of this look's two effect templates, so two looks must not
    /// share a key.
    /// </summary>
    public string Key { get; }

    public int EnergyColour { get; }

    /// <summary>What he says over a finished foe.</summary>
    public string Line { get; }

    public Voice Cries { get; }

    public Puppet Body { get; }

    /// <summary>
    /// Built lazily for each look, because the effects inside take their colour from Light. Later
    /// reads return the same set, so a change to a look after the first read would not show.
    /// </summary>
    public ClipSet Clips => field ??= [.. Body.Common(), Entrance, .. NormalChain, .. StanceCuts, .. Parries, Ultimate];

    /// <summary>
    /// A Swing shows from one frame before its strike, so this one, at 15, opens on frame 14
    /// together with event 2.
    /// </summary>
    Clip Entrance => Clip("出场", 30, Motion.Keys((0, Sheathing)).Hold(10) + SlashBack(15), Swing(3.6f, -50, 60, at: 15)).Event(1, 1)
        .Event(14, 2).Ends();

    /// <summary>
    /// Event takes the frame first and the number second; Repeat takes the number first and then
    /// its frames. In 普攻1段 the cut and event 2 share frame 4, the next stage or a skill may follow
    /// from 8, walking from 11, and the clip ends at 14. In 普攻5段 the call on frame 11, when the
    /// blade lands, closes both skills until SkillsFrom(29), after the throw on 25.
    /// </summary>
    IEnumerable<Clip> NormalChain =>
    [
        Clip("普攻1段", 14, SlashBack(4), Swing(3.6f, -70, 60, at: 4)).Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(11).Ends(),
        Clip("普攻2段", 15, SlashDown(4), Swing(4.4f, 105, -35, at: 4).At(1.2f)).Event(2, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8)
            .WalkFrom(12).Ends(),
        Clip("普攻3段", 26, SlashAcross(3) + SpinSlash(8) + SlashUp(14), Level(4.8f, at: 3), Level(5, at: 8, y: 3),
            Swing(4.6f, -45, 90, at: 14))
            .Event(3, 1).Sound(3, Sfx.Swing).Event(8, 2).Sound(7, Sfx.Swing).Event(14, 3).Sound(13, Sfx.SwingHeavy)
            .SkillsFrom(17).ChainFrom(19).WalkFrom(23).Ends(),
        Clip("普攻4段", 30, ThrustUp(4).Hold(8) + Hang(11, 18) + Land(24), Swing(5, -110, 70, at: 4))
            .Event(1, 1).Event(4, 2).Sound(4, Sfx.SwingHeavy).Trails(4, 8).Event(9, 3).Skill1From(9).Skill2From(9)
            .Event(19, 4).Event(24, 5).SkillsFrom(25).WalkFrom(26).Ends(),
        Clip("空中普攻", 28, DrawCut(3).Airborne() + Hang(12, 17) + Land(22), Stroke(11, at: 3).At(1, 1.6f))
            .Event(3, 1).Trails(3, 9).Event(8, 2).Event(17, 3).Event(22, 4).SkillsFrom(23).WalkFrom(24).Ends(),

        // No skill may cut in between the dive and the throw, or the pinned foe would be dragged along.
        Clip("普攻5段", 38, (Hang(0, 7) + ThrustDown(11).Airborne()
            + Motion.Keys((15, Poses.Kneel with { NearHand = new(125, -205), Weapon = 86 }))
                .Hold(19) + SlashUp(25)).Hidden(1, 6),
                Blot(at: 0), Blot(at: 5), Fx.Thrust(Light, 7, 1.6f).Rotated(-90).At(1.3f, 4).Between(10, 16),
                (Fx.Crack(Light, 3.5f) + Fx.Splash(Palette.Ink, 3)).At(1).Between(15, 25), Swing(5.4f, -35, 100, at: 25).At(0.8f))
            .Event(0, 5).Sound(0, Sfx.Teleport).Event(2, 6).Event(5, 7).Event(11, 1).Call<Character>(11, c => c.后摇双技能可接(0)).Trails(11, 15)
            .Event(15, 2).Event(21, 3).Event(25, 4).SkillsFrom(29).WalkFrom(33).Ends(),

        Clip("一强化普攻", 21, (Dash(1, 4) + SlashUp(8)).Hidden(1, 5), Blot(at: 0), Swing(4.8f, -70, 85, at: 8))
            .Event(0, 1).Event(3, 2).Event(8, 3).Sound(8, Sfx.SwingHeavy).Trails(5, 11).Event(11, 4).ChainFrom(12).SkillsFrom(12)
            .WalkFrom(17).Ends(),
        Clip("一强化普攻2", 22, Motion.Keys((0, RunPast), (4, Sheathing.Shifted(20, 0)), (6, Sheathing)).Hold(16), Glint(at: 4).At(0.7f, 2.3f))
            .Event(3, 1).Sound(4, Sfx.Unsheathe).SkillsFrom(15).WalkFrom(16).Ends(),
    ];

    /// <summary>
    /// In 一技能一心斩 the coiled key and event 1 both read Esvarond.PlainDrawFrame, so pose and event
    /// shift together. That frame must stay between 4, where the back cut ends, and 12, where the
    /// draw strikes, or the keys would run out of order.
    /// </summary>
    IEnumerable<Clip> StanceCuts =>
    [
        Clip("一技能十字斩", 27, SlashAcross(5) + Cleave(13), Level(6.6f, at: 5), Swing(5, 110, -25, at: 13))
            .Event(5, 1).Sound(4, Sfx.SwingHeavy).Trails(5, 9).Event(11, 2).Event(13, 3).ChainFrom(17).SkillsFrom(19).WalkFrom(22).Ends(),
        Clip("一技能一字斩", 24, Motion.Strike(6, Coiled, RunPast), Glint(at: 0).At(0.4f, 1.6f), Stroke(19, at: 6).At(1, 2.6f),
            Fx.KickedDust().Between(4, 16))
            .Event(4, 1).Sound(4, Sfx.Dash).Trails(4, 11).Event(6, 2).Sound(6, Sfx.SwingHeavy).ChainFrom(12).Event(13, 3).WalkFrom(19)
            .Ends(),
        Clip("一技能突刺斩", 30, (Elbow(3) + Thrust(11) + Thrust(16)).Hidden(6, 9),
                Fx.Burst(Light, 2).At(1.5f, 2.6f).Between(3, 8), Blot(at: 5), Stab(9, at: 11), Stab(11, at: 16))
            .Event(3, 1).Event(6, 2).Event(11, 3).Sound(11, Sfx.Thrust).Trails(10, 20).Event(16, 4).Sound(16, Sfx.Thrust)
            .ChainFrom(20).SkillsFrom(21).WalkFrom(25).Ends(),
        Clip("一技能空中斩", 28, (SlashAcross(2) + SlashUp(8)).Airborne() + Cleave(16).Hold(28).Stays(),
                Level(6.8f, at: 2, y: 1.5f), Swing(6, -80, 80, at: 8), Swing(9, 75, -45, at: 15).At(2, -1))
            .Event(2, 1).Sound(2, Sfx.Swing).Event(8, 2).Sound(8, Sfx.Swing).Event(15, 3).Sound(15, Sfx.SwingHeavy).Trails(15, 20)
            .Event(20, 4).ChainFrom(23).Event(27, 5),

        // Only the perfect cut steps behind the foe and strikes before the draw.
        Clip("一技能一心斩", 29, (SlashBack(4) + Motion.Keys((Esvarond.PlainDrawFrame, Coiled)) + Motion.Strike(12, Coiled, RunPast)).Hold(29)
            .Stays().Hidden(0, 2),
                Blot(at: 0), Glint(at: 8).At(0.4f, 1.6f), Stroke(16, at: 12).At(-2, 2.6f))
            .Event(1, 222).Event(4, 22).Event(Esvarond.PlainDrawFrame, 1).Event(12, 2).Sound(12, Sfx.Dash).Trails(12, 18).Event(15, 22)
            .Event(19, 3).ChainFrom(25).Event(28, 4),
    ];

    /// <summary>
    /// The guard 二技能1段 lets the first skill in from frame 4 and a normal attack from 8, and event 3
    /// comes on 32, just before walking opens. 二强化普攻 opens the next stage in the air on 10, and the
    /// call on 25, as he lands, closes it again.
    /// </summary>
    IEnumerable<Clip> Parries =>
    [
        Clip("二技能1段", 37, Motion.Keys((2, Parrying), (31, Parrying.Shifted(-5, 7))),
                Glint(at: 0).At(1.4f, 2.4f), Fx.Aura(Light).Between(0, 8), Fx.Barrier(Light, 2.9f).Faded(0.4f).At(0.2f, 2.3f)
                .Between(8, 33))
            .Event(0, 1).Skill1From(4).Event(8, 2).ChainFrom(8).Event(32, 3).WalkFrom(33).Ends(),
        Clip("二技能2段", 27, SlashAcross(2).Airborne() + FlipSlash(6, 15), Level(6, at: 2, y: 1.5f), Swing(4.6f, 200, -150, at: 7),
            Swing(5, 150, -50, at: 11))
            .Event(2, 0).Sound(2, Sfx.Spin).Trails(2, 15).Event(7, 11).Event(11, 1).Event(15, 2).ChainFrom(18).SkillsFrom(19).WalkFrom(22)
            .Ends(),
        Clip("二强化普攻", 31, Motion.Strike(2, Coiled, Poses.Rising with { Weapon = -70 }) + Somersault(4, 9, turns: -1) + Hang(11, 18)
            + Land(25),
                Swing(4, -70, 130, at: 3).FlippedX(), Swing(4.8f, -150, 120, at: 6))
            .Event(2, 0).Sound(2, Sfx.Spin).Trails(2, 9).Event(6, 1).Event(10, 2).ChainFrom(10).Skill1From(10).Skill2From(10)
            .Event(18, 3).Event(25, 4).Call<Character>(25, c => c.普攻下一段可接(0)).SkillsFrom(26).WalkFrom(27).Ends(),
        Clip("普通防反", 39, (SlashAcross(5) + SlashUp(11).Airborne() + Hang(19, 26) + Land(33)).Hidden(0, 3), Blot(at: 0), Level(5.4f, at: 5))
            .Event(2, 2).Event(5, 3).Event(11, 4).Sound(11, Sfx.SwingHeavy).Trails(5, 18).Event(15, 1).Event(18, 5).Event(26, 6)
            .Event(33, 7)
            .SkillsFrom(34).WalkFrom(35).Ends(),

        // A boss that answers at once, before the recoil takes hold, still has the perfect cut.
        Clip("普通防反受击", 24, Motion.Keys((0, Parrying), (2, Parrying.Shifted(-24, 8, lean: -16)), (18, Parrying)),
            Fx.KickedDust(2).FlippedX().Between(0, 12))
            .Skill1From(0).Event(2, 0).Event(20, 2).WalkFrom(21).Ends(),
        Clip("完美防反", 34, Motion.Strike(2, Parrying, Parrying with { NearHand = new(150, -380), Weapon = -48, Wind = 1 }).Hold(8)
            .To(13, Coiled).Hold(29),
                Fx.Aura(Light).Faded(0.7f).Between(0, 30))
            .Event(1, 1).Event(30, 2).WalkFrom(31).Ends(),
    ];

    // The run ends the time stop and freezes the foe for two seconds more; the cut must open before those are over.
    Clip Ultimate => Clip("奥义", 122, Motion.Keys((6, Saluting)).Hold(22).To(30, Coiled).Hold(43).To(45, RunPast, Pace.Quickening).Hold(60)
            .To(70, Sheathing.Shifted(25, 0)).To(78, Sheathing).Hold(116).Trembling(32, 43),
            Glint(at: 8, radius: 3).At(0.9f, 5.4f), Fx.Charge(Light, 4).At(0.3f, 1.6f).Between(26, 43), Glint(at: 75, radius: 2.5f)
            .At(0.7f, 2.3f))
        .Event(1, 0).Sound(1, Sfx.Ultimate).Sound(24, Sfx.Charge).Event(44, 1).Sound(44, Sfx.Dash).Trails(44, 52).Event(51, 33)
        .Repeat(22, 50, 53, 56, 59, 62, 65).Event(62, 222).Sound(75, Sfx.Unsheathe).Event(78, 2).Event(90, 4)
        .Repeat(3, 96, 98, 100, 102, 104).Event(97, 5).Event(105, 55).Event(110, 6).Ends();

    /// <summary>
    /// Falling slowly drifts by 6 between the two frames, so the body doesn't stand still in the
    /// air. The end must come after the start: 普攻4段 hangs from 11 to 18, then lands on 24.
    /// </summary>
    static Motion Hang(float from, float until) => Motion.Keys((from, Poses.Falling), (until, Poses.Falling.Shifted(0, 6)));

    /// <summary>
    /// Frame numbers count thirtieths of a second. In the ultimate, a freeze of two seconds is 60
    /// frames: counted from the run on 44 it lasts until 104, so event 4 on 90 comes in time.
    /// </summary>
    Clip Clip(string name, float frames, Motion motion, params Effect[] effects) => Body.Clip(name, fps: 30, frames, motion, effects);
}
