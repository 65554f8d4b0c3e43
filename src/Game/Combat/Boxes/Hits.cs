namespace ScrollArena.Game.Combat;

/// <summary>The words that boxes are written in.</summary>
public static class Hits
{
    /// <summary>A sound number that stands for no sound.</summary>
    public const int Silent = 1000;

    /// <summary>
    /// The name the move tables give for a reaction clip where the target is to change none: no fighter has a clip of it, so a
    /// lying foe that such a blow lifts rises as it lay, and a held one keeps the pose of the hold, until its landing or its fall
    /// plays a clip of its own.
    /// </summary>
    public const string AsItLies = "受击动作";

    /// <summary>The box passes over a target in this state, and tries it again while it lives.</summary>
    public static readonly Reaction Ignore = new("暂无");

    public static readonly Reaction DamageOnly = new("纯伤害"), PullOnly = new("纯吸附");

    /// <summary>No damage and no show: only the callback.</summary>
    public static readonly Reaction Detect = new("检测");

    public static readonly Knockback NoPush = new("暂无"), Halt = new("停止");

    public static readonly Attraction NoPull = new("暂无");

    public static readonly (string, int) NoShake = ("暂无", 0), NoSpark = ("暂无", 0);

    public static Reaction Stagger(float seconds, string clip) => new("僵直", seconds, clip);

    public static Reaction Launch(float force, string clip) => new("击飞", force, clip);

    public static Reaction Slam(float force, string clip) => new("击落", force, clip);

    public static Reaction Float(float height, string clip) => new("浮空", height, clip);

    /// <summary>Stands up and staggers a target that lies where a grab dropped it.</summary>
    public static Reaction StandUp(float seconds, string clip) => new("触地", seconds, clip);

    public static Knockback Push(float speed, float drag, int direction = 1) => new("水平击退", speed, drag, direction);

    /// <summary>Pulls along the x axis toward the box's centre, or a point <paramref name="x"/> to its right or <paramref name="ahead"/> of it.</summary>
    public static Attraction Pull(float seconds, float speed, float x = 0, float ahead = 0) => new("水平吸附", seconds, speed, x, ahead);

    /// <summary>The same in depth too.</summary>
    public static Attraction PullToCentre(float seconds, float speed, float x = 0, float ahead = 0) => new("中心吸附", seconds, speed, x, ahead);
}
