/*
 * Writes a runtime item to a state machine runner's variable and can read it back. Set and Get
 * share one field, which holds the asset, the variable name and the optional property that picks
 * the runner's game object.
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
[Description("Sets the runtime item of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetRuntimeItemStateMachineRunner : PropertyTypeSetRuntimeItem
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueRuntimeItem.TYPE_ID);

    public SetRuntimeItemStateMachineRunner()
    {
    }

    public SetRuntimeItemStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // Replaces the default field as a whole, so asset, name and runner are set together.
        m_Variable = new FieldSetStateMachineRunner(ValueRuntimeItem.TYPE_ID, asset, name, runner);
    }

    public override void Set(RuntimeItem? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// An empty variable or a value of another type gives null rather than an exception.
    /// </summary>
    public override RuntimeItem? Get(Args args) => m_Variable.Get(args) as RuntimeItem;

    public override string String => m_Variable.ToString();

    /// <summary>
    /// Wraps a new setter for use as a property. With no arguments it passes a null asset and a
    /// null runner on to the field.
    /// </summary>
    public static PropertySetRuntimeItem Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetRuntimeItemStateMachineRunner(asset, name, runner));
}
