/*
 * Sets up the log, window and world, loads the first scene and runs it until it stops, returning
 * 0, or 1 after a fault, which goes to the log and the error stream.
 */
using ScrollArena.Desktop;
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;

Memory.Prepare();
string dataFolder = Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "ScrollArena");
var log = new LogFile(Path.Combine(dataFolder, "game.log"));

try
{
    using var window = new GameWindow();
    var world = ScrollArenaGame.Create(Random.Shared.Next(), new DiskStorage(dataFolder), log.Write);
    world.FaultSink = log.WriteFault;
    world.SceneLoaded += () => log.Write($"Scene {world.SceneName}");
    // Run attaches again, which returns at once because the display already has this font.
    window.Attach(world);
    world.LoadScene("开始界面");
    var report = ScreenReport.FromEnvironment();
    window.Run(world, afterDraw: report is null ? null : () => report.Write(world));
    return 0;
}
catch (Exception fault)
{
    log.WriteFault("the window", fault);
    Console.Error.WriteLine(fault is SurroundingsException ? fault.Message : fault);
    return 1;
}
