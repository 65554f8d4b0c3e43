/*
 * Registers Marbosk as a fighter: Entry joins his look, his clips and SetUp to the catalogue text.
 * Look and SetUp go in as methods and the clips behind a lambda, so FighterTemplate decides when
 * they run. SetUp then fills in one fighter's icons, templates, aura and sounds.
 */
using static ScrollArena.Game.Roster.MarboskClips;

namespace ScrollArena.Game.Roster;

// How Marbosk is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Marbosk
{
    const string Line = "我的盾后面，只有雷";

    static readonly Template Visuals = EffectTemplate.Visual("Marbosk纯特效", () => MarboskEffects.Visuals);

    static readonly Template Effects = EffectTemplate.Attack<Marbosk特效脚本>("Marbosk特效", () => MarboskEffects.Attacks, MarboskKin特效脚本.Hear);

    /// <summary>
    /// The text repeats rules that live in code: its twelve seconds after a slide are
    /// MarboskKin.SlideCooldown, so change both together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Marbosk>("Marbosk", "铁砧雷卫nMARBOSK", Look, () => All, SetUp) with
    {
        介绍文案 = "持圆盾与厚背砍刀的矮壮雷卫，以守为攻。奥义键花一点奥义点架起雷盾。"
            + "M防御：架盾时挨打即转为防御成功，此时按普攻瞬身到对手身后反击，按一技能、二技能放出更强的第二段。"
            + "防御后还剩两点以上时，半秒内按任一技能键再花两点放出真奥义。"
            + "N普攻：五段斩击；第四、五段出招时举盾，可挡下数次攻击。"
            + "N一技能：雷刃连斩并进入Uskalvend形态，普攻变为雷球：雷球命中会标记对手，第三段瞬身到被标记的对手身后连续上挑。"
            + "N二技能：地刺沿地面连出三根，推摇杆上下可改变方向，最后一根会跳到近处的对手脚下。二技能会结束Uskalvend形态。"
            + "N滑步：一技能、二技能第一段收招时按普攻滑步脱身，但该技能冷却变为十二秒。"
            + "N真奥义：疾冲擒住对手，以雷笼困住、举起，最后一道落雷击飞。",
    };

    static FighterLook Look() => new(Body, MarboskEffects.Sheet, MarboskEffects.Emblem, Line, Cries);

    static void SetUp(Marbosk fighter)
    {
        var forge = MarboskEffects.Forge;
        fighter.技能图标 =
        [
            Icons.Skill(MarboskEffects.Sheet["thunder-cuts-icon"], forge), Icons.Skill(MarboskEffects.Sheet["spike"], Color.Hex(0xC07A2C), 0.55f, new(0, -107)), Icons.Skill(MarboskEffects.Sheet["thunder-guard-icon"], Color.Hex(0x8A5A24)),
        ];
        fighter.技能预制体 = [Effects, Visuals];
        fighter.FormAura = fighter.AddAura("Uskalvend光环", MarboskEffects.FormAura);
        // The keys are the numbers that CueEntrance and MarboskKin.Cue pass to 播放音效, gaps
        // included: 普攻4段 asks for 12 and 13. Renumbering one here means changing its cue there.
        fighter.角色音频 = new()
        {
            [0] = Cries.WarCry, [1] = Cries.Say("铁砧已就位"), [2] = Sfx.LightningCast, [3] = Sfx.LightningCast.Pitched(0.85f), [4] = Sfx.Shield,
            [5] = Sfx.Whoosh, [8] = Cries.Hey, [9] = Cries.Ha, [12] = Cries.Shout, [13] = Cries.Ho, [16] = Cries.Ya, [17] = Cries.Hmph,
            [20] = Cries.Say("地雷刺"), [21] = Cries.Say("裂开"), [22] = Sfx.Teleport, [23] = Sfx.Warp, [24] = Cries.Say("雷砧"),
        };
        fighter.命中音效 = HitSounds;
        // The node must already carry a 残影, for the ! checks nothing at run time.
        fighter.Node.Get<残影>()!.ghostColor = new(1, 0.75f, 0.3f, 0.5f);
    }
}
