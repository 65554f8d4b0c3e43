using static ScrollArena.Game.Roster.RuskalvinBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Ruskalvin's water: the column of the first skill, the two ponds, and every shark, steered, homing, falling or rising.</summary>
public sealed class Ruskalvin特效脚本 : 攻击特效脚本
{
    /// <summary>How fast the shark he steers swims, and the boss's that hunts by itself.</summary>
    public const float SteeredSpeed = 12, HomingSpeed = 10;

    /// <summary>Sharks swim slower across the stage than along it.</summary>
    public const float DepthShare = 0.4f;

    /// <summary>The frames from which a pond starts anew, and from which it drains away.</summary>
    public const int PondRenewFrame = 30, PondDrainFrame = 510;

    /// <summary>How many turns the boss's shark has hunted without finding a foe; at the fifth it surfaces anyway.</summary>
    public int 强者一技能计数;

    Ruskalvin? Owner => 绑定角色 as Ruskalvin;

    protected override void Step()
    {
        base.Step();
        if (特效动画.ClipName == "Ruskalvin强者一技能鲨鱼特效") 强者鲨鱼追踪();
    }

    /// <summary>Swims the way the stick points; facing right only while it points fully right.</summary>
    public void 鲨鱼移动(float a, float b) => Swim(a, b, SteeredSpeed);

    public void 强者鲨鱼移动(float a, float b) => Swim(a, b, HomingSpeed);

    void Swim(float a, float b, float speed)
    {
        Face(a == 1 ? 1 : -1);
        float dt = Clock.Delta;
        Ground = new(Ground.X + (a * speed * dt), Ground.Y + (b * DepthShare * speed * dt));
    }

    // With no foe on the field it has nothing to hunt, and waits where it is.
    public void 强者鲨鱼追踪()
    {
        if (绑定角色.追踪最近敌方() is not { } target) return;
        强者鲨鱼移动(target.Ground.X < Ground.X ? -1 : 1, target.Ground.Y < Ground.Y ? -1 : 1);
    }

    public void 鲨鱼起飞() => 特效转阶段("Ruskalvin鲨鱼潭出水");

    /// <summary>Leaves the first pond where the shark is, and lets go of the shark.</summary>
    public void 鲨鱼生成一技能水潭()
    {
        if (Owner is not { } owner) return;
        owner.一技能水潭 = Spawn("Ruskalvin1技能水潭", Ground);
        owner.一技能鲨鱼 = null;
    }

    public void 生成一技能鲨鱼升起(float x, float y) => Spawn("Ruskalvin一技能鲨鱼出水", Ahead(x, y), Ruskalvin.SharkTemplate);

    public void 生成二技能鲨鱼升起(float x, float y) => 生成一技能鲨鱼升起(x, y);

    public void 水潭重置(int a) => 特效转阶段(a != 0 ? "Ruskalvin2技能水潭" : "Ruskalvin1技能水潭", PondRenewFrame);

    public void 水潭销毁(int a) => 特效转阶段(a != 0 ? "Ruskalvin2技能水潭" : "Ruskalvin1技能水潭", PondDrainFrame);

    Ruskalvin特效脚本 Spawn(string clip, Vector2 at, int template = Ruskalvin.PondTemplate) =>
        (Ruskalvin特效脚本)绑定角色.生成攻击特效(绑定角色.技能预制体[template], clip, at, 水平方向: 攻击方向, 归属: 归属);

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Ruskalvin1技能水潭", 0) when Owner?.一技能水潭 == this: Owner.一技能水潭 = null; break;
            case ("Ruskalvin2技能水潭", 0) when Owner?.二技能水潭 == this: Owner.二技能水潭 = null; break;

            case ("Ruskalvin一技能水集中", 1):
                Owner?.生成一技能水潭();
                Owner?.生成一技能鲨鱼(1, 1);
                Director.屏幕抖动("两次", 3);
                生成攻击框(Ground, 水柱);
                break;
            case ("Ruskalvin一技能水集中", 2): Rising((4, -2)); Falling((4, -1), (2, 1)); break;
            case ("Ruskalvin一技能水集中", 3): 播放音效(0); Rising((1, 0), (-3, -1)); Falling((-3, -1), (2, 0)); break;
            case ("Ruskalvin一技能水集中", 4): Rising((4, 1), (-1, -2)); Falling((-5, -2), (4, 2)); break;
            case ("Ruskalvin一技能水集中", 5): Rising((-5, -1)); Falling((3, -1), (-4, 1)); break;
            case ("Ruskalvin一技能水集中", 6): 生成攻击框(Ground, 水柱涌); break;
            case ("Ruskalvin一技能水集中", 61): 生成攻击框(Ground, 水柱落); break;

