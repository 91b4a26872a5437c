/*
 * Maps each theme value to a fixed opaque colour through Get, from which Lighter derives a paler
 * variant.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>The fifteen editor colours that catalog images are tinted with.</summary>
public static class ColorTheme
{
    /// <summary>
    /// Image attributes store these values as plain integers, and CatalogIcons clamps them to 0 to
    /// 14 before casting. Renumbering would recolour existing images, and a new member needs both a
    /// colour in Get and a wider clamp.
    /// </summary>
    public enum Type
    {
        TextNormal = 0,
        TextDark = 1,
        TextLight = 2,
        White = 3,
        Gray = 4,
        Light = 5,
        Background = 6,
        Dark = 7,
        Red = 8,
        Green = 9,
        Blue = 10,
        Yellow = 11,
        Purple = 12,
        Orange = 13,
        Teal = 14,
    }

    private const float LIGHTER = 0.35f;

    public static Color Get(Type type) => type switch
    {
        Type.TextNormal => Rgb(0.80f, 0.80f, 0.80f),
        Type.TextDark => Rgb(0.55f, 0.55f, 0.55f),
        Type.TextLight => Rgb(0.93f, 0.93f, 0.93f),
        Type.White => Rgb(1f, 1f, 1f),
        Type.Gray => Rgb(0.50f, 0.50f, 0.50f),
        Type.Light => Rgb(0.70f, 0.70f, 0.70f),
        Type.Background => Rgb(0.22f, 0.22f, 0.22f),
        Type.Dark => Rgb(0.14f, 0.14f, 0.14f),
        Type.Red => Rgb(0.91f, 0.33f, 0.33f),
        Type.Green => Rgb(0.45f, 0.80f, 0.40f),
        Type.Blue => Rgb(0.35f, 0.60f, 0.95f),
        Type.Yellow => Rgb(0.98f, 0.80f, 0.30f),
        Type.Purple => Rgb(0.70f, 0.48f, 0.92f),
        Type.Orange => Rgb(0.98f, 0.58f, 0.25f),
        Type.Teal => Rgb(0.30f, 0.80f, 0.78f),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Moves each channel 35% of its remaining way to 1, so it cannot overshoot and white stays
    /// white. Red's 0.33 green channel becomes 0.33 + 0.67 * 0.35 = 0.5645.
    /// </summary>
    public static Color Lighter(Type type)
    {
        var c = Get(type);
        return Rgb(c.r + (1f - c.r) * LIGHTER, c.g + (1f - c.g) * LIGHTER, c.b + (1f - c.b) * LIGHTER);
    }

    private static Color Rgb(float r, float g, float b) => new() { r = r, g = g, b = b, a = 1f };
}
