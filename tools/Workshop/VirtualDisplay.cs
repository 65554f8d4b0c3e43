using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using ScrollArena.Desktop;

namespace ScrollArena.Workshop;

/// <summary>An X server without a screen, on a display number of its own, so that many can run at once.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int Terminate = 15;

    readonly Process server;

    /// <param name="endsWithLastClient">Leaves no server behind, however its one client ends.</param>
    public VirtualDisplay(bool endsWithLastClient = false)
    {
        string arguments = $"-displayfd 1 -nolisten tcp -screen 0 1920x1080x24 {(endsWithLastClient ? "-terminate" : "-noreset")}";
        try { server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!; }
        catch (Win32Exception) { throw new SurroundingsException("No display and no Xvfb to stand in for one (Debian: apt install xvfb)."); }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new SurroundingsException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        string name = new VirtualDisplay(endsWithLastClient: true).Name;
        Environment.SetEnvironmentVariable("DISPLAY", name);

        // The runtime keeps its own copy of the environment, which native libraries do not see.
        SetNativeVariable("DISPLAY", name, overwrite: 1);
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Signal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Signal(int process, int signal);
}
