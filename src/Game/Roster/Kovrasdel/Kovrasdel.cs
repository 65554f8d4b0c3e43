namespace ScrollArena.Game.Roster;

/// <summary>
/// A brawler who stops the clock. A full energy bar stops time for every foe, and inside his own stop his attack and skills
/// are other moves: a carry steered by the stick, knives that hang until time runs again, a barrage. His fighting figure
/// strikes beside him; half a bar buys a counter stance; a decoy left at the start lets him cheat death while he stands near it,
/// and a road sign dropped on the stage powers up his next attack.
/// </summary>
public sealed partial class Kovrasdel : Character
{
    public const float StartEnergy = 49, StopCost = 100, CounterCost = 50, Refill = 4.5f, RevivedRefill = 5;
    public const float StopSeconds = 5, RevivedStopSeconds = 9, StopCooldownRate = 0.5f, ReviveFreeze = 6.5f;
    public const float PickUpReach = 2, DecoyReach = 12, DecoyHeight = 4, DecoyBehind = 6, DecoyY = -2;
    public const string SignHeld = "捡标砸地";

    const int Skill1Icon = 0, StopSkill1Icon = 1, CounterSkill1Icon = 2, Skill2Icon = 3, OtherSkill2Icon = 4, UltimateIcon = 5;
    const int StopButtonIcon = 6, EnergyIcon = 7, SubstitutionIcon = 8;

    public bool 是否启动时停, 是否吸血, 是否生成Garvolde, 一技能长按, 一技能是否长按, 一技能普攻接平a;

    /// <summary>Revives left. The template gives the number; nothing but a death with revives left lowers it.</summary>
    public int Istrevan复活次数;

    /// <summary>Between a death with revives left and the end of the leap: health is held at 1 until the decoy test settles it.</summary>
    public bool Reviving { get; private set; }

    Handle<Kovrasdel特效脚本> figure, decoy, sign;

    /// <summary>The figure now on the stage. One that has gone back to its pool is none.</summary>
    public Kovrasdel特效脚本? 世界 { get => figure.Value; set => figure = value; }

    public Kovrasdel特效脚本? Garvolde { get => decoy.Value; set => decoy = value; }

    public Kovrasdel特效脚本? 路标 { get => sign.Value; set => sign = value; }

    /// <summary>The glow after a revive, and the one while the road sign's power is held.</summary>
    public Node? 吸血强化气焰, 路牌强化特效;

    public bool SignPowered => 特殊形态 == SignHeld;

    protected override void OnStart()
    {
        base.OnStart();
        当前能量 = StartEnergy;
        是否吸血 = false;
        吸血强化气焰?.Active = false;
        路牌强化特效?.Active = false;
        if (!是否生成Garvolde)
        {
            是否生成Garvolde = true;
            Garvolde = Spawn(Decoy, DecoyClip, new(Ground.X - DecoyBehind * Facing, DecoyY));
        }

        StartSequence(路标生成());
        ShowCurrentIcons();
    }

    // A member of a team who comes back on shows the icons of what he is doing: his own time stop may still run.
    public override void 切换上场() => ShowCurrentIcons();

