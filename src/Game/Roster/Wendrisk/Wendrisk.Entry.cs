/*
 * Assembles the fighter: static templates for his effects, the catalogue entry with its look and
 * text, and the set-up of a fighter. Entry hands Look, the clip set All and SetUp to the fighter
 * template; SetUp then fills in icons, effect templates, sounds, mask ring, counter sensor and
 * helpers. Moves refer to sounds by number and to clips by name, so the tables here and the calls
 * there have to change together.
 */
using static ScrollArena.Game.Roster.WendriskClips;

namespace ScrollArena.Game.Roster;

// How Wendrisk is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Wendrisk
{
    const string Line = "好戏收场，恕不远送";

    internal static readonly Template Visuals = EffectTemplate.Visual("Wendrisk纯特效", () => WendriskEffects.Visuals);

    // The scaffold feels the fire that lights it with an area of its own.
    internal static readonly Template Scaffolds =
        Stagecraft("Wendrisk竹台", () => WendriskEffects.Scaffolding, effect => effect.Node.Add(new Trigger { Size = new(5, 2) }));

    static readonly Template Sparks = EffectTemplate.Visual("Wendrisk命中特效", () => WendriskEffects.Spark);
    static readonly Template Effects = Stagecraft("Wendrisk特效", () => WendriskEffects.Attacks);
    static readonly Template Finale = Stagecraft("Wendrisk奥义", () => WendriskEffects.Ultimate);

    /// <summary>
    /// Holding in WendriskEffects reads 绑定贴图 on each frame of both shows, so this child sprite has
    /// to exist before either plays.
    /// </summary>
    static readonly Template Shows = Stagecraft("Wendrisk终幕", () => WendriskEffects.Shows, effect =>
        effect.绑定贴图 = effect.Node.AddChild("绑定贴图").Add(new SpriteRenderer { Layer = Layer.Foreground }));

    public static 角色信息类 Entry => FighterTemplate.Entry<Wendrisk>("Wendrisk", "无相武生nWENDRISK", Look, () => All, SetUp) with
    {
        介绍文案 = "从不摘下脸谱的戏班台柱，把每一场决斗都当作登台。虚虚实实，专等对手先出招，再请君入戏。"
            + "M普攻：六段枪戏，抛钹之后绕到对手身后，最后以红绸拖倒引爆。"
            + "N一技能：竹林破土，搭起竹台困住对手；四秒内再按一次吐火，可点燃竹台。"
            + "N二技能：随时变脸，两秒内无敌；刚变脸便遇袭即为完美防反，时间更长，子技能更多。"
            + "N子技能：变脸期间突进擒拿或从天而降；出手前再按一次改为佯攻，擒住后按普攻把对手藏入幕后。"
            + "N终幕：完美防反后擒住对手，按一技能上演火烧皮影，或按奥义花一点上演掌中戏。"
            + "N奥义：搭起戏楼，化身巨像，以旗雨压轴。",
    };

    static FighterLook Look() => new(Body, WendriskEffects.Sheet, WendriskEffects.Emblem, Line, Cries);

    /// <summary>
    /// Makes the templates whose effects run Wendrisk特效脚本. Their sound tables are numbered apart
    /// from the fighter's: 0 is a wood sound here and a thrust in 角色音频. setUp runs last, so it can
    /// add to or replace what is set before it; null adds nothing.
    /// </summary>
    static Template Stagecraft(string name, Func<ClipSet> clips, Action<Wendrisk特效脚本>? setUp = null) =>
        EffectTemplate.Attack<Wendrisk特效脚本>(name, clips, effect =>
        {
            effect.特效音频 = new()
            {
                [0] = Sfx.WoodCast, [1] = Sfx.WoodHit, [2] = Sfx.FireBurn, [3] = Sfx.Explosion,
                [4] = Sfx.Shatter
            };
            effect.命中音效 = new()
            {
                [0] = Sfx.HitMedium,
                [1] = Sfx.Stab
            };
            setUp?.Invoke(effect);
        });

    static void SetUp(Wendrisk fighter)
    {
        var props = WendriskEffects.Sheet;
        fighter.技能图标 =
        [
            Icons.Skill(props["scaffold"], Color.Hex(0xC8E0A0), 0.17f, new(0, -390)),
            Icons.Skill(props["mask"], Color.Hex(0x4A4060), 0.6f),
            Icons.Skill(props["theatre"], Color.Hex(0xE8A83C), 0.078f, new(0, -540)), Icons.Skill(props["bamboo-fire-icon"], Palette.Fire),
            Icons.Skill(props["curtain"], Color.Hex(0xFF9A3C), 0.2f, new(0, -285)), Icons.Skill(Glyph.Dash, 0xC21F3A),
            Icons.Skill(props["spear-drop-icon"], Color.Hex(0xB8862C)), Icons.Skill(props["palm-theatre-icon"], Color.Hex(0x8A1438)), new EnergyBar(0xFBF4E8), new EnergyBar(0xF4C552),
        ];
        // In the places his moves name them by.
        fighter.技能预制体 = [Visuals, Effects, Scaffolds, Effects, Visuals, Effects, Shows, Shows, Visuals, Finale];
        fighter.通用特效预制体 = new() { [0] = Sparks };
        // The keys are the numbers that A动画事件 hands to 播放音效: event 4 of 小奥义 asks for 43 and so
        // speaks 尽在掌中. Moving an entry changes each move that names its number.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Thrust, [1] = Sfx.Thrust.Pitched(1.15f), [2] = Sfx.Dash, [3] = Sfx.Dash.Pitched(1.1f), [4] = Cries.Ha,
            [5] = Cries.Hey, [6] = Sfx.Throw, [7] = Sfx.Spin, [8] = Sfx.Teleport, [9] = Sfx.Smoke, [10] = Sfx.Spin,
            [11] = Sfx.Spin.Pitched(1.15f), [12] = Sfx.Teleport, [13] = Sfx.Smoke, [14] = Cries.Ya, [15] = Cries.Ho,
            [16] = Cries.Shout, [17] = Cries.Hmph, [18] = Cries.Say("好戏开场"), [19] = Cries.Say("看官请了"), [20] = Sfx.Illusion,
            [21] = Sfx.Illusion.Pitched(1.1f), [22] = Sfx.Illusion.Pitched(0.9f), [23] = Sfx.Illusion.Pitched(1.2f), [24] = Sfx.Gong,
            [25] = Sfx.Gong.Pitched(1.12f), [26] = Sfx.Gong.Pitched(1.26f), [27] = Sfx.Gong.Pitched(1.5f), [28] = Cries.Say("搭台"),
            [29] = Cries.Shout, [30] = Cries.Ho, [31] = Sfx.Teleport, [32] = Sfx.Warp, [33] = Cries.Ho, [34] = Cries.Ha,
            [35] = Cries.Ya, [36] = Cries.Hey, [37] = Sfx.Grab, [38] = Cries.Ya, [39] = Cries.Shout, [40] = Cries.WarCry,
            [41] = Sfx.WhooshHeavy, [42] = Sfx.Gong, [43] = Cries.Say("尽在掌中"), [44] = Cries.Say("火烧皮影"), [45] = Cries.Laugh,
            [47] = Cries.Say("压轴大戏"),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitMedium, [1] = Sfx.Stab, [2] = Sfx.CutMedium, [3] = Sfx.Launch, [4] = Sfx.CutLight, [5] = Sfx.Explosion,
            [6] = Sfx.Slam,
        };

        var mask = fighter.AddAura("虚化遮罩", WendriskEffects.Masquerade);
        // The node is on from the start; no masks show while its empty clip 无遮罩 plays.
        mask.Active = true;
        fighter.虚化遮罩动画 = mask.Get<Animator>()!;
        // The sensor's script is given its fighter before it is attached. The field keeps only the
        // node, which the next line switches off, so the sensor waits until that node is made
        // active.
        fighter.完美防反检测 = BoxSensor.Attach(fighter.底座位置, new Wendrisk防反脚本 { 绑定Wendrisk = fighter }, new(4, 1.5f)).Node;
        fighter.完美防反检测.Active = false;
        fighter.hidden = fighter.Node.Add<HiddenFoes>();
        // The component must already be on the node, since nothing here adds it; the next line
        // would throw on null.
        fighter.残影 = fighter.Node.Get<残影>()!;
        fighter.残影.ghostColor = new(1, 0.45f, 0.5f, 0.5f);
    }
}
