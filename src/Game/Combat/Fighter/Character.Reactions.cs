namespace ScrollArena.Game.Combat;

// The hit states: how a box puts a fighter into one, and how the fighter comes out of it.
public partial class Character
{
    /// <summary>How long a fighter is invincible after getting up or substituting.</summary>
    const float RecoveryGrace = 1.8f;

    /// <summary>"无", "僵直", "浮空", "躺地", "抓取" or "死亡".</summary>
    public string 受击状态 = "无";

    public float 僵直计时, 抓取计时, 躺地计时 = 1;
    public float 下落加速度 = -25, 弹地速度;
    public bool 是否可弹地 = true, 是否强制弹地, 是否可起立;

    /// <summary>The tag of the grab that holds it. Only a box with the same 破抓标志 does more to it than damage.</summary>
    public string 抓取标志 = "暂无";

    public Character? 跟随抓取绑定对象;
    public Node? 跟随抓取绑定位置;
    public Vector2 跟随抓取偏移位置;
    public float 跟随抓取计时;

    public bool 是否吸附;
    public Vector2 吸附目标位置;
    public float 吸附计时, 吸附速度;

    /// <summary>Airborne or lying, and so lower than when it stands.</summary>
    public bool IsDown => 受击状态 is "浮空" or "躺地";

    public void 受击动画(string 动画名)
    {
        if (动画名 != Hits.AsItLies) 角色动画.Play(FormClip(动画名), 0);
    }

    public void 僵直(int 攻击强度, float 僵直时间, string 受击动作)
    {
        是否可起立 = false;
        if (僵直时间 <= 0 || !Yields(攻击强度)) return;
        (受击状态, 僵直计时) = ("僵直", 僵直时间);
        受击动画(受击动作);
    }

    public void 击飞(int 攻击强度, float 击飞力度, string 受击动作)
    {
        是否可起立 &= 受击状态 == "抓取";
        if (!Yields(攻击强度)) return;
        GoAirborne(受击动作, 击飞力度);
        Node.LocalPosition += new Vector2(0, 击飞力度 / 10);
    }

    public void 浮空(int 攻击强度, float 高度, string 受击动作)
    {
        if (!Yields(攻击强度)) return;
        是否可起立 = false;
        GoAirborne(受击动作, 0);
        Lift(高度);
    }

    public void 击落(int 攻击强度, float 击飞力度, string 受击动作)
    {
        是否可起立 &= 受击状态 == "抓取";
        if (!Yields(攻击强度)) return;
        是否强制弹地 = true;
        GoAirborne(受击动作, 击飞力度 * -2.5f);
    }

    /// <param name="抓取方向">The way the grabber faces. The victim turns toward it.</param>
    public void 抓取(float 抓取高度, string 受击动作, float 抓取时间, string 抓取标志, int 抓取方向)
    {
        if (!IsSeized(受击动作, 抓取时间, 抓取标志, 抓取方向)) return;
        (跟随抓取绑定对象, 跟随抓取绑定位置, 跟随抓取计时) = (null, null, 0);
        Lift(抓取高度);
    }

    public void 跟随抓取(Node 抓取绑定位置, string 受击动作, float 抓取时间, string 抓取标志, int 抓取方向, Vector2 抓取位置)
    {
        if (!IsSeized(受击动作, 抓取时间, 抓取标志, 抓取方向)) return;
        (跟随抓取绑定对象, 跟随抓取绑定位置, 跟随抓取偏移位置, 跟随抓取计时) = (null, 抓取绑定位置, 抓取位置, 抓取时间 - 0.05f);
        HangFrom(抓取绑定位置, 0);
    }

    /// <summary>Carried by a fighter, who lets go when it is hit.</summary>
    public void 跟随抓取(Character 抓取绑定对象, string 受击动作, float 抓取时间, string 抓取标志, int 抓取方向, Vector2 抓取位置)
    {
        if (IsSeized(受击动作, 抓取时间, 抓取标志, 抓取方向))
            (跟随抓取绑定对象, 跟随抓取绑定位置, 跟随抓取偏移位置, 跟随抓取计时) = (抓取绑定对象, 抓取绑定对象.底座位置, 抓取位置, 抓取时间 - 0.05f);
    }

    public void 吸附(int 攻击强度, string 吸附类型, Vector2 位置, float 时间, float 速度)
    {
        if (!Yields(攻击强度) || 吸附类型 is not ("水平吸附" or "中心吸附")) return;
        吸附目标位置 = 吸附类型 == "水平吸附" ? 位置 with { Y = Ground.Y } : 位置;
        (是否吸附, 吸附计时, 吸附速度) = (true, 时间, 速度);
    }

    /// <param name="击退方向">Along the stage's x axis.</param>
    public void 击退(string 击退类型, int 击退强度, int 击退方向, float 击退速度, float 击退阻力)
    {
        if (!Yields(击退强度)) return;
        if (击退类型 == "停止") (是否冲刺, 是否击退, 冲刺阻力, 冲刺速度.X, 击退存储速度) = (false, false, 0, 0, 0);
        if (击退类型 != "水平击退") return;
        (是否冲刺, 是否击退, 冲刺方向.X) = (false, true, 击退方向);
        冲刺阻力 = 受击状态 == "浮空" ? 击退阻力 * 0.8f : 击退阻力;
        冲刺速度.X = 是否时停 ? 0 : 击退速度;
        if (是否时停) 击退存储速度 = 击退速度;
    }

    /// <summary>Hit-stop. The longest wins.</summary>
    public void 卡肉(float 卡肉时间)
    {
        if (!是否时停) Freeze(卡肉时间);
        else 时停计时 = Math.Max(时停计时, 卡肉时间);
    }

