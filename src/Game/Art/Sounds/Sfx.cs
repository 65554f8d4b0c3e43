/*
 * Holds the game's effects as static fields, each built once when the class is initialised. A
 * field lists its strands, made directly or by the helpers at the end of the class, and hands them
 * to Dry or Wet, which add a level and the field's own name to make a Recipe. Run and Later shift
 * strands in time, so a list may hold a whole sequence as well as a single noise. SoundLibrary
 * finds the effects by reflection over public static fields, so one that is private or a property
 * would not be listed there.
 */
using System.Runtime.CompilerServices;
using ScrollArena.Engine.Synthesis;
using static ScrollArena.Engine.Synthesis.Strand;

namespace ScrollArena.Game.Art;

/// <summary>
/// The game's sound effects. Any of them makes a variant with <see cref="Sound.Pitched"/>; shouts are in <see cref="Voices"/>.
/// </summary>
public static partial class Sfx
{
    // Every sound takes one of these levels, which is what keeps like sounds equally loud.
    const float Faint = 0.05f, Soft = 0.085f, Firm = 0.13f, Loud = 0.17f, Huge = 0.22f;

    // Movement.
    public static readonly Sound WhooshLight = Dry(Soft, [Air((900, 3200, 1200), 0.04f, 0.14f)]);
    public static readonly Sound Whoosh = Dry(Soft, [Air((450, 1900, 600), 0.06f, 0.22f)]);
    /// <summary>
    /// The low sine follows the same rise and fall as the air, from 70 up to 120 and down to 55,
    /// and has nearly the same attack, so the two are heard as one heavy movement.
    /// </summary>
    public static readonly Sound WhooshHeavy = Dry(Firm,
        [Air((180, 900, 220), 0.11f, 0.36f), Sine((70, 120, 55), 0.3f, 0.08f).Swell(0.1f)]);
    /// <summary>
    /// The metal is delayed to 0.03, just before the air reaches its peak at 0.04, so the blade
    /// sings out of the rush instead of ahead of it.
    /// </summary>
    public static readonly Sound Swing = Dry(Soft, [Air((1600, 5200, 2200), 0.04f, 0.2f), Metal(3100, 0.22f, 0.04f).At(0.03f)]);
    public static readonly Sound SwingHeavy = Dry(Firm, [Air((500, 3000, 700), 0.09f, 0.34f), Metal(1500, 0.4f, 0.05f).At(0.07f)]);
    public static readonly Sound Thrust = Dry(Soft, [Air((1200, 6000), 0.02f, 0.18f), Sine((900, 2400), 0.1f, 0.08f)]);
    public static readonly Sound Spin = Dry(Soft, [Air((600, 1800, 900), 0.1f, 0.7f).Flutter(11, 0.9f)]);
    public static readonly Sound Throw = Dry(Soft, [Air((3800, 1500), 0.02f, 0.3f).Flutter(38, 0.6f), Sine((2600, 1900), 0.25f, 0.05f)]);
    public static readonly Sound Dash = Dry(Soft, [Air((2400, 400), 0.025f, 0.34f), Thump(130, 0.08f, 0.2f)]);
    public static readonly Sound Jump = Dry(Soft, [Air((400, 2200), 0.03f, 0.2f), Thump(150, 0.07f, 0.3f)]);
    public static readonly Sound Land = Dry(Soft, [Thump(140, 0.13f), Hiss(0.15f).Low((1400, 300))]);
    public static readonly Sound Step = Dry(Faint, [Thump(170, 0.06f), Hiss(0.06f).Band(900)]);
    public static readonly Sound Wings = Dry(Soft, [Hiss(0.6f).Low((700, 1100, 400)).Swell(0.05f, 0.25f).Flutter(6, 1)]);
    /// <summary>
    /// The delay of the metal equals the attack of the air: the blade starts to ring at the moment
    /// the scrape is at its height. Change the two together.
    /// </summary>
    public static readonly Sound Unsheathe = Wet(Soft, [Air((3000, 7500), 0.14f, 0.1f), Metal(3500, 0.6f, 0.35f).At(0.14f)]);

