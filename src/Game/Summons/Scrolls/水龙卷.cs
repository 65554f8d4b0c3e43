/*
 * Sends out a waterspout that strikes in a loop while it drifts towards one foe. Event 1 picks the
 * target and switches the drift on through 是否触发, event 2 places the strike, event 3 loops the clip
 * and event 4 switches the drift off. Step does the moving in between.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A waterspout that drifts after the nearest foe. Also a trap of the endless trial.</summary>
public sealed class 水龙卷 : 秘卷特效脚本
{
    static readonly Vector2 DriftSpeed = new(3, 1.2f);

    static readonly 攻击框参数 水柱 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(4, 2), 对空范围 = (0, 12), 攻击伤害 = 60,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.45f, "地面受击1"), 对躺地 = StandUp(1, "地面受击1"),
        击退 = Push(5, 10), 抖动 = ("单次", 1), 命中特效 = ("属性", 3),
    };

    static readonly ClipSet Clips = [Spout("水龙卷"), Spout("水龙卷（无尽）")];

    static readonly Template Spouts = EffectTemplate.Attack<水龙卷>("水龙卷", () => Clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.WaterWave };
        effect.命中音效 = new() { [0] = Sfx.WaterHit };
    });

    /// <summary>
    /// Chosen once, at event 1. 初始化 does not clear it but does clear 是否触发, so a target left from an
    /// earlier use is not followed.
    /// </summary>
    Character? 追踪目标;

    public static Spell Entry => new("水龙卷", "水龙卷", cooldown: 20, "卷起江河之水的秘卷。", "水龙卷缓缓追赶最近的对手，在五秒内不断冲击。")
    {
        Icon = () => Icons.Skill(Glyph.Tornado, Palette.Water),
        Template = () => Spouts,
        Cast = owner => owner.Conjure(Spouts, owner.Ahead(2)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("水龙卷" or "水龙卷（无尽）", 1):
                特效单次限位(0);
                播放音效(0);
                (是否触发, 追踪目标) = (true, 绑定角色.追踪最近敌方());
                break;
            case ("水龙卷" or "水龙卷（无尽）", 2): 生成攻击框(Ground, 水柱); break;
            // Four jumps of ten frames on top of the clip's 20 make 60 frames, the 6 seconds in
            // Spout. A jump leaves before frame 17, so event 4 comes only on the last pass.
            case ("水龙卷" or "水龙卷（无尽）", 3): if (循环计数变量++ <= 3) 特效转阶段("水龙卷", 6); break;
            case ("水龙卷" or "水龙卷（无尽）", 4): 是否触发 = false; break;
        }
    }

    protected override void Step()
    {
        base.Step();
        // Once the target is gone the spout stands still, as no other is sought.
        if (!是否触发 || !追踪目标.Exists()) return;
        // Only the sign of each gap counts, so both axes run at full speed: a still foe 6 away in
        // X and 1.2 in Y is level in Y after one second and in X after two.
        var apart = 追踪目标.Ground - Ground;
        Ground += new Vector2(apart.X >= 0 ? 1 : -1, apart.Y >= 0 ? 1 : -1) * DriftSpeed * Clock.Delta;
    }

    static Clip Spout(string name) => Sustained(name, 10, 20, seconds: 6, Vortex(Palette.Water, 2.8f).OnGround(),
            Tornado(Palette.Water, 5, 11).Stretch((0, 0.4f, 0.1f), (16, 1, 1)).Faded(0.55f),
            Splash(Palette.Water, 2.4f).Every(15).Between(3, 168),
            Motes(Palette.Water, 5, 10, 12, Stamps.Bubble))
        .Event(0, 1).Repeat(2, 6, 11).Sound(6, Sfx.WaterCast).Event(16, 3).Event(17, 4).Returns();
}
