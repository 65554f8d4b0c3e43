namespace ScrollArena.Game.Battle;

/// <summary>Keeps the main camera ahead of the player's fighter, or on the point of a close-up.</summary>
public sealed class 镜头跟随脚本 : Component
{
    const float Smoothing = 4;

    Vector2 镜头特写目标点;
    float 镜头特写速度, 镜头特写x限制, 镜头特写y限制;

    public static 镜头跟随脚本 Instance => Sole<镜头跟随脚本>.Instance!;

    public Character? 主控角色 { get; private set; }

    public Node? Target { get; private set; }

    public bool 是否镜头特写 { get; private set; }

    public float 镜头特写时间 { get; set; }

    public float 前视点数值 { get; private set; } = 6;

    public float 高度数值 { get; } = 3;

    /// <summary>How far inside each edge of the stage the camera's centre stays.</summary>
    public float WidthX { get; private set; } = 10;

    public float MinY { get; private set; } = 2;

    public float MaxY { get; private set; } = 2;

    /// <summary>Where along the stage the camera is heading for, a close-up's point or the follow's own, as the move asked for it.</summary>
    public float HeadingX { get; private set; }

    /// <summary>An edge of the stage keeps the camera from <see cref="HeadingX"/>.</summary>
    public bool HeldByWall { get; private set; }

    /// <summary>
    /// The step in which a drawing was last kept within the view (<see cref="InSight"/>), and how near the steady view's left and
    /// right sides the drawings kept in it came, how far above its bottom they stood and how far below its top they reached (where
    /// that is known), in stage units.
    /// </summary>
    public (double At, float Left, float Right, float Below, float Above) Kept { get; internal set; }

    /// <summary>
    /// The drawings kept within the view in the step of <see cref="Kept"/>: each as it was drawn when the step began, and where its
    /// keep left it.
    /// </summary>
    internal List<(Node Node, float Was, float Left, int Facing, float Behind, float Ahead, float Above, float Beneath, bool Whole)> Keeps { get; }
        = [];

    public void 镜头绑定(Node 绑定角色) => (Target, 主控角色) = (绑定角色, 绑定角色.GetInChildren<Character>());

    public void 重设镜头范围(float widthX, float minY, float maxY, float? lookAhead = null) =>
        (WidthX, MinY, MaxY, 前视点数值) = (widthX, minY, maxY, lookAhead ?? 前视点数值);

    /// <summary>Goes back to the mode's own framing after a giant has had its way with it.</summary>
    public void 镜头设置恢复() => Frame(战斗通用事件.Instance.Mode.Framing);

    public void 镜头特写(Vector2 目标点, float 速度, float 时间, float 边缘限制 = 0, float 底部限制 = 0) =>
        (是否镜头特写, 镜头特写目标点, 镜头特写速度, 镜头特写时间, 镜头特写x限制, 镜头特写y限制) = (true, 目标点, 速度, 时间, 边缘限制, 底部限制);

    internal void Frame(Framing framing)
    {
        重设镜头范围(framing.Margin, framing.Height, framing.Height);
        战斗通用事件.Instance.原始镜头大小 = framing.Size;
    }

    protected override void OnCreate() => Sole<镜头跟随脚本>.Claim(this);

    protected override void Step()
    {
        if (是否镜头特写) CloseUp();
        else if (主控角色.Exists() && Target.Exists()) Follow(Target.Position + new Vector2(主控角色.攻击方向.X * 前视点数值, 高度数值));
    }

    void Follow(Vector2 goal)
    {
        Head(goal.X, 0);
        goal = new(WithinStage(goal.X, 0), Math.Clamp(goal.Y, MinY, MaxY));
        Node.Position = Vector2.Lerp(Node.Position, goal, Math.Min(Smoothing * Clock.Delta, 1));
    }

    /// <summary>Notes where the camera is heading, and whether the edge of the stage keeps it from there.</summary>
    void Head(float x, float slack) => (HeadingX, HeldByWall) = (x, WithinStage(x, slack) != x);

    void CloseUp()
    {
        Head(镜头特写目标点.X, 镜头特写x限制);
        var next = Node.Position.Toward(镜头特写目标点, 镜头特写速度 * Clock.Delta);
        Node.Position = new(WithinStage(next.X, 镜头特写x限制), Math.Max(next.Y, MinY - 镜头特写y限制));
        if (镜头特写时间 > 0) 镜头特写时间 -= Clock.Delta;
        else (是否镜头特写, 镜头特写时间) = (false, 0);
    }

    // Not Math.Clamp: on a stage narrower than the view the bounds cross.
    float WithinStage(float x, float slack)
    {
        var edges = 战斗通用事件.Instance.地图x轴边缘;
        float left = edges[0] + WidthX - slack, right = edges[1] - WidthX + slack;
        return x < left ? left : Math.Min(x, right);
    }
}
