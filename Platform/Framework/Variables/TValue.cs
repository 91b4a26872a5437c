using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

/// <summary>A variable value type: holds one value and knows how it is named, copied and saved.</summary>
[Serializable]
public abstract class TValue
{
    public abstract override string ToString();

    public abstract string Title { get; }

    public abstract IdString TypeID { get; }

    /// <summary>The run-time type of the value it holds.</summary>
    public abstract Type Type { get; }

    /// <summary>Whether variables of this type may be written to saved games.</summary>
    public abstract bool CanSave { get; }

    public abstract TValue Copy { get; }

    public abstract object? Get();

    public abstract void Set(object? value);

    /// <summary>The fresh value after taking in a plain value, as registered value-type factories hand it out.</summary>
    protected static TValue Created(TValue value, object? plain)
    {
        value.Set(plain);
        return value;
    }
}
