namespace ScrollArena.Game.Combat;

/// <summary>Throws back a foe that flies or slides into it, once for each entry.</summary>
public abstract class BounceWall : Box
{
    public 墙体框参数 参数 = null!;

    protected abstract float DamageBonus { get; }

    protected override void OnTriggerEnter(Trigger other)
    {
        if (参数.墙体类型 == "反弹" && FoeAt(other) is { } foe) 弹墙判定(foe);
    }

    void 弹墙判定(Character 敌人)
    {
        if (!敌人.IsDown || !Reaches(参数.对空范围, 敌人)) return;
        敌人.伤害结算(参数.攻击伤害, 绑定角色.暴击率, 绑定角色.暴击倍率, DamageBonus, false);
        Announce(敌人, 参数);
        音频管理脚本.Instance.播放音频(Resources.Load<Sound>("弹墙音效"));
        if (参数.卡肉时间 > 0) 敌人.卡肉(参数.卡肉时间);
        敌人.击飞(参数.攻击强度, 参数.击飞力度, "空中受击1");
        KnockBack(敌人, 参数);
        HitShow.Spark("弹墙特效", "弹墙特效", HitShow.SparkPoint(敌人));
    }
}

/// <summary>A bounce wall that is part of a template and deals double damage. The template's script gives it its owner and side.</summary>
public sealed class 检测框 : BounceWall
{
    protected override float DamageBonus => 1;
}

/// <summary>A wall that a move puts up: it bounces foes or blocks them.</summary>
public sealed class 墙体框 : BounceWall
{
    const float Clearance = 0.1f;

    protected override float DamageBonus => 0;

    public static 墙体框 Spawn(Vector2 position, 墙体框参数 value, Character owner, string side, int direction)
    {
        var wall = new 墙体框 { 参数 = value, 绑定角色 = owner, 归属 = side, 击退方向 = direction };
        wall.Open(position, value, owner.底座位置);
        return wall;
    }

    protected override void OnTriggerStay(Trigger other)
    {
        if (参数.墙体类型 != "阻挡") return;
        var (centre, half) = (Node.Position, Node.Scale / 2);
        if (FoeAt(other) is { 受击状态: not "抓取" } foe)
        {
            var point = foe.Ground - centre;
            var outside = half + other.Extents + new Vector2(Clearance);
            if (Math.Abs(point.Y) <= half.Y) point.X = point.X <= 0 ? -outside.X : outside.X;
            if (Math.Abs(point.X) <= half.X) point.Y = point.Y <= 0 ? -outside.Y : outside.Y;
            foe.Ground = StageEdges.Clamp(centre + point);
        }

        if (other.Node.GetInChildren<Attack>() is { 绑定特效: { 是否飞行物: true } projectile } attack
            && attack.归属 != 归属 && Math.Abs(projectile.Ground.Y - centre.Y) <= half.Y)
            projectile.停止移动();
    }
}
