/*
 * Registers Ildamor as a playable fighter and fills in the tables that his moves look things up
 * in. Entry hands the catalogue his look, his clips and SetUp, which equips a fighter with icons,
 * effect templates and sounds. The templates are static and shared, and join the clip sets of
 * IldamorEffects to the script that answers their events. Nearly everything is found by number, so
 * positions and keys here must agree with the moves.
 */
using static ScrollArena.Game.Roster.IldamorClips;

namespace ScrollArena.Game.Roster;

// How Ildamor is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Ildamor
{
    const string Line = "此关有我，寸土不让";

    static readonly Template Visuals = EffectTemplate.Visual("Ildamor纯特效", () => IldamorEffects.Visuals);

    static readonly Template Elements = EffectTemplate.Attack<Ildamor特效脚本>("Ildamor军令特效", () => IldamorEffects.Elements,
        effect => effect.命中音效 = new() { [1] = Sfx.HitLight, [2] = Sfx.HitMedium });

    /// <summary>
    /// These numbers are separate from the fighter's own table in SetUp: 1 is a medium cut here and
    /// a light hit there.
    /// </summary>
    static readonly Template Storms = EffectTemplate.Attack<Ildamor特效脚本>("Ildamor雷特效", () => IldamorEffects.Storms, effect => effect.命中音效 = new()
    {
        [0] = Sfx.Grab, [1] = Sfx.CutMedium, [2] = Sfx.LightningHit.Pitched(0.8f), [3] = Sfx.Launch, [4] = Sfx.LightningHit, [5] = Sfx.HitHeavy,
    });

    /// <summary>
    /// The text repeats rules that the code holds elsewhere, such as the execution's 15 percent of
    /// health and its cost of one point, so change both together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Ildamor>("Ildamor", "镇北少帅nILDAMOR", Look, () => All, SetUp) with
    {
        介绍文案 = "镇守雪关的年轻统帅，一杆旗枪号令风雷水火。普攻打到哪一段，决定二技能下哪一道军令。"
            + "M普攻：六段枪术，末段跃起擒住对手砸向地面。第一段后按住下直接出第三段，按住上直接出第五段。"
            + "N一技能：在前方插下雷旗困住对手，可用上下调整落点；接在其他招式之后则后跃施放。"
            + "N二技能：平时是雷枪突进；普攻第一段后变为挡路的关墙，第三段后变为洪流，第五段后变为能破霸体的烽火。"
            + "N子技能：普攻第一段命中血量不超过一成五的对手后开启，消耗一点奥义点，踢中即绕到背后处决。"
            + "N奥义：雷骑踏阵，再由雷隼把对手攫上高空掷落。",
    };

    static FighterLook Look() => new(Body, IldamorEffects.Sheet, IldamorEffects.Emblem, Line, Cries);

    static void SetUp(Ildamor fighter)
    {
        // The order matters: Variants picks skill 2's icon by position, 1 for lightning and 3, 4
        // and 5 for earth, water and fire, and ExecutionIcon is 6.
        fighter.技能图标 =
        [
            Icons.Skill(IldamorEffects.Sheet["thunder-flag-icon"], Color.Hex(0x3F74C8)), Icons.Skill(IldamorEffects.Sheet["bolt-spear-icon"], Color.Hex(0x6A55D8)), Icons.Skill(IldamorEffects.Sheet["thunder-falcon-icon"], Color.Hex(0xC2452F)),
            Icons.Skill(IldamorEffects.Sheet["pass-wall-icon"], Color.Hex(0x6B4526)),
            Icons.Skill(IldamorEffects.Sheet["torrent-icon"], Color.Hex(0x1F93B8)), Icons.Skill(IldamorEffects.Sheet["beacon-icon"], Color.Hex(0xE0701F)), Icons.Skill(IldamorEffects.Sheet["execution-kick-icon"], Color.Hex(0x8E2440)),
        ];
        // In the places his moves name them by.
        fighter.技能预制体 = [Elements, Elements, Storms, Visuals];
        fighter.通用特效预制体 = new() { [1] = Visuals };
        // The keys are the numbers that A动画事件 passes to 播放音效; 14, for instance, is the shout as
        // the standards are planted.
        fighter.角色音频 = new()
        {
            [1] = Cries.Ha, [2] = Cries.Hey, [3] = Cries.Ya, [4] = Cries.Ha.Pitched(1.06f), [5] = Cries.Ho, [6] = Cries.Hey.Pitched(0.95f),
            [7] = Cries.Ha.Pitched(0.95f), [8] = Cries.Ya.Pitched(1.05f), [9] = Cries.Shout, [10] = Cries.Say("起"), [11] = Sfx.Jump,
            [12] = Cries.Shout, [13] = Cries.Say("落"), [14] = Cries.Say("列阵"), [15] = Cries.Say("合围"), [16] = Cries.Say("冲锋"),
            [17] = Cries.WarCry, [18] = Cries.Say("闭关"), [19] = Cries.Say("随我出阵"), [20] = Cries.Say("援军已到"), [21] = Cries.Say("风雷听令"),
            [22] = Sfx.Spin, [23] = Sfx.Teleport, [24] = Cries.Say("军法无情"), [25] = Cries.Hmph, [26] = Cries.Ho, [27] = Sfx.Land,
            [28] = Cries.Say("止步"), [29] = Cries.Say("决堤"), [31] = Cries.Say("举烽"), [32] = Cries.Say("放箭"),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.Grab, [1] = Sfx.HitLight, [2] = Sfx.CutMedium, [3] = Sfx.HitMedium, [4] = Sfx.LightningHit,
            [5] = Sfx.LightningHit.Pitched(1.2f), [8] = Sfx.HitHeavy, [9] = Sfx.CutHeavy,
        };
    }
}
