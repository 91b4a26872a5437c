using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

/// <summary>A value type holding a reference to an engine object; anything else written to it clears it.</summary>
[Serializable]
public abstract class TObjectValue<T> : TValue where T : EngineObject
{
    [Serialized] protected T? m_Value;

    protected TObjectValue(T? value)
    {
        m_Value = value;
    }

    public override string ToString() => PropertyText.Of(m_Value);

    public override Type Type => typeof(T);

    public override bool CanSave => true;

    public override object? Get() => m_Value;

    public override void Set(object? value) => m_Value = value as T;
}
