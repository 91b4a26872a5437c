/*
 * Makes skills storable in variables, by registering a type id together with the Skill class and a
 * factory that wraps a plain object.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Tessaline.Runtime.Melee;

/// <summary>A variable value holding a skill asset; never written to saved games.</summary>
[Title("Skill")]
[Category("Melee/Skill")]
[Image(typeof(IconMeleeSkill), 9)]
[Serializable]
public sealed class ValueSkill : TObjectValue<Skill>
{
    /// <summary>
    /// Shared with the skill setters, whose variable fields are typed by it.
    /// </summary>
    public static readonly IdString TYPE_ID = new("skill");

    public ValueSkill() : base(null) { }

    public ValueSkill(Skill? value) : base(value) { }

    public override string Title => "Skill";

    public override IdString TypeID => TYPE_ID;

    public override bool CanSave => false;

    public override TValue Copy => new ValueSkill(m_Value);

    /// <summary>
    /// Starts from an empty value and leaves it to Created to put the object in.
    /// </summary>
    public static TValue CreateValue(object? value) => Created(new ValueSkill(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Skill), CreateValue, typeof(Skill)));
}
