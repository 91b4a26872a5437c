using Engine.Physics;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class RaycastTests
{
    public static TheoryData<Vector3, Vector3, float, bool> EdgeCases => new()
    {
        // origin, direction, max distance, hits the unit sphere at the origin
        { new Vector3(0, 0, -5), Vector3.forward, float.PositiveInfinity, true },
        { new Vector3(0, 0, -5), new Vector3(0, 0, 3), 4f, true },      // direction length does not matter
        { new Vector3(0, 0, -5), Vector3.forward, 4f, true },          // surface exactly at the limit
        { new Vector3(0, 0, -5), Vector3.forward, 3.99f, false },
        { new Vector3(0, 0, -5), Vector3.zero, 10f, false },
        { new Vector3(0, 0, -5), new Vector3(0, 0, 1e-6f), 10f, false },
        { new Vector3(0, 0, -5), Vector3.forward, -1f, false },
        { new Vector3(0, 0, -5), Vector3.forward, float.NaN, false },
        { new Vector3(0, 0, -5), new Vector3(float.NaN, 0, 1), 10f, false },
        { new Vector3(float.NaN, 0, -5), Vector3.forward, 10f, false },
        { new Vector3(0, 0, -5), Vector3.back, 10f, false },           // pointing away
        { new Vector3(0, 0.2f, 0), Vector3.forward, 10f, false },      // starts inside
        { new Vector3(0, 1.01f, -5), Vector3.forward, 10f, false },    // passes just above
    };

    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void EdgeCasesAgainstOneSphere(Vector3 origin, Vector3 direction, float maxDistance, bool hits)
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Sphere(Vector3.zero, 1f);
        Assert.Equal(hits, PhysicsApi.Raycast(origin, direction, out var hit, maxDistance));
        if (hits) Assert.Equal(4f, hit.Distance, 3);
    }

    [Fact]
    public void NearestHitWinsAndReportsPointNormalAndBody()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Sphere(new Vector3(0, 0, 10), 1f, "far");
        var carrier = new SceneObject("Carrier", typeof(PhysicsBody));
        var near = Shapes.Box(new Vector3(0, 0, 5), new Vector3(2, 2, 2), "near");
        near.Transform.SetParent(carrier.Transform);

        Assert.True(PhysicsApi.Raycast(new Ray(Vector3.zero, Vector3.forward), out var hit, 100f));
        Assert.Same(near, hit.Collider);
        Assert.Equal(4f, hit.Distance, 4);
        Shapes.Near(new Vector3(0, 0, 4), hit.Point);
        Shapes.Near(Vector3.back, hit.Normal);
        Assert.Same(carrier.GetComponent<PhysicsBody>(), hit.Body);
        Assert.Same(carrier.Transform, hit.Transform);
    }

    [Fact]
    public void StartingInsideOneColliderStillHitsTheNextAndLayersFilter()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Box(Vector3.zero, new Vector3(4, 4, 4), "around");
        var wall = Shapes.Box(new Vector3(0, 0, 8), new Vector3(4, 4, 1), "wall");
        var hidden = Shapes.Box(new Vector3(0, 0, 6), new Vector3(4, 4, 1), "hidden");
        hidden.SceneObject.Layer = 3;

        Assert.True(PhysicsApi.Raycast(Vector3.zero, Vector3.forward, out var hit, 100f, layerMask: ~(1 << 3)));
        Assert.Same(wall, hit.Collider);
        Assert.Equal(7.5f, hit.Distance, 4);
        Assert.True(PhysicsApi.Raycast(Vector3.zero, Vector3.forward, out hit));
        Assert.Same(hidden, hit.Collider);
    }

    [Theory]
    [InlineData(0, 0f, 5f, 0f, 1f)]   // a capsule along x seen from above: cylinder side
    [InlineData(0, 2f, 5f, 0f, 1f)]   // above the end cap's centre
    [InlineData(1, 0f, 5f, 0f, 3f)]   // along y: the top cap is met first
    public void CapsulesAreHitOnTheirSidesAndCaps(int direction, float x, float y, float z, float expected)
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Capsule(direction, 6f, 1f);
        Assert.True(PhysicsApi.Raycast(new Vector3(x, y, z), Vector3.down, out var hit, 100f));
        Assert.Equal(5f - expected, hit.Distance, 3);
        Shapes.Near(Vector3.up, hit.Normal);
    }

    [Fact]
    public void TurnedBoxIsHitOnItsTurnedFace()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Box(Vector3.zero, new Vector3(2, 2, 2), Quaternion.Euler(0, 45, 0));
        Assert.True(PhysicsApi.Raycast(new Vector3(-5, 0, 0), Vector3.right, out var hit, 10f));
        Assert.Equal(5f - MathF.Sqrt(2f), hit.Distance, 3);
        Assert.True(hit.Normal.x < -0.7f && MathF.Abs(hit.Normal.y) < 1e-4f);
    }
}
