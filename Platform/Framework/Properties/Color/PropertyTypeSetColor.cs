using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the colour setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetColor : TPropertyTypeSet<Color>
{
}
