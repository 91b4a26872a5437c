using Engine;

namespace Framework.Tests.Services;

/// <summary>A booted host whose frames may be as long as a test needs.</summary>
public sealed class LongFrameHost : IDisposable
{
    public LongFrameHost()
    {
        Host = new EngineHost(new EngineOptions { MaximumDeltaTime = 10f });
        Host.Boot();
    }

    public EngineHost Host { get; }

    public void Step(float deltaTime, int frames = 1) => Host.Step(frames, deltaTime);

    public void Dispose() => Host.Dispose();
}