    // Blows.
    public static readonly Sound HitLight = Dry(Firm, [Thump(280, 0.1f), Snap(2200, 0.06f)]);
    public static readonly Sound HitMedium = Dry(Loud, [Thump(220, 0.17f), Snap(1500, 0.1f), Hiss(0.18f).Low((2000, 250))]);
    public static readonly Sound HitHeavy = Wet(Huge, [Thump(180, 0.34f), Snap(1100, 0.14f), Rumble(2600, 0.4f)]);
    public static readonly Sound CutLight = Dry(Firm, [Hiss(0.14f).Band((6500, 2500)), Thump(300, 0.06f, 0.5f), Metal(2900, 0.12f, 0.15f)]);
    public static readonly Sound CutMedium = Dry(Loud, [Hiss(0.24f).Band((5500, 1500)), Thump(230, 0.12f, 0.6f), Metal(2200, 0.25f, 0.2f)]);
    public static readonly Sound CutHeavy = Wet(Huge,
        [Hiss(0.4f).Band((5000, 800)).Driven(2), Thump(170, 0.3f, 0.8f), Metal(1600, 0.5f, 0.25f)]);
    public static readonly Sound Stab = Dry(Firm, [Snap(3800, 0.04f), Thump(340, 0.1f, 0.7f), Hiss(0.14f).Band((1800, 500), 4).At(0.02f)]);
    public static readonly Sound Launch = Dry(Loud, [Thump(210, 0.18f), Snap(1600, 0.1f), Air((500, 3200), 0.06f, 0.35f)]);
    public static readonly Sound Slam = Wet(Huge, [Thump(130, 0.5f), Rumble(1500, 0.7f), Debris(0.8f)]);
    /// <summary>
    /// The snap is the hand closing; the thump and the rustle both wait until 0.05 so that they
    /// follow it as one pull.
    /// </summary>
    public static readonly Sound Grab = Dry(Firm, [Snap(900, 0.06f), Thump(190, 0.1f).At(0.05f), Hiss(0.1f, 0.6f).Band(2400).At(0.05f)]);
    /// <summary>
    /// The second thump, at 0.13 and with 0.4 of the gain, is the body settling after its first
    /// contact.
    /// </summary>
    public static readonly Sound BodyFall = Dry(Firm, [Thump(120, 0.2f), Hiss(0.25f).Low((1100, 200)), Thump(110, 0.12f, 0.4f).At(0.13f)]);
    public static readonly Sound WallBounce = Wet(Loud,
        [Thump(150, 0.28f), Snap(800, 0.12f), Debris(0.4f), Triangle((90, 220), 0.2f, 0.4f)]);
    public static readonly Sound Block = Dry(Firm, [Metal(720, 0.2f), Snap(2600, 0.05f), Thump(240, 0.08f, 0.7f)]);
    public static readonly Sound Parry = Wet(Loud, [Metal(1900, 0.7f), Metal(2870, 0.5f, 0.5f), Snap(5000, 0.05f)]);
    public static readonly Sound Clang = Wet(Loud, [Metal(410, 0.8f), Metal(1130, 0.4f, 0.6f), Snap(3000, 0.05f)]);
    /// <summary>
    /// Run makes nine shards, 0.055 apart. The last starts at 8 * 0.055 = 0.44 and, 12 semitones
    /// up, has twice the pitch: 6800 against 3400. The jumps up and down keep them from sounding
    /// like a scale.
    /// </summary>
    public static readonly Sound Shatter = Wet(Loud,
        [Snap(4200, 0.12f), Crackle((500, 30), 1).High(4000), .. Run(Metal(3400, 0.25f, 0.25f), 0.055f, 0, 7, -3, 10, 3, 8, -1, 5, 12)]);

