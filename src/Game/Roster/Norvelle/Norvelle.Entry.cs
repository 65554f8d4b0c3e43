/*
 * Joins Norvelle's clips, effects and sounds into the catalogue entry she is built from. The
 * static templates pair each set of effect clips with its script, triggers and hit sounds, and
 * belong to the class. Entry passes Look and SetUp on as functions, and SetUp hands those shared
 * templates to one fighter along with her icons and sound tables.
 */
using static ScrollArena.Game.Roster.NorvelleClips;
using static ScrollArena.Game.Roster.NorvelleEffects;

namespace ScrollArena.Game.Roster;

// How Norvelle is put together: her catalogue entry, templates, icons and sounds.
public sealed partial class Norvelle
{
    const string Line = "风起之处，皆为焦土";

    /// <summary>
    /// The class name is needed here and for Visuals below, since the bare name would mean this
    /// template field and not the clip set.
    /// </summary>
    static readonly Template Flashes = EffectTemplate.Visual("Norvelle滤镜", () => NorvelleEffects.Flashes);

    static readonly Template Visuals = EffectTemplate.Visual("Norvelle纯特效", () => NorvelleEffects.Visuals);

    static readonly Template Sparks = EffectTemplate.Visual("Norvelle命中特效", () => Spark);

    /// <summary>
    /// Fires, both tornadoes, the finish and the sword take their hit sounds from this table, so a
    /// change to one number reaches them all. It has no entry for 3 or 4.
    /// </summary>
    static readonly Numbered<Sound> EffectHits = new() { [0] = Sfx.WindHit, [1] = Sfx.FireHit, [2] = Sfx.HitHeavy, [5] = Sfx.FireBurn };

    // Fire, the big winds and the feeler share one template, whose trigger only the feeler heeds.
    static readonly Template Fires = EffectTemplate.Attack<Norvelle特效脚本>("Norvelle特效", () => NorvelleEffects.Fire, effect =>
    {
        effect.Node.Add(new Trigger { Size = new(12, 3) });
        effect.通用特效预制体 = [Flashes];
        effect.命中音效 = EffectHits;
    });

    static readonly Template Winds = Tornado("Norvelle风", () => NorvelleEffects.Wind);

    static readonly Template FireTornadoes = Tornado("Norvelle火龙卷", () => FireTornado);

    static readonly Template Finishes = EffectTemplate.Attack<Norvelle特效脚本>("Norvelle奥义收尾", () => Finish, effect => effect.命中音效 = EffectHits);

    static readonly Template Swords = EffectTemplate.Attack<Norvelle特效脚本>("Norvelle剑气", () => Sword, effect => effect.命中音效 = EffectHits);

    /// <summary>
    /// Wind and fire tornadoes share script, trigger and sounds, and differ only in name and clips.
    /// </summary>
    static Template Tornado(string name, Func<ClipSet> clips) => EffectTemplate.Attack<Norvelle火龙卷>(name, clips, effect =>
    {
        effect.Node.Add(new Trigger { Size = new(4, 2) });
        // The same template fills places 0 and 1, so either number finds it.
        effect.通用特效预制体 = [Flashes, Flashes];
        effect.命中音效 = EffectHits;
    });

    /// <summary>
    /// The seconds and use counts in the text are typed by hand and not read from the skills, so a
    /// change of timing must be repeated here.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Norvelle>("Norvelle", "风火扇姬nNORVELLE", Look, () => All, SetUp) with
    {
        介绍文案 = "手持巨扇的舞姬，扇起风，口吐火，风借火势卷成火龙。"
            + "M普攻：扇击、冲刺、四连横扫，第四段抓住对手再一击轰开。一技能后六秒内普攻变为强化五连，能量条显示剩余时间。"
            + "N一技能：扇面护身炸开气浪，掷出旋转勾玉，并开启强化普攻。之后按普攻直接接普攻第四段。"
            + "二技能跳起时按一技能，空中炸气后喷火滑行，落地留下大片火海。"
            + "N二技能：后跳掷出三枚火球，落地爆炸并留下火坑。之后五秒内可用次数两次（图标与黄条提示）：再按二技能架起反弹架势，"
            + "先护盾后格挡，被击中即反击两道气浪；架势或反击中按普攻冲刺抓取。跳起时按普攻斜跳连抓。"
            + "N子技能：同在这五秒内可用，每用一次耗去两次可用次数。子技能一送出一道龙卷风，子技能二掀起大风；火坑碰到刚送出的龙卷风会将其点燃为火龙卷，"
            + "大风前方有火则变为大火龙卷。"
            + "N奥义：震起对手，两次抓取送入天降巨剑，对手在剑中消失六秒后被抛出。",
    };

