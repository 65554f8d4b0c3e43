using System.CommandLine;
using ScrollArena.Desktop;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

sealed class TryCommand : Command
{
    readonly Argument<string> key = new("key") { Description = "The fighter, scroll or summon that player 1 gets" };
    readonly Argument<string?> foeKey = new("foe") { Description = "What player 2 gets", Arity = ArgumentArity.ZeroOrOne };
    readonly Option<bool> boss = new("--boss") { Description = "Both fight in their boosted form" };

    public TryCommand() : base("try", "Opens the game in test mode and prints the foe's health whenever it changes. Nothing is saved.")
    {
        Add(key);
        Add(foeKey);
        Add(boss);
        SetAction(Run);
    }

    void Run(ParseResult given)
    {
        var world = ScrollArenaGame.Create(Random.Shared.Next());
        var foe = given.GetValue(foeKey) is { } named ? Side.Bringing(named) : null;
        using var window = new GameWindow();
        window.Attach(world);
        var global = Bout.Load(world, Side.Bringing(given.GetValue(key)!), foe, Bout.TestMode, given.GetValue(boss));
        int? shown = null;
        window.Run(world, beforeStep: () =>
        {
            if (global.敌方角色实例?.当前血量 is { } health && health != shown) Console.WriteLine($"foe {shown = health}");
        });
    }
}
