/*
 * Checks the world-space Bounds of several collider types and which body a collider reports as
 * attached. Each bounds test builds an object, sets transform and shape values, then compares
 * centre and extents, or corners, with numbers worked by hand. Radii and heights that a test
 * leaves unset come from the components' defaults, so changing a default breaks these
 * expectations.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public class ColliderBoundsTests
{
    private static void Near(Vector3 expected, Vector3 actual)
    {
        if ((expected - actual).Magnitude > 1e-4f)
            Assert.Fail($"Expected {expected}, got {actual}");
    }

    [Fact]
    public void SphereRadiusGrowsWithTheLargestScaleComponent()
    {
        using var host = new EngineHost(new EngineOptions());
        var parent = new SceneObject("Parent");
        parent.Transform.LocalScale = new Vector3(1, -3, 2);
        var child = new SceneObject("Ball", typeof(SphereCollider));
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        var sphere = child.GetComponent<SphereCollider>()!;
        sphere.Center = new Vector3(0, 1, 0);

        // The centre passes through the full scale, so 1 × -3 puts it at y = -3. The radius takes
        // the largest factor regardless of sign: 0.5 × 3 = 1.5.
        Bounds bounds = sphere.Bounds;
        Near(new Vector3(1, -3, 0), bounds.Center);
        Near(new Vector3(1.5f, 1.5f, 1.5f), bounds.Extents);
    }

    [Fact]
    public void TurnedBoxGetsTheBoxAroundIt()
    {
        using var host = new EngineHost(new EngineOptions());
        var box = new SceneObject("Crate", typeof(BoxCollider));
        box.Transform.Position = new Vector3(0, 5, 0);
        box.Transform.Rotation = Quaternion.Euler(0, 45, 0);
        box.Transform.LocalScale = new Vector3(2, 1, 1);
        var collider = box.GetComponent<BoxCollider>()!;
        collider.Size = new Vector3(1, 2, 1);

        Bounds bounds = collider.Bounds;
        // Scale and size multiply first, to half-widths (1, 1, 0.5); the reach is then about 1.06
        // on x and z.
        float reach = (1f + 0.5f) * MathF.Sqrt(0.5f); // half-widths 1 and 0.5 turned 45 degrees
        Near(new Vector3(0, 5, 0), bounds.Center);
        Near(new Vector3(reach, 1, reach), bounds.Extents);
    }

    /// <summary>
    /// Direction 0, 1 or 2 picks x, y or z. Height counts the caps, so 3 reaches 1.5 from the
    /// centre, and the radius gives 0.5 across.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 0.5f, 0.5f)]
    [InlineData(1, 0.5f, 1.5f, 0.5f)]
    [InlineData(2, 0.5f, 0.5f, 1.5f)]
    public void CapsuleRunsAlongItsAxisAndReachesItsRadiusPastTheCaps(int direction, float ex, float ey, float ez)
    {
        using var host = new EngineHost(new EngineOptions());
        var capsule = new SceneObject("Pill", typeof(CapsuleCollider)).GetComponent<CapsuleCollider>()!;
        capsule.Direction = direction;
        capsule.Height = 3f;
        Near(new Vector3(ex, ey, ez), capsule.Bounds.Extents);
    }

    [Fact]
    public void ShortCapsuleIsASphere()
    {
        using var host = new EngineHost(new EngineOptions());
        var capsule = new SceneObject("Pill", typeof(CapsuleCollider)).GetComponent<CapsuleCollider>()!;
        // A height below twice the radius cannot flatten the shape: the extents stay at the radius
        // on each axis.
        capsule.Height = 0.2f;
        Near(new Vector3(0.5f, 0.5f, 0.5f), capsule.Bounds.Extents);
    }

    [Fact]
    public void CharacterCapsuleStandsOnTheFeet()
    {
        using var host = new EngineHost(new EngineOptions());
        var hero = new SceneObject("Hero", typeof(CharacterController));
        hero.Transform.Position = new Vector3(3, 1, -2);
        Bounds bounds = hero.GetComponent<CharacterController>()!.Bounds;
        // The position is the bottom of the capsule, not its middle: from y = 1 it rises 2 to y =
        // 3.
        Near(new Vector3(2.5f, 1, -2.5f), bounds.Min);
        Near(new Vector3(3.5f, 3, -1.5f), bounds.Max);
    }

    [Fact]
    public void AttachedBodyIsTheNearestOneUpTheHierarchy()
    {
        using var host = new EngineHost(new EngineOptions());
        var root = new SceneObject("Root", typeof(PhysicsBody));
        var middle = new SceneObject("Middle", typeof(PhysicsBody));
        var leaf = new SceneObject("Leaf", typeof(SphereCollider));
        var loose = new SceneObject("Loose", typeof(BoxCollider));
        middle.Transform.SetParent(root.Transform);
        leaf.Transform.SetParent(middle.Transform);

        // Both ancestors carry a body and the closer one wins; with no body up the hierarchy the
        // result is null.
        Assert.Same(middle.GetComponent<PhysicsBody>(), leaf.GetComponent<SphereCollider>()!.AttachedBody);
        Assert.Null(loose.GetComponent<BoxCollider>()!.AttachedBody);
    }
}
