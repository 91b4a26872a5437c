using Engine;
using Engine.Rendering;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the material setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetMaterial : TPropertyTypeSet<Material?>
{
}
