/*
 * Builds the roster entry for Vernostak and fills the numbered lists that the rest of his class
 * draws on. Entry hands the shared FighterTemplate his look, his clips and SetUp, and SetUp puts
 * icons, effect templates and sounds on the fighter it is given. The moves, the boss logic and the
 * effect script then refer to those lists by number, so a position or key changed here has to
 * change there too.
 */
using static ScrollArena.Game.Roster.VernostakClips;
using static ScrollArena.Game.Roster.VernostakEffects;

namespace ScrollArena.Game.Roster;

// How Vernostak is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Vernostak
{
    const string Line = "雷落之处，龙焰随行";

    /// <summary>What he says to Zendolvar, caught in his grab.</summary>
    public const string ZendolvarLine = "骨甲也挡不住这一抓，黑炎烧不过龙焰";

    /// <summary>
    /// The clips come through a lambda, so Breaths is read when the template asks for it and not
    /// while this field is being initialised.
    /// </summary>
    static readonly Template FireBreath = EffectTemplate.Attack<Vernostak特效脚本>("Vernostak吐火", () => Breaths, effect =>
        effect.命中音效 = new() { [4] = Sfx.FireBurn });

    /// <summary>
    /// Effect in the moves plays these clips by name. Of the clips it asks for, 第5A火球特效 alone has a
    /// case in Vernostak特效脚本 that makes a hit box.
    /// </summary>
    static readonly Template General = EffectTemplate.Attack<Vernostak特效脚本>("Vernostak特效", () => VernostakEffects.General, effect =>
        effect.命中音效 = new() { [3] = Sfx.FireHit });

    static readonly Template GrabHit = EffectTemplate.Visual("Vernostak雷抓命中", () => GrabSpark);

    static readonly Template CaptionTemplateAsset = EffectTemplate.Visual("Vernostak大字", () => Caption);

    static readonly Template ThunderBall = EffectTemplate.Attack<Vernostak特效脚本>("Vernostak雷球", () => Ball, effect =>
        effect.命中音效 = new() { [0] = Sfx.LightningHit });

    /// <summary>
    /// Each read runs FighterTemplate.Entry again and copies the result with the text put in. The
    /// four seconds named in the text repeat StageWindow by hand.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Vernostak>("Vernostak", "龙盔剑士nVERNOSTAK", Look, () => All, SetUp) with
    {
        介绍文案 = "戴龙首盔、提阔剑的剑士，剑上走雷，盔口吐火。"
            + "M普攻：五段连斩，第三段冲过对手，第四段转身向后挑斩，第五段吐出火球。"
            + "N一技能：四连突刺，最后一击在远处炸开雷光。一技能后按普攻，后跳并从空中向前喷火。"
            + "N二技能：分三段，每段单独按键，四秒内可接下一段，不看冷却：冲刺斩、扎刀（在地上标下一点）、跃起放出雷球，雷球飞向标记处爆开，途中碰到对手提前爆开。"
            + "第三段后再按二技能可闪身重来一次。第二段后按普攻也会后跳喷火。"
            + "N组合技：一技能后按二技能，或二技能任一段中按一技能，冲刺抓住对手，抛起连抓再斩落；两个技能同时进入冷却。"
            + "N奥义：停住时间，抓住前方一片对手，雷火三连爆。",
    };

    static FighterLook Look() => new(Body, VernostakEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Vernostak fighter)
    {
        // The order follows Skill1Icon to UltimateIcon, 0 to 4; StageIcon and ComingOnIcons index
        // by those constants.
        fighter.技能图标 =
        [
            Icons.Skill(VernostakEffects.Sheet["four-thrusts-icon"], Volt), Icons.Skill(VernostakEffects.Sheet["dash-cut-icon"], Volt),
            Icons.Skill(VernostakEffects.Sheet["stab-mark-icon"], Volt), Icons.Skill(VernostakEffects.Sheet["thunder-ball-icon"], Volt),
            Icons.Skill(VernostakEffects.Sheet["triple-blast-icon"], Fire),
        ];
        // The order must match FireTemplate, EffectTemplateIndex, CaptionTemplate and
        // BallTemplate, or a move would spawn its clip from the wrong template.
        fighter.技能预制体 = [FireBreath, General, CaptionTemplateAsset, ThunderBall];
        fighter.通用特效预制体 = new() { [1] = GrabHit };
        // The keys are the numbers passed to 播放音效: the first normal hit asks for 0 and 1, a swing
        // and a shout. The thunder ball's script also plays 26 and 27 through its owner, so
        // renumbering reaches beyond the moves.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Cries.Ha, [2] = Sfx.SwingHeavy, [3] = Cries.Hey, [4] = Cries.Ya, [5] = Sfx.Dash, [6] = Cries.Shout,
            [7] = Sfx.SwingHeavy, [8] = Cries.Ha, [9] = Cries.Hey, [10] = Sfx.FireCast, [11] = Cries.Say("烧"), [12] = Sfx.LightningCast,
            [13] = Sfx.Dash, [14] = Sfx.Stab, [15] = Cries.Say("钉"), [16] = Sfx.Teleport, [17] = Sfx.Teleport, [18] = Sfx.Dash,
            [19] = Cries.Say("抓住了"), [20] = Sfx.Grab, [21] = Cries.WarCry, [22] = Sfx.WhooshHeavy, [23] = Cries.Say("别跑"),
            [24] = Sfx.Jump, [25] = Cries.Say("龙焰"), [26] = Sfx.Thunder, [27] = Sfx.LightningHit, [28] = Sfx.ExplosionHuge,
            [29] = Sfx.FireBurn, [30] = Sfx.Thunder, [31] = Cries.Say("雷"), [32] = Sfx.TimeStop, [33] = Cries.Say("龙怒"),
            [34] = Sfx.Thunder, [35] = Cries.Say("来吧"), [36] = Cries.Say("雷火在此"), [37] = Cries.Say("站好了"), [38] = Sfx.Unsheathe,
            [39] = Sfx.WhooshLight,
        };
        // These numbers are separate from the ones above: 0 is a lightning hit here and a swing
        // there.
        fighter.命中音效 = new()
        {
            [0] = Sfx.LightningHit, [1] = Sfx.CutLight, [2] = Sfx.CutMedium, [3] = Sfx.CutHeavy, [4] = Sfx.CutHeavy, [5] = Sfx.LightningHit,
        };
    }
}
