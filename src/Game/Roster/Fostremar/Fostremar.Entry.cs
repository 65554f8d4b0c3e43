/*
 * Assembles the fighter from what the clip, effect and move code define. Entry hands over Look,
 * the clips and SetUp, and SetUp fills in one fighter's icons, templates and sounds, then hangs
 * the counter guard on it. The moves spawn their shots from the static templates here and pick
 * sounds by number, so the keys must stay in step with them.
 */
using static ScrollArena.Game.Roster.FostremarClips;
using static ScrollArena.Game.Roster.FostremarEffects;

namespace ScrollArena.Game.Roster;

// How Fostremar is put together: his catalogue entry, templates, icons, sounds and the guard that counters for his sidestep.
public sealed partial class Fostremar
{
    const string Line = "标记已定，一炮了结";

    /// <summary>
    /// Holds both the mark and the sidestep's flicker; Mark and the counter pick the clip by name.
    /// </summary>
    internal static readonly Template Visuals = EffectTemplate.Visual(MarkerName, () => FostremarEffects.Visuals);

    internal static readonly Template Effects = Shots("Fostremar特效", () => Attacks);

    internal static readonly Template Blast = Shots("Fostremar奥义特效", () => FostremarEffects.Ultimate);

    /// <summary>The guard watches this much ground about him: a blow that reaches it in the sidestep's first moment is countered.</summary>
    static readonly Vector2 GuardArea = new(6, 2.5f);

    /// <summary>
    /// The figures in the text are typed by hand: a change to ShotCost, FullCharge, MarkSeconds,
    /// FlightSeconds, SidestepCost or EnergyBack must be repeated here.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Fostremar>("Drathel", "炮火游侠nDRATHEL", Look, () => All, SetUp, template: nameof(Fostremar)) with
    {
        介绍文案 = "臂装能量炮的游侠，能借炮的后坐力飞上半空。一技能不看冷却，只看充能；被他标记的对手，站得再远也逃不开他的炮火。"
            + "但他身披轻甲，受到的伤害比常人多一成。"
            + "M普攻：五段炮击。第一段两发速射，命中即为对手打上三秒标记（普攻键上的黄条）；标记期间，第二、三、四段的炮火直接落在对手身上。"
            + "N一技能：消耗六秒充能发射小炮，充能每秒回复一点，最多十二点（一技能键上的黄条）。按住不放则发射大炮，耗尽全部充能并进入冷却。"
            + "N二技能：向前轰出能量，抓住对手后拖起、拉回再轰飞，并打上标记；未抓住时在所面对的场地边缘立起弹墙。"
            + "N组合技：二技能抓住对手后按一技能，追加一记擒住对手的爆破；一技能后按二技能，借后坐力飞行三秒，可以移动，按一技能空中连射，按普攻俯射。"
            + "N主动替身：消耗二十五点能量闪身避开；闪身的一瞬间若有攻击打来，便时停反击并退到安全处，随后按普攻可接冲撞。"
            + "N嘲讽：按子技能回复二十五点能量。"
            + "N奥义：若对手带着标记，整炮的能量直接轰在对手身上，他随后从爆炸后方现身。",
    };

    static FighterLook Look() => new(Body, FostremarEffects.Sheet, Emblem, Line, Cries);

    static Template Shots(string name, Func<ClipSet> clips) => EffectTemplate.Attack<Fostremar技能特效脚本>(name, clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.Laser, [1] = Sfx.Explosion, [2] = Sfx.ExplosionHuge };
        // A shot's box picks from this table, not the fighter's: index 3 on the small cannon is
        // the lowered energy hit.
        effect.命中音效 = new() { [0] = Sfx.EnergyHit, [1] = Sfx.HitMedium, [2] = Sfx.HitHeavy, [3] = Sfx.EnergyHit.Pitched(0.85f), [4] = Sfx.Slam };
    });

    static void SetUp(Fostremar fighter)
    {
        // Order matters: 切换上场 takes places 3, 4 and 5 for sidestep, energy and taunt.
        fighter.技能图标 =
        [
            Icons.Skill(FostremarEffects.Sheet["cannon-shot-icon"], Color.Hex(0x1C3C8C)), Icons.Skill(FostremarEffects.Sheet["haul-burst-icon"], Plasma), Icons.Skill(FostremarEffects.Sheet["marked-blast-icon"], Color.Hex(0x8C3414)),
            Icons.Skill(FostremarEffects.Sheet["sidestep-icon"], Plasma), new EnergyBar(Color.Hex(0x70E0FF)), Icons.Skill(FostremarEffects.Sheet["beckon-icon"], Heat),
        ];
        fighter.技能预制体 = [Effects, Visuals, Blast];
        fighter.角色音频 = new()
        {
            [0] = Sfx.Laser, [1] = Sfx.Cannon, [2] = Sfx.EnergyCast, [3] = Sfx.Throw, [4] = Cries.Ha, [5] = Sfx.Cannon, [6] = Sfx.Beam,
            [7] = Sfx.Teleport, [8] = Cries.Ya, [9] = Sfx.ExplosionHuge, [10] = Cries.Say("抓住你了"), [11] = Sfx.Chains, [12] = Sfx.Explosion,
            [13] = Cries.Say("就这？"), [14] = Cries.Hmph, [15] = Cries.Say("目标确认"), [16] = Cries.Laugh, [17] = Sfx.Grab, [18] = Sfx.Charge,
            [19] = Sfx.TimeStop, [20] = Sfx.Jump,
        };
        fighter.命中音效 = new() { [0] = Sfx.HitLight, [1] = Sfx.HitMedium, [2] = Sfx.HitHeavy, [3] = Sfx.EnergyHit, [4] = Sfx.Slam, [5] = Sfx.Grab, [8] = Sfx.Grab };
        // The plasma blue 0x70E0FF at half opacity (0x70 / 255 is about 0.44).
        fighter.Node.Get<残影>()!.ghostColor = new(0.44f, 0.88f, 1, 0.5f);
        // The guard stays attached throughout; CanCounter decides whether a blow that enters it
        // counts.
        BoxSensor.Attach(fighter.底座位置, new Fostremar防反脚本 { 绑定Fostremar = fighter }, GuardArea);
    }
}
