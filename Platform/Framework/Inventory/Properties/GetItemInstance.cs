/*
 * Answers one serialized item asset; args and target play no part, so both overloads give the same
 * result.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Inventory;

[Title("Item")]
[Category("Item")]
[Description("A reference to an item asset")]
[Image(typeof(IconItem), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetItemInstance : PropertyTypeGetItem
{
    [Serialized] private Item? m_Item;

    public GetItemInstance()
    {
    }

    public GetItemInstance(Item? item)
    {
        m_Item = item;
    }

    /// <summary>
    /// Goes through IfPresent rather than returning the raw field, as the scene object overload
    /// does; keep the two in step.
    /// </summary>
    public override Item? Get(Args args) => m_Item.IfPresent();

    public override Item? Get(SceneObject? target) => m_Item.IfPresent();

    public override string String => PropertyText.Of(m_Item);

    public static PropertyGetItem Create(Item? item = null) => new(new GetItemInstance(item));
}
