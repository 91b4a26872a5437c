/*
 * Keeps a working copy of an authored list, made on first use or by OnStartup, so edits here
 * change m_Values and not the source list. Set, Insert and Remove ignore bad indexes, convert what
 * they store where needed, and raise EventChange once the change is done.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

/// <summary>The live values of one list variable, copied from its authored list.</summary>
public sealed class ListVariableRuntime : TVariableRuntime<object?>
{
    public enum Change
    {
        Set = 0,
        Insert = 1,
        Remove = 2,
        Clear = 3,
    }

    private readonly IndexList m_Source;
    private readonly List<object?> m_Values = new();
    private bool m_Started;

    public ListVariableRuntime() : this(new IndexList())
    {
    }

    public ListVariableRuntime(IndexList source)
    {
        m_Source = source;
    }

    public event Action<Change, int>? EventChange;

    public IdString TypeID => m_Source.TypeID;

    public int Count
    {
        get
        {
            // Index checks elsewhere read Count, so they also trigger the first copy before
            // m_Values is touched.
            EnsureStarted();
            return m_Values.Count;
        }
    }

    /// <summary>
    /// Calling this again drops live edits and copies the source afresh, without raising
    /// EventChange.
    /// </summary>
    public override void OnStartup()
    {
        m_Started = true;
        m_Values.Clear();
        for (int i = 0; i < m_Source.Length; i++) m_Values.Add(m_Source.Get(i));
    }

    /// <summary>The value at the index, or none out of range.</summary>
    public object? Get(int index) => index >= 0 && index < Count ? m_Values[index] : null;

    public void Set(int index, object? value)
    {
        if (index < 0 || index >= Count) return;
        m_Values[index] = Normalize(value);
        EventChange?.Invoke(Change.Set, index);
    }

    public void Push(object? value) => Insert(Count, value);

    /// <summary>Inserts at an index from 0 to Count; other indexes do nothing.</summary>
    public void Insert(int index, object? value)
    {
        if (index < 0 || index > Count) return;
        m_Values.Insert(index, Normalize(value));
        EventChange?.Invoke(Change.Insert, index);
    }

    public void Remove(int index)
    {
        if (index < 0 || index >= Count) return;
        // Later values move down: removing index 1 of three puts the old index 2 at 1.
        m_Values.RemoveAt(index);
        EventChange?.Invoke(Change.Remove, index);
    }

    public void Clear()
    {
        EnsureStarted();
        m_Values.Clear();
        // No single index applies, so listeners get -1, even when the list was already empty.
        EventChange?.Invoke(Change.Clear, -1);
    }

    public int IndexOf(object? value)
    {
        EnsureStarted();
        for (int i = 0; i < m_Values.Count; i++)
        {
            // The argument is compared without conversion, and null matches a stored null.
            if (Equals(m_Values[i], value)) return i;
        }
        return -1;
    }

    public bool Contains(object? value) => IndexOf(value) >= 0;

    /// <summary>Replaces every value with copies of the given ones.</summary>
    public void Fill(IReadOnlyList<object?> values)
    {
        // Listeners hear one Clear, then an Insert per value: two values give indexes 0 and 1.
        Clear();
        for (int i = 0; i < values.Count; i++) Push(values[i]);
    }

    public override IEnumerator<object?> GetEnumerator()
    {
        EnsureStarted();
        return m_Values.GetEnumerator();
    }

    // A list keeps one value type: values of other types go through its type's conversion.
    private object? Normalize(object? value)
    {
        if (value is null) return null;
        ValueTypeInfo? info = ValueTypes.Get(m_Source.TypeID);
        // Values of an unregistered type are stored as they come.
        if (info is null || info.ValueType.IsInstanceOfType(value)) return value;
        return info.Factory(value).Get();
    }

    private void EnsureStarted()
    {
        if (!m_Started) OnStartup();
    }
}
