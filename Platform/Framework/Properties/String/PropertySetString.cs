/*
 * Passes a text setter kind to TPropertySet; a new field starts without a kind.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A text setter field.</summary>
[Serializable]
public sealed class PropertySetString : TPropertySet<PropertyTypeSetString, string>
{
    public PropertySetString() : base(null)
    {
    }

    public PropertySetString(PropertyTypeSetString? kind) : base(kind)
    {
    }

    /// <summary>
    /// Replaces the null that is a string's default.
    /// </summary>
    protected override string Empty => "";
}
