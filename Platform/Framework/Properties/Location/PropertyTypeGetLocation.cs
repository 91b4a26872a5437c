using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the location getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetLocation : TPropertyTypeGet<Location>
{
}
