/*
 * Runs one floor of the endless trial by joining DuelMode's flow to two helpers: Blessings acts
 * for the player and Floor for the enemy. Open shows the floor number, BringOnFighters places the
 * player or team and then the enemies, and PhysicsStep lets both helpers work while the battle is
 * on. Settle writes the state that the next floor's Bestow reads back.
 */
namespace ScrollArena.Game.Battle;

/// <summary>One floor of "无尽试炼". The player brings blessings, health and ultimate points from the floor below.</summary>
public sealed class EndlessMode : DuelMode
{
    static readonly Vector2[] TeamMarks = [new(-9.5f, -2), new(-12, -4), new(-12, 0)];

    readonly Blessings blessings = new(Run);
    /// <summary>
    /// Takes the floor number at construction, so Settle can move the run on to the next floor
    /// while this battle keeps its own number.
    /// </summary>
    readonly Floor floor = new(Run.无尽试炼当前层);

    /// <summary>A team of three, whose scroll and summon keys bring in the waiting members.</summary>
    public bool IsTeam { get; } = Global.玩法模式细分 == "无尽小队";

    static 存档类玩法 Run => 存档读档脚本.存档实例玩法;

    internal static void 角色生成in无尽小队()
    {
        // A separate instance is enough here, since Bestow only reads the run and keeps no state
        // for Work.
        var blessings = new Blessings(Run);
        for (int k = 0; k < TeamMarks.Length; k++)
        {
            if (Entrants.Spawn(Entrants.Catalogued(Global.己方阵容[k]), TeamMarks[k], "己方") is not { } member) continue;
            Director.无尽小队角色.Add(member);
            blessings.Bestow(member);
            member.绑定秘卷 = member.绑定通灵 = "队友";
            // The first member is controlled at once; the others are placed out of the fight in
            // the "退场" pose.
            if (k == 0)
            {
                member.TakeControl("己方");
                continue;
            }

            (member.角色控制方, member.是否主控, member.是否脱战) = ("己方", false, true);
            member.Pose("退场", "秘卷通灵");
        }

        Hud.无尽小队秘卷通灵更新();
    }

    internal override void PhysicsStep()
    {
        if (!Director.是否战斗状态) return;
        if (Own.Lives()) blessings.Work(Own, Other);
        if (Other.Lives()) floor.Work(Other, Own);
    }

    protected override string ChooseMap() => RandomMap();

    protected override void Open()
    {
        Hud.ShowFloor(floor.Number);
        base.Open();
    }

    protected override void BringOnFighters()
    {
        if (IsTeam)
        {
            角色生成in无尽小队();
        }
        else if (Entrants.SpawnChosen("己方") is { } player)
        {
            blessings.Bestow(player);
            player.Enlist("己方");
        }

        floor.BringOnEnemies();
    }

    protected override Reward Settle(bool won)
    {
        // After a defeat the run is left as it was, so no progress is recorded and no gold is
        // paid.
        if (!won || Own is not { } player) return new(0, [EndButton.Rematch, EndButton.Leave, EndButton.Revive]);
        (Run.无尽当前血量比例, Run.无尽当前奥义点, Run.无尽当前能量) = (player.HealthShare(), player.当前奥义点数, player.当前能量);
        Run.无尽试炼最高层 = Math.Max(Run.无尽试炼最高层, floor.Number);
        (Run.无尽试炼当前层, Run.无尽是否再战) = (floor.Number + 1, false);
        存档读档脚本.保存存档("玩法");
        // Floor 49 pays 1, floors 50 to 249 pay 2, and floor 250 onwards pays 3.
        return new(floor.Number switch { < 50 => 1, < 250 => 2, _ => 3 }, [EndButton.Continue, EndButton.Leave]);
    }
}
