/*
 * Supplies an animation clip property from a state machine variable; the serialized field holds
 * the asset and variable name and does the lookup, and Get filters what comes back.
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

[Title("State Machine Variable")]
[Category("Variables/State Machine Variable")]
[Description("Returns the animation clip value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[Serializable]
public sealed class GetAnimationStateMachine : PropertyTypeGetAnimation
{
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueAnimationClip.TYPE_ID);

    public GetAnimationStateMachine()
    {
    }

    public GetAnimationStateMachine(StateMachineAsset? asset, string name)
    {
        // Replaces the field made by the initializer, so the type ID has to be given again.
        m_Variable = new FieldGetStateMachine(ValueAnimationClip.TYPE_ID, asset, name);
    }

    /// <summary>
    /// A destroyed clip is turned into a real null, so callers need only a null check.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
