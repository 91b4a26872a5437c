/*
 * Yields null for any input, so a sprite field can hold a real kind and still stand for no sprite.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("None")]
[Category("None")]
[Description("No sprite")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class GetSpriteNone : PropertyTypeGetSprite
{
    public override Sprite? Get(Args args) => null;

    public override Sprite? Get(SceneObject? target) => null;

    public override string String => "None";

    public static PropertyGetSprite Create() => new(new GetSpriteNone());
}
