using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A field holding the kind the designer chose; it reads through that kind.</summary>
[Serializable]
public abstract class TProperty<TType, TValue> where TType : TPropertyType<TValue>
{
    [Polymorphic] protected TType? m_Property;

    protected TProperty(TType? property)
    {
        m_Property = property;
    }

    /// <summary>What a field without a kind yields.</summary>
    protected virtual TValue Empty => default!;

    public TValue Get(Args args) => m_Property is null ? Empty : m_Property.Get(args);

    public TValue Get(SceneObject? target) => m_Property is null ? Empty : m_Property.Get(target);

    public TValue Get(Component? component) => Get(component.IsPresent() ? component!.SceneObject : null);

    public override string ToString() => m_Property?.String ?? "(none)";
}