            case ("Ruskalvin一技能鲨鱼落下", 1): 播放音效(0); Director.屏幕抖动("两次", 1); 生成攻击框(Ground, 鲨落); break;
            case ("Ruskalvin一技能鲨鱼出水", 1): 播放音效(1); Director.屏幕抖动("两次", 1); 生成攻击框(Ground, 鲨升); break;
            case ("Ruskalvin一技能鲨鱼特效", 1): 特效限位 = 是否飞行物 = true; 生成攻击框(Ground, 鲨寻一); break;
            case ("Ruskalvin强者一技能鲨鱼特效", 1): 特效限位 = 是否飞行物 = true; 生成攻击框(Ground, 鲨寻强); break;
            case ("Ruskalvin强者一技能鲨鱼特效", 2) when 强者一技能计数 < 4: 强者一技能计数++; break;
            case ("Ruskalvin强者一技能鲨鱼特效", 2): Surface("Ruskalvin强者鲨鱼潭出水"); break;

            case ("Ruskalvin鲨鱼潭出水" or "Ruskalvin强者鲨鱼潭出水", 1): Surfacing(4, -2); break;
            case ("Ruskalvin鲨鱼潭出水" or "Ruskalvin强者鲨鱼潭出水", 2): Surfacing(1, 0); break;
            case ("Ruskalvin鲨鱼潭出水" or "Ruskalvin强者鲨鱼潭出水", 3): 播放音效(1); Surfacing(-3, -1); break;
            case ("Ruskalvin鲨鱼潭出水" or "Ruskalvin强者鲨鱼潭出水", 4): Surfacing(4, 1); break;
            case ("Ruskalvin鲨鱼潭出水" or "Ruskalvin强者鲨鱼潭出水", 5): Surfacing(-1, -2); break;
            case ("Ruskalvin鲨鱼潭出水" or "Ruskalvin强者鲨鱼潭出水", 6): Surfacing(-5, -1); break;
            case ("Ruskalvin鲨鱼潭出水" or "Ruskalvin强者鲨鱼潭出水", 7):
                是否飞行物 = false;
                播放音效(0);
                Director.屏幕抖动("两次", 2);
                生成攻击框(Ground, 当前动画名 == "Ruskalvin鲨鱼潭出水" ? 鲨跃 : 鲨跃强);
                break;
        }
    }

    // Sharks rise about the column only while the second pond is on the stage; they fall from the first pond's sky.
    void Rising(params ReadOnlySpan<(float X, float Y)> spots)
    {
        if (Owner?.二技能水潭 is null) return;
        foreach (var (x, y) in spots) 生成二技能鲨鱼升起(x, y);
    }

    void Falling(params ReadOnlySpan<(float X, float Y)> spots)
    {
        foreach (var (x, y) in spots) Owner?.生成一技能鲨鱼(x, y);
    }

    // With the second pond on the stage, two sharks rise on each spot.
    void Surfacing(float x, float y)
    {
        if (Owner?.二技能水潭 is not null) 生成二技能鲨鱼升起(x, y);
        生成一技能鲨鱼升起(x, y);
    }

    void Surface(string clip)
    {
        强者一技能计数 = 0;
        特效转阶段(clip);
        鲨鱼生成一技能水潭();
    }

    // Its feelers overlap, so a second one may touch the foe once it is already surfacing: that one is too late.
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果, 特效动画.ClipName)
        {
            case ("Ruskalvin是否碰到对方检测", "Ruskalvin一技能鲨鱼特效"): Surface("Ruskalvin鲨鱼潭出水"); break;
            case ("Ruskalvin强者是否碰到对方检测", "Ruskalvin强者一技能鲨鱼特效"): Surface("Ruskalvin强者鲨鱼潭出水"); break;
        }
    }
}
