namespace ScrollArena.Game.Battle;

/// <summary>
/// The director of the battle scene. It keeps what is the same in every mode (the stage, the clock, the flow of time, the keys,
/// the camera, the verdict) and leaves the rest to its <see cref="Mode"/>.
/// </summary>
public sealed partial class 战斗通用事件 : Component
{
    /// <summary>A battle clock at this value does not run.</summary>
    public const float NoTimeLimit = 999;

    public static 战斗通用事件 Instance => Sole<战斗通用事件>.Instance!;

    public BattleMode Mode { get; } = BattleMode.For(Global);

    /// <summary>The left and right edge for ground bases.</summary>
    public float[] 地图x轴边缘 { get; } = [-15, 15];

    /// <summary>The near and far edge for ground bases.</summary>
    public float[] 地图y轴边缘 { get; } = [-5, 1];

    public Node? 场景地图实例 { get; internal set; }

    /// <summary>The fight is on: the start-up is over, nothing is decided and no chest is open.</summary>
    public bool 是否战斗状态 { get; set; }

    public float 战斗倒计时 { get; set; }

    public bool 战斗时停 { get; set; }

    public float 时停计时 { get; set; }

    public bool 时间缓速 { get; set; }

    /// <summary>In scaled seconds.</summary>
    public float 时缓计时 { get; set; }

    public float 时缓尺度 { get; set; } = 1;

    public bool Paused
    {
        get;
        set
        {
            field = value;
            ApplyTimeScale();
        }
    }

    /// <summary>The endless team as indices into its members: who fights, who waits on the scroll key, who on the summon key.</summary>
    public int[] 无尽小队登场顺序 { get; } = [0, 1, 2];

    /// <summary>The endless team, in team-list order.</summary>
    public List<Character> 无尽小队角色 { get; } = [];

    /// <summary>The living fighters that players steer on the own side.</summary>
    public IEnumerable<Character> Players =>
        new[] { Global.己方角色实例, Global.敌方角色实例 }.OfType<Character>().Where(fighter => fighter.Lives() && fighter.角色归属 == "己方");

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    /// <summary>Sends a minion to the enemy side. Its bar is a full fighter's, so it starts partly empty.</summary>
    public void 生成小怪inXevrandil(Template? 小怪预制体, Vector2 生成位置, int 血量) => Units.生成小怪inXevrandil(小怪预制体, 生成位置, 血量);

    /// <summary>Goes on with the wave battle once a boost has been picked.</summary>
    public void CloseChest() => (Mode as VarnokeStage)?.CloseChest();

    /// <summary>Holds the battle clock and the waves. Freezing the fighters is up to whoever stops time.</summary>
    public void StopTime(float seconds) => (战斗时停, 时停计时) = (true, seconds);

    public void SlowMotion(float scale, float realSeconds)
    {
        (时间缓速, 时缓尺度, 时缓计时) = (true, scale, scale * realSeconds);
        ApplyTimeScale();
    }

    protected override void OnCreate() => Sole<战斗通用事件>.Claim(this);

    protected override void OnStart()
    {
        ObjectPool.Instance.对象池初始化();
        ApplyTimeScale();
        Global.己方角色实例 = Global.敌方角色实例 = null;
        Mode.Begin();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Clock.Scale = 1;
    }

    protected override void Step()
    {
        按键检测();
        CountClock();
        CountTimeEffects();
        StepZoom();
        InSight.Steady();
    }

    protected override void PhysicsStep() => Mode.PhysicsStep();

    void CountClock()
    {
        if (!是否战斗状态 || 战斗时停 || 是否正在奥义图 || 战斗倒计时 is <= 0 or >= NoTimeLimit) return;
        战斗倒计时 = Math.Max(0, 战斗倒计时 - Clock.Delta);
        if (战斗倒计时 == 0) 战斗结束();
    }

    void CountTimeEffects()
    {
        if (战斗时停 && (时停计时 -= Clock.Delta) <= 0) (战斗时停, 时停计时) = (false, 0);
        if (时间缓速 && (时缓计时 -= Clock.Delta) <= 0) EndSlowMotion();
    }

    void EndSlowMotion()
    {
        (时间缓速, 时缓尺度, 时缓计时) = (false, 1, 0);
        ApplyTimeScale();
    }

    // Pause, finisher and slow motion overlap freely, so the scale is worked out from all three and none undoes another.
    void ApplyTimeScale() => Clock.Scale = Paused || 是否正在奥义图 ? 0 : 时间缓速 ? 时缓尺度 : 1;
}
