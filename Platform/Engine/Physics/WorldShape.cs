namespace Engine.Physics;

/// <summary>A collider's shape in world space: a capsule (a sphere when both ends coincide) or an oriented box.</summary>
internal readonly struct WorldShape
{
    public readonly bool IsBox;

    /// <summary>Capsule: the centres of the two end caps.</summary>
    public readonly Vector3 A, B;
    public readonly float Radius;

    /// <summary>Box: centre, orientation and half the size along its own axes.</summary>
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 Half;

    private WorldShape(bool isBox, Vector3 a, Vector3 b, float radius, Vector3 center, Quaternion rotation, Vector3 half)
    {
        IsBox = isBox;
        A = a;
        B = b;
        Radius = radius;
        Center = center;
        Rotation = rotation;
        Half = half;
    }

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(false, a, b, radius, (a + b) * 0.5f, Quaternion.identity, Vector3.zero);

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half) =>
        new(true, center, center, 0f, center, rotation, half);

    /// <summary>The world-space box holding the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!IsBox)
            {
                Vector3 half = (B - A) * 0.5f;
                var reach = new Vector3(MathF.Abs(half.x) + Radius, MathF.Abs(half.y) + Radius, MathF.Abs(half.z) + Radius);
                return new Bounds { Center = Center, Extents = reach };
            }
            Vector3 ax = Rotation * new Vector3(Half.x, 0f, 0f);
            Vector3 ay = Rotation * new Vector3(0f, Half.y, 0f);
            Vector3 az = Rotation * new Vector3(0f, 0f, Half.z);
            var extents = new Vector3(
                MathF.Abs(ax.x) + MathF.Abs(ay.x) + MathF.Abs(az.x),
                MathF.Abs(ax.y) + MathF.Abs(ay.y) + MathF.Abs(az.y),
                MathF.Abs(ax.z) + MathF.Abs(ay.z) + MathF.Abs(az.z));
            return new Bounds { Center = Center, Extents = extents };
        }
    }

    public WorldShape Moved(Vector3 offset) =>
        new(IsBox, A + offset, B + offset, Radius, Center + offset, Rotation, Half);
}
