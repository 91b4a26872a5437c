using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>Base of the item setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetItem : TPropertyTypeSet<Item?>
{
}
