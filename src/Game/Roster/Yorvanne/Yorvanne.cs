namespace ScrollArena.Game.Roster;

/// <summary>
/// A warden of the old grove who fights with wood, stone and pollen. Her first two blows raise a guard, and a blow taken in it
/// becomes a block stance that answers with either skill; her third blow plants a sapling that springs under a foe, opening a
/// strike from behind it. Both skills held down cost a point for a larger spell, and her ultimate grows with the points held.
/// </summary>
public sealed partial class Yorvanne : Character
{
    /// <summary>The scroll that she casts as a gate of her own.</summary>
    internal const string OwnScroll = "扦插";

    const int PointIcon1 = 3, PointIcon2 = 4, ScrollIcon = 5;

    /// <summary>One entry for each sapling that is springing.</summary>
    public readonly List<bool> 小树苗是否命中list = [];

    public bool 收到攻击, 是否二技能命中, isAnimationPaused, isA4有效, 小树苗普攻可接;

    bool 专属秘卷图标替换;

    public float 格挡暂停动画时间 = 0.2f;

    public float 一技能冷却时间 = 10, 二技能冷却时间 = 10;

    /// <summary>The points held when the ultimate was pressed with four or more.</summary>
    public int 奥义等级;

    public Character? 反弹追踪敌方;

    /// <summary>The stone of the fourth blow, which bursts at its end.</summary>
    public Animator? A4石头动画;

    public Vector2 敌人位置;

    string 上次攻击状态 = "";

    bool SaplingSprings => 小树苗是否命中list.Contains(true);

    static bool InBlockStance(string clip) => clip is "格挡1" or "格挡2";

