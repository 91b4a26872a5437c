/*
 * Lets a string property write to, and read back from, one element of a local list variable: Set,
 * Get and String go through the one m_Variable, and Create wraps an instance in a
 * PropertySetString.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Sets the String value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetStringLocalList : PropertyTypeSetString
{
    [Serialized] private FieldSetLocalList m_Variable = new(ValueString.TYPE_ID);

    public SetStringLocalList()
    {
    }

    public SetStringLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        // Source is optional, and its null default is passed straight on.
        m_Variable = new FieldSetLocalList(ValueString.TYPE_ID, select, source);
    }

    public override void Set(string value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Falls back to an empty string on null, without writing that fallback to the variable.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertySetString Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new SetStringLocalList(select, source));
}
