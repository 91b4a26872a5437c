/*
 * Passes a scene object setter kind to TPropertySet; a new field starts with the kind that
 * discards the value.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A scene object setter field.</summary>
[Serializable]
public sealed class PropertySetGameObject : TPropertySet<PropertyTypeSetGameObject, SceneObject?>
{
    public PropertySetGameObject() : base(new SetGameObjectNone())
    {
    }

    public PropertySetGameObject(PropertyTypeSetGameObject? kind) : base(kind)
    {
    }
}
