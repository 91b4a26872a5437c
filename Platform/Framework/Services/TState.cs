namespace Tessaline.Runtime.Common;

/// <summary>One state of a <see cref="TStateMachine"/>; every hook receives the machine that runs it.</summary>
public abstract class TState
{
    protected internal virtual void OnEnter(TStateMachine machine) { }

    protected internal virtual void OnExit(TStateMachine machine) { }

    protected internal virtual void OnUpdate(TStateMachine machine) { }
}
