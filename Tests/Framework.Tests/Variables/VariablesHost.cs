using Engine;

namespace Framework.Tests.Variables;

/// <summary>A fresh, booted engine host for one test, so the value types are registered.</summary>
internal sealed class VariablesHost : IDisposable
{
    public VariablesHost()
    {
        Host = new EngineHost(new EngineOptions());
        Host.Boot();
    }

    public EngineHost Host { get; }

    public void Dispose() => Host.Dispose();
}
