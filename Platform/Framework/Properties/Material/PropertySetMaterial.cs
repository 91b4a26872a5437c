/*
 * Passes a material setter kind to TPropertySet; a new field starts without a kind, as null goes
 * to the base.
 */
using Engine;
using Engine.Rendering;

namespace Tessaline.Runtime.Common;

/// <summary>A material setter field.</summary>
[Serializable]
public sealed class PropertySetMaterial : TPropertySet<PropertyTypeSetMaterial, Material?>
{
    public PropertySetMaterial() : base(null)
    {
    }

    public PropertySetMaterial(PropertyTypeSetMaterial? kind) : base(kind)
    {
    }
}
