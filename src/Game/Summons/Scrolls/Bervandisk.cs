/*
 * Takes a foe through three boxes in one clip: a grab that lifts it, a second grab that holds it
 * at ground level, and a hit that lets it go. The clip's events call B动画事件 for each, and 抓取回调
 * weakens the foe when the second grab takes hold. The boxes share Tag, which ties the release to
 * the hand's own catch.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A giant's hand that snatches a foe up and slams it down, cracking its defence. The stick aims it.</summary>
public sealed class Bervandisk : 秘卷特效脚本
{
    const string Tag = "Bervandisk抓取";

    static readonly Sheet Art = Sheets.Get("Bervandisk");

    static readonly 抓取框参数 攫起 = 秘卷抓取 with
    {
        攻击框大小 = new(9, 3), 对空范围 = (0, 13), 攻击伤害 = 150, 抓取标志 = Tag, 破抓标志 = Tag,
        抓取高度 = 5, 对抓取受击动作 = "空中受击1", 抓取时间 = 3, 抓取前方偏移 = -2, 命中音效索引 = 1, 命中特效 = NoSpark,
    };

    /// <summary>
    /// Copies the first grab but adds the callback, so the loss of defence comes with the slam and
    /// not with the lift.
    /// </summary>
    static readonly 抓取框参数 掼地 = 攫起 with
    {
        攻击框大小 = new(8, 3), 对空范围 = (0, 9), 攻击伤害 = 250, 抓取高度 = 0, 对抓取受击动作 = "地面受击2", 抓取前方偏移 = -1,
        抖动 = ("单次", 2), 命中音效索引 = 2, 命中滤镜 = "闪红", 抓取回调 = "Bervandisk减防",
    };

    static readonly 攻击框参数 松手 = 秘卷框 with
    {
        攻击框大小 = new(4, 2), 攻击伤害 = 100, 攻击强度 = 2, 对抓取 = Launch(8, "空中受击1"), 破抓标志 = Tag,
        击退 = NoPush, 击退强度 = 2, 抖动 = ("单次", 1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Art must be set above this, as the drawings read it at once. The fist's keys count from
    /// frame 9: it is highest at 9 + 14 = 23 and down at 9 + 18 = 27, so the slam's event at 25
    /// falls within the drop.
    /// </summary>
    static readonly ClipSet Clips =
    [
        Clip("Bervandisk", 30, 54, Seal(Palette.Impact, 4.6f).OnGround().At(-2).Between(0, 30),
                Drawing(Art["open"]).Move((0, -1, 13), (6, -2, 2.5f), (9, -3, 3.5f)).Between(0, 9),
                Drawing(Art["fist"]).Move((0, -3.5f, 5), (2, -4, 6.4f), (14, -4.2f, 7.2f), (18, -2, 2)).Trail(2).Shake(0.04f)
                    .Between(9, 38),
                Drawing(Art["open"]).Move((0, -2, 2.6f), (16, -2, 12)).FadeOut().Between(38, 54),
                Dust(4.5f).At(-2).Between(7, 20), Fx.Slam(Palette.Earth, 5).At(-1.5f).Between(27, 50))
            .Event(8, 1).Event(25, 2).Event(38, 3).Returns(),
    ];

    static readonly Template Hand = EffectTemplate.Attack<Bervandisk>("Bervandisk", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.WhooshHeavy, [1] = Sfx.Quake };
        effect.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.Grab, [2] = Sfx.Slam };
    });

    /// <summary>
    /// With no input the hand is cast 7 ahead; an input of (1, 0) shifts it by 3, and (0, 1) by
    /// 2.5.
    /// </summary>
    public static Spell Entry => new("Bervandisk", "巨灵掌", cooldown: 28, "借来山神一只手的秘卷。", "巨掌抓起前方的对手砸向地面，并削弱其防御；方向键可调整落点。")
    {
        Icon = () => Icons.Skill(Art["open"], Color.Hex(0xB06830), 0.24f, new(0, -110)),
        Template = () => Hand,
        Cast = owner => owner.ConjureAloud(Hand, owner.Ahead(7) + owner.输入方向 * new Vector2(3, 2.5f)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Bervandisk", 1): 特效单次限位(0); 播放音效(0); 生成抓取框(Ahead(-2), 攫起); break;
            case ("Bervandisk", 2): 生成抓取框(Ahead(-1), 掼地); 播放音效(1); Director.屏幕抖动("上下", 2); break;
            case ("Bervandisk", 3): 生成攻击框(Ahead(-2), 松手); break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "Bervandisk减防") 秘卷通灵功能.Instance.秘卷通灵加减防御(-0.2f, 3, 命中目标);
    }
}
