using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A getter field: yields a value through the kind the designer chose.</summary>
[Serializable]
public abstract class TPropertyGet<TType, TValue> where TType : TPropertyTypeGet<TValue>
{
    [Polymorphic] protected TType? m_Property;

    protected TPropertyGet(TType? property)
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
