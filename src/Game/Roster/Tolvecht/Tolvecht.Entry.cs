/*
 * Binds Tolvecht's clips, effects and sounds into one catalogue entry. Entry passes Look, the clip
 * set and SetUp as delegates, so each runs only when called. SetUp fills the fighter's tables,
 * which are addressed by number, so positions and keys must stay in step with their users.
 */
using static ScrollArena.Game.Roster.TolvechtClips;
using static ScrollArena.Game.Roster.TolvechtEffects;

namespace ScrollArena.Game.Roster;

// How Tolvecht is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Tolvecht
{
    const string Line = "雷光一闪，胜负已分";

    /// <summary>
    /// The class prefix is needed: bare Needles would name this template, not the clip set. The
    /// needles' boxes use hit sounds 0 and 1.
    /// </summary>
    static readonly Template Needles = EffectTemplate.Attack<Tolvecht特效脚本>("Tolvecht千本", () => TolvechtEffects.Needles, effect =>
        effect.命中音效 = new() { [0] = Sfx.Stab, [1] = Sfx.LightningHit });

    static readonly Template Crater = EffectTemplate.Visual("Tolvecht雷击坑", () => Craters);

    /// <summary>
    /// The text repeats move numbers, such as six restarts and three seconds for the second slash,
    /// so retuning those means editing it.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Tolvecht>("Tolvecht", "雷剑客nTOLVECHT", Look, () => All, SetUp) with
    {
        介绍文案 = "背插一扇钢针、反手握剑的雷剑客，来去只在一闪之间。"
            + "M普攻：突刺、上挑后撤横扫、突进斩、回旋斩，最后引下两道落雷。"
            + "N一技能：雷光突进。按住一技能，起手会从头再刺，最多重来六次，每次都多打两下；之后穿过对手回身连斩四刀。"
            + "起手时按普攻，改为掷出一扇千本，一技能冷却变为十秒。起手时按二技能，使出组合技：四次雷缚抓住对手，最后一斩将其打飞，两个技能都进入十秒冷却。"
            + "N二技能：瞬身斩，消失后出现在对手身后。三秒内再按二技能，不论冷却，使出第二段瞬身斩；二技能图标与黄条会提示这段时间。"
            + "第一段后按普攻接强化普攻；第二段会穿到对手身后，按住朝向对手的方向再按普攻，便转身接普攻第三段。"
            + "N奥义：两次定住时间，先以剑上之火连斩三下，再引天雷四次轰落前方。",
    };

    static FighterLook Look() => new(Body, TolvechtEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Tolvecht fighter)
    {
        Color violet = Volt.Glow, steel = Color.Hex(0x6C7C98), night = Volt.Dark;
        fighter.技能图标 =
        [
            Icons.Skill(TolvechtEffects.Sheet["bolt-thrust-icon"], violet), Icons.Skill(TolvechtEffects.Sheet["vanish-cut-icon"], steel), Icons.Skill(TolvechtEffects.Sheet["fire-blade-icon"], night), Icons.Skill(TolvechtEffects.Sheet["double-vanish-icon"], violet),
        ];
        fighter.技能预制体 = [Needles];
        fighter.通用特效预制体 = new() { [0] = Crater };
        fighter.角色音频 = new()
        {
            [1] = Sfx.Swing, [2] = Sfx.WhooshLight, [3] = Sfx.Whoosh, [4] = Cries.Hey, [7] = Sfx.SwingHeavy, [8] = Sfx.LightningCast,
            [15] = Cries.Say("来吧"), [17] = Sfx.Thunder, [18] = Cries.Say("天雷"), [21] = Sfx.ExplosionHuge, [22] = Cries.Say("结束了"),
            [24] = Sfx.Dash, [25] = Cries.Ha, [28] = Sfx.Unsheathe,
        };
        // Keys match 命中音效索引 in TolvechtBoxes, which runs from 0 for the grabs to 6 for 雷刃二.
        fighter.命中音效 = new() { [0] = Sfx.Grab, [1] = Sfx.CutMedium, [2] = Sfx.LightningHit, [3] = Sfx.CutHeavy, [4] = Sfx.CutLight, [5] = Sfx.CutHeavy.Pitched(0.9f), [6] = Sfx.LightningHit.Pitched(1.1f) };
        // The node must carry a 残影, or this throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.7f, 0.6f, 1, 0.5f);
    }
}
