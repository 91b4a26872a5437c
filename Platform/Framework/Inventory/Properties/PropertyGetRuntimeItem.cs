/*
 * Lets a field hold an interchangeable instance getter; a new one follows the inventory screen's
 * selection rather than answering null.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>An item instance getter field.</summary>
[Serializable]
public sealed class PropertyGetRuntimeItem : TPropertyGet<PropertyTypeGetRuntimeItem, RuntimeItem?>
{
    public PropertyGetRuntimeItem() : base(new GetRuntimeItemLastSelected())
    {
    }

    public PropertyGetRuntimeItem(PropertyTypeGetRuntimeItem? kind) : base(kind)
    {
    }
}
