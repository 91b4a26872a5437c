/*
 * Passes a sprite setter kind to TPropertySet; a new field starts without a kind.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A sprite setter field.</summary>
[Serializable]
public sealed class PropertySetSprite : TPropertySet<PropertyTypeSetSprite, Sprite?>
{
    public PropertySetSprite() : base(null)
    {
    }

    public PropertySetSprite(PropertyTypeSetSprite? kind) : base(kind)
    {
    }
}
