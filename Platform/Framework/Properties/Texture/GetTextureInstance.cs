/*
 * Yields the texture stored in the kind itself, so the args or target passed in have no effect on
 * the result.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Texture")]
[Category("Texture")]
[Description("A reference to a texture asset")]
[Image(typeof(IconUIImage), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetTextureInstance : PropertyTypeGetTexture
{
    [Serialized] private Texture? m_Value;

    public GetTextureInstance()
    {
    }

    public GetTextureInstance(Texture? value)
    {
        m_Value = value;
    }

    public override Texture? Get(Args args) => m_Value.IfPresent();

    /// <summary>
    /// Overridden because the base version would build an Args that this kind never looks at.
    /// </summary>
    public override Texture? Get(SceneObject? target) => m_Value.IfPresent();

    public override string String => PropertyText.Of(m_Value);

    public static PropertyGetTexture Create(Texture? value = null) => new(new GetTextureInstance(value));
}
