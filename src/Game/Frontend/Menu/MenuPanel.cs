namespace ScrollArena.Game.Frontend;

/// <summary>A dialog of the main menu. It is built from the live state when it opens and thrown away when it closes.</summary>
public abstract class MenuPanel(string title, float width, float height) : Component
{
    protected static 全局管理脚本 Global => 全局管理脚本.Instance;

    /// <summary>The widget of the whole window, on which the dialog lies.</summary>
    protected Widget Screen => Node.Get<Widget>()!;

    protected sealed override void OnCreate()
    {
        var dialog = Screen.Dialog(title, width, height, 返回主界面);
        Build(dialog.Body);
        dialog.Open();
    }

    protected abstract void Build(Widget body);

    protected virtual void 返回主界面()
    {
        Screen.Visible = false;
        Node.Destroy();
    }

    /// <summary>The value after <paramref name="value"/> in a cycle. One that is not in it stays.</summary>
    protected static T Next<T>(T value, params T[] cycle) =>
        Array.IndexOf(cycle, value) is >= 0 and var i ? cycle[(i + 1) % cycle.Length] : value;

    /// <summary>A captioned button that shows a value and steps it.</summary>
    protected static Button Option(Widget parent, string name, Func<string> value, Action step)
    {
        var button = parent.Button(name, step);
        button.Caption!.Source = value;
        button.Label(name, 20).Colored(Theme.Muted).At(Anchor.Top, 0, -20);
        return button;
    }

    /// <summary>A large button that starts a battle: emblems in a row, over a name and a line about it.</summary>
    protected static Button Card(Widget parent, string name, string caption, string blurb, Action clicked, params string[] emblems)
    {
        var card = parent.Clickable(name, clicked).Sized(300, 164).Skinned(Theme.DrawTile);
        card.StrongLabel(caption, 28).Colored(Theme.Sun).At(0, 26);
        card.Label(blurb, 18).Colored(Theme.Muted).At(0, 58);
        var row = card.Grid(emblems.Length, 72, 72).At(0, -34);
        foreach (string emblem in emblems) row.Picture(Screens.Emblems[emblem], 72);
        return card;
    }
}
