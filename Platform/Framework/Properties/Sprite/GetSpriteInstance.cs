/*
 * Hands out one stored sprite reference, the same for both Get overloads, and reads it as null
 * when it is unset or destroyed.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Sprite")]
[Category("Sprite")]
[Description("A reference to a sprite asset")]
[Image(typeof(IconUIImage), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSpriteInstance : PropertyTypeGetSprite
{
    [Serialized] private Sprite? m_Value;

    public GetSpriteInstance()
    {
    }

    public GetSpriteInstance(Sprite? value)
    {
        m_Value = value;
    }

    public override Sprite? Get(Args args) => m_Value.IfPresent();

    public override Sprite? Get(SceneObject? target) => m_Value.IfPresent();

    public override string String => PropertyText.Of(m_Value);

    /// <summary>
    /// Called without an argument, this gives a field whose sprite is still unset, so Get yields
    /// null.
    /// </summary>
    public static PropertyGetSprite Create(Sprite? value = null) => new(new GetSpriteInstance(value));
}
