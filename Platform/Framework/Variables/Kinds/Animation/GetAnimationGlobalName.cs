/*
 * Lets an animation property take its clip from a named global variable. The field reader does the
 * lookup and conversion on each Get, so a clip assigned to the variable later is picked up by the
 * next read.
 */
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Animation Clip value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAnimationGlobalName : PropertyTypeGetAnimation
{
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueAnimationClip.TYPE_ID);

    public GetAnimationGlobalName()
    {
    }

    public GetAnimationGlobalName(GlobalNameVariables? variable, string name)
    {
        // The reader is replaced whole because its type id can only be given at construction.
        m_Variable = new FieldGetGlobalName(ValueAnimationClip.TYPE_ID, variable, name);
    }

    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetAnimation Create(GlobalNameVariables? variable, string name) => new(new GetAnimationGlobalName(variable, name));
}
