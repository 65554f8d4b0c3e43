/*
 * Supplies Zendolvar's catalogue entry and the templates, icons and sounds he fights with. Entry
 * passes Look and SetUp on as delegates, and SetUp fills the numbered slots of the fighter it is
 * given. His animation events reach those slots by bare number, spawning effects from 技能预制体 and
 * playing sounds by key, so an index moved here must move there too.
 */
using static ScrollArena.Game.Roster.ZendolvarClips;
using static ScrollArena.Game.Roster.ZendolvarEffects;

namespace ScrollArena.Game.Roster;

// How Zendolvar is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Zendolvar
{
    const string Line = "黑炎与雷光之下，骨甲不碎";

    /// <summary>
    /// Shown by 抓取回调 when the Recognition grab lands on a target whose parent node bears
    /// Vernostak's clone name.
    /// </summary>
    public const string VernostakLine = "又是你？这次的雷，你接得住吗";

    /// <summary>
    /// Static fields initialise from top to bottom and Fire's set-up reads this one, so it stays
    /// above Fire.
    /// </summary>
    static readonly Template Screen = EffectTemplate.Visual("Zendolvar滤镜", () => Screens);

    static readonly Template FlameHit = EffectTemplate.Visual("Zendolvar黑炎命中", () => FlameSpark);

    static readonly Template CutHit = EffectTemplate.Visual("Zendolvar雷刃命中", () => CutSpark);

    static readonly Template Fire = EffectTemplate.Attack<Zendolvar特效脚本>("Zendolvar黑炎", () => Flames, effect =>
    {
        // Slot 0 is what the effect script's Flash spawns for the ultimate's white flash.
        effect.通用特效预制体 = [Screen];
        effect.命中音效 = new() { [0] = Sfx.DarkHit, [1] = Sfx.FireHit, [2] = Sfx.CutHeavy, [3] = Sfx.FireBurn };
    });

    static readonly Template Ball = EffectTemplate.Attack<Zendolvar特效脚本>("Zendolvar雷球", () => Lightning, effect =>
    {
        // Played by event 4 of 普攻雷球, as the ball bursts.
        effect.特效音频 = new() { [0] = Sfx.Thunder };
        effect.命中音效 = new() { [0] = Sfx.LightningHit, [1] = Sfx.LightningHit.Pitched(0.85f) };
    });

    public static 角色信息类 Entry => FighterTemplate.Entry<Zendolvar>("Zendolvar", "骨甲剑士nZENDOLVAR", Look, () => All, SetUp) with
    {
        介绍文案 = "披着角兜帽、双手握长刀的剑士，刀上走雷，手里放黑炎。"
            + "M普攻：三段斩，第三段冲过对手；第四段转身出招，六秒内连打三轮依次是回旋斩、雷刺（标记一点）和雷球（飞向标记处爆开），能量条显示剩余时间。"
            + "雷球落地时再按普攻，可闪身躲开。"
            + "N一技能：立起骨甲，三秒内挡下三次攻击；骨甲中按普攻使出突进斩，斩后再按普攻接回旋斩，可连出两次。边走边放一技能不会停步。"
            + "N二技能：向前推出一道黑炎，十五步外留下余火。三秒内再按二技能引爆余火，不看冷却；引爆时按普攻会把余火拉到身边。"
            + "在身边引爆会让黑炎缠身六秒：持续灼烧身边的对手，突进斩变为黑炎刀光。"
            + "N组合技：一技能后或骨甲中按二技能，抓住对手连斩三轮再打飞；余火未爆时一技能后按二技能，则立刻引爆并黑炎缠身。"
            + "N奥义：停住时间，一刀横扫全场，随后化入黑色烈日，抓住对手连爆。",
    };

    static FighterLook Look() => new(Body, ZendolvarEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Zendolvar fighter)
    {
        Color bone = Color.Hex(0xE8E0CC), violet = Black.Glow, blue = Volt.Glow;
        // Index 3 is DetonationIcon: Step swaps it in for skill 2 while 二技能2段可接计时 is above 0, then
        // restores the usual icons.
        fighter.技能图标 =
        [
            Icons.Skill(ZendolvarEffects.Sheet["bone-armour-icon"], bone), Icons.Skill(ZendolvarEffects.Sheet["black-fire-icon"], violet), Icons.Skill(Glyph.Sun, violet), Icons.Skill(ZendolvarEffects.Sheet["embers-burst-icon"], blue),
        ];
        // The order must match FlameTemplate 0, FilterTemplate 1 and BallTemplate 2; Linger also
        // takes slot 0 directly for the lingering flame.
        fighter.技能预制体 = [Fire, Screen, Ball];
        fighter.通用特效预制体 = new() { [0] = FlameHit, [1] = CutHit };
        // Keys are the numbers his events hand to 播放音效, so gaps such as 13 and 36 must not be
        // closed up. For example, the dash slash uses 26 with more than 0.4 seconds of empowerment
        // left, and 22 to 25 otherwise.
        fighter.角色音频 = new()
        {
            [0] = Cries.Say("来"), [1] = Sfx.Unsheathe, [2] = Sfx.Swing, [3] = Sfx.WhooshLight, [4] = Cries.Ha, [5] = Cries.Hey, [6] = Sfx.Step,
            [7] = Sfx.Swing, [8] = Cries.Ya, [9] = Sfx.Dash, [10] = Sfx.WhooshHeavy, [11] = Cries.Shout, [12] = Sfx.SwingHeavy,
            [14] = Sfx.DarkCast, [15] = Sfx.Armour, [20] = Sfx.Shield, [21] = Cries.Say("骨甲"), [22] = Sfx.Dash, [23] = Sfx.Whoosh,
            [24] = Cries.Ha, [25] = Cries.Hey, [26] = Cries.Say("黑炎"), [27] = Sfx.FireCast, [28] = Cries.Say("燃"), [29] = Cries.Say("爆"),
            [30] = Sfx.Fuse, [31] = Cries.WarCry, [32] = Sfx.Chains, [33] = Sfx.TimeStop, [34] = Cries.Say("结束了"), [35] = Sfx.ExplosionHuge,
            [37] = Sfx.Unsheathe, [38] = Sfx.Clang, [40] = Sfx.Spin, [41] = Sfx.LightningCast, [42] = Sfx.LightningCast, [43] = Cries.Say("雷"),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.CutLight, [2] = Sfx.CutMedium, [3] = Sfx.CutHeavy, [6] = Sfx.DarkHit,
        };
    }
}
