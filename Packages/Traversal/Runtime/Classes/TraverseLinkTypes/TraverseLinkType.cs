/*
 * Turns a character and a link into the start, end and facings of a crossing, and gives the
 * concrete link kinds their common geometry. A subclass supplies the position and rotation
 * getters, and ToTraverseLinkData gathers their results into one value in link space. To place a
 * start, a subclass takes the character's anchor from TryGetAnchor, then uses the segment measures
 * or the plane projection to bring it onto its own shape. The remaining helpers draw the shape in
 * world space for the gizmos.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>The kinds of crossing a link offers, with the segment measures they share.</summary>
[Serializable]
[Title("Traverse Link Type")]
public abstract class TraverseLinkType : ITraverseLinkType
{
    public static readonly Color GIZMOS_COLOR_SOLID = new(0f, 1f, 0f, 1f);
    public static readonly Color GIZMOS_COLOR_LIGHT = new(0f, 1f, 0f, 0.1f);

    private const float GIZMO_TRIANGLE_SIZE = 0.25f;

    public abstract Vector3 LocalPointA { get; }

    public abstract Vector3 LocalPointB { get; }

    public abstract Vector3 GetLocalPositionA(Character character, TraverseLink traverseLink);

    public abstract Vector3 GetLocalPositionB(Character character, TraverseLink traverseLink);

    public abstract Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink);

    public abstract Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink);

    /// <summary>
    /// The four getters are asked separately, so work shared by both ends is done twice here; a
    /// subclass can override this to do it once, as the point-to-point link does.
    /// </summary>
    public virtual TraverseLinkData ToTraverseLinkData(Character character, TraverseLink traverseLink)
    {
        Vector3 positionA = GetLocalPositionA(character, traverseLink);
        Vector3 positionB = GetLocalPositionB(character, traverseLink);
        Quaternion rotationA = GetLocalRotationA(character, traverseLink);
        Quaternion rotationB = GetLocalRotationB(character, traverseLink);
        return new TraverseLinkData(positionA, positionB, rotationA, rotationB);
    }

    public abstract void OnDrawGizmos(Transform transform);

    /// <summary>The anchor of the link's motion; the world origin for a link without one, which never runs.</summary>
    protected static bool TryGetAnchor(Character character, TraverseLink traverseLink, out Vector3 anchor)
    {
        // Callers must test the result before using the anchor: on false it is no position of the
        // character, and each caller returns its own fallback.
        MotionBase? motion = traverseLink.Motion;
        anchor = motion is not null ? motion.CharacterPosition(character) : Vector3.zero;
        return motion is not null;
    }

    protected static Vector3 ClosestPointOnSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 segment = to - from;
        float length = segment.Magnitude;
        // Only a zero length is below float.Epsilon; dividing by it would give a direction of NaN.
        if (length < float.Epsilon) return from;
        Vector3 direction = segment / length;
        // The clamp keeps the result between the ends: on a segment from x = 0 to x = 4, a point
        // at x = 6 projects to 6, is clamped to 4 and gives the far end.
        float projection = Maths.Clamp(Vector3.Dot(point - from, direction), 0f, length);
        return from + direction * projection;
    }

    protected static float FractionOnSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 segment = to - from;
        float length = segment.Magnitude;
        if (length < float.Epsilon) return 0f;
        // A magnitude has no sign, so a point behind the start would count as ahead of it; pass a
        // point already on the segment. One unit along a segment of 4 gives 0.25.
        float projection = Vector3.Project(point - from, segment).Magnitude;
        return MathF.Min(projection / length, 1f);
    }

    /// <summary>The anchor dropped onto the link's horizontal plane through <paramref name="offset"/>, in link space.</summary>
    protected static Vector3 ProjectOntoLinkPlane(Vector3 anchor, Transform link, Vector3 offset)
    {
        Vector3 normal = link.Up.Normalized;
        Vector3 origin = link.TransformPoint(offset);
        // The bracket is the anchor's signed height over the plane: with the normal straight up,
        // an anchor at height 5 and a plane at height 2, it moves down by 3.
        Vector3 projected = anchor - normal * (Vector3.Dot(anchor, normal) - Vector3.Dot(origin, normal));
        return link.InverseTransformPoint(projected);
    }

    /// <summary>A triangle at a world point, facing the link's rotation turned by <paramref name="localAngles"/>.</summary>
    protected static void DrawFacingMarker(Transform transform, Vector3 point, Vector3 localAngles) =>
        DebugDrawExtensions.TriangleMarker(point, transform.Rotation * Quaternion.Euler(localAngles), GIZMO_TRIANGLE_SIZE);

    protected static void DrawRectangleOutline(Transform transform, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // The corners must come in order around the rectangle, because each is joined to the next
        // and the last to the first.
        Vector3 wa = transform.TransformPoint(a);
        Vector3 wb = transform.TransformPoint(b);
        Vector3 wc = transform.TransformPoint(c);
        Vector3 wd = transform.TransformPoint(d);
        Engine.Rendering.DebugDraw.Line(wa, wb);
        Engine.Rendering.DebugDraw.Line(wb, wc);
        Engine.Rendering.DebugDraw.Line(wc, wd);
        Engine.Rendering.DebugDraw.Line(wd, wa);
    }
}
