/*
 * Answers the scene object that carries one serialized bag, whatever args or target the caller
 * passes.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Inventory;

[Title("Bag")]
[Category("Inventory/Bag")]
[Description("The object of a fixed Bag")]
[Image(typeof(IconBagSolid), 9)]
[Serializable]
public sealed class GetGameObjectInventoryBag : PropertyTypeGetGameObject
{
    [Serialized] private Bag? m_Bag;

    public GetGameObjectInventoryBag()
    {
    }

    public GetGameObjectInventoryBag(Bag? bag)
    {
        m_Bag = bag;
    }

    /// <summary>
    /// The bag is tested before its SceneObject is read, so an unset bag answers null; the other
    /// overload and the text follow the same test.
    /// </summary>
    public override SceneObject? Get(Args args) => m_Bag.IsPresent() ? m_Bag.SceneObject : null;

    public override SceneObject? Get(SceneObject? target) => m_Bag.IsPresent() ? m_Bag.SceneObject : null;

    public override string String => m_Bag.IsPresent() ? m_Bag.SceneObject.Name : "(none)";

    /// <summary>
    /// Called without a bag, this builds a getter that answers null.
    /// </summary>
    public static PropertyGetGameObject Create(Bag? bag = null) => new(new GetGameObjectInventoryBag(bag));
}
