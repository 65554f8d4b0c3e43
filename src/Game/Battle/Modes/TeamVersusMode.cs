/*
 * Settles a round by counting a fallen member for the side that lost, then loads the next pair or
 * shows the final result. The counts, the carried health and the chosen fighters are kept in
 * Global, where the next round finds them after the scene has loaded. Conclude must write them
 * before it calls NextRound or FinalScreen, which both read the new counts.
 */
namespace ScrollArena.Game.Battle;

/// <summary>One round of a versus between teams of three. The winner stays on; the next round comes through the loading scene.</summary>
public sealed class TeamVersusMode : VersusMode
{
    const int TeamSize = 3;

    /// <summary>
    /// Own side at 0, enemy at 1. The number of fallen is also the place in the line-up of whoever
    /// fights next.
    /// </summary>
    static List<int> Beaten => Global.双方当前登场位;

    internal override async Routine Conclude(string result)
    {
        await Clock.Delay(Suspense);
        // Somebody has won either way, and the portrait says who.
        Menu.ShowBanner(result == "平局" ? "平局" : "胜利");
        // A draw passes both tests, so each side loses a member.
        if (result != "胜利") Beaten[0]++;
        if (result != "失败") Beaten[1]++;
        if (result == "胜利") (Global.己方对战继承信息, Global.敌方对战继承信息) = (CarriedBy(Own), new());
        if (result == "失败") (Global.己方对战继承信息, Global.敌方对战继承信息) = (new(), CarriedBy(Other));
        await Clock.Delay(1.5f);
        if (Beaten[0] < TeamSize && Beaten[1] < TeamSize) NextRound(result);
        else FinalScreen();
    }

    protected override void BringOnFighters()
    {
        base.BringOnFighters();
        Hud.小队头像显示();
    }

    /// <summary>
    /// A health share of 0.5 carries over as 0.7, and 0.9 as 1.
    /// </summary>
    static 对战继承信息 CarriedBy(Character? winner) =>
        new() { 当前血量比例 = Math.Min(winner.HealthShare() + 0.2f, 1), 当前奥义点数 = winner?.当前奥义点数 ?? 2 };

    static async Routine NextRound(string result)
    {
        int own = Global.己方阵容[Beaten[0]], enemy = Global.敌方阵容[Beaten[1]];
        if (result != "平局") ShowPortraits([result == "胜利" ? own : enemy]);
        (Global.己方登场角色, Global.敌方登场角色) = (Entrants.Catalogued(own), Entrants.Catalogued(enemy));
        await Clock.Delay(2.5f);
        Scene.Load("战斗加载场景");
    }

    static async Routine FinalScreen()
    {
        // At least one count is 3 here, so equal counts mean that a draw at 2 and 2 emptied both
        // teams at once.
        bool draw = Beaten[0] == Beaten[1];
        Menu.ShowBanner(draw ? "平局" : "胜利");
        if (!draw) ShowPortraits((Beaten[0] < Beaten[1] ? Global.己方阵容 : Global.敌方阵容).Take(TeamSize));
        await Clock.Delay(3);
        ShowEndButtons(RematchOrLeave);
    }

    static void ShowPortraits(IEnumerable<int> members) =>
        Menu.ShowPortraits([.. members.Where(member => member >= 0).Select(member => 预制体池.Instance.忍者池.角色信息[member])]);
}
