/*
 * Assembles a fighter from data that the animation events and input handlers later look up by
 * number. Entry passes Look, the clip source and SetUp to FighterTemplate as callbacks, and SetUp
 * fills in the fighter it is handed. The effect templates are static, so every Ferlomask shares
 * them, and Sorcery gives the attacking ones a common script type and common sounds. Positions in
 * the icon and template arrays and keys in the sound tables form a contract with the code that
 * plays the moves: renumbering one side without the other picks the wrong asset.
 */
using static ScrollArena.Game.Roster.FerlomaskClips;
using static ScrollArena.Game.Roster.FerlomaskEffects;

namespace ScrollArena.Game.Roster;

// How Ferlomask is put together: his catalogue entry, templates, icons, sounds and the steam of his armour.
public sealed partial class Ferlomask
{
    const string Line = "火借木势，甲落山崩";

    /// <summary>
    /// The lambda spells out FerlomaskEffects because the field Craters hides the imported member
    /// of the same name; Dragons and Waves need the same, while Fire and Finale have no such clash.
    /// </summary>
    internal static readonly Template Craters = EffectTemplate.Visual("Ferlomask砸地坑", () => FerlomaskEffects.Craters);
    internal static readonly Template Visuals = EffectTemplate.Visual<Ferlomask纯特效脚本>("Ferlomask纯特效", () => Screens);

    // The dragon feels the fire that lights it along its whole length.
    static readonly Template Dragons = Sorcery("Ferlomask木龙特效", () => FerlomaskEffects.Dragons,
        effect => effect.Node.Add(new Trigger { Size = new(22, 2), Offset = new(5, 0) }));

    // The fire, its wind and the clone share one template. The wind feels with its body what its own root has not: the root of
    // a fire, which holds the fire's boxes and its script below it, and meets a wind as one thing.
    internal static readonly Template Fires = Sorcery("Ferlomask火遁", () => Fire, effect =>
    {
        effect.Node.Add(new Trigger { Size = new(4, 2) });
        effect.特效底座.Add(new Trigger { Size = new(4, 2) });
    });

    static readonly Template Waves = Sorcery("Ferlomask刃波", () => FerlomaskEffects.Waves);
    /// <summary>
    /// Must stay a Sorcery template: event 5 of "奥义" casts the effect it sends to Ferlomask技能特效脚本,
    /// and a template with another script type would fail that cast.
    /// </summary>
    static readonly Template Finisher = Sorcery("Ferlomask奥义特效", () => Finale);

    /// <summary>
    /// Each read calls FighterTemplate.Entry again and copies its result with the introduction
    /// added. The text quotes values held in code, so change them together: 8.8 seconds is
    /// FormSeconds, the three seconds for a second press is 一技能2段可接计时, and the two points are what
    /// 使用奥义 takes for the combination.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Ferlomask>("Ferlomask", "焰翼剑士nFERLOMASK", Look, () => All, SetUp) with
    {
        介绍文案 = "背生火羽的剑士，火遁与木遁同修。他的火能点燃自己的木龙，也能与火风合为一体；奥义披上巨甲Ostervald，一剑开山。"
            + "M普攻：六段，第五段擒住对手抛起再摔下，第六段举盾横斩。"
            + "N一技能：掌中引火，火焰向前翻滚；三秒内再按一次放出火风，火风撞上火焰即合为一场大爆炸。起手时按普攻，改为唤出分身放出更猛的火。"
            + "N二技能：唤出木龙后跃起砸落；按住不放则再放一条木龙，闪到前方缠住对手三次绞杀。木龙穿过自己燃烧的火焰便化为火龙。"
            + "空中按普攻提前落下，推摇杆可以改变落点。"
            + "N组合技：二技能跃起时按奥义，花两点借来巨甲一擒一斩。"
            + "N奥义：化身巨甲Ostervald八点八秒，带护盾，镜头拉远，招式全新，能量条显示剩余时间。刚变身时再按奥义，巨剑立刻斩落全场，变身随即结束。"
            + "N秘卷：携带反时改为专属的反击架势，挨打即反击并得奥义点，推摇杆可提前收招。",
    };

    static FighterLook Look() => new(Body, FerlomaskEffects.Sheet, Emblem, Line, Cries);

    /// <summary>
    /// The shared sounds are assigned before setUp runs, so a template's own setUp can add to them
    /// or replace them. A null setUp leaves just the sounds.
    /// </summary>
    static Template Sorcery(string name, Func<ClipSet> clips, Action<Ferlomask技能特效脚本>? setUp = null) =>
        EffectTemplate.Attack<Ferlomask技能特效脚本>(name, clips, effect =>
        {
            effect.特效音频 = new() { [0] = Sfx.WoodCast, [1] = Sfx.WoodHit, [3] = Sfx.FireCast };
            effect.命中音效 = new() { [0] = Sfx.WindHit, [1] = Sfx.FireHit, [2] = Sfx.HitMedium };
            setUp?.Invoke(effect);
        });

