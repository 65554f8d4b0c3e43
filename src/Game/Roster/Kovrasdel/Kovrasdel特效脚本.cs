using static ScrollArena.Game.Roster.Kovrasdel;
using static ScrollArena.Game.Roster.KovrasdelBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Kovrasdel's figure and everything else he puts on the stage: the lasers, the ice, the knives, the steamroller, the road sign
/// and the decoy. The figure follows him, is steered by his stick in the carry, and throws foes against walls beyond the edge.
/// </summary>
public sealed class Kovrasdel特效脚本 : 攻击特效脚本
{
    /// <summary>The frame the carry holds while he punches in his time stop.</summary>
    public const int CarryHold = 11;

    /// <summary>How fast the stick moves the carry, sideways and up and down.</summary>
    public const float CarrySpeed = 15, CarryDepthSpeed = 8, RollerLift = 6.2f;

    /// <summary>The figure's own drawing, and the object that the two follow modes move. Both are parts of the effect.</summary>
    public Node Brelvask = null!, 跟随物体 = null!;

    public bool 是否自由移动, 是否跟随Istrevan, 是否跟随Istrevan角色;

    public Vector2 偏移;

    /// <summary>Mask layers that copy his sprite and the figure's. None of his templates carries them now.</summary>
    public Node? 黑白遮挡层, 世界遮挡层;

    public SpriteRenderer? mask, BrelvaskMask;

    Kovrasdel? Owner => 绑定角色 as Kovrasdel;

    protected override void OnCreate()
    {
        base.OnCreate();
        特效限位 = true;
        mask = 黑白遮挡层?.Get<SpriteRenderer>();
        BrelvaskMask = 世界遮挡层?.Get<SpriteRenderer>();
    }

    // A figure that went back to its pool early must not bring its follow or carry along to the next use, and its own clamp
    // would be lost with the base's reset.
    public override void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        base.初始化(绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        特效限位 = true;
        (是否自由移动, 是否跟随Istrevan, 是否跟随Istrevan角色, 偏移) = (false, false, false, Vector2.Zero);
    }

    protected override void Step()
    {
        base.Step();

        // The coat rack and the sign stand on the stage, so he who stands on the rack or walks over the sign is seen in front of them.
        if (当前动画名 is DecoyClip or DecoyRevives or SignClip) 贴图.Order = Depth.Order(Ground.Y) - 1;
        var owner = 绑定角色;
        if (是否跟随Istrevan) 跟随物体.Position = new(owner.Ground.X + 偏移.X * owner.Facing, owner.Ground.Y + 偏移.Y);
        if (是否自由移动 && owner.当前动画名 == "时停普攻") Steer(owner);
        if (是否跟随Istrevan角色) 跟随物体.Position = new(owner.Node.X + 偏移.X * owner.Facing, owner.Node.Y + 偏移.Y);
        if (黑白遮挡层 is { } shade && mask is not null)
        {
            mask.Sprite = owner.角色贴图.Sprite;
            (shade.Position, shade.Scale) = (owner.Node.Position, new(owner.Facing, 1));
        }

        if (世界遮挡层 is { } cover && BrelvaskMask is not null)
        {
            BrelvaskMask.Sprite = 贴图.Sprite;
            cover.Position = Brelvask.Position;
        }

        bool stopped = Owner is { 是否启动时停: true };
        if (当前动画名 == StopKnifeClip && !stopped)
        {
            特效转阶段(KnifeFlight);
            水平移动(45, 40);
        }
        else if (当前动画名 == Blood && !stopped) 特效转阶段(BloodEnd);
    }

    // The carry holds its pose and drags foes to its middle, turning and moving where the stick points.
    void Steer(Character owner)
    {
        特效转阶段(Carry, CarryHold);
        生成攻击框(Ground, 搬运吸);
        var stick = owner.输入方向;
        if (stick.X is 1 or -1) 特效底座.Turned = stick.X < 0;
        float dt = Clock.Delta;
        Ground = new(Ground.X + stick.X * CarrySpeed * dt, Ground.Y + stick.Y * CarryDepthSpeed * dt);
    }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case (FigureJab or FigureSmash or Carry or StopPose or Barrage or StopBarrage, 0): FigureHere(); break;
            case (FigureJab, 1): 水平移动(2, 50); break;
            case (FigureJab, 2): 播放音效(0); 生成攻击框(Ahead(1), 世界刺); break;
            case (FigureJab, 3): 播放音效(1); 生成攻击框(Ahead(1), 世界挑); break;
            case (FigureJab, 4): LetGo(); break;
            case (FigureSmash, 1): 播放音效(0); 生成攻击框(Ahead(1), 世界勾); break;
            case (FigureSmash, 2): 播放音效(1); 生成攻击框(Ahead(1), 世界轰); EdgeWall(轰墙); break;
            case (FigureSmash, 3): LetGo(); break;

