using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>Base of the item instance getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetRuntimeItem : TPropertyTypeGet<RuntimeItem?>
{
}
