using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the scene object setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetGameObject : TPropertyTypeSet<SceneObject?>
{
}
