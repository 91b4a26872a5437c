using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a number as a double from a local list variable, with the pick and optional source held
/// by a wrapped field that does the lookup.
/// </summary>
[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Number value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDecimalLocalList : PropertyTypeGetDecimal
{
    /// <summary>
    /// Assigned before the constructor bodies, so the parameterless path still has a field, though
    /// without a pick.
    /// </summary>
    [Serialized] private FieldGetLocalList m_Variable = new(ValueNumber.TYPE_ID);

    public GetDecimalLocalList()
    {
    }

    public GetDecimalLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueNumber.TYPE_ID, select, source);
    }

    /// <summary>
    /// Any substitute for a missing number is up to the field, since no default is picked here.
    /// </summary>
    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetDecimal Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetDecimalLocalList(select, source));
}
