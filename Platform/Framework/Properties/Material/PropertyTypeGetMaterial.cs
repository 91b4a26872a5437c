using Engine;
using Engine.Rendering;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the material getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetMaterial : TPropertyTypeGet<Material?>
{
}
