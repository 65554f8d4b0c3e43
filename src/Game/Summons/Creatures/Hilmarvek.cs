/*
 * Runs the summoned tiger Hilmarvek, whose one clip holds two courses: an assault from frame 0 and
 * a counter from frame 98. While it guards, a Hilmarvek防反脚本 sensor reports hostile boxes to
 * Provoke, which only records the attacker and sets a flag. At the end of the guard, B动画事件 reads
 * that flag and either jumps to the counter or lets the assault run on. Both courses spawn their
 * boxes from numbered events, and both mark a victim through Brand, the assault by way of 命中回调.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A white tiger that waits in its guard, then closes in and strikes. If it is attacked while it waits, it stops time and answers.</summary>
public sealed class Hilmarvek : 通灵特效脚本
{
    /// <summary>
    /// Frames of the shared clip. LeavesAt plus the smoke frames has to end before CounterFrom, or
    /// an unprovoked tiger would run on into the counter.
    /// </summary>
    const int GuardsUntil = 38, PalmAt = 72, LeavesAt = 84, CounterFrom = 98, RoarsAt = 144, CounterLeavesAt = 172;

    static readonly 攻击框参数 虎拳 = 通灵框 with
    {
        攻击框大小 = new(8.3f, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 100, 对未抓取 = Float(2, "空中受击2"), 对站立 = Stagger(1.5f, "地面受击2"),
        击退 = Push(25, 8), 吸附 = Pull(0.15f, 40, ahead: 1.5f), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Built from 虎拳, and 反击爪 is built from this in turn, so a change here also reaches both
    /// counter claws unless they override it. The written order of these fields matters, since each
    /// copies one that must already be set.
    /// </summary>
    static readonly 攻击框参数 追拳 = 虎拳 with
    {
        攻击框大小 = new(8.4f, 2.5f), 对未抓取 = Float(2.5f, "空中受击2"), 对站立 = Stagger(1.5f, "地面受击1"), 卡肉时间 = 0.15f,
    };

    /// <summary>
    /// The long 卡肉时间, 2.5 against 0.1 for 虎拳, is what pins the foe. The 命中回调 string must equal the
    /// one tested in the method 命中回调, or the paw print is not shown.
    /// </summary>
    static readonly 攻击框参数 定身掌 = 通灵框 with
    {
        攻击框大小 = new(17, 3), 对空范围 = (0, 10), 攻击伤害 = 450, 对未抓取 = Launch(15, "空中受击2"), 对浮空 = Launch(12, "空中受击2"),
        击退 = Push(20, 15), 卡肉时间 = 2.5f, 抖动 = ("定格", 1), 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 命中回调 = "Hilmarvek命中",
    };

    static readonly 攻击框参数 反击爪 = 追拳 with
    {
        攻击伤害 = 250, 吸附 = Pull(0.15f, 40, ahead: 2.2f), 卡肉时间 = 0.25f, 抖动 = ("两次", 2), 命中音效索引 = 3, 命中特效 = NoSpark,
    };

    /// <summary>
    /// Keeps the 250 damage, the hit sound and the missing spark of 反击爪; the foe is lifted higher,
    /// 3.5 against 2.5.
    /// </summary>
    static readonly 攻击框参数 反击撩爪 = 反击爪 with
    {
        对未抓取 = Float(3.5f, "空中受击2"), 对站立 = Stagger(1.5f, "地面受击2"), 吸附 = Pull(0.15f, 50, ahead: 4), 卡肉时间 = 0.5f,
    };

    static readonly 攻击框参数 虎啸 = 通灵框 with
    {
        攻击框大小 = new(18, 3), 对空范围 = (0, 12), 攻击伤害 = 80, 对未抓取 = Float(3, "空中受击1"),
        击退 = Push(25, 8), 吸附 = PullToCentre(0.15f, 40), 命中音效索引 = 4,
    };

    /// <summary>
    /// Ends the roars: the pull that gathers foes for 虎啸 is dropped, so that this one can throw
    /// them clear.
    /// </summary>
    static readonly 攻击框参数 啸破 = 虎啸 with
    {
        攻击伤害 = 100, 对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(10, "空中受击1"), 击退 = Push(15, 15), 吸附 = NoPull, 卡肉时间 = 0.2f, 抖动 = ("定格", 1),
    };

    static readonly Creature Body = new("Hilmarvek",
        new("tail", "body", -70, 10), new("arm:far", "body", 96, -210, -50), new("fist:far", "arm:far", 0, 116, -80),
        new("leg:far", X: 56, Y: -206, Degrees: -12), new("leg", X: -56, Y: -206, Degrees: 14), new("body", Y: -230), new("head", "body", 14, -256),
        new("arm", "body", -96, -200, 14), new("fist", "arm", 0, 116, -110));

    static readonly Template Prints = EffectTemplate.Visual("Hilmarvek掌印", () =>
        [Clip("Hilmarvek命中特效", 30, 66, Seal(Palette.Spirit, 2.6f).Faded(0.8f), PawPrint.Faded(0.6f).Scaled(0.8f).Pop()).Returns()]);

    /// <summary>
    /// Body and Prints are used here while static fields are being set, so both must stay above.
    /// The sensor gets its tiger in the initialiser because its Side reads from it.
    /// </summary>
    static readonly Template Tigers = Body.Summon<Hilmarvek>("Hilmarvek", () => Clips, tiger =>
    {
        tiger.通用特效预制体 = [Prints];
        tiger.特效音频 = new() { [0] = Sfx.Growl, [1] = Sfx.Dash, [2] = Sfx.TimeStop, [3] = Sfx.Parry };
        tiger.命中音效 = new() { [1] = Sfx.HitHeavy, [3] = Sfx.CutHeavy, [4] = Sfx.SonicHit };
        tiger.guard = BoxSensor.Attach(tiger.Node, new Hilmarvek防反脚本 { 绑定特效 = tiger }, new(8, 3.5f));
    });

    Hilmarvek防反脚本 guard = null!;
    /// <summary>
    /// The first attacker of this guard, or null. It may be gone by the time the counter runs, so
    /// the counter's events test Exists before using it.
    /// </summary>
    Character? 追踪目标;
    bool 是否触发效果;

    public static Spell Entry => new("Hilmarvek", "白虎拳师", cooldown: 40, "在瀑布下站桩百年的拳师，从不先出手。", "摆出架势后突进连打，一掌定住对手；架势中受到攻击则停止时间，绕到对手身后反击。")
    {
        Icon = () => Body.Medallion(0xE88838, 30, -556, 0.54f),
        Template = () => Tigers,
        Cast = owner => owner.Conjure(Tigers, owner.Ahead(3)),
    };

    static Effect PawPrint => Stamp(Body.Sheet["paw"], Palette.Spirit);

    /// <summary>
    /// The sensor is on from frame 1, after event 1 has cleared the old flag at frame 0, so the
    /// clearing cannot wipe out a fresh provocation. Event 65 comes three times, at 146, 151 and
    /// 156, before 66 ends the roars at 162. Counter's own frames are these less 98: its punch at
    /// 16 falls on event 63 at 114, the one at 30 on event 64 at 128.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("Hilmarvek", 30, CounterLeavesAt + Summoning.SmokeFrames, Assault.Between(0, CounterFrom), Counter.Between(CounterFrom, CounterLeavesAt + Summoning.SmokeFrames))
            .During(1, GuardsUntil, (node, on) => node.Get<Hilmarvek>()?.guard.Area.Enabled = on)
            .Event(0, 1).Event(6, 2).Event(GuardsUntil, 3).Event(40, 4).Event(45, 51).Event(56, 52).Event(PalmAt - 4, 53).Event(PalmAt, 54).Sound(PalmAt, Sfx.Shockwave)
            .ReturnsAt(LeavesAt + Summoning.SmokeFrames).Resumes(CounterFrom)
            .Event(CounterFrom, 61).Event(108, 62).Sound(108, Sfx.Teleport).Event(114, 63).Event(128, 64)
            .Sound(RoarsAt, Sfx.Roar).Repeat(65, RoarsAt + 2, 151, 156).Event(162, 66).Returns(),
    ];

    static Effect Assault => Layers(
        Body.Acts(Swing("tail", 10, 20), Bob("body", 6, 20), Punch("", 45), Punch(":far", 56), Punch("", PalmAt)).Shadowed(2.2f).Arrives(3).Leaves(LeavesAt, 3.2f),
        Barrier(Palette.Spirit, 4).Faded(0.6f).At(0, 3.2f).Between(3, GuardsUntil), KickedDust(5).Between(40, 52),
        Thrust(Palette.Spirit, 5, 2).At(0.6f, 3.6f).Between(44, 51), Thrust(Palette.Spirit, 5.4f, 2.2f).At(1, 3.8f).Between(55, 62),
        (Thrust(Palette.Spirit, 13, 4) + PawPrint.Scaled(2.2f).Faded(0.7f).Fly(10).FadeOut().At(2)).At(1, 4).Between(PalmAt - 1, LeavesAt));

    // Its frames count from the start of the counter.
    static Effect Counter => Layers(
        Aura(Palette.Spirit, 5, 8).Between(0, 70),
        Body.Acts(Swing("tail", 14, 10), Punch("", 16), Punch(":far", 30), Turn("head", (40, 0), (45, -20), (48, 6)),
            Turn("body", (40, 0), (45, -14), (48, 16)), Turn("arm arm:far", (42, 0), (48, 50))).Shadowed(2.2f).Leaves(CounterLeavesAt - CounterFrom, 3.2f),
        Claw(Palette.Spirit, 8).At(3, 3.4f).Between(15, 25), Claw(Palette.Spirit, 9, 50).At(3, 4).Between(29, 39),
        (Ring(Palette.Spirit, 5).Scaled(0.35f, 1).Every(7).At(3.5f).Row(4, 4.2f, delay: 1) + SpeedLines(Palette.Ice, 17, 9).FlippedX().At(9)).At(0, 5).Between(46, 70));

    /// <summary>Only the first attacker is answered.</summary>
    public void Provoke(Character attacker)
    {
        // Later boxes in the same guard change nothing. The counter does not start here: a tiger
        // struck at frame 10 holds its guard until frame 38 and jumps then.
        if (是否触发效果) return;
        (追踪目标, 是否触发效果) = (attacker, true);
        RadialBlur.Instance.反色(0.25f);
        Director.屏幕抖动("定格", 2);
        播放音效(3);
    }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            // Clears the last guard's result, so that an old attacker cannot set off a counter.
            case ("Hilmarvek", 1): (是否触发效果, 追踪目标) = (false, null); 播放音效(0); break;
            case ("Hilmarvek", 2): Director.屏幕抖动("上下", 1); break;
            // Without the flag no case matches, and the clip simply plays on to event 4 and the
            // assault.
            case ("Hilmarvek", 3) when 是否触发效果: 特效转阶段("Hilmarvek", CounterFrom); break;
            case ("Hilmarvek", 4): 水平瞬移(4); 追踪(15, 2); 播放音效(1); break;
            case ("Hilmarvek", 51): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(1.3f), 虎拳); break;
            case ("Hilmarvek", 52): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(2), 追拳); break;
            case ("Hilmarvek", 53): 追踪(6, 1); 水平瞬移(-1); break;
            case ("Hilmarvek", 54): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(5.8f), 定身掌); break;
            case ("Hilmarvek", 61):
                // A target that is gone, or whose 霸体等级 is above 2, is neither marked nor stopped
                // in time. The sound, the shake and the rest of the counter still follow.
                if (追踪目标.Exists() && 追踪目标.霸体等级 <= 2)
                {
                    Brand(追踪目标);
                    绑定角色.时停(1.8f, 0.3f);
                }

                播放音效(2);
                Director.屏幕抖动("上下", 2);
                break;
            // Stands 1 behind the target and faces the way it faces, so the claws spawned ahead
            // land on its back. If the target is gone, the tiger strikes from where it stands.
            case ("Hilmarvek", 62) when 追踪目标.Exists(): Ground = 追踪目标.Ahead(-1); Face(追踪目标.Facing); break;
            case ("Hilmarvek", 63): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(2.6f), 反击爪); break;
            case ("Hilmarvek", 64): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(2.6f), 反击撩爪); break;
            case ("Hilmarvek", 65): 生成攻击框(Ahead(8), 虎啸); break;
            case ("Hilmarvek", 66): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(8), 啸破); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "Hilmarvek命中") Brand(命中目标);
    }

    /// <summary>
    /// The arms rest at different angles in Body, so they need different turns to end alike: near
    /// 14 − 118 = −104, far −50 − 56 = −106. The side is "" or ":far" and completes the bone's
    /// name.
    /// </summary>
    static BoneMotion Punch(string side, float at) =>
        Blow($"arm{side}", at, 40, side == "" ? -118 : -56) + Blow($"fist{side}", at, -10, 90) + Blow("body", at, -10, 20);

    /// <summary>
    /// The clip name must be the one defined in Prints.
    /// </summary>
    void Brand(Character target) => target.生成纯特效(Prints, "Hilmarvek命中特效", target.AheadOfBody(0, 2), "跟随角色", 水平方向: 攻击方向);
}

/// <summary>Tells the tiger who has attacked its guard.</summary>
public sealed class Hilmarvek防反脚本 : BoxSensor
{
    public Hilmarvek 绑定特效 = null!;

    /// <summary>
    /// Boxes count as hostile by the tiger's side, so the sensor keeps none of its own.
    /// </summary>
    protected override string Side => 绑定特效.归属;

    /// <summary>
    /// Passes on the character that owns the box, so the counter goes after the fighter and not the
    /// box.
    /// </summary>
    protected override void OnHostileBox(Attack box) => 绑定特效.Provoke(box.绑定角色);
}
