using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>What the six send out and show, apart from the beasts.</summary>
static class KorvanthEffects
{
    public static readonly Sheet Things = Sheets.Get("KorvanthThings");

    static readonly BodyKit[] Six = [BodyKit.天道, BodyKit.人间道, BodyKit.修罗道, BodyKit.饿鬼道, BodyKit.地狱道, BodyKit.畜生道];
    static readonly Palette Star = BodyKit.天道.Colours, Wisp = BodyKit.地狱道.Colours, Ember = BodyKit.畜生道.Colours, Bile = BodyKit.饿鬼道.Colours;
    static readonly Effect Rod = Things["rod"], Hoop = Things["hoop"];

    static readonly Creature King = new(Things.Name, new("judge"), new("beard", "judge-head", 10, -60),
        new("judge-head", "judge", 20, -480),
        new("arm", "judge", 170, -400));

    public static ClipSet Spark => field ??= [Clip("黑棒命中", 30, 8, Slash(Star, 4), Burst(Star, 1.5f)).Returns()];

    public static ClipSet Visuals => field ??=
    [
        Clip("砸地坑", 30, 24, Slam(Palette.Earth, 2.6f)).OnLayer(Layer.Ground).Returns(),
        Clip("坑1", 30, 36, Crack(Star, 4.6f), Shockwave(Star, 6).Between(0, 16), Debris(Palette.Earth, 5).Between(2, 22))
            .OnLayer(Layer.Ground).Returns(),
        Clip("切人砸地坑", 30, 26, Slam(Palette.Earth, 4), Seal(Star, 4).OnGround()).OnLayer(Layer.Ground).Returns(),
        Clip("砸地大坑1烟雾", 30, 24, Slam(Palette.Dust, 4.5f), Dust(7)).OnLayer(Layer.Ground).Returns(),
        Clip("砸地烟雾1", 30, 16, Dust(4), Debris(Palette.Earth, 3)).Returns(),
        Clip("分身烟雾", 30, 14, Smoke(1.2f).Faded(0.8f)).Returns(),
        Clip("闪白", 30, 5, ScreenFlash(Color.White.Fade(0.35f))).Returns(),
        Clip("闪红", 30, 9, ScreenFlash(Palette.Blood.Edge.Fade(0.5f))).Returns(),
        Clip("背景变暗", 30, 26, Wash(Theme.Ink.Fade(0.55f))).OnLayer(Layer.Ground).Returns(),
        Clip("背景变暗2", 30, 64, Wash(Theme.Ink.Fade(0.7f))).OnLayer(Layer.Ground).Returns(),
        Clip("地狱道奥义", 30, 40, Wash(Wisp.Dark.Fade(0.7f))).OnLayer(Layer.Ground).Returns(),
        Loop("聚焦线条", 30, 30, FocusLines(Wisp.Edge.Fade(0.5f))),
        Clip("饿鬼道盾打击", 30, 14, (Ring(Bile, 7) + Burst(Bile, 4) + Scatter(Stamps.Shard, Bile, 7, 20, 0.5f)).At(0, 3)).Returns(),
        Clip("畜生道2a", 30, 9, Arc(Ember, 3.4f, -70, 80).At(-2, 3)).Returns(),
        Clip("畜生道3a", 30, 16, Stamp(Icons.Of(Glyph.Paw), Ember, 4).Fall(5, 4).FadeOut().At(0, 2.2f),
                Claw(Ember, 6).At(0, 2.5f).Between(4, 13)).Returns(),
        Clip("畜生道子技能", 30, 16, Smoke(2.4f).At(0, 2), Scatter(Stamps.Leaf, Palette.Wood, 4).At(0, 2.5f)).Returns(),
        NamePlate("文字天道", 0), NamePlate("文字人间道", 1), NamePlate("文字修罗道", 2),
        NamePlate("文字饿鬼道", 3), NamePlate("文字地狱道", 4), NamePlate("文字畜生道", 5),
    ];

