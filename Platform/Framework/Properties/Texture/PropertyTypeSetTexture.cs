using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the texture setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetTexture : TPropertyTypeSet<Texture?>
{
}
