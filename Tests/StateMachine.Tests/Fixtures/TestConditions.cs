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

/// <summary>Fails its check the first time any copy of it runs in the host, then passes.</summary>
[Serializable]
public sealed class FailOnceCondition : Condition
{
    protected override bool Run(Args args)
    {
        if (Journal.Current.Contains("failed"))
            return true;
        Journal.Add("failed");
        throw new InvalidOperationException("first check fails");
    }
}
