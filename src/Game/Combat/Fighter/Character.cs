namespace ScrollArena.Game.Combat;

/// <summary>
/// The base of every fighter, minion and dummy. It sits on the sprite object, which is lifted above the ground base that
/// carries it. This file holds what a fighter is; the others, by theme, what it does.
/// </summary>
public partial class Character : Component, IFrameScript
{
    // The parts of the object, set by its template.
    public Node 底座位置 = null!;
    public SpriteRenderer 角色贴图 = null!, 底座贴图 = null!;
    public Trigger 角色碰撞 = null!;
    public Animator 角色动画 = null!;
    public 人机控制脚本 人机控制器 = null!;

    // Who it is.
    public string 角色名称 = "", 绑定秘卷 = "", 绑定通灵 = "";

    /// <summary>The side it fights on: "己方" or "敌方". Its hurt area is in the side's group, which the side's own boxes pass over.</summary>
    public string 角色归属
    {
        get => ownSide;
        set
        {
            ownSide = value;
            if (角色碰撞 is not null) 角色碰撞.Group = Foes.GroupOf(value);
        }
    }

    string ownSide = "";

    /// <summary>The side whose HUD panel shows it. Player 2 of the wave battle fights on the own side with the enemy's panel.</summary>
    public string 角色控制方 = "";

    public bool 是否主控, 是否副控;

    /// <summary>A short-lived copy made by a scroll, which answers to no keys.</summary>
    public bool IsPhantom;

    /// <summary>On its way out of the fight, or parked off the stage, while another member of its team fights.</summary>
    public bool 是否脱战;

    public string 特殊形态 = "暂无", 强化形态 = "暂无";

    /// <summary>In a form, the shared clips take the form's name as a suffix.</summary>
    public bool 是否双形态受击;

    /// <summary>Its height standing, and airborne or lying.</summary>
    public float[] 角色体型 = [4.5f, 2.5f];

    /// <summary>Named marks that fighters, scrolls and summons leave on it.</summary>
    public List<string> 特殊标志位表 = [];

    // Gauges.
    public int 总血量 = 10000, 当前血量 = 10000;
    public float 当前能量, 总能量 = 100;
    public int 当前奥义点数 = 2, 总奥义点数 = 4, 奥义解锁点数 = 4;
    public float 普攻黄条值, 一技能黄条值, 二技能黄条值, 奥义黄条值;

    // What it deals. Bonuses are fractions; the critical chance is in percent.
    public float 暴击率 = 10, 暴击倍率 = 1.5f;
    public float 伤害加成, 普攻伤害加成, 一技能伤害加成, 二技能伤害加成, 奥义伤害加成, 秘卷伤害加成, 通灵伤害加成;

    /// <summary>A hard computer finishes with its ultimate a foe that cannot substitute for this long and has no more health than this.</summary>
    public float 奥义斩杀时间 = 10, 奥义斩杀血量 = 2600;

    // What it looks and sounds like.
    public Sprite 角色头像;
    public IReadOnlyList<Sprite> 技能图标 = [];
    public IReadOnlyList<奥义图类> 奥义图信息 = [];
    public Numbered<Sound> 角色音频 = [], 命中音效 = [];
    public Template? 替身特效;

    /// <summary>Every pooled template that its moves spawn.</summary>
    public IReadOnlyList<Template> 技能预制体 = [];

    /// <summary>The hit sparks that a box asks for with ("自定义", number).</summary>
    public Numbered<Template> 通用特效预制体 = [];

    public Node 角色位置 => Node;

    public bool IsBoss => 强化形态 == "强者";

    public bool IsComputer => 人机控制器.是否启用人机;

    protected static 战斗通用事件 Director => 战斗通用事件.Instance;

    protected static 显示UI脚本 Hud => 显示UI脚本.Instance;

    /// <summary>Called as it starts and when a team member comes on, to show the icons and buttons of its present state.</summary>
    public virtual void 切换上场() { }

    public virtual void 双击摇杆() { }

    /// <summary>Called at the end of each box's effect on this fighter, blocked or not.</summary>
    public virtual void 受击事件() { }

