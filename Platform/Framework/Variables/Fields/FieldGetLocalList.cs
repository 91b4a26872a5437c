/*
 * Reads one list element in two steps: the getter finds the object whose local list is meant, then
 * the pick chooses the element. Both steps get the caller's args on each read, so one field can
 * serve different objects.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>An element, chosen by a pick, of the local list variables of an object (self by default).</summary>
[Serializable]
public sealed class FieldGetLocalList : TFieldGetVariable
{
    [Serialized] private PropertyGetGameObject m_Variable = GetGameObjectSelf.Create();
    [Polymorphic] private TListGetPick? m_Select = new GetPickFirst();

    public FieldGetLocalList() : base(IdString.EMPTY)
    {
    }

    public FieldGetLocalList(IdString typeId) : base(typeId)
    {
    }

    public FieldGetLocalList(IdString typeId, TListGetPick select, PropertyGetGameObject? source = null) : base(typeId)
    {
        m_Select = select;
        // A null source means self, matching the field initialiser, so Get and ToString can use
        // the getter without a null check.
        m_Variable = source ?? GetGameObjectSelf.Create();
    }

    public override object? Get(Args args) => ListPick.Get(LocalAccess.Lists(m_Variable, args), m_Select, args);

    public override string ToString() => VariableText.Of(m_Variable.ToString(), m_Select?.ToString());
}
