/*
 * Supplies a game object property from a variable of a state machine runner. The object it returns
 * is the variable's value, not the object that carries the runner.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Variables;

[Title("State Machine Runner Variable")]
[Category("Variables/State Machine Runner Variable")]
[Description("Returns the game object value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetGameObjectStateMachineRunner : PropertyTypeGetGameObject
{
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueGameObject.TYPE_ID);

    public GetGameObjectStateMachineRunner()
    {
    }

    /// <summary>
    /// The runner argument is itself a game object getter, used to say whose runner to read; null
    /// is passed on untouched.
    /// </summary>
    public GetGameObjectStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        m_Variable = new FieldGetStateMachineRunner(ValueGameObject.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// Null or destroyed values both end as null.
    /// </summary>
    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
