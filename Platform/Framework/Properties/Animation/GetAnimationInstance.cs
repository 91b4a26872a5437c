/*
 * Answers one serialized animation clip; args and target are ignored, so both overloads give the
 * same result.
 */
using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Animation Clip")]
[Category("Animation Clip")]
[Description("A reference to a animation clip asset")]
[Image(typeof(IconCharacterRun), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAnimationInstance : PropertyTypeGetAnimation
{
    [Serialized] private AnimationClip? m_Value;

    public GetAnimationInstance()
    {
    }

    public GetAnimationInstance(AnimationClip? value)
    {
        m_Value = value;
    }

    /// <summary>
    /// Goes through IfPresent rather than returning the raw field, matching the other overload.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Value.IfPresent();

    public override AnimationClip? Get(SceneObject? target) => m_Value.IfPresent();

    public override string String => PropertyText.Of(m_Value);

    /// <summary>
    /// Wraps the kind in its field type, ready to initialize a PropertyGetAnimation; without an
    /// argument it holds no clip.
    /// </summary>
    public static PropertyGetAnimation Create(AnimationClip? value = null) => new(new GetAnimationInstance(value));
}
