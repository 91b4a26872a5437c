using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the sprite getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetSprite : TPropertyTypeGet<Sprite?>
{
}
