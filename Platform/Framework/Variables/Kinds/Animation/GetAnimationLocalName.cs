using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Reads an animation clip from a local variable found by name, by delegating lookup and display
/// text to one wrapped field that Create or the constructor fills in.
/// </summary>
[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Animation Clip value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAnimationLocalName : PropertyTypeGetAnimation
{
    /// <summary>
    /// Starts out with only the value type set, so an instance from the parameterless constructor
    /// has no name or source chosen here.
    /// </summary>
    [Serialized] private FieldGetLocalName m_Variable = new(ValueAnimationClip.TYPE_ID);

    public GetAnimationLocalName()
    {
    }

    public GetAnimationLocalName(string name, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalName(ValueAnimationClip.TYPE_ID, name, source);
    }

    /// <summary>
    /// May return null, so callers need to handle a missing clip.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetAnimation Create(string name, PropertyGetGameObject? source = null) => new(new GetAnimationLocalName(name, source));
}
