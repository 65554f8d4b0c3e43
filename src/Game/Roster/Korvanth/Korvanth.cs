namespace ScrollArena.Game.Roster;

/// <summary>A body's place in the manager's lists is its value less one.</summary>
public enum E_所属六道 { 暂无, 天道, 人间道, 修罗道, 饿鬼道, 地狱道, 畜生道 }

/// <summary>
/// One of the six paths. Each is a fighter by itself, and together they are one more, whose bodies share their health and take turns
/// on the stage under a <see cref="六道管理脚本"/>. This file holds what the bodies keep up and how they answer hits.
/// </summary>
public sealed partial class Korvanth : Character
{
    const float BeastCost = 50, Morsel = 25, EnergyPerRevival = 50, FollowUpSeconds = 2, StageSeconds = 3;
    const int EnergyBarIcon = 3, FollowUpIcon = 4;

    public E_所属六道 所属六道;

    /// <summary>One of the six together, and not a fighter by itself.</summary>
    public bool 是否六道集结;

    public int 地狱道复活次数 = 1;
    public float 能量恢复速率;

    // Notes that a move clears at its start, a callback sets and a later event reads.
    bool 普攻抓取命中, 一技能抓取命中, 二技能抓取命中, 奥义抓取命中;
    Character? 当前追踪目标;

    bool 一技能可滑普攻, 修罗道是否加盾, 是否天道Ulrastven长按可接;
    float 修罗道二技能持续时间, 饿鬼道盾无敌计时;
    Handle<Korvanth特效脚本> 天道一技能特效;

    /// <summary>The morsels of energy that 饿鬼道's speed and damage are raised for at present.</summary>
    float morselsDigested;

