using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a colour from a local list variable, with a wrapped field applying the pick and
/// optional source, and white returned when no colour comes back.
/// </summary>
[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Color value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetColorLocalList : PropertyTypeGetColor
{
    /// <summary>
    /// Replaced as a whole by the second constructor, which therefore repeats the type id.
    /// </summary>
    [Serialized] private FieldGetLocalList m_Variable = new(ValueColor.TYPE_ID);

    public GetColorLocalList()
    {
    }

    public GetColorLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueColor.TYPE_ID, select, source);
    }

    /// <summary>
    /// A missing result shows as white, not as default(Color), which would have zero in all four
    /// channels.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertyGetColor Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetColorLocalList(select, source));
}
