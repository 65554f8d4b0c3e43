/*
 * Registers two fighters that share this one class. Entry and StrongEntry differ in key, name,
 * clips, introduction and the form string, and EntryOf gives both the same way of being made.
 * SetUp then fills each new fighter's icons, templates, sounds and stones. Those tables are read
 * by position or number, so inserting an entry in the middle shifts the meaning of those after it.
 */
namespace ScrollArena.Game.Roster;

// How Halmorvex and her boosted self are put together: catalogue entries, templates, icons and sounds.
public sealed partial class Halmorvex
{
    const string Line = "天地五行，尽入我笔", PowerUpLine = "五行齐备，且看此笔！";

    /// <summary>
    /// Closes both introductions, so the slot moves and the ultimate are described once for the two
    /// forms.
    /// </summary>
    const string SlotGuide = "N子技能：两格各存一式。刀是抽身一斩，火鸟远射，土岩伏击，水浪减速，旋风聚敌，雷破霸体。"
        + "擒住对手后按子技能，先以墨柱钉住再出招；以刀钉住时还可用一技能掷出大玉璧。"
        + "N奥义：定住前方的对手，降下浑天仪，以五行轮番轰击。";

    /// <summary>
    /// Takes a function and not the finished set, which lets the template put off building the
    /// pictures.
    /// </summary>
    static readonly Template Visuals = EffectTemplate.Visual("Halmorvex纯特效", () => HalmorvexEffects.Visuals);

    static readonly Template Effects = EffectTemplate.Attack<Halmorvex技能特效脚本>("Halmorvex技能特效", () => HalmorvexEffects.Attacks, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.EarthHit };
        effect.命中音效 = new() { [0] = Sfx.HitHeavy, [1] = Sfx.HitMedium };
    });

    public static 角色信息类 Entry => EntryOf("Halmorvex", "五行学士nHALMORVEX", () => HalmorvexClips.Jade, "暂无") with
    {
        介绍文案 = "钦天监最年轻的学士，一支玉笔能把对手的招式拆成五行，再原样写回去。"
            + "M普攻：五段连击。第三段点穴后接二技能可定住对手；第四段擒住后接二技能改为拖行摔投。"
            + "N一技能：边走边挥毫，最后射出玉璧；按普攻可提前射出。"
            + "N二技能：反击架势。挡下普攻得到刀，挡下技能得到随机元素；架势中按普攻跃起扑擒，按住方向可扑得更远。"
            + SlotGuide,
    };

    public static 角色信息类 StrongEntry => EntryOf("Pelvorn", "朱批太史nPELVORN", () => HalmorvexClips.Cinnabar, "强者") with
    {
        介绍文案 = "读尽禁书、一夜白头的五行学士，从此只用朱砂落笔。奥义点全满时，伤害与暴击大增。"
            + "M普攻：边走边挥毫，最后射出玉璧；再按普攻可提前射出。"
            + "N一技能、二技能：都是反击架势，各自冷却。挡下普攻得到刀，挡下技能得到随机元素；架势中按普攻跃起扑擒。"
            + SlotGuide,
    };

    // The clips are asked for lazily: making them builds every effect of hers.
    static 角色信息类 EntryOf(string key, string shown, Func<HalmorvexClips> clips, string form) => FighterTemplate.Entry<Halmorvex>(key, shown,
        () => new(clips().Body, HalmorvexEffects.Sheet, HalmorvexEffects.Emblem, Line, Voices.Woman), () => clips().All, fighter => SetUp(fighter, form));

    static void SetUp(Halmorvex fighter, string form)
    {
        fighter.强化形态 = form;
        // Three skills come first, then the blade and the five elements in the order of Element,
        // then the bar. An element's icon thus stands at its value plus 2: fire, which is 2, is at
        // index 4.
        fighter.技能图标 =
        [
            Icons.Skill(HalmorvexEffects.Sheet["jade-disc-icon"], Color.Hex(0x1E9A70)), Icons.Skill(HalmorvexEffects.Sheet["brush-guard-icon"], Color.Hex(0xB8862C)), Icons.Skill(HalmorvexEffects.Sheet["armillary-icon"], Color.Hex(0x2F4A9C)),
            Icons.Skill(HalmorvexEffects.Sheet["captured-blade-icon"], Palette.Steel), Icons.Skill(Glyph.Flame, Palette.Fire), Icons.Skill(Glyph.Rock, Palette.Earth),
            Icons.Skill(Glyph.Wave, Palette.Water), Icons.Skill(Glyph.Tornado, Palette.Wind), Icons.Skill(HalmorvexEffects.Sheet["thunder-element-icon"], Color.Hex(0x7A4FD8)),
            new EnergyBar(0xF4C552),
        ];
        // In the places his moves name them by: what he throws, his elements, the ultimate, craters, dust and bursts.
        fighter.技能预制体 = [Effects, Effects, Effects, Visuals, CommonEffects.Dust, Visuals];
        fighter.角色音频 = Sounds(Voices.Woman);
        fighter.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.HitLight, [2] = Sfx.CutLight, [3] = Sfx.Launch, [5] = Sfx.HitHeavy };
        fighter.强者强化特效 = fighter.AddAura("强者强化特效", HalmorvexEffects.PowerUpAura);
        // Both auras carry the same name, so only their place in this list tells the slots apart;
        // it follows the order of SlotStones.
        fighter.slotStones.AddRange(HalmorvexEffects.SlotStones.Select(stones => fighter.AddAura("元素石", stones)));
        fighter.sensor = BoxSensor.Attach(fighter.Node, new Halmorvex防反脚本 { 绑定Halmorvex = fighter }, CounterArea, CounterAhead);
        // The sensor starts switched off, so a new fighter counters nothing before a guard is
        // raised.
        fighter.sensor.Area.Enabled = false;
    }

    /// <summary>
    /// The keys are the numbers that moves pass to 播放音效, such as 30 and 31 for the ultimate. Not
    /// all are cries: 18 is the whirl of the flurry, 19 the release of its ball and 32 the throw of
    /// the rod.
    /// </summary>
    static Numbered<Sound> Sounds(Voice cries) => new()
    {
        [0] = cries.Say("请赐教"), [1] = cries.Say("开卷有益"), [2] = cries.Ha, [3] = cries.Hey, [4] = cries.Ya, [5] = cries.Ho,
        [6] = cries.Hmph, [7] = cries.Hey, [8] = cries.Shout, [9] = cries.Ha, [10] = cries.Say("破"), [11] = cries.Ya, [12] = cries.Say("休走"),
        [13] = cries.Shout, [14] = cries.Ho, [15] = cries.Say("起"), [16] = cries.Say("看笔"), [17] = cries.Ya, [18] = Sfx.Spin, [19] = Sfx.EnergyCast,
        [20] = cries.Hmph, [21] = cries.Say("请"), [22] = cries.Say("来吧"), [23] = cries.Laugh, [24] = cries.Hey, [25] = cries.Shout,
        [28] = cries.Say("断"), [29] = cries.Ha, [30] = cries.Say("浑天五行"), [31] = cries.WarCry, [32] = Sfx.Throw,
        [33] = cries.Ya, [34] = cries.Ho, [35] = cries.Say("落款"), [36] = cries.WarCry, [37] = cries.Say("合璧"),
        [38] = cries.Say("土"), [39] = cries.Say("山崩"), [40] = cries.Say("水"), [41] = cries.Say("潮生"), [42] = cries.Say("火"), [43] = cries.Say("燎原"),
        [44] = cries.Say("雷"), [45] = cries.Say("惊蛰"), [46] = cries.Say("风"), [47] = cries.Say("扶摇"),
    };
}
