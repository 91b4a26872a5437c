/*
 * Evaluates one branch asynchronously and hands its result to a callback. Run stores the branch,
 * enables the component and passes itself to Evaluate as the token. Evaluate turns away
 * overlapping calls, awaits the branch, calls back and disables the component unless a newer run
 * has begun.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Hidden runner of one node's branch on its context object; also its own cancellation token.</summary>
[ComponentMenu("")]
public sealed class BranchRunner : Component, ICancellable
{
    public Branch? branch;

    private int runs;

    public bool IsRunning { get; private set; }
    public bool IsStopped { get; private set; }
    public ICancellable? Cancellable { get; private set; }

    /// <summary>
    /// The reference check stops endless recursion: Run passes this runner as its own token, so
    /// asking that token would call this getter again.
    /// </summary>
    public bool IsCancelled => IsStopped || (Cancellable is not null && !ReferenceEquals(Cancellable, this) && Cancellable.IsCancelled);

    protected override void OnAwake() => HideFlags = HiddenRunner.Flags;

    protected override void OnDisable() => IsStopped = true;

    public void Run(Branch branch, Args args, Action<bool>? onFinish)
    {
        this.branch = branch;
        Enabled = true;
        // Evaluate logs its own faults, so nothing needs to watch the task.
        _ = Evaluate(args, this, onFinish);
    }

    public void Cancel() => IsStopped = true;

    public async Task Evaluate(Args args, ICancellable? token, Action<bool>? onFinish)
    {
        if (IsRunning || branch is null)
            return;
        Cancellable = token;
        IsRunning = true;
        IsStopped = false;
        var run = ++runs;
        bool passed;
        try
        {
            passed = await branch.Evaluate(args);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
            IsRunning = false;
            DisableUnlessRestarted(run);
            return;
        }
        // Cleared before the callback so that onFinish may start the next run. If run 1's callback
        // starts run 2, runs is 2 and run 1 leaves the component enabled.
        IsRunning = false;
        try
        {
            onFinish?.Invoke(passed);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
        DisableUnlessRestarted(run);
    }

    private void DisableUnlessRestarted(int run)
    {
        if (run == runs && this.IsPresent())
            Enabled = false;
    }
}
