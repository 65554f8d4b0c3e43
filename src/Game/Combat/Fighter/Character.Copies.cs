namespace ScrollArena.Game.Combat;

public partial class Character
{
    /// <summary>
    /// A live copy of this fighter, ground base and all, standing where it is and active. What was hung on the fighter during the
    /// fight is not the copy's and is left out of it: visuals, boxes, a possession, a carried foe, a damage over time.
    /// </summary>
    public Character CopyInPlay(Vector2 at)
    {
        var root = 底座位置.Clone();
        (root.Position, root.Active) = (at, true);
        var copy = root.GetInChildren<Character>()!;
        DropHangersOn(root, copy);
        copy.Node.Get<负面效果脚本>()?.Remove();
        return copy;
    }

    static void DropHangersOn(Node part, Character copy)
    {
        foreach (var child in part.Children)
        {
            bool hung = child.Get<Pooled>() is not null || child.Get<Box>() is not (null or 检测框)
                || (child.Get<攻击特效脚本>() is { } effect && effect.绑定角色 is not null && effect.特效底座.GetInParents<Character>() != copy)
                || (child != copy.Node && child.GetInChildren<Character>() is not null);
            if (!hung)
            {
                DropHangersOn(child, copy);
                continue;
            }

            child.Active = false;
            child.Destroy();
        }
    }
}
