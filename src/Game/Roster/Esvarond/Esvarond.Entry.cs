/*
 * Builds the two roster entries from one recipe and fits out each fighter made from them. Entry
 * and BoostedEntry pass their look to EntryOf, which hands FighterTemplate the callbacks that
 * construct the fighter, list its clips and run SetUp; each property then replaces the
 * introduction. SetUp leaves the look on the fighter, where the move helpers later find their
 * prefabs, and fills the icon and sound tables that other methods address by bare number.
 */
namespace ScrollArena.Game.Roster;

// How Esvarond and his darker self, Quendrax, are put together: catalogue entries, icons and sounds.
public sealed partial class Esvarond
{
    /// <summary>
    /// Shared by both introductions. The quarter of the energy it promises is SkillCost, 25, out of
    /// the 100 that OnStart gives him.
    /// </summary>
    const string Guide = "M普攻：六段连斩，会随剑势换到不同的架势；两个技能都消耗四分之一的能量。"
        + "N一技能：依架势出剑。平时是十字斩，前两段普攻后是一字斩，第三段后是突刺斩（按住上或下可改为十字斩或一字斩），空中是连环下劈。出剑后按普攻可接回连段。"
        + "N二技能：横剑招架，起手一瞬挡下攻击即是完美防反。招架中按一技能拔剑突进，挡下后再按则绕到对手背后反击，按普攻翻身跃起；在空中则是轮斩。"
        + "N奥义：一剑掠过对手，墨痕随后绽开。";

    public static 角色信息类 Entry => EntryOf(EsvarondLook.Wanderer, "墨笠剑客nESVAROND") with
    {
        介绍文案 = "卖画不成的浪人，索性以剑代笔。几乎没有冷却，全凭能量与招架的时机。" + Guide,
    };

    /// <summary>
    /// The text rests on numbers in the fighting code: a boss pays 10 instead of 25 to parry,
    /// escapes a combo at 100 energy for 50, and in his second phase regains 4 a second instead of
    /// 3.
    /// </summary>
    public static 角色信息类 BoostedEntry => EntryOf(EsvarondLook.Fiend, "朱墨剑鬼nQUENDRAX") with
    {
        介绍文案 = "墨用尽之后，他改蘸朱砂。招架更省能量；能量全满时，挨打中按一技能可脱身反击；血量降到五千后能量回复更快。" + Guide,
    };

    static 角色信息类 EntryOf(EsvarondLook look, string shown) => FighterTemplate.Entry<Esvarond>(look.Key, shown,
        () => new(look.Body, EsvarondLook.Things, look.Emblem, look.Line, look.Cries), () => look.Clips, fighter => SetUp(fighter, look));

    static void SetUp(Esvarond fighter, EsvarondLook look)
    {
        var cries = look.Cries;
        if (look == EsvarondLook.Fiend) fighter.强化形态 = "强者";
        (fighter.look, fighter.技能预制体) = (look, [look.Attacks, look.Visuals, look.Visuals, look.Visuals]);
        // Order matters: the first five follow Stance from 十字斩 to 一心斩, as ComingOnIcons turns the
        // stance into an index; 5, 6 and 7 are ParryIcon, UltimateIcon and EnergyBarIcon.
        fighter.技能图标 =
        [
            Ink("ink-cross-icon", 0x3D55C0), Ink("ink-level-icon", 0x2E6E96), Ink("ink-thrust-icon", 0x2F7468),
            Ink("ink-falling-icon", 0x5A4A9C), Ink("ink-draw-icon", 0x8A6A2A), Ink("ink-parry-icon", 0x4A5680),
            Ink("ink-bloom-icon", 0xB8303C), new EnergyBar(look.EnergyColour),
        ];
        fighter.命中音效 = new()
        {
            [0] = Sfx.CutLight, [1] = Sfx.Stab, [3] = Sfx.CutLight.Pitched(1.2f), [5] = Sfx.CutMedium,
            [6] = Sfx.CutHeavy
        };
        // The keys are what 播放音效 is given, so renumbering one means changing its callers too.
        fighter.角色音频 = new()
        {
            // The blade.
            [0] = Sfx.Swing, [1] = Sfx.Swing.Pitched(1.15f), [2] = Sfx.SwingHeavy, [3] = Sfx.SwingHeavy.Pitched(1.15f),
            [16] = Sfx.Unsheathe, [28] = Sfx.WindCast, [29] = Sfx.WindCast.Pitched(1.2f), [31] = Sfx.Teleport,
            [32] = Sfx.Teleport.Pitched(1.2f),
            [36] = Sfx.Dash, [39] = Sfx.Unsheathe, [40] = Sfx.Unsheathe.Pitched(0.9f), [49] = Sfx.TimeStop, [59] = Sfx.Parry,
            [60] = Sfx.Clang,
            [84] = Sfx.WhooshLight, [85] = Sfx.Whoosh,

            // The voice.
            [6] = cries.Ha, [7] = cries.Hey, [8] = cries.Ya, [9] = cries.Ho, [10] = cries.Shout, [11] = cries.Ha,
            [17] = cries.Say("一字"), [18] = cries.Shout, [21] = cries.Say("落笔"), [22] = cries.Ya, [23] = cries.Say("一心"), [24] = cries.Hmph,
            [26] = cries.Say("十字"), [27] = cries.Hey, [33] = cries.Ho, [34] = cries.Ya, [35] = cries.Shout,
            [37] = cries.Say("请赐教"), [38] = cries.Say("研墨吧"), [43] = cries.Say("长夜为纸"), [44] = cries.Say("以剑为笔"),
            [45] = cries.Say("收笔"), [46] = cries.Say("画成了"), [55] = cries.Hmph, [56] = cries.Ho, [64] = cries.Say("悬针"), [65] = cries.Ha,
            [69] = cries.Say("看清了"), [70] = cries.Say("太慢"), [72] = cries.Laugh, [76] = cries.Say("败笔"),
        };
    }

    /// <summary>A skill icon drawn in brush strokes on the sheet of his ink.</summary>
    static Picture Ink(string name, int face) => Icons.Skill(EsvarondLook.Things[name], Color.Hex(face));
}
