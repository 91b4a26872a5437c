using Engine;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Class-wide state kept per engine host, so each host starts clean.</summary>
internal static class HostState
{
    public static T Of<T>() where T : class, new() => EngineHost.Current?.State<T>() ?? new T();
}
