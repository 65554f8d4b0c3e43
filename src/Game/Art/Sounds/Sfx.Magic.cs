/*
 * Defines the sounds of spells and special techniques as static values, each a mix of strands made
 * once and then shared. Casts mostly swell and sweep, while hits put a thump or a snap under a
 * short burst. Casts are levelled at Firm and hits at Loud, save for one of each that is raised to
 * sound as loud as its fellows. Where a sound builds up to a stroke, the rise time of the first
 * layer and the delay of the later ones are separate numbers that have to agree.
 */
using static ScrollArena.Engine.Synthesis.Strand;

namespace ScrollArena.Game.Art;

// The elements, each with a cast and a hit, and the arts that belong to none.
public static partial class Sfx
{
    /// <summary>
    /// Three values in brackets are a sweep through a start, a middle and an end: the filter opens
    /// from 300 to 2200 and closes again to 500, so the flame flares and sinks.
    /// </summary>
    public static readonly Sound FireCast = Dry(Firm,
        [Hiss(0.7f).Low((300, 2200, 500), 1.5f).Swell(0.1f).Driven(3), Crackle(70, 0.8f, 0.5f).High(1800)]);
    public static readonly Sound FireHit = Wet(Loud, [Thump(160, 0.2f, 0.7f), Rumble(3200, 0.55f), Crackle(130, 0.7f, 0.6f).High(2000)]);
    public static readonly Sound FireBurn = Dry(Firm,
        [Hiss(0.7f).Low(750).Swell(0.15f, 0.8f).Flutter(13, 0.3f).Driven(3), Crackle(45, 1.6f, 0.6f).High(1500)]);
    /// <summary>
    /// The seven bubbles start 0.07 s apart, the last at 0.42 s. Their offsets leap up and down,
    /// since an even climb would be heard as a scale.
    /// </summary>
    public static readonly Sound WaterCast = Dry(Firm,
        [Air((400, 1800, 700), 0.14f, 0.6f), .. Run(Bubble(420), 0.07f, 0, 5, -2, 8, 3, 10, 6)]);
    public static readonly Sound WaterHit = Wet(Loud,
        [Thump(190, 0.12f, 0.6f), Hiss(0.5f).Band((3200, 900), 0.8f), .. Run(Bubble(600), 0.05f, 0, 7, -4, 9, 2)]);
    public static readonly Sound WaterWave = Wet(Loud,
        [Hiss(1.3f).Low((300, 3200, 700)).Swell(0.4f), .. Run(Bubble(300), 0.16f, 0, 5, 2, 9, 4, 12)]);
    /// <summary>
    /// The with expression copies the strand and replaces its gain, whatever Air had set, and
    /// leaves the sweep and times as they were.
    /// </summary>
    public static readonly Sound WindCast = Dry(Firm,
        [Hiss(0.7f).Band((400, 1700, 800), 6).Swell(0.18f), Air((900, 3000, 1200), 0.12f, 0.5f) with { Gain = 0.3f }]);
    public static readonly Sound WindHit = Dry(Loud, [Hiss(0.35f).Band((4500, 700), 3).Flutter(30, 0.5f), Thump(220, 0.1f, 0.4f)]);
    public static readonly Sound WindStorm = Wet(Firm,
        [Hiss(0.9f).Band((300, 1100, 500), 5).Swell(0.3f, 0.7f).Flutter(7, 0.5f), Hiss(1.5f, 0.5f).Low(400).Swell(0.3f)]);
    /// <summary>
    /// A wobble of 47 at a depth of 0.5 is far beyond the vibrato of the band's instruments, which
    /// stays near 5 and below 0.01. At this rate it is heard as a buzz and not as a waver.
    /// </summary>
    public static readonly Sound LightningCast = Dry(Firm,
        [Saw((90, 190), 0.5f, 0.5f).High(900).Swell(0.03f, 0.1f).Wobble(47, 0.5f), Crackle(420, 0.7f).High(2500)]);
    public static readonly Sound LightningHit = Wet(Loud,
        [Snap(4500, 0.08f), Square((1500, 110), 0.25f, 0.5f).Wobble(90, 0.5f), Crackle(600, 0.4f).High(1500)]);
    /// <summary>
    /// The rumble waits 0.05 s, so the crack is heard before the roll covers it.
    /// </summary>
    public static readonly Sound Thunder = Wet(Huge,
        [Snap(3500, 0.15f), Crackle((1500, 60), 0.6f).High(900), Rumble(1600, 2).Flutter(9, 0.5f).At(0.05f)]);
    public static readonly Sound EarthCast = Dry(Firm,
        [Hiss(0.7f).Low((150, 520, 160), 2).Swell(0.12f).Driven(6), Debris(0.7f).Swell(0.1f)]);
    public static readonly Sound EarthHit = Wet(Loud, [Thump(140, 0.3f), Snap(700, 0.14f), Debris(0.6f).Driven(3)]);
    public static readonly Sound Quake = Wet(Huge,
        [Hiss(1).Low(230, 2).Swell(0.1f, 0.7f).Flutter(12, 0.6f).Driven(8), Debris(1.7f), Thump(90, 0.6f, 0.5f)]);
    public static readonly Sound SandCast = Dry(Firm,
        [Crackle(2500, 0.7f).Band((1500, 4200, 2200), 1).Swell(0.16f), Hiss(0.6f).Low(400).Swell(0.1f)]);
    public static readonly Sound SandHit = Dry(Loud, [Thump(170, 0.16f), Crackle((3000, 300), 0.5f).Band((3500, 1500), 0.8f)]);
    public static readonly Sound IceCast = Wet(Firm,
        [Air((3000, 8000), 0.15f, 0.4f), .. Run(Metal(2100, 0.3f, 0.2f), 0.06f, 0, 5, 7, 12, 14)]);
    /// <summary>
    /// The offsets 7, 0, 10 put the shards out of order, at about 4045, 2700 and 4811 Hz and only
    /// 0.03 s apart, so they scatter where the cast's notes climb.
    /// </summary>
    public static readonly Sound IceHit = Wet(Loud,
        [Snap(5200, 0.07f), Thump(260, 0.1f, 0.6f), Crackle(300, 0.4f).High(4000), .. Run(Metal(2700, 0.2f, 0.3f), 0.03f, 7, 0, 10)]);
    public static readonly Sound WoodCast = Dry(Firm,
        [Saw((22, 65, 38), 0.4f).Band((420, 800), 7).Swell(0.08f, 0.25f).Driven(5), Debris(0.7f) with { Gain = 0.25f }]);
    // A knock is over so soon that it takes a higher level to be heard as loud as the other elements' hits.
    public static readonly Sound WoodHit = Dry(Huge,
        [Sine(430, 0.1f).Ring(2.4f, 1.5f), Thump(190, 0.14f), Crackle(400, 0.25f).Band(1400, 2)]);
    public static readonly Sound PoisonCast = Dry(Firm,
        [Hiss(0.8f, 0.3f).High(3500).Swell(0.12f), .. Run(Bubble(170), 0.09f, 0, 6, -3, 4, 9, 1, 7)]);
    public static readonly Sound PoisonHit = Dry(Loud,
        [Hiss(0.2f).Band((1600, 300), 5).Driven(3), Bubble(200), Crackle(900, 0.6f, 0.3f).High(4000)]);
    /// <summary>
    /// Offsets of 1 and 6 grate against the root. LightCast is the opposite, climbing through a
    /// major chord with 0, 4, 7, 12 and 16.
    /// </summary>
    public static readonly Sound DarkCast = Wet(Firm,
        [.. Chord(Saw((110, 70), 0.7f).Low((200, 1100, 180), 4).Swell(0.22f), 0, 1, 6), Air((1500, 400), 0.25f, 0.6f)]);
    public static readonly Sound DarkHit = Wet(Loud, [Thump(130, 0.35f), Sine((420, 60), 0.5f, 0.7f).Ring(1.41f, 6), Snap(900, 0.1f)]);
    public static readonly Sound LightCast = Wet(Firm,
        [.. Run(Chime(880, 0.8f).Swell(0.05f), 0.05f, 0, 4, 7, 12, 16), Air((4000, 9000), 0.2f, 0.6f)]);
    public static readonly Sound LightHit = Wet(Loud, [.. Chord(Chime(1320, 0.5f, 0.3f), 0, 7, 12), Snap(5000, 0.1f), Thump(240, 0.14f)]);
    // A thin hum, which would sound softer than the other casts at their level.
    public static readonly Sound EnergyCast = Wet(Loud,
        [Sine((260, 1100, 500), 0.4f).Ring(2, 2).Swell(0.04f).Wobble(28, 0.06f), Air((800, 3000), 0.05f, 0.3f)]);
    public static readonly Sound EnergyHit = Wet(Loud,
        [Saw((900, 80), 0.3f, 0.6f).Low((6000, 400), 3), Thump(190, 0.2f), Snap(2400, 0.08f)]);
    public static readonly Sound SonicCast = Wet(Firm, [Sine((500, 1500, 900), 0.6f).Ring(0.5f, 2).Swell(0.05f).Flutter(22, 0.9f)]);
    public static readonly Sound SonicHit = Wet(Loud, [Sine((700, 120), 0.45f).Ring(0.5f, 3).Flutter(30, 0.8f), Thump(160, 0.2f)]);
    public static readonly Sound Splat = Dry(Firm,
        [Hiss(0.22f).Band((2200, 350), 4).Driven(3), Thump(160, 0.1f, 0.5f), Bubble(260).At(0.08f)]);

