using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.Dunmorvik;
using static ScrollArena.Game.Roster.DunmorvikEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Dunmorvik's moves strikes, what may follow it, and how he moves meanwhile. Three moves skip ahead past an end of
/// their own: skill 1 to frame 40 when its grab caught, the sixth stage to frame 28 when its grab missed, and the rift to frame 27
/// for its rod; the finisher skips to frame 150 when nothing was seized. Each branch ends the move.
/// </summary>
static class DunmorvikClips
{
    public static readonly Voice Cries = Voices.Elder;

    public static readonly Puppet Body = new("Dunmorvik")
    {
        Physique = Physique.Broad,
        Scale = 1.08f,
        // Upright and heavy, the long rod planted beside him, the free hand open before the chest.
        Stance = Poses.Staff with { Head = 4, Wind = 0.2f },
        Extras = [new("rods", Mount.Back, -24, -96)],
        // Raised so that the knob of his hat stays within the portrait.
        PortraitCentre = new(6, -90),
    };

    static Effect Swing(float from, float until, float length = 6) => Slash(Umbra, length, -10).At(1, 2.4f).Between(from, until);

    static Effect Dark(float radius) => (Glow(Umbra, radius) + Motes(Umbra, radius, radius * 1.5f, 8)).At(0, 2.4f);

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        Body.Clip("待机（飞行）", 30, 30, Hover(0, 30), Dark(1.2f).Faded(0.5f).At(0, -1.8f)).Loops(),

        // He comes down out of the dark onto his rod.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Falling)).To(10, Poses.Landing).To(22, Poses.Staff), Dark(1.5f).Between(0, 20))
            .Event(1, 1).Event(10, 2).Event(20, 3).Ends(),
        Body.Clip("飞行解除", 30, 16, Motion.Keys((0, Poses.Falling)) + Land(8), Dust(3, Palette.Dust).Between(8, 16))
            .Event(1, 1).Event(8, 2).Ends(),

