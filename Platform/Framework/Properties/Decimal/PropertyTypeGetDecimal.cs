using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the number getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetDecimal : TPropertyTypeGet<double>
{
}
