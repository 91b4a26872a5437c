using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Reports changes of one asset's name variables: any of them, or one by name. It listens to the asset only
/// while it has listeners of its own.
/// </summary>
[Serializable]
public abstract class TDetectorGlobalNameVariable<TAsset> where TAsset : Asset, INameVariable
{
    public enum Detection
    {
        Any = 0,
        Name = 1,
    }

    [Serialized] protected TAsset? m_Variable;
    [Serialized] protected Detection m_When = Detection.Any;
    [Serialized] protected IdPathString m_Name;

    // Delegates are immutable, so a raise keeps calling the listeners it started with.
    [NonSerialized] private Action<string>? m_Listeners;
    [NonSerialized] private TAsset? m_Listening;
    [NonSerialized] private Action<string>? m_Handler;

    public void StartListening(Action<string> callback)
    {
        if (m_Listeners is null && m_Variable.IsPresent())
        {
            m_Handler ??= OnChange;
            m_Variable!.Register(m_Handler);
            m_Listening = m_Variable;
        }
        m_Listeners += callback;
    }

    public void StopListening(Action<string> callback)
    {
        if (m_Listeners is null) return;
        m_Listeners -= callback;
        if (m_Listeners is not null || m_Listening is null) return;
        m_Listening.Unregister(m_Handler!);
        m_Listening = null;
    }

    private void OnChange(string name)
    {
        switch (m_When)
        {
            case Detection.Any:
                break;
            case Detection.Name:
                if (!string.Equals(name, m_Name.String, StringComparison.Ordinal)) return;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(m_When), m_When, "Unknown detection");
        }
        m_Listeners?.Invoke(name);
    }
}
