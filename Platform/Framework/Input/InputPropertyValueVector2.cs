using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>Holds one designer-chosen two-axis source; without one it reads zero.</summary>
[Serializable]
public sealed class InputPropertyValueVector2
{
    [Polymorphic] private TInputValueVector2? m_Input;

    // Guards the value's own start and dispose, so each runs once per start of the property.
    [NonSerialized] private bool m_Started;

    public InputPropertyValueVector2() { }

    public InputPropertyValueVector2(TInputValueVector2? input)
    {
        m_Input = input;
    }

    public TInputValueVector2? Value => m_Input;

    public void OnStartup()
    {
        if (m_Started) return;
        m_Started = true;
        m_Input?.OnStartup();
    }

    public void OnUpdate() => m_Input?.OnUpdate();

    public void OnDispose()
    {
        if (!m_Started) return;
        m_Started = false;
        m_Input?.OnDispose();
    }

    public Vector2 Read() => m_Input?.Read() ?? Vector2.zero;

    /// <summary>Swaps the value of a live property: the old one is disposed if it was started, the new one is
    /// started if the property is.</summary>
    public void Change(TInputValueVector2? value)
    {
        if (ReferenceEquals(value, m_Input)) return;
        if (m_Started) m_Input?.OnDispose();
        m_Input = value;
        if (m_Started) m_Input?.OnStartup();
    }
}
