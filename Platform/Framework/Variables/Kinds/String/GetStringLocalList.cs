/*
 * Supplies a string property from one element of a local list variable; Get and String defer to
 * m_Variable, and Create wraps a configured instance in a PropertyGetString.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the String value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringLocalList : PropertyTypeGetString
{
    [Serialized] private FieldGetLocalList m_Variable = new(ValueString.TYPE_ID);

    public GetStringLocalList()
    {
    }

    public GetStringLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        // When source is omitted, null goes to FieldGetLocalList as the source.
        m_Variable = new FieldGetLocalList(ValueString.TYPE_ID, select, source);
    }

    /// <summary>
    /// The fallback covers null only; an empty or blank string is returned as read.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertyGetString Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetStringLocalList(select, source));
}
