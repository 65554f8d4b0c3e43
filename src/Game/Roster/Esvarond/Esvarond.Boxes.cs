/*
 * Holds the swordsman's blows as data: size, height range, damage, reaction by the foe's state,
 * push or pull, and feel. Hit boxes descend from 剑框 through a private base for each group of
 * moves, so a value changed on a base reaches the boxes below it that don't set their own. The
 * grab 钉地 starts afresh, and 定身 copies it. Static fields initialise in textual order, so a base
 * must stay above whatever copies it, or the copy would read a field that is still unset.
 */
namespace ScrollArena.Game.Roster;

static class EsvarondBoxes
{
    /// <summary>
    /// A grab writes its hold name and a later cut names the same hold to break it: 钉地 with 挑飞, 柄击
    /// and 回身上批 for PinHold, 定身 with 剑气爆开 for DrawHold. The constants keep both sides equal.
    /// </summary>
    const string PinHold = "Esvarond5a抓取", DrawHold = "Esvarond一心斩抓取", Thrown = "空中受击1";

    // A push of no speed is not no push: it stops a foe that is still sliding from the cut before.
    static readonly 攻击框参数 剑框 = new() { 击退 = Push(0, 0), 抖动 = ("单次", 1), 命中音效索引 = 5, 命中特效 = ("斩击", 3) };

    // The normal chain.
    static readonly 攻击框参数 普攻框 = 剑框 with { 给豆类型 = "普攻", 攻击框大小 = new(8, 1.5f), 持续时间 = 0.1f, 攻击伤害 = 80 };

