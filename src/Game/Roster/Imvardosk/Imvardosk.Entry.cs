/*
 * Assembles the fighter from the clip and effect tables. Reading Entry hands FighterTemplate three
 * callbacks: Look, the clips and SetUp, which fills in one fighter's icons, templates, sounds,
 * aura and dodge sensor. The templates are static and shared, while the tables, aura and sensor
 * are made anew on each SetUp call. The animation events spawn from these same template fields and
 * play sounds by number.
 */
using static ScrollArena.Game.Roster.ImvardoskClips;
using static ScrollArena.Game.Roster.ImvardoskEffects;

namespace ScrollArena.Game.Roster;

// How Imvardosk is put together: his catalogue entry, templates, icons, sounds, the sensor of his dodge and the fire of his release.
public sealed partial class Imvardosk
{
    const string Line = "黑炎之下，一切皆为灰烬";

    /// <summary>The area round him in which an enemy box, in the first instant of his dodge, is a perfect dodge.</summary>
    static readonly Vector2 DodgeArea = new(4, 1.6f);

    /// <summary>
    /// Gives the effect its own hit sounds before running more, so more can still replace them. The
    /// numbers differ from the fighter's table in SetUp: 1 is CutMedium here but CutLight there.
    /// </summary>
    static Template Attack(string name, Func<ClipSet> clips, Action<Imvardosk特效脚本>? more = null) =>
        EffectTemplate.Attack<Imvardosk特效脚本>(name, clips, effect =>
        {
            effect.命中音效 = new() { [1] = Sfx.CutMedium, [2] = Sfx.CutHeavy, [3] = Sfx.FireHit };
            more?.Invoke(effect);
        });

    static readonly Template Effects = Attack("Imvardosk特效", () => Attacks);

    /// <summary>
    /// The clip set needs its class name, because a bare Visuals would mean this template field;
    /// Waves, Craters and Smokes are qualified for the same reason.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Imvardosk纯特效", () => ImvardoskEffects.Visuals);

    static readonly Template Waves = Attack("Imvardosk剑气", () => ImvardoskEffects.Waves);

    static readonly Template Craters = EffectTemplate.Visual("Imvardosk砸地", () => ImvardoskEffects.Craters);

    static readonly Template Finale = Attack("Imvardosk奥义", () => Ultimate, effect =>
    {
        // The name must match the one the 奥义特效 clip passes to Shows, which covers its frames 12 to
        // 30.
        var word = effect.Node.AddChild("奥义文字");
        // Starts off, so that the word is not seen over the first slash.
        word.Active = false;
        (word.LocalPosition, word.Scale) = (new(10, 4.5f), new(1.6f, 1.6f));
        effect.奥义文字 = word.Add(new SpriteRenderer { Layer = Layer.Effects, Sprite = new(WordPicture) });
    });

    static readonly Template Smokes = EffectTemplate.Visual("Imvardosk烟雾", () => ImvardoskEffects.Smokes);

    /// <summary>
    /// The figures in the text are typed by hand, so a change to a cost or a duration in the code
    /// has to be repeated here.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Imvardosk>("Imvardosk", "黑炎剑客nIMVARDOSK", Look, () => All, SetUp) with
    {
        介绍文案 = "披着破旧黑衣的剑客，剑上燃着黑炎。他的技能不看冷却，只看能量：一技能、二技能各花二十五点，能量每秒回复三点五。"
            + "M普攻：五段；第四段击中对手后，第五段隐身落到那名对手身上，落地抓住再挑飞，抓住时给对手留下黑炎标记，六秒内持续灼烧。"
            + "N一技能：向前飞出一道剑气，一路吸着对手，在尽头炸开。"
            + "N二技能（闪避）：向前闪身，推摇杆可改变方向。闪避刚开始的一瞬被敌人的攻击碰到，即为完美闪避：返还二十五点能量，定住对手，"
            + "两秒内技能不花能量。闪避中按一技能接组合技，按普攻接普攻第三段。"
            + "N子技能一（格挡）：花二十五点能量（不够也能用），架刀格挡；挡住一击就定住对手、回复二十五点能量，之后还能连续再挡五次；"
            + "格挡中按一技能免费接组合技，按普攻接普攻第三段，推摇杆提前收招。"
            + "N奥义解放：四个奥义点时按奥义，不花点数进入解放：招式全部强化，能量回得更快，完美闪避的免费时间变为三秒，"
            + "但每一秒半烧掉百分之二的生命，直到只剩一半为止；强化普攻的第一段和最后一段也会留下黑炎标记。"
            + "N奥义：解放中再按奥义，花四个奥义点，斩出黑炎巨斩后从空中落下一刀，结束解放。",
    };

