/*
 * Puts a slug on the stage for one run of its clip: a flop that hits foes, then a heal for its own
 * side. The Cast in Entry conjures the Slugs template, which takes its clip from Clips. That clip
 * draws the Flop motion and raises events 0, 1 and 2, which B动画事件 turns into a sound, a hit box
 * and the heal. Drawing and events use the same frame constants, so picture and effect move
 * together when one is changed.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A giant slug with a herb garden on its back. It flops down on the foe, and then heals its whole side.</summary>
public sealed class 蛞蝓 : 通灵特效脚本
{
    /// <summary>
    /// FlopsAt has to stay between 12 and 16, the literal keys around it in Flop. HealedShare is
    /// written out again as 14% in the text of Entry, so change both.
    /// </summary>
    const float FlopsAt = 14, HealsAt = 32, LeavesAt = 58, HealedShare = 0.14f;

    /// <summary>
    /// Half extents, because they are compared with absolute offsets: the healed area is 32 by 16
    /// with the slug at its centre, edges included.
    /// </summary>
    static readonly Vector2 HealReach = new(16, 8);

    static readonly 攻击框参数 扑地 = 通灵框 with
    {
        攻击框大小 = new(18, 5.5f), 对空范围 = (0, 5), 持续时间 = 0.3f, 攻击伤害 = 400,
        对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(14, "空中受击1"),
        卡肉时间 = 0.1f, 抖动 = NoShake, 命中音效索引 = 0, 命中特效 = ("打击", 4),
    };

    static readonly Creature Body = new("蛞蝓",
        new("body", X: 80), new("stalk:far", "head", 190, -436, 24), new("head", "body", 230, -50), new("stalk", "head", 70, -452, -14),
        new("fern", "moss", -290, 30, -32), new("fern:2", "moss", 20, -50, 6, 0.9f), new("mushroom", "moss", -120, -40, -10, 1.15f),
        new("mushroom:2", "moss", 110, -44, 10, 0.6f), new("mushroom:3", "moss", -230, 0, -24, 0.55f), new("moss", "body", -50, -290));

    static readonly Template Slugs = Body.Summon<蛞蝓>("蛞蝓", () => Clips, slug =>
    {
        slug.特效音频 = new() { [0] = Sfx.Summon };
        slug.命中音效 = new() { [0] = Sfx.HitHeavy };
    });

    public static Spell Entry => new("蛞蝓", "药圃蛞蝓", cooldown: 35, "背着一整片药圃慢慢旅行的温和巨虫。", "扑倒在地，震飞大范围内的对手，随后为附近的己方角色回复14%生命。")
    {
        Icon = () => Body.Medallion(0x2FA58C, 440, -450, 0.32f),
        Template = () => Slugs,
        Cast = owner => owner.Conjure(Slugs, owner.Ahead(5)),
    };

    static ClipSet Clips => field ??=
    [
        Clip("蛞蝓", 30, LeavesAt + Summoning.SmokeFrames,
                Pool(Palette.Heal, 8.5f).Faded(0.6f).Between(FlopsAt, LeavesAt + 6), Shockwave(Palette.Heal, 9.5f).Between(FlopsAt, 30),
                (Summoning.Shadow(6.5f) + Flop.Arrives(4.5f).Fall(4, FlopsAt)).Leaves(LeavesAt, 5),
                Splash(Palette.Heal, 2.5f).At(7).BothWays().Between(FlopsAt, 30),
                Ring(Palette.Heal, 16, 0.04f).OnGround().Between(HealsAt - 3, 52),
                Glow(Palette.Heal, 3.5f).At(-1, 5).Between(HealsAt - 6, 48),
                Motes(Palette.Heal, 22, 7, 26, Stamps.Plus).Between(HealsAt - 4, LeavesAt + 8))
            .Event(0, 0).Event(FlopsAt, 1).Sound(FlopsAt, Sfx.Splat.Pitched(0.6f)).Event(HealsAt, 2).Sound(HealsAt, Sfx.Heal).Returns(),
    ];

    /// <summary>
    /// The body is flattest at frame 16, two frames after the hit, and the mushrooms swell from
    /// frame 27 to reach 1.35 on 32, the frame of the heal.
    /// </summary>
    static Effect Flop => Body.Acts(
        Stretch(All, (12, 1.15f), (FlopsAt, 1.1f), (16, 0.68f), (22, 1.08f), (27, 1)),
        Turn("head", (10, -14), (FlopsAt, -10), (17, 20), (26, 0), (HealsAt, -12), (46, -8), (54, 0)),
        Grow("mushroom mushroom:2 mushroom:3", (HealsAt - 5, 1), (HealsAt, 1.35f), (44, 1)),
        Swing("stalk stalk:far fern fern:2 mushroom", 9, 18, lag: 0.2f));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("蛞蝓", 0): 播放音效(0); break;
            case ("蛞蝓", 1): 生成攻击框(Ground, 扑地); Director.屏幕抖动("上下", 2); break;
            case ("蛞蝓", 2): HealItsSide(); break;
        }
    }

    void HealItsSide()
    {
        foreach (var fighter in Scene.All<Character>())
        {
            var away = Vector2.Abs(fighter.Ground - Ground);
            // The share is of total health, not of what is left, and the cast drops the fraction:
            // a total of 1005 gives 140.7 and heals 140.
            if (fighter.角色归属 == 归属 && away.X <= HealReach.X && away.Y <= HealReach.Y) fighter.血量回复((int)(fighter.总血量 * HealedShare));
        }
    }
}