    // Weapons and machines.
    public static readonly Sound Gun = Wet(Loud, [Hiss(0.16f).Low((9000, 600)).Driven(6), Thump(260, 0.1f, 0.8f)]);
    /// <summary>
    /// Six zeros make six shots of unchanged pitch, and the last starts at 5 * 0.075 = 0.375. Add
    /// or drop a zero to change the number of shots.
    /// </summary>
    public static readonly Sound GunBurst = Wet(Loud, Run(Hiss(0.11f).Low((8000, 400), 2).Driven(6), 0.075f, 0, 0, 0, 0, 0, 0));
    public static readonly Sound Cannon = Wet(Huge, [Thump(140, 0.5f), Rumble(5000, 0.7f), Snap(1800, 0.08f)]);
    public static readonly Sound Missile = Dry(Firm,
        [Thump(200, 0.1f, 0.4f), Air((700, 2800, 1800), 0.08f, 0.9f), Sine((1900, 900), 0.9f, 0.08f)]);
    public static readonly Sound Bow = Dry(Soft, [Saw((230, 170), 0.2f).Low((2500, 300), 3), Air((4500, 2000), 0.02f, 0.25f)]);
    /// <summary>
    /// Here the attack is long and the decay short, so the air builds up to 0.1 and breaks off; the
    /// crack comes right behind it at 0.11, with double gain to stand out.
    /// </summary>
    public static readonly Sound Whip = Dry(Firm, [Air((600, 4000), 0.1f, 0.03f), Snap(4200, 0.07f, 2).At(0.11f)]);
    public static readonly Sound Chains = Dry(Firm,
        [Crackle(90, 0.6f).Band(4800, 4), .. Run(Metal(2300, 0.1f, 0.3f), 0.052f, 0, 4, -2, 5, 1, -3, 3, 0)]);
    /// <summary>
    /// Seven clicks alternate between two pitches five semitones apart and end on a lower one at 6
    /// * 0.06 = 0.36, while the saw hums beneath them from the start.
    /// </summary>
    public static readonly Sound Gears = Dry(Soft,
        [.. Run(Metal(620, 0.04f), 0.06f, 0, 5, 0, 5, 0, 5, -5), Saw((70, 120), 0.45f, 0.3f).Low(800)]);
    public static readonly Sound Drill = Dry(Firm,
        [Saw((120, 330, 300), 0.3f).Band(1700).Swell(0.08f, 0.5f).Flutter(42, 0.6f), Debris(0.9f)]);
    public static readonly Sound Fuse = Dry(Faint, [Hiss(0.2f, 0.4f).High(5000).Swell(0.03f, 0.5f), Crackle(120, 0.7f).High(2500)]);
    public static readonly Sound Paper = Dry(Soft, [Crackle(700, 0.4f).Band((2500, 5000)).Swell(0.06f).Flutter(17, 0.7f)]);
    /// <summary>
    /// The saw is the gate moving. The thump and the debris share the delay of 0.6 because both
    /// belong to the moment it strikes home.
    /// </summary>
    public static readonly Sound Gate = Wet(Loud,
        [Saw((48, 75, 55), 0.3f).Band(520, 6).Swell(0.1f, 0.3f), Thump(110, 0.5f).At(0.6f), Debris(0.5f).At(0.6f)]);
    public static readonly Sound Pop = Dry(Firm, [Sine((900, 160), 0.09f), Snap(2000, 0.04f)]);
    /// <summary>
    /// The second partial is 3 Hz above the true octave of 660, which is 1320, so the two never
    /// lock together exactly.
    /// </summary>
    public static readonly Sound Bell = Wet(Firm, [Sine(660, 1.8f).Ring(2.76f, 1.2f), Sine(1323, 1.2f, 0.3f)]);
    public static readonly Sound Gong = Wet(Loud, [Sine(110, 2.4f).Ring(1.41f, 5), Sine(247, 2, 0.5f).Ring(2.3f, 3).Swell(0.08f)]);
    public static readonly Sound ExplosionSmall = Wet(Loud, [Thump(170, 0.25f), Rumble(4500, 0.5f)]);
    public static readonly Sound Explosion = Wet(Huge, [Thump(130, 0.5f), Rumble(3800, 1.1f), Debris(0.9f)]);
    /// <summary>
    /// The second, darker rumble enters at 0.22, after the first blast, and reads as the explosion
    /// rolling on.
    /// </summary>
    public static readonly Sound ExplosionHuge = Wet(Huge, [Thump(100, 1), Rumble(5000, 2.2f), Rumble(1200, 1.8f).At(0.22f), Debris(2)]);

