/*
 * Draws each glyph on first use by testing every pixel centre against a shape predicate, then
 * keeps the byte array for later reads. Callers share that array, so it is handed out only as a
 * read-only span.
 */
namespace Tessaline.Runtime.Common;

/// <summary>
/// Plain white glyphs for editor icons, drawn once in code: 64×64 RGBA, rows from the top,
/// white where the shape covers the pixel and transparent elsewhere. Icons tint them.
/// </summary>
public static class IconGlyphs
{
    public const int SIZE = 64;
    public const int BYTES = SIZE * SIZE * 4;

    private static byte[]? s_Disc, s_Ring, s_Square, s_Frame, s_Diamond, s_Triangle, s_Plus, s_Minus, s_Cross, s_Bar;

    public static ReadOnlySpan<byte> Disc => s_Disc ??= Draw((x, y) => x * x + y * y <= 0.80f);

    /// <summary>
    /// The limits apply to the squared radius, so the band runs from about 0.63 to 0.89.
    /// </summary>
    public static ReadOnlySpan<byte> Ring => s_Ring ??= Draw((x, y) => x * x + y * y is <= 0.80f and >= 0.40f);

    public static ReadOnlySpan<byte> Square => s_Square ??= Draw((x, y) => MathF.Max(MathF.Abs(x), MathF.Abs(y)) <= 0.80f);

    public static ReadOnlySpan<byte> Frame => s_Frame ??= Draw((x, y) => MathF.Max(MathF.Abs(x), MathF.Abs(y)) is <= 0.80f and >= 0.55f);

    public static ReadOnlySpan<byte> Diamond => s_Diamond ??= Draw((x, y) => MathF.Abs(x) + MathF.Abs(y) <= 0.90f);

    /// <summary>
    /// The half-width shrinks from 0.88 at the base, y = -0.75, to 0 at the tip, y = 0.85.
    /// </summary>
    public static ReadOnlySpan<byte> Triangle => s_Triangle ??= Draw((x, y) => y >= -0.75f && MathF.Abs(x) <= (0.85f - y) * 0.55f);

    public static ReadOnlySpan<byte> Plus => s_Plus ??= Draw((x, y) => Stroke(x, y) || Stroke(y, x));

    public static ReadOnlySpan<byte> Minus => s_Minus ??= Draw(Stroke);

    /// <summary>
    /// 0.7071 is about 1/√2, which turns the point by 45 degrees so that the two strokes lie on the
    /// diagonals.
    /// </summary>
    public static ReadOnlySpan<byte> Cross => s_Cross ??= Draw((x, y) => Stroke((x - y) * 0.7071f, (x + y) * 0.7071f) ||
                                                                        Stroke((x + y) * 0.7071f, (x - y) * 0.7071f));

    public static ReadOnlySpan<byte> Bar => s_Bar ??= Draw((x, y) => MathF.Abs(x) <= 0.80f && MathF.Abs(y) <= 0.30f);

    private static bool Stroke(float x, float y) => MathF.Abs(x) <= 0.80f && MathF.Abs(y) <= 0.18f;

    // The predicate sees the pixel centre in [-1, 1] on both axes, y pointing up.
    private static byte[] Draw(Func<float, float, bool> covers)
    {
        var pixels = new byte[BYTES];
        for (var row = 0; row < SIZE; row++)
        {
            // Row 0 gives y = 0.984 and row 63 gives -0.984, which flips top-down rows into upward
            // y.
            var y = 1f - (row + 0.5f) * 2f / SIZE;
            for (var column = 0; column < SIZE; column++)
            {
                var x = (column + 0.5f) * 2f / SIZE - 1f;
                if (!covers(x, y)) continue;

                // Four bytes per pixel: row 1, column 2 starts at (64 + 2) * 4 = 264.
                var i = (row * SIZE + column) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = 255;
            }
        }

        return pixels;
    }
}
