/*
 * Throws foes off with one box, then lives on as a looping aura while the boost lasts. Event 1
 * starts the sequence that adds the boost, waits ten seconds and gives the effect back to the
 * pool; OnReturn takes the same amounts off again. The first clip has no Returns(), since event 2
 * leads it into 怒持续 at frame 20.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A burst of rage that throws foes off, and then ten seconds of greater damage and critical chance.</summary>
public sealed class 怒 : 秘卷特效脚本
{
    static readonly 攻击框参数 怒吼 = 秘卷框 with
    {
        攻击框大小 = new(4, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 200, 对未抓取 = Launch(10, "空中受击1"), 对浮空 = Launch(9, "空中受击1"),
        击退 = Push(15, 10), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中滤镜 = "闪红",
    };

    static readonly ClipSet Clips =
    [
        Clip("怒", 30, 20, Charge(Palette.Blood, 3).At(0, 2.3f).Between(0, 6), Pillar(Palette.Blood, 3.4f, 8).Faded(0.55f).Between(4, 20),
                Shockwave(Palette.Blood, 3.5f).Between(5, 18), Stamp(Icons.Of(Glyph.Mask), Palette.Blood, 2).Pop().At(0, 6).Between(4, 20))
            .Event(0, 0).Event(5, 1).Event(20, 2),
        Loop("怒持续", 30, 38, Aura(Palette.Blood).Faded(0.75f)),
    ];

    static readonly Template Rage = EffectTemplate.Attack<怒>("怒", () => Clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.Rage };
        effect.命中音效 = new() { [0] = Sfx.HitHeavy };
    });

    public static Spell Entry => new("怒", "怒", cooldown: 26, "点燃心头怒火的秘卷。", "震飞身边的对手，随后十秒内伤害提高两成，暴击率提高一成。")
    {
        Icon = () => Icons.Skill(Glyph.Mask, Palette.Blood),
        Template = () => Rage,
        Cast = owner =>
        {
            owner.Conjure(Rage, owner.Ground);
            // The 6 times only this marker; the boost runs on the sequence's own 10 s.
            owner.ShowCommonEffect("buff特效", "攻击增加", owner.Ground, "跟随角色")?.定时销毁(6);
        },
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("怒", 0): 播放音效(0); Follow(绑定角色.Node); break;
            case ("怒", 1): Director.屏幕抖动("上下", 1); 生成攻击框(Ground, 怒吼); StartSequence(怒强化攻击协程(10)); break;
            case ("怒", 2): 特效转阶段("怒持续"); break;
        }
    }

    // The boost is taken back here, so that it cannot become permanent when something cuts the effect short.
    protected internal override void OnReturn()
    {
        base.OnReturn();
        // 是否触发 is set when Once() lets the boost in, so an effect cut short before frame 5 takes
        // nothing off. It is read after base.OnReturn(), which must therefore leave it as it is.
        if (是否触发) Boost(-1);
    }

    IEnumerator<Wait> 怒强化攻击协程(float time)
    {
        if (Once()) Boost(1);
        yield return Wait.Seconds(time);
        对象池销毁();
    }

    /// <summary>
    /// Adds or takes off fixed amounts, so other changes made to the two values meanwhile survive:
    /// a bonus of 0.1 goes to 0.3 and back.
    /// </summary>
    void Boost(int sign)
    {
        绑定角色.伤害加成 += sign * 0.2f;
        绑定角色.暴击率 += sign * 10;
    }
}
