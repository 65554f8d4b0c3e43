/*
 * Assembles the fighter for the roster. Entry hands Look and SetUp to FighterTemplate, and SetUp
 * fills in what a fighter needs before his moves can run. The move code later reaches these things
 * by bare number, by clip name or through the two static templates, so a number or name changed
 * here must change there too.
 */
using static ScrollArena.Game.Roster.QuarvithClips;
using static ScrollArena.Game.Roster.QuarvithEffects;

namespace ScrollArena.Game.Roster;

// How Quarvith is put together: his catalogue entry, templates, icons, sounds and the winds that show his release.
public sealed partial class Quarvith
{
    const string Line = "风过之处，不留一草";

    /// <summary>
    /// Attacks needs a clip for each name that Send passes, and Quarvith特效脚本 acts on those same
    /// names. The sound keys set here belong to the effect and are separate from those of 角色音频.
    /// </summary>
    static readonly Template Effects = EffectTemplate.Attack<Quarvith特效脚本>("Quarvith特效", () => Attacks, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.WindCast };
        effect.命中音效 = new() { [0] = Sfx.WindHit, [1] = Sfx.CutMedium };
    });

    /// <summary>
    /// The lambda has to name the class: inside Quarvith, plain Visuals means this template and not
    /// the clip set.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Quarvith纯特效", () => QuarvithEffects.Visuals);

    /// <summary>
    /// The text repeats figures that the code holds elsewhere: three seconds is BoostSeconds, fifty
    /// energy BoostedCost, eight seconds LockoutSeconds, and the two points are taken in
    /// PlainUltimate. Change them together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Quarvith>("Quarvith", "疾风剑客nQUARVITH", Look, () => All, SetUp) with
    {
        介绍文案 = "在草原上追风的剑客，一柄宽刃长刀斩出的剑气与旋风能把对手卷回刀下。"
            + "他的奥义分两步：先免费解放，再看剩下的能量决定打出什么。"
            + "M普攻：五段斩击，第三段挑飞，第四段旋身把对手留在空中，第五段可用摇杆调整方向并放出剑气。"
            + "技能放出后三秒内（普攻键上的黄条），从静止按普攻直接打出第五段；强化技能之后则是更大的强化剑气，会在命中的对手身上连斩三次。"
            + "N一技能：回身一斩后挑飞对手，放出把对手吸回来的旋风；按住不放则改为向前推进的双旋风和两记上挑。"
            + "N二技能：两次突进穿过对手再挑飞，身后留下一道剑气。"
            + "N奥义：四个奥义点时第一次按下不花费奥义点，解放并把能量充满；解放期间一、二技能变为强化版，各消耗五十能量。"
            + "能量仍满时再按奥义，打出终极奥义，耗尽全部奥义点；能量不满时只能打出普通奥义，解放结束，花费两个奥义点，八秒内无法再次解放。"
            + "N强化一技能：时停中斩出长达二十四的风刃。强化二技能：向身后擒住对手，抓住后转身把对手卷上高空再斩散。",
    };

    static FighterLook Look() => new(Body, QuarvithEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Quarvith fighter)
    {
        // The order is fixed by the icon constants, from Skill1Icon = 0 to EnergyBarIcon = 8. An
        // icon inserted in the middle would shift those after it and show the wrong skill.
        fighter.技能图标 =
        [
            Icons.Skill(QuarvithEffects.Sheet["turning-cut-icon"], Wind), Icons.Skill(QuarvithEffects.Sheet["twin-rush-icon"], Wind), Icons.Skill(QuarvithEffects.Sheet["release-wind-icon"], Color.Hex(0x2E6A4A)),
            Icons.Skill(QuarvithEffects.Sheet["leaf-gust-icon"], Wind), Icons.Skill(QuarvithEffects.Sheet["long-wind-blade-icon"], Sun), Icons.Skill(QuarvithEffects.Sheet["sky-spin-icon"], Sun),
            Icons.Skill(QuarvithEffects.Sheet["star-sweep-icon"], Color.Hex(0x2E7A50)), Icons.Skill(QuarvithEffects.Sheet["held-cross-icon"], Color.Hex(0xB07A1C)), new EnergyBar(Color.Hex(0x7AE89A)),
        ];
        fighter.技能预制体 = [Effects, Visuals];
        // The keys are the numbers passed to 播放音效 in the animation events: 普攻1段 plays 0 and 1, a
        // swing and a cry, and DrawWave gets 14 or 15.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Cries.Ha, [2] = Sfx.SwingHeavy, [3] = Cries.Hey, [4] = Sfx.WhooshHeavy, [5] = Cries.Ya, [6] = Sfx.Spin,
            [7] = Cries.Ho, [8] = Sfx.Dash, [9] = Cries.Ha, [10] = Cries.Shout, [11] = Sfx.WindCast, [12] = Cries.Shout, [13] = Cries.WarCry,
            [14] = Sfx.Unsheathe, [15] = Sfx.WindStorm, [16] = Cries.Hmph, [17] = Cries.Ha, [18] = Sfx.Swing, [19] = Cries.Ya, [20] = Cries.Ho,
            [21] = Sfx.WhooshLight, [22] = Sfx.WindCast, [23] = Sfx.TimeStop, [24] = Cries.Say("风刃"), [25] = Sfx.Dash, [26] = Cries.Hey,
            [27] = Sfx.WindHit, [28] = Sfx.Dash, [29] = Cries.Shout, [30] = Sfx.WindStorm, [31] = Cries.Say("卷起来"), [32] = Sfx.Transform,
            [33] = Cries.Say("风，解放"), [34] = Sfx.Ultimate, [35] = Cries.Say("疾风斩"), [36] = Sfx.WhooshLight, [37] = Cries.Hmph,
            [38] = Cries.Say("太慢了"), [39] = Sfx.WindStorm, [40] = Cries.Say("风来了"), [41] = Sfx.TimeStop, [42] = Cries.Say("终焉之风"),
            [43] = Sfx.WindStorm, [44] = Cries.WarCry,
        };
        fighter.命中音效 = new()
        {
            [1] = Sfx.CutLight, [2] = Sfx.CutMedium, [3] = Sfx.CutHeavy, [4] = Sfx.Grab, [5] = Sfx.HitHeavy,
        };
        // The node must already carry a 残影 when SetUp runs, or this line throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.55f, 1, 0.7f, 0.5f);
        // Both aura fields are null until here, while OnStart and Step use them unchecked, so
        // SetUp has to come first. Each name matches the loop inside its clip set.
        fighter.解放粒子特效 = fighter.AddAura("解放粒子特效", QuarvithEffects.Release);
        fighter.强者特效 = fighter.AddAura("强者特效", BossRing);
    }
}
