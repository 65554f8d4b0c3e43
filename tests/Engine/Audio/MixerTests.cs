/*
 * Tests how sounds are mixed by reading samples straight from a Mixer and comparing their peaks.
 * The world passes what is played to that mixer, and both are new for each test. A Peak call reads
 * on from where the last one stopped, so the reads are also the clock of the sound and their order
 * matters.
 */
using ScrollArena.Engine.Synthesis;

namespace ScrollArena.Tests.Engine.Audio;

public class MixerTests
{
    readonly World world = new();
    readonly Mixer mixer = new();

    public MixerTests() => world.Sounds.Mixer = mixer;

    [Fact]
    public void ACrowdDoesNotClipNorPushOutTheMusic()
    {
        var music = Source(Tone(220));
        music.Loop = true;
        music.Play();
        // The pitches run from 300 to 993 and all differ, since equal sounds started together
        // would be heard as one.
        for (int i = 0; i < 100; i++) world.Sounds.PlayOnce(Tone(300 + 7 * i), 1);

        Assert.InRange(Peak(0.5f), 0.8f, Mixer.Ceiling);
        // Reads past the end of the one-second tones, which leaves the looping music alone to be
        // measured.
        Peak(3);
        Assert.InRange(Peak(1), 0.2f, 0.4f);
    }

    [Fact]
    public void OneSoundStartedManyTimesAtOnceIsHeardOnce()
    {
        var hit = Tone(440);
        world.Sounds.PlayOnce(hit, 1);
        float single = Peak(1.1f);
        for (int i = 0; i < 10; i++) world.Sounds.PlayOnce(hit, 1);
        Assert.Equal(single, Peak(1.1f));
    }

    [Fact]
    public void ASourceFollowsItsVolumeKeepsItsPlaceWhilePausedAndStopsWithItsNode()
    {
        var source = Source(Tone(440));
        source.Play();
        float full = Settled();
        source.Volume = 0.5f;
        Assert.Equal(full / 2, Settled(), 0.005f);

        source.Pause();
        Assert.Equal(0, Settled());
        world.Run(2);
        // Twice the tone's length has now gone by in both the world and the mixer, so a source
        // that ran on while paused would have ended.
        Peak(2);
        source.Resume();
        Assert.True(source.IsPlaying);
        Assert.Equal(full / 2, Settled(), 0.005f);

        source.Node.Active = false;
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Settled());
    }

    [Fact]
    public void SamplesNoRecentSceneAskedForNorPlayedAreLetGoAndMadeAgainAlike()
    {
        var (asked, played) = (Tone(440), Tone(550));
        float[] heard = asked.Render(0.5f);
        world.AddScene("fight", () => world.Sounds.Preload([asked, played]));
        world.AddScene("menu", () => { });
        world.LoadScene("fight");
        // Together with the fight this makes ScenesKept scenes, after which an unused sound is
        // still held; the next menu load lets it go. Playing a pitched copy must keep the recipe
        // it came from.
        for (int scene = 1; scene < SoundList.ScenesKept; scene++)
        {
            world.LoadScene("menu");
            world.Sounds.PlayOnce(played.Pitched(1.5f), 1);
        }

        Assert.Equal((true, true), (asked.IsMade, played.IsMade));
        world.LoadScene("menu");
        Assert.Equal((false, true), (asked.IsMade, played.IsMade));
        Assert.Equal(heard, asked.Render(0.5f));
    }

    /// <summary>A steady second, rendered beforehand so that no test races the thread that would make it.</summary>
    static Recipe Tone(float hertz)
    {
        var tone = new Recipe("tone", 0.2f, 0, Strand.Sine(hertz, 0.02f).Swell(0.01f, 0.97f));
        tone.Render(0);
        return tone;
    }

    static SoundSource Source(Sound sound) => Scene.Add("Speaker").Add(new SoundSource { Sound = sound });

    /// <summary>
    /// Drops the first 0.02 seconds so that a change of volume or a pause has taken effect before
    /// the peak is measured.
    /// </summary>
    float Settled()
    {
        Peak(0.02f);
        return Peak(0.05f);
    }

    float Peak(float seconds)
    {
        var stereo = new float[2 * Mixer.Frames(seconds)];
        mixer.Read(stereo);
        return stereo.Max(Math.Abs);
    }
}
