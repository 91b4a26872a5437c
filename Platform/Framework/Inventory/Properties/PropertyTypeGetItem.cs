using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>Base of the item getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetItem : TPropertyTypeGet<Item?>
{
}
