/*
 * Joins Jostremir's clips, effects, toad and sounds into one catalogue entry. Entry passes
 * FighterTemplate his name, title, clip set and two callbacks: Look gathers what he is drawn and
 * voiced with, and SetUp fills a fighter's icons, templates and sound tables. The four static
 * templates are the ones SetUp puts on the fighter.
 */
using ScrollArena.Game.Summons;
using static ScrollArena.Game.Roster.JostremirClips;
using static ScrollArena.Game.Roster.JostremirEffects;

namespace ScrollArena.Game.Roster;

// How Jostremir is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Jostremir
{
    const string Line = "蛤蟆一唱，针火齐落";

    /// <summary>
    /// Shares its script type with Background, yet each has its own hit sounds: 1 is a stab here
    /// and a slam there. The lambda puts off building Attacks until the clips are asked for.
    /// </summary>
    static readonly Template Effects = EffectTemplate.Attack<Jostremir特效脚本>("Jostremir特效", () => Attacks, effect =>
        effect.命中音效 = new() { [0] = Sfx.WaterHit, [1] = Sfx.Stab, [2] = Sfx.HitHeavy });

    /// <summary>
    /// The class name is needed in the lambda, because a bare Visuals would mean this template
    /// field and not the clip set.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Jostremir纯特效", () => JostremirEffects.Visuals);

    static readonly Template Toad = JostremirEffects.Toad.Summon<Jostremir蛤蟆脚本>("Jostremir蛤蟆", () => ToadClips, toad =>
        toad.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.HitHeavy, [2] = Sfx.WaterHit, [4] = Sfx.Slam });

    static readonly Template Background = EffectTemplate.Attack<Jostremir特效脚本>("Jostremir奥义特效", () => UltimateBackground, effect =>
        effect.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.Slam, [2] = Sfx.HitHeavy });

    public static 角色信息类 Entry => FighterTemplate.Entry<Jostremir>("Jostremir", "针火蛤仙nJOSTREMIR", Look, () => All, SetUp) with
    {
        介绍文案 = "戴着插满钢针的蛤蟆皮兜帽、养着一只蛤蟆的山野老仙。他有两套招式：自己的针与火，和蛤蟆并肩作战的Zimvarosk式。"
            + "M普攻：五段连击，命中会在对手身上留下标记。第五段遁入烟中，不推摇杆时直接落在被标记的对手身上；"
            + "下落之前再按普攻，就唤出蛤蟆切换到另一套招式，第五段直接由新招式接着打完。两套技能各算各的冷却。"
            + "N一技能：地面上喷出火流；空中（第四段跃起、二技能荡起时）改为巨球砸落，落在标记对手面前。"
            + "Zimvarosk式下化作巨球奔跑，摇杆控制方向，按普攻冲撞；刚起跑时若有标记，再按一技能直接变回巨球砸落。"
            + "N二技能：甩针荡起，抓住对手后喷水并留下水坑。Zimvarosk式下举针格挡，蛤蟆吐舌缠住对手，按普攻一针扎出。"
            + "技能之后的短时间内按普攻，可直接使出第五段。"
            + "N奥义：蛤蟆声波震住对手，巨蛤蟆从身后现身连番砸落。会结束Zimvarosk式。",
    };

    static FighterLook Look() => new(Body, JostremirEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Jostremir fighter)
    {
        fighter.技能图标 =
        [
            Icons.Skill(JostremirEffects.Sheet["fire-stream-icon"], Ember), Icons.Skill(Glyph.Chain, 0x5C7A34),
            JostremirEffects.Toad.Medallion(0x2CA8A0, 120, -150, 0.32f),
            Icons.Skill(JostremirEffects.Sheet["rolling-ball-icon"], Palette.Earth), Icons.Skill(JostremirEffects.Sheet["needle-guard-icon"], Color.Hex(0x3C4858)),
        ];
        // Order matters to anything that picks by position: 0 is Effects, 1 Visuals, 2 Toad, 3
        // Background. Add new ones at the end.
        fighter.技能预制体 = [Effects, Visuals, Toad, Background];
        // Keys have gaps, such as 15, 16 and 19, so count by key and not by place. Some sounds sit
        // under two keys, as Swing does at 1 and 26, and changing one leaves the other.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Thrust, [1] = Sfx.Swing, [2] = Sfx.Thrust.Pitched(1.1f), [3] = Sfx.Stab, [4] = Sfx.SwingHeavy, [5] = Sfx.Spin,
            [6] = Sfx.Jump, [7] = Sfx.Smoke, [8] = Sfx.Throw, [9] = Sfx.FireCast, [10] = Sfx.Whip, [11] = Sfx.Chains,
            [12] = Sfx.Block, [13] = Cries.Say("山里来的老头子"), [14] = Cries.Say("蛤蟆，出来见客"), [17] = Sfx.SonicCast,
            [18] = Sfx.Croak.Pitched(0.6f), [20] = Cries.Ha, [21] = Cries.Hey, [22] = Sfx.FireHit, [23] = Sfx.FireHit.Pitched(1.1f),
            [24] = Cries.Ho, [25] = Cries.Ya, [26] = Sfx.Swing, [27] = Sfx.SwingHeavy, [28] = Sfx.Smoke.Pitched(1.2f),
            [29] = Sfx.FireCast, [32] = Sfx.Dash, [33] = Cries.Shout, [34] = Sfx.Croak, [35] = Sfx.Quake, [36] = Cries.Say("压扁你"),
            [38] = Sfx.Land, [41] = Sfx.Croak.Pitched(1.2f), [42] = Sfx.WaterCast, [43] = Sfx.WhooshHeavy, [47] = Sfx.Stab.Pitched(0.9f),
        };
        // Numbers belong to this table alone: 0 is a light hit here but a water hit in Effects.
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.HitMedium, [2] = Sfx.CutMedium, [3] = Sfx.Stab, [5] = Sfx.HitHeavy,
        };
    }
}
