/*
 * Assembles what the game needs to offer Yorvanne as a fighter. Entry hands over her look, her
 * clips and SetUp, which fills one fighter's icons, effect templates and sounds. Those tables are
 * read by position or number from her moves and from Step, so reordering them changes what a move
 * shows or plays without any compile error.
 */
using static ScrollArena.Game.Roster.YorvanneClips;
using static ScrollArena.Game.Roster.YorvanneEffects;

namespace ScrollArena.Game.Roster;

// How Yorvanne is put together: her catalogue entry, templates, icons and sounds.
public sealed partial class Yorvanne
{
    const string Line = "林木为证，尘归于土";

    /// <summary>
    /// The class name is needed, as a bare Visuals would mean this very field. The lambda puts off
    /// building the clips until the template asks for them.
    /// </summary>
    internal static readonly Template Visuals = EffectTemplate.Visual("Yorvanne纯特效", () => YorvanneEffects.Visuals);

    /// <summary>
    /// These hit sounds belong to the effects; the fighter's own table in SetUp is separate and
    /// gives some of the same numbers other sounds.
    /// </summary>
    internal static readonly Template Effects = EffectTemplate.Attack<Yorvanne特效脚本>("Yorvanne特效", () => Attacks, effect =>
        effect.命中音效 = new() { [0] = Sfx.WoodHit, [1] = Sfx.EarthHit, [4] = Sfx.HitHeavy, [10] = Sfx.HitMedium });

    /// <summary>
    /// The introduction quotes rules kept in code: four points and a cost of one for a held skill
    /// in UseSkill, five for the stronger ultimate in 使用奥义. Change them together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Yorvanne>("Yorvanne", "林苑守望nYORVANNE", Look, () => All, SetUp) with
    {
        介绍文案 = "守护古林的女祭司，以木、石与花粉作战。先守后攻：前两段普攻自带格挡，挨打的瞬间转入格挡架势，再以技能反击。"
            + "M普攻：五段杖击。第一、二段出手时举杖格挡，此时被击中即进入格挡架势，架势中每挨一击都会定住片刻；"
            + "第三段种下小树苗并带着对手跃起，第四段立起巨石把对手托在半空再炸开。"
            + "N一技能：木人自身后冲出连打。格挡架势中按下，则时停并让木人从对手背后打出。"
            + "N二技能：地面升起木桩，击中对手后在其脚下长出缚木树将其捆住。格挡架势中按下，缚木树直接在对手身上长出。"
            + "N长按：奥义点数达到四点时按住技能键，消耗一点施放强化版：一技能化作木浪，二技能追加毒花粉云。"
            + "N小树苗：对手踩中树苗后的一秒内（能量条会由满到空），按技能再按普攻，可从对手背后突袭，或在对手身上长出缚木树。"
            + "技能中按普攻则留下木人替身并下砸。"
            + "N奥义：四点时古林巨手擒住对手；五点以上施放更强的奥义，六点时还会在对手身后举盾现身。",
    };

    static FighterLook Look() => new(Body, YorvanneEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Yorvanne fighter)
    {
        fighter.总奥义点数 = 6;
        // Step shows icons 0 and 1, or 3 and 4 once four points are held, and 5 for her own
        // scroll.
        fighter.技能图标 =
        [
            Icons.Skill(YorvanneEffects.Sheet["wood-striker-icon"], Color.Hex(0x5A3C20)),
            Icons.Skill(YorvanneEffects.Sheet["binding-tree-icon"], Color.Hex(0x2C5C2C)),
            Icons.Skill(YorvanneEffects.Sheet["grove-grip-icon"], Color.Hex(0x3A2614)),
            Icons.Skill(YorvanneEffects.Sheet["wood-wave-icon"], Color.Hex(0x8A5A18)),
            Icons.Skill(YorvanneEffects.Sheet["flower"], Color.Hex(0x8A5A18), 1.1f),
            Icons.Skill(YorvanneEffects.Sheet["living-gate-icon"], Color.Hex(0x6A6258)),
        ];
        // In the places her moves name them by; the sixth is named by none.
        fighter.技能预制体 = [Visuals, Visuals, Effects, Visuals, Visuals, Visuals, Brasquel.Gates, Visuals, Visuals];
        // Keys may have gaps, but each number passed to 播放音效 in her moves needs its entry here.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Sfx.Swing.Pitched(1.12f), [2] = Sfx.SwingHeavy, [3] = Sfx.SwingHeavy.Pitched(1.1f), [4] = Cries.Ha, [5] = Cries.Hey,
            [6] = Sfx.EarthCast, [7] = Sfx.WoodCast, [8] = Cries.Say("木人"), [9] = Cries.Ya, [10] = Cries.Say("生长吧"), [11] = Cries.Ho,
            [12] = Sfx.WoodHit, [13] = Cries.Say("古林在此"), [14] = Cries.Say("万木听令"), [15] = Cries.Say("木浪"), [16] = Cries.Shout,
            [17] = Cries.Say("花开有毒"), [18] = Cries.Shout, [19] = Sfx.PoisonCast, [20] = Cries.Say("门开"), [21] = Cries.Hmph,
            [26] = Sfx.Shatter, [28] = Cries.Ha, [29] = Cries.Hey, [34] = Sfx.TimeStop, [35] = Sfx.TimeStop.Pitched(0.9f),
            [37] = Cries.Say("原来是你"), [38] = Sfx.EarthHit.Pitched(1.3f), [39] = Cries.Say("林子会记得你"),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.WoodHit, [1] = Sfx.HitHeavy, [4] = Sfx.HitMedium, [5] = Sfx.HitMedium.Pitched(1.1f), [6] = Sfx.EarthHit, [7] = Sfx.EarthHit, [8] = Sfx.HitHeavy,
            [10] = Sfx.HitMedium,
        };
        // The node must already carry a 残影 component; without one this line throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.55f, 0.85f, 0.3f, 0.5f);
    }
}
