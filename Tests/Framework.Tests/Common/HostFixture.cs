using Engine;

namespace Framework.Tests.Common;

/// <summary>A fresh engine host for one test; disposing it clears every per-host state.</summary>
internal sealed class TestHost : IDisposable
{
    public TestHost(string? contentRoot = null)
    {
        Host = new EngineHost(new EngineOptions { ContentRoot = contentRoot });
    }

    public EngineHost Host { get; }

    public void Dispose() => Host.Dispose();
}
