using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Inventory;

/// <summary>
/// Discards the item in both overloads; a new PropertySetItem starts with this kind, so setting
/// through an untouched field changes nothing.
/// </summary>
[Title("None")]
[Category("None")]
[Description("Don't save on anything")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class SetItemNone : PropertyTypeSetItem
{
    public override void Set(Item? value, Args args)
    {
    }

    public override void Set(Item? value, SceneObject? target)
    {
    }

    public static PropertySetItem Create() => new(new SetItemNone());
}
