/*
 * Passes a text getter kind to TPropertyGet; a new field starts with a constant, zero-length text.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A text getter field.</summary>
[Serializable]
public sealed class PropertyGetString : TPropertyGet<PropertyTypeGetString, string>
{
    public PropertyGetString() : base(new GetStringString())
    {
    }

    public PropertyGetString(PropertyTypeGetString? kind) : base(kind)
    {
    }

    /// <summary>
    /// Replaces the null that is a string's default.
    /// </summary>
    protected override string Empty => "";
}
