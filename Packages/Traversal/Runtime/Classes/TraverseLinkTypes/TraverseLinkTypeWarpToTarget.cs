/*
 * Gives a crossing its start point, end point and end rotation from a straight line along the
 * link's local X axis, m_Width long and centred on m_LocalOffset. The start is the character's
 * anchor projected onto the link plane and clamped to the line; the end is computed from that
 * start, so the two agree whenever an anchor is found. Results are in the link's local space, and
 * nothing about a character is stored between calls.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// A target line across the link: the character is carried from wherever it stands to the point of the line
/// straight in front of it, so start and end coincide.
/// </summary>
[Serializable]
[Title("Warp to Target")]
[Category("Warp to Target")]
[Image(typeof(IconTraverseLinkWarpToTarget), 9)]
[Description("Makes a character move from its current position towards the projected end position")]
[Keywords("Slide", "Wall", "Run", "Zip")]
public sealed class TraverseLinkTypeWarpToTarget : TraverseLinkType
{
    [Serialized] private Vector3 m_LocalOffset = Vector3.zero;
    [Serialized] private float m_Width = 4f;
    [Serialized] private EnablerVector3 m_Rotation = new(true, Vector3.zero);

    [NonSerialized] private EulerRotation m_RotationCache;

    public TraverseLinkTypeWarpToTarget() { }

    public TraverseLinkTypeWarpToTarget(float width, Vector3 offset) : this()
    {
        m_Width = width;
        m_LocalOffset = offset;
    }

    public float Width
    {
        get => m_Width;
        set => m_Width = value;
    }

    public Vector3 LocalOffset
    {
        get => m_LocalOffset;
        set => m_LocalOffset = value;
    }

    /// <summary>
    /// Rebuilt on demand when null, so readers can use IsEnabled and Value without a check.
    /// </summary>
    public EnablerVector3 Rotation => m_Rotation ??= new EnablerVector3(true, Vector3.zero);

    public override Vector3 LocalPointA => m_LocalOffset;

    public override Vector3 LocalPointB => m_LocalOffset;

    public override Vector3 GetLocalPositionA(Character character, TraverseLink traverseLink)
    {
        Transform link = traverseLink.Transform;
        if (!TryGetAnchor(character, traverseLink, out Vector3 anchor)) return link.InverseTransformPoint(Vector3.zero);

        Vector3 local = ProjectOntoLinkPlane(anchor, link, m_LocalOffset);
        // Only the X coordinate follows the character; Y and Z come from the offset. With width 4
        // and offset X 1, a projected X of 3 is clamped to 2 and gives 3, the line's right end.
        return new Vector3(m_LocalOffset.x + Maths.Clamp(local.x, -m_Width * 0.5f, m_Width * 0.5f), m_LocalOffset.y, m_LocalOffset.z);
    }

    public override Vector3 GetLocalPositionB(Character character, TraverseLink traverseLink)
    {
        Transform link = traverseLink.Transform;
        // The start already lies on the segment, so the closest point returns it, apart from
        // rounding. When no anchor was found the start is the world origin, and this step brings
        // the end onto the line.
        Vector3 start = link.TransformPoint(GetLocalPositionA(character, traverseLink));
        Vector3 half = new(m_Width * 0.5f, 0f, 0f);
        Vector3 right = link.TransformPoint(m_LocalOffset + half);
        Vector3 left = link.TransformPoint(m_LocalOffset - half);
        return link.InverseTransformPoint(ClosestPointOnSegment(start, right, left));
    }

    public override Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink) => Quaternion.identity;

    public override Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink)
    {
        if (Rotation.IsEnabled) return m_RotationCache.Of(Rotation.Value);

        // Faces the link's origin from the character's side, whatever the heights.
        Transform link = traverseLink.Transform;
        Vector3 toLink = link.Position - character.Transform.Position;
        toLink.y = 0f;
        return Quaternion.LookRotation(link.InverseTransformDirection(toLink), Vector3.up);
    }

    public override void OnDrawGizmos(Transform transform)
    {
        Vector3 half = new(m_Width * 0.5f, 0f, 0f);
        DebugDraw.Color = GIZMOS_COLOR_SOLID;
        DebugDraw.Line(transform.TransformPoint(m_LocalOffset - half), transform.TransformPoint(m_LocalOffset + half));
        if (!Rotation.IsEnabled) return;

        DrawFacingMarker(transform, transform.TransformPoint(m_LocalOffset), Rotation.Value);
    }
}
