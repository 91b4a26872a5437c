/*
 * Relays the engine's quit to EventExit handlers, which are kept in the current host's State;
 * without a host, adding or removing a handler does nothing.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>The application-exiting flag and its notification, following the engine's quit.</summary>
public static class ApplicationManager
{
    private sealed class State
    {
        public Action? Exit;
        public bool ListensToEngine;

        public void Raise() => Exit?.Invoke();
    }

    public static bool IsExiting => Application.IsQuitting;

    public static event Action? EventExit
    {
        add
        {
            if (EngineHost.Current is not { } host) return;
            var state = host.State<State>();
            // Raise is attached once per State; attaching it for every subscriber would run all
            // handlers several times on one quit.
            if (!state.ListensToEngine)
            {
                Application.Quitting += state.Raise;
                state.ListensToEngine = true;
            }
            state.Exit += value;
        }
        remove
        {
            if (EngineHost.Current is { } host) host.State<State>().Exit -= value;
        }
    }
}
