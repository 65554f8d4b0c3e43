using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>The blue breath of spirit that rises round Jelvaro, and the ground that breaks under him.</summary>
static class JelvaroEffects
{
    public static readonly Sheet Sheet = Sheets.Get("JelvaroStone");

    /// <summary>His spirit: a deep mountain blue, paler than a flame and darker than the sky.</summary>
    public static readonly Palette Spirit = new(0xF2FBFF, 0x5CB8FF, 0x2A6CF0, 0x1B2F7A);

    static readonly Palette Rock = new(0xE8DCC4, 0xA8906C, 0x7C6448, 0x453425);

    static readonly Effect Boulder = Sheet["boulder"];

    static readonly Image Shard = Sheet["shard"];

    /// <summary>The pit that a stamp leaves.</summary>
    public static readonly ClipSet Pits =
    [
        Clip("砸地坑", 30, 36, Crack(Rock, 2.2f), Slam(Rock, 2.4f).Between(0, 16), Debris(Rock, 3, 8, Shard).Between(0, 22), Dust(2.4f, Palette.Dust).Between(2, 30))
            .OnLayer(Layer.Ground).Returns(),
    ];

    public static readonly ClipSet Breath =
    [
        Clip("灵力散发蓝", 30, 24, Aura(Spirit, 2.6f, 4.6f).FadeInOut(), Ring(Spirit, 2.2f).OnGround().Between(0, 14), Motes(Spirit, 3, 5, 10).Between(0, 24))
            .Returns(),
    ];

    /// <summary>The great craters: the ground stamped in, split open, and broken by his fall from the sky.</summary>
    public static readonly ClipSet Craters =
    [
        Clip("砸地大坑1烟雾", 30, 30, Crack(Rock, 3), Slam(Rock, 3.4f).Between(0, 14), Smoke(2.4f, Palette.Dust).Between(2, 30), Debris(Rock, 4, 10, Shard).Between(0, 24))
            .OnLayer(Layer.Ground).Returns(),
        Clip("砸地大坑2", 30, 30, Crack(Rock, 2.4f), Shockwave(Spirit, 3).Between(0, 14), Spikes(Rock, 4, 1.6f, 5).Between(0, 20), KickedDust(3, Palette.Dust).Between(0, 20))
            .OnLayer(Layer.Ground).Returns(),
        Clip("砸地大坑3烟雾", 30, 48, Crack(Rock, 5), Slam(Spirit, 6).Between(0, 16), Shockwave(Spirit, 7).Between(2, 22),
                Spikes(Rock, 9, 2.4f, 9).Between(0, 30), Boulder.Scaled(0.7f).Emerge(1.6f).Row(2, 9).At(-4.5f).Between(2, 40),
                Smoke(4, Palette.Dust).Between(4, 48), Debris(Rock, 7, 16, Shard).Between(0, 34))
            .OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>Behind him in the finisher picture: a boulder held up in a ring of spirit.</summary>
    public static Effect Emblem => (Glow(Spirit, 4) + Ring(Spirit, 3.4f)).Still() + Boulder.Scaled(1.1f).At(0, -1.4f);

    /// <summary>Round his fists while he strikes.</summary>
    public static Effect Fist(float radius) => Glint(Spirit, radius * 0.6f) + Burst(Spirit, radius);
}
