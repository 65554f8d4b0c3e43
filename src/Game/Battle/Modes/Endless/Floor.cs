/*
 * Scales and stages the opposition on one floor of the endless trial. BringOnEnemies finds the
 * floor's band, strengthens the chosen enemy by it and adds the milestone extras. Work, called
 * each physics step, then runs the enrage, healing, traps and reinforcements, each from its own
 * floor upwards. The intervals and the enrage flag last as long as the instance, so one instance
 * serves one battle.
 */
namespace ScrollArena.Game.Battle;

/// <summary>What one floor of the endless trial sends against the player: its enemy, the milestones' extras and the hazards.</summary>
sealed class Floor(int number)
{
    /// <summary>Up to a floor, health is HealthPerFloor × floor + Health, and the damage bonus likewise.</summary>
    static readonly (int UpTo, int HealthPerFloor, int Health, float DamagePerFloor, float Damage)[] Bands =
    [
        (25, 50, 6000, 0.003f, 0), (50, 60, 7000, 0.004f, 0), (75, 70, 8000, 0.005f, 0), (100, 80, 9000, 0.006f, 0),
        (150, 90, 10000, 0.007f, 0.1f), (200, 100, 11000, 0.008f, 0.2f), (250, 110, 12000, 0.009f, 0.25f),
        (300, 120, 13000, 0.01f, 0.3f), (350, 130, 14000, 0.01f, 0.35f), (400, 140, 15000, 0.011f, 0.4f),
        (450, 150, 16000, 0.012f, 0.45f), (int.MaxValue, 160, 17000, 0.013f, 0.5f),
    ];

    Interval 无尽敌方回血计时 = new(10), 无尽敌方陷阱计时 = new(35), 无尽敌方霸体Restalvik计时 = new(30);
    bool 无尽敌方是否回豆;

    public int Number => number;

    public void BringOnEnemies()
    {
        // Without a main enemy the milestone extras are left out as well.
        if (Entrants.SpawnChosen("敌方") is not { } enemy) return;
        // The bands rise and their upper ends are included: floor 25 takes the first, floor 26 the
        // second. The last one reaches int.MaxValue, so First finds a match for every number.
        var band = Bands.First(band => number <= band.UpTo);
        // Floor 30 gives 60 × 30 + 7000 = 8800.
        enemy.SetFullHealth(band.HealthPerFloor * number + band.Health);
        // The constant 0.5 makes low floors weaker: floor 30 gets 0.12 - 0.5 = -0.38, floor 100
        // gets 0.6 - 0.5 = 0.1. The sum turns positive at floor 84.
        enemy.伤害加成 += band.DamagePerFloor * number + band.Damage - 0.5f;
        enemy.人机控制器.人机难度 = number >= 50 ? E_人机难度.困难 : E_人机难度.一般;
        enemy.Enlist("敌方");
        BringOnMilestone();
    }

    /// <summary>One physics step of the floor's hazards.</summary>
    public void Work(Character enemy, Character? own)
    {
        // The flag lets the enrage happen once, even if the enemy heals and drops below the
        // threshold again.
        if (number >= 20 && !无尽敌方是否回豆 && enemy.HealthShare() < 0.2f)
        {
            无尽敌方是否回豆 = true;
            enemy.Enrage("敌人还在蒸！！", points: 4);
        }

        if (number >= 60 && 无尽敌方回血计时.Tick()) enemy.血量回复((int)(0.01f * enemy.总血量));
        // The floor test comes first, so the interval doesn't run below floor 40. A tick that
        // finds the player down is spent without a trap.
        if (number >= 40 && 无尽敌方陷阱计时.Tick() && own.Lives()) SpringTrap(enemy, own);
        if (number >= 100 && 无尽敌方霸体Restalvik计时.Tick()) Reinforce(enemy);
    }

