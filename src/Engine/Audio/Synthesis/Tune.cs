/*
 * Plays a list of notes by running their oscillators live. Prepare composes and sorts the notes on
 * another thread, and each Open gives a Reader with its own place, voices and echo over the shared
 * notes. Read cuts the request into blocks that end at note starts, strikes the notes that are
 * due, and has Play mix the voices and then the echo.
 */
using System.Runtime.CompilerServices;

namespace ScrollArena.Engine.Synthesis;

/// <summary>Music, synthesised as it plays: it keeps only its notes, and the last of them ring on into the next time round.</summary>
public sealed class Tune(string name, float seconds, float echoSeconds, Func<Score> compose) : Sound(name)
{
    /// <summary>
    /// The lazy value makes every caller share one composing. A score is written line by line, so
    /// its notes must be sorted by frame for the reader to go through them with a single index.
    /// </summary>
    readonly Lazy<Task<Note[]>> notes = new(() => Task.Run(() => compose().Notes.OrderBy(note => note.Frame).ToArray()));

    public override float Seconds => seconds;

    /// <summary>
    /// Looks first whether the task exists, as reading the value would itself start the composing.
    /// </summary>
    public override bool IsMade => notes.IsValueCreated && notes.Value.IsCompletedSuccessfully;

    internal override Task Prepare() => notes.Value;

    internal override ISoundReader Open(Task prepared) => new Reader(((Task<Note[]>)prepared).Result, Mixer.Frames(seconds), Mixer.Frames(echoSeconds));

    sealed class Reader(Note[] notes, int length, int echoFrames) : ISoundReader
    {
        const int BlockFrames = 256;
        const float EchoGain = 0.26f;
        const float Level = 0.72f; // Music stays under the fight.

        /// <summary>
        /// One entry for each sounding strand, not each note; the first count entries are live, in
        /// no fixed order.
        /// </summary>
        readonly (Oscillator Oscillator, Note Note)[] sounding = new (Oscillator, Note)[96];
        readonly float[] mono = new float[BlockFrames];
        /// <summary>
        /// A ring as long as the echo's delay. It is indexed on every frame, so echoSeconds must
        /// come to at least one frame.
        /// </summary>
        readonly Vector2[] echo = new Vector2[echoFrames];
        Vector2 echoTop, echoBass;
        int count, next, frame, echoAt;

        public bool Read(Span<float> stereo, bool loop)
        {
            while (stereo.Length >= 2)
            {
                // Only the place in the notes goes back. The voices and the echo are left alone,
                // which is what lets the last notes ring on.
                if (loop && frame >= length) (frame, next) = (0, 0);
                for (; next < notes.Length && notes[next].Frame <= frame; next++) Strike(notes[next]);

                // A block ends where the next note begins, so every note is on time to the frame.
                int until = next < notes.Length ? notes[next].Frame : frame < length ? length : int.MaxValue;
                // The notes due have been struck, so the next lies ahead and the block has at
                // least one frame. At frame 1000 with a note at 1100 and plenty of room, it is 100
                // frames.
                int frames = Math.Min(Math.Min(BlockFrames, stereo.Length / 2), until - frame);
                Play(stereo[..(2 * frames)]);
                stereo = stereo[(2 * frames)..];
                frame += frames;
            }

            // Without a loop, two more seconds are played after the length for tails and echo.
            return loop || frame < length + 2 * Mixer.SampleRate;
        }

        void Strike(Note note)
        {
            // When every slot is taken, further strands are dropped and those sounding go on. The
            // note's index seeds the noise, so separate notes do not hiss alike.
            foreach (var strand in note.Instrument.Strands)
                if (count < sounding.Length) sounding[count++] = (new(strand, note.Transpose, note.Seconds, (uint)(next + 1)), note);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Play(Span<float> stereo)
        {
            var block = mono.AsSpan(0, stereo.Length / 2);
            // Runs downwards so that a finished voice can be replaced by the last one, which has
            // already been played in this block.
            for (int voice = count - 1; voice >= 0; voice--)
            {
                // By reference, as AddTo moves the oscillator on in place.
                ref var playing = ref sounding[voice];
                block.Clear();
                bool more = playing.Oscillator.AddTo(block, playing.Note.Gain * Level);
                // Keeps the power the same across the stage, as the squares add up to 2: the
                // centre gives 1 and 1, the far right 0 and about 1.41. Pan must stay within -1 to
                // 1.
                float left = MathF.Sqrt(1 - playing.Note.Pan), right = MathF.Sqrt(1 + playing.Note.Pan);
                for (int i = 0; i < block.Length; i++)
                {
                    stereo[2 * i] += block[i] * left;
                    stereo[2 * i + 1] += block[i] * right;
                }

                if (!more) playing = sounding[--count];
            }

            // The echo changes sides, and has neither the top nor the bass, which would muddy the beat.
            for (int i = 0; i < stereo.Length; i += 2, echoAt = (echoAt + 1) % echo.Length)
            {
                echoTop += (echo[echoAt] - echoTop) * 0.35f;
                echoBass += (echoTop - echoBass) * 0.04f;
                var wet = (echoTop - echoBass) * EchoGain;
                // Stores the mix with its echo in it, so echoes repeat, each round at about a
                // quarter of the last. The block must hold nothing but this tune, or other sounds
                // would echo too.
                echo[echoAt] = new(stereo[i] += wet.Y * 1.3f, stereo[i + 1] += wet.X * 0.8f);
            }
        }
    }
}