    public static readonly 攻击框参数 起手斩 = 普攻框 with
    {
        攻击框大小 = new(6.5f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 100,
        对浮空 = Up(5.5f), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(15, 7), 命中音效索引 = 0,
    };

    public static readonly 攻击框参数 踏步斩 = 普攻框 with
    {
        攻击框大小 = new(8.6f, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 120,
        对浮空 = Up(4.5f), 对站立 = Stagger(0.7f, "地面受击2"), 击退 = Push(20, 15), 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 连斩一 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 5.5f), 对浮空 = Float(3, Thrown), 对站立 = Stagger(0.6f, "地面受击2"),
        吸附 = Pull(0.1f, 10, ahead: 1), 抖动 = ("单次", 0), 命中音效索引 = 1,
    };

    /// <summary>
    /// Keeps the first cut's size, reactions and pull, and adds a push of its own, so retuning 连斩一
    /// retunes this one too.
    /// </summary>
    public static readonly 攻击框参数 连斩二 = 连斩一 with { 击退 = Push(15, 7), 命中音效索引 = 3 };

    public static readonly 攻击框参数 连斩三 = 普攻框 with
    {
        对空范围 = (0, 5.5f), 对浮空 = Up(8), 对站立 = Up(9), 对躺地 = Up(14), 击退 = Push(15, 7), 吸附 = Pull(0.1f, 10, ahead: 1.5f),
        抖动 = ("单次", 2), 命中音效索引 = 6, 命中回调 = "普攻回调",
    };

    public static readonly 攻击框参数 升空斩 = 普攻框 with
    {
        对空范围 = (0, 10), 对未抓取 = Up(10), 击退 = Push(20, 7), 吸附 = Pull(0.1f, 10, ahead: 1.5f), 卡肉时间 = 0.15f, 自身卡肉时间 = 0.1f,
    };

    public static readonly 攻击框参数 掠空斩 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 10), 对未抓取 = Up(10), 击退 = Push(55, 45), 命中回调 = "Esvarond普攻标记",
    };

    public static readonly 攻击框参数 坠刺 = 普攻框 with
    {
        对空范围 = (0, 14), 对浮空 = Slam(30, Thrown), 对站立 = Stagger(1, "地面受击1"), 吸附 = Pull(0.1f, 10, ahead: 1.5f),
    };

    public static readonly 抓取框参数 钉地 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(7, 1.8f), 对空范围 = (0, 10), 攻击伤害 = 100, 攻击强度 = 2, 击退 = Halt,
        抓取是否对地 = true, 抓取标志 = PinHold, 破抓标志 = PinHold, 对抓取效果 = "跟随抓取", 对抓取受击动作 = "躺地", 抓取时间 = 2,
        抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("斩击", 3), 命中滤镜 = "闪蓝",
    };

    /// <summary>
    /// A cut that breaks a hold also needs a reaction for a held foe. 对全部 gives it here, where the
    /// 对未抓取 of other cuts would leave the pinned foe out.
    /// </summary>
    public static readonly 攻击框参数 挑飞 = 普攻框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 240, 对全部 = Up(12), 破抓标志 = PinHold, 击退 = Push(15, 6),
        卡肉时间 = 0.3f, 自身卡肉时间 = 0.15f, 抖动 = ("两次", 3), 命中音效索引 = 1, 命中滤镜 = "闪黑", 命中回调 = "一技能十字斩命中",
    };

    // Skill 1, stance by stance.
    static readonly 攻击框参数 一技能框 = 剑框 with { 给豆类型 = "一技能", 攻击强度 = 1, 持续时间 = 0.12f };
    /// <summary>
    /// Adds a hit stop of 0.1 for both sides and a stronger shake; strength 1 and duration 0.12
    /// still come from 一技能框.
    /// </summary>
    static readonly 攻击框参数 重斩框 = 一技能框 with { 卡肉时间 = 0.1f, 自身卡肉时间 = 0.1f, 抖动 = ("单次", 2) };

    /// <summary>
    /// With-expressions assign in written order, and the wide 对未抓取 stands before the narrower 对浮空,
    /// which leaves the last word on a floating foe to Up(12). Keep that order in the boxes below
    /// as well.
    /// </summary>
    public static readonly 攻击框参数 追身斩 = 重斩框 with
    {
        攻击框大小 = new(8.2f, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 100, 对未抓取 = Up(8), 对浮空 = Up(12), 击退 = Push(30, 25),
        命中回调 = "一技能十字斩命中",
    };

    public static readonly 攻击框参数 十字横 = 重斩框 with
    {
        攻击框大小 = new(12.5f, 1.8f), 对空范围 = (0, 5), 持续时间 = 0.2f, 攻击伤害 = 150,
        对浮空 = Up(4.5f), 对站立 = Stagger(1, "地面受击2"), 击退 = Push(20, 6), 命中回调 = "一技能十字斩命中",
    };

    public static readonly 攻击框参数 一字横 = 重斩框 with
    {
        攻击框大小 = new(18.2f, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 600, 对未抓取 = Up(12), 击退 = Push(30, 15), 命中回调 = "一字斩回调",
    };

    public static readonly 攻击框参数 剑光 = 重斩框 with
    {
        攻击框大小 = new(16, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 100,
        对浮空 = Float(5, Thrown), 对站立 = Stagger(2, Thrown), 对躺地 = Up(8), 吸附 = PullToCentre(0.1f, 50, ahead: 2),
    };

    /// <summary>
    /// Same size and damage as 剑光, but with strength 2 and a pull centred 6 ahead instead of 2.
    /// </summary>
    public static readonly 攻击框参数 拔剑 = 剑光 with { 攻击强度 = 2, 对站立 = Stagger(1.5f, Thrown), 吸附 = PullToCentre(0.1f, 50, ahead: 6) };

    /// <summary>
    /// Height range, strength 2, Halt and the hold time of 2 come from 钉地. Both hold names must be
    /// replaced together: with PinHold left in 抓取标志, 剑气爆开 would no longer match this hold.
    /// </summary>
    public static readonly 抓取框参数 定身 = 钉地 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(12, 1.8f), 攻击伤害 = 300, 抓取标志 = DrawHold, 破抓标志 = DrawHold, 对抓取效果 = "固定抓取",
        对抓取受击动作 = "地面受击2", 抓取前方偏移 = -4, 命中滤镜 = "闪黑", 抓取回调 = "Esvarond一心斩抓取回调",
    };

    /// <summary>
    /// The 300 damage goes to 突刺 and 贯刺 as it is, while 柄击 lowers it to 100. No size is set here,
    /// so a new thrust must bring its own.
    /// </summary>
    static readonly 攻击框参数 突刺框 = 一技能框 with { 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 300 };

    public static readonly 攻击框参数 柄击 = 突刺框 with
    {
        攻击框大小 = new(5.4f, 1.8f), 攻击伤害 = 100, 对全部 = Up(4), 破抓标志 = PinHold, 击退 = Push(20, 5), 抖动 = ("单次", 0),
    };

    public static readonly 攻击框参数 突刺 = 突刺框 with
    {
        攻击框大小 = new(12, 1.8f), 对浮空 = Float(2, Thrown), 对站立 = Up(8), 对躺地 = Up(10), 击退 = Push(80, 40), 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 贯刺 = 突刺框 with
    {
        攻击框大小 = new(13.6f, 1.8f), 对浮空 = Up(10), 对站立 = Up(8), 对躺地 = Up(12), 吸附 = PullToCentre(0.1f, 60, ahead: 6),
        卡肉时间 = 0.2f, 自身卡肉时间 = 0.2f, 抖动 = ("单次", 3),
    };

    public static readonly 攻击框参数 空中横披 = 一技能框 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 10), 攻击伤害 = 60, 对浮空 = Up(6), 对站立 = Up(6), 击退 = Push(45, 35),
    };

    public static readonly 攻击框参数 空中上挑 = 重斩框 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 12), 攻击伤害 = 60, 对未抓取 = Up(12), 击退 = Push(45, 35),
    };

    public static readonly 攻击框参数 空中下劈 = 一技能框 with
    {
        攻击框大小 = new(13, 1.5f), 对空范围 = (0, 16), 持续时间 = 0.1f, 攻击伤害 = 40,
        对浮空 = Float(3, Thrown), 对站立 = Stagger(1, "地面受击1"), 吸附 = Pull(0.1f, 45, ahead: 6), 命中回调 = "Esvarond空中斩回调",
    };

    public static readonly 攻击框参数 空中劈地 = 重斩框 with
    {
        攻击框大小 = new(13, 1.5f), 对空范围 = (0, 12), 攻击伤害 = 100, 对未抓取 = Up(8), 吸附 = Pull(0.1f, 45, ahead: 6),
        命中回调 = "Esvarond空中斩回调",
    };

    // The cuts that leave the blade.
    static readonly 攻击框参数 剑气框 = 一技能框 with { 对空范围 = (0, 8) };

    public static readonly 攻击框参数 十字剑气 = 剑气框 with
    {
        攻击框大小 = new(11, 1.8f), 持续时间 = 0.5f, 攻击伤害 = 500, 对未抓取 = Up(10), 击退 = Push(13, 6), 卡肉时间 = 0.1f,
        抖动 = ("单次", 2), 命中音效索引 = 1, 命中回调 = "一技能十字斩命中1",
    };

    public static readonly 攻击框参数 迟来剑气 = 剑气框 with
    {
        攻击框大小 = new(10, 1.8f), 持续时间 = 0.1f, 攻击伤害 = 80, 对未抓取 = Up(6), 对浮空 = Float(2, Thrown), 吸附 = Pull(0.1f, 5),
        抖动 = ("单次", 0), 命中音效索引 = 2, 命中回调 = "一技能一心剑气命中",
    };

    /// <summary>
    /// Ends the hold that 定身 began: a held foe goes up with 13, a free one with 12, and DrawHold is
    /// broken by the same hit.
    /// </summary>
    public static readonly 攻击框参数 剑气爆开 = 剑气框 with
    {
        攻击框大小 = new(12, 1.8f), 持续时间 = 0.2f, 攻击伤害 = 120, 对未抓取 = Up(12), 对抓取 = Up(13), 破抓标志 = DrawHold, 卡肉时间 = 0.1f,
        抖动 = ("单次", 3), 命中音效索引 = 3, 命中回调 = "一技能一心剑气爆炸命中",
    };

    // Skill 2: the wheel through the air, and what follows a parry.
    static readonly 攻击框参数 二技能框 = 剑框 with { 给豆类型 = "二技能", 攻击强度 = 1, 攻击框大小 = new(8, 1.8f), 对空范围 = (0, 8), 持续时间 = 0.12f };
    static readonly 攻击框参数 轮斩框 = 二技能框 with { 攻击框大小 = new(8, 1.5f), 对空范围 = (0, 10), 持续时间 = 0.1f, 攻击伤害 = 80 };

    public static readonly 攻击框参数 轮斩横披 = 二技能框 with
    {
        攻击框大小 = new(10, 1.8f), 对空范围 = (0, 15), 攻击伤害 = 100, 对浮空 = Slam(6, Thrown), 对站立 = Up(6), 击退 = Push(36, 5),
    };

    public static readonly 攻击框参数 轮斩低段 = 轮斩框 with { 对浮空 = Slam(10, Thrown), 对站立 = Up(6), 吸附 = Pull(0.1f, 30, ahead: 3) };
    /// <summary>
    /// Differs from the low stage only in height, reaching 15 instead of 10.
    /// </summary>
    public static readonly 攻击框参数 轮斩高段 = 轮斩低段 with { 对空范围 = (0, 15) };
    public static readonly 攻击框参数 轮斩劈地 = 轮斩框 with { 对未抓取 = Up(8), 对浮空 = Up(12), 击退 = Push(15, 15), 抖动 = ("单次", 3) };

    /// <summary>
    /// Size, strength and height come from the second skill, but 给豆类型 is set back to "普攻", so these
    /// hits are credited as normal attacks.
    /// </summary>
    static readonly 攻击框参数 回身框 = 二技能框 with { 给豆类型 = "普攻", 攻击伤害 = 50 };

    public static readonly 攻击框参数 回身上批 = 回身框 with { 对全部 = Up(10), 破抓标志 = PinHold, 击退 = Push(30, 20, -1) };
    public static readonly 攻击框参数 回身续批 = 回身框 with { 对浮空 = Up(3), 对站立 = Up(6), 吸附 = Pull(0.1f, 10) };

    /// <summary>
    /// 一字横 uses the same callback name, so whatever answers "一字斩回调" hears from that cut and from
    /// both counters; renaming it in one place would split them.
    /// </summary>
    static readonly 攻击框参数 反击框 = 二技能框 with { 命中回调 = "一字斩回调" };

    public static readonly 攻击框参数 反击斩 = 反击框 with { 攻击伤害 = 200, 对浮空 = Up(6), 对站立 = Up(6), 击退 = Push(20, 5) };
    public static readonly 攻击框参数 反击升斩 = 反击框 with { 攻击伤害 = 800, 对未抓取 = Up(10), 吸附 = Pull(0.1f, 20, ahead: 1.5f) };

    // The ultimate: he runs past, and the cut opens behind him.
    static readonly 攻击框参数 奥义框 = 剑框 with { 给豆类型 = "奥义", 攻击强度 = 1, 对空范围 = (0, 10), 自身卡肉时间 = 0.1f, 命中滤镜 = "闪黑" };

    public static readonly 攻击框参数 打断斩 = 奥义框 with
    {
        攻击框大小 = new(10, 4.5f), 攻击伤害 = 400, 对浮空 = Up(4), 对站立 = Stagger(2, "地面受击2"), 对躺地 = Up(10), 击退 = Push(30, 15),
        卡肉时间 = 0.1f, 命中回调 = "Esvarond奥义标记",
    };

    /// <summary>
    /// Damage stays at 400. The foe's hit stop grows from 0.1 to 2 while his own stays at 0.1, so
    /// he moves on while the foe stands frozen.
    /// </summary>
    public static readonly 攻击框参数 停帧斩 = 打断斩 with { 对浮空 = Up(10), 卡肉时间 = 2 };
    /// <summary>
    /// Copies 奥义框 and not 打断斩, so it has neither that cut's push nor its callback, only the zero
    /// push of 剑框.
    /// </summary>
    public static readonly 攻击框参数 奥义裂斩 = 奥义框 with { 攻击框大小 = new(20, 4.5f), 攻击伤害 = 600, 对未抓取 = Up(4), 对躺地 = Up(6), 卡肉时间 = 1 };
    public static readonly 攻击框参数 奥义乱斩 = 奥义裂斩 with { 攻击伤害 = 200, 卡肉时间 = 0.2f, 自身卡肉时间 = 0.2f };

    /// <summary>
    /// Every launch written as Up ends in the same thrown action. Thrown is a constant, so the
    /// field initialisers above can call this whatever their order.
    /// </summary>
    static Reaction Up(float force) => Launch(force, Thrown);
}
