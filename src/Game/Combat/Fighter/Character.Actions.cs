namespace ScrollArena.Game.Combat;

// How an action starts and ends, the windows in which the next may follow, and cooldowns.
public partial class Character
{
    /// <summary>"无", or the name of the action under way.</summary>
    public string 攻击状态 = "无";

    /// <summary>Runs for 0.1 s after an action starts, so that the end of the clip before cannot end it.</summary>
    public float 攻击转阶段保护计时;

    public bool 移动可接, 普攻可接, 一技能可接, 二技能可接, 奥义可接, 秘卷通灵可接, 组合技可接;

    public float 一技能冷却计时, 二技能冷却计时, 奥义冷却计时, 秘卷冷却计时, 通灵冷却计时, 替身冷却计时;
    public float 一技能2段可接计时, 一技能3段可接计时, 二技能2段可接计时, 二技能3段可接计时;
    public float 一技能冷却缩减比例, 二技能冷却缩减比例, 通灵冷却缩减, 替身冷却 = 15, 替身无敌延长时间;

    /// <summary>The skill has earned its ultimate point for this cooldown.</summary>
    public bool 一技能命中, 二技能命中;

    // Each fighter keeps these itself; the HUD and the computer read them.
    public bool 子技能一可接, 子技能二可接, 一技能禁用, 二技能禁用, 主动替身可用;
    public float 子技能一冷却计时, 子技能二冷却计时, 组合技可接计时, 普攻强化计时;

    /// <summary>In no hit state.</summary>
    public bool IsFree => 受击状态 == "无";

    /// <summary>In no hit state and no action.</summary>
    public bool IsIdle => IsFree && 攻击状态 == "无";

    /// <summary>The gate of most actions: idle, or in an action that has opened this window. One who is out of play takes no orders.</summary>
    public bool CanAct(bool window) => IsFree && !是否脱战 && (window || 攻击状态 == "无");

    /// <summary>Still in that action: a window that its clip opened means nothing once a hit or another action has cut it short.</summary>
    public bool IsIn(string action) => IsFree && 攻击状态 == action;

    // The actions are called on every frame on which their key is held.
    public virtual void 使用普攻() { }

    public virtual void 使用一技能() { }

    public virtual void 使用二技能() { }

    public virtual void 使用子技能一() { }

    public virtual void 使用子技能二() { }

    public virtual void 使用秘卷()
    {
        if (秘卷冷却计时 > 0 || 是否时停) return;
        if (StartsCasting("秘卷")) 秘卷通灵功能.Instance.秘卷(绑定秘卷, this);
        else if (!IsFree) 秘卷通灵功能.Instance.受击秘卷(绑定秘卷, this);
    }

    public virtual void 使用通灵()
    {
        if (通灵冷却计时 > 0 || 是否时停) return;
        if (StartsCasting("通灵")) 秘卷通灵功能.Instance.通灵(绑定通灵, this);
        else if (!IsFree) 秘卷通灵功能.Instance.受击通灵(绑定通灵, this);
    }

    public virtual void 使用奥义()
    {
        if (!UltimateReady) return;
        StartStage("奥义");
        (当前奥义点数, 霸体等级) = (0, 3);
        落地();
    }

    public virtual void 使用替身()
    {
        if (受击状态 is "僵直" or "浮空" or "躺地" && !是否时停 && 当前奥义点数 >= 1 && 替身冷却计时 <= 0) 替身();
    }

    /// <summary>Escapes from a combo and reappears behind the nearest foe.</summary>
    public void 替身()
    {
        if (是否死亡) return;
        替身冷却计时 = Math.Max(替身冷却, 0.5f);
        当前奥义点数--;
        无敌持续计时 = 0;
        Recover("替身", RecoveryGrace + 替身无敌延长时间);
        受击动画("替身");
        if (替身特效 is not null) 生成纯特效(替身特效, "替身特效", Ground);
        Lift(0);

        if (Foes.Nearest(角色归属, Ground, maxDepth: 3.2f) is not { } foe) return;
        float distance = Math.Abs(foe.Ground.X - Ground.X);
        if (角色归属 == "己方" && World.LogSink is not null) Log.Write($"替身距离:{distance}");
        if (distance >= 10) return;
        Ground = foe.Ahead(-1.5f);
        Face(foe.Facing);
    }

