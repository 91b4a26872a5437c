namespace Tessaline.Runtime.Common;

/// <summary>What a memory kind stored of its object; kept in the save record with its type.</summary>
[Serializable]
public abstract class Token
{
}
