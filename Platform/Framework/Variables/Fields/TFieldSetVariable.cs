using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>A variable writer; its value-type id tells the editor which variables to offer.</summary>
[Serializable]
public abstract class TFieldSetVariable
{
    protected readonly IdString m_TypeID;

    protected TFieldSetVariable(IdString typeId)
    {
        m_TypeID = typeId;
    }

    public abstract void Set(object? value, Args args);

    /// <summary>Reads the destination back.</summary>
    public abstract object? Get(Args args);

    public T? Get<T>(Args args) => VariableConversion.To<T>(Get(args));

    public abstract override string ToString();
}
