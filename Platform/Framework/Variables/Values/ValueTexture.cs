/*
 * Wraps a Texture reference as a variable value. Reading and writing are inherited, while this
 * class supplies the type id, the copy and the factory that Register hands to ValueTypes at the
 * Registration phase.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Texture")]
[Category("Texture")]
[Description("A texture value")]
[Image(typeof(IconUIImage), 3)]
[Serializable]
public sealed class ValueTexture : TObjectValue<Texture>
{
    public static readonly IdString TYPE_ID = new("texture");

    public ValueTexture() : base(null)
    {
    }

    public ValueTexture(Texture? value) : base(value)
    {
    }

    public override string Title => "Texture";

    public override IdString TypeID => TYPE_ID;

    /// <summary>
    /// Passes the reference on, so both values share one texture.
    /// </summary>
    public override TValue Copy => new ValueTexture(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueTexture(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Texture), CreateValue, typeof(Texture)));
}
