/*
 * Starts with the GetTextureNone kind, so a new field yields null and its text reads "None".
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A texture getter field.</summary>
[Serializable]
public sealed class PropertyGetTexture : TPropertyGet<PropertyTypeGetTexture, Texture?>
{
    public PropertyGetTexture() : base(new GetTextureNone())
    {
    }

    public PropertyGetTexture(PropertyTypeGetTexture? kind) : base(kind)
    {
    }
}
