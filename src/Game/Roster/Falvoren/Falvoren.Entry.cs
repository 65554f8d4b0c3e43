/*
 * Builds what the roster needs to create Falvoren. The static fields wrap his effect clips in
 * templates, Entry hands his look, clips and SetUp to the shared fighter template, and SetUp then
 * fills each fighter's icons, effect templates and sounds. Effects and sounds are stored by
 * number, so their positions and keys matter as much as their contents.
 */
using static ScrollArena.Game.Roster.FalvorenClips;
using static ScrollArena.Game.Roster.FalvorenEffects;

namespace ScrollArena.Game.Roster;

// How Falvoren is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Falvoren
{
    const string Line = "山不动，我亦不动";

    static readonly Template Dusts = EffectTemplate.Visual("Falvoren尘土", () => FalvorenEffects.Dust);

    static readonly Template Skies = EffectTemplate.Visual("Falvoren奥义", () => FalvorenEffects.Ultimate);

    static readonly Template Pits = EffectTemplate.Visual("Falvoren土坑", () => Pit);

    /// <summary>The places of the four raised stalagmites round his sprite: two low at his sides, two high over his shoulders.</summary>
    static readonly (float Across, float Up)[] Places = [(-2.4f, 1.2f), (-1.4f, 3.8f), (1.4f, 3.8f), (2.4f, 1.2f)];

    static readonly Template Thrown = Stalagmite("Wolstramid地石笋特效", 0, 0);

    /// <summary>
    /// Static initialisers run in textual order, so Places must stay declared above this field or
    /// it would still be null here. Names count from 1 while the index counts from 0: the first
    /// place gives the name ending in 1, at -2.4 across and 1.2 up.
    /// </summary>
    static readonly Template[] Raised = [.. Places.Select((place, i) => Stalagmite($"Wolstramid地石笋特效{i + 1}", place.Across, place.Up))];

    /// <summary>
    /// Being a property, it builds a new entry on each read; the "with" replaces only the
    /// introduction text.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Falvoren>("Falvoren", "石岩僧nFALVOREN", Look, () => All, SetUp) with
    {
        介绍文案 = "赤手空拳的石岩僧，脚下的岩石能托他飞上天。他有三种架势：空手、重岩、飞天，在招式中途的短暂时机里用摇杆选定。"
            + "M普攻：空手四段。第二段时按住下，转入三段重岩连击，每段后都有格挡；按住上，转入四段飞天连击，最后一段抓住对手带上天再砸下。"
            + "每条连击在架势不变时可以循环，技能收招时同样能接入重岩或飞天连击。"
            + "N技能：重岩或飞天连击开始时，一技能和二技能便换成该架势的一对，图标随之变化；空手第三段换回空手。秘卷、通灵也会定下摇杆所选的架势。被打倒起身或替身后回到空手。"
            + "N空手：一技能三连突进拳，二技能掷出石笋，在前方破土四次。"
            + "N重岩：一技能冲撞抓取，抓住后砸地；抓住时按二技能，砸地后直接接重岩二技能的震地重击。"
            + "N飞天：一技能横扫，打中就跃到对手身上俯冲抓取；二技能升起四根石笋，随他飞起，再向前坠落。"
            + "N奥义：定住对手，升上高空，以石手抓取，抓住后巨岩之拳从天而降。",
    };

    static FighterLook Look() => new(Body, FalvorenEffects.Sheet, Emblem, Line, Cries);

    /// <summary>
    /// The thrown stalagmite and the four raised ones share the clips, pit, speed of 24 and hit
    /// sound set here; only the name and the offsets differ.
    /// </summary>
    static Template Stalagmite(string name, float across, float up) =>
        EffectTemplate.Attack<Wolstramid地石笋特效>(name, () => Stalagmites, effect =>
        {
            // The child's name must match the one the Stalagmites clips pass to Shows, since they
            // refer to the stone by that text.
            var stone = effect.Node.AddChild("石笋");
            stone.Add(new SpriteRenderer { Layer = Layer.Effects, Sprite = StalagmitePicture });
            (effect.石笋, effect.土坑) = (stone, Pits);
            (effect.石笋水平偏移, effect.石笋垂直偏移, effect.石笋移动速度) = (across, up, 24);
            effect.命中音效 = new() { [0] = Sfx.Quake };
        });

    static void SetUp(Falvoren fighter)
    {
        Color stone = Stone.Glow, jade = Jade.Glow, ochre = Color.Hex(0x9A6A2A);
        fighter.技能图标 =
        [
            Icons.Skill(FalvorenEffects.Sheet["triple-punch-icon"], stone), Icons.Skill(FalvorenEffects.Sheet["stalagmite-run-icon"], stone), Icons.Skill(FalvorenEffects.Sheet["sky-fist-icon"], jade),
            Icons.Skill(FalvorenEffects.Sheet["sweep-dive-icon"], jade), Icons.Skill(Glyph.Up, jade), Icons.Skill(Glyph.Hammer, ochre), Icons.Skill(FalvorenEffects.Sheet["quake-icon"], ochre),
        ];
        // The spread puts the raised stalagmites at 1 to 4, after the thrown one at 0, which
        // leaves the dust at 5 and the ultimate's sky at 6. Inserting an entry, or adding a place
        // to Places, shifts those behind it.
        fighter.技能预制体 = [Thrown, .. Raised, Dusts, Skies];
        // Keys run from 0 to 32 without a gap. Repeating a key here would not fail: the later
        // sound would silently replace the earlier one.
        fighter.角色音频 = new()
        {
            [0] = Sfx.HitMedium, [1] = Cries.Ha, [2] = Sfx.HitHeavy, [3] = Sfx.Whoosh, [4] = Sfx.HitMedium, [5] = Cries.Hey, [6] = Sfx.Whoosh,
            [7] = Cries.Ya, [8] = Cries.Say("看拳"), [9] = Sfx.Jump, [10] = Sfx.Whoosh, [11] = Cries.Ho, [12] = Sfx.WhooshHeavy,
            [13] = Sfx.Wings, [14] = Sfx.Slam, [15] = Cries.Say("起"), [16] = Sfx.Land, [17] = Cries.Shout, [18] = Sfx.HitHeavy,
            [19] = Cries.Ha, [20] = Cries.WarCry, [21] = Sfx.Dash, [22] = Cries.Say("抓住了"), [23] = Cries.Say("碎"), [24] = Sfx.Quake,
            [25] = Sfx.EarthCast, [26] = Sfx.Quake, [27] = Sfx.WhooshLight, [28] = Sfx.Slam, [29] = Sfx.Land, [30] = Sfx.EarthCast,
            [31] = Cries.Say("升"), [32] = Cries.Say("山在此"),
        };
        // Numbered separately from the fighter's own sounds above, so the same key means a
        // different sound in each table: 3 is an earth hit here and a whoosh there.
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.HitMedium, [2] = Sfx.HitHeavy, [3] = Sfx.EarthHit, [4] = Sfx.Slam, [5] = Sfx.Grab, [6] = Sfx.Grab,
            [7] = Sfx.HitHeavy, [8] = Sfx.Quake, [9] = Sfx.HitMedium, [10] = Sfx.HitHeavy,
        };
    }
}
