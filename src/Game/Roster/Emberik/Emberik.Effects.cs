using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Emberik's moves look like: embers out of the ground he strikes, and cold blue rings of force.</summary>
static class EmberikEffects
{
    public static readonly Sheet Sheet = Sheets.Get("EmberikThings");

    public static readonly Palette
        Ember = new(0xFFF0C0, 0xFF8A2A, 0xE0501A, 0x5A1E10),
        Force = new(0xF0FCFF, 0x6CC8FF, 0x2C7CE8, 0x1C3A80),
        Cinder = new(0xE8D8C8, 0x6A4A3C, 0x8A3A20, 0x2A1A16);

    static readonly Effect Fist = Sheet["fist"], Brand = Sheet["brand"];

    public static Effect Emblem => Seal(Ember, 3).Still() + Brand.Scaled(0.9f).At(0, -0.4f);

    /// <summary>Cracks, dust and embers where a blow comes down, as big as the blow.</summary>
    public static Effect Quake(float radius) =>
        Crack(Cinder, radius).OnGround() + Shockwave(Ember, radius) + Debris(Cinder, radius * 0.8f, 8) + Sparks(Ember, radius * 0.6f, 10, 90, 120);

    /// <summary>The ring of force that finds a foe still free.</summary>
    static Effect ForceRing(Palette palette, float radius) =>
        (Ring(palette, radius, 0.2f).Grow((0, 0.2f), (6, 1)) + Glow(palette, radius * 0.6f).Faded(0.4f)).OnGround().FadeOut();

    /// <summary>Shown by the fighter.</summary>
    public static readonly ClipSet Visuals =
    [
        Clip("Prosvandel出场特效", 30, 16, Burst(Ember, 3.2f).At(0, 1.4f), Sparks(Ember, 4, 14, 90, 160).At(0, 0.5f)).Returns(),
        Clip("冲刺烟雾1", 30, 14, KickedDust(3.2f, Palette.Dust)).Returns(),
        Clip("Prosvandel子技能滤镜", 30, 20, Wash(Force.Dark.Fade(0.35f)).Between(0, 20), FocusLines(Force.Core.Fade(0.6f)).Between(0, 12))
            .OnLayer(Layer.Ground).Returns(),
        Clip("Prosvandel1技能特效", 30, 14, Arc(Ember, 4.6f, 160, 20, 0.5f).At(0, 2.2f), Fist.Scaled(1.2f).Pop().At(2.4f, 2.2f).Between(0, 8)).Returns(),
        Clip("Prosvandel2技能特效", 30, 14, Slash(Ember, 12, 20, 0.7f).At(0, 2.6f)).Returns(),
        Clip("Prosvandel2技能特效2", 30, 14, Slash(Ember, 10, -25, 0.5f).At(0.5f, 2.4f)).Returns(),
        Clip("Prosvandel2技能特效3", 30, 16, Burst(Ember, 2.6f).At(1.5f, 2.4f), Sparks(Ember, 5, 12).At(1.5f, 2.4f)).Returns(),
        Clip("Prosvandel1技能砸地特效", 30, 24, Quake(6), Dust(6, Palette.Dust).At(0, 0.4f)).Returns(),
    ];

    /// <summary>The ember that burns round him in his form: a low glow at the feet and a flicker over the shoulders.</summary>
    public static readonly ClipSet FormAura = [Loop("Tovrenask", 30, 36, Aura(Ember, 3.6f, 6).Faded(0.6f), Motes(Ember, 3.6f, 6, 14))];

    public static readonly ClipSet FormGround = [Loop("Tovrenask1", 30, 30, Glow(Ember, 2.6f).OnGround().Pulse(0.12f, 2).Faded(0.7f))];

    /// <summary>The rings and the companion figure, which strike for themselves.</summary>
    public static ClipSet Rings(Puppet body) =>
    [
        Clip("Prosvandel蓝圈特效", 30, 18, ForceRing(Force, 12)).Event(0, 0).Returns(),
        Clip("Zarmestol蓝圈2特效", 30, 18, ForceRing(Force, 12), Ring(Force, 8, 0.12f).OnGround().Grow((0, 1), (10, 0.4f)).FadeOut()).Event(0, 0).Returns(),
        // The figure of cinders that the puppet scroll raises: it strikes ahead, deeper, nearer and behind, three times over.
        Clip("Zarmestol召唤Zorvaine", 30, 120, Companion(body), Quake(3).Between(0, 16), ForceRing(Ember, 5).Between(0, 18))
            .Repeat(0, 12, 48, 84).Repeat(1, 20, 56, 92).Repeat(2, 28, 64, 100).Repeat(3, 36, 72, 108).Returns(),
    ];

    /// <summary>A figure of his own build, of cinder and smoke, that rises, strikes four times thrice and sinks.</summary>
    static Effect Companion(Puppet body)
    {
        var strikes = Motions.Punch(12) + Motions.Kick(20) + Motions.Hook(28) + Motions.Backfist(36) + Motions.Punch(48) + Motions.Kick(56)
            + Motions.Hook(64) + Motions.Backfist(72) + Motions.Punch(84) + Motions.Kick(92) + Motions.Hook(100) + Motions.Backfist(108)
            + Motion.Keys((116, Poses.Crouch));
        return (Drawing(body.Picture(strikes, 30, 120)).Tinted(Color.Hex(0xFF9A5A).Fade(0.7f)) + Smoke(1.6f, Cinder).At(0, 0.6f))
            .Fade((0, 0), (8, 1), (112, 1), (120, 0)).At(-1.6f, 0);
    }
}
