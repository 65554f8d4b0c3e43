/*
 * Runs a summoned jailer as three clips whose numbered events B动画事件 turns into hit boxes, grab
 * boxes, chains and screen effects. The opening clip sweeps, and 命中回调 gathers the foes found in a
 * list that Chain reads a few frames later to spawn a chain per entry. From then on a second box
 * watches for a close foe: a hit switches to the grabbing clip at once, and without one the clip
 * runs on to the pounce. These steps share the lists of foes and chains, and 放开锁链 empties both
 * when the jailer changes clip or returns to the pool.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A giant jailer of the thunder prison. Its catchpole sweeps the stage ahead and chains every foe it finds with lightning, which
/// pulls them in. One that comes close is lifted and slammed down behind it twice; with nobody close it leaps on the nearest foe,
/// beats it and throws it down.
/// </summary>
public sealed class Xormandel : 通灵特效脚本
{
    // The fork of the catchpole, from the jailer's feet, where its chains spring from.
    const float ForkX = 7.5f, ForkY = 5.7f;

    /// <summary>
    /// Frame numbers at 30 a second, except DetectsFor, which is in seconds. Their order matters:
    /// the sweep must fill the list before the chains read it, and the pull follows once the chains
    /// hang.
    /// </summary>
    const float SweepAt = 0, ChainsAt = 4, PullsAt = 8, RoarsAt = 10, DetectsFor = 0.85f;
    /// <summary>
    /// 4 + 0.85 * 30 - 0.5 gives frame 29, half a frame before the close-range box ends at 29.5,
    /// and the pounce follows at 30. Both move with ChainsAt and DetectsFor, so the pounce still
    /// starts after that box has ended.
    /// </summary>
    const float ReleasesAt = ChainsAt + DetectsFor * 30 - 0.5f, PouncesAt = ReleasesAt + 1;
    const float GrabLeavesAt = 62, PounceLeavesAt = 50;

    /// <summary>
    /// Shared base of the two searching boxes. It sets no damage, and the copies below add only
    /// size, duration and the callback name that tells them apart.
    /// </summary>
    static readonly 攻击框参数 检测 = new()
    {
        给豆类型 = "通灵", 对空范围 = (0, 10), 攻击强度 = 2, 击退 = Hits.NoPush with { 阻力 = 15 },
        对浮空 = Hits.Detect with { 参数 = 8, 受击动作 = "空中受击1" }, 对站立 = Hits.Detect with { 参数 = 1, 受击动作 = "地面受击2" },
        对躺地 = Hits.Detect with { 参数 = 1, 受击动作 = "地面受击2" }, 对抓取 = Hits.Detect with { 受击动作 = AsItLies }, 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Lasts 0.1 s, or three frames, so it is over before the chains are tied at frame 4. The
    /// callback name must match a case in 命中回调, or the finds are lost.
    /// </summary>
    static readonly 攻击框参数 扫雷 = 检测 with { 攻击框大小 = new(40, 4), 持续时间 = 0.1f, 命中回调 = "Xormandel吸检测对方" };

    /// <summary>
    /// Stays open for 25.5 frames, so it also notices a foe that the pull at frame 8 drags in, not
    /// just one already standing near.
    /// </summary>
    static readonly 攻击框参数 近身 = 检测 with { 攻击框大小 = new(10, 3), 持续时间 = DetectsFor, 命中回调 = "Xormandel抓检测对方" };

    /// <summary>
    /// Has the size of 扫雷 and is placed at the same spot, so the pull covers the ground that was
    /// swept. It works by area, without reading the list of found foes, and ignores foes held in a
    /// grab.
    /// </summary>
    static readonly 攻击框参数 拽 = new()
    {
        给豆类型 = "通灵", 攻击框大小 = new(40, 4), 对空范围 = (0, 10), 持续时间 = 0.1f, 攻击强度 = 1, 击退 = Hits.NoPush with { 阻力 = 15 }, 击退强度 = 2,
        对浮空 = Hits.PullOnly with { 受击动作 = "空中受击1" }, 对站立 = Hits.PullOnly with { 受击动作 = "地面受击1" },
        对躺地 = Hits.PullOnly with { 受击动作 = "地面受击2" }, 对抓取 = Hits.Ignore with { 受击动作 = AsItLies },
        吸附 = PullToCentre(0.1f, 30, ahead: -7), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Parent of the other grab boxes here, so a change reaches each copy that does not override
    /// the value. The mark Xormandel抓取 is named for both holding and breaking, and 松手 and 砸飞 break
    /// it too, so the strings must stay equal.
    /// </summary>
    static readonly 抓取框参数 擒 = new()
    {
        给豆类型 = "通灵", 攻击框大小 = new(10, 3.5f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 100, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = "Xormandel抓取", 破抓标志 = "Xormandel抓取", 对抓取效果 = "固定抓取", 抓取高度 = 7, 对抓取受击动作 = "抓取受击1", 抓取时间 = 4,
        击退 = Push(30, 50), 击退强度 = 2, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 1),
    };

    static readonly 抓取框参数 举起 = 擒 with { 攻击框大小 = new(16, 3.5f), 攻击伤害 = 150, 抓取高度 = 4, 抓取前方偏移 = 1 };

    /// <summary>
    /// Deals no damage: like 背后, it only carries the foe along the arc between lift and slam.
    /// </summary>
    static readonly 抓取框参数 过顶 = 擒 with { 攻击伤害 = 0 };

    static readonly 抓取框参数 背后 = 擒 with { 攻击伤害 = 0, 抓取前方偏移 = -1 };

    /// <summary>
    /// Placed at the jailer's own ground, so height 0 and an offset of -4 put the foe on the floor
    /// four units behind it.
    /// </summary>
    static readonly 抓取框参数 摔 = 擒 with
    {
        攻击伤害 = 200, 抓取高度 = 0, 对抓取受击动作 = "躺地", 抓取前方偏移 = -4, 抖动 = ("单次", 3), 命中音效索引 = 2,
    };

    /// <summary>
    /// Wider than its parent because the foe now lies at -4: centred on Ahead(2), a width of 16
    /// reaches back to -6, while 10 would stop at -3.
    /// </summary>
    static readonly 抓取框参数 再举 = 擒 with { 攻击框大小 = new(16, 3.5f), 攻击伤害 = 150, 抓取高度 = 6, 抓取时间 = 8, 抓取前方偏移 = 0.5f };

    static readonly 抓取框参数 再摔 = 擒 with { 攻击伤害 = 50, 抓取高度 = 0, 对抓取受击动作 = "躺地", 抓取前方偏移 = -4.5f };

    /// <summary>
    /// Ignores foes in a grab, so 松手 has to break the hold first; it does so at frame 48, two
    /// frames before this kick.
    /// </summary>
    static readonly 攻击框参数 踏飞 = 通灵框 with
    {
        攻击框大小 = new(18, 4.5f), 对空范围 = (0, 7), 持续时间 = 0.3f, 攻击伤害 = 300, 对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"),
        对躺地 = Launch(15, "空中受击1"), 对抓取 = Hits.Ignore with { 参数 = 15, 受击动作 = "空中受击1" }, 击退 = Push(15, 10),
        卡肉时间 = 0.15f, 抖动 = ("定格", 3), 命中音效索引 = 0, 命中特效 = ("打击", 1),
    };

    // It lets go of a foe that its last slam still holds, so that the kick can send it flying.
    static readonly 攻击框参数 松手 = 通灵框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 3), 持续时间 = 0.15f, 攻击伤害 = 50,
        对浮空 = Hits.Ignore with { 参数 = 13, 受击动作 = "空中受击1" }, 对站立 = Hits.Ignore with { 参数 = 15, 受击动作 = "空中受击1" },
        对躺地 = Hits.Ignore with { 参数 = 15, 受击动作 = "空中受击1" }, 对抓取 = Stagger(2.5f, "躺地"), 破抓标志 = "Xormandel抓取",
        击退 = Hits.Halt with { 速度 = 15, 阻力 = 10 }, 卡肉时间 = 0.2f, 抖动 = Hits.NoShake, 命中音效索引 = 0, 命中特效 = ("暂无", 1),
    };

    static readonly 攻击框参数 踩 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(13, 3.5f), 对空范围 = (0, 7.5f), 攻击伤害 = 50,
        对浮空 = Launch(3, "空中受击1"), 对站立 = Stagger(1.8f, "地面受击1"), 对躺地 = StandUp(1.8f, "地面受击1"),
        击退 = Push(5, 8), 卡肉时间 = 0.05f, 命中音效索引 = 4, 命中特效 = ("打击", 2),
    };

    static readonly 攻击框参数 上勾 = 通灵框 with
    {
        攻击框大小 = new(12, 3.5f), 对空范围 = (0, 8), 持续时间 = 0.3f, 攻击伤害 = 100, 对浮空 = Launch(6, "空中受击2"),
        对站立 = Launch(12, "空中受击2"), 对躺地 = Launch(12, "空中受击2"), 击退 = Push(15, 6), 抖动 = Hits.NoShake, 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    static readonly 抓取框参数 扑擒 = 擒 with { 命中音效索引 = 2 };

    /// <summary>
    /// An offset of -2 from a box at Ahead(-2) lays the foe four units behind the jailer.
    /// </summary>
    static readonly 抓取框参数 扑摔 = 擒 with
    {
        攻击框大小 = new(12, 3.5f), 抓取高度 = 0, 对抓取受击动作 = "躺地", 抓取前方偏移 = -2, 命中音效索引 = 3,
    };

    /// <summary>
    /// Launches held foes as well and breaks their hold itself, so the pounce needs no separate
    /// release step as the grab does.
    /// </summary>
    static readonly 攻击框参数 砸飞 = 通灵框 with
    {
        攻击框大小 = new(10, 3.5f), 对空范围 = (0, 7), 攻击伤害 = 200, 对未抓取 = Launch(12, "空中受击1"), 对浮空 = Launch(10, "空中受击1"),
        对抓取 = Launch(12, "空中受击1"), 破抓标志 = "Xormandel抓取", 击退 = Push(15, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 3), 命中音效索引 = 2,
        命中特效 = ("打击", 1),
    };

    /// <summary>
    /// The pole hangs from the far arm, and its 111 degrees undo the arm's -111 at rest. Turning
    /// that arm alone would swing the pole with it, so the motions below turn both.
    /// </summary>
    static readonly Creature Body = new("Xormandel",
        new("pole", "arm:far", 0, 250, 111), new("arm:far", "body", 100, -260, -111), new("leg:far", X: 40, Y: -220, Degrees: -4),
        new("leg", X: -40, Y: -220, Degrees: 6), new("body", Y: -220), new("head", "body", 20, -285), new("arm", "body", -80, -250, 12));

    static readonly Template Craters = EffectTemplate.Visual("Xormandel砸地坑", () =>
        [Clip("砸地坑", 30, 40, Crack(Palette.Lightning, 3.2f).OnGround(), Slam(Palette.Lightning, 4.4f), Debris(Palette.Earth, 4, 12)).Returns()]);

    static readonly Template Links = EffectTemplate.Visual<Xormandel闪电脚本>("Xormandel闪电链", () => [Loop("Xormandel闪电链", 30, 12, Xormandel闪电脚本.Look)]);

    /// <summary>
    /// Craters and Links must stay declared above this field: static fields initialise in text
    /// order, and the setup reads both.
    /// </summary>
    static readonly Template Jailers = Body.Summon<Xormandel>("Xormandel", () => Clips, jailer =>
    {
        jailer.通用特效预制体 = [Craters];
        jailer.Xormandel吸取目标链 = Links;
        // 8 and 9 are the two roars that event 5 of the opening clip picks between.
        jailer.特效音频 = new() { [8] = Sfx.RoarHuge, [9] = Sfx.Roar.Pitched(0.8f) };
        // The keys are the 命中音效索引 values of the boxes above, 0 to 4; a new index needs an entry
        // here.
        jailer.命中音效 = new() { [0] = Sfx.LightningHit, [1] = Sfx.HitHeavy, [2] = Sfx.Slam, [3] = Sfx.BodyFall, [4] = Sfx.HitMedium };
    });

    /// <summary>Foes that the sweep found, once for each time it found them.</summary>
    public readonly List<Character> Xormandel吸取目标 = [];

    public Template Xormandel吸取目标链 = null!;

    /// <summary>The chains in use, one for each found foe. A handle reads as gone once its chain is back in the pool.</summary>
    public readonly List<Handle<Xormandel闪电脚本>> Xormandel吸取链 = [];

    public static Spell Entry => new("Xormandel", "雷枷狱卒", cooldown: 40, "看守雷狱三千年的巨鬼，捕叉之下从无漏网之鱼。",
        "以雷链锁住前方的对手并拖到身前；抓住靠近者举起连摔两次，无人靠近时扑向最近的对手连打后摔倒。")
    {
        Icon = () => Body.Medallion(0x5878D8, 40, -590, 0.4f),
        Template = () => Jailers,
        Cast = owner => owner.ConjureAloud(Jailers, owner.Ahead(4), "Xormandel吸"),
    };

    /// <summary>
    /// Event takes a frame, then the number passed to B动画事件. In the first clip the numbers do not
    /// run in time order: 0, 1, 3, 5, 4, 2 fire at frames 0, 4, 8, 10, 29, 30. The lightning on a
    /// held foe copies the grab boxes, so move both together: 举起 at Ahead(3) with offset 1 holds
    /// the foe at 4, where the crackle starts.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("Xormandel吸", 30, PouncesAt + 2,
                Summoning.Shadow(2.6f), Sweeping.Arrives(3.6f),
                Crackle(Palette.Lightning, 1.3f).At(ForkX, ForkY).Between(0, PouncesAt),
                Many(5, i => Bolt(Palette.Lightning, 24, -ForkY + 1.2f * i, 0.25f, seed: i)).At(ForkX, ForkY).Between(SweepAt, SweepAt + 6),
                Beam(Palette.Lightning, 30, 3).Faded(0.35f).At(ForkX - 5, 2).Between(SweepAt, SweepAt + 5),
                SpeedLines(Palette.Lightning, 18, 3.5f).FlippedX().At(16, 2).Between(PullsAt, PullsAt + 8))
            .Event(SweepAt, 0).Sound(SweepAt, Sfx.LightningCast).Event(ChainsAt, 1).Sound(ChainsAt, Sfx.Chains).Event(PullsAt, 3)
            .Sound(PullsAt, Sfx.Attract).Event(RoarsAt, 5).Event(ReleasesAt, 4).Event(PouncesAt, 2).Returns(),
        Clip("Xormandel抓", 30, GrabLeavesAt + Summoning.SmokeFrames,
                Summoning.Shadow(2.6f), Grabbing.Leaves(GrabLeavesAt, 3.6f),
                Crackle(Palette.Lightning, 1.6f).At(2, 4.5f).Between(1, 8),

                // Lightning binds the foe wherever the hand holds it up.
                Crackle(Palette.Lightning, 1.4f).Move((0, 4, 5.5f), (7, 2, 8.5f), (13, 1, 8.5f), (18, -1, 6)).Between(3, 22),
                Crackle(Palette.Lightning, 1.4f).Move((0, 2.5f, 7.5f), (10, 0, 8.5f), (12, -3, 4)).Between(32, 44),
                Burst(Palette.Lightning, 2.2f).At(-4, 1).Between(22, 32), Burst(Palette.Lightning, 2).At(-4.5f, 1).Between(44, 52),
                (Shockwave(Palette.Lightning, 6) + Thrust(Palette.Lightning, 9, 3).FlippedX().At(-2, 1.5f)).Between(50, 62))
            .Event(0, 0).Event(3, 1).Sound(3, Sfx.Grab).Event(10, 2).Sound(10, Sfx.WhooshHeavy).Event(16, 3).Event(22, 4)
            .Event(32, 5).Sound(32, Sfx.Grab).Sound(38, Sfx.WhooshHeavy).Event(44, 6).Event(48, 61).Event(50, 7).Sound(50, Sfx.Thunder)
            .Returns(),
        Clip("Xormandel连抓", 30, PounceLeavesAt + Summoning.SmokeFrames,
                Summoning.Shadow(2.6f), Pouncing.Leaves(PounceLeavesAt, 3.6f),
                Thunder(Palette.Lightning, 12, 0.8f).Between(3, 12),
                Burst(Palette.Lightning, 2).At(3, 3).Between(12, 18), Burst(Palette.Lightning, 2.2f, 1).At(3, 4).Between(18, 24),
                Crackle(Palette.Lightning, 1.6f).At(2, 6).Between(24, 32), Burst(Palette.Lightning, 2.6f, 2).At(-2, 1).Between(38, 48))
            .Event(0, 0).Sound(1, Sfx.Jump).Event(3, 1).Sound(3, Sfx.LightningHit).Event(6, 2).Event(12, 3).Event(18, 4).Event(24, 5)
            .Event(32, 6).Event(38, 7).Returns(),
    ];

    // The catchpole stays still while its chains hang from it.
    static Effect Sweeping => Body.Acts(
        Bob("body", 4, 16), Swing("arm", 8, 14), Turn("body", (PullsAt - 2, 0), (PullsAt + 1, -7), (22, -5), (30, 0)),
        Turn("head", (RoarsAt - 2, 0), (RoarsAt, -14), (22, -12), (28, 0)), Turn("arm", (PullsAt - 2, 0), (PullsAt + 1, 50), (26, 30), (30, 0)));

    /// <summary>
    /// The arm has keys on the frames of the grab events, 3, 10, 16, 22, 32 and 44, and the leg
    /// peaks at 50 with the kick. Retiming an event means moving its key too.
    /// </summary>
    static Effect Grabbing => Body.Acts(
        Turn("arm:far", (2, 0), (6, 50)), Turn("pole", (2, 0), (6, -40)),
        Turn("arm", (1, 0), (3, -80), (10, -170), (16, -180), (20, -190), (22, -300), (30, -250), (32, -110), (34, -130), (38, -170),
            (42, -200), (44, -300), (48, -260), (54, 0)),
        Turn("body", (3, 6), (10, -4), (16, -16), (22, -26), (30, -6), (32, 4), (40, -14), (44, -26), (48, -10), (50, -22), (56, 0)),
        Turn("head", (16, -10), (22, 14), (30, 0), (44, 14), (52, -14), (58, 0)),
        Turn("leg", (48, 0), (50, 46), (54, 40), (60, 0)), Bob("body", 6, 11));

    /// <summary>
    /// The blows at 12 and 18 meet events 3 and 4, and the arm's keys at 24, 32 and 38 meet the
    /// grab, the slam and the final hit.
    /// </summary>
    static Effect Pouncing => Body.Acts(
        Stretch(All, (0, 1), (2, 0.8f), (3, 1.15f), (5, 0.85f), (8, 1)), Turn("arm:far", (2, 0), (5, 50)), Turn("pole", (2, 0), (5, -40)),
        Turn("leg", (4, 0), (6, -30), (9, 0)), Blow("arm", 12, 20, -85), Blow("arm", 18, 10, -105), Blow("body", 12, 8, -10),
        Turn("arm", (22, 0), (24, -170), (30, -200), (32, -290), (38, -300), (44, 0)), Turn("body", (24, 0), (30, -12), (32, -20), (38, -24), (44, 0)));

    /// <summary>
    /// If everything connects, the grab route adds up to a nominal 150 + 200 + 150 + 50 + 50 + 300
    /// = 900 damage, and the pounce to 50 + 100 + 100 + 100 + 100 + 200 = 650.
    /// </summary>
    public override void B动画事件(int 触发帧)
    {
        // The clip name is part of the key because the clips reuse the same numbers; a pair
        // without a case does nothing.
        switch (当前动画名, 触发帧)
        {
            case ("Xormandel吸", 0): 生成攻击框(Ahead(10), 扫雷); break;
            case ("Xormandel吸", 1): 生成攻击框(Ahead(2), 近身); Chain(); break;
            // Reached only when 近身 met nobody, as a hit would have changed the clip before frame
            // 30.
            case ("Xormandel吸", 2): 特效转阶段("Xormandel连抓"); break;
            case ("Xormandel吸", 3): 生成攻击框(Ahead(10), 拽); break;
            case ("Xormandel吸", 4): 放开锁链(); break;
            case ("Xormandel吸", 5): 播放音效(Dice.Range(0, 2) == 0 ? 8 : 9); break;
            // The grab can begin soon after frame 4, well before the release at 29, so the chains
            // may still be out here. Before a pounce the lists are already empty and the call does
            // nothing.
            case ("Xormandel抓" or "Xormandel连抓", 0): 放开锁链(); break;
            case ("Xormandel抓", 1): 生成抓取框(Ahead(3), 举起); break;
            case ("Xormandel抓", 2): 生成抓取框(Ahead(2), 过顶); break;
            case ("Xormandel抓", 3): 生成抓取框(Ahead(2), 背后); break;
            case ("Xormandel抓", 4):
                生成抓取框(Ground, 摔);
                Crater();
                Director.屏幕抖动("单次", 3);
                RadialBlur.Instance.反色(0.2f);
                break;
            case ("Xormandel抓", 5): 生成抓取框(Ahead(2), 再举); break;
            case ("Xormandel抓", 6): 生成抓取框(Ground, 再摔); break;
            case ("Xormandel抓", 7): 生成攻击框(Ahead(-6), 踏飞); RadialBlur.Instance.径向模糊(3, 0.5f); break;
            // Aimed at -4.5, the spot where 再摔 laid the foe.
            case ("Xormandel抓", 61): 生成攻击框(Ahead(-4.5f), 松手); break;
            case ("Xormandel连抓", 1): 追踪(12, 4); break;
            case ("Xormandel连抓", 2): 生成攻击框(Ground, 踩); break;
            case ("Xormandel连抓", 3): 生成攻击框(Ground, 上勾); RadialBlur.Instance.径向模糊(2, 0.5f); break;
            // The copy changes the hit sound for this blow only; the shared 上勾 keeps its own.
            case ("Xormandel连抓", 4): 生成攻击框(Ground, 上勾 with { 命中音效索引 = 1 }); RadialBlur.Instance.径向模糊(2, 0.5f); break;
            case ("Xormandel连抓", 5): 生成抓取框(Ahead(2), 扑擒); break;
            case ("Xormandel连抓", 6): 生成抓取框(Ahead(-2), 扑摔); break;
            case ("Xormandel连抓", 7):
                生成攻击框(Ahead(-2), 砸飞);
                Director.屏幕抖动("单次", 3);
                Crater();
                RadialBlur.Instance.反色(0.1f);
                break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "Xormandel吸检测对方": Xormandel吸取目标.Add(命中目标); break;
            // Cuts the opening clip short, so its later events, the pounce among them, do not
            // come.
            case "Xormandel抓检测对方": 特效动画.Play("Xormandel抓"); break;
        }
    }

    /// <summary>Sends every chain back to its pool once, and forgets the foes and the chains together.</summary>
    public void 放开锁链()
    {
        // A chain whose end went inactive has already sent itself back; its handle then gives null
        // and is skipped, so it is not returned twice.
        foreach (var link in Xormandel吸取链) link.Value?.对象池销毁();
        Xormandel吸取链.Clear();
        Xormandel吸取目标.Clear();
    }

    // By whatever path the jailer leaves, its chains go with it.
    protected internal override void OnReturn()
    {
        // The lists belong to the pooled object and outlive this summon, so leftovers would tie
        // the next one to old foes.
        放开锁链();
        base.OnReturn();
    }

    /// <summary>Ties a chain from the fork to each found foe.</summary>
    void Chain()
    {
        foreach (var foe in Xormandel吸取目标)
        {
            // The cast relies on Links being built for Xormandel闪电脚本. The chain adds its x offset
            // to the jailer's position as it is, so the offset is mirrored here by the facing.
            var link = (Xormandel闪电脚本)纯特效脚本.Spawn(Xormandel吸取目标链, "Xormandel闪电链", Ground, 绑定角色);
            (link.敌方tr, link.我方tr, link.x偏差, link.y偏差) = (foe.角色位置, Node, 攻击方向 == 1 ? ForkX : -ForkX, ForkY);
            // Needs both ends and the offsets set first; calling it here lays the chain out before
            // its own first step.
            link.Span();
            Xormandel吸取链.Add(link);
        }
    }

    void Crater() => 生成纯特效(通用特效预制体[0], "砸地坑", Ahead(-5), 生成大小: new(1.5f));
}
