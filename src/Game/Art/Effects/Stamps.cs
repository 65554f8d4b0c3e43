/*
 * Looks up each drawing once in the sheet and shares it through static fields, so an effect such
 * as Particles can hold an Image and scale it by its radius.
 */
namespace ScrollArena.Game.Art;

/// <summary>White drawings to be tinted, about a unit in radius. They point right, except flames and spikes.</summary>
public static class Stamps
{
    /// <summary>
    /// Must stay above the images, since static fields are initialised in textual order and theirs
    /// index this sheet.
    /// </summary>
    public static readonly Sheet Sheet = Sheets.Get("Stamps");

    public static readonly Image
        Glow = Sheet["glow"], Dot = Sheet["dot"], Puff = Sheet["puff"], Mist = Sheet["mist"], Spark = Sheet["spark"], Star = Sheet["star"],
        Twinkle = Sheet["twinkle"], Flame = Sheet["flame"], Drop = Sheet["drop"], Bubble = Sheet["bubble"], Rock = Sheet["rock"],
        Shard = Sheet["shard"], Spike = Sheet["spike"], Leaf = Sheet["leaf"], Petal = Sheet["petal"], Feather = Sheet["feather"],
        Snowflake = Sheet["snowflake"], Needle = Sheet["needle"], Arrow = Sheet["arrow"], Blade = Sheet["blade"], Link = Sheet["link"],
        Plus = Sheet["plus"], Chevron = Sheet["chevron"], Swirl = Sheet["swirl"], Seal = Sheet["seal"], Wave = Sheet["wave"],
        Foam = Sheet["foam"];
}
