/*
 * Assembles the fighter: Entry describes him for the catalogue, and SetUp fills a Forvadel with
 * his icons, templates, sounds and aura. The positions and keys used in SetUp are what the moves,
 * boxes and effect script refer to by plain number, so they must be changed on both sides at once.
 */
using static ScrollArena.Game.Roster.ForvadelClips;
using static ScrollArena.Game.Roster.ForvadelEffects;

namespace ScrollArena.Game.Roster;

// How Forvadel is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Forvadel
{
    const string Line = "一刀，便是千年的年轮";

    static readonly Template DragonWood = EffectTemplate.Attack<Forvadel特效脚本>("Forvadel特效", () => ForvadelEffects.Dragon, effect =>
    {
        // Forvadel特效脚本 plays 3 as the dragon starts and 0 as its head strikes.
        effect.特效音频 = new() { [0] = Sfx.WoodHit, [3] = Sfx.EarthCast };
        effect.命中音效 = new() { [1] = Sfx.WoodHit, [3] = Sfx.HitMedium };
    });

    static readonly Template BladeSpark = EffectTemplate.Visual("Forvadel命中特效", () => Spark);
    static readonly Template HeavyBladeSpark = EffectTemplate.Visual("Forvadel重击特效", () => HeavySpark);

    /// <summary>
    /// Built anew at each read. The text repeats EmpowerSeconds (6.5) and SecondStageWindow (3.5)
    /// in words, so it has to be edited by hand when they change.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Forvadel>("Forvadel", "木遁剑客nFORVADEL", Look, () => All, SetUp) with
    {
        介绍文案 = "守护古林的剑客，长刀出鞘时，脚下的树根也随之苏醒。招式干脆，擅长以木龙困住对手，再以长刀斩落。"
            + "M普攻：五段长刀连斩，最后一段突进居合。一技能、二技能之后按普攻也可接第五段。"
            + "N一技能：木龙翻涌而出，七节龙身依次缠住对手带向前方，最后以龙首撞飞。"
            + "N二技能：唤醒木灵六秒半，期间普攻破霸体、击退更强；三秒半内再按一次，再放一条木龙。"
            + "N奥义：隐入林中，木龙盘绕之后一刀斩出。"
            + "N秘卷：携带扦插时改为施展专属的门之秘卷。",
    };

    static FighterLook Look() => new(Body, LumbrecEffects.Sheet, ForvadelEffects.Emblem, Line, Cries);

    static void SetUp(Forvadel fighter)
    {
        Sprite spirit = Icons.Skill(LumbrecEffects.Sheet["wood-spirit-icon"], Color.Hex(0x3C8C2C));
        Sprite cut = Icons.Skill(LumbrecEffects.Sheet["forest-cut-icon"], Color.Hex(0x245C34));
        // The gate icon must stay seventh: Step reads it as 技能图标[GateIcon], index 6.
        fighter.技能图标 =
        [
            Icons.Skill(LumbrecEffects.Sheet["coiling-dragon-icon"], Color.Hex(0x2C6C3C)), spirit, cut,
            spirit, spirit, cut,
            Icons.Skill(LumbrecEffects.Sheet["branch-gate-icon"], Color.Hex(0x4C7A2C)),
        ];
        // The order must match the constants in the moves: 0 DragonTemplate, 2 Forest, 4
        // GateTemplate, 5 Crater.
        fighter.技能预制体 = [DragonWood, Lumbrec.CraterDust, Lumbrec.Woods, Lumbrec.CraterDust, Brasquel.Gates, Lumbrec.GiantDust];
        fighter.通用特效预制体 = new() { [0] = BladeSpark, [1] = HeavyBladeSpark };
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Sfx.Swing.Pitched(1.1f), [2] = Sfx.Unsheathe, [3] = Cries.Ha, [4] = Sfx.SwingHeavy, [5] = Cries.Hey,
            [6] = Sfx.Spin, [7] = Cries.Ya, [8] = Sfx.SwingHeavy.Pitched(0.9f), [9] = Cries.Shout, [10] = Sfx.Dash, [11] = Sfx.Unsheathe.Pitched(0.85f),
            [12] = Cries.Say("木龙"), [13] = Sfx.WoodCast, [14] = Cries.Say("醒来吧"), [15] = Sfx.Buff, [16] = Cries.Hmph, [17] = Sfx.WoodCast.Pitched(1.2f),
            [22] = Cries.Say("千年一刀"), [23] = Sfx.TimeStop, [26] = Cries.Say("林中无路，只有刀"), [27] = Cries.Say("来"), [28] = Sfx.Unsheathe,
            [42] = Cries.Say("门，开"), [43] = Sfx.Gate,
        };
        // Keys answer 命中音效索引 in ForvadelBoxes: 1 for the common blade cut, 0 for 拔刀, 2 for 居合, 3
        // for the wood blows.
        fighter.命中音效 = new() { [0] = Sfx.CutMedium, [1] = Sfx.CutLight, [2] = Sfx.CutHeavy, [3] = Sfx.WoodHit };
        // 使用二技能 and Step switch this node on and off without a null check, so it must be set
        // before either runs.
        fighter.二技能强化特效 = fighter.AddAura("二技能强化特效", Aura);
    }
}
