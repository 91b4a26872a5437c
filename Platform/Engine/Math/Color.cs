/*
 * Holds four floats as a plain value, with named constants, blending and equality. Nothing clamps
 * the components, so values outside the nominal range pass through construction and Lerp unchanged
 * in kind. Both operators defer to the typed Equals, which keeps them in line with the hash.
 */
namespace Engine;

/// <summary>A linear RGBA colour, components nominally in [0,1].</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    public static readonly Color white = new(1f, 1f, 1f, 1f);
    public static readonly Color black = new(0f, 0f, 0f, 1f);
    public static readonly Color red = new(1f, 0f, 0f, 1f);
    public static readonly Color green = new(0f, 1f, 0f, 1f);
    public static readonly Color blue = new(0f, 0f, 1f, 1f);
    public static readonly Color yellow = new(1f, 1f, 0f, 1f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>
    /// Its colour channels are black, so blending from white halfway to it gives 0.5 in all four
    /// components, not a half-transparent white.
    /// </summary>
    public static readonly Color clear = new(0f, 0f, 0f, 0f);

    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    /// <summary>Blends every component; t clamped to [0,1].</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        // With t at 1.5 the result is the end colour; a NaN t passes the clamp and makes the
        // result NaN.
        t = Maths.Clamp01(t);
        return new Color(
            from.r + (to.r - from.r) * t,
            from.g + (to.g - from.g) * t,
            from.b + (to.b - from.b) * t,
            from.a + (to.a - from.a) * t);
    }

    public static bool operator ==(Color x, Color y) => x.Equals(y);

    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    /// <summary>
    /// Exact, with no tolerance; float.Equals treats NaN as equal to NaN, unlike the float ==
    /// operator.
    /// </summary>
    public readonly bool Equals(Color other) =>
        r.Equals(other.r) && g.Equals(other.g) && b.Equals(other.b) && a.Equals(other.a);

    public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    public override readonly string ToString() => $"RGBA({r}, {g}, {b}, {a})";
}
