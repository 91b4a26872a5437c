/*
 * Lets an animation property take its clip from an element of a global list. The work is left to a
 * field reader, which finds the element and converts it, while this class fixes the value type and
 * checks the resulting clip.
 */
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Animation Clip value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAnimationGlobalList : PropertyTypeGetAnimation
{
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueAnimationClip.TYPE_ID);

    public GetAnimationGlobalList()
    {
    }

    public GetAnimationGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueAnimationClip.TYPE_ID, variable, select);
    }

    /// <summary>
    /// The presence check comes after the conversion because a list can still hold an object that
    /// has been destroyed; the caller then gets null.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetAnimation Create(GlobalListVariables? variable, TListGetPick select) => new(new GetAnimationGlobalList(variable, select));
}