    void ShowCurrentIcons()
    {
        ShowIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyIcon]);
        Hud.替身图标更新(this, 角色控制方, 技能图标[SubstitutionIcon]);
    }

    /// <summary>His list keeps the stop's and the counter's skill 1 before his skill 2, and the other skill 2 before the ultimate.</summary>
    public override (Sprite 一技能, Sprite 二技能, Sprite 奥义) ComingOnIcons => 是否启动时停
        ? IconsAt(StopSkill1Icon, OtherSkill2Icon, UltimateIcon)
        : IconsAt(Skill1Icon, Skill2Icon, UltimateIcon);

    void ShowIcons() => ShowComingOnIcons();

    void ShowCounterIcons() => ShowSkillIcons(CounterSkill1Icon, OtherSkill2Icon, UltimateIcon);

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        // The common refresh stands still in a battle-wide stop, so his own stop counts his two skills down at half speed.
        if (是否启动时停)
        {
            Hud.冷却UI更新(角色控制方);
            if (一技能冷却计时 > 0 && (一技能冷却计时 -= StopCooldownRate * dt) <= 0) (一技能冷却计时, 一技能命中) = (0, false);
            if (二技能冷却计时 > 0 && (二技能冷却计时 -= StopCooldownRate * dt) <= 0) (二技能冷却计时, 二技能命中) = (0, false);
        }

        if (Reviving && 攻击状态 != "复活") Reviving = false;
        if (当前能量 < StopCost) RefillEnergy(dt);
        KeepSign();
    }

    void RefillEnergy(float dt)
    {
        if (!是否启动时停) 当前能量 += dt * (是否吸血 ? RevivedRefill : Refill);
        主动替身可用 = 当前能量 >= CounterCost;
        if (当前能量 >= StopCost)
        {
            Hud.子技能一启用(this, 角色控制方, 技能图标[StopButtonIcon]);
            子技能一可接 = true;
        }
        else if (子技能一可接)
        {
            子技能一可接 = false;
            Hud.子技能关闭(this, 角色控制方, 1);
        }
    }

    void KeepSign()
    {
        if (路标 is { } placed && IsFree && Math.Abs(placed.Ground.X - Ground.X) <= PickUpReach && Math.Abs(placed.Ground.Y - Ground.Y) <= PickUpReach)
        {
            路牌强化特效?.Active = true;
            特殊形态 = SignHeld;
            placed.Kovrasdel强化普攻();
            路标 = null;
            播放音效(28, 47);
        }

        if (!SignPowered) return;
        if (!IsFree) LoseSign();
        else PlayRestingClip("待机（路牌）", "移动（路牌）");
    }

    void LoseSign()
    {
        特殊形态 = "暂无";
        路牌强化特效?.Active = false;
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 is "奥义" or "子技能一1段" or "秘卷防反" or "秘卷防反成功" or "复活" or "复活成功")
        {
            霸体等级 = 3;
            return;
        }

        if (是否霸体) return;
        if (当前动画名 is "一技能1段" or "一技能滑普攻" or "一技能滑普攻命中" or "一技能防反" or "二技能1段" or "二技能防反" or "时停二技能" or "时停一技能" or "路牌普攻")
            霸体等级 = 1;
        else if (霸体等级 > 0 && 当前动画名 is "普攻1段" or "普攻2段" or "时停普攻" or "普攻3段" or "普攻4段" or "普攻5段" or "普攻6段" or "普攻6段命中")
            霸体等级 = 0;
    }

    public override void 冷却重置()
    {
        base.冷却重置();
        当前能量 = Math.Max(当前能量, 99);
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == KovrasdelBoxes.Drain) 血量回复(总血量 / 100 + 1);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case KovrasdelBoxes.SlideCaught:
                攻击转阶段("一技能滑普攻命中", "一技能滑普攻命中", 0, turn: false);
                水平冲刺(4, 50, 35);
                break;
            case KovrasdelBoxes.SixthCaught:
                攻击转阶段("普攻6段命中", "普攻6段命中", 0, turn: false);
                break;
        }
    }

    /// <summary>Ends his own time stop when its time is up, and brings the plain icons back.</summary>
    public IEnumerator<Wait> 时停结束(float time)
    {
        yield return Wait.Seconds(time);
        ShowSkillIcons(Skill1Icon, Skill2Icon, UltimateIcon);
        是否启动时停 = false;
    }

    /// <summary>Every twelve to fifteen whole seconds a new road sign stands somewhere on the stage, in place of one not taken.</summary>
    public IEnumerator<Wait> 路标生成()
    {
        yield return Wait.Seconds(Dice.Range(12, 16));
        路标?.对象池销毁();
        var x = Director.地图x轴边缘;
        var y = Director.地图y轴边缘;
        路标 = Spawn(Sign, SignClip, new(Dice.Range(x[0], x[1]), Dice.Range(y[0], y[1])));
        StartSequence(路标生成());
    }

    /// <summary>Two captions of his cry over the barrage, scattered round him.</summary>
    public void Drostavin生成字幕()
    {
        Caption(Dice.Range(-3f, 5f), Dice.Range(2f, 5f));
        Caption(Dice.Range(-5f, 3f), Dice.Range(1f, 3f));
    }

    void Caption(float x, float y) => 生成纯特效(技能预制体[CaptionTemplate], CaptionClip, new(Ground.X + x * Facing, Ground.Y + y));

    public override void 角色死亡()
    {
        // While the leap is in the air, a burn or poison that ignores his invincibility cannot take the last point.
        if (Reviving)
        {
            当前血量 = 1;
            return;
        }

        if (Istrevan复活次数 <= 0)
        {
            base.角色死亡();
            return;
        }

        if (是否死亡) return;

        是否吸血 = true;
        (无敌层数, 是否无敌, 替身无敌计时) = (1, true, 1.5f);
        当前血量 = 1;
        Istrevan复活次数--;
        Reviving = true;
        Hud.状态UI更新();
        if (World.LogSink is not null) Log.Write("复活");
        (是否吸附, 是否冲刺) = (false, false);
        (攻击状态, 受击状态) = ("复活", "复活");
        角色动画.Play("复活", 0);
        Lift(0);
        (移动可接, 一技能可接, 二技能可接, 奥义可接, 秘卷通灵可接, 普攻可接) = (false, false, false, false, false, false);
        角色贴图.Alpha = 0.5f;
        受击状态 = "无";
    }

    /// <summary>The decoy was too far: the revive is spent and he dies.</summary>
    void DieAfterLeap()
    {
        (Reviving, 当前血量) = (false, 0);
        base.角色死亡();
    }
}
