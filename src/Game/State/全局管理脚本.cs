namespace ScrollArena.Game.State;

/// <summary>The player's choices and progress, carried from scene to scene. Menus and battles read and write it directly.</summary>
public sealed class 全局管理脚本 : Component
{
    /// <summary>The keys that the player can rebind: nine a side. The two emote keys after them are fixed.</summary>
    public const int BindableKeys = 18;

    /// <summary>The lottery charge that wins the jackpot.</summary>
    public const int FullCharge = 800;

    // Gold is kept masked so that searching memory for the number on screen finds nothing.
    const int GoldMask = 0x5A3C96E1;

    readonly HashSet<Unlock> flags = [];
    int maskedGold = GoldMask;

    public static 全局管理脚本 Instance => Sole<全局管理脚本>.Instance!;

    /// <summary>For each side: attack, skills 1 and 2, ultimate, scroll, summon, sub-skills 1 and 2, substitution. Then the two emotes.</summary>
    public static IReadOnlyList<Key> DefaultKeys { get; } =
    [
        Key.J, Key.U, Key.I, Key.O, Key.K, Key.L, Key.Digit7, Key.Digit8, Key.Space,
        Key.Keypad1, Key.Keypad4, Key.Keypad5, Key.Keypad6, Key.Keypad2, Key.Keypad3, Key.Keypad7, Key.Keypad8, Key.Keypad0,
        Key.Q, Key.Keypad9,
    ];

    // The mode
    public bool 是否小队模式 { get; set; }
    public bool 是否有2p选人 { get; set; } = true;
    public bool 是否对战人机 { get; set; }
    public string 玩法模式 { get; set; } = "演练模式";
    public string 玩法模式细分 { get; set; } = "";

    // Who is about to enter, and who is fighting
    public Template? 己方登场角色 { get; set; }
    public Template? 敌方登场角色 { get; set; }
    public Character? 己方角色实例 { get; set; }
    public Character? 敌方角色实例 { get; set; }

    // The modes' options
    public int 演练模式地图序号 { get; set; }
    public float 对战玩法血量倍率 { get; set; } = 1;
    public float 对战玩法战斗时间 { get; set; } = 120;
    public string 对战玩法人机难度 { get; set; } = "一般";
    public string 设备显示类型 { get; set; } = "暂无";
    public bool 是否设置强者 { get; set; }
    public float Xevrandil敌人血量倍率 { get; set; } = 1;
    public bool Xevrandil是否双人挑战 { get; set; }
    public string Xevrandil关卡选择 { get; set; } = "Varnoke";
    public string 强者挑战难度 { get; set; } = "普通";
    public string 强者挑战目标 { get; set; } = "暂无";
    public int 强者挑战目标序号 { get; set; }

    // Settings
    public float 音效音量 { get; set; } = 1;
    public float 背景音量 { get; set; } = 1;
    public bool 是否屏幕抖动 { get; set; }
    public bool 是否动态模糊 { get; set; }
    public bool 是否练习场关闭暴击 { get; set; }
    public bool 是否无尽匹配乱入 { get; set; }
    public int 主界面序号 { get; set; }

    // Progress
    public float 存档版本号 { get; set; }
    public int 金币数量 { get => maskedGold ^ GoldMask; set => maskedGold = value ^ GoldMask; }
    public int 抽奖当前充能Dunmorvik { get; set; }
    public int 解锁Quendrax { get; set; }
    public int 解锁Pelvorn { get; set; }
    public int 广告播放次数 { get; set; }

    // Controls. The touch lists run: skills 1 and 2, ultimate, substitution, sub-skills 1 and 2, scroll, summon, attack, stick.
    public bool 是否按键修改 { get; set; }
    public List<Key> 电脑按键 { get; } = [.. DefaultKeys];
    public List<Vector2> 手机按键位置 { get; set; } = [];
    public List<float> 手机按键缩放 { get; set; } = [];

    // Teams: nine catalogue positions a side (three fighters, their scrolls, their summons), -1 for an empty slot.
    public List<int> 己方阵容 { get; } = [.. new int[9]];
    public List<int> 敌方阵容 { get; } = [.. new int[9]];
    public List<int> 双方当前登场位 { get; set; } = [0, 0];
    public 对战继承信息 己方对战继承信息 { get; set; } = new();
    public 对战继承信息 敌方对战继承信息 { get; set; } = new();

    public static bool IsMobilePlatform() => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public bool IsUnlocked(Unlock unlock) => unlock switch
    {
        Unlock.解锁Quendrax => 解锁Quendrax != 0,
        Unlock.解锁Pelvorn => 解锁Pelvorn != 0,
        _ => flags.Contains(unlock),
    };

    public void SetUnlocked(Unlock unlock, bool unlocked = true)
    {
        if (unlock == Unlock.解锁Quendrax) 解锁Quendrax = unlocked ? 1 : 0;
        else if (unlock == Unlock.解锁Pelvorn) 解锁Pelvorn = unlocked ? 1 : 0;
        else if (unlocked) flags.Add(unlock);
        else flags.Remove(unlock);
    }

    /// <summary>Takes the keys and the touch layout from the key file, if there is one.</summary>
    public void 读取按键修改()
    {
        if (SaveFolder.Current.ReadOrSetAside(SaveSystem.Keys.File, SaveSystem.读取键位存档) is not { } stored) return;
        手机按键位置 = [.. stored.手机键位.Select(at => float.IsFinite(at.X) && float.IsFinite(at.Y) ? at : Vector2.Zero)];
        手机按键缩放 = [.. stored.手机按键缩放.Select(scale => float.IsFinite(scale) && scale > 0 ? scale : 1)];
        if (stored.电脑按键.Count >= BindableKeys)
        {
            for (int i = 0; i < BindableKeys; i++) 电脑按键[i] = Enum.IsDefined(stored.电脑按键[i]) ? stored.电脑按键[i] : DefaultKeys[i];
            Log.Write("按键已修改");
        }

        是否按键修改 = true;
    }

    protected override void OnCreate()
    {
        if (!Sole<全局管理脚本>.Claim(this)) return;
        Node.KeepAcrossScenes();
        读取按键修改();
        if (设备显示类型 != "暂无") return;
        Log.Write(IsMobilePlatform() ? "当前是手机平台,进行手机兼容性处理" : "当前是PC平台,进行PC兼容性处理");
        设备显示类型 = IsMobilePlatform() ? "手机" : "电脑";
    }
}

/// <summary>What a side takes from one round of a team battle into the next.</summary>
public sealed class 对战继承信息
{
    public float 当前血量比例 { get; set; } = 1;
    public int 当前奥义点数 { get; set; } = 2;
}
