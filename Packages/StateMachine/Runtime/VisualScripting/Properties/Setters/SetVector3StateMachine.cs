/*
 * Writes a vector into a state machine variable and reads it back through one serialized field
 * that holds the asset and variable name.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine Variable")]
[Category("Variables/State Machine Variable")]
[Description("Sets the vector value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetVector3StateMachine : PropertyTypeSetVector3
{
    /// <summary>
    /// Starts with the vector type but no asset or name; the constructor with arguments replaces
    /// it.
    /// </summary>
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueVector3.TYPE_ID);

    public SetVector3StateMachine()
    {
    }

    public SetVector3StateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldSetStateMachine(ValueVector3.TYPE_ID, asset, name);
    }

    public override void Set(Vector3 value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Vector3 is a value type, so there is no null or destroyed case to filter; the field's result
    /// is returned directly.
    /// </summary>
    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetVector3 Create(StateMachineAsset? asset = null, string name = "") => new(new SetVector3StateMachine(asset, name));
}
