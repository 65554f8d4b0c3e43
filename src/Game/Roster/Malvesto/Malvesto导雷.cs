using static ScrollArena.Game.Roster.MalvestoBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// The counter field around Malvesto, live while his counter stance runs or the counter scroll waits. A foe's blow that touches
/// it is turned into a counter; a projectile caught by the scroll becomes his own and is sent behind its owner.
/// </summary>
public sealed class Malvesto导雷 : Component
{
    /// <summary>Armed by the counter scroll, spent by the first counter it makes.</summary>
    public bool 防反;

    /// <summary>The projectile last turned back.</summary>
    public 攻击特效脚本? 防反特效;

    public Malvesto 绑定角色 = null!;

    protected override void OnStart() => 绑定角色 = Node.Parent!.Children[0].Get<Malvesto>()!;

    protected override void OnTriggerEnter(Trigger other)
    {
        var m = 绑定角色;
        if (!m.Exists() || other.Node.Get<Attack>() is not { } h || !h.绑定角色.Exists()) return;
        if (防反)
        {
            if (h.绑定角色.角色归属 == m.角色归属) return;
            if (m.当前动画名 == "防反1")
            {
                StartSequence(抖动协程());
                防反 = false;
                Scroll(m, h);
                return;
            }
        }

        if (m.超级无敌防反 <= 0 || m.霸体等级 == 3 || m.防反次数 < 1 || m.防反间隔 != 0 || h.绑定角色.角色归属 == m.角色归属) return;
        m.攻击转阶段("二技能3", "二技能3段");
        if (--m.防反次数 == 0) return;
        m.超级无敌防反 = 0.75f;
        m.定时无敌(0.75f);
        m.防反间隔 = 0.15f;
        m.二技能x1 = Malvesto.StickWindow;
        m.生成攻击框(Node.Position, 反标);
    }

    void Scroll(Malvesto m, Attack h)
    {
        if (h.绑定特效 is { 是否飞行物: true } projectile)
        {
            m.时停(0.6f);
            m.StartStage("防反2");
            m.秘卷冷却计时 -= 2;
            防反特效 = projectile;
            projectile.Rebind(m, m.角色归属);
            h.碰撞组件.Enabled = false;
            return;
        }

        m.StartStage("防反3");
        if (h.绑定特效 is null) m.秘卷冷却计时 -= 2;
        m.时停(h.绑定特效 is null ? 0.8f : 1);
    }

    /// <summary>The projectile turned back stops one unit behind the nearest foe's back.</summary>
    public void 导雷2()
    {
        if (绑定角色.追踪最近敌方() is not { } n || 防反特效 is not { } effect || !effect.Node.Active) return;
        effect.停止移动();
        effect.Ground = new(n.Ground.X - n.Facing, n.Ground.Y);
    }

    /// <summary>A short jolt of the camera in real time; it comes back to where it was.</summary>
    public IEnumerator<Wait> 抖动协程()
    {
        var camera = Camera.Main!.Node;
        yield return Wait.RealSeconds(0.0167f);
        camera.Y += 0.7f;
        yield return Wait.RealSeconds(0.035f);
        camera.Y -= 0.7f;
        yield return Wait.RealSeconds(0.035f);
        camera.Y -= 0.4f;
        yield return Wait.RealSeconds(0.03f);
        camera.Y += 0.4f;
    }
}

/// <summary>
/// His entrance, drawn: a sequence of pictures over the screen, put away as soon as 98 % of it has played, so that its last
/// frames are never seen.
/// </summary>
public sealed class Malvesto出场 : 纯特效脚本
{
    const double Shown = 0.98f;

    /// <summary>How much of the sequence has played.</summary>
    public double t;

    protected override void Step()
    {
        base.Step();
        if (特效动画.Clip is null) return;
        t = 特效动画.Progress;
        if (t >= Shown) 对象池销毁();
    }
}
