/*
 * Yields null whatever the context; PropertyGetTexture starts with this kind, so an untouched
 * field still has a kind and a title.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("None")]
[Category("None")]
[Description("No texture")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class GetTextureNone : PropertyTypeGetTexture
{
    public override Texture? Get(Args args) => null;

    public override Texture? Get(SceneObject? target) => null;

    public override string String => "None";

    public static PropertyGetTexture Create() => new(new GetTextureNone());
}
