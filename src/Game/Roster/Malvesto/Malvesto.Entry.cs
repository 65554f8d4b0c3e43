/*
 * Assembles Malvesto for the roster. Entry hands the catalogue his look, his clips and SetUp,
 * which fills a fighter's icon, effect and sound tables and adds the counter field. The attack
 * templates pass their effects through Sounded, and the two skill templates through Rigged, which
 * also adds the points they work from. The tables are joined to the move code by index and key, so
 * renumbering one side means renumbering the other.
 */
using static ScrollArena.Game.Roster.MalvestoClips;
using static ScrollArena.Game.Roster.MalvestoEffects;

namespace ScrollArena.Game.Roster;

// How Malvesto is put together: his catalogue entry, templates, icons, sounds and counter field.
public sealed partial class Malvesto
{
    const string Line = "苦无落处，便是你的死地";

    /// <summary>
    /// Inside this class plain Visuals means this template, which hides the imported clip set of
    /// the same name, so the set needs its MalvestoEffects prefix. Skill needs it too, because the
    /// class has a method called that.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual<Malvesto闪光>("Malvesto纯特效", () => MalvestoEffects.Visuals);

    static readonly Template Sign = EffectTemplate.Visual("Malvesto标记", () => MarkSign);

    static readonly Template Kunai = new("Malvesto苦无", root =>
    {
        root.Add(new SpriteRenderer { Layer = Layer.Effects });
        root.Add(new Animator(Planted));
    });

    static readonly Template Screens = EffectTemplate.Visual("Malvesto滤镜", () => Filters);

    static readonly Template UltimateScreensTemplate = EffectTemplate.Visual("Malvesto奥义滤镜", () => UltimateScreens);

    static readonly Template EntranceTemplate = EffectTemplate.Visual<Malvesto出场>("Malvesto出场", () => Entrance);

    static readonly Template BlastTemplate = EffectTemplate.Attack<Malvesto技能>("Malvesto爆炸", () => Blasts, effect => Sounded(effect));

    static readonly Template SkillTemplate = EffectTemplate.Attack<Malvesto技能>("Malvesto技能", () => MalvestoEffects.Skill, Rigged);

    static readonly Template SecondTierTemplate = EffectTemplate.Attack<Malvesto技能>("Malvesto技能二", () => SecondTier, Rigged);

    static readonly Template UltimateTemplate = EffectTemplate.Attack<Malvesto奥义>("Malvesto奥义", () => Ultimate, effect =>
    {
        Sounded(effect);
        effect.通用特效预制体 = [BlastTemplate, UltimateScreensTemplate];
        effect.特效音频 = new() { [0] = Sfx.Unsheathe };
    });

    /// <summary>
    /// The text quotes figures that are set in the moves, such as six cuts at the mark and seven
    /// seconds for the ultimate, so a change there has to be repeated here.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Malvesto>("Malvesto", "影刃苦无nMALVESTO", Look, () => All, SetUp) with
    {
        介绍文案 = "蒙面的苦无使，在场上插下苦无，再瞬身到苦无所在；被他标记的对手，四秒内逃不出他的刀。"
            + "M普攻：刺、回刺，第三段跃起平掷苦无，命中即标记对手。之后按普攻为飞踢；按住下方向再按普攻，瞬身到标记处连斩六刀；松开普攻再按一次，后撤并留下一支苦无。"
            + "N强化：二技能、防反反击会积攒强化（能量条显示），不出手时每秒消退一点。强化越高，一技能越强。"
            + "N一技能：无强化时掷出苦无，命中后瞬身到对手身后斩击；五秒内再按一次为爆破斩，按住不放还会追到标记处落斩。"
            + "中等强化时挑斩两刀并隐身；再按瞬身到标记处爆破。强化满时为横贯全场的长斩，擒住对手便连斩，其间按普攻可提前斩出；再按一次为疾走连斩，钩中对手则一路斩飞。"
            + "N二技能：消耗一格充能（最多三格），瞬身到摇杆所指方向最远的苦无并斩击，拔回那支苦无。"
            + "N子技能一：按住上下方向掷出三种角度的苦无，插在前方。N子技能二：有苦无时进入防反架势一秒，被攻击便瞬身到苦无处反击，第一次反击还会标记对手。"
            + "N专属秘卷「反」：进入反击架势，接住敌方飞行物便将其据为己有送到对手身后，接住招式则瞬身斩回。"
            + "N奥义：隐去身形，刀幕从天而降，擒住对手连斩七秒。",
    };

    static FighterLook Look() => new(Body, MalvestoEffects.Sheet, Emblem, Line, Cries);

