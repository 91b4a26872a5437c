/*
 * Lets a field hold an interchangeable colour setter; a new one starts with no kind.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A colour setter field.</summary>
[Serializable]
public sealed class PropertySetColor : TPropertySet<PropertyTypeSetColor, Color>
{
    public PropertySetColor() : base(null)
    {
    }

    public PropertySetColor(PropertyTypeSetColor? kind) : base(kind)
    {
    }

    /// <summary>
    /// White, matching PropertyGetColor's empty colour.
    /// </summary>
    protected override Color Empty => Color.white;
}
