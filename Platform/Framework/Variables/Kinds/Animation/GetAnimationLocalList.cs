/*
 * Lets an animation property take its clip from a local list, on the object found from the args at
 * each Get. The field reader finds the list and element and converts the value; this class only
 * narrows it to a clip that is present.
 */
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Animation Clip value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAnimationLocalList : PropertyTypeGetAnimation
{
    [Serialized] private FieldGetLocalList m_Variable = new(ValueAnimationClip.TYPE_ID);

    public GetAnimationLocalList()
    {
    }

    public GetAnimationLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        // A null source is passed on as it is; the reader turns it into self.
        m_Variable = new FieldGetLocalList(ValueAnimationClip.TYPE_ID, select, source);
    }

    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetAnimation Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetAnimationLocalList(select, source));
}
