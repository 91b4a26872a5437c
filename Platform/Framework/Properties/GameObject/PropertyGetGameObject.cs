/*
 * Passes a scene object getter kind to TPropertyGet; a new field starts with the kind that yields
 * Self.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A scene object getter field.</summary>
[Serializable]
public sealed class PropertyGetGameObject : TPropertyGet<PropertyTypeGetGameObject, SceneObject?>
{
    public PropertyGetGameObject() : base(new GetGameObjectSelf())
    {
    }

    public PropertyGetGameObject(PropertyTypeGetGameObject? kind) : base(kind)
    {
    }
}
