using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Texture")]
[Category("Texture")]
[Description("A texture value")]
[Image(typeof(IconUIImage), 3)]
[Serializable]
public sealed class ValueTexture : TValue
{
    public static readonly IdString TYPE_ID = new("texture");

    [Serialized] private Texture? m_Value;

    public ValueTexture()
    {
    }

    public ValueTexture(Texture? value)
    {
        m_Value = value;
    }

    public override string ToString() => m_Value.IsPresent() ? m_Value!.Name : "(none)";

    public override string Title => "Texture";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(Texture);

    public override bool CanSave => true;

    public override TValue Copy => new ValueTexture(m_Value);

    public override object? Get() => m_Value;

    public override void Set(object? value) => m_Value = value as Texture;

    public static TValue CreateValue(object? value)
    {
        ValueTexture created = new();
        created.Set(value);
        return created;
    }

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Texture), CreateValue, typeof(Texture)));
}