    /// <summary>
    /// These keys are separate from the fighter's own 命中音效 in SetUp: 3 is a heavy cut here but a
    /// heavy hit there, and 5 a huge explosion here but a slam there.
    /// </summary>
    static void Sounded(攻击特效脚本 effect) =>
        effect.命中音效 = new() { [0] = Sfx.CutLight, [1] = Sfx.HitMedium, [3] = Sfx.CutHeavy, [4] = Sfx.Stab, [5] = Sfx.ExplosionHuge, [10] = Sfx.CutMedium };

    /// <summary>The points of the skill effect's rig: flashes, the hold and the points it carries him to.</summary>
    static void Rigged(Malvesto技能 effect)
    {
        Sounded(effect);
        var body = effect.特效动画.Node;
        body.AddChild("闪光点", new(0, 2.2f));
        effect.抓取位置 = body.AddChild("抓取位置", new(3, 0));
        var points = body.AddChild("落点");
        // Four points in the air, then four on the ground in the same order, so index i and i + 4
        // share an x: 2 and 6 are (6, 2.4) and (6, 0).
        foreach (var (x, y) in new (float, float)[] { (2, 2.4f), (4, 2.4f), (6, 2.4f), (9, 2.4f), (2, 0), (4, 0), (6, 0), (9, 0) })
            points.AddChild("点", new(x, y));
        var flashes = body.AddChild("闪光组");
        for (int i = 0; i < 3; i++) flashes.AddChild("闪光", new(3 + 4 * i, 2.2f));
        effect.通用特效预制体 = [BlastTemplate, Visuals];
    }

    static void SetUp(Malvesto fighter)
    {
        Color ink = Color.Hex(0x2A2D38), red = Color.Hex(0x8A1A24);
        fighter.技能图标 =
        [
            Icons.Skill(MalvestoEffects.Sheet["kunai-icon"], Color.Hex(0x3C4A68)), Icons.Skill(MalvestoEffects.Sheet["rising-cuts-icon"], red), Icons.Skill(MalvestoEffects.Sheet["full-length-cut-icon"], red),
            Icons.Skill(MalvestoEffects.Sheet["blast-cut-icon"], ink), Icons.Skill(Glyph.Bomb, red), Icons.Skill(MalvestoEffects.Sheet["sprint-slash-icon"], red),
            Icons.Skill(MalvestoEffects.Sheet["kunai-flash-icon"], ink), Icons.Skill(Glyph.Arrow, ink), Icons.Skill(MalvestoEffects.Sheet["kunai-counter-icon"], red),
            Icons.Skill(MalvestoEffects.Sheet["blade-curtain-icon"], red), Icons.Skill(MalvestoEffects.Sheet["catch-return-icon"], red), new EnergyBar(Color.Hex(0xE03440)),
        ];
        // The order is a contract: the moves pick by index, 0 for the skill, 2 visuals, 4 blasts,
        // 6 the second stage, 7 filters and 8 the ultimate, and the entrance clip takes 3.
        // Inserting in the middle would shift them.
        fighter.技能预制体 = [SkillTemplate, Sign, Visuals, EntranceTemplate, BlastTemplate, Kunai, SecondTierTemplate, Screens, UltimateTemplate];
        // The keys are the numbers clip events pass to 播放音效 and Say, so they may have gaps but
        // must not be renumbered alone.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Thrust, [1] = Sfx.Swing, [2] = Sfx.Throw, [3] = Cries.Ha, [4] = Sfx.Throw.Pitched(1.1f), [5] = Sfx.Slam,
            [7] = Cries.Say("爆"), [8] = Sfx.Explosion, [9] = Sfx.Dash, [12] = Sfx.Teleport, [13] = Sfx.Warp, [14] = Sfx.Teleport.Pitched(1.15f),
            [15] = Cries.Hey, [16] = Cries.Say("在这"), [17] = Cries.Ya, [18] = Cries.Say("斩"), [19] = Sfx.Unsheathe, [21] = Cries.Shout,
            [24] = Sfx.SwingHeavy, [25] = Cries.Say("影刃"),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.CutLight, [1] = Sfx.HitMedium, [2] = Sfx.CutHeavy, [3] = Sfx.HitHeavy, [4] = Sfx.Stab, [5] = Sfx.Slam,
            [10] = Sfx.CutMedium,
        };
        fighter.Node.Add<SoundSource>();
        fighter.角色贴图.OutlineColor = Crimson.Edge;
        // The fighter must already carry a 残影 component when SetUp runs; without one this line
        // throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.9f, 0.3f, 0.35f, 0.5f);

        // The counter field is the third child of the base; no fighter sits below it, so it is no hurt area.
        var field = fighter.底座位置.AddChild("导雷");
        // It starts disabled, so it catches nothing until switched on. 防反2 finds it as
        // 底座位置.Children[2], so no new child may go in before it.
        field.Add(new Trigger { Size = new(4, 2), Enabled = false });
        field.Add<Malvesto导雷>();
    }
}