            case (Carry, 1): 是否自由移动 = true; 生成攻击框(Ground, 搬运起); break;
            case (Carry, 2):
                生成攻击框(Ground, 搬运摔(特效底座.Turned, 攻击方向));
                FigureHere();
                是否自由移动 = false;
                break;
            case (Carry, 3): LetGo(); break;

            case (Roller, 0):
                特效限位 = true;
                Brelvask.Position = new(Node.X, Node.Y + RollerLift);
                break;
            case (Roller, 1): 竖直移动(2, -40); 水平移动(1.5f, 30); 生成攻击框(Ahead(1), 世界碾); break;

            case (Barrage, 1): 是否跟随Istrevan = true; break;
            case (Barrage, 2): BarrageBlow(); break;
            case (Barrage, 3):
                是否跟随Istrevan = false;
                if (!绑定角色.IsFree)
                {
                    LetGo();
                    对象池销毁();
                }

                break;
            case (Barrage, 4):
                RadialBlur.Instance.径向模糊(1.5f, 0.7f);
                播放音效(2);
                播放音效(1);
                水平移动(4, 40);
                生成攻击框(Ground, 连打终);
                Spark(1, Ahead(1), "Istrevan打击特效2");
                Spark(1, Ahead(1), "Istrevan打击特效4");
                break;
            case (Barrage, 5): LetGo(); EdgeWall(连打墙); break;

            case (StopBarrage, 1): StopBarrageBlow(); break;
            case (StopBarrage, 2):
                if (Dice.Range(0, 3) == 0) Spark(1, Ahead(Dice.Range(1f, 3f), Dice.Range(1f, 4f)), "Istrevan打击特效5");
                播放音效(0);
                生成攻击框(Ahead(2), 停打拳二);
                Director.屏幕抖动("两次", 1);
                break;
            case (StopBarrage, 3):
                LetGo();
                Spark(1, Ahead(1), "Istrevan打击特效2");
                Spark(1, Ahead(1), "Istrevan打击特效4");
                播放音效(2);
                播放音效(1);
                水平移动(4, 40);
                生成攻击框(Ahead(2), 停打终);
                Director.屏幕抖动("定格", 1);
                break;
            case (StopBarrage, 4):
                Director.镜头特写限位(Ground + new Vector2(攻击方向, 3), 15, 1, 0.8f, 30, 2, 2);
                RadialBlur.Instance.径向模糊(1, 1);
                break;
            case (StopBarrage, 5):
                Director.镜头特写限位(Ground + new Vector2(攻击方向, 2), 15, 0.6f, 0.6f, 30, 2, 2);
                RadialBlur.Instance.径向模糊(3, 0.5f);
                break;

            case (Pierce, 0): 生成抓取框(Ground, 穿胸擒); 播放音效(1); break;
            case (Pierce, 1) when Owner is { 是否启动时停: true }: LetGo(); 生成攻击框(Ground, 停穿胸); break;
            case (Pierce, 1): LetGo(); 生成攻击框(Ahead(1), 穿胸); EdgeWall(穿胸墙); break;

            case (Steamroller, 0): 是否跟随Istrevan角色 = true; break;
            case (Steamroller, 1): 是否跟随Istrevan角色 = false; break;
            case (Steamroller, 2):
                播放音效(0);
                播放音效(1);
                播放音效(2);
                生成攻击框(new(跟随物体.X, 绑定角色.Node.Y), 压路机轰);
                break;

