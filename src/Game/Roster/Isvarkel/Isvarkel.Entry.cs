/*
 * Builds the roster entry that makes Isvarkel playable. Entry hands FighterTemplate his look, his
 * clips and SetUp, which fills the fighter's icons, effect templates and sound tables. The
 * positions and keys in those tables are the bare numbers that his moves and skill groups ask for,
 * so moving an item here changes what a move shows or plays.
 */
using static ScrollArena.Game.Roster.IsvarkelClips;
using static ScrollArena.Game.Roster.IsvarkelEffects;

namespace ScrollArena.Game.Roster;

// How Isvarkel is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Isvarkel
{
    const string Line = "裂隙已开，退路已断";

    /// <summary>
    /// The field has the same name as the clip set, so the lambda must write
    /// IsvarkelEffects.Visuals; a bare Visuals would mean this template.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Isvarkel砸地坑", () => IsvarkelEffects.Visuals);

    static readonly Template Effects = Blades("Isvarkel特效", () => Attacks);

    static readonly Template Giant = Blades("IsvarkelOstervald", () =>
    {
        // Ostervald draws the giant through GiantBody, so its sheet is asked for before the clip
        // set is built.
        GiantBody.Sheet.Preload();
        return Ostervald;
    });

    /// <summary>
    /// The figures in the text are typed by hand: the twenty-five energy is SkillCost and the five
    /// seconds are GroupWindow, so they must change together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Isvarkel>("Isvarkel", "裂空剑客nISVARKEL", Look, () => All, SetUp) with
    {
        介绍文案 = "背负阔剑的剑客，一剑能劈开空间，从裂隙中穿行。两个技能消耗能量，在三组剑技之间轮转。"
            + "M普攻：五段剑技，瞬身穿过对手回斩；第四段为命中的对手留下印记，第五段直接瞬身到印记处重斩。"
            + "N能量：每次技能消耗二十五点，能量不足时技能不可用；能量会缓慢恢复，技能命中也会回能。"
            + "N技能组：第一组为疾风斩与雷步；用过一个技能后五秒内可换用下一组，无需冷却。"
            + "一技能进入炎之组，二技能进入霜之组；再用一次进入另一组，第三次回到第一组。"
            + "N炎之组：一技能擒住对手连斩，二技能升入雷暴后落雷重斩。"
            + "N霜之组：一技能冰浪横扫全场，二技能掷出双刃，其间按普攻直接收尾。"
            + "N奥义：撕开裂隙斩向前方；按住奥义键不放，则召唤铜甲巨人连擒三次再劈落。",
    };

    static FighterLook Look() => new(Body, IsvarkelEffects.Sheet, Emblem, Line, Cries);

    /// <summary>
    /// Gives each blade effect its own hit sounds, apart from the fighter's: index 0 is HitMedium
    /// here but CutLight in his table.
    /// </summary>
    static Template Blades(string name, Func<ClipSet> clips) => EffectTemplate.Attack<Isvarkel特效脚本>(name, clips, effect => effect.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.CutMedium, [2] = Sfx.CutHeavy });

    static void SetUp(Isvarkel fighter)
    {
        // GroupIcons picks from this order by index: entering group 2 shows 3 and 6, the flame
        // cuts and the storm fall. UltimateIcon is 2, and 切换上场 takes 7 for the ordinary energy bar
        // or 8 for the boss's.
        fighter.技能图标 =
        [
            Icons.Skill(Glyph.Wind, Gale), Icons.Skill(IsvarkelEffects.Sheet["thunder-step-icon"], Spark), Icons.Skill(IsvarkelEffects.Sheet["helm"], Color.Hex(0x3C2270), 0.36f),
            Icons.Skill(IsvarkelEffects.Sheet["flame-cuts-icon"], Ember), Icons.Skill(IsvarkelEffects.Sheet["twin-blades-icon"], Gale), Icons.Skill(Glyph.Snow, Frost),
            Icons.Skill(IsvarkelEffects.Sheet["storm-fall-icon"], Spark), new EnergyBar(Color.Hex(0xB89CFF)), new EnergyBar(Color.Hex(0xF4C552)),
        ];
        fighter.技能预制体 = [Visuals, Effects, Giant];
        // Keys are the numbers that A动画事件 passes to 播放音效; 11 and 15 are left out, and no case
        // there plays them.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Warp, [1] = Cries.Say("裂隙已开"), [2] = Sfx.Whoosh, [3] = Sfx.Whoosh.Pitched(1.1f), [4] = Cries.Ha,
            [5] = Sfx.Teleport, [6] = Sfx.Teleport.Pitched(1.1f), [7] = Cries.Hey, [8] = Sfx.Warp, [9] = Sfx.Warp.Pitched(1.15f),
            [10] = Cries.Ya, [12] = Sfx.Teleport, [13] = Sfx.Warp.Pitched(0.9f), [14] = Cries.Ho, [16] = Sfx.Teleport.Pitched(0.9f),
            [17] = Sfx.Warp.Pitched(1.2f), [18] = Cries.Shout, [19] = Sfx.WhooshHeavy, [20] = Sfx.WhooshHeavy.Pitched(0.9f),
            [21] = Cries.WarCry, [22] = Sfx.Land, [23] = Sfx.WindCast, [24] = Sfx.WindCast.Pitched(1.1f), [25] = Cries.Say("风"),
            [26] = Sfx.FireCast, [27] = Cries.Say("炎"), [28] = Sfx.IceCast, [29] = Sfx.IceCast.Pitched(0.9f), [30] = Cries.Say("霜"),
            [31] = Sfx.LightningCast, [32] = Cries.Say("雷步"), [33] = Sfx.WindCast.Pitched(0.9f), [34] = Cries.Say("双刃"),
            [35] = Sfx.WhooshHeavy, [36] = Cries.Shout, [37] = Sfx.Thunder, [38] = Cries.Say("雷落"), [39] = Cries.Say("巨人，出来"),
            [40] = Sfx.Slam, [41] = Sfx.Quake, [42] = Sfx.ExplosionHuge, [43] = Cries.Say("断"), [44] = Cries.Say("裂空"),
            [45] = Sfx.Ultimate,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.CutLight, [1] = Sfx.CutMedium, [2] = Sfx.CutHeavy, [3] = Sfx.HitMedium, [4] = Sfx.Stab, [5] = Sfx.CutHeavy.Pitched(0.9f),
            [6] = Sfx.Slam,
        };
        // The node must already carry a 残影, or this line throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.72f, 0.6f, 1, 0.5f);
    }
}
