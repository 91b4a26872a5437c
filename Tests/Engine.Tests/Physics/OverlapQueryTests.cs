/*
 * Checks the physics overlap queries, and in the last test rays too, against colliders that the
 * tests create, move, switch off and destroy. A query fills the caller's buffer in id order and
 * returns how many colliders it wrote, so only that many entries are meaningful. Exact cases probe
 * just inside and just outside a surface, while two seeded random tests compare the engine with
 * slower calculations written out here. Transform, enabled and active changes have to show in the
 * next query without a physics step.
 */
using Engine.Physics;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class OverlapQueryTests
{
    private static int[] Ids(Collider[] buffer, int count) => buffer.Take(count).Select(c => c.InstanceId).ToArray();

    [Fact]
    public void ResultsAreTheLowestIdsInIdOrderAndNeverOverrunTheBuffer()
    {
        using var host = new EngineHost(new EngineOptions());
        // Since 7 and 12 share no factor, i * 7 % 12 takes each value from 0 to 11 once: 0, 7, 2,
        // 9 and so on. The centres lie between x = 0 and 1.1, so with radius 0.5 all twelve touch
        // a query of radius 1.
        var made = new List<SphereCollider>();
        // Created far to near, so neither creation order nor distance matches id order by accident in the tree.
        for (var i = 0; i < 12; i++) made.Add(Shapes.Sphere(new Vector3((i * 7 % 12) * 0.1f, 0f, 0f), 0.5f, $"s{i}"));
        var expected = made.Select(c => c.InstanceId).OrderBy(id => id).ToArray();

        var small = new Collider[5];
        // Twelve match but five fit. The kept ones must be the five lowest ids, not the first five
        // found, so the search cannot stop once the buffer is full.
        Assert.Equal(5, PhysicsApi.OverlapSphere(Vector3.zero, 1f, small));
        Assert.Equal(expected.Take(5), Ids(small, 5));

        var large = new Collider[32];
        Assert.Equal(12, PhysicsApi.OverlapSphere(Vector3.zero, 1f, large));
        Assert.Equal(expected, Ids(large, 12));
        Assert.All(large.Skip(12), Assert.Null);

        Assert.Equal(0, PhysicsApi.OverlapSphere(Vector3.zero, 1f, Array.Empty<Collider>()));
    }

    /// <summary>
    /// The sphere of radius 2 covers the finite points used here, so 0 can only come from rejecting
    /// the input and not from a miss.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f, 1f)]
    [InlineData(float.PositiveInfinity, 0f, 1f)]
    [InlineData(0f, float.NaN, 1f)]
    [InlineData(0f, 0f, float.NaN)]
    [InlineData(0f, 0f, float.PositiveInfinity)]
    [InlineData(0f, 0f, -1f)]
    public void NonFiniteOrNegativeInputFindsNothing(float x, float endY, float radius)
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Sphere(Vector3.zero, 2f);
        var buffer = new Collider[4];
        Assert.Equal(0, PhysicsApi.OverlapCapsule(new Vector3(x, 0, 0), new Vector3(0, endY, 0), radius, buffer));
        // The sphere query below reuses only x, so rows whose bad value is endY or radius have
        // nothing to test there.
        if (float.IsFinite(x)) return;
        Assert.Equal(0, PhysicsApi.OverlapSphere(new Vector3(x, 0, 0), 1f, buffer));
    }

    /// <summary>
    /// Along the axis the limit is 2 + 0.5 + 0.25 = 2.75, which still counts, while 2.76 does not.
    /// In the last row the sphere's centre is about 0.85 from the capsule's upper end centre, more
    /// than the combined 0.6.
    /// </summary>
    [Theory]
    // Capsule from (0,0,0) to (0,2,0) with radius 0.5: it reaches 0.5 past both end centres and along its side.
    [InlineData(0f, 2.75f, 0.25f, true)]
    [InlineData(0f, 2.76f, 0.25f, false)]
    [InlineData(0f, -0.75f, 0.25f, true)]
    [InlineData(0f, -0.76f, 0.25f, false)]
    [InlineData(0.75f, 1f, 0.25f, true)]
    [InlineData(0.76f, 1f, 0.25f, false)]
    [InlineData(0.6f, 2.6f, 0.1f, false)] // beside the cap's rounding, inside its box
    public void CapsuleQueryReachesItsRadiusBeyondBothEnds(float x, float y, float radius, bool found)
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Sphere(new Vector3(x, y, 0f), radius);
        var buffer = new Collider[2];
        Assert.Equal(found ? 1 : 0, PhysicsApi.OverlapCapsule(Vector3.zero, new Vector3(0, 2, 0), 0.5f, buffer));
    }

    /// <summary>
    /// Height 4 includes the caps, so the collider reaches 2 from its centre. A probe of radius
    /// 0.25 at 2.2 starts at 1.95 and touches it.
    /// </summary>
    [Theory]
    [InlineData(0, 2.2f, 0f, 0f)]
    [InlineData(1, 0f, 2.2f, 0f)]
    [InlineData(2, 0f, 0f, 2.2f)]
    public void CapsuleColliderRunsAlongItsDirectionAxis(int direction, float x, float y, float z)
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Capsule(direction, 4f, 0.5f);
        var buffer = new Collider[2];
        // Touches the end of the capsule's own axis (reach 2) and no other axis end.
        Assert.Equal(1, PhysicsApi.OverlapSphere(new Vector3(x, y, z), 0.25f, buffer));
        Assert.Equal(0, PhysicsApi.OverlapSphere(new Vector3(y, z, x), 0.25f, buffer));
    }

    [Fact]
    public void TouchingCountsAsOverlap()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Sphere(new Vector3(2f, 0f, 0f), 1f);
        Shapes.Box(new Vector3(0f, 3f, 0f), new Vector3(2f, 2f, 2f));
        var buffer = new Collider[2];
        // Each query meets one shape at exactly one point: the sphere at x = 1, then the box's
        // underside at y = 2. The other shape is out of reach both times.
        Assert.Equal(1, PhysicsApi.OverlapSphere(Vector3.zero, 1f, buffer));
        Assert.Equal(1, PhysicsApi.OverlapSphere(new Vector3(0f, 1f, 0f), 1f, buffer));
    }

    [Fact]
    public void WorldShapesFollowScaleAndOrientation()
    {
        using var host = new EngineHost(new EngineOptions());
        var parent = new SceneObject("Parent");
        parent.Transform.LocalScale = new Vector3(1f, -3f, 1f);
        var ball = Shapes.Sphere(Vector3.zero, 0.5f);
        ball.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        // A long box turned 90 degrees about y lies along x.
        Shapes.Box(new Vector3(10f, 0f, 0f), new Vector3(0.2f, 0.2f, 6f), Quaternion.Euler(0, 90, 0));
        var buffer = new Collider[2];

        Assert.Equal(1, PhysicsApi.OverlapSphere(new Vector3(1.6f, 0f, 0f), 0.1f, buffer)); // radius 0.5 × 3
        Assert.Equal(0, PhysicsApi.OverlapSphere(new Vector3(1.7f, 0f, 0f), 0.1f, buffer));
        // The length of 6 now spans x = 7 to 13, so 12.9 is inside; along z the turned box reaches
        // only 0.1.
        Assert.Equal(1, PhysicsApi.OverlapSphere(new Vector3(12.9f, 0f, 0f), 0.05f, buffer));
        Assert.Equal(0, PhysicsApi.OverlapSphere(new Vector3(10f, 0f, 2.9f), 0.05f, buffer));
        // Near the turned box's corner but outside it.
        Assert.Equal(0, PhysicsApi.OverlapSphere(new Vector3(12.95f, 0.2f, 0.2f), 0.05f, buffer));
    }

    /// <summary>
    /// Each round draws one box and one capsule, decides by sampling whether they touch, and
    /// expects the query to agree. The fixed seed makes a failure repeatable.
    /// </summary>
    [Fact]
    public void CapsulesAgainstTurnedBoxesAgreeWithDenseSampling()
    {
        using var host = new EngineHost(new EngineOptions());
        var random = new Random(11);
        float Next(float range) => (float)(random.NextDouble() * 2 - 1) * range;
        var buffer = new Collider[1];
        var checkedCases = 0;
        for (var round = 0; round < 300; round++)
        {
            var box = Shapes.Box(new Vector3(Next(2), Next(2), Next(2)), new Vector3(0.2f + MathF.Abs(Next(2)), 0.2f + MathF.Abs(Next(2)), 0.2f + MathF.Abs(Next(2))),
                Quaternion.Euler(Next(180), Next(180), Next(180)));
            var from = new Vector3(Next(3), Next(3), Next(3));
            var to = new Vector3(Next(3), Next(3), Next(3));
            float radius = 0.1f + MathF.Abs(Next(0.5f));

            // The gap by sampling the segment finely and measuring each point against the box in its own space.
            float gap = float.PositiveInfinity;
            Vector3 half = box.Size * 0.5f;
            for (var i = 0; i <= 2000; i++)
            {
                // Measuring in the box's local space removes its turn from the sum. Local lengths
                // equal world lengths only while the object's scale is 1.
                Vector3 local = box.Transform.InverseTransformPoint(Vector3.Lerp(from, to, i / 2000f));
                var outside = new Vector3(
                    MathF.Max(MathF.Abs(local.x) - half.x, 0f), MathF.Max(MathF.Abs(local.y) - half.y, 0f), MathF.Max(MathF.Abs(local.z) - half.z, 0f));
                gap = MathF.Min(gap, outside.Magnitude);
            }
            // A segment is at most about 10.4 long, so neighbouring samples are up to 0.0052
            // apart. That cannot settle a gap nearly equal to the radius, and such rounds are
            // skipped.
            if (MathF.Abs(gap - radius) > 0.01f)
            {
                Assert.Equal(gap <= radius ? 1 : 0, PhysicsApi.OverlapCapsule(from, to, radius, buffer));
                checkedCases++;
            }
            // The count must describe one round's box alone, so the old box has to leave the
            // queries before the next round, with no step in between.
            EngineObject.Destroy(box.SceneObject);
        }
        // Guards against passing by skipping: at least 251 of the 300 rounds must have been
        // compared.
        Assert.True(checkedCases > 250);
    }

    [Fact]
    public void MovedAndResizedCollidersAreFoundWhereTheyAreNow()
    {
        using var host = new EngineHost(new EngineOptions());
        var ball = Shapes.Sphere(Vector3.zero, 0.5f);
        var buffer = new Collider[2];
        Assert.Equal(1, PhysicsApi.OverlapSphere(Vector3.zero, 0.1f, buffer));

        // No step runs between the move and the queries, so the old place must be empty and the
        // new one filled at once.
        ball.Transform.Position = new Vector3(50f, 0f, 0f);
        Assert.Equal(0, PhysicsApi.OverlapSphere(Vector3.zero, 0.1f, buffer));
        Assert.Equal(1, PhysicsApi.OverlapSphere(new Vector3(50f, 0f, 0f), 0.1f, buffer));

        var parent = new SceneObject("Carrier");
        ball.Transform.SetParent(parent.Transform);
        parent.Transform.Position = new Vector3(0f, 20f, 0f);
        Assert.Equal(1, PhysicsApi.OverlapSphere(new Vector3(50f, 20f, 0f), 0.1f, buffer));

        // Sizes edited by code reach the tree at the next physics step.
        ball.Radius = 5f;
        host.Step(0.02f);
        // The probe is 4 from the ball's centre: inside radius 5, far outside the earlier 0.5.
        Assert.Equal(1, PhysicsApi.OverlapSphere(new Vector3(54f, 20f, 0f), 0.1f, buffer));
    }

    [Fact]
    public void OnlyEnabledCollidersOnActiveObjectsWithAMatchingLayerAreQueried()
    {
        using var host = new EngineHost(new EngineOptions());
        var plain = Shapes.Sphere(Vector3.zero, name: "plain");
        var layered = Shapes.Sphere(Vector3.zero, name: "layered");
        layered.SceneObject.Layer = 5;
        var disabled = Shapes.Sphere(Vector3.zero, name: "disabled");
        disabled.Enabled = false;
        var inactive = Shapes.Sphere(Vector3.zero, name: "inactive");
        inactive.SceneObject.SetActive(false);
        var destroyed = Shapes.Sphere(Vector3.zero, name: "destroyed");
        EngineObject.Destroy(destroyed.SceneObject);
        var buffer = new Collider[8];

        int count = PhysicsApi.OverlapSphere(Vector3.zero, 1f, buffer);
        Assert.Equal(new[] { plain, layered }, buffer.Take(count));
        count = PhysicsApi.OverlapSphere(Vector3.zero, 1f, buffer, layerMask: 1 << 5);
        Assert.Equal(new Collider[] { layered }, buffer.Take(count));
        Assert.Equal(0, PhysicsApi.OverlapSphere(Vector3.zero, 1f, buffer, layerMask: 0));

        disabled.Enabled = true;
        inactive.SceneObject.SetActive(true);
        count = PhysicsApi.OverlapSphere(Vector3.zero, 1f, buffer);
        // Results come in id order, so this list holds only if ids rise in the order the four were
        // made.
        Assert.Equal(new Collider[] { plain, layered, disabled, inactive }, buffer.Take(count));
    }

    /// <summary>
    /// Each probe must find exactly one collider, and the copy's probe must return the copy's own
    /// component, so a copy tracked under the original's entry would fail here.
    /// </summary>
    [Fact]
    public void CopiesOfAColliderAreTrackedOnTheirOwn()
    {
        using var host = new EngineHost(new EngineOptions());
        var original = Shapes.Sphere(Vector3.zero);
        var copy = SceneObject.Instantiate(original.SceneObject, new Vector3(5, 0, 0), Quaternion.identity);
        var buffer = new Collider[4];
        Assert.Equal(1, PhysicsApi.OverlapSphere(Vector3.zero, 0.1f, buffer));
        Assert.Same(original, buffer[0]);
        Assert.Equal(1, PhysicsApi.OverlapSphere(new Vector3(5, 0, 0), 0.1f, buffer));
        Assert.Same(copy.GetComponent<SphereCollider>(), buffer[0]);
    }

    /// <summary>
    /// Default defers to the global QueriesHitTriggers, while Include and Ignore override it. One
    /// of the two spheres is a trigger, so 2 means it was counted and 1 that it was not.
    /// </summary>
    [Theory]
    [InlineData(true, TriggerQuery.Default, 2)]
    [InlineData(false, TriggerQuery.Default, 1)]
    [InlineData(false, TriggerQuery.Include, 2)]
    [InlineData(true, TriggerQuery.Ignore, 1)]
    public void TriggersFollowTheTriggerRule(bool queriesHitTriggers, TriggerQuery rule, int expected)
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Sphere(Vector3.zero);
        Shapes.Sphere(Vector3.zero).IsTrigger = true;
        PhysicsApi.QueriesHitTriggers = queriesHitTriggers;
        Assert.Equal(expected, PhysicsApi.OverlapSphere(Vector3.zero, 1f, new Collider[4], triggers: rule));
    }

    [Fact]
    public void IgnoredPairsStillSeeEachOtherInQueries()
    {
        using var host = new EngineHost(new EngineOptions());
        var a = Shapes.Sphere(Vector3.zero);
        var b = Shapes.Sphere(Vector3.zero);
        // The pair is unordered: set as (a, b) it reads back as (b, a), and it can be cleared the
        // other way round too.
        PhysicsApi.IgnoreCollision(a, b);
        Assert.True(PhysicsApi.GetIgnoreCollision(b, a));
        Assert.Equal(2, PhysicsApi.OverlapSphere(Vector3.zero, 1f, new Collider[4]));
        PhysicsApi.IgnoreCollision(b, a, false);
        Assert.False(PhysicsApi.GetIgnoreCollision(a, b));
    }

    // Few new colliders after the first round leave the tree to grow leaf by leaf; many rebuild it every round,
    // over records left behind by the leaves that went.
    [Theory]
    [InlineData(400, 30)]
    [InlineData(100, 120)]
    public void QueriesAndRaysAgreeWithBruteForceWhileCollidersComeGoAndMove(int first, int perRound)
    {
        using var host = new EngineHost(new EngineOptions());
        var random = new Random(7);
        Vector3 RandomPoint() => new(random.Next(-20, 20), random.Next(-20, 20), random.Next(-20, 20));
        var all = new List<SphereCollider>();
        // Large enough for all colliders made, 400 + 5 × 30 = 550 or 100 + 5 × 120 = 700, so no
        // result is cut off.
        var buffer = new Collider[1000];

        for (var round = 0; round < 6; round++)
        {
            // New colliders, then churn: disable, re-enable, small and far moves.
            for (var i = 0; i < (round == 0 ? first : perRound); i++) all.Add(Shapes.Sphere(RandomPoint(), 0.5f + random.Next(0, 3) * 0.25f));
            foreach (var sphere in all)
            {
                switch (random.Next(0, 8))
                {
                    case 0: sphere.Enabled = !sphere.Enabled; break;
                    case 1: sphere.Transform.Position += new Vector3(0.05f, 0f, -0.05f); break;
                    case 2: sphere.Transform.Position = RandomPoint(); break;
                }
            }
            // Stepping only in odd rounds checks the queries both with and without a step after
            // the churn.
            if (round % 2 == 1) host.Step(0.02f);

            for (var probe = 0; probe < 25; probe++)
            {
                Vector3 center = RandomPoint();
                var expected = all
                    .Where(s => s.Enabled && (s.Transform.Position - center).Magnitude <= 3f + s.Radius)
                    .Select(s => s.InstanceId).OrderBy(id => id).ToArray();
                int count = PhysicsApi.OverlapSphere(center, 3f, buffer);
                Assert.Equal(expected, Ids(buffer, count));

                Vector3 direction = (RandomPoint() - center).Normalized;
                // Both draws can give the same point, which leaves no direction for a ray.
                if (direction == Vector3.zero) continue;
                // Spheres that contain the ray's start are left out, so the ray is expected not to
                // report them. Misses come back as -1 and are filtered; if none remain, the
                // default tuple has a null Sphere, which stands for no hit.
                var nearest = all
                    .Where(s => s.Enabled && (s.Transform.Position - center).SqrMagnitude >= s.Radius * s.Radius)
                    .Select(s => (Sphere: s, Distance: RayToSphere(center, direction, s.Transform.Position, s.Radius)))
                    .Where(h => h.Distance >= 0f)
                    .OrderBy(h => h.Distance).ThenBy(h => h.Sphere.InstanceId)
                    .FirstOrDefault();
                bool hit = PhysicsApi.Raycast(center, direction, out var found);
                Assert.True((nearest.Sphere is not null) == hit, $"ray from {center} along {direction}: {nearest.Sphere?.Transform.Position} r {nearest.Sphere?.Radius} at {nearest.Distance}, found {found.Collider?.Transform.Position} at {found.Distance}");
                if (hit) Assert.InRange(found.Distance, nearest.Distance - 1e-3f, nearest.Distance + 1e-3f);
            }
        }
    }

    /// <summary>
    /// Projects the centre onto the ray, which needs a direction of length 1, then steps back by
    /// half the chord. For a centre 5 ahead and 0.6 aside with radius 1, the squared miss is 0.36,
    /// the half chord 0.8 and the distance 4.2. A miss gives -1. Rejecting centres behind the start
    /// is right only because the caller has removed spheres around it.
    /// </summary>
    private static float RayToSphere(Vector3 origin, Vector3 direction, Vector3 center, float radius)
    {
        Vector3 toCenter = center - origin;
        float along = Vector3.Dot(toCenter, direction);
        float missSquared = toCenter.SqrMagnitude - along * along;
        if (along < 0f || missSquared > radius * radius) return -1f;
        // From on the surface the answer is 0; rounding may take it just below.
        return MathF.Max(0f, along - MathF.Sqrt(radius * radius - missSquared));
    }
}
