/*
 * Writes an animation clip into a state machine variable and can read it back. Set and Get share
 * one serialized field, so both address the same asset and variable name, resolved with the args
 * of the call.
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
[Description("Sets the animation clip value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[Serializable]
public sealed class SetAnimationStateMachine : PropertyTypeSetAnimation
{
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueAnimationClip.TYPE_ID);

    public SetAnimationStateMachine()
    {
    }

    public SetAnimationStateMachine(StateMachineAsset? asset, string name)
    {
        // The type id must match the one in the initializer, or the two constructors would target
        // different kinds of variable.
        m_Variable = new FieldSetStateMachine(ValueAnimationClip.TYPE_ID, asset, name);
    }

    public override void Set(AnimationClip? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// A destroyed clip is reported as null, the same as a missing one.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetAnimation Create(StateMachineAsset? asset = null, string name = "") => new(new SetAnimationStateMachine(asset, name));
}
