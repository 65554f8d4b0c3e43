/*
 * Builds what the game needs to list these fighters and make their bodies: the catalogue entries,
 * the body and effect templates, and the team manager's template. An entry holds its icon and
 * template as functions, so that work waits until they are called. Body joins a path's clips to
 * SetUp, which gives one body its look, icons, effects and sounds. The solo templates serve twice,
 * since the manager recruits the team from the same Bodies array. KitOf and MovesOf supply what
 * differs from path to path.
 */
using ScrollArena.Game.Roster.SixPaths;
using static ScrollArena.Game.Roster.E_所属六道;

namespace ScrollArena.Game.Roster;

// How the bodies are put together: their catalogue entries, templates, icons and sounds.
public sealed partial class Korvanth
{
    static readonly Template Visuals = EffectTemplate.Visual("Korvanth纯特效", () => KorvanthEffects.Visuals);
    static readonly Template Sparks = EffectTemplate.Visual("Korvanth命中特效", () => KorvanthEffects.Spark);

    static readonly Template Effects = EffectTemplate.Attack<Korvanth特效脚本>("Korvanth特效", () => KorvanthEffects.Attacks, effect =>
    {
        // The name has to match the one the 组合技特效 clip looks up to raise this child with its
        // sphere. That lookup passes over a missing child, so a mismatch would go unnoticed and
        // the child would stay where it was made.
        effect.特效子物体 = effect.Node.AddChild("核心");
        effect.Node.Add(new Trigger { Size = new(6, 3), Enabled = false });
        effect.通用特效预制体 = [Visuals];
        // Sounds are known by their place, counted from 0: the roar is 0 and the three spoken
        // lines are 1 to 3. Add new ones at the end, or the numbers after them shift.
        effect.特效音频 = Number(Sfx.Roar, Voices.Calm.Say("六道轮回"), Voices.Calm.Say("众生皆在轮中"), Voices.Calm.Say("诸位请"));
        effect.命中音效 = Number(Sfx.EnergyHit, Sfx.HitMedium, Sfx.HitHeavy, Sfx.Bite, Sfx.Explosion, Sfx.Chains, Sfx.CutHeavy, Sfx.LightHit,
            Sfx.Quake);
    });

    /// <summary>The single bodies, in the order of <see cref="E_所属六道"/>.</summary>
    static readonly Template[] Bodies = [.. Enum.GetValues<E_所属六道>().Skip(1).Select(path => Body($"六道{path}", path))];

    /// <summary>
    /// The manager gets all six solo templates, but 六道初始化 skips the first, because the body that
    /// starts the fight takes that place itself. The skill 2 icons begin with the six faces in path
    /// order, so the partner's index picks its own face; the three sub-skill icons follow at 6 to
    /// 8.
    /// </summary>
    static readonly Template 六道管理器预制体 = new("六道管理器", root => root.Add(new 六道管理脚本
    {
        Korvanth预制体 = Bodies,
        二技能图标 =
        [
            .. Enum.GetValues<E_所属六道>().Skip(1).Select(path => Face(KitOf(path))),
            Drawn(0xD9772B, "bell-choice-icon"), Drawn(0x5C9A2C, "bowl-guard-icon"), Drawn(0x6A3FC0, "hall-refuge-icon"),
        ],
        奥义图标 = WheelIcon,
        音频列表 = [Voices.Girl.Say("换你啦"), Voices.Girl.Say("过来帮忙"), Voices.Elder.Say("暂且收押")],
    }));

