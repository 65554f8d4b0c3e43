/*
 * Draws the ink effects of a look and packs them into two templates: Visuals for pictures alone,
 * and Attacks for effects whose script receives their events. Both get their clips through a
 * lambda, so a clip set is built on demand and then kept for that look. Small helpers layer dark
 * ink under the look's Light, and the clips are composed from them. The last helpers are drawn
 * with the body: they take the frame of a strike and work out when to appear around it.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

// His cuts are brush strokes: black ink with a line of light along the edge.
sealed partial class EsvarondLook
{
    public static Sheet Things => Sheets.Get("EsvarondInk");

    public Template Visuals => field ??= EffectTemplate.Visual(Key + "纯特效", () => VisualClips);

    public Template Attacks => field ??= EffectTemplate.Attack<Esvarond特效脚本>(Key + "特效", () => AttackClips, effect =>
    {
        effect.特效音频 = new() { [88] = Sfx.Splat };
        // Keys 1, 2 and 3 are the 命中音效索引 values of 十字剑气, 迟来剑气 and 剑气爆开. The 5 that 剑框 sets has no
        // sound here, so a new blade wave must choose its own index.
        effect.命中音效 = new() { [1] = Sfx.CutHeavy, [2] = Sfx.CutLight, [3] = Sfx.CutHeavy.Pitched(0.85f) };
    });

    /// <summary>Behind him in the finisher picture.</summary>
    public Effect Emblem => Moon.Scaled(0.7f).At(3.2f, 0.2f) + InkStroke(12).Rotated(10).At(0, -1.4f) + Splat.Scaled(0.7f).At(-4.2f, 1.2f);

    static Palette Ink => Palette.Ink;

    static Color Paper => Color.Hex(0xD9CFB8);

    static Effect Splat => Things["splat"];

    /// <summary>
    /// Set only in the constructor. The clip sets read it when they are first built, which keeps
    /// the two looks' colours apart.
    /// </summary>
    Palette Light { get; }

    Effect Moon => Drawing(Things["moon"]).Tinted(Color.Lerp(Light.Core, Light.Edge, 0.3f));

    ClipSet VisualClips => field ??=
    [
        Fx.Clip("二技能1段地面气浪", 30, 14, Shockwave(Light, 3.6f)).Returns(),
        Fx.Clip("格挡反馈", 30, 9, (Burst(Palette.Impact, 1.8f) + Sparks(Palette.Impact, 4, 14, 20, 150)).At(1.4f, 2.7f)).Returns(),
        Fx.Clip("普通防反炸气", 30, 12, Ring(Light, 3.4f).At(0, 2.4f), Dust(3.5f)).Returns(),
        Fx.Clip("完美防反炸气", 30, 18, Shockwave(Light, 7), (Ring(Ink, 5.5f, 0.2f) + Ring(Light, 6) + Drops(6)).At(0, 2.4f)).Returns(),
        Fx.Clip("完美蓝滤镜", 30, 26, Wash(Light.Dark.Fade(0.6f)), FocusLines(Light.Core.Fade(0.6f))).OnLayer(Layer.Ground).Returns(),
        Fx.Clip("一心斩残影", 30, 16, Drawing(Body.Picture(Coiled)).Tinted(Light.Dark).Fade((0, 0), (4, 0.8f), (16, 0)),
            KickedDust(4).Between(4, 16)).Returns(),
        Fx.Clip("一心斩主体剑气", 30, 13, Flurry(Light, 14, 5, 7).At(2, 3), Drawn(16).Rotated(7).At(2, 3)).Sound(0, Sfx.SwingHeavy).Returns(),
        Fx.Clip("空中斩下劈剑气", 30, 16, Crack(Light, 6).At(5), Splash(Ink, 2.6f).Row(4, 3.2f, delay: 1).At(0.5f),
            Thrust(Light, 11.5f, 2).At(0, 0.6f))
            .Sound(0, Sfx.Slam).Returns(),
        Fx.Clip("空中二技能剑气", 30, 15, (Crack(Light, 4) + Splash(Ink, 3.6f) + Shockwave(Light, 4.5f)).At(1.5f)).Sound(0, Sfx.Slam).Returns(),
        Fx.Clip("防反大剑气", 30, 16, InkArc(6.5f, -75, 85).At(0.5f, 5.5f), Drops(5).At(4, 5), Dust(4)).Returns(),

        Fx.Clip("奥义黑滤镜", 30, 56, Wash(Ink.Dark.Fade(0.35f))).OnLayer(Layer.Ground).Returns(),
        Fx.Clip("奥义背景一段", 30, 96, Wash(Color.Lerp(Light.Dark, Palette.Smoke.Dark, 0.45f)),
                (Glow(Light, 9).At(2, 3) + Moon.At(2, 3) + Drawing(Things["peaks"]).At(0, -4)).FadeInOut())
            .OnLayer(Layer.Ground).Returns(),
        Fx.Clip("奥义起手斩击", 30, 22, Drawn(24).At(8, 2.6f), SpeedLines(Light, 22, 6, 16).At(8, 2.6f),
            ScreenFlash(Light.Core.Fade(0.7f)).Between(0, 5)).Returns(),
        Fx.Clip("奥义黑羽", 30, 34, Stamp(Stamps.Feather, Ink, 0.7f).Sway(40).Fly(-3, -1.5f, 1.5f).FadeInOut().At(0, 4)).Returns(),
        Fx.Clip("奥义后段剑气", 30, 20, Drawn(22).Rotated(14).At(2, 1), Drawn(22).Rotated(166).At(2, 1).Between(2, 20)).Sound(0, Sfx.CutHeavy)
            .Returns(),
        Fx.Clip("奥义末尾溅墨", 30, 22, Drops(8), Splat.Scaled(1.3f).Pop().Faded(0.85f), Burst(Light, 4).Between(0, 10)).Sound(0, Sfx.Splat)
            .Returns(),
        Fx.Clip("奥义末段全黑", 30, 8, Wash(Ink.Dark), Slash(Light, 34, -8, 0.7f)).Sound(0, Sfx.Gong).Returns(),

        // Each cut lays a fresh sheet of paper over the one before.
        Fx.Clip("奥义二段背景", 30, 16, (Wash(Paper).Held()
            + Many(4, i => Drawn(24).Rotated(24 + 47 * i).At(4.5f * i - 13, 4.5f).Between(1.5f * i, 30))
                + Flurry(Light, 20, 9, 9).At(-6, 4.5f)).Fade((11, 1), (16, 0)))
            .OnLayer(Layer.Ground).Animate((node, frame) => SetOrder(node, 100 - (int)frame), node => SetOrder(node, 0))
            .Sound(0, Sfx.SwingHeavy).Returns(),
        Fx.Clip("奥义单墨水爆开", 30, 24, Splat.Scaled(1.2f).Pop(), Drops(6)).Returns(),
    ];

    /// <summary>
    /// In 组合技剑气 event 1 falls on frame 10, just as the burst takes over from the flurry, so picture
    /// and event should be moved together. 奥义草 has no event: its 13 reeds stand 3.3 apart from -10
    /// to 29.6, and the remainders by 3, 4 and 2 vary size, sway and height so that only the last
    /// repeats the first.
    /// </summary>
    ClipSet AttackClips => field ??=
    [
        Fx.Clip("一技能剑气", 30, 15, SpeedLines(Light, 10, 5).At(-1.5f, 3),
                (Crescent(Light, 3.6f).At(2.6f) + InkStroke(7.5f).Rotated(-90).At(2.6f) + InkStroke(10)).FadeOut().At(0, 3.4f))
            .Event(0, 0).Sound(0, Sfx.WindCast).Returns(),
        Fx.Clip("组合技剑气", 30, 24, (Flurry(Ink, 9, 6, 6) + Flurry(Light, 10, 6, 9).FlippedX()).Between(0, 11),
                (Drops(6) + Drawn(12).Rotated(32) + Drawn(12).Rotated(148) + Burst(Light, 3.5f)).Between(10, 24))
            .Event(1, 0).Event(10, 1).Returns(),
        Fx.Clip("奥义草", 30, 100, Many(13, i => Drawing(Things["reeds"]).Scaled(0.8f + i % 3 * 0.15f).Sway(7, 0.8f + i % 4 * 0.1f)
            .At(3.3f * i - 10, -1.7f - i % 2 * 0.8f))
            .FadeInOut()).Returns(),
    ];

    /// <summary>
    /// Used by 奥义二段背景, whose order is 100 minus its frame: a sheet two frames old has 98 and lies
    /// under a new one at 100. The order goes back to 0 at the end, so the node doesn't keep it.
    /// Nodes without a renderer are passed over.
    /// </summary>
    static void SetOrder(Node node, int order) => node.Get<SpriteRenderer>()?.Order = order;

    static Effect Drops(float reach) => Scatter(Stamps.Drop, Ink, reach, 12, 0.3f);

    /// <summary>The puff of ink in which he comes and goes.</summary>
    static Effect Blot(float at) => (Smoke(1.8f, Ink) + Drops(3)).At(0, 2.2f).Between(at, at + 7);

    /// <summary>
    /// The ink is the wider band at 0.97 of the radius, and the light a thin one on the full
    /// radius, so it shows as an outer rim: at radius 5 the ink runs at 4.85.
    /// </summary>
    Effect InkArc(float radius, float from, float to) => Arc(Ink, radius * 0.97f, from, to, 0.42f) + Arc(Light, radius, from, to, 0.17f);

    /// <summary>
    /// Length 10 is the drawings' natural size, so a stroke of 16 is stretched to 1.6 along its
    /// length and keeps its thickness.
    /// </summary>
    Effect InkStroke(float length) =>
        (Drawing(Things["stroke"]) + Drawing(Things["edge"]).Tinted(Light.Edge) + Drawing(Things["edge"]).Scaled(0.9f, 0.4f))
            .Scaled(length / 10, 1);

    /// <summary>A stroke that is drawn from its start in an instant, and then thins away.</summary>
    Effect Drawn(float length) =>
        InkStroke(length).At(length / 2).Stretch((0, 0.3f, 1.3f), (2, 1, 1.2f), (14, 1.03f, 0.5f)).At(-length / 2)
            .FadeOut() + Slash(Light, length);

    // These are drawn with the body, from the frame on which it strikes.
    Effect Swing(float radius, float from, float to, float at) => InkArc(radius, from, to).At(0.5f, 2.5f).Between(at - 1, at + 7);

    Effect Level(float radius, float at, float y = 2.3f) => (Fx.Sweep(Ink, radius * 0.96f) + Fx.Sweep(Light, radius)).At(0.6f, y)
        .Between(at - 1, at + 6);

    /// <summary>
    /// Drawn takes two frames to reach full length, so it starts two early: with the strike at 12
    /// it opens on 10 and is complete on 12.
    /// </summary>
    Effect Stroke(float length, float at) => Drawn(length).Between(at - 2, at + 8);

    /// <summary>
    /// Drawn is centred on its origin, so half the length is added to make it begin at the body: a
    /// stab of 9 reaches from 0 to 9.
    /// </summary>
    Effect Stab(float length, float at) => (Drawn(length).At(length / 2) + Thrust(Light, length, 1.8f)).At(0, 2.3f).Between(at, at + 6);

    /// <summary>
    /// This method hides the imported Fx.Glint of the same name, so the call inside must keep its
    /// Fx prefix.
    /// </summary>
    Effect Glint(float at, float radius = 1.8f) => Fx.Glint(Light, radius).Between(at, at + 7);
}
