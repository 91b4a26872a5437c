/*
 * Flips the chosen axes of a touch delta for the region values; under X, (3, -2) becomes (-3, -2).
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Which axes of a touch value are negated.</summary>
public enum TouchInversion
{
    None,
    X,
    Y,
    XY,
}

internal static class TouchInversions
{
    /// <summary>
    /// None and undefined values fall through to the default and return unchanged.
    /// </summary>
    public static Vector2 Apply(this TouchInversion inversion, Vector2 value) => inversion switch
    {
        TouchInversion.X => new Vector2(-value.x, value.y),
        TouchInversion.Y => new Vector2(value.x, -value.y),
        TouchInversion.XY => new Vector2(-value.x, -value.y),
        _ => value,
    };
}
