namespace ScrollArena.Engine;

/// <summary>The current world's one seeded random source. Only rules draw from it; pictures use <see cref="Noise"/>.</summary>
public static class Dice
{
    /// <summary>An integer from <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : World.Current.Dice.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * World.Current.Dice.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
