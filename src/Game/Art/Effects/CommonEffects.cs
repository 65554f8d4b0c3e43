/*
 * Defines the effect templates that fighters share and the clips behind them. A template holds a
 * delegate to one of the private clip sets, and that set is built when the delegate first reads
 * it, then kept for later reads. The clips are put together from Fx drawings, which later calls
 * scale, move, time or fade in the order written. Clips made by Once return by themselves, while
 * those made by Fx.Loop rely on whoever shows them.
 */
namespace ScrollArena.Game.Art;

/// <summary>The visuals that every fighter shares.</summary>
public static class CommonEffects
{
    public static readonly Template
        Blows = Visual("打击特效", () => BlowClips),
        Cuts = Visual("斩击特效", () => CutClips),
        Elements = Visual("属性特效", () => ElementClips),
        WallBounce = Visual("弹墙特效", () => WallBounceClips),
        Buffs = Visual("buff特效", () => BuffClips),
        Armour = Visual("霸体", () => ArmourClips, visual => visual.Node.Add<霸体特效销毁脚本>()),
        Decoy = Visual("替身特效", () => DecoyClips),
        SummoningSeal = Visual("通灵印", () => SealClips);

    /// <summary>Dash and landing dust, puffs of smoke and craters, for any fighter's list of templates.</summary>
    public static readonly Template Dust = Visual("通用烟尘", () => DustClips);

    /// <summary>
    /// Builds a new array on each read, though the templates in it are the same objects. A template
    /// added above must be listed here too if readers of this list are to get it.
    /// </summary>
    public static Template[] All => [Blows, Cuts, Elements, WallBounce, Buffs, Armour, Decoy, SummoningSeal, Dust];

    // 0 to 4 grow heavier; 5 to 7 are turned to point along the knock-back.
    static ClipSet BlowClips => field ??=
    [
        Once("打击特效0", 6, Fx.Burst(Palette.Impact, 1.1f)),
        Once("打击特效1", 7, Fx.Burst(Palette.Impact, 1.6f, 1)),
        Once("打击特效2", 8, Fx.Ring(Palette.Impact, 1.8f), Fx.Burst(Palette.Impact, 1.7f, 2)),
        Once("打击特效3", 9, Fx.Ring(Palette.Fire, 2.6f, 0.08f), Fx.Burst(Palette.Fire, 2.3f, 3)),
        Once("打击特效4", 8, Fx.Burst(Palette.Impact, 2.2f, 4)),
        Once("打击特效5", 8, Driven(Palette.Impact, 1.7f)),
        Once("打击特效6", 9, Driven(Palette.Spirit, 2.1f)),
        Once("打击特效7", 10, Driven(Palette.Impact, 2.3f), Fx.Thrust(Palette.Fire, 6, 0.7f).At(-1.5f).Between(0, 7)),
    ];

    static ClipSet CutClips => field ??=
    [
        Once("斩击特效0", 6, Fx.Slash(Palette.Steel, 4, 0, 0.3f), Fx.Glint(Palette.Steel, 1.2f)),
        Once("斩击特效1", 7, Fx.Slash(Palette.Steel, 5), Fx.Burst(Palette.Steel, 1.1f)),
        Once("斩击特效2", 8, Fx.Slash(Palette.Spirit, 6.5f), Fx.Burst(Palette.Impact, 1.4f, 2)),
        Once("斩击特效3", 9, Fx.Slash(Palette.Blood, 7.5f, 0, 0.55f), Fx.Burst(Palette.Impact, 1.6f, 3)),
        Once("斩击特效4", 10, Fx.Cross(Palette.Holy, 8), Fx.Ring(Palette.Holy, 2.4f, 0.06f), Fx.Burst(Palette.Impact, 1.8f, 4)),
    ];

    /// <summary>
    /// Flames stand on their origin, so the two fires are lowered by 1.1 to wrap the point of
    /// impact. Between gives the bursts a short life of their own: a burst in (0, 7) plays out in
    /// full by frame 7, while the fire runs to 13.
    /// </summary>
    static ClipSet ElementClips => field ??=
    [
        Once("属性特效1", 13, Fx.Flames(Palette.Fire, 2.2f, 2.8f).At(0, -1.1f).Faded(0.8f), Fx.Burst(Palette.Fire, 1.8f).Between(0, 7)),
        Once("属性特效2", 12, Fx.Crackle(Palette.Lightning, 2.3f, 6), Fx.Burst(Palette.Lightning, 1.6f, 1).Between(0, 6)),
        Once("属性特效3", 12, Fx.Ring(Palette.Water, 2), Spray(Stamps.Drop, Palette.Water), Fx.Burst(Palette.Water, 1.5f, 2).Between(0, 6)),
        Once("属性特效4", 13, Fx.Flames(Palette.Shadow, 2.2f, 2.8f).At(0, -1.1f).Faded(0.8f), Fx.Burst(Palette.Shadow, 2, 3).Between(0, 7)),
    ];

    static ClipSet WallBounceClips => field ??=
    [
        Once("弹墙特效", 13, Fx.Smoke(1.8f, Palette.Dust).Faded(0.6f), Fx.Ring(Palette.Impact, 3.6f).Scaled(0.35f, 1),
            Fx.Scatter(Stamps.Rock, Palette.Earth, 3.5f, 9), Fx.Burst(Palette.Impact, 2.4f).Between(0, 8)),
    ];

