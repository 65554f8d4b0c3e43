/*
 * Carries a timed duel from its opening to the deciding death. Open starts a routine that waits,
 * calls the subclass's BringOnFighters, shows the banner and only then starts the clock. OnDeath
 * passes the other side's fighter on as the killer.
 */
namespace ScrollArena.Game.Battle;

/// <summary>A fight against the clock that ends when either side's fighter falls.</summary>
public abstract class DuelMode : BattleMode
{
    public override float TimeLimit => 300;

    protected virtual bool AgainstComputer => true;

    /// <summary>Real seconds of empty stage before the fighters enter.</summary>
    protected virtual float EntranceDelay => 0.3f;

    internal override void OnDeath(Character fallen)
    {
        if (fallen == Own) 奥义击杀判断(killer: Other);
        else if (fallen == Other) 奥义击杀判断(killer: Own);
    }

    protected override void Open() => 战斗初始化();

    protected abstract void BringOnFighters();

    static void 奥义击杀判断(Character? killer)
    {
        // A kill made during an ultimate leads to the ultimate's picture instead of ending the
        // battle here.
        if (killer.Exists() && killer.攻击状态.Contains("奥义"))
        {
            killer.当前奥义点数++;
            Director.显示奥义图(killer);
        }
        else
        {
            Director.战斗结束();
        }
    }

    async Routine 战斗初始化()
    {
        await Clock.Delay(EntranceDelay);
        BringOnFighters();
        SidesAreOn = true;
        await Clock.Delay(2);
        Menu.ShowBanner("开始战斗");
        await Clock.Delay(2);
        // The battle may have been decided during the waits; without this check it would be
        // started again.
        if (Director.IsDecided) return;
        (Director.战斗倒计时, Director.是否战斗状态) = (TimeLimit, true);
        if (AgainstComputer) Other?.人机控制器.是否启用人机 = true;
    }
}
