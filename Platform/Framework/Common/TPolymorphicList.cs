namespace Tessaline.Runtime.Common;

/// <summary>Base of a list whose elements are stored by reference.</summary>
[Serializable]
public abstract class TPolymorphicList<T>
{
    public abstract int Length { get; }
}
