/*
 * Looks up the runner on the self and writes one named variable, either with the value itself or
 * with the current number plus it.
 */
using Engine.Serialization;
using Orvanta.StateMachine.Runtime;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.GuardYard;

/// <summary>Demo node: sets, or adds to, a number variable of the self's state-machine runner.</summary>
[Title("Change Runner Number")]
[Category("Demo/Change Runner Number")]
[Description("Sets a number variable of the self's state machine runner, or adds to it")]
[Image(typeof(IconNameVariable), 3)]
[Serializable]
public sealed class InstructionDemoChangeRunnerNumber : Instruction
{
    [Serialized] private string m_Name = "laps";
    /// <summary>
    /// The amount to add when m_Add is true, otherwise the new value; a negative amount subtracts.
    /// </summary>
    [Serialized] private double m_Value = 1;
    [Serialized] private bool m_Add = true;

    public override string Title => m_Add ? $"Add {m_Value} to {m_Name}" : $"Set {m_Name} = {m_Value}";

    protected override InstructionTask Run(Args args)
    {
        // Without a runner nothing is written and the node still returns its default result. With
        // laps at 2, adding 1 stores 3.
        if (args.Self.Get<StateMachineRunner>() is { } runner)
            runner.Set(m_Name, m_Add ? RunnerNumber.Of(args.Self, m_Name) + m_Value : m_Value);
        return DefaultResult;
    }
}
