namespace ScrollArena.Game.Combat;

/// <summary>
/// A hit box. It lists the foes that enter it and tries each every 0.04 s; one that it has hit stays off the list until it
/// leaves and enters again.
/// </summary>
public abstract class Attack : Box
{
    const float declineInterval = 0.04f;

    /// <summary>The foes that entered it and are still to be struck.</summary>
    public FoeList allEnemys { get; private set; } = FoeList.Take();

    /// <summary>The effect that owns the box, and then gives it its side, facing, sounds and callbacks.</summary>
    public 攻击特效脚本? 绑定特效;

    public 命中框参数 参数 = null!;
    public float 额外伤害加成;

    /// <summary>The box dies as soon as its fighter is hit.</summary>
    public bool 是否随身框;

    /// <summary>How many times it has dealt its damage, to anyone.</summary>
    public int Landed { get; private set; }

    float curTime = 0.03f;

    /// <summary>The way its owner faced when it was made.</summary>
    protected int Facing { get; private set; }

    public static T Spawn<T>(Vector2 position, 命中框参数 box, Character owner, 攻击特效脚本? effect) where T : Attack, new()
    {
        int facing = effect?.攻击方向 ?? owner.Facing;
        var attack = new T
        {
            参数 = box, 绑定角色 = owner, 绑定特效 = effect, 归属 = effect?.归属 ?? owner.角色归属,
            Facing = facing, 击退方向 = box.击退.方向 * facing, 是否随身框 = effect is null && box.跟随类型 == "跟随底座",
            额外伤害加成 = owner.伤害加成 + BonusFor(box.给豆类型, owner),
        };
        attack.Open(position, box, effect?.特效底座 ?? owner.底座位置);
        (attack.碰撞组件.Group, attack.碰撞组件.IgnoredGroups) = (Foes.HitBoxes, Foes.PassedOverBy(attack.归属));
        return attack;
    }

    /// <summary>
    /// Makes the live box another fighter's, on another side: it strikes for that fighter from now on, and forgets the foes it
    /// had listed, who may be its new side's own. Its area is switched on anew, so that it lists its new foes already inside.
    /// </summary>
    public void Rebind(Character owner, string side)
    {
        (绑定角色, 归属) = (owner, side);
        碰撞组件.IgnoredGroups = Foes.PassedOverBy(side);
        allEnemys.Clear();
        if (!碰撞组件.Enabled) return;
        碰撞组件.Enabled = false;
        碰撞组件.Enabled = true;
    }

    /// <summary>What the box comes from, as a counter tells it: the fighter's own blow, a projectile, or another technique.</summary>
    public BoxOrigin Origin => 绑定特效 is null ? BoxOrigin.体术 : 绑定特效.是否飞行物 ? BoxOrigin.飞行物 : BoxOrigin.忍术;

    /// <summary>
    /// Turns the box to the other side, and with it its effect and all the effect's boxes, which go on as they were going and
    /// strike their old side from now on. Their owner stays theirs.
    /// </summary>
    public void TakeOver()
    {
        string side = 归属 == "敌方" ? "己方" : "敌方";
        if (绑定特效 is { } effect) effect.Rebind(effect.绑定角色, side);
        if (归属 != side) Rebind(绑定角色, side);
    }

    /// <returns>Whether the target is done with. One that is not is tried again at the next tick.</returns>
    protected abstract bool 攻击命中判定(Character 敌人);

    protected override void OnTriggerEnter(Trigger other)
    {
        if (FoeAt(other) is { } foe) allEnemys.Add(foe);
    }

    // Most boxes in a crowd have struck all that they listed long before those foes leave, and need not look at them.
    protected override void OnTriggerExit(Trigger other)
    {
        if (allEnemys.Count > 0 && other.Node.GetInChildren<Character>() is { } fighter) allEnemys.Remove(fighter);
    }

    // Its list goes to the next box; one that still asks about this one finds it empty.
    protected override void OnDestroy()
    {
        allEnemys.GiveBack();
        allEnemys = FoeList.None;
    }

    protected override void Step()
    {
        if (是否随身框 && !绑定角色.IsFree) Node.Destroy();
        curTime += Clock.Delta;
        if (curTime < declineInterval) return;
        curTime = 0;

        // A struck foe leaves the list and the walk does not step back, so the one after it waits for the next tick: a crowd
        // is struck in a ripple and not all at once.
        bool waiting = false;
        for (int slot = 0; slot < allEnemys.Slots; slot++)
        {
            if (allEnemys[slot] is not { } foe) continue;
            if (waiting)
            {
                waiting = false;
                continue;
            }

            if (!foe.Exists() || foe.是否无敌 || !Reaches(参数.对空范围, foe) || !攻击命中判定(foe)) continue;
            waiting = allEnemys.Remove(foe);
        }

        allEnemys.Pack();
    }

    /// <summary>All that a box does to a target held by a grab that it cannot break.</summary>
    protected bool 仅伤害效果(Character 敌人)
    {
        Land(敌人);
        HitShow.生成命中特效(敌人, this);
        return true;
    }

    /// <summary>What all damaging hits share: damage, the ultimate point, the show and the callback.</summary>
    protected void Land(Character target, float attackerStop = 0)
    {
        Landed++;
        target.伤害结算(参数.攻击伤害, 绑定角色.暴击率, 绑定角色.暴击倍率, 额外伤害加成, 参数.给豆类型 == "奥义");
        给豆判定(参数.给豆类型);
        绑定角色.自身卡肉(attackerStop);
        Announce(target, 参数);
        HitShow.生成命中滤镜(target, 参数.命中滤镜);
        播放命中音效();
        CallBack(target);
    }

    protected void CallBack(Character target)
    {
        if (参数.命中回调 == "暂无") return;
        if (绑定特效.Exists()) 绑定特效.命中回调(参数.命中回调, 绑定角色, target);
        else if (绑定角色.Exists()) 绑定角色.命中回调(参数.命中回调, 绑定角色, target);
    }

    protected bool Finish(Character target)
    {
        HitShow.生成命中特效(target, this);
        target.格挡结算();
        return true;
    }

    static float BonusFor(string kind, Character owner) => kind switch
    {
        "普攻" => owner.普攻伤害加成,
        "一技能" => owner.一技能伤害加成,
        "二技能" => owner.二技能伤害加成,
        "组合技" => owner.二技能伤害加成 + owner.一技能伤害加成,
        "奥义" => owner.奥义伤害加成,
        "秘卷" => owner.秘卷伤害加成,
        "通灵" => owner.通灵伤害加成,
        _ => 0,
    };

    /// <summary>Each skill earns one ultimate point a cooldown, with its first hit.</summary>
    void 给豆判定(string 给豆类型)
    {
        if (给豆类型 is "一技能" or "组合技" && !绑定角色.一技能命中) 绑定角色.一技能命中 = true;
        else if (给豆类型 is "二技能" or "组合技" && !绑定角色.二技能命中) 绑定角色.二技能命中 = true;
        else return;
        if (绑定角色.当前奥义点数 < 绑定角色.总奥义点数) 绑定角色.当前奥义点数++;
    }

    void 播放命中音效()
    {
        var sounds = 绑定特效?.命中音效 ?? 绑定角色.命中音效;
        音频管理脚本.Instance.播放音频(sounds.Find(参数.命中音效索引, 绑定特效?.特效底座 ?? 绑定角色.底座位置, "hit "));
    }
}

/// <summary>Where a box comes from: a fighter's own blow, a projectile, or any other effect.</summary>
public enum BoxOrigin { 体术, 飞行物, 忍术 }
