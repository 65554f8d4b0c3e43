/*
 * Defines Nolmastrik's blows and grabs as read-only parameter sets, with no logic of its own.
 * Shared values sit in bases such as 刃, 抓, 法 and 法抓; a with expression copies a base and replaces
 * just the values it names, so a change to a base reaches each set that does not override that
 * value. Static fields initialise in textual order, so a base has to stand above the sets copied
 * from it. The sets meet at run time through their tags: one box's 抓取标志 is what a later box must
 * name as 破抓标志.
 */
namespace ScrollArena.Game.Roster;

/// <summary>
/// Nolmastrik's strikes and grabs, and those of his effects. Three grab tags hand the foe from one hold to the next: the fourth
/// normal hit's hold, the skill-1 hold and the grab finisher's hold; a box that names a tag as its 破抓标志 carries that hold on.
/// </summary>
static class NolmastrikBoxes
{
    /// <summary>The tags that grabs put on a held foe.</summary>
    public const string Hold = "Nolmastrik抓取", SkillHold = "Nolmastrik一技能抓取", FinisherHold = "Nolmastrik组合技抓取";

    /// <summary>The tag of the magic circle's last cut, which flashes the screen dark on a hit.</summary>
    public const string ReaperCut = "死神斩击命中";

    /// <summary>
    /// Air1 also serves as 对抓取受击动作 in grabs such as 砸抓, so changing its text alters held foes as
    /// well as launched ones.
    /// </summary>
    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1";

    /// <summary>
    /// Both 刃 and 法 take this as 对抓取, so a blow that says nothing about held foes gets it. It must
    /// be initialised before either of them.
    /// </summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    // The blade: every blow pushes only foes at armour 0.
    static readonly 攻击框参数 刃 = new() { 对抓取 = NotHeld, 击退强度 = 0 };

    /// <summary>
    /// The 0.15 duration and the single shake are only starting values: 重斩 and 回身斩 last 0.2
    /// instead.
    /// </summary>
    static readonly 攻击框参数 普攻框 = 刃 with { 给豆类型 = "普攻", 持续时间 = 0.15f, 抖动 = ("单次", 1) };

