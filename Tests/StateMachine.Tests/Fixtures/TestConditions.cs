using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Fixtures;

/// <summary>Passes or fails as set, and notes the check in the journal.</summary>
[Serializable]
public sealed class FixedCondition : Condition
{
    public bool value;

    public FixedCondition() { }

    public FixedCondition(bool value) => this.value = value;

    protected override bool Run(Args args)
    {
        Journal.Add("check@" + args.Self?.Name);
        return value;
    }
}
