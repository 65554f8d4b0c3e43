/*
 * Assembles the fighter's catalogue entry from his clips and effects. Entry hands the factory Look
 * and the clip set as functions, along with SetUp, which fills a fighter's icons, effect
 * templates, auras and sounds. The static effect templates are shared by every fighter set up
 * here, and both attack templates also carry the plain visual one.
 */
using static ScrollArena.Game.Roster.JorvalisClips;
using static ScrollArena.Game.Roster.JorvalisEffects;

namespace ScrollArena.Game.Roster;

// How Jorvalis is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Jorvalis
{
    const string Line = "咒印所指，一念即至";

    /// <summary>
    /// Static fields initialise from top to bottom, and the callback in Attack reads this one, so
    /// keep it above the two attack templates. The lambda names JorvalisEffects because a bare
    /// Visuals would mean this field.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Jorvalis纯特效", () => JorvalisEffects.Visuals);

    static readonly Template Spirits = Attack("Jorvalis特效", () => Attacks);

    static readonly Template UltimateSpirits = Attack("Jorvalis奥义特效", () => Ultimate);

    /// <summary>
    /// Each read calls the factory again; the with expression then replaces only the introduction
    /// text on the result.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Jorvalis>("Jorvalis", "咒印拳师nJORVALIS", Look, () => All, SetUp) with
    {
        介绍文案 = "赤手空拳的拳师，把自己的咒力打成气弹与气浪，身随咒印瞬移。两个技能没有冷却，各有两次充能，每十二秒回复一次（能量条旁的菱形）。"
            + "M普攻：五段拳脚；第二到第四段中推摇杆上再按普攻，改出升天拳，命中即标记对手，之后连按普攻两次瞬身追到空中连击，最后一段从对手头顶砸落。"
            + "N强化：一技能、二技能第一段、组合技和奥义收招会进入两秒强化，移速提高、留下残影，期间再按技能打出第二段。"
            + "N一技能：两掌后掷出气弹，飞行中多次吸附命中；强化中再按一技能，召回气弹就地引爆并爆发咒力。空中使用则俯冲追向被标记的对手。"
            + "N二技能：肩撞推出气浪；气浪出手时按普攻，瞬身穿过对手追加一击，命中后暴击率提升六秒；强化中再按二技能，瞬移到标记前擒住砸地。空中使用则瞬身擒拿。"
            + "N组合技：一技能或二技能第一段中按另一个技能，掷出擒住对手的咒力气团，花费所按技能的一次充能。"
            + "N替身：未受击时按替身，花一点奥义点张开咒印护身，一秒半内无敌。秘卷「复」另让两个技能的充能提前六秒。"
            + "N奥义：定住时间张开大范围擒拿，擒住后化身巨大咒掌连击；在空中连击中也可直接接出。",
    };

    static FighterLook Look() => new(Body, JorvalisEffects.Sheet, Emblem, Line, Cries);

    /// <summary>
    /// Both attack templates share this setup and differ only in name and clips, so a change here
    /// reaches the ultimate's strike as well.
    /// </summary>
    static Template Attack(string name, Func<ClipSet> clips) => EffectTemplate.Attack<Jorvalis特效脚本>(name, clips, effect =>
    {
        effect.命中音效 = new() { [0] = Sfx.Attract, [1] = Sfx.EnergyHit, [2] = Sfx.HitHeavy };
        effect.通用特效预制体 = [Visuals];
        var trail = effect.Node.AddChild("粒子特效");
        // The trail starts switched off, so it stays unseen until something activates the node
        // kept in 粒子特效.
        trail.Active = false;
        trail.Add(new SpriteRenderer { Layer = Layer.Effects });
        trail.Add(new Animator(Trail));
        effect.粒子特效 = trail;
    });

    static Picture ChargeBar(int first, int second) => new EnergyBar(Spirit.Glow) { Charges = (first, second) };

    static void SetUp(Jorvalis fighter)
    {
        var sigil = JorvalisEffects.Sheet["sigil"];
        Color violet = Color.Hex(0x5A2CC8), bright = Color.Hex(0x9A66FF);
        // Order matters, as the pictures are told apart only by position: seven skill icons at 0
        // to 6, nine charge bars at 7 to 15, the sigil at 16. The bar for charges (a, b) sits at 7
        // + 3a + b, so i = 5 gives (1, 2) at index 12. A new icon placed before the bars would
        // shift them all.
        fighter.技能图标 =
        [
            Icons.Skill(JorvalisEffects.Sheet["cursed-orb-icon"], violet), Icons.Skill(JorvalisEffects.Sheet["shoulder-wave-icon"], violet), Icons.Skill(JorvalisEffects.Sheet["great-palm-icon"], Color.Hex(0x3A1C80)),
            Icons.Skill(JorvalisEffects.Sheet["recall-burst-icon"], bright), Icons.Skill(JorvalisEffects.Sheet["marked-dive-icon"], violet), Icons.Skill(JorvalisEffects.Sheet["mark-slam-icon"], bright), Icons.Skill(JorvalisEffects.Sheet["air-grab-icon"], violet),
            .. Enumerable.Range(0, 9).Select(i => ChargeBar(i / 3, i % 3)),
            Icons.Skill(sigil, Color.Hex(0x6A3CC8), 0.6f),
        ];
        // Also positional: the visual template fills 0, 3 and 4, the thrown spirits 1 and the
        // ultimate's strike 2.
        fighter.技能预制体 = [Visuals, Spirits, UltimateSpirits, Visuals, Visuals];
        fighter.Solvendar特效 = fighter.AddAura("Solvendar特效", WardShow);
        fighter.咒术特效 = fighter.AddAura("咒术特效", BoostFire);
        // Keyed by number, not by position: keys run from 1 to 51 with no 26, so entries can be
        // reordered but not renumbered freely.
        fighter.角色音频 = new()
        {
            [1] = Sfx.Teleport, [2] = Cries.Hmph, [3] = Cries.Say("来吧"), [4] = Sfx.Shield, [5] = Cries.Say("咒印"), [6] = Cries.Ha, [7] = Sfx.EnergyCast,
            [8] = Cries.Hey, [9] = Sfx.Teleport, [10] = Sfx.Charge, [11] = Sfx.Dash, [12] = Cries.Say("追"), [13] = Sfx.Warp, [14] = Sfx.Teleport.Pitched(0.9f),
            [15] = Sfx.Warp, [16] = Cries.Ya, [17] = Sfx.SwingHeavy, [18] = Cries.Hey, [19] = Cries.Shout, [20] = Sfx.Swing, [21] = Sfx.Swing.Pitched(1.1f),
            [22] = Cries.Ha, [23] = Sfx.SwingHeavy, [24] = Sfx.Whoosh, [25] = Cries.Hey, [27] = Cries.Ya, [28] = Sfx.WhooshHeavy, [29] = Cries.Ha,
            [30] = Cries.Ho, [31] = Sfx.WhooshLight, [32] = Sfx.Whoosh, [33] = Sfx.Whoosh.Pitched(0.9f), [34] = Sfx.Land, [35] = Cries.Say("咒印·缚"),
            [36] = Sfx.TimeStop, [37] = Sfx.Warp.Pitched(0.8f), [38] = Sfx.Ultimate, [39] = Sfx.Teleport.Pitched(1.15f), [40] = Cries.Say("爆"),
            [41] = Sfx.Shockwave, [42] = Cries.Shout, [43] = Cries.Say("起"), [44] = Sfx.Slam, [45] = Cries.Say("散"), [46] = Sfx.ExplosionHuge,
            [47] = Cries.Say("合"), [48] = Sfx.EnergyCast.Pitched(0.85f), [49] = Sfx.Throw, [50] = Cries.Say("落"), [51] = Cries.WarCry,
        };
        // Separate from the table given to the effects: key 1 is a light hit here but an energy
        // hit there.
        fighter.命中音效 = new()
        {
            [0] = Sfx.Attract, [1] = Sfx.HitLight, [2] = Sfx.HitMedium, [3] = Sfx.HitHeavy, [4] = Sfx.HitMedium.Pitched(1.1f), [5] = Sfx.HitHeavy.Pitched(0.9f),
            [6] = Sfx.Slam, [7] = Sfx.EnergyHit,
        };
        // The node must already hold a 残影 component when SetUp runs; without one this assignment
        // throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.6f, 0.4f, 1, 0.5f);
    }
}
