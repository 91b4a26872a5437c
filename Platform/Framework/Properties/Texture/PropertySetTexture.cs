/*
 * Starts without a kind, so until one is given Set does nothing and Get yields null.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A texture setter field.</summary>
[Serializable]
public sealed class PropertySetTexture : TPropertySet<PropertyTypeSetTexture, Texture?>
{
    public PropertySetTexture() : base(null)
    {
    }

    public PropertySetTexture(PropertyTypeSetTexture? kind) : base(kind)
    {
    }
}
