using ScrollArena.Tests.Desktop;

namespace ScrollArena.Tests.Workshop;

public class TryTests
{
    [WindowFact]
    public void RealKeysInTheRealWindowHurtTheFoe()
    {
        using var game = new RealGame();
        game.Start("the foe", () => game.Printed.Contains("foe 10000"), "Workshop", "try", "Gostavel");

        // Each stage of the chain carries him forward.
        game.Xdotool("keydown d keydown j");
        game.WaitFor("the foe's health to fall", () =>
            game.Printed.Any(line => line.Split(' ') is ["foe", var health] && int.Parse(health) < 10000));
    }
}
