/*
 * Does all its work inside Cast, where three cooldown timers go by reference to Shorten, while the
 * clip is only a picture that follows the owner and raises no events.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>Takes six seconds off the cooldowns of both skills and the ultimate.</summary>
public static class 复
{
    static readonly ClipSet Clips =
    [
        Clip("复", 30, 28, Seal(Palette.Heal, 2.6f).OnGround().At(0, -1), Motes(Palette.Heal, 3.6f, 5.5f).At(0, -1),
            Arc(Palette.Heal, 2.8f, 90, 450, 0.14f).At(0, 1.4f).Between(2, 20),
            Stamp(Icons.Of(Glyph.Hourglass), Palette.Heal, 1.3f).Swing((6, 0), (18, 180)).Pop().At(0, 4.8f)).Returns(),
    ];

    static readonly Template Rewind = EffectTemplate.Visual("复", () => Clips);

    public static Spell Entry => new("复", "复", cooldown: 25, "让光阴倒流片刻的秘卷。", "两个技能与奥义的冷却各缩短六秒。")
    {
        Icon = () => Icons.Skill(Glyph.Hourglass, Palette.Heal),
        Template = () => Rewind,
        Cast = owner =>
        {
            owner.生成纯特效(Rewind, "复", owner.Ahead(0, 1), "跟随角色");
            秘卷通灵功能.播放音效("灵力");
            Shorten(ref owner.一技能冷却计时);
            Shorten(ref owner.二技能冷却计时);
            Shorten(ref owner.奥义冷却计时);
        },
    };

    /// <summary>
    /// Holds the result between 0.1 and 99: 15 becomes 9, while 4 would come to -2 and becomes 0.1.
    /// </summary>
    static void Shorten(ref float cooldown) => cooldown = Math.Clamp(cooldown - 6, 0.1f, 99);
}
