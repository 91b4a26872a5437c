/*
 * Checks ray queries against sphere, box and capsule colliders, from hand-worked cases to random
 * scenes. Each test opens its own EngineHost, because queries look only at the current host's
 * colliders, then builds shapes and compares the hit with a distance worked out from the geometry.
 * One class aims rays exactly along box faces, where rounding could turn a hit into a miss. The
 * last class casts many rays through seeded random scenes and holds every result against a plain
 * loop over all colliders.
 */
using Engine.Physics;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// The sphere's near surface is at z = -1, so a ray from z = -5 meets it at distance 4. That is
    /// why a limit of 4 hits and 3.99 does not. Zero, nearly zero and NaN inputs must give a plain
    /// miss.
    /// </summary>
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
        // One number serves every hitting row, including the one with direction (0, 0, 3):
        // distance is measured in world units, not in multiples of the direction's length.
        if (hits) Assert.Equal(4f, hit.Distance, 3);
    }

    [Fact]
    public void QueriesSeeOnlyTheCurrentHostsColliders()
    {
        var from = new Vector3(0, 0, -5);
        using (var first = new EngineHost(new EngineOptions()))
        {
            Shapes.Sphere(Vector3.zero, 1f);
            Assert.True(PhysicsApi.Raycast(from, Vector3.forward, out var firstHit));
            Assert.Equal(4f, firstHit.Distance, 3);
        }
        // The first host is disposed by now and no other has been made, so the query must answer
        // false even with no current host.
        Assert.False(PhysicsApi.Raycast(from, Vector3.forward, out _));

        using var second = new EngineHost(new EngineOptions());
        Assert.False(PhysicsApi.Raycast(from, Vector3.forward, out _));
        Assert.Equal(0, PhysicsApi.OverlapSphere(Vector3.zero, 0.5f, new Collider[4]));
        // The sphere spans z = 1 to 3, so the ray from z = -5 travels 6. A leftover sphere from
        // the first host would have answered 4.
        Shapes.Sphere(new Vector3(0, 0, 2), 1f);
        Assert.True(PhysicsApi.Raycast(from, Vector3.forward, out var secondHit));
        Assert.Equal(6f, secondHit.Distance, 3);
    }

    [Fact]
    public void NearestHitWinsAndReportsPointNormalAndBody()
    {
        using var host = new EngineHost(new EngineOptions());
        // The far sphere is made first, so returning the first collider created would fail the
        // test. The near box reaches from z = 4 to 6.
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
        // The hit reports the transform of the body that carries the collider, not that of the box
        // itself.
        Assert.Same(carrier.Transform, hit.Transform);
    }

    [Fact]
    public void StartingInsideOneColliderStillHitsTheNextAndLayersFilter()
    {
        using var host = new EngineHost(new EngineOptions());
        // This box spans -2 to 2 and holds the ray's origin. A collider that the ray starts in is
        // not hit, so the query has to go on to the next one.
        Shapes.Box(Vector3.zero, new Vector3(4, 4, 4), "around");
        var wall = Shapes.Box(new Vector3(0, 0, 8), new Vector3(4, 4, 1), "wall");
        var hidden = Shapes.Box(new Vector3(0, 0, 6), new Vector3(4, 4, 1), "hidden");
        hidden.SceneObject.Layer = 3;

        // The mask has every bit set but bit 3, which leaves out the hidden box. Its front face at
        // z = 5.5 would otherwise come before the wall's at 7.5.
        Assert.True(PhysicsApi.Raycast(Vector3.zero, Vector3.forward, out var hit, 100f, layerMask: ~(1 << 3)));
        Assert.Same(wall, hit.Collider);
        Assert.Equal(7.5f, hit.Distance, 4);
        // With no mask given, layer 3 counts again and the nearer box wins.
        Assert.True(PhysicsApi.Raycast(Vector3.zero, Vector3.forward, out hit));
        Assert.Same(hidden, hit.Collider);
    }

    /// <summary>
    /// The height of 6 includes both caps, so with radius 1 the cap centres lie 2 from the middle.
    /// The last column is the height of the surface that is met: 1 for a lying capsule, 3 for a
    /// standing one, giving distances of 4 and 2.
    /// </summary>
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
        // The ray meets the vertical edge at x = -√2, where two faces join. Either face's normal
        // has x near -0.7071, so the test accepts both and only asks that the normal stay level.
        Assert.True(hit.Normal.x < -0.7f && MathF.Abs(hit.Normal.y) < 1e-4f);
    }
}

public class RaycastAlongFacesTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0f, 90f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(90f, 0f, 0f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(0f, 270f, 90f)]
    public void RayInACubesFacePlaneHitsItTurnedByQuarterTurnsOrNot(float x, float y, float z)
    {
        using var host = new EngineHost(new EngineOptions());
        // Quarter turns map the cube onto itself, so the expected hit is the same for every row.
        // Only the rounding in the turned axes differs, and it must not push the ray out of the
        // face plane.
        Shapes.Box(Vector3.zero, new Vector3(2, 2, 2), Quaternion.Euler(x, y, z));

        // At y = 1 the ray runs in the plane of the top face and enters through the side at x =
        // -1, 4 units away.
        Assert.True(PhysicsApi.Raycast(new Vector3(-5, 1, 0.3f), Vector3.right, out var hit, 100f));
        Assert.Equal(4f, hit.Distance, 4);
        Shapes.Near(Vector3.left, hit.Normal);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(270f)]
    public void RayAlongAFloorsTopFaceHitsItsEdge(float yaw)
    {
        using var host = new EngineHost(new EngineOptions());
        // The floor is square, so its edge stays at x = -50 at each quarter turn, 30 units from
        // the ray's start at -80.
        var floor = Shapes.Floor(0f, 100f);
        floor.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);

        Assert.True(PhysicsApi.Raycast(new Vector3(-80, 0, 3), Vector3.right, out var hit, 100f));
        Assert.Equal(30f, hit.Distance, 3);
        Shapes.Near(Vector3.left, hit.Normal);
        // Any allowance made for rays in the face plane must stay below 0.0001, or this ray just
        // above the floor would hit.
        Assert.False(PhysicsApi.Raycast(new Vector3(-80, 1e-4f, 3), Vector3.right, out _, 100f));
    }
}

