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

    /// <summary>A test's key script plays in the window by itself, step by step, and the keys are the player's afterwards.</summary>
    [WindowFact]
    public void AKeyScriptPlaysInTheWindow()
    {
        using var game = new RealGame();
        game.Start("the script", () => game.Printed.Contains("played; the keys are yours"), "Workshop", "try", "Gostavel", "--play", "gap:3 J J J ... ~0.5");
        Assert.Contains(game.Printed, line => line.Split(' ') is ["foe", var health] && int.Parse(health) < 10000);
        using var screen = game.Screenshot();
        Assert.NotEqual(SkiaSharp.SKColors.Black, screen.GetPixel(640, 360));
    }
}
