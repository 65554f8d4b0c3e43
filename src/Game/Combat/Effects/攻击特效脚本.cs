namespace ScrollArena.Game.Combat;

/// <summary>
/// The base of every pooled effect that can hit: projectiles, skills, scrolls and summons. Like a fighter, it is a body that
/// can rise above a ground base. Its clips drive its frame script, whose boxes take the effect's side and facing.
/// </summary>
public class 攻击特效脚本 : Component, IFrameScript
{
    // Set by the template.
    public Node 特效底座 = null!;
    public Animator 特效动画 = null!;
    public SpriteRenderer 贴图 = null!;
    public Numbered<Sound> 特效音频 = [], 命中音效 = [];

    /// <summary>The templates that this effect spawns in its turn.</summary>
    public IReadOnlyList<Template> 通用特效预制体 = [];

    public Character 绑定角色 = null!;

    /// <summary>Its side, which is no longer its owner's once it has been reflected.</summary>
    public string 归属 = "";

    public int 攻击方向;
    public string 当前动画名 = "";

    /// <summary>A word and a number that the spawner passes to the subclass.</summary>
    public string 特殊功能 = "";
    public int 特殊序号;

    /// <summary>A projectile: walls stop it and some moves reflect it.</summary>
    public bool 是否飞行物;

    /// <summary>Keeps the base on the stage, give or take <see cref="特效限位裕度"/>.</summary>
    public bool 特效限位;
    public float 特效限位裕度;

    public bool 是否停止移动, 是否落地;
    public float 水平移动速度, 水平移动距离, 初始水平位置, 竖直移动速度, 竖直移动距离, 初始竖直位置;

    public bool 是否开始消失, 是否开始特效事件;
    public float 消失计时, 特效事件计时;
    public string 特效事件效果 = "";

    bool underOwner;

    /// <summary>
    /// Kept on by the clips of what stands beside its fighter, a line of fire, a figure or a beast: where it would cover him at his
    /// depth, it is drawn just under him, and it stands towards the others as it would.
    /// </summary>
    public bool UnderOwner
    {
        get => underOwner;
        set
        {
            underOwner = value;
            GiveWayToOwner();
        }
    }

    public Vector2 Ground
    {
        get => 特效底座.Position;
        set => 特效底座.Position = value;
    }

    /// <summary>A hard computer keeps away from the summons of the other side.</summary>
    public virtual bool IsSummon => false;

    protected static 战斗通用事件 Director => 战斗通用事件.Instance;

    /// <summary>A point so far ahead of the ground base, and so far up the screen.</summary>
    public Vector2 Ahead(float x, float y = 0) => Ground + new Vector2(x * 攻击方向, y);

    /// <summary>Binds a fresh or reused instance. A subclass resets its own fields here.</summary>
    public virtual void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        (this.绑定角色, this.归属, this.攻击方向, this.特殊功能, this.特殊序号) = (绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        特效限位 = 是否飞行物 = false;
        是否落地 = 是否停止移动 = true;
        Node.Position = Ground;
        (初始水平位置, 初始竖直位置) = (Ground.X, Node.Y);
    }

    /// <summary>The frame script: what happens at each event of <see cref="当前动画名"/>.</summary>
    public virtual void B动画事件(int 触发帧) { }

    /// <summary>Called when the time of <see cref="定时特效事件"/> is up.</summary>
    public virtual void 特效事件(string 效果) { }

