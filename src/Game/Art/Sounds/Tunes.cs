/*
 * Writes the game's tunes as Song values, which Named turns into sounds once, when the class is
 * initialised. A song gives a tempo, a tonic, a mode and one or eight bars for each part;
 * Song.Arrange repeats and layers these into 28 bars. Scenes take Select and Codex directly, a
 * menu's tune by index and a map's by name, while SoundLibrary collects them through All.
 */
using static ScrollArena.Game.Art.Band;

namespace ScrollArena.Game.Art;

/// <summary>The game's music. Play a tune on a looping <see cref="SoundSource"/>.</summary>
public static partial class Tunes
{
    /// <summary>
    /// Semitones from the A of 440 Hz, so C is about 262 Hz. Song plays the bass an octave lower
    /// for a tonic above 2, which here means HighC and HighD.
    /// </summary>
    const int C = -9, D = -7, E = -5, F = -4, G = -2, A = 0, B = 2, HighC = 3, HighD = 5;

    /// <summary>
    /// Chords need eight digits, one a bar, and a sung line needs eight bars between its strokes,
    /// or Arrange throws. The chorus's last four chords, 3745 here, also carry the interlude. At
    /// 132 beats a minute a bar lasts 1.82 seconds and the tune about 51.
    /// </summary>
    public static Sound Select { get; } = new Song(132, G, Dorian)
    {
        Verse = ("11441175", Pulse, "1.13 .45. | 7.5. 4534 | 4.46 .1'6. | 5-4. 6-.. | 1.13 .45. | 1'.7. 5457 | 2'.7. 4-2. | 5-.5 7542"),
        Chorus = ("37413745", Brass,
            "5--7 --3'- | 2'--7 --4- | 6--1' --6- | 5--- .345 | 7--3' --5'- | 4'--2' --7- | 1'-6- 4-6- | 5--- --.."),
        Bass = (GrowlBass, "1..1 ..1' . .1.1 5.7."), Figure = (Marimba, ".5 1'5 .3' 1'5"), Pad = (Organ, ".[357] .. [357]. .."),
        Drums = ("K..k S... ..K. S..s", "Hhh. Hhh. Hhh. Hh.h", "K..k S... SsS. TtTt", "C"),
    }.Named(nameof(Select));

    public static Sound Codex { get; } = new Song(84, F, Major)
    {
        Verse = ("16421651", Zither,
            "3-56 5-32 | 1-6,1 3--- | 6-1'6 5-61' | 2--3 2--- | 3-56 1'-2'1' | 6-53 6--- | 5-32 5,-6,2 | 1--- ----"),
        Chorus = ("45364255", Flute,
            "6--1' 2'-1'6 | 5--6 2'--- | 3'-2'3' 5-35 | 6--- --56 | 1'--2' 1'-6- | 2'-1'6 2--3 | 5-65 2-32 | 5--- --.."),
        Bass = (PluckedBass, "1--5 1'-5-"), Figure = (Harp, "15 1'2' 3'- 1'5"), Pad = (Glass, "[15]"),
        Drums = ("d... w..w", "..r. ..rr", "d..t w.ww", "j"),
    }.Named(nameof(Codex));

