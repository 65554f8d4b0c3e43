/*
 * Assembles the fighter for the roster: Entry hands FighterTemplate the look, the clip set and
 * SetUp, then puts in its own description. The static templates wrap clip sets from
 * FelmariskEffects, and the two attack templates also carry a Felmarisk特效脚本, which SetUpEffect
 * supplies with templates and sounds. SetUp fills the fighter's own lists; the move code addresses
 * the templates and character sounds by bare number, so a position or key changed here must change
 * there too.
 */
using static ScrollArena.Game.Roster.FelmariskClips;
using static ScrollArena.Game.Roster.FelmariskEffects;

namespace ScrollArena.Game.Roster;

// How Felmarisk is put together: his catalogue entry, templates, icons, sounds and the ward that turns projectiles.
public sealed partial class Felmarisk
{
    const string Line = "你看见的，只是我留下的影子";

    /// <summary>Shown when the ward turns a projectile back.</summary>
    public const string WardLine = "原物奉还！";

    /// <summary>Shown when the first combination's second grab takes the stone-fisted brawler.</summary>
    public const string RecognitionLine = "这么硬的身子，也逃不出影子的手心。";

    /// <summary>The ward around him that his stance turns projectiles with.</summary>
    static readonly Vector2 WardArea = new(6, 3.5f);

    /// <summary>
    /// The class name is spelled out because a bare Visuals would mean this field. The lambda puts
    /// off reading the clip set until it is called.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Felmarisk纯特效", () => FelmariskEffects.Visuals);

    static readonly Template Screen = EffectTemplate.Visual("Felmarisk全屏特效", () => FelmariskEffects.Screens);

    static readonly Template Sparks = EffectTemplate.Visual("Felmarisk命中特效", () => Spark);

    static readonly Template HeavySparks = EffectTemplate.Visual("Felmarisk重击特效", () => HeavySpark);

    static readonly Template Skills = EffectTemplate.Attack<Felmarisk特效脚本>("Felmarisk技能特效", () => Attacks, SetUpEffect);

    static readonly Template UltimateStages = EffectTemplate.Attack<Felmarisk特效脚本>("Felmarisk奥义特效", () => Ultimate, SetUpEffect);

    static void SetUpEffect(Felmarisk特效脚本 effect)
    {
        // Position 0 holds the screens here and 1 the flashes, the reverse of the fighter's own
        // table in SetUp, so an index cannot be carried from one to the other.
        effect.通用特效预制体 = [Screen, Visuals];
        effect.特效音频 = new()
        {
            [0] = Sfx.Explosion, [1] = Sfx.RoarHuge, [2] = Sfx.Growl, [3] = Sfx.Roar, [4] = Sfx.Slam, [5] = Sfx.Growl.Pitched(0.9f),
            [6] = Sfx.Roar.Pitched(1.1f), [7] = Sfx.Slam.Pitched(0.9f), [8] = Sfx.ExplosionHuge,
        };
        effect.命中音效 = new() { [0] = Sfx.CutLight, [1] = Sfx.CutMedium, [2] = Sfx.HitMedium, [3] = Sfx.HitHeavy };
    }

    /// <summary>
    /// The with expression replaces 介绍文案 alone. Its figures, such as 零点八秒 for the sub-skills, are
    /// plain text, so a changed timer has to be changed here by hand.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Felmarisk>("Felmarisk", "影步手里剑nFELMARISK", Look, () => All, SetUp) with
    {
        介绍文案 = "背负巨型手里剑的影忍，出手就是瞬身：刀光未落，人已经到了对手身后。"
            + "M普攻：斩、跃斩、瞬身穿过对手回斩，第四段擒住对手：此时推上摇杆，分身从天而降；朝面向推摇杆，分身在身旁回斩；不推，两个分身一齐出手。没擒住就收招。"
            + "N一技能：两刀之后跃起掷出巨型手里剑，飞到尽头连环爆炸；空中使用直接掷出。"
            + "N二技能：瞬身冲刺，斩开冲过的地面，空中也能用。冲刺命中后零点八秒内可放子技能一（护盾中四次擒拿后掷出）或子技能二（拉近后大范围斩击），冲刺打中后再按一技能接组合技一。"
            + "冲刺刚开始时按普攻，改为反弹架势：把对手的飞行物原路打回，定住对手，在所面向的场边立起弹墙；反弹后零点六秒内按一技能接组合技二。"
            + "N秘卷「复」：改为影遁印，震开对手的霸体，两个技能冷却各缩短六秒，替身冷却缩短三秒。"
            + "N奥义：召出影兽横扫全场。一直按住奥义键则进入瞄准：每次按普攻放一击，摇杆不动打在原地，向后打在身后，向前打在身前，最后影兽落下收尾。",
    };

