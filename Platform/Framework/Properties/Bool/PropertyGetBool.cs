/*
 * Lets a field hold an interchangeable boolean getter; a new one answers true, following
 * GetBoolValue's default.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A boolean getter field.</summary>
[Serializable]
public sealed class PropertyGetBool : TPropertyGet<PropertyTypeGetBool, bool>
{
    public PropertyGetBool() : base(new GetBoolValue())
    {
    }

    public PropertyGetBool(PropertyTypeGetBool? kind) : base(kind)
    {
    }
}
