/*
 * Builds the battle's on-screen display and keeps it current. OnCreate makes two mirrored HudSide
 * halves and the shared clock, caption and progress plate; UI绑定 then ties a fighter to a half.
 * Calls that carry a fighter and a side name go through Side, which drops them unless the two
 * match. Step runs the caption's countdown, advances both halves, rereads the bound fighters'
 * status and tells Withdrawal whether an ultimate is under way. HudSide only groups one side's
 * widgets with its fighter.
 */
namespace ScrollArena.Game.Battle;

/// <summary>
/// The head-up display. Its operations only store values, which are formatted when they are drawn. One that names a fighter
/// does nothing unless that fighter is bound to the named side, and an empty sprite keeps the icon that is there.
/// </summary>
public sealed class 显示UI脚本 : Component
{
    Label 字幕显示文本 = null!, progress = null!;
    PictureBox progressIcon = null!;
    float 字幕显示倒计时;

    public static 显示UI脚本 Instance => Sole<显示UI脚本>.Instance!;

    public HudSide Own { get; private set; } = null!;

    public HudSide Enemy { get; private set; } = null!;

    public Stick 虚拟摇杆 { get; private set; } = null!;

    public Label framerateText { get; private set; } = null!;

    public Label 版本号文本 { get; private set; } = null!;

    /// <summary>What gives way to an ultimate's close-up.</summary>
    public Withdrawal Withdrawal { get; } = new();

    public Character? 己方角色 => Own.Fighter;

    public Character? 敌方角色 => Enemy.Fighter;

    public Node 敌方UI面板 => Enemy.Actions.Node;

    public Node 敌方状态面板 => Enemy.Status.Node;

    public Widget 己方子技能一图标 => Own.Actions[FightAction.子技能一];

    public Widget 敌方子技能一图标 => Enemy.Actions[FightAction.子技能一];

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    public void UI绑定(Character 绑定角色, string 归属)
    {
        // A name other than "己方" or "敌方" finds no side and changes nothing.
        if (Side(归属) is not { } side) return;
        side.Fighter = 绑定角色;
        side.Status.Portrait = 绑定角色.角色头像;
        // Cleared so that a fighter who takes over the side doesn't inherit the protection level
        // shown for the one before.
        side.Status.Protection = 0;
        // Must follow the assignment of side.Fighter, because the refresh reads the fighter
        // through the side.
        状态UI更新();
    }

    public void 状态UI更新()
    {
        if (Own.Fighter is { } own) Own.Status.Read(own);
        if (Enemy.Fighter is { } enemy) Enemy.Status.Read(enemy);
    }

    public void 冷却UI更新(string 归属)
    {
        // The cooldowns are read only for a known side with a bound fighter and a visible panel,
        // so a hidden second panel costs no reading.
        if (Side(归属) is { Fighter: { } fighter, Actions.Visible: true } side) side.Actions.Read(fighter);
    }

    /// <summary>
    /// The assignment is skipped when Side returns null, as happens when the fighter is no longer
    /// the one bound there.
    /// </summary>
    public void 保护值UI更新(Character 绑定角色, string 归属, int 保护等级) => Side(绑定角色, 归属)?.Status.Protection = 保护等级;

    public void 技能图标更新(Character 绑定角色, string 控制方, Sprite? 一技能图标, Sprite? 二技能图标, Sprite? 奥义图标)
    {
        Show(绑定角色, 控制方, FightAction.一技能, 一技能图标);
        Show(绑定角色, 控制方, FightAction.二技能, 二技能图标);
        Show(绑定角色, 控制方, FightAction.奥义, 奥义图标);
    }

    public void 秘卷通灵图标更新(Character 绑定角色, string 归属, Sprite? 秘卷图标, Sprite? 通灵图标)
    {
        Show(绑定角色, 归属, FightAction.秘卷, 秘卷图标);
        Show(绑定角色, 归属, FightAction.通灵, 通灵图标);
    }

    /// <param name="能量条图标">An <see cref="EnergyBar"/>.</param>
    public void 能量条图标更新(Character 绑定角色, string 控制方, Sprite? 能量条图标)
    {
        if (能量条图标 is { Picture: not null } bar) Side(绑定角色, 控制方)?.Status.EnergySprite = bar;
    }

    public void 替身图标更新(Character 绑定角色, string 控制方, Sprite? 替身图标) => Show(绑定角色, 控制方, FightAction.替身, 替身图标);

    public void 子技能启用(Character 绑定角色, string 控制方, Sprite? 子技能一图标, Sprite? 子技能二图标)
    {
        子技能一启用(绑定角色, 控制方, 子技能一图标);
        子技能二启用(绑定角色, 控制方, 子技能二图标);
    }

    public void 子技能一启用(Character 绑定角色, string 控制方, Sprite? 子技能一图标) => Show(绑定角色, 控制方, FightAction.子技能一, 子技能一图标);

