/*
 * Supplies what is needed to create a Wirvalden and equip him. Entry passes on Look, a supplier of
 * his clips and SetUp, which fills one fighter's numbered tables. The move code plays sounds and
 * shows icons by those numbers, so the two must change together. Effect templates are static
 * fields that the moves pass by name; their clip sets sit in lambdas, read when a template asks
 * for them.
 */
using static ScrollArena.Game.Roster.WirvaldenClips;
using static ScrollArena.Game.Roster.WirvaldenEffects;

namespace ScrollArena.Game.Roster;

// How Wirvalden is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Wirvalden
{
    const string Line = "雷落炎起，一刀两断";

    /// <summary>The frame on which the true ultimate's last blow lets him go on.</summary>
    public const int UltimateResumesAt = 85;

    /// <summary>The ending of the true ultimate that he takes into the flame form.</summary>
    const int FlameUltimateEnding = 145;

    /// <summary>The frame from which the flame finale cuts again.</summary>
    const int FinaleLoopFrom = 44;

    // His templates stand in his list in the order that his moves name them: the currents, the filters over the view, the black
    // flames, what flies or falls, the true ultimate's field and the dust of a dash. Every effect that strikes plays the same sounds.
    public static readonly Template Currents = Striking("Wirvalden电流", () => WirvaldenEffects.Currents);

    /// <summary>
    /// The class name is needed here: inside Wirvalden a bare Filters would mean this field, not
    /// the clip set from the using.
    /// </summary>
    static readonly Template Filters = EffectTemplate.Visual("Wirvalden滤镜", () => WirvaldenEffects.Filters);

    public static readonly Template BlackFlames = Striking("Wirvalden黑炎", () => WirvaldenEffects.BlackFlames);

    public static readonly Template FlyingFlames = Striking("Wirvalden飞炎", () => WirvaldenEffects.FlyingFlames);

    public static readonly Template Field = Striking("Wirvalden雷域", () => WirvaldenEffects.Field);

    static readonly Template Dust = EffectTemplate.Visual("Wirvalden冲刺烟雾", () => DashDust);

    /// <summary>
    /// The callback makes new sound maps on each run, so effects set up by separate runs do not
    /// share them.
    /// </summary>
    static Template Striking(string name, Func<ClipSet> clips) => EffectTemplate.Attack<Wirvalden特效脚本>(name, clips, effect =>
    {
        // The two maps are numbered separately: 2 is Thunder among the effect's own sounds but
        // HitHeavy among its hits, where Thunder is 3.
        effect.特效音频 = new() { [0] = Sfx.LightningHit, [1] = Sfx.FireBurn, [2] = Sfx.Thunder };
        effect.命中音效 = new() { [0] = Sfx.LightningHit, [1] = Sfx.FireHit, [2] = Sfx.HitHeavy, [3] = Sfx.Thunder };
    });

    /// <summary>
    /// Stays out of 技能预制体; SetUp files it under key 1 of 通用特效预制体.
    /// </summary>
    static readonly Template Cinders = EffectTemplate.Visual("Wirvalden黑炎命中", () => WirvaldenEffects.Cinders);

    /// <summary>
    /// The text repeats figures held in code: three seconds from EnhancedSeconds, one or two points
    /// from FollowUp, four points from KeepButtons, three repeated spins from the limit on 小奥义循环次数.
    /// Change them together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Wirvalden>("Wirvalden", "雷炎双刀nWIRVALDEN", Look, () => All, SetUp) with
    {
        介绍文案 = "一把长刀换两种刀势的剑客：雷刀迅疾，炎刀沉重，每种刀势有自己的一、二技能和冷却，不用的那一对在后台照样冷却。"
            + "M普攻：雷刀六段，第四段之后稍等再按可以直接闪身打出第六段；炎刀第四段格挡后跃起，空中可接第五段或空中技能。"
            + "N奥义键：平时切换刀势；技能刚放完时（奥义键换了图标）改为追击，雷刀切刀技、炎刀黑炎爆，花费一个奥义点，"
            + "强化技能之后则是小奥义，花费两个奥义点；奥义点不够也能放，只是不扣。追击会切换刀势，并打开三秒的强化技能（技能键上的黄条）。"
            + "N强化技能：雷刀一技能瞬身抓住对手再劈下落雷；雷刀二技能可连按两次；炎刀一技能原地旋斩并格挡，窗口内再按可连续旋斩三次；炎刀二技能升起黑炎。"
            + "N真奥义：四个奥义点时出现在子技能键上，时停中雷域覆盖全场，三次重击后切换刀势。",
    };

    static FighterLook Look() => new(Body, Body.Sheet, Emblem, Line, Cries);

    static void SetUp(Wirvalden fighter)
    {
        Picture thunder(Glyph glyph) => Icons.Skill(glyph, Thunder);
        Picture flame(Glyph glyph) => Icons.Skill(glyph, BlackFlame);
        Picture bright(Glyph glyph, int rgb) => Icons.Skill(glyph, rgb);
        // A picture's place is its number, which the icon constants rely on. In the enhanced flame
        // form ShowFormIcons asks for 8 and 9 and gets flame-spin-icon and the bright Burst.
        // Inserting a picture midway shifts the ones after it.
        fighter.技能图标 =
        [
            Icons.Skill(Body.Sheet["rising-cut-icon"], Thunder), Icons.Skill(Body.Sheet["flash-cut-icon"], Thunder), Icons.Skill(Glyph.Swords, 0x5A3A7A),
            Icons.Skill(Body.Sheet["thunder-field-icon"], Thunder), Icons.Skill(Body.Sheet["grab-and-bolt-icon"], Color.Hex(0xB89A20)),
            Icons.Skill(Body.Sheet["double-flash-cut-icon"], Color.Hex(0xB89A20)), Icons.Skill(Body.Sheet["flying-flame-icon"], BlackFlame),
            flame(Glyph.Burst), Icons.Skill(Body.Sheet["flame-spin-icon"], Color.Hex(0xD07A10)), bright(Glyph.Burst, 0xD07A10),
            thunder(Glyph.Swords), thunder(Glyph.Meteor), flame(Glyph.Swords), flame(Glyph.Meteor), new EnergyBar(Color.Hex(0xB8A0FF)),
            new EnergyBar(Color.Hex(0xFF6A20)),
        ];
        fighter.技能预制体 = [Currents, Filters, BlackFlames, FlyingFlames, Field, Dust];
        fighter.通用特效预制体 = new() { [1] = Cinders };
        // Keys are the numbers given to 播放音效: a caught grab plays 32, 33 and 34, which are Grab,
        // the cry 抓到了 and Thunder. Key 69 has no sound.
        fighter.角色音频 = new()
        {
            [0] = Cries.Say("雷与炎，都在这刀上"), [1] = Sfx.Unsheathe, [2] = Sfx.Swing, [3] = Cries.Ha, [4] = Sfx.Dash, [5] = Cries.Hey,
            [6] = Sfx.LightningCast, [7] = Sfx.SwingHeavy, [8] = Cries.Ya, [9] = Sfx.Step, [10] = Cries.Ho, [11] = Sfx.Spin,
            [12] = Sfx.LightningHit, [13] = Cries.Shout, [14] = Sfx.Dash, [15] = Cries.Ya, [16] = Sfx.Teleport, [17] = Cries.Ha,
            [18] = Sfx.LightningCast, [19] = Cries.Hey, [20] = Sfx.SwingHeavy, [21] = Sfx.Teleport, [22] = Cries.Hmph, [23] = Sfx.LightningCast,
            [24] = Sfx.FireCast, [25] = Cries.Say("燃"), [26] = Sfx.LightningCast, [27] = Cries.Say("雷"), [28] = Sfx.Thunder,
            [29] = Cries.Say("切"), [30] = Sfx.Teleport, [31] = Cries.Hmph, [32] = Sfx.Grab, [33] = Cries.Say("抓到了"), [34] = Sfx.Thunder,
            [35] = Sfx.Jump, [36] = Cries.Say("落雷"), [37] = Sfx.Thunder, [38] = Cries.WarCry, [39] = Sfx.FireBurn, [40] = Cries.Say("黑炎"),
            [41] = Sfx.FireCast, [42] = Cries.Ha, [43] = Sfx.SwingHeavy, [44] = Cries.Ya, [45] = Sfx.FireCast, [46] = Cries.Hey,
            [47] = Sfx.Swing, [48] = Cries.Ho, [49] = Sfx.Explosion, [50] = Cries.Say("爆"), [51] = Sfx.FireBurn, [52] = Cries.Shout,
            [53] = Sfx.FireBurn, [54] = Cries.Say("焚尽"), [55] = Cries.WarCry, [56] = Sfx.Block, [57] = Sfx.FireHit, [58] = Cries.Shout,
            [59] = Sfx.TimeStop, [60] = Sfx.SwingHeavy, [61] = Cries.Ha, [62] = Sfx.FireBurn, [63] = Sfx.Dash, [64] = Cries.Hey,
            [65] = Sfx.Spin, [66] = Sfx.Jump, [67] = Sfx.Parry, [68] = Cries.Hmph, [70] = Sfx.FireCast,
        };
        fighter.命中音效 = new() { [0] = Sfx.LightningHit, [1] = Sfx.CutLight, [2] = Sfx.CutMedium, [3] = Sfx.FireHit, [4] = Sfx.CutHeavy };
        // The node must already carry a 残影 when SetUp runs: the ! merely quiets the compiler, and
        // a null would throw here.
        fighter.Node.Get<残影>()!.ghostColor = new(0.6f, 0.5f, 1, 0.5f);
    }
}
