using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the scale getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetScale : TPropertyTypeGet<Vector3>
{
}