    public override void 切换上场() => ShowComingOnIcons();

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "格挡1" when 普攻可接: StartStage("普攻2段"); break;
            case "格挡2" when 普攻可接: StartStage("普攻3段"); break;
            case "一技能1段" when SaplingSprings && 小树苗普攻可接:
                StartStage("一技能滑普攻sp");
                技能冷却("一技能", 一技能冷却时间);
                break;
            case "二技能1段" when SaplingSprings && 小树苗普攻可接:
                StartStage("二技能滑普攻sp");
                技能冷却("二技能", 二技能冷却时间);
                break;
            case "一技能长按" or "一技能1段" when 普攻可接:
                普攻可接 = false;
                StartStage("一技能滑普攻", turn: false);
                一技能冷却计时 += 4;
                break;
            case "二技能1段" or "二技能长按" or "二技能滑普攻sp" when 普攻可接:
                普攻可接 = false;
                StartStage("二技能滑普攻", turn: false);
                二技能冷却计时 += 4;
                break;
            default: if (NextNormalStage(5) is { } next) StartStage(next); break;
        }
    }

    public override void 使用一技能() => UseSkill("一技能", 一技能可接, 一技能冷却计时, 一技能冷却时间, counterInvincibility: 1.3f);

    public override void 使用二技能() => UseSkill("二技能", 二技能可接, 二技能冷却计时, 二技能冷却时间, counterInvincibility: 1);

    public override void 使用秘卷()
    {
        if (绑定秘卷 != OwnScroll)
        {
            base.使用秘卷();
            return;
        }

        if (!IsFree || !(攻击状态 == "无" || 秘卷通灵可接) || 秘卷冷却计时 > 0 || 是否时停) return;
        秘卷冷却计时 = IsBoss ? 15 : 25;
        霸体等级 = 3;
        落地();
        StartStage("秘卷Brasquel");
    }

    public override void 使用奥义()
    {
        int points = 当前奥义点数;
        if (points >= 4) 奥义等级 = points;
        if (points >= 5 && IsFree && (攻击状态 == "无" || 奥义可接) && !是否时停)
        {
            StartStage("奥义2");
            当前奥义点数 = 0;
            落地();
            Hud.状态UI更新();
            霸体等级 = 3;
        }
        else
        {
            base.使用奥义();
        }
    }

    /// <summary>A blow that lands in the guard of her first two strikes turns it into a block stance; one in the stance holds its clip.</summary>
    public override void 受击事件()
    {
        if (!是否格挡) return;
        switch (攻击状态)
        {
            case "普攻1段":
                格挡(3, 44, 1);
                StartStage("格挡1");
                AfterImage("格挡残影");
                break;
            case "普攻2段":
                格挡(3, 44, 1);
                StartStage("格挡2");
                AfterImage("格挡残影1");
                break;
            case "格挡1" or "格挡2":
                收到攻击 = true;
                AfterImage(攻击状态 == "格挡1" ? "格挡残影" : "格挡残影1");
                break;
        }
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "4A命中") StartSequence(延迟缓降协程(命中目标, 1.2f, 0.1f));
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "3A抓取") StartSequence(延迟击飞协程(命中目标, 0.71f));
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        string clip = 角色动画.ClipName, playing = 当前动画名;
        bool skillArmour = playing is "一技能1段" or "一技能长按" or "一技能滑普攻sp" or "二技能滑普攻sp";
        if (霸体等级 <= 2)
        {
            if (clip is "奥义" or "奥义2" || playing == "秘卷Brasquel") 霸体等级 = 3;
            else if (霸体等级 <= 1 && playing is "格挡一技能" or "格挡二技能") 霸体等级 = 2;
        }

        if (!是否霸体 && (playing is "二技能1段" or "二技能长按" || (skillArmour && !IsBoss))) 霸体等级 = 1;
        if (霸体等级 >= 1 && !是否霸体 && (playing is "普攻1段" or "普攻2段" or "普攻3段" || (playing == "普攻4段" && !IsBoss))) 霸体等级 = 0;
        if (IsBoss && 霸体等级 <= 1 && (skillArmour || playing == "普攻4段")) 霸体等级 = 2;
    }

    /// <summary>After a short wait, launches a foe that the third blow has let go of.</summary>
    public IEnumerator<Wait> 延迟击飞协程(Character 目标, float 延迟时间)
    {
        yield return Wait.Seconds(延迟时间);
        if (目标.Exists() && !目标.是否死亡 && 目标.受击状态 is not ("无" or "抓取") && !目标.是否时停 && !目标.是否无敌) 目标.击飞(2, 12, "空中受击1");
    }

    /// <summary>Holds a foe that the fourth blow has thrown up floating over the stone until it bursts.</summary>
    public IEnumerator<Wait> 延迟缓降协程(Character 目标, float 持续时间, float 间隔)
    {
        for (float elapsed = 0; elapsed < 持续时间 && 目标.Exists(); elapsed += 间隔)
        {
            if (elapsed >= 0.1f)
            {
                if (目标.是否死亡 || 目标.是否时停 || 目标.是否无敌 || 当前动画名 != "普攻4段" || !isA4有效 || 目标.受击状态 != "浮空") yield break;
                目标.击飞(2, 0.1f, "下落");
            }

            yield return Wait.Seconds(间隔);
        }
    }

    protected override void Step()
    {
        string before = 攻击状态;
        base.Step();
        string clip = 角色动画.ClipName;
        if (InBlockStance(clip) && 角色动画.Progress >= 0.99f)
        {
            Resume();
            收到攻击 = false;
            格挡解除();
            攻击结束();
        }

        HoldStanceOnHits(clip);
        bool points = 当前奥义点数 >= 4;
        ShowSkillIcons(points ? PointIcon1 : 0, points ? PointIcon2 : 1);
        if (!专属秘卷图标替换 && 绑定秘卷 == OwnScroll)
        {
            Hud.秘卷通灵图标更新(this, 角色控制方, 技能图标[ScrollIcon], null);
            专属秘卷图标替换 = true;
        }

        if (IsGuarding(上次攻击状态) && !IsGuarding(before))
        {
            格挡解除();
            if (World.LogSink is not null) Log.Write("退出格挡状态: " + 上次攻击状态 + " -> " + before);
        }

        上次攻击状态 = before;
    }

    static bool IsGuarding(string stage) => stage is "格挡1" or "格挡2" or "普攻1段" or "普攻2段";

    // Each blow on the stance lets its clip run on a moment, then holds it a fifth of a second; blows meanwhile add nothing.
    void HoldStanceOnHits(string clip)
    {
        if (InBlockStance(clip) && 收到攻击)
        {
            格挡暂停动画时间 -= Clock.Delta;
            if (格挡暂停动画时间 <= 0)
            {
                Resume();
                (收到攻击, 格挡暂停动画时间) = (false, 0.25f);
            }
            else if (格挡暂停动画时间 <= 0.2f && !isAnimationPaused)
            {
                动画停止();
                isAnimationPaused = true;
            }
        }
        else
        {
            Resume();
            (收到攻击, 格挡暂停动画时间) = (false, 0.25f);
        }
    }

    void Resume()
    {
        if (!isAnimationPaused) return;
        动画停止解除();
        isAnimationPaused = false;
    }

    /// <summary>The counter from a block stance, the long press out of the skill's first frames, or the plain skill.</summary>
    void UseSkill(string skill, bool window, float cooldown, float full, float counterInvincibility)
    {
        if (!IsFree) return;
        if (InBlockStance(攻击状态) && window && 是否格挡 && cooldown <= 0)
        {
            StartStage("格挡" + skill);
            定时无敌(counterInvincibility);
            技能冷却(skill, full * 0.5f);
        }
        else if (攻击状态 == skill + "1段" && 组合技可接 && 当前奥义点数 >= 4)
        {
            StartStage(skill + "长按");
            奥义点变动(-1);
            技能冷却(skill, full);
        }
        else if ((攻击状态 == "无" || window) && cooldown <= 0 && 攻击状态 != skill + "1段")
        {
            StartStage(skill + "1段");
            技能冷却(skill, full);
        }
    }

    void AfterImage(string clip) => 生成纯特效(Visuals, clip, Ground);
}
