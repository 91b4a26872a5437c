/*
 * Steps each live, non-kinematic body in turn: Run integrates its motion, then PushOut corrects
 * position and velocity, and the resulting velocity is stored for the next step. PushOut borrows
 * the world's two shared lists as scratch space, so it must not be entered again while running.
 */
namespace Engine.Physics;

/// <summary>Moves the simulated bodies one physics step: gravity into velocity, velocity into position, then out
/// of the static colliders they sank into, along the contact normal (no rotation, no friction).</summary>
internal static class BodyMotion
{
    /// <summary>
    /// Leaving one collider can push a body into another, so passes repeat up to this cap; overlap
    /// left after that waits for a later step.
    /// </summary>
    private const int PushPasses = 3;

    public static void Run(PhysicsWorld world, float deltaTime)
    {
        var bodies = world.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsKinematic || body.IsDestroyed) continue;
            Vector3 velocity = body.Velocity;
            if (body.UseGravity) velocity += world.Gravity * deltaTime;
            // A resting body skips the write, which would mark its transform and descendants
            // dirty.
            if (velocity.SqrMagnitude > 0f) body.Transform.Position += velocity * deltaTime;
            if (body.DetectCollisions) velocity = PushOut(world, body, velocity);
            body.Velocity = velocity;
        }
    }

    private static Vector3 PushOut(PhysicsWorld world, PhysicsBody body, Vector3 velocity)
    {
        var own = world.BodyColliders;
        own.Clear();
        body.SceneObject.GetComponentsInChildren(false, own);
        var candidates = world.Candidates;
        world.Refresh();
        for (var pass = 0; pass < PushPasses; pass++)
        {
            var moved = false;
            for (var i = 0; i < own.Count; i++)
            {
                var collider = own[i];
                // The search below the body also finds colliders that belong to other bodies, so
                // ownership is checked here.
                if (!collider.Tracked || collider.IsTrigger || collider.Leaf < 0 || collider.AttachedBody != body) continue;
                candidates.Clear();
                world.Gather(collider.ShapeBounds, candidates);
                for (var j = 0; j < candidates.Count; j++)
                {
                    var fixedOne = candidates[j];
                    if (fixedOne.IsTrigger || fixedOne.IsDestroyed || fixedOne.AttachedBody is not null || world.IsIgnored(collider, fixedOne)) continue;
                    if (!ShapeGeometry.Penetration(collider.Shape, fixedOne.Shape, out Vector3 normal, out float depth)) continue;
                    body.Transform.Position += normal * depth;
                    float into = Vector3.Dot(velocity, normal);
                    // Only the part heading into the surface goes: velocity (3, -5, 0) against
                    // normal (0, 1, 0) gives into = -5 and leaves (3, 0, 0).
                    if (into < 0f) velocity -= normal * into;
                    moved = true;
                    world.Refresh();
                }
            }
            if (!moved) break;
        }
        candidates.Clear();
        own.Clear();
        return velocity;
    }
}
