/*
 * Passes a scale getter kind to TPropertyGet; a new field starts with a scale of one.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A scale getter field.</summary>
[Serializable]
public sealed class PropertyGetScale : TPropertyGet<PropertyTypeGetScale, Vector3>
{
    public PropertyGetScale() : base(new GetScaleVector3())
    {
    }

    public PropertyGetScale(PropertyTypeGetScale? kind) : base(kind)
    {
    }
}
