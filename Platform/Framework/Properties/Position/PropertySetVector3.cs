/*
 * Passes a vector setter kind to TPropertySet; a new field starts without a kind, as null is
 * passed.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A position setter field.</summary>
[Serializable]
public sealed class PropertySetVector3 : TPropertySet<PropertyTypeSetVector3, Vector3>
{
    public PropertySetVector3() : base(null)
    {
    }

    public PropertySetVector3(PropertyTypeSetVector3? kind) : base(kind)
    {
    }
}
