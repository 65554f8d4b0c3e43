namespace ScrollArena.Engine;

public static class Log
{
    /// <summary>Writes a debug line to the current world's log, if it keeps one.</summary>
    public static void Write(string line) => World.Current.LogSink?.Invoke(line);
}
