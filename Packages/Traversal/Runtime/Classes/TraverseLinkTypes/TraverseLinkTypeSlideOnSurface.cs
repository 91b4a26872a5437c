/*
 * Builds a crossing over a flat rectangle that ends on its edge at the positive z side. The start
 * comes from the character's anchor, dropped onto the rectangle's plane and limited by the width
 * and length; the end keeps the start's x and y and changes only z. The inherited
 * ToTraverseLinkData combines the two with the stored facings. Sizes and positions are in link
 * space, so the link's transform turns and scales the whole surface.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// Joins a rectangle in the link's horizontal plane where the character stands over it and slides straight
/// ahead to its far edge.
/// </summary>
[Serializable]
[Title("Slide and Stick on Surface")]
[Category("Slide and Stick on Surface")]
[Image(typeof(IconTraverseLinkSlideOnSurface), 9)]
[Description("Makes a character move towards an end position but always touching the surface")]
[Keywords("Slide", "Wall", "Run", "Zip")]
public sealed class TraverseLinkTypeSlideOnSurface : TraverseLinkType
{
    /// <summary>
    /// Space between an edge and its facing marker, in link space, so it grows with the link's
    /// scale.
    /// </summary>
    private const float GIZMO_TRIANGLE_GAP = 0.25f;

    [Serialized] private Vector3 m_LocalOffset = Vector3.zero;
    /// <summary>
    /// The width runs along the link's x axis and the length along its z axis, each reaching half
    /// its value to either side of the offset.
    /// </summary>
    [Serialized] private float m_Width = 4f;
    [Serialized] private float m_Length = 8f;
    [Serialized] private Vector3 m_RotationA = Vector3.zero;
    [Serialized] private Vector3 m_RotationB = Vector3.zero;

    /// <summary>
    /// Of writes to the struct it is called on, so a readonly field would lose the remembered
    /// rotation.
    /// </summary>
    [NonSerialized] private EulerRotation m_RotationACache;
    [NonSerialized] private EulerRotation m_RotationBCache;

    public TraverseLinkTypeSlideOnSurface() { }

    public TraverseLinkTypeSlideOnSurface(float width, float length, Vector3 offset) : this()
    {
        m_Width = width;
        m_Length = length;
        m_LocalOffset = offset;
    }

    public float Width
    {
        get => m_Width;
        set => m_Width = value;
    }

    public float Length
    {
        get => m_Length;
        set => m_Length = value;
    }

    public Vector3 LocalOffset
    {
        get => m_LocalOffset;
        set => m_LocalOffset = value;
    }

    // The far end first: A and B run against the direction of travel.
    public override Vector3 LocalPointA => m_LocalOffset + new Vector3(0f, 0f, m_Length * 0.5f);

    /// <summary>
    /// With a length of 8 and no offset this is z = -4 and LocalPointA is z = 4, yet a crossing
    /// ends at z = 4. Do not pair these points by letter with GetLocalPositionA and
    /// GetLocalPositionB.
    /// </summary>
    public override Vector3 LocalPointB => m_LocalOffset - new Vector3(0f, 0f, m_Length * 0.5f);

    public override Vector3 GetLocalPositionA(Character character, TraverseLink traverseLink)
    {
        Transform link = traverseLink.Transform;
        // Without a motion there is no anchor to project, so the world origin is returned in link
        // space.
        if (!TryGetAnchor(character, traverseLink, out Vector3 anchor)) return link.InverseTransformPoint(Vector3.zero);

        // The anchor's own coordinates are clamped, and the offset added after.
        Vector3 local = ProjectOntoLinkPlane(anchor, link, m_LocalOffset);
        return new Vector3(
            m_LocalOffset.x + Maths.Clamp(local.x, -m_Width * 0.5f, m_Width * 0.5f),
            m_LocalOffset.y,
            m_LocalOffset.z + Maths.Clamp(local.z, -m_Length * 0.5f, m_Length * 0.5f));
    }

    public override Vector3 GetLocalPositionB(Character character, TraverseLink traverseLink)
    {
        // The start is worked out again here, so the end shares its sideways place and the path
        // runs parallel to the z axis.
        Vector3 start = GetLocalPositionA(character, traverseLink);
        // With a length of 8 and no offset, a start at (1, 0, -3) ends at (1, 0, 4).
        return new Vector3(start.x, start.y, m_LocalOffset.z + m_Length * 0.5f);
    }

    public override Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink) => m_RotationACache.Of(m_RotationA);

    public override Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink) => m_RotationBCache.Of(m_RotationB);

    public override void OnDrawGizmos(Transform transform)
    {
        float halfWidth = m_Width * 0.5f;
        float halfLength = m_Length * 0.5f;
        Vector3 centre = transform.TransformPoint(m_LocalOffset);
        Vector3 scale = transform.LossyScale;
        DebugDraw.Color = GIZMOS_COLOR_LIGHT;
        // The quarter turn about x lays the rectangle flat, with its second size along the link's
        // z axis. Its size is given directly and so must be scaled here, while the outline's
        // corners get the scale from TransformPoint.
        DebugDraw.Rectangle(centre, transform.Rotation * Quaternion.Euler(90f, 0f, 0f),
            new Vector2(m_Width * scale.x, m_Length * scale.z), true);
        DebugDraw.Color = GIZMOS_COLOR_SOLID;
        DrawRectangleOutline(transform,
            m_LocalOffset + new Vector3(-halfWidth, 0f, -halfLength),
            m_LocalOffset + new Vector3(halfWidth, 0f, -halfLength),
            m_LocalOffset + new Vector3(halfWidth, 0f, halfLength),
            m_LocalOffset + new Vector3(-halfWidth, 0f, halfLength));

        // The marker for facing A stands before the edge where z is lowest and the one for facing
        // B past the opposite edge: at z = -4.25 and 4.25 for a length of 8 and no offset.
        Vector3 behind = transform.TransformPoint(m_LocalOffset - new Vector3(0f, 0f, halfLength + GIZMO_TRIANGLE_GAP));
        Vector3 beyond = transform.TransformPoint(m_LocalOffset + new Vector3(0f, 0f, halfLength + GIZMO_TRIANGLE_GAP));
        DrawFacingMarker(transform, behind, m_RotationA);
        DrawFacingMarker(transform, beyond, m_RotationB);
    }
}
