/*
 * Declares which port types may be joined, using method signatures as the data. Each conversion
 * ignores its argument and returns default, so only the parameter type and the return type carry
 * meaning. The methods are grouped by target type, and the reverse of each pair stands in the
 * group of its source type. Adding or removing a pair therefore means editing two groups.
 * GetIncompatibleTypes works the other way and lists what is ruled out.
 */
using Orvanta.GraphCore;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Which port kinds may be joined: one conversion per ordered pair, each pair registered both ways.</summary>
public sealed class CustomConvertions : ITypeAdapter
{
    public override IEnumerable<(Type, Type)> GetIncompatibleTypes()
    {
        // An iterator with a single result; a further banned pair is one more yield return here.
        yield return (typeof(PackedRelayData), typeof(object));
    }

    // To EntryPort.
    public static EntryPort EntryFromAction(ActionPortIn from) => default;
    /// <summary>
    /// ConditionFromEntry is the reverse of this one; dropping either would leave the pair
    /// registered in one direction only.
    /// </summary>
    public static EntryPort EntryFromCondition(ConditionsPort from) => default;
    public static EntryPort EntryFromSm(StateMachinePortIn from) => default;
    public static EntryPort EntryFromSm(BranchPortIn from) => default;
    /// <summary>
    /// Lets an entry be joined straight to an exit with no node between them; ExitFromEntry is the
    /// reverse.
    /// </summary>
    public static EntryPort EntryFromExit(ExitPort from) => default;

    // To ActionPortIn.
    public static ActionPortIn ActionFromEntry(EntryPort from) => default;
    /// <summary>
    /// Fail and success are separate port types, so each needs its own conversion; the shared
    /// method name is plain overloading on the parameter type.
    /// </summary>
    public static ActionPortIn ActionFromConditions(ConditionsPortOutFail from) => default;
    public static ActionPortIn ActionFromConditions(ConditionsPortOutSuccess from) => default;
    public static ActionPortIn ActionFromConditions(BranchPortOut from) => default;
    public static ActionPortIn ActionFromConditions(StateMachinePortOut from) => default;
    public static ActionPortIn ActionFromOut(ActionPortOut from) => default;

    // To ActionPortOut.
    public static ActionPortOut ActionFromIn(ActionPortIn from) => default;
    /// <summary>
    /// The five sources in this group are the same as those for EntryPort, both condition outcomes,
    /// StateMachinePortOut and BranchPortOut. A new input-side port meant for all of them needs a
    /// conversion in each of those groups, plus the reverses.
    /// </summary>
    public static ActionPortOut ActionOutFromConditions(ConditionsPort from) => default;
    public static ActionPortOut ActionOutFromSm(StateMachinePortIn from) => default;
    public static ActionPortOut ActionOutFromSm(BranchPortIn from) => default;
    public static ActionPortOut ActionOutFromExit(ExitPort from) => default;

    // To ConditionsPort.
    public static ConditionsPort ConditionFromEntry(EntryPort from) => default;
    public static ConditionsPort ConditionFromActionOut(ActionPortOut from) => default;
    /// <summary>
    /// Joins two input-side kinds, unlike the usual pairing of an output with an input;
    /// SmFromConditions with a ConditionsPort parameter is the reverse.
    /// </summary>
    public static ConditionsPort ConditionsOutFromSm(StateMachinePortIn from) => default;
    public static ConditionsPort ConditionsOutFromSm(ConditionsPortOutFail from) => default;
    public static ConditionsPort ConditionsOutFromSm(ConditionsPortOutSuccess from) => default;
    public static ConditionsPort ConditionsOutFromSm(BranchPortIn from) => default;
    public static ConditionsPort ConditionsOutFromSm(BranchPortOut from) => default;
    public static ConditionsPort ConditionsOutFromSm(StateMachinePortOut from) => default;

    // To ConditionsPortOutFail.
    public static ConditionsPortOutFail ConditionFromFail(ActionPortIn from) => default;
    /// <summary>
    /// The success group needs a different method name for these same sources, because C# cannot
    /// overload on the return type alone.
    /// </summary>
    public static ConditionsPortOutFail ConditionFromFail(StateMachinePortIn from) => default;
    public static ConditionsPortOutFail ConditionFromFail(ConditionsPort from) => default;
    public static ConditionsPortOutFail ConditionFromFail(BranchPortIn from) => default;
    public static ConditionsPortOutFail ConditionFromFail(ExitPort from) => default;

    // To ConditionsPortOutSuccess.
    public static ConditionsPortOutSuccess ConditionFromSuccess(ActionPortIn from) => default;
    public static ConditionsPortOutSuccess ConditionFromSuccess(StateMachinePortIn from) => default;
    public static ConditionsPortOutSuccess ConditionFromSuccess(ConditionsPort from) => default;
    public static ConditionsPortOutSuccess ConditionFromSuccess(BranchPortIn from) => default;
    public static ConditionsPortOutSuccess ConditionFromSuccess(ExitPort from) => default;