    public virtual void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标) { }

    public virtual void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标) { }

    public void 水平移动(float 移动距离, float 移动速度) => (是否停止移动, 水平移动距离, 水平移动速度, 初始水平位置) = (false, 移动距离, 移动速度, Ground.X);

    public void 停止移动() => 是否停止移动 = true;

    public void 水平瞬移(float 移动距离) => Ground = Ahead(移动距离);

    /// <summary>Raises or lowers the body. The base, and the boxes that follow it, stay on the ground.</summary>
    public void 竖直移动(float 移动距离, float 移动速度) => (是否落地, 竖直移动距离, 竖直移动速度, 初始竖直位置) = (false, 移动距离, 移动速度, Node.Y);

    public void 特效滞空(float 移动距离) => Node.Y += 移动距离;

    public void 飞行物(int 是否) => 是否飞行物 = 是否 != 0;

    public void 特效单次限位(float 允许超出距离)
    {
        var edges = Director.地图x轴边缘;
        是否停止移动 |= Ground.X <= edges[0] - 允许超出距离 || Ground.X >= edges[1] + 允许超出距离;
        Ground = StageEdges.Clamp(Ground, 允许超出距离);
    }

    /// <summary>Faces right for a positive direction and left for a negative one. Zero changes nothing.</summary>
    public void Face(float direction)
    {
        if (direction != 0) (攻击方向, 特效底座.Turned) = (Math.Sign(direction), direction < 0);
    }

    public void TurnRound() => Face(-攻击方向);

    /// <summary>Sends a projectile back for another side, its boxes with it. One that is on that side already is left alone.</summary>
    public void Reflect(Character newOwner, string side)
    {
        if (归属 == side) return;
        foreach (var box in Rebind(newOwner, side)) box.击退方向 = -box.击退方向;
        初始水平位置 = Ground.X;
        TurnRound();
    }

    /// <summary>
    /// Turns a projectile back as the fighters' wards do: like <see cref="Reflect"/>, but each box that pushed to the right
    /// pushes to the left and any other, also one that pushed nowhere, to the right.
    /// </summary>
    public void TurnBack(Character newOwner, string side)
    {
        if (归属 == side) return;
        foreach (var box in Rebind(newOwner, side)) box.击退方向 = box.击退方向 == 1 ? -1 : 1;
        初始水平位置 = Ground.X;
        TurnRound();
    }

    /// <summary>Makes the effect and each of its live boxes another fighter's, on another side, without turning it.</summary>
    /// <returns>Its boxes, in creation order.</returns>
    public IReadOnlyList<Attack> Rebind(Character newOwner, string side)
    {
        (绑定角色, 归属) = (newOwner, side);
        var boxes = Scene.All<Attack>().Where(box => box.绑定特效 == this).ToList();
        foreach (var box in boxes) box.Rebind(newOwner, side);
        return boxes;
    }

    /// <summary>The foe nearest to the base.</summary>
    public Character? NearestFoe() => Foes.Nearest(归属, Ground, countDepth: true);

    /// <summary>Jumps onto the nearest foe if it is within these distances.</summary>
    public void 追踪(float 追踪x, float 追踪y) => Ground = Foes.Within(归属, Ground, new(追踪x, 追踪y))?.Ground ?? Ground;

    /// <summary>
    /// Steers the base straight toward a point, at most <paramref name="speed"/> units a second, and sets it on the point once it
    /// is no farther than one step: the way homing shots fly.
    /// </summary>
    public void SteerTo(Vector2 point, float speed)
    {
        var gap = point - Ground;
        float step = speed * Clock.Delta, distance = gap.Length();
        Ground = distance <= step ? point : Ground + gap / distance * step;
    }

    public void 定时销毁(float 消失时间) => (是否开始消失, 消失计时) = (true, 消失时间);

    public void 定时特效事件(float 时间, string 效果) => (是否开始特效事件, 特效事件计时, 特效事件效果) = (true, 时间, 效果);

    public void 对象池销毁() => ObjectPool.Instance.PushObject(特效底座);

    public void 特效转阶段(string 动画, int 动画帧 = 0)
    {
        特效动画.Play(动画, 动画帧);
        当前动画名 = 特效动画.ClipName;
    }

    public IEnumerator<Wait> 动画切换协程(string 动画名, int 动画帧, float time)
    {
        yield return Wait.Seconds(time);
        特效转阶段(动画名, 动画帧);
    }

    public 攻击框 生成攻击框(Vector2 生成位置, 攻击框参数 box) => Attack.Spawn<攻击框>(生成位置, box, 绑定角色, this);

    public 抓取框 生成抓取框(Vector2 生成位置, 抓取框参数 box) => Attack.Spawn<抓取框>(生成位置, box, 绑定角色, this);

    /// <param name="跟随类型">"跟随底座" (the effect's) or "跟随相机"; anything else stays where it is put.</param>
    public 纯特效脚本 生成纯特效(Template 特效, string 动画, Vector2 生成位置, string 跟随类型 = "不跟随", Vector2? 生成大小 = null, int? 水平方向 = null) =>
        纯特效脚本.Spawn(特效, 动画, 生成位置, 绑定角色, 纯特效脚本.Followed(跟随类型, 特效底座), 生成大小, 水平方向 ?? 攻击方向);

    public void 播放音效(int 音频索引) => 音频管理脚本.Instance.播放音频(特效音频.Find(音频索引, 特效底座));

    void IFrameScript.OnClipRaising(string clipName) => 当前动画名 = clipName;

    void IFrameScript.OnClipEvent(int value) => B动画事件(value);

    protected override void Step()
    {
        Move();
        当前动画名 = 特效动画.ClipName;

        // What an effect does to a fighter of its own line, a fist that closes on it or a coil round it, is seen in front of the
        // fighter, but for its own fighter where its clip stands beside him. What stands on the stage for long, a gate or a prop,
        // puts itself behind in its own script.
        贴图.Order = Depth.Order(Ground.Y) + 1;
        GiveWayToOwner();
    }

    // Nearer the view than its fighter, it goes over him as anything nearer does.
    void GiveWayToOwner() =>
        贴图.Beneath = underOwner && 绑定角色 is { } owner && Depth.Order(Ground.Y) <= Depth.Order(owner.Ground.Y) ? owner.角色贴图 : null;

    /// <summary>Called when the effect goes back to its pool, by whatever path. A subclass lets go of what it holds here.</summary>
    protected internal virtual void OnReturn()
    {
        (特殊功能, 特效事件效果, 特殊序号) = ("", "", 0);
        (是否开始消失, 是否开始特效事件, 消失计时, 特效事件计时) = (false, false, 0, 0);
        UnderOwner = false;
    }

    protected void Move()
    {
        float dt = Clock.Delta;
        if (特效限位) 特效单次限位(特效限位裕度);
        if (!是否停止移动)
        {
            Ground = Ahead(dt * 水平移动速度);
            是否停止移动 = Math.Abs(Ground.X - 初始水平位置) >= 水平移动距离;
        }

        if (!是否落地)
        {
            Node.Position = new(Ground.X, Node.Y + 竖直移动速度 * dt);
            是否落地 = Math.Abs(Node.Y - 初始竖直位置) >= 竖直移动距离;
        }

        if (是否开始消失 && Countdown.Ends(ref 消失计时, dt)) 对象池销毁();
        if (!是否开始特效事件 || !Countdown.Ends(ref 特效事件计时, dt)) return;
        是否开始特效事件 = false;
        特效事件(特效事件效果);
    }
}
