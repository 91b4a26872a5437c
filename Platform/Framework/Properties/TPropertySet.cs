using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A setter field: writes a value to the destination the designer chose.</summary>
[Serializable]
public abstract class TPropertySet<TType, TValue> where TType : TPropertyTypeSet<TValue>
{
    [Polymorphic] protected TType? m_Property;

    protected TPropertySet(TType? property)
    {
        m_Property = property;
    }

    protected virtual TValue Empty => default!;

    public void Set(TValue value, Args args) => m_Property?.Set(value, args);

    public void Set(TValue value, SceneObject? target) => m_Property?.Set(value, target);

    public void Set(TValue value, Component? component) => Set(value, component.IsPresent() ? component!.SceneObject : null);

    public TValue Get(Args args) => m_Property is null ? Empty : m_Property.Get(args);

    public TValue Get(SceneObject? target) => m_Property is null ? Empty : m_Property.Get(target);

    public TValue Get(Component? component) => Get(component.IsPresent() ? component!.SceneObject : null);

    public override string ToString() => m_Property?.String ?? "(none)";
}
