namespace ScrollArena.Game.Summons;

/// <summary>
/// A storm weasel that stays by its owner for the rest of the fight. Every few seconds it runs back, sniffs for foes and picks an
/// attack by what its owner is doing. Later calls send it in at once: ahead of its owner, or from behind one who is being hit.
/// </summary>
public sealed partial class Nostrivel脚本 : 通灵特效脚本
{
    /// <summary>Its first cycle comes sooner than the later ones.</summary>
    const float FirstCycle = 6, Reach = 2, ReachInDepth = 0.6f;

    public string 行动状态 = "";
    public float 行动倒计时;
    public float 移动速度 = 18, 行动间隔 = 8;
    public bool 是否启动;
    public SpriteRenderer 底座贴图 = null!;
    public 贴图存储脚本 贴图存储 = null!;

    /// <summary>It stays for the whole fight: a computer that kept away from it would never fight again.</summary>
    public override bool IsSummon => false;

    public static Spell Entry => new("Nostrivel", "雷尾鼬", cooldown: 30, "追着雷云长大的小鼬，认定了主人就寸步不离。",
        "首次召唤后整场战斗跟随己方，每隔数秒跑回身边寻找对手，按己方的处境出招；再次召唤令它立刻放电，受击时召唤则从身后蓄力电击（冷却40秒）。")
    {
        Icon = () => Body.Medallion(0x5A6BC4, 26, -240, 0.72f),
        Template = () => Weasels,
        Cast = Call,
        CastWhileHit = CallWhileHit,
    };

    /// <summary>The companion bound to the owner, or none once it has gone.</summary>
    static List<Nostrivel脚本> Of(Character owner) => Scene.All<Nostrivel脚本>().Where(weasel => weasel.绑定角色 == owner).ToList();

    static void Call(Character owner)
    {
        if (!owner.特殊标志位表.Contains("Nostrivel"))
        {
            owner.特殊标志位表.Add("Nostrivel");
            ((Nostrivel脚本)owner.Conjure(Weasels, owner.Ahead(2), "待机")).Nostrivel初始化();
            return;
        }

        // The cooldown was started for this call; with no companion left, nothing answers, and the call costs nothing.
        var companions = Of(owner);
        if (companions.Count == 0) owner.通灵冷却计时 = 0;
        foreach (var weasel in companions)
        {
            owner.技能冷却("通灵", 30);
            weasel.Nostrivel命令攻击();
        }
    }

    static void CallWhileHit(Character owner)
    {
        if (!owner.特殊标志位表.Contains("Nostrivel")) return;
        foreach (var weasel in Of(owner))
        {
            owner.技能冷却("通灵", 40);
            weasel.Nostrivel受击攻击();
        }
    }
    public void Nostrivel初始化()
    {
        (行动倒计时, 是否启动) = (FirstCycle, true);
        底座贴图.Sprite = 贴图存储.贴图[归属 == "己方" ? 0 : 1];
        Attack("电击");
    }

    public void Nostrivel命令攻击() => Rush(3, "电击");

    public void Nostrivel受击攻击() => Rush(-3, "蓄力电击");

    public void Nostrivel攻击结束()
    {
        行动状态 = "待机";
        特效转阶段("待机");
    }

    public void Nostrivel移动()
    {
        if (!绑定角色.Exists()) return;
        if (IsBeside) Nostrivel检测();
        else
        {
            特效转阶段("移动");
            行动状态 = "移动";
        }
    }

    public void Nostrivel检测()
    {
        行动状态 = "检测";
        特效转阶段("检测");
    }

