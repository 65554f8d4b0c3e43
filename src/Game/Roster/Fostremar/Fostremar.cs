namespace ScrollArena.Game.Roster;

/// <summary>
/// A gunner who flies on a cannon strapped to his arm. His first skill feeds on a charge that grows back by itself instead of
/// a cooldown; his energy pays for a sidestep whose first moment turns a blow into a counter; and a foe that his first blow
/// or his second skill marks is struck where it stands by his later blows and his ultimate, wherever it is on the stage.
/// </summary>
public sealed partial class Fostremar : Character
{
    /// <summary>The template of the marker that follows a marked foe: it is found again on the foe by this name.</summary>
    public const string MarkerName = "Drathel标记特效";

    const float FullCharge = 12, ShotCost = 6, ScrollChargeCap = 18, FlightSeconds = 3, MarkSeconds = 3, CounterSeconds = 0.8f;
    const float SidestepCost = 25, EnergyBack = 25;
    const int EnergyIcon = 4, SidestepIcon = 3, TauntIcon = 5;

    static readonly string[] CounterLines = ["太慢了。", "就这点本事？", "看清楚，我在这儿。"];

    /// <summary>Set between the first two events of the small cannon: a press then fires the big one instead.</summary>
    public bool 一技能可长按;

    /// <summary>What is left of the flight of the second combination.</summary>
    public float 组合技飞行计时;

    /// <summary>Seconds of regrowth: each small shot costs six, and the big cannon empties it.</summary>
    public float 一技能充能;

    public Character? 普攻标记目标;

    public float 普攻标记计时;

    /// <summary>The moment after the sidestep in which a blow that comes in is countered.</summary>
    public float 防反可触发计时;

    /// <summary>The ultimate's effect when it was sent to a marked foe.</summary>
    public Handle<Fostremar技能特效脚本> 奥义特效;

    /// <summary>The second skill's effect has caught a foe.</summary>
    public bool 二技能抓取命中;

    /// <summary>The foe that his marking blows last hit, while the mark lasts.</summary>
    public Character? Marked => 普攻标记计时 > 0 && 普攻标记目标.Exists() ? 普攻标记目标 : null;

