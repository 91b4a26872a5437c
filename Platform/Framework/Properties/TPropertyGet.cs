namespace Tessaline.Runtime.Common;

/// <summary>A getter field: yields a value through the kind the designer chose.</summary>
[Serializable]
public abstract class TPropertyGet<TType, TValue> : TProperty<TType, TValue> where TType : TPropertyTypeGet<TValue>
{
    protected TPropertyGet(TType? property) : base(property)
    {
    }
}
