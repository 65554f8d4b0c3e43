/*
 * Builds the fighter for the catalogue. Entry hands FighterTemplate the look, the boxes and SetUp,
 * while the static templates wrap the clip sets that his moves spawn from. SetUp then fills one
 * fighter's icons, templates, auras and sounds. His moves and icons reach these lists by bare
 * position or key, so an entry moved here needs its constant or call moved with it.
 */
using static ScrollArena.Game.Roster.KovrasdelClips;
using static ScrollArena.Game.Roster.KovrasdelEffects;

namespace ScrollArena.Game.Roster;

// How Kovrasdel is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Kovrasdel
{
    const string Line = "时间，停在我手里";

    const string ReviveLine = "这一秒，还没有走完";

    /// <summary>The decoy lets him come back this many times in a fight.</summary>
    public const int Revives = 1;

    /// <summary>
    /// The clip set goes in as a lambda, which leaves it to the template when the clips are built.
    /// </summary>
    static readonly Template Visual = EffectTemplate.Visual("Kovrasdel纯特效", () => KovrasdelEffects.Visuals);

    static readonly Template SparkVisual = EffectTemplate.Visual("Kovrasdel打击特效", () => KovrasdelEffects.Sparks);

    static readonly Template ThingsTemplate = Effect("Kovrasdel特效", () => Things);

    static readonly Template Figure = Effect("Kovrasdel世界", () => Figures);

    /// <summary>
    /// The set is named in full because this field hides the imported Vehicle inside the class.
    /// </summary>
    static readonly Template Vehicle = Effect("Kovrasdel压路机", () => KovrasdelEffects.Vehicle);

    /// <summary>
    /// The figures in the text are typed by hand. They repeat StartEnergy 49, CounterCost 50,
    /// StopSeconds 5, ReviveFreeze 6.5 and RevivedStopSeconds 9, so a change to one of those
    /// constants must be made here too.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Kovrasdel>("Kovrasdel", "停时拳客nKOVRASDEL", Look, () => All, SetUp) with
    {
        介绍文案 = "穿长外套的拳客，身旁站着一尊铜铸的发条斗士，替他出拳。能量随时间回复，开局四十九点。"
            + "M普攻：刺拳、双拳，第三、四段由斗士冲到对手身前连打，斗士的重拳会把对手打向场边，场外的弹墙再把对手弹回；第六段擒住对手过肩摔。第二段后停手，他会瞬到对手身后回身一拳。"
            + "N一技能：双眼射出光束，按住不放是长光束；光束前按普攻改为滑铲擒拿，冰封对手后连击；光束后按普攻接第四段。"
            + "N二技能：格挡着缓步前行，斗士在身前连打，最后一拳把对手打向场边。"
            + "N时停：能量满一百时按子技能一，全场停止五秒，期间能量不回复、技能冷却减半流动。时停中普攻让斗士抓住对手，摇杆操纵斗士拖着对手走，连按普攻延长；一技能掷出的飞刀悬在空中，时停结束才一齐飞出；二技能是更长的连打。"
            + "N防反：未受击且能量五十以上时按替身，摆出防反架势；架势中被打或按普攻，时间骤停，他闪到一旁；随后按一技能从对手身后掷刀，按二技能让斗士穿胸擒拿。"
            + "N路牌：场上每十二到十五秒出现一块路牌，走过去拾起，下一次普攻抡起路牌砸下，可接第四段；拿着路牌挨打就会脱手。"
            + "N替身人偶：开局在身后留下一具穿着他外套的人偶。第一次倒下时他向后跃开，落在人偶近处便与人偶换位复活，回复一成半生命、时停全场六秒半，此后时停延长到九秒；离人偶太远则就此倒下。"
            + "N奥义：跃起后把一台铁皮蒸汽车砸在对手身上，站在车顶连打；按普攻提前跃下，锅炉随后炸开。",
    };

    static FighterLook Look() => new(Body, KovrasdelEffects.Sheet, Emblem, Line, Cries);

    /// <summary>
    /// Makes a template whose effects run Kovrasdel特效脚本, the type that Spawn casts to. The callback
    /// fills in each effect's sounds and the templates it can spawn in turn.
    /// </summary>
    static Template Effect(string name, Func<ClipSet> clips) => EffectTemplate.Attack<Kovrasdel特效脚本>(name, clips, effect =>
    {
        // HitSounds builds a new list at each read, so effects and fighter hold equal lists, not
        // the same one.
        effect.命中音效 = HitSounds;
        effect.特效音频 = new() { [0] = Sfx.HitMedium, [1] = Sfx.HitHeavy, [2] = Sfx.Gears };
        effect.通用特效预制体 = [ThingsTemplate, SparkVisual, SparkVisual];
        (effect.Brelvask, effect.跟随物体) = (effect.Node, effect.特效底座);
    });

    // His blows and his effects' share one list of hit sounds.
    static Numbered<Sound> HitSounds => new()
    {
        [0] = Sfx.Attract, [1] = Sfx.HitHeavy, [2] = Sfx.HitMedium, [3] = Sfx.HitHeavy.Pitched(0.9f), [4] = Sfx.HitLight, [5] = Sfx.HitMedium.Pitched(1.1f),
        [6] = Sfx.HitLight.Pitched(1.2f), [9] = Sfx.Slam, [10] = Sfx.HitHeavy.Pitched(0.8f), [11] = Sfx.Grab, [12] = Sfx.Grab.Pitched(1.2f),
        [13] = Sfx.Grab.Pitched(0.9f), [14] = Sfx.Slam.Pitched(0.9f),
    };

    /// <summary>
    /// Must run before OnStart, which spawns the decoy from 技能预制体 and shows icons from 技能图标.
    /// </summary>
    static void SetUp(Kovrasdel fighter)
    {
        // His figure is drawn from a sheet of its own, which must be ready before the fight, when the figure first steps in.
        FigureBody.Sheet.Preload();
        var dial = KovrasdelEffects.Sheet["dial"];
        Color teal = Color.Hex(0x2A8A7A), bronze = Color.Hex(0x7A5618), deep = Color.Hex(0x0A3A3A);
        // The order follows the icon constants: eye beams are Skill1Icon 0, the dial is
        // StopButtonIcon 6, the energy bar is EnergyIcon 7 and the coat is SubstitutionIcon 8.
        fighter.技能图标 =
        [
            Icons.Skill(KovrasdelEffects.Sheet["eye-beams-icon"], teal), Icons.Skill(KovrasdelEffects.Sheet["hung-knives-icon"], deep), Icons.Skill(Glyph.Dagger, deep),
            Icons.Skill(KovrasdelEffects.Sheet["fighter-fist-icon"], teal), Icons.Skill(KovrasdelEffects.Sheet["piercing-grab-icon"], deep), Icons.Skill(KovrasdelEffects.Sheet["roller-drop-icon"], bronze),
            Icons.Skill(dial, deep, 0.4f), new EnergyBar(Still.Glow), Icons.Skill(KovrasdelEffects.Sheet["decoy-coat-icon"], teal),
        ];
        // 角色死亡 takes one off for each revive: with 1, the first death starts the leap and the next
        // is final.
        fighter.Istrevan复活次数 = Revives;
        // Listed in the places his moves ask for them by.
        fighter.技能预制体 =
        [
            ThingsTemplate, Figure, Visual, ThingsTemplate, ThingsTemplate, Visual, ThingsTemplate, ThingsTemplate, Visual, ThingsTemplate, Vehicle,
            Visual, Visual, Visual, ThingsTemplate, Visual, Visual,
        ];
        // Place 15 is filled first because TryAdd leaves a key that is already there. Filled after
        // the loop by TryAdd, it would keep the plain Visual that 技能预制体 holds at 15.
        fighter.通用特效预制体 = new() { [15] = SparkVisual };
        // His moves name the same places in this list as well, but for the fifteenth, which is the spark that his blows show.
        foreach (var (place, template) in fighter.技能预制体.Index()) fighter.通用特效预制体.TryAdd(place, template);
        // OnStart switches both auras off; Revive lights this one and picking up a sign lights the
        // other.
        fighter.吸血强化气焰 = fighter.AddAura("吸血强化气焰", RevivedGlow);
        fighter.路牌强化特效 = fighter.AddAura("路牌强化特效", SignGlow);
        // The keys are the numbers his moves pass to 播放音效, such as 48 for the laser and 63 for the
        // ultimate. They have gaps, so add a sound under a free key and don't renumber.
        fighter.角色音频 = new()
        {
            [0] = Sfx.TimeStop, [1] = Sfx.Gears, [2] = Cries.Say("停"), [3] = Sfx.Warp, [4] = Cries.Hey, [5] = Cries.Ha, [6] = Sfx.HitLight,
            [7] = Cries.Say("去"), [8] = Sfx.Teleport, [9] = Cries.Ya, [16] = Cries.Say("碾碎"), [17] = Cries.Laugh, [19] = Cries.Hurt,
            [20] = Cries.Say("时间停止"), [21] = Cries.Say("停下"), [22] = Cries.Laugh, [23] = Cries.Hmph, [24] = Cries.Say("无用"), [25] = Cries.Shout,
            [26] = Cries.WarCry, [28] = Sfx.Bell, [29] = Cries.Say("来了"), [30] = Cries.Ha, [31] = Cries.Hmph, [32] = Cries.Say("太慢"),
            [33] = Cries.Shout, [38] = Cries.Laugh, [40] = Cries.Say("就这样"), [42] = Cries.Say("还早"), [45] = Cries.Say("来"), [46] = Sfx.Whoosh,
            [47] = Cries.Say("归我了"), [48] = Sfx.Laser, [50] = Cries.Ya, [53] = Cries.Say("停"), [54] = Sfx.Gears.Pitched(1.2f),
            [55] = Sfx.Throw, [56] = Cries.Say("抓住"), [57] = Sfx.IceHit, [58] = Sfx.Slam, [61] = Sfx.Swing, [62] = Sfx.SwingHeavy,
            [63] = Sfx.Ultimate, [64] = Sfx.Stab, [66] = Cries.Say("结束了"), [67] = Cries.Hey, [68] = Sfx.ExplosionHuge, [69] = Sfx.Gears.Pitched(0.8f),
        };
        fighter.命中音效 = HitSounds;
    }
}
