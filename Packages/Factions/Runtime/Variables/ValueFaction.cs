/*
 * Wraps a faction reference as a variable value, and registers the wrapper at start-up with its
 * type ID, its factory and the Faction type.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Orvanta.Runtime.Factions;

/// <summary>A variable value holding a faction. Never saved: a faction is project data, not game state.</summary>
[Title("Faction")]
[Category("Factions/Faction")]
[Description("A Faction value")]
[Image(typeof(IconFaction), 10)]
[Serializable]
public sealed class ValueFaction : TObjectValue<Faction>
{
    /// <summary>
    /// TypeID and the registration both use this one ID, so the two cannot drift apart.
    /// </summary>
    public static readonly IdString TYPE_ID = new("faction");

    public ValueFaction() : base(null)
    {
    }

    public ValueFaction(Faction? value) : base(value)
    {
    }

    public override string ToString() => m_Value.IsPresent() ? m_Value.AssetName : "(none)";

    public override string Title => "Faction";

    public override IdString TypeID => TYPE_ID;

    public override bool CanSave => false;

    /// <summary>
    /// Makes a new wrapper around the same faction reference; the faction itself is not duplicated.
    /// </summary>
    public override TValue Copy => new ValueFaction(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueFaction(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void RuntimeInit() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(ValueFaction), CreateValue, typeof(Faction)));
}
