using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the texture getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetTexture : TPropertyTypeGet<Texture?>
{
}
