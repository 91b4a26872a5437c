using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the shield setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetShield : TPropertyTypeSet<IShield?>
{
}
