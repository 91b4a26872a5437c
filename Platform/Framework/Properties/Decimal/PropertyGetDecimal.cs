/*
 * Lets a field hold an interchangeable number getter; a new one answers the constant zero.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A number getter field.</summary>
[Serializable]
public sealed class PropertyGetDecimal : TPropertyGet<PropertyTypeGetDecimal, double>
{
    public PropertyGetDecimal() : base(new GetDecimalConstant())
    {
    }

    public PropertyGetDecimal(PropertyTypeGetDecimal? kind) : base(kind)
    {
    }
}
