using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the boolean getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetBool : TPropertyTypeGet<bool>
{
}
