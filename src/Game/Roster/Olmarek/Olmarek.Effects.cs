using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>The river that the old ferryman has worked all his life, and that comes when his pole strikes.</summary>
static class OlmarekEffects
{
    public static readonly Sheet Sheet = Sheets.Get("OlmarekRiver");

    /// <summary>Green river water, darker than the sea and clouded with silt.</summary>
    public static readonly Palette River = new(0xEFFFF6, 0x5EC8B0, 0x2A9688, 0x1E4E50);

    public static readonly ClipSet Water =
    [
        Clip("撑篙浪", 30, 24, Wave(River, 6, 2.2f).At(2).Between(0, 18), Splash(River, 3).At(5).Between(4, 16), KickedDust(3, River).Between(0, 14))
            .OnLayer(Layer.Ground).Returns(),
        Clip("立篙水圈", 30, 24, Ring(River, 3.4f).OnGround().Between(0, 16), Splash(River, 3.2f).Between(0, 14), Pool(River, 3).Scaled(1, 0.4f).FadeOut())
            .OnLayer(Layer.Ground).Returns(),
        Clip("落篙水花", 30, 26, Splash(River, 4.4f).Between(0, 16), Shockwave(River, 4.2f).Between(0, 12), Crack(Palette.Earth, 2.2f))
            .OnLayer(Layer.Ground).Returns(),
        Clip("江潮", 30, 56, Wash(River.Dark.Fade(0.45f)).FadeInOut(), Many(4, i => Wave(River, 10, 5 + i).Faded(0.85f).At(-2 + 2.2f * i).Between(2 + 5 * i, 40 + 4 * i)),
                Splash(River, 6).Row(3, 4).At(2).Between(30, 50), Motes(River, 12, 6, 16).Between(0, 50))
            .OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>Behind him in the finisher picture: a crescent of river over his upturned boat.</summary>
    public static Effect Emblem => (Wave(River, 9, 3) + Ring(River, 3.6f)).Still() + ((Effect)Sheet["boat"]).Scaled(1.1f).At(0, -1.2f);
}
