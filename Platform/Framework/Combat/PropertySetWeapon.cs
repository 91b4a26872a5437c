/*
 * Holds the kind that decides where a weapon is written, starting as SetWeaponNone unless another
 * is passed.
 */
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Common;

/// <summary>A weapon setter field.</summary>
[Serializable]
public sealed class PropertySetWeapon : TPropertySet<PropertyTypeSetWeapon, IWeapon?>
{
    public PropertySetWeapon() : base(new SetWeaponNone())
    {
    }

    public PropertySetWeapon(PropertyTypeSetWeapon? kind) : base(kind)
    {
    }
}
