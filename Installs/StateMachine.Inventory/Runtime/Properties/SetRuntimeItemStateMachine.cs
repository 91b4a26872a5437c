/*
 * Writes a runtime item to a state machine variable and can read it back. One field, created for
 * the runtime item value type, serves both directions.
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
[Description("Sets the runtime item of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetRuntimeItemStateMachine : PropertyTypeSetRuntimeItem
{
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueRuntimeItem.TYPE_ID);

    public SetRuntimeItemStateMachine()
    {
    }

    public SetRuntimeItemStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldSetStateMachine(ValueRuntimeItem.TYPE_ID, asset, name);
    }

    /// <summary>
    /// Null is passed on to the field like any other value.
    /// </summary>
    public override void Set(RuntimeItem? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The cast with "as" gives null instead of throwing when the variable is empty or holds
    /// another type. The item inside is not checked for having been destroyed.
    /// </summary>
    public override RuntimeItem? Get(Args args) => m_Variable.Get(args) as RuntimeItem;

    public override string String => m_Variable.ToString();

    /// <summary>
    /// Wraps a new setter so it can be used wherever a PropertySetRuntimeItem is expected.
    /// </summary>
    public static PropertySetRuntimeItem Create(StateMachineAsset? asset = null, string name = "") => new(new SetRuntimeItemStateMachine(asset, name));
}