    public override void 切换上场()
    {
        if (绑定六道管理器 is { } manager)
        {
            Hud.技能图标更新(this, 角色控制方, 技能图标[0], manager.二技能图标[manager.当前副道序号], manager.奥义图标);
        }
        else if (所属六道 == E_所属六道.修罗道)
        {
            ShowSkillIcons(一技能2段可接计时 > 0 ? FollowUpIcon : 0, 二技能2段可接计时 > 0 ? FollowUpIcon : 1);
            Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        }
        else
        {
            ShowSkillIcons();
        }
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (所属六道 == E_所属六道.饿鬼道 && 攻击状态 != "一技能1段" && 是否护盾) 护盾解除();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" when 所属六道 == E_所属六道.饿鬼道 && 霸体等级 > 1 => null,
            "一技能1段" or "一技能2段" or "一技能空中" or "一技能滑普攻" or "一技能六道1段" or "一技能六道2段" or "一技能六道3段" or "组合技" => 1,
            "二技能1段" or "二技能2段" or "二技能3段" or "二技能空中" or "二技能3段空中" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
            "普攻6段" or "强化普攻" or "六道普攻" or "六道出场" when 所属六道 == E_所属六道.天道 => 0,
            _ => null,
        });
    }

    public override void 冷却重置()
    {
        base.冷却重置();
        if (是否六道集结) 绑定六道管理器?.子技能冷却重置();
        else if (所属六道 == E_所属六道.畜生道) 当前能量 = 总能量 - 1;
    }

    public override void 角色死亡()
    {
        if (是否死亡) return;
        if (是否六道集结) FallAsOneOfSix();
        else if (所属六道 == E_所属六道.地狱道 && 地狱道复活次数 > 0) SpendRevival();
        else base.角色死亡();
    }

    public override void 受击事件()
    {
        if (所属六道 == E_所属六道.饿鬼道 && 攻击状态 == "一技能1段" && 是否护盾) SwallowBlow();
        if (所属六道 != E_所属六道.修罗道) return;
        if (修罗道是否加盾) 当前能量 = 格挡次数 * 33 + 1;
        if (格挡次数 <= 0) 修罗道是否加盾 = false;
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "人间道技能命中1": MarkSoul(命中目标, skill1Delay: 是否六道集结 ? 0 : 2); break;
            case "人间道技能命中2": MarkSoul(命中目标, skill2Delay: 2); break;
            case "人间道技能命中3": MarkSoul(命中目标, skill1Delay: 2, skill2Delay: 2); break;
            case "饿鬼道二技能命中": Digest(当前能量 + Morsel); 血量回复(命中目标.当前奥义点数 * 50); break;
            case "奥义命中检测": (奥义抓取命中, 当前追踪目标) = (true, 命中目标); break;
            case "修罗道一技能命中检测" when !是否六道集结: (一技能2段可接计时, 当前追踪目标) = (FollowUpSeconds, 命中目标); break;
            case "修罗道二技能命中检测": (二技能2段可接计时, 当前追踪目标) = (FollowUpSeconds, 命中目标); break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻抓取命中检测": 普攻抓取命中 = true; break;
            case "一技能抓取命中检测": 一技能抓取命中 = true; break;
            case "二技能抓取命中检测": 二技能抓取命中 = true; break;
            case "奥义抓取命中检测": 奥义抓取命中 = true; break;
        }
    }

    protected override void OnStart()
    {
        if (是否六道集结 && 绑定六道管理器 is null) 六道初始化();
        if (!是否六道集结 && 所属六道 == E_所属六道.修罗道) 当前能量 = 60;
        base.OnStart();
    }

    protected override void Step()
    {
        base.Step();
        if (所属六道 == E_所属六道.饿鬼道 && 攻击状态 == "一技能1段") CoverAllies();
        if (是否六道集结) 一技能黄条值 = (一技能3段可接计时 > 0 ? 一技能3段可接计时 : 一技能2段可接计时) / StageSeconds;
        if (是否时停) return;
        if (是否六道集结) Countdown.Ends(ref 子技能冷却, Clock.Delta);
        else if (所属六道 == E_所属六道.畜生道 && 受击状态 != "死亡") RestBeasts();
        else if (所属六道 == E_所属六道.修罗道) KeepWarpath();
    }

    /// <summary>
    /// A wall can stop the close view of the ultimate short of where it heads, and then the body's drawing makes room: as far as its
    /// kit says it reaches, for the things it sends and casts reach out of its own figure. The judge 地狱道 raises towers over him,
    /// and a shake of the view leaves him room above; 天道 brings his rod down into the ground at the edge of the wheel's view, and a
    /// shake leaves it room beneath. A body with no reach of its own is kept as every fighter is.
    /// </summary>
    protected override void KeepInSight()
    {
        var kit = KitOf(所属六道);
        if (kit.Reach is not (var behind, var ahead))
        {
            base.KeepInSight();
            return;
        }

        bool showing = 当前动画名 == kit.Ultimate;
        float above = showing && kit.Towers is (var from, var until, var height) && 角色动画.Frame >= from && 角色动画.Frame <= until
            ? height
            : 0;
        InSight.Keep(底座位置, Facing, behind, ahead, showing, above, showing ? kit.Depth : 0);
    }

    void RestBeasts()
    {
        当前能量 = Math.Min(当前能量 + 能量恢复速率 * Clock.Delta, 总能量);
        一技能禁用 = 当前能量 < BeastCost;
        一技能黄条值 = (一技能禁用 ? 当前能量 : 当前能量 - BeastCost) / BeastCost;
    }

    void CoverAllies()
    {
        if ((饿鬼道盾无敌计时 += Clock.Delta) < 0.1f) return;
        饿鬼道盾无敌计时 = 0;
        foreach (var ally in Scene.All<Character>())
        {
            var apart = Vector2.Abs(ally.Ground - Ahead(1.5f));
            if (ally != this && ally.角色归属 == 角色归属 && apart is { X: <= 7, Y: <= 1.2f }) ally.定时无敌(0.2f);
        }
    }

    void KeepWarpath()
    {
        // A blow that breaks the guard takes the charges that were left, and the bar fills again from where it stands.
        if (修罗道是否加盾 && 格挡次数 <= 0 && 当前能量 < 100) 修罗道是否加盾 = false;
        if (当前能量 >= 100 && IsFree) RaiseWarGuard();
        else if (当前能量 < 100 && !修罗道是否加盾) 当前能量 += 8 * Clock.Delta;
        if (Countdown.Ends(ref 修罗道二技能持续时间, Clock.Delta) && 攻击状态 == "二技能1段") LeaveStance();
        一技能黄条值 = 一技能2段可接计时 / FollowUpSeconds;
        二技能黄条值 = (修罗道二技能持续时间 > 0 ? 修罗道二技能持续时间 : 二技能2段可接计时) / FollowUpSeconds;
        切换上场();
    }

    void RaiseWarGuard()
    {
        当前能量 = 100;
        if (是否格挡) return;
        格挡(99, 3, 1);
        if (!修罗道是否加盾) Hud.字幕显示(MyTools.生成随机数(0, 1) == 0 ? "战意已满，尽管来攻！" : "铜筋铁骨，百战不摧！", 2);
        修罗道是否加盾 = true;
    }

    void LeaveStance()
    {
        修罗道二技能持续时间 = 0;
        变速解除();
        StartStage("二技能1段", 22, turn: false);
    }

    void SwallowBlow()
    {
        播放音效(0, 1);

        // Never quite to zero: it is the running out that lets the skill earn its point again.
        if (一技能冷却计时 > 0) 一技能冷却计时 = Math.Max(一技能冷却计时 - 1, float.Epsilon);
        if (!一技能抓取命中) Digest(当前能量 + Morsel);
        一技能抓取命中 = true;
        if (一技能命中) return;
        一技能命中 = true;
        当前奥义点数++;
        if (IsPartner) 绑定六道管理器!.Main.奥义点变动(1);
    }

    // Only his own share is added and taken away, since blessings and buffs count in the same two fields.
    void Digest(float energy)
    {
        当前能量 = Math.Clamp(energy, 0, 总能量);
        float gain = 当前能量 / Morsel - morselsDigested;
        morselsDigested += gain;
        移动速度 += 0.5f * gain;
        伤害加成 += 0.05f * gain;
    }

    /// <summary>Each mark on the same foe does worse than the last, and after the fourth they begin again.</summary>
    void MarkSoul(Character foe, float skill1Delay = 0, float skill2Delay = 0)
    {
        var (marks, screen) = (foe.特殊标志位表, RadialBlur.Instance);
        if (marks.Remove("人间道标记1"))
        {
            marks.Add("人间道标记2");
            foe.替身冷却计时 += 3;
            screen.黑白化(0.15f);
        }
        else if (marks.Remove("人间道标记2"))
        {
            marks.Add("人间道标记3");
            foe.移速减少(0.3f, 6);
            screen.黑白化(0.2f);
        }
        else if (marks.Remove("人间道标记3"))
        {
            marks.Add("人间道标记4");
            foe.伤害结算((int)(foe.总血量 * 0.05f), 暴击率, 暴击倍率, 额外加成: 1, 是否奥义伤害: true);
            screen.反色(0.3f);
            播放音效(22);
        }
        else
        {
            marks.Add("人间道标记1");
        }

        foe.一技能冷却计时 += skill1Delay;
        foe.二技能冷却计时 += skill2Delay;
    }

    void SpendRevival()
    {
        地狱道复活次数--;
        (当前血量, 当前能量, 无敌持续计时) = (1, EnergyPerRevival * 地狱道复活次数, 0);
        Log.Write("复活");
        Recover("复活", invincibleFor: 4);
        落地();
        角色动画.Play("复活", 0);
    }
}
