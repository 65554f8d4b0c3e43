/*
 * Turns one strand into samples, added into a mono block so that many can share a buffer. AddTo
 * walks the frames: on every sixteenth it has Steer set the pitch step, the slope of the level and
 * the filters, and on each it takes a sample from Next through Filtered, the level and the drive.
 * Its progress lives in the struct's own fields, so a sound spread over several blocks must be
 * played from the stored struct, as a copy would take the progress with it.
 */
using System.Runtime.CompilerServices;

namespace ScrollArena.Engine.Synthesis;

/// <summary>
/// A <see cref="Strand"/> as it sounds. Sweeps and envelope are worked out once every few frames, which is most of the saving.
/// </summary>
struct Oscillator(Strand strand, float transpose = 1, float noteSeconds = 0, uint seed = 1)
{
    const int ControlFrames = 16;
    const float FrameSeconds = 1f / Mixer.SampleRate;

    /// <summary>
    /// A sustained strand takes its hold from the note: 0.4 seconds with an attack of 0.1 holds for
    /// 0.3. A note shorter than the attack holds for nothing, but still rises and dies away in
    /// full.
    /// </summary>
    readonly float hold = strand.Sustained ? Math.Max(0, noteSeconds - strand.Attack) : strand.Hold;
    /// <summary>
    /// Starts below zero by the delay, so frame 0 is where the attack begins, and Seconds leaves
    /// the delay out.
    /// </summary>
    int frame = -Mixer.Frames(strand.Delay);
    /// <summary>
    /// The shifts in White can never leave zero, so the lowest bit is forced on.
    /// </summary>
    uint noise = seed * 2654435761u | 1;
    float phase, overtonePhase, step, level, levelSlope, click;
    Resonator first, second, third;

    readonly float Seconds => strand.Attack + hold + strand.Decay;

    /// <summary>Adds its next frames to a mono block. False once it has died away.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool AddTo(Span<float> mono, float gain)
    {
        int end = Mixer.Frames(Seconds);
        float drive = strand.Drive;
        gain *= strand.Gain;
        for (int i = 0; i < mono.Length && frame < end; i++, frame++)
        {
            if (frame < 0) continue;
            // The frame count carries over between calls, so steering keeps its beat whatever the
            // size of the blocks. Frame 0 steers too, before the first sample needs a step or a
            // tuned filter.
            if (frame % ControlFrames == 0) Steer();
            float sample = Filtered(Next()) * level;
            // Lifts quiet samples most and leaves 1 at 1: with a drive of 5, 0.1 becomes 0.1 * 6 /
            // 1.5 = 0.4. As it follows the level, the saturation thins out while the sound dies
            // away.
            if (drive > 0) sample = sample * (1 + drive) / (1 + drive * Math.Abs(sample));
            mono[i] += sample * gain;
            level += levelSlope;
        }

        return frame < end;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Steer()
    {
        // Aims at the end of the coming sixteen frames, where the straight line of the level is to
        // arrive.
        float time = (frame + ControlFrames) * FrameSeconds, progress = Math.Min(1, time / Seconds);
        // Stays at 1 until only the decay remains, then falls to 0. Cubed, it is down to an eighth
        // halfway through the decay.
        float left = Math.Clamp((Seconds - time) / strand.Decay, 0, 1);
        float envelope = time < strand.Attack ? time / strand.Attack : left * left * left;
        if (strand.Tremolo.Depth > 0)
            envelope *= 1 - strand.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * strand.Tremolo.Hertz * time));
        levelSlope = (envelope - level) / ControlFrames;

        float pitch = strand.Pitch.At(progress) * transpose;
        if (strand.Vibrato.Depth > 0) pitch *= 1 + strand.Vibrato.Depth * MathF.Sin(MathF.Tau * strand.Vibrato.Hertz * time);
        // In cycles per frame. The cap keeps it under half a cycle, beyond which a pitch folds
        // back, and lets Next wrap the phase with one subtraction.
        step = Math.Min(0.45f, pitch * FrameSeconds);

        if (strand.Filter == Filter.None) return;
        bool mouth = strand.Filter == Filter.Mouth; // A mouth keeps its size whatever note it sings.
        first.Tune(strand.Cutoff.At(progress) * (mouth ? 1 : transpose), strand.Resonance);
        if (!mouth) return;
        float formant = strand.SecondFormant.At(progress);
        second.Tune(formant, strand.Resonance * 1.4f);
        third.Tune(2300 + 0.3f * formant, strand.Resonance * 1.6f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Next()
    {
        if ((phase += step) >= 1) phase--;
        switch (strand.Wave)
        {
            case Wave.Sine when strand.Overtones.Depth > 0:
                // A high ratio can pass more than a whole cycle in one frame, so this phase is
                // wrapped by its floor.
                overtonePhase += step * strand.Overtones.Ratio;
                overtonePhase -= MathF.Floor(overtonePhase);
                return MathF.Sin(MathF.Tau * phase + strand.Overtones.Depth * level * MathF.Sin(MathF.Tau * overtonePhase));
            case Wave.Sine: return MathF.Sin(MathF.Tau * phase);
            case Wave.Triangle: return 4 * Math.Abs(phase - 0.5f) - 1;
            case Wave.Saw: return Ramp(phase);
            // Two saws half a cycle apart leave a square: at phase 0.25 it is -0.5 - 0.5 = -1, at
            // 0.75 it is 0.5 + 0.5 = 1. Both edges come out rounded, as the saw's are.
            case Wave.Square: return Ramp(phase) - Ramp(phase < 0.5f ? phase + 0.5f : phase - 0.5f);
            case Wave.Noise: return White();
            default:
                // The noise is even over -1 to 1, so it falls within the step with a chance equal
                // to the step, which averages out at the pitch in clicks a second. Each click
                // fades by 1.5% a frame and is cut to zero once too faint to matter.
                click = Math.Abs(White()) < step ? 2 : click > 1e-6f ? click * 0.985f : 0;
                return click * White();
        }
    }

    /// <summary>A saw with its edge rounded over two frames, or high notes would alias.</summary>
    readonly float Ramp(float at)
    {
        // Each term acts only within one step of the edge. At phase 0 the saw's -1 is raised by 1,
        // and just before phase 1 its 1 is lowered by 1, so both sides meet at 0.
        float after = Math.Max(0, 1 - at / step), before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    float White()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise * (1f / int.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Filtered(float sample)
    {
        if (strand.Filter == Filter.None) return sample;
        // Low and band come back scaled so that low, band and high add up to the sample, which is
        // why the high part can be found by subtraction.
        var (low, band) = first.Pass(sample);
        return strand.Filter switch
        {
            Filter.Low => low,
            Filter.Band => 2 * band,
            Filter.High => sample - low - band,
            _ => 2 * band - 2 * second.Pass(sample).Band + 1.4f * third.Pass(sample).Band,
        };
    }

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    struct Resonator
    {
        float tuning, damping, scale, bandState, lowState;

        public void Tune(float hertz, float resonance)
        {
            // The tangent grows without bound towards half the sample rate, so the frequency is
            // capped.
            tuning = MathF.Tan(MathF.PI * Math.Min(hertz, 18000) * FrameSeconds);
            damping = 1 / resonance;
            scale = 1 / (1 + tuning * (tuning + damping));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (float Low, float Band) Pass(float sample)
        {
            // Solves for this frame's outputs from this frame's input, with no frame of lag in the
            // loop. The states then move on to twice the output less the old state, so each sample
            // must pass exactly once.
            float band = scale * (bandState + tuning * (sample - lowState)), low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return (low, band * damping);
        }
    }
}
