/*
 * Chooses the stage that each attack key starts for this fighter, and keeps the timers and flags
 * behind that choice. 使用二技能 opens a form of 2 seconds with a counter window of 0.25; 触发完美防反
 * lengthens the form, and a grab that lands after it opens the finishers in 使用一技能 and 使用奥义. The
 * grab callbacks record hits and hide foes, who share one timer. Step counts the timers down,
 * raises the curtain when the foes' time is up, and withdraws icons whose opening has passed.
 */
namespace ScrollArena.Game.Roster;

/// <summary>
/// An actor who fights by changing face. Skill 2 makes him intangible and opens two grabs, either of which can be a feint; a blow
/// that comes in its first instant is a perfect counter, after which a grab leads to two finishers behind the curtain.
/// </summary>
public sealed partial class Wendrisk : Character
{
    const int FireIcon = 3, CombinationIcon = 4, LungeIcon = 5, DiveIcon = 6;
    const int SmallUltimateIcon = 7, EnergyBarIcon = 8, BossEnergyBarIcon = 9;

    float Tormivask抓取计时, 二技能虚化计时, 完美防反触发计时, 完美虚化普攻防误触计时;
    bool 二技能是否触发完美防反, 普攻抓取是否命中, 子技能抓取是否命中, 虚化是否攻击, 一技能图标是否改变, 组合技图标是否改变, 强者奥义可脱手;

    Node 完美防反检测 = null!;
    Animator 虚化遮罩动画 = null!;
    残影 残影 = null!;
    HiddenFoes hidden = null!;
    Handle<纯特效脚本> Tormivask小;

    public int 子技能可用次数 { get; private set; }

    /// <summary>Whom the bamboo hit first, for the scaffold to rise under.</summary>
    internal Character? Elvandrik追踪目标 { get; set; }

    /// <summary>Whom a finisher has caught, to appear in its show.</summary>
    internal Character? 组合技命中目标 { get; private set; }

    internal Handle<Wendrisk特效脚本> 绑定Elvandrik { get; set; }

    /// <summary>
    /// Once a counter has set 二技能是否触发完美防反 this stays false until 使用二技能 clears the flag, so one form
    /// gives one counter.
    /// </summary>
    internal bool CanCounter => 完美防反触发计时 > 0 && !二技能是否触发完美防反 && 替身无敌计时 <= 0;

    bool IsIntangible => 二技能虚化计时 > 0;

    bool HidesFoes => Tormivask抓取计时 > 0;

    bool HasFireReady => 一技能2段可接计时 > 0;

    bool InSubSkill => 攻击状态 is "子技能一" or "子技能二";

    bool IsFeinting => 攻击状态 is "子技能一佯攻" or "子技能二佯攻";

    bool HoldsCounteredFoe => InSubSkill && 二技能是否触发完美防反 && 子技能抓取是否命中;

    bool CanFinish => IsFree && HoldsCounteredFoe && 普攻可接;

    /// <summary>A finisher has an opening for each sub-skill.</summary>
    int FinisherFrame => 攻击状态 == "子技能一" ? 0 : 40;

