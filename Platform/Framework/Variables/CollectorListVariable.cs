using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>Reads or refills a whole list variable: the local list of an object or a global list asset.</summary>
[Serializable]
public sealed class CollectorListVariable
{
    public enum Place
    {
        Local = 0,
        Global = 1,
    }

    [Serialized] private Place m_Place = Place.Local;
    [Serialized] private PropertyGetGameObject m_Local = GetGameObjectSelf.Create();
    [Serialized] private GlobalListVariables? m_Global;

    public CollectorListVariable()
    {
    }

    public CollectorListVariable(PropertyGetGameObject local)
    {
        m_Place = Place.Local;
        m_Local = local;
    }

    public CollectorListVariable(GlobalListVariables global)
    {
        m_Place = Place.Global;
        m_Global = global;
    }

    /// <summary>Refills results with the list's values; they may be non-objects or destroyed objects.</summary>
    public void Get(Args args, List<object?> results)
    {
        results.Clear();
        IListVariable? list = List(args);
        if (list is null) return;
        for (int i = 0; i < list.Count; i++) results.Add(list.Get(i));
    }

    /// <summary>Replaces the list's values with copies of the given ones.</summary>
    public void Fill(Args args, IReadOnlyList<object?> values) => List(args)?.Fill(values);

    public override string ToString() => m_Place switch
    {
        Place.Local => $"Local List {m_Local}",
        Place.Global => $"Global List {PropertyText.Of(m_Global)}",
        _ => throw new ArgumentOutOfRangeException(nameof(m_Place), m_Place, "Unknown list place"),
    };

    private IListVariable? List(Args args) => m_Place switch
    {
        Place.Local => LocalAccess.Lists(m_Local, args),
        Place.Global => m_Global.IfPresent(),
        _ => throw new ArgumentOutOfRangeException(nameof(m_Place), m_Place, "Unknown list place"),
    };
}
