/*
 * Holds the kind that decides where a shield is written, starting as SetShieldNone unless another
 * is passed.
 */
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Common;

/// <summary>A shield setter field.</summary>
[Serializable]
public sealed class PropertySetShield : TPropertySet<PropertyTypeSetShield, IShield?>
{
    public PropertySetShield() : base(new SetShieldNone())
    {
    }

    public PropertySetShield(PropertyTypeSetShield? kind) : base(kind)
    {
    }
}