    /// <summary>Starts an action with a clip, from a frame, closing the windows of the action before.</summary>
    /// <param name="turn">Whether the fighter turns to the input.</param>
    public void 攻击转阶段(string 状态, string 动画, int 动画帧 = 0, bool turn = true)
    {
        (攻击状态, 攻击转阶段保护计时, 是否冲刺, 组合技可接) = (状态, 0.1f, false, false);
        CloseWindows();
        角色动画.Play(动画, 动画帧);
        if (turn) 角色翻转();
    }

    /// <summary>Starts the action whose state and clip share a name; like every start, it closes the chain's window with the rest.</summary>
    public void StartStage(string stage, int frame = 0, bool turn = true) => 攻击转阶段(stage, stage, frame, turn);

    static readonly string[] NormalStages = ["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段", "普攻6段", "普攻7段", "普攻8段"];

    /// <summary>
    /// The next stage of a plain chain of normal attacks, "普攻1段" up to stage <paramref name="last"/>: the first from rest, each
    /// further one while the window of the stage before is open; none otherwise.
    /// </summary>
    public string? NextNormalStage(int last)
    {
        if (攻击状态 == "无") return NormalStages[0];
        if (!普攻可接) return null;
        for (int k = 0; k < last - 1; k++)
        {
            if (攻击状态 == NormalStages[k]) return NormalStages[k + 1];
        }

        return null;
    }

    public void 攻击结束()
    {
        移动可接 = false;
        if (是否脱战 && 攻击状态 == "退场") Ground = new(-99, 0);
        if (攻击状态 == "无" || 攻击转阶段保护计时 > 0) return;
        CloseWindows();
        (攻击状态, 组合技可接) = ("无", false);
        霸体等级 = !是否霸体 ? 0 : 是否护盾 ? 3 : 2;
    }

    // Clip events. Any number but 0 opens the window.
    public void 普攻下一段可接(int a) => 普攻可接 = a != 0;

    public void 后摇一技能可接(int a) => 一技能可接 = a != 0;

    public void 后摇二技能可接(int a) => 二技能可接 = a != 0;

    public void 后摇双技能可接(int a) => 一技能可接 = 二技能可接 = a != 0;

    public void 后摇奥义可接(int a) => 奥义可接 = a != 0;

    public void 后摇秘卷通灵可接(int a) => 秘卷通灵可接 = a != 0;

    public void 后摇可接(int a) => 一技能可接 = 二技能可接 = 奥义可接 = 秘卷通灵可接 = a != 0;

    public void 前摇组合技可接(int a) => 组合技可接 = a != 0;

    public void 后摇移动可接(int a) => 移动可接 |= a == 1 && 攻击转阶段保护计时 <= 0;

    public void 技能冷却(string 类型, float 冷却时间)
    {
        switch (类型)
        {
            case "一技能": 一技能冷却计时 = Math.Max((1 - 一技能冷却缩减比例) * 冷却时间, 0.2f); break;
            case "二技能": 二技能冷却计时 = Math.Max((1 - 二技能冷却缩减比例) * 冷却时间, 0.2f); break;
            case "奥义": 奥义冷却计时 = Math.Clamp(冷却时间, 0.2f, 99); break;
            case "替身": 替身冷却计时 = Math.Clamp(冷却时间, 0.5f, 99); break;
            case "秘卷": 秘卷冷却计时 = Math.Clamp(冷却时间, 0.2f, 99); break;
            case "通灵": 通灵冷却计时 = Math.Max(冷却时间 - 通灵冷却缩减, 0.5f); break;
        }

        Hud.状态UI更新();
    }

