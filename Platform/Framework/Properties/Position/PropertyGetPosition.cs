/*
 * Passes a position getter kind to TPropertyGet; a new field starts with the position of Self.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A position getter field.</summary>
[Serializable]
public sealed class PropertyGetPosition : TPropertyGet<PropertyTypeGetPosition, Vector3>
{
    public PropertyGetPosition() : base(new GetPositionSelf())
    {
    }

    public PropertyGetPosition(PropertyTypeGetPosition? kind) : base(kind)
    {
    }
}
