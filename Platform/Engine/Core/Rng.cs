namespace Engine;

/// <summary>Game randomness from the host's seed (<see cref="EngineOptions.Seed"/>).</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>A number in [0, 1], both ends included.</summary>
    public static float Value => Random.Next(Steps + 1) / (float)Steps;

    /// <summary>A number between min and max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min up to but not including max; min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Random.Next(minInclusive, maxExclusive);

    /// <summary>The 64-bit form, for ranges whose exclusive end does not fit an int.</summary>
    public static long Range(long minInclusive, long maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Random.NextInt64(minInclusive, maxExclusive);

    private static Random Random => EngineHost.Require().GameRandom;
}
