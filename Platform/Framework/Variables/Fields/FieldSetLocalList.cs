/*
 * Reads and writes one element of an object's local list. Get and Set each find the list from the
 * args and then apply the pick, with nothing remembered between them, so reading back a written
 * value needs args that lead to the same object and element.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>An element, chosen by a pick, of the local list variables of an object (self by default).</summary>
[Serializable]
public sealed class FieldSetLocalList : TFieldSetVariable
{
    [Serialized] private PropertyGetGameObject m_Variable = GetGameObjectSelf.Create();
    [Polymorphic] private TListGetPick? m_Select = new GetPickFirst();

    public FieldSetLocalList() : base(IdString.EMPTY)
    {
    }

    public FieldSetLocalList(IdString typeId) : base(typeId)
    {
    }

    public FieldSetLocalList(IdString typeId, TListGetPick select, PropertyGetGameObject? source = null) : base(typeId)
    {
        m_Select = select;
        // A null source means self, as in the field initialiser, so the getter is set whichever
        // constructor ran.
        m_Variable = source ?? GetGameObjectSelf.Create();
    }

    public override object? Get(Args args) => ListPick.Get(LocalAccess.Lists(m_Variable, args), m_Select, args);

    public override void Set(object? value, Args args) => ListPick.Set(LocalAccess.Lists(m_Variable, args), m_Select, args, value);

    public override string ToString() => VariableText.Of(m_Variable.ToString(), m_Select?.ToString());
}
