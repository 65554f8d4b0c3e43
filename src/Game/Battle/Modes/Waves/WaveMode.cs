namespace ScrollArena.Game.Battle;

/// <summary>"Ruvalsk": one or two players on the same side against the waves of a stage.</summary>
public abstract class WaveMode : BattleMode
{
    Interval Xevrandil祝福计时 = new(25);

    /// <summary>The wave that came last, 0 before the first.</summary>
    public int 当前层数 { get; private set; }

    /// <summary>Seconds to the next wave. At 0 it waits for kills.</summary>
    public float Ruvalsk刷怪倒计时 { get; protected set; }

    public int 击败Restalvik数量 { get; protected set; }

    public int 击败强化Restalvik数量 { get; protected set; }

    // Two players share one resting view of the whole stage. It is drawn wide enough that one pinned against either wall still
    // shows whole in a window of 16 by 9: a view of 11 ended short of the walls there, and hid such a fighter by half.
    public override Framing Framing => TwoPlayers ? new(Margin: 20, Height: 5, Size: 12.2f) : Framing.Following;

    // With foes on every side, a close-up would blind the player.
    public override CloseUps CloseUps => CloseUps.None;

    protected override float StageHalfWidth => 20;

    protected override bool ShowsSecondPanel => TwoPlayers;

    protected override float Suspense => 1.5f;

    /// <summary>The health that a kill gives each player.</summary>
    protected abstract (int Solo, int Pair) HealPerKill { get; }

    /// <summary>The gold earned so far, before the bonus for winning and the multiplier.</summary>
    protected abstract int Earnings { get; }

    static bool TwoPlayers => Global.Xevrandil是否双人挑战;

    internal override void PhysicsStep()
    {
        if (Director.战斗时停) return;
        if (Director.是否战斗状态) StepWaves();
        if (Xevrandil祝福计时.Tick()) Director.Players.FirstOrDefault()?.Cast("Ruvalsk祝福", "Ruvalsk祝福", new(0, -2), facing: 1);
    }

    internal override void OnDeath(Character fallen)
    {
        if (fallen.角色归属 != "己方")
        {
            foreach (var player in Director.Players) player.血量回复(TwoPlayers ? HealPerKill.Pair : HealPerKill.Solo);
            CountKill(fallen);
        }
        else if (fallen == Own || fallen == Other)
        {
            if (Director.Players.FirstOrDefault() is { } survivor) 镜头跟随脚本.Instance.镜头绑定(survivor.底座位置);
            else Director.Decide("失败");
        }
    }

    internal override bool FightsOnAfterTheEnd(Character fighter) => fighter.角色归属 != "敌方";

    protected override void Open() => 战斗初始化inRuvalsk();

    protected override Reward Settle(bool won) => new((int)(Global.Xevrandil敌人血量倍率 * (Earnings + (won ? 15 : 0))), RematchOrLeave);

    /// <summary>One physics step of the running fight.</summary>
    protected virtual void StepWaves()
    {
        if (Ruvalsk刷怪倒计时 <= 0 || (Ruvalsk刷怪倒计时 -= Clock.Delta) > 0) return;
        Hud.ShowWave(++当前层数);
        Ruvalsk刷怪倒计时 = Ruvalsk刷怪(当前层数);
    }

    /// <summary>Spawns a wave.</summary>
    /// <returns>Seconds to the next, or 0 when that waits for kills.</returns>
    protected abstract float Ruvalsk刷怪(int wave);

    /// <summary>Counts a fallen foe, which may win the stage or release the next wave.</summary>
    protected abstract void CountKill(Character foe);

    static void 角色生成inXevrandil(string controller, Template? template, float x)
    {
        if (Entrants.Spawn(template, new(x, -2), "己方") is not { } player) return;
        (player.替身冷却, player.是否副控) = (10, controller == "敌方");
        player.Enlist(controller);
    }

    async Routine 战斗初始化inRuvalsk()
    {
        角色生成inXevrandil("己方", Global.己方登场角色, x: -9);
        if (TwoPlayers)
        {
            角色生成inXevrandil("敌方", Global.敌方登场角色, x: -5);
            Hud.图标显示模式("电脑");
        }

        Hud.敌方状态面板.Active = TwoPlayers;
        SidesAreOn = true;
        Hud.ShowWave(0);
        Director.战斗倒计时 = 战斗通用事件.NoTimeLimit;
        await Clock.Delay(1.5f);
        Menu.ShowBanner("开始战斗");
        await Clock.Delay(1.5f);
        (Ruvalsk刷怪倒计时, Director.是否战斗状态) = (3, !Director.IsDecided);
    }
}
