/*
 * Steps simulated bodies through the engine host at a fixed 0.02 seconds and checks where they end
 * up. Ball makes a sphere collider of radius 0.5 and adds a PhysicsBody to its object; the tests
 * set flags on that body before stepping.
 */
using Engine.Physics;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class BodyStepTests
{
    private const float Fixed = 0.02f;

    private static PhysicsBody Ball(Vector3 position)
    {
        var ball = Shapes.Sphere(position, 0.5f, "Ball");
        return ball.SceneObject.AddComponent<PhysicsBody>()!;
    }

    [Fact]
    public void FallingBodyComesToRestOnTheFloor()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Floor();
        var body = Ball(new Vector3(0, 3, 0));
        host.Step(10, Fixed);
        Assert.True(body.Transform.Position.y < 2.8f, "it falls");

        // With the floor's top at height 0, a resting centre sits one radius up, at 0.5.
        host.Step(150, Fixed);
        Assert.Equal(0.5f, body.Transform.Position.y, 2);
        Assert.True(MathF.Abs(body.Velocity.y) < 0.25f, $"resting, velocity {body.Velocity}");
    }

    [Fact]
    public void KinematicGravityFreeAndCollisionFreeBodiesFollowTheirFlags()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Floor();
        var kinematic = Ball(new Vector3(0, 3, 0));
        kinematic.IsKinematic = true;
        var floating = Ball(new Vector3(5, 3, 0));
        floating.UseGravity = false;
        floating.Velocity = new Vector3(1, 0, 0);
        var ghost = Ball(new Vector3(-5, 1, 0));
        ghost.DetectCollisions = false;
        PhysicsApi.Gravity = new Vector3(0, -20, 0);

        // Fifty steps make one second: the floating ball covers 1 unit at speed 1, and the ghost
        // falls about 10 units under a gravity of 20, well past the floor.
        host.Step(50, Fixed);
        Shapes.Near(new Vector3(0, 3, 0), kinematic.Transform.Position);
        Shapes.Near(new Vector3(6, 3, 0), floating.Transform.Position, 0.01f);
        Assert.True(ghost.Transform.Position.y < -5f, "a body that detects no collisions falls through");
    }

    [Fact]
    public void BodyIsPushedOutOfAStaticBoxAlongTheShallowestSide()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Box(Vector3.zero, new Vector3(4, 4, 4), "Block");
        // The centre is 0.1 inside the face at x = 2 but 1.5 below the top, so the short way out
        // is along x, to 2 + 0.5. One step must do it.
        var body = Ball(new Vector3(1.9f, 0.5f, 0));
        body.UseGravity = false;
        host.Step(Fixed);
        Shapes.Near(new Vector3(2.5f, 0.5f, 0), body.Transform.Position);
    }
}
