/*
 * Checks how each link type turns a character's position into the start and end of a crossing, and
 * which catalog and menu texts the types carry. The geometry tests build a TraversalWorld, pose a
 * link that is moved, turned and scaled, place a character relative to it, and compare the points
 * or rotations the type returns in link space. No crossing is run and no frame is stepped, so the
 * results depend on the pose alone. The catalog, menu and constructor tests read attributes or
 * properties and need no world.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class LinkTypeTests
{
    /// <summary>
    /// Height in world units between a character's feet anchor and the position it is created at.
    /// </summary>
    private const float SKIN = 0.08f;

    // Rotated, scaled and moved, so every conversion between link space and the world is exercised.
    private static TraverseLink PosedLink(TraverseLinkType type, bool withMotion = true)
    {
        // With this pose, link point (0, 0, 1) is doubled to 2, turned onto world x and moved to
        // (12, 1, 5). Without a motion the link gets null, which the types have to cope with.
        TraverseLink link = Link(new Vector3(10f, 1f, 5f), withMotion ? Motion() : null, type);
        link.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        link.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        return link;
    }

    // A character whose feet anchor lies exactly at the link-space point.
    private static Character CharacterAt(TraverseLink link, Vector3 localAnchor) =>
        Character(link.Transform.TransformPoint(localAnchor) + Vector3.up * SKIN);

    /// <summary>
    /// The tolerance is needed because the points pass through rotation and scale and back, which
    /// leaves rounding errors.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Magnitude < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Each row holds a label, the type, the character's anchor, and the expected A and B, all in
    /// link space. Widths are full widths: a band of width 2 clamps x to -1..1, so -4 becomes -1.
    /// Lines project the anchor and clamp it to the segment. In the offset row, (3, 3, 1) on a 4 by
    /// 8 surface is clamped to (2, 0, 1) with its height dropped, and adding (1, 0.5, 2) gives (3,
    /// 0.5, 3). The end takes z = 4 + 2 = 6.
    /// </summary>
    public static TheoryData<string, TraverseLinkType, Vector3, Vector3, Vector3> Positions => new()
    {
        { "band, width 0", new TraverseLinkTypePointToPoint(new Vector3(0, 0, -2), new Vector3(0, 0, 2), 0f), new Vector3(3, 0, -5), new Vector3(0, 0, -2), new Vector3(0, 0, 2) },
        { "band, inside", new TraverseLinkTypePointToPoint(new Vector3(0, 0, -2), new Vector3(0, 1, 2), 2f), new Vector3(0.5f, 0, -3), new Vector3(0.5f, 0, -2), new Vector3(0.5f, 1, 2) },
        { "band, beyond the edge", new TraverseLinkTypePointToPoint(new Vector3(0, 0, -2), new Vector3(0, 0, 2), 2f), new Vector3(-4f, 0, -2), new Vector3(-1, 0, -2), new Vector3(-1, 0, 2) },
        { "line, behind A", new TraverseLinkTypeSlideOnLine(new Vector3(0, 0, 0), new Vector3(0, 2, 10)), new Vector3(0, 0, -3), new Vector3(0, 0, 0), new Vector3(0, 2, 10) },
        { "line, beyond B", new TraverseLinkTypeSlideOnLine(new Vector3(0, 0, 0), new Vector3(0, 0, 10)), new Vector3(1, 0, 12), new Vector3(0, 0, 10), new Vector3(0, 0, 10) },
        { "line, along it", new TraverseLinkTypeSlideOnLine(new Vector3(0, 0, 0), new Vector3(0, 0, 10)), new Vector3(1, 0, 4), new Vector3(0, 0, 4), new Vector3(0, 0, 10) },
        { "surface, no offset", new TraverseLinkTypeSlideOnSurface(4f, 8f, Vector3.zero), new Vector3(3, 0, 1), new Vector3(2, 0, 1), new Vector3(2, 0, 4) },
        { "surface, offset added after the clamp", new TraverseLinkTypeSlideOnSurface(4f, 8f, new Vector3(1, 0.5f, 2)), new Vector3(3, 3, 1), new Vector3(3, 0.5f, 3), new Vector3(3, 0.5f, 6) },
        { "warp, onto its line", new TraverseLinkTypeWarpToTarget(4f, new Vector3(0, 0, 1)), new Vector3(5, 0, -3), new Vector3(2, 0, 1), new Vector3(2, 0, 1) },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void Each_type_places_start_and_end_in_link_space(string name, TraverseLinkType type, Vector3 localAnchor, Vector3 a, Vector3 b)
    {
        using var world = new TraversalWorld();
        TraverseLink link = PosedLink(type);
        Character character = CharacterAt(link, localAnchor);

        TraverseLinkData data = type.ToTraverseLinkData(character, link);

        // The name only labels the case in the test output; this line merely puts the parameter to
        // use.
        Assert.True(name.Length > 0);
        Near(a, data.positionA);
        Near(b, data.positionB);
    }

    /// <summary>
    /// The start has to be the world origin expressed in link space, which is not the zero vector.
    /// For this pose it is (2.5, -0.5, -5), so returning Vector3.zero would land on the link at
    /// (10, 1, 5) and fail.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Without_a_motion_the_start_is_the_world_origin(int kind)
    {
        using var world = new TraversalWorld();
        TraverseLinkType type = kind switch
        {
            0 => new TraverseLinkTypePointToPoint(),
            1 => new TraverseLinkTypeSlideOnLine(),
            _ => new TraverseLinkTypeSlideOnSurface(),
        };
        TraverseLink link = PosedLink(type, withMotion: false);
        Character character = CharacterAt(link, new Vector3(1, 0, 1));

        Near(Vector3.zero, link.Transform.TransformPoint(type.GetLocalPositionA(character, link)));
        // Only the point to point type is also checked for its end.
        if (kind == 0) Near(Vector3.zero, link.Transform.TransformPoint(type.GetLocalPositionB(character, link)));
    }

    [Fact]
    public void A_warp_without_its_rotation_ends_facing_the_link_from_the_characters_side()
    {
        using var world = new TraversalWorld();
        var type = new TraverseLinkTypeWarpToTarget();
        type.Rotation.IsEnabled = false;
        TraverseLink link = PosedLink(type);
        // High above and to one side: only the horizontal direction to the link's origin counts.
        Character character = Character(link.Transform.Position + new Vector3(-3f, 7f, 0f));

        // The returned rotation is relative to the link, so it is multiplied by the link's
        // rotation to compare directions in the world. The character stands 3 units towards -x, so
        // facing the link means looking along +x; the 7 units of height must not tilt the result.
        Quaternion end = link.Transform.Rotation * type.GetLocalRotationB(character, link);

        Near(new Vector3(1f, 0f, 0f), end * Vector3.forward);
        Assert.Equal(Quaternion.identity, type.GetLocalRotationA(character, link));
    }

    /// <summary>
    /// Directly above the link, the horizontal offset is zero and gives no direction to look along,
    /// so identity is the fallback. The same type object is switched between calls, which also
    /// shows that the setting is read on each call and not fixed at construction.
    /// </summary>
    [Fact]
    public void A_warp_from_right_over_the_link_faces_identity_and_an_enabled_rotation_is_its_euler_angles()
    {
        using var world = new TraversalWorld();
        var type = new TraverseLinkTypeWarpToTarget();
        TraverseLink link = PosedLink(type);
        Character character = Character(link.Transform.Position + Vector3.up * 2f);

        type.Rotation.IsEnabled = false;
        Assert.Equal(Quaternion.identity, type.GetLocalRotationB(character, link));
        type.Rotation.IsEnabled = true;
        type.Rotation.Value = new Vector3(0f, 45f, 0f);
        Assert.Equal(Quaternion.Euler(0f, 45f, 0f), type.GetLocalRotationB(character, link));
    }

    /// <summary>
    /// The order matters for types whose getters have side effects or depend on one another. The
    /// four values differ, so data stored in the wrong field would fail the comparison even when
    /// the calls come in the right order.
    /// </summary>
    [Fact]
    public void Link_data_is_gathered_a_b_rotation_a_rotation_b()
    {
        using var world = new TraversalWorld();
        var type = new RecordingLinkType();
        TraverseLink link = PosedLink(type);

        TraverseLinkData data = type.ToTraverseLinkData(Character(Vector3.zero), link);

        Assert.Equal(["A", "B", "RA", "RB"], type.Calls);
        Assert.Equal(new TraverseLinkData(Vector3.right, Vector3.up, Quaternion.Euler(0, 10, 0), Quaternion.Euler(0, 20, 0)), data);
    }

    /// <summary>
    /// The title is also expected as the category, and the line type shares the icon of the surface
    /// type. These strings must match the attributes exactly, so changing one on a type means
    /// changing its row here.
    /// </summary>
    [Theory]
    [InlineData(typeof(TraverseLinkTypePointToPoint), "Point to Point", typeof(IconTraverseLinkPointToPoint), "Makes a character move from a starting position to another one", "Vault,Slide,Mantle,Pull")]
    [InlineData(typeof(TraverseLinkTypeSlideOnLine), "Slide and Stick on Line", typeof(IconTraverseLinkSlideOnSurface), "Makes a character move towards an end position but always touching the line", "Slide,Wall,Run,Zip")]
    [InlineData(typeof(TraverseLinkTypeSlideOnSurface), "Slide and Stick on Surface", typeof(IconTraverseLinkSlideOnSurface), "Makes a character move towards an end position but always touching the surface", "Slide,Wall,Run,Zip")]
    [InlineData(typeof(TraverseLinkTypeWarpToTarget), "Warp to Target", typeof(IconTraverseLinkWarpToTarget), "Makes a character move from its current position towards the projected end position", "Slide,Wall,Run,Zip")]
    public void Catalog_entries(Type type, string title, Type icon, string description, string keywords)
    {
        CatalogEntry entry = Catalog.Get(type);

        Assert.Equal((title, title, description), (entry.Title, entry.Category, entry.Description));
        Assert.Equal(new ImageInfo(icon, 9, null), entry.Image);
        // Assert.Single requires the keywords to come as one group; the same words split over
        // several groups would fail.
        Assert.Equal(keywords, string.Join(",", Assert.Single(entry.Keywords)));
        Assert.Equal("Traverse Link Type", Catalog.Get(typeof(TraverseLinkType)).Title);
    }

    [Fact]
    public void Menu_entries()
    {
        // A missing attribute gives null, and the throw turns that into a readable test failure in
        // place of a null reference.
        AssetMenuAttribute motion = Attribute.GetCustomAttribute(typeof(MotionLink), typeof(AssetMenuAttribute)) as AssetMenuAttribute ?? throw new Xunit.Sdk.XunitException("no asset menu");

        Assert.Equal(("Tessaline/Traversal/Motion Link", "Motion Link", 50), (motion.Path, motion.FileName, motion.Order));
        Assert.Equal("Tessaline/Traversal/Traverse Link", Menu(typeof(TraverseLink)));
        Assert.Equal("Tessaline/Traversal/NavMesh Traverse Link", Menu(typeof(NavMeshTraverseLink)));
    }

    /// <summary>
    /// Gives null when the type has no menu attribute, which then fails the comparison with the
    /// expected path.
    /// </summary>
    private static string? Menu(Type type) => (Attribute.GetCustomAttribute(type, typeof(ComponentMenuAttribute)) as ComponentMenuAttribute)?.Path;

    /// <summary>
    /// The surface has depth 3, so its points lie 1.5 to either side of the offset along z. The
    /// warp reports its one target as both points, and its rotation stays enabled although the
    /// constructor is not told about it.
    /// </summary>
    [Fact]
    public void Constructors_keep_the_defaults_they_are_not_given()
    {
        var line = new TraverseLinkTypeSlideOnLine(Vector3.one, Vector3.up);
        var surface = new TraverseLinkTypeSlideOnSurface(2f, 3f, Vector3.one);
        var warp = new TraverseLinkTypeWarpToTarget(1f, Vector3.right);

        Assert.Equal((Vector3.one, Vector3.up), (line.LocalPointA, line.LocalPointB));
        Assert.Equal((Vector3.one + new Vector3(0, 0, 1.5f), Vector3.one - new Vector3(0, 0, 1.5f)), (surface.LocalPointA, surface.LocalPointB));
        Assert.True(warp.Rotation.IsEnabled);
        Assert.Equal((Vector3.right, Vector3.right), (warp.LocalPointA, warp.LocalPointB));
    }

    /// <summary>
    /// Logs each position and rotation getter as it is called and returns a fixed value, so the
    /// test can see both the order and where each result goes. LocalPointA and LocalPointB are not
    /// logged, so reading them leaves the recorded order unchanged.
    /// </summary>
    private sealed class RecordingLinkType : TraverseLinkType
    {
        public readonly List<string> Calls = new();

        public override Vector3 LocalPointA => Vector3.zero;

        public override Vector3 LocalPointB => Vector3.zero;

        public override Vector3 GetLocalPositionA(Character character, TraverseLink traverseLink) => Record("A", Vector3.right);

        public override Vector3 GetLocalPositionB(Character character, TraverseLink traverseLink) => Record("B", Vector3.up);

        public override Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink) => Record("RA", Quaternion.Euler(0, 10, 0));

        public override Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink) => Record("RB", Quaternion.Euler(0, 20, 0));

        public override void OnDrawGizmos(Transform transform) { }

        private T Record<T>(string call, T value)
        {
            Calls.Add(call);
            return value;
        }
    }
}