    /// <summary>
    /// Pauses the attacker's animation without freezing it. An effect may strike on after its owner has left the move, as
    /// when he substitutes out of it or is hit: its blow then holds nothing, or he would stand paused while he walks or reels.
    /// </summary>
    public void 自身卡肉(float 自身卡肉时间)
    {
        if (自身卡肉时间 <= 0 || !IsFree || 攻击状态 is "无" or "替身") return;
        角色动画.Speed = 0;
        After(自身卡肉时间, ResumeAnimation);
    }

    public void 躺地结束() => Recover("起身", RecoveryGrace);

    public void 起身()
    {
        if (!是否死亡) (攻击状态, 受击状态) = ("无", "无");
    }

    /// <summary>Drops whatever was being done to it, for a fighter that is called to act while it may still be reeling.</summary>
    public void ShakeOff()
    {
        if (是否死亡) return;
        (受击状态, 是否吸附, 是否击退, 击退存储速度) = ("无", false, false, 0);
        落地();
        ForgetJuggle();
    }

    /// <summary>
    /// The clip that this fighter plays for <paramref name="clip"/> in the form it is in. A fighter whose form is not told by
    /// <see cref="特殊形态"/> gives its own.
    /// </summary>
    protected virtual string FormClip(string clip) => 是否双形态受击 && 特殊形态 != "暂无" ? $"{clip}（{特殊形态}）" : clip;

    bool Yields(int strength) => strength >= 霸体等级 && 受击状态 != "死亡";

    // A freeze or a held animation that began during the pause outlasts it.
    void ResumeAnimation()
    {
        if (!是否时停 && !是否动画停止) 角色动画.Speed = 1;
    }

    void GoAirborne(string clip, float speed)
    {
        (受击状态, 是否可弹地, 下落速度) = ("浮空", true, speed);
        受击动画(clip);
        if (是否首次击飞) (是否首次击飞, 首次击飞时血量) = (false, 当前血量);
    }

    bool IsSeized(string clip, float seconds, string tag, int grabberFacing)
    {
        if (seconds <= 0 || !Yields(2)) return false;
        (受击状态, 抓取计时, 抓取标志) = ("抓取", seconds, tag);
        (是否可起立, 是否可弹地, 下落速度) = (true, true, 0);
        受击动画(clip);
        if (grabberFacing is 1 or -1) Face(-grabberFacing);
        return true;
    }

    void HitGround()
    {
        (弹地速度, 下落速度) = (下落速度 * 0.4f, 0);
        if (是否强制弹地 || (是否可弹地 && 浮空保护等级 <= 1 && !是否霸体))
        {
            (下落速度, 是否可弹地, 是否强制弹地) = (-弹地速度, false, false);
            受击动画("弹地");
            return;
        }

        // The more it has been hit on the ground in this juggle, the sooner it gets up.
        受击状态 = "躺地";
        躺地计时 = 是否首次击飞 || 首次击飞时血量 * 0.1f > 扫地保护值 ? 0.5f : 首次击飞时血量 * 0.2f > 扫地保护值 ? 0.3f : 0.1f;
        受击动画("躺地");
    }

    void FollowPull(float dt)
    {
        if (!是否吸附 || 吸附计时 <= 0) return;
        吸附计时 -= dt;
        if (受击状态 != "抓取" && 霸体等级 <= 2) Ground = Ground.Toward(吸附目标位置, 吸附速度 * dt);
        是否吸附 = 霸体等级 <= 2 && 吸附计时 > 0;
    }

    void FollowCarrier()
    {
        if (受击状态 != "抓取" || 跟随抓取计时 <= 0 || !跟随抓取绑定位置.Exists()) return;
        if (跟随抓取绑定对象 is { IsFree: false }) (跟随抓取绑定对象, 跟随抓取计时, 抓取计时) = (null, 0, 0.1f);
        else HangFrom(跟随抓取绑定位置, 跟随抓取绑定对象?.浮空高度 ?? 0);
    }

    void HangFrom(Node carrier, float carrierHeight)
    {
        Ground = StageEdges.Clamp(carrier.Position + new Vector2(跟随抓取偏移位置.X, 0));
        Lift(跟随抓取偏移位置.Y + carrierHeight);
    }

    void CountHitState(float dt)
    {
        if (受击状态 == "僵直" && RunsOut(ref 僵直计时)) 受击状态 = 浮空高度 >= 0.3f ? "浮空" : "无";
        if (受击状态 == "抓取" && RunsOut(ref 抓取计时))
        {
            跟随抓取计时 = 0;
            击飞(Math.Max(2, 霸体等级), 3, "空中受击1");
            受击动画("下落");
        }

        if (受击状态 == "躺地" && RunsOut(ref 躺地计时))
        {
            受击动画("起身");
            躺地结束();
        }

        // Scripts end a hold by zeroing its timer, so one that already stands at zero has run out too.
        bool RunsOut(ref float timer) => timer <= 0 || Countdown.Ends(ref timer, dt);
    }

    /// <summary>Leaves a hit state through an action, half transparent and invincible for a while, with the juggle forgotten.</summary>
    protected void Recover(string action, float invincibleFor)
    {
        // The hit may have come on this very step, before the upkeep could take away what it was taken under.
        DropGuards();
        是否吸附 = 是否冲刺 = 是否击退 = 是否跳跃 = false;
        (无敌层数, 是否无敌, 替身无敌计时) = (1, true, invincibleFor);
        (攻击状态, 受击状态) = (action, "无");
        CloseWindows();
        角色透明(0.5f);
        ForgetJuggle();
    }
}
