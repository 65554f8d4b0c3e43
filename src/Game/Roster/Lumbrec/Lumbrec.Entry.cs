/*
 * Puts Lumbrec together for the roster. Entry names him and hands FighterTemplate his look, his
 * clips and SetUp, which fills a fighter's icons, effect templates and sounds. The templates are
 * static fields, made once and shared, while the look and the clip sets are passed as functions
 * and so are read only when called for. The moves reach templates and sounds by number, so a
 * position or key here has to agree with the code that asks for it.
 */
using static ScrollArena.Game.Roster.LumbrecClips;
using static ScrollArena.Game.Roster.LumbrecEffects;

namespace ScrollArena.Game.Roster;

// How Lumbrec is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Lumbrec
{
    const string Line = "林木为墓，落叶为碑";

    static readonly Template Woodwork = EffectTemplate.Attack<Lumbrec特效脚本>("Lumbrec特效", () => Wood, SoundWood);
    /// <summary>
    /// Holds the same clips and sounds as Woodwork under a name of its own. The moves send the
    /// giant's closing hand through this one and the other wood through Woodwork.
    /// </summary>
    static readonly Template UltimateWood = EffectTemplate.Attack<Lumbrec特效脚本>("Lumbrec奥义特效", () => LumbrecEffects.Wood, SoundWood);
    internal static readonly Template CraterDust = EffectTemplate.Visual("Lumbrec砸地坑", () => LumbrecEffects.Craters);
    internal static readonly Template Woods = EffectTemplate.Visual<Lumbrec纯特效脚本>("Lumbrec纯特效", () => LumbrecEffects.Forest);
    internal static readonly Template GiantDust = EffectTemplate.Visual("Lumbrec木人尾气", () => LumbrecEffects.Smoke);
    static readonly Template Splinter = EffectTemplate.Visual("Lumbrec木屑", () => Spark);

    /// <summary>
    /// Each read builds the entry anew, and the with expression replaces only the introduction. The
    /// six and twelve seconds in that text are typed by hand, so a change of timing has to be
    /// repeated here.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Lumbrec>("Lumbrec", "木遁匠nLUMBREC", Look, () => All, SetUp) with
    {
        介绍文案 = "深山里的木雕匠，刻刀所至，木人与木龙便破土而出。招式多从地下升起，擅长抓取与设伏，变身巨木人后以力压人。"
            + "M普攻：四段掌腿。第二段在身前留下印记，第三段会在那里唤出两尊木人冲锋。"
            + "N一技能：木龙之术，木龙自地下翻涌而出；之后按普攻接第二段。"
            + "N二技能：隐身跃起后砸落擒拿。抓住对手时木人将其顶起，此时按普攻追加重击；落空则留下木人陷阱，踩中即被顶飞。"
            + "N奥义：化身巨木人六秒，带护盾，招式全新，镜头拉远。能量条显示剩余时间，时间到后奥义锁定十二秒。"
            + "N巨木人：一技能放出巨木龙，连按普攻再来一次；二技能地刺推进，之后按普攻重拳；再按奥义以巨手收尾，"
            + "所剩奥义点越多伤害越高，变身随即结束且不锁定。巨木人不能用秘卷与通灵。"
            + "N秘卷：携带扦插时改为施展专属的门之秘卷。",
    };

    /// <summary>
    /// Serves both wood templates. These numbers belong to the effect's own tables, apart from the
    /// fighter's: sound 1 is WoodHit here but a raised Swing in SetUp.
    /// </summary>
    static void SoundWood(Lumbrec特效脚本 effect)
    {
        effect.特效音频 = new() { [0] = Sfx.WoodCast, [1] = Sfx.WoodHit, [2] = Sfx.Snake.Pitched(0.7f), [3] = Sfx.EarthCast };
        effect.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.WoodHit, [2] = Sfx.HitHeavy, [3] = Sfx.WoodHit.Pitched(0.85f) };
        effect.通用特效预制体 = [CraterDust];
    }

    static FighterLook Look() => new(Body, LumbrecEffects.Sheet, LumbrecEffects.Emblem, Line, Cries);

    static void SetUp(Lumbrec fighter)
    {
        // Three icons for the man's skills, then three for the giant's, then the door.
        fighter.技能图标 =
        [
            Icons.Skill(LumbrecEffects.Sheet["wood-dragon-icon"], Color.Hex(0x3C7A28)),
            Icons.Skill(LumbrecEffects.Sheet["wood-thrust-icon"], Color.Hex(0x6A4424)),
            Icons.Skill(LumbrecEffects.Sheet["wood-giant-icon"], Color.Hex(0x2C6C3C)),
            Icons.Skill(LumbrecEffects.Sheet["giant-dragon-icon"], Color.Hex(0x2C5C2C)),
            Icons.Skill(LumbrecEffects.Sheet["stake-march-icon"], Color.Hex(0x5A3A20)),
            Icons.Skill(LumbrecEffects.Sheet["giant-fist-icon"], Color.Hex(0x245C34)),
            Icons.Skill(LumbrecEffects.Sheet["carved-door-icon"], Color.Hex(0x4C7A2C)),
        ];
        // The order must match the template constants beside the moves: slot 3 is
        // UltimateTemplate, slot 4 GateTemplate, slot 5 Smoke. A template inserted in the middle
        // would shift those after it, and their clips would be looked for in the wrong set.
        fighter.技能预制体 = [Woodwork, CraterDust, Woods, UltimateWood, Brasquel.Gates, GiantDust];
        fighter.通用特效预制体 = new() { [1] = Splinter };
        // The keys are the numbers that the moves give to 播放音效. Skill 1 asks for 12 and 13, which
        // are the cry 木龙之术 and the wood cast.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Sfx.Swing.Pitched(1.1f), [2] = Cries.Ha, [3] = Sfx.SwingHeavy, [4] = Cries.Hey, [5] = Sfx.Thrust,
            [6] = Cries.Ya, [7] = Sfx.Jump, [8] = Sfx.Whoosh, [9] = Cries.Shout, [10] = Sfx.Dash, [11] = Sfx.WhooshHeavy,
            [12] = Cries.Say("木龙之术"), [13] = Sfx.WoodCast, [14] = Sfx.Smoke, [15] = Sfx.Teleport, [16] = Cries.Hmph, [17] = Sfx.Warp,
            [18] = Sfx.Land, [19] = Sfx.Step, [20] = Cries.Say("破"), [21] = Sfx.HitHeavy, [22] = Cries.Say("木遁·巨人降临"),
            [23] = Sfx.TimeStop, [24] = Sfx.Transform.Pitched(0.8f), [25] = Sfx.Shatter, [26] = Cries.Say("林子里的路，我都认得"),
            [27] = Cries.Say("请多指教"), [28] = Sfx.WoodHit, [29] = Sfx.WhooshHeavy.Pitched(0.8f), [30] = Sfx.Quake, [31] = Sfx.SwingHeavy.Pitched(0.75f),
            [32] = Cries.Ho.Pitched(0.8f), [33] = Cries.Shout.Pitched(0.8f), [34] = Sfx.ChargeLong, [35] = Sfx.Step.Pitched(0.6f),
            [36] = Sfx.Quake.Pitched(1.2f), [37] = Sfx.WoodCast.Pitched(0.8f), [38] = Sfx.Slam, [39] = Cries.Say("扎根"),
            [40] = Sfx.EarthCast, [41] = Cries.Say("落叶归根"), [42] = Cries.Say("门，开"), [43] = Sfx.Gate,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.CutMedium, [1] = Sfx.HitLight, [2] = Sfx.HitMedium, [3] = Sfx.WoodHit, [4] = Sfx.CutHeavy, [5] = Sfx.HitHeavy, [6] = Sfx.Slam,
        };
    }
}
