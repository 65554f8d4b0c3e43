/*
 * Grabs foes with the downstroke at frame 13, holds them, and tosses them up at frame 28 with a
 * box that names the same Tag. The reward hangs on the grab alone: its callback halves the
 * cooldown that is left and raises the owner's attack, once per cast. The toss has no callback.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A sword as long as half the stage. A hit halves the scroll's cooldown and sharpens its owner.</summary>
public sealed class 斩龙剑 : 秘卷特效脚本
{
    const string Tag = "斩龙剑抓取";

    static readonly Sheet Art = Sheets.Get("斩龙剑");

    /// <summary>
    /// The hold of 2 s is longer than the 15 frames (0.5 s) until 挑起, whose launch is set for held
    /// foes.
    /// </summary>
    static readonly 抓取框参数 劈落 = 秘卷抓取 with
    {
        攻击框大小 = new(18, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 300, 抓取标志 = Tag, 破抓标志 = Tag,
        抓取高度 = 0.2f, 对抓取受击动作 = "空中受击1", 抓取时间 = 2, 抓取前方偏移 = 4, 抖动 = NoShake, 命中特效 = ("打击", 6), 命中回调 = "斩龙命中",
    };

    static readonly 攻击框参数 挑起 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(17, 2.5f), 对空范围 = (0, 4), 持续时间 = 0.15f, 攻击伤害 = 200,
        对抓取 = Launch(15, "空中受击1"), 破抓标志 = Tag, 击退 = Push(5, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 6),
    };

    /// <summary>
    /// The swing keys match the events: the blade falls from 108 to -4 between frames 10 and 14,
    /// around the grab at 13, and rises between 27 and 32, around the toss at 28.
    /// </summary>
    static readonly ClipSet Clips =
    [
        Clip("斩龙剑", 30, 42, Crack(Palette.Holy, 3.2f).Row(3, 4.5f).At(4).Between(14, 42),
            Arc(Palette.Holy, 14.5f, 80, -4, 0.2f).At(0.8f, 1.6f).Between(11, 20),
                Drawing(Art["sword"]).Pop().Swing((0, 75), (10, 108), (14, -4), (27, -5), (32, 50)).At(0.8f, 1.6f),
                Fx.Slam(Palette.Holy, 5).At(10.5f).Between(14, 32), Arc(Palette.Spirit, 13, -5, 50, 0.16f).At(0.8f, 1.6f).Between(28, 38))
            .Event(0, 1).Event(13, 2).Event(28, 3).Returns(),
    ];

    static readonly Template Sword = EffectTemplate.Attack<斩龙剑>("斩龙剑", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.Roar, [1] = Sfx.RoarHuge, [3] = Sfx.Unsheathe, [4] = Sfx.Slam };
        effect.命中音效 = new() { [0] = Sfx.CutHeavy, [1] = Sfx.CutMedium };
    });

    public static Spell Entry => new("斩龙剑", "斩龙剑", cooldown: 15, "相传斩过恶龙的巨剑。", "巨剑劈下压住对手再将其挑飞；命中后本秘卷的冷却减半，攻击略微提高。")
    {
        Icon = () => Icons.Skill(Drawing(Art["sword"]).Scaled(0.6f, 1).At(-3.9f).Rotated(45).ToPicture(30, 1), Color.Hex(0x28508C), 0.16f),
        Template = () => Sword,
        Cast = owner => owner.Conjure(Sword, owner.Ground),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("斩龙剑", 1): 播放音效(3); break;
            case ("斩龙剑", 2):
                生成抓取框(Ahead(6.5f), 劈落);
                Director.屏幕抖动("两次", 2);
                Director.屏幕抖动("上下", 2);
                // Picks between the roars at 0 and 1. The range must not grow past them, because
                // index 2 has no entry.
                播放音效(MyTools.生成随机数(0, 1));
                播放音效(4);
                break;
            case ("斩龙剑", 3): 生成攻击框(Ahead(7.5f), 挑起); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "斩龙命中" || !Once()) return;
        // Halves what is left at the hit, not the full 15: 14 becomes 7. Without Once(), a second
        // foe would halve it again to 3.5.
        绑定角色.秘卷冷却计时 /= 2;
        秘卷通灵功能.Instance.秘卷通灵加攻击(0.05f, 10, 绑定角色);
    }
}
