/*
 * Builds Lendrovik's catalogue entry and fits out each fighter made from it. Entry passes Look and
 * SetUp to the shared FighterTemplate. SetUp fills the icon, effect and sound tables that his
 * moves and effect scripts later read by number, so a position in those tables is a contract with
 * the code that uses it. The effect templates are static and shared between fighters, while the
 * aura and the HiddenFoes component belong to one fighter.
 */
using static ScrollArena.Game.Roster.LendrovikClips;

namespace ScrollArena.Game.Roster;

// How Lendrovik is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Lendrovik
{
    const string Line = "你的归处，在裂隙之外";

    static readonly Template Visuals = EffectTemplate.Visual("Lendrovik纯特效", () => LendrovikEffects.Visuals);
    static readonly Template FocusLines = EffectTemplate.Visual("Lendrovik聚焦线条", () => LendrovikEffects.Focus);
    static readonly Template Blades = Thrown("Lendrovik暗器", () => LendrovikEffects.Blades);
    static readonly Template Flames = Thrown("Lendrovik火遁", () => LendrovikEffects.Flames);

    /// <summary>
    /// The durations in the text are typed by hand: three and a half seconds is PrimedSeconds, 1.8
    /// is HideSeconds and 1.6 is PhaseSeconds. Change a constant and the text must follow.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Lendrovik>("Lendrovik", "裂隙信使nLENDROVIK", Look, () => All, SetUp) with
    {
        介绍文案 = "替各方传递密函的信使，能在空间的褶皱里穿行。两个技能彼此呼应，用完一个，另一个便在三秒半内强化。"
            + "M普攻：五段连击，第四段遁入裂隙，从对手身后掷出手里剑，第五段再穿过对手斩落。"
            + "N一技能：后撤一步放出火球，命中时火球会停在对手身上炸开；之后三秒半内按二技能进入虚化。"
            + "N二技能：冲刺擒拿，把对手拖进裂隙藏起一点八秒；之后三秒半内按一技能放出更大的火球。"
            + "N虚化：一点六秒内无敌，可自由移动；按普攻立刻现身擒拿。"
            + "N藏起对手时：按普攻贴上起爆符，把对手放回爆炸之中；按一技能以风火合击收尾。"
            + "N秘卷「反」：改为反击架势，架势中受击便停住时间，闪到对手身后重斩；架势中按普攻可闪身脱离。"
            + "N奥义：撕开天空，让整个战场落入裂隙。",
    };

    static FighterLook Look() => new(Body, LendrovikEffects.Sheet, LendrovikEffects.Emblem, Line, Cries);

    /// <summary>
    /// Attaches Lendrovik特效脚本 to the template, which the cast in Send relies on.
    /// </summary>
    static Template Thrown(string name, Func<ClipSet> clips) => EffectTemplate.Attack<Lendrovik特效脚本>(name, clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.FireHit };
        effect.命中音效 = new() { [0] = Sfx.FireHit, [1] = Sfx.CutHeavy };
    });

    static void SetUp(Lendrovik fighter)
    {
        var props = LendrovikEffects.Sheet;
        // The last icon sits at index 3, CounterScrollIcon, which Step shows once the counter
        // scroll is bound.
        fighter.技能图标 =
        [
            Icons.Skill(props["fireball-icon"], Color.Hex(0xD2462A)), Icons.Skill(props["rift-drag-icon"], Color.Hex(0x3A2A6C)),
            Icons.Skill(props["sky-rift-icon"], Color.Hex(0x6A3CE8)), Icons.Skill(props["stopped-counter-icon"], Color.Hex(0x8C1A30)),
        ];
        // Order matters: FlareUp takes its screen wash from index 2, so Visuals must stay third.
        fighter.技能预制体 = [Blades, Flames, Visuals];
        fighter.通用特效预制体 = new() { [0] = FocusLines };
        // Keys are the numbers given to 播放音效; 18, for example, serves both the fifth-stage blink
        // and ReleaseByItself.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Sfx.Swing.Pitched(1.12f), [2] = Sfx.SwingHeavy, [3] = Sfx.Dash, [4] = Cries.Ha, [5] = Cries.Hey,
            [6] = Sfx.Warp, [7] = Sfx.Teleport, [8] = Cries.Ya, [9] = Cries.Shout, [10] = Cries.Ha, [11] = Cries.Say("火遁"),
            [12] = Cries.Shout, [13] = Cries.Say("烈火"), [14] = Sfx.Jump, [15] = Cries.Hey, [16] = Cries.Ho, [17] = Cries.Say("抓到了"),
            [18] = Sfx.Warp.Pitched(1.15f), [19] = Cries.Ya, [20] = Cries.Say("出来吧"), [21] = Sfx.Ghost, [22] = Sfx.Illusion,
            [23] = Sfx.Ghost.Pitched(1.1f), [24] = Sfx.Illusion.Pitched(0.9f), [25] = Sfx.Parry, [26] = Cries.Hmph, [27] = Sfx.TimeStop,
            [28] = Sfx.CutHeavy, [29] = Cries.Say("裂隙，开"), [30] = Cries.Say("风火合击"), [31] = Cries.Say("信已送到"),
            [32] = Cries.Say("下一封，是你的"),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.FireHit, [1] = Sfx.CutHeavy, [2] = Sfx.Grab, [3] = Sfx.HitHeavy, [4] = Sfx.CutLight, [5] = Sfx.CutMedium, [6] = Sfx.Stab,
        };
        fighter.红眼强化特效 = fighter.AddAura("红眼强化特效", LendrovikEffects.Primed);
        // The field is null until here, yet the grab callback and Release use it unchecked.
        fighter.hidden = fighter.Node.Add<HiddenFoes>();
    }
}
