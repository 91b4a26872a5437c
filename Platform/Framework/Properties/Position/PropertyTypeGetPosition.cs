using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the position getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetPosition : TPropertyTypeGet<Vector3>
{
}
