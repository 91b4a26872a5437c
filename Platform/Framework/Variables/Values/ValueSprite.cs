using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Sprite")]
[Category("Sprite")]
[Description("A sprite value")]
[Image(typeof(IconUIImage), 3)]
[Serializable]
public sealed class ValueSprite : TValue
{
    public static readonly IdString TYPE_ID = new("sprite");

    [Serialized] private Sprite? m_Value;

    public ValueSprite()
    {
    }

    public ValueSprite(Sprite? value)
    {
        m_Value = value;
    }

    public override string ToString() => m_Value.IsPresent() ? m_Value!.Name : "(none)";

    public override string Title => "Sprite";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(Sprite);

    public override bool CanSave => true;

    public override TValue Copy => new ValueSprite(m_Value);

    public override object? Get() => m_Value;

    public override void Set(object? value) => m_Value = value as Sprite;

    public static TValue CreateValue(object? value)
    {
        ValueSprite created = new();
        created.Set(value);
        return created;
    }

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Sprite), CreateValue, typeof(Sprite)));
}
