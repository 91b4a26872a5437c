/*
 * Holds a shield getter, starting as a direct asset reference with nothing picked unless another
 * kind is passed.
 */
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Common;

/// <summary>A shield getter field.</summary>
[Serializable]
public sealed class PropertyGetShield : TPropertyGet<PropertyTypeGetShield, IShield?>
{
    public PropertyGetShield() : base(new GetShieldInstance())
    {
    }

    public PropertyGetShield(PropertyTypeGetShield? kind) : base(kind)
    {
    }
}
