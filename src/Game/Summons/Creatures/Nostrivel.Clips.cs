/*
 * Draws and times the storm weasel: its skeleton, the template it is conjured from, and its clips.
 * A clip joins poses, built from bone motions added with +, to effects and sounds, and raises
 * numbered events that B动画事件 turns into hit boxes and movement. Strike frames therefore appear
 * both in a pose and in the events of its clip, and have to change together. Clips that end in
 * Rests hand control back to the standing state, in which Step counts down to the next action.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

public sealed partial class Nostrivel脚本
{
    /// <summary>
    /// Offsets add up along the parents: before Scale, the eye lies at X -4 + 8 + 34 = 38 and Y -92
    /// - 86 - 56 = -234, where negative is up.
    /// </summary>
    static readonly Creature Body = new("Nostrivel",
        new("tail", "body", -30, -10, 8), new("arm:far", "body", -4, -76), new("leg:far", "body", 14, -2), new("body", X: -4, Y: -92),
        new("leg", "body", -12, 0), new("head", "body", 8, -86), new("eye", "head", 34, -56), new("arm", "body", 12, -72)) { Scale = 1.15f };

    static readonly Palette Storm = Palette.Lightning;

    static readonly Sheet Markers = Sheets.Get("GroundMarkers");

    /// <summary>
    /// Body and Markers are used here, so both must stay declared above: static fields are filled
    /// in the order of the text.
    /// </summary>
    static readonly Template Weasels = Body.Summon<Nostrivel脚本>("Nostrivel", () => Clips, weasel =>
    {
        weasel.通用特效预制体 = [CommonEffects.Dust];
        // 播放音效(0) in the two discharge clips reads this entry; the other sounds are set on the
        // clips by frame and need no index.
        weasel.特效音频 = new() { [0] = Sfx.LightningCast };
        weasel.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.LightningHit, [2] = Sfx.HitHeavy };

        // A ground marker of its own, smaller than a fighter's, in its side's colour.
        var marker = weasel.特效底座.AddChild("底座");
        marker.Scale = new(0.6f);
        weasel.底座贴图 = marker.Add(new SpriteRenderer { Layer = Layer.Ground });
        // The order matters: Nostrivel初始化 takes index 0 for 己方 and 1 otherwise, and puts that
        // sprite on 底座贴图, which has none until then.
        weasel.贴图存储 = marker.Add(new 贴图存储脚本 { 贴图 = [Markers["own"], Markers["enemy"]] });
    });

    /// <summary>
    /// Built on first use and then shared. Event takes a frame and then the number that B动画事件
    /// matches, so in 雷球 frame 12 raises 2. Keys inside Between count from its start: that orb runs
    /// keys 0 to 8 over frames 12 to 20 and reaches x 6 just as the explosion begins and event 3
    /// places 雷球2. 检测 has no Rests, because its event 2 on frame 18 picks a harmless clip if no foe
    /// has answered by then.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Loop("待机", 30, 30, Weasel(Breathe).Shadowed(1)),
        Clip("待机2", 30, 44, Weasel(Yawn).Shadowed(1)).Sound(8, Sfx.Pop.Pitched(1.4f)).Rests(),
        Loop("移动", 30, 12, Weasel(Run).Shadowed(1), KickedDust(1.5f).At(-0.6f).Every(6)),
        Clip("检测", 30, 22, Weasel(Sniff).Shadowed(1), Ring(Storm, 3).Scaled(3.3f, 1).OnGround().Faded(0.6f).Between(2, 14))
            .Event(3, 1).Sound(3, Sfx.Tick.Pitched(1.6f)).Event(18, 2),
        Clip("电击", 30, 40, Weasel(Discharge(8)).Shadowed(1).Arrives(1.2f),
                Crackle(Storm, 1.6f).At(0.2f, 2.6f).Between(0, 10),
                Thunder(Storm, 10).At(3, 0).Row(4, 3.3f, delay: 1.5f).Between(7, 28),
                Crackle(Storm, 2).OnGround().At(2.5f).Row(5, 2.6f, delay: 1).Between(8, 26))
            .Event(0, 1).Event(8, 2).Sound(8, Sfx.Thunder).Event(14, 3).Event(20, 4).Sound(20, Sfx.Thunder.Pitched(0.8f)).Rests(),
        Clip("蓄力电击", 30, 50, Weasel(Charging + Discharge(20)).Shadowed(1).Arrives(1.2f),
                Charge(Storm, 2.2f).At(0.2f, 2.2f).Between(0, 16),
                Thunder(Storm, 10).At(3, 0).Row(4, 3.3f, delay: 1.5f).Between(19, 40),
                Crackle(Storm, 2).OnGround().At(2.5f).Row(5, 2.6f, delay: 1).Between(20, 38))
            .Event(0, 1).Sound(2, Sfx.ChargeLong).Event(20, 2).Sound(20, Sfx.Thunder).Event(26, 3).Event(32, 4)
            .Sound(32, Sfx.Thunder.Pitched(0.8f)).Rests(),
        Clip("卖萌", 30, 40, Weasel(Cute).Shadowed(1), Stamp(Stamps.Twinkle, Palette.Blossom, 0.4f).Pop().At(0.8f, 3.3f).Between(12, 32),
                Motes(Palette.Holy, 2, 2, 8, Stamps.Star).At(0.3f, 2).Between(12, 36))
            .Sound(10, Sfx.Buff.Pitched(1.5f)).Event(14, 2).Rests(),
        Clip("三连击", 30, 36, Weasel(Combo).Shadowed(1),
                Claw(Storm, 2.4f, -30).At(1.6f, 1.8f).Between(5, 11), Claw(Storm, 2.8f, 40).At(2, 1.6f).Between(13, 19),
                Burst(Storm, 2).At(3.2f, 1.4f).Between(22, 32))
            .Event(5, 1).Sound(5, Sfx.Swing).Event(13, 2).Sound(13, Sfx.Swing).Event(22, 3).Sound(22, Sfx.LightningHit).Rests(),
        Clip("头槌", 30, 38, Weasel(Headbutt).Shadowed(1), SpeedLines(Storm, 5, 2.5f).At(-2.5f, 1.4f).Between(4, 18),
                Burst(Palette.Impact, 2.2f).At(1.4f, 2.2f).Between(10, 18), Shockwave(Storm, 3.2f).At(1.2f, 1.6f).Between(20, 32))
            .Event(4, 1).Sound(4, Sfx.Dash).Event(10, 2).Event(20, 3).Sound(20, Sfx.HitHeavy).Rests(),
        Clip("甩尾", 30, 34, Weasel(TailSwipe(10)).Shadowed(1), Sweep(Palette.Wind, 3.6f).Scaled(1.6f, 0.8f).At(0.4f, 1.4f).Between(9, 16),
                Sweep(Palette.Wind, 4).Scaled(1.6f, 0.8f).FlippedX().At(0, 1.6f).Between(17, 25))
            .Event(4, 1).Sound(4, Sfx.WhooshLight).Event(10, 2).Sound(10, Sfx.Whip).Event(18, 3).Sound(18, Sfx.Whip.Pitched(0.8f)).Rests(),
        Clip("雷电甩尾", 30, 40, Weasel(TailSwipe(12)).Shadowed(1), Sweep(Storm, 4).Scaled(1.6f, 0.8f).At(0.4f, 1.6f).Between(11, 18),
                Sweep(Storm, 4.6f).Scaled(1.6f, 0.9f).FlippedX().At(0.8f, 1.8f).Between(21, 30),
                Thunder(Storm, 9).At(1, 0).Row(3, 2.6f, delay: 1).Between(21, 34))
            .Event(4, 1).Sound(4, Sfx.Dash).Event(12, 2).Sound(12, Sfx.Whip).Event(22, 3).Sound(22, Sfx.Thunder).Rests(),
        Clip("雷球", 30, 36, Weasel(Hurl("arm", 12)).Shadowed(1), Charge(Storm, 1.2f).At(0.9f, 2.4f).Between(0, 12),
                Orb(Storm, 0.9f).Move((0, 0.9f, 2.4f), (8, 6, 1.2f)).Between(12, 20), Explosion(Storm, 3).At(6, 0.6f).Between(20, 34))
            .Sound(2, Sfx.Charge).Event(12, 2).Sound(12, Sfx.Throw).Event(20, 3).Sound(20, Sfx.LightningHit).Rests(),
        Clip("连续雷球", 30, 44, Weasel(Hurl("arm", 10) + Hurl("arm:far", 18) + Hurl("arm", 26)).Shadowed(1),
                Charge(Storm, 1.2f).At(0.9f, 2.4f).Between(0, 10),
                Orb(Storm, 0.8f).Move((0, 0.9f, 2.4f), (6, 3, 1.2f)).Between(10, 16), Burst(Storm, 2).At(3, 1.2f).Between(16, 22),
                Orb(Storm, 0.9f).Move((0, 0.9f, 2.4f), (6, 6, 1.2f)).Between(18, 24), Explosion(Storm, 3.5f).At(6, 0.6f).Between(24, 38),
                Orb(Storm, 0.9f).Move((0, 0.9f, 2.4f), (4, 6.5f, 1.2f)).Between(26, 30),
                Explosion(Storm, 3).At(6.5f, 0.6f).Between(30, 44))
            .Sound(1, Sfx.Charge).Event(10, 2).Sound(10, Sfx.Throw).Event(18, 3).Sound(18, Sfx.LightningHit).Event(26, 4)
            .Sound(26, Sfx.Thunder).Rests(),
        Clip("死亡", 30, 20 + Summoning.SmokeFrames, Weasel(Faint).Shadowed(1).Leaves(20, 1.4f)).Sound(4, Sfx.Smoke).Returns(),
    ];

    static Effect Weasel(params BoneMotion[] motions) => Body.Acts([Swing("tail", 6, 30), .. motions]);

    /// <summary>
    /// The periods equal the 30 frames of 待机, so the loop closes without a jump; a lag of 0.5 sets
    /// the arms half a cycle apart.
    /// </summary>
    static BoneMotion Breathe => Bob("body", 3, 30) + Swing("arm arm:far", 5, 30, lag: 0.5f) + Swing("head", 3, 30, 0.25f);

    /// <summary>
    /// The last key falls on 42, inside the 44 frames of 待机2, so the body is back at rest before
    /// Rests switches to standing.
    /// </summary>
    static BoneMotion Yawn => Turn("arm", (8, -150), (12, -165), (16, -150), (20, -165), (24, -150), (34, -150), (42, 0))
        + Turn("head", (8, -16), (30, -16), (40, 0)) + Stretch("body", (8, 1.06f), (30, 1.06f), (40, 1)) + Swap("eye", "shut", 6, 36);

    /// <summary>
    /// Arms start half a cycle after the legs, and each pair is split by another half, so the near
    /// arm swings with the far leg as in a trot. The head hangs from the body, so its -10 takes the
    /// lean of 18 down to 8.
    /// </summary>
    static BoneMotion Run => Turn("body", (0, 18)) + Turn("head", (0, -10)) + Swing("leg leg:far", 45, 12, lag: 0.5f)
        + Swing("arm arm:far", 40, 12, 0.5f, lag: 0.5f) + Bob("body", 6, 6) + Swing("tail", 12, 12);

    /// <summary>
    /// The head bobs from frame 4 to 16, while the search begun by event 1 on frame 3 waits for a
    /// hit.
    /// </summary>
    static BoneMotion Sniff => Turn("body", (4, 16), (16, 16), (22, 0)) + Turn("head", (4, 8), (7, -4), (10, 8), (13, -4), (16, 8), (22, 0))
        + Swap("eye", "wide", 2, 17);

    /// <summary>
    /// Played with Discharge(20): the crouch has its last key on frame 18, where Discharge starts
    /// its own stretch (20 - 2), so the squeeze runs straight into the burst.
    /// </summary>
    static BoneMotion Charging => Stretch(All, (4, 0.86f), (18, 0.84f)) + Swing(All, 2, 3) + Turn("tail", (6, -50), (18, -55));

    /// <summary>Throws its paws up on the first bolt and holds them there while the rest fall.</summary>
    static BoneMotion Discharge(float strikeAt) =>
        Turn("arm arm:far", (strikeAt - 4, -40), (strikeAt, -165), (strikeAt + 14, -160), (strikeAt + 22, 0))
        + Turn("tail", (strikeAt, -40), (strikeAt + 14, -40), (strikeAt + 22, 0))
        + Turn("head", (strikeAt, -14), (strikeAt + 16, -14), (strikeAt + 22, 0))
        + Stretch(All, (strikeAt - 2, 0.9f), (strikeAt, 1.1f), (strikeAt + 4, 1)) + Swap("eye", "fierce", strikeAt - 6, strikeAt + 18);

    static BoneMotion Cute => Bones.Move("body", (6, 0, -36), (10, 0, 0), (16, 0, -24), (20, 0, 0))
        + Turn("arm", (8, -140), (14, -110), (20, -140), (26, -110), (34, 0)) + Turn("arm:far", (8, -60), (30, -60), (36, 0))
        + Turn("head", (8, -12), (30, -12), (38, 0)) + Swap("eye", "glee", 6, 36);

    /// <summary>
    /// The blows land on 5, 13 and 22, the frames on which 三连击 raises events 1, 2 and 3.
    /// </summary>
    static BoneMotion Combo => Blow("arm", 5, 50, -95) + Blow("arm:far", 13, 50, -100) + Blow("leg", 22, 30, -95)
        + Turn("body", (3, 10), (13, 14), (20, -14), (22, 16), (30, 0)) + Swap("eye", "fierce", 2, 30);

    /// <summary>
    /// The body peaks on frames 10 and 20, where events 2 and 3 place the two boxes. With the
    /// head's own turn added, the first butt tips it 58 + 34 = 92 degrees.
    /// </summary>
    static BoneMotion Headbutt => Turn("body", (4, 40), (10, 58), (18, 50), (20, 64), (28, 40), (38, 0))
        + Turn("head", (4, 20), (10, 34), (28, 20), (38, 0)) + Swing("leg leg:far", 40, 8, lag: 0.5f)
        + Turn("arm arm:far", (4, 60), (30, 60), (38, 0))
        + Swap("eye", "fierce", 2, 32);

    /// <summary>Spins round on its heel, so that the tail sweeps ahead, and back the other way.</summary>
    static BoneMotion TailSwipe(float strikeAt) =>
        Turn("tail", (strikeAt - 2, -40), (strikeAt, 120), (strikeAt + 6, 130), (strikeAt + 8, -50), (strikeAt + 14, -60),
            (strikeAt + 24, 0))
        + Turn("body", (strikeAt - 2, -14), (strikeAt, 22), (strikeAt + 6, 22), (strikeAt + 8, -22), (strikeAt + 14, -22),
            (strikeAt + 24, 0))
        + Turn("arm arm:far", (strikeAt, -50), (strikeAt + 14, 40), (strikeAt + 24, 0))
        + Swap("eye", "fierce", strikeAt - 4, strikeAt + 18);

    /// <summary>
    /// The body settles 8 frames after the strike, which is also the spacing of the throws in 连续雷球:
    /// 10, 18 and 26, on alternating arms.
    /// </summary>
    static BoneMotion Hurl(string arm, float strikeAt) =>
        Blow(arm, strikeAt, -170, -70) + Turn("body", (strikeAt - 4, -8), (strikeAt, 12), (strikeAt + 8, 0));

    /// <summary>
    /// No key brings it upright again, since 死亡 ends in Returns. Step plays that clip once the
    /// owner is gone.
    /// </summary>
    static BoneMotion Faint =>
        Turn(All, (4, -10), (10, -84)) + Bones.Move(All, (10, -40, 0)) + Turn("arm arm:far", (8, -120)) + Swap("eye", "daze", 2);
}

/// <summary>
/// An attack clip without Rests would leave 行动状态 at "攻击", and Step counts down only in "待机", so the
/// weasel would stop acting by itself until called again.
/// </summary>
file static class WeaselClips
{
    extension(Clip clip)
    {
        /// <summary>Goes back to standing by its owner on the last frame: the one way out of an attack.</summary>
        public Clip Rests() => clip.Call<Nostrivel脚本>(clip.Frames, weasel => weasel.Nostrivel攻击结束());
    }
}
