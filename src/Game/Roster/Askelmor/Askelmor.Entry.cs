/*
 * Joins Askelmor's clips, effects, icons and sounds into his catalogue entry. Entry passes the
 * look, the clips and SetUp to FighterTemplate, and SetUp fills in the fighter with three
 * templates, an aura and numbered tables. The effect template has a set-up of its own, because its
 * script keeps sound tables apart from the fighter's.
 */
using static ScrollArena.Game.Roster.AskelmorClips;

namespace ScrollArena.Game.Roster;

// How Askelmor is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Askelmor
{
    const string Line = "雷落之前，先问过我的刀";

    static readonly Template Visuals = EffectTemplate.Visual("Askelmor纯特效", () => AskelmorEffects.Visuals);

    static readonly Template Sparks = EffectTemplate.Visual("Askelmor命中特效", () => AskelmorEffects.Spark);

    /// <summary>
    /// The heavy-blade clips are not in this template: AskelmorEffects.Lent makes separate ones on
    /// the same script, and they get none of these sounds unless the borrower passes its own
    /// set-up.
    /// </summary>
    static readonly Template Effects = EffectTemplate.Attack<Askelmor特效脚本>("Askelmor特效", () => AskelmorEffects.Attacks, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.LightningHit, [1] = Sfx.Thunder, [2] = Sfx.EarthHit, [3] = Sfx.LightningCast, [4] = Cries.Ha, [5] = Cries.Shout };
        // These numbers are the effect's own: 3 is an earth hit here but a lightning hit in the
        // fighter's table.
        effect.命中音效 = new() { [0] = Sfx.Grab, [1] = Sfx.LightningHit, [2] = Sfx.Thunder, [3] = Sfx.EarthHit, [4] = Sfx.HitHeavy };
    });

    /// <summary>
    /// A property, so each read builds the entry anew; the text is then laid over it by the with.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Askelmor>("Askelmor", "雷刃守势nASKELMOR", Look, () => All, SetUp) with
    {
        介绍文案 = "背负宽刃雷刀的剑客，以守为攻。奥义键不放奥义，而是花一点奥义点架起雷盾防御。"
            + "M防御：架盾时挨打即转为防御成功，两个技能冷却各减三秒，可以再挡住数次攻击；此时按普攻瞬身到对手身后反击，"
            + "按一技能、二技能则放出更强的第二段。防御后还剩两点以上时，技能图标会亮起，半秒内按任一技能键再花两点放出真奥义。"
            + "N普攻：五段斩击，第四段留下雷痕把对手拉回。"
            + "N一技能：雷刃连斩并进入Uskalvend形态，普攻变为雷球：雷球命中会标记对手，第三段瞬身到被标记的对手身后连续上挑。"
            + "N二技能：地刺沿地面连出三根，推摇杆上下可改变方向，最后一根会追踪附近的对手；出招瞬间按普攻直接放出最后一根。"
            + "二技能会结束Uskalvend形态。"
            + "N真奥义：疾冲擒住对手，以雷笼困住、举起，最后一道落雷击飞。",
    };

    /// <summary>
    /// Hides AskelmorClips.Look within this class, so Entry passes this method and not the family
    /// look.
    /// </summary>
    static FighterLook Look() => new(Body, AskelmorEffects.Sheet, AskelmorEffects.Emblem, Line, Cries);

    static void SetUp(Askelmor fighter)
    {
        var storm = AskelmorEffects.Storm;
        var gold = Palette.Holy;
        // Places count: 0 to 2 are skill 1, skill 2 and the guard, 3 to 5 their counter versions,
        // and the energy bars start at 6. Arvesk's array keeps the same layout, with one bar.
        fighter.技能图标 =
        [
            Icons.Skill(AskelmorEffects.Sheet["thunder-cuts-icon"], storm), Icons.Skill(AskelmorEffects.Sheet["spike"], Color.Hex(0x6A8AD0), 0.55f, new(0, -107)), Icons.Skill(AskelmorEffects.Sheet["thunder-guard-icon"], Color.Hex(0x3A3F9A)),
            Icons.Skill(AskelmorEffects.Sheet["counter-cut-icon"], gold), Icons.Skill(AskelmorEffects.Sheet["spike"], Color.Hex(0xB8862C), 0.55f, new(0, -107)), Icons.Skill(AskelmorEffects.Sheet["sigil"], Color.Hex(0xC0461C), 0.35f),
            new EnergyBar(Color.Hex(0x8EA2C4)), new EnergyBar(Color.Hex(0x7FE0FF)),
        ];
        fighter.技能预制体 = [Effects, Visuals];
        fighter.通用特效预制体 = new() { [0] = Sparks };
        // The aura is added to this fighter and kept so that the form can be shown on him; Arvesk,
        // who never leaves the form, sets none.
        fighter.FormAura = fighter.AddAura("Uskalvend光环", AskelmorEffects.FormAura);
        // Keys belong to the fighter, not the family: 29 is a lowered lightning cast here and
        // Arvesk's entrance line there. There is no 10.
        fighter.角色音频 = new()
        {
            [0] = Cries.WarCry, [1] = Cries.Say("雷鸣为我开道"), [2] = Sfx.Shield, [3] = Sfx.Whoosh, [4] = Sfx.Block, [5] = Sfx.Parry,
            [6] = Cries.Death, [7] = Cries.Ha, [8] = Cries.Hey, [9] = Cries.Ya, [11] = Cries.Hmph, [12] = Cries.Shout, [13] = Cries.Ha,
            [14] = Cries.Ho, [15] = Cries.Hey, [16] = Cries.Ya, [17] = Cries.Ho, [18] = Cries.Shout, [19] = Cries.Say("看穿了"),
            [20] = Cries.Say("地雷刺"), [21] = Cries.Say("沉下去"), [22] = Sfx.Teleport, [23] = Sfx.Warp, [24] = Sfx.Land,
            [25] = Cries.Say("雷刃"), [26] = Sfx.EarthCast, [27] = Sfx.Thunder, [28] = Sfx.LightningCast, [29] = Sfx.LightningCast.Pitched(0.85f),
            [30] = Sfx.Charge, [31] = Sfx.Quake, [32] = Sfx.EarthHit, [33] = Sfx.Swing, [34] = Sfx.SwingHeavy, [35] = Sfx.WhooshHeavy,
            [36] = Sfx.Thunder.Pitched(0.9f), [37] = Cries.Say("真奥义"), [38] = Sfx.Ultimate, [39] = Cries.Say("雷笼"),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.Grab, [1] = Sfx.CutMedium, [2] = Sfx.CutHeavy, [3] = Sfx.LightningHit, [4] = Sfx.HitHeavy,
        };
        // The node must already carry a 残影, or this line throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.5f, 0.85f, 1, 0.5f);
    }
}
