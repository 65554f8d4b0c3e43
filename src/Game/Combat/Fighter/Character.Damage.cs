namespace ScrollArena.Game.Combat;

// Health: damage, the protection that shortens long juggles, healing and death.
public partial class Character
{
    const float NumberHeight = 3.5f;

    public bool 是否死亡;

    /// <summary>Incoming damage is divided by their sum.</summary>
    public float 格挡防御 = 1, 叠加防御力;

    /// <summary>Fractions taken off incoming damage, by a shield and by the juggle protection.</summary>
    public float 免伤率, 保护值免伤率;

    // The juggle under way: damage taken in the air and on the ground since the first launch.
    public int 浮空保护值, 浮空保护等级, 扫地保护值, 首次击飞时血量;
    public bool 是否首次击飞 = true;

    public bool IsAlive => 受击状态 != "死亡" && 当前血量 > 0;

    public void 伤害结算(int 伤害值, float 暴击率, float 暴击倍率, float 额外加成, bool 是否奥义伤害)
    {
        if (!IsAlive || !Director.是否战斗状态) return;
        bool critical = Dice.Range(0, 100) <= 暴击率 && 全局管理脚本.Instance is not { 玩法模式: "演练模式", 是否练习场关闭暴击: true };
        float bonus = Math.Clamp(1 + 额外加成, 0, 99);
        float damage = (critical ? 伤害值 * 暴击倍率 * bonus : bonus * 伤害值) * Math.Max(0, 1 - 免伤率);
        if (!是否奥义伤害) damage *= Math.Max(0, 1 - 保护值免伤率);
        damage /= Math.Max(0.1f, 格挡防御 + 叠加防御力);
        var scatter = critical ? Vector2.Zero : new(Dice.Range(-1f, 1f), Dice.Range(-0.5f, 0.5f));
        Lose((int)damage, scatter, critical);
    }

    /// <summary>Damage with no roll, bonus or reduction, as poison and traps deal it.</summary>
    public void 直接伤害结算(int 伤害值)
    {
        if (IsAlive && Director.是否战斗状态) Lose(伤害值, Vector2.Zero, critical: true);
    }

    /// <summary>Each tenth of its health lost in the air makes a fighter fall faster and, from the third on, take less.</summary>
    public void 保护值更新(int 伤害值)
    {
        if (受击状态 == "浮空" || (受击状态 == "抓取" && 浮空高度 > 0.1f)) 浮空保护值 += 伤害值;
        if (受击状态 == "躺地") 扫地保护值 += 伤害值;
        浮空保护等级 = (int)(浮空保护值 * 10L / Math.Max(1, 总血量));
        下落加速度 = -(浮空保护等级 + 28);
        保护值免伤率 = 浮空保护等级 < 3 ? 0 : 浮空保护等级 * 0.04f;
        Hud.保护值UI更新(this, 角色控制方, 浮空保护等级);
    }

    /// <summary>
    /// Heals at once up to the total. Left to the upkeep, health healed after this fighter's own step (a kill in a wave heals
    /// both players in the fallen's step) would stand over the total until the next one and swallow any blow in between.
    /// </summary>
    public void 血量回复(int 恢复值)
    {
        if (!IsAlive) return;
        当前血量 = (int)Math.Min((long)当前血量 + 恢复值, 总血量);
        伤害跳字.生成恢复跳字(恢复值, AheadOfBody(0, NumberHeight));
        Hud.状态UI更新();
    }

    /// <summary>
    /// Raises the critical rate for a while, under the common picture of a gain shown for its own time. Runs that overlap
    /// stack: each adds its own points and takes them away again.
    /// </summary>
    public IEnumerator<Wait> 暴击率提升(float 提升, float 持续时间, float 显示时间)
    {
        暴击率 += 提升;
        Hud.字幕显示($"暴击率提升{提升}%！", 2);
        ShowCommonEffect("buff特效", "攻击增加", AheadOfBody(0), "跟随角色", Facing)?.定时销毁(显示时间);
        yield return Wait.Seconds(持续时间);
        暴击率 -= 提升;
    }

    public void 奥义点变动(int 变动值)
    {
        if (IsAlive) 当前奥义点数 = Math.Clamp(当前奥义点数 + 变动值, 0, 总奥义点数);
        Hud.状态UI更新();
    }

    public virtual void 角色死亡()
    {
        if (是否死亡) return;
        人机控制器.是否启用人机 = false;
        角色碰撞.Enabled = false;
        (受击状态, 是否死亡, 是否击退, 是否冲刺) = ("死亡", true, false, false);
        Lift(0);
        受击动画("死亡");
        角色透明(0.5f);
        角色死亡闪烁();
        Director.角色死亡结算(this);
    }

    /// <summary>Blinks for four seconds and then destroys the whole fighter.</summary>
    public void 角色死亡闪烁() => StartSequence(BlinkAway());

    IEnumerator<Wait> BlinkAway()
    {
        yield return Wait.Seconds(0.5f);
        角色贴图.Color = Color.White;
        yield return Wait.Seconds(0.5f);
        角色贴图.Color = Color.White.Fade(0.5f);
        yield return Wait.Seconds(1);
        角色贴图.Color = Color.White;
        yield return Wait.Seconds(1.5f);
        角色贴图.Color = 底座贴图.Color = Color.Clear;
        yield return Wait.Seconds(0.5f);
        底座位置.Destroy();
    }

    void Lose(int damage, Vector2 scatter, bool critical)
    {
        damage = Math.Max(0, damage);
        保护值更新(damage);
        当前血量 -= damage;
        伤害跳字.生成伤害跳字(damage, AheadOfBody(0, NumberHeight) + scatter, 角色归属, critical);
    }

    void ForgetJuggle()
    {
        (浮空保护值, 浮空保护等级, 扫地保护值, 保护值免伤率) = (0, 0, 0, 0);
        是否首次击飞 = 是否可弹地 = true;
        Hud.保护值UI更新(this, 角色控制方, 0);
    }
}
