/*
 * Runs a fight in a live window from the command line. Run builds one world, attaches it to the
 * window and puts the fighters into it, then hands over to the window's own loop. With a key
 * script, Watch first plays it through the Bout, pacing and drawing each step itself. Both phases
 * report health through the same local function.
 */
using System.CommandLine;
using System.Diagnostics;
using ScrollArena.Desktop;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

sealed class TryCommand : Command
{
    readonly Argument<string> key = new("key") { Description = "The fighter, scroll or summon that player 1 gets" };
    readonly Argument<string?> foeKey = new("foe") { Description = "What player 2 gets", Arity = ArgumentArity.ZeroOrOne };
    readonly Option<bool> boss = new("--boss") { Description = "Both fight in their boosted form" };
    readonly Option<string?> play = new("--play")
    {
        Description = "A key script, as the tests write them (\"gap:4 J J J ... U>一技能\"), played at full speed before the keys are yours",
    };

    public TryCommand() : base("try", "Opens the game in test mode and prints the foe's health whenever it changes. Nothing is saved.")
    {
        Add(key);
        Add(foeKey);
        Add(boss);
        Add(play);
        SetAction(Run);
    }

    void Run(ParseResult given)
    {
        var world = ScrollArenaGame.Create(Random.Shared.Next());
        // Without a second argument the foe stays null and is passed on as such.
        var (hero, foe) = (Side.Bringing(given.GetValue(key)!), given.GetValue(foeKey) is { } named ? Side.Bringing(named) : null);
        using var window = new GameWindow();
        window.Attach(world);
        // Starts as null so that the first health read is printed; kept across script and loop, so
        // an unchanged value isn't repeated.
        int? shown = null;
        void PrintHealth()
        {
            // With no foe instance the pattern fails and nothing is printed.
            if (全局管理脚本.Instance.敌方角色实例?.当前血量 is { } health && health != shown) Console.WriteLine($"foe {shown = health}");
        }

        if (given.GetValue(play) is { } script) Watch(new Bout(hero, foe, Bout.TestMode, given.GetValue(boss), world: world), script, window, PrintHealth);
        else Bout.Load(world, hero, foe, Bout.TestMode, given.GetValue(boss));
        window.Run(world, beforeStep: PrintHealth);
    }

    /// <summary>Plays a script at sixty steps a second and shows each step, so that what a test does can be watched.</summary>
    static void Watch(Bout bout, string script, GameWindow window, Action eachStep)
    {
        var clock = Stopwatch.StartNew();
        double due = 0;
        bout.Stepped += () =>
        {
            eachStep();
            // Deadlines add up from one clock start, so a late step shortens the next wait instead
            // of delaying all that follow.
            due += Clock.RealDelta;
            if (clock.Elapsed.TotalSeconds < due) window.Show();
            while (clock.Elapsed.TotalSeconds < due) Thread.Sleep(1);

            // A slow frame is caught up on, not drawn again and again.
            if (clock.Elapsed.TotalSeconds - due < 5 * Clock.RealDelta) window.Draw(bout.World);
        };
        Console.WriteLine($"playing {script}");
        try
        {
            bout.Play(script);
            Console.WriteLine("played; the keys are yours");
        }
        catch (Exception stopped) when (stopped is TimeoutException or FormatException)
        {
            // A script that times out or can't be read ends only the playback; Run still goes on
            // to the window loop.
            Console.WriteLine($"the script stops: {stopped.Message}");
        }

        bout.LetGo();
    }
}
