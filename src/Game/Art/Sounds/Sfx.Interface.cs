/*
 * Composes each sound once, as a static value, from a list of strands wrapped by Dry or Wet at a
 * named level. Run repeats a strand at a fixed time step and Chord stacks it at one moment, both
 * taking offsets in semitones, while At delays a single strand and Later a whole group. A Run or
 * Chord is passed as it is when it makes up the whole sound, and spread with two dots when it
 * joins other strands. No sound reads another, so they can be reordered freely.
 */
using static ScrollArena.Engine.Synthesis.Strand;

namespace ScrollArena.Game.Art;

// Menus, and the short phrases that open and close a fight.
public static partial class Sfx
{
    public static readonly Sound Hover = Dry(Faint / 2, [Sine(1570, 0.05f)]);
    public static readonly Sound Click = Dry(Faint, [Sine((1250, 1050), 0.08f).Ring(2.4f, 1), Snap(3500, 0.015f, 0.4f)]);
    public static readonly Sound Tick = Dry(Faint, [Sine(1900, 0.05f).Ring(2.4f, 1)]);
    /// <summary>
    /// The direction carries the answer: this climbs 7 semitones, from 784 to about 1175 Hz, while
    /// Back drops 5, from 660 to about 494 Hz.
    /// </summary>
    public static readonly Sound Confirm = Wet(Soft, Run(Chime(784, 0.25f), 0.07f, 0, 7));
    public static readonly Sound Back = Dry(Soft, Run(Triangle(660, 0.14f), 0.06f, 0, -5));
    public static readonly Sound Refuse = Dry(Soft, Run(Square(175, 0.06f).Low(1300).Swell(0.004f, 0.06f), 0.13f, 0, -2));
    public static readonly Sound Page = Dry(Faint, [Air((1500, 4500), 0.05f, 0.14f), Crackle(500, 0.15f, 0.3f).High(3000)]);
    public static readonly Sound Coin = Wet(Soft, [Crackle(200, 0.1f, 0.3f).High(5000), .. Run(Metal(2350, 0.28f), 0.045f, 0, 3, 7)]);
    public static readonly Sound Pick = Wet(Firm,
        [Thump(200, 0.16f), Air((2000, 6000), 0.02f, 0.15f), .. Chord(Chime(587, 0.45f, 0.4f), 0, 7, 12)]);
    public static readonly Sound Pickup = Wet(Soft, Run(Chime(1047, 0.22f), 0.045f, 0, 4, 9, 12));
    /// <summary>
    /// The delay is set on the chime before Run copies it, so it moves the whole run: the five
    /// notes start at 0.12, 0.20, 0.28, 0.36 and 0.44 s, after the metal.
    /// </summary>
    public static readonly Sound Unlock = Wet(Firm, [Metal(620, 0.08f), .. Run(Chime(659, 0.7f).At(0.12f), 0.08f, 0, 5, 7, 12, 17)]);
    public static readonly Sound Chest = Wet(Firm,
        [Saw((35, 80), 0.15f).Band(700, 6).Swell(0.03f, 0.15f).Driven(4), .. Run(Chime(880, 0.6f, 0.5f).At(0.25f), 0.06f, 0, 4, 7, 14)]);
    /// <summary>
    /// An offset of -6 is half an octave, so the tone swings between 520 and about 368 Hz, starting
    /// anew every 0.24 s.
    /// </summary>
    public static readonly Sound Warning = Wet(Firm, Run(Square(520, 0.08f).Low(2000).Swell(0.01f, 0.16f), 0.24f, 0, -6, 0, -6));
    public static readonly Sound Swap = Wet(Firm, [Air((3000, 600, 3500), 0.06f, 0.3f), .. Run(Chime(587, 0.3f, 0.3f), 0.1f, 0, 5)]);

    /// <summary>
    /// Three drum beats at 0, 0.13 and 0.26 s lead to the stroke at 0.45 s. The horns stand outside
    /// Later and carry that delay themselves, so change both values together.
    /// </summary>
    public static readonly Sound Start = Wet(Huge,
    [
        .. Run(Thump(170, 0.25f), 0.13f, 0, 0, 2),
        .. Later(0.45f, [Thump(140, 0.6f), Sine(147, 1.5f, 0.6f).Ring(1.41f, 5), Hiss(1, 0.3f).High(4500)]),
        .. Chord(Horn(294, 0.45f, 0.35f).At(0.45f), -12, 0, 7, 12),
    ]);
    /// <summary>
    /// Six horn notes start 0.15 s apart, the last at 0.75 s, with a drum on every third step. The
    /// closing chord and its chimes both wait for 0.95 s, written once in Later and once in At.
    /// </summary>
    public static readonly Sound Victory = Wet(Loud,
    [
        .. Run(Horn(294, 0.07f), 0.15f, 0, 4, 7, 9, 7, 14), .. Run(Thump(150, 0.3f), 0.45f, 0, 0, -2),
        .. Later(0.95f, [Hiss(1.4f, 0.3f).High(5000), .. Chord(Horn(294, 1, 0.5f), -12, 4, 7, 12)]),
        .. Run(Chime(1175, 0.8f, 0.3f).At(0.95f), 0.09f, 0, 4, 7, 12),
    ]);
    /// <summary>
    /// Four falling notes start at 0, 0.36, 0.72 and 1.08 s, so the chord at 1.45 s comes about
    /// where a fifth would. Its offset of 3 makes it minor, where Victory has 4 for major.
    /// </summary>
    public static readonly Sound Defeat = Wet(Firm,
    [
        .. Run(Triangle(440, 0.5f).Swell(0.03f, 0.15f).Wobble(5, 0.008f), 0.36f, 0, -2, -4, -6),
        .. Later(1.45f, [Sine(73, 2, 0.7f).Ring(1.41f, 4), .. Chord(Saw(147, 1.2f, 0.5f).Low((900, 300)).Swell(0.05f, 0.5f), 0, 3, 7, 12)]),
    ]);
    /// <summary>
    /// The last chord holds a 5 in place of a 3 or 4, so it is neither minor nor major.
    /// </summary>
    public static readonly Sound Draw = Wet(Firm,
        [.. Run(Horn(294, 0.12f), 0.26f, 0, 5, 2), .. Chord(Horn(294, 0.7f, 0.5f).At(0.8f), -12, 0, 5, 7)]);
    public static readonly Sound Lottery = Wet(Firm,
        [.. Run(Chime(523, 0.4f), 0.05f, 0, 2, 4, 7, 9, 12, 14, 16, 19, 24), Air((1500, 8000), 0.4f, 0.4f)]);
    /// <summary>
    /// Six horn notes at a step of 0.11 s fill 0.66 s, and the chord lands at 0.7 s. The ten chimes
    /// start with it and carry on until the last one enters at 1.51 s.
    /// </summary>
    public static readonly Sound Jackpot = Wet(Loud,
    [
        .. Run(Horn(392, 0.05f), 0.11f, 0, 4, 2, 7, 4, 9),
        .. Later(0.7f, [Thump(150, 0.5f), .. Chord(Horn(392, 1, 0.5f), -12, 4, 7, 12)]),
        .. Run(Chime(1568, 0.4f, 0.5f).At(0.7f), 0.09f, 0, 7, 4, 12, 7, 16, 9, 14, 12, 19),
    ]);
}
