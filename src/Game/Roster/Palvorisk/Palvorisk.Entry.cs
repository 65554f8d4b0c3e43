/*
 * Builds Palvorisk's catalogue entry and equips his fighters. Entry hands Look, the clip set and
 * SetUp to FighterTemplate as delegates. SetUp then gives the fighter it receives the two effect
 * templates, icons, sounds and afterimage colour that the family's code works with.
 */
using static ScrollArena.Game.Roster.PalvoriskClips;

namespace ScrollArena.Game.Roster;

// How Palvorisk is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Palvorisk
{
    const string Line = "雷光过处，无须第二刀";

    static readonly Template Visuals = EffectTemplate.Visual("Palvorisk纯特效", () => PalvoriskEffects.Visuals);

    static readonly Template Effects = EffectTemplate.Attack<Palvorisk特效脚本>("Palvorisk特效", () => PalvoriskEffects.Attacks, MarboskKin特效脚本.Hear);

    public static 角色信息类 Entry => FighterTemplate.Entry<Palvorisk>("Palvorisk", "紫电长刃nPALVORISK", Look, () => All, SetUp) with
    {
        介绍文案 = "头戴宽笠、手持分叉长刀的剑客，出手远，以守为攻。奥义键花一点奥义点架起雷盾。"
            + "M防御：架盾时挨打即转为防御成功，此时按普攻瞬身到对手身后反击，按一技能、二技能放出更强的第二段。"
            + "防御后还剩两点以上时，半秒内按任一技能键再花两点放出真奥义。"
            + "N普攻：五段斩击；第四、五段出招时横刀格挡，可挡下数次攻击。"
            + "N一技能：雷刃连斩，最后一刀击飞。"
            + "N二技能：地刺沿地面连出三根，推摇杆上下可改变方向，最后一根会跳到近处的对手脚下。"
            + "N滑步：一技能、二技能第一段收招时按普攻滑步脱身，但该技能冷却变为十二秒。"
            + "N真奥义：疾冲擒住对手，以雷笼困住、举起，最后一道落雷击飞。",
    };

    /// <summary>
    /// Hides the Look field that the static using brings in from PalvoriskClips, so Entry passes
    /// this FighterLook and not the AskelmorKinLook.
    /// </summary>
    static FighterLook Look() => new(Body, PalvoriskEffects.Sheet, PalvoriskEffects.Emblem, Line, Cries);

    static void SetUp(Palvorisk fighter)
    {
        var dusk = PalvoriskEffects.Dusk;
        fighter.技能图标 =
        [
            Icons.Skill(PalvoriskEffects.Sheet["thunder-cuts-icon"], dusk), Icons.Skill(PalvoriskEffects.Sheet["crystal-spike-icon"], Color.Hex(0x9A48F0)), Icons.Skill(PalvoriskEffects.Sheet["thunder-guard-icon"], Color.Hex(0x5A2E8A)),
        ];
        fighter.技能预制体 = [Effects, Visuals];
        // Keys are the numbers given to 播放音效: CueEntrance plays 29, so the entrance line must stay
        // under that key. The numbering has gaps, so don't close them up.
        fighter.角色音频 = new()
        {
            [0] = Cries.Hmph, [1] = Cries.Ha, [2] = Sfx.LightningCast, [3] = Sfx.LightningCast.Pitched(0.85f), [4] = Sfx.Shield,
            [5] = Sfx.Whoosh, [8] = Cries.Hey, [9] = Cries.Ya, [12] = Cries.Ha, [13] = Cries.Ho, [16] = Cries.Ya, [17] = Cries.Hmph,
            [20] = Cries.Say("紫雷刺"), [21] = Cries.Say("退下"), [22] = Sfx.Teleport, [23] = Sfx.Warp, [24] = Cries.Say("紫电"),
            [29] = Cries.Say("一刀足矣"),
        };
        fighter.命中音效 = HitSounds;
        // The node must already carry a 残影 when SetUp runs, since a null here would throw.
        fighter.Node.Get<残影>()!.ghostColor = new(0.75f, 0.5f, 1, 0.5f);
    }
}
