namespace ScrollArena.Game.Combat;

/// <summary>An area below a fighter that drags foes toward a point while its trigger is on. It deals no damage.</summary>
public sealed class 纯吸附脚本 : Component
{
    readonly List<Character> target = [];

    public Node 吸附位置 = null!;
    public float 高度min, 高度max, 吸附速度;

    /// <summary>Pulls in depth too.</summary>
    public bool 是否y轴;

    /// <summary>Too weak for armour of level 1.</summary>
    public bool 是否普攻;

    /// <summary>Strong enough for armour of level 2.</summary>
    public bool 吸霸体;

    protected override void OnTriggerEnter(Trigger other)
    {
        if (FighterAt(other) is { } fighter && fighter.角色归属 != Node.GetInParents<Character>()?.角色归属 && !target.Contains(fighter)) target.Add(fighter);
    }

    protected override void OnTriggerExit(Trigger other)
    {
        if (FighterAt(other) is { } fighter) target.Remove(fighter);
    }

    protected override void OnDisable() => target.Clear();

    protected override void Step()
    {
        if (!Node.Get<Trigger>()!.Enabled) target.Clear();
        foreach (var foe in target)
        {
            bool yields = foe.霸体等级 switch { 0 => true, 1 => !是否普攻, 2 => 吸霸体, _ => false };
            if (!yields || foe.是否无敌 || foe.浮空高度 > 高度max || foe.浮空高度 < 高度min) continue;
            var goal = 是否y轴 ? 吸附位置.Position : new(吸附位置.X, foe.Ground.Y);
            foe.Ground = foe.Ground.Toward(goal, 吸附速度 * Clock.Delta);
        }
    }

    static Character? FighterAt(Trigger other) => other.Node.Children is [var body, ..] ? body.Get<Character>() : null;
}
