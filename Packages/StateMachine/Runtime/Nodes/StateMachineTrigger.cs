/*
 * Runs the list as an awaited task, with IsExecuting turning away calls that arrive during a run;
 * they are not queued. The other Execute overloads lead to the one taking Args and share a cached
 * Args object.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>A trigger-like component that runs its own instruction list, one execution at a time.</summary>
[ComponentMenu("")]
public class StateMachineTrigger : Component
{
    [Serialized] protected InstructionList m_Instructions = new();

    [NonSerialized] private Args? m_Args;

    public bool IsExecuting { get; private set; }

    public event Action<Args>? EventBeforeExecute;
    public event Action? EventAfterExecute;

    /// <summary>Runs the trigger's start-up.</summary>
    public void Init(Trigger trigger) => trigger.Startup();

    public async Task Execute(Args args)
    {
        if (IsExecuting)
            return;
        // Set before the event, so a handler that calls Execute again returns at once.
        IsExecuting = true;
        EventBeforeExecute?.Invoke(args);
        try
        {
            await m_Instructions.Run(args);
        }
        catch (Exception e)
        {
            // Logged and not rethrown, so the after event and the flag reset still follow a
            // failing list.
            Log.Exception(e, this);
        }
        EventAfterExecute?.Invoke();
        IsExecuting = false;
    }

    public Task Execute(SceneObject? target)
    {
        // Tested before ChangeTarget, so a refused call leaves the shared arguments of the current
        // run alone.
        if (IsExecuting)
            return Task.CompletedTask;
        m_Args ??= new Args(SceneObject);
        m_Args.ChangeTarget(target);
        return Execute(m_Args);
    }

    public Task Execute() => Execute((SceneObject?)null);
}
