/*
 * Passes a direction getter kind to TPropertyGet; a new field starts with a constant vector, which
 * is forward by default.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A direction getter field.</summary>
[Serializable]
public sealed class PropertyGetDirection : TPropertyGet<PropertyTypeGetDirection, Vector3>
{
    public PropertyGetDirection() : base(new GetDirectionVector())
    {
    }

    public PropertyGetDirection(PropertyTypeGetDirection? kind) : base(kind)
    {
    }
}
