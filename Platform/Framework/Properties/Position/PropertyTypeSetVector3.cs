using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the position setter kinds.</summary>
[Serializable]
public abstract class PropertyTypeSetVector3 : TPropertyTypeSet<Vector3>
{
}
