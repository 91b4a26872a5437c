using Engine.Serialization;

namespace Tessaline.Runtime.Variables;

/// <summary>A value type holding a plain struct.</summary>
[Serializable]
public abstract class TStructValue<T> : TValue where T : struct
{
    [Serialized] protected T m_Value;

    // Boxed once per change, so reads of an unchanged variable allocate nothing.
    [NonSerialized] private object? m_Boxed;

    protected TStructValue(T value)
    {
        m_Value = value;
    }

    public override Type Type => typeof(T);

    public override bool CanSave => true;

    public override object? Get() => m_Boxed ??= m_Value;

    // A value written already boxed as T, and taken as it is, is kept as the box reads hand out.
    public override void Set(object? value)
    {
        m_Value = From(value);
        m_Boxed = value is T written && EqualityComparer<T>.Default.Equals(written, m_Value) ? value : null;
    }

    /// <summary>The value a written plain value stands for.</summary>
    protected abstract T From(object? value);
}
