namespace Engine.Physics;

/// <summary>
/// Collide-and-slide for a character's capsule: out of anything it starts inside, then up to three sweeps,
/// each stopping the skin width short of the first collider in the way and turning what is left of the move
/// along that surface. Walkable ground keeps horizontal moves going up and down the slope; steeper surfaces
/// act as walls that cannot be climbed.
/// </summary>
internal static class CharacterSlide
{
    private const int Sweeps = 3;
    private const int AdvanceSteps = 32;
    private const float CapNormalY = 0.01f;

    // How close to the skin width counts as arrived; rounding of positions far from the origin stays below it.
    private const float Settle = 1e-4f;

    public static CollisionFlags Move(CharacterController controller, Vector3 displacement)
    {
        if (!controller.Tracked || controller.IsDestroyed || !Physics.IsFinite(displacement) || PhysicsWorld.Current is not { } world)
            return CollisionFlags.None;

        Transform transform = controller.Transform;
        Vector3 start = transform.Position;
        controller.GetWorldSegment(out Vector3 bottom, out Vector3 top, out float radius);
        Vector3 toBottom = bottom - start, toTop = top - start;
        float skin = MathF.Max(0f, controller.SkinWidth);
        float groundCos = MathF.Cos(Maths.Clamp(controller.SlopeLimit, 0f, 180f) * (MathF.PI / 180f));

        var obstacles = world.Obstacles;
        FindObstacles(world, controller, bottom, top, radius + skin + displacement.Magnitude + 0.01f, obstacles);

        var flags = CollisionFlags.None;
        var grounded = false;
        Vector3 position = start;

        // Out of whatever the capsule already sinks into.
        for (var pass = 0; pass < Sweeps; pass++)
        {
            var pushed = false;
            for (var i = 0; i < obstacles.Count; i++)
            {
                float gap = ShapeGeometry.CapsuleDistance(position + toBottom, position + toTop, radius, obstacles[i].Shape, out Vector3 normal);
                if (gap >= 0f) continue;
                position += normal * (skin - gap);
                Classify(normal, groundCos, ref flags, ref grounded);
                pushed = true;
            }
            if (!pushed) break;
        }

        Vector3 remaining = displacement;
        for (var sweep = 0; sweep < Sweeps && remaining.SqrMagnitude > 1e-12f; sweep++)
        {
            float nearest = 1f;
            Vector3 hitNormal = Vector3.zero;
            for (var i = 0; i < obstacles.Count; i++)
            {
                if (TimeOfImpact(position + toBottom, position + toTop, radius, remaining, skin, obstacles[i].Shape, out float t, out Vector3 normal)
                    && t < nearest)
                {
                    nearest = t;
                    hitNormal = normal;
                }
            }
            position += remaining * nearest;
            if (hitNormal.SqrMagnitude == 0f) break;
            bool ground = Classify(hitNormal, groundCos, ref flags, ref grounded);
            remaining = Slide(remaining * (1f - nearest), hitNormal, ground);
        }
        obstacles.Clear();

        transform.Position = position;
        controller.IsGrounded = grounded;
        float delta = Time.InFixedStep ? Time.FixedDeltaTime : Time.DeltaTime;
        controller.Velocity = delta > 0f ? (position - start) / delta : Vector3.zero;
        return flags;
    }

    private static void FindObstacles(PhysicsWorld world, CharacterController controller, Vector3 bottom, Vector3 top, float reach, List<Collider> obstacles)
    {
        obstacles.Clear();
        var candidates = world.Candidates;
        candidates.Clear();
        var box = new Bounds { Center = (bottom + top) * 0.5f, Extents = Abs((top - bottom) * 0.5f) + new Vector3(reach, reach, reach) };
        world.Gather(box, candidates);
        Transform own = controller.Transform;
        for (var i = 0; i < candidates.Count; i++)
        {
            var other = candidates[i];
            if (other.IsTrigger || other.IsDestroyed || other.Transform.IsChildOf(own) || world.IsIgnored(controller, other)) continue;
            obstacles.Add(other);
        }
        candidates.Clear();
    }

    /// <summary>How far along the move the capsule gets before coming within the skin width of the shape;
    /// conservative advancement, since no point of the capsule moves farther than the gap each time.</summary>
    private static bool TimeOfImpact(Vector3 bottom, Vector3 top, float radius, Vector3 move, float skin, in WorldShape shape,
        out float t, out Vector3 normal)
    {
        t = 0f;
        float length = move.Magnitude;
        float gap = ShapeGeometry.CapsuleDistance(bottom, top, radius, shape, out normal);
        // Already touching: only a move into the surface is stopped, not one along it.
        if (gap <= skin + Settle) return Vector3.Dot(move, normal) < -1e-5f * length;
        for (var step = 0; step < AdvanceSteps; step++)
        {
            t += (gap - skin) / length;
            if (t >= 1f) return false;
            Vector3 offset = move * t;
            gap = ShapeGeometry.CapsuleDistance(bottom + offset, top + offset, radius, shape, out normal);
            if (gap <= skin + Settle) return true;
        }
        return true;
    }

    /// <summary>Records which side touched; true when the surface is walkable ground.</summary>
    private static bool Classify(Vector3 normal, float groundCos, ref CollisionFlags flags, ref bool grounded)
    {
        if (normal.y > CapNormalY) flags |= CollisionFlags.Below;
        else if (normal.y < -CapNormalY) flags |= CollisionFlags.Above;
        else flags |= CollisionFlags.Sides;
        bool ground = normal.y >= groundCos - 1e-5f && normal.y > CapNormalY;
        grounded |= ground;
        return ground;
    }

    private static Vector3 Slide(Vector3 rest, Vector3 normal, bool ground)
    {
        if (ground)
        {
            // Along the slope in the same horizontal direction; the push into the ground is spent.
            var along = new Vector3(rest.x, -(normal.x * rest.x + normal.z * rest.z) / normal.y, rest.z);
            return rest.y > 0f ? along + new Vector3(0f, rest.y, 0f) : along;
        }
        Vector3 slid = Vector3.ProjectOnPlane(rest, normal);
        // A steep surface must not lift the character above where the move itself went.
        if (normal.y > 0f && slid.y > MathF.Max(rest.y, 0f)) slid.y = MathF.Max(rest.y, 0f);
        return slid;
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.x), MathF.Abs(v.y), MathF.Abs(v.z));
}