    public override void 切换上场()
    {
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyIcon]);
        Hud.替身图标更新(this, 角色控制方, 技能图标[SidestepIcon]);
        Hud.子技能一启用(this, 角色控制方, 技能图标[TauntIcon]);
    }

    protected override void OnStart()
    {
        base.OnStart();
        当前能量 = 100;
        一技能充能 = FullCharge - 0.1f;
        // He takes about a ninth more from every blow.
        叠加防御力 -= 0.1f;
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (组合技飞行计时 > 0)
        {
            if (!是否时停) 组合技飞行计时 -= dt;
            二技能黄条值 = 组合技飞行计时 / FlightSeconds;
        }
        else
        {
            二技能黄条值 = 0;
        }

        // The charge and the mark run on through a time stop; the flight and the counter window stand still in it.
        if (一技能充能 < FullCharge)
        {
            一技能充能 += dt;
            一技能禁用 = 一技能充能 < ShotCost;
            一技能黄条值 = 一技能充能 / FullCharge;
        }

        if (普攻标记计时 > 0)
        {
            普攻标记计时 -= dt;
            if (普攻标记计时 <= 0) 普攻标记目标 = null;
            普攻黄条值 = 普攻标记计时 / MarkSeconds;
        }
        else
        {
            普攻黄条值 = 0;
        }

        if (防反可触发计时 > 0 && !是否时停) 防反可触发计时 -= dt;
        bool sidestep = 当前能量 >= SidestepCost;
        if (sidestep != 主动替身可用) 主动替身可用 = sidestep;
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        else if (!是否霸体 && 当前动画名 is "二技能1段" or "一技能1段" or "一技能2段" or "组合技一" or "组合技二") 霸体等级 = 1;
        else if (!是否霸体 && 当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段") 霸体等级 = 0;
    }

    public override void 冷却重置()
    {
        base.冷却重置();
        一技能充能 = FullCharge;
        一技能黄条值 = 1;
        一技能禁用 = false;
    }

    public override void 使用普攻()
    {
        if (!IsFree || 是否脱战) return;
        switch (攻击状态)
        {
            case "组合技二" when 组合技可接:
                组合技可接 = false;
                StartStage("组合技二", FlightShot, turn: false);
                变速解除();
                break;
            case "主动替身" when 普攻可接: StartStage("普攻5段", SidestepBlow); break;
            default: if (NextNormalStage(5) is { } next) StartStage(next); break;
        }
    }

    public override void 使用一技能()
    {
        if (!IsFree || 是否脱战 || 一技能冷却计时 > 0) return;
        if (攻击状态 == "一技能1段" && 一技能可长按)
        {
            技能冷却("一技能", 12);
            一技能可长按 = false;
            一技能充能 = 0;
            StartStage("一技能2段");
        }
        else if (攻击状态 == "二技能1段" && 组合技可接 && 一技能充能 >= ShotCost)
        {
            组合技可接 = false;
            一技能充能 -= ShotCost;
            StartStage("组合技一", turn: false);
        }
        else if ((攻击状态 == "无" || 一技能可接) && 一技能充能 >= ShotCost)
        {
            一技能充能 -= ShotCost;
            一技能可长按 = false;
            StartStage("一技能1段");
        }
        else if (攻击状态 == "组合技二" && 一技能充能 >= ShotCost && 组合技可接)
        {
            // A shot from the air leaves the flight as it is: held down, the key fires on every frame while the charge lasts.
            一技能充能 -= ShotCost;
            播放音效(5);
            播放音效(8);
            一技能命中 = false;
            Shoot(Ground, "一技能小炮");
        }
    }

    public override void 使用二技能()
    {
        if (!IsFree || 是否脱战 || 二技能冷却计时 > 0) return;
        if (攻击状态 == "无" || 二技能可接)
        {
            技能冷却("二技能", 10);
            StartStage("二技能1段");
        }
        else if (攻击状态 == "一技能1段" && 组合技可接)
        {
            技能冷却("二技能", 10);
            StartStage("组合技二", turn: false);
        }
    }

    /// <summary>The taunt, which gives back a quarter of his energy.</summary>
    public override void 使用子技能一()
    {
        if (CanAct(秘卷通灵可接) && 攻击状态 != "嘲讽") StartStage("嘲讽");
    }

    public override void 使用奥义()
    {
        if (!UltimateReady) return;
        StartUltimate();
    }

    /// <summary>The sidestep that his energy pays for, out of any moment in which he may cast; under a blow, the ordinary one.</summary>
    public override void 使用替身()
    {
        if (!IsFree || 攻击状态 == "替身" || !CanAct(秘卷通灵可接) || 当前能量 < SidestepCost)
        {
            base.使用替身();
            return;
        }

        当前能量 -= SidestepCost;
        Hud.状态UI更新();
        定时无敌(0.9f);
        防反可触发计时 = CounterSeconds;
        替身冷却计时 = Math.Max(替身冷却计时, 5);
        StartStage("主动替身");
    }

    public override void 使用秘卷()
    {
        bool ready = CanAct(秘卷通灵可接) && 秘卷冷却计时 <= 0 && !是否时停;
        switch (绑定秘卷)
        {
            case "复":
                if (!ready) return;
                一技能禁用 = false;
                一技能充能 = Math.Min(一技能充能 + ShotCost, ScrollChargeCap);
                一技能黄条值 = 一技能充能 / ScrollChargeCap;
                base.使用秘卷();
                break;
            case "Crastivel":
                if (!ready) return;
                Drathel回能();
                base.使用秘卷();
                break;
            default: base.使用秘卷(); break;
        }
    }

    /// <summary>He has no summon to cast while he is hit.</summary>
    public override void 使用通灵()
    {
        if (!CanAct(秘卷通灵可接) || 通灵冷却计时 > 0 || 是否时停) return;
        if (绑定通灵 == "Zaltreck") Drathel回能();
        if (StartsCasting("通灵")) 秘卷通灵功能.Instance.通灵(绑定通灵, this);
    }

    public void Drathel回能()
    {
        当前能量 = Math.Min(当前能量 + EnergyBack, 100);
        Hud.状态UI更新();
    }

    /// <summary>A blow that came into the sidestep's first moment: time holds, and he is already behind where it struck.</summary>
    public void 触发防反()
    {
        时停(0.3f);
        时缓(0.3f, 0.3f);
        RadialBlur.Instance.波动(0.3f, 30);
        定时消失(1);
        StartStage("主动替身", CounterFrame);
        生成纯特效(Visuals, "替身特效", Ground, 水平方向: 1);
        水平冲刺(4, -30, 10);
        播放音效(7);
        播放音效(19);
        int line = MyTools.生成随机数(1, 5);
        if (line <= CounterLines.Length) Hud.字幕显示(CounterLines[line - 1], 2);
    }

    /// <summary>Whether a box that enters the guard now is countered: only once in the sidestep's window, never in a plain substitution.</summary>
    public bool CanCounter => 攻击状态 == "主动替身" && 防反可触发计时 > 0 && 替身无敌计时 <= 0;

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻标记": Mark(命中目标); break;
            case "5a检测": 水平冲刺(0.5f, 15, 20); break;
        }
    }

    // A marker still on the foe starts over; otherwise a new one is hung on the foe, to follow it about.
    void Mark(Character foe)
    {
        (普攻标记目标, 普攻标记计时) = (foe, MarkSeconds);
        MarkOn(foe, Visuals, "普攻标记", 2);
    }

    Fostremar技能特效脚本 Shoot(Vector2 position, string clip) => (Fostremar技能特效脚本)生成攻击特效(Effects, clip, position);
}

/// <summary>Watches for the other side's blows about Fostremar while his sidestep may counter.</summary>
public sealed class Fostremar防反脚本 : BoxSensor
{
    public Fostremar 绑定Fostremar = null!;

    protected override string Side => 绑定Fostremar.角色归属;

    protected override void OnHostileBox(Attack box)
    {
        if (!绑定Fostremar.CanCounter) return;
        绑定Fostremar.防反可触发计时 = 0;
        绑定Fostremar.触发防反();
    }
}
