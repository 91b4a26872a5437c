/*
 * Reads and writes one element of a global list through ListPick, which gets the asset, the pick
 * and the caller's args each time. No index is kept between calls, so a Get after a Set reaches
 * the same element only if the pick chooses the same one again.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>An element, chosen by a pick, of a global list variables asset.</summary>
[Serializable]
public sealed class FieldSetGlobalList : TFieldSetVariable
{
    [Serialized] private GlobalListVariables? m_Variable;
    [Polymorphic] private TListGetPick? m_Select = new GetPickFirst();

    public FieldSetGlobalList() : base(IdString.EMPTY)
    {
    }

    public FieldSetGlobalList(IdString typeId) : base(typeId)
    {
    }

    public FieldSetGlobalList(IdString typeId, GlobalListVariables? variable, TListGetPick select) : base(typeId)
    {
        m_Variable = variable;
        m_Select = select;
    }

    public override object? Get(Args args) => ListPick.Get(m_Variable.IfPresent(), m_Select, args);

    /// <summary>
    /// An absent asset reaches ListPick as null, just as in Get.
    /// </summary>
    public override void Set(object? value, Args args) => ListPick.Set(m_Variable.IfPresent(), m_Select, args, value);

    public override string ToString() => VariableText.Of(m_Variable, m_Select?.ToString());
}
