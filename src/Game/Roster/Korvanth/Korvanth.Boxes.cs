/*
 * Supplies the phrases from which boxes are composed: Hit and Grab create a record with its
 * defaults, and the extension methods each return a copy with some values replaced. A box already
 * stored is therefore never altered, and a phrase whose result is dropped has no effect. Phrases
 * for both kinds are generic and hand back the type they were given, so a chain can go on to those
 * that only a hit or only a grab has. Where two phrases set the same value, the later one wins.
 */
namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>
/// The words that the six bodies' two hundred boxes are written in. A box begins with its kind, its width and depth on the ground,
/// the height it reaches and its damage; what it does besides is added phrase by phrase.
/// </summary>
static class BoxWords
{
    /// <summary>
    /// Constants, since Flat serves as a default argument below, which C# allows only for
    /// compile-time values.
    /// </summary>
    public const string Gasp = "抓取受击1", Limp = "抓取受击2", Flat = "空中受击1", Folded = "空中受击2", Bent = "地面受击2";

    public static readonly (string, int) RodSpark = ("自定义", 1);

    // Every body's entrance from above.
    public static readonly 抓取框参数 出场压地 = Grab("普攻", 8, 2.5f, 10, 200).InPlace().Pins("六道普攻抓取", 0.1f, 2, 0.3f, Flat).Steady().Shows(4);
    /// <summary>
    /// Frees must name the tag under which 出场压地 pins, or the held foe would not get the Up(15)
    /// meant for him.
    /// </summary>
    public static readonly 攻击框参数 出场震起 = Hit("普攻", 5, 2, 5, 100, 1).InPlace().Launches(11, 12).Frees("六道普攻抓取", Up(15))
        .Knocks(15, 8, 1).Stops(0.2f).Shakes("两次", 2).Shows(5, flash: "闪白");

