/*
 * Passes a material getter kind to TPropertyGet; a new field starts with the kind that yields no
 * material.
 */
using Engine;
using Engine.Rendering;

namespace Tessaline.Runtime.Common;

/// <summary>A material getter field.</summary>
[Serializable]
public sealed class PropertyGetMaterial : TPropertyGet<PropertyTypeGetMaterial, Material?>
{
    public PropertyGetMaterial() : base(new GetMaterialNone())
    {
    }

    public PropertyGetMaterial(PropertyTypeGetMaterial? kind) : base(kind)
    {
    }
}
