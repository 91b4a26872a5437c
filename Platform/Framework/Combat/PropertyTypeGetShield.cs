using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the shield getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetShield : TPropertyTypeGet<IShield?>
{
}
