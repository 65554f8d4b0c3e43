/*
 * Holds the data of Yelmorak's hits, grabs and walls; nothing here runs a move. Four private
 * templates, two for boxes at his body and two for those of his effects, carry the shared values,
 * and each row copies a template or an earlier row and changes what differs. A changed value
 * therefore reaches each row below that does not set it again. Static fields are filled in written
 * order, so a row must stand below the one it copies. Holds link the grabs to the blows that end
 * them.
 */
namespace ScrollArena.Game.Roster;

static class YelmorakBoxes
{
    /// <summary>
    /// A grab puts its hold in 抓取标志, and a later box ends it by the same name in 破抓标志, so a pair
    /// must share one constant. The normal chain runs 钉地 with PinHold, 拖行 from PinHold to DragHold,
    /// then 掀飞, which ends DragHold.
    /// </summary>
    const string PinHold = "Jaltremor普攻", DragHold = "Jaltremor普攻1", PressHold = "Jaltremor二技能";
    const string PullHold = "Fendrik", LiftHold = "Fendrik1", RushHold = "Fendrik2";
    const string RisenHold = "奥义抓", CrushHold = "奥义抓1", SunHold = "奥义抓2";

    /// <summary>A knock-back that stops its target where it is.</summary>
    static readonly Knockback InPlace = Push(0, 0, 0);

    /// <summary>
    /// Gives no damage, so a row that is to hurt must set its own.
    /// </summary>
    static readonly 攻击框参数 随身框 = new() { 对空范围 = (0, 7), 持续时间 = 0.15f, 击退强度 = 0, 抖动 = ("单次", 2) };

    /// <summary>
    /// It breaks PinHold unless told otherwise, since 拖行 and 镇压 both take over a foe whom 钉地 has
    /// pinned.
    /// </summary>
    static readonly 抓取框参数 随身抓 = new()
    {
        攻击框大小 = new(9, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.1f, 抓取是否对地 = true, 对抓取受击动作 = "躺地", 破抓标志 = PinHold,
        击退 = NoPush with { 方向 = 0 }, 击退强度 = 0, 命中音效索引 = 2,
    };

    /// <summary>
    /// Meant for skill 1: rows for skill 2 and the ultimate must set 给豆类型 again. The 70 damage also
    /// passes to any row that names none, such as 初潮.
    /// </summary>
    static readonly 攻击框参数 特效框 = new()
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随", 对空范围 = (0, 12), 攻击伤害 = 70, 攻击强度 = 1, 击退 = InPlace, 击退强度 = 2,
        抖动 = ("单次", 2), 命中音效索引 = 1,
    };

