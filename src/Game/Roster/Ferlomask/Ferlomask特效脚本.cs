using static ScrollArena.Game.Roster.FerlomaskEffectBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Ferlomask's fire, fire-wind, clone, wood dragons, blade waves and finisher. They meet: a wood dragon that a burning fire
/// touches catches fire and goes on as a fire dragon, and the fire-wind that reaches the fire merges with it in one blast.
/// </summary>
public sealed class Ferlomask技能特效脚本 : 攻击特效脚本
{
    /// <summary>What a fire is called while its flames can light a dragon.</summary>
    public const string Burning = "Ferlomask火";

    /// <summary>Where each loop of the fire and the clone goes back to, and where the merge sends the fire and the fire-wind.</summary>
    public const int FireLoop = 7, FireFinaleLoop = 26, CloneLoop = 14, MergedFire = 22, MergedWind = 20, BurningSecondStage = 20;

    public int 一技能循环计数 { get; private set; }

    public float 木龙可强化计时 { get; private set; }

    public float 火遁可强化计时 { get; private set; }

    public float 木龙2段可强化计时 { get; private set; }

    /// <summary>An effect feels others only once it has begun: one sent out on top of a fire feels it as its first frame runs.</summary>
    public override void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        base.初始化(绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        Feel(false);
    }

    void Feel(bool on)
    {
        if (Node.Get<Trigger>() is { } trigger) trigger.IgnoredGroups = on ? 0 : uint.MaxValue;
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (木龙可强化计时 > 0) 木龙可强化计时 -= dt;
        if (木龙2段可强化计时 > 0) 木龙2段可强化计时 -= dt;
        if (火遁可强化计时 > 0) 火遁可强化计时 -= dt;
    }

