/*
 * Holds a text variable and registers its type at the Registration phase, with CreateValue as the
 * factory for new instances. Writes go through VariableConversion, so values of other types are
 * stored as their text.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("String")]
[Category("String")]
[Description("A string value")]
[Image(typeof(IconString), 3)]
[Serializable]
public sealed class ValueString : TValue
{
    public static readonly IdString TYPE_ID = new("string");

    [Serialized] private string m_Value = "";

    public ValueString()
    {
    }

    public ValueString(string value)
    {
        m_Value = value;
    }

    /// <summary>
    /// Stored data or the constructor can leave null in the field; it reads as empty text here,
    /// while Get returns it unchanged.
    /// </summary>
    public override string ToString() => m_Value ?? "";

    public override string Title => "String";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(string);

    public override bool CanSave => true;

    public override TValue Copy => new ValueString(m_Value);

    public override object? Get() => m_Value;

    /// <summary>
    /// Writing null stores an empty string, since the conversion returns null for it.
    /// </summary>
    public override void Set(object? value) => m_Value = VariableConversion.To<string>(value) ?? "";

    public static TValue CreateValue(object? value) => Created(new ValueString(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(string), CreateValue, typeof(string)));
}
