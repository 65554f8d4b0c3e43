namespace ScrollArena.Game.Roster;

/// <summary>
/// A rod-wielding sage who takes to the air. Skill 2 opens a short counter window in the middle of anything: a foe's own blow,
/// a projectile or another technique that touches him then is answered in its own way and keeps the window open longer, and
/// while it is open skill 1, the attack key, the ultimate and two sub-skills have stronger forms. Skill 1 grabs and slams; a foe
/// below a sixth of its health is seized instead. Several moves lift him into three seconds of flight, which any hit ends.
/// </summary>
public sealed partial class Dunmorvik : Character
{
    public const string Flight = "飞行", Grounded = "暂无";
    public const float FlightSeconds = 3, EnergyCost = 25, EnergyRate = 3.2f, SeizeBelow = 0.16f;

    /// <summary>Body blow, projectile, other technique: the three kinds the counter tells apart.</summary>
    public const string BodyBlow = "体术", Projectile = "飞行物", Technique = "忍术";

    public float 飞行计时;

    /// <summary>Seconds left of the counter window; above 0 it is open.</summary>
    public float 二技能虚化计时;

    /// <summary>The health of the foe the finisher seized: he takes it for himself.</summary>
    public int 夺舍血量;

    /// <summary>The counter's watch, switched on only while the window is open.</summary>
    public Node 防反检测 = null!;

    public bool 普攻6a命中, 一技能抓取命中, 奥义是否追踪, 普攻4a命中, 是否可夺舍, 是否已经缩小, 是否可夺舍特写;

    /// <summary>The foe the fourth stage launched; the fifth goes behind it.</summary>
    public Character? 普攻追踪目标;

    /// <summary>The foes the ultimate's first step found, in the order they were found.</summary>
    public readonly List<Character> 奥义追踪目标 = [];

    public Material 描边材质 = Material.Outline, 斩杀材质 = Material.Negative, 默认材质 = Material.Plain;

    public bool IsFlying => 特殊形态 == Flight;

    public bool WindowOpen => 二技能虚化计时 > 0;

    protected override void OnStart()
    {
        base.OnStart();
        ShowIcons();
        奥义解锁点数 = 0;
        (当前能量, 总能量) = (74, 75);
    }

    public override void 切换上场() => ShowIcons();

    void ShowIcons()
    {
        Hud.技能图标更新(this, 角色控制方, 技能图标[0], 技能图标[1], 技能图标[2]);
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        if (绑定秘卷 == RiftScroll) Hud.秘卷通灵图标更新(this, 角色控制方, 技能图标[RiftIcon], null);
        else if (绑定秘卷 == RainScroll) Hud.秘卷通灵图标更新(this, 角色控制方, 技能图标[RainIcon], null);
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (飞行计时 > 0 && IsFlying)
        {
            if (!是否时停)
            {
                飞行计时 -= dt;
                一技能黄条值 = 飞行计时 / FlightSeconds;
                if (飞行计时 <= 0) 飞行解除();
            }
        }
        else 一技能黄条值 = 0;

        // A hit ends the flight at once, without the landing.
        if (IsFlying && !IsFree) (特殊形态, 一技能黄条值) = (Grounded, 0);

        if (WindowOpen)
        {
            if (!是否时停) 二技能虚化计时 -= dt;
            二技能黄条值 = 二技能虚化计时 * 0.5f;
            if (二技能虚化计时 <= 0) CloseWindow();
        }
        else 二技能黄条值 = 0;

        if (!是否时停) 当前能量 += EnergyRate * dt;
        二技能禁用 = 当前能量 < EnergyCost;
        if (攻击状态 == "无" && IsFree && IsFlying) 角色动画.Play("待机（飞行）");
        if (攻击状态 == "秘卷时空间" && 组合技可接) 角色翻转();
    }

