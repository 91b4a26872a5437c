/*
 * Checks how a transform hierarchy turns local position, rotation and scale into world values and
 * back. Each test opens an EngineHost, builds a small chain of transforms with Make and compares
 * readings through the two Near overloads, which allow for float rounding. Simple chains are
 * checked against numbers worked by hand, while the theory over Chains relies on round trips and
 * on two routes to the same value agreeing.
 */
namespace Engine.Tests.Objects;

public class TransformTests
{
    private const float Tolerance = 1e-4f;

    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True((expected - actual).Magnitude < Tolerance, $"expected {expected}, got {actual}");
    }

    private static void Near(Quaternion expected, Quaternion actual)
    {
        Assert.True(Quaternion.Angle(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Parents first and sets the local values afterwards, so the numbers passed in end up as the
    /// local ones, relative to the parent; with a null parent they are world values. Parenting last
    /// would let the reparenting rule decide what they mean.
    /// </summary>
    private static Transform Make(string name, Transform? parent, Vector3 position, Vector3 euler, Vector3 scale)
    {
        var transform = new SceneObject(name).Transform;
        transform.SetParent(parent, keepWorldPosition: false);
        transform.LocalPosition = position;
        transform.LocalEulerAngles = euler;
        transform.LocalScale = scale;
        return transform;
    }

    /// <summary>
    /// A yaw of 90 takes +z to +x and +x to -z. The child's local (0, 0, 1) therefore becomes (1,
    /// 0, 0), and adding the parent's (1, 0, 0) gives (2, 0, 0).
    /// </summary>
    [Fact]
    public void A_child_ahead_of_a_parent_turned_a_quarter_about_y_lies_to_the_world_right()
    {
        using var host = new EngineHost(new EngineOptions());
        var parent = Make("p", null, new Vector3(1, 0, 0), new Vector3(0, 90, 0), Vector3.one);
        var child = Make("c", parent, new Vector3(0, 0, 1), Vector3.zero, Vector3.one);

        Near(new Vector3(2, 0, 0), child.Position);
        Near(new Vector3(1, 0, 0), child.Forward);
        Near(new Vector3(0, 0, -1), child.Right);
        Near(Vector3.up, child.Up);
    }

    /// <summary>
    /// The middle row combines an uneven parent scale of (1, 2, 3) with a turned child, the case
    /// where the order of scaling and turning matters.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3, Vector3> Chains => new()
    {
        { new(1, 2, 3), new(0, 90, 0), new(2, 2, 2), new(0, 0, 1), new(30, 0, 0), Vector3.one },
        { new(-4, 0, 5), new(10, 20, 30), new(1, 2, 3), new(1, -1, 2), new(0, 45, 90), new(0.5f, 1, 2) },
        { Vector3.zero, new(0, 0, 180), new(1, 1, 1), new(3, 0, 0), new(-60, 0, 15), new(2, 2, 2) },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void Points_vectors_and_directions_round_trip_through_a_scaled_rotated_chain(
        Vector3 parentPosition, Vector3 parentEuler, Vector3 parentScale, Vector3 childPosition, Vector3 childEuler, Vector3 childScale)
    {
        using var host = new EngineHost(new EngineOptions());
        var parent = Make("p", null, parentPosition, parentEuler, parentScale);
        var child = Make("c", parent, childPosition, childEuler, childScale);
        var local = new Vector3(0.3f, -1.2f, 2.5f);

        Near(local, child.InverseTransformPoint(child.TransformPoint(local)));
        Near(local, child.InverseTransformVector(child.TransformVector(local)));
        Near(local, child.InverseTransformDirection(child.TransformDirection(local)));
        Near(child.TransformPoint(local), child.LocalToWorld.MultiplyPoint3x4(local));
        Near(local, child.WorldToLocal.MultiplyPoint3x4(child.TransformPoint(local)));
        // In the first row (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and moved by (1,
        // 2, 3) to (3, 2, 3).
        Near(parent.TransformPoint(childPosition), child.Position);
        // Directions ignore scale, so the length survives even under the scaled parents.
        Assert.Equal(local.Magnitude, child.TransformDirection(local).Magnitude, 4);

        var world = new Vector3(5, 6, -7);
        child.Position = world;
        Near(world, child.Position);
        var rotation = Quaternion.Euler(12, 34, 56);
        child.Rotation = rotation;
        Near(rotation, child.Rotation);
        // Expected is the plain product per axis, without regard to the child's turn: (0.5, 2, 6)
        // for the second row.
        Near(Vector3.Scale(parentScale, childScale), child.LossyScale);
    }

    [Fact]
    public void Moving_a_parent_moves_cached_descendants()
    {
        using var host = new EngineHost(new EngineOptions());
        var root = Make("r", null, Vector3.zero, Vector3.zero, Vector3.one);
        var child = Make("c", root, new Vector3(0, 1, 0), Vector3.zero, Vector3.one);
        var grandchild = Make("g", child, new Vector3(0, 0, 1), Vector3.zero, Vector3.one);
        // Reading here, before the root changes, gives a cached world value the chance to go stale
        // in the steps below.
        Near(new Vector3(0, 1, 1), grandchild.Position);

        root.Position = new Vector3(10, 0, 0);
        Near(new Vector3(10, 1, 0), child.Position);
        Near(new Vector3(10, 1, 1), grandchild.Position);

        // The grandchild's offset from the root, (0, 1, 1), turns to (1, 1, 0); the doubling below
        // then makes it (2, 2, 0), hence x = 11 and then 12.
        root.Rotation = Quaternion.Euler(0, 90, 0);
        Near(new Vector3(11, 1, 0), grandchild.Position);
        root.LocalScale = new Vector3(2, 2, 2);
        Near(new Vector3(12, 2, 0), grandchild.Position);
        Near(new Vector3(2, 2, 2), grandchild.LossyScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_either_the_world_placement_or_the_local_one(bool keepWorld)
    {
        using var host = new EngineHost(new EngineOptions());
        var parent = Make("p", null, new Vector3(5, 0, 0), new Vector3(0, 90, 0), new Vector3(2, 2, 2));
        var moved = Make("m", null, new Vector3(1, 2, 3), new Vector3(0, 30, 0), Vector3.one);
        var worldBefore = moved.Position;
        var rotationBefore = moved.Rotation;
        var localBefore = moved.LocalPosition;

        moved.SetParent(parent.Transform, keepWorld);

        Assert.Same(parent, moved.Parent);
        Assert.Equal(0, moved.SiblingIndex);
        if (keepWorld)
        {
            Near(worldBefore, moved.Position);
            Near(rotationBefore, moved.Rotation);
            // Under a parent scaled by 2 this needs a local scale of one half.
            Near(Vector3.one, moved.LossyScale);
        }
        else
        {
            Near(localBefore, moved.LocalPosition);
            // Local (1, 2, 3) doubles to (2, 4, 6), turns to (6, 4, -2) and lands at (11, 4, -2).
            Near(parent.TransformPoint(localBefore), moved.Position);
        }

        moved.SetParent(null);
        Assert.Null(moved.Parent);
        Assert.Equal(0, parent.ChildCount);
    }

    [Fact]
    public void A_transform_cannot_go_under_its_own_descendant()
    {
        using var host = new EngineHost(new EngineOptions());
        var root = Make("r", null, Vector3.zero, Vector3.zero, Vector3.one);
        var child = Make("c", root, Vector3.zero, Vector3.zero, Vector3.one);

        // Both calls would close a loop, so each must be refused with one logged error and no
        // exception, leaving the hierarchy as it was.
        root.SetParent(child);
        root.SetParent(root);

        Assert.Null(root.Parent);
        Assert.Same(root, child.Parent);
        Assert.True(child.IsChildOf(root));
        Assert.True(root.IsChildOf(root));
        Assert.False(root.IsChildOf(child));
        Assert.Equal(2, Log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void Look_at_turns_forward_toward_the_point_and_ignores_its_own_position()
    {
        using var host = new EngineHost(new EngineOptions());
        var looker = Make("l", null, new Vector3(1, 0, 1), Vector3.zero, Vector3.one);
        looker.LookAt(new Vector3(1, 0, -5));
        Near(Vector3.back, looker.Forward);
        looker.LookAt(new Vector3(4, 0, 1), Vector3.up);
        Near(Vector3.right, looker.Forward);
        // The direction to its own position has no length, so the last rotation must stay.
        looker.LookAt(looker.Position);
        Near(Vector3.right, looker.Forward);
    }
}
