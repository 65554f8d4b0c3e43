/*
 * Runs the summoned tortoise Lutrevask, which bashes with its mirror and then holds a guard by
 * looping part of its clip. Event 1 raises the blocking wall, and event 2 spawns the bash together
 * with a short-lived bouncing wall at each edge of the stage. Event 3 sends the clip back to the
 * start of the guard until the rounds are used up. Meanwhile a 通灵反弹飞行物脚本 sensor, switched on by
 * the clip, turns hostile projectiles around.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>An old tortoise that bashes foes across the stage with a bronze mirror, then stands behind it as a wall.</summary>
public sealed class Lutrevask : 通灵特效脚本
{
    // Eight rounds of the guard last as long as the wall.
    const int GuardsFrom = 8, GuardsUntil = 22, Repeats = 7, BashesAt = 5, LeavesAt = 30;

    /// <summary>
    /// Its 4 seconds match the loop: 22 frames to the first event 3, then 7 jumps of 14 more, make
    /// 120 frames at 30 a second. Changing one of these means changing the others.
    /// </summary>
    static readonly 墙体框参数 镜墙 = new() { 跟随类型 = "不跟随", 攻击框大小 = new(2.5f, 3.5f), 墙体类型 = "阻挡", 对空范围 = (0, 7), 持续时间 = 4 };

    /// <summary>
    /// Stands only 0.4 seconds, about 12 frames, just long enough to meet foes driven to the edge
    /// by 盾击.
    /// </summary>
    static readonly 墙体框参数 弹墙 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(2, 8), 墙体类型 = "反弹", 对空范围 = (0, 12), 持续时间 = 0.4f, 攻击伤害 = 50, 攻击强度 = 2,
        击飞力度 = 6, 击退 = Push(65, 3), 击退强度 = 1, 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    static readonly 攻击框参数 盾击 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(12, 3), 对空范围 = (0, 10), 攻击伤害 = 150, 对未抓取 = Launch(12, "空中受击2"), 对浮空 = Float(2.5f, "空中受击2"),
        击退 = Push(85, 3), 卡肉时间 = 0.15f, 抖动 = ("定格", 1), 命中音效索引 = 0, 命中特效 = ("打击", 3),
    };

    static readonly Creature Body = new("Lutrevask",
        new("leg:far", X: 30, Y: -124, Degrees: -8), new("shell", "body"), new("leg", X: -170, Y: -126, Degrees: 14), new("head", "body", 50, -240), new("body", X: -100, Y: -290, Degrees: 7),
        new("arm", "body", 10, -110), new("mirror", X: 190, Y: -330));

    static readonly Template Tortoises = Body.Summon<Lutrevask>("Lutrevask", () => Clips, tortoise =>
    {
        tortoise.通用特效预制体 = [CommonEffects.Dust];
        tortoise.特效音频 = new() { [0] = Sfx.Shield, [1] = Voices.Elder.Hmph, [2] = Sfx.Gong, [3] = Sfx.Smoke };
        tortoise.命中音效 = new() { [0] = Sfx.HitHeavy };

        // Its face lies ahead of the wall, which would otherwise stop a projectile before it is turned.
        tortoise.mirror = BoxSensor.Attach(tortoise.Node, new 通灵反弹飞行物脚本 { 绑定特效 = tortoise }, new(4, 3.5f), ahead: 2);
    });

    通灵反弹飞行物脚本 mirror = null!;

    public static Spell Entry => new("Lutrevask", "宝镜玄龟", cooldown: 35, "磨了一万年铜镜的老龟，信奉有来必有往。", "用宝镜把对手撞向场边，随后立镜4秒，挡住对手并反弹飞行物。")
    {
        Icon = () => Body.Medallion(0x48A8D8, 20, -570, 0.42f),
        Template = () => Tortoises,
        Cast = owner => owner.ConjureAloud(Tortoises, owner.Ahead(2.5f)),
    };

    /// <summary>
    /// The sensor's span, 0 to 23, takes in the whole loop from 8 to 22, so jumping back does not
    /// leave it switched off.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("Lutrevask", 30, LeavesAt + 4,
                Guard.Shadowed(3).Grow((0, 0.5f), (3, 1), (LeavesAt, 1), (LeavesAt + 4, 0.5f)),
                (Shockwave(Palette.Spirit, 6.3f) + Burst(Palette.Spirit, 3.4f).At(3.4f, 3.3f)).Between(BashesAt - 1, GuardsFrom),
                (Ring(Palette.Spirit, 4.2f).Scaled(0.3f, 1).At(2.6f, 3.3f) + Glint(Palette.Ice, 1.2f).At(2.3f, 5)).Between(GuardsFrom, GuardsUntil))
            .During(0, GuardsUntil + 1, (node, on) => node.Get<Lutrevask>()?.mirror.Area.Enabled = on)
            .Event(0, 1).Event(BashesAt, 2).Event(GuardsUntil, 3).Event(GuardsUntil + 1, 4).Event(LeavesAt - 2, 5).Returns(),
    ];

    /// <summary>
    /// Bob and sway have a period of 14 frames, the length of one round, so the jump from 22 to 8
    /// lands on the same pose and does not show.
    /// </summary>
    static Effect Guard => Body.Acts(
        Bones.Move("mirror body", (3, -50, 0), (BashesAt, 90, 0), (GuardsFrom, 0, 0)), Turn("mirror", (GuardsUntil, 0), (LeavesAt, -10)),
        Bob("body", 5, GuardsUntil - GuardsFrom), Swing("head", 2, GuardsUntil - GuardsFrom));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Lutrevask", 1):
                播放音效(0);
                Puff(2, 2);
                绑定角色.生成墙体框(Ahead(1.5f), 镜墙, 墙体归属: 归属);
                break;
            case ("Lutrevask", 2):
                播放音效(2);
                生成攻击框(Ahead(0.3f), 盾击);
                // The last argument points each wall inward: 1 at the first edge, −1 at the
                // second.
                墙体框.Spawn(new(Director.地图x轴边缘[0], -2), 弹墙, 绑定角色, 归属, 1);
                墙体框.Spawn(new(Director.地图x轴边缘[1], -2), 弹墙, 绑定角色, 归属, -1);
                break;
            // Counts 0 to 6 jump back, which gives eight rounds with the first. At 7 no case
            // matches, and the clip runs on to its closing events; this relies on the count being
            // 0 when the clip starts.
            case ("Lutrevask", 3) when 循环计数 < Repeats: 循环计数++; 特效转阶段("Lutrevask", GuardsFrom); break;
            case ("Lutrevask", 4): 播放音效(1); break;
            case ("Lutrevask", 5): Puff(2, 2); 播放音效(3); break;
        }
    }
}

/// <summary>Sends the other side's projectiles back. They change sides, but still hit with their thrower's strength.</summary>
public sealed class 通灵反弹飞行物脚本 : BoxSensor
{
    public 通灵特效脚本 绑定特效 = null!;

    /// <summary>
    /// The tortoise's side decides which boxes are hostile, and is also the side that a turned
    /// projectile takes.
    /// </summary>
    protected override string Side => 绑定特效.归属;

    protected override void OnHostileBox(Attack box)
    {
        // Boxes that belong to no projectile pass by. The side test also stops a second turn: once
        // the first box has been answered, further boxes of the same projectile find it already on
        // this side.
        if (box.绑定特效 is not { 是否飞行物: true } projectile || projectile.归属 == Side) return;

        // All its boxes turn with it, or one that trails behind would strike the wrong side.
        projectile.Reflect(projectile.绑定角色, Side);
        // Given after the change of side, as a fresh movement for the returned projectile.
        projectile.水平移动(20, 50);
        音频管理脚本.Instance.播放音频(Sfx.Parry);
    }
}
