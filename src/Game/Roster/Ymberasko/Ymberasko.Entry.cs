/*
 * Puts the fighter together for the roster. Entry gives the fighter template three callbacks: Look
 * for body, sheet, emblem, spoken line and voice, one for the clips, and SetUp. SetUp fills the
 * tables of the fighter it receives with icons, effect templates and sounds, which the move and
 * state code fetch by position or number. It also adds the shield aura and keeps its Animator,
 * through which that code changes the shield's picture.
 */
using static ScrollArena.Game.Roster.YmberaskoClips;
using static ScrollArena.Game.Roster.YmberaskoEffects;

namespace ScrollArena.Game.Roster;

// How Ymberasko is put together: his catalogue entry, templates, icons, sounds and the shield he wears.
public sealed partial class Ymberasko
{
    const string Line = "风停之处，便是你的尽头";

    /// <summary>
    /// In this class the bare name Sparks means the template itself, so the clip set must be
    /// reached through YmberaskoEffects; Visuals and Gusts below do the same.
    /// </summary>
    static readonly Template Sparks = EffectTemplate.Visual("Ymberasko命中特效", () => YmberaskoEffects.Sparks);

    // The bolt of skill 1 meets the other side's projectiles with an area of its own size.
    static readonly Template Effects = EffectTemplate.Attack<Ymberasko特效脚本>("Ymberasko特效", () => Attacks, effect =>
    {
        effect.Node.Add(new Trigger { Size = new(6, 2) });
        effect.特效音频 = new() { [0] = Sfx.WindHit, [1] = Sfx.WindHit.Pitched(0.85f), [2] = Sfx.WindStorm, [3] = Sfx.WindStorm.Pitched(1.15f) };
        effect.命中音效 = HitSounds;
        effect.通用特效预制体 = [Sparks];
    });

    static readonly Template Visuals = EffectTemplate.Visual("Ymberasko纯特效", () => YmberaskoEffects.Visuals);

    static readonly Template Gusts = EffectTemplate.Visual("Ymberasko打击特效", () => YmberaskoEffects.Gusts);

    /// <summary>
    /// Each read builds a new table, so the fighter and an effect do not share one.
    /// </summary>
    static Numbered<Sound> HitSounds => new() { [0] = Sfx.WindHit, [1] = Sfx.HitMedium, [2] = Sfx.HitHeavy };

    public static 角色信息类 Entry => FighterTemplate.Entry<Ymberasko>("Ymberasko", "御风羽客nYMBERASKO", Look, () => All, SetUp) with
    {
        介绍文案 = "背生白羽、手持铜扇的御风者，从不落地。开局低飞，离地两丈悬停，能量随时间回复，开局四十九点。"
            + "M低飞：能量满五十时按子技能一，乘风升入高飞；高飞时能量不断消耗，耗尽、受击或再按子技能一俯冲，都会回到低飞。"
            + "N普攻（低飞）：扇出三道风刃，碰到对手即炸开，第三段先后跃；第四段在远处卷起风柱，擒住对手再抛飞。"
            + "N普攻（高飞）：两道自上而下的风幕，第三段卷起旋风，用摇杆操纵它的去向，第四段落在旋风停下的地方。"
            + "N一技能：掷出风弹，定住命中的对手，飞行途中还能把对手的飞行道具原样弹回；三秒内再按一技能向前疾冲。"
            + "N二技能：张开风盾两秒，几乎不受伤害，挨到第四下即碎；风盾期间再按二技能引爆，每挡下一击威力更强。风盾期间按普攻直接使出最强一段，风盾随即消散。"
            + "N组合技：一技能前摇中按二技能，疾冲擒住对手，再抓再抛。"
            + "N奥义：定住时间，化身风暴在全场肆虐三次；高飞时先俯冲砸下。",
    };

    static FighterLook Look() => new(Body, YmberaskoEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Ymberasko fighter)
    {
        Color sky = Color.Hex(0x3C8CB4), copper = Color.Hex(0xC87838), deep = Color.Hex(0x2E4C6C);
        // The order matters: 0 is the first skill, and 3 to 5 are RiseIcon, EnergyBarIcon and
        // SecondStageIcon.
        fighter.技能图标 =
        [
            Icons.Skill(YmberaskoEffects.Sheet["wind-ball-icon"], sky), Icons.Skill(YmberaskoEffects.Sheet["wind-shield-icon"], deep), Icons.Skill(YmberaskoEffects.Sheet["storm-icon"], copper), Icons.Skill(YmberaskoEffects.Sheet["rise-icon"], sky),
            new EnergyBar(Gale.Glow), Icons.Skill(YmberaskoEffects.Sheet["wind-dash-icon"], copper),
        ];
        fighter.技能预制体 = [Effects, Visuals];
        // The keys are the numbers given to 播放音效, so moving one changes what a move sounds like:
        // 33 is played at death, 34 when the shield takes a blow.
        fighter.角色音频 = new()
        {
            [0] = Cries.Say("起风了"), [1] = Sfx.Wings, [2] = Cries.Ha, [3] = Cries.Hey, [4] = Cries.Say("去"), [5] = Sfx.WindCast,
            [6] = Cries.Ya, [7] = Cries.Shout, [8] = Sfx.Dash, [9] = Cries.Say("风盾"), [10] = Cries.Hmph, [11] = Sfx.Shield,
            [12] = Cries.Ha, [13] = Cries.Ho, [14] = Sfx.Explosion, [15] = Sfx.Whoosh, [16] = Cries.Hey, [17] = Cries.Ha,
            [18] = Sfx.WhooshHeavy, [19] = Cries.Ya, [20] = Cries.Hey, [21] = Sfx.WindStorm, [22] = Cries.Ho, [23] = Cries.Shout,
            [24] = Sfx.Slam, [25] = Sfx.Whoosh, [26] = Sfx.WhooshLight, [27] = Sfx.Wings, [28] = Sfx.WhooshHeavy, [29] = Cries.Ha,
            [30] = Cries.Ya, [31] = Sfx.WindCast, [32] = Sfx.Wings, [33] = Cries.Hurt, [34] = Sfx.Block, [35] = Sfx.TimeStop,
            [36] = Cries.Say("风杀"), [37] = Cries.Say("卷"), [38] = Cries.Say("抓住了"), [39] = Sfx.Throw, [40] = Cries.Shout,
            [41] = Cries.Ya,
        };
        fighter.命中音效 = HitSounds;
        fighter.通用特效预制体 = new() { [0] = Gusts };
        fighter.Node.Get<残影>()!.ghostColor = new(0.7f, 0.9f, 1, 0.5f);
        var shield = fighter.AddAura("Ymberasko护盾", Shield);
        shield.Active = true;
        // CountShield reads this in every step without a null test, so it must be set before the
        // first one.
        fighter.护盾动画 = shield.Get<Animator>()!;
    }
}
