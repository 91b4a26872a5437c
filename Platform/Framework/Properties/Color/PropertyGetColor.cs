/*
 * Lets a field hold an interchangeable colour getter, starting with constant white.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A colour getter field.</summary>
[Serializable]
public sealed class PropertyGetColor : TPropertyGet<PropertyTypeGetColor, Color>
{
    public PropertyGetColor() : base(new GetColorValue())
    {
    }

    public PropertyGetColor(PropertyTypeGetColor? kind) : base(kind)
    {
    }

    /// <summary>
    /// White rather than default(Color), whose alpha is zero.
    /// </summary>
    protected override Color Empty => Color.white;
}
