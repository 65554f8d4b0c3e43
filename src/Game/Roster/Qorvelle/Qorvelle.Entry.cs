/*
 * Assembles Qorvelle for the game from her clips, effects and sounds. Entry hands over Look, the
 * clip set and SetUp as functions, and SetUp fills the tables of the fighter it is given. Her move
 * code later reads those tables by number, so their keys and order are part of the contract.
 */
using static ScrollArena.Game.Roster.QorvelleClips;
using static ScrollArena.Game.Roster.QorvelleEffects;

namespace ScrollArena.Game.Roster;

// How Qorvelle is put together: her catalogue entry, templates, icons and sounds.
public sealed partial class Qorvelle
{
    const string Line = "月已染红，刀下无归";

    /// <summary>
    /// The full name is needed because this field hides the imported property Visuals. The lambda
    /// puts off building the set until the template asks for it.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Qorvelle纯特效", () => QorvelleEffects.Visuals);

    /// <summary>
    /// These two hit sounds go to the effect's own script, apart from the fighter's 命中音效 filled in
    /// SetUp.
    /// </summary>
    static readonly Template Effects = EffectTemplate.Attack<Qorvelle特效脚本>("Qorvelle特效", () => Attacks, effect =>
        effect.命中音效 = new() { [1] = Sfx.CutHeavy, [2] = Sfx.CutMedium });

    public static 角色信息类 Entry => FighterTemplate.Entry<Qorvelle>("Qorvelle", "红月剑姬nQORVELLE", Look, () => All, SetUp) with
    {
        介绍文案 = "戴着新月假面的女剑客，只在月下拔刀。守中带攻，虚实难辨：先接下对手的一击，再把它变成一整套连斩。"
            + "M普攻：五段剑技。第二段举刀格挡，挡下攻击后立刻按技能即可反击。"
            + "N一技能：拔刀突进，一闪贯穿。格挡成功后按下，改为时停之中的无敌冲刺。"
            + "N二技能：化作红影，虚化无敌；一秒内再按进入二段虚化，第三次按下破影而出。虚化时按普攻，以三刀大斩收尾。"
            + "格挡成功后按下，则瞬身至对手头顶踏落。"
            + "N组合技：一段虚化时按一技能甩出月牙，再按二技能化为无形连斩；二段虚化时按一技能突进斩。"
            + "最后按二技能跃起踏落，踩住对手时月色转红，接一记血月斩；破影而出后按一技能，可直接踏落，斩击更重。"
            + "N奥义：擒住对手，于血月之下千刀斩落。",
    };

    static FighterLook Look() => new(Body, QorvelleEffects.Sheet, QorvelleEffects.Emblem, Line, Cries);

    static void SetUp(Qorvelle fighter)
    {
        fighter.技能图标 =
        [
            Icons.Skill(QorvelleEffects.Sheet["iaido"], Color.Hex(0x3A3A78), 0.95f),
            Icons.Skill(QorvelleEffects.Sheet["mask"], Color.Hex(0x7A1430), 0.5f),
            Icons.Skill(QorvelleEffects.Sheet["blood-moon"], Color.Hex(0x2E2A58), 0.38f),
        ];
        // In the places her moves name them by: her effect, then the visuals of filters, dust, the invincible dash and its trail.
        fighter.技能预制体 = [Effects, Visuals, Visuals, Visuals, Visuals];
        // Keys are the numbers given to 播放音效: 普攻1段 passes 0 and 1, the plain swing and the one
        // pitched to 1.12. The gaps, such as 4 and 5, have no entry.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Swing, [1] = Sfx.Swing.Pitched(1.12f), [2] = Sfx.Unsheathe, [3] = Sfx.Unsheathe.Pitched(1.1f), [6] = Sfx.Spin,
            [7] = Sfx.Thrust, [8] = Cries.Ha, [9] = Cries.Hey, [10] = Sfx.SwingHeavy, [11] = Sfx.SwingHeavy.Pitched(0.9f),
            [12] = Cries.Say("一闪"), [13] = Cries.Shout, [14] = Cries.Say("三刀"), [15] = Cries.Ya, [17] = Sfx.TimeStop,
            [18] = Cries.Say("今夜月色正好"), [19] = Cries.Say("月下，请赐教"), [20] = Cries.Say("血月当空"), [21] = Cries.Say("抬头看月"),
            [23] = Sfx.Finisher, [24] = Sfx.Finisher.Pitched(0.9f), [26] = Sfx.Ghost, [27] = Cries.Ho, [28] = Cries.Hmph,
            [29] = Sfx.Warp, [32] = Cries.Ya, [33] = Cries.Shout, [34] = Sfx.Slam, [37] = Sfx.Illusion, [38] = Sfx.Illusion.Pitched(1.15f),
            [39] = Sfx.Warp.Pitched(1.1f), [40] = Sfx.Ghost.Pitched(1.2f), [41] = Sfx.Parry,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.CutLight, [1] = Sfx.CutHeavy, [2] = Sfx.HitMedium, [3] = Sfx.CutMedium, [7] = Sfx.CutLight.Pitched(1.1f),
        };

        // The shimmer has an animator of its own, kept in 虚化特效动画, so it can play apart from her
        // body's clips.
        var overlay = fighter.AddAura("虚化特效", Overlay);
        overlay.Active = true;
        fighter.虚化特效动画 = overlay.Get<Animator>()!;
        fighter.Node.Get<残影>()!.ghostColor = new(1, 0.25f, 0.35f, 0.5f);
    }
}
