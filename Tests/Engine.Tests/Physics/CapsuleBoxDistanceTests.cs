/*
 * Checks ShapeGeometry.CapsuleDistance and its agreement with ShapeGeometry.Overlaps. Test
 * segments are given in the box's own space, where SampledGap can find the gap by clamping points
 * to the half-sizes; the code under test gets the same segment turned and moved into the world by
 * each of the Placements. Turning and moving keep lengths, so one expected gap serves both poses,
 * and only the direction has to be rotated.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>The gap between a capsule and a box against a dense sampling of the capsule's segment, with the box
/// both unturned and turned.</summary>
public class CapsuleBoxDistanceTests
{
    /// <summary>
    /// The longest segment below is about 11.2 long, so samples lie about 0.00006 apart and the
    /// sampled gap errs by less than the 0.0001 the test allows.
    /// </summary>
    private const int Samples = 200_000;
    private static readonly Vector3 Half = new(1f, 0.5f, 2f);
    private const float Radius = 0.3f;

    public static TheoryData<string, Vector3, Vector3> Segments => new()
    {
        // box-local ends of the segment
        { "parallel to the top face", new Vector3(-3f, 1.2f, -1f), new Vector3(3f, 1.2f, 1f) },
        { "parallel to a side face, beyond its ends", new Vector3(1.7f, 0f, -5f), new Vector3(1.7f, 0.2f, -3f) },
        { "crossing past an edge", new Vector3(2f, 2f, -3f), new Vector3(2f, -0.2f, 3f) },
        { "skew past an edge", new Vector3(0.2f, 1.5f, 3f), new Vector3(2.5f, -1f, 2.6f) },
        { "in a corner region", new Vector3(1.5f, 1f, 2.5f), new Vector3(3f, 2f, 4f) },
        { "an end nearest", new Vector3(0f, 3f, 0f), new Vector3(0f, 5f, 0.5f) },
        { "long and skew, far side", new Vector3(-4f, 3f, -1f), new Vector3(4f, -2f, 5f) },
        { "nearly parallel to a face", new Vector3(-2f, 0.9f, 0f), new Vector3(2f, 0.9001f, 0.1f) },
        { "touching at the radius", new Vector3(-1f, 0.8f, 0f), new Vector3(1f, 0.8f, 0f) },
        { "zero length", new Vector3(2f, 2f, 2.5f), new Vector3(2f, 2f, 2.5f) },
        { "zero length beside a face", new Vector3(0.2f, 0.1f, -2.9f), new Vector3(0.2f, 0.1f, -2.9f) },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void GapMatchesDenseSampling(string name, Vector3 local0, Vector3 local1)
    {
        foreach (var (center, rotation) in Placements)
        {
            var box = WorldShape.Box(center, rotation, Half);
            Vector3 a = center + rotation * local0, b = center + rotation * local1;
            double expected = SampledGap(local0, local1, out Vector3 direction);

            float gap = ShapeGeometry.CapsuleDistance(a, b, Radius, box, out Vector3 normal);

            Assert.True(System.Math.Abs(gap - expected) <= 1e-4, $"{name}: gap {gap}, sampled {expected}");
            // The direction is compared only at a clear gap, and loosely, since it comes from the
            // nearest sample and not the exact nearest point.
            if (expected > 1e-3) Shapes.Near(rotation * direction, normal, 1e-2f);
            // Ties the yes-or-no test to the measured distance, so that the two cannot disagree
            // about touching.
            Assert.Equal(gap <= ShapeGeometry.Touch, ShapeGeometry.Overlaps(WorldShape.Capsule(a, b, Radius), box));
        }
    }

    /// <summary>
    /// Sampling cannot judge this case: points inside the box measure 0, so it could report no less
    /// than minus the radius. The expected value is worked by hand as -0.3 - 0.3 = -0.6.
    /// </summary>
    [Fact]
    public void SegmentInsideTheBoxSinksBelowItsNearestFace()
    {
        foreach (var (center, rotation) in Placements)
        {
            var box = WorldShape.Box(center, rotation, Half);
            Vector3 a = center + rotation * new Vector3(-0.5f, 0.1f, -1f), b = center + rotation * new Vector3(0.5f, 0.3f, 1f);

            float gap = ShapeGeometry.CapsuleDistance(a, b, Radius, box, out Vector3 normal);

            // The middle of the segment is 0.3 below the top face, its nearest.
            Assert.Equal(-0.3f - Radius, gap, 4);
            Shapes.Near(rotation * Vector3.up, normal, 1e-4f);
            Assert.True(ShapeGeometry.Overlaps(WorldShape.Capsule(a, b, Radius), box));
        }
    }

    private static (Vector3 Center, Quaternion Rotation)[] Placements =>
    [
        (Vector3.zero, Quaternion.identity),
        (new Vector3(3f, -2f, 7f), Quaternion.Euler(25f, 40f, -15f)),
    ];

    // The least gap over evenly spaced points of the segment, in doubles, and the direction from the box to the
    // nearest of them.
    private static double SampledGap(Vector3 p0, Vector3 p1, out Vector3 direction)
    {
        double best = double.PositiveInfinity;
        (double x, double y, double z) bestGap = (0, 1, 0);
        for (var i = 0; i <= Samples; i++)
        {
            double t = (double)i / Samples;
            double x = p0.x + (p1.x - p0.x) * t, y = p0.y + (p1.y - p0.y) * t, z = p0.z + (p1.z - p0.z) * t;
            // Clamping gives the nearest point of the box, and what remains is the excess per
            // axis: (2, 2, 2.5) leaves (1, 1.5, 0.5), a distance of about 1.87 and a gap of 1.57.
            double gx = x - System.Math.Clamp(x, -Half.x, Half.x), gy = y - System.Math.Clamp(y, -Half.y, Half.y), gz = z - System.Math.Clamp(z, -Half.z, Half.z);
            double distance = System.Math.Sqrt(gx * gx + gy * gy + gz * gz);
            if (distance < best)
            {
                best = distance;
                bestGap = (gx, gy, gz);
            }
        }
        // A point on or in the box has distance 0, which cannot be divided by, so up is returned
        // instead.
        direction = best > 0 ? new Vector3((float)(bestGap.x / best), (float)(bestGap.y / best), (float)(bestGap.z / best)) : Vector3.up;
        return best - Radius;
    }
}
