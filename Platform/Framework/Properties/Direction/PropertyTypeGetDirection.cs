using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the direction getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetDirection : TPropertyTypeGet<Vector3>
{
}