    // To TriggerPortIn.
    public static TriggerPortIn TriggerFromOut(TriggerPortOut from) => default;
    /// <summary>
    /// Besides its own output, a trigger input pairs only with a state-machine input; SmFromTrigger
    /// holds the reverse.
    /// </summary>
    public static TriggerPortIn TriggerFromOut(StateMachinePortIn from) => default;

    // To TriggerPortOut.
    public static TriggerPortOut TriggerFromIn(TriggerPortIn from) => default;
    public static TriggerPortOut TriggerFromSm(StateMachinePortIn from) => default;
    public static TriggerPortOut TriggerFromSm(BranchPortIn from) => default;
    /// <summary>
    /// The trigger output has no pair with ActionPortIn or ConditionsPort; it joins trigger,
    /// state-machine and branch inputs and the exit.
    /// </summary>
    public static TriggerPortOut TriggerFromSm(ExitPort from) => default;

    // To StateMachinePortIn.
    public static StateMachinePortIn SmFromTrigger(TriggerPortIn from) => default;
    /// <summary>
    /// This target has the longest list, ten sources, taking in both trigger ports as well as the
    /// output-side kinds.
    /// </summary>
    public static StateMachinePortIn SmFromTrigger(TriggerPortOut from) => default;
    public static StateMachinePortIn SmFromActions(ActionPortOut from) => default;
    public static StateMachinePortIn SmFromConditions(ConditionsPort from) => default;
    public static StateMachinePortIn SmFromConditions(ConditionsPortOutFail from) => default;
    public static StateMachinePortIn SmFromConditions(ConditionsPortOutSuccess from) => default;
    public static StateMachinePortIn SmFromEntry(EntryPort from) => default;
    public static StateMachinePortIn SmFromEntry(BranchPortOut from) => default;
    public static StateMachinePortIn SmFromEntry(StateMachinePortOut from) => default;
    /// <summary>
    /// Pairs two input kinds; the reverse is the BranchFrom overload that takes a
    /// StateMachinePortIn.
    /// </summary>
    public static StateMachinePortIn SmFromEntry(BranchPortIn from) => default;

    // To StateMachinePortOut.
    public static StateMachinePortOut SmTo(ActionPortIn from) => default;
    public static StateMachinePortOut SmTo(StateMachinePortIn from) => default;
    public static StateMachinePortOut SmTo(ConditionsPort from) => default;
    public static StateMachinePortOut SmTo(BranchPortIn from) => default;
    public static StateMachinePortOut SmTo(ExitPort from) => default;

    // To BranchPortIn.
    public static BranchPortIn BranchFrom(TriggerPortOut from) => default;
    /// <summary>
    /// Sources match those of StateMachinePortIn with two differences: TriggerPortIn is absent, and
    /// StateMachinePortIn stands where that group has BranchPortIn.
    /// </summary>
    public static BranchPortIn BranchFrom(ActionPortOut from) => default;
    public static BranchPortIn BranchFrom(ConditionsPort from) => default;
    public static BranchPortIn BranchFrom(ConditionsPortOutFail from) => default;
    public static BranchPortIn BranchFrom(ConditionsPortOutSuccess from) => default;
    public static BranchPortIn BranchFrom(EntryPort from) => default;
    public static BranchPortIn BranchFrom(BranchPortOut from) => default;
    public static BranchPortIn BranchFrom(StateMachinePortIn from) => default;
    public static BranchPortIn BranchFrom(StateMachinePortOut from) => default;

    // To BranchPortOut.
    public static BranchPortOut BranchTo(BranchPortIn from) => default;
    /// <summary>
    /// Mirrors ActionFromConditions with a BranchPortOut parameter, which is what lets a branch
    /// outcome lead into an action.
    /// </summary>
    public static BranchPortOut BranchTo(ActionPortIn from) => default;
    public static BranchPortOut BranchTo(ConditionsPort from) => default;
    public static BranchPortOut BranchTo(StateMachinePortIn from) => default;
    public static BranchPortOut BranchTo(ExitPort from) => default;

    // To ExitPort.
    public static ExitPort ExitFromEntry(EntryPort from) => default;
    /// <summary>
    /// The source is the action's output port; ActionOutFromExit is the reverse.
    /// </summary>
    public static ExitPort ExitFromActionIn(ActionPortOut from) => default;
    public static ExitPort Exit(BranchPortOut from) => default;
    public static ExitPort Exit(TriggerPortOut from) => default;
    public static ExitPort Exit(ConditionsPortOutFail from) => default;
    public static ExitPort Exit(ConditionsPortOutSuccess from) => default;
    /// <summary>
    /// With this the exit accepts seven output-side kinds and no input-side kind, so a new output
    /// port that should be able to end a graph needs a conversion here and its reverse.
    /// </summary>
    public static ExitPort Exit(StateMachinePortOut from) => default;
}
