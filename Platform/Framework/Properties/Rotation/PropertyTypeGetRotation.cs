using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the rotation getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetRotation : TPropertyTypeGet<Quaternion>
{
}
