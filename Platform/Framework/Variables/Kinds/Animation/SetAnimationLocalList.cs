using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Writes and reads an animation clip in a local list variable, where the pick selects the element
/// and the optional source is handed to the wrapped field that does the lookup.
/// </summary>
[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the Animation Clip value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetAnimationLocalList : PropertyTypeSetAnimation
{
    /// <summary>
    /// Initialised before either constructor body runs, so String and Get have a field to call even
    /// after the parameterless constructor.
    /// </summary>
    [Serialized] private FieldSetLocalList m_Variable = new(ValueAnimationClip.TYPE_ID);

    public SetAnimationLocalList()
    {
    }

    public SetAnimationLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldSetLocalList(ValueAnimationClip.TYPE_ID, select, source);
    }

    public override void Set(AnimationClip? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The result can be null, and it is read with the same pick that Set uses.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetAnimation Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetAnimationLocalList(select, source));
}
