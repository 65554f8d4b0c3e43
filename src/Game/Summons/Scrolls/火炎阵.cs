/*
 * Burns in a ring that stays on its owner, in a plain form and a larger one, and the clip's name
 * picks between their boxes and pass counts. Event 0 calls Follow, after which the base's Step
 * brings the effect to the owner on each update. Event 1 goes to Ignite for the opening hit, event
 * 2 places the ring's hit, and event 3 goes to BurnOn, which loops or ends the effect.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A ring of fire that goes where its owner goes. The wave battle's blessing is wider and lasts four times as long.</summary>
public sealed class 火炎阵 : 秘卷特效脚本
{
    static readonly 攻击框参数 起火 = 秘卷框 with
    {
        攻击框大小 = new(7, 2.5f), 对空范围 = (0, 5), 攻击伤害 = 100, 对未抓取 = Launch(8, "空中受击1"), 对浮空 = Launch(6, "空中受击1"),
        卡肉时间 = 0.1f, 命中特效 = ("属性", 1),
    };

    static readonly 攻击框参数 火环 = 起火 with
    {
        攻击框大小 = new(7.5f, 3), 对空范围 = (0, 7), 攻击伤害 = 50, 对浮空 = Float(4, "空中受击1"), 击退 = Push(8, 15), 卡肉时间 = 0.05f,
    };

    /// <summary>
    /// The 100 damage and the launches still come from 起火.
    /// </summary>
    static readonly 攻击框参数 祝福起火 = 起火 with { 攻击框大小 = new(12, 3.5f), 对空范围 = (0, 6), 攻击强度 = 0, 击退强度 = 0 };

    static readonly 攻击框参数 祝福火环 = 火环 with { 攻击框大小 = new(13, 4), 对空范围 = (0, 13), 攻击强度 = 0, 击退强度 = 0 };

    /// <summary>
    /// Each passes must equal the one that BurnOn gets for the same clip, as the picture's length
    /// is worked out from it.
    /// </summary>
    static readonly ClipSet Clips = [FireRing("火炎阵", radius: 3.5f, passes: 9), FireRing("火炎阵（Xevrandil）", radius: 6.2f, passes: 36)];

    static readonly Template Rings = EffectTemplate.Attack<火炎阵>("火炎阵", () => Clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.FireCast, [1] = Sfx.FireBurn };
        effect.命中音效 = new() { [0] = Sfx.FireHit };
    });

    public static Spell Entry => new("火炎阵", "火炎阵", cooldown: 30, "以烈火护身的秘卷。", "火环随身燃烧近四秒，把靠近的对手灼上半空。")
    {
        Icon = () => Icons.Skill(Glyph.Flame, Palette.Fire),
        Template = () => Rings,
        Cast = owner => owner.Conjure(Rings, owner.Ground),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("火炎阵" or "火炎阵（Xevrandil）", 0): 播放音效(0); Follow(绑定角色.底座位置); break;
            case ("火炎阵", 1): Ignite(起火); break;
            case ("火炎阵", 2): 生成攻击框(Ground, 火环); break;
            case ("火炎阵", 3): BurnOn(passes: 9); break;
            case ("火炎阵（Xevrandil）", 1): Ignite(祝福起火); break;
            case ("火炎阵（Xevrandil）", 2): 生成攻击框(Ground, 祝福火环); break;
            case ("火炎阵（Xevrandil）", 3): BurnOn(passes: 36); break;
        }
    }

    /// <summary>
    /// Four frames lead up to the loop and each pass takes six, from 4 to 10. At 15 a second, 9
    /// passes give 58 / 15 = 3.87 seconds and 36 give 220 / 15 = 14.67.
    /// </summary>
    static Clip FireRing(string name, float radius, int passes) => Sustained(name, 15, 11, seconds: (4 + passes * 6) / 15f,
            Seal(Palette.Fire, radius + 0.4f).OnGround(), Shockwave(Palette.Fire, radius + 1).Between(2, 14),
            Flames(Palette.Fire, 1.7f, 3).Faded(0.8f).Orbit((int)(radius * 1.8f), radius - 0.3f, 0.5f), Motes(Palette.Fire, radius * 2, 7),
            Sweep(Palette.Fire, radius).Every(12).Move((8, 0, 1), (20, 0, 3.5f)).FadeInOut())
        .Event(0, 0).Event(1, 1).Event(4, 2).Event(10, 3).Returns();

    void Ignite(攻击框参数 box)
    {
        Director.屏幕抖动("上下", 1);
        生成攻击框(Ground, box);
        播放音效(1);
    }

    void BurnOn(int passes)
    {
        // The count rises before the test, so passes is the number of ring hits: with 9, eight
        // calls jump back to frame 4, where event 2 strikes again, and the ninth ends the effect.
        if (++循环计数变量 >= passes) 对象池销毁();
        else 特效转阶段(当前动画名, 4);
    }
}
