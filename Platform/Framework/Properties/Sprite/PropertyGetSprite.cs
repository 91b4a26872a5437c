/*
 * Passes a sprite getter kind to TPropertyGet; a new field starts with the kind that yields no
 * sprite.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A sprite getter field.</summary>
[Serializable]
public sealed class PropertyGetSprite : TPropertyGet<PropertyTypeGetSprite, Sprite?>
{
    public PropertyGetSprite() : base(new GetSpriteNone())
    {
    }

    public PropertyGetSprite(PropertyTypeGetSprite? kind) : base(kind)
    {
    }
}
