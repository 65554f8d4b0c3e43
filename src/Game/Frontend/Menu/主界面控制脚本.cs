/*
 * Runs the main menu: it loads the saves, builds the backdrop, mode plates, side buttons, coin
 * display and tip line, and opens dialogs on demand. Dialogs go under 玩法总面板 through Open and come
 * back through the static members, StartMode to leave for the pick screen and 提示文本显示 for a short
 * message. The settings dialog calls ShowBackdrop again when it closes. OnCreate has a fixed
 * order, because the backdrop and music depend on the loaded settings.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>The hub between the start screen and a battle: it reads the saves and opens the panels.</summary>
public sealed class 主界面控制脚本 : Component
{
    Widget ui = null!, 主界面 = null!, 玩法总面板 = null!;
    Label 提示文本 = null!;
    SoundSource 背景音乐 = null!;

    /// <summary>Null while another scene shows.</summary>
    public static 主界面控制脚本? Instance => Sole<主界面控制脚本>.Instance;

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    /// <summary>
    /// Does nothing when the menu is not showing, since the null check skips the whole chain.
    /// </summary>
    public static void 提示文本显示(string 文本, float 时间) => Instance?.提示文本.Flash(文本, 时间);

    /// <summary>
    /// Needs no menu instance. The flags stay in the global state across the scene change, and the
    /// battle loading scene later branches on the mode.
    /// </summary>
    public static void StartMode(string mode, bool team, bool picksBothSides)
    {
        (Global.玩法模式, Global.是否小队模式, Global.是否有2p选人) = (mode, team, picksBothSides);
        Screens.FadeTo("选人界面");
    }

    /// <summary>Shows the chosen backdrop and starts its tune.</summary>
    public void ShowBackdrop()
    {
        // Without clearing, each call would add another scenery on top of the last. PlayMusic also
        // takes the current volume, so this call is what applies a changed volume to the menu
        // music.
        主界面.Clear();
        主界面.Scenery(Backdrops.Menu[Global.主界面序号]);
        背景音乐.PlayMusic(Tunes.Menu(Global.主界面序号));
    }

    protected override void OnCreate()
    {
        // An instance that fails to become the sole one stops here, before it reads saves or
        // builds a second menu.
        if (!Sole<主界面控制脚本>.Claim(this)) return;
        // Comes before anything is built: ShowBackdrop below uses the saved backdrop number and
        // music volume.
        foreach (string part in (string[])["基本", "设置", "奖励", "玩法"]) 存档读档脚本.读取存档(part);

        Screens.Emblems.Preload();
        背景音乐 = Node.Add<SoundSource>();
        ui = Canvas.Create("主界面");
        主界面 = ui.Group("背景");
        // Needs both 背景音乐 and 主界面, so it cannot move above their assignments.
        ShowBackdrop();
        ui.Logo().At(Anchor.TopLeft, 214, 76).Scale = 0.5f;
        AddModes();
        AddSideButtons();
        玩法总面板 = ui.Group("玩法总面板");
        ui.Coins(() => Global.金币数量.ToString()).At(Anchor.TopRight, -96, 32).Named("金币数量文本");
        提示文本 = ui.Tip().At(Anchor.Top, 0, 36);
        Screens.FadeIn();
        Advertising.Instance.Initialise();
    }

    void AddModes()
    {
        (string Name, string Blurb, string Emblem, int Color, Action Clicked)[] modes =
        [
            (ModeNames.Of("忍术对战"), "与电脑或好友一决高下", "versus", 0xe8502e, Open<对战玩法面板>),
            (ModeNames.Of("Ruvalsk"), "迎战一波波来袭的敌人", "waves", 0x2f8f78, Open<Ruvalsk面板>),
            (ModeNames.Of("无尽试炼"), "收集祝福，攀登四百层", "tower", 0x3a66c8, Open<无尽试炼面板>),
            (ModeNames.Of("强者挑战"), "击败强者，刷新记录", "challenge", 0x8a44c0, Open<强者挑战面板>),
            (ModeNames.Of("演练模式"), "自由练习招式与连击", "practice", 0xa87a34, () => StartMode("演练模式", team: false, picksBothSides: true)),
        ];
        // Each plate sits 14 further left and 106 lower than the one before: the first at 246,
        // -156 and the fifth at 190, 268.
        foreach (var (i, mode) in modes.Index())
        {
            var color = Color.Hex(mode.Color);
            var plate = ui.Clickable(mode.Name, mode.Clicked).At(Anchor.Left, 246 - i * 14, -156 + i * 106).Sized(340, 92).Skinned((list, self) =>
            {
                // Held is tested before hovered, because a pressed plate is normally under the
                // pointer too and should darken, not brighten. The wider shape and pale trim
                // depend on hovering alone.
                var lit = self.IsHeld ? Color.Lerp(color, Theme.Ink, 0.3f) : self.IsHovered ? Color.Lerp(color, Theme.Paper, 0.25f) : color;
                var (swell, trim) = self.IsHovered ? (10, Theme.Paper) : (0, Theme.Gold);
                list.Plate(self.Size + new Vector2(swell, 0), lit, Color.Lerp(lit, Theme.Ink, 0.65f), trim);
            });
            // The plates enter one after another, with delays from 0.25 for the first to 0.57 for
            // the fifth.
            plate.Entrance = 0.25f + i * 0.08f;
            plate.Label(mode.Name).At(-52, -15).Aligned(Anchor.Left).Style = Theme.Heading(36);
            plate.Label(mode.Blurb, 19).At(-54, 24).Aligned(Anchor.Left);
            plate.Picture(Screens.Emblems[mode.Emblem], 92).At(-110, -4);
        }
    }

    void AddSideButtons()
    {
        var row = ui.Grid(5, 114, 92).At(Anchor.BottomRight, -304, -84);
        SideButton(row, "商店", "shop", Open<商店界面面板>, 92);
        SideButton(row, "联动", "collab", Open<联动界面面板>, 92);
        SideButton(row, "抽奖", "lottery", Open<抽奖界面面板>, 92);
        SideButton(row, "奖励", "gift", Open<奖励界面面板>, 92);
        SideButton(row, "图鉴", "codex", () => Screens.FadeTo("图鉴"), 92);

        var column = ui.Grid(1, 100, 98).At(Anchor.TopRight, -62, 272);
        SideButton(column, "设置", "settings", Open<设置面板>, 64);
        SideButton(column, "键位说明", "help", Open<键位说明面板>, 64);
        SideButton(column, "按键修改", "keys", () => Screens.FadeTo("按键修改"), 64);
        SideButton(column, "返回标题", "leave", () => Screens.FadeTo("开始界面"), 64).Cancels = true;
    }

    /// <summary>
    /// Picture and text scale with the button: size 92 gives text of 23.5, size 64 gives 20.
    /// </summary>
    static Button SideButton(Widget parent, string name, string emblem, Action clicked, float size)
    {
        var button = parent.Clickable(name, clicked).Sized(size, size).Skinned(Theme.DrawTile);
        button.Picture(Screens.Emblems[emblem], size * 0.76f);
        button.StrongLabel(name, 12 + size / 8).At(Anchor.Bottom, 0, 10);
        return button;
    }

    /// <summary>
    /// Each dialog gets its own group because MenuPanel treats its node's widget as its screen and
    /// destroys that node on closing; 玩法总面板 itself remains.
    /// </summary>
    void Open<T>() where T : MenuPanel, new() => 玩法总面板.Group(typeof(T).Name).Node.Add<T>();
}
