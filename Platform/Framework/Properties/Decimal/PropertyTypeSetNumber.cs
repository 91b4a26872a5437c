using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the number setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetNumber : TPropertyTypeSet<double>
{
}