    // Creatures.
    public static readonly Sound Roar = Wet(Huge, Throat((85, 135, 70), 1, 0.7f, 31));
    /// <summary>
    /// Throat returns an array, so it has to be spread before a further strand can join it; Roar
    /// can pass the array as it is.
    /// </summary>
    public static readonly Sound RoarHuge = Wet(Huge, [.. Throat((50, 88, 42), 0.7f, 1.2f, 23), Rumble(500, 1.6f).Swell(0.2f)]);
    public static readonly Sound Growl = Dry(Firm, Throat((62, 72, 55), 0.65f, 0.5f, 19));
    /// <summary>
    /// Two barks: Later moves the whole second throat, tone and breath alike, to 0.24. It is
    /// pitched slightly lower, so that it does not sound like a plain repeat.
    /// </summary>
    public static readonly Sound Bark = Wet(Loud,
        [.. Throat((260, 420, 190), 1.1f, 0.06f, 70), .. Later(0.24f, Throat((250, 390, 170), 1.1f, 0.06f, 70))]);
    public static readonly Sound Howl = Wet(Firm,
        [Saw((300, 520, 430), 0.7f).Mouth((400, 560, 420), 950).Swell(0.25f, 0.6f).Wobble(5, 0.012f)]);
    public static readonly Sound Screech = Wet(Firm, [Saw((1700, 2500, 1400), 0.5f).Band(2900, 2).Swell(0.04f, 0.2f).Wobble(55, 0.05f)]);
    public static readonly Sound Caw = Wet(Firm,
        [.. Throat((430, 560, 380), 1.5f, 0.12f, 85), .. Later(0.33f, Throat((420, 530, 350), 1.5f, 0.14f, 85))]);
    public static readonly Sound Trumpet = Wet(Loud,
        [Saw((330, 620, 520), 0.4f).Band(1500, 2).Swell(0.06f, 0.5f).Wobble(27, 0.03f).Driven(4)]);
    public static readonly Sound Bleat = Wet(Firm,
        [Saw((270, 310, 250), 0.4f).Mouth(650, 1800).Swell(0.04f, 0.4f).Flutter(11, 0.7f).Wobble(11, 0.04f)]);
    public static readonly Sound Neigh = Wet(Firm,
        [Saw((700, 1150, 380), 0.5f).Mouth(800, (2200, 1400)).Swell(0.05f, 0.5f).Wobble(12, 0.1f)]);
    public static readonly Sound Croak = Dry(Firm, [Saw((70, 110, 80), 0.15f).Mouth((350, 600), 1100).Swell(0.02f, 0.2f).Flutter(26, 1)]);
    public static readonly Sound Snake = Dry(Soft, [Hiss(0.5f).Band((4500, 6500, 5000), 2).Swell(0.1f, 0.25f)]);
    /// <summary>
    /// Semitones need not be whole. These three copies start at about 190, 198 and 217 Hz, too
    /// close and uneven to form a chord, and their small delays keep them from starting as one.
    /// </summary>
    public static readonly Sound Swarm = Dry(Soft,
        Run(Saw((190, 240, 200), 0.4f).Band(1400).Swell(0.2f, 0.4f).Wobble(9, 0.04f), 0.04f, 0, 0.7f, 2.3f));
    public static readonly Sound Bite = Dry(Loud,
        [Snap(2800, 0.04f), Thump(200, 0.14f).At(0.04f), Crackle(600, 0.2f).Band(1500).At(0.04f)]);

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so renaming a field renames
    /// its sound. Leave the last argument out at the call.
    /// </summary>
    static Recipe Dry(float loudness, Strand[] strands, [CallerMemberName] string name = "") => new(name, loudness, 0, strands);

    /// <summary>
    /// Like Dry except for the 0.7 given where Dry gives 0; the name must come from the calling
    /// field here too, which is why neither method goes through the other.
    /// </summary>
    static Recipe Wet(float loudness, Strand[] strands, [CallerMemberName] string name = "") => new(name, loudness, 0.7f, strands);

    /// <summary>
    /// The attack comes before the decay in the arguments. The centre may be two or three values,
    /// and a middle one above both ends gives the rise and fall of something passing by.
    /// </summary>
    static Strand Air(Sweep centre, float attack, float decay) => Hiss(decay).Band(centre, 2.2f).Swell(attack);