    public static ClipSet Attacks => field ??=
    [
        Clip("3a黑棒", 30, 18, (Glow(Star, 2.6f) + Rod.Spin(5).Trail(2, 0.4f)).FadeOut().At(-0.5f, 3),
                Sweep(Star, 3.2f).At(-1, 3).Every(5).Between(0, 15))
            .Events((0, 1), (5, 2), (10, 3)).Sound(0, Sfx.Spin).Returns(),
        Javelin("4a黑棒1"), Javelin("4a黑棒2"), Javelin("六道天道一技能2段1"), Javelin("六道天道一技能2段2"),
        Clip("2a爆炸", 30, 14, Explosion(Star, 3.2f).At(0, 2.5f), Rod.Scaled(0.6f).Fly(4).FadeOut().Around(6).At(0, 2.5f)).Returns(),

        Attraction("一技能短按特效"), Attraction("六道天道一技能1段"),
        Clip("一技能长按特效", 30, 42, Pulling(8).Between(0, 16),
                Lodestar().Move((0, 0, 5), (3, 0, 7.5f), (13, 0, 7.5f), (16, 0, 1.4f)).Between(0, 30),
                Crack(Star, 6.5f).Between(16, 40), Nova(6).At(0, 1.5f).Between(30, 42))
            .Events((1, 1), (16, 2), (30, 3)).Sound(16, Sfx.Slam).Returns(),

        // Skill 2 winds it back to frame 20, where the rods stand still.
        Clip("一技能黑棒特效", 30, 70, Seal(Star, 6.5f).OnGround().Between(0, 60),
                Many(6, i => Rod.Scaled(1.2f).Rotated(-90 - (i - 2.5f) * 11).Fall(9, 8, fromX: i - 2.5f).At((i - 2.5f) * 0.9f, 1.9f))
                    .Between(0, 58),
                Nova(6).At(0, 1.5f).Between(58, 70))
            .Events((1, 1), (8, 2), (56, 21), (58, 3)).Sound(8, Sfx.Stab).Returns(),
        Clip("组合技特效", 30, 80, Armillary().Grow((0, 0.4f), (28, 1), (44, 1), (47, 0.75f)).Move((0, 0, 3), (28, 0, 9), (46, 0, 11))
            .Between(0, 62),
                Tornado(Star, 14, 8).Faded(0.35f).Between(2, 46), Nova(8).At(0, 11).Between(62, 80))
            .Animate((node, frame) => node.FindChild("核心")?.LocalPosition = new(0, Keyed(frame, (0, 2), (28, 8))))
            .Event(0, 1).Repeat(2, 4, 10, 16, 22).Events((28, 21), (34, 31), (40, 31), (46, 3), (62, 4))
            .Sound(0, Sfx.Attract).Sound(46, Sfx.Gate).Sound(62, Sfx.ExplosionHuge).Returns(),

        // The rain of stars falls within the time stop of the first blow. The sphere rises and grows as the view widens from the close
        // view of his rise, and comes to its full size just after the first blow has widened it all the way.
        Clip("天道奥义超Ulrastven", 30, 128, Wash(Star.Dark.Fade(0.7f)),
                Armillary().Grow((0, 0.6f), (20, 1), (40, 1.35f), (46, 1.5f)).Pop().Move((0, 0, 6), (20, 0, 9.5f), (40, 0, 12.8f), (46, 0, 14))
                    .Between(0, 118),
                Floor(19),
                Rain(Comet(Star, 0.7f, tail: 7), 35, 22, 22, slant: 12, seconds: 0.35f).Between(44, 116),
                Ring(Star, 20, 0.06f).Scaled(1, 0.16f).Every(8).Between(40, 124),
                (ScreenFlash(Star.Core.Fade(0.7f)) + Ring(Star, 22).At(0, 6)).Between(40, 52))
            .OnLayer(Layer.Ground).Events((0, 0), (20, 11), (34, 21), (40, 2), (118, 3)).Repeat(1, 50, 58, 66, 74, 82, 90, 98, 106)
            .Sound(0, Sfx.ChargeLong).Sound(40, Sfx.ExplosionHuge).Returns(),
        // The wheel comes once the view has turned to it, and turns and lifts within that view before it is brought down on the foes
        // at frame 104.
        Clip("六道奥义特效", 30, 142, Floor(17),
                Wheel().Pop().Move((0, 0, 6.6f), (80, 0, 6.6f), (87, 0, 6.9f), (94, 0, 3)).Stretch((90, 1, 1), (96, 1.9f, 0.35f))
                    .Between(10, 124),
                Visit(1, 20, Motions.SlashUp(8), Arc(Six[1].Colours, 6, -70, 110, 0.4f)),
                Visit(2, 34, Motions.Shoot(8), Beam(Palette.Fire, 18, 3).At(2)),
                Visit(3, 48, Motions.PowerUp(8), Ring(Bile, 12) + Charge(Bile, 9)),
                Visit(4, 62, Motions.Cast(8), Chain(Wisp, 7, 2, 0.5f).At(1.5f)),
                Visit(5, 76, Motions.Claw(8), Claw(Ember, 10).At(4.5f, 1)), Pillar(Star, 5, 14).Faded(0.6f).Between(87, 100),
                Slam(Star, 17).Between(104, 126), (Nova(11).At(0, 3) + ScreenFlash(Star.Core.Fade(0.6f))).Between(124, 142))
            .Events((0, 1), (2, 2), (8, 42), (20, 31), (34, 32), (48, 33), (62, 34), (76, 35), (88, 41), (96, 5), (104, 6), (124, 7),
            (130, 8))
            .Animate(KeepWheelInSight, node => node.DrawnOffset = default).Sound(124, Sfx.ExplosionHuge).Returns(),

        // The judge waits for a foe to come within his reach. If one does he goes on from frame 32, and if not he strikes the ground and
        // leaves.
        Clip("阎王攻击", 20, 74, Pool(Wisp, 4), Seal(Wisp, 11.5f).OnGround().Faded(0.45f).At(8.8f).Between(3, 46),
                Judge(Bones.Turn("arm", (31, 0), (33, -70), (35, 10), (40, -35), (55, -10), (60, -100), (63, 35), (70, 0)),
                    Bones.Swing("beard", 5, 10))
                    .Emerge(10, 0.2f),
                Wave(Wisp, 12, 5).Faded(0.7f).Fly(4).At(4).Between(34, 40),
                Arc(Wisp, 10, -30, 60).Scaled(1, 0.4f).At(10, 2.5f).Between(39, 45),
                Chain(Wisp, 12, -2, 0.5f).At(3, 4).Between(43, 56), Slam(Wisp, 4.5f).At(3.4f).Between(63, 74))
            .OnLayer(Layer.Actors).Events((4, 1), (30, 11), (32, 2), (35, 3), (40, 4), (45, 5), (55, 6), (63, 7))
            .Call<攻击特效脚本>(31, judge => judge.特效转阶段("阎王待机")).Sound(0, Sfx.Gate).Returns(),
        Clip("阎王待机", 20, 16, Pool(Wisp, 4), Judge(Bones.Strike("arm", 6, -100, 35, 14)).FadeOut(), Slam(Wisp, 4).At(3).Between(6, 16))
            .OnLayer(Layer.Actors).Events((0, 2), (6, 3)).Returns(),
        Clip("阎王出场", 30, 36, Pool(Wisp, 4), Judge(Bones.Strike("arm", 12, -80, 10, 30)).Emerge(10, 0.15f).At(-1.5f)).OnLayer(Layer.Ground)
            .Returns(),
        Clip("地狱道攻击", 30, 84, Pool(Wisp, 4.5f), Judge(Bones.Turn("beard", (6, 16), (12, 0), (70, 0), (76, 16))).Emerge(10, 0.2f).At(-1),
                Motes(Palette.Heal, 7, 8, 10, Stamps.Plus))
            .OnLayer(Layer.Actors).Returns(),
        .. KorvanthBeasts.Clips,
    ];

