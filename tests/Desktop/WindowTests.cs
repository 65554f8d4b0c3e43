/*
 * Checks the desktop side of the game in two ways. The WindowFact tests start the real program
 * through RealGame and judge it by its screenshots, log, save folder, output and exit code. The
 * others use LogFile and ScreenReport directly, and read the result back from a temporary folder
 * or a string writer.
 */
using ScrollArena.Desktop;
using ScrollArena.Game.Setup;

namespace ScrollArena.Tests.Desktop;

public class WindowTests
{
    [WindowFact]
    public void TheGameShowsItsStartScreenWritesItsSavesAndTakesAClick()
    {
        using var game = new RealGame();
        game.Start();
        game.WaitFor("the title picture", () => CountColours(game) > 50);

        game.Resize(1600, 900);
        // Samples columns 1300 to 1579, so the picture must have reached the right part of the
        // widened window.
        game.WaitFor("the larger picture", () => CountColours(game, left: 1300) > 5);
        game.WaitFor("the main menu", () =>
        {
            // The start button does nothing until the saves have been checked.
            game.Click(800, 770);
            return game.Log.Contains("Scene 主界面");
        });
        Assert.Equal(3, Directory.GetFiles(Path.Combine(game.DataFolder, "game_SaveData")).Length);
        Assert.DoesNotContain("FAULT", game.Log);
    }

    [WindowFact]
    public void WhatTheMachineLacksIsSaidInOneLine()
    {
        using var game = new RealGame();
        string noFonts = Path.Combine(game.Home, "fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig/>");
        (string Variable, string Value, string Advice)[] cases =
        [
            ("DISPLAY", "", "No display"),
            ("MESA_GL_VERSION_OVERRIDE", "2.1", "No OpenGL 3.3"),
            ("FONTCONFIG_FILE", noFonts, "No Chinese font"),
        ];
        foreach (var (variable, value, advice) in cases)
        {
            // Null when the variable was not set. It is put back after the run so that each case
            // lacks one thing only.
            string? usual = game.Variables.GetValueOrDefault(variable);
            game.Variables[variable] = value;
            var (exitCode, output, errors) = game.RunProgram("Desktop");
            game.Variables[variable] = usual;
            // Both streams are joined, so a second line on either one fails the case.
            Assert.Contains(advice, Assert.Single((output + errors).Trim().Split('\n')));
            Assert.Equal(1, exitCode);
        }
    }

    [Fact]
    public void TheLogStaysBoundedAndNamesARepeatedFaultOnce()
    {
        var folder = Directory.CreateTempSubdirectory("scroll-arena-");
        string path = Path.Combine(folder.FullName, "game.log");
        var log = new LogFile(path, limit: 1000);
        for (int i = 0; i < 500; i++) log.Write($"line {i}");
        // The 500 texts alone come to 3890 characters, so old lines must have been dropped. The
        // sum covers the whole folder, which lets the log spread over more than one file.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.EndsWith("line 499\n", File.ReadAllText(path));

        File.Delete(path);
        for (int i = 0; i < 3; i++) log.WriteFault("火球", new InvalidOperationException());
        Assert.Contains("火球", Assert.Single(File.ReadAllLines(path)));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheScreenIsReportedAsItChangesOneLineAKind()
    {
        var world = ScrollArenaGame.Create(1);
        world.LoadScene("开始界面");
        world.Run(1);
        var printed = new StringWriter();
        var report = new ScreenReport(printed);
        report.Write(world);
        // Nothing has changed since the first write, so this one must add nothing to the three
        // lines expected below.
        report.Write(world);
        var lines = printed.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal([ScreenReport.Clickable, ScreenReport.Held, ScreenReport.Shown], lines.Select(line => line.Split('\t')[0]));
        Assert.Contains("开始游戏", lines[0].Split('\t'));

        // A text of several lines stays on its one line of the report.
        world.Click("更新公告");
        world.Run(0.5f);
        int before = printed.ToString().Length;
        report.Write(world);
        var changed = printed.ToString()[before..].Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The Held line is missing because opening the notice did not change what it lists.
        Assert.Equal([ScreenReport.Clickable, ScreenReport.Shown], changed.Select(line => line.Split('\t')[0]));
        Assert.Contains(changed[1].Split('\t'), text => text.Length > 40);
    }

    /// <summary>
    /// Counts the different colours among 600 points, one in each row from the top, with x running
    /// over 280 columns from left and then starting again. A blank picture gives 1. The window must
    /// be at least 600 high and left + 280 wide.
    /// </summary>
    static int CountColours(RealGame game, int left = 0)
    {
        using var screen = game.Screenshot();
        return Enumerable.Range(0, 600).Select(i => screen.GetPixel(left + i % 280, i)).Distinct().Count();
    }
}
