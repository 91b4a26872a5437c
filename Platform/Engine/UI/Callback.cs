namespace Engine.UI;

/// <summary>
/// An editor-bound callback: its stored calls run first, then the run-time listeners in the order they were
/// added. A throwing call is logged and the rest still run.
/// </summary>
public sealed class Callback
{
    public StoredCall[] Calls = [];

    private readonly List<Action> _listeners = new();
    private Action[] _snapshot = Array.Empty<Action>();
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
        _changed = true;
    }

    /// <summary>Removes one listener equal to the given one (the same method on the same target).</summary>
    public void RemoveListener(Action listener)
    {
        if (listener is null) return;
        if (_listeners.Remove(listener)) _changed = true;
    }

    public void RemoveAllListeners()
    {
        if (_listeners.Count == 0) return;
        _listeners.Clear();
        _changed = true;
    }

    public void Invoke()
    {
        var calls = Calls ?? [];
        for (var i = 0; i < calls.Length; i++)
        {
            try
            {
                calls[i]?.Invoke();
            }
            catch (Exception e)
            {
                Log.Exception(e.InnerException ?? e);
            }
        }
        if (_changed)
        {
            _snapshot = _listeners.ToArray();
            _changed = false;
        }
        // A listener that changes the list affects the next invocation, not this one.
        var listeners = _snapshot;
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i]();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
