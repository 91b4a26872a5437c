/*
 * Wraps a LocalListVariables component as a value of the variable system, registering the type
 * under TYPE_ID with CreateValue as its factory during the registration phase.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Orvanta.StateMachine.Runtime;

[Title("Local List Variables")]
[Category("State Machine/Local List Variables")]
[Description("A local list variables component")]
[Image(typeof(IconListVariable), 14)]
[Serializable]
public sealed class ValueLocalList : TObjectValue<LocalListVariables>
{
    public static readonly IdString TYPE_ID = new("local-list-variables");

    public ValueLocalList() : base(null)
    {
    }

    public ValueLocalList(LocalListVariables? value) : base(value)
    {
    }

    public override string Title => "Local List Variables";

    public override IdString TypeID => TYPE_ID;

    // A component of a live scene means nothing in another session.
    public override bool CanSave => false;

    /// <summary>
    /// The new wrapper holds the same component reference, so a change to the component shows
    /// through both.
    /// </summary>
    public override TValue Copy => new ValueLocalList(m_Value);

    /// <summary>
    /// Starts from an empty wrapper and leaves it to Created to bring in the raw value.
    /// </summary>
    public static TValue CreateValue(object? value) => Created(new ValueLocalList(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void RuntimeInit() =>
        ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(LocalListVariables), CreateValue, typeof(LocalListVariables)));
}
