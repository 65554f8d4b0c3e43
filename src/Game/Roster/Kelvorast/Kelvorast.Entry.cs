/*
 * Assembles the playable fighter from his clips, effects and sounds. Entry hands the catalogue his
 * look, his clip set and SetUp, which fills in the icons, effect templates, aura and sound tables
 * of the fighter it is given. The static templates wrap the clip sets of KelvorastEffects, and the
 * moves spawn from them by clip name. Moves and hit boxes refer to sounds by number, so the keys
 * of the tables are a contract with the animation events.
 */
using static ScrollArena.Game.Roster.KelvorastClips;
using static ScrollArena.Game.Roster.KelvorastEffects;

namespace ScrollArena.Game.Roster;

// How Kelvorast is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Kelvorast
{
    const string Line = "苦无落处，即是我身";

    /// <summary>
    /// Inside this class the bare names Visuals and Knives mean these templates, not the clip sets
    /// brought in by the using line, so those two sets are written with KelvorastEffects in front.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Kelvorast纯特效", () => KelvorastEffects.Visuals);

    static readonly Template MarkShow = EffectTemplate.Visual("Kelvorast标记", () => MarkClips);

    static readonly Template Knives = Blades("Kelvorast苦无", () => KelvorastEffects.Knives);

    /// <summary>
    /// Built with Blades because 生成插标 casts what it spawns to Kelvorast特效脚本; a plain visual
    /// template would not promise that type.
    /// </summary>
    static readonly Template Marker = Blades("Kelvorast插标", () => MarkerClips);

    static readonly Template UltimateEffects = Blades("Kelvorast奥义特效", () => Ultimate);

    /// <summary>
    /// The text quotes figures held elsewhere, such as ten seconds for a planted marker and five
    /// for a mark, so a change to those has to be copied here by hand.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Kelvorast>("Kelvorast", "瞬身苦无nKELVORAST", Look, () => All, SetUp) with
    {
        介绍文案 = "银发的苦无使，与自己插下的苦无交换位置。场上留有插标时，许多招式都能瞬身到插标处，原处再插下一支。"
            + "M普攻：第一段之后按住普攻连出六段，第四段瞬身到被标记的对手身前，最后一段疾冲贯穿；若第一段后松开再点一次，"
            + "则直接掷出插标苦无，掷出前推摇杆上下可改变插标高低。"
            + "N插标：出场、换位和掷出的苦无都会插下插标，持续十秒（一技能黄条）。技能前摇中按普攻，从插标处重放这一招；"
            + "技能收招时按普攻，瞬身到插标处收招。换位会让该技能冷却多两秒。"
            + "N标记：部分命中会标记对手五秒（二技能黄条）。一技能苦无命中后瞬身连斩被标记的对手，途中按普攻提前收招，按二技能接盖帽。"
            + "按住一技能改为高跳，在空中掷出插标苦无（推摇杆上下定高低），命中同样接入连斩；按住二技能且对手带标记时，直接跃到对手头顶盖帽砸下。"
            + "N金身：能量满七十五进入金身，两个技能立刻可用并换成金色招式，用掉一个就清空能量；另一个技能的冷却在后台照常走完，最多十秒。"
            + "金身一技能隐身放出飞刃风暴，按普攻可提前收招；金身二技能冲撞途中有一次机会按普攻与插标换位再冲一次；"
            + "按住金身二技能、或在连斩中按二技能，且对手带标记时，改为金身擒拿。"
            + "N奥义：金色苦无扇形齐射，擒住对手后隐身引爆。",
    };

    static FighterLook Look() => new(Body, KelvorastEffects.Sheet, Emblem, Line, Cries);

    static Template Blades(string name, Func<ClipSet> clips) => EffectTemplate.Attack<Kelvorast特效脚本>(name, clips, effect =>
    {
        // The keys 1, 2, 3 and 5 carry the same sounds as in the fighter's own 命中音效 below; 0 and 4
        // have no entry here.
        effect.命中音效 = new() { [1] = Sfx.CutMedium, [2] = Sfx.HitHeavy, [3] = Sfx.Stab, [5] = Sfx.CutHeavy };
        effect.特效音频 = new() { [1] = Sfx.Stab.Pitched(1.3f) };
        effect.通用特效预制体 = [Visuals];
    });

    static readonly ClipSet GoldenAura = [Fx.Loop("金身", 30, 30, Fx.Aura(Gold, 2.6f, 5).Faded(0.3f), Fx.Motes(Gold, 2.6f, 4.5f))];

    static void SetUp(Kelvorast fighter)
    {
        var kunai = KelvorastEffects.Sheet["kunai"];
        fighter.技能图标 =
        [
            Icons.Skill(kunai, Color.Hex(0x8A2030), 1.3f), Icons.Skill(KelvorastEffects.Sheet["crater-icon"], Blast), Icons.Skill(KelvorastEffects.Sheet["seal"], Color.Hex(0x6A4A14), 0.35f),
            Icons.Skill(kunai, Color.Hex(0xB8861C), 1.3f), Icons.Skill(KelvorastEffects.Sheet["golden-rush-icon"], Gold), new EnergyBar(Color.Hex(0xF4C552)),
        ];
        // LogPlanting checks the count against these positions: planting type 1 needs index 1,
        // Visuals, and both types need index 2, Marker. Adding at the end keeps that true.
        fighter.技能预制体 = [Knives, Visuals, Marker, MarkShow, UltimateEffects];
        fighter.Node.Add(new SoundSource());
        fighter.金身光环 = fighter.AddAura("金身光环", GoldenAura);
        // Animation events name these keys in groups, such as 23, 24, 25 for the first skill's
        // throw, and Own takes a single one. Renumbering an entry changes what those calls play
        // without any compile error.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Sfx.Swing.Pitched(1.1f), [2] = Cries.Ha, [3] = Sfx.SwingHeavy, [4] = Sfx.Swing.Pitched(0.9f), [5] = Cries.Hey,
            [6] = Cries.Ya, [7] = Sfx.Throw, [8] = Sfx.Teleport, [9] = Sfx.Teleport.Pitched(1.1f), [10] = Cries.Ho, [11] = Sfx.Throw,
            [12] = Sfx.Throw.Pitched(1.15f), [13] = Cries.Hey, [14] = Cries.Say("插标"), [15] = Sfx.Teleport, [16] = Sfx.Warp,
            [17] = Sfx.Stab, [18] = Sfx.Land, [19] = Sfx.Dash, [20] = Sfx.WhooshHeavy, [21] = Cries.Shout, [22] = Cries.Say("贯穿"),
            [23] = Sfx.Throw, [24] = Sfx.Throw.Pitched(0.9f), [25] = Cries.Say("苦无"), [26] = Sfx.Dash, [27] = Sfx.WhooshHeavy,
            [28] = Sfx.FireCast, [29] = Sfx.Fuse, [30] = Cries.Say("盖帽"), [31] = Sfx.Teleport, [32] = Cries.Say("换位"),
            [33] = Sfx.Explosion, [34] = Cries.Say("来吧"), [35] = Cries.Say("插标已落"), [36] = Sfx.Ultimate, [37] = Sfx.Warp,
            [38] = Sfx.Teleport, [39] = Sfx.Transform, [40] = Cries.Say("金身"), [41] = Cries.Say("瞬身"), [42] = Sfx.Teleport.Pitched(0.9f),
            [43] = Sfx.Warp.Pitched(1.1f), [44] = Cries.Say("金身冲撞"), [45] = Sfx.ExplosionHuge, [46] = Sfx.Grab, [47] = Sfx.Teleport,
            [48] = Sfx.Stab, [49] = Sfx.Explosion, [50] = Sfx.SwingHeavy, [51] = Cries.Ha, [52] = Sfx.Swing, [53] = Cries.Ya,
            [54] = Sfx.WhooshHeavy, [55] = Cries.WarCry, [56] = Sfx.Land,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.CutLight, [1] = Sfx.CutMedium, [2] = Sfx.HitHeavy, [3] = Sfx.Stab, [4] = Sfx.HitMedium, [5] = Sfx.CutHeavy,
        };
        // The 残影 component must already be on the node when SetUp runs; without it this line
        // throws.
        fighter.Node.Get<残影>()!.ghostColor = new(1, 0.55f, 0.55f, 0.5f);
    }
}
