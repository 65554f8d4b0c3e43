namespace ScrollArena.Engine;

/// <summary>Random-looking numbers for pictures. The same arguments always give the same number, so drawing keeps no state.</summary>
public static class Noise
{
    /// <summary>From 0 up to 1.</summary>
    public static float At(int index, int seed = 0)
    {
        uint bits = (uint)index * 0x9E3779B1 + (uint)seed * 0x85EBCA6B + 0x27D4EB2F;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    public static float Between(float min, float max, int index, int seed = 0) => float.Lerp(min, max, At(index, seed));
}