    public virtual void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标) { }

    public virtual void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标) { }

    /// <summary>The frame script: what happens at each event of <see cref="当前动画名"/>.</summary>
    public virtual void A动画事件(int 触发帧) { }

    /// <summary>Chooses this fighter's skills for a hard computer. Without a routine of its own it gets the general one.</summary>
    public virtual void 困难人机自定义(人机控制脚本 人机) => 人机.困难人机是否通用 = true;

    void IFrameScript.OnClipRaising(string clipName) => 当前动画名 = clipName;

    void IFrameScript.OnClipEvent(int value) => A动画事件(value);

    protected override void OnStart()
    {
        // A step's pose is shown only after the fighters have stepped: while a close-up has the view the figure is measured again
        // then, or a lunge would be cut for a step.
        角色动画.Shown += () =>
        {
            if (InSight.Holding) KeepInSight();
        };
        World.Sounds.Preload([.. 角色音频.Values, .. 命中音效.Values, .. 奥义图信息.Select(finisher => finisher.奥义图音频)]);
        攻击方向 = new(1, 0);
        if (角色归属 is "己方" or "敌方")
        {
            Face(角色归属 == "己方" ? 1 : -1);
            底座贴图.Sprite = 底座贴图.Node.Get<贴图存储脚本>()!.贴图[角色归属 == "己方" ? 0 : 1];
        }

        切换上场();
    }

    protected override void Step()
    {
        float dt = Clock.Delta;
        底座维护(dt);
        浮空下落(dt);
        计时轮循(dt);
        动画帧检测();
        霸体更新();
        状态维护(dt);
        默认状态维护();
        移动取消后摇();
        KeepInSight();
    }

    /// <summary>Where a move's close-up or zoom would cut the figure, draws it inward (<see cref="InSight.KeepFighter"/>).</summary>
    protected virtual void KeepInSight() => InSight.KeepFighter(this);

    /// <summary>The sheets the fighter's own figure is drawn from, as it stands in its form of the moment: body, clothes and weapon.</summary>
    public IReadOnlySet<Sheet> FigureSheets
    {
        get
        {
            if (figure.Clips != 角色动画.Clips || figure.Sheets is null) figure = (角色动画.Clips, SheetsOf(角色动画.Clips?["待机"]?.Picture));
            return figure.Sheets;
        }
    }

    (ClipSet? Clips, HashSet<Sheet>? Sheets) figure;

    static HashSet<Sheet> SheetsOf(Picture? standing)
    {
        var list = new DrawList();
        list.Begin(default);
        standing?.Draw(list, 0);
        return [.. list.Commands.ToArray().Select(command => (command.Content as Image)?.Sheet).OfType<Sheet>()];
    }

    /// <summary>
    /// What its skill 1, skill 2 and ultimate buttons show as it comes on, in the state it is in: the first three of
    /// <see cref="技能图标"/> unless its list keeps stances or stage windows among them. The codex shows the same under the moves'
    /// names, read from the catalogue's template, so a fighter that lays out its icons otherwise says so here once.
    /// </summary>
    public virtual (Sprite 一技能, Sprite 二技能, Sprite 奥义) ComingOnIcons => IconsAt(0, 1, 2);

    /// <summary>Shows <see cref="ComingOnIcons"/>.</summary>
    protected void ShowComingOnIcons()
    {
        var (一技能, 二技能, 奥义) = ComingOnIcons;
        Hud.技能图标更新(this, 角色控制方, 一技能, 二技能, 奥义);
    }

    /// <summary>Shows three of <see cref="技能图标"/> as skill 1, skill 2 and the ultimate.</summary>
    protected void ShowSkillIcons(int 一技能 = 0, int 二技能 = 1, int 奥义 = 2) =>
        Hud.技能图标更新(this, 角色控制方, 技能图标[一技能], 技能图标[二技能], 技能图标[奥义]);

    protected (Sprite 一技能, Sprite 二技能, Sprite 奥义) IconsAt(int 一技能, int 二技能, int 奥义) => (技能图标[一技能], 技能图标[二技能], 技能图标[奥义]);

    /// <summary>A picture, a line and a sound for a kill by the ultimate.</summary>
    public sealed record 奥义图类(string 奥义击杀文字, Sprite 奥义图图片, Sound 奥义图音频)
    {
        /// <summary>A still picture held on screen, with the line spoken in the fighter's voice.</summary>
        public static 奥义图类 Of(string line, Effect picture, Voice voice) => new(line, picture.ToPicture(30, 1, held: true), voice.Say(line));
    }
}
