/*
 * Passes a location getter kind to TPropertyGet; a new field starts with the kind that yields no
 * location.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A location getter field.</summary>
[Serializable]
public sealed class PropertyGetLocation : TPropertyGet<PropertyTypeGetLocation, Location>
{
    public PropertyGetLocation() : base(new GetLocationNone())
    {
    }

    public PropertyGetLocation(PropertyTypeGetLocation? kind) : base(kind)
    {
    }
}
