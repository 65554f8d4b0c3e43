/*
 * Builds the catalogue entry for Qastremel and fits out the fighter that SetUp is given. Entry
 * hands FighterTemplate three methods to call: Look for his picture and words, All for his clips,
 * and SetUp for his icons, sounds and auras. The moves and the health scan later reach what SetUp
 * stored by index or clip name, so the places in its tables must agree with that code.
 */
using static ScrollArena.Game.Roster.QastremelClips;
using static ScrollArena.Game.Roster.QastremelEffects;

namespace ScrollArena.Game.Roster;

// How Qastremel is put together: his catalogue entry, templates, icons, sounds, his rank sign and the crown of his reinforcement.
public sealed partial class Qastremel
{
    const string Line = "门已开启，你的心跳到此为止";

    static readonly Template Effects = EffectTemplate.Attack<Qastremel特效脚本>("Qastremel特效", () => Attacks, effect =>
    {
        // Separate from the fighter's own 命中音效: index 0 is a dark hit here but a grab in SetUp.
        effect.命中音效 = new() { [0] = Sfx.DarkHit, [1] = Sfx.HitHeavy, [2] = Sfx.WindHit, [3] = Sfx.CutHeavy, [4] = Sfx.DarkHit.Pitched(1.15f) };
    });

    /// <summary>
    /// The class name is needed, since a bare Visuals would mean this very field and not the clip
    /// set. DeathVisuals below is the same case.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Qastremel纯特效", () => QastremelEffects.Visuals);

    static readonly Template DeathVisuals = EffectTemplate.Visual("Qastremel死终特效", () => QastremelEffects.DeathVisuals);

    /// <summary>
    /// The shares and times in the text are typed by hand, not taken from SmallMark, LargeCrush and
    /// the other constants, so both must change together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Qastremel>("Qastremel", "骨门术士nQASTREMEL", Look, () => All, SetUp) with
    {
        介绍文案 = "戴着黑山羊头骨的术士，开门、起骨、唤风暴，专收残血之敌。他每隔零点二秒扫视全场：对手的生命降到一成二以下，子技能二亮起，可以斩杀。"
            + "M普攻：两道暗波，一道四连击的波，第四段吸过来抓住对手，抓住便自动接一记上抛；第六段退入身后的传送门，用摇杆决定从哪里出来；之后回到第三段循环。"
            + "N一技能：以杖击地，骨墙自动移到最近的对手身边连刺两下，然后化作阻挡的骨墙；前摇中再按一次，骨墙立在远处并朝向自己，把对手打回身边。"
            + "N二技能：放出向前飘的风暴，先把周围的对手吸进来再炸开。"
            + "N子技能一（蓄力架势）：五秒内砸地五次，一次比一次宽；第四下暴击率提升十点、持续八秒，第五下永久强化，之后子技能一变为大斩杀。架势中推摇杆提前收招。"
            + "N子技能二（小斩杀）：花一个奥义点，定住对手，全场凡生命在两成以下的对手被捏碎心脏，受到其最大生命两成的伤害。"
            + "N大斩杀：强化后、四个奥义点时对手生命在三成以下亮起，花四个奥义点，全场四成以下的对手受到其最大生命四成的伤害。"
            + "N奥义：定住时间，一斩之后放出四道斩击。",
    };

    static FighterLook Look() => new(Body, QastremelEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Qastremel fighter)
    {
        Color violet = Color.Hex(0x6A2C98), bone = Color.Hex(0x8A7A54), sea = Color.Hex(0x2A8A86);
        // Order matters: places 3 to 7 are read through StanceIcon up to SubstitutionIcon, and
        // OnStart already needs place 3.
        fighter.技能图标 =
        [
            Icons.Skill(QastremelEffects.Sheet["bone-wall-icon"], bone), Icons.Skill(QastremelEffects.Sheet["drawing-storm-icon"], sea), Icons.Skill(QastremelEffects.Sheet["five-cuts-icon"], violet), Icons.Skill(Glyph.Hourglass, bone),
            Icons.Skill(QastremelEffects.Sheet["heart-crush-icon"], Color.Hex(0x8A1830)), Icons.Skill(QastremelEffects.Sheet["great-reaping-icon"], Color.Hex(0x3A0E58)), new EnergyBar(Night.Core),
            Icons.Skill(QastremelEffects.Sheet["rear-gate-icon"], violet),
        ];
        fighter.技能预制体 = [Effects, Visuals, DeathVisuals];
        // The keys are the numbers A动画事件 gives to 播放音效. Keys 18 to 22 are the stance's five blows,
        // each lower in pitch than the last.
        fighter.角色音频 = new()
        {
            [0] = Cries.Say("门开了"), [1] = Sfx.Warp, [2] = Sfx.DarkCast, [3] = Sfx.DarkCast.Pitched(0.9f), [4] = Cries.Hmph, [5] = Sfx.Attract,
            [6] = Sfx.Smoke, [7] = Sfx.Warp, [10] = Cries.Ha, [11] = Sfx.EarthCast, [12] = Cries.Say("骨墙"), [13] = Sfx.WindCast,
            [14] = Cries.Say("风暴"), [15] = Sfx.WindStorm, [16] = Cries.Say("蓄"), [17] = Sfx.ChargeLong, [18] = Sfx.Quake, [19] = Sfx.Quake.Pitched(0.95f),
            [20] = Sfx.Quake.Pitched(0.9f), [21] = Sfx.Quake.Pitched(0.85f), [22] = Sfx.Quake.Pitched(0.75f), [23] = Sfx.Heartbeat,
            [24] = Cries.Say("斩"), [25] = Cries.Hey, [26] = Cries.Ya, [27] = Cries.Ho, [28] = Cries.Say("门"), [29] = Cries.Hmph,
            [30] = Sfx.EarthHit, [31] = Sfx.Transform, [32] = Sfx.TimeStop, [33] = Cries.Say("死终"),
        };
        fighter.命中音效 = new() { [0] = Sfx.Grab, [1] = Sfx.HitHeavy, [2] = Sfx.HitMedium };
        fighter.Node.Get<残影>()!.ghostColor = new(0.75f, 0.4f, 1, 0.5f);
        // Not switched on here as the rank sign is: Reinforce() activates the node and plays the
        // clip by this same name.
        fighter.强化特效 = fighter.AddAura("强化特效", QastremelEffects.Reinforced).Get<Animator>()!;
        var rank = fighter.AddAura("等级标志", Rank);
        rank.Active = true;
        fighter.等级标志 = rank.Get<SpriteRenderer>()!;
    }
}
