namespace ScrollArena.Game.Roster;

/// <summary>
/// The family's thunder balls, which burst on the first foe they touch and mark whom the burst strikes; the ground spikes that
/// run forward in three steps, the last of which homes; and the true ultimate's follow-up, which holds the owner's clip until
/// it is done. A member of the family gives its boxes and sounds.
/// </summary>
public abstract class AskelmorKin特效脚本 : 攻击特效脚本
{
    /// <summary>The ball has burst: a second touch does nothing.</summary>
    public bool 雷球是否命中;

    /// <summary>Where the ball's clip turns from flight to burst.</summary>
    public const int BallBurstFrame = 13;

    protected abstract AskelmorKinEffectBoxes Boxes { get; }

    /// <summary>How far and how fast each ball flies.</summary>
    protected virtual (float Distance, float Speed) BallFlight(int ball) => ball == 1 ? (17, 40) : (19, 42);

    /// <summary>Whether the balls are projectiles, that a foe may send back.</summary>
    protected virtual bool BallsAreProjectiles => true;

    /// <summary>How far, across and in depth, the last spike looks for a foe to jump onto.</summary>
    protected virtual Vector2 HomingReach => new(7, 2.5f);

    /// <summary>
    /// Whether the follow-up is cut short after the lift: its finisher comes at the fourth event, with no cries before it, and its
    /// close-ups run out on their own time. Otherwise the cries come at 31 and 41, the finisher at 42 and the camera's return at 43.
    /// </summary>
    protected virtual bool ShortFollowUp => false;

    /// <summary>Plays the sounds of an event, before what it does.</summary>
    protected virtual void Cue(string clip, int frame)
    {
        switch (clip, frame)
        {
            case ("普攻雷球1" or "普攻雷球2", 3): 播放音效(0); break;
            case ("二技能刺1" or "二技能刺2", 0): 播放音效(2); break;
            case ("二技能刺2", 1): 播放音效(2); break;
            case ("二技能刺3", 0): 播放音效(1); break;
            case ("奥义1段", 31) when !ShortFollowUp: 播放音效(MyTools.生成随机数(0, 1) == 1 ? 5 : 4); break;
            case ("奥义1段", 41) when !ShortFollowUp: 播放音效(3); break;
        }
    }

    public override void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        base.初始化(绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        雷球是否命中 = false;
    }

    public override void B动画事件(int 触发帧)
    {
        string clip = 特效动画.ClipName;
        Cue(clip, 触发帧);
        switch (clip, 触发帧)
        {
            case ("普攻雷球1", 1): Fly(Boxes.雷球探, BallFlight(1)); break;
            case ("普攻雷球2", 1): Fly(Boxes.雷球探二, BallFlight(2)); break;
            case ("普攻雷球1", 3): 生成攻击框(Ground, Boxes.雷球爆); break;
            case ("普攻雷球2", 3): 生成攻击框(Ground, Boxes.雷球爆二); break;

            case ("二技能刺1" or "二技能刺2", 0): 特效单次限位(-2); break;
            case ("二技能刺1" or "二技能刺2", 1): Director.屏幕抖动("上下", 1); 生成攻击框(Ground, Boxes.刺起); break;
            case ("二技能刺1", 2): 生成攻击框(Ground, Boxes.首刺穿 ?? Boxes.刺穿); break;
            case ("二技能刺2", 2): 生成攻击框(Ground, Boxes.刺穿); break;
            case ("二技能刺1", 3): NextSpike("二技能刺2"); break;
            case ("二技能刺2", 3): NextSpike("二技能刺3"); break;
            case ("二技能刺3", 0): 特效单次限位(0); 刺追踪(); break;
            case ("二技能刺3", 1): Director.屏幕抖动("上下", 1); 生成抓取框(Ground, Boxes.刺擒); break;
            case ("二技能刺3", 2): 生成抓取框(Ground, Boxes.刺擒重); break;
            case ("二技能刺3", 3): 生成攻击框(Ground, Boxes.刺掷); break;

            case ("奥义1段", 0): 特效单次限位(-2); break;
            case ("奥义1段", 1): Director.镜头特写不限位(Ahead(0, 2), 30, 4, 0.9f, 30); 生成抓取框(Ahead(2), Boxes.奥义擒); break;
            case ("奥义1段", 3): 生成抓取框(Ground, Boxes.奥义压); Director.镜头特写不限位(Ahead(0, 2), 8, 2, 0.8f, 8); break;
            case ("奥义1段", 5): 绑定角色.动画停止解除(); break;
            case ("奥义1段", 21): 生成攻击框(Ahead(5), Boxes.奥义雷爆); break;
            case ("奥义1段", 22): 生成抓取框(Ahead(2), Boxes.奥义举); break;
            case ("奥义1段", 4) when ShortFollowUp: Finish(); break;
            case ("奥义1段", 42) when !ShortFollowUp: Finish(); break;
            case ("奥义1段", 43) when !ShortFollowUp: Director.镜头恢复(); break;
        }
    }

    public override void 特效事件(string 效果)
    {
        if (效果 == AskelmorKinEffectBoxes.BallBurst) Burst("普攻雷球1");
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case AskelmorKinEffectBoxes.BallBurst: Burst("普攻雷球1"); break;
            case AskelmorKinEffectBoxes.BallBurst2: Burst("普攻雷球2"); break;
            // A ball sent back by a foe belongs to that foe now, who keeps no mark of this kind.
            case AskelmorKinEffectBoxes.BallMark when 绑定角色 is AskelmorKin owner: owner.雷球标记目标 = 命中目标; break;
        }
    }

    /// <summary>Jumps onto the nearest fighter of the other side, if it is close enough.</summary>
    public void 刺追踪()
    {
        string foes = 归属 switch { "己方" => "敌方", "敌方" => "己方", _ => "" };
        if (foes == "") return;
        Character? best = null;
        float bestDistance = 100;
        foreach (var candidate in Scene.All<Character>())
        {
            if (candidate.角色归属 != foes) continue;
            float distance = Vector2.Distance(candidate.Ground, Ground);
            if (distance > bestDistance) continue;
            (best, bestDistance) = (candidate, distance);
        }

        if (best is null) return;
        var gap = best.Ground - Ground;
        if (归属 == "己方" && World.LogSink is not null) Log.Write($"追踪距离x：{Math.Abs(gap.X)};追踪距离y: {Math.Abs(gap.Y)}");
        if (Math.Abs(gap.X) <= HomingReach.X && Math.Abs(gap.Y) <= HomingReach.Y) Ground = best.Ground;
    }

    protected void Fly(攻击框参数 probe, (float Distance, float Speed) flight)
    {
        雷球是否命中 = false;
        if (BallsAreProjectiles) 是否飞行物 = true;
        生成攻击框(Ground, probe);
        水平移动(flight.Distance, flight.Speed);
    }

    protected void Burst(string clip)
    {
        if (雷球是否命中) return;
        雷球是否命中 = true;
        水平移动(0.2f, 20);
        是否开始特效事件 = false;
        特效转阶段(clip, BallBurstFrame);
    }

    void Finish()
    {
        Director.屏幕抖动("上下", 2);
        生成攻击框(Ground, Boxes.奥义终);
    }

    protected void NextSpike(string clip) =>
        绑定角色.生成攻击特效(绑定角色.技能预制体[0], clip, Ahead(6, 1.5f * 特殊序号), 水平方向: 攻击方向, 特殊序号: 特殊序号, 归属: 归属);
}
