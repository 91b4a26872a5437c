/*
 * Makes melee weapons storable in variables. Register ties the type id to the MeleeWeapon class
 * and to CreateValue, the factory that builds a value from a plain object.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Tessaline.Runtime.Melee;

/// <summary>A variable value holding a melee weapon asset; never written to saved games.</summary>
[Title("Melee Weapon")]
[Category("Melee/Melee Weapon")]
[Image(typeof(IconMeleeSword), 10)]
[Serializable]
public sealed class ValueMeleeWeapon : TObjectValue<MeleeWeapon>
{
    /// <summary>
    /// The melee weapon setters type their fields with this id, so it must stay the one registered
    /// below.
    /// </summary>
    public static readonly IdString TYPE_ID = new("melee-weapon");

    public ValueMeleeWeapon() : base(null) { }

    public ValueMeleeWeapon(MeleeWeapon? value) : base(value) { }

    public override string Title => "Melee Weapon";

    public override IdString TypeID => TYPE_ID;

    public override bool CanSave => false;

    /// <summary>
    /// A new wrapper around the same weapon; the asset itself is not cloned.
    /// </summary>
    public override TValue Copy => new ValueMeleeWeapon(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueMeleeWeapon(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(MeleeWeapon), CreateValue, typeof(MeleeWeapon)));
}