    public static Effect Judge(params BoneMotion[] motions) => King.Picture([Bones.Swing("judge-head", 2, 40), .. motions]);

    public static Effect Soul() => (Glow(Wisp, 1.8f) + Drawing(Things["soul"]).Sway(8, 2)).Faded(0.85f).Pop();

    /// <summary>A light in the colour of each body, circling the origin.</summary>
    public static Effect SixLights(float radius) => Many(6, i => Orb(Six[i].Colours, 0.42f).At(radius).Rotated(60 * i)).Spin(0.6f);

    /// <summary>
    /// The wheel is drawn 4.7 units either side of where it stands, and 8.5 once it is flattened on the foes from frame 90, in the
    /// middle of the view that holds it with 天道 at its edge: a shake's pulse leaves room for both.
    /// </summary>
    static void KeepWheelInSight(Node wheel, float frame)
    {
        float half = frame >= 90 ? 8.5f : 4.7f;
        InSight.Keep(wheel, 1, half, half);
    }

    public static Effect Wheel() => Glow(Star, 4.6f) + Drawing(Things["wheel"]).Spin(0.4f);

    /// <summary>A seal as wide as the stage, and no deeper than it.</summary>
    static Effect Floor(float radius) => Seal(Star, radius).Scaled(1, 3 / radius).Faded(0.7f);

