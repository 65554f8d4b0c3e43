using ScrollArena.Game.Setup;
using Xunit.Sdk;

namespace ScrollArena.Tests.Desktop;

/// <summary>What the harness that drives the real program makes of a program that has ended.</summary>
public sealed class RealGameTests
{
    /// <summary>
    /// 退出游戏 ends the game as soon as it is let go of: seen still held just before the game ended, and checked for an end just
    /// after, the game was taken to have died.
    /// </summary>
    [WindowFact]
    public void AGameThatQuitsJustAfterALookIsLookedAtOnceMore()
    {
        using var game = new RealGame();
        var guide = ScrollArenaGame.Create(seed: 1);
        guide.LoadScene("开始界面");
        guide.Run(1);
        var at = guide.Control("退出游戏").ToWindow.Translation;
        game.Start();
        game.WaitFor("退出游戏 to be shown", () => game.Clickable.Contains("退出游戏"));
        game.Press((int)at.X, (int)at.Y);
        game.WaitFor("退出游戏 to be held", () => game.Held.Contains("退出游戏"));

        int looks = 0;
        game.WaitFor("the game to be gone", () =>
        {
            if (looks++ > 0) return true;
            game.Release();
            SpinWait.SpinUntil(() => game.HasExited, TimeSpan.FromMinutes(1));
            return false;
        });
        Assert.Equal(2, looks);
        Assert.Equal(0, game.WaitForExit());
    }

    [WindowFact]
    public void AWaitInVainForAProgramThatEndedSaysHowItEnded()
    {
        using var program = new RealGame();
        program.Start("its start", () => true, "Workshop", "no-such-command");
        var failure = Assert.Throws<FailException>(() => program.WaitFor("a window", () => false));
        Assert.Contains("Waited in vain for a window: the program ended, exit code 1", failure.Message);
        Assert.Contains("Unrecognized command or argument 'no-such-command'", failure.Message);
    }
}
