/*
 * Lets a variable hold a Color, stored and boxed by TStructValue. Register links the type id and
 * plain Color values to CreateValue, so writing a color to a variable of another type switches it
 * to this one.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Color")]
[Category("Color")]
[Description("A color value")]
[Image(typeof(IconMaterial), 3)]
[Serializable]
public sealed class ValueColor : TStructValue<Color>
{
    public static readonly IdString TYPE_ID = new("color");

    public ValueColor() : base(Color.white)
    {
    }

    public ValueColor(Color value) : base(value)
    {
    }

    public override string ToString() => PropertyText.Of(m_Value);

    public override string Title => "Color";

    public override IdString TypeID => TYPE_ID;

    public override TValue Copy => new ValueColor(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueColor(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Color), CreateValue, typeof(Color)));

    /// <summary>
    /// Falls back to white, the same color a new value starts with, so writing null resets it.
    /// </summary>
    protected override Color From(object? value) => value is Color c ? c : Color.white;
}
