namespace Tessaline.Runtime.Common;

/// <summary>Base of the elements of a list stored by reference (nodes, kinds, clips).</summary>
[Serializable]
public abstract class TPolymorphicItem<T>
{
    public bool IsEnabled = true;
    public bool Breakpoint;

    public virtual string Title => Catalog.Get(GetType()).Title;
}
