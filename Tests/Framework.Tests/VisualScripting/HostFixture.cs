using Engine;

namespace Framework.Tests.VisualScripting;

/// <summary>A booted host for one test, stepped with a fixed frame length.</summary>
public sealed class HostFixture : IDisposable
{
    public HostFixture()
    {
        Host = new EngineHost(new EngineOptions());
        Host.Boot();
    }

    public EngineHost Host { get; }

    public void Step(int frames = 1) => Host.Step(frames, 1f / 60f);

    public void Dispose() => Host.Dispose();
}
