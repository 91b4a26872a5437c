using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Base of the text getter kinds.</summary>
[Serializable]
public abstract class PropertyTypeGetString : TPropertyTypeGet<string>
{
}
