using System.Globalization;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Color")]
[Category("Color")]
[Description("A color value")]
[Image(typeof(IconMaterial), 3)]
[Serializable]
public sealed class ValueColor : TValue
{
    public static readonly IdString TYPE_ID = new("color");

    [Serialized] private Color m_Value = Color.white;

    // Boxed once per change, so reads of an unchanged variable allocate nothing.
    [NonSerialized] private object? m_Boxed;

    public ValueColor()
    {
    }

    public ValueColor(Color value)
    {
        m_Value = value;
    }

    public override string ToString() => $"RGBA({N(m_Value.r)}, {N(m_Value.g)}, {N(m_Value.b)}, {N(m_Value.a)})";

    public override string Title => "Color";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(Color);

    public override bool CanSave => true;

    public override TValue Copy => new ValueColor(m_Value);

    public override object? Get() => m_Boxed ??= m_Value;

    public override void Set(object? value)
    {
        m_Value = value is Color c ? c : Color.white;
        m_Boxed = null;
    }

    public static TValue CreateValue(object? value)
    {
        ValueColor created = new();
        created.Set(value);
        return created;
    }

    private static string N(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Color), CreateValue, typeof(Color)));
}