    public void 技能冷却刷新(float time)
    {
        Countdown.Ends(ref 替身冷却计时, time);
        if (Countdown.Ends(ref 一技能冷却计时, time)) 一技能命中 = false;
        if (Countdown.Ends(ref 二技能冷却计时, time)) 二技能命中 = false;
        Countdown.Ends(ref 一技能3段可接计时 > 0 ? ref 一技能3段可接计时 : ref 一技能2段可接计时, time);
        Countdown.Ends(ref 二技能3段可接计时 > 0 ? ref 二技能3段可接计时 : ref 二技能2段可接计时, time);
        Countdown.Ends(ref 奥义冷却计时, time);
        Countdown.Ends(ref 秘卷冷却计时, time);
        Countdown.Ends(ref 通灵冷却计时, time);
        Hud.冷却UI更新(角色控制方);
    }

    public virtual void 冷却重置()
    {
        替身冷却计时 = 一技能冷却计时 = 二技能冷却计时 = 秘卷冷却计时 = 通灵冷却计时 = 0.1f;
        奥义冷却计时 = Math.Min(奥义冷却计时, 0.1f);
        当前奥义点数 = Math.Min(当前奥义点数 + 2, 总奥义点数);
        Hud.状态UI更新();
    }

    /// <summary>How many times it has stopped time for the other side, so that a watch can tell who holds a foe frozen.</summary>
    public int TimeStops { get; private set; }

    /// <summary>Stops time for the other side. Its fighters stay frozen <paramref name="停帧时间"/> longer than the cooldowns do.</summary>
    public void 时停(float 时停时间, float 停帧时间 = 0)
    {
        if (角色归属 is not ("己方" or "敌方")) return;
        TimeStops++;
        Director.StopTime(时停时间);
        foreach (var other in Scene.All<Character>())
            if (IsFoe(other)) other.Freeze(时停时间 + 停帧时间);
    }

    /// <summary>Slow motion for everybody, for so many real seconds.</summary>
    public void 时缓(float 时缓尺度, float 时缓时间) => Director.SlowMotion(时缓尺度, 时缓时间);

    /// <summary>The normal chain: starts the given stage if the fighter is idle or the chain window is open. Null ends the chain.</summary>
    protected void Chain(string? next)
    {
        if (next is not null && CanAct(普攻可接)) StartStage(next);
    }

    /// <summary>The gate of most ultimates: four points, the fighter free to act or in the ultimate's window, and time not stopped.</summary>
    protected bool UltimateReady => 当前奥义点数 >= 4 && CanAct(奥义可接) && !是否时停;

    /// <summary>Starts "奥义" as most fighters' ultimates start: it spends every point, and he comes down to the ground in full armour.</summary>
    protected void StartUltimate()
    {
        StartStage("奥义");
        当前奥义点数 = 0;
        落地();
        Hud.状态UI更新();
        霸体等级 = 3;
    }

    /// <summary>The gate of a scroll that a fighter casts his own way: free to act or in the window, off cooldown, and time running.</summary>
    public bool ScrollReady => CanAct(秘卷通灵可接) && 秘卷冷却计时 <= 0 && !是否时停;

    /// <summary>
    /// Starts a fighter's own move in place of the scroll bound to him, if <see cref="ScrollReady"/>: in full armour, on the ground,
    /// with the scroll's cooldown set as it stands. Tells whether it started.
    /// </summary>
    public bool StartsOwnScroll(string action, string clip, float cooldown)
    {
        if (!ScrollReady) return false;
        攻击转阶段(action, clip);
        霸体等级 = 3;
        落地();
        秘卷冷却计时 = cooldown;
        return true;
    }

    protected bool StartsCasting(string action)
    {
        if (!CanAct(秘卷通灵可接)) return false;
        攻击转阶段(action, FormClip("秘卷通灵"));
        霸体等级 = 3;
        落地();
        急停();
        return true;
    }

    void CloseWindows() => 移动可接 = 普攻可接 = 一技能可接 = 二技能可接 = 奥义可接 = 秘卷通灵可接 = false;
}
