using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>A test node; its sign flag reads "If" when set and "Not" when cleared.</summary>
[Serializable]
public abstract class Condition : TPolymorphicItem<Condition>
{
    [Serialized] private bool m_Sign = true;

    public bool Sign
    {
        get => m_Sign;
        set => m_Sign = value;
    }

    public virtual string Summary => Catalog.Get(GetType()).Title;

    public override string Title => (m_Sign ? "If " : "Not ") + Summary;

    /// <summary>A disabled condition yields its sign flag; otherwise the test, negated when the sign is cleared.</summary>
    public bool Check(Args args) => IsEnabled ? Run(args) == m_Sign : m_Sign;

    protected abstract bool Run(Args args);
}
