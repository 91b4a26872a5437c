/*
 * Tests the geometry of an interactive strip: where a character attaches, how points are clamped,
 * when a push counts as leaving, and which debug shapes are drawn. The strip runs along its local
 * z from A to B, with its width spread evenly to both sides of local x. The attach cases use a
 * moved, turned and scaled strip to exercise the conversion between world and local space; the
 * others keep the strip unrotated so the numbers can be read directly.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Traversal;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class StripGeometryTests
{
    // Moved to (1, 2, 3), turned a quarter to the right and doubled: local (x, y, z) lies at (1 + 2z, 2 + 2y, 3 - 2x).
    private static TraverseInteractive Placed(MotionInteractive? motion, float width)
    {
        TraverseInteractive strip = Strip(new Vector3(1f, 2f, 3f), motion, Quaternion.Euler(0f, 90f, 0f), width: width);
        strip.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        return strip;
    }

    /// <summary>
    /// Columns are name, character position, width, whether a motion is set, and expected point.
    /// Beyond B: world x 7 is local z (7 - 1) / 2 = 3, clamped to 2, which is world x 5. Beside a
    /// wide strip: world z -1 is local x 2, clamped to half the width, 0.5, which is world z 2.
    /// Without a motion the result is the zero vector, not a point on the strip.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool, Vector3> AttachCases => new()
    {
        // The feet anchor sits a skin width (0.08) below the character's origin.
        { "above, inside", new Vector3(3f, 5f, 3f), 0f, true, new Vector3(3f, 2f, 3f) },
        { "beyond B", new Vector3(7f, 2.08f, 3f), 0f, true, new Vector3(5f, 2f, 3f) },
        { "beside a wide strip", new Vector3(3f, 2.08f, -1f), 1f, true, new Vector3(3f, 2f, 2f) },
        { "beside a line", new Vector3(3f, 2.08f, -1f), 0f, true, new Vector3(3f, 2f, 3f) },
        { "below, past A", new Vector3(-9f, -4f, 3.5f), 2f, true, new Vector3(-3f, 2f, 3.5f) },
        { "no motion", new Vector3(3f, 5f, 3f), 1f, false, Vector3.zero },
    };

    [Theory]
    [MemberData(nameof(AttachCases))]
    public void A_character_attaches_where_its_anchor_projects_onto_the_strip(string _, Vector3 at, float width, bool withMotion, Vector3 expected)
    {
        using var world = new TraversalWorld();
        TraverseInteractive strip = Placed(withMotion ? Interactive() : null, width);
        Character character = Character(at);

        Vector3 attach = strip.CalculateStartPosition(character);

        // The quarter turn and the scale bring in rounding, so the points are compared by
        // distance.
        Assert.True(Vector3.Distance(expected, attach) < 1e-4f, $"attached at {attach}, expected {expected}");
    }

    /// <summary>
    /// Width 1 allows x from -0.5 to 0.5, and y always drops to 0. A width of -1 swaps the bounds
    /// to 0.5 and -0.5; x = 0 is below the first, so it becomes 0.5.
    /// </summary>
    [Theory]
    [InlineData(-2f, 2f, 1f, 0.9f, 0.3f, 0.5f, 0.3f)]
    [InlineData(-2f, 2f, 1f, -3f, 9f, -0.5f, 2f)]
    // Bounds given the wrong way round snap to the lower one: designer data, kept as it is.
    [InlineData(2f, -2f, 0f, 0f, 0f, 0f, 2f)]
    [InlineData(-2f, 2f, -1f, 0f, 0f, 0.5f, 0f)]
    public void Clamping_keeps_a_point_on_the_strip_lower_bound_first(float a, float b, float width, float x, float z, float expectedX, float expectedZ)
    {
        using var world = new TraversalWorld();
        TraverseInteractive strip = Strip(Vector3.zero, Interactive(), a: a, b: b, width: width);

        Vector3 clamped = strip.ClampInBounds(new Vector3(x, 7f, z));

        Assert.Equal(new Vector3(expectedX, 0f, expectedZ), clamped);
    }

    /// <summary>
    /// Both conditions are needed: a point at the edge (1 mm inside is already too far) and an
    /// outward push above 0.1.
    /// </summary>
    [Theory]
    [InlineData(-2f, -0.1f, false)]
    [InlineData(-2f, -0.2f, true)]
    [InlineData(-1.999f, -0.2f, false)]
    [InlineData(-2f, 0.5f, false)]
    [InlineData(2f, 0.1f, false)]
    [InlineData(2f, 0.2f, true)]
    [InlineData(1.999f, 1f, false)]
    public void Pushing_out_needs_a_clear_push_at_the_edge_itself(float z, float directionZ, bool expected)
    {
        using var world = new TraversalWorld();
        TraverseInteractive strip = Strip(Vector3.zero, Interactive());
        var position = new Vector3(0.3f, 0f, z);
        var direction = new Vector3(0f, 0f, directionZ);

        bool pushing = z < 0f ? strip.PushingOutA(position, direction) : strip.PushingOutB(position, direction);

        Assert.Equal(expected, pushing);
        // The opposite edge must not react to the same push.
        Assert.False(z < 0f ? strip.PushingOutB(position, direction) : strip.PushingOutA(position, direction));
    }

    /// <summary>
    /// The strip's own shapes are a line and two end spheres (3), three more for the marker in
    /// Fixed mode, and four more for the outline once it has a width.
    /// </summary>
    [Theory]
    [InlineData(0f, TraverseInteractive.CharacterRotationMode.None, 3)]
    [InlineData(0f, TraverseInteractive.CharacterRotationMode.Fixed, 6)]
    [InlineData(1f, TraverseInteractive.CharacterRotationMode.Fixed, 10)]
    public void Gizmos_draw_the_line_its_ends_the_marker_the_outline_and_each_connection(float width, TraverseInteractive.CharacterRotationMode mode, int ownItems)
    {
        using var world = new TraversalWorld();
        TraverseInteractive strip = Strip(new Vector3(0f, 1f, 0f), Interactive(), width: width);
        strip.RotationMode = mode;
        TraverseInteractive other = Strip(new Vector3(5f, 1f, 0f), Interactive(), name: "Other");
        strip.Connections.Add(new Connection(false, 0f, other));
        // A connection without a target adds no shape, hence the single extra item expected below.
        strip.Connections.Add(new Connection(false, 0f, null));
        DebugDraw.Enabled = true;
        DebugDraw.Selected = strip.SceneObject;

        world.Step(0.1f);

        IReadOnlyList<DebugItem> items = DebugDraw.Items;
        Assert.Equal(ownItems + 1, items.Count);
        var yellow = new Color(1f, 0.92156863f, 0.015686275f, 1f);
        DebugItem connection = Assert.Single(items, item => item.Color == yellow);
        Assert.Equal((strip.Transform.Position, other.Transform.Position), (connection.A, connection.B));
        Assert.All(items.Where(item => item.Color != yellow), item => Assert.Equal(new Color(0f, 1f, 0f, 1f), item.Color));
        Assert.Equal(2, items.Count(item => item.Kind == DebugItemKind.Sphere));
    }
}
