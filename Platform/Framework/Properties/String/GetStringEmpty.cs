/*
 * Yields a zero-length text, not null, for any input; its display text is zero-length too, so it
 * shows nothing in a label.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Empty")]
[Category("Constants/Empty")]
[Description("An empty text")]
[Image(typeof(IconString), 4)]
[Serializable]
public sealed class GetStringEmpty : PropertyTypeGetString
{
    public override string Get(Args args) => "";

    public override string Get(SceneObject? target) => "";

    public override string String => "";

    public static PropertyGetString Create() => new(new GetStringEmpty());
}
