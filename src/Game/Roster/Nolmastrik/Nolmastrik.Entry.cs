/*
 * Assembles Nolmastrik for the game: Entry hands FighterTemplate his look, his clips and SetUp,
 * which fills a fighter's icons, effect templates, sound tables and aura. Look and the clip sets
 * are passed as functions, so they are built when called for. The sound tables are looked up by
 * number, so their keys must agree with the indices used elsewhere.
 */
using static ScrollArena.Game.Roster.NolmastrikClips;

namespace ScrollArena.Game.Roster;

// How Nolmastrik is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Nolmastrik
{
    const string Line = "阴妖兽，吞了他";

    static readonly Template Skills = EffectTemplate.Attack<Nolmastrik技能特效脚本>("Nolmastrik技能特效", () => NolmastrikEffects.Attacks, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.DarkCast, [1] = Sfx.Chains };
        // Numbered apart from the fighter's own 命中音效: index 3 is CutHeavy here but HitHeavy there.
        // The boxes made from 法 use 1 to 3.
        effect.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.DarkHit, [2] = Sfx.Grab, [3] = Sfx.CutHeavy };
    });

    static readonly Template Visuals = EffectTemplate.Visual("Nolmastrik纯特效", () => NolmastrikEffects.Visuals);

    /// <summary>
    /// The figures in this text are written by hand; changing the gauge rules does not update them.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Nolmastrik>("Nolmastrik", "冥钩召兽nNOLMASTRIK", Look, () => All, SetUp) with
    {
        介绍文案 = "戴骨面、披破斗篷的冥界召唤师，用一柄长柄钩刃把对手从一处抓到另一处，只有二技能能充满他的能量条。"
            + "M能量：二技能法阵加三十，两种收尾各加六十，到九十即满：周身冒出冥火，子技能一亮起，一技能变强。"
            + "N普攻：低斩、回斩、甩钩拉近再重劈、第四段钩住对手再甩出、第五段穿过对手回身横扫。第四段钩中时按二技能，接十字刃收尾。"
            + "N一技能：突进抓取、跃起下砸，砸中后提起对手连挑两刀，前方冥火喷发；能量满时改为更强的追击，带特写。抓住对手时按二技能，接锁链抓取收尾。"
            + "N二技能：前方十步展开法阵，浮起、锁住再一记死神斩。"
            + "N子技能一：能量满时用，耗尽能量召出阴妖兽，从脚下扑向前方。可在其他招式的收招中使出。"
            + "N奥义：定住时间，高空睁开冥火之眼，引爆全场。",
    };

    static FighterLook Look() => new(Body, NolmastrikEffects.Sheet, NolmastrikEffects.Emblem, Line, Cries);

    static void SetUp(Nolmastrik fighter)
    {
        Color jade = NolmastrikEffects.Yin.Glow;
        var spare = Icons.Skill(Glyph.Skull, 0x1C2624);
        fighter.技能图标 =
        [
            Icons.Skill(NolmastrikEffects.Sheet["hook-rise-icon"], jade), Icons.Skill(NolmastrikEffects.Sheet["reaper-circle-icon"], jade), Icons.Skill(NolmastrikEffects.Sheet["nether-eye-icon"], NolmastrikEffects.Yin), spare, spare,
            Icons.Skill(NolmastrikEffects.Sheet["nether-beast-icon"], jade), new EnergyBar(0x18B078),
        ];
        // Position matters: slots 0 to 2 share the attack template and slot 3 holds the visuals.
        fighter.技能预制体 = [Skills, Skills, Skills, Visuals];
        // Keys are explicit, so the gap at 23 shifts nothing.
        fighter.角色音频 = new()
        {
            [1] = Cries.Say("冥门开"), [2] = Sfx.Swing, [3] = Sfx.Whoosh, [4] = Sfx.SwingHeavy, [5] = Cries.Hmph, [6] = Sfx.Chains, [7] = Sfx.Whip,
            [8] = Sfx.Grab, [9] = Cries.Ha, [10] = Sfx.DarkCast, [11] = Cries.Say("去吧"), [12] = Sfx.WhooshHeavy, [13] = Cries.Ho,
            [14] = Sfx.Dash, [15] = Cries.Hey, [16] = Sfx.DarkCast.Pitched(0.85f), [17] = Cries.Say("逃不掉"), [18] = Sfx.Slam, [19] = Cries.Ya,
            [20] = Sfx.Slam.Pitched(0.9f), [21] = Cries.Say("碎"), [22] = Cries.Say("法阵"), [24] = Cries.Say("十字"), [25] = Sfx.Seal,
            [26] = Cries.Say("锁"), [27] = Sfx.Chains, [28] = Sfx.TimeStop, [29] = Cries.Say("冥眼"), [30] = Sfx.Howl, [31] = Sfx.Growl,
        };
        // Must cover each 命中音效索引 of the blade and grab boxes, up to the 6 of 挑框.
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.CutLight, [2] = Sfx.CutMedium, [3] = Sfx.HitHeavy, [4] = Sfx.Grab, [5] = Sfx.CutHeavy, [6] = Sfx.HitMedium,
        };
        // The exclamation mark only silences the compiler; a node without 残影 would throw here.
        fighter.Node.Get<残影>()!.ghostColor = new(0.45f, 0.95f, 0.7f, 0.5f);
        fighter.强化特效 = fighter.AddAura("强化特效", NolmastrikEffects.Burning).Get<Animator>()!;
    }
}