    public override void 切换上场()
    {
        Hud.能量条图标更新(this, 角色控制方, 技能图标[IsBoss ? BossEnergyBarIcon : EnergyBarIcon]);
        ShowIcons();
        if (子技能可用次数 > 0) ShowSubSkills();
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        // The clip decides, not 攻击状态, so rewriting the state into a feint does not by itself
        // change the armour.
        ArmourByClip(当前动画名 switch
        {
            "奥义" or "小奥义" or "组合技一" => 3,
            "一技能1段" or "一技能2段" or "一技能1段空中" or "一技能2段空中" or "子技能一" or "子技能二" => 1,
            _ => PlaysNormalAttack ? 0 : null,
        });
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "无" when 特殊形态 != "暂无": break;
            // Cuts the foes' wait to 0.1 seconds, so that Step raises the curtain just after this
            // blow starts.
            case "无" when HidesFoes: Tormivask抓取计时 = 0.1f; StartStage("普攻3段", turn: false); break;
            case "无": StartStage("普攻1段"); break;
            case "普攻1段": Chain("普攻2段"); break;
            case "普攻2段": Chain("普攻3段"); break;
            case "普攻3段" when 普攻可接: StartStage("普攻4段"); 起跳(0.1f, 20, 10); break;
            case "普攻4段": Chain("普攻5段"); break;
            case "普攻5段": Chain("普攻6段"); break;

            // The computer never lets go of the attack key, and would spend every counter on this.
            case "子技能一" or "子技能二" when 普攻可接 && !(IsComputer && 完美虚化普攻防误触计时 > 0):
                StartStage(攻击状态 == "子技能一" ? "强化普攻" : "强化普攻2", turn: false);
                break;
            // The leave is used up before the stage restarts at frame 202, so one grant allows one
            // restart.
            case "奥义" when 强者奥义可脱手 && IsBoss: 强者奥义可脱手 = false; StartStage("奥义", 202, turn: false); break;
        }
    }

    public override void 使用一技能()
    {
        bool ready = CanAct(一技能可接), cooled = 一技能冷却计时 <= 0;
        // The order matters. A second stage is tried before a new first one, so within the 4
        // seconds that OpenSkill1 grants, a press goes on to the fire though the cooldown still
        // runs. The last two branches are reached with ready set where the ground stages were
        // refused: by the intangible form, or, for a new first stage, also by hidden foes.
        if (ready && HasFireReady && !IsIntangible) SpendSkill1("一技能2段");
        else if (ready && cooled && !HidesFoes && !IsIntangible) OpenSkill1("一技能1段");
        else if (CanFinish && (HasFireReady || cooled)) SpendSkill1("组合技一", FinisherFrame, turn: false);
        else if (IsIn("一技能1段空中") && 一技能可接 && HasFireReady && 浮空高度 > 0.5f) SpendSkill1("一技能2段空中", frame: 10);
        else if (ready && HasFireReady) SpendSkill1("一技能2段空中");
        else if (ready && cooled) OpenSkill1("一技能1段空中");
    }

    /// <summary>It has no clip, so whatever he is doing goes on.</summary>
    public override void 使用二技能()
    {
        if (!IsFree || 二技能冷却计时 > 0) return;
        二技能是否触发完美防反 = 虚化是否攻击 = false;
        虚化遮罩动画.Play("虚化遮罩");
        技能冷却("二技能", 10);
        定时无敌(2);
        (二技能虚化计时, 完美防反触发计时, 完美防反检测.Active) = (2, 0.25f, true);
        播放音效(20, 21, 22, 23);
        Tormivask小 = 生成纯特效(Visuals, "Tormivask小", Node.Position, "跟随角色");
        子技能可用次数 = IsBoss ? 3 : 2;
        子技能一可接 = 子技能二可接 = true;
        ShowSubSkills();
    }

    public override void 使用子技能一() => UseSubSkill("子技能一", "子技能一佯攻", 子技能一可接);

    public override void 使用子技能二() => UseSubSkill("子技能二", "子技能二佯攻", 子技能二可接);

    public override void 使用奥义()
    {
        // The leave to break off one ultimate does not carry over to the next.
        强者奥义可脱手 &= 攻击状态 == "奥义";
        if (!CanFinish || 当前奥义点数 < 1)
        {
            base.使用奥义();
            return;
        }

        奥义点变动(-1);
        攻击转阶段(攻击状态 == "子技能一" ? "奥义" : "小奥义", "小奥义", FinisherFrame, turn: false);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻抓取命中检测": 普攻抓取是否命中 = true; break;
            case "子技能抓取命中检测" when !子技能抓取是否命中: 子技能抓取是否命中 = true; BreakNearScaffold(); break;
            case "Tormivask抓取命中检测": Hide(命中目标, 2, "幕后候场去吧"); break;
            case "组合技一抓取命中检测": Hide(命中目标, 6, "这一折，请你入戏"); 组合技命中目标 = 命中目标; break;
        }
    }

    public void 触发完美防反()
    {
        (二技能是否触发完美防反, 完美防反检测.Active, 完美防反触发计时) = (true, false, 0);
        时停(0.5f);
        时缓(0.8f, 0.2f);
        定时无敌(3.2f);
        (子技能可用次数, 二技能虚化计时) = (IsBoss ? 6 : 3, 3.2f);
        播放音效(24, 25, 26, 27);
        Tormivask小.Value?.对象池销毁();
        Show("Tormivask大", Ground);
        残影.openGhoseEffect = true;
        WashScreen(Visuals, "佯攻滤镜");
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (Countdown.Ends(ref 完美防反触发计时, dt)) 完美防反检测.Active = false;
        Countdown.Ends(ref 完美虚化普攻防误触计时, dt);
        if (子技能可用次数 <= 0) 子技能一可接 = 子技能二可接 = false;
        // The keys stay on show until the last grab is over, because he may still turn it into a
        // feint or a finisher.
        if (子技能可用次数 <= 0 && !InSubSkill) Hud.子技能关闭(this, 角色控制方, 3);
        if (IsIntangible) KeepForm(dt);
        else 当前能量 = 0;

        if (Countdown.Ends(ref Tormivask抓取计时, dt)) RaiseCurtain();
        (一技能黄条值, 二技能黄条值) = (一技能2段可接计时 / 3, Tormivask抓取计时 * 0.5f);
        if (一技能图标是否改变 && !HasFireReady) OfferFire(false);
        if (组合技图标是否改变 && !(InSubSkill && 二技能是否触发完美防反)) OfferFinishers(false);
    }

    void KeepForm(float dt)
    {
        // Once he has attacked, the form's clock stands still during a grab, a feint or an air
        // skill. What 虚化开始攻击 left, 0.5 seconds, runs on after the attack.
        bool heldByAttack = 虚化是否攻击 && (InSubSkill || IsFeinting || 攻击状态 is "一技能1段空中" or "一技能2段空中");
        if (!是否时停 && !heldByAttack) Countdown.Ends(ref 二技能虚化计时, dt);
        当前能量 = Math.Min(二技能虚化计时 / 3 * 100, 总能量);

        // Waiting costs uses: one as each of the last two seconds begins.
        int most = IsBoss ? 6 : 3;
        // After a counter a fighter who is no boss has 3 uses and 3.2 seconds: below 2 seconds 3
        // becomes 2, below 1 second 2 becomes 1. Comparing with the exact count keeps each loss to
        // a single step.
        if (!虚化是否攻击 && ((子技能可用次数 == most && 二技能虚化计时 < 2) || (子技能可用次数 == most - 1 && 二技能虚化计时 < 1))) 子技能可用次数--;
        if (!IsIntangible || !IsFree) EndForm();
    }

    void 虚化开始攻击()
    {
        (虚化是否攻击, 二技能虚化计时) = (true, 0.5f);
        虚化遮罩动画.Play("无遮罩");
    }

    void 子技能结束()
    {
        虚化遮罩动画.Play("无遮罩");
        (子技能可用次数, 子技能一可接, 子技能二可接) = (0, false, false);
    }

    void EndForm()
    {
        子技能结束();
        (二技能虚化计时, 残影.openGhoseEffect) = (0, false);
    }

    void UseSubSkill(string stage, string feint, bool open)
    {
        // A second press in the grab's window changes the state alone: the clip is not restarted
        // and no use is spent. Clearing 组合技可接 closes the window behind it.
        if (IsIn(stage) && 组合技可接)
        {
            (组合技可接, 攻击状态) = (false, feint);
        }
        else if (子技能可用次数 >= 1 && open && CanAct(二技能可接 || 秘卷通灵可接))
        {
            StartStage(stage);
            子技能可用次数--;
        }
    }

    void OpenSkill1(string stage)
    {
        技能冷却("一技能", 13);
        StartStage(stage);
        一技能2段可接计时 = 4;
        OfferFire(true);
    }

    void SpendSkill1(string stage, int frame = 0, bool turn = true)
    {
        一技能2段可接计时 = 0;
        // The cooldown starts again at 12 from this press, whatever was left of the 13 that
        // OpenSkill1 set.
        技能冷却("一技能", 12);
        StartStage(stage, frame, turn);
    }

    void BreakNearScaffold()
    {
        // Both limits are inclusive and ignore direction: a scaffold 6 behind him and 1 off his
        // line breaks, one 2 off his line stands. An empty handle breaks nothing.
        if (绑定Elvandrik.Value is { } scaffold && Vector2.Abs(scaffold.Ground - Ground) is { X: <= 7, Y: <= 1.5f }) scaffold.Elvandrik销毁();
    }

    void Hide(Character foe, float seconds, string line)
    {
        hidden.Hide(foe);
        // One timer serves all hidden foes, so hiding another sets the wait anew for those already
        // behind the curtain.
        Tormivask抓取计时 = seconds;
        Hud.字幕显示(line, 1.5f);
    }

    void RaiseCurtain()
    {
        播放音效(32);
        Show("Tormivask释放", Ahead(2, 3.5f));
        Release(ahead: 2, above: 3.5f, hitStop: 0.2f);
        Director.屏幕抖动("两次", 2);
    }

    void Release(float ahead, float above, float hitStop = 0)
    {
        Tormivask抓取计时 = 0;
        hidden.Drop(Ahead(ahead), Node.LocalPosition.Y + above, hitStop);
    }

    void OfferFire(bool offered)
    {
        一技能图标是否改变 = offered;
        ShowIcons();
    }

    void OfferFinishers(bool offered)
    {
        (组合技图标是否改变, 奥义解锁点数) = (offered, offered ? 1 : 4);
        ShowIcons();
    }

    void ShowIcons() =>
        ShowSkillIcons(组合技图标是否改变 ? CombinationIcon : 一技能图标是否改变 ? FireIcon : 0, 奥义: 组合技图标是否改变 ? SmallUltimateIcon : 2);

    void ShowSubSkills() => Hud.子技能启用(this, 角色控制方, 技能图标[LungeIcon], 技能图标[DiveIcon]);
}
