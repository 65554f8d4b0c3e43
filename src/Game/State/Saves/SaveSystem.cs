namespace ScrollArena.Game.State;

/// <summary>
/// The five part files. A writer returns false when the save failed, which the player has then been told. A reader returns
/// null for an absent file and throws for a damaged one: call it through <see cref="SaveFolder.ReadOrSetAside"/>.
/// </summary>
public static class SaveSystem
{
    public static readonly SavePart<存档类基本> Base = new("game_Base.txt", SaveJson.Default.存档类基本, "基本", "基本部分");
    public static readonly SavePart<存档类设置> Settings = new("game_Setting128.txt", SaveJson.Default.存档类设置, "设置", "设置部分");
    public static readonly SavePart<存档类键位> Keys = new("game_Key130.txt", SaveJson.Default.存档类键位, "键位", "键位部分");
    public static readonly SavePart<存档类奖励> Rewards = new("game_Reward112.txt", SaveJson.Default.存档类奖励, "奖励", "奖励");
    public static readonly SavePart<存档类玩法> Play = new("game_Play130.txt", SaveJson.Default.存档类玩法, "玩法", "玩法");

    public static void 创建存档文件夹()
    {
        var storage = SaveFolder.Current.Storage;
        Log.Write(storage.Location);
        Log.Write(storage.CreateFolder() ? "创建新的存档文件夹" : "获取到存档文件夹");
    }

    public static bool 创建具体存档(存档类基本 data) => Base.Write(data);

    public static bool 创建具体存档(存档类设置 data) => Settings.Write(data);

    public static bool 创建具体存档(存档类奖励 data) => Rewards.Write(data);

    public static bool 创建具体存档(存档类玩法 data) => Play.Write(data);

    /// <summary>The new keys take effect at once.</summary>
    public static bool 创建具体存档(存档类键位 data)
    {
        if (!Keys.Write(data)) return false;
        全局管理脚本.Instance.读取按键修改();
        return true;
    }

    public static 存档类基本? 读取基本存档() => Base.Read();

    public static 存档类设置? 读取设置存档() => Settings.Read();

    public static 存档类键位? 读取键位存档() => Keys.Read();

    public static 存档类奖励? 读取奖励存档() => Rewards.Read();

    public static 存档类玩法? 读取玩法存档() => Play.Read();
}