    /// <summary>
    /// A standing foe is staggered for 0.55 and stays on the ground, while one already floating is
    /// launched. NotHeld is reused here for a lying foe.
    /// </summary>
    public static readonly 攻击框参数 横斩 = 普攻框 with
    {
        攻击框大小 = new(7.3f, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 140, 对浮空 = Launch(5, Air1), 对站立 = Stagger(0.55f, Ground1), 对躺地 = NotHeld,
        击退 = Push(18, 6), 命中音效索引 = 1, 命中特效 = ("斩击", 2),
    };

    public static readonly 攻击框参数 回斩 = 普攻框 with
    {
        攻击框大小 = new(7.5f, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 160, 对未抓取 = Launch(12, Air1), 对浮空 = Launch(9, Air1), 击退 = Push(30, 7),
        命中音效索引 = 2, 命中特效 = ("斩击", 2),
    };

    // The hook reaches out and drags the foe in, where the heavy cut follows.
    public static readonly 攻击框参数 钩拉 = 普攻框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(13.5f, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 30, 对浮空 = Float(2.5f, Air1), 对站立 = Launch(12, Air1),
        对躺地 = Launch(6, Air1), 击退 = Push(25, 8), 吸附 = Pull(0.1f, 35, ahead: 6), 抖动 = ("暂无", 2), 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Lands six frames after 钩拉 in the clip, once the foe has been pulled towards 6 ahead. Its
    /// push of 48 is the strongest in the chain.
    /// </summary>
    public static readonly 攻击框参数 重斩 = 普攻框 with
    {
        攻击框大小 = new(12.3f, 1.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.2f, 攻击伤害 = 170, 对未抓取 = Launch(12, Air1), 对浮空 = Launch(11, Air1),
        击退 = Push(48, 8), 卡肉时间 = 0.15f, 抖动 = ("两次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4),
    };

    // The fourth hit's cut, which throws the foe out of his own hold.
    public static readonly 攻击框参数 掷斩 = 普攻框 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 4), 攻击伤害 = 50, 对未抓取 = Launch(12, Air1), 对浮空 = Launch(11, Air1), 对抓取 = Launch(11, Air1),
        破抓标志 = Hold, 击退 = Push(15, 6), 卡肉时间 = 0.1f, 命中特效 = ("暂无", 4),
    };

    // The fifth: he steps through the foe, cuts back at it and sweeps the ground behind him.
    public static readonly 攻击框参数 穿斩 = 普攻框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(13, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 50, 对浮空 = Float(2.5f, Air2), 对站立 = Launch(12, Air2),
        对躺地 = Launch(6, Air2), 击退 = Push(20, 10), 吸附 = Pull(0.1f, 40, ahead: 9), 抖动 = ("暂无", 2), 命中特效 = ("暂无", 5),
    };

    /// <summary>
    /// 卡肉时间 and 自身卡肉时间 are set apart here, 0.3 against 0.1, so the two freezes can be tuned
    /// separately.
    /// </summary>
    public static readonly 攻击框参数 回身斩 = 普攻框 with
    {
        攻击框大小 = new(22, 2), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 200, 对未抓取 = Launch(15, Air1), 对浮空 = Launch(13, Air1),
        击退 = Push(25, 7), 卡肉时间 = 0.3f, 自身卡肉时间 = 0.1f, 抖动 = ("定格", 1), 命中音效索引 = 5, 命中特效 = ("斩击", 2), 命中滤镜 = "闪红",
    };

    // Skill 1's launchers after the slam: a lifting cut, then the blow that takes the held foe up.
    static readonly 攻击框参数 挑框 = 刃 with
    {
        攻击框大小 = new(6.5f, 2), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击强度 = 1, 给豆类型 = "一技能", 对浮空 = Float(2.5f, Air2),
        对站立 = Launch(10, Air2), 对躺地 = Launch(10, Air2), 击退 = Push(15, 6), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 6,
        命中特效 = ("暂无", 5),
    };

    /// <summary>
    /// Differs from 强挑斩 in damage alone, 50 against 60; edit 挑框 to change the launch or push of
    /// both.
    /// </summary>
    public static readonly 攻击框参数 挑斩 = 挑框 with { 攻击伤害 = 50 };

    public static readonly 攻击框参数 强挑斩 = 挑框 with { 攻击伤害 = 60 };

    /// <summary>
    /// 挑框 names no tag and leaves 对抓取 at NotHeld; this adds SkillHold and a launch of 12, so the
    /// hold ends on this blow and not on the cut before it.
    /// </summary>
    static readonly 攻击框参数 升框 = 挑框 with
    {
        对空范围 = (0, 7), 持续时间 = 0.2f, 对未抓取 = Launch(14, Air2), 对浮空 = Launch(12, Air2), 对抓取 = Launch(12, Air2), 破抓标志 = SkillHold,
        击退 = Push(20, 5), 卡肉时间 = 0.2f, 抖动 = ("定格", 1), 命中音效索引 = 3, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 升斩 = 升框 with { 攻击伤害 = 80, 吸附 = Pull(0.2f, 60, ahead: 7) };

    /// <summary>
    /// Pulls to 13 ahead where 升斩 pulls to 7. The eruption belongs where this blow sends the foe,
    /// so the two distances need to stay matched.
    /// </summary>
    public static readonly 攻击框参数 强升斩 = 升框 with { 攻击伤害 = 100, 吸附 = Pull(0.2f, 60, ahead: 13) };

    // The grabs: each holds its catch where the hook has it, at the height and the distance ahead given.
    static readonly 抓取框参数 抓 = new()
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 6), 攻击强度 = 2, 给豆类型 = "一技能", 抓取是否对地 = true, 对抓取效果 = "跟随抓取",
        击退 = Halt with { 速度 = 15, 阻力 = 10 }, 抓取标志 = SkillHold, 破抓标志 = SkillHold, 对抓取受击动作 = "抓取受击1", 命中特效 = ("暂无", 1),
    };

    /// <summary>
    /// Starts the Hold that 掷斩, 十字一 and 冲抓 can take over. 抓取回调 is plain text, so the compiler will
    /// not notice if the handler's name changes.
    /// </summary>
    public static readonly 抓取框参数 钩抓 = 抓 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 7), 持续时间 = 0.16f, 攻击伤害 = 150, 给豆类型 = "普攻", 抓取标志 = Hold, 破抓标志 = "", 抓取高度 = 0.5f,
        对抓取受击动作 = "抓取受击2", 抓取时间 = 1.5f, 抓取前方偏移 = 2.3f, 抖动 = ("两次", 2), 命中音效索引 = 4, 抓取回调 = "普攻抓取命中检测",
    };

