/*
 * Writes an inventory item to a state machine runner's variable and can read it back through the
 * same field. The field also takes an optional property that picks the runner's game object.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Inventory;

[Title("State Machine Runner Variable")]
[Category("State Machine Runner Variable")]
[Description("Sets the item of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetItemStateMachineRunner : PropertyTypeSetItem
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueItem.TYPE_ID);

    public SetItemStateMachineRunner()
    {
    }

    public SetItemStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // The type id stays that of an item, matching the type test in Get.
        m_Variable = new FieldSetStateMachineRunner(ValueItem.TYPE_ID, asset, name, runner);
    }

    public override void Set(Item? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Stricter than Set: a destroyed item may be passed in, but one found here is reported as
    /// null.
    /// </summary>
    public override Item? Get(Args args) => m_Variable.Get(args) is Item { IsDestroyed: false } item ? item : null;

    public override string String => m_Variable.ToString();

    /// <summary>
    /// Builds the setter and its property wrapper in one step. The arguments go unchanged to the
    /// constructor, so a null runner reaches the field as null.
    /// </summary>
    public static PropertySetItem Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetItemStateMachineRunner(asset, name, runner));
}
