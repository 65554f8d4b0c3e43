using static ScrollArena.Game.Art.Bones;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>畜生道's herd. Each beast comes beside her, under her where they meet, and over the foe it falls on or mauls.</summary>
static class KorvanthBeasts
{
    public const string SheetName = "KorvanthBeasts";

    const string Legs = "leg:far1 leg:far2 leg:2 leg:1";

    static readonly Palette Ember = BodyKit.畜生道.Colours;

    static readonly Creature Panda = new(SheetName, new("panda-arm:far", "panda", 150, -330), new("panda"),
        new("panda-head", "panda", 40, -400),
        new("panda-arm", "panda", -130, -330));

    static readonly Creature Chameleon = new(SheetName, new("curl", "chameleon", -230, -40), new("chameleon", Y: -200),
        new("chameleon-head", "chameleon", 170, -50));

    static readonly Creature Hound = new(SheetName,
        new("leg:far1", "hound", 150, 40), new("leg:far2", "hound", -150, 30), new("hound-tail", "hound", -230, -50), new("hound", Y: -270),
        new("leg:2", "hound", -190, 30), new("leg:1", "hound", 110, 40), new("hound-jaw", "hound-head", 60, 40),
        new("hound-head", "hound", 220, -90));

    static readonly Creature Bird = new(SheetName, new("wing:far", "crane", 40, -20, 25), new("crane"), new("wing", "crane", 0, 10, -40));

    public static Effect Pup => (Hound with { Scale = 0.45f }).Picture(Swing("hound-tail", 25, 6), Swing("hound-head", 5, 14));

    public static Effect Crane => Bird.Picture(Swing("wing wing:far", 42, 9));

    public static IEnumerable<Clip> Clips =>
    [
        Fx.Clip("熊猫", 30, 72, Fx.Drawing(Panda.Picture(Stretch(All, (8, 1.15f), (11, 0.75f), (18, 1)), Swing("panda-head", 7, 30),
                Swing("panda-arm panda-arm:far", 18, 20, lag: 0.5f))).Fall(11, 9).FadeOut())
            .OnLayer(Layer.Actors).UnderItsFighter().Events((5, 1), (9, 2), (12, 3), (12, 21), (67, 4)).Sound(9, Sfx.Quake).Returns(),
        Fx.Clip("变色龙", 30, 54, Tongue(10.5f, 1.2f, 3, 18), Tongue(5.5f, -1.6f, 18, 28), Tongue(9, 0.4f, 28, 40),
                Fx.Arc(Palette.Blossom, 8, 40, -25).At(0, 2.3f).Between(38, 46),
                Fx.Drawing(Chameleon.Picture(Fade(All, (0, 0), (5, 1), (46, 1), (54, 0)), Swing("curl", 10, 18),
                    Turn("chameleon-head", (6, -12), (18, 10), (28, -8), (36, -22), (41, 14), (50, 0)))).At(-5.6f))
            .OnLayer(Layer.Actors).UnderItsFighter()
            .Events((6, 1), (18, 2), (28, 3), (40, 4)).Sound(4, Sfx.Whip).Sound(38, Sfx.Whip).Returns(),
        Fx.Clip("地狱犬", 30, 118, Fx.Flames(Ember, 18, 2.6f).Faded(0.7f).Between(24, 104),
                Mauling(1.5f, from: 25, toss: 100, tailRaised: 60).At(-7.8f).FadeInOut(),
                Fx.SpeedLines(Ember, 14, 7).At(-4, 3.5f).Between(1, 18), Fx.Burst(Ember, 2.2f).At(-1, 4.4f).Every(8).Between(34, 98),
                Fx.Explosion(Ember, 6).At(2, 4).Between(100, 114))
            .OnLayer(Layer.Actors).UnderItsFighter().Events((2, 1), (14, 2), (17, 3), (20, 4), (25, 5), (100, 7), (106, 8))
            .Repeat(6, 34, 42, 50, 58, 66, 74, 82, 90).Animate(KeepHoundInSight, node => node.DrawnOffset = default)
            .Sound(0, Sfx.RoarHuge).Returns(),

        // Unprovoked, the pup charges and is gone by frame 20. A blow sends it on from frame 21.
        Fx.Clip("地狱犬小", 30, 72, (Mauling(0.75f, from: 20, toss: 60).At(-1) + Fx.Glint(Ember, 2).At(1.6f, 3).Between(0, 9)).Pop()
            .Between(0, 20.5f),
                Fx.SpeedLines(Ember, 12, 4).At(0, 2).Between(10, 20), Mauling(1, from: 4, toss: 41).At(-5.3f).FadeOut().Between(21, 72),
                Fx.Claw(Ember, 6).At(0, 3.5f).Every(7).Between(33, 61))
            .OnLayer(Layer.Actors).UnderItsFighter()
            .Resumes(21).Events((0, 0), (10, 1), (14, 3), (23, 4), (25, 5), (62, 7)).Repeat(6, 33, 40, 47, 54)
            .During(0, 14, (node, on) => node.Get<Trigger>()?.Enabled = on).Sound(0, Sfx.Growl).ReturnsAt(20).Returns(),
    ];

    /// <summary>
    /// The great hound is drawn from 12.6 units behind where it stands to 1 short of it, so that it comes on behind her and runs on
    /// past her. Against a wall the close view that follows its charge has no room behind her, and it comes on from that view's side.
    /// </summary>
    static void KeepHoundInSight(Node hound, float frame) => InSight.Keep(hound, hound.Turned ? -1 : 1, behind: 12.6f, ahead: -1);

    static Effect Tongue(float x, float y, float from, float until) =>
        Fx.Tendril(Palette.Blossom, x, y, 0.5f, 0.3f).At(-2.2f, 2.3f).Between(from, until);

    /// <summary>
    /// Runs, worries what it has caught from one frame, and flings it away on another. The great hound carries its tail raised like a
    /// flame by so many degrees, and wags it less, for at its length a low tail reached out of the close view that follows its charge.
    /// </summary>
    static Effect Mauling(float size, float from, float toss, float tailRaised = 0) => (Hound with { Scale = size }).Picture(
        Swing(Legs, 24, 8, lag: 0.3f), Bob("hound", 12, 8),
        Swing("hound-tail", 16 - tailRaised / 8, 8) + Turn("hound-tail", (0, tailRaised)), Swing("hound-head", 11, 8),
        Swing("hound-jaw", 13, 8),
        Turn("hound-jaw", (2, 14)), Turn("hound-head", (from, 8), (toss - 3, 16), (toss + 1, -42), (toss + 10, -10)));
}
