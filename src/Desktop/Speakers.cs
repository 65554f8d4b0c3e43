using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrollArena.Desktop;

/// <summary>Streams a <see cref="Engine.Mixer"/> to the sound device, which pulls from its own thread.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2, BitsPerSample = 32;

    // The device's callback carries no context, and a process has one device.
    static readonly Mixer mixer = new();

    readonly AudioStream? stream;

    public Speakers()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    /// <summary>None when there is no sound device.</summary>
    public Mixer? Mixer => stream is null ? null : mixer;

    public void Dispose()
    {
        if (stream is null) return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    // With no sound card it fills the terminal with complaints, which look like the game's own errors.
    static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => mixer.Read(new(buffer, (int)frames * Channels));
}
