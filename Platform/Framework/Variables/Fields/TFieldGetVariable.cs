using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>A variable reader; its value-type id tells the editor which variables to offer.</summary>
[Serializable]
public abstract class TFieldGetVariable
{
    protected readonly IdString m_TypeID;

    protected TFieldGetVariable(IdString typeId)
    {
        m_TypeID = typeId;
    }

    public abstract object? Get(Args args);

    /// <summary>The value read as a T by the variable conversion rules.</summary>
    public T? Get<T>(Args args) => VariableConversion.To<T>(Get(args));

    public abstract override string ToString();
}
