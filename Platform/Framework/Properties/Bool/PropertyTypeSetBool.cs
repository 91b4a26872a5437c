using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the boolean setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetBool : TPropertyTypeSet<bool>
{
}
