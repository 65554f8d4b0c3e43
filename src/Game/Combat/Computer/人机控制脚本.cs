namespace ScrollArena.Game.Combat;

public enum E_人机难度 { 关闭, 简单, 一般, 困难, 地狱 }

/// <summary>
/// Plays a fighter for the computer. It steers and asks for actions just as a player's keys do, and the fighter's own guards
/// decide what comes of it. This half sizes up the situation and steers; the other half chooses the actions.
/// </summary>
public sealed partial class 人机控制脚本 : Component
{
    const float SightRange = 50;

    public bool 是否启用人机 { get; set; }

    public E_人机难度 人机难度 { get; set; } = E_人机难度.简单;

    /// <summary>"待机" until it first has a target, then "挨打", "攻击", "追击" or "走位".</summary>
    public string 人机状态 { get; private set; } = "待机";

    public Character 绑定角色 { get; private set; } = null!;

    /// <summary>Always set while a fighter's <see cref="Character.困难人机自定义"/> runs.</summary>
    public Character? 锁定目标 { get; set; }

    public float 水平追击范围 { get; set; } = 4.5f;

    public float 竖直追击范围 { get; set; } = 1;

    /// <summary>At hard, the generic choice of skills is in force instead of the fighter's own routine.</summary>
    public bool 困难人机是否通用 { get; set; }

    /// <summary>It wants to attack. A fighter may set it, to have a computer that it brings on go straight for the foe.</summary>
    public bool 攻击状态 { get; set; }

    /// <summary>The target is within both ranges.</summary>
    public bool 位置状态 { get; private set; }

    public bool 水平追击 { get; private set; }

    public bool 竖直追击 { get; private set; }

    public bool 是否躲避通灵 { get; private set; }

    public Vector2 通灵远离位置 { get; private set; }

    public float 简单人机发呆计时 { get; private set; }

    /// <summary>A spell of idling is on its way or running.</summary>
    public bool 简单人机是否发呆 { get; private set; }

    Character Self => 绑定角色;

    Character Target => 锁定目标!;

    Vector2 Here => Self.底座位置.Position;

    Vector2 There => Target.底座位置.Position;

    public float 水平距离判断() => Math.Abs(There.X - Here.X);

    public float 竖直距离判断() => Math.Abs(There.Y - Here.Y);

    /// <summary>Lets another fighter's computer play on in this one's place, with the same skill and target.</summary>
    public void PassTo(人机控制脚本 next)
    {
        (next.是否启用人机, next.人机难度, next.锁定目标) = (是否启用人机, 人机难度, 锁定目标);
        是否启用人机 = false;
    }

    protected override void OnCreate() => 绑定角色 = Node.Get<Character>()!;

    protected override void Step()
    {
        if (!是否启用人机 || Self.是否脱战) return;
        if (!锁定目标.Exists())
        {
            更新锁定目标();
            return;
        }

        if (锁定丢失()) return;
        更新位置状态();
        更新攻击状态();
        更新人机状态();
        Move();
        人机攻击();
        人机替身();
        Self.移动取消后摇();
    }

    void 更新锁定目标()
    {
        锁定目标 = null;
        if (Self.角色归属 switch { "己方" => "敌方", "敌方" => "己方", _ => null } is not { } wanted) return;
        float nearest = SightRange, x = Here.X;
        foreach (var candidate in Scene.All<Character>())
        {
            if (candidate.角色归属 != wanted || candidate.是否脱战) continue;
            float distance = Math.Abs(candidate.底座位置.X - x);
            if (distance <= nearest) (锁定目标, nearest) = (candidate, distance);
        }

        if (锁定目标 is not null) Log.Write("Irvandel已锁定到目标");
    }

    bool 锁定丢失()
    {
        if (水平距离判断() > SightRange || Target.是否脱战) 锁定目标 = null;
        return 锁定目标 is null;
    }

    // In range the chase flags keep their values, so the fighter goes on pressing in and keeps facing its target.
    void 更新位置状态()
    {
        bool tooFar = 水平距离判断() > 水平追击范围, offLine = 竖直距离判断() > 竖直追击范围;
        位置状态 = !tooFar && !offLine;
        if (!位置状态) (水平追击, 竖直追击) = (tooFar, offLine);
    }

    void 更新攻击状态() => 攻击状态 = 人机难度 switch
    {
        E_人机难度.简单 => IsHit(Target) || Skill1Ready || Skill2Ready,
        E_人机难度.一般 => 攻击状态 || !IsHit(Target),
        E_人机难度.困难 => HasTheUpperHand(),
        _ => 攻击状态,
    };

    bool HasTheUpperHand()
    {
        bool danger = 通灵检测() || Target.是否无敌 || Target.霸体等级 >= 3;
        if (Self.是否无敌) return !(Target.霸体等级 == 3 && IsActing(Target));
        if (danger && Self.霸体等级 < 3) return false;
        return Self.霸体等级 >= Target.霸体等级 || IsHit(Target) || Skill1Ready || Skill2Ready || ScrollReady || SummonReady;
    }

    /// <summary>Looks for a summon of the other side that is near enough to keep away from.</summary>
    public bool 通灵检测()
    {
        foreach (var effect in Scene.All<攻击特效脚本>())
        {
            if (!effect.IsSummon || effect.归属 == Self.角色归属) continue;
            var apart = Vector2.Abs(effect.特效底座.Position - Here);
            if (apart.X > 20 || apart.Y > 3) continue;
            通灵远离位置 = effect.特效底座.Position;
            return 是否躲避通灵 = true;
        }

        return 是否躲避通灵 = false;
    }

    void 更新人机状态() => 人机状态 = IsHit(Self) ? "挨打" : !攻击状态 ? "走位" : 位置状态 ? "攻击" : "追击";

    void Move()
    {
        if (人机难度 is < E_人机难度.简单 or > E_人机难度.困难) return;
        if (人机难度 == E_人机难度.简单 && 简单人机发呆计时 > 0)
        {
            Self.输入方向 = Vector2.Zero;
            if ((简单人机发呆计时 -= Clock.Delta) <= 0) 简单人机是否发呆 = false;
            return;
        }

        Self.输入方向 = (人机状态, 人机难度) switch
        {
            ("追击" or "攻击", _) => new(水平追击 ? Toward.X : Self.输入方向.X, 竖直追击 ? Toward.Y : Self.输入方向.Y),
            ("走位", E_人机难度.一般) => -Toward,
            ("走位", E_人机难度.困难) => AwayFrom(是否躲避通灵 ? (There + 通灵远离位置) / 2 : There),
            _ => Vector2.Zero,
        };
    }

    Vector2 Toward => new(Here.X < There.X ? 1 : -1, Here.Y < There.Y ? 1 : -1);

    // Right beside the point it holds its course, or it would dither there.
    Vector2 AwayFrom(Vector2 参考远离位置) => new(
        Here.X < 参考远离位置.X - 0.5f ? -1 : Here.X >= 参考远离位置.X + 0.5f ? 1 : Self.输入方向.X,
        Here.Y < 参考远离位置.Y - 0.2f ? -1 : Here.Y >= 参考远离位置.Y + 0.2f ? 1 : Self.输入方向.Y);

    IEnumerator<Wait> 简单人机发呆携程(float time)
    {
        yield return Wait.Seconds(time);
        简单人机发呆计时 = Dice.Range(2f, 5f);
    }

    static bool IsHit(Character fighter) => fighter.受击状态 != "无";

    static bool IsActing(Character fighter) => fighter.攻击状态 != "无";
}
