/*
 * Maps progress t to eased progress by the formula for the chosen Type; the overload with from and
 * to then interpolates by that result. The functions keep no state, and each curve leads from 0 at
 * t = 0 to 1 at t = 1, within float rounding. In-out curves switch formulas at t = 0.5, where both
 * halves meet at 0.5. Back and elastic curves leave 0..1 on the way, so interpolated values can
 * pass from or to.
 */
namespace Tessaline.Runtime.Common;

/// <summary>
/// The standard easing curves over progress t. Polynomial curves follow their formula outside 0..1;
/// circular curves clamp t first, since their square roots have no value outside it.
/// </summary>
public static class Easing
{
    public enum Type
    {
        Linear,
        QuadIn, QuadOut, QuadInOut,
        CubicIn, CubicOut, CubicInOut,
        QuartIn, QuartOut, QuartInOut,
        QuintIn, QuintOut, QuintInOut,
        SineIn, SineOut, SineInOut,
        ExpoIn, ExpoOut, ExpoInOut,
        CircIn, CircOut, CircInOut,
        BackIn, BackOut, BackInOut,
        ElasticIn, ElasticOut, ElasticInOut,
        BounceIn, BounceOut, BounceInOut,
    }

    private const float BACK = 1.70158f;
    /// <summary>
    /// In-out halves are scaled by one half, so the larger factor keeps the overshoot near 10
    /// percent, as BACK gives the one-sided curves.
    /// </summary>
    private const float BACK_IN_OUT = BACK * 1.525f;
    /// <summary>
    /// With the angle built from 10t, one oscillation takes 0.3 of the progress; the in-out
    /// constant with 20t gives 0.225.
    /// </summary>
    private const float ELASTIC = 2f * MathF.PI / 3f;
    private const float ELASTIC_IN_OUT = 2f * MathF.PI / 4.5f;
    /// <summary>
    /// This is BOUNCE_SPAN squared, which makes the first arc reach exactly 1 at t = 1 / 2.75.
    /// </summary>
    private const float BOUNCE = 7.5625f;
    private const float BOUNCE_SPAN = 2.75f;

    /// <summary>
    /// The result is not clamped: Linear from 10 to 20 at t = 1.5 gives 25.
    /// </summary>
    public static float Get(Type type, float from, float to, float t) => from + (to - from) * Get(type, t);

    /// <summary>
    /// Expo and elastic curves return their ends explicitly, because 2^-10 leaves about 0.001 where
    /// 0 is needed. QuadInOut shows the joined halves: t = 0.25 gives 0.125 and t = 0.75 gives
    /// 0.875.
    /// </summary>
    public static float Get(Type type, float t) => type switch
    {
        Type.Linear => t,

        Type.QuadIn => t * t,
        Type.QuadOut => 1f - Pow(1f - t, 2),
        Type.QuadInOut => t < 0.5f ? 2f * t * t : 1f - Pow(-2f * t + 2f, 2) / 2f,

        Type.CubicIn => t * t * t,
        Type.CubicOut => 1f - Pow(1f - t, 3),
        Type.CubicInOut => t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) / 2f,

        Type.QuartIn => Pow(t, 4),
        Type.QuartOut => 1f - Pow(1f - t, 4),
        Type.QuartInOut => t < 0.5f ? 8f * Pow(t, 4) : 1f - Pow(-2f * t + 2f, 4) / 2f,

        Type.QuintIn => Pow(t, 5),
        Type.QuintOut => 1f - Pow(1f - t, 5),
        Type.QuintInOut => t < 0.5f ? 16f * Pow(t, 5) : 1f - Pow(-2f * t + 2f, 5) / 2f,

        Type.SineIn => 1f - MathF.Cos(t * MathF.PI / 2f),
        Type.SineOut => MathF.Sin(t * MathF.PI / 2f),
        Type.SineInOut => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,

        Type.ExpoIn => t == 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
        Type.ExpoOut => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
        Type.ExpoInOut => ExpoInOut(t),

        Type.CircIn => CircIn(Clamp01(t)),
        Type.CircOut => 1f - CircIn(1f - Clamp01(t)),
        Type.CircInOut => CircInOut(Clamp01(t)),

        Type.BackIn => (BACK + 1f) * t * t * t - BACK * t * t,
        Type.BackOut => 1f + (BACK + 1f) * Pow(t - 1f, 3) + BACK * Pow(t - 1f, 2),
        Type.BackInOut => t < 0.5f
            ? Pow(2f * t, 2) * ((BACK_IN_OUT + 1f) * 2f * t - BACK_IN_OUT) / 2f
            : (Pow(2f * t - 2f, 2) * ((BACK_IN_OUT + 1f) * (2f * t - 2f) + BACK_IN_OUT) + 2f) / 2f,

        Type.ElasticIn => t == 0f || t == 1f ? t : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ELASTIC),
        Type.ElasticOut => t == 0f || t == 1f ? t : MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ELASTIC) + 1f,
        Type.ElasticInOut => ElasticInOut(t),

        Type.BounceIn => 1f - BounceOut(1f - t),
        Type.BounceOut => BounceOut(t),
        Type.BounceInOut => t < 0.5f ? (1f - BounceOut(1f - 2f * t)) / 2f : (1f + BounceOut(2f * t - 1f)) / 2f,

        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// The power must be at least 1, since the result starts as the value itself; power 3
    /// multiplies twice more.
    /// </summary>
    private static float Pow(float value, int power)
    {
        float result = value;
        for (int i = 1; i < power; i++) result *= value;
        return result;
    }

    private static float Clamp01(float t) => t < 0f ? 0f : t > 1f ? 1f : t;

    private static float ExpoInOut(float t)
    {
        if (t == 0f || t == 1f) return t;
        return t < 0.5f
            ? MathF.Pow(2f, 20f * t - 10f) / 2f
            : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
    }

    /// <summary>
    /// Needs t within -1..1 for a real root, hence the clamping by callers; t = 0.6 gives 1 - 0.8 =
    /// 0.2.
    /// </summary>
    private static float CircIn(float t) => 1f - MathF.Sqrt(1f - t * t);

    private static float CircInOut(float t) => t < 0.5f
        ? (1f - MathF.Sqrt(1f - Pow(2f * t, 2))) / 2f
        : (MathF.Sqrt(1f - Pow(-2f * t + 2f, 2)) + 1f) / 2f;

    private static float ElasticInOut(float t)
    {
        if (t == 0f || t == 1f) return t;
        return t < 0.5f
            ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ELASTIC_IN_OUT)) / 2f
            : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ELASTIC_IN_OUT) / 2f + 1f;
    }

    /// <summary>
    /// Four parabolas of equal steepness meet at height 1. Subtracting an arc's midpoint centres t
    /// on its lowest point, and the added constant is that low: t = 0.5 falls in the second arc and
    /// gives about 0.7656.
    /// </summary>
    private static float BounceOut(float t)
    {
        if (t < 1f / BOUNCE_SPAN) return BOUNCE * t * t;
        if (t < 2f / BOUNCE_SPAN)
        {
            t -= 1.5f / BOUNCE_SPAN;
            return BOUNCE * t * t + 0.75f;
        }

        if (t < 2.5f / BOUNCE_SPAN)
        {
            t -= 2.25f / BOUNCE_SPAN;
            return BOUNCE * t * t + 0.9375f;
        }

        t -= 2.625f / BOUNCE_SPAN;
        return BOUNCE * t * t + 0.984375f;
    }
}
