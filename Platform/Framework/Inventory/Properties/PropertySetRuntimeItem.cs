/*
 * Lets a field hold an interchangeable instance setter, starting with the kind that throws away
 * what it is given.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>An item instance setter field.</summary>
[Serializable]
public sealed class PropertySetRuntimeItem : TPropertySet<PropertyTypeSetRuntimeItem, RuntimeItem?>
{
    public PropertySetRuntimeItem() : base(new SetRuntimeItemNone())
    {
    }

    public PropertySetRuntimeItem(PropertyTypeSetRuntimeItem? kind) : base(kind)
    {
    }
}
