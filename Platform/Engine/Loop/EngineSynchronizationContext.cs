namespace Engine;

/// <summary>The loop's context: work posted to it runs in the next resume phase; sent work runs at once.</summary>
internal sealed class EngineSynchronizationContext(ResumeQueue queue) : SynchronizationContext
{
    public override void Post(SendOrPostCallback d, object? state) => queue.Post(d, state);
    public override void Send(SendOrPostCallback d, object? state) => d(state);
    public override SynchronizationContext CreateCopy() => this;
}
