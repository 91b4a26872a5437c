/*
 * Stores links in a list under increasing ids, and finds a single link by scanning that list from
 * the start. An id that is not found changes nothing and reads as false or null. Setters raise the
 * revision even when the new value equals the old one.
 */
using System.Runtime.InteropServices;

namespace Engine.Navigation;

/// <summary>One host's off-mesh links in world space, in the order they were added.</summary>
internal sealed class OffMeshLinkRegistry
{
    private readonly List<Entry> _links = new();
    private int _lastId;

    /// <summary>Moves on at every change, so readers can keep a copy of the list until it does.</summary>
    public int Revision { get; private set; }

    private struct Entry
    {
        public int Id;
        public OffMeshLink WorldLink;
        public EngineObject? Owner;
        public bool Active;
    }

    public int Add(in OffMeshLink worldLink)
    {
        // Removal leaves the counter alone: after link 1 is added and removed, the next one gets
        // 2, so the old handle does not match it.
        _links.Add(new Entry { Id = ++_lastId, WorldLink = worldLink, Active = true });
        Revision++;
        return _lastId;
    }

    public void Remove(int id)
    {
        int index = IndexOf(id);
        if (index < 0) return;
        _links.RemoveAt(index);
        Revision++;
    }

    public bool Contains(int id) => IndexOf(id) >= 0;

    public void SetOwner(int id, EngineObject? owner)
    {
        int index = IndexOf(id);
        if (index < 0) return;
        // The list's indexer returns a copy of the struct, so the changed entry has to be written
        // back.
        var entry = _links[index];
        entry.Owner = owner;
        _links[index] = entry;
        Revision++;
    }

    public EngineObject? GetOwner(int id)
    {
        int index = IndexOf(id);
        return index >= 0 ? _links[index].Owner : null;
    }

    public void SetActive(int id, bool active)
    {
        int index = IndexOf(id);
        if (index < 0) return;
        var entry = _links[index];
        entry.Active = active;
        _links[index] = entry;
        Revision++;
    }

    public void GetLinks(List<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)> results)
    {
        results.EnsureCapacity(_links.Count);
        // The span reads entries in place; the list must not gain or lose items during the loop.
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_links))
            results.Add((new OffMeshLinkHandle(entry.Id), entry.WorldLink, entry.Active));
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < _links.Count; i++)
        {
            if (_links[i].Id == id) return i;
        }
        return -1;
    }
}
