using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;

namespace Desktop.Scenes;

/// <summary>
/// The player's traversals as the traversal scenes show them: the player and its stance once there is one,
/// the traverse of the last enter and of the last exit, and a bounded journal of both with a log line each.
/// </summary>
internal sealed class TraversalJournal(string logPrefix)
{
    private const int LENGTH = 64;

    public Character? Player { get; private set; }

    public TraversalStance? Stance { get; private set; }

    public string LastEnter { get; private set; } = "-";

    public string LastExit { get; private set; } = "-";

    /// <summary>The latest enters and exits, oldest first ("enter Fence Link", "exit Fence Link").</summary>
    public List<string> Lines { get; } = new();

    /// <summary>Counts the lines written, so a status line knows when to rebuild.</summary>
    public int Version { get; private set; }

    /// <summary>Follows the player once one is there; later calls do nothing while it stays.</summary>
    public void Bind()
    {
        if (Player.IsPresent() || ShortcutPlayer.Get<Character>() is not { } player) return;
        Player = player;
        Stance = player.Combat.RequestStance<TraversalStance>();
        Stance.EventMotionEnter += OnMotionEnter;
        Stance.EventMotionExit += OnMotionExit;
    }

    public void Unbind()
    {
        if (Stance is null) return;
        Stance.EventMotionEnter -= OnMotionEnter;
        Stance.EventMotionExit -= OnMotionExit;
        Stance = null;
        Player = null;
    }

    private void OnMotionEnter()
    {
        LastEnter = Stance?.Traverse?.SceneObject.Name ?? "-";
        Note("enter " + LastEnter);
    }

    private void OnMotionExit()
    {
        LastExit = Stance?.Traverse?.SceneObject.Name ?? "-";
        Note("exit " + LastExit);
    }

    private void Note(string line)
    {
        if (Lines.Count == LENGTH) Lines.RemoveAt(0);
        Lines.Add(line);
        Version++;
        Log.Info(logPrefix + line);
    }
}
