/*
 * Sends fifty waves, nine by the clock and then a tenth that stops the countdown until its foes
 * are beaten. CountKill recognises a cleared tenth wave by running totals and opens the chest,
 * which halts the steps of the mode until CloseChest is called. The totals depend on how many foes
 * each wave spawns, so the waves and the totals must be changed together.
 */
using static ScrollArena.Game.Battle.Units;

namespace ScrollArena.Game.Battle;

/// <summary>Fifty waves of minions. Every tenth brings a boss, has to be cleared and leaves a chest; the last brings the golem.</summary>
public sealed class VarnokeStage : WaveMode
{
    const float Left = -10, Right = 10;

    public bool IsChestOpen { get; private set; }

    protected override (int Solo, int Pair) HealPerKill => (100, 50);

    /// <summary>
    /// Whole-number division pays by steps: wave 20 gives 10 + 2 + 2 = 14, and wave 50 gives 25 + 5
    /// + 4 + 3 + 4 = 41.
    /// </summary>
    protected override int Earnings => 当前层数 / 2 + 当前层数 / 10 + 2 * (当前层数 / 20) + 3 * (当前层数 / 30) + 4 * (当前层数 / 40);

    static float Anywhere => Dice.Range(Left, Right);

    internal override void PhysicsStep()
    {
        // An open chest stops the blessing's interval as well as the countdown.
        if (!IsChestOpen) base.PhysicsStep();
    }

    internal void CloseChest()
    {
        // Does nothing without an open chest, so a stray call can't start the fight during the
        // opening. A decided fight stays stopped.
        if (IsChestOpen) (IsChestOpen, Director.是否战斗状态) = (false, !Director.IsDecided);
    }

    protected override string ChooseMap() => "地图（森林）";

    protected override float Ruvalsk刷怪(int wave)
    {
        if (wave % 10 == 0)
        {
            BossWave(wave);
            return 0;
        }

        // The first case that fits wins, and tens never get here: the Pincer case gives 2000
        // health in waves 26 to 29 and 2300 in 31 to 35.
        switch (wave)
        {
            case < 10: 生成小怪inXevrandil(Restalvik预制体, At(Right), wave <= 5 ? 1000 : 1300); break;
            case < 20: Pair(wave <= 15 ? 1500 : 1800); break;
            case <= 25: Pair(2000); break;
            case <= 35: Pincer(wave < 30 ? 2000 : 2300); break;
            case <= 45: Swarm(wave < 40 ? 2500 : 3000); break;
            default:
                Swarm(3200);
                生成小怪inXevrandil(Restalvik预制体, At(Anywhere, -2, 0), 3200);
                break;
        }

        return wave switch { < 20 => 5, < 40 => 8, _ => 12 };
    }

    /// <summary>
    /// The totals follow from the waves. Waves 1 to 9 send one plain foe each and wave 10 its boss,
    /// which makes 10. Nine pairs and the pair of wave 20 bring that to 30, with one strong boss.
    /// Five pairs, four pincers and the pincer of wave 30 add 25, and its two strong foes make 3.
    /// Five pincers and four swarms add 31 for 86, and wave 40 adds three strong ones for 6. If a
    /// total can't be met exactly, the stage stays at that wave.
    /// </summary>
    protected override void CountKill(Character foe)
    {
        switch (foe.角色名称)
        {
            case "Restalvik" or "小Mesvarold": 击败Restalvik数量++; break;
            case "强化Restalvik": 击败强化Restalvik数量++; break;
            case "魔像": Director.Decide("胜利"); return;
            default: return;
        }

        // These are the totals of everything sent up to waves 10, 20, 30 and 40.
        if ((击败Restalvik数量, 击败强化Restalvik数量) is (10, 0) or (30, 1) or (55, 3) or (86, 6)) Ruvalsk宝箱奖励();
    }

    /// <summary>A place at some depth between two offsets from the middle of the ground.</summary>
    static Vector2 At(float x, float nearest = 0, float farthest = 0) => new(x, Dice.Range(nearest, farthest) - 2);

    /// <summary>
    /// The two take opposite halves of the depth, so they don't spawn on one spot.
    /// </summary>
    static void Pair(int health, float spread = 1.5f)
    {
        生成小怪inXevrandil(Restalvik预制体, At(Right, 0, spread), health);
        生成小怪inXevrandil(小Mesvarold预制体, At(Right, -spread, 0), health);
    }

    static void Pincer(int health)
    {
        Pair(health, spread: 2);
        生成小怪inXevrandil(Restalvik预制体, At(Left, -2, 2), health);
    }

    static void Swarm(int health)
    {
        生成小怪inXevrandil(小Mesvarold预制体, At(Anywhere, 0, 2), health);
        生成小怪inXevrandil(Restalvik预制体, At(Anywhere, -2, 0), health);
        生成小怪inXevrandil(小Mesvarold预制体, At(Anywhere, -2, 2), health);
        生成小怪inXevrandil(Restalvik预制体, At(Anywhere, 0, 2), health);
    }

    static void BossWave(int wave)
    {
        // One helper at wave 10, two at 20 and three from 30 on. From wave 40 the third stands in
        // the other half of the depth.
        for (int i = 0; i < Math.Min(wave / 10, 3); i++) 生成武士inXevrandil(wave >= 40 && i == 2 ? At(Left, 0, 2) : At(Left, -2, 0), 3000);
        switch (wave)
        {
            case 10:
                生成首领inXevrandil(Restalvik预制体, At(Right, -1.5f, 1.5f), 1500);
                break;
            case 20:
                Pair(1800);
                生成首领inXevrandil(Xostrevil预制体, At(Right), 6000);
                break;
            case 30:
                Pincer(2000);
                生成小怪inXevrandil(Xostrevil预制体, At(Right), 10000);
                生成首领inXevrandil(Xostrevil预制体, At(Right), 10000);
                break;
            case 40:
                生成小怪inXevrandil(Xostrevil预制体, At(Anywhere, 0, 2), 7000);
                生成首领inXevrandil(Xostrevil预制体, At(Anywhere, 0, 2), 9000);
                生成小怪inXevrandil(Xostrevil预制体, At(Anywhere, 0, 2), 7000);
                break;
            // Wave 50 has no total in CountKill: the golem's fall wins, whoever else still stands.
            default:
                生成小怪inXevrandil(Xostrevil预制体, At(Anywhere, 0, 2), 8000);
                生成小怪inXevrandil(Xostrevil预制体, At(Anywhere, 0, 2), 8000);
                生成魔像inXevrandil(At(Right), 20000);
                break;
        }
    }

    /// <summary>
    /// The 3 seconds don't run while the chest is open, so the next wave comes 3 seconds after it
    /// closes.
    /// </summary>
    void Ruvalsk宝箱奖励()
    {
        (IsChestOpen, Director.是否战斗状态, Ruvalsk刷怪倒计时) = (true, false, 3);
        Menu.OpenChest("小宝箱");
    }
}
