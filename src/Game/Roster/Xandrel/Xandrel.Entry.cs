/*
 * Joins Xandrel's body, effects, sounds and text into one catalogue entry. Entry hands Look, his
 * clips and SetUp to FighterTemplate.Entry and then adds the introduction, while SetUp gives a
 * fighter the icons, effect templates and sound tables. The sound tables are keyed by number, and
 * the moves and hit boxes use these numbers, so renumbering a sound means changing its users too.
 */
using static ScrollArena.Game.Roster.XandrelClips;

namespace ScrollArena.Game.Roster;

// How Xandrel is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Xandrel
{
    const string Line = "此门一闭，再无归路";

    static readonly Template Mist = EffectTemplate.Visual("Xandrel纯特效", () => XandrelEffects.Visuals);
    static readonly Template Sparks = EffectTemplate.Visual("Xandrel命中特效", () => XandrelEffects.Spark);

    static readonly Template Effects = EffectTemplate.Attack<Xandrel特效脚本>("Xandrel特效", () => XandrelEffects.Attacks, effect =>
    {
        // The keys answer to 命中音效索引 in XandrelEffectBoxes, whose boxes name 0 and 2. The same 2
        // stands for HitHeavy in the fighter's own table in SetUp.
        effect.命中音效 = new() { [0] = Sfx.HitHeavy, [2] = Sfx.Bite };
        effect.通用特效预制体 = [Sparks];
    });

    /// <summary>
    /// As a property it builds a new entry on each read. The text names the blessings that
    /// RaiseGate gives for each direction, and has to be kept in step with it by hand.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Xandrel>("Xandrel", "司门人nXANDREL", Look, () => All, SetUp) with
    {
        介绍文案 = "看守万门的老人，一柄巨钥既能唤出门中的铜蛇，也能化为长剑。两种形态的技能各自冷却，轮流使用便能连绵不绝。"
            + "M普攻：持钥四段后遁入雾中，可移动，再按普攻擒敌，或无视冷却接出技能；持剑为五段连斩。"
            + "N一技能：在对手脚下升起挡路的大门，直接按加攻击，按住上加防御，按住下加移速。持剑时乘蛇突进并加速，三秒内可再按一次。"
            + "N二技能：铜蛇把对手拖回身前；按住不放则留下分身，本体穿门追击。持剑时化作可移动的剑轮，三秒内再按俯冲擒敌。"
            + "N子技能：消耗六十六能量，唤剑或掷剑以切换形态。"
            + "N奥义：蛇潮把对手锁上巨门，转动钥匙将其崩碎。",
    };

    static FighterLook Look() => new(Body, XandrelEffects.Sheet, XandrelEffects.Emblem, Line, Cries);

    static void SetUp(Xandrel fighter)
    {
        fighter.是否双形态受击 = true;
        fighter.技能图标 =
        [
            Icons.Skill(XandrelEffects.Sheet["rising-gate-icon"], Color.Hex(0xB07A2C)), Icons.Skill(Glyph.Snake, 0x17776E),
            Icons.Skill(XandrelEffects.Sheet["lock"], Color.Hex(0xB5402F), 0.6f),
            Icons.Skill(XandrelEffects.Sheet["snake-ride-icon"], Color.Hex(0x1FA88F)), Icons.Skill(XandrelEffects.Sheet["sword-wheel-icon"], Color.Hex(0x1C7F9C)), Icons.Skill(XandrelEffects.Sheet["key-sword-icon"], Color.Hex(0x8A6A2A)),
            new EnergyBar(0x4FE8C0),
        ];
        fighter.技能预制体 = [Effects, Mist];
        fighter.通用特效预制体 = new() { [0] = Sparks };
        fighter.命中音效 = new() { [0] = Sfx.HitLight, [1] = Sfx.CutMedium, [2] = Sfx.HitHeavy };
        // These are the numbers that A动画事件 and ChooseGate give to 播放音效, up to 51. ChooseGate plays
        // 49, 50 or 51, so 烈门, 风门 and 磐门 must stay with attack, speed and defence.
        fighter.角色音频 = new()
        {
            [0] = Cries.Say("来者止步"), [1] = Cries.Say("此路不通"), [2] = Cries.Ha, [3] = Cries.Hmph, [4] = Cries.Hey, [5] = Cries.Ho,
            [6] = Cries.Ya, [7] = Cries.Hmph, [8] = Cries.Say("去"), [9] = Cries.Shout, [10] = Cries.Ho, [11] = Cries.Say("出来"),
            [12] = Cries.Hmph, [13] = Sfx.Smoke, [14] = Sfx.Snake, [15] = Cries.Laugh, [16] = Cries.Ya,
            [17] = Sfx.Chains, [18] = Cries.Shout, [19] = Cries.Ya, [20] = Sfx.Illusion,
            [21] = Cries.Ha, [22] = Cries.Hey, [23] = Cries.Ha, [24] = Cries.Ho, [25] = Cries.Ya, [26] = Cries.Hey,
            [27] = Cries.Shout, [28] = Cries.Say("断"), [29] = Cries.Ya, [30] = Cries.Shout, [31] = Sfx.Snake.Pitched(0.8f),
            [32] = Cries.WarCry,
            [33] = Sfx.EarthCast, [34] = Cries.Say("剑来"), [35] = Cries.Ho, [36] = Cries.Say("归位"), [37] = Cries.Ya,
            [38] = Cries.Shout, [39] = Cries.Hey, [40] = Sfx.Spin, [41] = Sfx.Unsheathe, [42] = Cries.Ho, [43] = Cries.Shout,
            [44] = Cries.Laugh,
            [45] = Sfx.Dash, [46] = Cries.Shout, [47] = Cries.WarCry, [48] = Sfx.Shatter,
            [49] = Cries.Say("烈门"), [50] = Cries.Say("风门"), [51] = Cries.Say("磐门"),
        };
    }
}
