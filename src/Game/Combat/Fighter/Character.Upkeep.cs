namespace ScrollArena.Game.Combat;

// What every frame keeps in order: timers, the playing clip, gauges and the resting state.
public partial class Character
{
    const float CooldownTick = 0.1f;

    public string 当前动画名 = "待机";

    /// <summary>Frozen by a hit-stop or a time stop.</summary>
    public bool 是否时停;
    public float 时停计时;

    /// <summary>Held by <see cref="动画停止"/>, so that the end of a freeze does not restart the animator.</summary>
    public bool 是否动画停止;

    public float 技能冷却刷新计时;

    public void 动画停止() => (是否动画停止, 角色动画.Speed) = (true, 0);

    public void 动画停止解除() => (是否动画停止, 角色动画.Speed) = (false, 1);

    /// <summary>Plays the idle or the walking clip while nothing else goes on. A fighter in a form plays its own.</summary>
    public virtual void 默认状态维护()
    {
        if (特殊形态 == "暂无") PlayRestingClip("待机", "移动");
    }

    protected void PlayRestingClip(string idle, string walking)
    {
        if (IsIdle && 攻击转阶段保护计时 <= 0) 角色动画.Play(HasInput ? walking : idle);
    }

    void 计时轮循(float dt)
    {
        if (是否时停 && Countdown.Ends(ref 时停计时, dt)) Thaw();
        CountSpeedChanges(dt);
        if (!是否时停) CountHitState(dt);
        CountInvincibility(dt);
        if (!Director.战斗时停) 技能冷却刷新计时 += dt;
        if (技能冷却刷新计时 >= CooldownTick)
        {
            技能冷却刷新(技能冷却刷新计时);
            技能冷却刷新计时 = 0;
        }

        Countdown.Ends(ref 攻击转阶段保护计时, dt);
    }

    void Freeze(float seconds) => (是否时停, 时停计时, 角色动画.Speed) = (true, seconds, 0);

    void Thaw()
    {
        是否时停 = false;
        if (!是否动画停止) 角色动画.Speed = 1;
        if (击退存储速度 != 0) (冲刺速度.X, 击退存储速度) = (击退存储速度, 0);
    }

    void 动画帧检测()
    {
        当前动画名 = 角色动画.Clip?.Name ?? 当前动画名;
        // Of two at one depth, the one who acts is drawn in front.
        角色贴图.Order = Depth.Order(Ground.Y) + (攻击状态 is "无" or "起身" or "出场" ? 0 : 1);
        if (角色动画.Progress < 0.99f) return;
        if (当前动画名.Contains("起身"))
        {
            角色动画.Play(角色动画.Clips![FormClip("待机")]?.Name ?? "待机");
            起身();
        }
        else if (受击状态 == "浮空" && (当前动画名.Contains("空中受击1") || 当前动画名.Contains("空中受击2") || 当前动画名.Contains("弹地")))
        {
            受击动画("下落");
        }
    }

    void 状态维护(float dt)
    {
        当前血量 = Math.Max(0, Math.Min(当前血量, 总血量));
        if (当前血量 == 0) 角色死亡();
        当前能量 = Math.Min(当前能量, 总能量);
        当前奥义点数 = Math.Min(当前奥义点数, 总奥义点数);
        if (!IsFree) 攻击状态 = "无";
        KeepGuards(dt);
        if (是否脱战 && IsIdle) 攻击转阶段("退场", "秘卷通灵");
    }

    /// <summary>
    /// For a fighter whose energy bar shows only how long a follow-up window has left: counts the first window down while it runs,
    /// else the second, and fills the bar with the share left of a window so long; once neither runs, the bar is empty.
    /// </summary>
    protected void ShowWindowOnEnergyBar(ref float first, ref float second, float length, float dt)
    {
        ref float window = ref first;
        if (first <= 0) window = ref second;
        if (window > 0)
        {
            Countdown.Ends(ref window, dt);
            当前能量 = Math.Clamp(window * 100 / length, 0, 100);
        }
        else if (当前能量 > 0) 当前能量 = 0;
        else return;

        Hud.状态UI更新();
    }

    public void 移动取消后摇()
    {
        if (!移动可接 || !HasInput || !IsFree || 是否时停 || 攻击转阶段保护计时 > 0) return;
        移动可接 = false;
        if (World.LogSink is not null) Log.Write("移动取消后摇" + 攻击状态);
        攻击状态 = "无";
    }
}