    /// <summary>
    /// It breaks no hold and lasts 3 seconds; a row that takes over an earlier grab has to name the
    /// hold it ends.
    /// </summary>
    static readonly 抓取框参数 特效抓 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 对空范围 = (0, 12), 攻击强度 = 2, 抓取是否对地 = true, 抓取时间 = 3, 破抓标志 = "无", 抖动 = ("单次", 3),
    };

    // The normal chain.
    public static readonly 攻击框参数 横扫 = 随身框 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(7, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.1f, 攻击伤害 = 150,
        对浮空 = Launch(6.5f, "空中受击1"), 对站立 = Stagger(0.52f, "地面受击1"), 击退 = Push(18, 5), 命中特效 = ("打击", 1), 命中回调 = "1a",
    };

    /// <summary>
    /// Only draws foes in: both reactions are PullOnly and no damage is set.
    /// </summary>
    public static readonly 攻击框参数 牵引 = 随身框 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(10, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.1f,
        对浮空 = PullOnly, 对站立 = PullOnly, 击退 = Push(20, 4), 吸附 = Pull(0.1f, 70, ahead: 4), 抖动 = NoShake,
    };

    public static readonly 攻击框参数 突刺 = 随身框 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(14, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 175,
        对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击2"), 击退 = Push(30, 12), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// The wide reaction comes first and the exception after it, as in the other rows that have
    /// both. Members are set in written order, so keep it, in case the wide one fills the narrow
    /// ones.
    /// </summary>
    public static readonly 攻击框参数 上挑 = 随身框 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(7, 1.5f), 攻击伤害 = 160,
        对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(11, "空中受击1"), 击退 = Push(18, 5), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// The callback text is also the name of a clip in YelmorakEffects.Attacks; look at both before
    /// renaming either.
    /// </summary>
    public static readonly 抓取框参数 钉地 = 特效抓 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(9, 1.5f), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 160, 击退强度 = 1,
        抓取标志 = PinHold, 对抓取受击动作 = "躺地", 抓取时间 = 1, 抓取前方偏移 = 0.2f, 抓取回调 = "4a抓取",
    };

    public static readonly 抓取框参数 拖行 = 随身抓 with
    {
        给豆类型 = "普攻", 攻击伤害 = 50, 攻击强度 = 1, 击退强度 = 1, 对抓取效果 = "跟随抓取", 抓取标志 = DragHold, 抓取时间 = 1, 抓取前方偏移 = 0.5f,
    };

    public static readonly 攻击框参数 掀飞 = 随身框 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(13, 2.2f), 攻击伤害 = 350, 攻击强度 = 1, 对全部 = Launch(17, "空中受击1"), 破抓标志 = DragHold,
        击退 = Push(22, 7), 击退强度 = 1, 抖动 = ("两次", 3), 命中滤镜 = "闪黑",
    };

    // Skill 1, first stage, and the execution that follows when it is held.
    public static readonly 攻击框参数 初潮 = 特效框 with
    {
        攻击框大小 = new(17, 2.2f), 对未抓取 = Launch(4, "空中受击1"), 对站立 = Stagger(1, "地面受击2"), 吸附 = Pull(0.15f, 20, ahead: -3.5f),
    };

    /// <summary>
    /// The reach and the 70 damage of 初潮 stay. What grows is the time a foe is helpless: a standing
    /// one staggers for 2 instead of 1.
    /// </summary>
    public static readonly 攻击框参数 急潮 = 初潮 with
    {
        攻击强度 = 2, 对全部 = Stagger(2, "地面受击2"), 对浮空 = Float(1.5f, "空中受击1"), 对躺地 = Float(1.5f, "空中受击1"),
        吸附 = Pull(0.15f, 68, ahead: -3.5f),
    };

    public static readonly 抓取框参数 定身 = 特效抓 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(8, 2.2f), 攻击伤害 = 350,
        抓取标志 = PullHold, 对抓取受击动作 = "地面受击1", 抓取前方偏移 = 1.23f, 抓取回调 = "Varsimel抓取3",
    };

    /// <summary>
    /// Uses PullHold like 定身, but keeps the foe for 0.15 seconds where that row has 3.
    /// </summary>
    public static readonly 抓取框参数 攫取 = 定身 with
    {
        攻击伤害 = 250, 抓取高度 = 1, 对抓取受击动作 = "空中受击1", 抓取时间 = 0.15f, 抓取前方偏移 = 0.23f, 命中滤镜 = "闪白", 抓取回调 = "Varsimel抓取2",
    };

    /// <summary>
    /// DamageOnly and InPlace leave a foe in PullHold where he is, so that 处决 can still end the
    /// hold with its launch.
    /// </summary>
    public static readonly 攻击框参数 烙印 = 随身框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(8, 2.2f), 对空范围 = (0, 10), 持续时间 = 0.1f, 攻击伤害 = 350, 攻击强度 = 2,
        对全部 = DamageOnly, 击退 = InPlace, 抖动 = ("定格", 1),
    };

    public static readonly 攻击框参数 处决 = 烙印 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(12, 2.2f), 攻击伤害 = 700, 对全部 = Launch(18, "空中受击2"), 破抓标志 = PullHold, 抖动 = NoShake,
    };

    // Second stage: lifted and thrown down.
    public static readonly 攻击框参数 涨潮 = 特效框 with
    {
        攻击框大小 = new(15, 2.2f), 攻击强度 = 2, 对未抓取 = Launch(5, "空中受击1"), 对站立 = Stagger(1, "地面受击2"),
        吸附 = Pull(0.4f, 20), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Sets and breaks the same hold, so a foe already hanging can be taken again. 抡起 inherits
    /// this, and 掼地 ends it.
    /// </summary>
    public static readonly 抓取框参数 悬吊 = 特效抓 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(11, 2.2f), 攻击伤害 = 70, 抓取标志 = LiftHold, 破抓标志 = LiftHold,
        抓取高度 = 5, 对抓取受击动作 = "抓取受击1", 抓取时间 = 0.3f, 抓取前方偏移 = 1.4f, 抖动 = ("单次", 1), 抓取回调 = "Varsimel抓取1",
    };

    public static readonly 抓取框参数 抡起 = 悬吊 with { 攻击伤害 = 150, 对抓取效果 = "原地抓取", 对抓取受击动作 = "空中受击1", 抓取回调 = "Varsimel抓取" };

    public static readonly 攻击框参数 掼地 = 特效框 with
    {
        攻击框大小 = new(11, 2.2f), 攻击伤害 = 240, 攻击强度 = 2, 对全部 = Launch(18, "空中受击1"), 破抓标志 = LiftHold,
        击退 = NoPush, 击退强度 = 0, 抖动 = ("两次", 3),
    };

    // Third stage: seized and run along the ground.
    public static readonly 攻击框参数 远潮 = 特效框 with
    {
        攻击框大小 = new(18, 2.2f), 对空范围 = (0, 10), 对未抓取 = Launch(2, "空中受击1"), 对站立 = Stagger(1, "地面受击2"), 吸附 = Pull(0.4f, 20, ahead: -1),
    };

    public static readonly 攻击框参数 怒潮 = 远潮 with
    {
        攻击强度 = 2, 对全部 = Stagger(2, "地面受击2"), 对浮空 = Float(2, "空中受击1"), 对躺地 = Float(2, "空中受击1"), 吸附 = Pull(0.5f, 68, ahead: -1),
    };

    /// <summary>
    /// This grab opens a hold of its own, so the PinHold that 随身抓 would break is replaced by "无".
    /// </summary>
    public static readonly 抓取框参数 擒拿 = 随身抓 with
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随", 攻击框大小 = new(8, 2), 对空范围 = (0, 12), 攻击伤害 = 70, 攻击强度 = 2,
        对抓取效果 = "跟随抓取", 抓取标志 = RushHold, 破抓标志 = "无", 抓取高度 = 0.1f, 对抓取受击动作 = "地面受击1", 抓取时间 = 3, 抓取前方偏移 = 3,
        抖动 = ("单次", 1), 命中音效索引 = 0, 抓取回调 = "Varsimel抓取3",
    };

    /// <summary>
    /// The launch is for foes not grabbed, so one carried in RushHold is hurt and stays held until
    /// 碾碎.
    /// </summary>
    public static readonly 攻击框参数 碾过 = 随身框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(6.5f, 2.2f), 攻击伤害 = 150, 攻击强度 = 1, 对未抓取 = Launch(0, "空中受击2"), 击退 = InPlace,
    };

    /// <summary>
    /// 对全部 reaches the held foe as well, whom 碾过 left alone, and RushHold ends with the throw.
    /// </summary>
    public static readonly 攻击框参数 碾碎 = 碾过 with
    {
        攻击框大小 = new(7, 2.2f), 攻击伤害 = 100, 攻击强度 = 2, 对全部 = Launch(16, "空中受击2"), 破抓标志 = RushHold, 抖动 = ("两次", 3),
    };

    // Skill 2: the blast and its walls, the corona, and the end of the normal chain's grab.
    public static readonly 攻击框参数 放逐 = 随身框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(12, 2.2f), 持续时间 = 0.2f, 攻击伤害 = 300, 攻击强度 = 1, 对未抓取 = Launch(16, "空中受击1"),
        击退 = Push(95, 2), 击退强度 = 1, 抖动 = NoShake, 命中特效 = ("打击", 1), 命中回调 = "Lorbastik弹墙",
    };

    /// <summary>
    /// A wall has damage of its own, 200, on top of the blow that drives a foe into it, and stands
    /// for half a second.
    /// </summary>
    public static readonly 墙体框参数 近墙 = new()
    {
        墙体类型 = "反弹", 跟随类型 = "不跟随", 攻击框大小 = new(3, 3), 对空范围 = (0, 20), 持续时间 = 0.5f, 攻击伤害 = 200, 攻击强度 = 2, 击飞力度 = 10,
        击退 = Push(10, 3), 击退强度 = 0, 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Only the push differs, 10, 20, 25 and 30 from the nearest wall to the farthest; damage and
    /// life come from 近墙.
    /// </summary>
    public static readonly 墙体框参数 中墙 = 近墙 with { 击退 = Push(20, 3) }, 远墙 = 近墙 with { 击退 = Push(25, 3) }, 极远墙 = 近墙 with { 击退 = Push(30, 3) };

    public static readonly 攻击框参数 日冕 = 特效框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(16, 2.5f), 对空范围 = (0, 10), 攻击伤害 = 93, 对未抓取 = Launch(3, "空中受击1"), 击退强度 = 1,
        抖动 = ("单次", 1), 命中特效 = ("打击", 1), 命中回调 = "Valdrosk",
    };

    public static readonly 攻击框参数 日冕迸发 = 日冕 with { 攻击伤害 = 100, 对未抓取 = Launch(15, "空中受击1"), 抖动 = ("两次", 3) };

    /// <summary>
    /// Takes the foe over from PinHold, by the template's default, and keeps him in PressHold for
    /// 熔爆 to end.
    /// </summary>
    public static readonly 抓取框参数 镇压 = 随身抓 with
    {
        给豆类型 = "二技能", 攻击伤害 = 100, 攻击强度 = 2, 抓取标志 = PressHold, 抓取时间 = 2, 抓取前方偏移 = 0.2f,
    };

    public static readonly 攻击框参数 熔爆 = 随身框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(13, 2.2f), 攻击伤害 = 500, 攻击强度 = 1, 对全部 = Launch(18, "空中受击1"), 破抓标志 = PressHold,
        击退 = Push(12, 5), 击退强度 = 1, 抖动 = ("两次", 3), 命中特效 = ("打击", 1), 命中回调 = "Valdrosk",
    };

    // The ultimate: the black sun draws them in and sets on them.
    public static readonly 攻击框参数 日潮 = 特效框 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(28, 4.6f), 攻击伤害 = 100, 对未抓取 = Launch(4, "空中受击2"), 吸附 = PullToCentre(0.15f, 25),
    };

    /// <summary>
    /// First link of the ultimate's holds: RisenHold here, CrushHold in 日落, then SunHold in 日沉 or
    /// 日升. Each link breaks the one before, so changing one name means changing its neighbour.
    /// </summary>
    public static readonly 抓取框参数 献祭 = 特效抓 with
    {
        攻击框大小 = new(20, 4.6f), 攻击伤害 = 400, 抓取标志 = RisenHold, 抓取高度 = 3, 对抓取受击动作 = "空中受击2", 抖动 = ("两次", 3),
    };

    public static readonly 抓取框参数 日落 = 献祭 with
    {
        攻击伤害 = 550, 抓取标志 = CrushHold, 破抓标志 = RisenHold, 抓取高度 = 0.1f, 对抓取受击动作 = "躺地", 抓取时间 = 1.8f, 抓取回调 = "彩蛋检测",
    };

    /// <summary>
    /// Breaks CrushHold and sets SunHold, the same step that 日升 makes in the second part.
    /// </summary>
    public static readonly 抓取框参数 日沉 = 日落 with { 攻击伤害 = 200, 抓取标志 = SunHold, 破抓标志 = CrushHold, 抓取时间 = 2, 抓取回调 = "Varsimel抓取2" };

    // Its second part: the sun rises again with them, and he splits it.
    public static readonly 抓取框参数 日升 = 特效抓 with
    {
        攻击框大小 = new(28, 4.6f), 对空范围 = (-1, 13), 攻击伤害 = 80, 抓取标志 = SunHold, 破抓标志 = CrushHold,
        抓取高度 = 8, 对抓取受击动作 = "空中受击1", 抓取时间 = 8, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// The height range of 6 to 12 fits foes whom 日升 holds at 8. It breaks SunHold and, by
    /// inheritance, sets it again for 3 seconds, which leaves 日崩 a hold to end.
    /// </summary>
    public static readonly 抓取框参数 全蚀 = 日升 with
    {
        攻击框大小 = new(20, 4.6f), 对空范围 = (6, 12), 攻击伤害 = 800, 破抓标志 = SunHold, 抓取时间 = 3, 抖动 = NoShake,
    };

    // A standing foe is thrown like the rest: held in a stagger for thirteen seconds he would be out of the fight.
    public static readonly 攻击框参数 日崩 = 特效框 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(20, 4.6f), 对空范围 = (6, 12), 攻击伤害 = 100, 对全部 = Launch(13, "空中受击1"), 破抓标志 = SunHold,
        击退 = Push(15, 8), 击退强度 = 1, 抖动 = ("两次", 3),
    };
}