    /// <summary>
    /// Replaces both SkillHold tags of 抓 with Hold, so the rush can take a foe over from 钩抓 and
    /// leave it ready for 砸抓. The offset of -1 holds the foe behind the reference point, not ahead.
    /// </summary>
    static readonly 抓取框参数 冲抓 = 抓 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 7), 抓取标志 = Hold, 破抓标志 = Hold, 对抓取受击动作 = "抓取受击2", 抓取时间 = 1, 抓取前方偏移 = -1,
    };

    public static readonly 抓取框参数 冲抓一 = 冲抓 with { 攻击伤害 = 200, 抓取高度 = 0.5f, 抖动 = ("单次", 2), 命中音效索引 = 3 };

    public static readonly 抓取框参数 冲抓二 = 冲抓 with { 攻击伤害 = 50, 抓取高度 = 0.8f, 抖动 = ("暂无", 1) };

    /// <summary>
    /// Converts one hold into another: it matches Hold but keeps the inherited 抓取标志. A foe tagged
    /// Hold by 冲抓二 therefore leaves this box tagged SkillHold, which is what 提抓 looks for.
    /// </summary>
    public static readonly 抓取框参数 砸抓 = 抓 with
    {
        攻击框大小 = new(9, 2), 对空范围 = (0, 7), 攻击伤害 = 200, 破抓标志 = Hold, 抓取高度 = 0.1f, 对抓取受击动作 = Air1, 抓取时间 = 1.5f,
        抓取前方偏移 = 2, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中滤镜 = "闪红", 抓取回调 = "一技能抓取命中检测",
    };

    /// <summary>
    /// Its hold of 0.5 is the shortest of the grabs, so the next one has to connect soon.
    /// </summary>
    public static readonly 抓取框参数 提抓 = 抓 with
    {
        攻击伤害 = 50, 抓取高度 = 0.5f, 抓取时间 = 0.5f, 抓取前方偏移 = 1.8f, 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Presses the foe from 提抓's height of 0.5 down to 0.1; 再抓 then raises it to 0.6.
    /// </summary>
    public static readonly 抓取框参数 按抓 = 抓 with
    {
        攻击框大小 = new(8, 2), 攻击伤害 = 50, 抓取高度 = 0.1f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 抓取前方偏移 = 1.5f, 抖动 = ("单次", 2),
        命中音效索引 = 3, 命中特效 = ("打击", 7),
    };

    public static readonly 抓取框参数 强按抓 = 按抓 with { 抓取时间 = 3 };

    public static readonly 抓取框参数 再抓 = 抓 with { 攻击伤害 = 50, 抓取高度 = 0.6f, 抓取时间 = 1.5f, 抓取前方偏移 = 1.6f, 抖动 = ("单次", 1) };

    public static readonly 抓取框参数 强再抓 = 再抓 with { 命中音效索引 = 3 };

    /// <summary>
    /// Keeps SkillHold on both sides although it counts as 二技能, so 组合抓一 can still match the foe it
    /// holds.
    /// </summary>
    public static readonly 抓取框参数 终抓 = 抓 with
    {
        攻击伤害 = 150, 给豆类型 = "二技能", 抓取高度 = 0.5f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 抓取前方偏移 = 2.5f, 抖动 = ("单次", 1),
        命中音效索引 = 3,
    };

    // The effects' blows: the magic circle, the cross of blades, the grab finisher, the skill-1 eruptions, the ultimate's
    // explosion and the beast.
    static readonly 攻击框参数 法 = new()
    {
        持续时间 = 0.2f, 攻击强度 = 1, 给豆类型 = "二技能", 对抓取 = NotHeld, 抖动 = ("单次", 1), 命中特效 = ("暂无", 1),
    };

    /// <summary>
    /// The push of 1 with resistance 20 barely moves the foe, which keeps it within reach of the
    /// circle's later boxes.
    /// </summary>
    public static readonly 攻击框参数 阵起 = 法 with
    {
        攻击框大小 = new(17, 2), 对空范围 = (0, 5), 攻击伤害 = 200, 对未抓取 = Launch(10, Air1), 对浮空 = Float(2, Air1), 击退 = Push(1, 20), 卡肉时间 = 0.2f,
    };

    public static readonly 攻击框参数 阵吸 = 法 with
    {
        攻击框大小 = new(17, 2), 对空范围 = (0, 8), 攻击伤害 = 150, 对未抓取 = Float(2.5f, Air1), 击退 = Push(1, 20), 吸附 = Pull(0.2f, 20),
        抖动 = ("两次", 1),
    };

    /// <summary>
    /// Names Hold because 阵锁 leaves the foe under that tag; with another tag the chained foe would
    /// not get the launch of 15.
    /// </summary>
    public static readonly 攻击框参数 死神斩 = 法 with
    {
        攻击框大小 = new(18, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 450, 对未抓取 = Launch(15, Air1), 对浮空 = Launch(13, Air1), 对抓取 = Launch(15, Air1),
        破抓标志 = Hold, 击退 = Push(18, 5), 卡肉时间 = 0.2f, 抖动 = ("定格", 2), 命中音效索引 = 3, 命中滤镜 = "闪黑", 命中回调 = ReaperCut,
    };

    /// <summary>
    /// Releases the fourth hit's Hold with a small float of 2, so the foe stays low for the
    /// crossing blades that follow.
    /// </summary>
    public static readonly 攻击框参数 十字一 = 法 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 4), 攻击伤害 = 100, 对未抓取 = Launch(10, Air1), 对浮空 = Float(2, Air1), 对抓取 = Float(2, Air2),
        破抓标志 = Hold, 击退 = Push(1, 20), 卡肉时间 = 0.2f,
    };

    public static readonly 攻击框参数 十字二 = 法 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 8), 攻击伤害 = 150, 对未抓取 = Launch(10, Air2), 对浮空 = Float(3, Air2), 击退 = Push(15, 10),
        命中音效索引 = 1,
    };

    // Its 破抓标志 is empty, which no hold carries: a held foe takes only its damage.
    public static readonly 攻击框参数 十字三 = 法 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 8), 攻击伤害 = 200, 对未抓取 = Float(2, Air2), 对躺地 = Float(2, Air1), 对抓取 = Float(2, Air2),
        击退 = Push(15, 20), 吸附 = Pull(0.2f, 30, ahead: 4), 卡肉时间 = 0.1f, 抖动 = ("两次", 1),
    };

    public static readonly 攻击框参数 十字四 = 法 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 8), 攻击伤害 = 100, 对未抓取 = Launch(12, Air2), 对浮空 = Launch(8, Air2), 对躺地 = Launch(12, Air1),
        击退 = Push(15, 20), 吸附 = Pull(0.2f, 30, ahead: -2), 卡肉时间 = 0.2f, 抖动 = ("两次", 1), 命中音效索引 = 1,
    };

    /// <summary>
    /// Carries nearly half of the cross: 100 + 150 + 200 + 100 + 500 = 1050 base damage over the
    /// five boxes.
    /// </summary>
    public static readonly 攻击框参数 十字终 = 法 with
    {
        攻击框大小 = new(22, 3), 对空范围 = (0, 10), 攻击伤害 = 500, 对未抓取 = Launch(17, Air1), 对浮空 = Launch(15, Air1), 击退 = Push(10, 15),
        卡肉时间 = 0.25f, 抖动 = ("暂无", 1), 命中音效索引 = 3, 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Ends the FinisherHold kept up by the 组合抓 grabs. 组合二 and 组合终 name no tag, so they count on
    /// the foe being free by now.
    /// </summary>
    public static readonly 攻击框参数 组合一 = 法 with
    {
        攻击框大小 = new(11, 3), 对空范围 = (0, 6), 攻击伤害 = 200, 对未抓取 = Launch(10, Air2), 对浮空 = Float(3.5f, Air2), 对抓取 = Float(3.5f, Air2),
        破抓标志 = FinisherHold, 击退 = Push(15, 10), 吸附 = Pull(0.1f, 20, ahead: 4), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    public static readonly 攻击框参数 组合二 = 法 with
    {
        攻击框大小 = new(13, 3), 对空范围 = (0, 5), 攻击伤害 = 300, 对未抓取 = Float(2.5f, Air2), 对躺地 = Float(2.5f, Air1), 击退 = Push(15, 20),
        吸附 = Pull(0.1f, 20, ahead: -2), 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Brings the finisher's base damage to 2000: 800 from the four grabs, then 200, 300 and 700.
    /// </summary>
    public static readonly 攻击框参数 组合终 = 法 with
    {
        攻击框大小 = new(15, 3.5f), 对空范围 = (0, 8), 攻击伤害 = 700, 对未抓取 = Launch(16, Air2), 对浮空 = Launch(14, Air2), 对躺地 = Launch(16, Air1),
        击退 = Push(15, 20), 吸附 = Pull(0.2f, 30, ahead: -3), 卡肉时间 = 0.35f, 抖动 = ("定格", 1), 命中音效索引 = 3, 命中特效 = ("打击", 4),
    };

    static readonly 攻击框参数 喷发 = 法 with { 给豆类型 = "一技能", 命中音效索引 = 1, 命中特效 = ("打击", 7), 命中滤镜 = "闪黑" };

    /// <summary>
    /// Gathers foes at the box's centre, whereas the blade and finisher pulls aim at a distance
    /// ahead.
    /// </summary>
    public static readonly 攻击框参数 喷发吸 = 喷发 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 40, 对未抓取 = Float(2.5f, Air1), 击退 = Push(1, 20),
        吸附 = PullToCentre(0.1f, 20),
    };

    public static readonly 攻击框参数 喷发爆 = 喷发 with
    {
        攻击框大小 = new(11, 3), 对空范围 = (0, 8), 攻击伤害 = 100, 对未抓取 = Launch(15, Air1), 对浮空 = Launch(13, Air1), 击退 = Push(18, 15),
        卡肉时间 = 0.2f, 抖动 = ("两次", 3),
    };

    /// <summary>
    /// Copies 喷发吸, so damage stays 40. With 强喷发爆 still at 100, both eruptions total 140, and the
    /// strong one gains only size and lift.
    /// </summary>
    public static readonly 攻击框参数 强喷发吸 = 喷发吸 with { 攻击框大小 = new(10, 2.5f), 对空范围 = (0, 7), 对未抓取 = Float(2.8f, Air1) };

    public static readonly 攻击框参数 强喷发爆 = 喷发爆 with
    {
        攻击框大小 = new(13.5f, 4), 对空范围 = (0, 9), 对未抓取 = Launch(16, Air1), 对浮空 = Launch(14, Air1),
    };

    /// <summary>
    /// Also the base of 兽, so the beast's blows count as 奥义 and a change here reaches them too.
    /// </summary>
    static readonly 攻击框参数 奥义框 = 法 with { 给豆类型 = "奥义", 对空范围 = (0, 12), 持续时间 = 0.15f, 命中音效索引 = 1 };

    public static readonly 攻击框参数 爆一 = 奥义框 with { 攻击框大小 = new(38, 6.5f), 攻击伤害 = 230, 对未抓取 = Float(3, Air1), 击退 = Push(2, 15) };

    public static readonly 攻击框参数 爆二 = 奥义框 with
    {
        攻击框大小 = new(40, 6.5f), 攻击伤害 = 300, 对未抓取 = Launch(18, Air1), 对浮空 = Launch(15, Air1), 击退 = Push(50, 6), 卡肉时间 = 0.1f,
        抖动 = ("单次", 2),
    };

    // The beast: its bite where it rises, two lunges far ahead and the sweep of its tail.
    static readonly 攻击框参数 兽 = 奥义框 with { 攻击框大小 = new(35, 2.5f), 对空范围 = (0, 9), 持续时间 = 0.25f, 卡肉时间 = 0.2f, 命中特效 = ("打击", 5) };

    public static readonly 攻击框参数 兽噬 = 兽 with
    {
        攻击框大小 = new(20, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 50, 对未抓取 = Launch(20, Air2), 对浮空 = Launch(18, Air2),
        击退 = Push(40, 10), 卡肉时间 = 0.3f, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Takes its 35 by 2.5 box from 兽 unchanged; resizing 兽 alters the lunges but not 兽噬 or 兽尾,
    /// which set their own.
    /// </summary>
    public static readonly 攻击框参数 兽扑 = 兽 with { 攻击伤害 = 100, 对未抓取 = Float(5, Air1), 对浮空 = Float(4.5f, Air1), 击退 = Push(25, 15) };

    public static readonly 攻击框参数 兽尾 = 兽 with
    {
        攻击框大小 = new(43, 3), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 150, 对未抓取 = Launch(15, Air1), 对浮空 = Launch(13, Air1),
        击退 = Push(25, 15), 抖动 = ("两次", 2), 命中特效 = ("暂无", 1),
    };

    // The effects' grabs hold the foe where the box stands.
    static readonly 抓取框参数 法抓 = new()
    {
        跟随类型 = "不跟随", 持续时间 = 0.2f, 攻击强度 = 2, 给豆类型 = "二技能", 抓取是否对地 = true, 对抓取效果 = "固定抓取", 抓取时间 = 2,
        击退 = NoPush with { 速度 = 10, 阻力 = 20 }, 抓取标志 = FinisherHold, 破抓标志 = FinisherHold, 对抓取受击动作 = "抓取受击1",
        命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Swaps FinisherHold for Hold on both sides, which ties it to 死神斩 and also lets it take over a
    /// foe already held by 钩抓.
    /// </summary>
    public static readonly 抓取框参数 阵锁 = 法抓 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 10), 攻击伤害 = 300, 抓取标志 = Hold, 破抓标志 = Hold, 抓取高度 = 2.5f, 抖动 = ("单次", 3),
        命中特效 = ("暂无", 1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// The way in from skill 1: it matches SkillHold but tags the foe FinisherHold, and the three
    /// grabs after it match that tag. Changing either side breaks the sequence at its first step.
    /// </summary>
    public static readonly 抓取框参数 组合抓一 = 法抓 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 7), 攻击伤害 = 200, 破抓标志 = SkillHold, 抓取高度 = 2, 抓取前方偏移 = 2, 抖动 = ("单次", 1), 命中音效索引 = 2,
    };

    public static readonly 抓取框参数 组合抓二 = 法抓 with
    {
        攻击框大小 = new(11, 2), 对空范围 = (0, 7), 攻击伤害 = 200, 抓取高度 = 2, 抓取前方偏移 = 2, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Throws the catch up to height 6, from 2 in the grabs before, and 2.5 behind the reference
    /// point.
    /// </summary>
    public static readonly 抓取框参数 组合抓三 = 法抓 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 9), 攻击伤害 = 100, 抓取高度 = 6, 对抓取受击动作 = Air1, 抓取前方偏移 = -2.5f, 抖动 = ("暂无", 1),
    };

    public static readonly 抓取框参数 组合抓四 = 法抓 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 9), 攻击伤害 = 300, 对抓取受击动作 = Air1, 抓取前方偏移 = 2, 抖动 = ("两次", 1), 命中音效索引 = 1,
        命中滤镜 = "闪白",
    };
}
