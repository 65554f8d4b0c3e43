using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class KelvorastTests
{
    static Bout Duel() => new("Kelvorast", "Gostavel");

    static Kelvorast Him(Bout bout) => (Kelvorast)bout.Hero;

    [Fact]
    public void Scratch()
    {
        var bout = Duel().Play("gap:3 foe.launch");
        var lines = new List<string>();
        bout.Stepped += () => lines.Add($"{bout.Hero.当前动画名} h={bout.Hero.Ground} foe={bout.Foe.Ground} {bout.Foe.受击状态} dmg={bout.Damage} inv={bout.Foe.是否无敌}");
        bout.Play("~3");
        File.WriteAllLines("/tmp/kscratch/out.txt", lines);
    }
}