    public void 子技能二启用(Character 绑定角色, string 控制方, Sprite? 子技能二图标) => Show(绑定角色, 控制方, FightAction.子技能二, 子技能二图标);

    /// <param name="序号">1 or 2; any other number hides both. A hidden button is let go.</param>
    public void 子技能关闭(Character 绑定角色, string 控制方, int 序号)
    {
        if (Side(绑定角色, 控制方) is not { } side) return;
        // The tests are crossed on purpose of the "both" case: 1 passes only this one, 2 passes
        // only the next, and 0 passes both.
        if (序号 != 2) side.Actions[FightAction.子技能一].Visible = false;
        if (序号 != 1) side.Actions[FightAction.子技能二].Visible = false;
    }

    /// <param name="归属">The side that was hit.</param>
    public void 连击统计更新(string 归属) => (归属 == "己方" ? Own : Enemy).Combo.Hit();

    /// <summary>
    /// Text and time are replaced together, so a new caption cuts short the one before; Step
    /// empties the text when the time ends.
    /// </summary>
    public void 字幕显示(string 内容, float time) => (字幕显示文本.Text, 字幕显示倒计时) = (内容, time);

    public void 己方表情() => Own.Emote.Play();

    public void 敌方表情() => Enemy.Emote.Play();

    public void 生成小怪血条(Character 绑定小怪) => Scene.Add("小怪血条").Add(new 小怪血条脚本(绑定小怪) { Layer = Layer.Foreground });

    /// <summary>Shows each side's two other members, crossing out those who have fallen.</summary>
    public void 小队头像显示()
    {
        ShowTeam(Own, Global.己方阵容, Global.双方当前登场位[0]);
        ShowTeam(Enemy, Global.敌方阵容, Global.双方当前登场位[1]);

        static void ShowTeam(HudSide side, List<int> team, int onStage)
        {
            // Any position other than 0 or 1 counts as the last, so exactly one of the three is
            // left out and two faces remain.
            onStage = onStage is 0 or 1 ? onStage : 2;
            // Members enter in order, so those before the one on stage have fallen. With onStage
            // 1, member 0 is crossed out and member 2 is not. The team must hold an entry at both
            // positions shown.
            side.Status.Teammates = [.. Enumerable.Range(0, 3).Where(i => i != onStage).Select(i => (FaceOf(team[i]), i < onStage))];
        }
    }

    /// <summary>Shows on the scroll and summon buttons the members that they bring in.</summary>
    public void 无尽小队秘卷通灵更新()
    {
        // The entries are positions in 己方阵容, not fighter numbers, which is why they are looked up
        // there before FaceOf.
        int[] order = 战斗通用事件.Instance.无尽小队登场顺序;
        Own.Actions[FightAction.秘卷].Member = FaceOf(Global.己方阵容[order[1]]);
        Own.Actions[FightAction.通灵].Member = FaceOf(Global.己方阵容[order[2]]);
    }

    public void 图标显示模式(string 设备类型)
    {
        // An unknown device name keeps the present layout.
        if (设备类型 is not ("手机" or "电脑")) return;
        虚拟摇杆.Visible = 设备类型 == "手机";
        // Released before either layout is applied, since only the row layout is registered again
        // below.
        Withdrawal.Release(Own.Actions);
        if (虚拟摇杆.Visible) Own.Actions.LayOutForTouch(虚拟摇杆);
        else Withdrawal.Top(Own.Actions.LayOutInRow());
    }

    public void ShowWave(int wave) => ShowProgress($"当前波次：{wave}", Global.Xevrandil关卡选择 == "Jaskelin" ? HudArt.Eye : HudArt.Horde);

    public void ShowFloor(int floor) => ShowProgress($"当前层数：{floor}", HudArt.Tower);

    protected override void OnCreate()
    {
        // When the claim fails nothing is built, and the widget fields stay null.
        if (!Sole<显示UI脚本>.Claim(this)) return;
        var root = Node.Get<Widget>()!;
        (Own, Enemy) = (new(root, isOwn: true), new(root, isOwn: false));
        // The stick has to exist before 图标显示模式 runs below, which both toggles it and lays the
        // buttons out around it.
        虚拟摇杆 = Own.Actions.Add(new Stick(), "摇杆");
        var clock = root.StrongLabel("", 42).At(Anchor.Top, 0, 52).Sized(68, 46).Skinned(HudArt.DrawClockPlate).Named("战斗倒计时文本");
        (clock.Source, clock.Wraps) = (ClockText, false);
        字幕显示文本 = root.Tip(25).At(Anchor.Bottom, 0, -94).Colored(Theme.Paper);
        progress = root.StrongLabel("", 26).At(Anchor.Bottom, 16, -40).Sized(190, 32).Hidden()
            .Skinned((list, _) => list.Plate(new(260, 50), Theme.Dusk, Theme.Night, Theme.Gold));
        progressIcon = progress.Picture(size: 62).At(Anchor.Left, -36, 0);
        framerateText = Footnote(Anchor.BottomLeft, 10);
        版本号文本 = Footnote(Anchor.BottomRight, -10);
        // Every setting but "手机" is turned into "电脑" here, because 图标显示模式 ignores other names and
        // would leave the buttons without a layout.
        图标显示模式(Global.设备显示类型 == "手机" ? "手机" : "电脑");
        // Own.Actions is absent because 图标显示模式 has just dealt with it according to the layout.
        foreach (var piece in (Widget[])[Own.Status, Enemy.Status, Enemy.Actions, clock]) Withdrawal.Top(piece);

        Label Footnote(Vector2 corner, float x) => root.StrongLabel("", 15).Aligned(corner).At(corner, x, -5).With(label => label.Alpha = 0.6f);
    }