    static void SetUp(Ferlomask fighter)
    {
        Color fire = Color.Hex(0xD0401C), wood = Color.Hex(0x3C7A28), steel = Color.Hex(0x6A5A52);
        // Order matters: 0 to 2 are the ordinary skills, FormIcons (3) starts the armour's pair,
        // CounterIcon is 5 and SecondPressIcon is 6. The form shows 3 and 4 but keeps 2 as its
        // third icon.
        fighter.技能图标 =
        [
            Icons.Skill(FerlomaskEffects.Sheet["palm-fire-icon"], Flame), Icons.Skill(FerlomaskEffects.Sheet["fire-dragon-icon"], wood), Icons.Skill(FerlomaskEffects.Sheet["great-sword-icon"], steel),
            Icons.Skill(FerlomaskEffects.Sheet["giant-wave-icon"], fire), Icons.Skill(FerlomaskEffects.Sheet["fire-crack-icon"], fire), Icons.Skill(FerlomaskEffects.Sheet["counter-icon"], Color.Hex(0xB8321C)),
            Icons.Skill(FerlomaskEffects.Sheet["fire-wind-icon"], Color.Hex(0xE0702C)),
        ];
        // Positions must match the template constants beside A动画事件: for example, Fires stands at 2
        // because FireTemplate is 2. A new template goes at the end, or the constants move with
        // it.
        fighter.技能预制体 = [Craters, Dragons, Fires, Visuals, Waves, Finisher];
        // The keys are the numbers given to 播放音效: 播放音效(19, 20, 21, 22) names the cry "火遁",
        // FireCast, the cry "燃" and FireBurn. Keys 52, 23 and 24 are also used outside the
        // animation events.
        fighter.角色音频 = new()
        {
            [0] = Cries.Say("火与木，都听我的"), [1] = Sfx.Wings, [2] = Sfx.Swing, [3] = Cries.Ha, [4] = Sfx.Swing.Pitched(1.1f), [5] = Sfx.Whoosh,
            [6] = Cries.Hey, [7] = Sfx.Whoosh.Pitched(0.9f), [8] = Sfx.WhooshHeavy, [9] = Cries.Ya, [10] = Sfx.SwingHeavy, [11] = Sfx.Dash,
            [12] = Cries.Shout, [13] = Sfx.Dash.Pitched(1.1f), [14] = Sfx.Grab, [15] = Cries.Hmph, [16] = Cries.Ho, [17] = Cries.WarCry,
            [18] = Sfx.Unsheathe, [19] = Cries.Say("火遁"), [20] = Sfx.FireCast, [21] = Cries.Say("燃"), [22] = Sfx.FireBurn,
            [23] = Cries.Say("风起"), [24] = Sfx.WindCast, [25] = Cries.Say("木龙"), [26] = Sfx.WoodCast, [27] = Cries.Shout, [28] = Sfx.Wings,
            [29] = Cries.Say("巨甲·Ostervald"), [30] = Sfx.TimeStop, [31] = Cries.Say("借甲一用"), [32] = Sfx.Transform, [33] = Cries.Ha,
            [34] = Sfx.Grab, [35] = Cries.Say("开山"), [36] = Cries.WarCry, [37] = Sfx.SwingHeavy.Pitched(0.8f), [38] = Sfx.SwingHeavy.Pitched(0.75f),
            [39] = Cries.Ho.Pitched(0.8f), [40] = Sfx.SwingHeavy.Pitched(0.8f), [41] = Cries.Hey.Pitched(0.8f), [42] = Sfx.WhooshHeavy.Pitched(0.7f),
            [43] = Cries.Ya.Pitched(0.8f), [44] = Sfx.WhooshHeavy.Pitched(0.75f), [45] = Cries.Shout.Pitched(0.8f), [46] = Sfx.Unsheathe.Pitched(0.7f),
            [47] = Cries.Say("斩"), [48] = Sfx.SwingHeavy.Pitched(0.7f), [49] = Cries.Ha.Pitched(0.8f), [50] = Sfx.Quake, [51] = Cries.Say("裂"),
            [52] = Sfx.Armour, [53] = Cries.Say("巨剑落"), [54] = Sfx.ChargeLong, [55] = Sfx.Slam, [56] = Cries.Hmph, [57] = Sfx.Shield,
            [58] = Cries.Say("反"), [59] = Sfx.Parry, [60] = Sfx.Step,
        };
        // Numbered apart from 角色音频: 3 is Grab here but a cry there.
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.HitMedium, [2] = Sfx.CutMedium, [3] = Sfx.Grab, [4] = Sfx.CutHeavy, [5] = Sfx.CutHeavy.Pitched(0.9f),
            [6] = Sfx.Slam,
        };
        // The node is kept because PutOnArmour and TakeOffArmour switch its Active flag; the field
        // is null until this line has run.
        fighter.Ostervald蒸汽 = fighter.AddAura("Ostervald蒸汽", [Fx.Loop("蒸汽", 30, 40, Steam(), Embers(3).At(0, 3))]);
        // The fighter's node must already carry a 残影, since the result is used without a null
        // test.
        fighter.Node.Get<残影>()!.ghostColor = new(1, 0.5f, 0.3f, 0.5f);
    }
}
