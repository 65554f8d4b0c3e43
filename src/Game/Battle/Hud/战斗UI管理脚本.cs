namespace ScrollArena.Game.Battle;

/// <summary>The battle's menu layer. This half says what its buttons and keys do.</summary>
public sealed partial class 战斗UI管理脚本 : Component
{
    const int ReviveCost = 10;
    const float RefreshSeconds = 0.2f;
    static readonly Color SwitchedOn = new(1, 0, 0);

    float 无限火力计时;

    public static 战斗UI管理脚本 Instance => Sole<战斗UI管理脚本>.Instance!;

    public bool 是否暂停 => Director.Paused;

    public bool 是否人机启用 { get; private set; }

    public bool 无限火力启用 { get; private set; }

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    static 战斗通用事件 Director => 战斗通用事件.Instance;

    static bool IsEndless => Global.玩法模式 == "无尽试炼";

    /// <summary>
    /// Pauses a fight that is still to be won, from its opening on. Over the finisher, the chest and the result it does nothing, for
    /// the pause menu would cover the choice and the end panel that the player must reach.
    /// </summary>
    public void 暂停游戏()
    {
        if (!Director.IsDecided && !Director.是否正在奥义图 && !宝箱.Visible) SetPaused(true);
    }

    public void 继续() => SetPaused(false);

    public void 重启场景() => Scene.Load(Scene.Name);

    public void 地图切换()
    {
        Global.演练模式地图序号++;
        重启场景();
    }

    public void 选人() => Scene.Load("选人界面");

    public void 退出()
    {
        if (Global is { 玩法模式: "忍术对战", 玩法模式细分: "玩家小队" or "玩家单人" })
            for (int i = 0; i < Global.己方阵容.Count; i++) Global.己方阵容[i] = Global.敌方阵容[i] = 0;
        Scene.Load("主界面");
    }

    public void 再战() => Scene.Load(Global.玩法模式 switch { "无尽试炼" => "战斗加载场景", "忍术对战" => "选人界面", _ => Scene.Name });

    public void 玩法复活()
    {
        if (!IsEndless || Global.金币数量 < ReviveCost) return;
        Global.金币数量 -= ReviveCost;
        存档读档脚本.保存存档("基本");
        (存档读档脚本.存档实例玩法.无尽当前血量比例, 存档读档脚本.存档实例玩法.无尽当前奥义点) = (1, 4);
        // The gold is already gone from the disk, so what it bought must be there too.
        存档读档脚本.保存存档("玩法");
        Scene.Load("战斗加载场景");
    }

    public void 玩法继续()
    {
        if (IsEndless) Scene.Load("战斗加载场景");
    }

    public void 设置敌方位置()
    {
        var (own, enemy) = (Global.己方角色实例, Global.敌方角色实例);
        if (!own.Exists() || !enemy.Exists()) return;
        enemy.底座位置.Position = own.底座位置.Position;
        enemy.Face(own.攻击方向.X > 0 ? 1 : -1);
    }

    public void 人机启用()
    {
        var computers = Scene.All<人机控制脚本>().ToList();
        是否人机启用 = !是否人机启用 && computers.Count > 0;
        foreach (var computer in computers.Where(computer => computer.绑定角色.角色归属 == "敌方")) computer.是否启用人机 = 是否人机启用;
        人机按钮.Caption?.TextColor = computers.Count == 0 ? Color.Black : 是否人机启用 ? SwitchedOn : Color.White;
        Log.Write(computers.Count > 0 ? "已启用人机" : "无可用敌方");
    }

    public void 无限火力()
    {
        无限火力启用 = !无限火力启用;
        无限火力按钮.Caption?.TextColor = 无限火力启用 ? SwitchedOn : Color.White;
    }

    public void 状态回复()
    {
        ForBoth(static fighter =>
        {
            if (fighter.当前血量 >= fighter.总血量) return;
            伤害跳字.生成恢复跳字(fighter.总血量 - fighter.当前血量, fighter.角色位置.Position + new Vector2(0, 3.5f));
            fighter.当前血量 = fighter.总血量;
        });
        显示UI脚本.Instance.状态UI更新();
    }

    public void 切换设备()
    {
        if (Global.设备显示类型 is not ("手机" or "电脑")) return;
        Global.设备显示类型 = Global.设备显示类型 == "手机" ? "电脑" : "手机";
        显示UI脚本.Instance.图标显示模式(Global.设备显示类型);
    }

    protected override void Step()
    {
        var pressed = World.Input.PressedKeys;
        for (int i = 0; i < pressed.Count; i++) OnKey(pressed[i]);
        if (!无限火力启用 || (无限火力计时 += Clock.Delta) < RefreshSeconds) return;
        无限火力计时 = 0;
        ResetCooldowns();
    }

    static void ResetCooldowns() => ForBoth(static fighter => fighter.冷却重置());

    static void ForBoth(Action<Character> act)
    {
        if (Global.己方角色实例.Exists()) act(Global.己方角色实例);
        if (Global.敌方角色实例.Exists()) act(Global.敌方角色实例);
    }

    void OnKey(Key key)
    {
        // A key that the player has bound to an action belongs to the fight.
        if (Global.电脑按键.Contains(key)) return;
        switch (key, Global.玩法模式)
        {
            case (Key.N, "测试模式"): ResetCooldowns(); break;
            case (Key.H, "测试模式"): 状态回复(); break;
            case (Key.B, "测试模式"): 设置敌方位置(); break;
            case (Key.M, "测试模式"): 地图切换(); break;
            case (Key.X, "测试模式"): 人机启用(); break;
            case (Key.Return, "测试模式" or "演练模式"): 重启场景(); break;
            case (Key.V, _): 切换设备(); break;
            // Escape pauses as the pause button does, and resumes; the end panel takes it as its leave button.
            case (Key.Escape, _) when 是否暂停: 继续(); break;
            case (Key.Escape, _): 暂停游戏(); break;
        }
    }

    void SetPaused(bool paused)
    {
        Director.Paused = 暂停面板.Visible = paused;
        暂停按钮img.Sprite = Theme.Art[paused ? "right" : "pause"];
    }
}
