/*
 * Adds two to the owner's 当前奥义点数, then shows a short visual and plays a sound. Nothing here
 * strikes, so the template comes from Visual and no script answers events.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>Two ultimate points at once.</summary>
public static class 灵力
{
    /// <summary>
    /// Cast spawns the visual 1.5 up, so the seal and the aura are set 1.5 down to come out level
    /// with the owner.
    /// </summary>
    static readonly ClipSet Clips =
    [
        Clip("灵力", 30, 26, Seal(Palette.Spirit, 2.8f).OnGround().At(0, -1.5f), Aura(Palette.Spirit).At(0, -1.5f),
            Orb(Palette.Spirit, 0.6f).Orbit(2, 3, 2).Grow((6, 1), (18, 0.1f)).At(0, 1).Between(0, 18),
            (Ring(Palette.Spirit, 3.2f) + Glint(Palette.Spirit, 2.4f)).At(0, 1).Between(16, 26)).Returns(),
    ];

    static readonly Template Surge = EffectTemplate.Visual("灵力", () => Clips);

    public static Spell Entry => new("灵力", "灵力", cooldown: 20, "封存着天地灵气的秘卷。", "立即获得两点奥义点。")
    {
        Icon = () => Icons.Skill(Glyph.Orb, Palette.Spirit),
        Template = () => Surge,
        Cast = owner =>
        {
            owner.当前奥义点数 += 2;
            owner.生成纯特效(Surge, "灵力", owner.Ahead(0, 1.5f));
            秘卷通灵功能.播放音效("灵力");
        },
    };
}
