/*
 * Keeps entries in two parallel lists in insertion order, with a hash index from each key to its
 * position, so lookups go by hash while walks stay ordered. The methods share one invariant:
 * m_Index[key] is the slot that holds the key and its value in both lists. Append and Remove
 * maintain it, and the indexer and Add store new keys through Append. Before saving, the lists are
 * copied into two stored arrays; after loading, the arrays are replayed through the indexer to
 * rebuild lists and index.
 */
using System.Collections;
using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;
using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>A dictionary that keeps insertion order and is stored as a key array and a value array.</summary>
[Serializable]
public class TSerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>,
    ISerializationHooks where TKey : notnull
{
    /// <summary>
    /// Filled only around serialization; at run time the lists below hold the entries, so reading
    /// this array elsewhere gives stale or empty data.
    /// </summary>
    [Serialized] private TKey[] m_Keys = [];
    [Serialized] private TValue[] m_Values = [];

    private readonly Dictionary<TKey, int> m_Index = new();
    private readonly List<TKey> m_OrderedKeys = new();
    private readonly List<TValue> m_OrderedValues = new();
    /// <summary>
    /// Both views wrap the live lists, so one cached instance keeps showing later additions and
    /// removals.
    /// </summary>
    private ReadOnlyCollection<TKey>? m_KeysView;
    private ReadOnlyCollection<TValue>? m_ValuesView;

    public int Count => m_OrderedKeys.Count;

    public bool IsReadOnly => false;

    // Read-only views, so that callers cannot put the key list and the index out of step.
    public ICollection<TKey> Keys => m_KeysView ??= m_OrderedKeys.AsReadOnly();

    public ICollection<TValue> Values => m_ValuesView ??= m_OrderedValues.AsReadOnly();

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => m_OrderedKeys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => m_OrderedValues;

    public TValue this[TKey key]
    {
        get => m_Index.TryGetValue(key, out var i) ? m_OrderedValues[i] : throw new KeyNotFoundException(key.ToString());
        set
        {
            if (m_Index.TryGetValue(key, out var i))
            {
                // Replacing a value leaves the key in its slot, so the order reflects when a key
                // was first added, not last written.
                m_OrderedValues[i] = value;
                return;
            }

            Append(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // Unlike the indexer, which overwrites, Add refuses a key that is already present and
        // changes nothing.
        if (m_Index.ContainsKey(key)) throw new ArgumentException($"An entry with the key '{key}' already exists.", nameof(key));
        Append(key, value);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TKey key) => m_Index.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (m_Index.TryGetValue(key, out var i))
        {
            value = m_OrderedValues[i];
            return true;
        }

        value = default;
        return false;
    }

    public bool Remove(TKey key)
    {
        if (!m_Index.TryGetValue(key, out var removed)) return false;

        m_Index.Remove(key);
        m_OrderedKeys.RemoveAt(removed);
        m_OrderedValues.RemoveAt(removed);
        // Entries after the gap have moved down one slot, so their indices are rewritten: removing
        // a from a, b, c turns b from 1 to 0 and c from 2 to 1. The cost therefore grows with the
        // number of entries behind the removed one.
        for (var i = removed; i < m_OrderedKeys.Count; i++) m_Index[m_OrderedKeys[i]] = i;
        return true;
    }

    /// <summary>
    /// The pair is removed only when both key and value match; a key stored with another value
    /// stays.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Contains(item) && Remove(item.Key);

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        m_Index.TryGetValue(item.Key, out var i) && EqualityComparer<TValue>.Default.Equals(m_OrderedValues[i], item.Value);

    public void Clear()
    {
        m_Index.Clear();
        m_OrderedKeys.Clear();
        m_OrderedValues.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        for (var i = 0; i < m_OrderedKeys.Count; i++)
        {
            array[arrayIndex + i] = new KeyValuePair<TKey, TValue>(m_OrderedKeys[i], m_OrderedValues[i]);
        }
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public virtual void OnBeforeSerialize()
    {
        m_Keys = m_OrderedKeys.ToArray();
        m_Values = m_OrderedValues.ToArray();
    }

    public virtual void OnAfterDeserialize()
    {
        // Loading replaces the contents, so entries held before are dropped rather than merged.
        Clear();
        var keys = m_Keys ?? [];
        var values = m_Values ?? [];
        if (keys.Length != values.Length)
        {
            Log.Warning(Json.Located($"A stored dictionary holds {keys.Length} keys and {values.Length} values; the unmatched entries are dropped."));
        }

        var count = Math.Min(keys.Length, values.Length);
        for (var i = 0; i < count; i++)
        {
            var key = keys[i];
            if (key is null)
            {
                Log.Warning(Json.Located("A stored dictionary holds an empty key; that entry is dropped."));
                continue;
            }

            if (m_Index.ContainsKey(key)) Log.Warning(Json.Located($"A stored dictionary holds the key '{key}' more than once; the last value is kept."));
            // Going through the indexer lets a repeated key overwrite instead of throw: keys a, b,
            // a with values 1, 2, 3 load as a = 3, b = 2, with a still first.
            this[key] = values[i];
        }

        m_Keys = [];
        m_Values = [];
    }

    private void Append(TKey key, TValue value)
    {
        // The count is read before the key joins the list, so it equals the new slot. The index
        // goes first because it throws on a null or duplicate key, which leaves both lists
        // untouched.
        m_Index.Add(key, m_OrderedKeys.Count);
        m_OrderedKeys.Add(key);
        m_OrderedValues.Add(value);
    }

    /// <summary>Walks the entries in insertion order without allocating.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly TSerializableDictionary<TKey, TValue> m_Dictionary;
        private int m_Position;

        internal Enumerator(TSerializableDictionary<TKey, TValue> dictionary)
        {
            m_Dictionary = dictionary;
            m_Position = -1;
        }

        public readonly KeyValuePair<TKey, TValue> Current =>
            new(m_Dictionary.m_OrderedKeys[m_Position], m_Dictionary.m_OrderedValues[m_Position]);

        readonly object IEnumerator.Current => Current;

        /// <summary>
        /// Starts from -1, so the first call lands on slot 0; Current is valid only after this has
        /// returned true.
        /// </summary>
        public bool MoveNext() => ++m_Position < m_Dictionary.m_OrderedKeys.Count;

        public void Reset() => m_Position = -1;

        public readonly void Dispose() { }
    }
}
