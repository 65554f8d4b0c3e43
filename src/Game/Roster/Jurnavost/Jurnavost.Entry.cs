/*
 * Assembles the fighter from his look, clips, templates, icons and sounds. Entry hands Look, the
 * clip set and SetUp to FighterTemplate, and SetUp fills the fighter's numbered tables. The move
 * events pick templates and sounds from those tables by bare index, so the order here and the
 * numbers used there must change together.
 */
using static ScrollArena.Game.Roster.JurnavostClips;
using static ScrollArena.Game.Roster.JurnavostEffects;

namespace ScrollArena.Game.Roster;

// How Jurnavost is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Jurnavost
{
    const string Line = "水里的影子，数不清的";

    /// <summary>
    /// The clips come through a lambda, so initialising this field does not itself read the Visuals
    /// property.
    /// </summary>
    static readonly Template Puffs = EffectTemplate.Visual("Jurnavost纯特效", () => Visuals);

    static readonly Template MarkShown = EffectTemplate.Visual("Jurnavost标记特效", () => Marks);

    static readonly Template ClonesTemplate = Water("Jurnavost特效", () => Clones);

    static readonly Template WaveTemplate = Water("Jurnavost剑气", () => Waves);

    static readonly Template TideTemplate = Water("Jurnavost奥义", () => Ultimate);

    public static 角色信息类 Entry => FighterTemplate.Entry<Jurnavost>("Jurnavost", "潮影剑客nJURNAVOST", Look, () => All, SetUp) with
    {
        介绍文案 = "潮水里走出的剑客，能从水中分出自己的影子。苦无留下印记时，他与分身都从对手背后出现。"
            + "M普攻：五段连击。第二段掷出苦无，标记第一个命中的对手四秒，能量条显示剩余时间；第五段由分身从对手另一侧回斩，"
            + "分身出手后按住上再按普攻，亲自跃过对手补上一斩。"
            + "N一技能：结印放出分身斩击，三秒内可接下一段，共三段。按住不放，分身独自连斩三段；结印后按普攻，自己也补上一斩。"
            + "N二技能：冲刺擒拿，摔进水中连斩。扑空时按一技能放出分身追擒，之后两秒内再按二技能与分身换位。"
            + "N奥义：停住时间，潮水卷起对手，分身连斩，巨浪落下。",
    };

    static FighterLook Look() => new(Body, JurnavostEffects.Sheet, Emblem, Line, Cries);

    /// <summary>
    /// The clones, the wave and the tide share this setup and differ only in name and clips. Send
    /// casts what it spawns to Jurnavost特效脚本, so a template it uses must carry that script.
    /// </summary>
    static Template Water(string name, Func<ClipSet> clips) => EffectTemplate.Attack<Jurnavost特效脚本>(name, clips, effect =>
    {
        effect.通用特效预制体 = [Puffs, Puffs, Puffs, Puffs];
        effect.特效音频 = new()
        {
            [0] = Cries.Say("分身"), [1] = Cries.Ha, [2] = Cries.Hey, [3] = Cries.Ya, [4] = Cries.Shout, [5] = Cries.Say("还没完"),
            [6] = Sfx.WaterHit,
        };
        effect.命中音效 = new() { [0] = Sfx.WaterHit, [1] = Sfx.CutMedium, [2] = Sfx.WaterWave };
    });

    static void SetUp(Jurnavost fighter)
    {
        fighter.技能图标 =
        [
            Icons.Skill(JurnavostEffects.Sheet["water-double-icon"], Tide), Icons.Skill(JurnavostEffects.Sheet["water-slam-icon"], Color.Hex(0x1C3A78)), Icons.Skill(JurnavostEffects.Sheet["tide-fall-icon"], Color.Hex(0x1A5C9C)),
        ];
        // Send and Show index this array: 0 clones, 2 wave, 3 tide, while 1, 5 and 6 are all
        // Puffs. For example, Send(2, "剑气特效") needs WaveTemplate in slot 2, since that clip is in
        // Waves.
        fighter.技能预制体 = [ClonesTemplate, Puffs, WaveTemplate, TideTemplate, MarkShown, Puffs, Puffs];
        // The keys are the numbers passed to 播放音效. Some are shared: 10 and 11 serve both the third
        // normal stage and the combination, so a new sound there is heard in both.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Sfx.Swing.Pitched(1.1f), [2] = Cries.Ha, [3] = Sfx.Swing.Pitched(0.92f),
            [4] = Sfx.Throw, [5] = Sfx.Throw.Pitched(1.1f), [6] = Cries.Hey, [7] = Cries.Say("标记"),
            [8] = Sfx.Teleport, [9] = Sfx.Teleport.Pitched(1.1f), [10] = Cries.Ya, [11] = Sfx.WaterCast,
            [12] = Sfx.SwingHeavy, [13] = Cries.Ha, [14] = Sfx.Swing.Pitched(1.2f),
            [15] = Cries.Say("分身"), [16] = Sfx.WaterCast.Pitched(1.1f),
            [17] = Sfx.Dash, [18] = Cries.Shout, [19] = Sfx.Dash.Pitched(1.1f), [20] = Cries.Say("抓住了"), [21] = Sfx.WaterWave,
            [22] = Sfx.Teleport.Pitched(0.9f), [23] = Cries.Say("水影"), [24] = Cries.Say("二段"), [25] = Sfx.WaterCast.Pitched(0.9f),
            [26] = Cries.Say("潮落"), [27] = Sfx.WaterWave.Pitched(1.1f), [28] = Cries.Say("潮来，影随"), [29] = Sfx.WaterWave.Pitched(0.9f),
        };
        fighter.命中音效 = new() { [0] = Sfx.CutLight, [1] = Sfx.CutMedium, [2] = Sfx.CutHeavy, [3] = Sfx.WaterHit };
        // The ! checks nothing: if Get returns null, setup throws here.
        fighter.Node.Get<残影>()!.ghostColor = new(0.55f, 0.88f, 1, 0.5f);
    }
}
