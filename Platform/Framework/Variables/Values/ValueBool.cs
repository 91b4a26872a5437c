/*
 * Lets a variable hold true or false. Reads and writes run through TStructValue, which calls From
 * on each written value and keeps a box for later reads. Register makes the type available to
 * ValueTypes by id and for plain bool values.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Boolean")]
[Category("Boolean")]
[Description("A boolean value")]
[Image(typeof(IconText), 3)]
[Serializable]
public sealed class ValueBool : TStructValue<bool>
{
    public static readonly IdString TYPE_ID = new("boolean");

    public ValueBool() : base(false)
    {
    }

    public ValueBool(bool value) : base(value)
    {
    }

    public override string ToString() => m_Value ? "True" : "False";

    public override string Title => "Boolean";

    public override IdString TypeID => TYPE_ID;

    public override TValue Copy => new ValueBool(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueBool(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(bool), CreateValue, typeof(bool)));

    /// <summary>
    /// Only a boxed true gives true; null, the number 1 and the text "true" all give false.
    /// </summary>
    protected override bool From(object? value) => value is bool b && b;
}
