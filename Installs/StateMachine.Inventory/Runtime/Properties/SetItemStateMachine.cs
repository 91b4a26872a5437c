/*
 * Writes an inventory item to a state machine variable and can read it back. Both directions go
 * through the same field, so they address the same variable.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Inventory;

[Title("State Machine Variable")]
[Category("State Machine Variable")]
[Description("Sets the item of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetItemStateMachine : PropertyTypeSetItem
{
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueItem.TYPE_ID);

    public SetItemStateMachine()
    {
    }

    public SetItemStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldSetStateMachine(ValueItem.TYPE_ID, asset, name);
    }

    /// <summary>
    /// The value is handed on unchecked, so null is passed through too.
    /// </summary>
    public override void Set(Item? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The set field returns an untyped value, so the pattern tests the type as well: null, another
    /// type or a destroyed item gives null.
    /// </summary>
    public override Item? Get(Args args) => m_Variable.Get(args) is Item { IsDestroyed: false } item ? item : null;

    public override string String => m_Variable.ToString();

    /// <summary>
    /// Wraps a new instance in the property type that other code holds.
    /// </summary>
    public static PropertySetItem Create(StateMachineAsset? asset = null, string name = "") => new(new SetItemStateMachine(asset, name));
}
