/*
 * A shield setter that discards what it is given: both Set overloads have empty bodies, so a
 * property using it accepts the call and stores nothing.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("None")]
[Category("None")]
[Description("Don't save on anything")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class SetShieldNone : PropertyTypeSetShield
{
    public override void Set(IShield? value, Args args)
    {
    }

    public override void Set(IShield? value, SceneObject? target)
    {
    }

    public static PropertySetShield Create() => new(new SetShieldNone());
}