    /// <summary>
    /// The position in this array is the number Menu takes, and the names follow it, so insert or
    /// reorder with care.
    /// </summary>
    static readonly Sound[] Menus =
    [
        new Song(92, A, Minor)
        {
            // The flute sings this alone at first; when the verse returns, the chorus's fiddle
            // doubles it an octave lower.
            Verse = ("16371645", Flute,
                "5--- 1'-75 | 6--5 3--- | 3-57 3'-2'7 | 2'--- --.7 | 1'--3' 2'-1'7 | 1'-6- 3--5 | 4-61' 6-43 | 5--- --.."),
            Chorus = ("67316451", Fiddle,
                "1'--1' 3'-1'- | 2'--2' 4'-2'- | 5'--- 3'-2'3' | 1'--- 5--7 | 1'-3'- 4'-3'1' | 6--1' 4--6 | 5-7- 2'-7- | 1'--- --.."),
            Bass = (RoundBass, "1--- --5,-"), Figure = (Zither, "15 1'5 2'5 3'5"), Pad = (Strings, "[135]"),
            Drums = ("D..d t...", "..j. ..rr", "D..d ttTT", "g"),
        }.Named("Menu0"),
        new Song(116, D, Dorian)
        {
            Verse = ("17411735", Brass,
                "5--5 1'--7 | 7-4- 2--4 | 6--6 1'-64 | 5--- --34 | 5--5 1'--2' | 4'-2'- 7--2' | 3'--2' 7-5- | 5--- --.."),
            Chorus = ("34713451", Fiddle,
                "7-3'- 2'3'5'- | 4'--3' 1'-6- | 7-2'- 1'2'4'- | 3'--2' 1'-5- | 5-7- 3'--2' | 1'-6- 4-61' | 2'--1' 7-57 | 1'--- --.."),
            Bass = (PluckedBass, "1-11 5-1-"), Figure = (Lute, "1.11 5.55 1'.1'1' 5.35"), Pad = (Choir, "[15]"),
            Drums = ("D.dd S..d", "r.rr r.rr", "D.dd S.ss SsSs TtDD", "C"),
        }.Named("Menu1"),
        new Song(108, E, Minor, Beats: 3)
        {
            Verse = ("14731451", Fiddle, "5-1'-2'3' | 4'--3'1'- | 2'-7-47 | 5---.5 | 3'-2'-1'5 | 6--1'4'- | 2'-5-72' | 1'---.."),
            Chorus = ("63476255", Bells, "3'-1'-6- | 7-5-3- | 461'-4'3' | 2'---7- | 1'-3'-6'- | 4'-2'-6- | 572'-5'4' | 2'---7-"),
            Bass = (RoundBass, "1--.5,-"), Figure = (Harp, "151' 3'1'5"), Pad = (Strings, ".[35][35]"),
            Drums = ("K. w. w.", ".. rr r.", "K. tt TT", "j"),
        }.Named("Menu2"),
        new Song(124, G, Major)
        {
            Verse = ("11641251", Reed,
                "1'-65 3-56 | 5-32 1--. | 6.61' 6535 | 6-1'- 6--. | 5.56 1'-3'2' | 2'-1'6 2--3 | 5.65 2'-1'6 | 1'--- --.."),
            Chorus = ("64156425", Zither,
                "3'3'2'1' 6-61' | 1'1'65 6--. | 5561' 3'-2'1' | 2'-5- 2'--. | 6'6'5'3' 3'-2'3' | 1'-61' 6-5- | 6-2'- 1'6 53 | 5-55 2'-.."),
            Bass = (PluckedBass, "1.5, . 1.5,1"), Figure = (Lute, ".1' 5 1' .1' 5 3"), Pad = (Organ, ".[15].[15]"),
            Drums = ("D.t. Ddt.", "w.ww .wW.", "DdDd TtTt", "C"),
        }.Named("Menu3"),
    ];

    /// <summary>
    /// SoundLibrary.All gets its music only from here, so a tune kept outside Menus and Maps has to
    /// be added by hand.
    /// </summary>
    public static IEnumerable<Sound> All => [Select, Codex, .. Menus, .. Maps];

    /// <summary>
    /// The modes give the semitones of degrees 1 to 7 above the tonic. They are computed properties
    /// because the tunes above use them during static initialisation: fields declared down here
    /// would still be null then.
    /// </summary>
    static int[] Major => [0, 2, 4, 5, 7, 9, 11];

    static int[] Lydian => [0, 2, 4, 6, 7, 9, 11];

    static int[] Mixolydian => [0, 2, 4, 5, 7, 9, 10];

    static int[] Dorian => [0, 2, 3, 5, 7, 9, 10];

    static int[] Minor => [0, 2, 3, 5, 7, 8, 10];

    static int[] HarmonicMinor => [0, 2, 3, 5, 7, 8, 11];

    static int[] Phrygian => [0, 1, 3, 5, 7, 8, 10];

    /// <summary>
    /// Phrygian with its third raised from 3 to 4.
    /// </summary>
    static int[] Desert => [0, 1, 4, 5, 7, 8, 10];

    /// <summary>
    /// Takes 0 to 3; any other number throws.
    /// </summary>
    public static Sound Menu(int backdrop) => Menus[backdrop];

    /// <summary>A map's music, by its short name ("雪地") or its resource name ("地图（雪地）").</summary>
    public static Sound ForMap(string map) =>
        Array.Find(Maps, tune => map == tune.Name || map == $"地图（{tune.Name}）")
        ?? throw new ArgumentException($"No music for {map}", nameof(map));
}
