/*
 * Assembles Cirmandel for the roster: Entry hands FighterTemplate her look and SetUp, and SetUp
 * fills a fighter with the icons, effect templates, sounds and HiddenFoes component that her moves
 * rely on. The moves pick templates and sounds by bare number, so the slots and keys here must
 * agree with the calls made from A动画事件 and its helpers. The two effect templates are static, so
 * fighters share them.
 */
using static ScrollArena.Game.Roster.CirmandelClips;

namespace ScrollArena.Game.Roster;

// How Cirmandel is put together: her catalogue entry, templates, icons and sounds.
public sealed partial class Cirmandel
{
    const string Line = "藏好了吗？已经来不及了";

    static readonly Template Puffs = EffectTemplate.Visual("Cirmandel纯特效", () => CirmandelEffects.Visuals);

    /// <summary>
    /// Send casts what it spawns to Cirmandel特效脚本, so a template passed to it has to carry that
    /// script type.
    /// </summary>
    static readonly Template Thrown = EffectTemplate.Attack<Cirmandel特效脚本>("Cirmandel特效", () => CirmandelEffects.Thrown, effect =>
    {
        effect.特效音频 = new() { [1] = Sfx.Explosion, [2] = Sfx.Fuse, [3] = Sfx.Paper };
        effect.命中音效 = new() { [0] = Sfx.FireHit };
    });

    public static 角色信息类 Entry => FighterTemplate.Entry<Cirmandel>("Cirmandel", "藏火行者nCIRMANDEL", Look, () => All, SetUp) with
    {
        介绍文案 = "披着尖兜帽的行脚术士，短刀、火球与起爆符不离身，能在一缕烟中来去。她擅长把对手藏进烟里，再从眼前放出来斩落。"
            + "M普攻：四段连击。第三段擒拿，抓到的对手被藏起两秒；此时再按普攻，对手从空中落下，被第四段斩飞。"
            + "N一技能：掷出火球，碰到第一个对手便当场炸开；火球飞出时按普攻，贴地滑步擒拿。藏着对手时改为火焰斩，把对手放出并连斩两刀。"
            + "N二技能：化烟消失，瞬身到附近对手头顶劈下，留下起爆符再斩一刀；瞬身后按普攻，跃起擒拿。藏着对手时改为放出对手、贴符引爆。"
            + "N藏起对手：两秒内不出手，对手会自己落回身旁。技能条显示剩余时间。"
            + "N奥义：停住时间，展开火印，两次烈焰横扫全场。",
    };

    static FighterLook Look() => new(Body, CirmandelEffects.Sheet, CirmandelEffects.Emblem, Line, Cries);

    static void SetUp(Cirmandel fighter)
    {
        var props = CirmandelEffects.Sheet;
        fighter.技能图标 =
        [
            Icons.Skill(props["burst-icon"], Color.Hex(0xB8401E)), Icons.Skill(props["smoke-drop-icon"], Color.Hex(0x3D2C3E)),
            Icons.Skill(props["fire-seal-icon"], Color.Hex(0x8A2A10)),
        ];
        // Slot 0 is Send's default for fireballs and tags, slot 1 holds the puffs that Show plays,
        // and slot 2 is the one SendSeal asks for. Thrown fills both 0 and 2 because its clip set
        // also holds 奥义特效.
        fighter.技能预制体 = [Thrown, Puffs, Thrown];
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Sfx.Swing.Pitched(1.1f), [2] = Sfx.SwingHeavy, [3] = Cries.Ha, [4] = Cries.Hey, [5] = Sfx.Swing.Pitched(0.92f),
            [6] = Cries.Ya, [7] = Sfx.Dash, [8] = Cries.Shout, [9] = Cries.Say("藏起来"), [10] = Sfx.Grab, [11] = Cries.Hmph,
            [12] = Cries.Ya, [13] = Cries.Say("下来"), [14] = Sfx.Jump, [15] = Cries.Ha, [16] = Cries.Say("火遁"), [17] = Cries.Shout,
            [18] = Cries.Say("出来吧"), [19] = Sfx.FireCast, [20] = Sfx.Smoke, [21] = Cries.Hey, [22] = Cries.Say("炸"), [23] = Sfx.Fuse,
            [24] = Cries.Say("火印，开"), [25] = Cries.Say("无处可藏"), [26] = Cries.Say("一起烧尽吧"), [27] = Cries.Say("烟里来的"),
            [28] = Cries.Laugh, [29] = Sfx.Smoke.Pitched(1.1f), [30] = Sfx.Smoke.Pitched(0.9f),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.CutLight, [1] = Sfx.CutLight, [2] = Sfx.CutMedium, [3] = Sfx.CutHeavy, [4] = Sfx.FireHit,
        };
        // The field starts out null, and 抓取回调 and Release use it unchecked, so it must be set
        // before her first grab lands.
        fighter.hidden = fighter.Node.Add<HiddenFoes>();
    }
}
