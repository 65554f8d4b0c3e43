/*
 * Strikes a single time, with no loop and no movement. Strike builds both clips with the same
 * timing, so they differ only in palette and in the box they lead to. B动画事件 plays the thunder at
 * event 0 and places 落雷 or 天雷 at event 4, so whoever casts the effect sets its strength by the
 * clip it names.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A bolt from the sky that stuns. The endless trial strikes with a stronger one.</summary>
public sealed class 雷电击 : 秘卷特效脚本
{
    static readonly 攻击框参数 落雷 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(4, 2.2f), 持续时间 = 0.3f, 攻击伤害 = 300, 卡肉时间 = 0.05f, 击退 = Push(2, 10),
        对浮空 = Launch(10.5f, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = StandUp(1.5f, "地面受击2"),
        抖动 = ("单次", 2), 命中滤镜 = "闪蓝",
    };

    /// <summary>
    /// Changes only the damage, so a new reach or stagger in 落雷 carries over to this one.
    /// </summary>
    static readonly 攻击框参数 天雷 = 落雷 with { 攻击伤害 = 666 };

    static readonly ClipSet Clips = [Strike("雷电击", Palette.Lightning), Strike("雷电击（无尽）", Palette.Holy)];

    static readonly Template Bolts = EffectTemplate.Attack<雷电击>("雷电击", () => Clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.Thunder };
        effect.命中音效 = new() { [0] = Sfx.LightningHit };
    });

    public static Spell Entry => new("雷电击", "雷电击", cooldown: 15, "引下九天之雷的秘卷。", "在身前落下雷电，使站立的对手麻痹一秒半。")
    {
        Icon = () => Icons.Skill(Glyph.Bolt, Palette.Lightning),
        Template = () => Bolts,
        Cast = owner => owner.Conjure(Bolts, owner.Ahead(3)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("雷电击" or "雷电击（无尽）", 0): 播放音效(0); break;
            case ("雷电击", 4): 生成攻击框(Ground, 落雷); break;
            case ("雷电击（无尽）", 4): 生成攻击框(Ground, 天雷); break;
        }
    }

    /// <summary>
    /// Event 4 sits on frame 4, one frame after the bolt appears and 4 / 30 = 0.13 seconds into the
    /// clip.
    /// </summary>
    static Clip Strike(string name, Palette palette) => Clip(name, 30, 20,
            Seal(palette, 2.4f).OnGround().Between(0, 14), Thunder(palette).Between(3, 16), Crackle(palette, 2.2f).At(0, 2).Between(4, 20))
        .Event(1, 0).Event(4, 4).Returns();
}
