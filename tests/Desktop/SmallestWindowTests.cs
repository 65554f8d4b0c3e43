/*
 * Draws screens at the smallest window size and fails if a visible line of text comes out too
 * small to read. One test walks the Screens table through the menus, the other runs a fight and
 * then pauses it. Both end in AssertReadable, which measures the text commands that the painter
 * produces.
 */
using ScrollArena.Desktop;
using ScrollArena.Game.Setup;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Desktop;

public class SmallestWindowTests
{
    /// <summary>Below this many pixels a line of Chinese turns to smudges.</summary>
    const float ReadableHeight = 11;

    /// <summary>Each screen outside a fight, and what to open in it first.</summary>
    public static TheoryData<string, string> Screens => new()
    {
        { "开始界面", "" }, { "开始界面", "更新公告" }, { "主界面", "" }, { "主界面", "忍术对战" }, { "主界面", "波次闯关" }, { "主界面", "无尽试炼" },
        { "主界面", "强者挑战" }, { "主界面", "设置" }, { "主界面", "键位说明" }, { "主界面", "商店" }, { "主界面", "抽奖" }, { "主界面", "奖励" },
        { "主界面", "联动" }, { "图鉴", "" }, { "选人界面", "" }, { "按键修改", "键盘按键" }, { "按键修改", "触屏按键" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryLineCanBeReadInTheSmallestWindow(string scene, string opened)
    {
        var world = ScrollArenaGame.Create(1);
        world.Display.Size = GameWindow.SmallestSize;
        world.LoadScene(scene);
        world.Run(1);
        if (opened != "") world.Click(opened);
        world.Run(1);
        AssertReadable(world);
    }

    [Fact]
    public void TheFightAndItsPauseCanBeReadInTheSmallestWindow()
    {
        var world = ScrollArenaGame.Create(1);
        world.Display.Size = GameWindow.SmallestSize;
        var bout = new Bout("Gostavel", mode: "忍术对战", world: world);
        bout.Run(1);
        AssertReadable(bout.World);
        bout.World.Input.Tap(Key.Escape);
        bout.Run(0.5f);
        // Proves the pause menu is up, or the second check would only measure the fight again.
        Assert.Contains("继续", bout.World.Texts());
        AssertReadable(bout.World);
    }

    static void AssertReadable(World world)
    {
        // The height is the font size times the length of the transform's second row, which is the
        // vertical scale even for rotated text: size 22 at scale 0.5 gives 11 and just passes.
        // Text at an opacity of 0.3 or less, or made of blanks, is not measured.
        var lines = new Painter().Paint(world).Commands.ToArray().Where(command => command is { Kind: DrawKind.Text, Color.A: > 0.3f })
            .Select(command => (Text: (string)command.Content!, Height: command.Style!.Size * new Vector2(command.Transform.M21, command.Transform.M22).Length()))
            .Where(line => line.Text.Trim().Length > 0).ToList();
        Assert.NotEmpty(lines);
        var finest = lines.MinBy(line => line.Height);
        Assert.True(finest.Height >= ReadableHeight, $"\"{finest.Text}\" is {finest.Height:0.#} pixels high");
    }
}
