namespace ScrollArena.Game.Combat;

// What protects a fighter: armour, blocks, shields and invincibility.
public partial class Character
{
    /// <summary>
    /// A reaction needs at least this strength; damage is dealt regardless. 0 is plain, 1 a skill, 2 super armour, a block or a
    /// parry, and 3 an ultimate, scroll, summon or shield, which even grabs and pulls cannot move.
    /// </summary>
    public int 霸体等级;

    public bool 是否霸体, 是否格挡, 是否护盾;
    public float 霸体持续计时, 霸体使用保护计时, 格挡持续计时;

    /// <summary>Hits left to block. The second count is spent first and outlasts the block's time.</summary>
    public int 格挡次数, Xarvolmik格挡次数;

    public bool 是否无敌, 是否消失;
    public int 无敌层数;
    public float 无敌持续计时, 替身无敌计时;

    /// <summary>A vanish without a time is on: only its release shows the ground marker again.</summary>
    bool vanishUntimed;

    protected bool PlaysNormalAttack => 当前动画名.Contains("普攻");

    /// <summary>Runs every frame. Fighters extend it with <see cref="ArmourByClip"/>.</summary>
    public virtual void 霸体更新()
    {
        if (攻击状态 == "无" && !是否霸体 && !是否护盾) 霸体等级 = 0;
        if (攻击状态 is "秘卷" or "通灵") 霸体等级 = 3;
    }

    public void 霸体(float 时间)
    {
        霸体持续计时 = 时间;
        RaiseArmour();
        if (Node.FindChild("霸体" + Template.CloneSuffix) is null) ShowCommonEffect("霸体", "霸体", Node.Position, "跟随角色", Facing);
    }

    public void 霸体解除()
    {
        霸体持续计时 = 0;
        if (霸体等级 >= 3) 是否霸体 = false;
        else if (!是否格挡) (是否霸体, 霸体等级) = (false, 1);
    }

    /// <param name="防御">What incoming damage is divided by.</param>
    public void 格挡(float 时间, int 次数, float 防御)
    {
        格挡次数 = 次数;
        RaiseBlock(时间, 防御);
    }

    public void Xarvolmik格挡(float 时间, int 次数, float 防御)
    {
        Xarvolmik格挡次数 = 次数;
        RaiseBlock(时间, 防御);
    }

    public void 格挡解除()
    {
        if (Xarvolmik格挡次数 >= 1) 格挡次数 = 0;
        else 格挡清除();
    }

    public void 格挡清除()
    {
        是否霸体 &= 霸体持续计时 > 0;
        (是否格挡, 格挡次数, Xarvolmik格挡次数, 格挡防御) = (false, 0, 0, 1);
        if (霸体等级 <= 2 && !是否护盾) 霸体等级 = 1;
    }

    /// <summary>Ends a box's effect on this fighter: spends a block, if it has one, and tells <see cref="受击事件"/>.</summary>
    public void 格挡结算()
    {
        if (是否格挡 && (Xarvolmik格挡次数 > 0 || 格挡次数 > 0))
        {
            if (Xarvolmik格挡次数 >= 1) Xarvolmik格挡次数--;
            else 格挡次数--;
            音频管理脚本.Instance.播放音频(Resources.Load<Sound>("通用格挡音效"));
            ShowCommonEffect("buff特效", "格挡触发", AheadOfBody(0, 2.5f), "跟随角色", Facing);
            if (Xarvolmik格挡次数 <= 0 && 格挡次数 <= 0) 格挡清除();
        }

        受击事件();
    }

    /// <summary>Untimed: it lasts until <see cref="护盾解除"/> or a hit state.</summary>
    public void 护盾(float 免伤值) => RaiseShield(3, 免伤值);

    public void 防反(float 免伤值) => RaiseShield(2, 免伤值);

    public void 护盾解除() => (是否霸体, 是否护盾, 霸体等级, 免伤率) = (false, false, 1, 0);

    public void 无敌()
    {
        (无敌层数, 是否无敌) = (是否无敌 ? 无敌层数 + 1 : 1, true);
        Reappear();
    }

    /// <summary>There is one timed layer; a second call replaces its time.</summary>
    public void 定时无敌(float time)
    {
        if (是否无敌 && 无敌持续计时 > 0) Reappear();
        else 无敌();
        无敌持续计时 = time;
    }

