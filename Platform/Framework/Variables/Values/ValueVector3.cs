using System.Globalization;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Vector3")]
[Category("Vector3")]
[Description("A vector3 value")]
[Image(typeof(IconVector), 3)]
[Serializable]
public sealed class ValueVector3 : TValue
{
    public static readonly IdString TYPE_ID = new("vector3");

    [Serialized] private Vector3 m_Value;

    // Boxed once per change, so reads of an unchanged variable allocate nothing.
    [NonSerialized] private object? m_Boxed;

    public ValueVector3()
    {
    }

    public ValueVector3(Vector3 value)
    {
        m_Value = value;
    }

    public override string ToString() => $"({N(m_Value.x)}, {N(m_Value.y)}, {N(m_Value.z)})";

    public override string Title => "Vector3";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(Vector3);

    public override bool CanSave => true;

    public override TValue Copy => new ValueVector3(m_Value);

    public override object? Get() => m_Boxed ??= m_Value;

    public override void Set(object? value)
    {
        m_Value = value is Vector3 v ? v : Vector3.zero;
        m_Boxed = null;
    }

    public static TValue CreateValue(object? value)
    {
        ValueVector3 created = new();
        created.Set(value);
        return created;
    }

    private static string N(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Vector3), CreateValue, typeof(Vector3)));
}
