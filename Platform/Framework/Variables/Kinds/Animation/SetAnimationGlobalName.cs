using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads an animation clip held in a global variable under a given name, with one
/// wrapped field serving both directions so they share the same target.
/// </summary>
[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Animation Clip value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetAnimationGlobalName : PropertyTypeSetAnimation
{
    /// <summary>
    /// Until the other constructor replaces it, this field knows its value type but has been given
    /// no variable asset or name.
    /// </summary>
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueAnimationClip.TYPE_ID);

    public SetAnimationGlobalName()
    {
    }

    public SetAnimationGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldSetGlobalName(ValueAnimationClip.TYPE_ID, variable, name);
    }

    /// <summary>
    /// A null clip is accepted and passed on unchanged; nothing here filters it out.
    /// </summary>
    public override void Set(AnimationClip? value, Args args) => m_Variable.Set(value, args);

    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetAnimation Create(GlobalNameVariables? variable, string name) => new(new SetAnimationGlobalName(variable, name));
}
