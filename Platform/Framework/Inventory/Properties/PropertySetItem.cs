/*
 * Lets a field hold an interchangeable item setter, starting with the kind that discards the
 * value.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>An item setter field.</summary>
[Serializable]
public sealed class PropertySetItem : TPropertySet<PropertyTypeSetItem, Item?>
{
    public PropertySetItem() : base(new SetItemNone())
    {
    }

    public PropertySetItem(PropertyTypeSetItem? kind) : base(kind)
    {
    }
}