    /// <summary>
    /// Cuts short the timed invincibility that a form gave, as the form ends. There is only one timed layer, so one with more
    /// than <paramref name="ownLeft"/> to go was begun since, by something else, and is left to run.
    /// </summary>
    /// <param name="ownLeft">What would be left of the form's own by now.</param>
    public void EndOwnInvincibility(float ownLeft, float time = 0.02f)
    {
        const float Slack = 0.05f;
        if (!是否无敌 || 无敌持续计时 <= ownLeft + Slack) 定时无敌(time);
    }

    /// <summary>Timed invincibility that never cuts short a longer one already running.</summary>
    public void StayInvincible(float time)
    {
        if (无敌持续计时 < time) 定时无敌(time);
    }

    public void 无敌解除()
    {
        if (--无敌层数 > 0) return;
        (是否无敌, 无敌层数, 无敌持续计时, vanishUntimed) = (false, 0, 0, false);
        Reappear();
        if (替身无敌计时 <= 0 && !是否死亡) 角色透明(1);
    }

    /// <summary>Invincible, with the ground marker hidden. Hiding the body is up to the clip.</summary>
    public void 消失()
    {
        无敌();
        HideMarker();
        vanishUntimed = true;
    }

    public void 定时消失(float time)
    {
        定时无敌(time);
        HideMarker();
    }

    public void 消失解除() => 无敌解除();

    /// <summary>Takes the level that the playing clip gives, if any. Levels below 3 leave timed armour and blocks alone.</summary>
    protected void ArmourByClip(int? level)
    {
        if (level >= 3) 霸体等级 = Math.Max(霸体等级, level.Value);
        else if (level is not null && !是否霸体) 霸体等级 = level.Value;
    }

    void RaiseArmour() => (是否霸体, 霸体使用保护计时, 霸体等级) = (true, 0.5f, Math.Max(霸体等级, 2));

    void RaiseBlock(float seconds, float defence)
    {
        (是否格挡, 格挡持续计时, 格挡防御) = (true, seconds, defence);
        RaiseArmour();
    }

    void RaiseShield(int level, float reduction)
    {
        if (IsFree) (是否霸体, 是否护盾, 霸体等级, 免伤率) = (true, true, level, reduction);
    }

    void HideMarker() => (是否消失, 底座贴图.Color) = (true, Color.Clear);

    void Reappear()
    {
        if (是否消失) (是否消失, 底座贴图.Color) = (false, Color.White);
    }

    void CountInvincibility(float dt)
    {
        if (是否无敌 && !是否时停 && Countdown.Ends(ref 无敌持续计时, dt)) EndTimedLayer();
        if (是否无敌 && !Director.战斗时停 && Countdown.Ends(ref 替身无敌计时, dt)) 无敌解除();
    }

    // A timed vanish ends on its time, even inside a longer invincibility such as a substitution's or a get-up's.
    void EndTimedLayer()
    {
        if (!vanishUntimed) Reappear();
        无敌解除();
    }

    void KeepGuards(float dt)
    {
        if (是否霸体 && !是否时停) CountArmour(dt);
        if (是否霸体 && !是否时停 && 格挡持续计时 > 0)
        {
            霸体等级 = Math.Max(霸体等级, 2);
            格挡持续计时 -= dt;
            if (格挡持续计时 <= 0 && 是否格挡) 格挡解除();
        }

        if (!IsFree) DropGuards();
    }

    /// <summary>A hit takes the shield and the block away, also one left on the step on which the hit was taken.</summary>
    void DropGuards()
    {
        if (是否护盾) 护盾解除();
        if (是否格挡) 格挡清除();
    }

    void CountArmour(float dt)
    {
        if (霸体使用保护计时 >= 0) 霸体使用保护计时 -= dt;
        if (霸体持续计时 <= 0) return;
        霸体等级 = Math.Max(霸体等级, 2);

        // An ultimate, scroll or summon ends super armour, unless it is what has just granted it.
        bool outranked = 霸体等级 >= 3 && 霸体使用保护计时 <= 0;
        if (outranked || Countdown.Ends(ref 霸体持续计时, dt)) 霸体解除();
    }
}
