/*
 * Yields Location.None for any input, a location whose HasPosition and HasRotation are both false,
 * so neither part is given.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("None")]
[Category("None")]
[Description("No position and no rotation")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class GetLocationNone : PropertyTypeGetLocation
{
    public override Location Get(Args args) => Location.None;

    public override Location Get(SceneObject? target) => Location.None;

    public override string String => "None";

    public static PropertyGetLocation Create() => new(new GetLocationNone());
}
