/*
 * Registers the fighter and fills the tables that his moves look things up in. Entry hands the
 * catalogue his look, his clips and SetUp, which then loads a fighter's icons, effect templates
 * and sounds. The templates are static, so fighters of this kind share them. Most tables are read
 * by bare number from the moves, so a slot's number matters more than its neighbours.
 */
using static ScrollArena.Game.Roster.MorvasseClips;
using static ScrollArena.Game.Roster.MorvasseEffects;

namespace ScrollArena.Game.Roster;

// How Morvasse is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Morvasse
{
    const string Line = "木佛一掌，尘归尘";

    /// <summary>
    /// Named in full because this field hides the clip set of the same name. The lambda leaves
    /// building the clips to the template.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Morvasse纯特效", () => MorvasseEffects.Visuals);

    static readonly Template Sparks = EffectTemplate.Visual("Morvasse命中特效", () => MorvasseEffects.Spark);

    /// <summary>
    /// Naming the script type here is what lets Send cast each effect it spawns to Morvasse特效脚本.
    /// The callback gives that script its sounds.
    /// </summary>
    static readonly Template Effects = EffectTemplate.Attack<Morvasse特效脚本>("Morvasse特效", () => Attacks, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.WoodHit, [1] = Sfx.Slam, [2] = Sfx.Quake, [3] = Sfx.WoodCast };
        // Numbered apart from the fighter's own hit sounds: 1 is a wood hit here but a medium hit
        // there, so numbers cannot be carried across.
        effect.命中音效 = new()
        {
            [0] = Sfx.HitMedium, [1] = Sfx.WoodHit, [2] = Sfx.HitHeavy, [3] = Sfx.Slam, [4] = Sfx.HitHeavy.Pitched(0.9f), [5] = Sfx.WoodHit.Pitched(0.85f),
            [6] = Sfx.Launch, [7] = Sfx.CutLight, [8] = Sfx.CutHeavy,
        };
    });

    /// <summary>
    /// The with expression replaces only the introduction and keeps the rest of the record. The
    /// text is written by hand, so its points and seconds must be changed along with the code that
    /// sets them.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Morvasse>("Morvasse", "木佛武僧nMORVASSE", Look, () => All, SetUp) with
    {
        介绍文案 = "以木为身、以拳为经的苦行武僧，背负一尊沉睡的木佛。静时如古木，动时拳掌与刀齐出。"
            + "M普攻：五段拳掌，前两段举掌格挡，挡下攻击即进入反击架势。第三段时按住下方向，改为三段刀法，最后一刀拖住对手连斩。"
            + "N一技能：木龙开路，腾跃落掌，落地短暂格挡；期间按普攻再踏一步，按奥义花两点放出小奥义，封住对手的技能四秒。"
            + "N二技能：两尊木人，一尊砸落追敌、一尊飞出擒拿；拳法后为木人陷阱，刀法后为转刀木人。"
            + "N反击：格挡架势中按一技能放出怒龙，按二技能瞬身至对手面前。"
            + "N奥义：结印入林，万木缠身；五点、六点时伤害更高。"
            + "N大佛：五点以上按子技能，唤醒木佛立于场中二十一秒（六点为二十九秒），拳掌落在每一个敌人头上；大佛中再按奥义提前收势。",
    };

    static FighterLook Look() => new(Body, MorvasseEffects.Sheet, Emblem, Line, Cries);

    /// <summary>
    /// Works on the fighter it is given and touches no shared state, so it can run once for each
    /// one.
    /// </summary>
    static void SetUp(Morvasse fighter)
    {
        // The introduction speaks of six points as the full count, so the two go together.
        fighter.总奥义点数 = 6;
        var carvings = MorvasseEffects.Sheet;
        fighter.技能图标 =
        [
            Icons.Skill(carvings["dragon-charge-icon"], Color.Hex(0x3E6628)),
            Icons.Skill(carvings["twin-figures-icon"], Color.Hex(0x8A5A2C)),
            Icons.Skill(carvings["forest-bind-icon"], Color.Hex(0x2C5C2C)),
            Icons.Skill(carvings["root-arch-icon"], Palette.Wood),
            Icons.Skill(carvings["buddha-palm-icon"], Color.Hex(0xA06A18)),
            Icons.Skill(carvings["sealing-fist-icon"], Color.Hex(0x5A3418)),
            new EnergyBar(0xC8985A),
        ];
        // The order counts: the scroll move spawns its gate from slot 0 by number.
        fighter.技能预制体 = [Brasquel.Gates, Visuals, Effects];
        fighter.通用特效预制体 = new() { [0] = Sparks };
        // The keys are the numbers the moves pass to 播放音效, so 播放音效(9) is the quake. Some sounds
        // fill several slots, such as 0, 6 and 38, which lets one move's sound change without
        // altering another's.
        fighter.角色音频 = new()
        {
            [0] = Sfx.WoodCast, [1] = Sfx.Slam, [2] = Cries.Ha, [3] = Cries.Hey, [4] = Cries.Ya, [5] = Cries.Ho, [6] = Sfx.WoodCast,
            [7] = Sfx.WoodCast.Pitched(1.1f), [8] = Cries.Say("木人"), [9] = Sfx.Quake, [10] = Sfx.Unsheathe, [11] = Sfx.Spin,
            [12] = Sfx.Swing, [13] = Sfx.Swing.Pitched(1.1f), [14] = Sfx.SwingHeavy, [15] = Sfx.SwingHeavy.Pitched(0.9f),
            [16] = Sfx.Teleport, [17] = Sfx.Warp, [18] = Cries.Hmph, [19] = Cries.Shout, [20] = Cries.Say("木龙"), [21] = Cries.Say("合掌"),
            [22] = Cries.Ho, [23] = Sfx.Slam.Pitched(0.85f), [24] = Cries.Say("阿弥陀佛"), [25] = Cries.Say("尘归尘"),
            [26] = Sfx.WoodCast.Pitched(0.9f), [27] = Cries.Say("木龙"), [28] = Sfx.Gate, [29] = Cries.Say("木门"), [30] = Sfx.Transform,
            [31] = Sfx.Quake.Pitched(0.85f), [32] = Sfx.WhooshHeavy, [33] = Sfx.WhooshHeavy.Pitched(0.9f), [34] = Sfx.WhooshHeavy,
            [35] = Sfx.WhooshHeavy.Pitched(1.1f), [36] = Sfx.Shockwave, [37] = Sfx.Shockwave.Pitched(0.9f), [38] = Sfx.WoodCast,
            [39] = Sfx.Roar, [40] = Sfx.Seal, [41] = Sfx.Gong, [42] = Sfx.Shatter, [43] = Cries.Say("善哉"), [44] = Sfx.Jump, [45] = Cries.Ha,
            [46] = Sfx.Whoosh, [47] = Sfx.Whoosh.Pitched(1.1f), [48] = Cries.WarCry, [49] = Cries.Shout, [50] = Sfx.Ultimate,
            [51] = Sfx.Ultimate.Pitched(0.9f), [52] = Sfx.WhooshHeavy, [53] = Sfx.TimeStop, [54] = Sfx.Seal, [55] = Sfx.Seal.Pitched(1.1f),
            [56] = Sfx.Dash, [57] = Sfx.Unsheathe.Pitched(0.9f), [58] = Sfx.Grab, [59] = Cries.Hmph, [60] = Cries.Ha, [61] = Cries.Say("斩"),
            [62] = Cries.WarCry, [63] = Sfx.Parry, [64] = Sfx.Jump.Pitched(0.8f), [65] = Sfx.Quake, [66] = Cries.Say("封"),
            [67] = Cries.Say("定"), [68] = Sfx.Summon,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.HitMedium, [2] = Sfx.HitHeavy, [3] = Sfx.Slam, [4] = Sfx.CutMedium, [5] = Sfx.WoodHit,
            [6] = Sfx.CutHeavy,
        };
        // The fighter's node must already carry a 残影, or this line throws. The tint is a
        // half-transparent green.
        fighter.Node.Get<残影>()!.ghostColor = new(0.55f, 0.85f, 0.35f, 0.5f);
    }
}