    static FighterLook Look() => new(Body, FelmariskEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Felmarisk fighter)
    {
        Color jade = Shade.Edge, crimson = Beast.Glow;
        fighter.技能图标 =
        [
            Icons.Skill(FelmariskEffects.Sheet["great-star-icon"], Shade.Glow), Icons.Skill(FelmariskEffects.Sheet["ground-cut-icon"], Shade.Glow), Icons.Skill(FelmariskEffects.Sheet["beast-icon"], crimson),
            Icons.Skill(FelmariskEffects.Sheet["seizing-cuts-icon"], jade), Icons.Skill(FelmariskEffects.Sheet["drawn-cross-icon"], crimson), Icons.Skill(FelmariskEffects.Sheet["shadow-double-icon"], jade), Icons.Skill(Glyph.Mask, crimson),
            Icons.Skill(FelmariskEffects.Sheet["shadow-seal-icon"], jade),
        ];
        // SkillTemplate (0) and UltimateTemplate (1) index this list; Flashes (0) and Screens (1)
        // index the table after it.
        fighter.技能预制体 = [Skills, UltimateStages];
        fighter.通用特效预制体 = new() { [0] = Visuals, [1] = Screen, [2] = Sparks, [3] = HeavySparks };
        // Keys are the numbers that A动画事件 passes to 播放音效: event 1 of 出场 passes 22 and 23, the cry
        // 来吧 and the smoke. There is no key 4, so entries can't be renumbered by counting.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Sfx.WhooshLight, [2] = Sfx.Thrust, [3] = Cries.Hey, [5] = Sfx.Teleport, [6] = Sfx.Warp,
            [7] = Cries.Ha, [8] = Sfx.WhooshHeavy, [9] = Sfx.Grab, [10] = Cries.Ya, [11] = Cries.Say("抓到了"), [12] = Sfx.Chains,
            [13] = Cries.Hmph, [14] = Sfx.Illusion, [15] = Sfx.Swing, [16] = Cries.Ha, [17] = Sfx.Jump, [18] = Sfx.Teleport,
            [19] = Sfx.Warp, [20] = Cries.Say("瞬身"), [21] = Sfx.Dash, [22] = Cries.Say("来吧"), [23] = Sfx.Smoke, [24] = Sfx.Seal,
            [25] = Cries.Say("影遁"), [26] = Sfx.Shield, [27] = Cries.Ya, [28] = Sfx.SwingHeavy, [29] = Cries.Say("回去吧"),
            [30] = Sfx.Chains, [31] = Cries.Say("别想逃"), [32] = Sfx.Parry, [33] = Sfx.Block, [34] = Sfx.Clang, [35] = Cries.Hey,
            [36] = Sfx.TimeStop, [37] = Sfx.Ultimate, [38] = Cries.Say("影兽"), [39] = Sfx.RoarHuge, [40] = Cries.Say("结束了"),
            [41] = Sfx.Summon, [42] = Sfx.Ghost, [43] = Cries.Say("一个都跑不掉"),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.CutMedium, [1] = Sfx.CutLight, [2] = Sfx.HitMedium, [3] = Sfx.CutHeavy, [4] = Sfx.HitHeavy, [6] = Sfx.Clang,
            [7] = Sfx.CutHeavy.Pitched(0.9f), [8] = Sfx.Slam,
        };
        fighter.Node.Get<残影>()!.ghostColor = new(0.3f, 0.9f, 0.66f, 0.5f);
        // The sensor is attached here, at set-up, and not by the stance; event 2 of 二技能反弹 sets
        // 反弹可触发计时 for the ward. The script is bound to this fighter, so each fighter needs its
        // own.
        BoxSensor.Attach(fighter.Node, new Felmarisk反弹脚本 { 绑定Felmarisk = fighter }, WardArea, ahead: 1);
    }
}
