/*
 * Lets a variable hold a number as a double. Register ties it to plain double values, while From
 * converts whatever else reaches Set.
 */
using System.Globalization;
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Number")]
[Category("Number")]
[Description("A number value")]
[Image(typeof(IconText), 3)]
[Serializable]
public sealed class ValueNumber : TStructValue<double>
{
    public static readonly IdString TYPE_ID = new("number");

    public ValueNumber() : base(0)
    {
    }

    public ValueNumber(double value) : base(value)
    {
    }

    /// <summary>
    /// The invariant culture keeps the text the same on every machine: one half is "0.5", never
    /// "0,5".
    /// </summary>
    public override string ToString() => m_Value.ToString("G", CultureInfo.InvariantCulture);

    public override string Title => "Number";

    public override IdString TypeID => TYPE_ID;

    public override TValue Copy => new ValueNumber(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueNumber(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(double), CreateValue, typeof(double)));

    /// <summary>
    /// A value that cannot be converted becomes 0; the previous number is not kept.
    /// </summary>
    protected override double From(object? value) => VariableConversion.TryNumber(value, out double number) ? number : 0;
}
