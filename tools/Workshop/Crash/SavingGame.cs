using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

/// <summary>The game on a real save folder, as it starts up and as it saves the player's progress.</summary>
static class SavingGame
{
    /// <summary>Starts the game on the folder and goes through the start screen into the main menu, which reads the saves.</summary>
    public static World Open(string dataFolder)
    {
        var world = ScrollArenaGame.Create(1, new DiskStorage(dataFolder));
        world.LoadScene("开始界面");
        world.Run(1);
        world.Click("开始游戏");
        world.Run(0.5f);
        if (world.SceneName != "主界面") throw new InvalidOperationException($"The game stopped in \"{world.SceneName}\".");
        return world;
    }

    /// <summary>Earns a coin and climbs a floor at a time, saving after each, and prints each gold count that is on the disk.</summary>
    public static void SaveForever(string dataFolder)
    {
        Open(dataFolder);
        var global = 全局管理脚本.Instance;
        var play = 存档读档脚本.存档实例玩法;
        while (true)
        {
            global.金币数量++;
            play.无尽试炼当前层 = global.金币数量 % 400 + 1;
            bool saved = 存档读档脚本.保存存档("基本") & 存档读档脚本.保存存档("玩法");
            存档读档脚本.无尽试炼切换存档(play.无尽当前存档序号, play.无尽当前存档序号);
            if (saved) Console.WriteLine(global.金币数量);
        }
    }

    /// <summary>What the player would be told of, and any file that had to be set aside as damaged.</summary>
    public static List<string> Troubles(string dataFolder) =>
    [
        .. SaveFolder.Current.Troubles,
        .. Directory.EnumerateFiles(dataFolder, "*.damaged*", SearchOption.AllDirectories).Select(file => $"set aside: {Path.GetFileName(file)}"),
    ];
}

/// <summary>Save folders that refuse to be written to, as a full or read-only disk does. Making them takes the right to mount.</summary>
static class HostileDisks
{
    public static bool CanMount => Environment.UserName == "root" && OperatingSystem.IsLinux();

    /// <summary>Plays on a folder that is made unwritable once there is progress on it, and returns what went wrong.</summary>
    public static IEnumerable<string> Check()
    {
        foreach (var (name, spoil) in Kinds)
        {
            string home = Directory.CreateTempSubdirectory("scroll-arena-disk-").FullName;
            try
            {
                Mount("-t", "tmpfs", "-o", "size=256k", "tmpfs", home);
                foreach (string trouble in Check(name, home, spoil)) yield return trouble;
            }
            finally
            {
                while (Run("umount", "-l", home) == 0) { }
                Directory.Delete(home, recursive: true);
            }
        }
    }

    static readonly (string Name, Action<string> Spoil)[] Kinds =
    [
        ("a full disk", home => Fill(Path.Combine(home, "filler"))),
        ("a read-only folder", home => Mount("-o", "remount,ro", home)),
    ];

    static IEnumerable<string> Check(string name, string home, Action<string> spoil)
    {
        SavingGame.Open(home);
        全局管理脚本.Instance.金币数量 = 10;
        if (!存档读档脚本.保存存档("基本")) yield return $"{name}: the first save failed";
        spoil(home);

        SavingGame.Open(home);
        var global = 全局管理脚本.Instance;
        if (global.金币数量 != 10) yield return $"{name}: the game started with {global.金币数量} coins, not 10";
        global.金币数量 = 20;
        if (存档读档脚本.保存存档("基本")) yield return $"{name}: a save was reported as done";
        if (SaveFolder.Current.Troubles.Count == 0) yield return $"{name}: the player was told nothing";
        else Console.WriteLine($"On {name} the player is told: {SaveFolder.Current.Troubles.Peek()}");

        SavingGame.Open(home);
        if (全局管理脚本.Instance.金币数量 != 10) yield return $"{name}: the next start found {全局管理脚本.Instance.金币数量} coins, not 10";
    }

    static void Fill(string file)
    {
        using var filler = File.Create(file);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException) { }
    }

    static void Mount(params string[] arguments)
    {
        if (Run("mount", arguments) != 0) throw new InvalidOperationException($"mount {string.Join(' ', arguments)} failed.");
    }

    static int Run(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
