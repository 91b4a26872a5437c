using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the scene object getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetGameObject : TPropertyTypeGet<SceneObject?>
{
}
