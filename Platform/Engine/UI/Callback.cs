using Engine.Serialization;

namespace Engine.UI;

/// <summary>An editor-bound callback: calls stored with the scene, plus listeners added at run time.
/// Stored calls run first, then the listeners, each in the order added.</summary>
[Serializable]
public sealed class Callback
{
    [Serialized] private List<CallbackCall> _calls = new();

    [NonSerialized] private List<Action>? _listeners;
    // A raise walks a snapshot, so listeners removed meanwhile still run and ones added wait for the next raise.
    [NonSerialized] private Action[]? _snapshot;

    public Callback()
    {
    }

    public Callback(params CallbackCall[] calls)
    {
        _calls.AddRange(calls);
    }

    public IReadOnlyList<CallbackCall> Calls => _calls ??= new();

    public void AddCall(CallbackCall call)
    {
        ArgumentNullException.ThrowIfNull(call);
        (_calls ??= new()).Add(call);
    }

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        (_listeners ??= new()).Add(listener);
        _snapshot = null;
    }

    public void RemoveListener(Action listener)
    {
        if (_listeners is not null && _listeners.Remove(listener)) _snapshot = null;
    }

    public void RemoveAllListeners()
    {
        _listeners?.Clear();
        _snapshot = null;
    }

    /// <summary>Runs every stored call whose target is present, then every listener; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        var calls = _calls;
        if (calls is not null)
        {
            // By index: a call may add another, which then runs too.
            for (var i = 0; i < calls.Count; i++)
            {
                var call = calls[i];
                if (call?.Bound() is not { } bound) continue;
                try
                {
                    bound();
                }
                catch (Exception e)
                {
                    Log.Exception(e, call.Target);
                }
            }
        }
        if (_listeners is not { Count: > 0 } listeners) return;
        var snapshot = _snapshot ??= listeners.ToArray();
        foreach (var listener in snapshot)
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
