/*
 * Keeps the player reference in the current host's State: Change stores it, while Instance and Get
 * read it back and answer null when there is no host or the object is gone.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>The player's scene object, set by the enabled player character.</summary>
public static class ShortcutPlayer
{
    private sealed class State
    {
        public SceneObject? Player;
    }

    public static SceneObject? Instance
    {
        get
        {
            var player = EngineHost.Current?.State<State>().Player;
            return player.IsPresent() ? player : null;
        }
    }

    public static T? Get<T>() where T : Component => Instance.Get<T>();

    public static void Change(SceneObject? player)
    {
        if (EngineHost.Current is { } host) host.State<State>().Player = player;
    }
}
