using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the colour getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetColor : TPropertyTypeGet<Color>
{
}
