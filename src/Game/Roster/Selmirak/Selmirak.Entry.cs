/*
 * Registers Selmirak in the catalogue and fits out his fighters. Entry passes Look and SetUp on as
 * functions, and SetUp fills the fighter it is given with icons, effect templates and sounds. The
 * rest of the class reaches these by bare number, so a position or key changed here must be
 * changed where it is used.
 */
using static ScrollArena.Game.Roster.SelmirakClips;

namespace ScrollArena.Game.Roster;

// How Selmirak is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Selmirak
{
    const string Line = "越痛，越强";

    static readonly Template Shells = EffectTemplate.Attack<Selmirak技能特效脚本>("Selmirak技能特效", () => SelmirakEffects.Attacks, effect =>
    {
        // Key 3 is the one that the claw's first event plays.
        effect.特效音频 = new() { [3] = Sfx.SwingHeavy };
        effect.命中音效 = new() { [0] = Sfx.HitLight, [1] = Sfx.Explosion, [2] = Sfx.HitMedium, [3] = Sfx.CutHeavy, [4] = Sfx.CutMedium };
    });

    static readonly Template Craters = EffectTemplate.Visual("Selmirak砸地坑", () => SelmirakEffects.Craters);

    /// <summary>
    /// The text repeats numbers kept in code: the health steps of RageThresholds and the 3.5
    /// seconds of ShellWindow. Change them together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Selmirak>("Selmirak", "怒爪炮兵nSELMIRAK", Look, () => All, SetUp) with
    {
        介绍文案 = "背扛能量炮、双手生爪的狂战士，越是受伤越是凶猛。"
            + "M怒气：生命每降到八成、六成、四成、两成以下，怒气升一阶，本场战斗内暴击、移速或伤害永久提升，能量条满上四分之一，并获得一次子技能一爆怒。"
            + "两阶之间未用的爆怒不会叠加，只留一次。"
            + "N普攻：横抓、反抓、上撩、两段裂地，最后跃起下斩。技能之后按普攻直接接最后一段。"
            + "N一技能：能量炮三连，三点五秒内再按接下一发；炮弹碰到对手当场爆炸，第三发连爆两次。空中使用则向下方前方轰出炮弹，人越高落点越远。"
            + "N二技能：冲上前砸地，巨爪随后落在摇杆所指的位置连抓三下；空中使用则俯冲抓落。"
            + "N子技能一：爆怒，四圈怒气由内向外炸开，期间无敌，可在其他招式的收招中使出。"
            + "N奥义：定住时间，将对手推进炮口，一道贯穿全场的炮光后再轰一炮。",
    };

    static FighterLook Look() => new(Body, SelmirakEffects.Sheet, SelmirakEffects.Emblem, Line, Cries);

    static void SetUp(Selmirak fighter)
    {
        Color rage = SelmirakEffects.Rage.Edge, shell = SelmirakEffects.Shell.Glow;
        // Order matters: EnergyIcon reads index 3, the energy bar, and BurstIcon index 4, the rage
        // burst.
        fighter.技能图标 =
        [
            Icons.Skill(SelmirakEffects.Sheet["cannon-volley-icon"], shell), Icons.Skill(SelmirakEffects.Sheet["falling-claw-icon"], rage), Icons.Skill(SelmirakEffects.Sheet["cannon-beam-icon"], shell), new EnergyBar(0xD01C24),
            Icons.Skill(SelmirakEffects.Sheet["rage-burst-icon"], rage),
        ];
        // Shells must stay at 0 and Craters at 1, as ShellTemplate and CraterTemplate expect.
        fighter.技能预制体 = [Shells, Craters];
        // The keys are the numbers that A动画事件 passes to 播放音效.
        fighter.角色音频 = new()
        {
            [0] = Sfx.WhooshLight, [1] = Cries.WarCry, [2] = Cries.Ha, [3] = Sfx.Whoosh, [4] = Cries.Hey, [5] = Sfx.WhooshHeavy, [6] = Sfx.Charge,
            [7] = Cries.Ya, [8] = Sfx.Shockwave, [9] = Cries.Shout, [10] = Cries.Hmph, [11] = Cries.Say("撕碎你"), [12] = Sfx.Ultimate,
            [13] = Cries.Say("吼"), [14] = Cries.Say("给我碎"),
        };
        fighter.命中音效 = new()
        {
            [1] = Sfx.CutLight, [2] = Sfx.CutMedium, [3] = Sfx.HitMedium, [4] = Sfx.CutHeavy, [5] = Sfx.HitHeavy, [6] = Sfx.Slam, [7] = Sfx.ExplosionHuge,
            [8] = Sfx.Beam,
        };
    }
}
