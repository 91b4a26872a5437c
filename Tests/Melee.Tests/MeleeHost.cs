using Engine;

namespace Melee.Tests;

/// <summary>A booted host whose frames may be long, so tests can step whole phases at once.</summary>
public sealed class MeleeHost : IDisposable
{
    public MeleeHost()
    {
        Host = new EngineHost(new EngineOptions { MaximumDeltaTime = 10f });
        Host.Boot();
    }

    public EngineHost Host { get; }

    public void Step(float deltaTime, int frames = 1) => Host.Step(frames, deltaTime);

    public void Dispose() => Host.Dispose();
}
