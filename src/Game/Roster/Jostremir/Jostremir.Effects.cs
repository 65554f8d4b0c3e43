using ScrollArena.Game.Summons;
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Jostremir's needles, fire and water look like, and his toad, small beside him or giant behind the ultimate.</summary>
static class JostremirEffects
{
    public static readonly Palette Steel = new(0xFFFFFF, 0xDFE6EC, 0x8CA0B4, 0x3C4858), Ember = new(0xFFF0B0, 0xFF8A2A, 0xE04A14, 0x7A1E1A);
    public static readonly Palette Earth = Palette.Earth, Toadwater = new(0xF0FFF0, 0x7ADCC8, 0x2CA8A0, 0x1C5C58);

    public static readonly Creature Toad = new("JostremirToad",
        new("leg:far", "body", -130, 40, 8), new("body", Y: -110), new("tongue", "head", 190, 10), new("jaw", "head", 0, 10),
        new("head", "body", 210, -60), new("leg", "body", -160, 50))
    { Scale = 0.42f };

    static readonly Creature GiantToad = Toad with { Scale = 1.5f };

    public static Sheet Sheet => Toad.Sheet;

    /// <summary>A thrown needle, with the glint of its point.</summary>
    public static Effect Needle(float length, float degrees, float width = 0.35f) =>
        Slash(Steel, length, degrees, width) + Glint(Steel, 0.5f).At(length / 2);

    /// <summary>The ball he curls up into, rolling about its own centre.</summary>
    public static Effect BigBall => (Orb(Earth, 1.7f) + Ring(Ember, 1.8f, 0.1f).Spin(1.2f) + Glow(Ember, 2).Faded(0.4f)).Scaled(1.5f).At(0, 2.4f);

    public static Effect Spray => Breath(Toadwater, 7, 1.8f) + Sparks(Toadwater, 3, 10, 0, 50);

    public static Effect NeedleGuard => (Spikes(Steel, 3, 3.2f, 9) + Ring(Steel, 1.6f).Faded(0.5f)).At(0.6f, 0.4f).Pulse(0.05f, 4);

    public static Effect SoundWave => Many(4, i => Ring(Toadwater, 1.5f + i * 1.6f, 0.14f).Scaled(0.5f, 1).At(2 + i * 2.4f).Between(i * 3, 10 + i * 3));

    /// <summary>The smoke, craters and filters that his moves leave.</summary>
    public static ClipSet Visuals =>
    [
        Clip("出场滤镜", 30, 20, ScreenFlash(Ember.Core.Fade(0.35f)), FocusLines(Ember.Dark.Fade(0.6f))).Returns(),
        Clip("Jostremir消失烟", 30, 18, Smoke(1.8f, Palette.Smoke).At(0, 1.6f), KickedDust(2.2f).BothWays()).Returns(),
        Clip("下砸特效出场改", 30, 24, Crack(Earth, 3.5f), Dust(4), Shockwave(Ember, 3.5f)).Returns(),
        Clip("下砸特效", 30, 24, Crack(Steel, 3), Dust(3.5f), Shockwave(Steel, 3.2f)).Returns(),
        Clip("下砸特效红", 30, 24, Crack(Ember, 3), Dust(3.5f), Shockwave(Ember, 3.2f), Flames(Palette.Fire, 2.5f, 2).Between(0, 16)).Returns(),
        Clip("Jostremir掉拖鞋", 30, 30, Stamp(Stamps.Puff, Earth, 0.6f).Fall(6, 12).Between(0, 24), Motes(Ember, 2, 4, 6)).Returns(),
        Clip("JostremirGarvessa炸坑", 30, 36, Crack(Earth, 5), Debris(Earth, 5, 14), Dust(6), Explosion(Ember, 3.5f).Between(0, 16)).Returns(),
        Clip("JostremirUrsolvik炸坑", 30, 30, Crack(Earth, 4.5f), Debris(Earth, 4.5f, 10), Dust(5)).Returns(),
    ];

    /// <summary>Each covers its boxes' reach on the frames on which they live.</summary>
    public static ClipSet Attacks =>
    [
        Clip("Ombrisk改", 30, 22, Many(7, i => Needle(7, i * 7 % 12 - 6).At(3 + i * 1.6f, 1.8f + i % 3 * 0.5f).Between(i, 8 + i)),
                Flurry(Steel, 16, 3, 12).At(8, 2.4f).Between(6, 16))
            .Event(2, 1).Event(9, 2).Sound(2, Sfx.Whoosh).Sound(9, Sfx.WhooshHeavy).Returns(),
        Clip("普攻6a火", 30, 24, Breath(Palette.Fire, 14, 1.8f).At(0.5f, 2.2f).Between(1, 18), Flames(Ember, 3, 2.5f).At(13, 0).Between(8, 22))
            .Event(2, 1).Event(10, 2).Sound(2, Sfx.FireCast).Returns(),
        Clip("Hurmane改", 30, 36, Breath(Palette.Fire, 20, 2.4f).At(0.5f, 2.4f).Between(2, 26), Flames(Palette.Fire, 4, 3).At(18, 0).Between(10, 32),
                Glow(Ember, 3).At(1, 2.4f).Between(0, 26))
            .Event(3, 1).Event(14, 2).Sound(3, Sfx.FireCast).Sound(14, Sfx.Explosion).Returns(),
        Clip("荡秋千后续水坑", 30, 40, Many(5, i => Splash(Toadwater, 1.6f + i * 0.2f).At(2 + i * 2).Between(i * 5, 14 + i * 5)),
                Pool(Toadwater, 5).Scaled(1.2f, 0.4f).At(6).Between(0, 40).FadeOut())
            .Event(1, 1).Event(6, 2).Event(11, 3).Event(16, 4).Event(21, 5).Sound(1, Sfx.WaterHit).Returns(),
    ];

