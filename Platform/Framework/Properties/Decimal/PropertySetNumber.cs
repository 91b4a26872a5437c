/*
 * Lets a field hold an interchangeable number setter, starting with the kind that discards the
 * value.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A number setter field.</summary>
[Serializable]
public sealed class PropertySetNumber : TPropertySet<PropertyTypeSetNumber, double>
{
    public PropertySetNumber() : base(new SetNumberNone())
    {
    }

    public PropertySetNumber(PropertyTypeSetNumber? kind) : base(kind)
    {
    }
}
