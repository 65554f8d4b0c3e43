using ScrollArena.Engine.Synthesis;
using ScrollArena.Game.Art;
using ScrollArena.Game.Setup;
using static System.Threading.Tasks.TaskCreationOptions;

namespace ScrollArena.Tests.Game.Art;

public class SoundLibraryTests
{
    /// <summary>Every effect, cry, line and tune, as scripts find them and as fighters vary them.</summary>
    static IEnumerable<Sound> Everything()
    {
        var resources = ScrollArenaGame.Create(seed: 0).Resources;
        return
        [
            .. SoundLibrary.Effects, .. resources.Names<Sound>().Select(name => Resources.Load<Sound>(name)!),
            Sfx.Roar.Pitched(1.7f), Sfx.Gong.Pitched(0.6f), Voices.Girl.Say("到此为止了！"), Voices.Man.Say("……"), .. Tunes.All,
        ];
    }

    [Fact]
    public async Task No_sound_or_tune_is_silent_clips_or_clicks()
    {
        var sounds = Everything().ToList();

        // Rendering waits on the thread pool, so it must not run on the pool's own threads.
        var effects = Task.Factory.StartNew(() => sounds.Where(sound => sound is not Tune).Select(EffectCase).ToList(), LongRunning);
        var tunes = await Task.WhenAll(Tunes.All.Select(tune => Task.Factory.StartNew(() => TuneCase(tune), LongRunning)));
        double musicLevel = Median(tunes.Select(tune => tune.Level));
        var levelled = tunes.Select(tune => (tune.Name, Fault: Math.Abs(20 * Math.Log10(tune.Level / musicLevel)) > 3
            ? $"level {tune.Level}, where tunes have {musicLevel}" : tune.Fault));
        var faults = (await effects).Concat(levelled).Where(found => found.Fault != "").Select(found => $"{found.Name}: {found.Fault}");

        Assert.Empty(faults);
        Assert.True(sounds.Count > 250);
    }

    [Fact]
    public void EveryMapHasMusicOfItsOwn()
    {
        string[] maps = ["决斗场", "月球", "雪地", "Ambrosk", "Corvelmast毁灭雨", "擂台", "强者", "草地", "大桥", "森林", "Jaskelin", "Ranskovel"];
        Assert.Distinct(maps.Select(map => Tunes.ForMap($"地图（{map}）")));
    }

    /// <summary>An effect starts and ends at rest, so that it clicks at neither end.</summary>
    static (string Name, string Fault) EffectCase(Sound sound)
    {
        float[] samples = sound.Render(sound.Seconds);
        float peak = samples.Max(Math.Abs), ends = Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1]));
        return (sound.Name, !samples.All(float.IsFinite) ? "not a number"
            : peak is not (> 0.1f and < 1) ? $"peak {peak}"
            : ends >= 0.02f ? $"starts or ends at {ends}"
            : "");
    }

    /// <summary>
    /// A tune is long, about as loud as the others (which the caller judges), has no silent stretch, and runs on over its seam as smoothly as anywhere else.
    /// </summary>
    static (string Name, string Fault, double Level) TuneCase(Sound tune)
    {
        float[] left = Left(tune.Render(tune.Seconds + 2, loop: true));
        int seam = Mixer.Frames(tune.Seconds);
        float Jump(int frame) => Math.Abs(left[frame] - left[frame - 1]);
        float usual = Enumerable.Range(seam - 200, 200).Max(Jump);
        var quietest = left.Chunk(2 * Mixer.SampleRate).SkipLast(1).Append(left[seam..]).Min(Level);
        double level = Level(left[..seam]), peak = left.Max(Math.Abs);
        return (tune.Name, tune.Seconds < 30 ? $"only {tune.Seconds} s"
            : peak is not (> 0.1f and < 0.6f) ? $"peak {peak}"
            : quietest < 0.025 ? $"falls to {quietest} for two seconds"
            : Jump(seam) > 1.5f * usual + 0.002f ? $"jumps by {Jump(seam)} at the seam, where it moves by {usual}"
            : "", level);
    }

    static float[] Left(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];

    static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    static double Median(IEnumerable<double> values) => values.Order().ToArray() is var sorted ? sorted[sorted.Length / 2] : 0;
}
