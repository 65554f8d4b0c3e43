/*
 * Builds the roster entry that puts Ruskalvin in the game, joining the look and clips of the other
 * classes to the data his moves read by index. Entry hands Look, the clip set and SetUp to
 * FighterTemplate, and SetUp fills the icon, template and sound tables of the fighter it is given.
 * The effect templates are static, so every Ruskalvin shares them.
 */
using static ScrollArena.Game.Roster.RuskalvinClips;
using static ScrollArena.Game.Roster.RuskalvinEffects;

namespace ScrollArena.Game.Roster;

// How Ruskalvin is put together: his catalogue entry, the templates of his water and sharks, his icons and his sounds.
public sealed partial class Ruskalvin
{
    const string Line = "沉下去吧，海会替我收尸";

    /// <summary>
    /// The clips come as a function, so declaring a template does not build its clip set; the set
    /// is built when first asked for, then kept.
    /// </summary>
    static Template Water(string name, Func<ClipSet> clips) => EffectTemplate.Attack<Ruskalvin特效脚本>(name, clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.WaterWave, [1] = Sfx.Bite };
        effect.命中音效 = new() { [0] = Sfx.WaterHit };
    });

    static readonly Template ColumnEffects = Water("Ruskalvin水柱", () => Columns), PondEffects = Water("Ruskalvin水潭", () => Ponds),
        SharkEffects = Water("Ruskalvin鲨群", () => Sharks), SwimmerEffects = Water("Ruskalvin鲨鱼", () => Swimmers);

    static readonly Template SplashVisuals = EffectTemplate.Visual("Ruskalvin纯特效", () => Visuals);

    /// <summary>
    /// Each read makes a new entry. The text repeats timings and rules kept in the moves, such as
    /// the three-second dive, so change both together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Ruskalvin>("Ruskalvin", "深海刀客nRUSKALVIN", Look, () => All, SetUp) with
    {
        介绍文案 = "戴鲨鳍头盔、扛一把锯齿大刀的深海刀客，走到哪里就把海带到哪里。他留下两种水潭：一技能留下一号潭，二技能留下二号潭。"
            + "M普攻：五段连击，第三段钩住对手，第五段跃起擒住、砸下；第五段、一技能或二技能之后的一小段时间里，按住下再按普攻潜入水中。"
            + "N潜水：三秒内化作背鳍游动，速度一倍半，在潭里两倍，而且只要待在潭里就一直不会浮出；能量条显示剩下的时间。再按普攻跃出水面斩击。"
            + "N潜水中有潭时，技能键变为潜潭：无敌地游到对应的水潭，从潭中擒住对手连斩。"
            + "N一技能：立起水柱，留下一号潭，鲨鱼从天而降砸在潭边；场上有二号潭时，还会从潭里跃出鲨鱼。按住一技能化作鲨鱼，用摇杆操纵，最多两秒；"
            + "松手或碰到对手时鲨鱼跃出水面，连同周围跃起的鲨群一起重击，并在原地留下新的一号潭。"
            + "N二技能：突进连擒，重击处留下二号潭；之后一小段时间里再按二技能，瞬间换位到一号潭。"
            + "N奥义：定住时间，卷起潮水擒住对手，再两刀劈开。",
    };

    static FighterLook Look() => new(Body, RuskalvinEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Ruskalvin fighter)
    {
        fighter.技能图标 =
        [
            Icons.Skill(RuskalvinEffects.Sheet["shark-drop-icon"], Deep.Dark), Icons.Skill(RuskalvinEffects.Sheet["saw-rush-icon"], Deep), Icons.Skill(RuskalvinEffects.Sheet["tide-cleave-icon"], Color.Hex(0x1A4A78)), new EnergyBar(Deep.Edge),
            Icons.Skill(RuskalvinEffects.Sheet["fin-dive-icon"], Color.Hex(0x0E6A88)),
        ];
        // Order matters: the moves pick a template by its place here, as Hop does with
        // SplashTemplate.
        fighter.技能预制体 = [ColumnEffects, SplashVisuals, PondEffects, SharkEffects, SwimmerEffects];
        // Keys are the numbers given to 播放音效: the first stage's 播放音效(0, 1) names Ha and Hey.
        fighter.角色音频 = new()
        {
            [0] = Cries.Ha, [1] = Cries.Hey, [2] = Sfx.Swing, [3] = Sfx.SwingHeavy, [4] = Cries.Hmph, [5] = Sfx.Grab, [6] = Cries.Ya,
            [7] = Sfx.SwingHeavy.Pitched(0.9f), [8] = Sfx.Slam, [9] = Cries.Shout, [10] = Sfx.WaterHit, [11] = Sfx.Slam.Pitched(0.85f),
            [12] = Cries.Say("浪起"), [13] = Cries.Say("去吧"), [14] = Cries.Say("潜"), [15] = Sfx.Dash, [16] = Sfx.WaterWave,
            [17] = Cries.Say("碎"), [18] = Sfx.WaterCast, [19] = Cries.Say("出来"), [20] = Cries.Say("深海"), [21] = Sfx.CutHeavy,
            [22] = Cries.Say("沉"), [23] = Sfx.WaterWave.Pitched(0.8f), [24] = Cries.Say("浪来了"), [25] = Sfx.WaterCast.Pitched(1.2f),
        };
        // Keys match 命中音效索引 in RuskalvinBoxes, so the hook's 2 is the grab sound; no box there
        // uses 5.
        fighter.命中音效 = new()
        {
            [0] = Sfx.WaterHit, [1] = Sfx.CutLight, [2] = Sfx.Grab, [3] = Sfx.HitHeavy, [4] = Sfx.CutMedium, [6] = Sfx.HitMedium,
            [7] = Sfx.WaterHit.Pitched(1.2f), [8] = Sfx.CutHeavy, [9] = Sfx.Bite,
        };
        // The node must already carry a 残影 here.
        fighter.Node.Get<残影>()!.ghostColor = new(0.3f, 0.75f, 1, 0.5f);
    }
}
