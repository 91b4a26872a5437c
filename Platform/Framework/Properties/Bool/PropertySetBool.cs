/*
 * Lets a field hold an interchangeable boolean setter; a new one starts with no kind.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A boolean setter field.</summary>
[Serializable]
public sealed class PropertySetBool : TPropertySet<PropertyTypeSetBool, bool>
{
    public PropertySetBool() : base(null)
    {
    }

    public PropertySetBool(PropertyTypeSetBool? kind) : base(kind)
    {
    }
}
