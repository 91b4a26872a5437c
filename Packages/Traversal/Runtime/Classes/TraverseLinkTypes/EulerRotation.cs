using Engine;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// The rotation of a stored set of Euler angles, worked out again only when the angles change: link data is
/// read for every crossing, and the trigonometry would otherwise be most of its cost.
/// </summary>
internal struct EulerRotation
{
    private Vector3 m_Angles;
    private Quaternion m_Rotation;
    private bool m_IsKnown;

    public Quaternion Of(Vector3 angles)
    {
        if (m_IsKnown && angles.Equals(m_Angles)) return m_Rotation;
        m_Angles = angles;
        m_Rotation = Quaternion.Euler(angles);
        m_IsKnown = true;
        return m_Rotation;
    }
}
