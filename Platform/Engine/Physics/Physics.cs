using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// Queries against the live host's colliders, and its physics settings. Overlap results are ordered by collider
/// instance id before the caller's buffer is filled, so the same scene always gives the same answer.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    internal static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    // A cached delegate: sorting a span with it allocates nothing.
    private static readonly Comparison<Collider> ByInstanceId = static (a, b) => a.InstanceId.CompareTo(b.InstanceId);

    public static Vector3 Gravity
    {
        get => PhysicsWorld.Current?.Gravity ?? DefaultGravity;
        set
        {
            if (PhysicsWorld.Current is { } world) world.Gravity = value;
        }
    }

    /// <summary>Whether queries asking for the default trigger rule see triggers.</summary>
    public static bool QueriesHitTriggers
    {
        get => PhysicsWorld.Current?.QueriesHitTriggers ?? true;
        set
        {
            if (PhysicsWorld.Current is { } world) world.QueriesHitTriggers = value;
        }
    }

    /// <summary>The nearest collider along the ray within the distance. A zero direction, a negative or NaN
    /// distance and a ray starting inside a collider find nothing there.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, TriggerQuery triggers = TriggerQuery.Default)
    {
        hit = default;
        Vector3 unit = direction.Normalized;
        if (unit.SqrMagnitude == 0f || !(maxDistance >= 0f) || !IsFinite(origin) || !IsFinite(unit)) return false;
        if (PhysicsWorld.Current is not { } world) return false;

        var test = new NearestRayHit(world, origin, unit, maxDistance, layerMask, triggers);
        world.Raycast(origin, unit, ref test);
        if (test.Nearest is not { } nearest) return false;

        var body = nearest.AttachedBody;
        hit = new RaycastHit
        {
            Collider = nearest,
            Point = origin + unit * test.Distance,
            Normal = test.Normal,
            Distance = test.Distance,
            Transform = body?.Transform ?? nearest.Transform,
            Body = body,
        };
        return true;
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.Default) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Colliders touching the sphere, written into the buffer (the lowest instance ids first); returns how many.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.Default) =>
        OverlapCapsule(center, center, radius, results, layerMask, triggers);

    /// <summary>Colliders touching the capsule, which reaches the radius beyond both end centres; written into
    /// the buffer (the lowest instance ids first); returns how many.</summary>
    public static int OverlapCapsule(Vector3 point0, Vector3 point1, float radius, Collider[] results, int layerMask = AllLayers,
        TriggerQuery triggers = TriggerQuery.Default)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (results.Length == 0 || !IsFinite(point0) || !IsFinite(point1) || !float.IsFinite(radius) || radius < 0f) return 0;
        if (PhysicsWorld.Current is not { } world) return 0;

        var query = WorldShape.Capsule(point0, point1, radius);
        Bounds reach = query.Bounds;
        reach.Extents += new Vector3(ShapeGeometry.Touch, ShapeGeometry.Touch, ShapeGeometry.Touch);
        var candidates = world.Candidates;
        var matches = world.Matches;
        candidates.Clear();
        matches.Clear();
        world.Gather(reach, candidates);
        for (var i = 0; i < candidates.Count; i++)
        {
            var collider = candidates[i];
            if (Accepts(world, collider, layerMask, triggers) && ShapeGeometry.Overlaps(query, collider.Shape)) matches.Add(collider);
        }
        candidates.Clear();
        CollectionsMarshal.AsSpan(matches).Sort(ByInstanceId);
        int count = Math.Min(matches.Count, results.Length);
        for (var i = 0; i < count; i++) results[i] = matches[i];
        matches.Clear();
        return count;
    }

    /// <summary>Ignored pairs never touch in contacts or character moves; queries still see both.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a is null || b is null)
        {
            Log.Error("IgnoreCollision needs two colliders; a missing one was given");
            return;
        }
        PhysicsWorld.Current?.Ignore(a, b, ignore);
    }

    public static bool GetIgnoreCollision(Collider a, Collider b) =>
        a is not null && b is not null && PhysicsWorld.Current is { } world && world.IsIgnored(a, b);

    internal static bool Accepts(PhysicsWorld world, Collider collider, int layerMask, TriggerQuery triggers)
    {
        if (collider.IsDestroyed || (layerMask & (1 << collider.SceneObject.Layer)) == 0) return false;
        if (!collider.IsTrigger) return true;
        return triggers == TriggerQuery.Include || (triggers == TriggerQuery.Default && world.QueriesHitTriggers);
    }

    internal static bool IsFinite(Vector3 v) => float.IsFinite(v.x) && float.IsFinite(v.y) && float.IsFinite(v.z);
}