    static FighterLook Look() => new(Body, ImvardoskEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Imvardosk fighter)
    {
        Color ember = Color.Hex(0x8A1A38), ash = Color.Hex(0x2A2430), steel = Color.Hex(0x5A6078);
        // Order counts: the pictures at 0, 1 and 2 have their black-fire counterparts at 4, 5 and
        // 6, with the energy bar at 3 and the parry at 7.
        fighter.技能图标 =
        [
            Icons.Skill(ImvardoskEffects.Sheet["sword-wave-icon"], ember), Icons.Skill(ImvardoskEffects.Sheet["dodge-icon"], steel), Icons.Skill(ImvardoskEffects.Sheet["release-icon"], ash), new EnergyBar(BlackFire.Edge),
            Icons.Skill(ImvardoskEffects.Sheet["black-fire-wave-icon"], ember), Icons.Skill(ImvardoskEffects.Sheet["dodge-icon"], ember), Icons.Skill(ImvardoskEffects.Sheet["black-fire-finale-icon"], Color.Hex(0x4A0E2C)),
            Icons.Skill(ImvardoskEffects.Sheet["parry-icon"], steel),
        ];
        fighter.技能预制体 = [Effects, Visuals, Waves, Craters, Finale, Smokes];
        // Each number the animation events pass to 播放音效 has a key here, while 7 and 8 are vacant;
        // renumbering a sound means changing those events too.
        fighter.角色音频 = new()
        {
            [0] = Cries.Ha, [1] = Sfx.Unsheathe, [2] = Sfx.Swing, [3] = Cries.Hey, [4] = Cries.Ya, [5] = Cries.Hmph, [6] = Cries.Ho, [9] = Cries.Shout,
            [10] = Cries.WarCry, [11] = Cries.Say("烧尽吧"), [12] = Sfx.FireBurn, [13] = Sfx.Dash, [14] = Sfx.Smoke, [15] = Sfx.Shield,
            [16] = Cries.Say("黑炎"), [17] = Cries.Say("斩"), [18] = Sfx.FireCast, [19] = Sfx.Swing, [20] = Sfx.SwingHeavy, [21] = Sfx.WhooshHeavy,
            [22] = Sfx.Teleport, [23] = Sfx.Slam, [24] = Cries.Say("解放"), [25] = Sfx.FireBurn.Pitched(0.8f), [26] = Sfx.TimeStop,
            [27] = Sfx.CutHeavy, [28] = Sfx.Illusion, [29] = Cries.Laugh, [30] = Sfx.Parry,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.Attract, [1] = Sfx.CutLight, [2] = Sfx.CutMedium, [3] = Sfx.CutHeavy, [4] = Sfx.HitHeavy, [5] = Sfx.Grab, [6] = Sfx.FireHit,
            [7] = Sfx.CutHeavy.Pitched(0.9f),
        };
        // The node must already carry a 残影 component; without one this line throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.55f, 0.1f, 0.25f, 0.5f);
        // Kept on the fighter because the events switch it on in 奥义解放 and off in 奥义.
        fighter.奥义解放特效 = fighter.AddAura("奥义解放特效", ImvardoskEffects.Released);
        BoxSensor.Attach(fighter.底座位置, new Imvardosk完美闪避脚本 { 绑定Imvardosk = fighter }, DodgeArea);
    }
}
