/*
 * Forwards a value to the chosen kind, and silently drops it when the field holds no kind. The
 * component overload reduces to the scene object one, passing a null target for an absent
 * component.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A setter field: writes a value to the destination the designer chose.</summary>
[Serializable]
public abstract class TPropertySet<TType, TValue> : TProperty<TType, TValue> where TType : TPropertyTypeSet<TValue>
{
    protected TPropertySet(TType? property) : base(property)
    {
    }

    public void Set(TValue value, Args args) => m_Property?.Set(value, args);

    public void Set(TValue value, SceneObject? target) => m_Property?.Set(value, target);

    public void Set(TValue value, Component? component) => Set(value, component.IsPresent() ? component!.SceneObject : null);
}
