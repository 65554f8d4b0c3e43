using System.Runtime.InteropServices;

namespace ScrollArena.Game.State;

/// <summary>Moves values between the live state and the save files, one part at a time, and holds the live play record.</summary>
public sealed class 存档读档脚本 : Component
{
    const float Version = 1.3f;
    const int ChargeCounter = 1, QuendraxCounter = 2, PelvornCounter = 3;

    static readonly Unlock[] Flags = [.. Enum.GetValues<Unlock>().Where(unlock => unlock > 0)];

    // The records last read or written: what they hold beyond the game's knowledge survives a save.
    存档类基本 存档实例基本 = new();
    存档类设置 存档实例设置 = new();
    存档类奖励 存档实例奖励 = 存档类奖励.NewGame();
    存档类玩法 play = 存档类玩法.NewGame();

    public static 存档读档脚本 Instance => Sole<存档读档脚本>.Instance!;

    /// <summary>The endless trial's state and the best scores, changed in place and saved as "玩法".</summary>
    public static 存档类玩法 存档实例玩法 => Instance.play;

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    /// <summary>Writes "基本", "设置", "奖励" or "玩法". False when nothing was written; of a failure the player has been told.</summary>
    public static bool 保存存档(string 类型) => 类型 switch
    {
        "基本" => Instance.SaveBase(),
        "设置" => Instance.SaveSettings(),
        "奖励" => Instance.SaveRewards(),
        "玩法" => SaveSystem.创建具体存档(存档实例玩法),
        _ => false,
    };

    /// <summary>Reads a part. An absent file changes nothing; for a damaged one the last good record stands in, at first the defaults.</summary>
    public static void 读取存档(string 类型)
    {
        var self = Instance;
        switch (类型)
        {
            case "基本": Load(SaveSystem.Base, self.存档实例基本, self.UseBase); break;
            case "设置": Load(SaveSystem.Settings, self.存档实例设置, self.UseSettings); break;
            case "奖励": Load(SaveSystem.Rewards, self.存档实例奖励, self.UseRewards); break;
            case "玩法": Load(SaveSystem.Play, self.play, record => self.play = record.Mended()); break;
        }
    }

    /// <summary>Puts the run in play into its slot and takes up another's. If it cannot be put by safely, it stays in play.</summary>
    public static void 无尽试炼切换存档(int 当前存档序号, int 切换存档序号)
    {
        var play = 存档实例玩法;
        var slots = SaveFolder.Current.ReadOrSetAside(EndlessSaveMgr.SavePath, EndlessSaveMgr.Load) ?? EndlessSaveMgr.NewSlots();
        if ((uint)当前存档序号 < slots.Length) slots[当前存档序号] = 存档类无尽备份.Of(play);
        if (!EndlessSaveMgr.Save(slots)) return;

        slots.ElementAtOrDefault(切换存档序号)?.CopyTo(play);
        play.无尽当前存档序号 = 切换存档序号;
        play.Mended();
        Log.Write($"从存档{当前存档序号 + 1}切换到{切换存档序号 + 1}");
        Log.Write($"存档：{play.无尽当前存档序号 + 1}");
        Log.Write($"奥义点：{play.无尽当前奥义点}");
        Log.Write($"当前层数：{play.无尽试炼当前层}");
        Log.Write($"小祝福：{play.无尽试炼小祝福[1]}");
    }

    protected override void OnCreate()
    {
        if (Sole<存档读档脚本>.Claim(this)) Node.KeepAcrossScenes();
    }

    static void Load<T>(SavePart<T> part, T lastGood, Action<T> use) where T : class
    {
        bool absent = false;
        var record = SaveFolder.Current.ReadOrSetAside(part.File, () =>
        {
            var read = part.Read();
            absent = read is null;
            return read;
        });
        if (!absent) use(record ?? lastGood);
    }

    bool SaveBase()
    {
        string model = RuntimeInformation.OSArchitecture.ToString(), system = RuntimeInformation.OSDescription;
        string type = 全局管理脚本.IsMobilePlatform() ? "Handheld" : "Desktop";
        Log.Write("Device Model: " + model);
        Log.Write("Device Type: " + type);
        Log.Write("Operating System: " + system);
        (存档实例基本.版本号, 存档实例基本.金币数量, 存档实例基本.存档验证) = (Version, Global.金币数量, model + type + system);
        return SaveSystem.创建具体存档(存档实例基本);
    }

    void UseBase(存档类基本 record)
    {
        存档实例基本 = record;
        Global.存档版本号 = record.版本号;
        // The ceiling leaves room for earnings to be added without overflow.
        Global.金币数量 = Math.Clamp(record.金币数量, 0, 999_999_999);
    }

    bool SaveSettings() => SaveSystem.创建具体存档(存档实例设置 = new()
    {
        背景音量 = Global.背景音量, 音效音量 = Global.音效音量, 是否动态模糊 = Global.是否动态模糊, 是否屏幕抖动 = Global.是否屏幕抖动,
        是否练习场关闭暴击 = Global.是否练习场关闭暴击, 是否无尽匹配乱入 = Global.是否无尽匹配乱入, 主界面序号 = Global.主界面序号,
    });

    void UseSettings(存档类设置 record)
    {
        存档实例设置 = record;
        (Global.背景音量, Global.音效音量) = (record.背景音量.Within(0, 1, otherwise: 1), record.音效音量.Within(0, 1, otherwise: 1));
        (Global.是否动态模糊, Global.是否屏幕抖动) = (record.是否动态模糊, record.是否屏幕抖动);
        (Global.是否练习场关闭暴击, Global.是否无尽匹配乱入) = (record.是否练习场关闭暴击, record.是否无尽匹配乱入);
        Global.主界面序号 = (uint)record.主界面序号 < 存档类设置.BackdropCount ? record.主界面序号 : 0;
    }

    bool SaveRewards()
    {
        foreach (var flag in Flags) 存档实例奖励.是否解锁奖励[(int)flag] = Global.IsUnlocked(flag);
        var counters = 存档实例奖励.奖池抽奖次数;
        (counters[ChargeCounter], counters[QuendraxCounter], counters[PelvornCounter]) =
            (Global.抽奖当前充能Dunmorvik, Global.解锁Quendrax, Global.解锁Pelvorn);
        return SaveSystem.创建具体存档(存档实例奖励);
    }

    void UseRewards(存档类奖励 record)
    {
        存档实例奖励 = record;
        record.是否解锁奖励.PadTo(存档类奖励.Length);
        foreach (var flag in Flags) Global.SetUnlocked(flag, record.是否解锁奖励[(int)flag]);

        // Files of older versions have no counters.
        var counters = record.奖池抽奖次数;
        if (counters.Count > QuendraxCounter) Global.解锁Quendrax = counters[QuendraxCounter];
        if (counters.Count > PelvornCounter) Global.解锁Pelvorn = counters[PelvornCounter];
        else
        {
            Log.Write("妹有存档");
            counters.AddRange(new int[存档类奖励.Length]);
        }

        Global.抽奖当前充能Dunmorvik = Math.Clamp(counters[ChargeCounter], 0, 全局管理脚本.FullCharge);
    }
}
