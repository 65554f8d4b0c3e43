/*
 * Assembles Gostavel before he can fight. Entry hands the catalogue the functions Look and SetUp:
 * Look gathers his appearance, and SetUp fills one fighter's tables of icons, effect templates and
 * sounds. Those tables are read by bare number elsewhere in the class, so a place and its users
 * must change together. The static templates are shared, while the aura that SetUp adds belongs to
 * the fighter it was given.
 */
using static ScrollArena.Game.Roster.GostavelClips;

namespace ScrollArena.Game.Roster;

// How Gostavel is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Gostavel
{
    const string Line = "砂铁之下，无处可逃";

    static readonly Template Visuals = EffectTemplate.Visual("Gostavel纯特效", () => GostavelEffects.Visuals);
    static readonly Template Sparks = EffectTemplate.Visual("Gostavel命中特效", () => GostavelEffects.Spark);
    static readonly Template Marks = EffectTemplate.Visual<Gostavel标记>("Gostavel标记", () => GostavelEffects.Mark);

    /// <summary>
    /// The sounds set here belong to the effect: 播放音效(1) in Gostavel特效脚本 gives Sfx.Explosion, while
    /// the fighter's own table holds a cry under 1.
    /// </summary>
    static readonly Template Effects = EffectTemplate.Attack<Gostavel特效脚本>("Gostavel特效", () => GostavelEffects.Attacks, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.SandHit, [1] = Sfx.Explosion, [2] = Sfx.EarthHit };
        effect.命中音效 = new() { [0] = Sfx.SandHit, [1] = Sfx.Stab, [2] = Sfx.HitHeavy };
    });

    public static 角色信息类 Entry => FighterTemplate.Entry<Gostavel>("Gostavel", "砂铁使nGOSTAVEL", Look, () => All, SetUp) with
    {
        介绍文案 = "走遍废矿的流浪铁匠，能以磁力驱使黑色的砂铁。远近皆宜，擅长先留下标记，再从远处引爆。"
            + "M普攻：四段爪击，第三段跃起，第四段扑向被击飞的对手。"
            + "N一技能：爆气八秒，期间普攻化为远程砂铁；再按一次以铁块夹击，按住不放追加砂铁时雨。"
            + "N二技能：地刺追踪并刺穿对手；按住不放则突进斩断地刺。"
            + "N子技能：技能命中会标记对手并积攒能量，能量达到七十五即可引爆所有标记。"
            + "N奥义：以刺牢困住对手，再化身巨钻贯穿。",
    };

    static FighterLook Look() => new(Body, GostavelEffects.Sheet, GostavelEffects.Emblem, Line, Cries);

    static void SetUp(Gostavel fighter)
    {
        // Order matters: EnergyBarIcon 3, ChargedIcon 4 and DetonationIcon 5 index this array, and
        // the icon at 0 comes back when the charge ends.
        fighter.技能图标 =
        [
            Icons.Skill(GostavelEffects.Sheet["sand-burst-icon"], Color.Hex(0x1F8FA8)), Icons.Skill(Glyph.Spikes, 0x5A5488), Icons.Skill(GostavelEffects.Sheet["sand-drill-icon"], Color.Hex(0xC2452F)),
            new EnergyBar(0x5FE6DC), Icons.Skill(GostavelEffects.Sheet["iron-clap-icon"], Color.Hex(0x1FA9C2)), Icons.Skill(GostavelEffects.Sheet["marks-burst-icon"], Color.Hex(0xB8862C)),
        ];
        fighter.技能预制体 = [Visuals, Effects, Marks];
        // His moves name his templates by these places; the sixth is the spark of his sand striking.
        fighter.通用特效预制体 = new()
        {
            [0] = Visuals, [1] = Visuals, [2] = Effects, [4] = Effects, [5] = Visuals, [6] = Sparks, [7] = Effects, [8] = Marks, [9] = Effects,
            [10] = Effects, [11] = Visuals,
        };
        fighter.角色音频 = new()
        {
            [0] = Cries.WarCry, [1] = Cries.Say("砂铁界法"), [13] = Sfx.Slam, [22] = Cries.Ya, [44] = Cries.Ha, [45] = Cries.Hey,
            [52] = Sfx.Shockwave, [55] = Cries.Shout,
        };
        fighter.命中音效 = new()
        {
            [1] = Sfx.Launch, [2] = Sfx.CutLight, [3] = Sfx.CutMedium, [5] = Sfx.HitHeavy, [6] = Sfx.SandHit, [8] = Sfx.CutHeavy, [10] = Sfx.CutMedium,
        };
        // Step reads 爆气特效.Active, so the aura has to be set here before the fighter first steps.
        fighter.爆气特效 = fighter.AddAura("爆气特效", GostavelEffects.ChargeAura);
    }
}
