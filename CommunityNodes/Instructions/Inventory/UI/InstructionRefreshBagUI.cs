/*
 * Refreshes a bag list screen on demand. Run resolves the object, finds the BagListUI on it and
 * calls Refresh. A missing object and a missing component log different warnings, and the
 * instruction completes in either case.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Inventory.UI;

[Title("Refresh Bag")]
[Category("Inventory/Refresh Bag")]
[Image(typeof(IconBagSolid), 9)]
[Version(1, 0, 0)]
[Parameter("Object", "The object with the bag list screen")]
[Keywords("Cell", "Inventory", "Bag", "Refresh", "UI")]
[Serializable]
public sealed class InstructionRefreshBagUI : Instruction
{
    [Serialized] private PropertyGetGameObject m_Object = new();

    [NonSerialized] private BagListUI? m_BagUI;

    public InstructionRefreshBagUI()
    {
    }

    public InstructionRefreshBagUI(PropertyGetGameObject obj)
    {
        m_Object = obj;
    }

    public override string Title => $"Refresh Bag UI of {m_Object}";

    protected override InstructionTask Run(Args args)
    {
        SceneObject? obj = m_Object.Get(args);
        if (!obj.IsPresent())
        {
            Log.Warning("Object with BagListUI not found");
            return DefaultResult;
        }

        // Looked up on each run, so the field is no cache: a property that now gives another
        // object refreshes that object's screen.
        m_BagUI = obj.Get<BagListUI>();
        if (m_BagUI is null)
        {
            Log.Warning("No BagListUI component found on the specified object");
            return DefaultResult;
        }

        m_BagUI.Refresh();
        return DefaultResult;
    }
}