    /// <summary>Opens the counter window for a second: the outline shows, the watch goes on, the sub-skills are offered.</summary>
    void OpenWindow()
    {
        是否已经缩小 = false;
        当前能量 -= EnergyCost;
        防反检测.Active = true;
        二技能冷却计时 = 0.4f;
        二技能虚化计时 = 1;
        角色贴图.Material = 描边材质;
        生成纯特效(技能预制体[VisualTemplate], "二技能", Node.Position, 生成大小: Vector2.One, 水平方向: Facing);
        播放音效(25);
        播放音效(26, 27, 28);
        定时无敌(1.1f);
        OfferSubSkills();
        Hud.技能图标更新(this, 角色控制方, 技能图标[WindowIcon], null, null);
        if (IsFlying) 飞行启动();
    }

    void OfferSubSkills()
    {
        if (当前能量 < EnergyCost) return;
        子技能一可接 = true;
        Hud.子技能启用(this, 角色控制方, 技能图标[SubSkill1Icon], 技能图标[SubSkill2Icon]);
    }

    public void CloseWindow()
    {
        子技能一可接 = false;
        Hud.子技能关闭(this, 角色控制方, 3);
        Hud.技能图标更新(this, 角色控制方, 技能图标[0], null, null);
        防反检测.Active = false;
        二技能虚化计时 = 0;
        角色贴图.Material = 默认材质;
    }

    /// <summary>Lets the window run out a moment later, after a move that takes it.</summary>
    void EndWindowSoon()
    {
        if (WindowOpen) 二技能虚化计时 = 0.1f;
    }

    public void 飞行启动() => (特殊形态, 飞行计时) = (Flight, FlightSeconds);

    public void 飞行解除()
    {
        特殊形态 = Grounded;
        if (攻击状态 == "无" && IsFree) 攻击转阶段("飞行解除", "飞行解除", 0, turn: false);
    }

    /// <summary>Whether the watch may answer a box now.</summary>
    public bool CanCounter => WindowOpen && 替身无敌计时 <= 0;

    public void 触发防反(string 防反类型)
    {
        switch (防反类型)
        {
            case BodyBlow when !是否已经缩小:
                二技能虚化计时 = 2;
                定时无敌(2.1f);
                if (攻击状态 == "二技能防反" || 霸体等级 > 2) return;
                StartStage("二技能防反");
                Director.屏幕抖动("定格", 2);
                时停(0.4f);
                时缓(0.3f, 0.2f);
                播放音效(29);
                if (IsFlying) 飞行启动();
                是否已经缩小 = true;
                OfferSubSkills();
                break;
            // A second blow in one window ends it, and skill 2 waits.
            case BodyBlow:
                if (攻击状态 == "二技能防反") return;
                技能冷却("二技能", 5);
                定时无敌(0.05f);
                Director.屏幕抖动("定格", 1);
                播放音效(39);
                CloseWindow();
                break;
            case Projectile:
                播放音效(0);
                Director.屏幕抖动("定格", 1);
                定时无敌(2.5f);
                二技能虚化计时 = 2.4f;
                时停(0.4f);
                if (IsFlying) 飞行启动();
                OfferSubSkills();
                break;
            case Technique:
                播放音效(0);
                Director.屏幕抖动("单次", 1);
                定时无敌(2.1f);
                二技能虚化计时 = 2;
                if (IsFlying) 飞行启动();
                OfferSubSkills();
                break;
        }
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        string clip = 当前动画名;
        if (霸体等级 <= 2 && clip is "奥义" or "奥义空中" or "斩杀技" or "秘卷时雨" or "秘卷时空间") 霸体等级 = 3;
        else if (!是否霸体)
        {
            if (clip is "一技能1段" or "一技能2段" or "一技能空中" or "一技能强化" or "一技能奥义" or "奥义1段" or "奥义1段强化" or "二技能防反"
                or "子技能一" or "子技能二" or "子技能一空中") 霸体等级 = 1;
            else if (clip is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "普攻6段" or "普攻强化" && 霸体等级 >= 1) 霸体等级 = 0;
        }
    }

