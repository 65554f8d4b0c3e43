using System.Collections.Concurrent;

namespace ScrollArena.Engine;

/// <summary>Sums what a world plays. A host sets it on <see cref="SoundList.Mixer"/> and pulls samples from any one thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const float Ceiling = 0.95f;

    const int MaxVoices = 32;
    const int MaxWaiting = 256;
    const int BlockFrames = 256;
    const int TwinFrames = SampleRate / 40;
    const float Recovery = 1f / (0.2f * SampleRate);

    readonly ConcurrentQueue<Playback> waiting = new();
    readonly List<Playback> voices = [];
    readonly float[] scratch = new float[2 * BlockFrames];
    float limiterGain = 1;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Fills a block of interleaved stereo, never beyond <see cref="Ceiling"/>.</summary>
    public void Read(Span<float> stereo)
    {
        while (waiting.TryDequeue(out var playback)) Admit(playback);
        stereo.Clear();
        for (int start = 0; start < stereo.Length; start += scratch.Length)
        {
            var block = stereo.Slice(start, Math.Min(scratch.Length, stereo.Length - start));
            for (int i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(block, scratch.AsSpan(0, block.Length))) voices.RemoveAt(i);
        }

        Limit(stereo);
    }

    internal void Add(Playback playback)
    {
        // A device that has stopped pulling must not make sounds pile up.
        if (waiting.Count < MaxWaiting) waiting.Enqueue(playback);
    }

    void Admit(Playback playback)
    {
        Playback? oldest = null;
        int sounding = 0;
        foreach (var voice in voices)
        {
            if (voice.Stopped || voice.Paused || voice.Loop) continue;

            // Ten foes struck in one step are one hit to the ear, not one ten times as loud.
            if (voice.Sound == playback.Sound && voice.Age < TwinFrames && voice.Volume >= playback.Volume && !playback.Loop) return;
            oldest ??= voice;
            sounding++;
        }

        if (sounding >= MaxVoices) oldest!.Stopped = true;
        voices.Add(playback);
    }

    /// <summary>Turns the whole mix down at once when it would overshoot, and back up slowly.</summary>
    void Limit(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * Recovery;
            if (peak * limiterGain > Ceiling) limiterGain = 0.9999f * Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
