/*
 * Assembles the catalogue entry and the numbered tables that the fighter's other code reads. Entry
 * hands Look, the clips and SetUp to FighterTemplate, and SetUp fills one fighter's icons,
 * templates and sounds. The static templates are shared by all instances, and their clip sets are
 * passed as lambdas. Nothing checks the numbers, so a table and the code that indexes it must
 * change together, and SetUp has to run before OnStart, which already reads the icons.
 */
using static ScrollArena.Game.Roster.YulmarvidClips;
using static ScrollArena.Game.Roster.YulmarvidEffects;

namespace ScrollArena.Game.Roster;

// How Yulmarvid is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Yulmarvid
{
    const string Line = "抱紧了，就别想再落地";

    static readonly Template CraterDust = EffectTemplate.Visual("Yulmarvid砸地坑", () => YulmarvidEffects.Craters);
    static readonly Template Sparks = EffectTemplate.Visual("Yulmarvid命中特效", () => YulmarvidEffects.Spark);
    static readonly Template CommonWood = EffectTemplate.Visual("Yulmarvid纯特效", () => YulmarvidEffects.Common);

    /// <summary>
    /// Clips of this template run Yulmarvid特效脚本, whose B动画事件 answers their events by clip name and
    /// number; renaming a clip in Wood means renaming its case there.
    /// </summary>
    static readonly Template Woodwork = EffectTemplate.Attack<Yulmarvid特效脚本>("Yulmarvid特效", () => YulmarvidEffects.Wood, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.WoodCast, [1] = Sfx.WoodHit, [2] = Sfx.Quake, [3] = Sfx.EarthCast };
        // Boxes choose from these by 命中音效索引: the plain dragon's use 1, the counter's dragon 5, the
        // same wood hit at a lower pitch.
        effect.命中音效 = new()
        {
            [0] = Sfx.HitMedium, [1] = Sfx.WoodHit, [2] = Sfx.HitHeavy, [3] = Sfx.Slam, [4] = Sfx.HitHeavy.Pitched(0.9f), [5] = Sfx.WoodHit.Pitched(0.85f),
            [6] = Sfx.Launch, [7] = Sfx.CutLight, [8] = Sfx.CutHeavy,
        };
        effect.通用特效预制体 = [CommonWood];
    });

    public static 角色信息类 Entry => FighterTemplate.Entry<Yulmarvid>("Yulmarvid", "木缚力士nYULMARVID", Look, () => All, SetUp) with
    {
        介绍文案 = "山中伐木出身的摔跤手，一双手比木人还要结实。贴身才是他的距离，抓住了就一摔到底。"
            + "M普攻：两掌一撞之后，第四、五段连续抓摔，最后一段跃起砸地。"
            + "N一技能：跃起砸落抓取。抓住对手时连摔四次再重砸；抓住之后按奥义，花两点放出一技能奥义，把对手甩向场边的木墙再迎头痛击。"
            + "N二技能：肩撞突进，撞中时追加一记重拳，此时按奥义花两点放出二技能奥义；撞空则捶地，留下一枚木人陷阱，两秒内踩中即被木人合拢抛起，再被落下的木人砸中；无人踩中时，陷阱里的木人会飞出扑向对手。"
            + "N奥义：四点以上可放，耗尽全部奥义点。结印入林，林在场地中央长成，看对手离中央多远出手：近处是大佛三拳与巨木人，稍远是两条木龙，更远是冲锋木人与刀木人，场边则是木龙与大佛双手；最后巨手将对手捏碎。"
            + "N秘卷：携带扦插时改为施展专属的门之秘卷。",
    };

    static FighterLook Look() => new(Body, YulmarvidEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Yulmarvid fighter)
    {
        // Order matters: ScrollIcon reads index 3, the doors, and EnergyBarIcon index 8, the bar,
        // so an icon inserted earlier shifts both.
        fighter.技能图标 =
        [
            Icons.Skill(Body.Sheet["leap-slam-icon"], Color.Hex(0x8A3A1C)),
            Icons.Skill(Body.Sheet["log-ram-icon"], Color.Hex(0xB86A1C)),
            Icons.Skill(Body.Sheet["forest-hand-icon"], Color.Hex(0x6A3A1C)),
            Icons.Skill(Body.Sheet["wooden-doors-icon"], Color.Hex(0x9A5A34)),
            Icons.Skill(Body.Sheet["wall-hurl-icon"], Color.Hex(0x8A3A1C)), Icons.Skill(Body.Sheet["ground-punch-icon"], Color.Hex(0xB86A1C)),
            Icons.Skill(Body.Sheet["wood-trap-icon"], Color.Hex(0x9A5A34)), Icons.Skill(Body.Sheet["wood-dragon-icon"], Color.Hex(0x6A3A1C)),
            new EnergyBar(0xE8A83C),
        ];
        // The constants Craters = 1 and Wood = 2 index this list, so new templates belong at the
        // end.
        fighter.技能预制体 = [Brasquel.Gates, CraterDust, Woodwork];
        fighter.通用特效预制体 = new() { [0] = Sparks };
        // Keys are the numbers A动画事件 and OpenGate pass to 播放音效; gaps are harmless as long as no
        // event asks for one.
        fighter.角色音频 = new()
        {
            [2] = Cries.Ha, [3] = Cries.Hey, [4] = Cries.Ya, [5] = Cries.Ho, [9] = Sfx.Quake, [10] = Sfx.Dash, [11] = Sfx.WhooshHeavy,
            [14] = Sfx.Slam, [15] = Sfx.Slam.Pitched(0.9f), [22] = Cries.Say("木遁·缚林"), [23] = Sfx.TimeStop, [26] = Cries.Say("抓住了"),
            [27] = Sfx.Jump, [28] = Cries.Say("门，开"), [29] = Sfx.Gate, [40] = Cries.Shout, [41] = Cries.Say("落"), [44] = Sfx.SwingHeavy, [45] = Cries.Hmph, [46] = Sfx.Grab,
            [47] = Sfx.Grab.Pitched(1.1f), [48] = Cries.WarCry, [49] = Sfx.Whoosh,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.HitMedium, [2] = Sfx.HitHeavy, [3] = Sfx.Slam, [4] = Sfx.WoodHit,
        };
    }
}
