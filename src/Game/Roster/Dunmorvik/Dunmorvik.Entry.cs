/*
 * Assembles the fighter's catalogue entry and fills each instance with its icons, effect templates
 * and sounds. Entry hands Look and SetUp to FighterTemplate.Entry as delegates, and SetUp writes
 * the lists onto the fighter it is given. The rest of the class picks from those lists by number,
 * so positions and keys here must agree with the index constants and with the numbers used in
 * A动画事件. SetUp also attaches the counter's sensor, which OpenWindow and CloseWindow switch on and
 * off.
 */
using static ScrollArena.Game.Roster.DunmorvikClips;
using static ScrollArena.Game.Roster.DunmorvikEffects;

namespace ScrollArena.Game.Roster;

// How Dunmorvik is put together: his catalogue entry, templates, icons, sounds and the counter's watch.
public sealed partial class Dunmorvik
{
    const string Line = "万物归于黑棒之下";

    const string EnergyLine = "气脉回流，再来！", SeizedLine = "你的命，归我了", MissedLine = "哼，跑得倒快";

    static readonly Template Visuals = EffectTemplate.Visual("Dunmorvik纯特效", () => DunmorvikEffects.Visuals);

    /// <summary>
    /// The callback gives the effect its sounds, then two captions: a large one at height 7.2 and a
    /// smaller one at 2.8. GroundStrike passes Sounds alone and so gets no captions.
    /// </summary>
    static readonly Template Attacks = EffectTemplate.Attack<Dunmorvik技能特效脚本>("Dunmorvik技能特效", () => DunmorvikEffects.Attacks, effect =>
    {
        Sounds(effect);
        (effect.文字贴图, effect.文字贴图2) = (Caption(effect, "夺舍", 150, 7.2f), Caption(effect, "命归黑棒之下", 64, 2.8f));
    });

    static readonly Template GroundStrike = EffectTemplate.Attack<Dunmorvik技能特效脚本>("Dunmorvik奥义地面", () => DunmorvikEffects.Ground, Sounds);

    static readonly Template Sparks = EffectTemplate.Visual("Dunmorvik命中特效", () => DunmorvikEffects.Spark);

    // A line of the finisher picture, hidden until the picture shows it, high over the seized foe.
    static SpriteRenderer Caption(攻击特效脚本 effect, string text, float size, float height)
    {
        var style = Theme.Heading(size);
        // The caption is a child of the effect's node, so its height is measured from the effect,
        // not from the stage.
        var node = effect.Node.AddChild("文字");
        (node.Position, node.Active) = (new(0, height), false);
        return node.Add(new SpriteRenderer
        {
            Layer = Layer.Effects, Sprite = Picture.From((list, _) => list.Text(text, default, style, Theme.Sun, 0.5f)),
        });
    }

