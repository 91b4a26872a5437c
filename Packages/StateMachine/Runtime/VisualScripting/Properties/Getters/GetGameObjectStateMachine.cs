/*
 * Supplies a game object property from a state machine variable. It is declared in the Variables
 * namespace, so code in the parent namespace needs the using directive to name it.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Variables;

[Title("State Machine Variable")]
[Category("Variables/State Machine Variable")]
[Description("Returns the game object value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetGameObjectStateMachine : PropertyTypeGetGameObject
{
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueGameObject.TYPE_ID);

    public GetGameObjectStateMachine()
    {
    }

    public GetGameObjectStateMachine(StateMachineAsset? asset, string name)
    {
        // Overwrites the initializer's field, hence the repeated type ID.
        m_Variable = new FieldGetStateMachine(ValueGameObject.TYPE_ID, asset, name);
    }

    /// <summary>
    /// Objects can be destroyed while a variable still refers to them; such a reference is returned
    /// as null.
    /// </summary>
    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
