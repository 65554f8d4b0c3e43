/*
 * Looks up camera shakes by word and level and hands their steps to 屏幕抖动, which tries Pulse first
 * and Bounce second. A pair in neither table gives null, so no shake starts. Callers get the
 * stored array itself, so writing to it would change later shakes.
 */
using ShakeStep = (float Amount, float Seconds);

namespace ScrollArena.Game.Battle;

/// <summary>The shake words. Each step takes effect and is then held for its time.</summary>
static class Shakes
{
    /// <summary>
    /// Factors apply to the size taken at the start, not to the previous step's: from 8, 0.9 gives
    /// 7.2 and the closing 1 restores 8.
    /// </summary>
    static readonly Dictionary<(string, int), ShakeStep[]> Pulses = new()
    {
        [("单次", 0)] = [(0.98f, 0.015f), (1, 0)],
        [("单次", 1)] = [(0.96f, 0.02f), (1, 0)],
        [("单次", 2)] = [(0.93f, 0.036f), (1, 0)],
        [("单次", 3)] = [(0.9f, 0.054f), (1, 0)],
        [("两次", 1)] = [(0.92f, 0.036f), (1, 0.017f), (0.92f, 0.036f), (1, 0.017f)],
        [("两次", 2)] = [(0.87f, 0.045f), (1, 0.034f), (0.92f, 0.034f), (1, 0)],
        [("两次", 3)] = [(0.83f, 0.054f), (1, 0.045f), (0.87f, 0.034f), (1, 0)],
        [("定格", 1)] = [(0.8f, 0.072f), (1, 0.072f), (0.9f, 0.054f), (1, 0)],
        [("定格", 2)] = [(0.7f, 0.09f), (1, 0.072f), (0.8f, 0.072f), (0.75f, 0.054f), (1, 0.051f), (0.9f, 0.054f), (1, 0)],
        [("定格", 3)] = [(0.65f, 0.108f), (1, 0.085f), (0.8f, 0.072f), (0.75f, 0.054f), (1, 0.034f), (0.9f, 0.054f), (1, 0)],
    };

    /// <summary>
    /// Moves build on each other: level 1 stands at 0.3, 0, -0.2, then 0 again.
    /// </summary>
    static readonly Dictionary<(string, int), ShakeStep[]> Bounces = new()
    {
        [("上下", 1)] = [(0.3f, 0.025f), (-0.3f, 0.025f), (-0.2f, 0.025f), (0.2f, 0)],
        [("上下", 2)] = [(0.4f, 0.035f), (-0.4f, 0.035f), (-0.25f, 0.03f), (0.25f, 0)],
        [("上下", 3)] = [(0.5f, 0.05f), (-0.5f, 0.05f), (-0.35f, 0.04f), (0.35f, 0)],
    };

    /// <summary>Factors of the camera's size.</summary>
    public static ShakeStep[]? Pulse(string word, int level) => Pulses.GetValueOrDefault((word, level));

    /// <summary>Moves of the camera up and down, which add up to nothing.</summary>
    public static ShakeStep[]? Bounce(string word, int level) => Bounces.GetValueOrDefault((word, level));
}
