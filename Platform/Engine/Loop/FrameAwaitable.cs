using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Awaiting it resumes the caller in the resume phase of the next frame, unless it is already completed.</summary>
public readonly struct FrameAwaitable
{
    private readonly bool _completed;

    private FrameAwaitable(bool completed) => _completed = completed;

    /// <summary>Resumes at once: for waits that were cancelled before they began.</summary>
    public static FrameAwaitable Completed => new(true);

    public FrameAwaiter GetAwaiter() => new(_completed);
}

public readonly struct FrameAwaiter : ICriticalNotifyCompletion
{
    private readonly bool _completed;

    internal FrameAwaiter(bool completed) => _completed = completed;

    public bool IsCompleted => _completed;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => EngineHost.Require().Loop.Resume.NextFrame(continuation);

    public void UnsafeOnCompleted(Action continuation) => EngineHost.Require().Loop.Resume.NextFrame(continuation);
}