    static Character? Extra(Template? template, Vector2 at, int health, float? speed, float delay) =>
        Units.Spawn(template, at, "敌方", health, speed, E_人机难度.简单, delay);

    static void SpringTrap(Character enemy, Character own)
    {
        if (Dice.Range(0, 3) == 0)
        {
            Cues.Caption("风杀陷阱出现！", 3);
            bool fromLeft = Dice.Range(0, 2) == 1;
            float edge = 战斗通用事件.Instance.地图x轴边缘[fromLeft ? 0 : 1];
            // Starts at the chosen edge on the player's height and heads inwards: 1 from the left
            // edge, -1 from the right.
            enemy.Cast("风杀阵", "风杀阵（无尽）", new(edge, own.Ground.Y), fromLeft ? 1 : -1);
            return;
        }

        var (trap, caption) = Dice.Range(0, 3) == 1 ? ("圣光", "圣光陷阱出现！") : ("水龙卷", "水龙卷陷阱出现！");
        Cues.Caption(caption, 3);
        enemy.Cast(trap, trap, enemy.Ground);
    }

    void BringOnMilestone()
    {
        switch (number)
        {
            case 25:
                Extra(全局管理脚本.Instance.敌方登场角色, new(6, 0), 4000, speed: 10, delay: 5);
                Extra(全局管理脚本.Instance.敌方登场角色, new(6, -4), 5000, speed: 10, delay: 5);
                break;
            case 50:
                for (int i = 0; i < 2; i++)
                    Extra(Units.Restalvik预制体, new(6 + Dice.Range(-4, 4), -2 + Dice.Range(-2, 2)), 6000, speed: 10, delay: 5);
                break;
            case 100 or 200 or 300:
                // Health comes to 20000, 30000 and 40000 on floors 100, 200 and 300.
                Extra(Units.魔像预制体, new(8, 0), 10000 + 100 * number, speed: 8, delay: 4);
                break;
            // Applies to every floor from 400 on, not just to round numbers.
            case >= 400:
                var regulars = 预制体池.Instance.忍者池.Entries.Where(entry => entry.序号 < MyTools.Rimbastel序号常量).ToList();
                if (Extra(Dice.Pick(regulars).图标绑定对象, new(8, 0), 80 * number + 8000, speed: null, delay: 4) is not { } guard)
                    break;
                // Floor 400 adds 2.4 + 0.3 = 2.7, on top of 40000 health.
                guard.伤害加成 += 0.006f * number + 0.3f;
                显示UI脚本.Instance.生成小怪血条(guard);
                break;
        }
    }

    void Reinforce(Character enemy)
    {
        if (Dice.Range(0, 2) == 0)
        {
            // Armour is the lesser trouble, so the next comes sooner.
            无尽敌方霸体Restalvik计时.Elapsed = 5;
            Cues.Caption("敌人被强化了！", 3);
            // The division is between whole numbers, so the value moves in steps of 50 floors: 100
            // to 149 give 1.5, 150 gives 2, and from 450 it stays at 5.
            enemy.霸体(Math.Min(0.5f * (number / 50 + 1), 5));
            return;
        }

        Cues.Caption("干扰Restalvik出现！", 3);
        // Floor 250 falls into the fourth case: two strong units with 4000 health and two weak
        // ones with 2250.
        var (strong, weak) = number switch
        {
            < 150 => (0, 2),
            < 200 => (0, 3),
            < 250 => (1, 3),
            < 300 => (2, 2),
            < 450 => (3, 1),
            _ => (4, 0),
        };
        for (int i = 0; i < strong; i++) Units.生成小怪inXevrandil(Units.Xostrevil预制体, OnTheRight(), 8 * number + 2000);
        for (int i = 0; i < weak; i++) Units.生成小怪inXevrandil(Units.Restalvik预制体, OnTheRight(), 5 * number + 1000);

        static Vector2 OnTheRight() => new(Dice.Range(5f, 15f), Dice.Range(-4f, 0f));
    }
}
