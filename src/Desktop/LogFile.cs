using System.Text;

namespace ScrollArena.Desktop;

/// <summary>The debug log. When full it replaces its one predecessor, so it never grows; when it cannot be written, play goes on.</summary>
public sealed class LogFile(string path, long limit = 512 << 10)
{
    const int MostFaultsRemembered = 1000;

    readonly HashSet<(string, string?)> faultsSeen = [];

    public void Write(string line)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists) file.Directory!.Create();
            else if (file.Length >= limit) file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllBytes(path, Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}\n"));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Writes a fault the first time only: a broken script throws sixty times a second, and would push all else out.</summary>
    public void WriteFault(string source, Exception fault)
    {
        if (faultsSeen.Count >= MostFaultsRemembered) faultsSeen.Clear();
        if (faultsSeen.Add((source, fault.StackTrace))) Write($"FAULT in {source}: {fault}");
    }
}
