namespace ScrollArena.Game.Battle;

/// <summary>"忍术对战": against a second player or the computer, with plain or boosted fighters. It pays nothing.</summary>
public class VersusMode : DuelMode
{
    // Two players share one view, which stands still and takes in the whole stage. It is drawn wide enough that one pinned against
    // either wall still shows whole in a window of 16 by 9: a view of 10.5 ended short of the walls there, and cut such a fighter.
    public override Framing Framing => TwoPlayers ? new(Margin: 18, Height: 5, Size: 11.2f) : Framing.Following;

    // That view cannot move within the stage, so a close-up must be let past its range, the boosted fight's too: held to it, an
    // ultimate zoomed in on the empty middle of the stage, wherever its fighter stood.
    public override CloseUps CloseUps => TwoPlayers ? CloseUps.Free : CloseUps.AsAsked;

    public override float TimeLimit => Global.对战玩法战斗时间;

    protected override bool AgainstComputer => Global.玩法模式细分 is "人机单人" or "人机小队" or "人机强者";

    protected override float EntranceDelay => 0.5f;

    protected override bool ShowsSecondPanel => TwoPlayers;

    static bool TwoPlayers => Global.玩法模式细分 is "玩家单人" or "玩家小队" or "玩家强者";

    static bool Boosted => Global.玩法模式细分 is "玩家强者" or "人机强者";

    protected override string ChooseMap() => Boosted ? "地图（强者）" : TwoPlayers ? "地图（擂台）" : RandomMap();

    protected override void Open()
    {
        if (TwoPlayers) Hud.图标显示模式("电脑");
        base.Open();
    }

    protected override void BringOnFighters()
    {
        角色生成in对战("己方", Global.己方对战继承信息, Global.双方当前登场位[0]);
        角色生成in对战("敌方", Global.敌方对战继承信息, Global.双方当前登场位[1]);
        if (Other is { } enemy && Enum.TryParse(Global.对战玩法人机难度, out E_人机难度 skill)) enemy.人机控制器.人机难度 = skill;
    }

    protected override Reward Settle(bool won) => new(0, RematchOrLeave);

    static void 角色生成in对战(string 归属, 对战继承信息 carried, int member)
    {
        if (Entrants.SpawnChosen(归属) is not { } fighter) return;
        if (Boosted)
        {
            fighter.SetFullHealth((int)(Global.对战玩法血量倍率 * 10000 * 1.3f));
            fighter.强化形态 = "强者";
            fighter.替身冷却 -= 3;
        }
        else
        {
            fighter.总血量 = (int)(Global.对战玩法血量倍率 * fighter.总血量);
            fighter.当前血量 = (int)(carried.当前血量比例 * fighter.总血量);
        }

        fighter.当前奥义点数 = carried.当前奥义点数;
        fighter.Enlist(归属, member);
    }
}
