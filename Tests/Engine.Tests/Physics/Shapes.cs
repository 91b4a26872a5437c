/*
 * Creates named scene objects with one collider each, sets their placement and dimensions, and
 * returns the collider so that a test can change it further. The tests open an EngineHost before
 * they call these helpers. Near compares vectors for them within a tolerance.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Builds small collider scenes for the physics tests.</summary>
internal static class Shapes
{
    public static SphereCollider Sphere(Vector3 position, float radius = 0.5f, string name = "Sphere")
    {
        var sphere = new SceneObject(name, typeof(SphereCollider)).GetComponent<SphereCollider>()!;
        sphere.Transform.Position = position;
        sphere.Radius = radius;
        return sphere;
    }

    /// <summary>
    /// Leaves the capsule where it was created, so callers that need it elsewhere move it.
    /// Direction 0 lies along x and 1 along y.
    /// </summary>
    public static CapsuleCollider Capsule(int direction, float height, float radius)
    {
        var capsule = new SceneObject("Capsule", typeof(CapsuleCollider)).GetComponent<CapsuleCollider>()!;
        capsule.Direction = direction;
        capsule.Height = height;
        capsule.Radius = radius;
        return capsule;
    }

    public static BoxCollider Box(Vector3 position, Vector3 size, Quaternion rotation, string name = "Box")
    {
        var box = new SceneObject(name, typeof(BoxCollider)).GetComponent<BoxCollider>()!;
        box.Transform.Position = position;
        box.Transform.Rotation = rotation;
        box.Size = size;
        return box;
    }

    public static BoxCollider Box(Vector3 position, Vector3 size, string name = "Box") => Box(position, size, Quaternion.identity, name);

    /// <summary>A wide flat floor whose top is at the given height.</summary>
    public static BoxCollider Floor(float top = 0f, float width = 100f) =>
        Box(new Vector3(0f, top - 0.5f, 0f), new Vector3(width, 1f, width), "Floor");

    /// <summary>
    /// The given point goes straight into the transform, so a controller's position marks its feet
    /// and not its middle.
    /// </summary>
    public static CharacterController Character(Vector3 feet, string name = "Hero")
    {
        var controller = new SceneObject(name, typeof(CharacterController)).GetComponent<CharacterController>()!;
        controller.Transform.Position = feet;
        return controller;
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        // The limit is on the length of the difference, not on each axis: 0.0008 off on two axes
        // makes about 0.0011 and fails the default tolerance.
        if ((expected - actual).Magnitude > tolerance) Assert.Fail($"Expected {expected}, got {actual}");
    }
}