            case (Ice, 0): 生成抓取框(Ground, 冰封); break;
            case (Ice, 1):
                播放音效(0);
                生成攻击框(Ground, 冰碎);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.反色(0.3f);
                break;
            case (ShortLaser, 0): 生成攻击框(Ahead(10), 短激光); Director.屏幕抖动("单次", 3); break;
            case (LongLaser, 0): 生成攻击框(Ahead(13), 长激光); Director.屏幕抖动("单次", 2); break;
            case (LongLaser, 1): 生成攻击框(Ahead(14), 长激光尾); Director.屏幕抖动("定格", 2); break;
            case (StopMark or RevivedStopMark, 0): 播放音效(0); break;
            case (StopKnifeClip, 0): SlideToFoe(); break;
            case (KnifeFlight, 0): 生成攻击框(Ground, 飞刀); 生成攻击框(Ground, 飞刀重); break;
            case (CounterKnifeClip, 0): 生成攻击框(Ground, 防反刀); 生成攻击框(Ground, 防反刀重); break;
        }
    }

    void FigureHere()
    {
        Brelvask.Position = Node.Position;
        特效限位 = true;
    }

    /// <summary>The owner's figure is none once this one is done.</summary>
    void LetGo()
    {
        if (Owner is { } owner && owner.世界 == this) owner.世界 = null;
    }

    void BarrageBlow()
    {
        var owner = 绑定角色;
        if (!owner.IsFree) 是否跟随Istrevan = false;
        Spark(2, new(owner.Ground.X + Dice.Range(-3f, -1f) * 攻击方向, Ground.Y + Dice.Range(3f, 4f)), "Istrevan打击特效6");
        Spark(1, Ahead(Dice.Range(1f, 3f), Dice.Range(2f, 4f)), "Istrevan打击特效5");
        Owner?.Drostavin生成字幕();
        播放音效(0);
        播放音效(2);
        生成攻击框(Ahead(2), 连打拳);
        Director.屏幕抖动("两次", 1);
    }

    void StopBarrageBlow()
    {
        if (Dice.Range(0, 2) == 0)
        {
            Spark(1, Ahead(Dice.Range(1f, 3f), Dice.Range(2f, 5f)), "Istrevan打击特效5");
            Spark(1, Ahead(Dice.Range(1f, 3f), Dice.Range(1f, 4f)), "Istrevan打击特效5");
        }

        Owner?.Drostavin生成字幕();
        播放音效(2);
        播放音效(0);
        生成攻击框(Ahead(2), 停打拳);
        Director.屏幕抖动("单次", 2);
    }

    // The wall faces the figure's way and stands at its height; how hard it throws is measured from the owner's sprite.
    void EdgeWall(墙体框参数[] walls) => 绑定角色.生成边缘墙(攻击方向, Ground.Y, 绑定角色.Node.X, walls[0], walls[1], walls[2], walls[3]);

    /// <summary>Slides towards the last foe found at about its height, stopping four to six short; with none, four to six all the same.</summary>
    void SlideToFoe()
    {
        float shortOf = Dice.Range(4f, 6f);
        Character? target = null;
        foreach (var other in Scene.All<Character>())
            if (Foes.Opposes(绑定角色.角色归属, other) && Math.Abs(other.Ground.Y - Ground.Y) <= 2.4f) target = other;
        水平移动(target is null ? shortOf : Math.Abs(target.Ground.X - Ground.X) - shortOf, 70);
    }

    void Spark(int template, Vector2 at, string clip)
    {
        if (通用特效预制体.Count > template) 绑定角色.生成纯特效(通用特效预制体[template], clip, at, "不");
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case BarrageSpark: Spark(1, new(Ground.X + 攻击方向, 命中目标.Ground.Y), "Istrevan打击特效3"); break;
            case PierceBlood:
                RadialBlur.Instance.反色(0.4f);
                if (通用特效预制体.Count > 0)
                {
                    var owner = 绑定角色;
                    owner.生成攻击特效(通用特效预制体[0], Blood, new(owner.Ground.X + 4.5f * owner.Facing, 命中目标.Ground.Y + 2), 水平方向: 攻击方向);
                }

                break;
        }
    }

    /// <summary>The road sign leaves the stage when he picks it up.</summary>
    public void Kovrasdel强化普攻() => 对象池销毁();

    /// <summary>The decoy's answer when he comes back on it.</summary>
    public void Kovrasdel复活() => 特效转阶段(DecoyRevives);

    protected internal override void OnReturn()
    {
        base.OnReturn();
        LetGo();
        (是否自由移动, 是否跟随Istrevan, 是否跟随Istrevan角色) = (false, false, false);
    }
}