    static FighterLook Look() => new(Body, NorvelleEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Norvelle fighter)
    {
        // Order gives each icon its number, from 0 for the fan burst to 5 for the stance; one put
        // in the middle would shift those after it.
        fighter.技能图标 =
        [
            Icons.Skill(NorvelleEffects.Sheet["fan-burst-icon"], Breeze), Icons.Skill(NorvelleEffects.Sheet["fireballs-icon"], Blaze), Icons.Skill(NorvelleEffects.Sheet["sent-twister-icon"], Breeze), Icons.Skill(NorvelleEffects.Sheet["great-gale-icon"], Blaze),
            Icons.Skill(NorvelleEffects.Sheet["sky-sword-icon"], Edge), Icons.Skill(NorvelleEffects.Sheet["fan-stance-icon"], Breeze),
        ];
        // Also numbered by order: Fires is 0 and Swords 5, so a new template belongs at the end.
        fighter.技能预制体 = [Fires, Visuals, Winds, FireTornadoes, Finishes, Swords];
        fighter.通用特效预制体 = new() { [0] = Sparks };
        // The keys have gaps at 10, 38, 45 and 51. One sound may stand under several keys, as
        // Cries.Ha does under 1, 11, 40 and 48, so each can be changed alone.
        fighter.角色音频 = new()
        {
            [0] = Sfx.WhooshLight, [1] = Cries.Ha, [2] = Sfx.Swing, [3] = Sfx.Dash, [4] = Cries.Hey, [5] = Sfx.Whoosh, [6] = Sfx.Swing,
            [7] = Cries.Ya, [8] = Sfx.WindCast, [9] = Sfx.SwingHeavy, [11] = Cries.Ha, [12] = Sfx.WhooshHeavy, [13] = Cries.Shout,
            [14] = Sfx.Slam, [15] = Cries.Ya, [16] = Sfx.ExplosionSmall, [17] = Sfx.Shield, [18] = Cries.Say("风来"),
            [19] = Sfx.WindStorm, [20] = Cries.Say("还给你"), [21] = Sfx.Dash, [22] = Cries.Say("抓到了"), [23] = Sfx.FireCast,
            [24] = Cries.Say("火"), [25] = Sfx.Jump, [26] = Sfx.Block, [27] = Cries.Say("来吧"), [28] = Sfx.Parry, [29] = Sfx.WindCast,
            [30] = Cries.Say("起风了"), [31] = Sfx.Ultimate, [32] = Sfx.FireBurn, [33] = Cries.Say("火龙"), [34] = Sfx.WindStorm,
            [35] = Sfx.FireCast, [36] = Sfx.FireBurn, [37] = Sfx.WindCast, [39] = Sfx.Swing, [40] = Cries.Ha, [41] = Sfx.SwingHeavy,
            [42] = Cries.Ya, [43] = Sfx.WindHit, [44] = Sfx.WhooshHeavy, [46] = Cries.Hey, [47] = Sfx.Jump, [48] = Cries.Ha,
            [49] = Sfx.Jump, [50] = Cries.Shout, [52] = Cries.Say("木头也烧得着"), [53] = Sfx.Finisher, [54] = Sfx.Charge,
            [55] = Cries.Say("燃尽吧"), [56] = Sfx.FireBurn,
        };
        // These numbers are not those of EffectHits: 1 is a cut here but a fire hit there, and the
        // fire hit is 5 here.
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.CutMedium, [2] = Sfx.HitMedium, [3] = Sfx.WindHit, [4] = Sfx.HitHeavy, [5] = Sfx.FireHit,
        };
        fighter.奥义Ostervald剑气抓取目标 = fighter.Node.Add<HiddenFoes>();
        // The afterimage must already be on the node, for a missing one would throw here.
        fighter.Node.Get<残影>()!.ghostColor = new(0.6f, 1, 0.85f, 0.5f);
    }
}
