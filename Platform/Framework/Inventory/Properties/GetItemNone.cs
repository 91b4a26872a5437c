using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Inventory;

/// <summary>
/// Answers null for both overloads and holds no state; a new PropertyGetItem starts with this kind,
/// so an item field left alone yields no item.
/// </summary>
[Title("None")]
[Category("None")]
[Description("No item")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class GetItemNone : PropertyTypeGetItem
{
    public override Item? Get(Args args) => null;

    public override Item? Get(SceneObject? target) => null;

    public override string String => "None";

    public static PropertyGetItem Create() => new(new GetItemNone());
}
