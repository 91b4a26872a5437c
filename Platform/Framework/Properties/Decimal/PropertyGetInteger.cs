namespace Tessaline.Runtime.Common;

/// <summary>An integer getter field over the number kinds; callers truncate the number toward zero.</summary>
[Serializable]
public sealed class PropertyGetInteger : TPropertyGet<PropertyTypeGetDecimal, double>
{
    public PropertyGetInteger() : base(new GetDecimalInteger())
    {
    }

    public PropertyGetInteger(PropertyTypeGetDecimal? kind) : base(kind)
    {
    }
}
