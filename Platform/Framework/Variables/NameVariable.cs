using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Variables;

/// <summary>A named variable holding one value of a registered value type.</summary>
[Serializable]
public sealed class NameVariable
{
    [Serialized] private string m_Name = "";
    [Polymorphic] private TValue? m_Value;

    public NameVariable()
    {
    }

    public NameVariable(string name, TValue? value)
    {
        m_Name = name;
        m_Value = value;
    }

    public string Name => m_Name ?? "";

    /// <summary>
    /// Writing a value of another registered plain type changes the variable's value type; a value with no
    /// registered type is handed to the current value type to convert.
    /// </summary>
    public object? Value
    {
        get => m_Value?.Get();
        set
        {
            ValueTypeInfo? info = value is null ? null : ValueTypes.ForPlainType(value.GetType());
            if (info is not null && (m_Value is null || info.TypeId != m_Value.TypeID))
            {
                m_Value = info.Factory(value);
                return;
            }
            m_Value?.Set(value);
        }
    }

    public TValue? ValueType => m_Value;

    public string Title => $"{Name}: {m_Value?.ToString() ?? "(none)"}";

    /// <summary>The catalog image of the value type; none without a value.</summary>
    public Texture? Icon => ValueIcons.Of(m_Value);

    public NameVariable Copy() => new(Name, m_Value?.Copy);
}
