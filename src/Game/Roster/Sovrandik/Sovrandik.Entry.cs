/*
 * Gathers what a fighter needs before any move can play: the effect templates, the catalogue
 * entry, and the tables of icons, sounds and templates. Entry hands Look, the clip set and SetUp
 * to FighterTemplate, then replaces only the description on the result. SetUp fills the fighter's
 * tables, and the frame events later reach into them by bare number, so a position or key changed
 * here must be changed there too.
 */
using static ScrollArena.Game.Roster.SovrandikClips;
using static ScrollArena.Game.Roster.SovrandikEffects;

namespace ScrollArena.Game.Roster;

// How Sovrandik is put together: his catalogue entry, templates, icons, sounds and the ward that turns projectiles.
public sealed partial class Sovrandik
{
    const string Line = "毒已入骨，挣扎只会更快";

    /// <summary>Shown when the combination's first grab takes the stone-fisted brawler.</summary>
    public const string RecognitionLine = "又是你这身硬皮……毒针扎不进去，那就灌进去！";

    /// <summary>The ward before him that his stance turns projectiles with.</summary>
    static readonly Vector2 WardArea = new(6, 3);

    /// <summary>
    /// The clip set is passed as a lambda, so it is not built while the static fields are being
    /// set, only when the template asks for it.
    /// </summary>
    static readonly Template Effects = EffectTemplate.Attack<Sovrandik技能特效脚本>("Sovrandik技能特效", () => Attacks, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.Explosion, [1] = Sfx.Whoosh, [2] = Sfx.PoisonHit, [3] = Sfx.PoisonCast };
        effect.命中音效 = new() { [0] = Sfx.Grab, [1] = Sfx.PoisonHit, [2] = Sfx.Stab };
    });

    // The ultimate's host has a template of its own, with the heavier sounds of its waves.
    static readonly Template Host = EffectTemplate.Attack<Sovrandik技能特效脚本>("Sovrandik百机", () => Attacks, effect =>
    {
        effect.命中音效 = new() { [1] = Sfx.HitHeavy, [2] = Sfx.PoisonHit };
    });

    static readonly Template Visuals = EffectTemplate.Visual("Sovrandik替身特效", () => SovrandikEffects.Visuals);

    static readonly Template Sparks = EffectTemplate.Visual("Sovrandik命中特效", () => SovrandikEffects.Spark);

    public static 角色信息类 Entry => FighterTemplate.Entry<Sovrandik>("Sovrandik", "毒尾傀师nSOVRANDIK", Look, () => All, SetUp) with
    {
        介绍文案 = "背负节尾毒刺的毒师，几乎每一击都让对手中毒六秒，每两秒流失千分之二的生命。擅长远距离钩抓，把对手拖到身前再慢慢折磨。"
            + "M普攻：尾扫两段、挑飞、千本毒针，第五段甩出长尾远远钩住对手拖回身前按地，再由毒坑掀飞；第一段收招时晚一点再按，直接接第五段。"
            + "N组合技：第五段钩住对手后按一技能，接过对手、留下毒坑，冲回坑上再钩一次，连同毒壳一起送走。"
            + "N一技能：贴地甩出毒壳，碰到对手就炸；收招前再按一次，抛出一枚落到最近对手头上的毒壳。"
            + "N二技能：突刺回身，把对手卷到身边；三秒半内再按一次，远远钩住对手，压在升起的毒坑上。"
            + "N奥义：一个奥义点就能摆出反弹架势，反弹飞行物、减半伤害，最后一爆；架势中有三个以上奥义点时再按，耗尽全部奥义点放出百机毒刺。"
            + "N替身：没被打中时按替身键，消耗一个奥义点闪身离开，冷却十秒。",
    };

    static FighterLook Look() => new(Body, SovrandikEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Sovrandik fighter)
    {
        Color amber = Color.Hex(0x8A3E1E), bile = Color.Hex(0x3A7A1E);
        fighter.技能图标 =
        [
            Icons.Skill(SovrandikEffects.Sheet["shell-skim-icon"], amber), Icons.Skill(SovrandikEffects.Sheet["tail-hook-icon"], bile), Icons.Skill(WardIcon, Venom),
            Icons.Skill(SovrandikEffects.Sheet["needle-storm-icon"], Color.Hex(0x2A4A12)), Icons.Skill(HuskIcon, Venom),
        ];
        // Order matters: Send spawns from position 0 and the ultimate from position 1.
        fighter.技能预制体 = [Effects, Host, Visuals];
        // The keys are the numbers the frame events pass to 播放音效: the fifth blow's first event
        // plays 10, the chains. Renumbering one silently changes which sound a move makes.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Step, [1] = Sfx.Step.Pitched(0.9f), [2] = Cries.Ha, [3] = Cries.Hey, [4] = Sfx.Whip, [5] = Sfx.Whip.Pitched(0.9f),
            [6] = Cries.Ya, [7] = Sfx.WhooshHeavy, [8] = Cries.Say("千本"), [9] = Sfx.Throw, [10] = Sfx.Chains, [11] = Cries.Say("过来"),
            [12] = Sfx.Grab, [13] = Cries.Hmph, [14] = Sfx.Throw, [15] = Cries.Say("毒壳"), [16] = Cries.Say("还没完"), [17] = Sfx.Chains,
            [18] = Cries.Laugh, [19] = Cries.Say("毒已备好"), [20] = Cries.Ya, [21] = Sfx.Stab, [22] = Sfx.Chains.Pitched(0.9f),
            [23] = Cries.Ha, [24] = Sfx.Jump, [25] = Cries.Say("来啊"), [26] = Cries.Hmph, [27] = Sfx.Shield, [28] = Cries.Say("百机毒刺"),
            [29] = Sfx.Ultimate, [30] = Sfx.Parry, [31] = Sfx.Clang, [32] = Sfx.Smoke,
        };
        fighter.通用特效预制体 = new() { [0] = Sparks };
        fighter.命中音效 = new() { [0] = Sfx.Chains, [1] = Sfx.PoisonHit, [2] = Sfx.Grab, [3] = Sfx.HitHeavy };
        // The poison's acid green, 0xA8F04A, as fractions (168/255 is about 0.66) at half opacity.
        // The node must already carry a 残影, or this line throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.66f, 0.94f, 0.29f, 0.5f);
        // The sensor is attached once, here, and not at each stance; the stance's own events raise
        // and lower 是否可反弹.
        BoxSensor.Attach(fighter.Node, new Sovrandik反弹脚本 { 绑定Sovrandik = fighter }, WardArea, ahead: 1);
    }
}
