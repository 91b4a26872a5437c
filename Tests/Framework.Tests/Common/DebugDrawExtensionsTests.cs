/*
 * Checks the geometry of debug shapes by reading back the lines they leave in DebugDraw.Items. A
 * fresh TestHost comes first in each test, so the list holds only the lines of the shape under
 * test.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Common;

public class DebugDrawExtensionsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void OctahedronPointsLieOnTheSphere(int detail)
    {
        using var host = new TestHost();
        var centre = new Vector3(1, 2, 3);

        DebugDrawExtensions.Octahedron(centre, Quaternion.Euler(10, 20, 30), 0.5f, detail);

        // An octahedron has 12 edges and each is split into as many lines as the detail: 12 for
        // detail 1, 48 for detail 4.
        Assert.Equal(12 * detail, DebugDraw.Items.Count);
        foreach (var line in DebugDraw.Items)
        {
            Assert.Equal(0.5f, Vector3.Distance(centre, line.A), 4);
            Assert.Equal(0.5f, Vector3.Distance(centre, line.B), 4);
        }
    }

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 0, 0, 1)]
    public void WireCapsuleStaysInsideTheCapsuleAlongItsDirection(int direction, float x, float y, float z)
    {
        using var host = new TestHost();
        var axis = new Vector3(x, y, z);
        const float radius = 0.5f, height = 2f;

        DebugDrawExtensions.WireCapsule(Vector3.zero, Quaternion.identity, radius, height, 24, direction);

        var reach = 0f;
        foreach (var line in DebugDraw.Items)
        {
            foreach (var point in (ReadOnlySpan<Vector3>)[line.A, line.B])
            {
                // Finds the nearest point on the capsule's core line, which runs from -0.5 to 0.5
                // here (2 / 2 - 0.5). A point within one radius of it is inside the capsule.
                var along = Maths.Clamp(Vector3.Dot(point, axis), -(height / 2 - radius), height / 2 - radius);
                Assert.True(Vector3.Distance(point, axis * along) <= radius + 1e-4f, $"{point} leaves the capsule");
                reach = MathF.Max(reach, Vector3.Dot(point, axis));
            }
        }

        // Staying inside would also hold for a shape that is too short, so the furthest point must
        // reach the tip at 1.
        Assert.Equal(height / 2, reach, 4);
    }
}
