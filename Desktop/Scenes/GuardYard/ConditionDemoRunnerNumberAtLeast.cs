using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.GuardYard;

/// <summary>Demo node: whether a number variable of the self's state-machine runner is at least a value.</summary>
[Title("Runner Number At Least")]
[Category("Demo/Runner Number At Least")]
[Description("Whether a number variable of the self's state machine runner is at least a value")]
[Image(typeof(IconNameVariable), 3)]
[Serializable]
public sealed class ConditionDemoRunnerNumberAtLeast : Condition
{
    [Serialized] private string m_Name = "laps";
    [Serialized] private double m_Value = 1;

    public override string Summary => $"{m_Name} >= {m_Value}";

    protected override bool Run(Args args) => RunnerNumber.Of(args.Self, m_Name) >= m_Value;
}
