/*
 * Builds two fighters from one recipe: Clay and Fired are the two instances, and the instance
 * properties read their puppet, colours and voice to make a template and clips for each. Both
 * share the clay sheet for icons and the jar. Either entry leads to its instance's Template, whose
 * set-up dresses the unit and asks for Jar, the thrown effect; 小怪脚本 and 小怪特效脚本 then act on the
 * triggers.
 */
namespace ScrollArena.Game.Roster;

/// <summary>The clay soldier, and Xostrevil, its kin that stayed too long in the kiln. They fight alike.</summary>
public sealed class Restalvik
{
    static readonly Restalvik Clay = new(new("Restalvik") { Stance = Poses.Hulking, Scale = 0.92f }, Palette.Sand, Voices.Imp);
    static readonly Restalvik Fired = new(new("Xostrevil") { Stance = Poses.Boxer, Physique = Physique.Broad }, Palette.Fire, Voices.Demon);

    readonly Puppet body;
    readonly Palette colours;
    readonly Voice voice;

    /// <summary>
    /// Private, so no further kin can be made from outside the class.
    /// </summary>
    Restalvik(Puppet body, Palette colours, Voice voice) => (this.body, this.colours, this.voice) = (body, colours, voice);

    public static 角色信息类 Entry => new("Restalvik", "陶俑兵nRESTALVIK")
    {
        介绍文案 = "从古窑里成群爬出的陶俑。一个不足为惧，一群就难说了。", Icon = () => Clay.body.Portrait, Template = () => Clay.Template,
    };

    public static 角色信息类 StrongEntry => new("Xostrevil", "窑变俑nXOSTREVIL")
    {
        介绍文案 = "在窑火里烧了百年的陶俑，裂缝中余火未熄。奥义只耗两点，可以接连使出。", Icon = () => Fired.body.Portrait, Template = () => Fired.Template,
    };

    /// <summary>
    /// An instance property, so field caches one template for each kin rather than one for both.
    /// </summary>
    Template Template => field ??= FighterTemplate.Create<小怪脚本>(body.SheetName, () => Clips, unit =>
    {
        // Runs in the set-up, after both static fields are filled; inside the constructor Fired
        // would still be null and the test would fail for both.
        if (this == Fired) (unit.角色名称, unit.强化形态) = ("强化Restalvik", "强者");

        // Both throw the clay one's jar, which is drawn in their own hands before it flies.
        Clay.body.Sheet.Preload();
        unit.Dress(body, [Icon("jar-icon"), Icon("clay-seize-icon"), Icon("clay-flurry-icon")], "碎成瓦砾吧！", voice);
        (unit.命中音效, unit.技能预制体) = (new() { [1] = Sfx.HitHeavy, [2] = Sfx.HitLight }, [Jar]);
    });

    /// <summary>A skill icon drawn in the clay one's sheet, on a face of this kin's colours.</summary>
    Picture Icon(string name) => Icons.Skill(Clay.body.Sheet[name], colours);

    /// <summary>
    /// The jar in the hand is drawn until frame 11, the frame given to Hurl, when trigger 2 fires.
    /// In the ultimate 落地 is called at frame 54, one frame before the hammer blow and trigger 4, so
    /// the unit is brought down ahead of the slam.
    /// </summary>
    ClipSet Clips => field ??=
    [
        .. body.Common(),
        body.Clip("普攻1段", 30, 16, Motions.Punch(6), Fx.Thrust(colours, 2).At(0.8f, 2.4f).Between(5, 11))
            .Event(3, 1).Sound(4, Sfx.WhooshLight).Event(6, 2).ChainFrom(9).RecoversFrom(9),
        body.Clip("普攻2段", 30, 20, Motions.Uppercut(6), Fx.Arc(colours, 2.6f, -60, 80).At(0.8f, 2.3f).Between(5, 13))
            .Event(3, 1).Sound(4, Sfx.Whoosh).Event(6, 2).RecoversFrom(10),
        body.Clip("一技能1段", 30, 24, Motions.Hurl(11), JarDrawing.Pop().At(-0.5f, 4.9f).Between(1, 11))
            .Sound(2, voice.Ho).Event(8, 1).Sound(10, Sfx.Throw).Event(11, 2).RecoversFrom(16),
        body.Clip("二技能1段", 30, 38, Motions.GrabBoth(8).Hold(17) + Motions.Raise(27),
                Fx.KickedDust().Between(7, 20), Fx.SpeedLines(colours, 5, 3).At(-1, 2).Between(7, 18), Fx.Shockwave(colours, 2.5f).Between(27, 37))
            .Sound(2, voice.Hey).Event(7, 2).Sound(7, Sfx.Dash).Event(8, 3).Event(27, 9).RecoversFrom(31),
        body.Clip("奥义", 30, 68,
                Motions.PowerUp(5) + Motion.Each([13, 18, 23, 28], Motions.Punch, Motions.Jab) + Motions.Kick(34) + Motions.HighKick(40)
                + Motions.Knee(46) + Motions.Hammer(55),
                Fx.Aura(colours).Between(0, 56), Fx.Thrust(colours, 2.4f).At(0.6f, 2.5f).Every(5).Between(12, 32),
                Fx.Sweep(colours, 3.2f).At(0, 2.6f).Every(6).Between(33, 51), Fx.Slam(colours, 3).At(1.5f).Between(55, 68))
            .Event(0, 0).Sound(0, voice.WarCry).Event(9, 1).Repeat(2, 13, 18, 23, 28).Repeat(3, 34, 40).Event(46, 5)
            .Call<Character>(54, unit => unit.落地()).Event(55, 4).Sound(55, Sfx.Slam).Ends(),
    ];

    static Effect JarDrawing => Fx.Drawing(Clay.body.Sheet["jar"]);

    /// <summary>The script lowers it by two units as it flies, so it is drawn that much above where it comes to rest.</summary>
    Template Jar => field ??= EffectTemplate.Attack<小怪特效脚本>(body.SheetName + "陶罐", () => JarClips, jar =>
    {
        // Fired's jar is drawn from this sheet too, so it is loaded whichever kin throws.
        Clay.body.Sheet.Preload();
        jar.命中音效 = new() { [1] = Sfx.EarthHit, [2] = Sfx.SandHit };
    });

    /// <summary>
    /// The jar is drawn at 3.2 and so comes to rest at 1.2. Trigger 4, the shatter and the
    /// explosion fall on frame 20, one before the jar's own picture ends at 21, which leaves no
    /// empty frame between them.
    /// </summary>
    ClipSet JarClips => field ??=
    [
        Fx.Clip("Restalvik一技能", 30, 34,
                Fx.Tornado(colours, 5, 4.5f).At(0, 2.1f).Between(7, 23), JarDrawing.Spin(3).Trail(2).At(0, 3.2f).Between(0, 21),
                (Fx.Explosion(colours, 2.8f) + Fx.Debris(Palette.Earth, 3)).At(0, 3.4f).Between(20, 34))
            .Event(0, 1).Event(5, 2).Event(12, 3).Event(20, 4).Sound(20, Sfx.Shatter).Returns(),
    ];
}