    /// <summary>
    /// The team entry asks for a 天道 body with together set, and that body recruits the other five
    /// when it starts. Its template is built by the function itself, while a solo entry hands out
    /// the one already kept in Bodies.
    /// </summary>
    public static IEnumerable<角色信息类> Entries =>
    [
        Alone(new("六道天道", "司天监n天道"), 天道, "六道之首，执掌星轨的观星者。以黑曜石棒与星辰的引力、斥力摆布对手。"
            + "M普攻：五段棒击；第一段之后稍停再按，改为穿身而过的强化普攻。"
            + "N一技能：以星辰吸起对手；按住将其砸落，继续按住则用黑棒钉在地上。"
            + "N二技能：无敌的斥力，按住可增强两次；普攻第四、五段可在空中使出，第二重起按一技能放出浑天仪。"
            + "N奥义：升上半空，让满天星辰坠落全场。"),
        Alone(new("六道人间道", "执笔人n人间道"), 人间道, "背着书箱走遍人间的记史者，被他写进书里的人，魂魄都会缺上一角。"
            + "M普攻：三段笔锋，末段挑飞。N一技能：疾步擒拿，拖延对手的一技能。N二技能：跃起按倒，拖延对手的二技能。"
            + "N标记：技能与奥义每次命中加深一层，依次拖延替身、减速、抽走生命。N奥义：按倒对手，展卷狂书。"),
        Alone(new("六道修罗道", "不休战鬼n修罗道"), 修罗道, "背负熔炉、以炮为臂的战鬼。能量自行积攒，蓄满后可格挡三次。"
            + "M普攻：四段拳脚，第三段跃起时可接两个技能的空中形态。N一技能：冲撞抱摔；命中后再按，绕到对手身后补上一炮。"
            + "N二技能：推着火轮行走，按普攻或两秒后开炮；命中后同样可以追击。N奥义：弹雨覆盖前方，再以炎柱贯穿。"),
        Alone(new("六道饿鬼道", "无底钵n饿鬼道"), 饿鬼道, "永远吃不饱的乞鬼，连对手的招式也照吞不误。吃得越多，跑得越快，打得越重。"
            + "M普攻：三段连抓带撞。N一技能：举钵挡下几乎全部伤害并获得能量，按普攻提前震碎。"
            + "N二技能：扑倒吸食，获得能量，并按对手的奥义点回复生命。N奥义：推倒啃咬，最后吐尽能量，能量越多伤害越高。"),
        Alone(new("六道地狱道", "引魂差n地狱道"), 地狱道, "提灯引路的阴差，身后站着阎王。名字不在生死簿上，倒下后能复活一次。"
            + "M普攻：两段沉重的灯击。N一技能：请出阎王，前方有对手便拘来审判。N二技能：锁住对手，转身掷向阎王再弹回。"
            + "N奥义：将对手押入阎王殿，回复生命并多存一次复活，至多两次。"),
        Alone(new("六道畜生道", "牧灵童n畜生道"), 畜生道, "摇铃牧兽的山中少女。能量自行回复，每次唤兽消耗一半；使用通灵后攻击提升。"
            + "M普攻：三段杖击，后两段在空中。N一技能：熊猫从天而降并挡住去路，可用方向键调整落点；紧接普攻改唤变色龙，空中则乘鹤冲锋。"
            + "N二技能：冲锋乱爪，按普攻或在空中改为下砸，落地时可接一技能。N奥义：放出地狱犬撕咬。"),
        new("六道集结天道", "六道轮回nKORVANTH")
        {
            介绍文案 = "六道齐聚，共用一条生命，轮流上阵。场上一位为主，另有一位为副。"
                + "M普攻：连段打完继续按，下一位便接力登场。N一技能：各用各的招式与冷却。N二技能：随时与副位互换，副位从天而降。"
                + "N子技能：副位是饿鬼道时举钵掩护，是地狱道时躲入阎王殿疗伤，是畜生道时可点击轮盘任选一位登场。"
                + "N奥义：天道登场，六位依次出手，再以轮回之轮压下。",
            Icon = () => Picture.From((list, _) => DrawWithWheel(list)),
            Template = () => Body("六道集结天道", 天道, together: true),
        },
    ];

    static Picture WheelIcon => Icons.Skill(KorvanthEffects.Things["wheel"], Color.Hex(0x3A3F9A), 0.16f);

    /// <summary>
    /// Bodies leaves out 暂无, so a path's place is its value less one: 修罗道 is 3 and is found at
    /// index 2.
    /// </summary>
    static 角色信息类 Alone(角色信息类 entry, E_所属六道 path, string text) =>
        entry with { 介绍文案 = text, Icon = () => KitOf(path).Figure.Portrait, Template = () => Bodies[(int)path - 1] };

    static Template Body(string name, E_所属六道 path, bool together = false) =>
        FighterTemplate.Create<Korvanth>(name, () => MovesOf(path).Clips, body => body.SetUp(path, together));

    static BodyKit KitOf(E_所属六道 path) => path switch
    {
        天道 => BodyKit.天道,
        人间道 => BodyKit.人间道,
        修罗道 => BodyKit.修罗道,
        饿鬼道 => BodyKit.饿鬼道,
        地狱道 => BodyKit.地狱道,
        _ => BodyKit.畜生道,
    };

