/*
 * Runs the summoned cockerel Harvisk from a single clip whose numbered events drive its moves and
 * hits. Casting Entry conjures the Cockerels template, whose setup fills the sound and effect
 * tables that later calls read by number. As the clip plays, B动画事件 receives each event, moves the
 * bird and spawns an attack box, and on the three crow events it also calls HurryAllies. The frame
 * constants feed both the drawings and the events, which keeps a hit and its picture on the same
 * frame.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A golden cockerel. It pecks its way forward twice, then crows three times at the sunrise; each crow knocks foes down and hurries
/// the skills of its own side that stand near.
/// </summary>
public sealed class Harvisk : 通灵特效脚本
{
    /// <summary>
    /// Frames of the clip. A peck's frame sets the event that spawns its box, the head's motion in
    /// Strut and the drawn Peck together, so change it here and not in one of those places.
    /// </summary>
    const float PecksAt = 10, PecksAgainAt = 20, LeavesAt = 90;

    /// <summary>
    /// The crows stand 16 frames apart, as long as each Crow is drawn: 40 to 56, 56 to 72, 72 to
    /// 88, done before the bird leaves at 90. A fourth entry would be drawn, but would spawn no box
    /// without an event and a case of its own.
    /// </summary>
    static readonly float[] CrowsAt = [40, 56, 72];

    /// <summary>How near, along and across the stage, a fighter must stand to be hurried.</summary>
    static readonly Vector2 Hearing = new(13, 3);

    /// <summary>
    /// Seconds taken off by one crow; a fighter in reach of all three has 4.5 taken off. The text
    /// in Entry repeats the number.
    /// </summary>
    const float Hurry = 1.5f;

    static readonly 攻击框参数 啄 = 通灵框 with
    {
        攻击框大小 = new(4, 2), 对空范围 = (0, 3), 攻击伤害 = 60,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Launch(8, "空中受击1"),
        击退 = Push(15, 10), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 0, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// Damage, size and push follow 啄. Static fields are set in written order, so this has to stay
    /// below the box it copies.
    /// </summary>
    static readonly 攻击框参数 再啄 = 啄 with { 对站立 = Stagger(1.5f, "地面受击2"), 抖动 = ("单次", 1) };

    static readonly 攻击框参数 鸣 = 通灵框 with
    {
        攻击框大小 = new(22, 5), 对空范围 = (0, 12), 攻击伤害 = 80,
        对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击2"), 对躺地 = Launch(12, "空中受击1"),
        击退 = Push(5, 10), 卡肉时间 = 0.1f, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// The closing crow keeps the 80 damage and the size of 鸣, but launches airborne foes with 8
    /// instead of 6 and doubles 卡肉时间 from 0.1 to 0.2.
    /// </summary>
    static readonly 攻击框参数 长鸣 = 鸣 with
    {
        对浮空 = Launch(8, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Launch(11, "空中受击1"), 卡肉时间 = 0.2f, 抖动 = ("单次", 2),
    };

    static readonly Creature Body = new("Harvisk",
        new("tail", "body", -170, -40), new("leg:far", "body", 40, 80, 6), new("body", Y: -250), new("leg", "body", -30, 84, -6),
        new("head", "body", 150, -110), new("wing", "body", 40, -30)) { Scale = 1.05f };

    static readonly Template Dawn = EffectTemplate.Visual("Harvisk晨光", () => DawnClips);

    /// <summary>
    /// The keys are the numbers used elsewhere: 播放音效 reads 特效音频, and a box's 命中音效索引 picks from
    /// 命中音效, so 啄 with index 0 sounds Sfx.Stab.
    /// </summary>
    static readonly Template Cockerels = Body.Summon<Harvisk>("Harvisk", () => Clips, cockerel =>
    {
        cockerel.通用特效预制体 = [Dawn];
        cockerel.特效音频 = new() { [0] = Sfx.Whoosh, [1] = Sfx.Caw.Pitched(1.6f), [2] = Sfx.Screech.Pitched(0.8f) };
        cockerel.命中音效 = new() { [0] = Sfx.Stab, [1] = Sfx.SonicHit };
    });

    public static Spell Entry => new("Harvisk", "报晓金鸡", cooldown: 35, "它一开嗓，连太阳都得提早起床。",
        "向前啄击两下，再三度高声啼鸣震倒周围的对手；每次啼鸣使附近己方的技能冷却缩短1.5秒。")
    {
        Icon = () => Body.Medallion(0xF2B63C, 150, -400, 0.4f),
        Template = () => Cockerels,
        Cast = owner => owner.Conjure(Cockerels, owner.Ahead(1)),
    };

    /// <summary>
    /// Built on first read and then kept. The third crow (i == 2) is drawn at 1.2, so its shockwave
    /// measures 11 × 1.2 = 13.2.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("Harvisk", 30, LeavesAt + Summoning.SmokeFrames,
                Sunrise.Between(CrowsAt[0] - 6, LeavesAt), Strut.Shadowed(2.4f).Arrives(3).Leaves(LeavesAt, 3.2f),
                Peck.Between(PecksAt, PecksAt + 6), Peck.Between(PecksAgainAt, PecksAgainAt + 6),
                Layers([.. CrowsAt.Select((at, i) => Crow(i == 2 ? 1.2f : 1).Between(at, at + 16))]))
            .Event(PecksAt, 1).Event(PecksAgainAt, 2).Event(CrowsAt[0], 3).Sound(CrowsAt[0], Sfx.Screech.Pitched(0.8f))
            .Event(CrowsAt[1], 4).Event(CrowsAt[2], 5).Sound(LeavesAt, Sfx.Smoke).Returns(),
    ];

    /// <summary>
    /// HurryAllies asks for this clip by its name, so the two strings must stay equal.
    /// </summary>
    static ClipSet DawnClips => field ??=
    [
        Clip("Nestarvik强化特效", 30, 30, Ring(Palette.Holy, 1.8f).OnGround().Between(0, 14),
            Motes(Palette.Holy, 2.6f, 4.5f, 8, Stamps.Chevron), Glint(Palette.Holy, 1).At(0, 4.6f).Between(4, 16)).Returns(),
    ];

    /// <summary>Struts, pecks twice, and then throws its head back for each crow with its wings spread.</summary>
    static Effect Strut => Body.Acts(
        Bob("body", 6, 10), Swing("leg leg:far", 16, 10, lag: 0.5f), Swing("tail", 3, 20),
        Blow("head", PecksAt, -20, 50) + Blow("head", PecksAgainAt, -20, 50),
        Bones.Move("head", (PecksAt - 3, -20, -10), (PecksAt, 50, 70), (PecksAt + 5, 0, 0), (PecksAgainAt - 3, -20, -10), (PecksAgainAt, 50, 70), (PecksAgainAt + 5, 0, 0)),
        Turn("head", [.. CrowsAt.SelectMany(at => new (float, float)[] { (at - 6, 10), (at - 2, -34), (at + 8, -30), (at + 13, 0) })]),
        Turn("wing", [.. CrowsAt.SelectMany(at => new (float, float)[] { (at - 6, 0), (at - 1, 80), (at + 2, 50), (at + 5, 85), (at + 12, 0) })]),
        Turn("body", [.. CrowsAt.SelectMany(at => new (float, float)[] { (at - 6, 0), (at - 2, -10), (at + 10, -8), (at + 14, 0) })]));

    /// <summary>Rings of sound from the beak, and the ground shaken under them.</summary>
    static Effect Crow(float size) => Layers(
        Shockwave(Palette.Holy, 11 * size), Ring(Palette.Impact, 11 * size).OnGround(), Dust(10 * size).Between(0, 12),
        Layers([.. Enumerable.Range(0, 3).Select(i => Ring(Palette.Holy, 1 + i * 0.9f, 0.16f).Scaled(0.5f, 1).At(2.6f + i * 0.7f, 4.2f).Between(i * 3, 10 + i * 3))]));

    static Effect Peck => (Thrust(Palette.Holy, 2.2f, 0.4f) + Burst(Palette.Impact, 0.9f).At(1.6f)).At(2.6f, 1.8f);

    static Effect Sunrise => (Glow(Palette.Holy, 4) + Burst(Palette.Holy, 3)).Faded(0.35f).At(-0.5f, 3.5f).Pulse(0.06f, 1);

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Harvisk", 1): 特效单次限位(0); 播放音效(0); 水平移动(2.5f, 15); 生成攻击框(Ground, 啄); break;
            case ("Harvisk", 2): 播放音效(0); 播放音效(1); 特效单次限位(0); 水平移动(2.5f, 15); 生成攻击框(Ground, 再啄); break;
            // No 播放音效 here, because the clip itself sounds the screech on this frame; the two
            // later crows play the same sound as entry 2.
            case ("Harvisk", 3): 特效单次限位(0); 生成攻击框(Ground, 鸣); Director.屏幕抖动("上下", 2); HurryAllies(); break;
            case ("Harvisk", 4): 播放音效(2); 生成攻击框(Ground, 鸣); Director.屏幕抖动("上下", 1); HurryAllies(); break;
            case ("Harvisk", 5): 播放音效(2); 生成攻击框(Ground, 长鸣); Director.屏幕抖动("上下", 2); HurryAllies(); break;
        }
    }

    /// <summary>Takes time off the skills of the fighters of its side that hear it, its owner too. A ready skill still waits a moment.</summary>
    void HurryAllies()
    {
        foreach (var ally in Scene.All<Character>())
        {
            // Distance is measured from where the bird stands at this crow, on each axis by
            // itself: a fighter 13 along and 3 across still counts, one 5 along and 4 across does
            // not.
            if (ally.角色归属 != 归属 || !Vector2.LessThanOrEqualAll(Vector2.Abs(ally.Ground - Ground), Hearing)) continue;
            // Sets the timer to what is left less 1.5, so 4 seconds become 2.5.
            ally.技能冷却("一技能", ally.一技能冷却计时 - Hurry);
            ally.技能冷却("二技能", ally.二技能冷却计时 - Hurry);
            // Unlike the two skills above, a 奥义 whose timer is at 0 is left alone.
            if (ally.奥义冷却计时 > 0) ally.技能冷却("奥义", ally.奥义冷却计时 - Hurry);
            ally.生成纯特效(Dawn, "Nestarvik强化特效", ally.Node.Position, "跟随角色", 水平方向: 攻击方向);
        }
    }
}
