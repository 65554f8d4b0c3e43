namespace ScrollArena.Game.Combat;

// Walking, dashing, jumping and facing. All of it moves the ground base, except that jumps lift the sprite above it.
public partial class Character
{
    const float DoubleTapWindow = 0.15f;

    /// <summary>This frame's movement input, from the keys, the stick or the computer. Each component is -1, 0 or 1.</summary>
    public Vector2 输入方向;

    /// <summary>X is the facing, 1 or -1; Y is the last vertical input.</summary>
    public Vector2 攻击方向 = new(1, 0);

    public Vector2 移动方向, 摇杆方向数据, 双击摇杆输入方向;
    public float 连按倒计时;

    public float 移动速度 = 12, 额外移速;
    public bool 是否加速, 是否减速;
    public float 加速累积, 加速计时, 减速累积, 减速计时;

    /// <summary>A move that the player steers while it plays.</summary>
    public bool 是否变速;
    public float 变速速度, 变速速度2;

    // A dash and a knock-back share their speed, direction and drag.
    public bool 是否冲刺, 是否击退;
    public Vector2 冲刺速度, 冲刺方向;
    public float 冲刺距离, 当前冲刺距离, 冲刺阻力, 击退存储速度;

    public bool 是否跳跃;
    public float 跳跃加速度, 跳跃高度, 当前跳跃高度;

    /// <summary>The sprite's vertical speed, positive upward.</summary>
    public float 下落速度;

    /// <summary>How far the sprite is above the base, as of this frame's step.</summary>
    public float 浮空高度;

    public int Facing => (int)攻击方向.X;

    public bool HasInput => 输入方向 != Vector2.Zero;

    /// <summary>Where the ground base stands.</summary>
    public Vector2 Ground
    {
        get => 底座位置.Position;
        set => 底座位置.Position = value;
    }

    /// <summary>A point so far ahead of the ground base, and so far up the screen.</summary>
    public Vector2 Ahead(float x, float y = 0) => Ground + new Vector2(x * 攻击方向.X, y);

    /// <summary>The same from the sprite, which may be in the air.</summary>
    public Vector2 AheadOfBody(float x, float y = 0) => Node.Position + new Vector2(x * 攻击方向.X, y);

    /// <summary>Faces right for a positive direction and left for a negative one. Zero changes nothing.</summary>
    public void Face(float direction)
    {
        if (direction != 0) (攻击方向.X, Node.Turned) = (Math.Sign(direction), direction < 0);
    }

    public void 角色翻转() => TurnWithInput(1);

    public void 反向翻转() => TurnWithInput(-1);

    public void 自身翻转() => Face(-攻击方向.X);

    /// <summary>Dashes at full speed for a distance and then slows down. A negative speed dashes backwards.</summary>
    public void 水平冲刺(float 距离, float 速度, float 阻力)
    {
        (是否冲刺, 冲刺速度.X, 冲刺阻力) = (true, Math.Abs(速度), 阻力);
        冲刺方向.X = 速度 > 0 ? 攻击方向.X : -攻击方向.X;
        (冲刺距离, 当前冲刺距离) = (距离, Node.X);
    }

    public void 急停() => (是否冲刺, 冲刺阻力, 冲刺速度, 冲刺距离, 当前冲刺距离) = (false, 0, Vector2.Zero, 0, Node.X);

    public void 变速启动(float 速度) => 变速启动(速度, 速度);

    public void 变速启动(float 速度, float 速度2) => (是否变速, 变速速度, 变速速度2) = (true, 速度, 速度2);

    public void 变速解除() => (是否变速, 变速速度, 变速速度2) = (false, 0, 0);

    /// <summary>Moves the sprite up or down until it has covered the height, where it hangs, or has come down on the base.</summary>
    public void 起跳(float 高度, float 速度, float 加速度)
    {
        Lift(Height + 0.1f);
        (是否跳跃, 跳跃高度, 当前跳跃高度, 下落速度, 跳跃加速度) = (true, 高度, Node.Y, 速度, 加速度);
    }

    public void 滞空(float 高度)
    {
        (是否跳跃, 下落速度, 跳跃加速度) = (true, 0, 0);
        Lift(高度);
    }

    public void 落地()
    {
        (是否跳跃, 下落速度, 跳跃加速度) = (false, 0, 0);
        Lift(0);
    }

    public void 水平瞬移(float d1) => Ground = Ahead(d1);

    public void 四面瞬移(float d1, float d2) => Ground = Ahead(d1, 输入方向.Y * d2);

    public void 四面瞬移(float d0, float d1, float d2) => 四面瞬移(!HasInput ? d0 : 输入方向.X != 0 ? d1 : 0, d2);

    /// <summary>Teleports the way the input points, and not at all without one.</summary>
    public void 四面瞬移可控(float d1, float d2) => Ground += 输入方向 * new Vector2(d1, d2);

    /// <summary>Speed-ups add up, and all end with the latest.</summary>
    public void 移速增加(float 加速比例, float 时间)
    {
        (是否加速, 加速计时) = (true, 时间);
        加速累积 += 移动速度 * 加速比例;
        额外移速 += 移动速度 * 加速比例;
        ShowCommonEffect("buff特效", "移速增加", new(Node.X, Ground.Y), "跟随底座", 1)?.定时销毁(时间);
    }

