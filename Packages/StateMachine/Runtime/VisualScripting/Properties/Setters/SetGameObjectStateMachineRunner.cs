/*
 * Writes and reads a scene object variable through a state machine runner. The runner is itself
 * given by a game object property, separate from the game object stored as the value; both meet in
 * the single serialized field that Set and Get use.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine Runner Variable")]
[Category("Variables/State Machine Runner Variable")]
[Description("Sets the game object value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetGameObjectStateMachineRunner : PropertyTypeSetGameObject
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueGameObject.TYPE_ID);

    public SetGameObjectStateMachineRunner()
    {
    }

    public SetGameObjectStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // Here runner says where the variable lives, not what is stored in it; null is passed on
        // as given.
        m_Variable = new FieldSetStateMachineRunner(ValueGameObject.TYPE_ID, asset, name, runner);
    }

    public override void Set(SceneObject? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Filters out a destroyed object, so callers see null rather than a dead reference.
    /// </summary>
    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetGameObject Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetGameObjectStateMachineRunner(asset, name, runner));
}
