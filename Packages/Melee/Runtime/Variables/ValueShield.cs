/*
 * Makes shields storable in variables. At the registration phase the engine runs Register, which
 * links the type id, the Shield class and the CreateValue factory.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Tessaline.Runtime.Melee;

/// <summary>A variable value holding a shield asset; never written to saved games.</summary>
[Title("Shield")]
[Category("Melee/Shield")]
[Image(typeof(IconShieldSolid), 8)]
[Serializable]
public sealed class ValueShield : TObjectValue<Shield>
{
    /// <summary>
    /// TypeID and the registration both read this field, so the two cannot drift apart.
    /// </summary>
    public static readonly IdString TYPE_ID = new("shield");

    public ValueShield() : base(null) { }

    public ValueShield(Shield? value) : base(value) { }

    public override string Title => "Shield";

    public override IdString TypeID => TYPE_ID;

    public override bool CanSave => false;

    /// <summary>
    /// Later changes to the copy's value leave this one alone, though both start on the same shield
    /// asset.
    /// </summary>
    public override TValue Copy => new ValueShield(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueShield(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Shield), CreateValue, typeof(Shield)));
}
