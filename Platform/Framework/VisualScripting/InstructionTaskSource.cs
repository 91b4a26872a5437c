using System.Threading.Tasks.Sources;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>
/// The completion of an instruction's run that did not end at once. Its awaiter goes on as after a task: at
/// once when the run ends on the context the await was made on, posted to that context when it ends elsewhere,
/// at once when there was none. Its result is taken once; taking it readies the record for reuse.
/// </summary>
internal class InstructionTaskSource : IValueTaskSource
{
    private static readonly Action<object?> s_Continue = state => ((InstructionTaskSource)state!).Continue();
    private static readonly SendOrPostCallback s_Posted = state => ((InstructionTaskSource)state!).InvokeContinuation();

    private ManualResetValueTaskSourceCore<bool> m_Core;
    private Action<object?>? m_Continuation;
    private object? m_ContinuationState;
    private SynchronizationContext? m_Context;

    public short Version => m_Core.Version;

    public void SetResult() => m_Core.SetResult(true);

    public void SetException(Exception exception) => m_Core.SetException(exception);

    public ValueTaskSourceStatus GetStatus(short token) => m_Core.GetStatus(token);

    public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags)
    {
        if (token != m_Core.Version || m_Continuation is not null) throw AwaitedTwice();
        m_Continuation = continuation;
        m_ContinuationState = state;
        m_Context = (flags & ValueTaskSourceOnCompletedFlags.UseSchedulingContext) != 0 ? LoopContext() : null;
        if (m_Core.GetStatus(token) != ValueTaskSourceStatus.Pending)
        {
            // Ended already: an await that did not ask first; go on where an ended task would.
            if (m_Context is null) InvokeContinuation();
            else m_Context.Post(s_Posted, this);
            return;
        }
        m_Core.OnCompleted(s_Continue, this, token, flags & ~ValueTaskSourceOnCompletedFlags.UseSchedulingContext);
    }

    public void GetResult(short token)
    {
        if (token != m_Core.Version) throw AwaitedTwice();
        if (m_Core.GetStatus(token) == ValueTaskSourceStatus.Pending)
            throw new InvalidOperationException("An instruction's run was read before it ended.");
        try
        {
            m_Core.GetResult(token);
        }
        finally
        {
            Recycle();
        }
    }

    /// <summary>Forgets the run; a reused record makes its next run here.</summary>
    protected virtual void Recycle()
    {
        m_Continuation = null;
        m_ContinuationState = null;
        m_Context = null;
        m_Core.Reset();
    }

    // The default context runs posted work on the thread pool, as tasks do not; only a context of its own is kept.
    private static SynchronizationContext? LoopContext() =>
        SynchronizationContext.Current is { } context && context.GetType() != typeof(SynchronizationContext) ? context : null;

    private static InvalidOperationException AwaitedTwice() =>
        new("An instruction's run was awaited twice; its result can be taken once (AsTask gives a task to keep).");

    private void Continue()
    {
        SynchronizationContext? context = m_Context;
        if (context is null || context == SynchronizationContext.Current) InvokeContinuation();
        else context.Post(s_Posted, this);
    }

    private void InvokeContinuation()
    {
        // The continuation takes the result, which may hand this record to the next run.
        Action<object?> continuation = m_Continuation!;
        object? state = m_ContinuationState;
        continuation(state);
    }
}
