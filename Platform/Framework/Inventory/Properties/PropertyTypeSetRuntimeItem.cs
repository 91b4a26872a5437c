using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>Base of the item instance setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetRuntimeItem : TPropertyTypeSet<RuntimeItem?>
{
}
