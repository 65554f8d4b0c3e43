namespace ScrollArena.Game.Combat;

// What a frame script puts into the fight, and how it finds its foes. Unless told otherwise, a spawn is this fighter's and faces its way.
public partial class Character
{
    static readonly 攻击框参数 切换攻击框 = new()
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 150, 攻击强度 = 1, 给豆类型 = "通灵",
        对浮空 = Launch(8, "空中受击2"), 对站立 = Stagger(1.3f, "地面受击2"), 对躺地 = Launch(12, "空中受击2"),
        击退 = Push(10, 15), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中特效 = ("打击", 7),
    };

    public 攻击框 生成攻击框(Vector2 生成位置, 攻击框参数 box) => Attack.Spawn<攻击框>(生成位置, box, this, null);

    public 抓取框 生成抓取框(Vector2 生成位置, 抓取框参数 box) => Attack.Spawn<抓取框>(生成位置, box, this, null);

    /// <param name="击退方向">Along the stage's x axis, whichever way the fighter faces.</param>
    public 墙体框 生成墙体框(Vector2 生成位置, 墙体框参数 wall, int 击退方向 = 0, string? 墙体归属 = null) =>
        墙体框.Spawn(生成位置, wall, this, 墙体归属 ?? 角色归属, 击退方向);

    /// <summary>
    /// Raises a wall just beyond the stage edge that the fighter faces, throwing foes back toward it: the first of the walls when
    /// the edge is within 9, the next from 9, 18 and 27 on, so that it throws the harder the farther off the fighter stood.
    /// </summary>
    public 墙体框 生成边缘墙(墙体框参数 within9, 墙体框参数 from9, 墙体框参数 from18, 墙体框参数 from27) =>
        生成边缘墙(Facing, Ground.Y, Ground.X, within9, from9, from18, from27);

    /// <summary>
    /// The same wall for a move that strikes away from the fighter: beyond the edge that <paramref name="facing"/> points to, at the
    /// height <paramref name="baseY"/>, as hard as the edge is far from <paramref name="fromX"/>.
    /// </summary>
    public 墙体框 生成边缘墙(int facing, float baseY, float fromX, 墙体框参数 within9, 墙体框参数 from9, 墙体框参数 from18, 墙体框参数 from27)
    {
        float edge = Director.地图x轴边缘[facing == 1 ? 1 : 0];
        var wall = Math.Abs(edge - fromX) switch { < 9 => within9, < 18 => from9, < 27 => from18, _ => from27 };
        return 生成墙体框(new(edge + 0.7f * facing, baseY), wall, -facing);
    }

    /// <param name="跟随类型">"跟随底座", "跟随角色" or "跟随相机"; anything else stays where it is put.</param>
    /// <param name="跟随对象">Whose sprite "跟随角色" follows: this fighter's unless another is named.</param>
    public 纯特效脚本 生成纯特效(
        Template 特效, string 动画, Vector2 生成位置, string 跟随类型 = "不跟随", Vector2? 生成大小 = null, int? 水平方向 = null,
        Character? 跟随对象 = null)
    {
        var parent = 跟随类型 == "跟随角色" ? (跟随对象 ?? this).Node : 纯特效脚本.Followed(跟随类型, 底座位置);
        return 纯特效脚本.Spawn(特效, 动画, 生成位置, this, parent, 生成大小, 水平方向 ?? Facing);
    }

    /// <summary>
    /// Shows a mark above a foe that follows its sprite. A foe wears one mark of a template: the one it wears already starts the
    /// clip again. It goes with the foe's sprite, so a foe that is destroyed takes it along.
    /// </summary>
    public 纯特效脚本 MarkOn(Character 目标, Template 标记, string 动画, float 高度)
    {
        if (目标.Node.FindChild(标记.Name + Template.CloneSuffix) is { IsActive: true } worn && worn.Get<纯特效脚本>() is { } shown)
        {
            shown.特效转阶段(动画);
            return shown;
        }

        return 生成纯特效(标记, 动画, 目标.Node.Position + new Vector2(0, 高度), "跟随角色", 跟随对象: 目标);
    }

    public 攻击特效脚本 生成攻击特效(
        Template 特效, string 动画, Vector2 生成位置, Vector2? 生成大小 = null, int? 水平方向 = null,
        string 特殊功能 = "暂无", int 特殊序号 = 0, string? 归属 = null)
    {
        var root = ObjectPool.Instance.GetObject(特效);
        root.Position = 生成位置;
        Posture.Set(root, 生成大小, 水平方向 ?? Facing);
        var effect = root.GetInChildren<攻击特效脚本>()!;
        effect.初始化(this, 归属 ?? 角色归属, 水平方向 ?? Facing, 特殊功能, 特殊序号);
        effect.特效转阶段(动画);
        return effect;
    }

    /// <summary>Plays one of the given sounds of <see cref="角色音频"/>, each with the same chance.</summary>
    public void 播放音效(params ReadOnlySpan<int> 音频索引)
    {
        int index = 音频索引[音频索引.Length > 1 ? Dice.Range(0, 音频索引.Length) : 0];
        音频管理脚本.Instance.播放音频(角色音频.Find(index, 底座位置));
    }

    /// <summary>Washes the sprite with a colour for a moment.</summary>
    public void Flash(Color color, float amount)
    {
        (角色贴图.FlashColor, 角色贴图.FlashAmount) = (color, amount);
        命中滤镜(0.3f);
    }

    public void 命中滤镜(float time) => After(time, EndFlash);

    public void 角色透明(float 透明度) => 角色贴图.Alpha = 透明度;

    public bool IsFoe(Character other) => Foes.Opposes(角色归属, other);

    /// <summary>The foe that is nearest along the x axis.</summary>
    public Character? 追踪最近敌方() => Foes.Nearest(角色归属, Ground);

    /// <summary>Jumps onto the nearest foe if it is within these distances.</summary>
    public void 追踪范围内敌方(float 追踪x, float 追踪y) => Ground = Foes.Within(角色归属, Ground, new(追踪x, 追踪y))?.Ground ?? Ground;

    /// <summary>A ready-made strike for a clip event.</summary>
    public void 切换攻击()
    {
        生成攻击框(Ground, 切换攻击框);
        Director.屏幕抖动("上下", 1);
    }

    /// <summary>Shows one of the effects that all fighters share, by its resource name.</summary>
    public 纯特效脚本? ShowCommonEffect(string resource, string clip, Vector2 position, string follow = "不跟随", int? direction = null, Vector2? size = null) =>
        Resources.Load<Template>(resource) is { } template ? 生成纯特效(template, clip, position, follow, size, direction) : null;

    /// <summary>Shows a visual that covers the whole view.</summary>
    public 纯特效脚本 WashScreen(Template 特效, string 动画) => 生成纯特效(特效, 动画, Camera.Main!.Node.Position, "跟随相机");

    void EndFlash() => (角色贴图.FlashColor, 角色贴图.FlashAmount) = (Color.White, 0);
}
