using System.Globalization;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Boolean")]
[Category("Boolean")]
[Description("A boolean value")]
[Image(typeof(IconText), 3)]
[Serializable]
public sealed class ValueBool : TValue
{
    public static readonly IdString TYPE_ID = new("boolean");

    [Serialized] private bool m_Value;

    // Boxed once per change, so reads of an unchanged variable allocate nothing.
    [NonSerialized] private object? m_Boxed;

    public ValueBool()
    {
    }

    public ValueBool(bool value)
    {
        m_Value = value;
    }

    public override string ToString() => m_Value ? "True" : "False";

    public override string Title => "Boolean";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(bool);

    public override bool CanSave => true;

    public override TValue Copy => new ValueBool(m_Value);

    public override object? Get() => m_Boxed ??= m_Value;

    public override void Set(object? value)
    {
        m_Value = value is bool b && b;
        m_Boxed = null;
    }

    public static TValue CreateValue(object? value)
    {
        ValueBool created = new();
        created.Set(value);
        return created;
    }

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(bool), CreateValue, typeof(bool)));
}
