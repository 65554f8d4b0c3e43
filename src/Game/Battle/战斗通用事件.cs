namespace ScrollArena.Game.Battle;

/// <summary>The director of the battle scene: the stage, the clock and the flow of time, which are the same in every mode.</summary>
public sealed partial class 战斗通用事件 : Component
{
    /// <summary>A battle clock at this value does not run.</summary>
    public const float NoTimeLimit = 999;

    public static 战斗通用事件 Instance => Sole<战斗通用事件>.Instance!;

    public BattleMode Mode { get; } = new();

    /// <summary>The left and right edge for ground bases.</summary>
    public float[] 地图x轴边缘 { get; } = [-15, 15];

    /// <summary>The near and far edge for ground bases.</summary>
    public float[] 地图y轴边缘 { get; } = [-5, 1];

    public Node? 场景地图实例 { get; internal set; }

    public Vector2 己方移动按键输入 { get; private set; }

    public Vector2 敌方移动按键输入 { get; private set; }

    /// <summary>The fight is on: the start-up is over, nothing is decided and no chest is open.</summary>
    public bool 是否战斗状态 { get; set; }

    /// <summary>"胜利", "失败" or "平局" from the own side's view, once the fight is decided.</summary>
    public string? 战斗结果 { get; private set; }

    public float 战斗倒计时 { get; set; }

    public bool 战斗时停 { get; set; }

    public float 时停计时 { get; set; }

    public bool 时间缓速 { get; set; }

    /// <summary>In scaled seconds.</summary>
    public float 时缓计时 { get; set; }

    public float 时缓尺度 { get; set; } = 1;

    public bool 是否正在奥义图 { get; private set; }

    public bool Paused
    {
        get;
        set
        {
            field = value;
            ApplyTimeScale();
        }
    }

    /// <summary>Whether keys and touch buttons reach the fighters.</summary>
    public bool TakesInput => 是否战斗状态 && !Paused && !是否正在奥义图;

    /// <summary>The endless team as indices into its members: who fights, who waits on the scroll key, who on the summon key.</summary>
    public int[] 无尽小队登场顺序 { get; } = [0, 1, 2];

    /// <summary>The ground bases of the endless team, in team-list order.</summary>
    public List<Node> 无尽小队角色 { get; } = [];

    /// <summary>Holds the battle clock and the waves. Freezing the fighters is up to whoever stops time.</summary>
    public void StopTime(float seconds) => (战斗时停, 时停计时) = (true, seconds);

    public void SlowMotion(float scale, float realSeconds)
    {
        (时间缓速, 时缓尺度, 时缓计时) = (true, scale, scale * realSeconds);
        ApplyTimeScale();
    }

    public void 角色死亡结算(Character 角色) { }

    protected override void OnCreate() => Sole<战斗通用事件>.Claim(this);

    protected override void OnDestroy()
    {
        if (Instance == this) Clock.Scale = 1;
    }

    protected override void Step()
    {
        CountTimeEffects();
        StepZoom();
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
