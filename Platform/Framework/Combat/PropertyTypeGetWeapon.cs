using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the weapon getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetWeapon : TPropertyTypeGet<IWeapon?>
{
}
