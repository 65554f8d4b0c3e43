/*
 * Runs the summoned lizard Kelmastr, which plays one of four stages at each call and moves its
 * owner on to the next. A short opening clip fires one event that calls Grow; Grow reads the stage
 * from marks kept on the owner, switches to that stage's clip, and sets the next mark, cooldown
 * and button. From then on B动画事件 spawns the stage's attack and grab boxes from that clip's events.
 * One Body serves all stages: Grown and Icon scale it by Sizes and hide the parts it has yet to
 * grow.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A fire lizard that grows each time its owner calls it: a whelp that claws, a horned drake that breathes fire, a winged dragon
/// that seizes and burns, and a great dragon that stops time. After the fourth it is a whelp again.
/// </summary>
public sealed class Kelmastr : 通灵特效脚本
{
    /// <summary>The marks that the owner keeps of the stage its next call plays. No mark is the first stage.</summary>
    const string Second = "Kelmastr2", Third = "Kelmastr3", Fourth = "Kelmastr4";

    /// <summary>
    /// Indexed by stage from 0, while the clips are named from 1: Kelmastr3 uses Sizes[2]. The
    /// length also decides how many button icons are made.
    /// </summary>
    static readonly float[] Sizes = [0.75f, 0.95f, 1.15f, 1.45f];

    /// <summary>
    /// The frame at which each stage goes. It must stay after the stage's last event, such as 50
    /// for the wyvern that leaves at 64.
    /// </summary>
    const float WhelpLeaves = 38, DrakeLeaves = 44, WyvernLeaves = 64, DragonLeaves = 84;

    static readonly 攻击框参数 爪 = 通灵框 with
    {
        攻击框大小 = new(7, 3), 对空范围 = (0, 4.8f), 攻击伤害 = 100, 对浮空 = Float(2, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击1"),
        对躺地 = Launch(6, "空中受击2"), 击退 = Push(4, 15), 吸附 = Pull(0.1f, 50, ahead: 2), 命中特效 = ("斩击", 2),
    };

    /// <summary>
    /// 再爪 still pulls the foe in, now to 4 ahead instead of 2, while 撕 drops the pull and launches,
    /// which ends the combo. Both copy 爪, so they have to stay below it.
    /// </summary>
    static readonly 攻击框参数
        再爪 = 爪 with { 对站立 = Stagger(1.2f, "地面受击2"), 吸附 = Pull(0.1f, 50, ahead: 4) },
        撕 = 爪 with
        {
            攻击伤害 = 120, 对浮空 = Launch(9, "空中受击2"), 对站立 = Launch(12, "空中受击2"), 对躺地 = Launch(12, "空中受击2"), 击退 = Push(10, 5),
            吸附 = NoPull, 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
        };

    /// <summary>
    /// Spawned 9.5 ahead, half of its width of 19. Widening it means moving the spawn point in
    /// B动画事件 as well.
    /// </summary>
    static readonly 攻击框参数 吐息 = 通灵框 with
    {
        攻击框大小 = new(19, 3), 对空范围 = (0, 10), 攻击伤害 = 80, 对浮空 = Float(3.5f, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击1"),
        对躺地 = Launch(6, "空中受击2"), 击退 = Push(5, 8), 命中音效索引 = 2, 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    /// <summary>
    /// The second breath doubles the damage, 80 to 160, and launches standing foes where the first
    /// only staggers them. 焚天 inherits both.
    /// </summary>
    static readonly 攻击框参数 烈息 = 吐息 with
    {
        对空范围 = (0, 11), 攻击伤害 = 160, 对浮空 = Launch(10, "空中受击2"), 对站立 = Launch(12, "空中受击2"), 对躺地 = Launch(12, "空中受击2"),
        击退 = Push(15, 5), 卡肉时间 = 0.2f,
        抖动 = ("两次", 2),
    };

    /// <summary>
    /// The hold lasts 2 seconds, longer than the 24 frames from this grab at 10 to the tail sweep
    /// at 34 that ends it. All the wyvern's grabs share the mark "Kelmastr3抓取", which lets each
    /// take over the victim from the one before.
    /// </summary>
    static readonly 抓取框参数 扑擒 = 通灵抓取 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(16, 3.5f), 对空范围 = (0, 8), 持续时间 = 0.25f, 攻击伤害 = 200, 抓取标志 = "Kelmastr3抓取", 破抓标志 = "Kelmastr3抓取",
        抓取高度 = 1, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 抓取前方偏移 = 4, 击退 = Push(10, 15), 命中音效索引 = 0, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Both bring the victim down from height 1 to 0.1. The offset turns from 3 in front to −3, so
    /// 回摔 drags it across to the other side of the wyvern.
    /// </summary>
    static readonly 抓取框参数
        拖行 = 扑擒 with
        {
            攻击框大小 = new(18, 3.5f), 攻击伤害 = 100, 抓取高度 = 0.1f, 对抓取受击动作 = "地面受击1", 抓取前方偏移 = 3, 击退 = new("停止", 20, 5), 抖动 = ("单次", 2),
            命中音效索引 = 1,
        },
        回摔 = 扑擒 with
        {
            攻击框大小 = new(18, 3), 对空范围 = (0, 10), 攻击伤害 = 100, 抓取高度 = 0.1f, 对抓取受击动作 = "地面受击2", 抓取前方偏移 = -3, 击退 = new("停止", 10, 15),
        };

    /// <summary>
    /// Lets the victim go: 破抓标志 names the wyvern's grab mark and 对抓取 gives held foes a launch of 8.
    /// Without that mark they would stay held while the flames follow.
    /// </summary>
    static readonly 攻击框参数 尾扫 = 吐息 with
    {
        攻击框大小 = new(10, 3), 攻击伤害 = 50, 对浮空 = Launch(6, "空中受击2"), 对躺地 = Launch(10, "空中受击2"), 对抓取 = Launch(8, "空中受击2"),
        破抓标志 = "Kelmastr3抓取", 吸附 = NoPull, 卡肉时间 = 0.3f,
    };

    /// <summary>
    /// Wider copies of the drake's two breaths, 23 against 19, so changes to the drake's damage
    /// reach the wyvern too.
    /// </summary>
    static readonly 攻击框参数
        燎原 = 吐息 with { 攻击框大小 = new(23, 3), 对空范围 = (0, 7), 对浮空 = Float(2, "空中受击2") },
        焚天 = 烈息 with { 攻击框大小 = new(23, 3), 对空范围 = (0, 8) };

    /// <summary>
    /// A mark of its own keeps this hold apart from the wyvern's. It lasts 2.5 seconds, enough to
    /// span the 28 frames from event 1 at 8 to 炎爆 at 36.
    /// </summary>
    static readonly 抓取框参数 龙擒 = 通灵抓取 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(18, 4.5f), 对空范围 = (0, 16), 持续时间 = 0.25f, 攻击伤害 = 100, 抓取标志 = "Kelmastr4抓取", 破抓标志 = "Kelmastr4抓取",
        抓取高度 = 4, 对抓取受击动作 = "空中受击2", 抓取时间 = 2.5f, 击退 = Push(15, 5), 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    static readonly 抓取框参数 龙摔 = 龙擒 with { 对空范围 = (0, 12), 抓取高度 = 2, 对抓取受击动作 = "空中受击1", 抓取前方偏移 = 2, 击退 = new("停止", 15, 5) };

    /// <summary>
    /// The heavy blow of the fire, 300 damage; 炎浪 and 炎爆 copy it but bring the damage down to 80.
    /// </summary>
    static readonly 攻击框参数 火坑 = 通灵框 with
    {
        攻击框大小 = new(20, 4), 对空范围 = (0, 10), 攻击伤害 = 300, 对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(10, "空中受击1"),
        击退 = Push(5, 8), 卡肉时间 = 0.2f, 命中音效索引 = 3, 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    static readonly 攻击框参数 炎浪 = 火坑 with
    {
        攻击框大小 = new(33, 4), 对空范围 = (0, 7), 攻击伤害 = 80, 对浮空 = Float(3.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(8, "空中受击1"),
        卡肉时间 = 0.1f, 命中音效索引 = 1,
    };

    /// <summary>
    /// Frees the foes held by 龙擒 and 龙摔 through their shared mark and launches them with 13, before
    /// the dragon's charge begins.
    /// </summary>
    static readonly 攻击框参数 炎爆 = 炎浪 with
    {
        对空范围 = (0, 8), 对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 对抓取 = Launch(13, "空中受击1"),
        破抓标志 = "Kelmastr4抓取", 击退 = Push(15, 5), 卡肉时间 = 0.2f, 抖动 = ("两次", 2),
    };

    /// <summary>
    /// The callback strips the target's 霸体 on a hit. 龙撞 inherits it, so all three boxes of the
    /// charge do so.
    /// </summary>
    static readonly 攻击框参数 龙冲 = 通灵框 with
    {
        攻击框大小 = new(15, 3), 对空范围 = (0, 7), 攻击伤害 = 100, 对浮空 = Float(2.5f, "空中受击2"), 对站立 = Launch(8, "空中受击2"), 对躺地 = Launch(8, "空中受击2"),
        击退 = Push(5, 8), 吸附 = PullToCentre(0.15f, 50, ahead: 3), 卡肉时间 = 0.1f, 命中音效索引 = 2, 命中特效 = ("打击", 5), 命中回调 = "清除霸体",
    };

    static readonly 攻击框参数 龙撞 = 龙冲 with
    {
        攻击伤害 = 150, 攻击强度 = 2, 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 击退强度 = 2,
        击退 = Push(15, 10), 吸附 = NoPull, 卡肉时间 = 0.25f, 抖动 = ("两次", 2), 命中音效索引 = 3,
    };

    static readonly Creature Body = new("Kelmastr",
        new("tail", "body", -170, 0, 8), new("wing:far", "body", 40, -80, -14), new("leg:far", "body", -100, 40), new("leg:far2", "body", 110, 40),
        new("spines", "body", 0, -60), new("body", Y: -200), new("leg", "body", -130, 50), new("leg:2", "body", 90, 50), new("jaw", "head", 60, 16),
        new("horns", "head", -30, -40), new("head", "body", 170, -60), new("wing", "body", 10, -80));

    static readonly Template Pits = EffectTemplate.Visual("Kelmastr火坑", () => PitClips);

    /// <summary>
    /// 图标贴图 gets one sprite for each entry of Sizes, in stage order, which is the order Grow's icon
    /// numbers rely on.
    /// </summary>
    static readonly Template Lizards = Body.Summon<Kelmastr>("Kelmastr", () => Clips, lizard =>
    {
        lizard.通用特效预制体 = [Pits];
        lizard.特效音频 = new()
        {
            [0] = Sfx.Summon, [1] = Sfx.Swing, [2] = Sfx.FireCast, [3] = Sfx.Roar, [4] = Sfx.Wings, [5] = Sfx.RoarHuge,
        };
        lizard.命中音效 = new() { [0] = Sfx.Grab, [1] = Sfx.CutMedium, [2] = Sfx.FireHit, [3] = Sfx.Explosion };
        lizard.图标贴图 = [.. Enumerable.Range(0, Sizes.Length).Select(stage => new Sprite(Icon(stage)))];
    });

    /// <summary>The summon button of each stage that a call may play next: [0] for the whelp, and then one for each growth.</summary>
    IReadOnlyList<Sprite> 图标贴图 = [];

    public IReadOnlyList<Sprite> Icons => 图标贴图;

    /// <summary>
    /// The 35 here is not what a player waits after a call that reaches Grow: it sets 10, 15, 20 or
    /// 20 for the stage played, as the text says.
    /// </summary>
    public static Spell Entry => new("Kelmastr", "焰蜥", cooldown: 35, "壳还没褪干净的小火蜥，每打一架就长大一圈。",
        "每次召唤都会成长：幼蜥连抓，角蜥吐火，翼龙擒摔焚烧，巨龙停住时间后烈焰冲撞；第四次后重新成为幼蜥。冷却依次为10、15、20、20秒。")
    {
        Icon = () => Icon(0),
        Template = () => Lizards,
        Cast = owner => owner.Conjure(Lizards, owner.Ahead(2)),
    };

    /// <summary>
    /// The opening clip exists to fire event 1 at frame 1, where Grow changes to a stage clip. The
    /// names Kelmastr1 to Kelmastr4 must match both Grow and the cases of B动画事件, and the drawn
    /// breaths and claws are timed to the events on the same lines.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("Kelmastr", 30, 12, Seal(Palette.Fire, 3).OnGround(), Flames(Palette.Fire, 3, 3).Between(0, 12)).Event(1, 1).Returns(),
        Clip("Kelmastr1", 30, WhelpLeaves + Summoning.SmokeFrames,
                Whelp.Shadowed(1.6f).Arrives(2).Leaves(WhelpLeaves, 2.2f),
                Claw(Palette.Fire, 4).At(2.5f, 1.4f).Between(8, 14), Claw(Palette.Fire, 4, 40).At(2, 1.6f).Between(15, 21),
                (Claw(Palette.Fire, 5.5f, -70) + Burst(Palette.Fire, 1.6f)).At(2, 1.6f).Between(24, 32))
            .Event(0, 0).Event(8, 1).Event(15, 2).Event(24, 3).Sound(WhelpLeaves, Sfx.Smoke).Returns(),
        Clip("Kelmastr2", 30, DrakeLeaves + Summoning.SmokeFrames,
                Drake.Shadowed(2).Arrives(2.6f).Leaves(DrakeLeaves, 2.8f),
                Charge(Palette.Fire, 1.2f).At(2.6f, 2.4f).Between(4, 12),
                Breath(Palette.Fire, 17, 2.6f).At(2.6f, 1.8f).Between(12, 22), Breath(Palette.Fire, 18, 3.4f).At(2.6f, 1.8f).Between(24, 36))
            .Event(0, 0).Event(12, 1).Event(24, 2).Sound(DrakeLeaves, Sfx.Smoke).Returns(),
        Clip("Kelmastr3", 30, WyvernLeaves + Summoning.SmokeFrames,
                Wyvern.Shadowed(2.4f).Arrives(3).Leaves(WyvernLeaves, 3.4f),
                (SpeedLines(Palette.Fire, 8, 2) + Claw(Palette.Fire, 5)).At(6, 1.8f).Between(10, 17), Dust(6).At(9).Between(18, 30),
                Slam(Palette.Fire, 4).At(5.5f).Between(26, 36), Arc(Palette.Fire, 5, 140, -20).At(3, 1.5f).Between(34, 41),
                Breath(Palette.Fire, 21, 3.4f).At(3, 2).Between(42, 50), (Breath(Palette.Fire, 22, 4.2f) + Flames(Palette.Fire, 20, 3).At(10)).At(3, 2).Between(50, 60))
            .Event(0, 0).Event(10, 1).Event(18, 2).Event(26, 3).Event(34, 4).Event(42, 5).Event(50, 6).Sound(WyvernLeaves, Sfx.Smoke).Returns(),
        Clip("Kelmastr4", 30, DragonLeaves + Summoning.SmokeFrames,
                Dragon.Shadowed(3.4f).Arrives(4).Leaves(DragonLeaves, 4.4f),
                (Aura(Palette.Fire, 7, 9) + Wash(Color.Hex(0xFF6020).Fade(0.18f))).Between(0, 20),
                Claw(Palette.Fire, 9).At(6.5f, 3).Between(8, 15), Claw(Palette.Fire, 9, 30).At(10, 2.5f).Between(16, 23),
                Breath(Palette.Fire, 30, 5).At(4, 3).Between(30, 42), Explosion(Palette.Fire, 4).At(8).Row(4, 4, delay: 1).Between(36, 48),
                (SpeedLines(Palette.Fire, 16, 4) + Comet(Palette.Fire, 3, 8)).At(1, 2.5f).Between(54, 70), Explosion(Palette.Fire, 6).At(2, 2).Between(68, 80))
            .Event(0, 0).Event(8, 1).Event(16, 2).Event(24, 3).Event(30, 4).Event(36, 5).Event(54, 6).Event(62, 7).Event(68, 8).Event(72, 11)
            .Sound(DragonLeaves, Sfx.Smoke).Returns(),
    ];

    static ClipSet PitClips => field ??=
    [
        Clip("Kelmastr火坑", 30, 40, Pool(Palette.Fire, 10).Faded(0.8f), Flames(Palette.Fire, 18, 5).Between(2, 36), Explosion(Palette.Fire, 5).Between(0, 14),
            Crack(Palette.Fire, 8).OnGround()).Returns(),
    ];

    /// <summary>
    /// Each claw falls on the frame of its event, 8, 15 and 24, with a hop on the same frame.
    /// </summary>
    static Effect Whelp => Grown(0,
        Blow("head", 8, -20, 30) + Blow("leg:2", 8, -40, -90), Blow("head", 15, -20, 30) + Blow("leg:2", 15, -50, -100),
        Blow("head jaw", 24, -30, 40) + Turn("body", (20, 10), (24, -20), (32, 0)), Swing("tail", 10, 14), Hop(8), Hop(15), Hop(24));

    /// <summary>
    /// The jaw opens to 30 at frame 12 and to 40 at 24, the frames at which the two breath boxes
    /// are spawned.
    /// </summary>
    static Effect Drake => Grown(1,
        Turn("head", (4, -30), (12, 14), (20, 14), (24, 20), (36, 0)), Turn("jaw", (10, 0), (12, 30), (22, 30), (24, 40), (36, 0)),
        Turn("body", (4, -8), (12, 4), (36, 0)), Swing("tail", 8, 16));

    /// <summary>
    /// Move carries the picture out and back, since the wyvern's events never call 水平移动. Its frames
    /// 10, 18, 26 and 34 are those of the grabs and the tail sweep, whose boxes are placed by Ahead
    /// in B动画事件, so change the two together.
    /// </summary>
    static Effect Wyvern => Grown(2,
            Flap(8), Turn("body", (8, -20), (10, 10), (26, 20), (34, -10), (42, 0)), Turn("tail", (30, 40), (34, -60), (40, 0)),
            Turn("jaw", (40, 0), (42, 30), (58, 30), (62, 0)))
        .Move((8, 0, 0), (10, 5, 0.4f), (18, 8, 0.4f), (26, 5, 0), (34, 1, 0), (40, 0, 0));

    static Effect Dragon => Grown(3,
            Flap(6), Turn("head", (0, -40), (6, -30), (8, 10), (28, -20), (30, 10), (44, 0)), Turn("jaw", (0, 40), (6, 10), (28, 0), (30, 40), (42, 40), (46, 0)),
            Turn("body", (52, -10), (54, 16), (68, 20), (74, 0)))
        .Shake(0.04f);

    /// <summary>
    /// Parts come in by stage: horns from 1, wings from 2, spines from 3. A Swap to null hides a
    /// part, so stage 1 shows horns but neither wings nor spines. Body itself is left unchanged, as
    /// with makes a copy.
    /// </summary>
    static Effect Grown(int stage, params BoneMotion[] motions)
    {
        var body = Body with { Scale = Sizes[stage] };
        BoneMotion[] hidden = [Swap("horns", stage >= 1 ? "horns" : null), Swap("wing wing:far", stage >= 2 ? "wing" : null), Swap("spines", stage >= 3 ? "spines" : null)];
        return body.Acts([.. hidden, .. motions]);
    }

    /// <summary>
    /// The tail sways at half the pace of the wings, one swing for two beats.
    /// </summary>
    static BoneMotion Flap(float period) => Swing("wing wing:far", 24, period, lag: 0.1f) + Swing("tail", 6, period * 2);

    /// <summary>
    /// Leaves the ground 3 frames before the given frame, is highest on it and lands 4 after.
    /// Negative y is up.
    /// </summary>
    static BoneMotion Hop(float at) => Bones.Move("body", (at - 3, 0, 0), (at, 0, -30), (at + 4, 0, 0));

    /// <summary>
    /// Dividing by the stage's size cancels the body's scale, 0.75 × (0.5 / 0.75) = 0.5, so a whelp
    /// fills its button as well as the dragon does. The parts follow the same stage rules as in
    /// Grown.
    /// </summary>
    static Picture Icon(int stage) => (Body with { Scale = Sizes[stage] }).Medallion(0xE8502A, 200, -290, 0.5f / Sizes[stage],
        Swap("horns", stage >= 1 ? "horns" : null), Swap("wing wing:far", stage >= 2 ? "wing" : null), Swap("spines", stage >= 3 ? "spines" : null));

    public override void B动画事件(int 触发帧)
    {
        // Event numbers start again in each clip, so the clip's name is needed too: 1 calls Grow
        // in Kelmastr but claws in Kelmastr1.
        switch (当前动画名, 触发帧)
        {
            case ("Kelmastr", 1): 播放音效(0); Grow(); break;
            case ("Kelmastr1", 0): 特效限位 = true; break;
            case ("Kelmastr2", 0): 播放音效(2); 特效限位 = true; break;
            case ("Kelmastr3", 0): 播放音效(3); 特效限位 = true; break;
            case ("Kelmastr1", 1): 播放音效(1); 水平移动(3, 25); 生成攻击框(Ahead(2), 爪); break;
            case ("Kelmastr1", 2): 播放音效(1); 水平移动(2, 20); 生成攻击框(Ahead(0.5f), 再爪); break;
            case ("Kelmastr1", 3): 播放音效(1); 水平移动(3, 30); 生成攻击框(Ahead(0.5f), 撕); break;
            case ("Kelmastr2", 1): 生成攻击框(Ahead(9.5f), 吐息); break;
            case ("Kelmastr2", 2): 生成攻击框(Ahead(9.5f), 烈息); break;
            case ("Kelmastr3", 1): Director.屏幕抖动("上下", 1); RadialBlur.Instance.径向模糊(3, 0.5f); 生成抓取框(Ahead(6), 扑擒); break;
            case ("Kelmastr3", 2): 生成抓取框(Ahead(9), 拖行); break;
            case ("Kelmastr3", 3): 生成抓取框(Ahead(8.5f), 回摔); break;
            case ("Kelmastr3", 4): 生成攻击框(Ahead(2.8f), 尾扫); break;
            case ("Kelmastr3", 5): 生成攻击框(Ahead(10), 燎原); break;
            case ("Kelmastr3", 6): 生成攻击框(Ahead(10), 焚天); break;
            case ("Kelmastr4", 0): 播放音效(5); 绑定角色.时停(0.6f, 0.2f); break;
            case ("Kelmastr4", 1): Director.屏幕抖动("上下", 2); RadialBlur.Instance.径向模糊(4, 0.5f); 生成抓取框(Ahead(6.5f), 龙擒); break;
            case ("Kelmastr4", 2): 生成抓取框(Ahead(10), 龙摔); break;
            // The drawn pit and its box are two separate spawns at the same point, 12 ahead; move
            // both or neither.
            case ("Kelmastr4", 3): 生成纯特效(通用特效预制体[0], "Kelmastr火坑", Ahead(12)); 生成攻击框(Ahead(12), 火坑); break;
            case ("Kelmastr4", 4): 生成攻击框(Ahead(12), 炎浪); break;
            case ("Kelmastr4", 5): 生成攻击框(Ahead(12), 炎爆); break;
            // The charge moves the dragon while boxes are spawned at 54, 62 and 68, each placed
            // from where it has got to by then.
            case ("Kelmastr4", 6): 特效限位 = true; 水平移动(20, 40); 生成攻击框(Ahead(-1), 龙冲); break;
            case ("Kelmastr4", 7): 生成攻击框(Ahead(-1), 龙冲); break;
            case ("Kelmastr4", 8): 生成攻击框(Ahead(-1), 龙撞); break;
            case ("Kelmastr4", 11): 播放音效(4); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Only 龙冲 and its copy 龙撞 carry this string; other hits pass through without effect.
        if (回调效果 == "清除霸体") 命中目标.霸体解除();
    }

    /// <summary>Plays the stage that the owner's marks call for, moves the marks on, and sets the cooldown and button of the next call.</summary>
    void Grow()
    {
        // The marks live on the owner, so the stage outlasts a single summon.
        var marks = 绑定角色.特殊标志位表;
        // The highest mark is tested first, so it wins if more than one is present. The icon is
        // that of the next call, not of this one: with Third set, stage 3 plays, Fourth is next
        // and icon 3 shows the dragon. At Fourth there is no next mark and icon 0 brings back the
        // whelp.
        var (clip, mark, nextMark, cooldown, icon) = true switch
        {
            _ when marks.Contains(Fourth) => ("Kelmastr4", Fourth, null, 20, 0),
            _ when marks.Contains(Third) => ("Kelmastr3", Third, Fourth, 20, 3),
            _ when marks.Contains(Second) => ("Kelmastr2", Second, Third, 15, 2),
            _ => ("Kelmastr1", (string?)null, (string?)Second, 10, 1),
        };

        特效转阶段(clip);
        // The played mark goes before the next is added, so the owner holds one at most after a
        // normal call, and none after the fourth.
        if (mark is not null) marks.Remove(mark);
        if (nextMark is not null) marks.Add(nextMark);
        绑定角色.技能冷却("通灵", cooldown);
        显示UI脚本.Instance.秘卷通灵图标更新(绑定角色, 绑定角色.角色控制方, null, 图标贴图[icon]);
    }
}
