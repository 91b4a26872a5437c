/*
 * Copies a shield from one property to the location named by another, with no character involved.
 * Both are evaluated against the run's args, and the run completes at once whether or not
 * something was stored.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

[Version(0, 0, 1)]
[Title("Set Shield")]
[Category("Melee/Defense/Set Shield")]
[Image(typeof(IconShieldOutline), 8)]
[Description("Sets the Shield value")]
[Keywords("Melee", "Combat")]
[Parameter("To", "The location where to store the Shield")]
[Parameter("Shield", "The Shield asset reference")]
[Serializable]
public sealed class InstructionMeleeSetShield : Instruction
{
    [Serialized] private PropertySetShield m_To = SetShieldNone.Create();
    [Serialized] private PropertyGetShield m_Shield = new();

    public InstructionMeleeSetShield() { }

    public InstructionMeleeSetShield(PropertySetShield to, PropertyGetShield shield)
    {
        m_To = to;
        m_Shield = shield;
    }

    public override string Title => $"{m_To} = {m_Shield}";

    /// <summary>Only melee shields are written; any other shield is left where it is.</summary>
    protected override InstructionTask Run(Args args)
    {
        // The type test fails on null too, so an empty source keeps the stored shield, and this
        // instruction cannot be used to clear a location.
        if (m_Shield.Get(args) is Shield shield) m_To.Set(shield, args);
        return DefaultResult;
    }
}
