using System.CommandLine;
using ScrollArena.Desktop;
using ScrollArena.Workshop;
using ScrollArena.Workshop.Bench;

if (args is [StartUp.BareWindow]) StartUp.ShowBareWindow();
if (args is [ApartFloor.Argument, .. var size]) return ApartFloor.Serve(size);

// Before the command line is read and its work starts threads: the bench, the roam and the tries open windows in this process.
Memory.Prepare();

var workshop = new RootCommand("What the makers of Scroll Arena use in place of an editor.")
{
    new TryCommand(),
    new ShotCommand(),
    new SheetCommand(),
    new AuditCommand(),
    new SoakCommand(),
    new RoamCommand(),
    new CrashCommand(),
    new BenchCommand(),
    new SoundCommand(),
    new LineupCommand(),
};

try
{
    return workshop.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception fault)
{
    Console.Error.WriteLine(fault is SurroundingsException or UnknownNameException ? fault.Message : fault);
    return 1;
}
