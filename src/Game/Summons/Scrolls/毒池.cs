/*
 * Lays a pool at the owner's own position that strikes once as the jar shatters and again on each
 * pass of a loop. The clip's numbered events drive it: B动画事件 answers event 1 with 泼毒, event 2 with
 * 毒泡 or 毒沼 by a random draw, and event 3 by jumping back. The passes are counted in 循环计数变量, which
 * 初始化 clears for each use.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A pool of poison that trips whoever stands in it.</summary>
public sealed class 毒池 : 秘卷特效脚本
{
    static readonly Sheet Art = Sheets.Get("毒池");
    static readonly Palette Venom = new(0xECFF9C, 0x68B838, 0x48A018, 0x28501C);

    static readonly 攻击框参数 泼毒 = 秘卷框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 1.8f), 持续时间 = 0.15f, 攻击伤害 = 80, 攻击强度 = 0, 击退 = Halt, 击退强度 = 0, 命中滤镜 = "闪绿",
        对浮空 = Launch(2, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击2"), 对躺地 = StandUp(1, "地面受击1"),
    };

    /// <summary>
    /// Keeps the 80 damage of 泼毒. Static fields initialise in text order, so a box must stay below
    /// the one it copies.
    /// </summary>
    static readonly 攻击框参数 毒沼 = 泼毒 with { 攻击框大小 = new(16, 3), 对站立 = Stagger(0.3f, "地面受击1"), 对躺地 = Launch(2, "空中受击1") };

    static readonly 攻击框参数 毒泡 = 毒沼 with { 持续时间 = 0.1f, 对站立 = Stagger(0.3f, "地面受击2") };

    static readonly ClipSet Clips =
    [
        Sustained("毒池", 10, 12, seconds: 6.2f, Pool(Venom, 8.4f).Scaled(1, 0.75f).Grow((0, 0.5f), (6, 0.55f), (12, 1)).Faded(0.85f)
            .Between(4, 186),
                Motes(Venom, 15, 2.5f, 16, Stamps.Bubble).Between(12, 186),
                Drawing(Art["jar"]).Swing((0, 30), (6, -20)).Fall(5, 6).At(1.5f, 0.8f).Between(0, 6),
                (Splash(Venom, 4) + Debris(Palette.Poison, 4, 9, Stamps.Shard).At(1.5f)).Between(6, 22))
            .Sound(2, Sfx.Shatter).Event(2, 1).Event(5, 2).Sound(5, Sfx.PoisonCast).Event(10, 3).OnLayer(Layer.Ground).Returns(),
    ];

    static readonly Template Mire = EffectTemplate.Attack<毒池>("毒池", () => Clips, effect =>
    {
        Art.Preload();
        effect.命中音效 = new() { [0] = Sfx.PoisonHit };
    });

    public static Spell Entry => new("毒池", "毒池", cooldown: 25, "一坛熬了百日的剧毒。", "在脚下化出宽阔的毒池，五秒多的时间里不断侵蚀并打断踏入的对手。")
    {
        Icon = () => Icons.Skill(Art["jar"], Color.Hex(0x508C28), 0.68f, new(0, -12)),
        Template = () => Mire,
        Cast = owner => owner.Conjure(Mire, owner.Ground),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("毒池", 1): 生成攻击框(Ground, 泼毒); break;
            case ("毒池", 2): 生成攻击框(Ground, MyTools.生成随机数(0, 1) == 1 ? 毒泡 : 毒沼); break;
            // Counts 0 to 9 jump, so ten times, and then the clip runs out. The jumps add 10 × 5
            // frames to the clip's 12, which at 10 a second makes the 6.2 seconds given to
            // Sustained; change them together.
            case ("毒池", 3): if (循环计数变量++ <= 9) 特效转阶段("毒池", 5); break;
        }
    }
}
