/*
 * Starts a crossing at the point of a line nearest to the character's anchor and ends it at the
 * line's point B. Only the start depends on the character; the end and both facings are read from
 * stored values. The inherited ToTraverseLinkData calls the getters here to assemble the crossing.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Joins a line where the character is closest to it and slides along it to its end.</summary>
[Serializable]
[Title("Slide and Stick on Line")]
[Category("Slide and Stick on Line")]
[Image(typeof(IconTraverseLinkSlideOnSurface), 9)]
[Description("Makes a character move towards an end position but always touching the line")]
[Keywords("Slide", "Wall", "Run", "Zip")]
public sealed class TraverseLinkTypeSlideOnLine : TraverseLinkType
{
    [Serialized] private Vector3 m_LocalPositionA = Vector3.zero;
    [Serialized] private Vector3 m_LocalPositionB = new(0f, 0f, 10f);
    [Serialized] private Vector3 m_LocalRotationA = Vector3.zero;
    [Serialized] private Vector3 m_LocalRotationB = Vector3.zero;

    /// <summary>
    /// Not readonly, because Of stores its last angles and rotation in the field itself.
    /// </summary>
    [NonSerialized] private EulerRotation m_RotationACache;
    [NonSerialized] private EulerRotation m_RotationBCache;

    public TraverseLinkTypeSlideOnLine() { }

    public TraverseLinkTypeSlideOnLine(Vector3 positionA, Vector3 positionB) : this()
    {
        m_LocalPositionA = positionA;
        m_LocalPositionB = positionB;
    }

    public Vector3 LocalPositionA
    {
        get => m_LocalPositionA;
        set => m_LocalPositionA = value;
    }

    public Vector3 LocalPositionB
    {
        get => m_LocalPositionB;
        set => m_LocalPositionB = value;
    }

    public override Vector3 LocalPointA => m_LocalPositionA;

    public override Vector3 LocalPointB => m_LocalPositionB;

    public override Vector3 GetLocalPositionA(Character character, TraverseLink traverseLink)
    {
        Transform link = traverseLink.Transform;
        // Without a motion the start is the world origin expressed in link space, while the end
        // stays at point B.
        if (!TryGetAnchor(character, traverseLink, out Vector3 anchor)) return link.InverseTransformPoint(Vector3.zero);

        // The line is taken to world space to be measured against the anchor. With the default
        // points and a link at the origin, an anchor at (1, 2, 4) starts at (0, 0, 4); one at z =
        // 12 is held at z = 10, where the crossing has no length left.
        Vector3 a = link.TransformPoint(m_LocalPositionA);
        Vector3 b = link.TransformPoint(m_LocalPositionB);
        return link.InverseTransformPoint(ClosestPointOnSegment(anchor, a, b));
    }

    /// <summary>
    /// The stored point is already in link space, so it needs no conversion.
    /// </summary>
    public override Vector3 GetLocalPositionB(Character character, TraverseLink traverseLink) => m_LocalPositionB;

    public override Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink) => m_RotationACache.Of(m_LocalRotationA);

    public override Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink) => m_RotationBCache.Of(m_LocalRotationB);

    public override void OnDrawGizmos(Transform transform)
    {
        Vector3 a = transform.TransformPoint(m_LocalPositionA);
        Vector3 b = transform.TransformPoint(m_LocalPositionB);
        // The colour is set before drawing because it applies to the draw calls that follow.
        DebugDraw.Color = GIZMOS_COLOR_SOLID;
        DebugDraw.Line(a, b);
        DrawFacingMarker(transform, a, m_LocalRotationA);
        DrawFacingMarker(transform, b, m_LocalRotationB);
    }
}