    /// <summary>
    /// The giant toad rises behind him and leaps high over the held foe, up where the close-up looks for it, comes down on the foe,
    /// stamps it into the ground, leaps again as high as the second close-up looks, and falls on it with a blast that throws it up.
    /// </summary>
    public static ClipSet UltimateBackground =>
    [
        Clip("Jostremir奥义蛤蟆背景", 30, 120,
                ((Effect)GiantToad.Picture(Move(All, (0, -300, 300), (10, -300, 0), (15, -280, -1250), (19, -250, -1350), (24, -150, -350),
                        (27, -150, 0), (56, -150, 0), (68, -150, -150), (78, -120, -1850), (92, -80, -1950), (96, 0, 0), (110, 0, 0)),
                    Turn("jaw", (0, 0), (6, 28), (30, 28), (36, 0)), Turn("body", (90, -6), (96, 4), (104, 0)), Grow("tongue", (0, 0.01f))))
                    .FadeInOut(),
                SoundWave.Scaled(1.6f).At(0, 1.2f).Between(6, 30), Shockwave(Toadwater, 6).Between(27, 41), Crack(Earth, 6).Between(27, 110),
                Explosion(Toadwater, 5).Between(96, 112), Wash(Toadwater.Dark.Fade(0.35f)).Between(0, 110))
            .Event(0, 1).Event(6, 2).Event(10, 3).Event(19, 4).Event(28, 5).Event(70, 33).Event(96, 6).Event(100, 7).Event(106, 8)
            .Sound(0, Sfx.Roar).Sound(27, Sfx.Slam).Sound(96, Sfx.Explosion).Returns(),
    ];

    // The toad's own clips. Its master chooses them; each ends back in the idle, whose last event starts it over.
    public static ClipSet ToadClips =>
    [
        Clip("蛤蟆待机", 30, 40, Sitting(Bob("body", 6, 40), Turn("jaw", (0, 0), (20, 6), (40, 0)))).Event(40, 2),
        Clip("蛤蟆出场", 30, 24, Sitting(Turn("jaw", (0, 0), (3, 30), (14, 30), (18, 0))).Arrives(1.5f),
                SoundWave.At(1, 0.6f).Between(2, 14))
            .Event(3, 1).Event(20, 2).Sound(3, Sfx.Croak),
        Clip("蛤蟆1a", 30, 14, Sitting(Move(All, (0, 0, 0), (3, 0, -80), (7, 0, 0)), Turn("head", (0, 0), (3, -12), (7, 0))),
                Burst(Palette.Impact, 0.8f).At(2, 0.8f).Between(4, 9))
            .Event(2, 1).Event(9, 2).Event(11, 11),
        Clip("蛤蟆2a", 30, 20, Sitting(Move(All, (0, 0, 0), (3, 0, -60), (6, 0, 0), (9, 0, -60), (12, 0, 0))),
                Burst(Palette.Impact, 0.8f).At(2, 0.8f).Between(3, 7), Burst(Palette.Impact, 1).At(2, 0.8f).Between(10, 14))
            .Event(2, 1).Event(6, 2).Event(9, 3).Event(16, 4),
        Clip("蛤蟆4a", 30, 18, Sitting(Move(All, (0, 0, 0), (2, 0, -30), (5, 0, 0), (8, 0, -50), (11, 0, 0)), Turn("body", (0, 10), (4, -10), (8, 10), (12, 0))),
                SpeedLines(Palette.Impact, 4, 1.5f).At(-2, 0.8f).Between(2, 12))
            .Event(2, 1).Event(7, 2).Event(15, 4),
        Clip("蛤蟆喷水", 30, 24, Sitting(Turn("jaw", (0, 0), (4, 30), (14, 30), (18, 0))), Breath(Toadwater, 8, 1.6f).At(1.2f, 0.8f).Between(4, 16))
            .Event(5, 1).Event(20, 2).Sound(5, Sfx.WaterHit),
        Clip("蛤蟆吐舌", 30, 80, Toad.Acts(Turn("jaw", (0, 0), (4, 25), (62, 25), (70, 0)), Grow("tongue", (0, 0.01f), (6, 1.6f), (58, 1.6f), (64, 0.4f), (72, 0.01f)),
                    Bob("body", 4, 12), Grow("body", (58, 1), (62, 1.15f), (68, 1))).At(-1.2f),
                Splash(Toadwater, 2).At(6, 0.8f).Between(62, 74))
            .Event(6, 2).Event(70, 4).Event(78, 5).Sound(6, Sfx.Whip).Sound(70, Sfx.WaterHit),
        // It leaves, or hops back to its master, only once his fifth hit can no longer swap the form.
        Clip("蛤蟆退场", 30, 22, Sitting(Turn("jaw", (0, 0), (2, 30), (10, 30), (14, 0))).Grow((12, 1), (16, 0.4f), (17, 1)),
                Smoke(1.6f, Palette.Smoke).At(0, 0.8f).Between(12, 22), SoundWave.At(0.5f, 0.6f).Between(0, 12))
            .Event(1, 1).Event(14, 3).Event(16, 4).Event(18, 5).Sound(1, Sfx.Croak),
    ];

    /// <summary>The toad with its tongue in, a little behind its master's heels; its boxes stay at its base.</summary>
    static Effect Sitting(params BoneMotion[] motions) => Toad.Acts([.. motions, Grow("tongue", (0, 0.01f))]).At(-1.2f);

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => ((Effect)GiantToad.Picture(Grow("tongue", (0, 0.01f)))).At(3.4f, -0.4f).Still() + Glow(Ember, 3).At(3.4f, 1.5f).Still()
        + Needle(10, -20, 0.5f).At(0, 1).Still(0.5f);
}
