/*
 * Assembles what a playable Yorbastel is made from. Entry hands FighterTemplate his look, his
 * clips and SetUp as functions, then adds the introduction through a with copy. SetUp fills one
 * fighter's tables of icons, effect templates and sounds and attaches the sensor for his stance.
 * A动画事件 later picks from the templates and sounds by number, so places and keys here must agree
 * with its calls. Both attack templates run SetUpEffect, and the mirror adds its figures after it.
 */
using static ScrollArena.Game.Roster.YorbastelClips;
using static ScrollArena.Game.Roster.YorbastelEffects;

namespace ScrollArena.Game.Roster;

// How Yorbastel is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Yorbastel
{
    const string Line = "镜中之影，才是你的死相";

    /// <summary>What he says on trading places with a striker.</summary>
    public const string SwapLine = "站在那里的，该是你";

    /// <summary>What he says when the ultimate holds one he knows.</summary>
    public const string MirrorLine = "连镜子都照不出你的影子么";

    /// <summary>What he says when the combination move catches one he knows, by the name of its object.</summary>
    public static readonly IReadOnlyDictionary<string, string> ComboLines = new Dictionary<string, string>
    {
        ["Tolvecht" + Template.CloneSuffix] = "雷光再快，也快不过影子",
        ["Zendolvar" + Template.CloneSuffix] = "黑炎？我的才是真的",
        ["Wirvalden" + Template.CloneSuffix] = "又见面了，这次别再躲",
        ["Isvarkel" + Template.CloneSuffix] = "你的影子，我收下了",
    };

    /// <summary>How many figures the mirror raises about the held foe, and where.</summary>
    static readonly Vector2[] MirrorFigures = [new(-5, 0), new(5, 0), new(-2.5f, 0.8f), new(2.5f, 0.8f)];

    /// <summary>
    /// Clone() casts what it spawns from this template to Yorbastel特效脚本, so the type argument has
    /// to stay compatible with that cast. The clips go in as a function, which leaves the set
    /// unbuilt until it is asked for.
    /// </summary>
    static readonly Template Effects = EffectTemplate.Attack<Yorbastel特效脚本>("Yorbastel特效", () => Attacks, SetUpEffect);

    static readonly Template MirrorTemplate = EffectTemplate.Attack<Yorbastel特效脚本>("Yorbastel奥义特效", () => Mirrors, effect =>
    {
        SetUpEffect(effect);
        for (int i = 0; i < MirrorFigures.Length; i++)
        {
            var figure = effect.Node.AddChild("奥义假人");
            figure.LocalPosition = MirrorFigures[i];
            // Even places are the ones left of the foe (x of -5 and -2.5), so those two are
            // flipped and each pair faces opposite ways. Reordering MirrorFigures would flip the
            // wrong ones.
            if (i % 2 == 0) figure.Scale = new(-1, 1);
            effect.奥义假人.Add(figure.Add(new SpriteRenderer { Layer = Layer.Effects, Color = Color.Hex(0x6A5A80).Fade(0.85f) }));
        }
    });

    /// <summary>
    /// The class name is needed: a bare Filters here would mean this field itself, not the clip
    /// set.
    /// </summary>
    static readonly Template Filters = EffectTemplate.Visual("Yorbastel滤镜", () => YorbastelEffects.Filters);

    static void SetUpEffect(Yorbastel特效脚本 effect)
    {
        effect.特效音频 = new() { [0] = Sfx.Dash, [1] = Sfx.Throw, [2] = Sfx.Explosion, [3] = Sfx.CutHeavy, [4] = Sfx.DarkCast };
        // These keys are numbered apart from the fighter's own hit sounds: 4 is DarkHit here but
        // HitMedium on him.
        effect.命中音效 = new()
        {
            [0] = Sfx.CutLight, [1] = Sfx.CutMedium, [2] = Sfx.Stab, [3] = Sfx.CutHeavy, [4] = Sfx.DarkHit, [5] = Sfx.ExplosionSmall,
        };
    }

    /// <summary>
    /// The figures in the text are typed by hand and follow nothing by themselves; the nine steps
    /// of the first skill, for one, repeat the Ahead(9) in its event.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Yorbastel>("Yorbastel", "影分刃nYORBASTEL", Look, () => All, SetUp) with
    {
        介绍文案 = "黑漆宽笠压得很低、笠后垂着破烂灰纱的影忍，与自己的分身换位作战，操纵黑炎。"
            + "M普攻：第二段在原地留下分身。第三段时分身冲过对手回身掷出手里剑，本体落在分身身后；这时推上摇杆，便与分身互换位置接第四段手里剑连射。最后一段放出黑炎火球，碰到对手就炸。"
            + "N一技能：前方九步处燃起黑炎，灼烧、擒住再三连爆。起手后再按一技能放出一团黑炎，两秒内用摇杆操纵它移动，碰到对手或按普攻就引爆。"
            + "N二技能：冲刺斩，在原地留下分身。三秒内再按二技能，不论冷却，瞬身与分身换位并斩击，之后两秒内的普攻变为强化突斩。冲刺中按一技能使出组合技：分身化作黑炎擒住对手，本体退后再斩。"
            + "N子技能：花五十能量摆出替身架势，能量每秒回复二点。架势中被近身攻击，便消失并出现在对手处反击；飞行道具或对手霸体不足时的忍术会被夺走，转而打向对手，本体与对手互换位置。"
            + "N秘卷：携带傀儡术时，改为放出一个冲向前方、碰到对手就连斩自爆的分身，冷却十六秒。"
            + "N奥义：定住时间抓住前方的对手，在其身上升起黑镜，镜中浮现对手自己的身影，对手本人化为负片，连斩四次后收刀。",
    };

    static FighterLook Look() => new(Body, YorbastelEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Yorbastel fighter)
    {
        Color crimson = Shade.Edge, night = Shade.Glow, ash = Ash.Glow;
        fighter.技能图标 =
        [
            Icons.Skill(YorbastelEffects.Sheet["black-blaze-icon"], crimson), Icons.Skill(YorbastelEffects.Sheet["dash-double-icon"], ash), Icons.Skill(YorbastelEffects.Sheet["black-mirror-icon"], night), Icons.Skill(YorbastelEffects.Sheet["swap-cut-icon"], crimson),
            Icons.Skill(YorbastelEffects.Sheet["hat-stance-icon"], ash), Icons.Skill(YorbastelEffects.Sheet["clone-rush-icon"], night),
        ];
        // The order is fixed by CloneTemplate (0), UltimateTemplate (1) and FilterTemplate (2),
        // which index this list.
        fighter.技能预制体 = [Effects, MirrorTemplate, Filters];
        // Keys are the numbers passed to 播放音效, and several moves may share one. When the
        // ultimate's grab lands, event 31 plays 38, otherwise 39. Renumbering an entry means
        // changing its calls too.
        fighter.角色音频 = new()
        {
            [0] = Cries.Say("影随身"), [1] = Sfx.Illusion, [2] = Sfx.Parry, [3] = Sfx.Swing, [4] = Cries.Ha, [5] = Sfx.Whoosh, [6] = Cries.Hey,
            [7] = Sfx.SwingHeavy, [8] = Sfx.Dash, [9] = Sfx.Throw, [10] = Cries.Ya, [11] = Sfx.Throw, [12] = Cries.Say("去"),
            [13] = Sfx.WhooshHeavy, [14] = Sfx.DarkCast, [15] = Cries.Say("燃尽吧"), [16] = Sfx.FireCast, [17] = Cries.Say("黑炎"),
            [20] = Sfx.Illusion, [21] = Cries.Say("分身"), [22] = Sfx.Swap, [23] = Cries.Hmph, [24] = Sfx.TimeStop, [25] = Cries.Say("看着镜子"),
            [28] = Sfx.DarkHit, [29] = Cries.Shout, [30] = Sfx.Teleport, [31] = Sfx.Warp, [32] = Sfx.Summon, [33] = Sfx.FireBurn,
            [34] = Cries.Say("随我而动"), [35] = Sfx.DarkCast, [36] = Sfx.Seal, [37] = Sfx.Block, [38] = Cries.Say("看清你自己"),
            [39] = Cries.Say("逃了么"),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.CutLight, [2] = Sfx.CutMedium, [3] = Sfx.CutHeavy, [4] = Sfx.HitMedium, [5] = Sfx.Slam,
            [6] = Sfx.Stab, [7] = Sfx.CutHeavy.Pitched(0.9f),
        };
        // The afterimage component must already be on the node when SetUp runs; without it this
        // line throws.
        fighter.Node.Get<残影>()!.ghostColor = new(0.5f, 0.3f, 0.45f, 0.5f);
        // The script is made anew for each fighter because it is bound to that one.
        BoxSensor.Attach(fighter.底座位置, new Yorbastel防反脚本 { 绑定Yorbastel = fighter }, CounterArea);
    }

    /// <summary>How much of the ground about him the stance watches.</summary>
    static readonly Vector2 CounterArea = new(7, 2.5f);
}
