/*
 * Plays a sound and calls the owner's own 霸体(4); no effect is sent out, so the entry sets no
 * Template.
 */
namespace ScrollArena.Game.Summons;

/// <summary>Four seconds of super armour.</summary>
public static class 霸体
{
    public static Spell Entry => new("霸体", "霸体", cooldown: 30, "使身躯坚如金石的秘卷。", "获得四秒霸体，不会被普攻和技能打断。")
    {
        Icon = () => Icons.Skill(Glyph.Shield, Palette.Holy),
        Cast = owner =>
        {
            秘卷通灵功能.播放音效("霸体");
            owner.霸体(4);
        },
    };
}