    public override void 冷却重置()
    {
        base.冷却重置();
        if (当前能量 < 99) 当前能量 = 99;
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case DunmorvikBoxes.UltimateSearch:
                奥义追踪目标.Add(命中目标);
                奥义是否追踪 = true;
                break;
            case DunmorvikBoxes.LauncherLanded when !普攻4a命中: (普攻4a命中, 普攻追踪目标) = (true, 命中目标); break;
            case DunmorvikBoxes.FifthMarks when !命中目标.特殊标志位表.Contains(DunmorvikBoxes.FifthMark): 命中目标.特殊标志位表.Add(DunmorvikBoxes.FifthMark); break;
            case DunmorvikBoxes.GroundCheck when 命中目标.特殊标志位表.Contains(DunmorvikBoxes.FifthMark):
                生成纯特效(技能预制体[VisualTemplate], "5a坑", 命中目标.Ground, 生成大小: Vector2.One, 水平方向: Facing);
                命中目标.特殊标志位表.Remove(DunmorvikBoxes.FifthMark);
                break;
            // A quarter of the foe's full health, as ultimate damage. It never crits to nothing: the multiplier stays 1.
            case DunmorvikBoxes.SeizeStrike: 命中目标.伤害结算((int)(命中目标.总血量 * 0.25f), 0, 1, 0, true); break;
            case DunmorvikBoxes.ArmourBreak when !命中目标.是否护盾 && 命中目标.是否霸体: 命中目标.霸体解除(); break;
            case DunmorvikBoxes.RiftTouched:
                生成攻击特效(技能预制体[AttackTemplate], "秘卷黑棒", 命中目标.Ground, Vector2.One, Facing, "暂无", 0, 角色归属);
                break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case DunmorvikBoxes.SixthCaught: 普攻6a命中 = true; break;
            case DunmorvikBoxes.Skill1Caught:
                一技能抓取命中 = true;
                if (命中目标.总血量 * SeizeBelow > 命中目标.当前血量) 是否可夺舍 = true;
                break;
            case DunmorvikBoxes.Seized when !是否可夺舍特写 && 命中目标.当前血量 > 0: (夺舍血量, 是否可夺舍特写) = (命中目标.当前血量, true); break;
        }
    }
}

/// <summary>
/// Watches about Dunmorvik while his counter window is open, and tells what touched it: a fighter's own blow, a projectile,
/// which it swallows, ending its flight at once, or any other technique.
/// </summary>
public sealed class Dunmorvik防反脚本 : BoxSensor
{
    public Dunmorvik 绑定Dunmorvik = null!;

    protected override string Side => 绑定Dunmorvik.角色归属;

    protected override void OnHostileBox(Attack box)
    {
        var fighter = 绑定Dunmorvik;
        if (!fighter.CanCounter) return;
        var template = fighter.技能预制体[Dunmorvik.VisualTemplate];
        string kind;
        switch (box.Origin)
        {
            case BoxOrigin.体术:
                if (fighter.霸体等级 > 2 || fighter.攻击状态 == "一技能强化") return;
                kind = Dunmorvik.BodyBlow;
                break;
            case BoxOrigin.飞行物:
                var effect = box.绑定特效!;
                var at = effect.Ground + new Vector2(MyTools.生成随机数(-1, 0), MyTools.生成随机数(-1, 0));
                fighter.生成纯特效(template, "防反吸收", at, 生成大小: Vector2.One, 水平方向: fighter.Facing);
                Swallow(effect);
                kind = Dunmorvik.Projectile;
                break;
            default:
                var near = fighter.Node.Position + new Vector2(MyTools.生成随机数(-2, 1), 1.5f + Dice.Range(-1.5f, 1.5f));
                fighter.生成纯特效(template, "防反吸收", near, 生成大小: Vector2.One, 水平方向: fighter.Facing);
                kind = Dunmorvik.Technique;
                break;
        }

        fighter.触发防反(kind);
    }

    // Seeks the projectile to the very end of the clip it flies in, so that it goes back to its pool at once. A box that does not
    // follow its effect outlives it: the effect it names may already be put away, or out again for somebody else.
    static void Swallow(攻击特效脚本 effect)
    {
        if (effect.特效底座.Get<Pooled>() is not { InUse: true } || effect.特效动画.Clip is not { } clip) return;
        effect.特效动画.Play(clip.Name, Swallowed * clip.Frames);
    }

    /// <summary>How far into its clip a swallowed projectile is sought.</summary>
    public const float Swallowed = 0.99f;
}
