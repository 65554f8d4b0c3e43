/*
 * Declares what the game needs to know before it can field Yelmorak. Entry joins the catalogue
 * text to the callbacks Look and SetUp, and SetUp then fills a fighter with icons, templates and
 * sounds. These are reached by number elsewhere in the class, so the order of the lists and the
 * keys of the tables are a contract with the move events.
 */
using static ScrollArena.Game.Roster.YelmorakClips;

namespace ScrollArena.Game.Roster;

// How Yelmorak is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Yelmorak
{
    const string Line = "从今往后，再无黎明";

    static readonly Template Visuals = EffectTemplate.Visual("Yelmorak纯特效", () => YelmorakEffects.Visuals);
    static readonly Template Skies = EffectTemplate.Visual("Yelmorak滤镜", () => YelmorakEffects.Skies);

    /// <summary>
    /// Send casts what this template spawns to Yelmorak技能特效脚本, so the type given here must stay
    /// that one. The effect's callbacks play sound 0, its ultimate clip sound 1.
    /// </summary>
    static readonly Template Effects = EffectTemplate.Attack<Yelmorak技能特效脚本>("Yelmorak技能特效", () => YelmorakEffects.Attacks, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.FireHit, [1] = Sfx.ChargeLong.Pitched(0.7f) };
        effect.命中音效 = new() { [0] = Sfx.HitHeavy, [1] = Sfx.DarkHit };
    });

    public static 角色信息类 Entry => FighterTemplate.Entry<Yelmorak>("Yelmorak", "蚀日暴君nYELMORAK", Look, () => All, SetUp) with
    {
        介绍文案 = "把太阳熔进铠甲的末代暴君，身后悬着一轮黑日。他把远处的对手拖到脚下，再将其逐到天边。"
            + "M普攻：五段戟击，第四段跃起钉住对手，钉中才有第五段。"
            + "N一技能：蚀潮把对手拖来，可连按三段；第一段按住不放则改为处决。"
            + "N二技能：短暂无敌并震飞对手，使其撞墙弹回；起手时按普攻改为持续灼烧的日冕；普攻钉住对手时按下则引爆熔金。"
            + "N奥义：升起黑日吸来对手，再将其压垮；黑日坠落时再按一次，追加全蚀。",
    };

    static FighterLook Look() => new(Body, YelmorakEffects.Sheet, YelmorakEffects.Emblem, Line, Voices.Demon);

    static Picture Icon(string name, int face) => Icons.Skill(YelmorakEffects.Sheet[name], Color.Hex(face));

    static void SetUp(Yelmorak fighter)
    {
        var cries = Voices.Demon;
        // Without this CanFinishGrab stays false, and skill 2 could not turn a pinned fourth
        // attack into 二技能3段.
        fighter.普攻加二 = true;
        // PresentIcons picks from this list by position: 0, 3 and 4 for skill 1's three pulls, 2
        // and 5 for the ultimate. Moving an icon means changing those constants too.
        fighter.技能图标 =
        [
            Icon("tide-icon", 0x9A5A14), Icon("flare-ring-icon", 0x4A3F66), Icon("risen-sun-icon", 0xC2452F),
            Icon("sun-pillar-icon", 0xC27A14), Icon("blade-burst-icon", 0xD9601A), Icon("totality-icon", 0xE0A020),
        ];
        fighter.技能预制体 = [Visuals, Skies, Effects];
        fighter.命中音效 = new() { [0] = Sfx.HitMedium, [2] = Sfx.Grab };
        // The keys are the numbers given to 播放音效. 0 to 29 are cries, with 9 left out, and 30 to 36
        // are effects, such as 32 for the wall bounce.
        fighter.角色音频 = new()
        {
            [0] = cries.Hmph, [1] = cries.Ha, [2] = cries.Hey, [3] = cries.Ho, [4] = cries.Ya, [5] = cries.Ha,
            [6] = cries.Say("跪下"), [7] = cries.Shout, [8] = cries.WarCry, [10] = cries.Say("长夜已至"), [11] = cries.Laugh,
            [12] = cries.Say("过来"), [13] = cries.Say("觐见"), [14] = cries.Say("起"), [15] = cries.Ho, [16] = cries.Say("休走"), [17] = cries.Hey,
            [18] = cries.Say("有罪"), [19] = cries.Hmph, [20] = cries.Say("斩"), [21] = cries.Shout,
            [22] = cries.Say("退下"), [23] = cries.Say("放肆"), [24] = cries.Shout, [25] = cries.Ya, [26] = cries.Say("日冕"), [27] = cries.Laugh,
            [28] = cries.Say("熄灭吧"), [29] = cries.WarCry,
            [30] = Sfx.Dash, [31] = Sfx.Explosion, [32] = Sfx.Launch, [33] = Sfx.FireHit, [34] = Sfx.CutLight, [35] = Sfx.Slam, [36] = Sfx.WindStorm,
        };
    }
}