        // The chain: two sweeps of the rod, a rising double blow that lifts him, a grabbing launch, the blow from behind the foe,
        // and the dive that takes the foe down with him.
        Body.Clip("普攻1段", 30, 16, SlashAcross(4), Swing(3, 8)).Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 18, SpinSlash(4), Sweep(Umbra, 3.6f).At(0, 2.2f).Between(3, 9)).Event(1, 1).Event(4, 2)
            .ChainFrom(9).SkillsFrom(9).WalkFrom(13).Ends(),
        Body.Clip("普攻3段", 30, 26, SlashUp(5) + Leap(8) + SlashAcross(13), Slash(Umbra, 8, 40).At(1, 2.6f).Between(4, 9), Swing(12, 17, 9))
            .Event(0, 0).Event(2, 1).Event(5, 2).Event(10, 3).Event(13, 4).ChainFrom(17).SkillsFrom(17).WalkFrom(21).Ends(),
        Body.Clip("普攻4段", 30, 24, Grab(2) + SlashUp(6) + Cleave(10), Swing(5, 9), Slash(Umbra, 7, -50).At(1, 3).Between(10, 14))
            .Event(2, 1).Event(6, 2).Event(10, 3).ChainFrom(15).SkillsFrom(15).WalkFrom(19).Ends(),
        Body.Clip("普攻5段", 30, 28, Vanish(2, 4) + Hover(4, 8) + Cleave(9) + Slam(14), Swing(8, 12, 7), (Crack(Stone, 4) + Shockwave(Umbra, 4)).At(1.5f, 0).Between(14, 22))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(14, 4).ChainFrom(19).SkillsFrom(19).WalkFrom(23).Ends(),
        // From the fifth stage he first rises behind the foe, comes round and dives; the flying normal starts at frame 6, at the dive.
        Body.Clip("普攻6段", 30, 40, Hover(0, 6) + Fly(6, 8) + Dive(8) + Slam(13) + Hammer(18) + Motion.Keys((24, Poses.Staff)) + Dash(28, 34) + Motion.Keys((36, Poses.Staff)),
                SpeedLines(Umbra, 4, 3, 8).At(-2, 3).Between(8, 13), (Crack(Stone, 3.5f) + Shockwave(Umbra, 3.5f)).Between(13, 20))
            .Event(1, 1).Event(3, 11).Event(8, 2).Event(13, 3).Event(15, 4).Event(18, 5).Event(21, 6).CombinationBetween(19, 27).SkillsFrom(22).WalkFrom(24).EndsAt(27)
            .Resumes(SixthMissFrom).SkillsFrom(32).WalkFrom(34).Ends(),
        // The attack key in the window: he steps through space, pulls everything in, and strikes it away.
        Body.Clip("普攻强化", 30, 24, Vanish(2, 4) + CastWide(6) + SlashAcross(10), Vortex(Umbra, 3).At(-5, 1).Between(4, 10), Slash(Umbra, 12, -5).At(2, 2.4f).Between(9, 14))
            .Event(1, 1).Event(4, 2).Event(10, 3).SkillsFrom(16).WalkFrom(20).Ends(),

        // Skill 1: a rushing grab. Missed, a second grab and the slam; caught, it skips to frame 40, where the keys choose: held,
        // the carried throw; the attack key, the fireball; the ultimate, the rods from above; or nothing, the slam.
        Body.Clip("一技能1段", 30, 62, Dash(2, 6) + Grab(6) + Slam(15) + Hammer(19) + Motion.Keys((26, Poses.Staff)) + Motion.Keys((40, Poses.Reach)) + Slam(44) + Hammer(48) + Motion.Keys((56, Poses.Staff)),
                SpeedLines(Umbra, 5, 2, 10).At(-2, 2.4f).Between(3, 8), Swing(18, 22, 8), Swing(47, 51, 8))
            .Event(1, 1).Event(3, 2).Event(7, 3).Event(10, 4).Event(15, 5).Event(19, 6).ChainFrom(20).Event(22, 7).SkillsFrom(24).Event(27, 31).WalkFrom(28).EndsAt(32)
            .Resumes(CaughtFrom).ChainFrom(CaughtFrom).Event(44, 5).Event(48, 6).Event(51, 7).SkillsFrom(54).Event(56, 31).WalkFrom(58).Ends(),
        Body.Clip("一技能空中", 30, 62, Dive(3) + Grab(6) + Slam(15) + Hammer(19) + Motion.Keys((26, Poses.Staff)) + Motion.Keys((40, Poses.Reach)) + Slam(44) + Hammer(48) + Motion.Keys((56, Poses.Staff)),
                SpeedLines(Umbra, 5, 2, 10).At(-2, 3).Between(3, 8), Swing(18, 22, 8), Swing(47, 51, 8))
            .Event(1, 1).Event(3, 2).Event(7, 3).Event(10, 4).Event(15, 5).Event(19, 6).ChainFrom(20).Event(22, 7).SkillsFrom(24).WalkFrom(28).EndsAt(32)
            .Resumes(CaughtFrom).ChainFrom(CaughtFrom).Event(44, 5).Event(48, 6).Event(51, 7).SkillsFrom(54).WalkFrom(58).Ends(),
        Body.Clip("一技能2段", 30, 26, Vanish(2, 4) + Hover(4, 10) + Hurl(10), Glow(Cinder, 1).At(1.5f, 3).Between(6, 11)).Event(1, 1).Event(4, 2).Event(10, 3)
            .SkillsFrom(18).WalkFrom(22).Ends(),
        Body.Clip("一技能长按", 30, 34, Grab(1) + Dash(4, 14) + Slam(16) + Hammer(20) + Motion.Keys((28, Poses.Staff)),
                SpeedLines(Umbra, 6, 3, 10).At(-3, 2.4f).Between(4, 14), (Crack(Stone, 3) + Shockwave(Umbra, 3)).Between(20, 28))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(16, 31).Event(20, 4).Event(24, 5).ChainFrom(26).SkillsFrom(26).WalkFrom(30).Ends(),
        // Skill 1 in the window: two sweeps as wide as the stage's depth, high and low about wherever he is.
        Body.Clip("一技能强化", 30, 30, SpinSlash(6) + SpinSlash(14), (Sweep(Umbra, 8) + Dark(3)).Between(5, 11), (Sweep(Umbra, 9) + Crackle(Umbra, 6, 8).At(0, 2.4f)).Between(13, 20))
            .Event(1, 1).Event(6, 2).Event(14, 3).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("一技能奥义", 30, 42, CastDown(5) + Vanish(10, 12) + Hover(12, 28) + Smite(18), Dark(2).Between(0, 30)).Event(1, 1).Event(5, 2).Event(12, 3).Event(18, 4).Event(30, 5)
            .SkillsFrom(34).WalkFrom(38).Ends(),

        // The finisher: the seized foe is held five seconds while he drinks its life; with nothing seized it ends at frame 150.
        Body.Clip("斩杀技", 30, 166, Grab(2) + Channel(6, 96) + Smite(100) + Motion.Keys((140, Poses.Staff)) + Motion.Keys((150, Poses.Staff)),
                (Dark(2.5f) + Vortex(Umbra, 2).At(2, 2.4f)).Between(6, 96), Slash(Umbra, 10, -20).At(3, 2.4f).Between(100, 106))
            .Event(2, 1).Event(6, 11).Event(60, 2).Event(96, 12).Event(100, 3).Event(138, 31).Event(142, 4).EndsAt(148)
            .Resumes(SeizeMissFrom).Event(152, 4).Event(155, 31).WalkFrom(158).Ends(),

        // The ultimate's first step: hands come down on each foe it finds; the attack key with four points goes on into the full one.
        Body.Clip("奥义1段", 30, 24, CastUp(4) + CastDown(8), Dark(2).Between(0, 12)).Event(1, 1).Event(4, 2).Event(8, 3).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("奥义1段强化", 30, 26, Leap(1) + Hover(2, 14) + CastDown(6), Dark(2.5f).Between(0, 14)).Event(1, 1).Event(6, 2).Event(12, 3).SkillsFrom(16).WalkFrom(20).Ends(),
        Body.Clip("奥义", 30, 120, Channel(1, 10) + Vanish(10, 110) + Motion.Keys((112, Poses.Staff)), Dark(3).Between(0, 12))
            .Event(1, 1).Event(6, 2).Event(10, 3).Event(30, 4).Event(110, 5).SkillsFrom(114).Ends(),
        Body.Clip("奥义空中", 30, 120, Hover(0, 10) + Vanish(10, 110) + Hover(110, 120), Dark(3).Between(0, 12))
            .Event(1, 1).Event(6, 2).Event(10, 3).Event(30, 4).Event(110, 5).SkillsFrom(114).Ends(),

        // The window's sub-skills: the skimming rod, on the ground or in the air, and the stone pillar.
        Body.Clip("子技能一", 30, 22, Throw(5), Dark(1.2f).Between(0, 6)).Event(1, 1).Event(5, 2).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("子技能一空中", 30, 22, Hover(0, 4) + Throw(5), Dark(1.2f).Between(0, 6)).Event(1, 1).Event(5, 2).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("子技能二", 30, 24, Raise(6), Dark(1.6f).Between(0, 8)).Event(1, 1).Event(6, 2).SkillsFrom(16).WalkFrom(20).Ends(),
        // A counter of a blow: he slips aside through space, free to move, while time stops for the striker.
        Body.Clip("二技能防反", 30, 26, CounterStance(0, 18), Vortex(Umbra, 1.6f).At(0, 2.4f).Between(0, 18)).Event(1, 1).Event(18, 2).SkillsFrom(20).WalkFrom(22).Ends(),

        // His own scrolls: the rift, in which he moves freely and may call a rod down on each foe (from frame 27), and the rod rain.
        Body.Clip("秘卷时空间", 30, 44, Seals(1, 24) + CastDown(30) + Motion.Keys((38, Poses.Staff)), Vortex(Umbra, 2.4f).At(0, 2.4f).Between(1, 26))
            .Event(1, 1).Event(3, 2).Event(24, 3).EndsAt(26).Resumes(RiftFollowFrom).Event(29, 3).SkillsFrom(36).WalkFrom(40).Ends(),
        Body.Clip("秘卷时雨", 30, 30, CastUp(4) + Motion.Keys((20, Poses.Staff)), Dark(1.8f).Between(0, 12)).Event(4, 1).Event(20, 2).WalkFrom(24).Ends(),
    ];
}
