/*
 * Carries a character from a band centred on point A to an equally wide band centred on point B.
 * Start finds the place in band A closest to the character's anchor and how far across the band it
 * lies, and End takes that same fraction across band B. Both work in world space, and the public
 * getters convert their results back to link space. The facings come from stored angles and do not
 * depend on the character.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>From one point to another across a band: the character keeps its sideways place in the band.</summary>
[Serializable]
[Title("Point to Point")]
[Category("Point to Point")]
[Image(typeof(IconTraverseLinkPointToPoint), 9)]
[Description("Makes a character move from a starting position to another one")]
[Keywords("Vault", "Slide", "Mantle", "Pull")]
public sealed class TraverseLinkTypePointToPoint : TraverseLinkType
{
    private const float GIZMO_SPHERE_RADIUS = 0.05f;

    [Serialized] private Vector3 m_LocalPositionA = new(0f, 0f, -2f);
    [Serialized] private Vector3 m_LocalPositionB = new(0f, 0f, 2f);
    [Serialized] private Vector3 m_LocalRotationA = Vector3.zero;
    [Serialized] private Vector3 m_LocalRotationB = Vector3.zero;
    /// <summary>
    /// At zero, the default, each band shrinks to its centre: the fraction is 0 and the crossing
    /// runs exactly from A to B.
    /// </summary>
    [Serialized] private float m_Width;

    /// <summary>
    /// The caches are structs that change themselves in Of, so these fields must not be readonly:
    /// the call would then work on a copy and remember nothing.
    /// </summary>
    [NonSerialized] private EulerRotation m_RotationACache;
    [NonSerialized] private EulerRotation m_RotationBCache;

    public TraverseLinkTypePointToPoint() { }

    public TraverseLinkTypePointToPoint(Vector3 positionA, Vector3 positionB, float width) : this()
    {
        m_LocalPositionA = positionA;
        m_LocalPositionB = positionB;
        m_Width = width;
    }

    public override Vector3 LocalPointA => m_LocalPositionA;

    public override Vector3 LocalPointB => m_LocalPositionB;

    public override Vector3 GetLocalPositionA(Character character, TraverseLink traverseLink) =>
        traverseLink.Transform.InverseTransformPoint(Start(character, traverseLink, out _));

    public override Vector3 GetLocalPositionB(Character character, TraverseLink traverseLink)
    {
        Vector3 start = Start(character, traverseLink, out float fraction);
        // Without a motion the end is the start, so the crossing has no length.
        return traverseLink.Transform.InverseTransformPoint(traverseLink.Motion is null ? start : End(traverseLink.Transform, fraction));
    }

    public override Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink) => m_RotationACache.Of(m_LocalRotationA);

    public override Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink) => m_RotationBCache.Of(m_LocalRotationB);

    // One anchor and one measure of the band serve both ends, so the start is worked out once.
    public override TraverseLinkData ToTraverseLinkData(Character character, TraverseLink traverseLink)
    {
        Transform link = traverseLink.Transform;
        Vector3 start = Start(character, traverseLink, out float fraction);
        Vector3 end = traverseLink.Motion is null ? start : End(link, fraction);
        return new TraverseLinkData(link.InverseTransformPoint(start), link.InverseTransformPoint(end),
            GetLocalRotationA(character, traverseLink), GetLocalRotationB(character, traverseLink));
    }

    public override void OnDrawGizmos(Transform transform)
    {
        Vector3 a = transform.TransformPoint(m_LocalPositionA);
        Vector3 b = transform.TransformPoint(m_LocalPositionB);
        DebugDraw.Line(a, b);
        DebugDraw.Sphere(a, GIZMO_SPHERE_RADIUS);
        DebugDraw.Sphere(b, GIZMO_SPHERE_RADIUS);
        DrawFacingMarker(transform, a, m_LocalRotationA);
        DrawFacingMarker(transform, b, m_LocalRotationB);
        // The negated test also turns away a width of NaN, as well as zero and negative ones.
        if (!(m_Width > 0f)) return;

        Vector3 half = new(m_Width * 0.5f, 0f, 0f);
        // The corners go left and right at A, then right and left at B; swapping the last two
        // would draw crossed lines.
        DrawRectangleOutline(transform, m_LocalPositionA - half, m_LocalPositionA + half, m_LocalPositionB + half, m_LocalPositionB - half);
    }

    // The point at the same fraction across the band at B.
    private Vector3 End(Transform link, float fraction)
    {
        // The half width is applied along the link's own x axis before the transform, so the band
        // turns and scales with the link.
        Vector3 half = new(m_Width * 0.5f, 0f, 0f);
        Vector3 b1 = link.TransformPoint(m_LocalPositionB - half);
        Vector3 b2 = link.TransformPoint(m_LocalPositionB + half);
        // With a width of 2, a start 0.5 right of the centre of A has the fraction (1 + 0.5) / 2 =
        // 0.75, which lands 0.5 right of the centre of B.
        return b1 + (b2 - b1) * fraction;
    }

    // The start in world space, and its fraction across the band at A.
    private Vector3 Start(Character character, TraverseLink traverseLink, out float fraction)
    {
        fraction = 0f;
        if (!TryGetAnchor(character, traverseLink, out Vector3 anchor)) return Vector3.zero;

        Transform link = traverseLink.Transform;
        Vector3 half = new(m_Width * 0.5f, 0f, 0f);
        Vector3 a1 = link.TransformPoint(m_LocalPositionA - half);
        Vector3 a2 = link.TransformPoint(m_LocalPositionA + half);
        // An anchor beside the band starts at its nearer edge: with a width of 2 and an unscaled
        // link, an anchor 3 to the right starts 1 to the right, at fraction 1.
        Vector3 start = ClosestPointOnSegment(anchor, a1, a2);
        // The start already lies on the band, which is what FractionOnSegment needs for a correct
        // fraction.
        fraction = Maths.Clamp01(FractionOnSegment(start, a1, a2));
        return start;
    }
}
