/*
 * Loops a half-second clip that burns nearby foes once per pass, then switches to a second clip
 * with two bursts. B动画事件 drives it: it renews the follow, raises the boxes and counts the passes
 * in 循环计数变量. No event here looks at the owner's state, so a blow to the owner does not hold back
 * the bursts.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>Burning charms circle their owner for three seconds and then burst, whatever is being done to the owner meanwhile.</summary>
public sealed class 反 : 秘卷特效脚本
{
    static readonly Sheet Art = Sheets.Get("反");

    static readonly 攻击框参数 灼符 = 秘卷框 with
    {
        攻击框大小 = new(6, 2.5f), 持续时间 = 0.1f, 攻击伤害 = 50, 对未抓取 = DamageOnly, 击退 = NoPush, 命中特效 = ("属性", 1),
    };

    static readonly 攻击框参数 初爆 = 秘卷框 with
    {
        攻击框大小 = new(8, 3), 对空范围 = (0, 7), 攻击伤害 = 200, 对未抓取 = Launch(5, "空中受击1"), 对浮空 = Launch(4, "空中受击1"),
        击退 = Push(5, 10), 卡肉时间 = 0.1f, 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    /// <summary>
    /// Takes its hit effect and filter from 初爆, and lands 11 frames (about 0.37 s) after it.
    /// </summary>
    static readonly 攻击框参数 终爆 = 初爆 with
    {
        攻击框大小 = new(10, 4), 对空范围 = (0, 10), 攻击伤害 = 500, 对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(14, "空中受击1"),
        击退 = Push(15, 10), 卡肉时间 = 0.2f,
    };

    static readonly ClipSet Clips =
    [
        Sustained("反", 30, 15, seconds: 9, Ring(Palette.Fire, 3.2f).OnGround().Every(15).At(0, 2.3f),
            Charms.Grow((0, 0), (6, 1)).At(0, 2.3f))
            .Event(0, 0).Event(4, 1).Event(15, 2).Loops(),
        Clip("反爆炸", 30, 34, Charms.Grow((0, 1), (4, 0.3f)).At(0, 2.3f).Between(0, 4),
            Explosion(Palette.Fire, 4).At(0, 2.5f).Faded(0.8f).Between(3, 15),
                Shockwave(Palette.Fire, 6).Between(14, 30), Explosion(Palette.Fire, 5.2f).At(0, 3.2f).Faded(0.85f).Between(14, 34))
            .Event(3, 1).Event(14, 2).Sound(14, Sfx.ExplosionHuge).Returns(),
    ];

    static readonly Template Ward = EffectTemplate.Attack<反>("反", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.Explosion };
        effect.命中音效 = new() { [0] = Sfx.FireHit };
    });

    public static Spell Entry => new("反", "反", cooldown: 22, "专候对手近身的火符。", "火符绕身灼烧三秒后连爆两次，即使自己正在挨打也照样引爆。")
    {
        Icon = () => Icons.Skill(Many(3, i => Drawing(Art["charm"]).At(0, 0.5f).Rotated(32 - 32 * i)).ToPicture(30, 1), Color.Hex(0xB03060),
            0.68f, new(0, -45)),
        Template = () => Ward,
        Cast = owner => owner.ConjureAloud(Ward, owner.Ahead(0, 2)),
    };

    static Effect Charms => (Flames(Palette.Fire, 0.9f, 1.9f).At(0, -0.6f) + Drawing(Art["charm"]).Sway(10, 2)).Orbit(4, 2.7f, 0.9f);

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("反", 0): Follow(绑定角色.Node); break;
            // Centred on the owner's own ground, since the effect was conjured 2 off it.
            case ("反", 1): 生成攻击框(绑定角色.Ground, 灼符); break;
            // The old count is compared, so five passes see 0 to 4 and loop on, and the sixth sees
            // 5 and bursts. Six passes of 15 frames at 30 a second make the 3 s.
            case ("反", 2): if (循环计数变量++ > 4) 特效转阶段("反爆炸"); break;
            case ("反爆炸", 1): 播放音效(0); 生成攻击框(绑定角色.Ground, 初爆); Director.屏幕抖动("两次", 2); break;
            case ("反爆炸", 2): 生成攻击框(绑定角色.Ground, 终爆); break;
        }
    }
}
