/*
 * Writes a scene object reference into a state machine variable and reads it back, both through
 * one serialized field that holds the asset and variable name.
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
[Description("Sets the game object value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetGameObjectStateMachine : PropertyTypeSetGameObject
{
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueGameObject.TYPE_ID);

    public SetGameObjectStateMachine()
    {
    }

    public SetGameObjectStateMachine(StateMachineAsset? asset, string name)
    {
        // Passes the game object type id again because this assignment discards the field built by
        // the initializer.
        m_Variable = new FieldSetStateMachine(ValueGameObject.TYPE_ID, asset, name);
    }

    public override void Set(SceneObject? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// An object may be destroyed while the variable still refers to it; the pattern then fails and
    /// null is returned, as for an empty variable.
    /// </summary>
    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetGameObject Create(StateMachineAsset? asset = null, string name = "") => new(new SetGameObjectStateMachine(asset, name));
}
