/*
 * Builds the menu layer's widgets and offers the calls that show them, while the class's other
 * half supplies the actions its buttons run. OnCreate fills the fields, so the Show methods work
 * only after it. Children are added back to front, so moving a build call changes what covers
 * what.
 */
namespace ScrollArena.Game.Battle;

// The menu's buttons and panels, back to front.
public sealed partial class 战斗UI管理脚本
{
    Button 人机按钮 = null!, 无限火力按钮 = null!;
    Button[] 战斗结束按钮 = [];
    PictureBox 暂停按钮img = null!;
    Dialog 暂停面板 = null!;
    Widget 战斗结束面板 = null!, 结算头像 = null!, 奖励结算面板 = null!;
    Label 奖励结算文本 = null!;
    Banner 过场展示 = null!;
    FinisherView 奥义图 = null!;
    战斗玩法宝箱脚本 宝箱 = null!;

    public Node 辅助功能面板 { get; private set; } = null!;

    public void ShowBanner(string text) => 过场展示.Show(text);

    public void ShowPortraits(IReadOnlyList<角色信息类> winners)
    {
        // Cleared first, so that a second call replaces the portraits and does not add to them.
        结算头像.Clear();
        foreach (var winner in winners) 结算头像.Drawing((list, _) => HudArt.DrawFace(list, winner.图标贴图, default, 72, Theme.Gold)).Sized(150, 150).Entrance = 0.3f;
    }

    public void ShowReward(string text) => (奖励结算文本.Text, 奖励结算面板.Visible) = (text, true);

    /// <param name="indices">0 rematch, 1 leave, 2 revive, 3 continue.</param>
    public void ShowEndButtons(params int[] indices)
    {
        // Sets every button, so one left from an earlier call disappears unless it is listed
        // again.
        foreach (var (i, button) in 战斗结束按钮.Index()) button.Visible = indices.Contains(i);
        // Index 2 is revive. With 9 gold it can still be shown, but not pressed.
        战斗结束按钮[2].Interactable = Global.金币数量 >= ReviveCost;
        战斗结束面板.Visible = true;
    }

    public void ShowFinisher(Character.奥义图类 entry, bool shattered) => 奥义图.Show(entry, shattered);

    /// <summary>
    /// The finisher has no end of its own and stays up until this is called.
    /// </summary>
    public void HideFinisher() => 奥义图.Visible = false;

    public void OpenChest(string 类型) => 宝箱.初始化(类型);

    protected override void OnCreate()
    {
        // An instance that does not get the claim builds nothing, and its fields stay empty.
        if (!Sole<战斗UI管理脚本>.Claim(this)) return;
        var root = Node.Get<Widget>()!;
        BuildPracticeTools(root);
        var pause = root.RoundButton("暂停", Theme.Art["pause"], 暂停游戏, 44).At(Anchor.Top, 0, 112);
        // Kept so that SetPaused can swap the pause sign for the resume sign.
        暂停按钮img = pause.Node.GetInChildren<PictureBox>()!;

        // Its rings are hundreds of triangles that seldom change, so they are kept as a picture where nothing fades them: each lies
        // on the opaque one below it, and so comes out the same either way.
        var rings = pause.Skin!;
        // The old skin must be read before this assignment: calling pause.Skin inside the lambda
        // would call the lambda itself.
        pause.Skin = list =>
        {
            using (list.Kept(when: list.Tint.A >= 1)) rings(list);
        };
        BuildEndPanel(root);
        过场展示 = root.Add(new Banner(), "过场展示").Fill().Hidden();
        结算头像 = root.Grid(3, 170, 150).With(row => row.Centred = true).At(0, 20);
        奖励结算面板 = root.Panel(400, 130, "奖励结算面板").At(0, 20).Hidden().With(panel => panel.Entrance = 0.25f);
        奖励结算面板.Picture(Theme.Art["coin"], 76).At(-125, 0);
        奖励结算文本 = 奖励结算面板.StrongLabel("", 36).Colored(Theme.Sun).At(45, 0, 240, 96);
        宝箱 = root.Add(new 战斗玩法宝箱脚本(), "Xevrandil宝箱面板").Fill().Hidden();
        奥义图 = root.Add(new FinisherView(), "奥义图").Fill().Hidden();
        BuildPausePanel(root);

        // The pause button stands among the status blocks, and the practice tools under the fighters' feet.
        if (Sole<显示UI脚本>.Instance is { Withdrawal: var withdrawal })
        {
            // The withdrawal records where a piece stands now and sets its position from that on
            // each advance, so pieces are handed over only after they are laid out. To move one
            // later, release it first.
            withdrawal.Top(pause);
            withdrawal.Bottom(辅助功能面板.Get<Widget>()!);
        }
    }

    void BuildPracticeTools(Widget root)
    {
        var tools = root.Grid(5, 108, 44).At(Anchor.Bottom, -30, -34).Named("辅助功能面板").Hidden();
        辅助功能面板 = tools.Node;
        // Only these two are remembered, because their actions recolour their captions to show on
        // and off.
        人机按钮 = Tool("人机", 人机启用);
        无限火力按钮 = Tool("无限火力", 无限火力);
        Tool("回复", 状态回复);
        Tool("设置位置", 设置敌方位置);
        Tool("复位", 重启场景);

        Button Tool(string text, Action use) => tools.Button(text, use, textSize: 19).Sized(112, 42);
    }

    void BuildEndPanel(Widget root)
    {
        战斗结束面板 = root.Shade("战斗结束面板", alpha: 0.5f).Hidden();
        var row = 战斗结束面板.Grid(4, 250, 64).With(grid => grid.Centred = true).At(0, 170);
        var (rematch, next) = (End("再战", 再战, ButtonKind.Primary), End("继续", 玩法继续, ButtonKind.Primary));
        var revive = End($"复活（{ReviveCost}金币）", 玩法复活, ButtonKind.Plain).Named("复活");
        var leave = End("退出", 退出, ButtonKind.Plain).With(button => button.Cancels = true);
        // Ordered by the indices that ShowEndButtons takes, not by the places in the row, where
        // continue comes second and leave last. Changing this order makes callers show the wrong
        // buttons.
        战斗结束按钮 = [rematch, leave, revive, next];

        Button End(string text, Action use, ButtonKind kind) => row.Button(text, use, kind, 28).Sized(236, 64);
    }

    void BuildPausePanel(Widget root)
    {
        暂停面板 = root.Dialog("暂停", 440, 460);
        var body = 暂停面板.Body;
        body.Label(ModeNames.Of(Global), 22).Colored(Theme.Muted).At(0, -122).Named("玩法模式文本");
        body.Button("继续", 继续, ButtonKind.Primary).At(0, -60, 290, 58);
        body.Button("选人", 选人).At(0, 12, 290, 58);
        // The caption has a source and so follows the setting after each switch, whereas the
        // mode's name above is read once, when the panel is built.
        body.Button("切换设备", 切换设备).At(0, 84, 290, 58).Caption!.Source = () => $"切换设备：{Global.设备显示类型}";
        body.Button("退出", 退出, ButtonKind.Danger).At(0, 156, 290, 58);
    }
}
