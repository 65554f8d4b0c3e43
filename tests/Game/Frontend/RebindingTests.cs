/*
 * Works the key and touch panels of 按键修改 as a player would, then compares the bindings in Global
 * or in the save with the defaults. Both panels store into one save, so a save from one must carry
 * over what the other has stored.
 */
using ScrollArena.Game.Battle;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Frontend;

public class RebindingTests : MenuFixture
{
    [Fact]
    public void EachPanelSavesItsOwnChangesAndKeepsTheOthers()
    {
        Enter("按键修改");
        Click("键盘按键", "切换玩家", "替身");
        // Only the first key after choosing an action counts: P is bound and Z ignored. X, tapped
        // after the save, is dropped on closing.
        Tap(Key.P);
        Tap(Key.Z);
        Click("保存", "普攻");
        Tap(Key.X);
        Click("关闭", "触屏按键");
        World.Drag(World.Control("奥义"), new(-200, -40));
        World.Drag(World.Control("放缩调整"), new(90, 0));
        AssertShows("125%");
        Click("保存");

        Restart();
        Enter("按键修改");
        Click("触屏按键", "保存", "关闭", "键盘按键", "重置本方", "保存");
        Assert.Equal(全局管理脚本.DefaultKeys.Select((key, i) => i == 17 ? Key.P : key), Global.电脑按键);
        // Window Y runs against layout Y, so dragging by -40 raises the stored place by 40.
        Assert.Equal((TouchLayout.Places[2] + new Vector2(-200, 40), 1.25f), (Global.手机按键位置[2], Global.手机按键缩放[2]));
    }

    /// <summary>
    /// Eighteen keys are enough to be kept and are filled up to 20, while 17 give way to the
    /// defaults, with J first. Eight places are too few, and the ten scales stored with them return
    /// to 0.9.
    /// </summary>
    [Theory]
    [InlineData(18, 8, Key.Z, 0.9f)]
    [InlineData(17, 10, Key.J, 1.5f)]
    public void AShortListIsRewrittenWithDefaultsAndTheOtherIsKept(int keys, int places, Key attack, float scale)
    {
        SaveSystem.创建具体存档(new 存档类键位
        {
            电脑按键 = [.. Enumerable.Repeat(Key.Z, keys)], 手机键位 = [.. new Vector2[places]], 手机按键缩放 = [.. Enumerable.Repeat(1.5f, 10)],
        });
        Enter("按键修改");
        var stored = SaveSystem.读取键位存档()!;
        Assert.Equal((attack, scale, 20, 10), (stored.电脑按键[0], stored.手机按键缩放[0], stored.电脑按键.Count, stored.手机键位.Count));
    }

    [Theory]
    [InlineData("键盘按键")]
    [InlineData("触屏按键")]
    public void TheSavedNoticeCoversNoControlOfThePanel(string panel)
    {
        Enter("按键修改");
        Click(panel, "保存");
        World.MakeCurrent();
        var notice = Scene.All<Label>().Single(label => label.PlainText == "已保存");
        var (low, high) = InWindow(notice);
        Assert.All(World.Clickables(), control =>
        {
            var (from, to) = InWindow(control);
            // Two boxes are apart if they are separated along either axis; touching edges count as
            // overlap.
            bool apart = to.X < low.X || from.X > high.X || to.Y < low.Y || from.Y > high.Y;
            Assert.True(apart, $"the notice lies on {control.Name}");
        });
        Assert.InRange(high.Y, 0, Display.Current.Size.Y);
    }

    static (Vector2 Low, Vector2 High) InWindow(Widget widget)
    {
        // The transform may flip an axis, so the corners are sorted again. Two opposite corners
        // suffice as long as widgets are not rotated.
        var (a, b) = (Vector2.Transform(-widget.Size / 2, widget.ToWindow), Vector2.Transform(widget.Size / 2, widget.ToWindow));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    void Tap(Key key)
    {
        World.Input.Tap(key);
        World.Step();
    }
}
