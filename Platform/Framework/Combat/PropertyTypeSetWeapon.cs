using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the weapon setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetWeapon : TPropertyTypeSet<IWeapon?>
{
}
