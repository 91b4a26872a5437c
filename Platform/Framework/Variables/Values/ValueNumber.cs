using System.Globalization;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Number")]
[Category("Number")]
[Description("A number value")]
[Image(typeof(IconText), 3)]
[Serializable]
public sealed class ValueNumber : TValue
{
    public static readonly IdString TYPE_ID = new("number");

    [Serialized] private double m_Value;

    // Boxed once per change, so reads of an unchanged variable allocate nothing.
    [NonSerialized] private object? m_Boxed;

    public ValueNumber()
    {
    }

    public ValueNumber(double value)
    {
        m_Value = value;
    }

    public override string ToString() => m_Value.ToString("G", CultureInfo.InvariantCulture);

    public override string Title => "Number";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(double);

    public override bool CanSave => true;

    public override TValue Copy => new ValueNumber(m_Value);

    public override object? Get() => m_Boxed ??= m_Value;

    public override void Set(object? value)
    {
        m_Value = VariableConversion.TryNumber(value, out double number) ? number : 0;
        m_Boxed = null;
    }

    public static TValue CreateValue(object? value)
    {
        ValueNumber created = new();
        created.Set(value);
        return created;
    }

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(double), CreateValue, typeof(double)));
}
