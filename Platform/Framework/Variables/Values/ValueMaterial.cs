/*
 * Lets a variable hold a reference to a Material, using TObjectValue for storage and Register to
 * make the type known to ValueTypes.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Material")]
[Category("Material")]
[Description("A material value")]
[Image(typeof(IconMaterial), 3)]
[Serializable]
public sealed class ValueMaterial : TObjectValue<Material>
{
    public static readonly IdString TYPE_ID = new("material");

    public ValueMaterial() : base(null)
    {
    }

    public ValueMaterial(Material? value) : base(value)
    {
    }

    public override string Title => "Material";

    public override IdString TypeID => TYPE_ID;

    /// <summary>
    /// Shares the material itself, so a change made to it shows through both the original and the
    /// copy.
    /// </summary>
    public override TValue Copy => new ValueMaterial(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueMaterial(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Material), CreateValue, typeof(Material)));
}
