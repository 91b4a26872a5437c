/*
 * Carries an optional position and an optional rotation, with a flag for each that tells a missing
 * part from a zero one.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A place to go: a position, a rotation, both or neither.</summary>
public readonly struct Location
{
    public static readonly Location None = default;

    private readonly Vector3 m_Position;
    private readonly Quaternion m_Rotation;

    public Location(Vector3? position, Quaternion? rotation)
    {
        HasPosition = position.HasValue;
        HasRotation = rotation.HasValue;
        m_Position = position ?? Vector3.zero;
        m_Rotation = rotation ?? Quaternion.identity;
    }

    public bool HasPosition { get; }

    public bool HasRotation { get; }

    public Vector3 Position => HasPosition ? m_Position : Vector3.zero;

    /// <summary>
    /// The default struct skips the constructor and leaves an all-zero quaternion, so the flag
    /// check supplies identity instead.
    /// </summary>
    public Quaternion Rotation => HasRotation ? m_Rotation : Quaternion.identity;
}
