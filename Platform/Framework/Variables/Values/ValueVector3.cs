/*
 * Stores a Vector3 as a variable value, starting at zero. The base class holds the vector, From
 * decides what an untyped value becomes, and Register announces the type with its factory at the
 * Registration phase.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Vector3")]
[Category("Vector3")]
[Description("A vector3 value")]
[Image(typeof(IconVector), 3)]
[Serializable]
public sealed class ValueVector3 : TStructValue<Vector3>
{
    public static readonly IdString TYPE_ID = new("vector3");

    public ValueVector3() : base(Vector3.zero)
    {
    }

    public ValueVector3(Vector3 value) : base(value)
    {
    }

    public override string ToString() => PropertyText.Of(m_Value);

    public override string Title => "Vector3";

    public override IdString TypeID => TYPE_ID;

    public override TValue Copy => new ValueVector3(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueVector3(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Vector3), CreateValue, typeof(Vector3)));

    /// <summary>
    /// Nothing is converted: null, a number or a text gives the zero vector instead of an
    /// exception.
    /// </summary>
    protected override Vector3 From(object? value) => value is Vector3 v ? v : Vector3.zero;
}
