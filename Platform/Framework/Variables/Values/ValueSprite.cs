/*
 * Lets a variable hold a reference to a Sprite, stored by TObjectValue and found by ValueTypes
 * once Register has run.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Sprite")]
[Category("Sprite")]
[Description("A sprite value")]
[Image(typeof(IconUIImage), 3)]
[Serializable]
public sealed class ValueSprite : TObjectValue<Sprite>
{
    public static readonly IdString TYPE_ID = new("sprite");

    public ValueSprite() : base(null)
    {
    }

    public ValueSprite(Sprite? value) : base(value)
    {
    }

    public override string Title => "Sprite";

    public override IdString TypeID => TYPE_ID;

    public override TValue Copy => new ValueSprite(m_Value);

    /// <summary>
    /// Goes through Set, so a null or a value that is not a Sprite yields an empty wrapper, not an
    /// exception.
    /// </summary>
    public static TValue CreateValue(object? value) => Created(new ValueSprite(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Sprite), CreateValue, typeof(Sprite)));
}
