namespace Engine;

/// <summary>The loop's context: work posted to it runs in the next resume phase; sent work runs at once.
/// Work posted from another thread (the completion of real I/O) is handed over safely to the loop's thread.</summary>
internal sealed class EngineSynchronizationContext(ResumeQueue queue) : SynchronizationContext
{
    /// <summary>The thread that steps the loop.</summary>
    public int LoopThread { get; set; } = Environment.CurrentManagedThreadId;

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId == LoopThread) queue.Post(d, state);
        else queue.PostFromOtherThread(d, state);
    }

    public override void Send(SendOrPostCallback d, object? state) => d(state);
    public override SynchronizationContext CreateCopy() => this;
}