    /// <summary>
    /// Body takes the clips from here and SetUp the rest. The order of the sounds matters, since
    /// Number turns it into the numbers that 播放音效 is called with. As in KitOf, the last arm takes
    /// 畜生道 and any value not named above it, 暂无 included.
    /// </summary>
    static (ClipSet Clips, Sound[] Sounds, Sound[] Hits, int Colour, Picture[] Skills) MovesOf(E_所属六道 path) => path switch
    {
        天道 => (天道Clips.All, 天道Clips.Sounds, 天道Clips.HitSounds, 0x4A54C0,
            [Drawn(0x4A54C0, "star-pull-icon"), Drawn(0x4A54C0, "repulse-icon"), Drawn(0x4A54C0, "starfall-icon")]),
        人间道 => (人间道Clips.All, 人间道Clips.Sounds, 人间道Clips.HitSounds, 0x1F8F80,
            [Drawn(0x1F8F80, "seize-step-icon"), Drawn(0x1F8F80, "leap-pin-icon"), Drawn(0x1F8F80, "wild-script-icon")]),
        修罗道 => (修罗道Clips.All, 修罗道Clips.Sounds, 修罗道Clips.HitSounds, 0xC2452F,
            [Drawn(0xC2452F, "jet-grab-icon"), Drawn(0xC2452F, "fire-wheel-icon"), Drawn(0xC2452F, "shell-rain-icon")]),
        饿鬼道 => (饿鬼道Clips.All, 饿鬼道Clips.Sounds, 饿鬼道Clips.HitSounds, 0x5C9A2C,
            [Drawn(0x5C9A2C, "bowl-guard-icon"), Drawn(0x5C9A2C, "devour-icon"), Drawn(0x5C9A2C, "spew-icon")]),
        地狱道 => (地狱道Clips.All, 地狱道Clips.Sounds, 地狱道Clips.HitSounds, 0x6A3FC0,
            [Drawn(0x6A3FC0, "king-summon-icon"), Drawn(0x6A3FC0, "chain-swing-icon"), Drawn(0x6A3FC0, "judge-hall-icon")]),
        _ => (畜生道Clips.All, 畜生道Clips.Sounds, 畜生道Clips.HitSounds, 0xD9772B,
            [Drawn(0xD9772B, "panda-drop-icon"), Drawn(0xD9772B, "rake-charge-icon"), Drawn(0xD9772B, "hellhound-icon")]),
    };

    /// <summary>A skill icon drawn in the bodies' sheet of things, for a move that no glyph tells apart from other fighters'.</summary>
    static Picture Drawn(int colour, string name) => Icons.Skill(KorvanthEffects.Things[name], Color.Hex(colour));

    /// <summary>
    /// Keys run from 0 in the order given, so three sounds get 0, 1 and 2.
    /// </summary>
    static Numbered<Sound> Number(params Sound[] sounds)
    {
        Numbered<Sound> numbered = [];
        foreach (var (number, sound) in sounds.Index()) numbered[number] = sound;
        return numbered;
    }

    static Sprite Face(BodyKit kit)
    {
        var portrait = kit.Figure.Portrait;
        return Picture.From((list, _) => HudArt.DrawFace(list, portrait, default, 98, kit.Colours.Glow));
    }

    /// <summary>
    /// The wheel is drawn first so that the portrait lies over it, and each placement ends before
    /// the next begins.
    /// </summary>
    static void DrawWithWheel(DrawList list)
    {
        using (list.Placed(default, 0, 0.23f)) list.Image(KorvanthEffects.Things["wheel"]);
        using (list.Placed(new(0, 28), 0, 0.72f)) BodyKit.天道.Figure.Portrait.Draw(list, 0);
    }

    void SetUp(E_所属六道 path, bool together)
    {
        var (kit, moves) = (KitOf(path), MovesOf(path));
        var emblem = Fx.Seal(kit.Colours, 3).Still() + KorvanthEffects.SixLights(3.6f).Still();
        this.Wear(new(kit.Figure, KorvanthEffects.Things, emblem, kit.Line, kit.Cries));
        if (path == 畜生道) Sheets.Get(KorvanthBeasts.SheetName).Preload();
        (所属六道, 是否六道集结) = (path, together);
        // Starting at BeastCost leaves skill 1 open from the first moment, as RestBeasts shuts it
        // only below 50. At 6 a second, an empty bar takes a little over 8 seconds to open it
        // again.
        if (path == 畜生道) (当前能量, 能量恢复速率) = (BeastCost, 6);
        // The bar stands for the revivals left, 50 for each: one gives 50 at the start, and
        // SpendRevival works out the same product again, giving 0 once it is used.
        if (path == 地狱道) 当前能量 = EnergyPerRevival * 地狱道复活次数;

        Sprite[] skills = [.. moves.Skills.Select(icon => new Sprite(icon))];
        // Solo icons must keep this order: three skills, then the energy bar at 3 and the
        // follow-up at 4, which EnergyBarIcon and FollowUpIcon point to. Slot 0 is the path's
        // first skill in both layouts, and 切换上场 relies on that for team bodies, whose recruits
        // carry the solo layout.
        技能图标 = together ? [skills[0], Face(BodyKit.畜生道), WheelIcon] : [.. skills, new EnergyBar(moves.Colour),
            Drawn(0xE2872B, "follow-leap-icon")];
        技能预制体 = [Visuals, Effects];
        通用特效预制体 = new() { [1] = Sparks };
        (角色音频, 命中音效) = (Number(moves.Sounds), Number(moves.Hits));
    }
}
