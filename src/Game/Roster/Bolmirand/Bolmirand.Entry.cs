/*
 * Assembles what Bolmirand needs to be listed and played: the effect templates his moves spawn
 * from, his look, and the catalogue entry that ties these to his clips. Entry hands over Look, the
 * clip set and SetUp as functions, and SetUp then fills one fighter's icons, templates and sounds.
 * Much of this is reached by number or by clip name from the move code, so keys, order and names
 * must stay in step with it.
 */
using static ScrollArena.Game.Roster.BolmirandClips;

namespace ScrollArena.Game.Roster;

// How Bolmirand is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Bolmirand
{
    const string Line = "挡得住我一刀的地面，还没有";

    /// <summary>The slashes, the burst and the blast, played by the thunder-blade family's script from a template of his own.</summary>
    static readonly Template Effects = AskelmorEffects.Lent("Bolmirand特效", effect =>
    {
        effect.特效音频 = new()
        {
            [0] = Sfx.EarthHit, [1] = Sfx.Quake, [2] = Sfx.WhooshHeavy, [3] = Sfx.Quake.Pitched(0.85f), [4] = Sfx.ExplosionHuge,
            [5] = Cries.Say("大地"), [6] = Cries.Say("碎裂吧"), [7] = Sfx.Slam, [8] = Cries.Shout, [9] = Cries.WarCry, [10] = Sfx.EarthCast,
        };
        effect.命中音效 = new() { [0] = Sfx.Grab, [2] = Sfx.CutHeavy, [3] = Sfx.ExplosionHuge, [4] = Sfx.HitHeavy };
    });

    /// <summary>
    /// Holds the dash's blast and the three ground breaks, which the moves pick by clip name, such
    /// as "普攻破土2". The lambda puts off building the clips until the template asks for them.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Bolmirand纯特效", () => BolmirandEffects.Visuals);

    static readonly Template Cuts = EffectTemplate.Visual("Bolmirand命中特效", () => BolmirandEffects.Cut);

    static readonly Template Clods = EffectTemplate.Visual("Bolmirand碎土特效", () => BolmirandEffects.Clod);

    public static 角色信息类 Entry => FighterTemplate.Entry<Bolmirand>("Bolmirand", "破土重刃nBOLMIRAND", Look, () => All, SetUp) with
    {
        介绍文案 = "扛着门板般巨刃的巨汉，刀刀砸地破土。"
            + "M普攻：横斩、挑斩、下劈之后是第四段：四个招式，每个都会先扫后砸地连打两次，最后跃起劈下击飞。"
            + "N一技能：斩出贴地飞行的刀气，三秒半内再按可接第二段（先退后斩）和第三段（前冲斩），每段都会重新计算冷却；"
            + "一技能黄条显示接续窗口还剩多久。技能收招时按普攻可接普攻第三段。"
            + "N二技能：冲锋两秒半，移速加快并带格挡（能量条显示剩余时间）；站定时放出会先架刀。冲锋中按普攻是擒拿突进，"
            + "抓住对手就举起砸地。"
            + "N格挡：冲锋中挡下一击即转为架刀，一技能冷却减三秒；架刀时按普攻反击连斩，按一技能则时停并让最近的对手脚下大地爆裂。"
            + "架刀中还能再挡两次。"
            + "N奥义：时停疾冲擒住对手，举起后遁入地下，整片大地随之崩裂。",
    };

    static FighterLook Look() => new(Body, BolmirandEffects.Sheet, BolmirandEffects.Emblem, Line, Cries);

    static void SetUp(Bolmirand fighter)
    {
        // Order matters: 能量条图标更新 takes the icon at EnergyBarIcon, which is 3, so the energy bar
        // must stay fourth.
        fighter.技能图标 =
        [
            Icons.Skill(BolmirandEffects.Sheet["blade-wave-icon"], Color.Hex(0x8A4A24)), Icons.Skill(BolmirandEffects.Sheet["guarded-charge-icon"], BolmirandEffects.Bronze),
            Icons.Skill(BolmirandEffects.Sheet["earth-split-icon"], Color.Hex(0x6A4A2C)), new EnergyBar(Color.Hex(0x5FD0C0)),
        ];
        fighter.技能预制体 = [Effects, Visuals];
        fighter.通用特效预制体 = new() { [0] = Cuts, [1] = Clods };
        // The keys are the numbers given to 播放音效, and several moves may share one: 15 sounds when
        // the dash runs out, when the guard lowers and at the end of the counter.
        fighter.角色音频 = new()
        {
            [1] = Sfx.SwingHeavy, [2] = Sfx.SwingHeavy.Pitched(1.1f), [3] = Cries.Shout, [4] = Cries.Say("碎"), [5] = Cries.WarCry,
            [6] = Cries.Say("斩"), [7] = Cries.Say("再来"), [8] = Cries.Say("开"), [9] = Cries.Ho, [10] = Cries.Shout, [11] = Cries.Ha,
            [12] = Cries.Hey, [13] = Sfx.Block, [14] = Sfx.Parry, [15] = Sfx.Whoosh, [16] = Cries.Say("地裂"), [17] = Cries.Say("起"),
            [18] = Sfx.Swing.Pitched(0.8f), [19] = Sfx.Swing.Pitched(0.75f), [20] = Sfx.WhooshHeavy, [21] = Sfx.SwingHeavy.Pitched(0.85f),
            [22] = Cries.Ya, [23] = Sfx.Dash, [24] = Cries.Say("崩山"), [25] = Cries.Say("这就是大地"), [26] = Sfx.Dash.Pitched(0.8f),
            [27] = Cries.Death, [28] = Sfx.Ultimate, [29] = Cries.WarCry, [30] = Cries.Say("让开"), [31] = Sfx.Quake, [32] = Sfx.EarthCast,
            [33] = Sfx.Quake.Pitched(0.9f), [34] = Sfx.WhooshHeavy.Pitched(0.85f), [35] = Sfx.EarthHit, [36] = Sfx.Slam,
            [37] = Cries.Hmph, [38] = Sfx.Charge,
        };
        // Numbered apart from the hit sounds of Effects: the heavy cut is 1 here but 2 there, so a
        // key cannot be carried from one table to the other.
        fighter.命中音效 = new()
        {
            [0] = Sfx.Grab, [1] = Sfx.CutHeavy, [2] = Sfx.HitHeavy, [3] = Sfx.EarthHit, [4] = Sfx.Slam, [5] = Sfx.ExplosionHuge,
        };
        // The ! only quiets the compiler; the fighter's node must already carry a 残影 when SetUp
        // runs, or this line throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.95f, 0.6f, 0.35f, 0.5f);
    }
}
