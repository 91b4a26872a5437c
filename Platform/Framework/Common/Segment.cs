using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A pair of points moving together, such as the two edges of a weapon trail.</summary>
public readonly struct Segment
{
    public readonly Vector3 A;
    public readonly Vector3 B;

    public Segment(Vector3 a, Vector3 b)
    {
        A = a;
        B = b;
    }

    public static Segment Lerp(Segment a, Segment b, float t) =>
        new(Vector3.Lerp(a.A, b.A, t), Vector3.Lerp(a.B, b.B, t));

    /// <summary>The Catmull-Rom curve through p1 (t = 0) and p2 (t = 1), applied to each end.</summary>
    public static Segment CatmullRom(Segment p0, Segment p1, Segment p2, Segment p3, float t) =>
        new(CatmullRom(p0.A, p1.A, p2.A, p3.A, t), CatmullRom(p0.B, p1.B, p2.B, p3.B, t));

    public static float Distance(Segment a, Segment b) =>
        MathF.Max(Vector3.Distance(a.A, b.A), Vector3.Distance(a.B, b.B));

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return (p1 * 2f
                + (p2 - p0) * t
                + (p0 * 2f - p1 * 5f + p2 * 4f - p3) * t2
                + (p1 * 3f - p0 - p2 * 3f + p3) * t3) * 0.5f;
    }
}
