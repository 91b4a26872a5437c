/*
 * Writes and reads an animation clip variable through a state machine runner. The serialized field
 * combines asset, variable name and an optional game object property for the runner, and Set, Get
 * and String all delegate to it, so they cannot drift apart.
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
[Description("Sets the animation clip value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[Serializable]
public sealed class SetAnimationStateMachineRunner : PropertyTypeSetAnimation
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueAnimationClip.TYPE_ID);

    public SetAnimationStateMachineRunner()
    {
    }

    public SetAnimationStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // This new field takes the place of the initializer's; a null runner is handed over
        // unchanged.
        m_Variable = new FieldSetStateMachineRunner(ValueAnimationClip.TYPE_ID, asset, name, runner);
    }

    public override void Set(AnimationClip? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Matches a live clip only: null and destroyed clips both give null, so a null check is enough
    /// for callers.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetAnimation Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetAnimationStateMachineRunner(asset, name, runner));
}
