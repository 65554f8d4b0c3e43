/*
 * Supplies what the rest of the class draws on by name or number: Entry hands FighterTemplate the
 * look, the clips and SetUp, and SetUp fills a fighter's icons, sounds and auras. The moves spawn
 * their effects from the two templates and ask for sounds by key, while Step picks icons by index
 * and switches the aura nodes. Keys and positions here must therefore change together with those
 * callers.
 */
using static ScrollArena.Game.Roster.EmberikClips;
using static ScrollArena.Game.Roster.EmberikEffects;

namespace ScrollArena.Game.Roster;

// How Emberik is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Emberik
{
    const string Line = "脚下的地，我说了算";

    /// <summary>
    /// The set is written with its class name because plain Visuals means this template inside
    /// Emberik.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Emberik纯特效", () => EmberikEffects.Visuals);

    static readonly Template Rings = EffectTemplate.Attack<Emberik特效脚本>("Emberik特效", () => EmberikEffects.Rings(Body), effect =>
        effect.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.HitHeavy });

    /// <summary>
    /// The text repeats figures held in code: three seconds is SecondStageWindow and
    /// SubSkillWindow, and twenty seconds is 100 energy drained at FormDrain 5.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Emberik>("Prosvandel", "烬拳摔者nPROSVANDEL", Look, () => All, SetUp, template: nameof(Emberik)) with
    {
        介绍文案 = "赤手空拳的摔跤手，踏地如擂鼓，近身便擒住对手抱摔。技能命中后可接第二段，两个技能还能互相衔接成组合技。"
            + "M普攻：五段拳肩膝，第五段跃起擒住对手摔落。"
            + "N一技能：跃起寻找脚下的对手并踏落，不按方向便落在对手身上，按住方向则朝那边落下；空中也能使用。"
            + "踏中后三秒内再按一技能，冲刺擒拿并带上高空砸下。"
            + "N二技能：肩撞连击将对手撞飞；命中后三秒内再按二技能，长距离突进擒摔。"
            + "N组合技：二技能撞击时按一技能接过肩摔；一技能踏落后按二技能接擒拿崩拳，两侧边缘升起弹墙。"
            + "N蓝圈：踏落、擒拿与撞击会放出蓝色力环，圈中未受击的对手会开启三秒子技能，需有奥义点但不消耗，"
            + "时停后瞬身到对手跟前重击。"
            + "N烬身：持有四点奥义时技能命中即化身烬身二十秒，技能霸体更强，第一段普攻能抓住受击中的对手直接重摔。"
            + "N秘卷：携带傀儡术时改为召出一具烬灰化身，随身左右开弓。",
    };

    static FighterLook Look() => new(Body, EmberikEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Emberik fighter)
    {
        // The order follows the icon constants: while Skill1Open holds, Step shows index 4,
        // skyslam, in place of index 0, stomp.
        fighter.技能图标 =
        [
            Icons.Skill(EmberikEffects.Sheet["stomp-icon"], Ember.Glow), Icons.Skill(EmberikEffects.Sheet["barge-icon"], Ember.Dark), Icons.Skill(EmberikEffects.Sheet["ember-grip-icon"], Ember.Glow),
            Icons.Skill(EmberikEffects.Sheet["lance-icon"], Force.Glow), Icons.Skill(EmberikEffects.Sheet["skyslam-icon"], Ember.Edge), Icons.Skill(EmberikEffects.Sheet["long-haul-icon"], Ember.Edge),
            new EnergyBar(Ember.Edge),
        ];
        fighter.技能预制体 = [Visuals, Visuals, Rings, Visuals, Visuals, Rings, Rings, Visuals];
        // Keys are the numbers the moves pass to 播放音效, so the stomp's 12 is the cry "踏". Keys 28
        // and 35 to 38 are empty, and no move asks for them.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Sfx.Swing.Pitched(1.1f), [2] = Cries.Ha, [3] = Cries.Hey, [4] = Cries.Hmph, [5] = Sfx.SwingHeavy,
            [6] = Sfx.Dash, [7] = Sfx.WhooshHeavy, [8] = Cries.Ya, [9] = Cries.Ho, [10] = Sfx.Grab, [11] = Cries.Shout, [12] = Cries.Say("踏"),
            [13] = Sfx.Dash, [14] = Cries.Say("抓住了"), [15] = Sfx.Jump, [16] = Cries.WarCry, [17] = Sfx.Grab, [18] = Cries.Say("起"),
            [19] = Sfx.Dash, [20] = Cries.Shout, [21] = Sfx.WhooshHeavy, [22] = Cries.Say("别想跑"), [23] = Sfx.Dash, [24] = Cries.Say("撞"),
            [25] = Sfx.Land, [26] = Cries.Hmph, [27] = Sfx.Quake, [29] = Sfx.RoarHuge, [30] = Cries.Say("烬身·崩山"), [31] = Sfx.Quake,
            [32] = Sfx.Grab, [33] = Cries.Say("过来"), [34] = Sfx.TimeStop, [39] = Sfx.Slam, [40] = Cries.Say("在你背后"), [41] = Sfx.Summon,
        };
        // Numbered apart from 角色音频: 4 is a body fall here but a cry there.
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.HitMedium, [2] = Sfx.Grab, [4] = Sfx.BodyFall, [5] = Sfx.Grab.Pitched(0.9f), [7] = Sfx.Slam,
            [8] = Sfx.HitHeavy, [9] = Sfx.Slam.Pitched(0.85f), [10] = Sfx.BodyFall.Pitched(0.9f), [46] = Sfx.HitHeavy.Pitched(1.1f),
        };
        // Step sets Active on both nodes without a null check, so they must be assigned before it
        // first runs.
        fighter.Tovrenask = fighter.AddAura("Tovrenask", FormAura);
        fighter.Tovrenask1 = fighter.AddAura("Tovrenask1", FormGround);
        fighter.Node.Get<残影>()!.ghostColor = new(1, 0.55f, 0.25f, 0.5f);
    }
}
