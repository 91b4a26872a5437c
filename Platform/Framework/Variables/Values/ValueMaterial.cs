using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Material")]
[Category("Material")]
[Description("A material value")]
[Image(typeof(IconMaterial), 3)]
[Serializable]
public sealed class ValueMaterial : TValue
{
    public static readonly IdString TYPE_ID = new("material");

    [Serialized] private Material? m_Value;

    public ValueMaterial()
    {
    }

    public ValueMaterial(Material? value)
    {
        m_Value = value;
    }

    public override string ToString() => m_Value.IsPresent() ? m_Value!.Name : "(none)";

    public override string Title => "Material";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(Material);

    public override bool CanSave => true;

    public override TValue Copy => new ValueMaterial(m_Value);

    public override object? Get() => m_Value;

    public override void Set(object? value) => m_Value = value as Material;

    public static TValue CreateValue(object? value)
    {
        ValueMaterial created = new();
        created.Set(value);
        return created;
    }

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Material), CreateValue, typeof(Material)));
}
