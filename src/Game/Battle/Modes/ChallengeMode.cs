/*
 * Sets up and scores a duel with one strengthened boss, on top of the flow in DuelMode.
 * BringOnFighters gives the boss its health, points and difficulty before enlisting it,
 * PhysicsStep enrages it once when its health drops below 30%, and Settle turns a win into gold
 * and a score.
 */
namespace ScrollArena.Game.Battle;

/// <summary>"强者挑战": one boosted boss, scored by the health and the time that are left.</summary>
public sealed class ChallengeMode : DuelMode
{
    bool 强者敌方是否回豆;

    protected override float StageHalfWidth => 20;

    static bool Hard => Global.强者挑战难度 != "普通";

    internal override void PhysicsStep()
    {
        if (!Director.是否战斗状态 || 强者敌方是否回豆 || !Other.Lives() || Other.HealthShare() >= 0.3f) return;
        强者敌方是否回豆 = true;
        Other.Enrage("敌人开始暴怒！！", points: Hard ? 2 : 1);
    }

    protected override string ChooseMap() => "地图（Ranskovel）";

    protected override void BringOnFighters()
    {
        Entrants.SpawnChosen("己方")?.Enlist("己方");
        if (Entrants.SpawnChosen("敌方", x: 10) is not { } boss) return;
        boss.SetFullHealth(Hard ? 30000 : 15000);
        (boss.当前奥义点数, boss.强化形态) = (Hard ? 4 : 2, "强者");
        boss.人机控制器.人机难度 = E_人机难度.困难;
        boss.Enlist("敌方");
    }

    protected override Reward Settle(bool won)
    {
        if (!won) return new(0, RematchOrLeave);
        int seconds = Math.Min((int)Director.战斗倒计时, 150);
        // With half health and 100 seconds left, hard gives 75 + 100 = 175 and normal gives 37 +
        // 50 = 87, both halves being cut to whole numbers. Time counts for at most 150 seconds.
        int score = Hard ? (int)(Own.HealthShare() * 150) + seconds : (int)(Own.HealthShare() * 75) + seconds / 2;
        var best = 存档读档脚本.存档实例玩法.强者挑战最高分;
        // Only a higher score is written, so a tie saves nothing.
        if (score > best[Global.强者挑战目标序号])
        {
            best[Global.强者挑战目标序号] = score;
            存档读档脚本.保存存档("玩法");
        }

        return new(Hard ? 12 : 5, RematchOrLeave, score);
    }
}