    public override void B动画事件(int 触发帧)
    {
        switch (特效动画.ClipName, 触发帧)
        {
            case ("一技能火", 1): Kindle(火苗); break;
            case ("一技能火", 2): Burn(火舌); break;
            case ("一技能火", 3): Loop("一技能火", FireLoop, 1); break;
            case ("一技能火", 4): Burn(火团); break;
            case ("一技能火", 5): 一技能循环计数 = 0; Burn(火卷); break;
            case ("一技能火", 6): Burn(火浪); break;
            case ("一技能火", 7): Burn(火爆); 特殊功能 = "暂无"; break;
            case ("一技能火", 61): Loop("一技能火", FireFinaleLoop, 1); break;
            case ("一技能强化火", 1): Kindle(强化火苗); break;
            case ("一技能强化火", 2): Burn(强化火舌); break;
            case ("一技能强化火", 3): Loop("一技能强化火", FireLoop, 3); break;
            case ("一技能强化火", 4): Burn(强化火爆); 特殊功能 = "暂无"; break;

            case ("一技能分身", 1): CastFire(); break;
            case ("一技能分身", 2): Loop("一技能分身", CloneLoop, 3); break;

            case ("一技能火风", 1): 水平移动(16, 45); (特效限位, 是否飞行物, 火遁可强化计时) = (true, true, 0.4f); Feel(true); break;
            case ("一技能火风", 2): 生成攻击框(Ahead(-1), 风卷一); break;
            case ("一技能火风", 3): 生成攻击框(Ahead(-1), 风卷二); break;
            case ("一技能火风", 4): 生成攻击框(Ground, 风爆); break;

            case ("Ferlomask木龙", 1): 播放音效(3); 是否飞行物 = true; Strike(木龙, 1); 木龙可强化计时 = 1; Feel(true); break;
            case ("Ferlomask火木龙", 1): 播放音效(3); 是否飞行物 = true; Strike(火木龙, 1); break;
            case ("Ferlomask木龙", 2 or 3 or 4): Strike(木龙, 触发帧); break;
            case ("Ferlomask火木龙", 2 or 3 or 4): Strike(火木龙, 触发帧); break;
            case ("Ferlomask木龙" or "Ferlomask火木龙", 5) when 特殊序号 == 1:
                水平瞬移(17);
                特效转阶段(特效动画.ClipName == "Ferlomask木龙" ? "Ferlomask木龙2段" : "Ferlomask火木龙2段");
                break;

            case ("Ferlomask木龙2段" or "Ferlomask火木龙2段", 1): 特效单次限位(0); 播放音效(0); break;
            case ("Ferlomask木龙2段", 2): Squeeze(2, 盘龙); break;
            case ("Ferlomask火木龙2段", 2): Squeeze(2, 火盘龙); break;
            case ("Ferlomask木龙2段", 3): Squeeze(1, 缠一); break;
            case ("Ferlomask火木龙2段", 3): Squeeze(1, 火缠一); break;
            case ("Ferlomask木龙2段", 4): Squeeze(1, 缠二); break;
            case ("Ferlomask火木龙2段", 4): Squeeze(1, 火缠二); break;
            case ("Ferlomask木龙2段", 5): Squeeze(2, 缠三); break;
            case ("Ferlomask火木龙2段", 5): Squeeze(2, 火缠三); break;
            case ("Ferlomask木龙2段", 6): 播放音效(1); 生成攻击框(Ground, 甩龙); break;
            case ("Ferlomask火木龙2段", 6): 播放音效(1); 生成攻击框(Ground, 火甩龙); break;
            case ("Ferlomask木龙2段", 51): 木龙2段可强化计时 = 1.9f; break;
            case ("Ferlomask火木龙2段", 51): 生成攻击框(Ground, 火燎); break;
            case ("Ferlomask火木龙2段", 52): 生成抓取框(Ground, 火缠四); break;

            case ("Ostervald一技能", 1): 特效单次限位(0); 是否飞行物 = true; 生成攻击框(Ahead(5), 刃波起); break;
            case ("Ostervald一技能", 2): 水平移动(30, 80); 生成攻击框(Ahead(2), 刃波); break;
            case ("Ostervald二技能", 1): 是否飞行物 = true; 水平移动(28, 30); 特效限位 = true; 生成攻击框(Ground, 地裂一); break;
            case ("Ostervald二技能", 2): 生成攻击框(Ahead(2), 地裂二); break;
            case ("Ostervald二技能", 3): 生成攻击框(Ahead(2), 地裂三); break;
            case ("Ostervald二技能", 4): 生成攻击框(Ahead(2), 地裂爆); break;

            case ("奥义特效", 1): CloseUp(6.5f, 2, 4, 1.25f, 2); RadialBlur.Instance.径向模糊(3, 2.5f); break;
            case ("奥义特效", 2): CloseUp(10, 20, 6, 1.5f, 20); 生成攻击框(Ground, 终探); break;
            case ("奥义特效", 3): CloseUp(11, 2, 3, 1.7f, 2); 生成抓取框(Ground, 终擒一); break;
            case ("奥义特效", 4): Director.屏幕抖动("上下", 1); 生成攻击框(Ground, 终斩一); break;
            case ("奥义特效", 5): Director.屏幕抖动("定格", 1); 生成攻击框(Ahead(2), 终斩二); break;
            case ("奥义特效", 6): LetOwnerGo(); break;
            case ("奥义特效", 11): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 终斩三); break;
            case ("奥义特效", 12): 生成抓取框(Ground, 终擒二); break;
            case ("奥义特效", 21): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 终斩四); break;
            case ("奥义特效", 22): CloseUp(13, 20, 6, 2, 20); break;
            case ("奥义特效", 31): Director.屏幕抖动("上下", 2); RadialBlur.Instance.径向模糊(3, 1.5f); 生成攻击框(Ahead(2), 终斩); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "彩蛋检测" || 命中目标.Node.Parent?.Name is not ("Lumbrec(Clone)" or "Yorvanne(Clone)")) return;
        播放音效(0);
        显示UI脚本.Instance.字幕显示("林子烧起来的时候，记得往上飞", 2);
    }

    /// <summary>A dragon lights on the boxes of its own owner's burning fire; the fire-wind merges with that fire itself.</summary>
    protected override void OnTriggerEnter(Trigger other)
    {
        if (!IsOwnBurningFire(other.Node)) return;
        string clip = 特效动画.ClipName;
        if (木龙可强化计时 > 0 && clip == "Ferlomask木龙")
        {
            木龙可强化计时 = 0;
            Log.Write("木龙着火强化");
            PlayFromSamePoint("Ferlomask火木龙");
        }

        if (木龙2段可强化计时 > 0 && clip == "Ferlomask木龙2段")
        {
            木龙2段可强化计时 = 0;
            特效转阶段("Ferlomask火木龙2段", BurningSecondStage);
        }

        // A wind already past the point where the two merge has burst, or was swallowed, and takes no fire any more.
        if (火遁可强化计时 > 0 && 特效动画.Frame < MergedWind && other.Node.GetInChildren<Ferlomask技能特效脚本>() is { } fire && fire != this)
        {
            火遁可强化计时 = 0;
            特效转阶段("一技能火风", MergedWind);
            fire.特效转阶段("一技能火", MergedFire);
            Log.Write("火遁强化");
        }
    }

    bool IsOwnBurningFire(Node node) =>
        node.GetInChildren<攻击框>() is { 绑定特效: { 特殊功能: Burning } fire } box && box.绑定角色 == 绑定角色 && fire != this;

    /// <summary>Goes on in another clip of the same length from the same point, as a dragon does once it burns.</summary>
    void PlayFromSamePoint(string clip) => 特效动画.Play(clip, 特效动画.Progress * (特效动画.Clips?[clip]?.Frames ?? 0));

    void Kindle((float Ahead, 攻击框参数 Box) burst)
    {
        一技能循环计数 = 0;
        特效单次限位(0);
        特殊功能 = Burning;
        Burn(burst);
    }

    void Burn((float Ahead, 攻击框参数 Box) burst) => 生成攻击框(Ahead(burst.Ahead), burst.Box);

    void Loop(string clip, int frame, int most)
    {
        if (一技能循环计数 > most) return;
        一技能循环计数++;
        特效转阶段(clip, frame);
    }

    /// <summary>The clone casts its fire: the stronger one while its owner still holds the cast, else the plain one, and loops less.</summary>
    void CastFire()
    {
        一技能循环计数 = 0;
        bool held = 绑定角色.攻击状态 == "一技能长按";
        绑定角色.生成攻击特效(Ferlomask.Fires, held ? "一技能强化火" : "一技能火", Ahead(held ? 5 : 4.5f), 水平方向: 攻击方向, 归属: 绑定角色.角色归属);
        if (!held) 一技能循环计数 = 2;
    }

    void Strike((float Ahead, 攻击框参数 Box)[] blows, int number) => 生成攻击框(Ahead(blows[number - 1].Ahead), blows[number - 1].Box);

    void Squeeze(int shake, 命中框参数 box)
    {
        Director.屏幕抖动("上下", shake);
        switch (box)
        {
            case 攻击框参数 strike: 生成攻击框(Ground, strike); break;
            case 抓取框参数 grab: 生成抓取框(Ground, grab); break;
        }
    }

    void CloseUp(float above, float speed, float time, float zoom, float zoomSpeed) =>
        Director.镜头特写不限位(Ground + new Vector2(0, above), speed, time, zoom, zoomSpeed);

    /// <summary>Lets the owner out of the freeze that his own clip began. One who is dead or gone is not sent on with his ultimate.</summary>
    void LetOwnerGo()
    {
        if (绑定角色.Exists()) 绑定角色.动画停止解除();
        Director.镜头恢复();
    }
}

/// <summary>The screens of the armour: the eye flash, the white flash and the burning sky behind the stage.</summary>
public sealed class Ferlomask纯特效脚本 : 纯特效脚本
{
    /// <summary>Where the sky's clip goes back to while the armour stands.</summary>
    public const int Rekindle = 90;

    /// <summary>Burns on while the armour stands on the stage.</summary>
    public void 等待销毁() => LastWhileInForm(Ferlomask.Form, "Ostervald背景", Rekindle);
}