public class RaycastAgainstBruteForceTests
{
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 300)]
    [InlineData(3, 1500)]
    public void EveryRayFindsTheClosestHitOfAllColliders(int seed, int colliders)
    {
        using var host = new EngineHost(new EngineOptions());
        var random = new Random(seed);
        // The side grows with the cube root of the count, which keeps the density the same: about
        // 13.7 for 40 colliders and 45.8 for 1500, or 64 cubic units for each.
        float size = 4f * MathF.Cbrt(colliders);
        var all = new List<Collider>();
        for (var i = 0; i < colliders; i++)
        {
            Vector3 at = Point(random, size);
            Quaternion turn = Quaternion.Euler(random.Next(0, 4) * 90f, random.Next(0, 360), random.Next(0, 2) * 90f);
            Collider made = (i % 4) switch
            {
                0 => Shapes.Sphere(at, 0.3f + (float)random.NextDouble()),
                1 => Shapes.Box(at, new Vector3(0.5f, 0.5f, 0.5f) + Point(random, 2f), turn),
                2 => Shapes.Capsule(random.Next(0, 3), 1f + 2f * (float)random.NextDouble(), 0.4f),
                // A copy of the box made two before: their hits tie and go to the lower id.
                _ => Shapes.Box(all[^2].Transform.Position, ((BoxCollider)all[^2]).Size, all[^2].Transform.Rotation),
            };
            // Shapes.Capsule takes no position or rotation, so the capsule is placed here.
            if (made is CapsuleCollider)
            {
                made.Transform.Position = at;
                made.Transform.Rotation = turn;
            }
            // Copies are never triggers. When the box they copy is one, a query that ignores
            // triggers must pick the copy although its id is higher.
            made.IsTrigger = i % 4 != 3 && random.Next(0, 10) == 0;
            all.Add(made);
        }
        host.Step(1f / 60f);
        // Some move after the tree was built.
        for (var i = 0; i < colliders; i += 7) all[i].Transform.Position += Point(random, 1.5f);

        for (var ray = 0; ray < 400; ray++)
        {
            Vector3 origin = Point(random, size * 1.2f);
            Vector3 direction = Point(random, 1f);
            // Every tenth ray runs straight up or down, so two of its direction components are
            // exactly zero.
            if (ray % 10 == 0) direction = new Vector3(0f, direction.y, 0f);
            float maxDistance = ray % 3 == 0 ? float.PositiveInfinity : (float)random.NextDouble() * size;
            // This uses the same remainder as the distance above, so rays without a limit always
            // go with trigger value 0.
            var triggers = (TriggerQuery)(ray % 3);

            bool hits = PhysicsApi.Raycast(origin, direction, out var hit, maxDistance, triggers: triggers);

            // The raw direction went to Raycast, but the shape cast is given a unit vector so that
            // its distances are in world units.
            Collider? expected = BruteForce(all, origin, direction.Normalized, maxDistance, triggers, out float distance);
            // On a miss the expected collider is null, so the hit must carry no collider either.
            Assert.True(ReferenceEquals(expected, hit.Collider) && hits == expected is not null,
                $"ray {ray}: expected {expected?.InstanceId} at {distance}, found {hit.Collider?.InstanceId} at {hit.Distance}");
            // The comparison has no tolerance: the query must reach the very same float as the
            // direct cast.
            if (hits) Assert.Equal(distance, hit.Distance);
        }
    }

    /// <summary>
    /// Casts against every collider in turn and keeps the nearest hit. It returns null and an
    /// infinite distance when nothing is met.
    /// </summary>
    private static Collider? BruteForce(List<Collider> all, Vector3 origin, Vector3 direction, float maxDistance, TriggerQuery triggers, out float nearest)
    {
        Collider? found = null;
        nearest = float.PositiveInfinity;
        // Ascending ids together with the strict comparison below give a tie to the lower id,
        // since an equal distance does not replace the one already found.
        foreach (var collider in all.OrderBy(c => c.InstanceId))
        {
            if (collider.IsTrigger && triggers == TriggerQuery.Ignore) continue;
            if (ShapeRaycast.Cast(collider.WorldShape, origin, direction, maxDistance, out float distance, out _) && distance < nearest)
            {
                found = collider;
                nearest = distance;
            }
        }
        return found;
    }

    /// <summary>
    /// Gives a point in a cube centred on zero, each axis running from -size/2 up to size/2.
    /// </summary>
    private static Vector3 Point(Random random, float size) => new(
        (float)(random.NextDouble() - 0.5) * size, (float)(random.NextDouble() - 0.5) * size, (float)(random.NextDouble() - 0.5) * size);
}