    /// <summary>
    /// Unless a phrase says otherwise, a hit lasts 0.15 seconds, knocks with strength 0 and shakes
    /// once at level 1.
    /// </summary>
    public static 攻击框参数 Hit(string kind, float width, float depth, float top, int damage, int strength = 0, float bottom = 0) => new()
    {
        给豆类型 = kind, 攻击框大小 = new(width, depth), 对空范围 = (bottom, top), 攻击伤害 = damage, 攻击强度 = strength,
        持续时间 = 0.15f, 击退强度 = 0, 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Unlike a hit, a grab starts with strength 2 for both attack and knock.
    /// </summary>
    public static 抓取框参数 Grab(string kind, float width, float depth, float top, int damage, float bottom = 0) => new()
    {
        给豆类型 = kind, 攻击框大小 = new(width, depth), 对空范围 = (bottom, top), 攻击伤害 = damage, 攻击强度 = 2,
        击退强度 = 2, 抓取是否对地 = true, 抖动 = ("单次", 1),
    };

    public static Reaction Up(float force, string clip = Flat) => Launch(force, clip);

    public static Reaction Hang(float height, string clip = Flat) => Float(height, clip);

    public static Reaction Reel(float seconds, string clip = "地面受击1") => Stagger(seconds, clip);

    public static (string, int) Blunt(int number) => ("打击", number);

    public static (string, int) Cut(int number) => ("斩击", number);

    extension<T>(T box) where T : 命中框参数
    {
        public T InPlace() => box with { 跟随类型 = "不跟随" };

        public T Lasts(float seconds) => box with { 持续时间 = seconds };

        public T Deals(int damage) => box with { 攻击伤害 = damage };

        public T Spans(float width, float depth) => box with { 攻击框大小 = new(width, depth) };

        public T Reaches(float bottom, float top) => box with { 对空范围 = (bottom, top) };

        public T Counts(string kind) => box with { 给豆类型 = kind };

        // Replaces push and strength together. Left out, strength becomes 0 whatever the box had:
        // Knocks(12, 8) after Knocks(10, 8, 2) loses the 2.
        public T Knocks(float speed, float drag, int strength = 0, int direction = 1) =>
            box with { 击退 = Push(speed, drag, direction), 击退强度 = strength };

        public T Shakes(string kind, int level) => box with { 抖动 = (kind, level) };

        // Needed for a still view, because Hit and Grab both begin with a shake.
        public T Steady() => box with { 抖动 = NoShake };

        // Sets sound, spark and flash at once, so a derived box that only wants another sound must
        // repeat the other two: Shows(3) alone would drop an inherited Blunt(4).
        public T Shows(int sound, (string, int)? spark = null, string flash = "暂无") =>
            box with { 命中音效索引 = sound, 命中特效 = spark ?? NoSpark, 命中滤镜 = flash };

        public T Tells(string callback) => box with { 命中回调 = callback };
    }

    extension(攻击框参数 box)
    {
        /// <summary>A state that is left out is passed over.</summary>
        public 攻击框参数 Reacts(Reaction airborne, Reaction standing, Reaction? lying = null) =>
            box with { 对浮空 = airborne, 对站立 = standing, 对躺地 = lying ?? Ignore };

        // Launches(11, 12) sends an airborne foe up with 11 and a standing one with 12; the
        // missing third value reaches Reacts as null and becomes Ignore. The clip applies to all
        // the states that are launched.
        public 攻击框参数 Launches(float airborne, float standing, float? lying = null, string clip = Flat) =>
            box.Reacts(Up(airborne, clip), Up(standing, clip), lying is { } force ? Up(force, clip) : null);

        public 攻击框参数 Suspends(float height, string clip = Flat) => box with { 对未抓取 = Hang(height, clip) };

        /// <summary>What it does to a foe held under this tag.</summary>
        public 攻击框参数 Frees(string tag, Reaction held) => box with { 破抓标志 = tag, 对抓取 = held };

        // The distance comes first here but is handed on by name: Pulls(1.5f, 0.1f, 15) means 1.5
        // ahead, 0.1 seconds, speed 15. Gathers writes the same property, so a box keeps only the
        // later of the two.
        public 攻击框参数 Pulls(float ahead, float seconds, float speed) => box with { 吸附 = Pull(seconds, speed, ahead: ahead) };

        public 攻击框参数 Gathers(float ahead, float seconds, float speed) => box with { 吸附 = PullToCentre(seconds, speed, ahead: ahead) };

        // Without a second value only the foe is held still, and a pause set earlier for the
        // fighter goes back to 0.
        public 攻击框参数 Stops(float foe, float self = 0) => box with { 卡肉时间 = foe, 自身卡肉时间 = self };
    }

    extension(抓取框参数 box)
    {
        /// <summary>Holds the foe at the box.</summary>
        public 抓取框参数 Pins(string tag, float height, float seconds, float ahead, string clip) => box with
        {
            对抓取效果 = "固定抓取",
            抓取标志 = tag,
            破抓标志 = tag,
            抓取高度 = height,
            抓取时间 = seconds,
            抓取前方偏移 = ahead,
            对抓取受击动作 = clip,
        };

        /// <summary>Takes the foe along.</summary>
        public 抓取框参数 Carries(string tag, float height, float seconds, float ahead, string clip) =>
            box.Pins(tag, height, seconds, ahead, clip) with { 对抓取效果 = "跟随抓取" };

        // Changes only 破抓标志 and leaves the tag of its own hold. It must follow Pins or Carries,
        // which write both tags and would overwrite it.
        public 抓取框参数 TakesOver(string tag) => box with { 破抓标志 = tag };

        // Replaces the push but leaves 击退强度 as it was, 2 for a fresh grab.
        public 抓取框参数 Halts() => box with { 击退 = Halt };

        /// <summary>Sets the fighter's note of this name when it catches.</summary>
        public 抓取框参数 Notes(string callback) => box with { 抓取回调 = callback };
    }
}
