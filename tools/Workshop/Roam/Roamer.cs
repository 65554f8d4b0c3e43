using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

/// <summary>
/// A player who knows nothing: from the start screen on, clicks whatever can be clicked, presses keys and waits, at random. It
/// checks after every action that no script has failed, that gold is never negative and that the saves can be read, and it
/// notices a screen that offers no way out.
/// </summary>
public sealed class Roamer
{
    // A screen may offer nothing to click while it plays out by itself (loading, a finisher), but not for this long.
    const float LongestWithNothingToDo = 90;
    const int LongestWait = 240;

    readonly Random dice;
    readonly WatchedStorage disk = new();
    readonly World world;
    readonly Key[] keys;
    int seenWrites = -1, stepsWithNothingToDo;

    public Roamer(int seed)
    {
        Seed = seed;
        dice = new(seed);
        world = ScrollArenaGame.Create(seed, disk);
        world.FaultSink = (where, fault) => Fault($"{fault.GetType().Name} in {where}: {fault.Message}");
        world.LoadScene("开始界面");
        world.Step();
        keys = [.. 全局管理脚本.Instance.电脑按键.Distinct(), Key.Escape, Key.Return, Key.Space, Key.Up, Key.Down, Key.Left, Key.Right, Key.Q];
    }

    public int Seed { get; }

    public int Actions { get; private set; }

    public List<string> Troubles { get; } = [];

    /// <summary>The scenes that the walk has been through.</summary>
    public HashSet<string> Scenes { get; } = [];

    /// <summary>Takes so many actions, or fewer if something breaks.</summary>
    public Roamer Walk(int actions)
    {
        world.MakeCurrent();
        for (; Actions < actions && Troubles.Count == 0; Actions++)
        {
            Act();
            Check();
        }

        return this;
    }

    void Act()
    {
        int roll = dice.Next(100);
        var controls = world.Clickables();
        if (roll < 55 && controls.Count > 0) Click(controls[dice.Next(controls.Count)]);
        else if (roll < 60 && controls.Count > 0) world.Drag(controls[dice.Next(controls.Count)], new(dice.Next(-300, 300), dice.Next(-200, 200)));
        else if (roll < 80) PressAKey();
        else Wait(dice.Next(1, LongestWait));
    }

    void Click(Widget control)
    {
        // Quitting would end the walk; a player who quits starts again on the same saves, which the start screen covers.
        if (control is Button { Caption.PlainText: "退出游戏" }) return;
        world.Click(control);
    }

    void PressAKey()
    {
        var key = keys[dice.Next(keys.Length)];
        if (dice.Next(3) == 0) world.Input.Release(key);
        else world.Input.Press(key);
        Wait(dice.Next(1, 20));
        if (dice.Next(2) == 0) world.Input.Release(key);
    }

    void Wait(int steps)
    {
        for (int i = 0; i < steps && Troubles.Count == 0; i++)
        {
            world.Step();
            Scenes.Add(world.SceneName);
            stepsWithNothingToDo = world.Clickables().Count > 0 ? 0 : stepsWithNothingToDo + 1;
        }
    }

    void Check()
    {
        world.MakeCurrent();
        if (world.Display.QuitRequested) world.Display.QuitRequested = false;
        if (全局管理脚本.Instance.金币数量 < 0) Fault($"gold fell to {全局管理脚本.Instance.金币数量}");
        if (stepsWithNothingToDo * Clock.RealDelta > LongestWithNothingToDo)
            Fault($"\"{world.SceneName}\" offered nothing to do for {LongestWithNothingToDo} s");
        if (disk.Writes == seenWrites) return;
        seenWrites = disk.Writes;
        foreach (string trouble in disk.Unreadable()) Fault(trouble);
    }

    void Fault(string what)
    {
        if (Troubles.Count == 0) Troubles.Add($"{what} (after {Actions} actions, in \"{world.SceneName}\")");
    }

    /// <summary>Saves in memory that count their writes and can be read back as the game would read them.</summary>
    sealed class WatchedStorage : ISaveStorage
    {
        readonly MemoryStorage files = new();

        public int Writes { get; private set; }

        public string Location => files.Location;

        public bool CreateFolder() => files.CreateFolder();

        public bool Exists(string file) => files.Exists(file);

        public byte[] Read(string file) => files.Read(file);

        public void Write(string file, byte[] bytes)
        {
            files.Write(file, bytes);
            Writes++;
        }

        public void Move(string file, string newName)
        {
            files.Move(file, newName);
            Writes++;
        }

        public IEnumerable<string> Unreadable()
        {
            foreach (var (file, read) in Parts)
            {
                string? trouble = null;
                try
                {
                    if (files.Exists(file)) read(files.Read(file));
                }
                catch (InvalidDataException error) { trouble = $"{file} cannot be read: {error.Message}"; }

                if (trouble is not null) yield return trouble;
            }
        }

        static readonly (string File, Action<byte[]> Read)[] Parts =
        [
            (SaveSystem.Base.File, bytes => SaveSystem.Base.Decode(bytes)),
            (SaveSystem.Settings.File, bytes => SaveSystem.Settings.Decode(bytes)),
            (SaveSystem.Keys.File, bytes => SaveSystem.Keys.Decode(bytes)),
            (SaveSystem.Rewards.File, bytes => SaveSystem.Rewards.Decode(bytes)),
            (SaveSystem.Play.File, bytes => SaveSystem.Play.Decode(bytes)),
            (EndlessSaveMgr.SavePath, bytes => EndlessSaveMgr.Decode(bytes)),
        ];
    }
}
