using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Lets a visual script write an animation clip into a global list variable, and read it back,
/// through one wrapped field that holds both the list and the element pick.
/// </summary>
[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Sets the Animation Clip value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetAnimationGlobalList : PropertyTypeSetAnimation
{
    /// <summary>
    /// The type id ties the field to animation clips. The constructor with arguments replaces this
    /// whole object, so it has to pass the same id again.
    /// </summary>
    [Serialized] private FieldSetGlobalList m_Variable = new(ValueAnimationClip.TYPE_ID);

    public SetAnimationGlobalList()
    {
    }

    public SetAnimationGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldSetGlobalList(ValueAnimationClip.TYPE_ID, variable, select);
    }

    public override void Set(AnimationClip? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Reads through the same field that Set writes to, so both resolve the same list and pick.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetAnimation Create(GlobalListVariables? variable, TListGetPick select) => new(new SetAnimationGlobalList(variable, select));
}
