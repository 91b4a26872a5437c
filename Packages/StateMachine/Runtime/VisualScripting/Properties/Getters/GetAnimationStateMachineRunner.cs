/*
 * Supplies an animation clip property from a variable of a state machine runner; the serialized
 * field does the lookup from the asset, the variable name and a getter for the runner's object.
 */
using Engine;
using Engine.Animation;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine Runner Variable")]
[Category("Variables/State Machine Runner Variable")]
[Description("Returns the animation clip value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[Serializable]
public sealed class GetAnimationStateMachineRunner : PropertyTypeGetAnimation
{
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueAnimationClip.TYPE_ID);

    public GetAnimationStateMachineRunner()
    {
    }

    public GetAnimationStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // The runner getter is optional and is handed on as given, null included.
        m_Variable = new FieldGetStateMachineRunner(ValueAnimationClip.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// The pattern fails for null and for a destroyed clip alike, and both come out as null.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
