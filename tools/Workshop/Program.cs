using System.CommandLine;
using ScrollArena.Desktop;
using ScrollArena.Workshop;

var workshop = new RootCommand("What the makers of Scroll Arena use in place of an editor.")
{
    new TryCommand(),
    new ShotCommand(),
    new SheetCommand(),
    new AuditCommand(),
    new SoakCommand(),
    new SoundCommand(),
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
