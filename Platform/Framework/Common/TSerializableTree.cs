/*
 * Holds one or more ordered trees in a flat map from id to node, where each node knows its parent
 * id and its ordered child ids, and a separate list orders the roots. Adding updates the map and
 * the parent's child list or the root list together, and Remove unlinks a node before deleting
 * everything below it. Saving flattens the nodes into three parallel arrays, and loading replays
 * them through Restore, which relies on parents coming before their children.
 */
using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>
/// An ordered tree of values addressed by integer ids. Ids are never -1 and unique within the tree;
/// unknown ids answer no value, no children and parent -1.
/// </summary>
[Serializable]
public class TSerializableTree<T> : ISerializationHooks
{
    /// <summary>
    /// Doubles as the parent of every root and the answer for an unknown id, which is why no node
    /// may use it as its own id.
    /// </summary>
    public const int NONE = -1;

    private sealed class Node(T value, int parent)
    {
        public T Value = value;
        public readonly int Parent = parent;
        public readonly List<int> Children = new();
    }

    // Stored in pre-order, so each node's parent comes before it and child order is kept.
    [Serialized] private int[] m_Ids = [];
    [Serialized] private int[] m_Parents = [];
    [Serialized] private T[] m_Values = [];

    private readonly Dictionary<int, Node> m_Nodes = new();
    private readonly List<int> m_Roots = new();

    public IReadOnlyList<int> RootIds => m_Roots;

    public int AddToRoot(T value)
    {
        var id = NewId();
        m_Nodes.Add(id, new Node(value, NONE));
        m_Roots.Add(id);
        return id;
    }

    public int AddChild(T value, int parentId)
    {
        if (!m_Nodes.TryGetValue(parentId, out var parent)) throw new ArgumentException($"The tree has no node {parentId}.", nameof(parentId));

        var id = NewId();
        m_Nodes.Add(id, new Node(value, parentId));
        parent.Children.Add(id);
        return id;
    }

    public bool Remove(int id)
    {
        if (!m_Nodes.TryGetValue(id, out var node)) return false;

        // The link from above must be cut here, because RemoveSubtree only deletes map entries and
        // would leave a dangling id in the parent or root list.
        if (node.Parent == NONE) m_Roots.Remove(id);
        else m_Nodes[node.Parent].Children.Remove(id);
        RemoveSubtree(id);
        return true;
    }

    /// <summary>
    /// For a value type an unknown id gives the default, such as 0 for int; use Contains to tell
    /// that from a stored default.
    /// </summary>
    public T? Get(int id) => m_Nodes.TryGetValue(id, out var node) ? node.Value : default;

    public bool Contains(int id) => m_Nodes.ContainsKey(id);

    /// <summary>
    /// A known node returns its live child list, so copy it before removing those children in a
    /// loop.
    /// </summary>
    public IReadOnlyList<int> Children(int id) => m_Nodes.TryGetValue(id, out var node) ? node.Children : Array.Empty<int>();

    public int Parent(int id) => m_Nodes.TryGetValue(id, out var node) ? node.Parent : NONE;

    public virtual void OnBeforeSerialize()
    {
        var ids = new List<int>(m_Nodes.Count);
        // A root A with children B and C, where B has child D, is stored as A, B, D, C with
        // parents -1, A, B, A.
        foreach (var root in m_Roots) AppendPreOrder(root, ids);

        m_Ids = ids.ToArray();
        m_Parents = new int[ids.Count];
        m_Values = new T[ids.Count];
        for (var i = 0; i < ids.Count; i++)
        {
            var node = m_Nodes[ids[i]];
            m_Parents[i] = node.Parent;
            m_Values[i] = node.Value;
        }
    }

    public virtual void OnAfterDeserialize()
    {
        m_Nodes.Clear();
        m_Roots.Clear();
        var ids = m_Ids ?? [];
        var parents = m_Parents ?? [];
        var values = m_Values ?? [];
        // Only positions present in all three arrays are usable: 3 ids, 2 parents and 3 values
        // restore at most two nodes.
        var count = Math.Min(ids.Length, Math.Min(parents.Length, values.Length));
        if (count != ids.Length || count != parents.Length || count != values.Length)
        {
            Log.Warning(Json.Located($"A stored tree holds {ids.Length} ids, {parents.Length} parents and {values.Length} values; the unmatched nodes are dropped."));
        }

        for (var i = 0; i < count; i++) Restore(ids[i], parents[i], values[i]);

        m_Ids = [];
        m_Parents = [];
        m_Values = [];
    }

    private void Restore(int id, int parentId, T value)
    {
        // The first node with an id wins; later ones are dropped, since a second entry would clash
        // in the map.
        if (id == NONE || m_Nodes.ContainsKey(id))
        {
            Log.Warning(Json.Located($"A stored tree holds the invalid or repeated node id {id}; that node is dropped."));
            return;
        }

        if (parentId == NONE)
        {
            m_Nodes.Add(id, new Node(value, NONE));
            m_Roots.Add(id);
            return;
        }

        // A node whose parent was dropped ends up here too, so the loss passes down to its
        // descendants.
        if (!m_Nodes.TryGetValue(parentId, out var parent))
        {
            Log.Warning(Json.Located($"A stored tree node {id} names the missing parent {parentId}; that node is dropped."));
            return;
        }

        m_Nodes.Add(id, new Node(value, parentId));
        parent.Children.Add(id);
    }

    private void AppendPreOrder(int id, List<int> ids)
    {
        ids.Add(id);
        foreach (var child in m_Nodes[id].Children) AppendPreOrder(child, ids);
    }

    private void RemoveSubtree(int id)
    {
        // The node is fetched before its entry goes, so its child list can still be walked.
        var node = m_Nodes[id];
        m_Nodes.Remove(id);
        foreach (var child in node.Children) RemoveSubtree(child);
    }

    private int NewId()
    {
        int id;
        // Hashing a GUID text to an int can collide or give -1, so it draws again until the id is
        // free.
        do id = StableHash.Of(Guids.NewText());
        while (id == NONE || m_Nodes.ContainsKey(id));
        return id;
    }
}
