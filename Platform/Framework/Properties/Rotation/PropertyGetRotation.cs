/*
 * Passes a rotation getter kind to TPropertyGet; a new field starts with zero Euler angles.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A rotation getter field.</summary>
[Serializable]
public sealed class PropertyGetRotation : TPropertyGet<PropertyTypeGetRotation, Quaternion>
{
    public PropertyGetRotation() : base(new GetRotationEuler())
    {
    }

    public PropertyGetRotation(PropertyTypeGetRotation? kind) : base(kind)
    {
    }

    /// <summary>
    /// The default quaternion is all zeros and no valid rotation, so identity replaces it.
    /// </summary>
    protected override Quaternion Empty => Quaternion.identity;
}
