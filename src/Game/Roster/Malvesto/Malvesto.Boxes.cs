/*
 * Defines the hit, grab and wall boxes of one fighter as ready-made values, which code elsewhere
 * picks by field. Most are cut from a few private templates by "with" expressions, so a change to
 * 普攻框, 一技能框 or 奥义框 reaches each box that does not override that property. Static fields initialise
 * from top to bottom, so a template must stand above the boxes built on it. Boxes also work
 * together through strings: a grab's 抓取标志 is named again in the 破抓标志 of a later box, and both must
 * match.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Malvesto's boxes, his own and those of his effects, named for what they are.</summary>
static class MalvestoBoxes
{
    /// <summary>
    /// Shared by the grabs and the blows that follow them: 擒斩终 answers LongGrab, 拔刀斩 answers
    /// DrawGrab, 连擒 answers HookGrab and 幕破 answers UltimateGrab. Spell a mark through its
    /// constant, so that both sides change together.
    /// </summary>
    public const string LongGrab = "Lismorvak抓", DrawGrab = "Ursolvik抓", HookGrab = "一技能抓2", UltimateGrab = "Malvesto奥义抓取";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>
    /// All three carry force 0. Inert and Blank share the clip AsItLies and differ only in kind;
    /// BlankAir is Blank with the clip Air1.
    /// </summary>
    static readonly Reaction Inert = new("暂无", 0, AsItLies), Blank = new("", 0, AsItLies), BlankAir = new("", 0, Air1);

    static readonly Reaction PullOnly = new("纯吸附", 0, "");

    /// <summary>The knock-back that pushes no way at all: only a hit's own stop.</summary>
    static readonly Knockback Still = new("水平击退", 0, 0, 0);

    /// <summary>
    /// Passes straight through to Push, so Away(15, 8) and the Push(15, 8) of 标刃 give the same
    /// knock-back.
    /// </summary>
    static Knockback Away(float speed, float drag) => Push(speed, drag);

    /// <summary>
    /// The light-hit template. A box that says nothing else gives Inert to lying and grabbed foes,
    /// as 刺 and 回刺 do. 断刃, 反标 and 投掷刃 are built on it too, although they are no part of the normal
    /// chain.
    /// </summary>
    static readonly 攻击框参数 普攻框 = new()
    {
        给豆类型 = "普攻", 对躺地 = Inert, 对抓取 = Inert, 抖动 = ("单次", 1), 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// The skill template, also used for skill 2 and the ultimate, which replace 给豆类型. Its 击退 is
    /// Still, so a box built on it pushes nobody until it sets a 击退 of its own. It sets no 攻击伤害
    /// either.
    /// </summary>
    static readonly 攻击框参数 一技能框 = new()
    {
        给豆类型 = "一技能", 攻击强度 = 1, 击退强度 = 0, 击退 = Still, 对抓取 = Inert, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Returns a copy and leaves the box passed in untouched. Only 对未抓取 is assigned, so how a
    /// grabbed foe reacts must be set in the box itself.
    /// </summary>
    static 攻击框参数 Rise(攻击框参数 box, float height, string clip) => box with { 对未抓取 = Float(height, clip) };

    /// <summary>
    /// The counterpart of Rise with Launch for Float. Both write 对未抓取, so the outer call wins when
    /// one is applied to the other's result.
    /// </summary>
    static 攻击框参数 Fling(攻击框参数 box, float force, string clip) => box with { 对未抓取 = Launch(force, clip) };

    // The normal chain.
    public static readonly 攻击框参数 刺 = 普攻框 with
    {
        攻击框大小 = new(6.5f, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.1f, 攻击伤害 = 120,
        对浮空 = Launch(6, Air2), 对站立 = Stagger(0.5f, Ground2), 击退 = Away(25, 8),
    };

    public static readonly 攻击框参数 回刺 = 普攻框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 7.5f), 持续时间 = 0.1f, 攻击伤害 = 140,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.5f, Ground1), 击退 = Away(20, 7), 命中音效索引 = 3, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Grabbed foes get a launch of force 0 with the clip Air2, in place of the template's Inert.
    /// </summary>
    public static readonly 攻击框参数 飞踢 = 普攻框 with
    {
        攻击框大小 = new(16.5f, 1.5f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 180,
        对未抓取 = Launch(13, Air2), 对抓取 = Launch(0, Air2), 击退 = Away(15, 4), 吸附 = new("暂无", 0.5f, 0),
        卡肉时间 = 0.25f, 抖动 = ("两次", 3), 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 命中回调 = "飞踢",
    };

    /// <summary>
    /// Base of the six cuts below, the first of which is this box unchanged. It launches lying
    /// foes, whom 普攻框 would leave Inert. Five cuts keep the 50 damage and the last deals 120, so
    /// one hit of each adds up to 370.
    /// </summary>
    static readonly 攻击框参数 乱刃 = 普攻框 with
    {
        攻击框大小 = new(6.5f, 1.5f), 对空范围 = (0, 10), 持续时间 = 0.1f, 攻击伤害 = 50,
        对浮空 = Launch(5, Air2), 对站立 = Launch(6, Air2), 对躺地 = Launch(6, Air2), 击退 = Away(25, 8), 命中回调 = "Yastrevik",
    };

    /// <summary>The six cuts of "普攻5段" on the mark, first to last.</summary>
    public static readonly 攻击框参数[] 乱刃六 =
    [
        乱刃,
        乱刃 with { 对未抓取 = Float(1, Air2), 击退 = Away(13, 8), 吸附 = Pull(0.15f, 30, ahead: 1.5f) },
        乱刃 with { 击退 = Away(13, 8), 吸附 = Pull(0.15f, 30, ahead: 1.5f) },
        乱刃 with
        {
            对空范围 = (0, 7), 对浮空 = Launch(12, Air2), 对站立 = Launch(15, Air2), 对躺地 = Launch(15, Air2), 击退 = Away(13, 6),
            吸附 = Pull(0.3f, 60, ahead: 5),
        },
        乱刃 with { 对未抓取 = Slam(12, Air2), 击退 = Away(13, 8), 吸附 = Pull(0.3f, 60, ahead: 5) },
        乱刃 with
        {
            攻击伤害 = 120, 对未抓取 = Launch(13, Air2), 击退 = Away(13, 8), 吸附 = Pull(0.3f, 60, ahead: 3), 卡肉时间 = 0.1f,
            抖动 = ("两次", 2), 命中音效索引 = 3,
        },
    ];

    // Skill 1, first tier: the hook onto the mark and the blast that drags in.
    public static readonly 攻击框参数 瞬斩 = 一技能框 with
    {
        攻击框大小 = new(15, 2.2f), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 500,
        对未抓取 = Launch(15, Air2), 击退 = Away(30, 15), 击退强度 = 0, 抖动 = ("单次", 3), 命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
        命中回调 = "Yastrevik",
    };

    /// <summary>Draws foes in to seven units ahead; deals nothing.</summary>
    static readonly 攻击框参数 吸 = new()
    {
        给豆类型 = "", 攻击框大小 = new(8, 2.2f), 对空范围 = (0, 8), 持续时间 = 0.15f, 对未抓取 = PullOnly,
        吸附 = Pull(0.3f, 80, ahead: 7), 抖动 = ("", 1), 命中特效 = ("", 3),
    };

    public static readonly 攻击框参数 爆吸 = 吸;

    public static readonly 攻击框参数 爆斩 = Rise(一技能框 with
    {
        攻击框大小 = new(13, 2.2f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 80, 抖动 = ("单次", 1), 命中音效索引 = 1,
    }, 3, Air1);

    // Second tier.
    public static readonly 攻击框参数 挑刃 = Rise(一技能框 with
    {
        攻击框大小 = new(12, 2.2f), 对空范围 = (0, 9), 持续时间 = 0.15f, 攻击伤害 = 80, 吸附 = Pull(0.3f, 70, ahead: 3),
        抖动 = ("单次", 2), 命中回调 = "Yastrevik",
    }, 2.5f, Air1);

    /// <summary>
    /// Fling overwrites the Float of 2.5 that 挑刃 got from Rise with a launch of 17. The 80 damage,
    /// the pull and the callback stay those of 挑刃.
    /// </summary>
    public static readonly 攻击框参数 挑刃终 = Fling(挑刃, 17, Air2);

    public static readonly 攻击框参数 四方吸 = 吸 with { 攻击框大小 = new(10, 2.2f), 吸附 = Pull(0.3f, 70, ahead: 7) };

    /// <summary>
    /// Differs from 爆斩 in its shake alone, so retuning the damage or lift of 爆斩 retunes this cut as
    /// well.
    /// </summary>
    public static readonly 攻击框参数 四方斩 = 爆斩 with { 抖动 = ("单次", 2) };

    // Third tier: the grab across the stage, the cut-short cut and the flurry that follows a grab.
    public static readonly 抓取框参数 长擒 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(15, 2.5f), 对空范围 = (0, 7), 持续时间 = 0.25f, 攻击伤害 = 200, 攻击强度 = 2, 给豆类型 = "一技能",
        抓取是否对地 = true, 抓取标志 = LongGrab, 对抓取效果 = "固定抓取", 抓取高度 = 0.3f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 1.5f,
        破抓标志 = LongGrab, 抓取前方偏移 = 5, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 1), 抓取回调 = "Lismorvak抓取a",
    };

    /// <summary>
    /// Built on 普攻框 and not on 一技能框, so its 给豆类型 is "普攻", unlike that of the grab and cuts around
    /// it.
    /// </summary>
    public static readonly 攻击框参数 断刃 = 普攻框 with
    {
        攻击框大小 = new(26, 2.5f), 对空范围 = (0, 11), 持续时间 = 0.3f, 攻击伤害 = 40, 攻击强度 = 1, 击退强度 = 0,
        对未抓取 = Launch(13, Air1), 对抓取 = new("", 0, AsItLies), 击退 = Still, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Keeps the template's Inert for grabbed foes, so a foe held by 长擒 is not given the lift of 3
    /// that others get.
    /// </summary>
    public static readonly 攻击框参数 擒斩 = Rise(一技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(10, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 70, 抖动 = ("上下", 2),
        命中音效索引 = 10, 命中特效 = ("斩击", 3),
    }, 3, Air1);

    /// <summary>
    /// Ends the hold of 长擒: 破抓标志 names that grab's mark, and 对全部 gives the launch of 19 to held
    /// foes as well as free ones.
    /// </summary>
    public static readonly 攻击框参数 擒斩终 = 一技能框 with
    {
        攻击框大小 = new(15, 2.2f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 70, 对全部 = Launch(19, Air2), 破抓标志 = LongGrab,
        抖动 = ("单次", 3), 命中音效索引 = 10, 命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 余爆 = Fling(一技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(20, 3), 对空范围 = (0, 10), 持续时间 = 0.5f, 攻击伤害 = 50, 对抓取 = new("", 5, Air1),
        抖动 = ("单次", 2), 命中音效索引 = 1, 命中回调 = "无",
    }, 5, Air1);

    // The drop onto the mark.
    public static readonly 攻击框参数 坠刃 = Fling(一技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(15, 2.5f), 对空范围 = (0, 11), 持续时间 = 0.5f, 攻击伤害 = 100, 对抓取 = Blank,
        抖动 = ("单次", 3), 命中音效索引 = 5,
    }, 12, Air1);

    /// <summary>
    /// Rise replaces the launch of 12 in 坠刃 with a lift of 3.5. The 100 damage, the size and the
    /// Blank for grabbed foes carry over.
    /// </summary>
    public static readonly 攻击框参数 坠刃挑 = Rise(坠刃 with { 持续时间 = 0.15f, 抖动 = ("单次", 2) }, 3.5f, Air1);

    // Skill 2 and the counters.
    public static readonly 攻击框参数 瞬落 = 一技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(9, 2), 对空范围 = (0, 9), 持续时间 = 0.15f, 攻击伤害 = 500, 对未抓取 = Launch(16, Air2),
        击退 = Away(30, 15), 抖动 = ("单次", 3), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Keeps the reach, the launch of 16 and the push of 瞬落, but counts as "秘卷" and deals 300 where
    /// that deals 500.
    /// </summary>
    public static readonly 攻击框参数 反斩 = 瞬落 with { 给豆类型 = "秘卷", 攻击伤害 = 300, 命中音效索引 = 0, 命中特效 = ("打击", 1) };

    /// <summary>The light cut of a counter that marks its foe.</summary>
    public static readonly 攻击框参数 反标 = 普攻框 with
    {
        攻击框大小 = new(5, 1.7f), 对空范围 = (0, 8), 持续时间 = 0.4f, 攻击伤害 = 10, 对浮空 = Launch(3, Air1), 对站立 = Stagger(0.3f, Ground2),
        对躺地 = new("暂无", 0, Air1), 对抓取 = Blank, 击退 = Still, 抖动 = ("暂无", 0), 命中回调 = "Yastrevik",
    };

    public static readonly 墙体框参数 弹墙 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(3, 3), 墙体类型 = "反弹", 对空范围 = (0, 10), 持续时间 = 1, 攻击伤害 = 200, 攻击强度 = 2,
        击退强度 = 0, 击飞力度 = 16, 击退 = Push(10, 3), 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
    };

    // The skill effect's boxes, by its frame numbers.
    public static readonly 攻击框参数 飞刃 = 一技能框 with
    {
        攻击框大小 = new(6, 2.2f), 对空范围 = (0, 5), 持续时间 = 0.5f, 攻击伤害 = 350, 对浮空 = Launch(7, Air1), 对站立 = Stagger(1, Ground1),
        对躺地 = new("暂无", 0, "无"), 卡肉时间 = 0.5f, 抖动 = ("单次", 2), 命中特效 = ("斩击", 3), 命中回调 = "一技能命中",
    };

    /// <summary>
    /// Middle link of a chain of grabs: 标擒 sets "Yastrevik抓a", this box names that mark in 破抓标志 and
    /// sets HookGrab, 连擒 names HookGrab and sets DrawGrab, and 拔刀斩 names DrawGrab. Changing one
    /// mark alone breaks the chain at that link.
    /// </summary>
    public static readonly 抓取框参数 钩擒 = new()
    {
        攻击框大小 = new(6, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.4f, 攻击伤害 = 300, 攻击强度 = 2, 给豆类型 = "一技能", 抓取是否对地 = true,
        抓取标志 = HookGrab, 对抓取效果 = "原地抓取", 抓取高度 = 0.2f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 2.5f, 破抓标志 = "Yastrevik抓a",
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 3), 命中音效索引 = 10, 命中特效 = ("暂无", 1), 命中滤镜 = "闪白", 抓取回调 = "一技能抓",
    };

    public static readonly 抓取框参数 拔刀擒 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(28, 3.1f), 对空范围 = (0, 8), 持续时间 = 0.3f, 攻击伤害 = 95, 攻击强度 = 2, 给豆类型 = "一技能",
        抓取是否对地 = true, 抓取标志 = DrawGrab, 对抓取效果 = "固定抓取", 抓取高度 = 0.5f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 0.3f,
        破抓标志 = DrawGrab, 抓取前方偏移 = 3, 击退 = new("暂无", 10, 20), 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 1),
        命中滤镜 = "无", 抓取回调 = "无",
    };

    /// <summary>
    /// Serves two grabs, since 拔刀擒 and 连擒 both set DrawGrab. 对全部 lets the launch of 23 reach the
    /// foes they hold.
    /// </summary>
    public static readonly 攻击框参数 拔刀斩 = 一技能框 with
    {
        攻击框大小 = new(25, 3.7f), 对空范围 = (0, 10), 持续时间 = 0.5f, 攻击伤害 = 200, 对全部 = Launch(23, Air1), 破抓标志 = DrawGrab,
        抖动 = ("上下", 3), 命中音效索引 = 10, 命中特效 = ("暂无", 0), 命中回调 = "无",
    };

    public static readonly 抓取框参数 连擒 = 钩擒 with
    {
        攻击框大小 = new(6, 2), 攻击伤害 = 90, 抓取标志 = DrawGrab, 抓取时间 = 0.7f, 破抓标志 = HookGrab, 命中音效索引 = 0,
    };

    public static readonly 攻击框参数 连斩 = Fling(一技能框 with
    {
        攻击框大小 = new(13, 2.2f), 对空范围 = (0, 8), 持续时间 = 0.5f, 攻击伤害 = 150, 抖动 = ("上下", 3), 命中音效索引 = 10,
        命中特效 = ("暂无", 0), 命中回调 = "一技能命中",
    }, 16, Air1);

    /// <summary>
    /// The push of 90 is three times that of 瞬斩, with a drag of only 2, while 击退强度 stays at the
    /// template's 0.
    /// </summary>
    public static readonly 攻击框参数 远斩 = Fling(一技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(25, 2.2f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 80, 击退 = Away(90, 2),
        抖动 = ("单次", 3), 命中音效索引 = 10, 命中特效 = ("打击", 7), 命中回调 = "Ursolvik弹墙",
    }, 13, Air1);

    public static readonly 攻击框参数 标刃 = 一技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(17, 2.2f), 对空范围 = (0, 8), 持续时间 = 0.5f, 攻击伤害 = 200, 对浮空 = Launch(6, Air1),
        对站立 = Stagger(1, Ground1), 对躺地 = new("暂无", 0, "无"), 击退 = Push(15, 8), 击退强度 = 1, 抖动 = ("单次", 2),
        命中特效 = ("斩击", 3), 命中回调 = "Yastrevik",
    };

    /// <summary>
    /// Sets no 攻击伤害, here or in its template, so the type's default applies. Standing foes get 1 in
    /// the pull reaction where floating and lying ones get 0.
    /// </summary>
    public static readonly 攻击框参数 标吸 = 一技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(10, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.3f, 对浮空 = PullOnly, 对站立 = new("纯吸附", 1, ""),
        对躺地 = PullOnly, 击退 = NoPush, 吸附 = Pull(0.5f, 15, ahead: 4), 抖动 = ("单次", 2), 命中音效索引 = 10, 命中特效 = ("暂无", 0),
        命中回调 = "Yastrevik",
    };

    public static readonly 攻击框参数 长刃 = Rise(一技能框 with
    {
        攻击框大小 = new(26, 2.5f), 对空范围 = (0, 10), 持续时间 = 0.3f, 攻击伤害 = 90, 对抓取 = BlankAir, 吸附 = Pull(0.3f, 9, ahead: 2.54f),
        抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("斩击", 3), 命中回调 = "Yastrevik",
    }, 6, Air1);

    /// <summary>
    /// Replaces the whole 吸附 value, so the 2.54 ahead of 长刃 does not carry over and has to be given
    /// again if wanted.
    /// </summary>
    public static readonly 攻击框参数 长刃收 = 长刃 with { 吸附 = Pull(0.3f, 13) };

    /// <summary>
    /// 破抓标志 has to be overridden here: the one inherited from 钩擒 is "Yastrevik抓a", the very mark
    /// this grab sets.
    /// </summary>
    public static readonly 抓取框参数 标擒 = 钩擒 with
    {
        跟随类型 = "不跟随", 持续时间 = 0.2f, 攻击伤害 = 100, 抓取标志 = "Yastrevik抓a", 破抓标志 = "无", 命中音效索引 = 0, 命中滤镜 = "暂无",
    };

    public static readonly 攻击框参数 破刃 = Fling(一技能框 with
    {
        攻击框大小 = new(15.74f, 2), 对空范围 = (0, 10), 持续时间 = 0.5f, 攻击伤害 = 400, 对抓取 = BlankAir, 抖动 = ("上下", 3),
        命中音效索引 = 10, 命中特效 = ("暂无", 0), 命中回调 = "无",
    }, 18, Air2);

    public static readonly 攻击框参数 投刃 = 一技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(17, 2), 对空范围 = (0, 8), 持续时间 = 0.3f, 攻击伤害 = 300, 对浮空 = Launch(10, Air2),
        对站立 = Stagger(0.7f, Ground2), 对躺地 = Launch(11, Air2), 对抓取 = BlankAir, 抖动 = ("单次", 2), 命中特效 = ("斩击", 3), 命中回调 = "无",
    };

    /// <summary>
    /// Its callback is "Yastrevik1", not the "Yastrevik" of the other marking blades, so a handler
    /// that compares names must know both.
    /// </summary>
    public static readonly 攻击框参数 投掷刃 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 7.5f), 持续时间 = 0.5f, 攻击伤害 = 160, 对浮空 = Launch(6, Air1), 对站立 = Stagger(0.7f, Ground1),
        对躺地 = new("暂无", 0, "无"), 击退 = Away(12, 6), 抖动 = ("单次", 2), 命中回调 = "Yastrevik1",
    };

    // The ultimate's effect.
    static readonly 攻击框参数 奥义框 = 一技能框 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(26, 5.5f), 对空范围 = (0, 12), 持续时间 = 0.3f, 对抓取 = BlankAir, 击退 = new("水平击退", 0, 0, 1), 击退强度 = 1,
        抖动 = ("单次", 2), 命中回调 = "无",
    };

    /// <summary>
    /// Sets 击退强度 back to 0, which 奥义框 raises to 1, and holds its hit for 2, ten times the 0.2 of 幕破
    /// and 幕终.
    /// </summary>
    public static readonly 攻击框参数 幕斩 = 奥义框 with
    {
        攻击伤害 = 350, 对未抓取 = Launch(6, Air1), 击退 = Still, 击退强度 = 0, 卡肉时间 = 2, 抖动 = ("上下", 3), 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// A grab cannot be cut from 奥义框, which is of another type, so the size and air range are
    /// written out again and must be kept in step by hand.
    /// </summary>
    public static readonly 抓取框参数 幕擒 = new()
    {
        攻击框大小 = new(26, 5.5f), 对空范围 = (0, 12), 持续时间 = 0.2f, 攻击伤害 = 100, 攻击强度 = 2, 给豆类型 = "奥义", 抓取是否对地 = true,
        抓取标志 = UltimateGrab, 对抓取效果 = "固定抓取", 抓取高度 = 0.8f, 对抓取受击动作 = Air1, 抓取时间 = 5, 破抓标志 = UltimateGrab,
        抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("暂无", 1), 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 幕挑 = 奥义框 with { 攻击框大小 = new(20, 5.5f), 攻击伤害 = 150, 对未抓取 = Float(7, Air2), 命中音效索引 = 1 };

    /// <summary>
    /// Lets go what 幕擒 holds for up to 5, by naming its mark. 对全部 is needed because the BlankAir of
    /// 奥义框 would give held foes no launch.
    /// </summary>
    public static readonly 攻击框参数 幕破 = 奥义框 with
    {
        攻击伤害 = 150, 对全部 = Launch(15, Air2), 破抓标志 = UltimateGrab, 卡肉时间 = 0.2f, 命中音效索引 = 4,
    };

    public static readonly 攻击框参数 幕落 = 奥义框 with
    {
        攻击框大小 = new(25, 5.5f), 攻击伤害 = 80, 对未抓取 = Float(4, Air2), 抖动 = ("单次", 1), 命中音效索引 = 4,
    };

    /// <summary>
    /// Grabbed foes get the same force of 20 as free ones, in place of BlankAir. One hit of each of
    /// the six ultimate boxes deals 350 + 100 + 150 + 150 + 80 + 200 = 1030.
    /// </summary>
    public static readonly 攻击框参数 幕终 = 奥义框 with
    {
        攻击框大小 = new(30, 6), 攻击伤害 = 200, 对未抓取 = Launch(20, Air2), 对抓取 = new("暂无", 20, Air2), 击退 = new("水平击退", 25, 10, 1),
        卡肉时间 = 0.2f, 抖动 = ("定格", 2), 命中音效索引 = 5,
    };
}
