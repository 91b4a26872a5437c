using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the sprite setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetSprite : TPropertyTypeSet<Sprite?>
{
}
