/*
 * Holds a weapon getter, starting as a direct asset reference with nothing picked unless another
 * kind is passed.
 */
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Common;

/// <summary>A weapon getter field.</summary>
[Serializable]
public sealed class PropertyGetWeapon : TPropertyGet<PropertyTypeGetWeapon, IWeapon?>
{
    public PropertyGetWeapon() : base(new GetWeaponInstance())
    {
    }

    public PropertyGetWeapon(PropertyTypeGetWeapon? kind) : base(kind)
    {
    }
}
