/*
 * Both properties read and write one State record that the current EngineHost holds, so a value
 * set under one host does not show under another. With no current host, reads give null and writes
 * are dropped.
 */
using Engine;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>The objects that last entered and last left a layer-filtered trigger, per host.</summary>
public static class LastTrigger
{
    private sealed class State
    {
        public SceneObject? Enter;
        public SceneObject? Exit;
    }

    public static SceneObject? Enter
    {
        get => EngineHost.Current?.State<State>().Enter;
        set
        {
            if (EngineHost.Current is { } host) host.State<State>().Enter = value;
        }
    }

    public static SceneObject? Exit
    {
        get => EngineHost.Current?.State<State>().Exit;
        set
        {
            if (EngineHost.Current is { } host) host.State<State>().Exit = value;
        }
    }
}
