/*
 * Supplies Jelvaro's catalogue entry and the numbered tables his moves draw on. Entry hands the
 * fighter template his look, his clip set and SetUp, which then fills a fighter's icons, effect
 * templates, voice sounds and hit sounds. The other parts of the class pick from these tables by
 * position or key, so the numbers bind both sides.
 */
using static ScrollArena.Game.Roster.JelvaroClips;

namespace ScrollArena.Game.Roster;

// How Jelvaro is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Jelvaro
{
    const string Line = "山不让路，我就搬走它";

    /// <summary>What he says when his ultimate throws his old sparring rival.</summary>
    const string AnswerToSovrandik = "山里的石头都比你硬，再来！";

    static readonly Template Pits = EffectTemplate.Visual("Jelvaro砸地坑", () => JelvaroEffects.Pits);
    static readonly Template Breath = EffectTemplate.Visual("Jelvaro灵力", () => JelvaroEffects.Breath);
    static readonly Template Craters = EffectTemplate.Visual("Jelvaro大坑", () => JelvaroEffects.Craters);

    /// <summary>
    /// Computed on each read: the template's entry is copied with the introduction added. The text
    /// repeats rules kept as constants, twelve seconds for SlideCooldown, twenty-five points for
    /// EnergyPerUse and fifty for UnlockAt, so change them together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Jelvaro>("Jelvaro", "搬山力士nJELVARO", Look, () => All, SetUp) with
    {
        介绍文案 = "从山里走出来的摔跤手，赤手空拳，一身灵力沉在脚下。招式多是踩地、擒抱与摔掷，越打越能把灵力攒成续命的本钱。"
            + "M普攻：五段拳脚，第四段两次震地，第五段翻身砸落。"
            + "N一技能：跃起踩踏，落地震出大坑并压住对手；空中也能施放。出招后按普攻滑步擒住对手，连摔两次再掀上天，冷却变为十二秒。"
            + "N二技能：蓄力冲撞，撞上第一个对手便停下，再一拳顶飞。出招后按普攻滑铲擒抱，抓到就扛起抡转，掷向场边的气墙反弹回来；冷却变为十二秒。"
            + "N灵力：一技能和二技能每次命中各攒二十五点，攒到五十点开启子技能。"
            + "N子技能：双掌推开对手后吐纳，把全部灵力化为血量，攒满时回复更多。"
            + "N奥义：扛起对手踏地掀飞，随即跃上高空，连人带山一起砸下。",
    };

    static FighterLook Look() => new(Body, JelvaroEffects.Sheet, JelvaroEffects.Emblem, Line, Cries);

    static void SetUp(Jelvaro fighter)
    {
        // Order counts: unlocking the sub-skill takes the icon at SubSkillIcon, 3, which is the
        // heart.
        fighter.技能图标 =
        [
            Icons.Skill(JelvaroEffects.Sheet["stomp-crater-icon"], Color.Hex(0x2A5CC8)), Icons.Skill(JelvaroEffects.Sheet["rising-ram-icon"], Color.Hex(0x9A4A2A)), Icons.Skill(JelvaroEffects.Sheet["boulder"], Color.Hex(0x1B2F7A), 0.7f, new(0, -70)),
            Icons.Skill(Glyph.Heart, 0x2A9C6C),
        ];
        // The keys are the numbers given to Show, which also names a clip that the chosen set must
        // hold: 砸地大坑2, for example, is only in Craters, under 2.
        fighter.通用特效预制体 = new() { [0] = Pits, [1] = Breath, [2] = Craters };
        fighter.角色音频 = new()
        {
            [0] = Cries.Ha, [1] = Cries.Hey, [2] = Sfx.Swing, [3] = Cries.Ya, [4] = Cries.Hmph, [5] = Sfx.SwingHeavy, [6] = Cries.Shout,
            [7] = Cries.Ho, [8] = Cries.Ha.Pitched(0.92f), [9] = Cries.Say("抓住了"), [10] = Cries.Say("撞"), [11] = Cries.WarCry,
            [12] = Sfx.Dash, [13] = Cries.Hey.Pitched(0.9f), [14] = Cries.Say("起"), [15] = Cries.Say("搬山"), [16] = Sfx.Quake,
            [17] = Cries.Say("来，摔一跤"), [18] = Cries.Say("山里人，力气大"), [19] = Sfx.Heal,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.Grab, [1] = Sfx.HitLight, [2] = Sfx.HitMedium, [3] = Sfx.Slam, [4] = Sfx.HitHeavy, [5] = Sfx.Quake.Pitched(1.2f),
        };
    }
}
