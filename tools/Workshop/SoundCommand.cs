/*
 * Finds a sound by name among the built-in effects, the tunes and the game's sound resources,
 * renders it for the wanted number of rounds and writes it as 16-bit stereo PCM. An unknown name
 * prints the known ones to the error stream and returns 1.
 */
using System.CommandLine;
using ScrollArena.Game.Art;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

/// <summary>Writes a sound or a tune to a file, to be listened to or looked at.</summary>
sealed class SoundCommand : Command
{
    readonly Argument<string> name = new("name") { Description = "HitHeavy, Man.Shout, Select, Menu0, a map's name or a resource's." };
    readonly Argument<string> output = new("out") { Description = "The WAV file to write." };
    readonly Option<int> loops = new("--loops") { Description = "How many times round", DefaultValueFactory = _ => 1 };

    public SoundCommand() : base("sound", "Saves a sound or a tune as a WAV file. An unknown name lists them all.")
    {
        Add(name);
        Add(output);
        Add(loops);
        SetAction(line => Run(line.GetRequiredValue(name), line.GetRequiredValue(output), Math.Clamp(line.GetValue(loops), 1, 10)));
    }

    static int Run(string name, string path, int loops)
    {
        var resources = ScrollArenaGame.Create(seed: 0).Resources;
        var sounds = SoundLibrary.Effects.Concat(Tunes.All).ToDictionary(sound => sound.Name);
        // Assigning by key lets a resource replace an effect or tune of the same name, where
        // adding it would throw.
        foreach (string resource in resources.Names<Sound>()) sounds[resource] = Resources.Load<Sound>(resource)!;
        // A map's name is cut to what stands in its brackets: "地图（X）" looks up "X".
        if (!sounds.TryGetValue(name.Replace("地图（", "").TrimEnd('）'), out var found))
        {
            Console.Error.WriteLine($"No sound is named {name}. There are: {string.Join(' ', sounds.Keys)}");
            return 1;
        }

        WriteWav(path, found.Render(found.Seconds * loops, loop: loops > 1));
        return 0;
    }

    static void WriteWav(string path, float[] stereo)
    {
        // These are shorts so that Write puts down two bytes each; as ints they would shift the
        // rest of the header.
        const short Pcm = 1, Channels = 2, FrameBytes = 4, Bits = 16;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The bytes that follow this field: 36 of header and two per sample, so 1000 samples give
        // 2036.
        file.Write(36 + 2 * stereo.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(2 * stereo.Length);
        // Clamped first, since a sample beyond 1 would not fit 16 bits.
        foreach (float sample in stereo) file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