    /// <summary>
    /// Fills new tables for the effect it is given. The attack and ground templates both use it, so
    /// a changed key affects both.
    /// </summary>
    static void Sounds(攻击特效脚本 effect)
    {
        effect.特效音频 = new() { [0] = Sfx.EarthHit, [1] = Sfx.Quake, [2] = Sfx.Slam, [3] = Sfx.ExplosionHuge, [4] = Sfx.Gong };
        effect.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.DarkHit, [2] = Sfx.HitHeavy, [3] = Sfx.Slam };
    }

    /// <summary>
    /// The numbers in this text are plain words that must be kept in step by hand: 75 energy with
    /// OnStart, 16 percent with SeizeBelow, 25 energy with EnergyCost, three seconds with
    /// FlightSeconds.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Dunmorvik>("Dunmorvik", "黑棒仙人nDUNMORVIK", Look, () => All, SetUp) with
    {
        介绍文案 = "戴斗笠、执黑铁长棒的老仙人，能破空而行，以黑棒、黑火、石柱和天上落下的巨手克敌。能量上限七十五，随时间回复。"
            + "M普攻：六段连击，第三、四、五段会升空，进入三秒飞行（一技能黄条显示剩余时间）；第五段闪到被第四段挑起的对手身后；飞行中按普攻直接俯冲下砸。"
            + "N一技能：突进抓取并砸地。抓住后按住一技能改为挟敌突进再砸；按普攻闪退放黑火球；按奥义召下黑棒与三只巨手。对手血量低于百分之十六时砸地变为夺舍斩杀：吸取其血量并打掉其四分之一最大血量。"
            + "N二技能：花二十五能量，在任何时候开启约一秒的防反窗口。被对手体术打中则闪开并定住时间；吸收飞行物使其立刻消失；化解其他忍术。防反成功后窗口延长。"
            + "窗口内：普攻变为瞬移吸附重击，一技能变为上下通吃的横扫，奥义变为强化一段，还可以花二十五能量用子技能放出黑棒或石柱。同一窗口内第二次被体术打中会中断窗口。"
            + "N奥义：先放一段（十秒冷却）召巨手落在前方每个对手身上；攒满四点奥义时，一段中按普攻接出完整奥义，全场震地。"
            + "N秘卷：带「时空间」时自由移动并可按普攻或二技能召黑棒；带「扦插」时降下黑棒雨；带「复」时先回复五十能量。",
    };

    static FighterLook Look() => new(Body, DunmorvikEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Dunmorvik fighter)
    {
        Color gold = Umbra.Edge, violet = Umbra.Glow, stone = Stone.Glow, fire = Cinder.Glow;
        // Places 0 to 2 are the icons ShowIcons puts up; 3 to 8 follow the constants from
        // WindowIcon to RainIcon. Place 3 stands in for place 0 while the counter window is open.
        fighter.技能图标 =
        [
            Icons.Skill(DunmorvikEffects.Sheet["grab-slam-icon"], gold), Icons.Skill(DunmorvikEffects.Sheet["void-counter-icon"], violet), Icons.Skill(DunmorvikEffects.Sheet["falling-hands-icon"], violet), Icons.Skill(DunmorvikEffects.Sheet["high-low-sweep-icon"], gold),
            Icons.Skill(DunmorvikEffects.Sheet["rod-fall-icon"], gold), Icons.Skill(DunmorvikEffects.Sheet["pillar-icon"], stone), new EnergyBar(Umbra.Edge), Icons.Skill(DunmorvikEffects.Sheet["rift-icon"], violet),
            Icons.Skill(DunmorvikEffects.Sheet["rod-rain-icon"], fire),
        ];
        // Visuals fills places 1 and 2 so that VisualTemplate (2) and GroundTemplate (3) point at
        // the right entries; dropping one would shift the ground strike.
        fighter.技能预制体 = [Attacks, Visuals, Visuals, GroundStrike];
        fighter.通用特效预制体 = new() { [0] = Sparks };
        // Keys are the numbers passed to 播放音效. They need not run on: there is no 18, and no move
        // here asks for it.
        fighter.角色音频 = new()
        {
            [0] = Sfx.Parry, [1] = Sfx.SwingHeavy, [2] = Cries.Ha, [3] = Cries.Hey, [4] = Cries.Hmph, [5] = Cries.Ya, [6] = Cries.Ho,
            [7] = Cries.Shout, [8] = Sfx.Teleport, [9] = Cries.Say("身后"), [10] = Cries.WarCry, [11] = Sfx.WhooshHeavy, [12] = Sfx.Swing,
            [13] = Sfx.SwingHeavy, [14] = Sfx.Whoosh, [15] = Sfx.Jump, [16] = Sfx.Dash, [17] = Sfx.Slam, [19] = Cries.Say("大黑天"),
            [20] = Sfx.DarkCast, [21] = Sfx.Summon, [22] = Cries.Say("落"), [23] = Sfx.DarkCast, [24] = Sfx.RoarHuge, [25] = Sfx.Warp,
            [26] = Cries.Say("来"), [27] = Cries.Hmph, [28] = Cries.Say("看破"), [29] = Sfx.TimeStop, [30] = Cries.Say("过来"), [31] = Sfx.Attract,
            [32] = Sfx.Dash, [33] = Cries.Ha, [34] = Cries.Say("抓到了"), [35] = Sfx.Quake, [36] = Cries.WarCry, [37] = Cries.Shout,
            [38] = Sfx.FireCast, [39] = Sfx.Teleport, [40] = Sfx.Throw, [41] = Cries.Say("石柱"), [42] = Sfx.EarthCast, [43] = Sfx.Spin,
            [44] = Cries.Say("散"), [45] = Cries.Shout, [46] = Sfx.Illusion, [47] = Sfx.Ghost, [48] = Sfx.Warp, [49] = Cries.Say("时空之隙"),
            [50] = Cries.Laugh, [51] = Sfx.Gate, [52] = Cries.Say("夺舍"), [53] = Cries.Laugh, [54] = Cries.Say("归我了"), [55] = Sfx.Finisher,
            [56] = Sfx.Ultimate, [57] = Cries.Say("黑棒降世"), [58] = Sfx.Quake, [59] = Sfx.ExplosionHuge, [60] = Sfx.Gong,
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.Grab, [1] = Sfx.HitLight, [2] = Sfx.HitMedium, [3] = Sfx.HitHeavy, [4] = Sfx.DarkHit, [5] = Sfx.Slam, [6] = Sfx.Launch,
            [7] = Sfx.HitLight.Pitched(0.9f), [8] = Sfx.HitMedium.Pitched(0.9f),
        };
        fighter.角色贴图.OutlineColor = Umbra.Edge;
        // The sensor reads its side and its answers from the fighter, so it is bound on creation.
        // Its node is kept because the window opens and closes by toggling it.
        fighter.防反检测 = BoxSensor.Attach(fighter.底座位置, new Dunmorvik防反脚本 { 绑定Dunmorvik = fighter }, CounterArea).Node;
        fighter.防反检测.Active = false;
    }

    /// <summary>How much of the ground about him the counter watches.</summary>
    static readonly Vector2 CounterArea = new(6, 2.5f);
}
