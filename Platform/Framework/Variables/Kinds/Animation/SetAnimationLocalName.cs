using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads an animation clip in a local variable identified by name, passing the run's
/// Args to a wrapped field on each call instead of keeping a clip here.
/// </summary>
[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Sets the Animation Clip value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetAnimationLocalName : PropertyTypeSetAnimation
{
    /// <summary>
    /// Must carry the animation clip type id, matching the type argument used in Get below.
    /// </summary>
    [Serialized] private FieldSetLocalName m_Variable = new(ValueAnimationClip.TYPE_ID);

    public SetAnimationLocalName()
    {
    }

    public SetAnimationLocalName(string name, PropertyGetGameObject? source = null)
    {
        // Replaces the initial field outright. A null source is forwarded as it is, leaving the
        // field to decide what that means.
        m_Variable = new FieldSetLocalName(ValueAnimationClip.TYPE_ID, name, source);
    }

    public override void Set(AnimationClip? value, Args args) => m_Variable.Set(value, args);

    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetAnimation Create(string name, PropertyGetGameObject? source = null) => new(new SetAnimationLocalName(name, source));
}
