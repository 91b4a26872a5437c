using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Awaiting it resumes the caller in the resume phase of the next frame.</summary>
public readonly struct FrameAwaitable
{
    public FrameAwaiter GetAwaiter() => default;
}

public readonly struct FrameAwaiter : ICriticalNotifyCompletion
{
    public bool IsCompleted => false;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => EngineHost.Require().Loop.Resume.NextFrame(continuation);

    public void UnsafeOnCompleted(Action continuation) => EngineHost.Require().Loop.Resume.NextFrame(continuation);
}
