/*
 * Supplies what is needed to list him and to make him ready: two effect templates, the catalogue
 * entry and the filling of a new fighter. Entry passes Look, the clips and SetUp as functions, so
 * they are run when asked for and not while the entry is being made. SetUp fills the icons,
 * templates and sounds that his moves reach by number, so a place in these tables is as fixed as a
 * name.
 */
using static ScrollArena.Game.Roster.AbvalrickClips;

namespace ScrollArena.Game.Roster;

// How Abvalrick is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Abvalrick
{
    const string Line = "盈亏有时，汝命已朔";

    static readonly Template Visuals = EffectTemplate.Visual("Abvalrick纯特效", () => AbvalrickEffects.Visuals);

    /// <summary>
    /// The sound numbers set here are the effects' own: 0 in their 命中音效 is LightHit, while 0 in the
    /// fighter's is HitMedium.
    /// </summary>
    static readonly Template Effects = EffectTemplate.Attack<Abvalrick特效脚本>("Abvalrick特效", () => AbvalrickEffects.Attacks, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.Explosion, [1] = Sfx.Slam };
        effect.命中音效 = new() { [0] = Sfx.LightHit, [1] = Sfx.CutHeavy };
    });

    public static 角色信息类 Entry => FighterTemplate.Entry<Abvalrick>("Abvalrick", "司月祭王nABVALRICK", Look, () => All, SetUp) with
    {
        介绍文案 = "为月亮记了一生盈亏的老祭王，如今月亮也听他的。攻击极远，擅长升空连段；能量会自行回复。"
            + "M普攻：五段连击，第三段升空，末段召来月岩巨拳。升空后接技能，会使出空中的招式。"
            + "N一技能：掷出银轮，卷起对手再回斩。"
            + "N二技能：举盾两秒，保持霸体，再按一次收盾；举盾时按普攻突进擒拿，在空中则直接擒拿。"
            + "N子技能：消耗五十能量射出群月；按住可边移动边蓄力，途中按普攻化为无敌护罩。"
            + "N奥义：停住时间唤月坠落，把战场搬上月面。"
            + "N专属秘卷：携带傀儡术时，改为召出伏击来敌的玉兔石像。",
    };

    static FighterLook Look() => new(Body, AbvalrickEffects.Sheet, AbvalrickEffects.Emblem, Line, Cries);

    static void SetUp(Abvalrick fighter)
    {
        var relics = AbvalrickEffects.Sheet;
        Sheets.Get("MoonPlain").Preload();
        // The order counts: VolleyIcon, EnergyBarIcon and StatueIcon are places 3, 4 and 5 of this
        // list, so an icon put in ahead of them shifts all three.
        fighter.技能图标 =
        [
            Icons.Skill(relics["wheel"], Color.Hex(0x4A5296), 0.19f), Icons.Skill(relics["moon-shield-icon"], Color.Hex(0xB08A3C)),
            Icons.Skill(relics["moonfall-icon"], Color.Hex(0x2C2F78)),
            Icons.Skill(relics["moon-volley-icon"], Color.Hex(0x6C7CD8)), new EnergyBar(0xF6E2A0),
            Icons.Skill(relics["hare"], Color.Hex(0x3C7A78), 0.14f, new(0, -500)),
        ];
        fighter.技能预制体 = [Visuals, Effects];
        // His moves name his templates by these places.
        fighter.通用特效预制体 = new()
        {
            [0] = Visuals, [1] = Effects, [2] = Visuals, [3] = Visuals, [4] = Visuals, [5] = Visuals, [6] = Visuals, [7] = Visuals, [8] = Effects,
            [9] = Effects, [10] = Effects, [11] = Effects, [12] = Effects, [13] = Visuals, [14] = Effects, [15] = Visuals,
        };
        // Each number that his code passes to 播放音效 is a key here. The gaps at 5, 10, 19 and 28 to
        // 30 are not asked for, so a new sound can take one of them without renumbering the rest.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Block, [1] = Cries.Ha, [2] = Cries.Hmph, [3] = Cries.Hey, [4] = Cries.Ho, [6] = Cries.Say("潮起"), [7] = Cries.Ya,
            [8] = Cries.Say("过来"), [9] = Cries.Ho, [11] = Cries.Say("跪下"), [12] = Cries.Shout, [13] = Cries.Say("银轮"), [14] = Cries.Shout,
            [15] = Cries.Ha, [16] = Cries.Ya, [17] = Cries.Say("受月之重"), [18] = Cries.Laugh, [20] = Cries.Hmph, [21] = Cries.Say("退下"),
            [22] = Cries.Say("月已升起"), [23] = Cries.Say("觐见吧"), [24] = Cries.Say("请月降临"), [25] = Cries.WarCry, [26] = Sfx.Gong,
            [27] = Sfx.ExplosionHuge, [31] = Cries.Say("群月"), [32] = Cries.Hey, [33] = Cries.Shout, [34] = Sfx.Charge, [35] = Sfx.Quake,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitMedium, [1] = Sfx.HitHeavy, [2] = Sfx.Launch, [3] = Sfx.LightHit, [4] = Sfx.EarthHit, [5] = Sfx.Slam,
            [6] = Sfx.Explosion, [7] = Sfx.EnergyHit,
        };
    }
}
