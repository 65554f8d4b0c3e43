namespace ScrollArena.Game.Combat;

/// <summary>A short-lived trigger that acts on the fighters of the other side.</summary>
public abstract class Box : Component
{
    public Character 绑定角色 = null!;
    public string 归属 = "";

    /// <summary>Along the stage's x axis.</summary>
    public int 击退方向;

    public Trigger 碰撞组件 => Node.Get<Trigger>()!;

    /// <summary>A test of the target's feet and head only: a band that lies wholly between them misses.</summary>
    protected static bool Reaches((float Low, float High) band, Character target)
    {
        float feet = target.浮空高度, head = feet + target.角色体型[target.IsDown ? 1 : 0];
        return (feet >= band.Low && feet <= band.High) || (head >= band.Low && head <= band.High);
    }

    protected Character? FoeAt(Trigger other) => other.Node.GetInChildren<Character>() is { } fighter && fighter.角色归属 != 归属 ? fighter : null;

    /// <summary>Puts this box into the scene for its lifetime, following the given base if its value says so.</summary>
    protected void Open(Vector2 position, 框参数 box, Node ownerBase)
    {
        var node = new Node(GetType().Name) { LocalPosition = position };
        node.Add(this);
        node.Add<Trigger>();
        Scene.Add(node);
        if (box.跟随类型 == "跟随底座") node.SetParent(ownerBase);
        node.Scale = box.攻击框大小;
        node.Destroy(box.持续时间);
    }

    /// <summary>What every damaging hit shows besides its spark: the combo count and the shake.</summary>
    protected static void Announce(Character target, 框参数 box)
    {
        显示UI脚本.Instance.连击统计更新(target.角色归属);
        战斗通用事件.Instance.屏幕抖动(box.抖动.类型, box.抖动.参数);
    }

    protected void KnockBack(Character target, 框参数 box, string? word = null) =>
        target.击退(word ?? box.击退.效果, box.击退强度, 击退方向, box.击退.速度, box.击退.阻力);
}