    // The looping ones are returned by the timer of whoever shows them.
    static ClipSet BuffClips => field ??=
    [
        Once("格挡触发", 9, Fx.Barrier(Palette.Spirit, 2.7f), Fx.Burst(Palette.Steel, 1.6f).At(1.9f)),
        Fx.Loop("攻击增加", 30, 54, Underfoot(Palette.Fire), Fx.Motes(Palette.Fire, 3.2f, 5, 6, Stamps.Chevron)),
        Fx.Loop("攻击提升", 30, 54, Underfoot(Palette.Blood), Fx.Aura(Palette.Blood).Faded(0.75f)),
        Fx.Loop("攻击减少", 30, 54, Sinking(Palette.Poison)),
        Fx.Loop("防御增加", 30, 60, Fx.Stamp(Icons.Of(Glyph.Shield), Palette.Holy, 0.8f).Faded(0.85f).Orbit(3, 1.8f, 0.5f).At(0, -0.6f)),
        Fx.Loop("移速增加", 30, 30, Fx.Arc(Palette.Wind, 1.7f, 0, 300, 0.2f).Every(15).OnGround().At(0, 0.3f),
            Fx.Motes(Palette.Wind, 2.6f, 2.2f, 6)),
        Fx.Loop("移速减少", 30, 54, Fx.Ring(Palette.Ice, 1.8f).Reversed().OnGround().Every(27), Sinking(Palette.Ice)),
    ];

    static ClipSet ArmourClips => field ??= [Fx.Loop("霸体", 30, 38, Fx.Aura(Palette.Holy).Faded(0.8f))];

    /// <summary>
    /// Swing comes first, so the drawing tips about its own origin before Fall and At move it. The
    /// drop goes with the square of time: halfway to landing, at frame 8.5 of 17, it still hangs
    /// 1.5 of its 2 units up.
    /// </summary>
    static ClipSet DecoyClips => field ??=
    [
        Once("替身特效", 26, Fx.Drawing(Stamps.Sheet["decoy"]).Swing((6, 0), (20, 82)).Fall(2, 17).At(0, 0.55f).FadeOut(),
            Fx.Smoke(2.6f).At(0, 2.2f).Between(0, 15), Fx.Scatter(Stamps.Leaf, Palette.Sand, 3.5f, 8).At(0, 2.5f))
            .Sound(0, Sfx.Smoke),
    ];

    static ClipSet SealClips => field ??=
    [
        Once("通灵印", 26, Fx.Seal(Palette.Holy, 3.6f).OnGround(), Fx.Ring(Palette.Holy, 5).OnGround().Between(0, 14),
            Fx.Motes(Palette.Holy, 6, 3))
            .OnLayer(Layer.Ground),
    ];

    /// <summary>
    /// Between wraps Fly in the second clip, so the ring covers its whole 1.5 units back within 9
    /// frames and not within the clip's 13.
    /// </summary>
    static ClipSet DustClips => field ??=
    [
        Once("冲刺烟雾1", 15, Fx.KickedDust(4.5f), Fx.SpeedLines(Palette.Smoke, 5, 2.5f, 6).At(-1, 1.6f).Between(0, 8)),
        Once("冲刺烟雾2", 13, Fx.KickedDust(3), Fx.Ring(Palette.Smoke, 2, 0.08f).Scaled(0.3f, 1).Fly(-1.5f).At(0, 2).Between(0, 9)),
        Once("落地烟雾", 15, Fx.Dust(3.2f)),
        Once("分身烟雾", 16, Fx.Smoke(1.8f).At(0, 1)),
        Once("砸地大坑", 36, Fx.Slam(Palette.Earth, 5)).OnLayer(Layer.Ground),
    ];

    static Template Visual(string name, Func<ClipSet> clips, Action<纯特效脚本>? setUp = null) => EffectTemplate.Visual(name, clips, setUp);

    static Clip Once(string name, float frames, params Effect[] effects) => Fx.Clip(name, 30, frames, effects).Returns();

    /// <summary>
    /// The ring is narrowed before it flies, so its travel keeps its full length. A radius of 1.7
    /// moves it 1.19 forward; in the other order that would shrink to about 0.45.
    /// </summary>
    static Effect Driven(Palette palette, float radius) => Fx.Layers(
        Fx.Ring(palette, radius * 1.1f).Scaled(0.38f, 1).Fly(radius * 0.7f), Fx.Burst(palette, radius, 5),
            Fx.Sparks(palette, radius * 2.8f, 9, 0, 50));

    static Effect Spray(Image piece, Palette palette) =>
        new Particles(piece, palette, 14) { Reach = 3, Gravity = 1.2f, Growth = 0.6f, Aimed = true };

    /// <summary>
    /// The ring starts afresh at frames 0 and 27, so it fits a loop of 54 exactly. A loop length
    /// that is no multiple of 27 would cut a ring short.
    /// </summary>
    static Effect Underfoot(Palette palette) => Fx.Ring(palette, 1.9f).OnGround().Every(27);

    /// <summary>
    /// The flip comes before the shift, so height h becomes 4.8 - h: what starts at 0 shows at 4.8
    /// and what has risen to 4.5 shows at 0.3. Shifting first would put it all below the ground.
    /// </summary>
    static Effect Sinking(Palette palette) => Fx.Motes(palette, 3.2f, 4.5f, 6, Stamps.Chevron).FlippedY().At(0, 4.8f);
}
