using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Index")]
[Category("Index")]
[Description("The element at an index, counted from 0")]
[Image(typeof(IconListVariable), 14)]
[Serializable]
public sealed class GetPickIndex : TListGetPick
{
    [Serialized] private PropertyGetInteger m_Index = GetDecimalInteger.Create(0);

    public GetPickIndex()
    {
    }

    public GetPickIndex(int index)
    {
        m_Index = GetDecimalInteger.Create(index);
    }

    public GetPickIndex(PropertyGetInteger index)
    {
        m_Index = index;
    }

    /// <summary>An index outside the list chooses nothing rather than a neighbour, so no other element is read or overwritten.</summary>
    public override int GetIndex(int count, Args args)
    {
        double index = Math.Truncate(m_Index.Get(args));
        return index >= 0 && index < count ? (int)index : -1;
    }

    public override string ToString() => m_Index.ToString();
}
