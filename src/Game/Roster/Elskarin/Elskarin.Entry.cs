/*
 * Assembles what makes Elskarin selectable and playable: a catalogue entry, two effect templates,
 * and the icon and sound tables. Entry passes Look and SetUp on as methods, and SetUp fills the
 * tables of the fighter handed to it. The moves and the shell script then ask for sounds and
 * templates by number, so a key or position changed here must change there too.
 */
using static ScrollArena.Game.Roster.ElskarinClips;

namespace ScrollArena.Game.Roster;

// How Elskarin is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Elskarin
{
    const string Line = "炮火覆盖，无处可逃";

    const string CannonLine = "装填完毕，开炮！";

    /// <summary>What he may say when the stick is tapped twice.</summary>
    public static readonly string[] TapLines = ["起飞准备！", "炮管还热着呢", "看好了，这才是火力", "别眨眼"];

    static readonly Template Visuals = EffectTemplate.Visual("Elskarin纯特效", () => ElskarinEffects.Visuals);

    static readonly Template Shells = EffectTemplate.Attack<Elskarin特效脚本>("Elskarin特效", () => ElskarinEffects.Attacks, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.Explosion };
        effect.命中音效 = new() { [0] = Sfx.ExplosionSmall };
    });

    /// <summary>
    /// Each read calls FighterTemplate.Entry again and copies the result with this text added. The
    /// text repeats three constants in words: three seconds is FlightSeconds, four is BeamWindow,
    /// and the 1.3 for each extra round is LoopCooldown.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Elskarin>("Elskarin", "飞炮剑士nELSKARIN", Look, () => All, SetUp) with
    {
        介绍文案 = "背着双管飞行炮的剑士，近身用炮刃砍，远处用炮轰，还能升空三秒从头顶轰炸。"
            + "M普攻：四段连斩。第二、三段推上摇杆，或打完第四段再按普攻，就跳斩起飞，进入三秒飞行，能量条显示剩余时间。"
            + "N飞行中：普攻俯冲下砸；一技能、二技能悬停在高处连续向下开炮（分别用一、二技能的冷却），打完落地。被打中立刻坠落。"
            + "N一技能：先打一发大炮，再边走边连射小炮，每多射一轮冷却多一秒三；命中即炸。四秒内再按一技能放贯穿光炮，不看冷却。"
            + "N二技能：带格挡的突进连斩。突进中途按住二技能则跃起，在空中可以左右移动，再按二技能提前下砸收尾，或按一技能转为空中炮击。"
            + "N奥义：定住对手，架炮三轮齐射横扫全场。",
    };

    static FighterLook Look() => new(Body, ElskarinEffects.Sheet, ElskarinEffects.Emblem, Line, Cries);

    static void SetUp(Elskarin fighter)
    {
        Color amber = Color.Hex(0xFFB23C);
        fighter.技能图标 = [Icons.Skill(ElskarinEffects.Sheet["cannonade-icon"], amber), Icons.Skill(ElskarinEffects.Sheet["guarded-lunge-icon"], Color.Hex(0x4A78B4)), Icons.Skill(ElskarinEffects.Sheet["volley-sweep-icon"], Color.Hex(0xC0601C))];
        // Crater and flash are clips of the same template, so it fills positions 0 and 1; position
        // 2 carries the shell script.
        fighter.技能预制体 = [Visuals, Visuals, Shells];
        // Key 24 has no sound, and no move asks for it.
        fighter.角色音频 = new()
        {
            [0] = Cries.Say("出发"), [1] = Sfx.Hover, [2] = Sfx.Swing, [3] = Sfx.Whoosh, [4] = Cries.Ha, [5] = Sfx.Spin, [6] = Cries.Hey,
            [7] = Sfx.Thrust, [8] = Cries.Ya, [9] = Sfx.Jump, [10] = Sfx.Wings, [11] = Sfx.Slam, [12] = Sfx.Cannon, [13] = Sfx.Gun,
            [14] = Sfx.GunBurst, [15] = Sfx.Charge, [16] = Cries.Say("开炮"), [17] = Cries.Shout, [18] = Sfx.Laser, [19] = Cries.Say("起"),
            [20] = Cries.Ho, [21] = Cries.WarCry, [22] = Cries.Say("轰"), [23] = Sfx.WhooshHeavy, [25] = Sfx.Cannon, [26] = Sfx.Missile,
            [27] = Sfx.Quake, [28] = Sfx.Land, [29] = Sfx.Hover, [30] = Sfx.Dash, [31] = Cries.Say("装填完毕"), [32] = Sfx.ExplosionHuge,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.CutLight, [2] = Sfx.CutMedium, [3] = Sfx.CutHeavy, [4] = Sfx.HitMedium, [5] = Sfx.Slam,
            [6] = Sfx.Explosion, [7] = Sfx.ExplosionHuge,
        };
    }
}
