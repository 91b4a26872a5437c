using System.Numerics;

namespace Desktop.Drawing;

/// <summary>
/// The one place where the engine's left-handed space meets the right-handed drawing space:
/// z of points and directions is negated, rotations become (−x, −y, z, w).
/// </summary>
internal static class ToDrawing
{
    public static Vector3 Point(Engine.Vector3 p) => new(p.x, p.y, -p.z);

    public static Quaternion Rotation(Engine.Quaternion q) => new(-q.x, -q.y, q.z, q.w);

    public static Raylib_cs.Color Colour(Engine.Color c) => new(
        (byte)Math.Clamp(c.r * 255f + 0.5f, 0f, 255f),
        (byte)Math.Clamp(c.g * 255f + 0.5f, 0f, 255f),
        (byte)Math.Clamp(c.b * 255f + 0.5f, 0f, 255f),
        (byte)Math.Clamp(c.a * 255f + 0.5f, 0f, 255f));
}