    static Effect Lodestar() => Orb(Star, 1.1f) + Hoop.Scaled(0.5f, 0.18f).Spin(1.5f).Around(2);

    static Effect Armillary() => Glow(Star, 6) + Orb(Star, 1.3f) + Hoop
        + Many(3, i => Hoop.Scaled(0.95f, 0.32f).Rotated(60 * i).Spin(0.3f * (i + 1)));

    static Effect Nova(float radius) => Ring(Star, radius * 1.2f) + Burst(Star, radius * 0.7f) + Scatter(Stamps.Star, Star, radius * 1.2f);

    static Effect Pulling(float reach) => Charge(Star, reach).Scaled(1, 0.55f).At(0, 4) + Vortex(Star, reach).OnGround().Faded(0.45f);

    static Clip Attraction(string name) =>
        Clip(name, 30, 30, Pulling(8.5f).Between(0, 18), Lodestar().Pop().At(0, 5).Between(0, 19), Nova(5.5f).At(0, 4.5f).Between(18, 30))
        .Events((1, 1), (6, 2), (18, 3)).Sound(18, Sfx.ExplosionSmall).Returns();

    /// <summary>Thrown from the height of 天道's hand in mid-air, it sticks in the ground on frame 6.</summary>
    static Clip Javelin(string name) =>
        Clip(name, 30, 18, (SpeedLines(Star, 6, 1).At(-2).Between(0, 7) + Rod).Rotated(-32).Move((0, 0, 7), (6, -1, 1)).FadeOut(),
            Shockwave(Star, 4).At(-1).Between(6, 18))
        .Events((0, 1), (2, 2), (6, 3)).Returns();

    /// <summary>One of the five steps in, from the left and the right in turn, and strikes on a frame.</summary>
    static Effect Visit(int body, float strikeAt, Motion motion, Effect blow) =>
        (Pillar(Six[body].Colours, 3, 8).Faded(0.35f) + Drawing(Six[body].Figure.Picture(motion, 30, 24)).FadeInOut()
            + blow.At(0, 3).Between(7, 18))
        .At(-5).Scaled(body % 2 == 1 ? 1 : -1, 1).Between(strikeAt - 8, strikeAt + 16);

    static Clip NamePlate(string clip, int body)
    {
        var (name, style, colours) = (clip["文字".Length..], Theme.Heading(120), Six[body].Colours);
        var writing = Picture.From((list, _) => list.Text(name, default, style, colours.Core, 0.5f));
        return Clip(clip, 30, 28, (Glow(colours, 3).Scaled(1, 0.45f) + Drawing(writing)).Pop().Fly(0, 0.8f).At(0, 6.2f)).Returns();
    }
}
