/*
 * Sends out three copies of one effect from a single cast, told apart by 特殊序号. They play the same
 * clip, but event 0 lets the first two skip part of its opening wait, so they land in turn without
 * a timer. Event 1 sounds the bow as an arrow starts to fall, and event 2 strikes as it lands.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>Three fire arrows that land one beyond the other, each driving its victim under the next.</summary>
public sealed class 豪火矢 : 秘卷特效脚本
{
    static readonly Sheet Art = Sheets.Get("豪火矢");

    static readonly 攻击框参数 火矢 = 秘卷框 with
    {
        攻击框大小 = new(7.5f, 2.5f), 对空范围 = (0, 8.5f), 攻击伤害 = 250, 对未抓取 = Launch(8, "空中受击1"), 对浮空 = Launch(9, "空中受击1"),
        击退 = Push(25, 5), 命中特效 = ("属性", 1),
    };

    /// <summary>
    /// Pushes with 10 in place of 25, as no further arrow follows for the victim to be driven
    /// under.
    /// </summary>
    static readonly 攻击框参数 末矢 = 火矢 with
    {
        攻击伤害 = 300, 对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(14, "空中受击1"), 击退 = Push(10, 15), 卡肉时间 = 0.1f,
    };

    // The first seven frames are a wait, of which the nearer arrows skip more.
    static readonly ClipSet Clips =
    [
        Clip("豪火矢", 15, 21, Seal(Palette.Fire, 3.2f).OnGround().Between(7, 14),
                (Comet(Palette.Fire, 0.9f, 5).At(-0.6f) + Art["arrow"]).Rotated(-62).Fall(13, landsAt: 4, fromX: -7).Between(7, 11),
                Drawing(Art["arrow"]).At(0.8f).Rotated(-62).FadeOut().Between(11, 21),
                Flames(Palette.Fire, 6.5f, 4.5f).Faded(0.8f).Between(11, 20),
                (Shockwave(Palette.Fire, 4.5f) + Explosion(Palette.Fire, 3.6f).At(0, 2.4f)).Between(11, 18))
            .Event(0, 0).Event(7, 1).Event(11, 2).Sound(11, Sfx.ExplosionSmall).Returns(),
    ];

    static readonly Template Arrows = EffectTemplate.Attack<豪火矢>("豪火矢", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.Bow };
        effect.命中音效 = new() { [0] = Sfx.FireHit };
    });

    public static Spell Entry => new("豪火矢", "豪火矢", cooldown: 20, "自天而降的三支火箭。", "三支火矢由近及远依次落下，按住上下可使落点斜向排开。")
    {
        Icon = () => Icons.Skill(Drawing(Art["arrow"]).At(2.3f).Rotated(-45).Row(2, 1.1f, 1.1f).ToPicture(30, 1), Color.Hex(0xD84818),
            0.29f, new(55, -55)),
        Template = () => Arrows,
        Cast = owner =>
        {
            // Read once, so the three share one slant. A fan of 1 puts them at (3, 0), (7.5, 2)
            // and (13, 4) from the owner; with 0 they land in line at 3, 9 and 15.
            float fan = owner.输入方向.Y;
            owner.生成攻击特效(Arrows, "豪火矢", owner.Ahead(3), 特殊序号: 1);
            owner.生成攻击特效(Arrows, "豪火矢", owner.Ahead(fan != 0 ? 7.5f : 9, 2 * fan), 特殊序号: 2);
            owner.生成攻击特效(Arrows, "豪火矢", owner.Ahead(fan != 0 ? 13 : 15, 4 * fan), 特殊序号: 3);
        },
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            // The strike is on frame 11 at 15 a second, so number 1 lands after 4 frames (0.27 s),
            // number 2 after 7 (0.47 s) and number 3, which does not jump, after 11 (0.73 s).
            case ("豪火矢", 0): if (特殊序号 is 1 or 2) 特效转阶段("豪火矢", 特殊序号 == 1 ? 7 : 4); break;
            case ("豪火矢", 1): 播放音效(0); 特效单次限位(0); break;
            case ("豪火矢", 2): Director.屏幕抖动("上下", 1); 生成攻击框(Ground, 特殊序号 == 3 ? 末矢 : 火矢); break;
        }
    }
}
