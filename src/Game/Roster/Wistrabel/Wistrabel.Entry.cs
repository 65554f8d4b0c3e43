/*
 * Assembles Wistrabel's catalogue entry and fills in each new fighter. Entry hands FighterTemplate
 * his look, his clip set and SetUp, which gives a fighter his icons, templates, voices and hit
 * sounds. Those lists are read by position: the icon constants, the template indices and the
 * numbers given to 播放音效 in the animation events all count into them, so an entry that moves
 * changes what another method shows or plays.
 */
using static ScrollArena.Game.Roster.WistrabelClips;

namespace ScrollArena.Game.Roster;

// How Wistrabel is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Wistrabel
{
    const string Line = "五行归一，一拳定山";

    /// <summary>
    /// 抓取回调 puts this on screen when a grab box reports 彩蛋检测 and the foe it caught hangs under
    /// Lumbrec's clone.
    /// </summary>
    const string LumbrecLine = "木克土？今天倒过来，土把你这棵树连根拔起";

    static readonly Template Visuals = EffectTemplate.Visual("Wistrabel纯特效", () => WistrabelEffects.Visuals);

    // The wind feels the pit's flames with an area of its own, the size of its feeler.
    static readonly Template Effects = EffectTemplate.Attack<Wistrabel技能特效脚本>("Wistrabel技能特效", () => WistrabelEffects.Attacks, effect =>
    {
        // Each effect of this template carries the trigger, so OnTriggerEnter can run for fire or
        // the hand too; the script ignores it unless 特殊功能 reads FlyingWind.
        effect.Node.Add(new Trigger { Size = new(4, 2.5f) });
        effect.特效音频 = new() { [0] = Sfx.WindCast, [1] = Sfx.WindHit, [2] = Sfx.WindStorm };
        effect.命中音效 = new() { [0] = Sfx.EarthHit, [1] = Sfx.FireHit, [2] = Sfx.Explosion, [3] = Sfx.Grab };
    });

    /// <summary>
    /// The figures in the text are typed by hand. Changing BlockGain, CounterGain, OpenGain,
    /// CastCost, ModeSeconds, StrongNormalSeconds or the counter's healing means changing the words
    /// here as well.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Wistrabel>("Wistrabel", "五行拳僧nWISTRABEL", Look, () => All, SetUp) with
    {
        介绍文案 = "背负磨盘的行脚拳僧，以土为守，以火、风、雷为攻。能量槽从零开始，只靠防守和强击攒满，攒下的能量决定奥义的威力。"
            + "M普攻：刺拳、勾拳、砸地拳，第四段连抓三次拖到身前，第五段夺过对手再砸飞。"
            + "N一技能：立起土墙格挡。刚立起时被打即为完美反击，一闪贴到对手跟前擒住重击，回复百分之八的生命，能量加六十；稍晚被打则为格挡，能量加二十，随后按一技能从地下伸出石手抓起对手，按普攻冲拳三连，命中再加二十。土墙立起后推摇杆可提前收势，接冲拳。"
            + "N二技能：爆气开启三秒五行状态，能量加四十；移动中开启不打断脚步。状态中二技能放火，留下燃烧的火坑；子技能一放风，子技能二引雷，每次耗能二十，能量有余时状态续满三秒。风碰到对手就地炸开，撞上自己燃烧的火坑则化为火旋风。"
            + "N二技能之后一秒半内按普攻直接从第三段打起。"
            + "N奥义：五行齐聚，两记贯穿全场的重拳，能量每满二十点伤害更高，放完能量清空。",
    };

    static FighterLook Look() => new(Body, WistrabelEffects.Sheet, WistrabelEffects.Emblem, Line, Cries);

    static void SetUp(Wistrabel fighter)
    {
        Color earth = Color.Hex(0xB0621E);
        // The order must match Skill1Icon to EnergyIcon. Without the stone grip at 3, FireIcon (4)
        // would show the wind.
        fighter.技能图标 =
        [
            Icons.Skill(WistrabelEffects.Sheet["earth-wall-icon"], earth), Icons.Skill(WistrabelEffects.Sheet["element-burst-icon"], Color.Hex(0xC8923E)), Icons.Skill(WistrabelEffects.Sheet["five-fist-icon"], Color.Hex(0x8A4A18)),
            // Kept for its place in the list: the hand out of the block shares the guard's button.
            Icons.Skill(WistrabelEffects.Sheet["stone-grip-icon"], earth),
            Icons.Skill(WistrabelEffects.Sheet["fire-pit-icon"], Color.Hex(0xFF7A1C)), Icons.Skill(WistrabelEffects.Sheet["palm-gust-icon"], Color.Hex(0x38C8A0)), Icons.Skill(WistrabelEffects.Sheet["called-bolt-icon"], Color.Hex(0x4D6BFF)), new EnergyBar(0xC8923E),
        ];
        // The order must match VisualTemplate (0) and EffectTemplateIndex (1); the fire effect
        // also takes its pit from index 1 by a bare number.
        fighter.技能预制体 = [Visuals, Effects];
        // Keys 13 and 14 hold the same sound for two moves, 替身 and the guard, so either can be
        // changed alone.
        fighter.角色音频 = new()
        {
            [0] = Sfx.WhooshLight, [1] = Cries.Ha, [2] = Cries.Hey, [3] = Sfx.Whoosh, [4] = Cries.Ya, [5] = Sfx.WhooshHeavy, [6] = Cries.Hmph,
            [7] = Sfx.Grab, [8] = Cries.Ho, [9] = Cries.Shout, [10] = Sfx.SwingHeavy, [11] = Cries.Say("来"), [12] = Sfx.Quake, [13] = Sfx.EarthCast,
            [14] = Sfx.EarthCast, [15] = Sfx.TimeStop, [16] = Cries.Say("起"), [17] = Cries.WarCry, [18] = Sfx.Parry, [19] = Cries.Say("看破"),
            [20] = Sfx.Block, [21] = Sfx.Charge, [22] = Cries.Say("五行"), [23] = Sfx.Shockwave, [24] = Cries.Say("五行归一"), [25] = Sfx.ChargeLong,
            [26] = Sfx.ExplosionHuge, [27] = Sfx.Ultimate, [28] = Sfx.FireCast, [29] = Cries.Say("火"), [30] = Sfx.WindCast, [31] = Cries.Say("风"),
            [32] = Sfx.Thunder, [33] = Sfx.WhooshHeavy,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitMedium, [1] = Sfx.HitLight, [2] = Sfx.HitMedium, [3] = Sfx.HitHeavy, [6] = Sfx.HitHeavy, [7] = Sfx.Slam, [8] = Sfx.Grab,
            [9] = Sfx.HitHeavy.Pitched(0.8f), [10] = Sfx.EarthHit, [11] = Sfx.Quake,
        };
    }
}
