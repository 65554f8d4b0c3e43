/*
 * Times the same simulated stretch for crowds of 200 and 20 and gives the ratio, so 10 would mean
 * a cost in line with the numbers.
 */
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Bench;

/// <summary>How a step grows with the crowd: two even sides of minions, too healthy to fall, fight all over the practice stage.</summary>
sealed class Crowds() : Benchmark("crowd_growth_x")
{
    const int Rounds = 7, Health = 1_000_000;
    const float RoundSeconds = 5;

    public override double[] Measure()
    {
        var (few, many) = (Melee(20), Melee(200));
        // Each round times both crowds back to back, so that a busy spell tends to weigh on both;
        // the median is the fourth of 7 sorted ratios.
        return [Median(Enumerable.Range(0, Rounds).Select(_ => Seconds(() => many.Run(RoundSeconds)) / Seconds(() => few.Run(RoundSeconds))))];
    }

    static World Melee(int count)
    {
        var bout = new Bout();
        for (int i = 0; i < count; i++)
        {
            // Templates change every two minions and sides every one, so each four give both sides
            // one of each template.
            var template = Catalogues.Fighters.角色信息[i / 2 % 2 == 0 ? MyTools.Restalvik序号 : MyTools.小Mesvarold序号].图标绑定对象;
            bout.Director.生成小怪inXevrandil(template, new(Dice.Range(-14f, 14f), Dice.Range(-5f, 1f)), Health);
            var minion = Scene.All<Character>().Last();
            (minion.角色归属, minion.总血量) = (i % 2 == 0 ? "己方" : "敌方", Health);
        }

        bout.Hero.总血量 = bout.Hero.当前血量 = bout.Foe.总血量 = bout.Foe.当前血量 = 100 * Health;
        bout.World.Run(4 * RoundSeconds);
        return bout.World;
    }
}