    public void 移速减少(float 减速比例, float 时间)
    {
        (是否减速, 减速计时) = (true, 时间);
        减速累积 += 移动速度 * 减速比例;
        额外移速 -= 移动速度 * 减速比例;
        ShowCommonEffect("buff特效", "移速减少", Node.Position, "跟随角色", 1)?.定时销毁(时间);
    }

    /// <summary>Puts the sprite so high above the base.</summary>
    public void Lift(float height) => Node.LocalPosition = new(0, height);

    float Height => Node.LocalPosition.Y;

    void TurnWithInput(int sign)
    {
        Face(输入方向.X * sign);
        攻击方向.Y = Math.Sign(输入方向.Y);
    }

    void 底座维护(float dt)
    {
        摇杆方向数据 = Hud.虚拟摇杆.摇杆方向;
        if (连按倒计时 > 0) 连按倒计时 -= dt;
        Move(dt);
        冲刺(dt);
        if (!是否脱战 || 攻击状态 is not ("无" or "退场")) Ground = StageEdges.Clamp(Ground);
    }

    void Move(float dt)
    {
        if (!Director.是否战斗状态 || IsPhantom || 角色归属 is not ("己方" or "敌方")) 输入方向 = Vector2.Zero;
        else if (!IsComputer) 输入方向 = PlayerInput();

        if (IsIdle) Walk(dt);
        if (HasInput) WatchForDoubleTap(dt);
        if (是否变速 && 攻击状态 != "无" && !是否时停) Ground += 输入方向 * new Vector2(变速速度, 0.5f * 变速速度2) * dt;
    }

    Vector2 PlayerInput()
    {
        if (是否脱战) return Vector2.Zero;
        if (角色归属 == "己方" && 是否主控) return 摇杆方向数据 != Vector2.Zero ? 摇杆方向数据 : Director.己方移动按键输入;
        return 角色归属 == "敌方" || 是否副控 ? Director.敌方移动按键输入 : Vector2.Zero;
    }

    void Walk(float dt)
    {
        角色翻转();
        移动方向 = new(Math.Sign(输入方向.X), 攻击方向.Y);
        (是否冲刺, 冲刺速度.X, 冲刺阻力) = (false, 0, 0);
        float speed = Math.Clamp((移动速度 + 额外移速) * 11 / 12, 1, 99);
        if (!是否时停) Ground += 移动方向 * new Vector2(speed, 0.4f * speed) * dt;
    }

    void WatchForDoubleTap(float dt)
    {
        bool stillHeld = 连按倒计时 >= DoubleTapWindow - 5 * dt;
        if (stillHeld || 连按倒计时 <= 0 || 输入方向 != 双击摇杆输入方向)
        {
            (连按倒计时, 双击摇杆输入方向) = (DoubleTapWindow, 输入方向);
            return;
        }

        (连按倒计时, 双击摇杆输入方向) = (0, Vector2.Zero);
        Log.Write("双击摇杆！");
        双击摇杆();
    }

    void 冲刺(float dt)
    {
        if (!IsFree) 是否冲刺 = false;
        if (是否冲刺)
        {
            Slide(dt, slowing: false);
            if (Math.Abs(Node.X - 当前冲刺距离) >= 冲刺距离) 冲刺速度.X -= 冲刺阻力 * dt * 10;
            是否冲刺 = 冲刺速度.X > 0;
        }

        if (IsFree && 是否跳跃 && Math.Abs(Node.Y - 当前跳跃高度) >= 跳跃高度) (是否跳跃, 下落速度, 跳跃加速度) = (false, 0, 0);
        if (IsIdle && !是否跳跃 && 特殊形态 == "暂无") 落地();
        if (是否变速 && (!IsFree || 攻击状态 is "无" or "替身")) 变速解除();
        if (!是否击退) return;
        if (冲刺速度.X > 0) Slide(dt, slowing: true);
        是否击退 = 冲刺速度.X > 0 || 击退存储速度 != 0;
    }

    void Slide(float dt, bool slowing)
    {
        Ground += new Vector2(冲刺方向.X * 冲刺速度.X * dt, 0);
        if (slowing) 冲刺速度.X -= 冲刺阻力 * dt * 10;
    }

    void 浮空下落(float dt)
    {
        if (!是否时停)
        {
            if (受击状态 == "浮空" && Falls(下落加速度, dt)) HitGround();
            else if (IsFree && 是否跳跃 && Falls(跳跃加速度, dt)) (是否跳跃, 下落速度) = (false, 0);
        }

        FollowPull(dt);
        FollowCarrier();
        浮空高度 = Height;
    }

    /// <returns>True when the sprite has come down on the base.</returns>
    bool Falls(float gravity, float dt)
    {
        下落速度 += gravity * dt;
        Node.LocalPosition += new Vector2(0, 下落速度 * dt);
        if (Height > 0 || 下落速度 >= 0) return false;
        Lift(0);
        return true;
    }

    void CountSpeedChanges(float dt)
    {
        if (是否减速 && Countdown.Ends(ref 减速计时, dt)) (是否减速, 额外移速, 减速累积) = (false, 额外移速 + 减速累积, 0);
        if (是否加速 && Countdown.Ends(ref 加速计时, dt)) (是否加速, 额外移速, 加速累积) = (false, 额外移速 - 加速累积, 0);
    }
}
