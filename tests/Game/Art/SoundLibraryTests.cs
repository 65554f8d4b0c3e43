using ScrollArena.Game.Art;

namespace ScrollArena.Tests.Game.Art;

public class SoundLibraryTests
{
    [Fact]
    public void EveryEffectIsHeardAndNeitherClipsNorClicks() =>
        Assert.All([.. SoundLibrary.Effects, Sfx.Roar.Pitched(1.7f), Voices.Girl.Say("到此为止了！"), Voices.Man.Say("……")], sound =>
        {
            float[] samples = sound.Render(sound.Seconds);
            float peak = samples.Max(Math.Abs), ends = Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1]));
            Assert.True(samples.All(float.IsFinite) && peak is > 0.1f and < 1 && ends < 0.02f, $"{sound.Name}: peak {peak}, ends {ends}");
        });

    [Fact]
    public Task EveryTuneIsLongEvenAndLoopsWithoutASeam()
    {
        var checks = Tunes.All.ToDictionary(
            tune => tune.Name, tune => Task.Factory.StartNew(() => CheckTune(tune), TaskCreationOptions.LongRunning));
        return Assert.AllAsync(checks.Keys, name => checks[name]);
    }

    static void CheckTune(Sound tune)
    {
        float[] left = [.. tune.Render(tune.Seconds + 2, loop: true).Where((_, i) => i % 2 == 0)];
        int seam = Mixer.Frames(tune.Seconds);

        Assert.True(tune.Seconds >= 30);
        Assert.InRange(left.Max(Math.Abs), 0.1f, 0.6f);
        Assert.All(left.Chunk(2 * Mixer.SampleRate).SkipLast(1), part => Assert.InRange(Level(part), 0.025, 0.1));
        Assert.InRange(Level(left[seam..]), 0.025, 0.1);
        float Jump(int frame) => Math.Abs(left[frame] - left[frame - 1]);
        Assert.True(Jump(seam) <= 1.5f * Enumerable.Range(seam - 200, 200).Max(Jump) + 0.002f, $"It jumps by {Jump(seam)} at the seam.");
    }

    [Fact]
    public void EveryMapHasMusicOfItsOwn()
    {
        string[] maps = ["决斗场", "月球", "雪地", "Ambrosk", "Corvelmast毁灭雨", "擂台", "强者", "草地", "大桥", "森林", "Jaskelin", "Ranskovel"];
        Assert.Distinct(maps.Select(map => Tunes.ForMap($"地图（{map}）")));
    }

    static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
