using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the text setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetString : TPropertyTypeSet<string>
{
}
