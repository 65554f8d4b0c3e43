namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>How one of the six looks and sounds.</summary>
/// <param name="Line">What it says over a kill by its ultimate.</param>
/// <param name="Reach">
/// How far its ultimate's drawing reaches behind and ahead of its ground base, in stage units, over the frames that a close view
/// stopped by a wall can hold it in: so much is kept within that view there. None for a body whose ultimate no such view holds.
/// </param>
/// <param name="Towers">
/// The frames of its ultimate in which what it draws towers over its ground base, and how high it reaches above it then, in stage
/// units: so much room is left above it where a shake narrows the view.
/// </param>
/// <param name="Ultimate">
/// The clip of its ultimate that such a view holds: for 天道 the wheel of the six, whose view keeps him at its edge, since his own
/// rise has a view wide enough for him.
/// </param>
/// <param name="Depth">
/// How far below its ground base what its ultimate draws reaches over those frames, in stage units: so much room is left beneath its
/// feet where a shake narrows the view.
/// </param>
sealed record BodyKit(
    Puppet Figure, Palette Colours, Voice Cries, string Line, (float Behind, float Ahead)? Reach = null,
    (float From, float Until, float Height)? Towers = null, string Ultimate = "奥义", float Depth = 0)
{
    public static readonly BodyKit
        天道 = new(new("Korvanth天道")
        {
            Stance = new((0, -246), 0, (-58, -205), (98, -330), (-22, -46), (12, -74), 128) { Wind = 0.3f },
        }, new(0xFFFFFF, 0xFFDF8A, 0x6C7CFF, 0x232A66), Voices.Calm, "星辰有序，万物归位", Reach: (2.4f, 3.8f),
            // The rod he brings down after the wheel goes into the ground, and the wheel flattens against it.
            Ultimate: "奥义（六道）", Depth: 1),
        人间道 = new(new("Korvanth人间道") { Stance = Poses.Shouldering },
            new(0xD8FFF4, 0x1E3A44, 0x2FC4A8, 0x0C161C), Voices.Youth, "你的一生，就此搁笔", Reach: (3.4f, 5.6f)),
        修罗道 = new(new("Korvanth修罗道") { Stance = Poses.Boxer, Physique = Physique.Broad, Scale = 1.06f },
            Palette.Fire, Voices.Brute, "战火不熄，至死方休", Reach: (2.1f, 2.2f)),
        饿鬼道 = new(new("Korvanth饿鬼道")
        {
            Stance = new((-6, -168), 16, (40, -120), (165, -215), (-88, -20), (78, -20)) { OffWeapon = 0 },
            Physique = Physique.Broad with { Neck = new(20, -122), UpperArm = 84, Forearm = 92 },
        }, new(0xF6FFC8, 0xA8E04A, 0x58B020, 0x2E4A1C), Voices.Imp, "还不够，再来一碗",
            // Behind him his back as he gathers himself by a wall; ahead the bowl he shoves with and the last jaws, shut.
            Reach: (2f, 5.5f)),
        地狱道 = new(new("Korvanth地狱道")
        {
            Stance = new((0, -218), 5, (105, -268), (40, -185), (-46, -20), (46, -20), -24),
        }, new(0xF0FFFF, 0x7CE8FF, 0x8A4CF0, 0x2A1650), Voices.Elder, "时辰已到，随我上路", Reach: (2.9f, 4.6f),
            Towers: (66, 148, 8.6f)),
        畜生道 = new(new("Korvanth畜生道") { Stance = Poses.Staff, Scale = 0.88f },
            new(0xFFF8DC, 0xFFB050, 0xFF7828, 0x8A4420), Voices.Girl, "孩子们，开饭啦", Reach: (2.4f, 3));

    public Clip Clip(string name, float frames, Motion motion, params Effect[] effects) => Figure.Clip(name, 30, frames, motion, effects);

    /// <summary>The clips of every fighter, and those by which any of the six comes on or takes refuge.</summary>
    public IEnumerable<Clip> SharedClips() =>
    [
        .. Figure.Common(),
        Clip("秘卷通灵", 15, Motions.CastDown(5)).Call<Korvanth>(12, body => body.CoverExit()).Ends(),
        Clip("六道出场", 30, Motions.Somersault(0, 5) + Motions.Land(10) + Motions.Uppercut(18),
                Fx.Pillar(Colours, 3, 7).Faded(0.7f).Between(17, 26))
            .Events((0, 1), (1, 11), (3, 2), (10, 3), (18, 4)).Trails(3, 10).Sound(10, Sfx.Slam).WalkFrom(24).Ends(),
        Clip("六道子技能", 12, Motion.Keys((0, Poses.Landing with { Faded = 1 }), (4, Poses.Landing))).Event(0, 1).Sound(0, Sfx.Summon)
            .Cancels(5, 8),

        // The judge keeps it for 41 frames, unless the attack key calls it out sooner.
        Figure.Clip("阎王子技能", 16, 45, Motion.Keys((2, Poses.Kneel)).Hold(42).Hidden(4, 41)).Events((0, 1), (8, 2)).ChainFrom(9)
            .Call<Character>(40, c => c.普攻下一段可接(0)).Sound(41, Sfx.Smoke).Ends(),
    ];
}

static class Timelines
{
    extension(Clip clip)
    {
        public Clip Events(params ReadOnlySpan<(float Frame, int Value)> events)
        {
            foreach (var (frame, value) in events) clip.Event(frame, value);
            return clip;
        }

        /// <summary>The tail of a move: skills may follow, later walking, and then it ends.</summary>
        public Clip Cancels(float skillsFrom, float walkFrom) => clip.SkillsFrom(skillsFrom).WalkFrom(walkFrom).Ends();

        /// <summary>The same where the attack key leads on as well.</summary>
        public Clip Chains(float from, float walkFrom) => clip.ChainFrom(from).Cancels(from, walkFrom);
    }
}
