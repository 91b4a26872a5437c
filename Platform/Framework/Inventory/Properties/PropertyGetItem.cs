/*
 * Lets a field hold an interchangeable item getter, starting with the kind that answers null.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>An item getter field.</summary>
[Serializable]
public sealed class PropertyGetItem : TPropertyGet<PropertyTypeGetItem, Item?>
{
    public PropertyGetItem() : base(new GetItemNone())
    {
    }

    public PropertyGetItem(PropertyTypeGetItem? kind) : base(kind)
    {
    }
}