    public static readonly Sound Laser = Wet(Firm, [Saw((3200, 240), 0.28f).Low(5000, 2), Sine((1600, 120), 0.28f, 0.6f)]);
    /// <summary>
    /// The offset of 0.2 is a fifth of a semitone, not a note of its own: 220 Hz is doubled at
    /// about 222.6, which beats 2.6 times a second and slows to 1.3 as the pitch falls to 110.
    /// </summary>
    public static readonly Sound Beam = Wet(Loud,
    [
        .. Chord(Saw((220, 130, 110), 0.6f, 0.4f).Low((6000, 1200), 3).Swell(0.02f, 0.8f).Flutter(26, 0.4f), 0, 0.2f, 12),
        Rumble(4000, 1.3f),
    ]);
    /// <summary>
    /// Pitch and filter climb together, the pitch by three octaves from 110 to 880. The saw's swell
    /// and the air's rise are both 0.7 s, so the layers peak at one moment; lengthen both or
    /// neither.
    /// </summary>
    public static readonly Sound Charge = Wet(Firm,
        [Saw((110, 190, 880), 0.12f).Low((400, 700, 5000), 4).Swell(0.7f).Flutter(19, 0.5f), Air((400, 700, 5000), 0.7f, 0.12f)]);
    /// <summary>
    /// The swell of 1.6 s stands on the chord and on the crackle alike, and the two must match for
    /// the charge to peak as one.
    /// </summary>
    public static readonly Sound ChargeLong = Wet(Firm,
    [
        .. Chord(Saw((55, 95, 660), 0.2f).Low((250, 600, 5000), 4).Swell(1.6f).Flutter(14, 0.5f), 0, 7),
        Crackle((20, 40, 600), 0.2f).Swell(1.6f),
    ]);
    /// <summary>
    /// A charge turned round: the swell still grows for 0.6 s, but the pitches fall, which makes it
    /// draw inward.
    /// </summary>
    public static readonly Sound Attract = Wet(Firm,
        [Air((3000, 1800, 200), 0.6f, 0.25f), Sine((400, 300, 55), 0.25f, 0.4f).Swell(0.6f).Flutter(16, 0.6f)]);
    public static readonly Sound Shockwave = Wet(Huge, [Thump(160, 0.7f), Hiss(0.9f).Band((2500, 150), 1.5f).Driven(3)]);
    public static readonly Sound Teleport = Wet(Firm, [Sine((500, 3800), 0.16f, 0.5f).Ring(2, 1.5f), Air((7000, 1500), 0.01f, 0.2f)]);
    public static readonly Sound Warp = Wet(Firm,
        [Sine((1500, 200, 1900), 0.45f).Ring(1.5f, 2).Swell(0.05f).Wobble(24, 0.12f), Air((3000, 500, 4000), 0.1f, 0.4f)]);
    public static readonly Sound Smoke = Dry(Firm, [Sine((380, 90), 0.09f, 0.7f), Hiss(0.42f).Band((2000, 500), 0.8f).Swell(0.008f)]);
    public static readonly Sound Summon = Wet(Loud,
        [Thump(150, 0.4f), Hiss(0.8f).Band((2400, 350), 0.8f), .. Run(Sine(196, 0.9f, 0.3f).Ring(1.41f, 2), 0.05f, 0, 7, 12)]);
    public static readonly Sound Scroll = Wet(Firm,
        [Crackle(900, 0.25f).Band((1800, 4500)).Swell(0.04f), .. Run(Chime(587, 0.5f, 0.4f).At(0.1f), 0.06f, 0, 7, 12)]);
    /// <summary>
    /// Three strokes at 0, 0.08 and 0.16 s, then the low tone at 0.24 s, just where a fourth would
    /// fall. A new step for the run needs a new delay here, three times as long.
    /// </summary>
    public static readonly Sound Seal = Wet(Firm,
        [.. Run(Sine(880, 0.05f).Ring(2.4f, 2), 0.08f, 0, 3, -2), Sine(294, 0.6f).Ring(2.76f, 1.5f).At(0.24f)]);
    /// <summary>
    /// Buff climbs by its offsets and Debuff falls by its own, so the order of the numbers is what
    /// tells the two apart by ear.
    /// </summary>
    public static readonly Sound Buff = Wet(Firm, [.. Run(Triangle(392, 0.35f), 0.06f, 0, 5, 7, 12, 17), Air((600, 4000), 0.25f, 0.3f)]);
    public static readonly Sound Debuff = Wet(Firm, Run(Square((440, 400), 0.3f).Low(1300).Wobble(9, 0.03f), 0.09f, 0, -3, -6, -11));
    public static readonly Sound Heal = Wet(Soft, Run(Sine(784, 0.6f).Swell(0.02f).Wobble(6, 0.004f), 0.08f, 0, 4, 7, 12, 16));
    public static readonly Sound Armour = Wet(Loud,
        [Thump(140, 0.3f), Metal(330, 0.7f, 0.6f), Saw((110, 220), 0.6f, 0.4f).Low((400, 2400)).Swell(0.1f)]);
    /// <summary>
    /// With 12.1 in place of 12 the upper tone misses the octave slightly: over 440 Hz it lies at
    /// about 885 and not 880, and the chord shimmers.
    /// </summary>
    public static readonly Sound Shield = Wet(Firm,
        Chord(Sine((300, 440, 440), 0.7f).Ring(2, 1).Swell(0.06f).Flutter(15, 0.4f), 0, 7, 12.1f));
    public static readonly Sound Rage = Wet(Loud, [.. Throat((70, 120, 100), 0.9f, 0.35f, 29), Rumble(2500, 0.9f).Swell(0.08f)]);
    /// <summary>
    /// The air rises for 0.45 s and the stroke is put off by the same 0.45 s, so the blow lands on
    /// its peak. Changing one alone leaves a gap or an overlap.
    /// </summary>
    public static readonly Sound Transform = Wet(Huge,
    [
        Air((300, 800, 6000), 0.45f, 0.05f),
        .. Later(0.45f, [Thump(140, 0.6f), Rumble(3500, 1), .. Chord(Horn(147, 0.4f, 0.3f), 0, 7, 12)]),
    ]);
    public static readonly Sound Illusion = Wet(Firm, Run(Sine((700, 620), 0.9f).Swell(0.15f).Wobble(5, 0.03f), 0.1f, 0, 6, 1, 11));
    public static readonly Sound Ghost = Wet(Firm,
    [
        Saw((260, 410, 210), 0.8f).Mouth(380, (800, 1100, 700)).Swell(0.3f).Wobble(6, 0.04f),
        Air((900, 500), 0.4f, 0.7f) with { Gain = 0.3f },
    ]);
    /// <summary>
    /// The second beat comes 0.2 s after the first, lower and longer, which makes one pair. The
    /// sound holds a single pair, so a steady pulse takes repeated playing.
    /// </summary>
    public static readonly Sound Heartbeat = Dry(Firm, [Thump(110, 0.18f), Thump(95, 0.24f).At(0.2f)]);
    public static readonly Sound TimeStop = Wet(Loud, [Sine((1400, 50), 0.8f).Ring(1.5f, 3), Metal(2600, 0.9f, 0.3f), Snap(4000, 0.03f)]);
    /// <summary>
    /// The moment of impact, 0.1 s, is written three times: as the rise of the air, in Later and in
    /// the horns' At. Move all three together.
    /// </summary>
    public static readonly Sound Ultimate = Wet(Huge,
    [
        Air((1500, 8000), 0.1f, 0.05f),
        .. Later(0.1f, [Thump(150, 0.6f), Metal(1760, 1.1f, 0.4f), Hiss(1, 0.3f).High(5000)]),
        .. Chord(Horn(220, 0.3f, 0.3f).At(0.1f), -12, 0, 7, 12),
    ]);
    /// <summary>
    /// The thump, hiss and low tone start at once, and the horns follow 0.1 s later so that they do
    /// not blur the blow. The offset of 3 makes the chord minor, where Ultimate leaves the third
    /// out.
    /// </summary>
    public static readonly Sound Finisher = Wet(Huge,
    [
        Thump(110, 1.1f),
        Hiss(0.5f).Band((6000, 900)),
        Sine(98, 2.6f, 0.7f).Ring(1.41f, 5),
        .. Chord(Horn(147, 0.9f, 0.25f).At(0.1f), -12, 0, 3, 7),
    ]);
}