    /// <param name="类型">0 with nobody found or an idle owner, 1 for an owner who attacks, 2 and 3 for one who is being hit.</param>
    public void Nostrivel攻击(int 类型)
    {
        string[] choices = 类型 switch
        {
            0 => ["卖萌", "待机2"],
            1 => ["三连击", "甩尾", "卖萌"],
            2 => ["头槌", "雷球", "甩尾", "待机2"],
            3 => ["雷电甩尾", "连续雷球"],
            _ => [],
        };
        if (choices.Length == 0) return;
        string clip = choices[Dice.Range(0, choices.Length)];
        行动状态 = clip == "待机2" ? "待机" : "攻击";
        特效转阶段(clip);
    }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("检测", 99):
                生成攻击框(Ground, 冲锋);
                水平移动(14, 35);
                是否飞行物 = true;
                生成攻击框(Ground, 冲锋挑);
                播放音效(0);
                生成攻击框(Ground, 冲锋撞);
                Director.屏幕抖动("单次", 2);
                break;
            case ("检测", 2): Nostrivel攻击(0); break;
            case ("检测", 1): Search(); break;
            case ("电击", 1): 播放音效(0); 特效限位 = true; break;
            case ("蓄力电击", 1): 播放音效(0); break;
            case ("电击" or "蓄力电击", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(4.9f), 电击1); break;
            case ("电击" or "蓄力电击", 3): 生成攻击框(Ahead(7), 电击2); break;
            case ("电击" or "蓄力电击", 4): 生成攻击框(Ahead(7), 电击3); break;
            case ("卖萌", 2): Cheer(); break;
            case ("三连击", 1): 水平移动(2, 20); 生成攻击框(Ahead(0.4f), 三连击1); break;
            case ("三连击", 2): 水平移动(3, 30); 生成攻击框(Ahead(1), 三连击2); Director.屏幕抖动("上下", 1); break;
            case ("三连击", 3): 生成攻击框(Ahead(2), 三连击3); Director.屏幕抖动("上下", 2); break;
            case ("头槌", 1): 水平移动(9, 20); Director.屏幕抖动("上下", 1); break;
            case ("头槌", 2): 生成攻击框(Ahead(-0.5f), 头槌1); break;
            case ("头槌", 3): 水平移动(2, 25); 生成攻击框(Ahead(-0.5f), 头槌2); Director.屏幕抖动("上下", 2); break;
            case ("甩尾", 1): 水平移动(5, 20); Director.屏幕抖动("上下", 1); break;
            case ("甩尾", 2): 生成攻击框(Ahead(-0.5f), 甩尾1); break;
            case ("甩尾", 3): 水平移动(3, 25); 生成攻击框(Ahead(-0.5f), 甩尾2); Director.屏幕抖动("上下", 2); break;
            case ("雷电甩尾", 1): 水平移动(6, 20); Director.屏幕抖动("上下", 1); break;
            case ("雷电甩尾", 2): 生成攻击框(Ahead(-0.5f), 雷电甩尾1); break;
            case ("雷电甩尾", 3): 水平移动(3, 25); 生成攻击框(Ahead(1), 雷电甩尾2); Director.屏幕抖动("上下", 2); break;
            case ("雷球", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(2.5f), 雷球1); break;
            case ("雷球", 3): 生成攻击框(Ahead(7), 雷球2); break;
            case ("连续雷球", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(2.5f), 雷球1 with { 卡肉时间 = 0.1f }); break;
            case ("连续雷球", 3): 生成攻击框(Ahead(5.6f), 连续雷球); break;
            case ("连续雷球", 4): 生成攻击框(Ahead(7), 雷球2 with { 对站立 = Stagger(1.5f, "地面受击1") }); break;
        }
    }

    /// <summary>The detection box answers once: its first foe takes the companion out of its search.</summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (行动状态 != "检测" || 回调效果 is not ("Nostrivel检测1" or "Nostrivel检测2")) return;
        TurnTo(命中目标.Ground.X);
        var owner = 绑定角色;
        Nostrivel攻击(回调效果 == "Nostrivel检测1" ? 1 : owner.替身冷却计时 > 0 || owner.当前奥义点数 <= 0 ? 3 : 2);
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (是否启动)
        {
            if (行动倒计时 > 0 && 行动状态 == "待机" && Countdown.Ends(ref 行动倒计时, dt))
            {
                Nostrivel移动();
                行动倒计时 = 行动间隔;
            }

            if (!绑定角色.Exists())
            {
                行动状态 = "死亡";
                特效转阶段("死亡");
                是否启动 = false;
            }
        }

        if (行动状态 == "移动") Walk(dt);
    }

    bool IsBeside => Math.Abs(绑定角色.Ground.X - Ground.X) <= Reach && Math.Abs(绑定角色.Ground.Y - Ground.Y) <= ReachInDepth;

    void Attack(string clip)
    {
        行动状态 = "攻击";
        特效转阶段(clip);
    }

    void Rush(float ahead, string clip)
    {
        var owner = 绑定角色;
        if (owner.Facing is 1 or -1) Face(owner.Facing);
        Ground = new(owner.Ground.X + ahead * owner.攻击方向.X, owner.Ground.Y);
        (是否启动, 行动倒计时) = (true, 行动间隔);
        Attack(clip);
    }

    void Walk(float dt)
    {
        if (!绑定角色.Exists()) return;
        var target = 绑定角色.Ground;
        TurnTo(target.X);
        Ground += new Vector2(target.X < Ground.X ? -1 : 1, (target.Y < Ground.Y ? -1 : 1) * 0.5f) * 移动速度 * dt;
        if (IsBeside) Nostrivel检测();
    }

    void TurnTo(float x)
    {
        if (x > Ground.X && 攻击方向 < 0) Face(1);
        else if (x < Ground.X && 攻击方向 > 0) Face(-1);
    }

    void Search()
    {
        var owner = 绑定角色;
        if (!owner.IsFree) 生成攻击框(Ground, 嗅探 with { 命中回调 = "Nostrivel检测2" });
        else if (owner.攻击状态 is "无" or "替身") Nostrivel攻击(0);
        else 生成攻击框(Ground, 嗅探 with { 命中回调 = "Nostrivel检测1" });
    }

    void Cheer()
    {
        var owner = 绑定角色;
        if (Dice.Range(0, 2) == 0) owner.血量回复((int)(0.05f * owner.总血量));
        else 秘卷通灵功能.Instance.秘卷通灵加攻击(0.2f, 8, owner);
    }
}
