/*
 * Builds the fighter in two stages: Entry gives FighterTemplate the look, the clips and SetUp as
 * callbacks, and SetUp then fills in one fighter's icons, effects, sounds, gauge and child nodes.
 * The effect templates are static, so fighters share them, while what SetUp assigns belongs to the
 * fighter passed in. Boxes pick hit sounds by number, so the keys here must match theirs.
 */
using static ScrollArena.Game.Roster.DalvorikClips;
using static ScrollArena.Game.Roster.DalvorikEffects;

namespace ScrollArena.Game.Roster;

// How Dalvorik is put together: his catalogue entry, templates, icons, sounds and the points he teleports to.
public sealed partial class Dalvorik
{
    const string Line = "红月之下，你身后只有我的刀";

    /// <summary>
    /// Stands above Effects, whose set-up reads it, because static fields initialise in textual
    /// order. The clip set needs its class name, since plain Visuals would mean this field.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Dalvorik纯特效", () => DalvorikEffects.Visuals);

    static readonly Template Effects = EffectTemplate.Attack<Dalvorik一技能>("Dalvorik特效", () => Attacks, effect =>
    {
        effect.通用特效预制体 = [Visuals];
        effect.特效音频 = new() { [0] = Sfx.CutHeavy };
        // 旋刃 asks for 1, 飞斩落 and 旋刃爆 for 10.
        effect.命中音效 = new() { [0] = Sfx.CutMedium, [1] = Sfx.CutLight, [10] = Sfx.CutHeavy };
    });

    static readonly Template Night = EffectTemplate.Visual("Dalvorik滤镜特效", () => DalvorikEffects.Filter);

    /// <summary>
    /// The text spells out the gauge and the sub-skills' cost; nothing ties it to Gauge or
    /// SubSkillCost, so change them together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Dalvorik>("Dalvorik", "红月剑客nDALVORIK", Look, () => All, SetUp) with
    {
        介绍文案 = "戴宽檐斗笠的流浪剑客，出刀如掷，刀光落处，人已在对手身后。他有一条十二格的刀气：每秒自行回复零点四格，每放一次一技能或二技能加一格，"
            + "刀气超过六格时两个子技能亮起，各消耗六格。"
            + "M普攻：五段连斩，第三段旋身吸敌，第四段跃起下劈，第五段穿身而过。"
            + "N一技能：掷出一道斩月，命中的第一个对手被标记并再受一刀；三秒内再按一次，闪到被标记的对手身后抓住并挑飞，没有标记则闪向前方、回身抓取。"
            + "N防反：一技能出手之后按普攻，进入防反架势，扛住的攻击立刻被反击，从最近的对手身后斩出，回复六格刀气；反击后继续按住普攻，每再受一击便再反击一次，消耗一格半。"
            + "N二技能：三段突进，每段先把对手吸到前方再追斩；第三段抓住对手时自动接第四段。二技能之后按普攻接回撤斩，防反中按二技能也可接回撤斩。"
            + "二技能第一段、第二段中按一技能，分别接反斩与穿身连斩，连斩留下一道冲击。"
            + "N子技能一：原地三转刀。子技能二：掷出旋刃，碰到对手便停下炸开。"
            + "N奥义：定住时间，红月升起，三道冲击落在他的周围。",
    };

    static FighterLook Look() => new(Body, Body.Sheet, Emblem, Line, Cries);

    static void SetUp(Dalvorik fighter)
    {
        Color crimson = Color.Hex(0xB01E32), steel = Color.Hex(0x4A6688), night = Color.Hex(0x1E2A4A);
        // Ordered as skill 1, skill 2, ultimate and the two sub-skills, with the gauge's bar last.
        fighter.技能图标 =
        [
            Icons.Skill(Body.Sheet["moon-cut-icon"], crimson), Icons.Skill(Body.Sheet["pulling-lunge-icon"], steel), Icons.Skill(Body.Sheet["red-moon-icon"], Color.Hex(0x8A1424)),
            Icons.Skill(Body.Sheet["triple-spin-icon"], steel), Icons.Skill(Body.Sheet["spinning-blade-icon"], night), new EnergyBar(Crimson.Edge),
        ];
        // Effects and Visuals each appear twice; dropping a repeat would shift what follows.
        fighter.技能预制体 = [Effects, Visuals, Night, Effects, Visuals];
        fighter.角色音频 = new()
        {
            [0] = Sfx.CutHeavy, [1] = Cries.Say("斩月"), [2] = Sfx.Throw, [3] = Sfx.SwingHeavy, [4] = Cries.Say("红月当空"), [5] = Cries.Ha,
            [8] = Cries.Say("连斩"), [9] = Cries.Shout, [11] = Sfx.CutHeavy.Pitched(0.9f), [13] = Cries.Ya, [15] = Sfx.Dash, [16] = Sfx.CutHeavy.Pitched(1.1f),
            [18] = Sfx.Whoosh, [19] = Cries.Say("红月"), [20] = Sfx.Unsheathe, [21] = Sfx.TimeStop, [22] = Sfx.ExplosionHuge, [23] = Sfx.Spin,
            [24] = Sfx.Spin.Pitched(1.15f), [25] = Sfx.CutMedium, [26] = Cries.Hey, [27] = Sfx.Swing, [28] = Sfx.Swing.Pitched(1.1f),
            [29] = Sfx.Teleport, [30] = Sfx.WhooshHeavy, [31] = Sfx.Shockwave, [32] = Cries.Say("落"), [33] = Cries.Say("转"),
        };
        // The grabs ask for 2.
        fighter.命中音效 = new() { [0] = Sfx.CutMedium, [1] = Sfx.CutLight, [2] = Sfx.Grab };
        // The computer's attack state compares 当前能量 with this same constant for equality.
        fighter.总能量 = Gauge;
        (fighter.zu1, fighter.pu, fighter.fangfan1, fighter.cd1) = (true, true, true, 10);
        fighter.t2 = fighter.Node.AddChild("t2", new(4, 0));
        fighter.t3 = fighter.Node.AddChild("t3", new(5, 0));
        fighter.t3.LocalTurned = true;
        // Needs a 残影 already on the node; a null here would throw.
        fighter.Node.Get<残影>()!.ghostColor = new(0.85f, 0.2f, 0.3f, 0.5f);
    }
}
