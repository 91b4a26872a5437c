using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime;

/// <summary>
/// Reports changes of a variable source: any of them, or those whose name is the last piece of
/// <see cref="m_Name"/>. It registers with the source at its first listener, in the form that listener's
/// target picks, and leaves exactly that registration at its last listener.
/// </summary>
[Serializable]
public abstract class TDetectorNameVariable<T> where T : class, INameVariable
{
    public enum Detection
    {
        Any = 0,
        Name = 1,
    }

    [Serialized] protected T? m_Variable;
    [Serialized] protected Detection m_When = Detection.Any;
    [Serialized] protected IdPathString m_Name;

    // Delegates are immutable, so a raise keeps calling the listeners it started with.
    [NonSerialized] private Action<string>? m_Listeners;
    [NonSerialized] private int m_ListenersCount;
    [NonSerialized] private Action<string>? m_Handler;
    [NonSerialized] private T? m_Source;
    [NonSerialized] private SceneObject? m_SourceTarget;

    protected TDetectorNameVariable()
    {
    }

    protected TDetectorNameVariable(T? variable, Detection when = Detection.Any, string name = "")
    {
        m_Variable = variable;
        m_When = when;
        m_Name = new IdPathString(name);
    }

    public T? Variable => m_Variable;

    public event Action<string>? EventOnChange
    {
        add => Add(value);
        remove => Remove(value);
    }

    public int ListenersCount => m_ListenersCount;

    public void StartListening(Action<string> callback, SceneObject? target)
    {
        if (!HasSource) return;
        if (m_ListenersCount == 0)
        {
            m_Handler ??= OnChange;
            if (target is null) m_Variable!.Register(m_Handler);
            else m_Variable!.Register(m_Handler, target);
            m_Source = m_Variable;
            m_SourceTarget = target;
        }
        Add(callback);
    }

    /// <summary>Removes a listener; the target given plays no part, the registration made at the start is left.</summary>
    public void StopListening(Action<string> callback, SceneObject? target)
    {
        if (!Remove(callback) || m_ListenersCount > 0 || m_Source is null) return;
        if (m_SourceTarget is null) m_Source.Unregister(m_Handler!);
        else m_Source.Unregister(m_Handler!, m_SourceTarget);
        m_Source = null;
        m_SourceTarget = null;
    }

    public void OnChange(string name)
    {
        switch (m_When)
        {
            case Detection.Any:
                break;
            case Detection.Name:
                if (!LastPiece(m_Name.String).SequenceEqual(name)) return;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(m_When), m_When, "Unknown detection");
        }
        m_Listeners?.Invoke(name);
    }

    private bool HasSource => m_Variable is EngineObject asset ? asset.IsPresent() : m_Variable is not null;

    // Empty pieces count: "a/" ends in an empty name.
    private static ReadOnlySpan<char> LastPiece(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? path : path.AsSpan(slash + 1);
    }

    private void Add(Action<string>? callback)
    {
        if (callback is null) return;
        m_Listeners += callback;
        m_ListenersCount++;
    }

    private bool Remove(Action<string>? callback)
    {
        var before = m_Listeners;
        m_Listeners -= callback;
        if (ReferenceEquals(before, m_Listeners)) return false;
        m_ListenersCount--;
        return true;
    }
}
