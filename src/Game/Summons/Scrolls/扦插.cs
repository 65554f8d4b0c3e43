/*
 * Holds foes with three grabs, 12 frames (0.4 s) apart, and tosses them up at frame 42. All four
 * boxes name the same Tag, which ties the later ones to the hold of the earlier ones. Only 生根, the
 * third grab, has a callback, so the cooldown cut and the weaker defence depend on that one
 * landing.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>Three thickets of stakes that pin a foe, weaken its defence and hasten the scroll's return.</summary>
public sealed class 扦插 : 秘卷特效脚本
{
    const string Tag = "扦插抓取";

    static readonly Sheet Art = Sheets.Get("扦插");

    /// <summary>
    /// The hold of 3 s outlasts the 36 frames (1.2 s) from this grab to 挑飞, so that the toss still
    /// finds the foe held.
    /// </summary>
    static readonly 抓取框参数 初刺 = 秘卷抓取 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 9), 攻击伤害 = 100, 抓取标志 = Tag, 破抓标志 = Tag, 抓取高度 = 1.2f, 对抓取受击动作 = "空中受击1", 抓取时间 = 3,
    };

    static readonly 抓取框参数 再刺 = 初刺 with { 对空范围 = (0, 8), 抓取高度 = 0.1f, 对抓取受击动作 = "地面受击1" };

    /// <summary>
    /// Built on 再刺, which is built on 初刺: a change to either reaches down here, and the three must
    /// stay in this order.
    /// </summary>
    static readonly 抓取框参数 生根 = 再刺 with { 攻击伤害 = 150, 对抓取受击动作 = "地面受击2", 命中回调 = "扦插命中" };

    static readonly 攻击框参数 挑飞 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(10, 2), 对空范围 = (0, 4), 持续时间 = 0.15f, 对抓取 = Launch(12, "空中受击1"), 破抓标志 = Tag,
        击退 = Push(5, 10), 卡肉时间 = 0.1f, 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// Each pair of stakes comes up two frames before its grab: 4, 16 and 28 against 6, 18 and 30.
    /// </summary>
    static readonly ClipSet Clips =
    [
        Clip("扦插", 30, 58, Crack(Palette.Wood, 5.5f), Stakes(4.6f, lean: 42, 1).Between(4, 50), Stakes(3, lean: 22, 1.15f).Between(16, 50),
                Stakes(1.5f, lean: -8, 1.3f).Between(28, 50), Debris(Palette.Earth, 4.5f).Every(12).Between(5, 41),
                Scatter(Stamps.Leaf, Palette.Wood, 6, 18, 0.5f).At(0, 3).Between(42, 58))
            .Event(0, 0).Event(6, 1).Event(18, 2).Event(30, 3).Event(42, 4).Returns(),
    ];

    static readonly Template Thicket = EffectTemplate.Attack<扦插>("扦插", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.WoodCast };
        effect.命中音效 = new() { [0] = Sfx.Stab, [1] = Sfx.WoodHit };
    });

    public static Spell Entry => new("扦插", "扦插", cooldown: 26, "落地即生根的枝条。", "木刺接连破土钉住对手，降低其防御；命中后本秘卷的冷却缩短六秒。")
    {
        Icon = () => Icons.Skill(Many(3, i => Drawing(Art["stake"]).Rotated(26 - 26 * i)).ToPicture(30, 1), Color.Hex(0x48883C), 0.25f,
            new(0, -260)),
        Template = () => Thicket,
        Cast = owner => owner.Conjure(Thicket, owner.Ahead(5)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("扦插", 0): 播放音效(0); break;
            case ("扦插", 1): 生成抓取框(Ground, 初刺); break;
            case ("扦插", 2): 生成抓取框(Ground, 再刺); break;
            case ("扦插", 3): 生成抓取框(Ground, 生根); Director.屏幕抖动("上下", 1); break;
            case ("扦插", 4): 生成攻击框(Ground, 挑飞); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Once() allows one reward per cast: with two foes held, 6 s come off once, and only the
        // first one reported loses defence.
        if (回调效果 != "扦插命中" || !Once()) return;
        绑定角色.秘卷冷却计时 -= 6;
        秘卷通灵功能.Instance.秘卷通灵加减防御(-0.1f, 6, 命中目标);
    }

    static Effect Stakes(float x, float lean, float size) => Drawing(Art["stake"]).Scaled(size).Rotated(lean).Emerge(5.5f * size, 0.08f)
        .At(x).BothWays();
}
