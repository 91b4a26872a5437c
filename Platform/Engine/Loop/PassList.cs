namespace Engine;

/// <summary>The components of one pass, kept sorted, with a stable array the pass iterates over. The array
/// is rebuilt only at the start of a pass that follows a change, so hooks may add and remove freely.</summary>
internal sealed class PassList
{
    private readonly List<Component> _members = new();
    private Component[] _snapshot = Array.Empty<Component>();
    private int _snapshotCount;
    private bool _changed;

    public void Add(Component component)
    {
        var index = _members.BinarySearch(component, PassOrder.Instance);
        if (index >= 0) return;
        _members.Insert(~index, component);
        _changed = true;
    }

    public void Remove(Component component)
    {
        var index = _members.BinarySearch(component, PassOrder.Instance);
        if (index < 0) return;
        _members.RemoveAt(index);
        _changed = true;
    }

    /// <summary>The members as they were when this pass began; only the first <paramref name="count"/> are used.</summary>
    public Component[] Snapshot(out int count)
    {
        if (_changed)
        {
            var size = _members.Count;
            if (_snapshot.Length < size) _snapshot = new Component[Math.Max(size, _snapshot.Length * 2)];
            _members.CopyTo(_snapshot);
            if (_snapshotCount > size) Array.Clear(_snapshot, size, _snapshotCount - size);
            _snapshotCount = size;
            _changed = false;
        }
        count = _snapshotCount;
        return _snapshot;
    }

    public void Clear()
    {
        _members.Clear();
        _changed = true;
    }
}