    /// <summary>
    /// The pitch drops two octaves while the sound dies away: 140 Hz ends at 35 Hz. That fall is
    /// what makes a sine feel like an impact.
    /// </summary>
    static Strand Thump(float hertz, float decay, float gain = 1) => Sine((hertz, hertz * 0.25f), decay, gain * 0.8f).Driven(2);

    static Strand Snap(float hertz, float decay, float gain = 1) => Hiss(decay, gain).Band(hertz, 0.9f).Driven(2);

    /// <summary>
    /// Differs from Chime only in the values passed to Ring, so both can be tuned by pitch, decay
    /// and gain alone.
    /// </summary>
    static Strand Metal(float hertz, float decay, float gain = 1) => Sine(hertz, decay, gain).Ring(1.47f, 1.6f);

    /// <summary>
    /// The filter closes in two stages, 5000 to 1000 to 90 for example. Below 450 the middle value
    /// would lie under 90 and the filter would open again at the end.
    /// </summary>
    static Strand Rumble(float hertz, float decay) => Hiss(decay).Low((hertz, hertz * 0.2f, 90)).Driven(4);

    /// <summary>
    /// Both the rate of the crackle and the centre of its band fall, so pieces land densely and
    /// bright at first, then sparsely and dull.
    /// </summary>
    static Strand Debris(float decay) => Crackle((260, 25), decay, 0.7f).Band((2000, 800), 1);

    static Strand Bubble(float hertz) => Sine((hertz, hertz * 2.2f), 0.08f, 0.35f);

    static Strand Chime(float hertz, float decay, float gain = 1) => Sine(hertz, decay, gain).Ring(3, 0.7f);

    /// <summary>
    /// The hold goes to Swell and lengthens the note, while the decay stays at 0.3. The filter's
    /// sweep is fixed in hertz, so higher notes keep fewer of their overtones.
    /// </summary>
    static Strand Horn(float hertz, float hold, float gain = 1) =>
        Saw(hertz, 0.3f, gain).Low((900, 3200, 1300)).Swell(0.02f, hold).Wobble(5.5f, 0.004f);

    /// <summary>
    /// A beast's voice: a rough tone and its breath through one mouth, which is larger the lower <paramref name="mouth"/> is.
    /// </summary>
    static Strand[] Throat(Sweep pitch, float mouth, float hold, float roughness)
    {
        // Both resonances scale with the mouth. A longer hold also lengthens the attack and the
        // decay: 0.7 gives 0.085 and 0.54. The wobble runs at 1.37 times the flutter's rate so
        // that the two do not fall into step.
        var tone = Saw(pitch, 0.12f + hold * 0.6f).Mouth((450 * mouth, 760 * mouth, 420 * mouth), (1000 * mouth, 1300 * mouth, 850 * mouth))
            .Swell(0.015f + hold * 0.1f, hold).Flutter(roughness, 0.6f).Wobble(roughness * 1.37f, 0.07f).Driven(5);
        // The breath copies the finished tone and replaces only its wave and gain, so a change to
        // the shaping above reaches both.
        return [tone, tone with { Wave = Wave.Noise, Gain = 0.6f }];
    }

    /// <summary>One strand again and again, so many semitones from its own pitch each time.</summary>
    static Strand[] Run(Strand strand, float gap, params float[] semitones) =>
    [
        .. semitones.Select(semitone => MathF.Pow(2, semitone / 12)).Select((ratio, i) => strand with
        {
            Delay = strand.Delay + i * gap, Pitch = (strand.Pitch.From * ratio, strand.Pitch.Via * ratio, strand.Pitch.To * ratio),
        }),
    ];

    /// <summary>
    /// With no gap the copies start together. Semitones 0, 4 and 7 give three strands at 1, 1.26
    /// and 1.5 times the pitch, each at the strand's full gain.
    /// </summary>
    static Strand[] Chord(Strand strand, params float[] semitones) => Run(strand, 0, semitones);

    /// <summary>
    /// Adds to the delay that each strand already has, so the timing within the group is kept.
    /// </summary>
    static Strand[] Later(float delay, Strand[] strands) => [.. strands.Select(strand => strand.At(strand.Delay + delay))];
}
