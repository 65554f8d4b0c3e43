/*
 * Joins Arvesk's clips, effects, icons and sounds into the entry the catalogue reads. Entry hands
 * FighterTemplate the look, the clips and SetUp, and SetUp then fills in the fighter it is given.
 * The moves later find icons and sounds by number, so the positions and keys set here must agree
 * with the code that plays them.
 */
using static ScrollArena.Game.Roster.ArveskClips;

namespace ScrollArena.Game.Roster;

// How Arvesk is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Arvesk
{
    const string Line = "守住这一步，雷便落在你身上";

    static readonly Template Visuals = EffectTemplate.Visual("Arvesk纯特效", () => ArveskEffects.Visuals);

    static readonly Template Effects = EffectTemplate.Attack<Arvesk特效脚本>("Arvesk特效", () => ArveskEffects.Attacks, MarboskKin特效脚本.Hear);

    /// <summary>
    /// The costs and times in the text are typed by hand, so a change to the moves must be repeated
    /// here.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Arvesk>("Arvesk", "翠雷戟卫nARVESK", Look, () => All, SetUp) with
    {
        介绍文案 = "身披青铜重甲、头戴高冠盔的戟卫，生来带着Uskalvend之力，以守为攻。奥义键花一点奥义点架戟防御。"
            + "M防御：架戟时挨打即转为防御成功，此时按普攻瞬身到对手身后反击，按一技能、二技能放出更强的第二段。"
            + "防御后还剩两点以上时，半秒内按任一技能键再花两点放出真奥义。"
            + "N普攻：前两段掷出雷球，雷球碰到对手即炸开并标记对手；第三段瞬身到被标记的对手身后连续上挑，第四段在空中斩下，第五段劈地。"
            + "N一技能：雷戟连斩，最后一刀击飞。"
            + "N二技能：地刺沿地面连出三根，推摇杆上下可改变方向，最后一根会跳到近处的对手脚下。"
            + "N滑步：一技能、二技能第一段收招时按普攻滑步脱身，但该技能冷却变为十二秒。"
            + "N真奥义：疾冲擒住对手，以雷笼困住、举起，最后一道落雷击飞。",
    };

    /// <summary>
    /// Inside this class the name Look means this method, which hides the ArveskClips.Look brought
    /// in by the using.
    /// </summary>
    static FighterLook Look() => new(Body, ArveskEffects.Sheet, ArveskEffects.Emblem, Line, Cries);

    static void SetUp(Arvesk fighter)
    {
        var jade = ArveskEffects.Jade;
        // The spike's 0x2FC48A repeats Jade's third colour; recolouring Jade alone leaves this
        // icon behind.
        Sprite glaive = Icons.Skill(ArveskEffects.Sheet["halberd-cuts-icon"], jade), spike = Icons.Skill(ArveskEffects.Sheet["spike"], Color.Hex(0x2FC48A), 0.55f, new(0, -107));
        Sprite guard = Icons.Skill(ArveskEffects.Sheet["halberd-guard-icon"], Color.Hex(0x6E5230));
        // Only skill 1, skill 2, the guard and the energy bar are ever shown; the places between are the family's counter icons.
        fighter.技能图标 = [glaive, spike, guard, glaive, spike, guard, new EnergyBar(Color.Hex(0x9CF5C4))];
        // HasForm is false for him, so the form has to be set here for his chain to be the thunder
        // one.
        fighter.是否Uskalvend形态 = true;
        fighter.技能预制体 = [Effects, Visuals];
        // CueEntrance plays number 29, so that key must stay.
        fighter.角色音频 = new()
        {
            [0] = Cries.Hmph, [1] = Cries.Ha, [2] = Sfx.LightningCast, [3] = Sfx.LightningCast.Pitched(0.85f), [4] = Sfx.Shield,
            [5] = Sfx.Whoosh, [8] = Cries.Hey, [9] = Cries.Ya, [12] = Cries.Ha, [13] = Cries.Ho, [16] = Cries.Ya, [17] = Cries.Shout,
            [20] = Cries.Say("翠雷刺"), [21] = Cries.Say("破土"), [22] = Sfx.Teleport, [23] = Sfx.Warp, [24] = Cries.Say("雷笼"),
            [29] = Cries.Say("此路不通"),
        };
        fighter.命中音效 = HitSounds;
        fighter.Node.Get<残影>()!.ghostColor = new(0.55f, 1, 0.75f, 0.5f);
    }
}
