namespace ScrollArena.Game.Summons;

/// <summary>The base of a scroll's effect. Each scroll has a subclass that holds all of it: entry, boxes, frame script and clips.</summary>
public abstract class 秘卷特效脚本 : 攻击特效脚本
{
    /// <summary>What scrolls' strikes start from.</summary>
    protected static readonly 攻击框参数 秘卷框 = new()
    {
        给豆类型 = "秘卷", 跟随类型 = "不跟随", 对空范围 = (0, 6), 攻击强度 = 1, 击退 = Push(10, 10), 击退强度 = 1,
    };

    protected static readonly 抓取框参数 秘卷抓取 = new()
    {
        给豆类型 = "秘卷", 跟随类型 = "不跟随", 攻击强度 = 2, 击退强度 = 2, 抓取是否对地 = true, 抖动 = ("单次", 1), 命中特效 = ("打击", 7),
    };

    protected int 循环计数变量;
    protected bool 是否触发;

    float age;
    Node? followed;

    public override void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        base.初始化(绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        (循环计数变量, 是否触发, age, followed) = (0, false, 0, null);
    }

    /// <summary>True only the first time that it is asked in one use of the effect.</summary>
    protected bool Once() => !是否触发 && (是否触发 = true);

    /// <summary>
    /// A clip that repeats a part of itself. Its effects play straight through, at 30 frames a second, over all its seconds.
    /// </summary>
    protected static Clip Sustained(string name, float fps, float frames, float seconds, params Effect[] effects)
    {
        var picture = Fx.Layers(effects).ToPicture(30, seconds * 30);
        return ShowByAge(new(name, fps, frames, picture), picture, float.MaxValue);
    }

    /// <summary>
    /// A clip that repeats its first frames while it lies in wait, and meanwhile shows an effect that does not jump back.
    /// </summary>
    protected static Clip Lurking(Effect look, float until, Clip clip) => ShowByAge(clip, look.ToPicture(30, 3000), until);

    protected static void StripArmour(Character target)
    {
        if (target is { 是否霸体: true, 是否护盾: false }) target.霸体解除();
    }

    /// <summary>
    /// Keeps the base under the owner and the body on one of its parts. Nothing is re-parented, so the pool gets it all back.
    /// </summary>
    protected void Follow(Node part)
    {
        followed = part;
        KeepUp();
    }

    protected override void Step()
    {
        base.Step();
        age += Clock.Delta;
        if (followed is not null) KeepUp();
    }

    static Clip ShowByAge(Clip clip, Picture picture, float until) => clip.Animate((node, frame) =>
    {
        if (frame < until && node.Get<秘卷特效脚本>() is { } effect) effect.贴图.Sprite = new(picture, effect.age * 30);
    });

    void KeepUp()
    {
        if (followed.Exists()) (Ground, Node.Position) = (绑定角色.Ground, followed.Position);
        else 对象池销毁();
    }
}

/// <summary>
/// The base of a summoned creature. Each summon has a subclass that holds all of it: entry, boxes, frame script and clips.
/// </summary>
public abstract class 通灵特效脚本 : 攻击特效脚本
{
    /// <summary>What summons' strikes start from.</summary>
    protected static readonly 攻击框参数 通灵框 = new() { 给豆类型 = "通灵", 攻击强度 = 1, 击退强度 = 1, 抖动 = ("单次", 1), 命中音效索引 = 1 };

    protected static readonly 抓取框参数 通灵抓取 = new()
    {
        给豆类型 = "通灵", 攻击强度 = 2, 击退强度 = 2, 抓取是否对地 = true, 抖动 = ("单次", 1), 命中音效索引 = 1,
    };

    protected int 循环计数;

    public override bool IsSummon => true;

    public override void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        base.初始化(绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        循环计数 = 0;
    }

    /// <summary>A cloud of smoke that stays behind when the creature moves on or is gone.</summary>
    protected void Puff(float height, float size) => 生成纯特效(CommonEffects.Dust, "分身烟雾", Ahead(0, height), 生成大小: new(size));

    // Creatures are big, so one stands just behind the fighters of its own line and does not hide them.
    protected override void Step()
    {
        base.Step();
        贴图.Order = Depth.Order(Ground.Y + 0.3f);
    }
}