    protected override void Step()
    {
        float dt = Clock.Delta;
        if (Countdown.Ends(ref 字幕显示倒计时, dt)) 字幕显示文本.Text = "";
        Own.Advance(dt);
        Enemy.Advance(dt);
        状态UI更新();
        bool inUltimate = InUltimate(Own.Fighter) || InUltimate(Enemy.Fighter);
        // The first flag needs both an ultimate and a camera close-up, the second an ultimate
        // alone. Withdrawal runs on the real delta, unlike the caption and the sides, so a change
        // in the pace of game time doesn't carry over to it.
        Withdrawal.Advance(inUltimate && Sole<镜头跟随脚本>.Instance is { 是否镜头特写: true }, inUltimate, Clock.RealDelta);
    }

    /// <summary>
    /// A substring test, so every action whose name contains "奥义" counts. An unbound side counts as
    /// not in an ultimate.
    /// </summary>
    static bool InUltimate(Character? fighter) => fighter.Exists() && fighter.攻击状态.Contains("奥义", StringComparison.Ordinal);

    // Before the fight begins the clock shows what it will start from, not a zero that reads as time run out.
    static string ClockText() => Sole<战斗通用事件>.Instance switch
    {
        null => "∞",
        { 是否战斗状态: false, IsDecided: false } director => Seconds(director.Mode.TimeLimit),
        var director => Seconds(director.战斗倒计时),
    };

    /// <summary>
    /// Rounded up, so 0.2 seconds still reads 1 and the clock doesn't show 0 while time is left. A
    /// limit of NoTimeLimit or more reads as endless.
    /// </summary>
    static string Seconds(float left) => left < 战斗通用事件.NoTimeLimit ? $"{MathF.Ceiling(left)}" : "∞";

    /// <summary>
    /// A number outside the list yields null instead of an exception.
    /// </summary>
    static Sprite FaceOf(int fighter) => 预制体池.Instance.忍者池.角色信息.ElementAtOrDefault(fighter)?.图标贴图;

    HudSide? Side(string name) => name switch { "己方" => Own, "敌方" => Enemy, _ => null };

    /// <summary>
    /// Comparing the fighter keeps a call made for one who has been replaced from altering the
    /// display of the successor.
    /// </summary>
    HudSide? Side(Character fighter, string name) => Side(name) is { } side && side.Fighter == fighter ? side : null;

    void Show(Character fighter, string side, FightAction action, Sprite? icon)
    {
        if (Side(fighter, side)?.Actions[action] is not { } button) return;
        // Shown even when no icon is given, so 子技能一启用 with a null sprite still brings the button
        // back with its earlier icon.
        button.Visible = true;
        if (icon is { Picture: not null } given) button.Icon = given;
    }

    void ShowProgress(string text, Picture icon) => (progress.Visible, progress.Text, progressIcon.Sprite) = (true, text, icon);
}

/// <summary>One player's half of the HUD.</summary>
public sealed class HudSide(Widget root, bool isOwn)
{
    /// <summary>
    /// Null until UI绑定 names a fighter for this side, so readers must allow for an empty side.
    /// </summary>
    public Character? Fighter { get; internal set; }

    public StatusBlock Status { get; } = root.Add(new StatusBlock(isOwn)).At(isOwn ? Anchor.TopLeft : Anchor.TopRight, 0, 0);

    public ComboCounter Combo { get; } = root.Add(new ComboCounter(isOwn)).At(isOwn ? Anchor.TopLeft : Anchor.TopRight, isOwn ? 44 : -44, 232);

    public Emote Emote { get; } = root.Add(new Emote()).At(isOwn ? Anchor.TopLeft : Anchor.TopRight, isOwn ? 470 : -470, 170);

    public ActionPanel Actions { get; } = root.Add(new ActionPanel(isOwn));

    internal void Advance(float dt)
    {
        Status.Advance(dt);
        Combo.Advance(dt);
    }
}
